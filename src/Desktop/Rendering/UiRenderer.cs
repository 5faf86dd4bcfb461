using System.Numerics;
using Engine;
using Engine.UI;
using Raylib_cs;
using Image = Engine.UI.Image;
using Transform = Engine.Transform;

namespace Desktop.Rendering;

/// <summary>
/// Draws the canvases over the 3D picture: by sort order, each tree depth first in sibling order
/// (the order the UI takes hits in, reversed). Images draw their sprite or a plain colour (simple,
/// nine-sliced, or filled horizontally, vertically or radially); texts draw in their rectangle.
/// A scroll view's viewport clips what lies inside it.
/// </summary>
internal sealed class UiRenderer
{
    private readonly ImagePainter _images;
    private readonly Stack<Rectangle> _clips = new();
    private UiSystem _ui = null!;
    private FontSet _fonts = null!;

    public UiRenderer(SpriteTextures textures)
    {
        _images = new ImagePainter(textures);
    }

    public void Draw(World world, List<Canvas> canvases, FontSet fonts)
    {
        _ui = world.Ui;
        _fonts = fonts;
        foreach (var canvas in canvases)
        {
            float scale = canvas.ScaleFactor;
            Visit(canvas.Transform, scale, null);
        }
        while (_clips.Count > 0) { _clips.Pop(); Raylib.EndScissorMode(); }
    }

    private void Visit(Transform node, float scale, Transform? viewport)
    {
        var o = node.SceneObject;
        if (!o.ActiveInHierarchy) return;
        bool clipped = false;
        if (node is RectTransform rect)
        {
            var comps = o.components;
            for (int i = 0; i < comps.Count; i++)
            {
                switch (comps[i])
                {
                    case ScrollView sv when sv.Viewport != null: viewport = sv.Viewport; break;
                    case Image img when img.Enabled: _images.Draw(img, ScreenRect(rect), scale); break;
                    case UiText text when text.Enabled: DrawText(text, ScreenRect(rect), scale); break;
                }
            }
            if (ReferenceEquals(node, viewport)) { PushClip(ScreenRect(rect)); clipped = true; }
        }
        var children = node.Children;
        for (int i = 0; i < children.Count; i++) Visit(children[i], scale, viewport);
        if (clipped) PopClip();
    }

    private Rectangle ScreenRect(RectTransform rect)
    {
        var r = _ui.ScreenRect(rect);
        return new Rectangle(r.X, r.Y, r.Width, r.Height);
    }

    private void DrawText(UiText text, Rectangle box, float scale)
    {
        if (string.IsNullOrEmpty(text.Text) || text.Color.A <= 0.001f) return;
        var painter = text.Bold ? _fonts.Bold : _fonts.Regular;
        float size = text.FontSize * scale;
        if (text.AutoSize)
        {
            // Shrink until the text fits its box, down to the smallest size allowed.
            var m = painter.Measure(text.Text, size);
            float fit = MathF.Min(m.X > 0 ? box.Width / m.X : 1f, m.Y > 0 ? box.Height / m.Y : 1f);
            if (fit < 1f) size = MathF.Max(text.MinFontSize * scale, size * fit);
        }
        painter.Draw(text.Text, box, size, text.Align, text.VerticalAlign, Coords.ToRaylib(text.Color),
            text.Outline * scale, Coords.ToRaylib(text.OutlineColor));
    }

    private void PushClip(Rectangle r)
    {
        if (_clips.Count > 0)
        {
            var p = _clips.Peek();
            float x0 = MathF.Max(p.X, r.X), y0 = MathF.Max(p.Y, r.Y);
            float x1 = MathF.Min(p.X + p.Width, r.X + r.Width), y1 = MathF.Min(p.Y + p.Height, r.Y + r.Height);
            r = new Rectangle(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
            Raylib.EndScissorMode();
        }
        _clips.Push(r);
        Scissor(r);
    }

    private void PopClip()
    {
        _clips.Pop();
        Raylib.EndScissorMode();
        if (_clips.Count > 0) Scissor(_clips.Peek());
    }

    private static void Scissor(Rectangle r) =>
        Raylib.BeginScissorMode((int)MathF.Floor(r.X), (int)MathF.Floor(r.Y), (int)MathF.Ceiling(r.Width), (int)MathF.Ceiling(r.Height));
}
