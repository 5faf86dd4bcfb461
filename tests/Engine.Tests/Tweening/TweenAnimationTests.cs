/*
 * Checks the TweenAnimation component, which builds its tween from its own settings when an
 * instance is enabled. Each test sets the component up on a template, instantiates that into a
 * world and advances time. Most timings rest on the mover template: a delay of 0.5 seconds, then a
 * linear second from 0 to 10, so an instance stands at 5 one second after it was enabled.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Tweening;
using static Engine.Tests.Tweening.TweenTestKit;

namespace Engine.Tests.Tweening;

public class TweenAnimationTests
{
    private static SceneObject MoverTemplate(bool autoKill = false)
    {
        var template = SceneObject.CreateTemplate("mover");
        var anim = template.AddComponent<TweenAnimation>();
        anim.Kind = TweenAnimationKind.LocalMove;
        anim.EndVector = new Vector3(10, 0, 0);
        anim.Duration = 1f;
        anim.Delay = 0.5f;
        anim.Ease = Ease.Linear;
        // Decides whether the tween outlives its end: when false it is kept and can be restarted,
        // when true the component's Tween becomes null.
        anim.AutoKill = autoKill;
        return template;
    }

    [Fact]
    public void PlaysOnEnableAndRewindsToItsStartWithTheDelay()
    {
        var w = NewWorld();
        var template = MoverTemplate();
        var obj = w.Instantiate(template, null, new Vector3(0, 0, 0));
        var anim = obj.GetComponent<TweenAnimation>()!;
        // Only the instance may play; the component on the template must not have made a tween.
        Assert.Null(template.GetComponent<TweenAnimation>()!.Tween);
        w.Seconds(1f);
        Assert.Equal(5f, obj.Transform.Position.X, 2);

        anim.Rewind();
        Assert.Equal(0f, obj.Transform.Position.X);
        w.Seconds(0.5f);
        Assert.Equal(0f, obj.Transform.Position.X);

        // Restart repeats the delay as well, so the first 0.5 seconds show no movement and the
        // next 1.1 cover the whole move.
        anim.Restart();
        w.Seconds(0.5f);
        Assert.Equal(0f, obj.Transform.Position.X, 2);
        w.Seconds(1.1f);
        Assert.Equal(10f, obj.Transform.Position.X);
        Assert.NotNull(anim.Tween);
    }

    [Fact]
    public void RecreateTakesNewStartValuesAndKillStopsIt()
    {
        var w = NewWorld();
        var obj = w.Instantiate(MoverTemplate(autoKill: true));
        var anim = obj.GetComponent<TweenAnimation>()!;
        w.Seconds(2f);
        Assert.Null(anim.Tween);

        obj.Transform.Position = new Vector3(2, 0, 0);
        // The new tween takes its start from where the object stands now: after the delay and half
        // a second it is midway from 2 to 10, at 6.
        anim.RecreateTween();
        w.Seconds(1f);
        Assert.Equal(6f, obj.Transform.Position.X, 2);

        anim.KillTween();
        w.Seconds(1f);
        Assert.Equal(6f, obj.Transform.Position.X, 2);
        Assert.False(Tweens.IsTweening(obj));
    }

    [Fact]
    public void EveryEnableReplaysFromTheStartAndDisablePauses()
    {
        var w = NewWorld();
        var obj = w.Instantiate(MoverTemplate());
        w.Seconds(1f);
        obj.SetActive(false);
        w.Seconds(1f);
        Assert.Equal(5f, obj.Transform.Position.X, 2);
        obj.SetActive(true);
        // Enabling puts the object back at its start at once, before any frame runs; the delay
        // then applies again.
        Assert.Equal(0f, obj.Transform.Position.X);
        w.Seconds(1f);
        Assert.Equal(5f, obj.Transform.Position.X, 2);
    }

    [Fact]
    public void FadeFindsTheRendererMaterialAndDiesWithIt()
    {
        var w = NewWorld();
        var template = SceneObject.CreateTemplate("ghost");
        template.AddComponent<ShapeRenderer>();
        var anim = template.AddComponent<TweenAnimation>();
        anim.Kind = TweenAnimationKind.Fade;
        anim.EndFloat = 0f;
        anim.Duration = 1f;
        var a = w.Instantiate(template);
        var b = w.Instantiate(template);
        w.Seconds(0.5f);
        // Ease is left at its default here. An alpha of 0.25 at half time means three quarters of
        // a fade from 1, which is what OutQuad gives.
        Assert.Equal(0.25f, a.GetComponent<ShapeRenderer>()!.Material.Color.A, 2);
        // Each instance needs its own material, or one fade would show on both; destroying the
        // first must then leave the second to finish.
        Assert.NotSame(a.GetComponent<ShapeRenderer>()!.Material, b.GetComponent<ShapeRenderer>()!.Material);
        Assert.True(Tweens.IsTweening(a));
        a.Destroy();
        w.Seconds(1f);
        Assert.Equal(0f, b.GetComponent<ShapeRenderer>()!.Material.Color.A);
        Assert.Equal(0, Tweens.ActiveCount);
    }
}
