/*
 * Feeds layout JSON through LevelLoader.Parse and LevelLoader.Build, and checks the level template
 * that a good layout gives and the exact complaint that a bad one gets. The constructor makes a
 * fresh world and registers scenery, pickups and a small stand-alone Enemy kind, which the tests
 * on inline JSON build against. The last two tests read folders through LoadDirectory instead: one
 * that does not exist, and the game's own, with the game's full set of templates.
 */
using System.Numerics;
using Content.Levels;
using Content.Templates;
using Engine;

namespace Game.Tests.Levels;

/// <summary>Level layout files: what a good file builds, and the message a bad one gets.</summary>
public class LevelLoaderTests
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so registrations do not carry over from one
    /// case to the next.
    /// </summary>
    private readonly TemplateLibrary _templates = new();
    private readonly LevelItemKinds _kinds = new();

    public LevelLoaderTests()
    {
        // The world has to come first, because the templates registered below are scene objects
        // created in it.
        _ = TestWorld.New();
        SceneryTemplates.Register(_templates, _kinds);
        PickupTemplates.Register(_templates, _kinds);
        var enemy = SceneObject.CreateTemplate("Enemy");
        enemy.AddComponent<Probe>();
        _templates.Add("Enemy", enemy);
        // Health has a range but no default, so an item that leaves it out is refused; boss falls
        // back to false. OnPlace copies the parsed values into the Probe of the placed object,
        // where tests can read them.
        _kinds.Add(new LevelItemKind("Enemy")
            .Integer("health", 1, 999)
            .Bool("boss", false)
            .OnPlace((o, v) => { var p = o.GetComponent<Probe>()!; p.health = v.Int("health"); p.boss = v.Bool("boss"); }));
    }

    /// <summary>
    /// Holds what the loader passed to OnPlace, so a test can see that an item's values arrived
    /// without needing real enemy behaviour.
    /// </summary>
    private sealed class Probe : Behaviour
    {
        public int health;
        public bool boss;
    }

    /// <summary>
    /// The track runs towards -z, so a length of 200 puts the level end at z -200 and both items
    /// lie between the start and that point. The enemy leaves out boss to exercise its default.
    /// </summary>
    private const string Good = """
        {
          "trackLength": 200,
          "items": [
            { "template": "Enemy", "position": [1, 0, -40], "values": { "health": 12 } },
            { "template": "Tree", "position": [10, 0, -50], "rotation": [0, 90, 0] }
          ],
          "levelEnd": { "template": "LevelEnd", "values": { "length": 80 } }
        }
        """;

    /// <summary>
    /// The file name serves twice: without its extension it becomes the level's name, and in full
    /// it opens each error message.
    /// </summary>
    private Level Build(string json, string file = "level07.json") => LevelLoader.Build(LevelLoader.Parse(json, file), _templates, _kinds);

    /// <summary>
    /// Both modes must end in the same template, so the checks after the deferred block are shared.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_good_file_builds_a_level_template_with_its_items_and_level_end(bool deferred)
    {
        var level = LevelLoader.Build(LevelLoader.Parse(Good, "level07.json"), _templates, _kinds, deferred);
        // A deferred layout is an empty template until its first copy, and then the same.
        if (deferred)
        {
            Assert.Equal(0, level.Transform.ChildCount);
            Assert.Null(level.levelEndPrefab);
            // The copy is made only to trigger the building and is destroyed at once; what the
            // test goes on to inspect is the template, now filled in.
            World.Current.DestroyNow(World.Current.Instantiate(level.SceneObject));
        }

        Assert.True(level.SceneObject.IsTemplate);
        Assert.Equal("level07", level.Name);
        Assert.False(level.isBonusLevel);
        var enemy = level.GetComponentInChildren<Probe>(true)!;
        // Placed items are part of the template too, not live objects in the scene.
        Assert.True(enemy.SceneObject.IsTemplate);
        Assert.Equal(12, enemy.health);
        Assert.False(enemy.boss);
        Assert.Equal(new Vector3(1, 0, -40), enemy.Transform.Position);
        Assert.Equal(new Vector3(0, 0, -200), level.levelEndSpawnPosition!.Position);
        Assert.True(level.levelEndPrefab!.IsTemplate);
        // The level end is kept as a separate template outside the level's own tree, to be copied
        // in when the level starts.
        Assert.Null(level.levelEndPrefab.Transform.Parent);
        Assert.NotNull(level.Transform.Find(LevelLoader.TrackTemplate));
    }

    [Fact]
    public void A_built_layout_places_its_level_end_at_the_end_of_the_track_when_it_starts()
    {
        var level = Build(Good);
        var instance = World.Current.Instantiate(level, null, Vector3.Zero, Quaternion.Identity);
        // One tick lets the new copy start, and that is when it puts its level end at the spawn
        // position.
        World.Current.Tick(1 / 60f);
        var end = instance.Transform.Find("LevelEnd");
        Assert.NotNull(end);
        Assert.Equal(new Vector3(0, 0, -200), end!.Position);
        // The value set on the template's item has to survive the copying.
        Assert.Equal(12, instance.GetComponentInChildren<Probe>()!.health);
    }

    /// <summary>
    /// Each row is the inside of one item object and the message it should cause. The z range
    /// follows the track length: with 200 it is [-200, 20], so -200.5 lies past the end and 25 too
    /// far behind the start. The value -1e39 fits a double but not a float, and 1e400 fits neither;
    /// both are refused as not finite and quoted as written.
    /// </summary>
    [Theory]
    [InlineData("\"template\": \"Enemyy\", \"position\": [0,0,-10], \"values\": {\"health\": 3}", "item 1: field 'template': no template named \"Enemyy\"")]
    [InlineData("\"template\": \"Enemy\", \"position\": [0,0,-10]", "item 1 (Enemy): field 'health' is missing")]
    [InlineData("\"template\": \"Enemy\", \"position\": [0,0,-10], \"values\": {\"health\": 0}", "item 1 (Enemy): field 'health': 0 is out of range [1, 999]")]
    [InlineData("\"template\": \"Enemy\", \"position\": [0,0,-10], \"values\": {\"health\": 2.5}", "item 1 (Enemy): field 'health' must be a whole number")]
    [InlineData("\"template\": \"Enemy\", \"position\": [0,0,-10], \"values\": {\"health\": \"lots\"}", "item 1 (Enemy): field 'health' must be a number")]
    [InlineData("\"template\": \"Enemy\", \"position\": [0,0,-10], \"values\": {\"health\": 3, \"speed\": 2}", "item 1 (Enemy): field 'speed' is not a value of Enemy (it takes: health, boss)")]
    [InlineData("\"template\": \"Lamp\", \"position\": [0,0,-10], \"values\": {\"height\": 2}", "item 1 (Lamp): field 'height' is not a value of Lamp (it takes no values)")]
    [InlineData("\"template\": \"Lamp\"", "item 1 (Lamp): field 'position' is missing")]
    [InlineData("\"template\": \"Lamp\", \"position\": [0,-10]", "item 1 (Lamp): field 'position' must be a list of three numbers")]
    [InlineData("\"template\": \"Lamp\", \"position\": [0,0,0], \"colour\": 1", "item 1 (Lamp): field 'colour' is not a field")]
    [InlineData("\"template\": \"Tree\", \"position\": [0,0,0], \"values\": {\"scale\": 9}", "item 1 (Tree): field 'scale': 9 is out of range [0.5, 3]")]
    [InlineData("\"template\": \"StartArch\", \"position\": [0,0,0], \"values\": {\"label\": 5}", "item 1 (StartArch): field 'label' must be a text")]
    [InlineData("\"template\": \"Lamp\", \"position\": [0,0,-1e39]", "item 1 (Lamp): field 'position': -1e39 is not a finite number")]
    [InlineData("\"template\": \"Lamp\", \"position\": [1e400,0,-10]", "item 1 (Lamp): field 'position': 1e400 is not a finite number")]
    [InlineData("\"template\": \"Lamp\", \"position\": [0,0,-10], \"rotation\": [0,100000,0]", "item 1 (Lamp): field 'rotation': y = 100000 is out of range [-3600, 3600]")]
    [InlineData("\"template\": \"Lamp\", \"position\": [61,0,-10]", "item 1 (Lamp): field 'position': x = 61 is out of range [-60, 60]")]
    [InlineData("\"template\": \"Lamp\", \"position\": [0,-21,-10]", "item 1 (Lamp): field 'position': y = -21 is out of range [-20, 60]")]
    [InlineData("\"template\": \"Lamp\", \"position\": [0,0,-200.5]", "item 1 (Lamp): field 'position': z = -200.5 is out of range [-200, 20]")]
    [InlineData("\"template\": \"Lamp\", \"position\": [0,0,25]", "item 1 (Lamp): field 'position': z = 25 is out of range [-200, 20]")]
    public void A_bad_item_names_the_file_the_item_and_the_field(string item, string expected)
    {
        // A valid Lamp goes in front, so the broken item is the second one and a message that
        // always said item 1 would fail.
        var json = "{ \"trackLength\": 200, \"items\": [ { \"template\": \"Lamp\", \"position\": [0,0,-5] }, {" + item + "} ], \"levelEnd\": { \"template\": \"LevelEnd\" } }";
        var e = Assert.Throws<LevelFileException>(() => Build(json, "broken.json"));
        Assert.StartsWith("broken.json: ", e.Message);
        // The rows say item 1 for short; the item's real place in this file is 2, counted from
        // one.
        Assert.Contains(expected.Replace("item 1", "item 2"), e.Message);
    }

    /// <summary>
    /// These rows cover the layout around the items. Lamp and Tree are registered templates, so
    /// they get past the name check and fail for want of a finish line, while Finish fails on the
    /// name itself. The misspelt trackLenght is reported as an unknown field, although the real
    /// trackLength is then missing as well.
    /// </summary>
    [Theory]
    [InlineData("{ \"items\": [], \"levelEnd\": { \"template\": \"LevelEnd\" } }", "field 'trackLength' is missing")]
    [InlineData("{ \"trackLength\": 10, \"levelEnd\": { \"template\": \"LevelEnd\" } }", "field 'trackLength': 10 is out of range [50, 3000]")]
    [InlineData("{ \"trackLength\": 100 }", "field 'levelEnd' is missing")]
    [InlineData("{ \"trackLength\": 100, \"levelEnd\": { \"template\": \"Finish\" } }", "levelEnd: field 'template': no template named \"Finish\"")]
    [InlineData("{ \"trackLength\": 100, \"levelEnd\": { \"template\": \"Lamp\" } }", "levelEnd: field 'template': \"Lamp\" has no finish line")]
    [InlineData("{ \"trackLength\": 100, \"levelEnd\": { \"template\": \"Tree\" } }", "levelEnd: field 'template': \"Tree\" has no finish line")]
    [InlineData("{ \"trackLength\": 100, \"levelEnd\": { \"template\": \"LevelEnd\", \"values\": { \"color\": \"blue\" } } }", "levelEnd (LevelEnd): field 'color': \"blue\" is not one of orange, gold")]
    [InlineData("{ \"trackLength\": 100, \"bonus\": 1, \"levelEnd\": { \"template\": \"LevelEnd\" } }", "field 'bonus' must be true or false")]
    [InlineData("{ \"trackLenght\": 100, \"levelEnd\": { \"template\": \"LevelEnd\" } }", "field 'trackLenght' is not a field of a layout")]
    [InlineData("{ \"trackLength\": 100, ", "not valid JSON")]
    [InlineData("[1, 2]", "the layout must be a JSON object")]
    [InlineData("{ \"trackLength\": 1e400, \"levelEnd\": { \"template\": \"LevelEnd\" } }", "field 'trackLength': 1e400 is not a finite number")]
    public void A_bad_file_names_the_file_and_the_field(string json, string expected)
    {
        var e = Assert.Throws<LevelFileException>(() => Build(json, "broken.json"));
        Assert.StartsWith("broken.json: ", e.Message);
        Assert.Contains(expected, e.Message);
    }

    [Fact]
    public void A_layout_with_more_items_than_a_layout_may_place_is_refused_before_any_is_read()
    {
        // One item over the limit, each well formed, so the count is the only reason to refuse the
        // file.
        var items = string.Join(",", Enumerable.Repeat("{ \"template\": \"Coin\", \"position\": [0, 0, -10] }", LevelLoader.MaxItems + 1));
        var json = "{ \"trackLength\": 200, \"items\": [" + items + "], \"levelEnd\": { \"template\": \"LevelEnd\" } }";
        // Only Parse is called, and it is given no templates, so the refusal comes before any item
        // could be looked up or built.
        var e = Assert.Throws<LevelFileException>(() => LevelLoader.Parse(json, "crowded.json"));
        Assert.Equal($"crowded.json: field 'items': {LevelLoader.MaxItems + 1} items are too many; a layout places at most {LevelLoader.MaxItems}.", e.Message);
    }

    [Fact]
    public void A_missing_level_folder_is_an_error_in_the_log_and_no_levels()
    {
        // Capture is stopped in the finally block, so a failed assertion does not leave it running
        // for later tests.
        var log = Log.StartCapture();
        try
        {
            // The random GUID makes sure that no such folder exists.
            var missing = Path.Combine(Path.GetTempPath(), "no-levels-" + Guid.NewGuid().ToString("N"));
            var (normal, bonus) = LevelLoader.LoadDirectory(missing, _templates, _kinds);
            // A missing folder does not throw: the caller gets two empty lists, and the log holds
            // one error naming the path and one saying that nothing can be played.
            Assert.Empty(normal);
            Assert.Empty(bonus);
            Assert.Contains(log, e => e.Level == LogLevel.Error && e.Message == $"There is no level folder at {missing}.");
            Assert.Contains(log, e => e.Level == LogLevel.Error && e.Message.EndsWith("no level can be played.", StringComparison.Ordinal));
        }
        finally { Log.StopCapture(); }
    }

    [Fact]
    public void The_game_layouts_all_load()
    {
        // With every template the game scene registers, as the game loads them.
        var game = new Content.Scenes.Game.GameSceneContext(World.Current.ActiveScene);
        // Fills the context's own library and kinds, so it must run before the folder is read. The
        // fields of this class would not do, since their Enemy is the small test one.
        Content.Scenes.Game.TemplatesBuilder.Build(game);
        var (normal, bonus) = LevelLoader.LoadDirectory(LevelLoader.DefaultDirectory, game.Templates, game.ItemKinds);
        // Names are compared as a full sequence, so a layout that is added, removed or out of
        // order fails here. The two-digit numbers make alphabetical and numeric order agree:
        // level02 comes before level10.
        Assert.Equal(Enumerable.Range(1, 30).Select(n => $"level{n:00}"), normal.Select(l => l.Name));
        Assert.Equal(new[] { "bonus01", "bonus02", "bonus03" }, bonus.Select(l => l.Name));
        Assert.All(bonus, l => Assert.True(l.isBonusLevel));
        Assert.All(normal.Concat(bonus), l => Assert.NotNull(l.levelEndPrefab));
    }
}
