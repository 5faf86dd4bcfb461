/// <summary>The two ends of a vertical sky gradient.</summary>
public struct SkyGradient
{
    public Color top, bottom;

    public SkyGradient(Color top, Color bottom)
    {
        this.top = top; this.bottom = bottom;
    }
}
