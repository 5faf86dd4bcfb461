using System.Globalization;

namespace Engine;

/// <summary>
/// Number formatting for everything shown or logged: invariant culture, short form
/// ("3", "2.5", never "2,5" or "1.3000001").
/// </summary>
public static class Fmt
{
    public static string Num(float v) => Num((double)v);

    public static string Num(double v)
    {
        // Whole numbers print exactly: the short form would round 16777216 to "16777220".
        if (Math.Abs(v) < 1e15 && v == Math.Floor(v))
            return v >= -CachedNegatives && v < CachedWholes ? Whole((int)v) : ((long)v).ToString(CultureInfo.InvariantCulture);
        return ((float)v).ToString("0.######", CultureInfo.InvariantCulture) switch { "-0" => "0", var s => s };
    }

    public static string Num(int v) => v >= -CachedNegatives && v < CachedWholes ? Whole(v) : v.ToString(CultureInfo.InvariantCulture);

    // Labels show counts (health, money, hits) and rewrite them every hit or frame: the texts of
    // the whole numbers in this range are made once, so a label that changes allocates nothing.
    // Health shot past zero reads below it, hence the few negatives.
    private const int CachedWholes = 10000, CachedNegatives = 1000;
    private static readonly string?[] Wholes = new string?[CachedWholes + CachedNegatives];

    private static string Whole(int v) => Wholes[v + CachedNegatives] ??= v.ToString(CultureInfo.InvariantCulture);
    public static string Num(long v) => v.ToString(CultureInfo.InvariantCulture);

    /// <summary>Room enough for any number <see cref="Write"/> writes.</summary>
    public const int MaxLength = 32;

    /// <summary>
    /// Writes the text of <see cref="Num(double)"/> into <paramref name="into"/> (at least
    /// <see cref="MaxLength"/> long) without making a string; answers the characters written.
    /// </summary>
    public static int Write(double v, Span<char> into)
    {
        int n;
        if (Math.Abs(v) < 1e15 && v == Math.Floor(v))
        {
            ((long)v).TryFormat(into, out n, default, CultureInfo.InvariantCulture);
            return n;
        }
        ((float)v).TryFormat(into, out n, "0.######", CultureInfo.InvariantCulture);
        if (n == 2 && into[0] == '-' && into[1] == '0') { into[0] = '0'; n = 1; }
        return n;
    }

    /// <summary>Parses a float in the invariant culture.</summary>
    public static bool TryParse(string s, out float v) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out v);
}
