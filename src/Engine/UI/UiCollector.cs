/*
 * Flattens the canvas trees into draw items; UiSystem collects them once for drawing and again,
 * raycast targets only, for hits. Collect sorts the canvases and walks down from each root rect,
 * where Visit appends a node's graphic and then recurses into its children. Clip and tint travel
 * in a State passed by value, so they reach descendants but never siblings. Canvas, scale and
 * target list sit in fields during a walk, so one Collect must finish before another starts on the
 * same collector.
 */
using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Walks the canvases in draw order and lists their graphics with their window rectangles: a canvas
/// after those of lower sort order, a parent before its children, siblings in order. Hits read the
/// same list backwards, so what is drawn on top is hit first.
/// </summary>
internal sealed class UiCollector
{
    /// <summary>
    /// The caller's own list, not a copy: sorting it here also sets the order that
    /// UiSystem.Canvases shows.
    /// </summary>
    private readonly List<Canvas> _canvases;
    private List<UiDrawItem> _into = null!;
    private bool _raycastOnly;
    private Canvas _canvas = null!;
    private float _scale, _screenHeight;

    public UiCollector(List<Canvas> canvases) { _canvases = canvases; }

    public void Collect(List<UiDrawItem> into, bool raycastOnly)
    {
        into.Clear();
        _into = into;
        _raycastOnly = raycastOnly;
        SortCanvases();
        _screenHeight = World.Current.Input.ScreenSize.Y;
        foreach (var canvas in _canvases)
        {
            if (!canvas.IsActiveAndEnabled) continue;
            if (canvas.Transform is not RectTransform rt || !rt.IsCanvasRoot(out _)) continue;
            _canvas = canvas;
            _scale = canvas.ScaleFactor;
            var state = new State { TintTarget = null, Tint = Color.White };
            Visit(rt, UiLayout.Root(canvas, canvas.Size), state);
        }
        _into = null!;
        _canvas = null!;
    }

    private struct State
    {
        public UiRect Clip;
        public bool HasClip;
        public Transform? ClipNode;
        public Graphic? TintTarget;
        public Color Tint;
    }

    private void Visit(RectTransform node, in UiLayout layout, State state)
    {
        Graphic? graphic = null;
        Button? button = null;
        foreach (var c in node.SceneObject.components)
        {
            if (c.destroyed) continue;
            switch (c)
            {
                case Graphic g when graphic == null && g.IsActiveAndEnabled: graphic = g; break;
                case Button b when b.IsActiveAndEnabled: button = b; break;
                // Switched off, a scroll view still clips; it only stops scrolling.
                case ScrollView sv: state.ClipNode = sv.Viewport ?? node; break;
            }
        }
        // The target graphic may sit below the button, so the tint rides down in the state until
        // the walk meets it; a nested enabled button replaces both values for its own subtree.
        if (button != null)
        {
            state.TintTarget = button.TargetGraphic ?? graphic;
            state.Tint = button.CurrentTint;
        }

        // Worked out even for a node without a graphic, because a bare viewport still needs it for
        // its clip.
        var screen = Canvas.CanvasToScreen(layout.Visible, _scale, _screenHeight);
        if (graphic != null && (!_raycastOnly || graphic.RaycastTarget))
        {
            var color = graphic.Color;
            if (graphic == state.TintTarget) color = Multiply(color, state.Tint);
            _into.Add(new UiDrawItem
            {
                Graphic = graphic,
                Canvas = _canvas,
                ScreenRect = screen,
                Rotation = layout.Rotation,
                PixelScale = new Vector2(_scale * MathF.Abs(layout.Scale.X), _scale * MathF.Abs(layout.Scale.Y)),
                Clip = state.Clip,
                HasClip = state.HasClip,
                Color = color,
            });
        }
        // Set after the node's own item is added, so a viewport's graphic keeps only the outer
        // clip while its children get the narrower one. Nested clips intersect: x 0 to 100 with x
        // 50 to 200 leaves 50 to 100.
        if (state.ClipNode == node)
        {
            state.Clip = state.HasClip ? state.Clip.Intersect(screen) : screen;
            state.HasClip = true;
        }
        foreach (var child in node.children)
        {
            if (child is RectTransform crt && crt.SceneObject.activeInHierarchy && !crt.SceneObject.destroyed)
                Visit(crt, UiLayout.Child(layout, crt), state);
        }
    }

    private static Color Multiply(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    // Few canvases and rarely changing: an insertion sort keeps the order stable and allocates nothing.
    private void SortCanvases()
    {
        var list = _canvases;
        for (int i = 1; i < list.Count; i++)
        {
            var c = list[i];
            int j = i - 1;
            while (j >= 0 && Before(c, list[j])) { list[j + 1] = list[j]; j--; }
            list[j + 1] = c;
        }
    }

    /// <summary>
    /// Equal sort orders fall back to the lower Id, so registration order does not decide between
    /// them.
    /// </summary>
    private static bool Before(Canvas a, Canvas b) => a.SortOrder < b.SortOrder || (a.SortOrder == b.SortOrder && a.Id < b.Id);
}
