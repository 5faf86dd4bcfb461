/*
 * Checks the looping tweens of three shop widgets: a hovering item, a button with a pulse and a
 * shine stripe, and a charm that swings between two ends. The Button and Charm helpers build their
 * widget switched off, fill in its fields and then activate it, since its animation starts on
 * enabling. The tests then run the WidgetWorld and compare poses at known times. Hiding and
 * showing again is covered as well, because loops must not pile up or lose their direction.
 */
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;

namespace Game.Tests.Widgets;

public class ShopAnimationTests
{
    /// <summary>
    /// A cycle is 1.5 s up and 1.5 s down. Times 4.5 and 6 repeat the same two poses in the second
    /// cycle, which shows that it loops without drifting.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 0.4f)]
    [InlineData(3f, 0f)]
    [InlineData(4.5f, 0.4f)]
    [InlineData(6f, 0f)]
    public void A_shop_object_hovers_up_and_back_over_three_seconds_forever(float at, float rise)
    {
        var w = new WidgetWorld();
        var o = new SceneObject("item");
        o.Transform.Position = new Vector3(1, 2, 3);
        var hover = o.AddComponent<ShopObjectAnimation>();

        w.Run(at);

        Assert.Equal(2f, hover.startY);
        Assert.Equal(2f + rise, o.Transform.Position.Y, 4);
        Assert.Equal(1f, o.Transform.Position.X);
    }

    private static (WidgetWorld w, ButtonShine b, RectTransform stripe) Button(ButtonShine.AnimationStyle style)
    {
        var w = new WidgetWorld();
        var b = w.Inactive<ButtonShine>("button", new Vector2(400, 150), Vector2.Zero);
        var stripe = RectTransform.Create("shine", b.Transform);
        stripe.AnchoredPosition = new Vector2(-150, 0);
        b.style = style;
        b.shineImage = stripe;
        // Activated last, so that OnEnable-time work finds the style and the stripe already set.
        b.SceneObject.SetActive(true);
        return (w, b, stripe);
    }

    /// <summary>
    /// Samples are one second apart. The linear style alternates 1.2 and 1; the bounce style
    /// repeats 1.1, 1, 1.1, 1, 1, so its eleventh sample opens the third round at 1.1.
    /// </summary>
    [Theory]
    [InlineData(ButtonShine.AnimationStyle.LinearPopup, new[] { 1.2f, 1f, 1.2f, 1f, 1.2f, 1f })]
    [InlineData(ButtonShine.AnimationStyle.BouncePopup, new[] { 1.1f, 1f, 1.1f, 1f, 1f, 1.1f, 1f, 1.1f, 1f, 1f, 1.1f })]
    public void A_button_pulses_by_its_style_one_popup_rate_per_step(ButtonShine.AnimationStyle style, float[] scaleEachSecond)
    {
        var (w, b, _) = Button(style);
        for (int s = 0; s < scaleEachSecond.Length; s++)
        {
            w.Run(1f);
            Assert.Equal(scaleEachSecond[s], b.Transform.LocalScale.X, 4);
        }
    }

    [Fact]
    public void A_button_shown_hidden_and_shown_again_runs_one_pulse_and_one_shine()
    {
        var (w, b, _) = Button(ButtonShine.AnimationStyle.LinearPopup);
        w.Run(0.5f);
        b.SceneObject.SetActive(false);
        b.SceneObject.SetActive(true);
        b.SceneObject.SetActive(false);
        b.SceneObject.SetActive(true);

        w.Run(1f);
        // One tween is the pulse and one the shine; loops surviving from the earlier showings
        // would raise the count.
        Assert.Equal(2, Tweens.ActiveCount);
        // The peak comes one second after the last showing, so the pulse began anew instead of
        // going on from 0.5 s.
        Assert.Equal(1.2f, b.Transform.LocalScale.X, 4);
        w.Run(10f);
        Assert.Equal(2, Tweens.ActiveCount);
    }

    [Fact]
    public void Each_shine_sweeps_in_its_speed_after_a_pause_within_its_bounds()
    {
        var (w, _, stripe) = Button(ButtonShine.AnimationStyle.LinearPopup);
        var sweeps = new List<(float start, float end)>();
        float t = 0f, start = float.NaN, lastX = stripe.LocalPosition.X;
        // Finer than WidgetWorld.Step, because sweep and pause lengths are measured here by
        // watching the stripe frame by frame.
        const float Frame = 1f / 120f;

        while (t < 30f)
        {
            w.World.Tick(Frame);
            t += Frame;
            float x = stripe.LocalPosition.X;
            // The first move to the right means the sweep began during this frame, so its start is
            // the time before the frame.
            if (float.IsNaN(start) && x > lastX) start = t - Frame;
            // A move to the left is the jump back to the start, which closes the sweep; NaN marks
            // that none is open.
            if (x < lastX) { sweeps.Add((start, t)); start = float.NaN; }
            Assert.InRange(x, -150f, 150f);
            lastX = x;
        }

        // The longest round is a 1 s pause plus a 1.5 s sweep, and 30 / 2.5 gives at least 12
        // sweeps.
        Assert.True(sweeps.Count >= 12, sweeps.Count.ToString());
        float previousEnd = 0f;
        foreach (var (s, e) in sweeps)
        {
            Assert.InRange(e - s, 1.5f - 2 * Frame, 1.5f + 2 * Frame);
            // The pause lies between 0.4 and 1 s; two frames of slack cover the rounding of both
            // ends to whole frames.
            Assert.InRange(s - previousEnd, 0.4f - 2 * Frame, 1f + 2 * Frame);
            previousEnd = e;
        }
        Assert.Equal(0f, stripe.LocalPosition.Y);
    }

    private static (WidgetWorld w, CharmPrevAnimation c, Vector3 first, Vector3 last) Charm()
    {
        var w = new WidgetWorld();
        var root = new SceneObject("charmPreview");
        root.SetActive(false);
        var charm = SceneObject.CreateChild("charm", root.Transform);
        var first = SceneObject.CreateChild("first", root.Transform);
        var last = SceneObject.CreateChild("last", root.Transform);
        first.Transform.LocalPosition = new Vector3(-1, 0, 0);
        last.Transform.LocalPosition = new Vector3(1, 0.5f, 0);
        var c = root.AddComponent<CharmPrevAnimation>();
        // Called while the root is still inactive and after its children exist, since it looks the
        // transforms up among them.
        c.SetOscillationTransforms();
        Assert.Same(charm.Transform, c.oscillationTr);
        root.SetActive(true);
        return (w, c, first.Transform.LocalPosition, last.Transform.LocalPosition);
    }

    [Fact]
    public void A_charm_reaches_the_first_end_then_alternates_every_half_duration()
    {
        var (w, c, first, last) = Charm();
        // The charm starts at the middle, and that first move to an end takes the same 0.5 s as
        // each full swing after it.
        foreach (var end in new[] { first, last, first, last })
        {
            w.Run(0.5f);
            Assert.True(Vector3.Distance(end, c.oscillationTr!.LocalPosition) < 1e-4f, c.oscillationTr.LocalPosition.ToString());
        }
    }

    [Fact]
    public void A_charm_hidden_mid_swing_swings_to_the_other_end_when_shown_again()
    {
        var (w, c, _, last) = Charm();
        // Half of the first move is done, so the charm is still on its way to the first end when
        // it is hidden.
        w.Run(0.25f);
        c.SceneObject.SetActive(false);
        w.Run(1f);
        c.SceneObject.SetActive(true);

        w.Run(0.5f);

        // Showing it again starts the next swing, towards the last end, and that swing takes a
        // full 0.5 s from wherever the charm stood.
        Assert.True(Vector3.Distance(last, c.oscillationTr!.LocalPosition) < 1e-4f, c.oscillationTr.LocalPosition.ToString());
    }
}
