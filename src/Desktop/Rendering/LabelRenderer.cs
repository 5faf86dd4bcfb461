using System.Numerics;
using Engine.Rendering;
using Engine.UI;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>
/// Draws world labels over the 3D picture: each label's position is projected to the window, its
/// height in world units becomes pixels at its distance, and labels are drawn far to near so the
/// nearer ones stay on top. Labels always face the camera here. A label that the camera is about
/// to pass grows past any readable size: it fades out instead of sweeping over the screen.
/// </summary>
internal sealed class LabelRenderer
{
    // Label heights, as shares of the window height, where the fade starts and where it is gone.
    private const float FadeFrom = 0.11f, FadeTo = 0.17f;

    private readonly List<(float Depth, WorldText Label)> _sorted = new(128);

    public void Draw(ComponentSet<WorldText> labels, SceneRenderer scene, FontSet fonts, int width, int height)
    {
        var eye = scene.Eye;
        if (!eye.HasCamera || labels.Count == 0) return;
        Vector3 pos = eye.Position, fwd = eye.Forward;
        // Pixels per world unit at depth 1.
        float focal = height / (2f * MathF.Tan(eye.FieldOfView * MathF.PI / 360f));

        _sorted.Clear();
        foreach (var l in labels)
        {
            if (string.IsNullOrEmpty(l.Text)) continue;
            float depth = Vector3.Dot(l.Transform.Position - pos, fwd);
            if (depth < eye.NearClip || depth > eye.FarClip) continue;
            _sorted.Add((depth, l));
        }
        _sorted.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));

        foreach (var (depth, l) in _sorted)
        {
            float px = l.Size * l.Transform.LossyScale.Y * focal / depth;
            float fade = Math.Clamp((FadeTo * height - px) / ((FadeTo - FadeFrom) * height), 0f, 1f);
            if (px < 3f || fade <= 0f) continue;
            var at = Raylib.GetWorldToScreenEx(Coords.Point(l.Transform.Position), scene.View, width, height);
            var painter = l.Bold ? fonts.Bold : fonts.Regular;
            var size = painter.Measure(l.Text, px);
            float x = l.Align switch { TextAlign.Left => at.X, TextAlign.Right => at.X - size.X, _ => at.X - size.X / 2f };
            var box = new Rectangle(x, at.Y - size.Y / 2f, size.X, size.Y);
            if (box.X > width || box.Y > height || box.X + box.Width < 0 || box.Y + box.Height < 0) continue;
            if (l.KeepInView) box = Inside(box, width, height);
            painter.Draw(l.Text, box, px, l.Align, VerticalAlign.Middle, Coords.ToRaylib(l.Color.WithAlpha(l.Color.A * fade)),
                l.Outline > 0f ? MathF.Max(1f, l.Outline * px) : 0f, Coords.ToRaylib(l.OutlineColor.WithAlpha(l.OutlineColor.A * fade)));
        }
    }

    // Moved (not shrunk) to lie inside the window with a small margin; a box wider than the window keeps its middle.
    internal static Rectangle Inside(Rectangle box, int width, int height)
    {
        float margin = 0.02f * width;
        if (box.Width + 2f * margin <= width) box.X = Math.Clamp(box.X, margin, width - margin - box.Width);
        else box.X = (width - box.Width) / 2f;
        if (box.Height + 2f * margin <= height) box.Y = Math.Clamp(box.Y, margin, height - margin - box.Height);
        return box;
    }
}
