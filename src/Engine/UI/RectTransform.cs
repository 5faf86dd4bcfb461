using System.Numerics;

namespace Engine.UI;

/// <summary>
/// The transform of a UI element: a rectangle placed by anchors (fractions of the parent rect),
/// a pivot, an anchored position and a size delta, in canvas units (y up, origin bottom-left of the
/// canvas, like the reference resolution 1080x1920). Local scale and rotation (about z) apply around
/// the pivot, and carry over to the children.
/// <para>
/// The anchored position is stored in <see cref="Transform.LocalPosition"/> (x and y), so code that
/// moves or tweens a UI element's local position moves it from its anchor reference point; when the
/// anchors sit at the parent's pivot (the default, centred) that is the offset from the parent's pivot.
/// </para>
/// </summary>
public sealed class RectTransform : Transform
{
    public Vector2 AnchorMin = new(0.5f, 0.5f);
    public Vector2 AnchorMax = new(0.5f, 0.5f);
    public Vector2 Pivot = new(0.5f, 0.5f);
    public Vector2 SizeDelta = new(100, 100);

    /// <summary>Offset of the pivot from the anchor reference point; the x and y of the local position.</summary>
    public Vector2 AnchoredPosition
    {
        get { var p = LocalPosition; return new Vector2(p.X, p.Y); }
        set => LocalPosition = new Vector3(value.X, value.Y, LocalPosition.Z);
    }

    /// <summary>The rectangle in canvas units (before this element's own scale; its ancestors' scales apply).</summary>
    public UiRect CanvasRect => ComputeLayout().Unscaled;

    /// <summary>The rectangle as drawn and hit, in canvas units: its own scale included, rotation ignored.</summary>
    public UiRect VisibleCanvasRect => ComputeLayout().Visible;

    /// <summary>Size of the rectangle in canvas units, as laid out (no scale).</summary>
    public Vector2 RectSize { get { var r = ComputeLayout().Rect; return new Vector2(r.Width, r.Height); } }

    /// <summary>Total z rotation in degrees (counter-clockwise), this element's and its ancestors'.</summary>
    public float CanvasRotation => ComputeLayout().Rotation;

    /// <summary>The canvas at the root of this element, or null outside any canvas.</summary>
    public Canvas? Canvas => ComputeLayout().Canvas;

    /// <summary>
    /// A new UI object under <paramref name="parent"/> (or at the root), local values at zero; a
    /// template parent makes a template child.
    /// </summary>
    public static RectTransform Create(string name, Transform? parent = null)
    {
        var o = SceneObject.Create<RectTransform>(name, template: parent?.SceneObject.IsTemplate ?? false);
        var rt = (RectTransform)o.Transform;
        if (parent != null) rt.SetParent(parent, worldPositionStays: false);
        return rt;
    }

    /// <summary>Anchors and offsets that stretch over the whole parent.</summary>
    public void Stretch()
    {
        AnchorMin = Vector2.Zero; AnchorMax = Vector2.One; AnchoredPosition = Vector2.Zero; SizeDelta = Vector2.Zero;
    }

    /// <summary>Sets anchors and pivot to one point of the parent (0..1 each axis), keeping size and offset.</summary>
    public void SetAnchor(Vector2 anchorAndPivot)
    {
        AnchorMin = anchorAndPivot; AnchorMax = anchorAndPivot; Pivot = anchorAndPivot;
    }

    /// <summary>True for the transform of a canvas that no other UI element holds.</summary>
    internal bool IsCanvasRoot(out Canvas? canvas)
    {
        canvas = null;
        if (Parent is RectTransform) return false;
        canvas = SceneObject.GetComponent<Canvas>();
        return canvas != null;
    }

    internal UiLayout ComputeLayout()
    {
        if (IsCanvasRoot(out var canvas)) return UiLayout.Root(canvas, canvas!.Size);
        if (Parent is RectTransform parent)
        {
            var p = parent.ComputeLayout();
            return UiLayout.Child(p, this);
        }
        var none = UiLayout.Root(null, Vector2.Zero);
        return UiLayout.Child(none, this);
    }

    internal override void OnCopied(Component copy)
    {
        var c = (RectTransform)copy;
        c.AnchorMin = AnchorMin; c.AnchorMax = AnchorMax; c.Pivot = Pivot; c.SizeDelta = SizeDelta;
    }
}
