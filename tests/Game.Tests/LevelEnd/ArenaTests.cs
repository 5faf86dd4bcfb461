using Engine;
using Engine.Input;
using Engine.Rendering;
using Tovask.Player;

namespace Game.Tests.LevelEnd;

/// <summary>
/// The real game, headless: the level end's wave comes from across the arena's width, its lead ahead
/// of the gun, and runs on the arena floor.
/// </summary>
public class ArenaTests
{
    private const float Frame = 1f / 60f;

    [Fact]
    public void Stickmen_come_from_ten_units_either_side_a_lead_ahead_of_the_gun_and_stand_on_the_arena_floor()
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
        var spawned = new HashSet<LevelEndEnemy>();
        var spawnX = new List<float>();
        var lead = waves.GetComponent<WaveLead>()!;
        for (int i = 0; i < 60 * 20 && (waves.canSpawn || seen == 0); i++)
        {
            world.Tick(Frame);
            foreach (var man in world.FindAll<LevelEndEnemy>().Where(e => e.SceneObject.ActiveInHierarchy))
            {
                if (spawned.Add(man))
                {
                    spawnX.Add(man.Transform.Position.X);
                    // It starts the lead ahead of the gun, give or take the frame it was placed in and the frames it has run since.
                    float ahead = Movement.I.Transform.Position.Z - man.Transform.Position.Z;
                    Assert.InRange(ahead, lead.lead - 6f, lead.lead + 2f);
                }
                seen++;
                var p = man.Transform.Position;
                Assert.InRange(MathF.Abs(p.X - floor.Position.X), 0f, halfWidth - 0.6f);
                Assert.InRange(p.Z, far, near);
            }
        }
        Assert.True(seen > 0 && !waves.canSpawn, "the wave never came");
        // Forty stickmen over twenty units: some come from well beyond the gun's reach on either side.
        Assert.All(spawnX, x => Assert.InRange(x, -10f, 10f));
        Assert.True(spawnX.Min() < -7f && spawnX.Max() > 7f, $"spawned from {spawnX.Min()} to {spawnX.Max()}");
    }
}
