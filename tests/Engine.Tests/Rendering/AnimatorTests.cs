/*
 * Tests how an Animator moves through the states of a shared controller. Parameters are set
 * directly, but transitions are judged on a world tick, so each test sets values, ticks and then
 * reads State. Triggers stay set until a transition uses them, while bools hold their value until
 * changed.
 */
using Engine;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class AnimatorTests
{
    private const float Dt = 1f / 60f;
    private readonly World _world = new(new WorldOptions { SaveToDisk = false });

    private static readonly AnimatorController Runner = new()
    {
        DefaultState = "Idle",
        Transitions =
        {
            new AnimatorTransition { From = "Idle", To = "Run", WhenTrue = "running" },
            new AnimatorTransition { From = "Run", To = "Idle", WhenFalse = "running" },
            new AnimatorTransition { From = "*", To = "death", Trigger = "die" },
            new AnimatorTransition { From = "death", To = "Idle", Trigger = "revive", WhenFalse = "stuck" },
        },
    };

    private Animator NewAnimator()
    {
        var a = new SceneObject("model").AddComponent<Animator>();
        a.Controller = Runner;
        // The default state is entered on a tick; before it State is still empty.
        _world.Tick(Dt);
        return a;
    }

    [Fact]
    public void Starts_in_the_default_state()
    {
        var a = new SceneObject("model").AddComponent<Animator>();
        Assert.Equal("", a.State);
        // Play works at once, with no controller and no tick.
        a.Play("x");
        Assert.Equal("x", a.State);
        Assert.Equal("Idle", NewAnimator().State);
    }

    [Fact]
    public void A_trigger_fires_its_transition_once_and_is_consumed()
    {
        var a = NewAnimator();
        _world.Run(30, Dt);
        Assert.True(a.StateTime > 0.4f);

        a.SetTrigger("die");
        // Setting the trigger only records it; the state changes on the tick below.
        Assert.Equal("Idle", a.State);
        _world.Tick(Dt);
        Assert.Equal("death", a.State);
        Assert.False(a.GetTrigger("die"));
        Assert.Equal(0f, a.StateTime);

        // The "*" transition also matches death itself, so a trigger left set would keep
        // restarting the state and hold StateTime near zero.
        _world.Run(10, Dt);
        Assert.Equal("death", a.State);
        Assert.True(a.StateTime > 0.1f, "a consumed trigger does not restart the state");
    }

    [Fact]
    public void An_unused_trigger_waits_until_its_state_is_reached()
    {
        var a = NewAnimator();
        a.SetTrigger("revive");
        _world.Run(5, Dt);
        Assert.Equal("Idle", a.State);
        Assert.True(a.GetTrigger("revive"));

        a.SetTrigger("die");
        // Two ticks leave time for Idle to death and then death to Idle.
        _world.Run(2, Dt);
        Assert.Equal("Idle", a.State); // death, then the waiting revive
    }

    [Theory]
    [InlineData(false, false, "Idle")]
    [InlineData(true, false, "Run")]
    [InlineData(true, true, "Idle")]
    public void Bool_conditions_move_between_states(bool run, bool stopAgain, string expected)
    {
        var a = NewAnimator();
        a.SetBool("running", run);
        _world.Tick(Dt);
        if (stopAgain) { a.SetBool("running", false); _world.Tick(Dt); }
        Assert.Equal(expected, a.State);
    }

    [Fact]
    public void All_conditions_of_a_transition_must_hold()
    {
        var a = NewAnimator();
        a.Play("death");
        a.SetBool("stuck", true);
        a.SetTrigger("revive");
        // While "stuck" holds the transition back it must not use up the trigger, which fires
        // below without being set again.
        _world.Run(3, Dt);
        Assert.Equal("death", a.State);

        a.SetBool("stuck", false);
        _world.Tick(Dt);
        Assert.Equal("Idle", a.State);
    }

    [Fact]
    public void Number_parameters_are_kept()
    {
        var a = NewAnimator();
        a.SetFloat("speed", 2.5f);
        a.SetInteger("combo", 3);
        // Names that were never set read as zero.
        Assert.Equal((2.5f, 3, 0f, 0), (a.GetFloat("speed"), a.GetInteger("combo"), a.GetFloat("none"), a.GetInteger("none")));
    }
}
