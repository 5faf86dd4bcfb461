namespace Engine.Rendering;

/// <summary>A vertical gradient drawn behind everything by the camera it sits on.</summary>
public sealed class GradientSky : Behaviour
{
    public Color Top = Color.Rgb(80, 160, 255);
    public Color Bottom = Color.Rgb(200, 235, 255);
}
