/*
 * Checks how finger movement and run state drive the runner: sideways steering, forward speed,
 * hold-to-run, knock-back and the lean on bonus layouts. Most tests use Run, which loads a level
 * and sets the player state directly; the level and revive tests place a real LevelSystem and
 * begin through Start. Input changes take effect only when a frame is stepped, so each press, move
 * or release is followed by a step before its result is read. The player state is static and
 * shared, which is why Run sets it for every test.
 */
using System.Numerics;
using Engine;
using Engine.Services;
using Engine.Input;
using Game.Tests.Levels;
using Game.Tests.Weapons;
using Tovask.Player;

namespace Game.Tests.Steering;

public class SteeringTests
{
    /// <summary>
    /// An arbitrary landing point: steering uses only the distance moved from it.
    /// </summary>
    private static readonly Vector2 Touch = new(270f, 800f);

    /// <summary>
    /// The state is assigned after the level has loaded, so the test's choice is the one that
    /// stands when frames begin to run.
    /// </summary>
    private static GunRig Run(bool holdToRun = false, PlayerState state = PlayerState.Playing, bool bonus = false)
    {
        var rig = new GunRig(holdToRun: holdToRun);
        rig.LoadLevel(bonus);
        PlayerActor.currentState = state;
        return rig;
    }

    /// <summary>
    /// Running forward lowers this value, so a smaller z means further along the track.
    /// </summary>
    private static float RunnerZ(GunRig rig) => rig.Movement.Transform.Position.Z;

    [Theory]
    [InlineData(3000f, 10f)]
    [InlineData(-3000f, -10f)]
    public void A_fast_drag_stops_exactly_at_the_steering_bound(float pixels, float x)
    {
        var rig = Run();
        // The y and z offsets show that steering writes the whole local position: both are back at
        // 0 after the drag.
        rig.Steered.LocalPosition = new Vector3(0f, 0.5f, 0.5f);
        rig.Input.Press(Touch);
        // The finger needs one frame on the screen to become the starting point of the drag; that
        // frame must not move the gun.
        rig.Step();
        Assert.Equal(0f, rig.Steered.LocalPosition.X);

        // At 0.05 units per pixel, 3000 pixels would be 150 units, so the result shows the limit
        // of 10 and not the drag itself.
        rig.Input.MoveTo(Touch + new Vector2(pixels, 0f));
        rig.Step();

        Assert.Equal(new Vector3(x, 0f, 0f), rig.Steered.LocalPosition);
    }

    [Fact]
    public void Only_the_drag_counts_not_where_the_finger_lands()
    {
        var rig = Run();
        rig.Input.Press(new Vector2(500f, 100f));
        rig.Step();
        rig.Input.MoveTo(new Vector2(520f, 100f));
        rig.Step();

        // The finger lands at x 500 but moves only 20 pixels, so the gun must move by 20 times the
        // sensitivity.
        Assert.Equal(20f * rig.Movement.sensitivity, rig.Steered.LocalPosition.X, 1e-5f);
    }

    /// <summary>
    /// Columns are the state, whether steering responds, and the forward speed. In BonusLevelEnding
    /// the runner still moves at 35 but ignores the finger.
    /// </summary>
    [Theory]
    [InlineData(PlayerState.Playing, true, 30f)]
    [InlineData(PlayerState.LevelEnd, true, 35f)]
    [InlineData(PlayerState.BonusLevelEnding, false, 35f)]
    [InlineData(PlayerState.Idle, false, 0f)]
    [InlineData(PlayerState.Win, false, 0f)]
    [InlineData(PlayerState.Fail, false, 0f)]
    public void Each_run_state_steers_and_runs_as_it_should(PlayerState state, bool steers, float speed)
    {
        var rig = Run(state: state);
        float z0 = RunnerZ(rig);
        rig.Input.Press(Touch);
        rig.Step();
        rig.Input.MoveTo(Touch + new Vector2(40f, 0f));
        // With the step after the press this makes 100 frames, one second in all, so the distance
        // covered equals the speed. The 40 pixel drag gives 2 units.
        rig.Step(99);

        Assert.Equal(steers ? 2f : 0f, rig.Steered.LocalPosition.X, 1e-4f);
        // The run goes down the runner's negative z.
        Assert.Equal(-speed, RunnerZ(rig) - z0, 0.01f);
    }

    [Fact]
    public void Hold_to_run_runs_and_fires_only_while_a_finger_is_down()
    {
        var rig = Run(holdToRun: true);
        rig.Main.StartShootRoutine(); // the run starting
        float z0 = RunnerZ(rig);
        rig.Seconds(0.5f);
        // The shoot routine is already running, so it is the missing finger that holds back both
        // the movement and the bullets.
        Assert.Equal(z0, RunnerZ(rig));
        Assert.Empty(rig.ShotsOf("Bullet"));

        rig.Input.Press(Touch);
        rig.Seconds(1f);
        Assert.True(rig.Movement.canMove);
        // A full second at 30 units per second covers about 30, and asking for 25 leaves room for
        // the first frames.
        Assert.True(RunnerZ(rig) < z0 - 25f);
        int shots = rig.ShotsOf("Bullet").Count;
        Assert.True(shots >= 2, $"{shots} shots");

        rig.Input.Release();
        // One frame lets the steering notice the release before the resting position is recorded.
        rig.Step();
        float z1 = RunnerZ(rig);
        rig.Manager.EvolveToUpgradedWeapon(); // a gate levelling up under the last bullets
        rig.Seconds(1f);

        Assert.False(rig.Movement.canMove);
        Assert.Equal(z1, RunnerZ(rig));
        Assert.InRange(rig.ShotsOf("Bullet").Count, shots, shots + 1); // a shot in its delay still leaves
    }

    [Fact]
    public void A_finger_held_from_before_the_run_counts_as_down_when_the_run_starts()
    {
        // Starts in Idle, where a held finger must not yet set canMove.
        var rig = Run(holdToRun: true, state: PlayerState.Idle);
        rig.Input.Press(Touch);
        rig.Step(5);
        Assert.False(rig.Movement.canMove);

        // No new press follows: the finger already down must be enough to start running and
        // firing.
        PlayerActor.currentState = PlayerState.Playing;
        rig.Main.StartShootRoutine();
        float z0 = RunnerZ(rig);
        rig.Seconds(0.5f);

        Assert.True(rig.Movement.canMove);
        Assert.True(RunnerZ(rig) < z0);
        Assert.NotEmpty(rig.ShotsOf("Bullet"));
    }

    [Fact]
    public void A_level_load_forgets_the_finger_and_puts_the_runner_back_in_the_middle()
    {
        // The tiny run beside a level system on one plain layout, no game scene.
        var rig = new GunRig(holdToRun: true);
        rig.World.Batch(() => TestWorld.Place<LevelSystem>("LevelSystem").levelPrefabs = RunWorld.Layouts("L", 1, bonus: false));
        rig.Step();
        Start(rig);
        rig.Input.Press(Touch);
        rig.Step();
        rig.Input.MoveTo(Touch + new Vector2(100f, 0f));
        rig.Step();
        // Once the level has stopped, steering no longer reads the input, so the release below
        // goes unnoticed and canMove stays true.
        LevelSystem.StopLevel(false);
        rig.Input.Release(); // lifted on the end screen, where steering does not look
        rig.Step(3);
        Assert.True(rig.Movement.canMove);

        // Loading must clear both leftovers of the last run: the remembered finger and the
        // sideways offset.
        LevelSystem.I.LoadLevel(false);
        Assert.False(rig.Movement.canMove);
        Assert.Equal(Vector3.Zero, rig.Steered.LocalPosition);

        float z0 = RunnerZ(rig);
        // Starts again with no finger down. Had the old press been remembered, the runner would
        // move during this second.
        Start(rig);
        rig.Seconds(1f);
        Assert.Equal(z0, RunnerZ(rig));
        Assert.Empty(ProbeBullet.Shots);
    }

    [Fact]
    public void A_finger_lifted_on_the_lost_screen_no_longer_counts_when_a_revive_resumes_the_run()
    {
        var rig = new GunRig(holdToRun: true);
        rig.World.Batch(() =>
        {
            var levels = TestWorld.Place<LevelSystem>("LevelSystem");
            levels.levelPrefabs = RunWorld.Layouts("L", 1, bonus: false);
            levels.bonusLevelList = RunWorld.Layouts("B", 1, bonus: true);
        });
        rig.Step();
        LevelSystem.I.LoadLevel(true);
        Start(rig);
        rig.Input.Press(Touch);
        rig.Seconds(0.5f);
        LevelSystem.StopLevel(false);
        rig.Input.Release(); // to tap the revive
        rig.Step(3);
        // Sets up the case under test: a stale canMove that the resumed run has to correct.
        Assert.True(rig.Movement.canMove); // the steering did not see it go

        // The revive, as its panel resumes the run.
        LevelSystem.IsPlaying = true;
        rig.Player.SetPlayerState(PlayerState.Playing);
        // The first playing frame is where the steering finds the finger gone, so shots and
        // position are recorded after it.
        rig.Step();
        int shots = ProbeBullet.Shots.Count;
        float z0 = RunnerZ(rig);
        rig.Seconds(1f);

        Assert.False(rig.Movement.canMove);
        Assert.Equal(z0, RunnerZ(rig));
        Assert.InRange(ProbeBullet.Shots.Count, shots, shots + 1); // a shot in its delay still leaves
    }

    /// <summary>
    /// Begins the run through the player, as opposed to Run, which only assigns the state. The
    /// extra frame lets the start take effect.
    /// </summary>
    private static void Start(GunRig rig)
    {
        rig.Player.StartGame();
        rig.Step();
    }

    [Fact]
    public void The_knock_back_runs_backward_then_eases_back_to_the_run_speed_over_two_seconds()
    {
        var rig = Run();
        float z0 = RunnerZ(rig);

        rig.Movement.Backward();
        // The speed jumps to -45 at once and only the return to 30 is eased. Negative speed moves
        // the runner toward positive z.
        Assert.Equal(-45f, rig.Movement.forwardSpeed);
        Assert.Equal(HapticKind.MediumImpact, rig.World.Haptics.Requests[^1]);
        rig.Seconds(0.1f);
        Assert.True(RunnerZ(rig) > z0);

        // Brings the first knock-back to one second, halfway through its easing. The second call
        // must start again from -45 and take its own full two seconds.
        rig.Seconds(0.9f);
        rig.Movement.Backward();
        Assert.Equal(-45f, rig.Movement.forwardSpeed);
        rig.Seconds(1f);
        Assert.InRange(rig.Movement.forwardSpeed, -45f, 29.9f);
        // Together with the second before, this makes 2.02 seconds, just past the end of the
        // easing.
        rig.Seconds(1.02f);

        Assert.Equal(30f, rig.Movement.forwardSpeed);
        // The finished tween must also be cleared from its field, not merely stopped.
        Assert.Null(rig.Movement.backwardTween);
    }

    [Fact]
    public void On_a_bonus_layout_the_guns_lean_into_the_drag_and_straighten_when_the_finger_lifts()
    {
        var rig = Run(bonus: true);
        rig.Input.Press(Touch);
        rig.Step();

        rig.Input.MoveTo(Touch + new Vector2(2f, 0f)); // 0.1 units: 35 degrees, held to 15
        rig.Step();
        // Brings the angle into the range around zero, so a slight turn to the negative side reads
        // as -0.75 and not 359.25.
        float yaw = MathX.Wrap180(MathX.ToEuler(rig.Main.Transform.LocalRotation).Y);
        // One frame covers only part of the way to the 15 degree limit: 15 times 5 times the frame
        // time. A drag to the right gives a negative yaw.
        Assert.Equal(-15f * 5f * GunRig.Frame, yaw, 0.05f);

        rig.Input.Release();
        // A quarter of a second without a finger is enough for the lean to return to straight.
        rig.Seconds(0.25f);
        Assert.Equal(0f, MathX.Angle(Quaternion.Identity, rig.Main.Transform.LocalRotation), 0.01f);
    }
}
