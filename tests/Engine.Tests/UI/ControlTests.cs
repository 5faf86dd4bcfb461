/*
 * Drives a slider, an input field and a scroll view through simulated presses, drags and typing,
 * and checks their values, events and drawing. The Make helpers build a control on a UiFixture and
 * place it in canvas units, with y up. Tests turn canvas points into window pixels with f.Screen
 * before they touch anything. Sliders and scroll views run in a 540 by 960 window, where one
 * canvas unit is half a pixel, so a mix-up of the two units shows in the results.
 */
using System.Numerics;
using Engine;
using Engine.UI;

namespace Engine.Tests.UI;

public class ControlTests
{
    private static Vector2 V(float x, float y) => new(x, y);

    // A track 800 wide from canvas x 140 to 940, centred at y 960.
    private static (UiFixture, Slider) MakeSlider(float width, float height)
    {
        var f = new UiFixture(width, height);
        var rt = UiFixture.Element("slider", f.Root, V(540, 960), V(800, 60));
        rt.SceneObject.AddComponent<Image>();
        var slider = rt.SceneObject.AddComponent<Slider>();
        slider.FillRect = RectTransform.Create("fill", rt);
        slider.FillRect.SceneObject.AddComponent<Image>();
        slider.HandleRect = RectTransform.Create("handle", rt);
        slider.HandleRect.SizeDelta = V(40, 0);
        slider.HandleRect.SceneObject.AddComponent<Image>();
        return (f, slider);
    }

    /// <summary>
    /// Columns: range, whole numbers, interactable, press and drag as fractions of the track, then
    /// the expected values. With whole numbers on 0 to 10, 0.31 gives 3.1 and rounds to 3, and 0.86
    /// gives 8.6 and rounds to 9. A drag to 1.5 leaves the track and stops at the maximum. A slider
    /// that is not interactable keeps its 0.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, false, true, 0.25f, 0.75f, 0.25f, 0.75f)]
    [InlineData(0f, 10f, true, true, 0.31f, 0.86f, 3f, 9f)]
    [InlineData(-1f, 1f, false, true, 0.5f, 1.5f, 0f, 1f)]
    [InlineData(0f, 1f, false, false, 0.25f, 0.75f, 0.5f, 0.5f)]
    public void Pressing_and_dragging_a_slider_sets_its_value(float min, float max, bool whole, bool interactable,
        float pressAt, float dragTo, float afterPress, float afterDrag)
    {
        var (f, slider) = MakeSlider(540, 960);
        slider.MinValue = min; slider.MaxValue = max; slider.WholeNumbers = whole;
        // Set after the range, since it is a fraction of it, and before the listener is added, so
        // that the list holds only changes made by the pointer.
        slider.NormalizedValue = 0.5f;
        slider.Interactable = interactable;
        var seen = new List<float>();
        slider.OnValueChanged.AddListener(seen.Add);
        Vector2 At(float fraction) => f.Screen(V(140 + 800 * fraction, 960));

        f.Press(At(pressAt));
        Assert.Equal(afterPress, slider.Value, 4);
        f.Move(At((pressAt + dragTo) / 2));
        f.Move(At(dragTo));
        f.Release();

        Assert.Equal(afterDrag, slider.Value, 4);
        // Fill and handle follow the value after rounding: 9 of 10 puts both at 0.9, not at the
        // pointer's 0.86.
        Assert.Equal(slider.NormalizedValue, slider.FillRect!.AnchorMax.X, 4);
        Assert.Equal(slider.NormalizedValue, slider.HandleRect!.AnchorMin.X, 4);
        if (interactable) Assert.Equal(afterDrag, seen[^1], 4);
        else Assert.Empty(seen);
    }

    private static (UiFixture, InputField) MakeField()
    {
        var f = new UiFixture();
        var rt = UiFixture.Element("field", f.Root, V(540, 960), V(600, 100));
        rt.SceneObject.AddComponent<Image>();
        var field = rt.SceneObject.AddComponent<InputField>();
        field.TextComponent = RectTransform.Create("text", rt).SceneObject.AddComponent<UiText>();
        field.Placeholder = RectTransform.Create("placeholder", rt).SceneObject.AddComponent<UiText>();
        // Something else to press; it spans y 200 to 400, well clear of the field at 910 to 1010.
        UiFixture.Image("elsewhere", f.Root, V(540, 300), V(200, 200));
        return (f, field);
    }

    /// <summary>
    /// Characters are filtered as they arrive. A minus counts only at the start, so "12a-3" becomes
    /// "123", and a second decimal point is dropped. A limit of 0 means no limit. Backspace on an
    /// empty field does nothing, and a minus typed after it is again the first character.
    /// </summary>
    [Theory]
    [InlineData(ContentType.Standard, 0, "ab c", "ab c")]
    [InlineData(ContentType.IntegerNumber, 0, "12a-3", "123")]
    [InlineData(ContentType.IntegerNumber, 0, "-5-", "-5")]
    [InlineData(ContentType.DecimalNumber, 0, "-1.2.5x", "-1.25")]
    [InlineData(ContentType.Standard, 3, "abcdef", "abc")]
    [InlineData(ContentType.Standard, 0, "abc\b\bd", "ad")]
    [InlineData(ContentType.IntegerNumber, 0, "7\b\b-2", "-2")]
    public void A_clicked_input_field_takes_typed_text_until_enter(ContentType type, int limit, string typed, string expected)
    {
        var (f, field) = MakeField();
        field.ContentType = type;
        field.CharacterLimit = limit;
        var ended = new List<string>();
        field.OnEndEdit.AddListener(ended.Add);

        // Typed before the field has focus, so it must be lost.
        f.Type("9");
        Assert.Equal("", field.Text);
        f.Tap(f.Screen(V(540, 960)));
        Assert.True(field.IsFocused);
        f.Type(typed);
        Assert.Equal(expected, field.Text);
        Assert.Equal(expected, field.TextComponent!.Text);
        // The placeholder shows only while the text is empty.
        Assert.Equal(expected.Length == 0, field.Placeholder!.Enabled);
        // Enter ends the edit and is not added: the event carries the text without a line break.
        f.Type("\n");

        Assert.False(field.IsFocused);
        Assert.Equal(new[] { expected }, ended);
    }

    /// <summary>
    /// Setting the text from code raises the change event but not the end event. Typing then
    /// appends to it, giving "421", and the press alone, without a release, ends the edit.
    /// </summary>
    [Fact]
    public void A_press_elsewhere_ends_the_edit_and_code_can_set_the_text()
    {
        var (f, field) = MakeField();
        var ended = new List<string>();
        var changed = new List<string>();
        field.OnEndEdit.AddListener(ended.Add);
        field.OnValueChanged.AddListener(changed.Add);

        field.Text = "42";
        f.Tap(f.Screen(V(540, 960)));
        f.Type("1");
        f.Press(f.Screen(V(540, 300)));

        Assert.False(field.IsFocused);
        Assert.Equal(new[] { "421" }, ended);
        Assert.Equal(new[] { "42", "421" }, changed);
        f.Type("5");
        Assert.Equal("421", field.Text);
    }

    // A 600x400 view centred at (540, 960): canvas y 760 to 1160; content 1000 tall pinned to its top.
    private static (UiFixture, ScrollView, Button, List<string>) MakeScroll(float width = 540, float height = 960)
    {
        var f = new UiFixture(width, height);
        var rt = UiFixture.Element("scroll", f.Root, V(540, 960), V(600, 400));
        rt.SceneObject.AddComponent<Image>();
        var scroll = rt.SceneObject.AddComponent<ScrollView>();
        var content = RectTransform.Create("content", rt);
        content.AnchorMin = V(0, 1); content.AnchorMax = V(1, 1); content.Pivot = V(0.5f, 1);
        content.SizeDelta = V(0, 1000);
        scroll.Content = content;
        var clicks = new List<string>();
        var card = UiFixture.Button("card", content, V(300, 900), V(200, 150), () => clicks.Add("card"));
        UiFixture.Button("far card", content, V(300, 100), V(200, 150), () => clicks.Add("far card"));
        return (f, scroll, card, clicks);
    }

    /// <summary>
    /// The content is 1000 tall in a view of 400, so it can travel 600. A drag of 100 leaves the
    /// normalized position at 1 - 100 / 600 = 5/6, where 1 is the top; 2000 stops at 600, and a
    /// pull downwards at the top stays at 0.
    /// </summary>
    [Theory]
    [InlineData(100f, 100f, 5f / 6f)]
    [InlineData(2000f, 600f, 0f)]
    [InlineData(-300f, 0f, 1f)]
    public void Dragging_a_scroll_view_moves_its_content_within_bounds(float dragUp, float expectedY, float normalizedY)
    {
        var (f, scroll, _, clicks) = MakeScroll();
        var from = f.Screen(V(540, 960));

        // Window y points down, so dragging up is negative, and the scale factor turns canvas
        // units into pixels.
        f.Drag(from, from + V(0, -dragUp * f.Canvas.ScaleFactor));

        Assert.Equal(expectedY, scroll.Content!.AnchoredPosition.Y, 2);
        Assert.Equal(0f, scroll.Content.AnchoredPosition.X);
        Assert.Equal(normalizedY, scroll.NormalizedPosition.Y, 3);
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_scroll_view_clips_its_content_and_a_drag_from_a_card_is_no_click()
    {
        var (f, scroll, card, clicks) = MakeScroll();
        var cardAt = f.Screen(card.Transform as RectTransform ?? throw new InvalidOperationException());

        f.Drag(cardAt, cardAt + V(0, -40));
        Assert.Empty(clicks);
        // Back to the top, which puts the card's centre 100 below the view's upper edge at 1160,
        // where the next tap goes.
        scroll.NormalizedPosition = V(0, 1);
        f.World.RunSeconds(Button.ArmSeconds);
        f.Tap(f.Screen(V(540, 1160 - 100)));
        f.World.RunSeconds(Button.ArmSeconds);
        // The far card lies here, at canvas y 260, but the view ends at 760, so clipping must keep
        // the tap from it. The same wait precedes both taps, so timing does not explain the
        // missing click.
        f.Tap(f.Screen(V(540, 260)));

        Assert.Equal(new[] { "card" }, clicks);
        // The card is still listed although it is out of view: the clip rectangle hides it. Single
        // throws unless exactly one entry has the name.
        var far = f.Ui.CollectDrawList().Single(i => i.Graphic.Name == "far card");
        Assert.True(far.HasClip);
        Assert.Equal(scroll.ViewportScreenRect, far.Clip);

        // Switched off it stops scrolling, and still clips.
        scroll.Enabled = false;
        far = f.Ui.CollectDrawList().Single(i => i.Graphic.Name == "far card");
        Assert.True(far.HasClip);
        Assert.Equal(scroll.ViewportScreenRect, far.Clip);
    }
}
