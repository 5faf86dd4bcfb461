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
        var painter = new SpritePainter(_size, _size, unitSquare: true);
        foreach (var (sdf, _) in _shapes) painter.Fill(q => sdf(q) - Outline, OutlineColor);
        foreach (var (sdf, color) in _shapes) painter.Fill(sdf, color);
        return painter.ToPixels();
    }

    // ---- shapes ------------------------------------------------------------------------------

    public static float Circle(Vector2 p, Vector2 c, float r) => Sdf.Circle(p, c, r);

    public static float Ring(Vector2 p, Vector2 c, float r, float thickness) => Sdf.Ring(p, c, r, thickness);

    /// <summary>A box of half size <paramref name="half"/>, turned <paramref name="degrees"/> about its centre, corners rounded by <paramref name="r"/>.</summary>
    public static float Box(Vector2 p, Vector2 c, Vector2 half, float r = 0.02f, float degrees = 0f) =>
        Sdf.Box(Turn(p - c, -degrees), Vector2.Zero, half, r);

    /// <summary>A capsule around the segment a-b.</summary>
    public static float Segment(Vector2 p, Vector2 a, Vector2 b, float r) => Sdf.Segment(p, a, b, r);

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
