/*
 * Exercises the two goals that can end a run as a win. BuildSafe assembles a safe with door,
 * handle, label and money burst at z = -100, and the tests then shoot it, damage it directly or
 * run the gun into it. The rig's list of stops tells whether the run ended and how, with true for
 * a win.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Engine.Rendering;
using Tovask.Player;

namespace Game.Tests.LevelEnd;

/// <summary>The safe and the win trigger: the goals that end a run as a win.</summary>
public class GoalTests
{
    /// <summary>
    /// xUnit creates a new instance of the class per test case, so the rig and its stops start
    /// fresh.
    /// </summary>
    private readonly LevelEndRig _rig = new();

    private Safe BuildSafe(float health, out Transform door, out Transform handle, out WorldText label)
    {
        var safe = _rig.Place<Safe>("Safe", new Vector3(0f, 0f, -100f));
        Transform d = null!, h = null!;
        WorldText l = null!;
        _rig.World.Batch(() =>
        {
            d = SceneObject.CreateChild("Door", safe.Transform).Transform;
            h = SceneObject.CreateChild("Handle", d).Transform;
            l = SceneObject.CreateChild("Label", safe.Transform).AddComponent<WorldText>();
            var burst = SceneObject.CreateChild("Money", safe.Transform).AddComponent<ParticleEmitter>();
            burst.PlayOnAwake = false;
            safe.moneyParticle = burst;
        });
        safe.health = health;
        safe.door = d;
        safe.handle = h;
        safe.healthText = l;
        // A scale other than one lets a test see that a hit's bump returns to the safe's own scale
        // and not to a fixed one.
        safe.Transform.LocalScale = new Vector3(2f);
        // The parts and health are assigned before this frame, after which the label already shows
        // the starting health.
        _rig.Frames(1);
        door = d; handle = h; label = l;
        return safe;
    }

    [Fact]
    public void Bullets_open_the_safe_at_zero_health_and_its_collider_goes_off_after_the_door_turn()
    {
        var safe = BuildSafe(1.5f, out var door, out var handle, out var label);
        // Half of 1.5, so the first hit leaves 0.75 and the second exactly zero. Both values are
        // exact in binary, which keeps the label text free of rounding.
        _rig.Player.damage = 0.75f;
        Assert.Equal("1.5", label.Text);

        _rig.Bullet(new Vector3(0f, 0f, -100f));
        _rig.Frames(1);
        _rig.Seconds(0.4f);
        Assert.Equal("0.75", label.Text);
        // A half turn may read as 180 or -180 degrees, so only its size is compared.
        Assert.Equal(180f, MathF.Abs(MathX.ToEuler(handle.LocalRotation).Z), 2);
        Assert.Equal(new Vector3(2f), safe.Transform.LocalScale);
        Assert.False(safe.isDead);

        safe.TakeDamage(0.75f);
        Assert.True(safe.isDead);
        Assert.False(label.SceneObject.ActiveSelf);
        Assert.True(safe.collider!.Enabled);      // still on while the door turns

        _rig.Seconds(0.35f);
        Assert.False(safe.collider.Enabled);
        Assert.Equal(150f, MathX.ToEuler(door.LocalRotation).Y, 1);
        Assert.True(safe.moneyParticle!.IsPlaying);
        // The burst now hangs under the level, so the safe shrinking to zero below does not shrink
        // it too.
        Assert.Same(_rig.Level.Transform, safe.moneyParticle.Transform.Parent);

        safe.TakeDamage(5f);                      // an open safe ignores hits
        // Stays at zero instead of going to -5.
        Assert.Equal(0f, safe.health);
        _rig.Seconds(1f);
        Assert.Equal(Vector3.Zero, safe.Transform.LocalScale);
        Assert.Empty(_rig.Stops);                 // the safe pays nothing and ends nothing by itself
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Running_into_a_closed_safe_wins_unless_god_mode_lets_the_gun_pass(bool godMode)
    {
        BuildSafe(10f, out _, out _, out _);
        PlayerActor.godMode = godMode;

        _rig.RunnerAt(-100f);
        _rig.Frames();

        // A closed safe gives one win, or no stop at all in god mode.
        Assert.Equal(godMode ? Array.Empty<bool>() : new[] { true }, _rig.Stops);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_win_trigger_wins_whatever_god_mode_says(bool godMode)
    {
        _rig.Place<WinTrigger>("WinTrigger", new Vector3(0f, 0f, -100f));
        PlayerActor.godMode = godMode;

        _rig.RunnerAt(-100f);
        _rig.Frames();

        Assert.Equal(new[] { true }, _rig.Stops);
    }
}
