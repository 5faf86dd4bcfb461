/*
 * Checks how the UI routes a scripted pointer: which button a tap reaches, what counts as a click,
 * how long a press is refused after an earlier one, and in which order events and drawn graphics
 * come. Each test builds a fresh UiFixture, lays out elements in canvas units with y up, turns a
 * canvas point into window pixels with Screen, and acts through Press, Move, Release or Tap, which
 * tick the world. Click callbacks count in captured locals that the asserts read. The waits
 * between taps are simulated with World.RunSeconds.
 */
using System.Numerics;
using Engine;
using Engine.UI;

namespace Engine.Tests.UI;

public class PointerTests
{
    private static Vector2 V(float x, float y) => new(x, y);

    /// <summary>Records the pointer events that reach its object.</summary>
    private sealed class Recorder : Behaviour,
        IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        /// <summary>
        /// Handlers append one word each, so the joined list shows both which events came and in
        /// what order.
        /// </summary>
        public readonly List<string> Events = new();
        public void OnPointerDown(PointerEvent e) => Events.Add("down");
        public void OnPointerUp(PointerEvent e) => Events.Add("up");
        public void OnPointerClick(PointerEvent e) => Events.Add("click");
        public void OnBeginDrag(PointerEvent e) => Events.Add("begin");
        public void OnDrag(PointerEvent e) => Events.Add("drag");
        public void OnEndDrag(PointerEvent e) => Events.Add("end");
    }

    /// <summary>
    /// A and B share centre and size, and B is made later under the same root, so by default B
    /// covers A. A button that is disabled or not interactable still blocks what lies below it (0,
    /// 0), while an inactive one, or one whose image is no raycast target, lets the tap through to
    /// A (1, 0).
    /// </summary>
    [Theory]
    [InlineData("B on top", 0, 1)]
    [InlineData("B not interactable", 0, 0)]
    [InlineData("B button disabled", 0, 0)]
    [InlineData("B not a raycast target", 1, 0)]
    [InlineData("B inactive", 1, 0)]
    [InlineData("full-screen image above", 0, 0)]
    [InlineData("full-screen image above, no raycast", 0, 1)]
    [InlineData("B on a canvas sorted below", 1, 0)]
    [InlineData("A on a canvas sorted above, made first", 1, 0)]
    [InlineData("B beside A", 0, 1)]
    [InlineData("B beside A, moved to the first place", 1, 0)]
    public void A_tap_clicks_only_the_top_most_interactable_button(string setup, int clicksA, int clicksB)
    {
        var f = new UiFixture();
        int a = 0, b = 0;
        // The prefix picks out the one setup where A gets its own canvas; sort order 5 puts A
        // above B although B is made later.
        var canvasA = setup.StartsWith("A on a canvas") ? f.NewCanvas("above", sortOrder: 5) : f.Canvas;
        UiFixture.Button("A", canvasA.Transform, V(540, 960), V(300, 300), () => a++);
        var buttonB = UiFixture.Button("B", f.Root, V(540, 960), V(300, 300), () => b++);
        switch (setup)
        {
            case "B not interactable": buttonB.Interactable = false; break;
            case "B button disabled": buttonB.Enabled = false; break;
            case "B not a raycast target": buttonB.GetComponent<Image>()!.RaycastTarget = false; break;
            case "B inactive": buttonB.SceneObject.SetActive(false); break;
            case "full-screen image above":
            case "full-screen image above, no raycast":
                // Made after both buttons, the stretched cover lies on top of them; the end of the
                // setup text decides whether it takes the tap or lets it through to B.
                var cover = RectTransform.Create("cover", f.Root);
                cover.Stretch();
                cover.SceneObject.AddComponent<Image>().RaycastTarget = !setup.EndsWith("no raycast");
                break;
            case "B beside A":
            case "B beside A, moved to the first place":
                // In these setups B already hangs under this same parent, so setting it again has
                // to leave B after A. SetAsFirstSibling is what moves B beneath A.
                buttonB.Transform.SetParent(canvasA.Transform, worldPositionStays: false);
                if (setup.EndsWith("first place")) buttonB.Transform.SetAsFirstSibling();
                break;
            case "B on a canvas sorted below":
                // Sort order -1 is below the main canvas's 0, and canvas order outranks the order
                // in which the buttons were made, so A gets the tap.
                buttonB.Transform.SetParent(f.NewCanvas("below", sortOrder: -1).Transform, worldPositionStays: false);
                break;
        }

        f.Tap(f.Screen(V(540, 960)));

        Assert.Equal((clicksA, clicksB), (a, b));
    }

    /// <summary>
    /// What counts is where the pointer is at the release: leaving A for B and coming back still
    /// clicks A, while ending on B clicks neither.
    /// </summary>
    [Theory]
    [InlineData("A", "A", 1, 0)]
    [InlineData("A", "B", 0, 0)]
    [InlineData("A", "nothing", 0, 0)]
    [InlineData("nothing", "A", 0, 0)]
    [InlineData("A then B", "A", 1, 0)]
    public void A_click_is_a_press_and_release_on_the_same_control(string press, string release, int clicksA, int clicksB)
    {
        var f = new UiFixture();
        int a = 0, b = 0;
        UiFixture.Button("A", f.Root, V(300, 960), V(200, 200), () => a++);
        UiFixture.Button("B", f.Root, V(780, 960), V(200, 200), () => b++);
        // Names other than A and B land at (540, 200), below both buttons, which span 860 to 1060
        // in y.
        Vector2 At(string name) => f.Screen(name switch { "A" => V(300, 960), "B" => V(780, 960), _ => V(540, 200) });

        // The first word alone names the press point: "A then B" presses A, and the next line
        // makes the detour to B.
        f.Press(At(press.Split(' ')[0]));
        if (press.EndsWith("then B")) f.Move(At("B"));
        f.Move(At(release));
        f.Release();

        Assert.Equal((clicksA, clicksB), (a, b));
    }

    // A tap on "next" puts "buy" where the finger is; the player keeps tapping there at these gaps.
    // A "buy" that asks for a longer pause after a button that went (it plays a video) refuses the slower taps too.
    [Theory]
    [InlineData("tapping on at once", Button.ArmSeconds, new[] { 0.05f, 0.05f }, 0)]
    [InlineData("tapping on, each tap within the wait of the one before", Button.ArmSeconds, new[] { 0.15f, 0.15f, 0.15f }, 0)]
    [InlineData("after a pause", Button.ArmSeconds, new[] { 0.25f }, 1)]
    [InlineData("after a pause, then quick taps on it", Button.ArmSeconds, new[] { 0.25f, 0.05f, 0.05f }, 3)]
    [InlineData("slower taps on a buy that waits longer", 0.5f, new[] { 0.3f, 0.3f, 0.3f }, 0)]
    [InlineData("a pause as long as the longer wait", 0.5f, new[] { 0.3f, 0.55f }, 1)]
    public void A_press_on_another_button_right_after_a_tap_is_refused(string when, float settle, float[] gaps, int buys)
    {
        var f = new UiFixture();
        int bought = 0;
        var buy = UiFixture.Button("buy", f.Root, V(540, 960), V(300, 300), () => bought++);
        buy.SettleSeconds = settle;
        // buy lies exactly where next does but starts inactive, so the first tap can reach next
        // alone.
        buy.SceneObject.SetActive(false);
        var next = UiFixture.Button("next", f.Root, V(540, 960), V(300, 300), () => { });
        // Added after creation because the listener needs next itself, which is not assigned yet
        // while Button is being called. The swap happens during the click, so buy comes up under
        // the finger.
        next.OnClick.AddListener(() => { next.SceneObject.SetActive(false); buy.SceneObject.SetActive(true); });
        var at = f.Screen(V(540, 960));

        f.Tap(at);
        // A refused tap starts the wait anew: three gaps of 0.15 add up to 0.45 seconds and still
        // buy nothing, although a single gap of 0.25 is enough. With a wait of 0.5, the tap after
        // 0.3 is refused and the one 0.55 later buys. Once buy has taken a click, quick taps on it
        // count, so 0.25, 0.05, 0.05 gives 3.
        foreach (var gap in gaps)
        {
            f.World.RunSeconds(gap);
            f.Tap(at);
        }

        // Proves that the first tap did click next; without this, a count of 0 could also mean
        // that buy never came up.
        Assert.True(buy.SceneObject.ActiveSelf);
        Assert.True(buys == bought, when);
    }

    // The longer wait is for a button that came up under the finger; a tap that moved to it is deliberate.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_longer_wait_holds_only_where_a_button_that_went_took_the_last_click(bool otherGoes)
    {
        var f = new UiFixture();
        int bought = 0;
        var other = UiFixture.Button("other", f.Root, V(300, 960), V(200, 200), () => { });
        if (otherGoes) other.OnClick.AddListener(() => other.SceneObject.SetActive(false));
        var buy = UiFixture.Button("buy", f.Root, V(780, 960), V(200, 200), () => bought++);
        buy.SettleSeconds = 1f;

        f.Tap(f.Screen(V(300, 960)));
        f.World.RunSeconds(0.25f);
        // buy asks for 1 second, yet this tap after 0.25 counts in both cases: buy was showing at
        // its own place from the start, so just the ordinary wait between two buttons applies.
        f.Tap(f.Screen(V(780, 960)));

        Assert.Equal(1, bought);
    }

    // A tap on no button (steering a run) lands where a button comes up a moment later (the end
    // screen's); the player taps on there at these gaps. A button that was there before the tap waits as usual.
    [Theory]
    [InlineData("slower taps", false, new[] { 0.3f, 0.3f, 0.3f }, 0)]
    [InlineData("a pause as long as its wait", false, new[] { 0.3f, 0.55f }, 1)]
    [InlineData("a button that was there before the tap", true, new[] { 0.3f }, 1)]
    public void A_button_that_comes_up_where_a_tap_on_no_button_landed_waits_its_longer_wait(string when, bool shownFirst, float[] gaps, int clicks)
    {
        var f = new UiFixture();
        int declined = 0;
        var decline = UiFixture.Button("decline", f.Root, V(540, 960), V(300, 300), () => declined++);
        decline.SettleSeconds = 0.5f;
        decline.SceneObject.SetActive(shownFirst);
        var at = f.Screen(V(540, 960));
        // If decline is already showing, the tap goes to an empty point below it, so in each case
        // this tap hits no button and adds nothing to the count.
        f.Tap(shownFirst ? f.Screen(V(540, 200)) : at);
        f.World.RunSeconds(0.1f);
        decline.SceneObject.SetActive(true);

        // The 0.1 seconds above count too: the first of these taps comes about 0.4 seconds after
        // the one on no button, short of 0.5, so a newly shown button refuses it and the wait
        // starts again; a tap 0.55 later clicks. A button that was there first accepts the same
        // tap at 0.4.
        foreach (var gap in gaps)
        {
            f.World.RunSeconds(gap);
            f.Tap(at);
        }

        Assert.True(clicks == declined, when);
    }

    // Something over the UI (an ad) took the last tap and went away: the next taps were meant for it.
    [Theory]
    [InlineData("a double tap", new[] { 0.3f }, 0)]
    [InlineData("taps on, each within the wait of the refused one before", new[] { 0.3f, 0.15f, 0.15f }, 0)]
    [InlineData("after the refusal, as after any tap elsewhere", new[] { 0.3f, 0.25f }, 1)]
    [InlineData("after a pause", new[] { 0.55f }, 1)]
    public void Refused_presses_take_no_button_for_a_while_not_even_the_last_clicked(string when, float[] gaps, int clicks)
    {
        var f = new UiFixture();
        int shop = 0;
        UiFixture.Button("shop", f.Root, V(540, 960), V(300, 300), () => shop++);
        var at = f.Screen(V(540, 960));
        // Makes shop the last clicked button, which would otherwise accept a quick tap. This click
        // is the 1 subtracted in the assert.
        f.Tap(at);
        f.World.RunSeconds(1f);

        f.Ui.RefusePresses(0.5f);
        // The refusal lasts 0.5 seconds. Gaps of 0.3, 0.15, 0.15 put the third tap past it, a
        // little after 0.6, yet it is refused because the refused tap before it was 0.15 earlier.
        // With 0.3, 0.25 the second tap is past both waits and clicks.
        foreach (var gap in gaps)
        {
            f.World.RunSeconds(gap);
            f.Tap(at);
        }

        Assert.True(clicks == shop - 1, when);
    }

    /// <summary>
    /// The tap on B comes 0.1 seconds after A's click and is refused, and it does not replace A as
    /// the last clicked button. So the return to A another 0.1 seconds later counts, and A ends on
    /// 2.
    /// </summary>
    [Fact]
    public void A_stray_tap_on_another_button_between_quick_taps_on_one_refuses_only_itself()
    {
        var f = new UiFixture();
        int a = 0, b = 0;
        UiFixture.Button("A", f.Root, V(300, 960), V(200, 200), () => a++);
        UiFixture.Button("B", f.Root, V(780, 960), V(200, 200), () => b++);

        f.Tap(f.Screen(V(300, 960)));
        f.World.RunSeconds(0.1f);
        f.Tap(f.Screen(V(780, 960)));
        f.World.RunSeconds(0.1f);
        f.Tap(f.Screen(V(300, 960)));

        Assert.Equal((2, 0), (a, b));
    }

    /// <summary>
    /// The recorder sits on the panel while the pointer hits the stretched child image, so events
    /// have to climb to the parent. Moving 4 pixels stays below the drag threshold and 60 passes
    /// it. A release after a drag still clicks, and that click comes between the up and the end
    /// event.
    /// </summary>
    [Theory]
    [InlineData(4f, "down,up,click")]
    [InlineData(60f, "down,begin,drag,drag,up,click,end")]
    public void Handlers_on_the_parent_of_the_hit_image_get_its_events(float moveBy, string expected)
    {
        var f = new UiFixture();
        var panel = UiFixture.Element("panel", f.Root, V(540, 960), V(400, 400));
        var recorder = panel.SceneObject.AddComponent<Recorder>();
        var image = RectTransform.Create("image", panel);
        image.Stretch();
        image.SceneObject.AddComponent<Image>();

        var start = f.Screen(V(540, 960));
        f.Press(start);
        // Two moves with a tick each give the long case its two drag events; begin comes ahead of
        // the first.
        f.Move(start + V(moveBy / 2, 0));
        f.Move(start + V(moveBy, 0));
        f.Release();

        Assert.Equal(expected, string.Join(",", recorder.Events));
    }

    [Fact]
    public void Pointer_over_ui_only_over_raycast_targets()
    {
        var f = new UiFixture();
        UiFixture.Image("image", f.Root, V(300, 300), V(200, 200));
        UiFixture.Element("label", f.Root, V(800, 300), V(200, 200)).SceneObject.AddComponent<UiText>();

        // The move ticks the world, which brings PointerOverUi up to date for the new point before
        // it is read.
        bool OverAt(Vector2 canvas) { f.Move(f.Screen(canvas)); return f.Ui.PointerOverUi; }

        Assert.True(OverAt(V(300, 300)));
        Assert.False(OverAt(V(800, 300)));
        Assert.False(OverAt(V(540, 1500)));
        // HitTest answers for the point it is given, not for the pointer, which still rests at
        // (540, 1500) here.
        Assert.Equal("image", f.Ui.HitTest(f.Screen(V(300, 300)))!.Name);
        Assert.Null(f.Ui.HitTest(f.Screen(V(800, 300))));
    }

    [Fact]
    public void The_draw_list_follows_canvas_order_then_hierarchy_with_tints()
    {
        var f = new UiFixture();
        var top = f.NewCanvas("top", sortOrder: 1);
        // Made first, but on the canvas with sort order 1, so it has to come last in the list.
        UiFixture.Image("on top", top.Transform, V(100, 100), V(10, 10));
        var parent = UiFixture.Image("parent", f.Root, V(100, 100), V(50, 50));
        // A child is drawn right after its parent and before the parent's later siblings, hence
        // second place.
        UiFixture.Image("child", parent.Transform, V(0, 0), V(10, 10));
        var hidden = UiFixture.Image("hidden", f.Root, V(100, 100), V(10, 10));
        hidden.SceneObject.SetActive(false);
        var disabled = UiFixture.Button("disabled", f.Root, V(100, 100), V(10, 10), () => { });
        disabled.Interactable = false;
        UiFixture.Element("label", f.Root, V(0, 0), V(10, 10)).SceneObject.AddComponent<UiText>();
        f.World.Tick(UiFixture.Frame);

        var items = f.Ui.CollectDrawList();

        Assert.Equal("parent,child,disabled,label,on top", string.Join(",", items.Select(i => i.Graphic.Name)));
        // Index 2 is the disabled button, drawn at half alpha because it is not interactable. The
        // hidden image has no entry; if it had one, the button would be at index 3.
        Assert.Equal(0.5f, items[2].Color.A, 3);
        Assert.Equal(1f, items[0].Color.A, 3);
        Assert.Equal(new[] { "Canvas", "top" }, f.Ui.Canvases.Select(c => c.Name));
    }
}
