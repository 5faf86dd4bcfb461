/*
 * Checks how running tweens are controlled and how they end: killing by handle, target or id,
 * completing, pausing, rewinding, restarting, the death of a target, and reuse from the pool.
 * Tests start tweens on transforms or materials, or with Tweens.To, advance the world with
 * w.Seconds, then act and look at positions, callbacks and counts. Tweens that have ended go back
 * to a pool and are handed out again, so a reference kept past the end may point at somebody
 * else's tween; TweenHandle guards against that.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Tweening;
using static Engine.Tests.Tweening.TweenTestKit;

namespace Engine.Tests.Tweening;

public class TweenControlTests
{
    [Fact]
    public void KillWithCompleteLandsAtTheEndAndFiresCompleteThenKill()
    {
        var w = NewWorld();
        var a = Obj("a");
        var b = Obj("b");
        var events = new List<string>();
        var ta = a.DoMove(new Vector3(1, 2, 3), 1f).OnComplete(() => events.Add("a complete")).OnKill(() => events.Add("a kill"));
        b.DoMoveX(4f, 1f).OnComplete(() => events.Add("b complete"));
        w.Seconds(0.2f);

        ta.Kill(complete: true);
        // No frame runs between the kills and the checks, so landing at the end and the callbacks
        // must happen inside the calls. The result is the number of tweens killed.
        Assert.Equal(1, Tweens.Kill(b, complete: true));

        Assert.Equal(new Vector3(1, 2, 3), a.Position);
        Assert.Equal(4f, b.Position.X);
        Assert.Equal(new[] { "a complete", "a kill", "b complete" }, events);
        Assert.False(Tweens.IsTweening(a) || Tweens.IsTweening(b));
    }

    [Fact]
    public void PlainKillFiresNoComplete()
    {
        var w = NewWorld();
        var a = Obj("a");
        bool completed = false;
        a.DoMoveX(10f, 1f).OnComplete(() => completed = true);
        w.Seconds(0.5f);
        Assert.Equal(1, a.DoKill());
        float x = a.Position.X;
        w.Seconds(1f);
        Assert.False(completed);
        Assert.Equal(x, a.Position.X);
    }

    [Fact]
    public void KillingASceneObjectKillsTweensOnItsTransformComponentsAndMaterials()
    {
        var w = NewWorld();
        var t = Obj("a");
        var renderer = t.SceneObject.AddComponent<ShapeRenderer>();
        var other = Obj("b");
        t.DoMoveX(5f, 1f);
        renderer.Material.DoFade(0f, 1f, renderer);
        // The constant getter and empty setter do nothing; this tween exists only for its target.
        Tweens.To(() => 0f, _ => { }, 1f, 1f).SetTarget(t.SceneObject);
        Tweens.To(() => 0f, _ => { }, 1f, 1f).SetTarget(renderer);
        other.DoMoveX(5f, 1f);

        Assert.True(Tweens.IsTweening(t.SceneObject));
        // The four are the move on the transform, the fade on the material, and the two with the
        // scene object and the renderer as targets. The move on the other object is the one left
        // active.
        Assert.Equal(4, Tweens.Kill(t.SceneObject));
        Assert.False(Tweens.IsTweening(t.SceneObject));
        Assert.False(Tweens.IsTweening(renderer.Material));
        Assert.True(Tweens.IsTweening(other));
        Assert.Equal(1, Tweens.ActiveCount);
    }

    [Fact]
    public void KillByTransformLeavesTheObjectsOtherTweens()
    {
        var w = NewWorld();
        var t = Obj("a");
        var renderer = t.SceneObject.AddComponent<ShapeRenderer>();
        t.DoMoveX(5f, 1f);
        t.DoScale(2f, 1f);
        renderer.Material.DoColor(Color.Red, 1f, renderer);
        // A transform as target matches just its own two tweens, the move and the scale, not the
        // one on the material.
        Assert.Equal(2, Tweens.Kill(t));
        Assert.True(Tweens.IsTweening(renderer.Material));
        Assert.Equal(1, Tweens.Complete(renderer.Material));
        Assert.Equal(Color.Red, renderer.Material.Color);
    }

    [Fact]
    public void TweenOfADestroyedTargetDiesSilently()
    {
        var w = NewWorld();
        var a = Obj("a");
        var b = Obj("b");
        var renderer = b.SceneObject.AddComponent<ShapeRenderer>();
        var lone = new SceneObject("lone");
        var events = new List<string>();
        Log.StartCapture();
        a.DoMoveX(5f, 1f).OnComplete(() => events.Add("complete")).OnKill(() => events.Add("kill"));
        renderer.Material.DoFade(0f, 1f, renderer).OnComplete(() => events.Add("complete"));
        // Should the setter run once its target is dead, it throws, and the logged error makes the
        // check below fail.
        Tweens.To(() => 0f, _ => { if (!lone.IsAlive) throw new InvalidOperationException("set after death"); }, 1f, 1f)
            .SetTarget(lone);
        w.Seconds(0.2f);

        // Three ways for a target to die: the object that owns a transform, a single component
        // that owns a material, and an object targeted directly. In each case the tween ends
        // without its complete or kill callback.
        a.SceneObject.Destroy();
        renderer.DestroySelf();
        lone.Destroy();
        w.Seconds(2f);

        var log = Log.Capture!;
        Log.StopCapture();
        Assert.Empty(events);
        Assert.DoesNotContain(log, e => e.Level == LogLevel.Error);
        Assert.Equal(0, Tweens.ActiveCount);
        Assert.False(Tweens.IsTweening(a));
    }

    [Fact]
    public void CompleteCallbackMayKillItsTargetAndStartANewTweenOnIt()
    {
        var w = NewWorld();
        var a = Obj("a");
        int firstCompletes = 0, secondCompletes = 0;
        a.DoMoveX(10f, 0.5f).OnComplete(() =>
        {
            firstCompletes++;
            // The tween being killed is the one whose callback is running. This must neither
            // complete it again nor take down the tween started on the next line.
            Tweens.Kill(a);
            a.DoMoveX(20f, 0.5f).OnComplete(() => secondCompletes++);
        });
        w.Seconds(0.6f);
        Assert.Equal(1, firstCompletes);
        Assert.True(Tweens.IsTweening(a));
        w.Seconds(0.6f);
        Assert.Equal(20f, a.Position.X);
        Assert.Equal((1, 1), (firstCompletes, secondCompletes));
    }

    [Fact]
    public void RecycledTweenIgnoresItsStaleHandle()
    {
        var w = NewWorld();
        var a = Obj("a");
        var first = a.DoMoveX(1f, 0.1f);
        TweenHandle handle = first;
        // 0.3 seconds is enough for the 0.1 second tween to end and go back to the pool, where the
        // next request picks it up.
        w.Seconds(0.3f);
        Assert.False(handle.IsActive);

        var second = a.DoMoveX(5f, 1f);
        Assert.Same(first, second);
        // The handle was made for the earlier use of this object, so the kill must do nothing to
        // the new tween. The same kill through the first variable would hit it, since both
        // variables hold one object.
        handle.Kill(complete: true);
        Assert.True(second.IsActive);
        Assert.Null(handle.Tween);
        Assert.True(new TweenHandle(second).IsActive);
    }

    [Fact]
    public void PausePlayRewindRestartAndComplete()
    {
        var w = NewWorld();
        var a = Obj("a", new Vector3(1, 0, 0));
        int starts = 0;
        // The move goes from 1 to 11 after a delay of 0.5, so one second in it is halfway, at 6.
        // Automatic killing is off because the tween must survive its own end to be restarted
        // further down.
        var t = a.DoMoveX(11f, 1f).SetEase(Ease.Linear).SetDelay(0.5f).SetAutoKill(false).OnStart(() => starts++);
        w.Seconds(1f);
        Assert.Equal(6f, a.Position.X, 2);

        t.Pause();
        w.Seconds(0.5f);
        Assert.Equal(6f, a.Position.X, 2);
        t.Play();
        // The pause does not count: the 0.25 seconds add to the half already played and give 1 +
        // 0.75 * 10 = 8.5.
        w.Seconds(0.25f);
        Assert.Equal(8.5f, a.Position.X, 2);

        t.Rewind();
        Assert.Equal(1f, a.Position.X);
        Assert.False(t.IsPlaying);
        t.Restart();
        w.Seconds(0.5f);
        Assert.Equal(1f, a.Position.X, 3);
        w.Seconds(0.5f);
        Assert.Equal(6f, a.Position.X, 2);

        t.Complete();
        Assert.Equal(11f, a.Position.X);
        Assert.True(t.IsActive && t.IsComplete);
        // Without the delay, half a second is already enough to reach 6; the earlier restart
        // needed a full second.
        t.Restart(includeDelay: false);
        w.Seconds(0.5f);
        Assert.Equal(6f, a.Position.X, 2);
        // Rewinding and restarting do not call OnStart again.
        Assert.Equal(1, starts);
    }

    [Fact]
    public void ThrowingSetterEndsItsTweenWithOneLoggedError()
    {
        var w = NewWorld();
        var a = Obj("a");
        int sets = 0;
        Log.StartCapture();
        Tweens.To(() => 0f, _ => { sets++; throw new InvalidOperationException("boom"); }, 1f, 1f);
        a.DoMoveX(1f, 0.5f);
        w.Seconds(1f);
        var log = Log.Capture!;
        Log.StopCapture();
        // The tween ends at its first exception, so the setter runs once and not on every frame;
        // the other tween still reaches its end.
        Assert.Equal(1, sets);
        Assert.Single(log, e => e.Level == LogLevel.Error);
        Assert.Equal(1f, a.Position.X);
    }

    [Fact]
    public void KillByIdAndKillAll()
    {
        var w = NewWorld();
        var a = Obj("a");
        a.DoMoveX(1f, 1f).SetId("ui");
        a.DoMoveY(1f, 1f).SetId("ui");
        a.DoMoveZ(1f, 1f);
        Tweens.DelayedCall(1f, () => { });
        Assert.Equal(2, Tweens.KillById("ui"));
        // A delayed call counts as a tween too: what is left is the Z move without an id and the
        // call.
        Assert.Equal(2, Tweens.KillAll());
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void SteadyFiringReusesPooledTweens()
    {
        var w = NewWorld();
        for (int i = 0; i < 50; i++)
        {
            var t = Obj("o" + i);
            // Lengths from 0.1 to 0.59 seconds make the chains end on different frames.
            float d = 0.1f + i * 0.01f;
            // Declared before it is assigned because the lambda passes itself on as the completion
            // callback, which keeps the chain going without end.
            Action? next = null;
            next = () => Tweens.Sequence().Append(t.DoMoveX(t.Position.X + 1f, d)).AppendCallback(() => { }).OnComplete(next!);
            next();
        }
        w.Seconds(15f);
        // About 2,500 tween objects were asked for; a dead one is reused from the next frame on, so
        // at most every chain's old and new pair exist at once.
        Assert.InRange(w.Tweens.CreatedCount, 100, 200);
        // Nested moves are not counted as active, so there is one per chain.
        Assert.Equal(50, Tweens.ActiveCount);
    }
}
