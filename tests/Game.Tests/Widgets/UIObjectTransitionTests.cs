/*
 * Checks how UIObjectTransition shows and hides a panel by scale, fade or slide. Make prepares an
 * inactive panel, applies the test's settings and activates it, which puts the panel in its hidden
 * pose; TurnOnTransition and TurnOffTransition then start tweens that the world's ticks carry out.
 * Shared constants give the panel's size and resting place, from which the slide distances follow.
 * Several tests interrupt a transition halfway, since a leftover tween or delayed start could
 * otherwise overwrite the newer state.
 */
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;

namespace Game.Tests.Widgets;

public class UIObjectTransitionTests
{
    private static readonly Vector2 Size = new(300, 200);
    /// <summary>
    /// Off the origin on both axes, so a panel that returns to zero instead of its resting place is
    /// noticed.
    /// </summary>
    private static readonly Vector2 At = new(-100, 50);

    /// <summary>
    /// Runs the given settings between adding the component and activating it, because the hidden
    /// pose and the slide points are worked out on enabling. A setting made after Make returns
    /// would come too late for them.
    /// </summary>
    private static (WidgetWorld w, UIObjectTransition t, Image image) Make(Action<UIObjectTransition> set)
    {
        var w = new WidgetWorld();
        var t = w.Inactive<UIObjectTransition>("panel", Size, At);
        // Added before activation, so the fade has an image to work on when the panel wakes.
        var image = t.SceneObject.AddComponent<Image>();
        set(t);
        t.SceneObject.SetActive(true);
        return (w, t, image);
    }

    private static Vector3 Rest => new(At.X, At.Y, 0);

    /// <summary>
    /// The offset is the panel's own size plus the screen's: 300 + 1080 = 1380 sideways and 200 +
    /// 1920 = 2120 up or down.
    /// </summary>
    [Theory]
    [InlineData(SlideDirection.Right, 1380f, 0f)]
    [InlineData(SlideDirection.Left, -1380f, 0f)]
    [InlineData(SlideDirection.Up, 0f, 2120f)]
    [InlineData(SlideDirection.Down, 0f, -2120f)]
    public void A_slide_in_starts_a_rectangle_plus_a_screen_off_to_its_side_and_ends_at_rest(SlideDirection from, float dx, float dy)
    {
        var (w, t, _) = Make(t => { t.turnOnTransition = TransitionType.Slide; t.slideInFrom = from; });

        Assert.Equal(Rest, t.initPos);
        Assert.Equal(Rest + new Vector3(dx, dy, 0), t.Transform.Position);

        t.TurnOnTransition();
        // Half a second is the whole turn-on when turnOnDuration is left alone.
        w.Run(0.5f);
        Assert.Equal(Rest, t.Transform.Position);
    }

    [Fact]
    public void A_custom_slide_starts_at_its_point_and_without_one_stays_at_rest_with_a_warning()
    {
        var w = new WidgetWorld();
        var point = RectTransform.Create("point", w.Canvas);
        point.AnchoredPosition = new Vector2(400, -700);
        // Starts before the panel is activated, because the missing-point warning is logged on
        // enabling.
        var log = Log.StartCapture();
        var t = w.Inactive<UIObjectTransition>("panel", Size, At);
        t.turnOnTransition = TransitionType.Slide;
        t.slideInFrom = SlideDirection.Custom;
        t.customSlideInPoint = point;
        t.slideOutTo = SlideDirection.Custom;
        t.SceneObject.SetActive(true);
        Log.StopCapture();

        Assert.Equal(point.Position, t.beforeSlidePos);
        // No slide-out point was given, so the target falls back to the resting place.
        Assert.Equal(Rest, t.afterSlidePos);
        Assert.Single(log, e => e.Level == LogLevel.Warning && e.Message.Contains("customSlideOutPoint"));
        // The slide-in point is assigned, so the warning must concern the slide-out side alone.
        Assert.DoesNotContain(log, e => e.Message == "Assign a 'customSlideInPoint' to use custom slide mode !");
    }

    /// <summary>
    /// A scaled or faded panel stays active but cannot be seen, at scale 0 or alpha 0. A slide
    /// switches the object off and leaves scale and alpha at 1.
    /// </summary>
    [Theory]
    [InlineData(TransitionType.Scale, true, 0f, 1f)]
    [InlineData(TransitionType.Fade, true, 1f, 0f)]
    [InlineData(TransitionType.Slide, false, 1f, 1f)]
    public void Turning_off_leaves_each_kind_in_its_own_end_pose(TransitionType kind, bool active, float scale, float alpha)
    {
        var (w, t, image) = Make(t => { t.turnOnTransition = kind; t.turnOffTransition = kind; t.slideOutTo = SlideDirection.Left; });
        t.TurnOnTransition();
        w.Run(0.5f);
        Assert.Equal(Rest, t.Transform.Position);

        t.TurnOffTransition();
        w.Run(0.5f);

        Assert.Equal(active, t.SceneObject.ActiveSelf);
        Assert.Equal(new Vector3(scale), t.Transform.LocalScale);
        Assert.Equal(alpha, image.Color.A);
        // After sliding out, the panel is put back at its slide-in start, ready for the next
        // turn-on, and not left at the slide-out target.
        if (kind == TransitionType.Slide) Assert.Equal(t.beforeSlidePos, t.Transform.Position);
    }

    /// <summary>
    /// All three kinds are given a turnOffDuration of 2 s, yet scale and slide still finish in 0.5
    /// s.
    /// </summary>
    [Theory]
    [InlineData(TransitionType.Scale, 0.5f)]
    [InlineData(TransitionType.Fade, 2f)]
    [InlineData(TransitionType.Slide, 0.5f)]
    public void Only_the_fade_out_takes_the_turn_off_duration(TransitionType kind, float seconds)
    {
        var (w, t, image) = Make(t => { t.turnOnTransition = kind; t.turnOffTransition = kind; t.turnOffDuration = 2f; });
        t.TurnOnTransition();
        w.Run(0.5f);
        // Each kind ends in a different state, so each needs its own test for being finished.
        bool Done() => kind switch
        {
            TransitionType.Scale => t.Transform.LocalScale == Vector3.Zero,
            TransitionType.Fade => image.Color.A == 0f,
            _ => !t.SceneObject.ActiveSelf,
        };

        t.TurnOffTransition();
        // Stops one step short of the end, then takes that step, which pins the duration to 1/16
        // s. Steps add up without rounding, so the edge is exact.
        w.Run(seconds - WidgetWorld.Step);
        Assert.False(Done());
        w.Run(WidgetWorld.Step);
        Assert.True(Done());
    }

    [Theory]
    [InlineData(TransitionType.Scale)]
    [InlineData(TransitionType.Slide)]
    public void Enabling_again_kills_a_running_turn_on_and_starts_from_the_hidden_pose(TransitionType kind)
    {
        var (w, t, _) = Make(t => t.turnOnTransition = kind);
        // Taken straight after activation, before any turn-on, so it holds the hidden scale and
        // position together.
        var hidden = (t.Transform.LocalScale, t.Transform.Position);
        t.TurnOnTransition();
        w.Run(0.25f);
        Assert.NotEqual(hidden, (t.Transform.LocalScale, t.Transform.Position));

        t.SceneObject.SetActive(false);
        t.SceneObject.SetActive(true);
        // Long enough for the interrupted turn-on to finish if it had survived, so staying hidden
        // shows that it was killed.
        w.Run(0.5f);

        Assert.Equal(hidden, (t.Transform.LocalScale, t.Transform.Position));
    }

    [Fact]
    public void The_fade_pose_keeps_the_colour_and_the_fade_in_reaches_its_alpha()
    {
        var (w, t, image) = Make(t => { t.turnOnTransition = TransitionType.Fade; t.turnOnFadeValue = 0.8f; });
        // Only the alpha is cleared for the hidden pose; the colour channels stay at 1 and the
        // scale is not touched.
        Assert.Equal(new Color(1, 1, 1, 0), image.Color);
        Assert.Equal(Vector3.One, t.Transform.LocalScale);

        t.TurnOnTransition();
        w.Run(0.5f);

        Assert.Equal(0.8f, image.Color.A, 5);
    }

    [Fact]
    public void A_fade_without_an_image_warns_and_changes_nothing()
    {
        var w = new WidgetWorld();
        var t = w.Inactive<UIObjectTransition>("plain", Size, At);
        t.turnOnTransition = TransitionType.Fade;
        t.turnOffTransition = TransitionType.Fade;
        t.SceneObject.SetActive(true);
        var log = Log.StartCapture();

        t.TurnOnTransition();
        t.TurnOffTransition();
        Log.StopCapture();

        // One warning comes from each of the two calls, and neither may leave a tween behind.
        Assert.Equal(2, log.Count(e => e.Level == LogLevel.Warning
            && e.Message == "If you want to fade this object, you need to add image component on it!"));
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void Turn_on_at_start_waits_its_delay_in_scaled_time()
    {
        var (w, t, _) = Make(t => { t.turnOnAtStart = true; t.turnOnDelayTime = 1f; });
        Time.TimeScale = 0f;
        // Three seconds would cover the 1 s delay and the tween if the wait ran on unscaled time.
        w.Run(3f);
        Assert.Equal(Vector3.Zero, t.Transform.LocalScale);

        Time.TimeScale = 1f;
        // Covers the 1 s delay and then the 0.5 s turn-on.
        w.Run(1.5f);
        Assert.Equal(Vector3.One, t.Transform.LocalScale);
    }

    [Theory]
    [InlineData(false, 0.25f)]
    [InlineData(true, 1f)]
    public void Scale_tweens_follow_the_custom_curve_when_asked(bool useCurve, float scaleAtAQuarter)
    {
        // The curve is done by half time; a linear ease is a quarter of the way at a quarter.
        var (w, t, _) = Make(t =>
        {
            t.animEase = Ease.Linear;
            t.useCustomAnimCurve = useCurve;
            // The second key already holds 1 at time 0.25. With a duration of 1 s, the reading
            // after 0.25 s is therefore 1 on the curve and 0.25 on the linear ease.
            t.customAnimCurve = new Curve(new CurveKey(0, 0), new CurveKey(0.25f, 1), new CurveKey(1, 1));
            t.turnOnDuration = 1f;
        });

        t.TurnOnTransition();
        w.Run(0.25f);

        Assert.Equal(scaleAtAQuarter, t.Transform.LocalScale.X, 3);
    }
    [Theory]
    [InlineData(TransitionType.Scale)]
    [InlineData(TransitionType.Fade)]
    [InlineData(TransitionType.Slide)]
    public void A_turn_on_during_a_turn_off_leaves_the_object_shown(TransitionType kind)
    {
        var (w, t, image) = Make(t => { t.turnOnTransition = kind; t.turnOffTransition = kind; t.turnOffDuration = 1f; });
        t.TurnOnTransition();
        w.Run(0.5f);

        t.TurnOffTransition();
        w.Run(0.25f);
        t.TurnOnTransition();
        // Longer than what is left of the turn-off, so one still running would have hidden the
        // panel by now.
        w.Run(2f);

        Assert.True(t.SceneObject.ActiveSelf);
        // Checks scale, position and alpha together, because the turn-on must undo whichever of
        // them the turn-off had begun to change.
        Assert.Equal((Vector3.One, Rest, 1f), (t.Transform.LocalScale, t.Transform.Position, image.Color.A));
    }

    [Fact]
    public void Switching_off_cancels_a_pending_turn_on_at_start()
    {
        var (w, t, _) = Make(t => { t.turnOnAtStart = true; t.turnOnDelayTime = 1f; });
        w.Run(0.5f);

        t.SceneObject.SetActive(false);
        // Together with the first 0.5 s this reaches 1.5 s, when a start that was not cancelled
        // would have brought the panel to full scale.
        w.Run(1f);

        Assert.False(t.SceneObject.ActiveSelf);
        Assert.Equal(Vector3.Zero, t.Transform.LocalScale);
    }
}
