/*
 * Holds a colour as four floats, built from floats, 0-255 integers or hex text; the hex path
 * parses bytes and hands them to the integer path, which divides by 255. Channels are not clamped,
 * so scaling or blending can leave [0, 1]. Operations return new values and leave their operands
 * unchanged.
 */
namespace Engine;

/// <summary>An RGBA colour with float channels in [0, 1].</summary>
public struct Color : IEquatable<Color>
{
    public float R, G, B, A;

    public Color(float r, float g, float b, float a = 1f) { R = r; G = g; B = b; A = a; }

    /// <summary>From 0-255 channels.</summary>
    public static Color Rgb(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>From a hex string such as "#FF8800" or "FF8800CC".</summary>
    public static Color Hex(string hex)
    {
        // "#FF8800" gives 255, 136, 0; fewer than six digits throw while slicing.
        var s = hex.TrimStart('#');
        int r = Convert.ToInt32(s[..2], 16), g = Convert.ToInt32(s.Substring(2, 2), 16), b = Convert.ToInt32(s.Substring(4, 2), 16);
        // Alpha is read only when both its digits are present, so a seventh digit alone is
        // ignored.
        int a = s.Length >= 8 ? Convert.ToInt32(s.Substring(6, 2), 16) : 255;
        return Rgb(r, g, b, a);
    }

    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);

    public readonly Color WithAlpha(float a) => new(R, G, B, a);

    /// <summary>
    /// Since t is not clamped, going from 0 to 1 with t = 1.5 gives 1.5.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    public static Color LerpUnclamped(Color a, Color b, float t) => Lerp(a, b, t);

    /// <summary>
    /// Compares floats exactly, so colours that differ only by rounding are unequal.
    /// </summary>
    public readonly bool Equals(Color o) => R == o.R && G == o.G && B == o.B && A == o.A;
    public override readonly bool Equals(object? obj) => obj is Color c && Equals(c);
    public override readonly int GetHashCode() => HashCode.Combine(R, G, B, A);
    public static bool operator ==(Color a, Color b) => a.Equals(b);
    public static bool operator !=(Color a, Color b) => !a.Equals(b);
    /// <summary>
    /// Scales alpha too; chain WithAlpha to keep the opacity.
    /// </summary>
    public static Color operator *(Color a, float k) => new(a.R * k, a.G * k, a.B * k, a.A * k);
    public override readonly string ToString() => $"RGBA({Fmt.Num(R)}, {Fmt.Num(G)}, {Fmt.Num(B)}, {Fmt.Num(A)})";
}
