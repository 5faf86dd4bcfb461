using System.Numerics;

namespace Engine.UI;

/// <summary>
/// The transform of a UI element: a rectangle placed by anchors (fractions of the parent rect),
/// a pivot, an anchored position and a size delta, in canvas units (y up, origin bottom-left of the
/// canvas, like the reference resolution 1080x1920). Local scale and rotation (about z) apply around
/// the pivot.
/// </summary>
public sealed class RectTransform : Transform
{
    public Vector2 AnchorMin = new(0.5f, 0.5f);
    public Vector2 AnchorMax = new(0.5f, 0.5f);
    public Vector2 Pivot = new(0.5f, 0.5f);
    public Vector2 AnchoredPosition;
    public Vector2 SizeDelta = new(100, 100);

    /// <summary>The rectangle in canvas units (before this element's own scale).</summary>
    public UiRect CanvasRect => throw new NotImplementedException();

    /// <summary>Size of the rectangle in canvas units.</summary>
    public Vector2 RectSize => throw new NotImplementedException();

    /// <summary>Anchors and offsets that stretch over the whole parent.</summary>
    public void Stretch()
    {
        AnchorMin = Vector2.Zero; AnchorMax = Vector2.One; AnchoredPosition = Vector2.Zero; SizeDelta = Vector2.Zero;
    }
}
