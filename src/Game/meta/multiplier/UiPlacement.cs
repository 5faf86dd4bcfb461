namespace Vantrel.CollectableMultiplierBar;

/// <summary>
/// Points of UI elements in canvas units, so an element can be sent to where another one is drawn
/// whatever their anchors.
/// </summary>
public static class UiPlacement
{
    /// <summary>Where the element's pivot is drawn, in canvas units.</summary>
    public static Vector2 CanvasPoint(Transform t)
    {
        if (t is not RectTransform rt) return new Vector2(t.Position.X, t.Position.Y);
        var r = rt.CanvasRect;
        return r.Min + r.Size * rt.Pivot;
    }

    /// <summary>The anchored position that puts the element's pivot on a canvas point.</summary>
    public static Vector2 AnchoredPositionFor(RectTransform rt, Vector2 canvasPoint) =>
        rt.AnchoredPosition + (canvasPoint - CanvasPoint(rt));
}
