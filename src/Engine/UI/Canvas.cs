using System.Numerics;

namespace Engine.UI;

/// <summary>
/// The root of a UI tree, drawn over the 3D scene on an object made with a <see cref="RectTransform"/>.
/// Its reference resolution (1080x1920) is scaled to the window, matching width and height by
/// <see cref="MatchWidthOrHeight"/> (0 width, 1 height, blended logarithmically in between), so the
/// canvas keeps the reference size along the matched side and stretches along the other.
/// Canvases draw by <see cref="SortOrder"/> (higher on top); within one, sibling order is draw order
/// and hit order. A canvas under another UI element is laid out as a plain element of that tree.
/// </summary>
public sealed class Canvas : Behaviour
{
    public Vector2 ReferenceResolution = new(1080, 1920);
    public float MatchWidthOrHeight = 0.5f;
    public int SortOrder;

    /// <summary>Window pixels per canvas unit for the current window size.</summary>
    public float ScaleFactor => ScaleFor(ScreenSize);

    /// <summary>The canvas size in canvas units for the current window (one side stretches when the aspect differs).</summary>
    public Vector2 Size => ScreenSize / ScaleFactor;

    private static Vector2 ScreenSize
    {
        get
        {
            var s = World.Current.Input.ScreenSize;
            return new Vector2(MathF.Max(1f, s.X), MathF.Max(1f, s.Y));
        }
    }

    /// <summary>The scale factor for a window of <paramref name="screen"/> pixels.</summary>
    public float ScaleFor(Vector2 screen)
    {
        float rw = ReferenceResolution.X > 0 ? ReferenceResolution.X : 1080f;
        float rh = ReferenceResolution.Y > 0 ? ReferenceResolution.Y : 1920f;
        float logW = MathF.Log2(MathF.Max(1f, screen.X) / rw);
        float logH = MathF.Log2(MathF.Max(1f, screen.Y) / rh);
        return MathF.Pow(2f, MathX.LerpUnclamped(logW, logH, MathX.Clamp01(MatchWidthOrHeight)));
    }

    /// <summary>A point in canvas units (y up) to window pixels (y down).</summary>
    public Vector2 CanvasToScreen(Vector2 p)
    {
        float s = ScaleFactor;
        return new Vector2(p.X * s, ScreenSize.Y - p.Y * s);
    }

    /// <summary>A rectangle in canvas units to window pixels (y down).</summary>
    public UiRect CanvasToScreen(UiRect r) => CanvasToScreen(r, ScaleFactor, ScreenSize.Y);

    internal static UiRect CanvasToScreen(UiRect r, float scale, float screenHeight) =>
        new(r.X * scale, screenHeight - (r.Y + r.Height) * scale, r.Width * scale, r.Height * scale);

    protected override void OnEnable() => World.Current.Ui.Register(this);
    protected override void OnDisable() => World.Current.Ui.Unregister(this);
}
