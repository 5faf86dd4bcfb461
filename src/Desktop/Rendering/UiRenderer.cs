using Engine;
using Engine.UI;
using Raylib_cs;
using Image = Engine.UI.Image;

namespace Desktop.Rendering;

/// <summary>
/// Draws the canvases over the 3D picture from the UI's draw list (canvases by sort order, each
/// tree parent first, siblings in order): images (sprite or plain colour; simple, nine-sliced or
/// filled) and texts, each clipped to its scroll view's viewport.
/// </summary>
internal sealed class UiRenderer
{
    private readonly ImagePainter _images;
    private bool _clipping;
    private UiRect _clip;

    public UiRenderer(SpriteTextures textures) { _images = new ImagePainter(textures); }

    public void Draw(World world, FontSet fonts)
    {
        var items = world.Ui.CollectDrawList();
        try
        {
            for (int i = 0; i < items.Count; i++)
            {
                var item = items[i];
                SetClip(item);
                var r = new Rectangle(item.ScreenRect.X, item.ScreenRect.Y, item.ScreenRect.Width, item.ScreenRect.Height);
                switch (item.Graphic)
                {
                    case Image img: _images.Draw(img, r, item.PixelScale.Y, item.Color, item.Rotation); break;
                    case UiText text: DrawText(text, r, item.PixelScale.Y, item.Color, fonts); break;
                }
            }
        }
        finally { EndClip(); }
    }

    private static void DrawText(UiText text, Rectangle box, float scale, Engine.Color color, FontSet fonts)
    {
        var chars = text.Chars;
        if (chars.IsEmpty || color.A <= 0.001f) return;
        var painter = text.Bold ? fonts.Bold : fonts.Regular;
        float size = text.FontSize * scale;
        if (text.AutoSize)
        {
            // Shrink until the text fits its box, down to the smallest size allowed.
            var m = painter.Measure(chars, size);
            float fit = MathF.Min(m.X > 0 ? box.Width / m.X : 1f, m.Y > 0 ? box.Height / m.Y : 1f);
            if (fit < 1f) size = MathF.Max(text.MinFontSize * scale, size * fit);
        }
        painter.Draw(chars, box, size, text.Align, text.VerticalAlign, Coords.ToRaylib(color),
            text.Outline * scale, Coords.ToRaylib(text.OutlineColor));
    }

    private void SetClip(in UiDrawItem item)
    {
        if (!item.HasClip) { EndClip(); return; }
        if (_clipping && item.Clip == _clip) return;
        EndClip();
        _clip = item.Clip;
        _clipping = true;
        Raylib.BeginScissorMode((int)MathF.Floor(_clip.X), (int)MathF.Floor(_clip.Y),
            (int)MathF.Ceiling(_clip.Width), (int)MathF.Ceiling(_clip.Height));
    }

    private void EndClip()
    {
        if (!_clipping) return;
        _clipping = false;
        Raylib.EndScissorMode();
    }
}
