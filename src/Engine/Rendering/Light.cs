namespace Engine.Rendering;

/// <summary>The kind of light.</summary>
public enum LightKind { Directional, Point }

/// <summary>A light; the directional one sets the scene's sun (its forward axis is the light's direction).</summary>
public sealed class Light : Behaviour
{
    public LightKind Kind = LightKind.Directional;
    public Color Color = Color.White;
    public float Intensity = 1f;
    /// <summary>Whether the light casts shadows.</summary>
    public bool Shadows = true;

    protected override void OnEnable() => World.Current.Graphics.Lights.Add(this);
    protected override void OnDisable() => World.Current.Graphics.Lights.Remove(this);
}
