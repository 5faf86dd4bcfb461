using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Where a rect transform lies on its canvas: its rectangle as laid out (anchors, pivot, offsets,
/// ignoring every scale and rotation) and the map from that layout space to canvas units, which
/// carries the scales and z rotations of the element and its ancestors about their pivots.
/// </summary>
internal struct UiLayout
{
    /// <summary>The rectangle in layout space (canvas units with no scale or rotation applied).</summary>
    public UiRect Rect;
    /// <summary>Layout space to canvas units, own scale and rotation included.</summary>
    public Matrix3x2 ToCanvas;
    /// <summary>Layout space to canvas units as the parent places it (own scale and rotation left out).</summary>
    public Matrix3x2 ParentToCanvas;
    /// <summary>Product of the local scales, own included.</summary>
    public Vector2 Scale;
    public Vector2 ParentScale;
    /// <summary>Sum of the z rotations in degrees, own included (counter-clockwise, y up).</summary>
    public float Rotation;
    /// <summary>The root canvas, or null for an element outside any canvas.</summary>
    public Canvas? Canvas;

    /// <summary>The root of a canvas: the whole canvas, nothing scaled.</summary>
    public static UiLayout Root(Canvas? canvas, Vector2 size) => new()
    {
        Rect = new UiRect(0, 0, size.X, size.Y),
        ToCanvas = Matrix3x2.Identity,
        ParentToCanvas = Matrix3x2.Identity,
        Scale = Vector2.One,
        ParentScale = Vector2.One,
        Canvas = canvas,
    };

    /// <summary>The layout of <paramref name="c"/> placed inside a parent laid out as <paramref name="parent"/>.</summary>
    public static UiLayout Child(in UiLayout parent, RectTransform c)
    {
        var pr = parent.Rect;
        var pmin = pr.Min;
        var psize = new Vector2(pr.Width, pr.Height);
        var amin = pmin + c.AnchorMin * psize;
        var amax = pmin + c.AnchorMax * psize;
        var size = amax - amin + c.SizeDelta;
        var pivotPoint = amin + (amax - amin) * c.Pivot + c.AnchoredPosition;
        var min = pivotPoint - c.Pivot * size;

        var s3 = c.LocalScale;
        var scale = new Vector2(s3.X, s3.Y);
        float rot = ZAngle(c.LocalRotation);
        var local = Matrix3x2.CreateScale(scale, pivotPoint);
        if (rot != 0f) local *= Matrix3x2.CreateRotation(rot * MathX.Deg2Rad, pivotPoint);
        return new UiLayout
        {
            Rect = new UiRect(min.X, min.Y, size.X, size.Y),
            ToCanvas = local * parent.ToCanvas,
            ParentToCanvas = parent.ToCanvas,
            Scale = parent.Scale * scale,
            ParentScale = parent.Scale,
            Rotation = parent.Rotation + rot,
            Canvas = parent.Canvas,
        };
    }

    /// <summary>The rectangle as drawn, in canvas units: own scale included, rotation left out.</summary>
    public readonly UiRect Visible => Around(Vector2.Transform(Rect.Center, ToCanvas), Scale);

    /// <summary>The rectangle in canvas units before the element's own scale and rotation.</summary>
    public readonly UiRect Unscaled => Around(Vector2.Transform(Rect.Center, ParentToCanvas), ParentScale);

    private readonly UiRect Around(Vector2 center, Vector2 scale)
    {
        float w = Rect.Width * MathF.Abs(scale.X), h = Rect.Height * MathF.Abs(scale.Y);
        return new UiRect(center.X - w / 2, center.Y - h / 2, w, h);
    }

    private static float ZAngle(Quaternion q)
    {
        if (q.X == 0f && q.Y == 0f && q.Z == 0f) return 0f;
        return MathX.Wrap180(MathX.ToEuler(q).Z);
    }
}
