/*
 * Checks when tweens start, how far they are at a given moment and when they finish: easing,
 * delays, loops, time scale and delayed calls. Most tests move an object along x from 0 to 10, so
 * the position reads as progress times ten. Time passes through Seconds in 1/60 second frames, and
 * the position is compared with a value worked out by hand. The Tweens and Time classes are
 * static, so a test that changes the time scale also sets it back to 1.
 */
using System.Numerics;
using Engine.Tweening;
using static Engine.Tests.Tweening.TweenTestKit;

namespace Engine.Tests.Tweening;

public class TweenTimingTests
{
    /// <summary>
    /// Out-quad at half time is 1 - 0.5 * 0.5 = 0.75, hence 7.5. The tween still reports Unset, so
    /// the default is applied on evaluation and not stored.
    /// </summary>
    [Fact]
    public void DefaultEaseIsOutQuad()
    {
        var w = NewWorld();
        var t = Obj("a");
        var tween = t.DoMoveX(10f, 1f);
        Assert.Equal(Ease.Unset, tween.Ease);
        w.Seconds(0.5f);
        Assert.Equal(7.5f, t.Position.X, 2);
    }

    /// <summary>
    /// Ease, time and expected progress. InOutQuad at a quarter is 2 * 0.25 * 0.25 = 0.125, and
    /// InBack is below zero because it first pulls back behind its start.
    /// </summary>
    public static TheoryData<Ease, float, float> EasePoints => new()
    {
        { Ease.Linear, 0.5f, 0.5f }, { Ease.InQuad, 0.5f, 0.25f }, { Ease.OutQuad, 0.5f, 0.75f },
        { Ease.InOutQuad, 0.25f, 0.125f }, { Ease.InCubic, 0.5f, 0.125f }, { Ease.OutCubic, 0.5f, 0.875f },
        { Ease.InOutSine, 0.5f, 0.5f }, { Ease.OutBounce, 0.5f, 0.765625f }, { Ease.InBack, 0.5f, -0.0876975f },
    };

    [Theory, MemberData(nameof(EasePoints))]
    public void EasesHitKnownPoints(Ease ease, float t, float expected) =>
        Assert.Equal(expected, EaseMath.Evaluate(ease, t), 4);

    [Fact]
    public void EveryEaseStartsAtZeroAndEndsAtOne()
    {
        // Walks the enum itself, so Unset is covered and a newly added ease is tested too. The
        // ends are compared exactly, without tolerance.
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(0f, EaseMath.Evaluate(ease, 0f));
            Assert.Equal(1f, EaseMath.Evaluate(ease, 1f));
        }
    }

    [Fact]
    public void CurveEaseMapsTimeToProgress()
    {
        var w = NewWorld();
        var t = Obj("a");
        // The middle key sits at the moment sampled, so the result is its 0.9 whatever the
        // interpolation between keys.
        var curve = new Curve(new CurveKey(0, 0), new CurveKey(0.5f, 0.9f), new CurveKey(1, 1));
        t.DoMoveX(10f, 1f).SetEase(curve);
        w.Seconds(0.5f);
        Assert.Equal(9f, t.Position.X, 2);
    }

    [Fact]
    public void FromValueIsTakenWhenTheDelayEnds()
    {
        var w = NewWorld();
        var t = Obj("a");
        int starts = 0;
        t.DoMoveX(10f, 1f).SetDelay(0.5f).SetEase(Ease.Linear).OnStart(() => starts++);
        w.Seconds(0.25f);
        Assert.Equal(0f, t.Position.X);
        // Moved while the delay is running. The tween must then go from 6 to 10 and be at 8 half
        // way; a start taken at the call would give 5.
        t.Position = new Vector3(6f, 0, 0);
        w.Seconds(0.25f + 0.5f);
        Assert.Equal(1, starts);
        Assert.Equal(8f, t.Position.X, 2);
    }

    /// <summary>
    /// The start is read after the delay, so the end is 3 + 5 = 8 and not 2 + 5 = 7.
    /// </summary>
    [Fact]
    public void RelativeEndIsStartPlusValue()
    {
        var w = NewWorld();
        var t = Obj("a", new Vector3(2, 0, 0));
        t.DoMoveX(5f, 0.5f).SetRelative().SetDelay(0.1f);
        t.Position = new Vector3(3, 0, 0);
        w.Seconds(1f);
        Assert.Equal(8f, t.Position.X, 4);
    }

    /// <summary>
    /// The third number is the time after the delay, with one second per loop. At 1.5 Restart is
    /// half way through its second run, at 5, while Incremental adds the 10 already covered and
    /// stands at 15. At 9 the loops are over: Yoyo rests at 0 after an even count and at 10 after
    /// an odd one.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 2, 1.5f, 5f)]
    [InlineData(LoopType.Restart, 2, 9f, 10f)]
    [InlineData(LoopType.Yoyo, 2, 1.25f, 7.5f)]
    [InlineData(LoopType.Yoyo, 2, 9f, 0f)]
    [InlineData(LoopType.Yoyo, 3, 9f, 10f)]
    [InlineData(LoopType.Incremental, 3, 1.5f, 15f)]
    [InlineData(LoopType.Incremental, 3, 9f, 30f)]
    public void LoopsLandWhereTheyShould(LoopType type, int loops, float at, float expected)
    {
        var w = NewWorld();
        var t = Obj("a");
        bool completed = false;
        t.DoMoveX(10f, 1f).SetEase(Ease.Linear).SetLoops(loops, type).SetDelay(0.5f).OnComplete(() => completed = true);
        w.Seconds(0.5f + at);
        Assert.Equal(expected, t.Position.X, 2);
        Assert.Equal(at > loops, completed);
    }

    [Fact]
    public void InfiniteLoopsNeverComplete()
    {
        var w = NewWorld();
        var t = Obj("a");
        var tween = t.DoMoveX(10f, 0.2f).SetLoops(-1, LoopType.Yoyo);
        w.Seconds(5f);
        Assert.True(tween.IsActive);
        // Five seconds hold 25 loops of 0.2; one fewer is accepted for frame rounding.
        Assert.True(tween.CompletedLoops >= 24);
    }

    [Fact]
    public void TimeScaleZeroStopsScaledTweensButNotRealTimeOnes()
    {
        var w = NewWorld();
        var scaled = Obj("scaled");
        var real = Obj("real");
        bool scaledCall = false, realCall = false;
        scaled.DoMoveX(10f, 1f).SetEase(Ease.Linear);
        real.DoMoveX(10f, 1f).SetEase(Ease.Linear).SetUpdate(true);
        Tweens.DelayedCall(0.2f, () => scaledCall = true);
        Tweens.DelayedCall(0.2f, () => realCall = true, ignoreTimeScale: true);
        Time.TimeScale = 0f;
        w.Seconds(0.5f);
        Assert.Equal(0f, scaled.Position.X);
        Assert.Equal(5f, real.Position.X, 2);
        Assert.False(scaledCall);
        Assert.True(realCall);

        Time.TimeScale = 1f;
        w.Seconds(0.5f);
        // Only the half second run at scale 1 counts, so the stopped time is not caught up.
        Assert.Equal(5f, scaled.Position.X, 2);
        Assert.True(scaledCall);
    }

    [Fact]
    public void DelayedCallFiresOnceAfterItsDelay()
    {
        var w = NewWorld();
        int calls = 0;
        Tweens.DelayedCall(0.5f, () => calls++);
        // Adds 100 so that a cancelled call that still fired would stand out in the count.
        var cancelled = Tweens.DelayedCall(0.5f, () => calls += 100);
        w.Seconds(0.45f);
        Assert.Equal(0, calls);
        cancelled.Kill();
        w.Seconds(0.1f);
        Assert.Equal(1, calls);
        w.Seconds(1f);
        Assert.Equal(1, calls);
        Assert.Equal(0, Tweens.ActiveCount);
    }
}
