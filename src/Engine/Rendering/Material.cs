namespace Engine.Rendering;

/// <summary>Surface of a shape: a colour with alpha. Every renderer owns its own material instance.</summary>
[CopiedInPlace]
public sealed class Material
{
    public Color Color = Color.White;
    /// <summary>Drawn without lighting (flat colour), for effects and labels.</summary>
    public bool Unlit;
    /// <summary>Extra light the surface gives off, 0 to 1.</summary>
    public float Emission;

    public Material() { }
    public Material(Color color) { Color = color; }

    public bool IsTransparent => Color.A < 0.999f;
}
