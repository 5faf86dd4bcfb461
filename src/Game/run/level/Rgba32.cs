/// <summary>A colour with one byte per channel, as the scenery colours are authored.</summary>
public struct Rgba32
{
    public byte r, g, b, a;

    public Rgba32(byte r, byte g, byte b, byte a = 255)
    {
        this.r = r; this.g = g; this.b = b; this.a = a;
    }

    public readonly Color ToColor() => new(r / 255f, g / 255f, b / 255f, a / 255f);
}
