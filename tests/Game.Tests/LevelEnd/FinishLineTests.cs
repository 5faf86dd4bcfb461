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
        var rig = new LevelEndRig(bonusLevel);
        var controller = rig.Place<LevelEndController>("Waves", new Vector3(0f, 0f, -300f));
        var line = rig.Place<FinishLine>("FinishLine", new Vector3(0f, 0f, -100f));
        line.levelEndController = controller;
        PlayerActor.currentState = PlayerState.Playing;
        rig.World.RenderSettings.FogEnd = 280f;
        rig.Frames(1);
        Assert.True(controller.canSpawn);

        rig.RunnerAt(-100f);
        rig.Frames();
        Assert.Equal(expected, PlayerActor.currentState);
        // An empty wave ends at once, so the run is won at the next physics step.
        Assert.False(controller.canSpawn);

        rig.Seconds(2.1f);
        Assert.Equal(700f, rig.World.RenderSettings.FogEnd, 2);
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
            game.FarClip = 500f;
            new SceneObject("Cameras").AddComponent<Vantrel.CameraTransition.CameraTransition>().cameras.Add(new VantrelCamera(game, "game"));
        });
        rig.Place<LevelEndCameraInit>("CameraInit", new Vector3(0f, 0f, -100f));

        rig.RunnerAt(-100f);
        rig.Frames();

        Assert.Equal(1000f, game.FarClip);
    }
}
