using System.Numerics;
using Engine.Rendering;
using Engine.UI;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>
/// Draws world labels into the 3D picture: each label's position is projected to the window, its
/// height in world units becomes pixels at its distance, and labels are drawn far to near so the
/// nearer ones stay on top. Labels always face the camera here. A label that the camera is about
/// to pass grows past any readable size: it fades out instead of sweeping over the screen.
/// <para>
/// Each label lies flat at the depth of its own position, tested against the scene's depth buffer,
/// so a nearer object hides it; its letters write that depth too (the see-through parts of the
/// glyphs do not), so glass drawn afterwards tints labels behind it and leaves those in front.
/// </para>
/// </summary>
internal sealed class LabelRenderer : IDisposable
{
    // Label heights, as shares of the window height, where the fade starts and where it is gone.
    private const float FadeFrom = 0.11f, FadeTo = 0.17f;

    // A label sits on the thing it names (a gate's panel, a crate's face): it is lifted this far
    // toward the camera, in world units, so that surface never hides it.
    private const float Lift = 0.2f;

    // The depth range of the label projection: window depth d lies at eye z = -d * Range. Raylib
    // gives every 2D quad a small z step of its own; over this range that step is far below one
    // step of the depth buffer.
    private const float Range = 100000f;

    private const string GlyphFragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main() {
            vec4 glyph = texture(texture0, fragTexCoord);
            // Only the letters' own shape decides, so a label fading out still fades to nothing.
            if (glyph.a < 0.3) discard;
            finalColor = glyph * colDiffuse * fragColor;
        }
        """;

    private readonly List<(float Depth, WorldText Label)> _sorted = new(128);
    private readonly Shader _glyphs;
    private readonly bool _glyphsValid;

    public LabelRenderer()
    {
        _glyphs = Raylib.LoadShaderFromMemory(null, GlyphFragment);
        _glyphsValid = Raylib.IsShaderValid(_glyphs);
    }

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
            if (l.Chars.IsEmpty) continue;
            float depth = Vector3.Dot(l.Transform.Position - pos, fwd);
            if (depth < eye.NearClip || depth > eye.FarClip) continue;
            _sorted.Add((depth, l));
        }
        if (_sorted.Count == 0) return;
        _sorted.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));

        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, width, height, 0, 0, Range);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.EnableDepthTest();
        if (_glyphsValid) Raylib.BeginShaderMode(_glyphs);
        else Rlgl.DisableDepthMask();
        try
        {
            foreach (var (depth, l) in _sorted) DrawLabel(l, depth, scene, fonts, focal, width, height);
            Rlgl.DrawRenderBatchActive();
        }
        finally
        {
            if (_glyphsValid) Raylib.EndShaderMode();
            Rlgl.EnableDepthMask();
            Rlgl.DisableDepthTest();
            Rlgl.MatrixMode(MatrixMode.Projection);
            Rlgl.PopMatrix();
            Rlgl.MatrixMode(MatrixMode.ModelView);
        }
    }

    private static void DrawLabel(WorldText l, float depth, SceneRenderer scene, FontSet fonts, float focal, int width, int height)
    {
        float px = l.Size * l.Transform.LossyScale.Y * focal / depth;
        float fade = Math.Clamp((FadeTo * height - px) / ((FadeTo - FadeFrom) * height), 0f, 1f);
        if (px < 3f || fade <= 0f) return;
        var at = Raylib.GetWorldToScreenEx(Coords.Point(l.Transform.Position), scene.View, width, height);
        var painter = l.Bold ? fonts.Bold : fonts.Regular;
        var size = painter.Measure(l.Chars, px);
        if (l.KeepInView && size.X > width * (1f - 2f * InViewMargin))
        {
            // A text kept in view is also kept whole: one wider than the window is drawn smaller.
            px *= width * (1f - 2f * InViewMargin) / size.X;
            size = painter.Measure(l.Chars, px);
        }
        float x = l.Align switch { TextAlign.Left => at.X, TextAlign.Right => at.X - size.X, _ => at.X - size.X / 2f };
        var box = new Rectangle(x, at.Y - size.Y / 2f, size.X, size.Y);
        if (box.X > width || box.Y > height || box.X + box.Width < 0 || box.Y + box.Height < 0) return;
        if (l.KeepInView) box = Inside(box, width, height);

        float windowDepth = WindowDepth(MathF.Max(scene.NearClip, depth - Lift), scene.NearClip, scene.FarClip);
        Rlgl.PushMatrix();
        // Raylib draws 2D quads at z = -1 (and a hair more per quad); the translation puts them at the label's depth.
        Rlgl.Translatef(0f, 0f, 1f - windowDepth * Range);
        painter.Draw(l.Chars, box, px, l.Align, VerticalAlign.Middle, Coords.ToRaylib(l.Color.WithAlpha(l.Color.A * fade)),
            l.Outline > 0f ? MathF.Max(1f, l.Outline * px) : 0f, Coords.ToRaylib(l.OutlineColor.WithAlpha(l.OutlineColor.A * fade)));
        Rlgl.PopMatrix();
    }

    private const float InViewMargin = 0.02f;

    // Moved (not shrunk) to lie inside the window with a small margin; a box wider than the window keeps its middle.
    internal static Rectangle Inside(Rectangle box, int width, int height)
    {
        float margin = InViewMargin * width;
        // A box that just fits can leave the far bound a rounding step short of the near one.
        if (box.Width + 2f * margin <= width) box.X = Math.Clamp(box.X, margin, MathF.Max(margin, width - margin - box.Width));
        else box.X = (width - box.Width) / 2f;
        if (box.Height + 2f * margin <= height) box.Y = Math.Clamp(box.Y, margin, MathF.Max(margin, height - margin - box.Height));
        return box;
    }

    /// <summary>The depth-buffer value (0 near, 1 far) of a point this far in front of a perspective camera.</summary>
    public static float WindowDepth(float distance, float near, float far) =>
        far * (distance - near) / ((far - near) * distance);

    public void Dispose()
    {
        if (_glyphsValid) Raylib.UnloadShader(_glyphs);
    }
}
