using Engine;
using Engine.Input;
using Engine.Rendering;
using Tovask.Player;

namespace Game.Tests.LevelEnd;

/// <summary>The real game, headless: the level end's wave runs on the arena floor, wherever it comes from.</summary>
public class ArenaTests
{
    private const float Frame = 1f / 60f;

    [Fact]
    public void Every_stickman_of_a_wave_stands_on_the_arena_floor()
    {
        var world = TestWorld.Game(3);
        var input = new ScriptedInput();
        world.Input.Source = input;
        world.Run(5, Frame);
        var level = LevelSystem.currentLevel!;
        var waves = level.SceneObject.GetComponentInChildren<LevelEndController>()!;
        waves.stickmanCount = waves.lowStickmanCount = 40;
        waves.spawnRate = 0.05f;
        var floor = level.SceneObject.GetComponentsInChildren<ShapeRenderer>().First(r => r.Name == "RunOut").Transform;
        float halfWidth = floor.LossyScale.X / 2f, near = floor.Position.Z + floor.LossyScale.Z / 2f, far = near - floor.LossyScale.Z;

        PlayerActor.godMode = true;
        var start = world.Ui.ScreenRect((Engine.UI.RectTransform)PlayerActor.I.startBtn!.Transform).Center;
        input.Press(start);
        world.Tick(Frame);
        input.Release();
        int seen = 0;
        for (int i = 0; i < 60 * 20 && (waves.canSpawn || seen == 0); i++)
        {
            world.Tick(Frame);
            foreach (var man in world.FindAll<LevelEndEnemy>().Where(e => e.SceneObject.ActiveInHierarchy))
            {
                seen++;
                var p = man.Transform.Position;
                Assert.InRange(MathF.Abs(p.X - floor.Position.X), 0f, halfWidth - 0.6f);
                Assert.InRange(p.Z, far, near);
            }
        }
        Assert.True(seen > 0 && !waves.canSpawn, "the wave never came");
    }
}
