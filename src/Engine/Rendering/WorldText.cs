namespace Engine.Rendering;

/// <summary>A text label placed in the world (enemy health, gate values), facing the camera when asked.</summary>
public sealed class WorldText : Behaviour
{
    public string Text = "";
    public Color Color = Color.White;
    /// <summary>Height of a line in world units.</summary>
    public float Size = 1f;
    public bool FaceCamera = true;
    public TextAlign Align = TextAlign.Center;
    public Color OutlineColor = Color.Black;
    public float Outline = 0.08f;
    public bool Bold = true;
    /// <summary>Drawn wholly inside the window while any of it would show: for texts that float up from the track's edges.</summary>
    public bool KeepInView;

    protected override void OnEnable() => World.Current.Graphics.Texts.Add(this);
    protected override void OnDisable() => World.Current.Graphics.Texts.Remove(this);
}
