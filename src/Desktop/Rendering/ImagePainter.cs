using System.Numerics;
using Engine.UI;
using Raylib_cs;
using Image = Engine.UI.Image;

namespace Desktop.Rendering;

/// <summary>Draws one UI image in its window rectangle: simple, nine-sliced or filled.</summary>
internal sealed class ImagePainter
{
    private readonly SpriteTextures _textures;

    public ImagePainter(SpriteTextures textures) { _textures = textures; }

    public void Draw(Image img, Rectangle r, float canvasScale)
    {
        if (img.Color.A <= 0.001f || r.Width <= 0 || r.Height <= 0) return;
        var tint = Coords.ToRaylib(img.Color);
        Texture2D? tex = img.Sprite != null ? _textures.Get(img.Sprite) : null;
        switch (img.Type)
        {
            case ImageType.Filled: DrawFilled(img, r, tex, tint); break;
            case ImageType.Sliced when tex != null && img.Sprite!.Border != Vector4.Zero:
                DrawSliced(tex.Value, img.Sprite.Border, r, canvasScale, tint);
                break;
            default:
                if (tex == null) { Raylib.DrawRectangleRec(r, tint); break; }
                if (img.PreserveAspect) r = Fit(r, tex.Value.Width, tex.Value.Height);
                Quad(tex.Value, new Rectangle(0, 0, tex.Value.Width, tex.Value.Height), r, tint);
                break;
        }
    }

    private static Rectangle Fit(Rectangle r, int w, int h)
    {
        float k = MathF.Min(r.Width / w, r.Height / h);
        float fw = w * k, fh = h * k;
        return new Rectangle(r.X + (r.Width - fw) / 2f, r.Y + (r.Height - fh) / 2f, fw, fh);
    }

    private static void Quad(Texture2D tex, Rectangle src, Rectangle dst, Raylib_cs.Color tint)
    {
        if (dst.Width <= 0 || dst.Height <= 0) return;
        Raylib.DrawTexturePro(tex, src, dst, Vector2.Zero, 0f, tint);
    }

    // Border is left, bottom, right, top in sprite pixels; one sprite pixel is one canvas unit.
    private static void DrawSliced(Texture2D tex, Vector4 border, Rectangle r, float scale, Raylib_cs.Color tint)
    {
        float l = border.X * scale, b = border.Y * scale, rr = border.Z * scale, t = border.W * scale;
        // Corners never overlap: shrink them together when the rectangle is smaller than the borders.
        float kx = l + rr > r.Width ? r.Width / (l + rr) : 1f, ky = t + b > r.Height ? r.Height / (t + b) : 1f;
        l *= kx; rr *= kx; t *= ky; b *= ky;
        float tw = tex.Width, th = tex.Height;
        Span<float> sx = stackalloc float[] { 0, border.X, tw - border.Z, tw };
        Span<float> sy = stackalloc float[] { 0, border.W, th - border.Y, th };
        Span<float> dx = stackalloc float[] { r.X, r.X + l, r.X + r.Width - rr, r.X + r.Width };
        Span<float> dy = stackalloc float[] { r.Y, r.Y + t, r.Y + r.Height - b, r.Y + r.Height };
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 3; col++)
                Quad(tex,
                    new Rectangle(sx[col], sy[row], sx[col + 1] - sx[col], sy[row + 1] - sy[row]),
                    new Rectangle(dx[col], dy[row], dx[col + 1] - dx[col], dy[row + 1] - dy[row]), tint);
    }

    private static void DrawFilled(Image img, Rectangle r, Texture2D? tex, Raylib_cs.Color tint)
    {
        float a = Math.Clamp(img.FillAmount, 0f, 1f);
        if (a <= 0f) return;
        float tw = tex?.Width ?? 1, th = tex?.Height ?? 1;
        Rectangle dst, src;
        switch (img.FillMethod)
        {
            case FillMethod.Horizontal when img.FillOrigin == 1:
                dst = new(r.X + r.Width * (1 - a), r.Y, r.Width * a, r.Height);
                src = new(tw * (1 - a), 0, tw * a, th);
                break;
            case FillMethod.Horizontal:
                dst = new(r.X, r.Y, r.Width * a, r.Height);
                src = new(0, 0, tw * a, th);
                break;
            case FillMethod.Vertical when img.FillOrigin == 1: // from the top
                dst = new(r.X, r.Y, r.Width, r.Height * a);
                src = new(0, 0, tw, th * a);
                break;
            case FillMethod.Vertical: // from the bottom (sprite row 0 is the top)
                dst = new(r.X, r.Y + r.Height * (1 - a), r.Width, r.Height * a);
                src = new(0, th * (1 - a), tw, th * a);
                break;
            default:
                RadialFill.Draw(r, tex, a, img.FillClockwise, tint);
                return;
        }
        if (tex == null) Raylib.DrawRectangleRec(dst, tint);
        else Quad(tex.Value, src, dst, tint);
    }
}
