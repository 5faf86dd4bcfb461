namespace Engine.Rendering;

/// <summary>Scene-wide look: linear fog and ambient light.</summary>
public sealed class RenderSettings
{
    public bool Fog;
    public Color FogColor = Color.Rgb(200, 225, 255);
    public float FogStart = 40f;
    public float FogEnd = 120f;
    public Color Ambient = Color.Rgb(150, 150, 160);
}
