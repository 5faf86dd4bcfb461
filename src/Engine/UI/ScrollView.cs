using System.Numerics;

namespace Engine.UI;

/// <summary>
/// A viewport that clips and scrolls its content by dragging. Dragging moves <see cref="Content"/>'s
/// anchored position along the enabled axes, held so the content covers the viewport (content
/// smaller than the viewport stays put). The viewport is <see cref="Viewport"/>, or the scroll
/// view's own rectangle; what lies below it is clipped to it while the scroll view's object is
/// active, even when the component is disabled (then it only stops scrolling).
/// </summary>
public sealed class ScrollView : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public RectTransform? Content;
    public RectTransform? Viewport;
    public bool Horizontal;
    public bool Vertical = true;
    public UiEvent<Vector2> OnValueChanged = new();

    /// <summary>The rectangle that clips the content.</summary>
    public RectTransform ViewportRect => Viewport ?? (RectTransform)Transform;

    /// <summary>The clipping rectangle in window pixels (y down), for the host.</summary>
    public UiRect ViewportScreenRect => World.Current.Ui.ScreenRect(ViewportRect);

    /// <summary>0..1 along each axis (0 = left/bottom); 0 on an axis where the content fits the viewport.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            if (Content == null) return Vector2.Zero;
            var c = Content.VisibleCanvasRect;
            var v = ViewportRect.VisibleCanvasRect;
            return new Vector2(Norm(v.X, c.X, c.Width - v.Width), Norm(v.Y, c.Y, c.Height - v.Height));
        }
        set
        {
            if (Content == null) return;
            var c = Content.VisibleCanvasRect;
            var v = ViewportRect.VisibleCanvasRect;
            var offset = Vector2.Zero;
            if (c.Width > v.Width) offset.X = v.X - MathX.Clamp01(value.X) * (c.Width - v.Width) - c.X;
            if (c.Height > v.Height) offset.Y = v.Y - MathX.Clamp01(value.Y) * (c.Height - v.Height) - c.Y;
            MoveContent(offset);
        }
    }

    private static float Norm(float viewMin, float contentMin, float range) =>
        range <= 1e-4f ? 0f : MathX.Clamp01((viewMin - contentMin) / range);

    void IBeginDragHandler.OnBeginDrag(PointerEvent e) { }
    void IEndDragHandler.OnEndDrag(PointerEvent e) { }

    void IDragHandler.OnDrag(PointerEvent e)
    {
        if (Content == null || !IsActiveAndEnabled) return;
        // Screen pixels to canvas units (y up): the canvas scale only; MoveContent divides the parent's scale.
        var canvas = Content.Canvas;
        float s = canvas?.ScaleFactor ?? 1f;
        var d = new Vector2(Horizontal ? e.Delta.X / s : 0f, Vertical ? -e.Delta.Y / s : 0f);
        var before = Content.AnchoredPosition;
        MoveContent(d);
        Clamp();
        if (Content.AnchoredPosition != before) OnValueChanged.Invoke(NormalizedPosition);
    }

    /// <summary>Moves the content by a distance in canvas units (as drawn).</summary>
    private void MoveContent(Vector2 canvasDelta)
    {
        if (Content == null || canvasDelta == Vector2.Zero) return;
        var ps = Content.ComputeLayout().ParentScale;
        var local = new Vector2(Div(canvasDelta.X, ps.X), Div(canvasDelta.Y, ps.Y));
        Content.AnchoredPosition += local;
    }

    private static float Div(float a, float b) => MathF.Abs(b) < 1e-9f ? 0f : a / b;

    /// <summary>Holds the content where it covers the viewport along each scrolled axis.</summary>
    public void Clamp()
    {
        if (Content == null) return;
        var c = Content.VisibleCanvasRect;
        var v = ViewportRect.VisibleCanvasRect;
        var pivot = Content.Pivot;
        MoveContent(new Vector2(
            Horizontal ? Offset(c.X, c.Width, v.X, v.Width, pivot.X) : 0f,
            Vertical ? Offset(c.Y, c.Height, v.Y, v.Height, pivot.Y) : 0f));
    }

    // Content smaller than the view is padded around its pivot, so it cannot be dragged away.
    private static float Offset(float cMin, float cSize, float vMin, float vSize, float pivot)
    {
        float cMax = cMin + cSize;
        if (cSize < vSize)
        {
            float pad = vSize - cSize;
            cMin -= pad * pivot;
            cMax += pad * (1 - pivot);
        }
        float vMax = vMin + vSize;
        if (cMin > vMin) return vMin - cMin;
        if (cMax < vMax) return vMax - cMax;
        return 0f;
    }
}
