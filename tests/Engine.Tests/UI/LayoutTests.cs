/*
 * Checks how anchors, pivot, offset, size, scale and rotation turn into rectangles, and how the
 * canvas fits its reference size to the window. Tests build elements under the fixture's root, set
 * layout properties and read the resulting rectangle. Canvas rectangles have their origin at the
 * bottom left with y up, while screen rectangles are in window pixels with y down. CanvasRect
 * leaves out scale and rotation; VisibleCanvasRect includes them.
 */
using System.Numerics;
using Engine;
using Engine.UI;

namespace Engine.Tests.UI;

public class LayoutTests
{
    /// <summary>
    /// Compares the four numbers one by one, as the layout arithmetic may be off by a rounding
    /// error; on failure the message shows both rectangles.
    /// </summary>
    private static void AssertRect(UiRect expected, UiRect actual, float tolerance = 0.01f)
    {
        Assert.True(MathF.Abs(expected.X - actual.X) < tolerance && MathF.Abs(expected.Y - actual.Y) < tolerance
            && MathF.Abs(expected.Width - actual.Width) < tolerance && MathF.Abs(expected.Height - actual.Height) < tolerance,
            $"expected {expected}, got {actual}");
    }

    private static Vector2 V(float x, float y) => new(x, y);

    /// <summary>
    /// The size is the span between the anchors plus sizeDelta, and the pivot point sits at the
    /// anchors plus the offset. In the fourth case the width is 1080 - 40 = 1040, centred, so x is
    /// 20. In the last the anchors span 540 from x 270, and a pivot at the top puts the lower edge
    /// at 960 - 100 = 860.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, UiRect> AnchorCases => new()
    {
        // anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta -> rect on a 1080x1920 canvas
        { V(0.5f, 0.5f), V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 0), V(100, 100), new UiRect(490, 910, 100, 100) },
        { V(0, 0), V(0, 0), V(0, 0), V(10, 20), V(100, 50), new UiRect(10, 20, 100, 50) },
        { V(1, 1), V(1, 1), V(1, 1), V(-10, -20), V(100, 50), new UiRect(970, 1850, 100, 50) },
        { V(0, 0), V(1, 1), V(0.5f, 0.5f), V(0, 0), V(-40, -100), new UiRect(20, 50, 1040, 1820) },
        { V(0, 0), V(1, 0), V(0.5f, 0), V(0, 30), V(-20, 200), new UiRect(10, 30, 1060, 200) },
        { V(0.25f, 0.5f), V(0.75f, 0.5f), V(0, 1), V(0, 0), V(0, 100), new UiRect(270, 860, 540, 100) },
    };

    [Theory]
    [MemberData(nameof(AnchorCases))]
    public void Anchors_pivot_offsets_and_stretch_place_the_rect(Vector2 min, Vector2 max, Vector2 pivot, Vector2 pos, Vector2 size, UiRect expected)
    {
        var f = new UiFixture();
        var rt = RectTransform.Create("e", f.Root);
        rt.AnchorMin = min; rt.AnchorMax = max; rt.Pivot = pivot; rt.AnchoredPosition = pos; rt.SizeDelta = size;

        AssertRect(expected, rt.CanvasRect);
    }

    [Fact]
    public void A_stretched_child_follows_its_parent_and_Stretch_fills_it()
    {
        var f = new UiFixture();
        var parent = RectTransform.Create("p", f.Root);
        parent.AnchorMin = parent.AnchorMax = parent.Pivot = Vector2.Zero;
        parent.AnchoredPosition = V(100, 200);
        parent.SizeDelta = V(400, 300);
        var inset = RectTransform.Create("inset", parent);
        // A negative size on stretched anchors is an inset: 20 less in total, so 10 on each side.
        inset.AnchorMin = Vector2.Zero; inset.AnchorMax = Vector2.One; inset.SizeDelta = V(-20, -20);
        var full = RectTransform.Create("full", parent);
        full.Stretch();

        AssertRect(new UiRect(110, 210, 380, 280), inset.CanvasRect);
        AssertRect(new UiRect(100, 200, 400, 300), full.CanvasRect);
        // Only the parent changes here; the child's rectangle must follow without being touched.
        parent.SizeDelta = V(600, 300);
        AssertRect(new UiRect(110, 210, 580, 280), inset.CanvasRect);
    }

    /// <summary>
    /// The three windows have the same shape as the reference, so the canvas stays 1080 by 1920 and
    /// only the scale differs.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0.5f)]
    [InlineData(1080, 1920, 1f)]
    [InlineData(2160, 3840, 2f)]
    public void The_canvas_scales_the_reference_resolution_to_the_window(float w, float h, float scale)
    {
        var f = new UiFixture(w, h);
        var rt = UiFixture.Element("e", f.Root, V(200, 300), V(100, 40));

        Assert.Equal(scale, f.Canvas.ScaleFactor, 4);
        Assert.Equal(V(1080, 1920), f.Canvas.Size);
        AssertRect(new UiRect(150, 280, 100, 40), rt.CanvasRect);
        // Window pixels are y down: the rect's top (y 320) is 1600 canvas units below the top edge.
        AssertRect(new UiRect(150 * scale, 1600 * scale, 100 * scale, 40 * scale), f.Ui.ScreenRect(rt));
    }

    /// <summary>
    /// The width alone asks for a scale of 1 and the height for 2400 / 1920 = 1.25. A match of 0.5
    /// gives their geometric mean, 1.118, and not the average 1.125. The canvas size is the window
    /// divided by that scale.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 1080, 2400)]
    [InlineData(1f, 1.25f, 864, 1920)]
    [InlineData(0.5f, 1.118034f, 965.98f, 2146.63f)]
    public void A_taller_window_stretches_the_side_not_matched(float match, float scale, float cw, float ch)
    {
        var f = new UiFixture(1080, 2400);
        f.Canvas.MatchWidthOrHeight = match;

        Assert.Equal(scale, f.Canvas.ScaleFactor, 4);
        Assert.Equal(cw, f.Canvas.Size.X, 1);
        Assert.Equal(ch, f.Canvas.Size.Y, 1);
    }

    [Fact]
    public void Scale_and_rotation_apply_about_the_pivot_and_carry_to_children()
    {
        var f = new UiFixture();
        var panel = UiFixture.Element("panel", f.Root, V(540, 960), V(400, 400));
        var corner = RectTransform.Create("corner", panel);
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = Vector2.One;
        corner.SizeDelta = V(100, 100);

        panel.LocalScale = new Vector3(0.5f, 0.5f, 1);
        AssertRect(new UiRect(340, 760, 400, 400), panel.CanvasRect);
        AssertRect(new UiRect(440, 860, 200, 200), panel.VisibleCanvasRect);
        // The corner's right and top edges, 200 from the panel's centre, move to 100 from it, at
        // 640 and 1060. Its size halves to 50, which gives 590 and 1010.
        AssertRect(new UiRect(590, 1010, 50, 50), corner.VisibleCanvasRect);

        // Scale goes back to one so that the rotation is tested alone. The corner's centre is
        // (150, 150) from the panel's; a quarter turn counterclockwise takes it to (-150, 150),
        // that is (390, 1110).
        panel.LocalScale = Vector3.One;
        panel.LocalEulerAngles = new Vector3(0, 0, 90);
        var c = corner.VisibleCanvasRect.Center;
        Assert.Equal(390f, c.X, 2);
        Assert.Equal(1110f, c.Y, 2);
        Assert.Equal(90f, corner.CanvasRotation, 2);
    }

    /// <summary>
    /// Both properties are views of one value, so writing either must show in the other and move
    /// the rectangle.
    /// </summary>
    [Fact]
    public void Local_position_is_the_anchored_position()
    {
        var f = new UiFixture();
        var rt = UiFixture.Element("e", f.Root, V(100, 100), V(50, 50));

        rt.LocalPosition = new Vector3(300, 400, 0);
        Assert.Equal(V(300, 400), rt.AnchoredPosition);
        AssertRect(new UiRect(275, 375, 50, 50), rt.CanvasRect);
        rt.AnchoredPosition = V(10, 20);
        Assert.Equal(new Vector3(10, 20, 0), rt.LocalPosition);
    }

    [Fact]
    public void Instantiate_copies_anchors_pivot_size_and_offset()
    {
        var f = new UiFixture();
        var template = (RectTransform)SceneObject.Create<RectTransform>("card", template: true).Transform;
        template.AnchorMin = V(0, 1); template.AnchorMax = V(1, 1); template.Pivot = V(0.5f, 1);
        template.SizeDelta = V(-40, 200); template.AnchoredPosition = V(0, -30);
        var label = RectTransform.Create("label", template);
        label.Stretch();

        var copy = (RectTransform)f.World.Instantiate(template.SceneObject, f.Root).Transform;

        // The copy is pinned to the top of its new parent: 1920 - 30 - 200 = 1690 for the lower
        // edge, and 1080 - 40 = 1040 for the width. The label must fill the copy, which shows that
        // the children's anchors came along.
        AssertRect(new UiRect(20, 1690, 1040, 200), copy.CanvasRect);
        AssertRect(copy.CanvasRect, ((RectTransform)copy.GetChild(0)).CanvasRect);
    }
}
