using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Paints anti-aliased shapes given by signed distances into an RGBA buffer, layer over layer.
/// Shapes are measured either in pixels (y down from the top-left) or, for icons, in a square
/// space from -1 to 1 with y up.
/// </summary>
public sealed class SpritePainter
{
    private readonly int _w, _h;
    private readonly bool _unitSquare;
    private readonly float[] _rgba; // premultiplied

    public SpritePainter(int width, int height, bool unitSquare)
    {
        _w = Math.Max(1, width);
        _h = Math.Max(1, height);
        _unitSquare = unitSquare;
        _rgba = new float[_w * _h * 4];
    }

    private float PixelsPerUnit => _unitSquare ? Math.Min(_w, _h) / 2f : 1f;

    private Vector2 Point(int x, int y) => _unitSquare
        ? new Vector2((x + 0.5f) / _w * 2f - 1f, 1f - (y + 0.5f) / _h * 2f)
        : new Vector2(x + 0.5f, y + 0.5f);

    /// <summary>Lays a shape of one colour over what is there.</summary>
    public void Fill(Func<Vector2, float> sdf, Color color)
    {
        float ppu = PixelsPerUnit;
        for (int y = 0; y < _h; y++)
        for (int x = 0; x < _w; x++)
        {
            float cover = MathX.Clamp01(0.5f - sdf(Point(x, y)) * ppu) * color.A;
            if (cover <= 0f) continue;
            int i = (y * _w + x) * 4;
            float keep = 1f - cover;
            _rgba[i] = color.R * cover + _rgba[i] * keep;
            _rgba[i + 1] = color.G * cover + _rgba[i + 1] * keep;
            _rgba[i + 2] = color.B * cover + _rgba[i + 2] * keep;
            _rgba[i + 3] = cover + _rgba[i + 3] * keep;
        }
    }

    /// <summary>Lays a shade of grey (tinted later by the image colour).</summary>
    public void Fill(Func<Vector2, float> sdf, float gray) => Fill(sdf, new Color(gray, gray, gray));

    /// <summary>Paints each pixel with a colour chosen by its place (0..1 across and down).</summary>
    public void Shade(Func<float, float, Color> color)
    {
        for (int y = 0; y < _h; y++)
        for (int x = 0; x < _w; x++)
        {
            var c = color(_w == 1 ? 0f : x / (_w - 1f), _h == 1 ? 0f : y / (_h - 1f));
            int i = (y * _w + x) * 4;
            _rgba[i] = c.R * c.A; _rgba[i + 1] = c.G * c.A; _rgba[i + 2] = c.B * c.A; _rgba[i + 3] = c.A;
        }
    }

    /// <summary>The painting as RGBA bytes, row 0 at the top.</summary>
    public byte[] ToPixels()
    {
        var px = new byte[_w * _h * 4];
        for (int i = 0; i < px.Length; i += 4)
        {
            float a = _rgba[i + 3];
            // Fully clear pixels stay white so filtering at the edges does not darken the tint.
            if (a <= 1e-6f) { px[i] = px[i + 1] = px[i + 2] = 255; px[i + 3] = 0; continue; }
            float inv = 1f / a;
            px[i] = Byte(_rgba[i] * inv);
            px[i + 1] = Byte(_rgba[i + 1] * inv);
            px[i + 2] = Byte(_rgba[i + 2] * inv);
            px[i + 3] = Byte(a);
        }
        return px;
    }

    private static byte Byte(float v) => (byte)MathF.Round(MathX.Clamp01(v) * 255f);
}
