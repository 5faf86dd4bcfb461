using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Delivers pointer events (press, release, click, drag) to the top-most hit control: canvases by
/// sort order, then reverse sibling order, children before their parent. Only active, enabled
/// raycast-target graphics are hit, and such a graphic blocks what lies below it.
/// <para>
/// The hit graphic's object and its parents are searched, nearest first, for the handler of each
/// event (<see cref="IPointerDownHandler"/> and the others; buttons, sliders, scroll views and input
/// fields are such handlers). A click is a press and a release whose nearest click handler is the
/// same object. A drag begins once the pointer has moved <see cref="DragThreshold"/> pixels from
/// where it was pressed (sliders at once); when the drag handler is another object than the pressed
/// control, the press is let go and no click follows (a button inside a scroll view). The first drag
/// event's delta covers the way from the press, so dragged content stays under the finger. Events run in
/// phase 5 of the frame, after input is sampled; the layout used is the one drawn last frame.
/// </para>
/// The host draws <see cref="CollectDrawList"/> each frame after the tick.
/// </summary>
public sealed class UiSystem
{
    private readonly List<Canvas> _canvases = new();
    private readonly List<UiDrawItem> _draw = new();
    private readonly List<UiDrawItem> _hits = new();
    private readonly List<Component> _handlers = new();
    private readonly PointerEvent _event = new();
    private readonly UiCollector _collector;
    private SceneObject? _upTarget, _clickTarget, _dragTarget;
    private bool _pressed, _dragging;
    private Vector2 _pressPosition, _lastPosition;
    private InputField? _focused;

    public UiSystem() { _collector = new UiCollector(_canvases); }

    /// <summary>Pixels the pointer must travel from the press before a drag begins.</summary>
    public float DragThreshold = 10f;

    /// <summary>True when the pointer is over a raycast target this frame (gameplay ignores such touches).</summary>
    public bool PointerOverUi { get; private set; }

    /// <summary>True while a drag is under way.</summary>
    public bool IsDragging => _dragging;

    /// <summary>The input field taking typed text, or null.</summary>
    public InputField? FocusedField => _focused;

    /// <summary>The enabled canvases, in draw order (lowest sort order first).</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    /// <summary>
    /// Every visible graphic of every canvas in draw order, with its window rectangle, rotation,
    /// clip and tinted colour. The list is reused: read it before the next call.
    /// </summary>
    public IReadOnlyList<UiDrawItem> CollectDrawList()
    {
        _collector.Collect(_draw, raycastOnly: false);
        return _draw;
    }

    /// <summary>The top-most raycast target under a window point, or null.</summary>
    public Graphic? HitTest(Vector2 screenPoint)
    {
        _collector.Collect(_hits, raycastOnly: true);
        return TopHit(screenPoint);
    }

    /// <summary>The rectangle of an element in window pixels (y down), as drawn: scales applied, rotation ignored.</summary>
    public UiRect ScreenRect(RectTransform rect)
    {
        var layout = rect.ComputeLayout();
        float scale = layout.Canvas?.ScaleFactor ?? 1f;
        return Canvas.CanvasToScreen(layout.Visible, scale, World.Current.Input.ScreenSize.Y);
    }

    internal void Register(Canvas c) { if (!_canvases.Contains(c)) _canvases.Add(c); }
    internal void Unregister(Canvas c) => _canvases.Remove(c);

    /// <summary>Gives typed text to <paramref name="field"/> (null: to none); the field that loses it ends its edit.</summary>
    internal void SetFocus(InputField? field)
    {
        if (_focused == field) return;
        var old = _focused;
        _focused = field;
        if (old != null)
        {
            old.focused = false;
            old.OnEndEdit.Invoke(old.Text);
        }
        if (field != null) field.focused = true;
    }

    private Graphic? TopHit(Vector2 p)
    {
        for (int i = _hits.Count - 1; i >= 0; i--)
            if (_hits[i].Contains(p)) return _hits[i].Graphic;
        return null;
    }

    internal void ProcessEvents()
    {
        var input = World.Current.Input;
        var pos = input.PointerPosition;
        _collector.Collect(_hits, raycastOnly: true);
        var hit = TopHit(pos);
        PointerOverUi = hit != null;

        if (input.PointerDown) Press(hit, pos);
        else if (_pressed && input.PointerHeld) Hold(pos);
        if (_pressed && !input.PointerHeld) Release(hit, pos);

        if (_focused != null)
        {
            if (!_focused.IsActiveAndEnabled) SetFocus(null);
            else if (input.TypedText.Length > 0) _focused.TakeTyped(input.TypedText);
        }
    }

    private void Press(Graphic? hit, Vector2 pos)
    {
        if (_pressed) Release(null, pos);
        _pressed = true;
        _dragging = false;
        _pressPosition = _lastPosition = pos;
        _clickTarget = hit == null ? null : FindHandler<IPointerClickHandler>(hit);
        _upTarget = hit == null ? null : FindHandler<IPointerUpHandler>(hit);
        _dragTarget = hit == null ? null : FindDragHandler(hit);
        if (_focused != null && _clickTarget != _focused.SceneObject) SetFocus(null);
        if (hit == null) return;
        var down = FindHandler<IPointerDownHandler>(hit);
        if (down == null) return;
        Fill(pos, Vector2.Zero);
        Send<IPointerDownHandler>(down, static (h, e) => h.OnPointerDown(e));
    }

    private void Hold(Vector2 pos)
    {
        var delta = pos - _lastPosition;
        if (_dragTarget != null && !_dragging)
        {
            float threshold = Has<IDragsAtOnce>(_dragTarget) ? 0f : DragThreshold;
            var moved = pos - _pressPosition;
            if (moved != Vector2.Zero && moved.LengthSquared() >= threshold * threshold)
            {
                _dragging = true;
                if (_clickTarget != _dragTarget) _clickTarget = null;
                if (_upTarget != null && _upTarget != _dragTarget)
                {
                    var up = _upTarget;
                    _upTarget = null;
                    Fill(pos, delta);
                    Send<IPointerUpHandler>(up, static (h, e) => h.OnPointerUp(e));
                }
                // The first drag step covers the way from the press, so dragged content stays under the finger.
                delta = moved;
                Fill(pos, delta);
                Send<IBeginDragHandler>(_dragTarget, static (h, e) => h.OnBeginDrag(e));
            }
        }
        if (_dragging && _dragTarget != null && delta != Vector2.Zero)
        {
            Fill(pos, delta);
            Send<IDragHandler>(_dragTarget, static (h, e) => h.OnDrag(e));
        }
        _lastPosition = pos;
    }

    /// <summary>Real time of the last release of the pointer (negative before the first).</summary>
    public double LastReleaseAt { get; private set; } = double.NegativeInfinity;
    /// <summary>Where the pointer came up last (window pixels), on a button or not.</summary>
    public Vector2 LastReleasePosition { get; private set; } = new(float.NaN, float.NaN);
    /// <summary>The button that last took a click (a refused tap, or one on no button, leaves it).</summary>
    public SceneObject? LastClicked { get; internal set; }
    /// <summary>Where the pointer came up on the last click (window pixels).</summary>
    public Vector2 LastClickPosition { get; internal set; }
    /// <summary>Real time before which no button takes a press (<see cref="RefusePresses"/>).</summary>
    public double PressesRefusedUntil { get; private set; } = double.NegativeInfinity;

    /// <summary>
    /// No button takes a press for <paramref name="realSeconds"/> from now. For a screen over the UI that
    /// went away under the finger without a click here (an ad closed by its own button): the player's
    /// next quick tap was meant for it, not for the button now below. The last click is forgotten, so
    /// after that the usual wait runs from the last release, a refused tap's included.
    /// </summary>
    public void RefusePresses(float realSeconds)
    {
        PressesRefusedUntil = Math.Max(PressesRefusedUntil, Time.RealTimeSinceStartPrecise + realSeconds);
        LastClicked = null;
    }

    private void Release(Graphic? hit, Vector2 pos)
    {
        LastReleaseAt = Time.RealTimeSinceStartPrecise;
        LastReleasePosition = pos;
        var up = _upTarget;
        var click = _clickTarget;
        var drag = _dragging ? _dragTarget : null;
        var delta = pos - _lastPosition;
        _pressed = _dragging = false;
        _upTarget = _clickTarget = _dragTarget = null;
        if (up != null)
        {
            Fill(pos, delta);
            Send<IPointerUpHandler>(up, static (h, e) => h.OnPointerUp(e));
        }
        if (click != null && hit != null && FindHandler<IPointerClickHandler>(hit) == click)
        {
            Fill(pos, delta);
            Send<IPointerClickHandler>(click, static (h, e) => h.OnPointerClick(e));
        }
        if (drag != null)
        {
            Fill(pos, delta);
            Send<IEndDragHandler>(drag, static (h, e) => h.OnEndDrag(e));
        }
    }

    private void Fill(Vector2 pos, Vector2 delta)
    {
        _event.ScreenPosition = pos;
        _event.PressPosition = _pressPosition;
        _event.Delta = delta;
    }

    private static bool Live(Component c) => !c.destroyed && (c is not Behaviour b || b.IsActiveAndEnabled);

    private static bool Has<T>(SceneObject o) where T : class
    {
        foreach (var c in o.components) if (c is T && Live(c)) return true;
        return false;
    }

    /// <summary>The nearest object, from the graphic's own up through its parents, with a live T.</summary>
    private static SceneObject? FindHandler<T>(Graphic from) where T : class
    {
        for (Transform? t = from.Transform; t != null; t = t.Parent)
            if (Has<T>(t.SceneObject)) return t.SceneObject;
        return null;
    }

    private static SceneObject? FindDragHandler(Graphic from)
    {
        for (Transform? t = from.Transform; t != null; t = t.Parent)
        {
            var o = t.SceneObject;
            if (Has<IDragHandler>(o) || Has<IBeginDragHandler>(o) || Has<IEndDragHandler>(o)) return o;
        }
        return null;
    }

    // Handlers may change the hierarchy; call a snapshot. The buffer is shared, so nested sends keep their own range.
    private void Send<T>(SceneObject target, Action<T, PointerEvent> call) where T : class
    {
        if (!target.IsAlive || !target.ActiveInHierarchy) return;
        int start = _handlers.Count;
        foreach (var c in target.components) if (c is T && Live(c)) _handlers.Add(c);
        for (int i = start; i < _handlers.Count; i++)
        {
            var c = _handlers[i];
            if (!Live(c)) continue;
            try { call((T)(object)c, _event); }
            catch (Exception e) { Log.Exception(e); }
        }
        _handlers.RemoveRange(start, _handlers.Count - start);
    }
}
