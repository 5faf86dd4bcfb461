/*
 * Checks two obstacle components that end the run on touch, and the patrol of the framework one.
 * The touch test puts either kind in the same spot, brings the player to it and reads the recorded
 * outcomes from TrackWorld.Stops. The patrol test needs no player and samples position and facing
 * at chosen moments.
 */
using System.Numerics;
using Engine;
using Game.Tests.Obstacles;
using Tovask.Player;
using FrameworkObstacle = Vantrel.Obstacle.Obstacle;
using FrameworkObstacleType = Vantrel.Obstacle.ObstacleType;

namespace Game.Tests.Hazards;

/// <summary>The road obstacle and the framework's obstacle: deadly everywhere, god mode aside.</summary>
public class DeadlyObstacleTests
{
    private static readonly Vector3 At = new(0, 1, -20);

    [Theory]
    [InlineData(true, PlayerState.Playing, false, false)]
    [InlineData(true, PlayerState.LevelEnd, false, false)]
    [InlineData(true, PlayerState.LevelEnd, true, null)]
    [InlineData(false, PlayerState.Playing, false, false)]
    [InlineData(false, PlayerState.LevelEnd, false, false)]
    [InlineData(false, PlayerState.Playing, true, null)]
    public void Touching_it_loses_the_run_also_past_the_finish_unless_in_god_mode(
        bool road, PlayerState state, bool godMode, bool? outcome)
    {
        var w = new TrackWorld();
        var player = w.Player(Vector3.Zero);
        if (road) HazardRig.Blocker<ObstacleRoad>(At);
        else HazardRig.Blocker<FrameworkObstacle>(At).type = FrameworkObstacleType.Static;
        w.Frames(1);
        TrackWorld.Playing();
        // Set after Playing, so that the state and god mode of the test row are the ones in force
        // at the touch.
        PlayerActor.currentState = state;
        PlayerActor.godMode = godMode;

        w.Touch(player, At);

        // A null outcome means that no stop may be recorded at all; false means exactly one, a
        // loss.
        Assert.Equal(outcome is bool b ? new[] { b } : Array.Empty<bool>(), w.Stops);
    }

    [Fact]
    public void A_patrolling_obstacle_walks_to_its_point_and_back_facing_where_it_goes()
    {
        var w = new TrackWorld();
        var o = HazardRig.Blocker<FrameworkObstacle>(At);
        o.type = FrameworkObstacleType.Patrol;
        o.patrolDuration = 1f;
        o.patrolPoint = new SceneObject("PatrolPoint").Transform;
        o.patrolPoint.Position = At + new Vector3(8, 0, 0);
        w.Frames(1);
        Assert.True(o.isPatrolling);

        // Legs: turn 0.1 s, walk 1 s, turn 0.5 s, walk back 1 s, turn 0.5 s; then again.
        w.Seconds(0.6f);
        // The samples fall at 0.6 s, halfway out; 1.15 s, in the turn at the far point; 1.95 s,
        // walking back; 2.7 s, in the turn at the start; and 4.25 s, at the far point again.
        // Positions are read during turns because the obstacle stands still then, which allows for
        // small timing differences.
        Assert.True(Vector3.Dot(o.Transform.Forward, Vector3.UnitX) > 0.99f);
        w.Seconds(0.55f);
        Assert.Equal(At.X + 8f, o.Transform.Position.X, 2);
        w.Seconds(0.8f);
        Assert.True(Vector3.Dot(o.Transform.Forward, -Vector3.UnitX) > 0.99f);
        w.Seconds(0.75f);
        Assert.Equal(At.X, o.Transform.Position.X, 2);
        w.Seconds(1.55f);
        Assert.Equal(At.X + 8f, o.Transform.Position.X, 2);
    }
}
