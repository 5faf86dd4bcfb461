/*
 * Pins how a wall reacts to the player and to shots. The scenarios build a TrackWorld, place a
 * wall of given health through HazardRig, run one frame, then send the player or projectiles into
 * it and read the wall's public state. Damage comes from the player-wide value set with
 * TrackWorld.Damage, so it has to be set before shooting. Timed effects are checked by advancing
 * the world by seconds.
 */
using System.Numerics;
using Engine;
using Game.Tests.Obstacles;
using Tovask.Player;

namespace Game.Tests.Hazards;

/// <summary>The plain wall: bullets crumble it, the player touching it fails on the spot.</summary>
public class WallTests
{
    private static readonly Vector3 At = new(0, 3, -20);
    /// <summary>
    /// The scale of a wall with no bump running. Comparing with it exactly shows that a bump has
    /// finished, not merely that it is near its end.
    /// </summary>
    private static readonly Vector3 Rest = new(6f, 6f, 1f);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Touching_it_loses_the_run_at_once_even_in_god_mode_and_keeps_the_money_earned(bool godMode)
    {
        var w = new TrackWorld();
        var player = w.Player(Vector3.Zero);
        HazardRig.Wall(At, 10f);
        w.Frames(1);
        TrackWorld.Playing();
        PlayerActor.currentState = PlayerState.Playing;
        PlayerActor.godMode = godMode;
        Score.I.IncreaseScore(40, true);

        w.Touch(player, At);

        Assert.Equal(PlayerState.Fail, PlayerActor.currentState);
        // Stopped as every loss is: the money of the run is saved, and the next load does not take it back.
        Assert.False(LevelSystem.IsPlaying);
        // A single false entry means the run was stopped once and as a loss.
        Assert.Equal(new[] { false }, w.Stops);
        Assert.Equal(40, Engine.Saving.Saves.Load(Score.MoneyKey, 0));
    }

    [Theory]
    [InlineData("Bullet", true, 8f)]
    [InlineData("Untagged", true, 8f)]
    [InlineData("Bullet", false, 10f)]
    public void The_projectile_component_decides_a_hit_not_the_tag(string tag, bool bulletComponent, float healthLeft)
    {
        var w = new TrackWorld();
        TrackWorld.Damage(2f);
        var wall = HazardRig.Wall(At, 10f);
        w.Frames(1);

        // With damage 2, a hit takes 10 to 8 under either tag, while an object tagged Bullet but
        // lacking the component leaves 10.
        w.Shoot(At, tag: tag, bulletComponent: bulletComponent);

        Assert.Equal(healthLeft, wall.health);
        Assert.Equal(Fmt.Num(healthLeft), wall.healthText!.Text);
    }

    [Fact]
    public void A_hit_during_the_bump_counts_but_does_not_bump_again()
    {
        var w = new TrackWorld();
        TrackWorld.Damage(1f);
        var wall = HazardRig.Wall(At, 10f);
        w.Frames(1);

        w.Shoot(At);
        w.Shoot(At);
        Assert.Equal(8f, wall.health);
        Assert.Equal("8", wall.healthText!.Text);

        // The first bump ends 0.2 s after its hit; a second one would still be under way.
        w.Seconds(0.15f);
        Assert.Equal(Rest, wall.Transform.LocalScale);
    }

    [Fact]
    public void Broken_it_lets_its_pieces_fall_and_shrink_but_keeps_them()
    {
        var w = new TrackWorld();
        TrackWorld.Damage(5f);
        var wall = HazardRig.Wall(At, 5f);
        w.Frames(1);

        // Damage equals health here, so this one shot brings the wall to exactly zero.
        w.Shoot(At);
        Assert.False(wall.collider!.Enabled);
        Assert.False(wall.healthText!.SceneObject.ActiveSelf);
        Assert.All(wall.wallParts, p => Assert.True(!p.IsKinematic && p.UseGravity));

        // The pieces end at zero scale, yet their objects must still be alive.
        w.Seconds(2.1f);
        Assert.All(wall.wallParts, p =>
        {
            Assert.True(p.IsAlive);
            Assert.Equal(Vector3.Zero, p.Transform.LocalScale);
        });
    }
}
