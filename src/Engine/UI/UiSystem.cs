using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Delivers pointer events (press, release, click, drag) to the top-most hit control: canvases by
/// sort order, then reverse sibling order. A raycast-target graphic blocks what lies below it.
/// </summary>
public sealed class UiSystem
{
    /// <summary>True when the pointer is over a raycast target this frame (gameplay ignores such touches).</summary>
    public bool PointerOverUi => false;

    /// <summary>The top-most raycast target under a window point, or null.</summary>
    public Graphic? HitTest(Vector2 screenPoint) => throw new NotImplementedException();

    /// <summary>The rectangle of an element in window pixels (y down).</summary>
    public UiRect ScreenRect(RectTransform rect) => throw new NotImplementedException();

    internal void ProcessEvents() { }
}
