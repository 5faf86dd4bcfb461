/*
 * Covers two contacts between obstacles and other actors: the player touching one, and the pet's
 * target list when one breaks. The first compares the level stops that TrackWorld records with the
 * outcome expected for the player's state. The second shoots an obstacle the pet has listed and
 * checks which targets remain.
 */
using System.Numerics;
using Tovask.Obstacle;
using Tovask.Player;

namespace Game.Tests.Obstacles;

/// <summary>The player running into an obstacle, and the pet's list when an obstacle breaks.</summary>
public class ObstacleContactTests
{
    private static readonly Vector3 At = new(0, 1, -20);

    [Theory]
    [InlineData(ObstacleType.SPIKEWALL, PlayerState.Playing, false, false)]
    [InlineData(ObstacleType.LEVELEND, PlayerState.LevelEnd, false, true)]
    [InlineData(ObstacleType.WALL, PlayerState.LevelEnd, false, true)]
    [InlineData(ObstacleType.BONUS, PlayerState.BonusLevelEnding, false, false)]
    [InlineData(ObstacleType.COUNTEROBSTACLE, PlayerState.Playing, true, null)]
    [InlineData(ObstacleType.LEVELEND, PlayerState.LevelEnd, true, null)]
    public void Touching_an_obstacle_loses_the_run_wins_it_past_the_finish_and_does_nothing_in_god_mode(
        ObstacleType kind, PlayerState state, bool godMode, bool? outcome)
    {
        var w = new TrackWorld();
        var player = w.Player(Vector3.Zero);
        ObstacleRig.Build(kind, 10f, At);
        w.Frames(1);
        TrackWorld.Playing();
        // Set after Playing, so that the row's state is the one in force at the touch.
        PlayerActor.currentState = state;
        PlayerActor.godMode = godMode;

        w.Touch(player, At);

        // A null outcome expects no stop; true or false expects exactly one stop, won or lost.
        Assert.Equal(outcome is bool b ? new[] { b } : Array.Empty<bool>(), w.Stops);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_broken_obstacle_leaves_the_pets_target_list_itself(bool hasPet)
    {
        var w = new TrackWorld();
        TrackWorld.Damage(5f);
        var o = ObstacleRig.Build(ObstacleType.COUNTEROBSTACLE, 6f, At);
        // Stands 20 units to the side, well outside the 4-unit box that is shot at, so it must
        // stay in the list.
        var other = ObstacleRig.Build(ObstacleType.COUNTEROBSTACLE, 6f, At + new Vector3(20, 0, 0));
        w.Frames(1);
        var pet = w.PetTargeting(other);
        o.AddToPetTargetList(pet.enemiesInRange);
        // Adding the same obstacle twice must leave one entry: with the other target, that makes
        // 2.
        o.AddToPetTargetList(pet.enemiesInRange);
        Assert.Equal(2, pet.enemiesInRange.Count);
        if (!hasPet) PlayerActor.I.pet = null;

        // Damage 5 plus the counter's extra 1 takes its whole health of 6. Without a pet on the
        // player the break must still work, and the list stays untouched.
        w.Shoot(At);

        Assert.True(o.isActivated);
        Assert.Equal(hasPet ? new[] { other.Transform } : new[] { other.Transform, o.Transform }, pet.enemiesInRange);
    }
}
