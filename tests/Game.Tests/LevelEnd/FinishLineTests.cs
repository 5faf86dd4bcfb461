/*
 * Checks what the triggers at the end of the track do when the gun reaches them. A rig places a
 * trigger at z = -100, and moving the runner there and running frames stands in for playing up to
 * it. The finish line is tested with a wave of two and with an empty one, the camera trigger with
 * a single game camera. Outcomes are read from the player state, the enemy list, the render
 * settings and the list of stops.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Tovask.Player;
using Vantrel.CameraTransition;

namespace Game.Tests.LevelEnd;

public class FinishLineTests
{
    [Theory]
    [InlineData(false, PlayerState.LevelEnd)]
    [InlineData(true, PlayerState.BonusLevelEnding)]
    public void Crossing_the_line_starts_the_level_end_and_its_waves(bool bonusLevel, PlayerState expected)
    {
        var waves = new WaveRig(2, z: -300f);
        var rig = waves.Rig;
        rig.Level.isBonusLevel = bonusLevel;
        var line = rig.Place<FinishLine>("FinishLine", new Vector3(0f, 0f, -100f));
        line.levelEndController = waves.Waves;
        PlayerActor.currentState = PlayerState.Playing;
        // Starts away from 700, so the later fog check can pass only if the crossing changed it.
        rig.World.RenderSettings.FogEnd = 280f;
        rig.Frames(1);
        Assert.Empty(waves.Waves.enemies);

        rig.RunnerAt(-100f);
        rig.Frames();
        Assert.Equal(expected, PlayerActor.currentState);
        // One enemy right after the crossing, the second only later: the wave comes one by one.
        Assert.Single(waves.Waves.enemies);

        rig.RunnerAt(-98f);                                   // back over the line: no second wave
        rig.Frames();
        rig.RunnerAt(-100f);
        rig.Seconds(2.1f);
        Assert.Equal(700f, rig.World.RenderSettings.FogEnd, 2);
        // Still the two the rig was built with, although the line was crossed again.
        Assert.Equal(2, waves.Waves.enemies.Count);
        Assert.Empty(rig.Stops);
    }

    [Fact]
    public void An_empty_wave_wins_at_the_physics_step_after_the_line()
    {
        var rig = new LevelEndRig();
        var controller = rig.Place<LevelEndController>("Waves", new Vector3(0f, 0f, -300f));
        rig.Place<FinishLine>("FinishLine", new Vector3(0f, 0f, -100f)).levelEndController = controller;
        rig.Frames();
        // The controller waits, able to spawn, until the line is crossed; an empty wave must not
        // win by itself before that.
        Assert.True(controller.canSpawn);
        Assert.Empty(rig.Stops);

        rig.RunnerAt(-100f);
        rig.Frames(3);

        Assert.False(controller.canSpawn);
        Assert.Equal(new[] { true }, rig.Stops);
    }

    [Fact]
    public void The_camera_trigger_widens_the_game_camera()
    {
        var rig = new LevelEndRig();
        VirtualCamera game = null!;
        rig.World.Batch(() =>
        {
            game = new SceneObject("GameCam").AddComponent<VirtualCamera>();
            // Differs from the 1000 expected below, so the trigger has to be what changes it.
            game.FarClip = 500f;
            new SceneObject("Cameras").AddComponent<Vantrel.CameraTransition.CameraTransition>().cameras.Add(new VantrelCamera(game, "game"));
        });
        rig.Place<LevelEndCameraInit>("CameraInit", new Vector3(0f, 0f, -100f));

        rig.RunnerAt(-100f);
        rig.Frames();

        Assert.Equal(1000f, game.FarClip);
    }
}
