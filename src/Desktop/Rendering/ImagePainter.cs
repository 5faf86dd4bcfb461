using System.Numerics;
using Engine.UI;
using Raylib_cs;
using Image = Engine.UI.Image;

namespace Desktop.Rendering;

/// <summary>Draws one UI image in its window rectangle: simple (turned when rotated), nine-sliced or filled.</summary>
internal sealed class ImagePainter
{
    private readonly SpriteTextures _textures;

    public ImagePainter(SpriteTextures textures) { _textures = textures; }

    /// <param name="img">The image.</param>
    /// <param name="r">Its rectangle in window pixels.</param>
    /// <param name="pixelScale">Window pixels per canvas unit (nine-slice borders scale with it).</param>
    /// <param name="color">Its colour with any button tint.</param>
    /// <param name="rotation">Degrees counter-clockwise on screen about the rectangle's centre.</param>
    public void Draw(Image img, Rectangle r, float pixelScale, Engine.Color color, float rotation)
    {
        if (color.A <= 0.001f || r.Width <= 0 || r.Height <= 0) return;
        var tint = Coords.ToRaylib(color);
        Texture2D? tex = img.Sprite != null ? _textures.Get(img.Sprite) : null;
        if (img.Type == ImageType.Filled)
        {
            if (img.FillMethod == FillMethod.Radial360) RadialFill.Draw(r, tex, img.RadialStartAngle, img.RadialSweep, tint);
            else DrawPart(r, tex, img.VisibleFraction, tint);
            return;
        }
        if (img.Type == ImageType.Sliced && tex != null && img.Sprite!.Border != Vector4.Zero)
        {
            DrawSliced(tex.Value, img.Sprite.Border, r, pixelScale, tint);
            return;
        }
        var fit = img.AspectRect(new UiRect(r.X, r.Y, r.Width, r.Height));
        r = new Rectangle(fit.X, fit.Y, fit.Width, fit.Height);
        if (MathF.Abs(rotation) > 0.01f)
        {
            // Raylib turns clockwise on screen about the origin it is given: the centre here.
            var centred = new Rectangle(r.X + r.Width / 2f, r.Y + r.Height / 2f, r.Width, r.Height);
            var origin = new Vector2(r.Width / 2f, r.Height / 2f);
            if (tex == null) Raylib.DrawRectanglePro(centred, origin, -rotation, tint);
            else Raylib.DrawTexturePro(tex.Value, new Rectangle(0, 0, tex.Value.Width, tex.Value.Height), centred, origin, -rotation, tint);
            return;
        }
        if (tex == null) Raylib.DrawRectangleRec(r, tint);
        else Quad(tex.Value, new Rectangle(0, 0, tex.Value.Width, tex.Value.Height), r, tint);
    }

    private static void Quad(Texture2D tex, Rectangle src, Rectangle dst, Raylib_cs.Color tint)
    {
        if (dst.Width <= 0 || dst.Height <= 0) return;
        Raylib.DrawTexturePro(tex, src, dst, Vector2.Zero, 0f, tint);
    }

    // A linear fill: the same fraction of the window rectangle and of the sprite.
    private static void DrawPart(Rectangle r, Texture2D? tex, UiRect part, Raylib_cs.Color tint)
    {
        if (part.Width <= 0 || part.Height <= 0) return;
        var dst = new Rectangle(r.X + r.Width * part.X, r.Y + r.Height * part.Y, r.Width * part.Width, r.Height * part.Height);
        if (tex == null) { Raylib.DrawRectangleRec(dst, tint); return; }
        float tw = tex.Value.Width, th = tex.Value.Height;
        Quad(tex.Value, new Rectangle(tw * part.X, th * part.Y, tw * part.Width, th * part.Height), dst, tint);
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
}
