using System.Numerics;
using Engine;
using Engine.UI;

namespace Content.Scenes.Game;

/// <summary>
/// Paints a square card picture from signed-distance shapes in the square from -1 to 1 (y up), each
/// shape ringed by a dark outline so it reads on any card. Shapes are laid in order; all outlines
/// go down first, so a later shape's outline never cuts across an earlier one. The picture is
/// painted when it is first shown or by the engine's painting worker (<see cref="Sprite.Painted"/>):
/// painting them all at boot took about half of the start-up.
/// </summary>
internal sealed class PicturePainter
{
    private readonly int _size;
    private readonly List<(Func<Vector2, float> Sdf, Color Color)> _shapes = new();

    public PicturePainter(int size = 160) => _size = size;

    /// <summary>Outline width in picture units.</summary>
    public float Outline = 0.07f;
    public Color OutlineColor = Models.Palette.Ink;

    public PicturePainter Add(Func<Vector2, float> sdf, Color color)
    {
        _shapes.Add((sdf, color));
        return this;
    }

    /// <summary>The picture as a sprite; its pixels are painted later (see the class summary).</summary>
    public Sprite ToSprite(string name) => Sprite.Painted(_size, _size, name, Paint);

    private byte[] Paint()
    {
        var rgba = new float[_size * _size * 4];
        foreach (var (sdf, _) in _shapes) Fill(rgba, q => sdf(q) - Outline, OutlineColor);
        foreach (var (sdf, color) in _shapes) Fill(rgba, sdf, color);
        var px = new byte[rgba.Length];
        for (int i = 0; i < px.Length; i += 4)
        {
            float a = rgba[i + 3];
            // Clear pixels stay white so the edges do not darken when the picture is tinted.
            if (a <= 1e-6f) { px[i] = px[i + 1] = px[i + 2] = 255; continue; }
            for (int k = 0; k < 3; k++) px[i + k] = ToByte(rgba[i + k] / a);
            px[i + 3] = ToByte(a);
        }
        return px;
    }

    private void Fill(float[] rgba, Func<Vector2, float> sdf, Color color)
    {
        float ppu = _size / 2f;
        for (int y = 0; y < _size; y++)
        for (int x = 0; x < _size; x++)
        {
            var q = new Vector2((x + 0.5f) / _size * 2f - 1f, 1f - (y + 0.5f) / _size * 2f);
            float cover = MathX.Clamp01(0.5f - sdf(q) * ppu) * color.A;
            if (cover <= 0f) continue;
            int i = (y * _size + x) * 4;
            float keep = 1f - cover;
            rgba[i] = color.R * cover + rgba[i] * keep;
            rgba[i + 1] = color.G * cover + rgba[i + 1] * keep;
            rgba[i + 2] = color.B * cover + rgba[i + 2] * keep;
            rgba[i + 3] = cover + rgba[i + 3] * keep;
        }
    }

    private static byte ToByte(float v) => (byte)MathF.Round(MathX.Clamp01(v) * 255f);

    // ---- shapes ------------------------------------------------------------------------------

    public static float Circle(Vector2 p, Vector2 c, float r) => Vector2.Distance(p, c) - r;

    public static float Ring(Vector2 p, Vector2 c, float r, float thickness) => MathF.Abs(Circle(p, c, r)) - thickness / 2f;

    /// <summary>A box of half size <paramref name="half"/>, turned <paramref name="degrees"/> about its centre, corners rounded by <paramref name="r"/>.</summary>
    public static float Box(Vector2 p, Vector2 c, Vector2 half, float r = 0.02f, float degrees = 0f)
    {
        var d = Turn(p - c, -degrees);
        var q = Vector2.Abs(d) - half + new Vector2(r);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - r;
    }

    /// <summary>A capsule around the segment a-b.</summary>
    public static float Segment(Vector2 p, Vector2 a, Vector2 b, float r)
    {
        var pa = p - a;
        var ba = b - a;
        float h = MathX.Clamp01(Vector2.Dot(pa, ba) / MathF.Max(1e-9f, ba.LengthSquared()));
        return (pa - ba * h).Length() - r;
    }

    /// <summary>An ellipse (approximate distance, fine for drawing).</summary>
    public static float Ellipse(Vector2 p, Vector2 c, Vector2 radii)
    {
        var d = (p - c) / radii;
        return (d.Length() - 1f) * MathF.Min(radii.X, radii.Y);
    }

    /// <summary>A star of <paramref name="points"/> points.</summary>
    public static float Star(Vector2 p, Vector2 c, float outer, float inner, int points = 5)
    {
        var d = p - c;
        float sector = MathF.PI / points;
        float angle = MathF.Atan2(d.X, d.Y);
        float a = MathF.Abs(((angle % (2 * sector)) + 2 * sector) % (2 * sector) - sector);
        var q = new Vector2(MathF.Sin(a), MathF.Cos(a)) * d.Length();
        var tip = new Vector2(0f, outer);
        var valley = new Vector2(MathF.Sin(sector), MathF.Cos(sector)) * inner;
        var e = valley - tip;
        var w = q - tip;
        float h = MathX.Clamp01(Vector2.Dot(w, e) / e.LengthSquared());
        float dist = (w - e * h).Length();
        return e.X * w.Y - e.Y * w.X > 0f ? dist : -dist;
    }

    private static Vector2 Turn(Vector2 v, float degrees)
    {
        float r = degrees * MathF.PI / 180f;
        float c = MathF.Cos(r), s = MathF.Sin(r);
        return new Vector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }
}
