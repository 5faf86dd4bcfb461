using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Generated sprites: rounded rectangles (nine-sliced by their corner radius), circles, rings,
/// gradients and simple icons. Shapes are white with grey details, so an image's colour tints them.
/// Each sprite is made once per set of parameters and shared; its pixels are painted when first
/// needed (see <see cref="Sprite.Painted"/>).
/// </summary>
public static class SpriteFactory
{
    private readonly record struct Key(string Kind, int A, int B, int C, Color X, Color Y);

    private static readonly Dictionary<Key, Sprite> Cache = new();
    private static readonly object Gate = new();

    private static Sprite Cached(Key key, Func<Sprite> make)
    {
        lock (Gate)
        {
            if (!Cache.TryGetValue(key, out var s)) Cache[key] = s = make();
            return s;
        }
    }

    /// <summary>A white rounded rectangle whose corners form its nine-slice border.</summary>
    public static Sprite RoundedRect(int width = 64, int height = 64, int radius = 24) =>
        Cached(new Key("rrect", width, height, radius, default, default), () =>
        {
            int r = Math.Clamp(radius, 0, Math.Min(width, height) / 2);
            var s = Painted(width, height, $"RoundedRect {width}x{height} r{r}", p =>
            {
                var c = new Vector2(width / 2f, height / 2f);
                p.Fill(q => Sdf.Box(q, c, c, r), 1f);
            });
            s.Border = new Vector4(r, r, r, r);
            return s;
        });

    /// <summary>A white disc.</summary>
    public static Sprite Circle(int diameter = 128) =>
        Cached(new Key("circle", diameter, 0, 0, default, default), () =>
            Painted(diameter, diameter, $"Circle {diameter}", p =>
            {
                float r = diameter / 2f;
                p.Fill(q => Sdf.Circle(q, new Vector2(r, r), r - 0.5f), 1f);
            }));

    /// <summary>A white ring <paramref name="thickness"/> pixels wide.</summary>
    public static Sprite Ring(int diameter = 128, int thickness = 12) =>
        Cached(new Key("ring", diameter, thickness, 0, default, default), () =>
        {
            float t = Math.Clamp(thickness, 1, diameter / 2);
            return Painted(diameter, diameter, $"Ring {diameter} t{t}", p =>
            {
                float r = diameter / 2f;
                p.Fill(q => Sdf.Ring(q, new Vector2(r, r), r - t / 2f - 0.5f, t), 1f);
            });
        });

    /// <summary>A gradient from <paramref name="start"/> (top, or left) to <paramref name="end"/> (bottom, or right).</summary>
    public static Sprite Gradient(Color start, Color end, bool vertical = true, int length = 256) =>
        Cached(new Key("gradient", vertical ? 1 : 0, length, 0, start, end), () =>
        {
            int n = Math.Max(2, length);
            return Painted(vertical ? 4 : n, vertical ? n : 4, vertical ? "Gradient vertical" : "Gradient horizontal",
                p => p.Shade((u, v) => Color.Lerp(start, end, vertical ? v : u)));
        });

    /// <summary>A square icon, white with grey details.</summary>
    public static Sprite Icon(IconKind kind, int size = 128) =>
        Cached(new Key("icon", (int)kind, size, 0, default, default), () =>
            Painted(size, size, $"Icon {kind} {size}", p => Icons.Paint(p, kind), unitSquare: true));

    private static Sprite Painted(int width, int height, string name, Action<SpritePainter> paint, bool unitSquare = false) =>
        Sprite.Painted(Math.Max(1, width), Math.Max(1, height), name, () =>
        {
            var p = new SpritePainter(width, height, unitSquare);
            paint(p);
            return p.ToPixels();
        });
}
