using System.Numerics;
using Content.Levels;
using Content.Scenes.Game;
using Content.Templates;
using Engine;
using Engine.Physics;

namespace Game.Tests.LevelEnd;

/// <summary>The level-end stretch of the game's own layouts, as the loader builds it.</summary>
public class LevelEndStretchTests
{
    private readonly TemplateLibrary _templates;
    private readonly LevelItemKinds _kinds;

    public LevelEndStretchTests()
    {
        var world = TestWorld.New();
        LayerSetup.Apply();
        // Every template of the game, as the game scene registers them.
        var ctx = new GameSceneContext(world.ActiveScene);
        TemplatesBuilder.Build(ctx);
        (_templates, _kinds) = (ctx.Templates, ctx.ItemKinds);
    }

    [Fact]
    public void Every_layout_ends_in_a_stretch_whose_goals_and_waves_are_wired_together()
    {
        var (normal, bonus) = LevelLoader.LoadDirectory(LevelLoader.DefaultDirectory, _templates, _kinds);
        Assert.NotEmpty(normal);
        foreach (var level in normal.Concat(bonus))
        {
            var end = World.Current.Instantiate(level.levelEndPrefab!, null, Vector3.Zero, Quaternion.Identity);
            var waves = end.GetComponentInChildren<LevelEndController>()!;
            Assert.Same(waves, end.GetComponentInChildren<FinishLine>()!.levelEndController);
            Assert.Same(end.GetComponentInChildren<FinishLine>()!.Transform, end.GetComponentInChildren<HighScore>()!.finishLine);
            Assert.Same(_templates.Get(StickmanTemplate.Name).Transform, waves.stickman);
            Assert.NotNull(end.GetComponentInChildren<WinTrigger>());
            // Bullets fly through the goals' gates; only the player's trigger meets them.
            foreach (var gate in new Behaviour[] { end.GetComponentInChildren<FinishLine>()!, end.GetComponentInChildren<WinTrigger>()!, end.GetComponentInChildren<LevelEndCameraInit>()! })
            {
                Assert.False(Layers.CanCollide(LayerSetup.Bullet, gate.SceneObject.Layer), gate.Name);
                Assert.True(Layers.CanCollide(LayerSetup.Player, gate.SceneObject.Layer), gate.Name);
            }
            Assert.NotNull(end.GetComponentInChildren<LevelEndText>());
            // Losable: every layout sends stickmen at the gun.
            Assert.True(waves.lowStickmanCount + waves.big1StickmanCount + waves.big2StickmanCount + waves.big3StickmanCount > 0, level.Name);
        }
    }

    [Fact]
    public void A_layout_chooses_its_safes_its_bands_and_its_boss()
    {
        const string json = """
        { "trackLength": 100, "levelEnd": { "template": "LevelEnd", "values":
          { "length": 200, "safes": 3, "safeHealth": 25, "safeHealthStep": 25, "stickmen": 4, "band1": 2, "band2": 1, "band3": 1, "bossAt": 5, "bossHealth": 40, "lead": 100 } } }
        """;
        var level = LevelLoader.Build(LevelLoader.Parse(json, "test.json"), _templates, _kinds);
        var end = level.levelEndPrefab!;

        // Nearest first: the track runs towards -z.
        var safes = end.GetComponentsInChildren<Safe>().OrderByDescending(s => s.Transform.LocalPosition.Z).ToList();
        Assert.Equal(new[] { 25f, 50f, 75f }, safes.Select(s => s.health));
        var waves = end.GetComponentInChildren<LevelEndController>()!;
        var lead = end.GetComponentInChildren<WaveLead>()!;
        float spawn = waves.Transform.LocalPosition.Z, goal = end.GetComponentInChildren<WinTrigger>()!.Transform.LocalPosition.Z;
        float firstSafe = safes[0].Transform.LocalPosition.Z;
        // Stickmen come from the layout's lead ahead of the gun, and never from behind the first safe,
        // which would otherwise use up the bullets meant for them; the safes stand apart, the last one
        // before the win trigger at the stretch's end.
        Assert.Equal((100f, -100f), (lead.lead, spawn));
        Assert.True(spawn > firstSafe, $"stickmen spawn at {spawn}, behind the first safe at {firstSafe}");
        Assert.InRange(lead.limitZ, firstSafe + 0.5f, spawn);
        Assert.True(safes.Zip(safes.Skip(1)).All(p => p.First.Transform.LocalPosition.Z > p.Second.Transform.LocalPosition.Z + 1f));
        Assert.True(safes[2].Transform.LocalPosition.Z > goal);
        Assert.InRange(goal, -200f, spawn);
        Assert.Equal((4, 2, 1, 1), (waves.lowStickmanCount, waves.big1StickmanCount, waves.big2StickmanCount, waves.big3StickmanCount));
        Assert.True(waves.bossActivated);
        Assert.Equal((5, 40f), (waves.bossList.Single().spawnIndex, waves.bossList.Single().health));
    }

    [Fact]
    public void A_safe_count_out_of_range_names_the_file_and_the_field()
    {
        const string json = """{ "trackLength": 100, "levelEnd": { "template": "LevelEnd", "values": { "safes": 9 } } }""";
        var e = Assert.Throws<LevelFileException>(() => LevelLoader.Build(LevelLoader.Parse(json, "bad.json"), _templates, _kinds));
        Assert.Contains("bad.json", e.Message);
        Assert.Contains("field 'safes': 9 is out of range [0, 6]", e.Message);
    }
}
