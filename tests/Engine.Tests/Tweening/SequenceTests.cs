/*
 * Checks tween sequences by comparing positions and callbacks with values worked out by hand from
 * the timeline. NewWorld supplies the world, w.Seconds advances it, and linear easing keeps the
 * arithmetic simple. A sequence owns the tweens put into it, so pausing, looping, easing or
 * killing it governs them as well. Near and Tol allow for the small error that builds up over many
 * frame steps.
 */
using System.Numerics;
using Engine.Tweening;
using static Engine.Tests.Tweening.TweenTestKit;

namespace Engine.Tests.Tweening;

public class SequenceTests
{
    [Fact]
    public void JoinIntervalAndCallbacksFollowTheTimeline()
    {
        var w = NewWorld();
        var a = Obj("a");
        var b = Obj("b");
        var c = Obj("c");
        var calls = new List<(string Name, float At)>();
        // Before the prepend, a runs 0 to 1, b joins it from 0 to 0.5, and c runs 1.5 to 2.5 after
        // the interval. PrependInterval moves everything 0.25 later, callbacks included, so
        // "inserted" falls at 1.0 and c ends at 2.75.
        var s = Tweens.Sequence()
            .Append(a.DoMoveX(10f, 1f).SetEase(Ease.Linear))
            .Join(b.DoMoveX(10f, 0.5f).SetEase(Ease.Linear))
            .AppendInterval(0.5f)
            .Append(c.DoMoveX(10f, 1f).SetEase(Ease.Linear))
            .InsertCallback(0.75f, () => calls.Add(("inserted", Time.TimeSinceStart)))
            .AppendCallback(() => calls.Add(("end", Time.TimeSinceStart)))
            .PrependInterval(0.25f)
            .OnComplete(() => calls.Add(("complete", Time.TimeSinceStart)));
        Assert.Equal(2.75f, s.Duration, 4);

        // At 0.75 the tweens of a and b are 0.5 seconds in: a is halfway and b, half as long, has
        // just finished.
        w.Seconds(0.75f);
        Assert.Equal((5f, 10f, 0f), (a.Position.X, b.Position.X, c.Position.X), new Tol());
        w.Seconds(0.75f);
        Assert.Equal((10f, 10f, 0f), (a.Position.X, b.Position.X, c.Position.X), new Tol());
        // c starts when the timeline reaches it, so it leaves from where it stands then.
        c.Position = new Vector3(2, 0, 0);
        // At 2.25 c is halfway through its second, and halfway from 2 to 10 is 6. Had it kept the
        // start from when the sequence was built, it would stand at 5.
        w.Seconds(0.75f);
        Assert.Equal(6f, c.Position.X, 2);
        w.Seconds(0.6f);
        Assert.Equal(10f, c.Position.X);
        Assert.Equal(new[] { "inserted", "end", "complete" }, calls.Select(x => x.Name));
        Assert.Equal(1f, calls[0].At, 2);
        Assert.Equal(2.75f, calls[1].At, 1);
        Assert.False(s.IsActive);
    }

    [Fact]
    public void NestedTweensRunOnlyThroughTheirSequence()
    {
        var w = NewWorld();
        var a = Obj("a");
        var s = Tweens.Sequence().Append(a.DoMoveX(10f, 1f)).Append(a.DoMoveY(10f, 1f));
        s.Pause();
        w.Seconds(0.5f);
        Assert.Equal(Vector3.Zero, a.Position);
        // Killing by target must not reach a tween inside a sequence, so nothing is killed and
        // only the sequence itself counts as active.
        Assert.Equal(0, Tweens.Kill(a));
        Assert.Equal(1, Tweens.ActiveCount);
        s.Play();
        w.Seconds(2.1f);
        Assert.Equal(new Vector3(10, 10, 0), a.Position);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    /// <summary>
    /// One pass lasts 1 second, X first and then Y. At 1.25 Restart is 0.25 into a new pass, with X
    /// at 5 and Y back at 0, while Yoyo has come back to 0.75 on the timeline, with X still 10 and
    /// Y at 5. At 9 seconds both are over: Restart rests at the end, Yoyo at the start.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 1.25f, 5f, 0f)]
    [InlineData(LoopType.Restart, 9f, 10f, 10f)]
    [InlineData(LoopType.Yoyo, 1.25f, 10f, 5f)]
    [InlineData(LoopType.Yoyo, 1.75f, 5f, 0f)]
    [InlineData(LoopType.Yoyo, 9f, 0f, 0f)]
    public void SequenceLoopsReplayTheTimeline(LoopType type, float at, float expectedX, float expectedY)
    {
        var w = NewWorld();
        var a = Obj("a");
        Tweens.Sequence()
            .Append(a.DoMoveX(10f, 0.5f).SetEase(Ease.Linear))
            .Append(a.DoMoveY(10f, 0.5f).SetEase(Ease.Linear))
            .SetLoops(2, type);
        w.Seconds(at);
        Assert.Equal(expectedX, a.Position.X, 2);
        Assert.Equal(expectedY, a.Position.Y, 2);
    }

    [Fact]
    public void NestedSequencePlaysBackwardInsideAYoyo()
    {
        var w = NewWorld();
        var a = Obj("a");
        var calls = new List<string>();
        var inner = Tweens.Sequence().Append(a.DoMoveX(10f, 0.5f).SetEase(Ease.Linear)).AppendCallback(() => calls.Add("inner"));
        // The inner sequence fills 0.25 to 0.75 and the Y move 0.75 to 1.25, so both passes take
        // 2.5 seconds.
        Tweens.Sequence().AppendInterval(0.25f).Append(inner).Append(a.DoMoveY(5f, 0.5f).SetEase(Ease.Linear))
            .InsertCallback(0.5f, () => calls.Add("mid")).SetLoops(2, LoopType.Yoyo)
            .OnComplete(() => calls.Add("done"));
        w.Seconds(0.5f);
        Assert.Equal(5f, a.Position.X, 2);
        // At 1.5 the second pass has gone back 0.25 from the end, to 1.0 on the timeline, where Y
        // is halfway and X still full.
        w.Seconds(1f);
        Assert.Equal(new Vector3(10f, 2.5f, 0f), a.Position, new Near());
        w.Seconds(0.5f);
        Assert.Equal(new Vector3(5f, 0f, 0f), a.Position, new Near());
        w.Seconds(0.6f);
        Assert.Equal(Vector3.Zero, a.Position);
        // "mid" is called in both directions, but the callback at the very end of the inner
        // sequence only on the way forward.
        Assert.Equal(new[] { "mid", "inner", "mid", "done" }, calls);
    }

    [Fact]
    public void SequenceEaseWarpsTheWholeTimeline()
    {
        var w = NewWorld();
        var a = Obj("a");
        // OutQuad at half time gives 1 - 0.5 * 0.5 = 0.75, so the linear move inside is taken to
        // 7.5.
        Tweens.Sequence().Append(a.DoMoveX(10f, 1f).SetEase(Ease.Linear)).SetEase(Ease.OutQuad);
        w.Seconds(0.5f);
        Assert.Equal(7.5f, a.Position.X, 2);
    }

    [Fact]
    public void KillingASequenceKillsItsTweensWithoutTheirCallbacks()
    {
        var w = NewWorld();
        var a = Obj("a");
        int nestedCallbacks = 0;
        // Both callbacks of the nested tween share one counter, so zero shows that neither ran.
        var s = Tweens.Sequence().Append(a.DoMoveX(10f, 1f).OnComplete(() => nestedCallbacks++).OnKill(() => nestedCallbacks++));
        w.Seconds(0.5f);
        s.Kill();
        float x = a.Position.X;
        w.Seconds(1f);
        Assert.Equal(x, a.Position.X);
        Assert.Equal(0, nestedCallbacks);
    }

    private sealed class Near : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 p, Vector3 q) => Vector3.Distance(p, q) < 0.01f;
        /// <summary>
        /// Equality within a tolerance cannot be matched by a real hash, so a constant keeps nearly
        /// equal values from hashing apart.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }

    private sealed class Tol : IEqualityComparer<(float, float, float)>
    {
        public bool Equals((float, float, float) p, (float, float, float) q) =>
            MathF.Abs(p.Item1 - q.Item1) < 0.01f && MathF.Abs(p.Item2 - q.Item2) < 0.01f && MathF.Abs(p.Item3 - q.Item3) < 0.01f;
        public int GetHashCode((float, float, float) obj) => 0;
    }
}
