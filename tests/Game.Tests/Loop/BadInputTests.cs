/*
 * Boots the whole game on damaged files and checks that each fault is reported and play goes on
 * with what is left. Each test works in its own temporary folder, used as the layout folder
 * through LevelBuilder.Directory, as the save folder through WorldOptions, or as both. The files
 * have to be in place before TestWorld.Game is called, because the game reads them while it
 * starts. Log capture also begins before that call, so that messages from loading are seen, and
 * Dispose puts the shared settings back.
 */
using Content.Levels;
using Content.Scenes.Game;
using Engine;
using Engine.Saving;
using Managers;
using Tovask.Player;

namespace Game.Tests.Loop;

/// <summary>
/// Broken data on disk: layouts that cannot be used and saves that cannot be read. Each gets a clear
/// error naming what is wrong, and the game still boots and plays with everything else.
/// </summary>
public sealed class BadInputTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test, so the random part of the name gives
    /// each one a folder of its own and no files carry over.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "loop-bad-input-" + Guid.NewGuid().ToString("N"));

    public BadInputTests()
    {
        Directory.CreateDirectory(_dir);
    }

    public void Dispose()
    {
        // The layout folder is a static setting. Without this, later tests would look for their
        // layouts in a folder that the last line deletes.
        LevelBuilder.Directory = LevelLoader.DefaultDirectory;
        // The tests here start a capture without a finally block of their own, so it is ended
        // here, also after a failed check.
        Log.StopCapture();
        Directory.Delete(_dir, recursive: true);
    }

    /// <summary>
    /// A usable level end for the layouts that are complete JSON, so that the field named in the
    /// expected message is the only thing wrong with them.
    /// </summary>
    private const string End = "\"levelEnd\": { \"template\": \"LevelEnd\" }";

    // File names sort among the game's own, so the good layouts around them still load in order.
    private static readonly (string File, string Json, string Expected)[] Broken =
    {
        ("level01a.json", "{ \"trackLength\": 200, \"items\": [ { \"template\": \"Coin\", \"position\": [0, 0, -20] }, { \"template\": \"Zombie\", \"position\": [0, 0, -40] } ], " + End + " }",
            "level01a.json: item 2: field 'template': no template named \"Zombie\""),
        ("level01b.json", "{ \"trackLength\": 200, \"items\": [ { \"template\": \"Enemy\", \"position\": [0, 0, -40] } ], " + End + " }",
            "level01b.json: item 1 (Enemy): field 'health' is missing"),
        ("level01c.json", "{ \"trackLength\": 200, \"items\": [ { \"template\": \"Enemy\", \"position\": [0, 0, -40], \"values\": { \"health\": 0 } } ], " + End + " }",
            "level01c.json: item 1 (Enemy): field 'health': 0 is out of range [1, 9999]"),
        ("level01d.json", "{ \"trackLength\": 200, \"items\": [ { \"template\": \"Coin\", ",
            "level01d.json: not valid JSON"),
    };

    [Fact]
    public void Broken_layouts_are_left_out_with_errors_naming_file_item_and_field_and_the_game_plays_the_rest()
    {
        // Listed from the game's own folder, so the names compared later cannot include the broken
        // files.
        var good = Directory.GetFiles(LevelLoader.DefaultDirectory, "*.json");
        foreach (var path in good) File.Copy(path, Path.Combine(_dir, Path.GetFileName(path)));
        foreach (var (file, json, _) in Broken) File.WriteAllText(Path.Combine(_dir, file), json);
        LevelBuilder.Directory = _dir;
        var log = Log.StartCapture();

        var world = TestWorld.Game(3);
        var player = new TestPlayer(world);
        player.Run(10);

        var errors = log.Where(e => e.Level == LogLevel.Error).Select(e => e.Message).ToList();
        // An equal count together with a match for each expected text means one error per broken
        // file and none for the good ones. Only the start of a message is compared, so its ending
        // may vary.
        Assert.Equal(Broken.Length, errors.Count);
        foreach (var (_, _, expected) in Broken) Assert.Contains(errors, m => m.StartsWith(expected, StringComparison.Ordinal));
        var system = LevelSystem.I;
        var names = good.Select(Path.GetFileNameWithoutExtension).Order(StringComparer.Ordinal).ToList();
        Assert.Equal(names, system.levelPrefabs.Concat(system.bonusLevelList).Select(l => l.Name).Order(StringComparer.Ordinal));
        Assert.Equal("level01", LevelSystem.currentLevel?.Name);

        Assert.True(player.PlayLevel(), player.Describe());
        Assert.True(player.LastWon, player.Describe());
        // The four broken files sort between level01 and level02. Reaching level02 after one win
        // shows that they take up no place in the play order.
        Assert.Equal("level02", LevelSystem.currentLevel?.Name);
    }

    [Theory]
    [InlineData("empty folder")]
    [InlineData("no folder")]
    [InlineData("only broken layouts")]
    public void With_no_playable_layout_the_start_screen_says_so_and_START_starts_no_run(string levels)
    {
        // A subfolder is used because the constructor has already created _dir, and one of the
        // cases needs a folder that does not exist.
        var dir = Path.Combine(_dir, "levels");
        if (levels != "no folder") Directory.CreateDirectory(dir);
        // This is well-formed JSON, but 1e39 lies beyond the largest float, about 3.4e38, so the
        // layout fails on its value and not on its syntax.
        if (levels == "only broken layouts") File.WriteAllText(Path.Combine(dir, "level01.json"), "{ \"trackLength\": 1e39 }");
        LevelBuilder.Directory = dir;
        var log = Log.StartCapture();

        var world = TestWorld.Game(3);
        world.Run(10);
        PlayerActor.I.StartGame();
        // Gives a wrongly started run 120 frames to show itself before the state is read.
        world.Run(120);

        Assert.Contains(log, e => e.Level == LogLevel.Error && e.Message.EndsWith("no level can be played.", StringComparison.Ordinal));
        Assert.Equal(LevelSystem.NoLevelText, LevelSystem.I.levelText!.Text);
        Assert.Null(LevelSystem.currentLevel);
        Assert.False(LevelSystem.IsPlaying);
        Assert.Equal(PlayerState.Idle, PlayerActor.currentState);
        Assert.Contains(log, e => e.Level == LogLevel.Warning && e.Message == "START: there is no level to play.");
    }

    [Fact]
    public void A_save_that_cannot_be_read_is_kept_aside_and_the_game_starts_from_defaults_and_saves_afresh()
    {
        var savePath = Path.Combine(_dir, SaveStore.FileName);
        // Cut off before its closing braces, so it does not parse. The 4 in it would lead to the
        // fifth level if it were used, so starting at level01 shows that the defaults were taken.
        const string garbage = "{ \"values\": { \"levelIndex\": { \"type\": \"int\", \"value\": 4 ";
        File.WriteAllText(savePath, garbage);
        var log = Log.StartCapture();

        var world = TestWorld.Game(new WorldOptions { SaveDirectory = _dir, Seed = 3 });
        var player = new TestPlayer(world);
        player.Run(10);

        var warning = Assert.Single(log, e => e.Level == LogLevel.Warning && e.Message.StartsWith("The save file could not be read", StringComparison.Ordinal));
        var aside = Directory.GetFiles(_dir, SaveStore.FileName + ".corrupt-*");
        // The warning has to name the file that was set aside, so that a player can find it. The
        // next check shows that its content is unchanged.
        Assert.Contains(Path.GetFileName(Assert.Single(aside)), warning.Message);
        Assert.Equal(garbage, File.ReadAllText(aside[0]));
        Assert.DoesNotContain(log, e => e.Level == LogLevel.Error);
        Assert.Equal("level01", LevelSystem.currentLevel?.Name);
        Assert.Equal(0, Score.I.score);

        Assert.True(player.PlayLevel(), player.Describe());
        Assert.True(player.LastWon, player.Describe());
        // The game quits before a second store opens the folder, so the value read below comes
        // from disk. One win makes the index 1; -1 would mean that nothing was saved.
        world.Quit();
        var again = new SaveStore(_dir);
        Assert.Equal(1, again.Load("levelIndex", -1));
    }

    [Fact]
    public void A_saved_value_of_the_wrong_type_falls_back_to_its_default_and_the_rest_of_the_save_stands()
    {
        var setup = TestWorld.New(new WorldOptions { SaveDirectory = _dir });
        Saves.Save("levelIndex", 2);
        Saves.Save("playedLevelCount", 2);
        // A text is stored under a key that the game reads as a number. The first world writes the
        // file when it quits, and the second one then loads it like any earlier save.
        Saves.Save("player_money", "lots");
        setup.Quit();
        var log = Log.StartCapture();

        var world = TestWorld.Game(new WorldOptions { SaveDirectory = _dir, Seed = 3 });
        world.Run(10);

        Assert.Contains(log, e => e.Level == LogLevel.Warning && e.Message.Contains("\"player_money\"", StringComparison.Ordinal));
        Assert.Equal(0, Score.I.score);
        // Index 2 is the third level, so the two good values were used although the one beside
        // them was refused.
        Assert.Equal("level03", LevelSystem.currentLevel?.Name);
        Assert.Equal("LEVEL 3", LevelSystem.I.levelText!.Text);
    }

    // The offer's button plays a rewarded ad for a bonus level; with no bonus layout to load, the ad
    // would buy a normal level the player had anyway.
    [Fact]
    public void With_every_bonus_layout_broken_no_bonus_level_is_offered()
    {
        var levels = Path.Combine(_dir, "levels");
        Directory.CreateDirectory(levels);
        // The pattern copies only the normal layouts, which leaves bonus01.json below as the only
        // bonus file. Its track length is a text, so it cannot be used.
        foreach (var path in Directory.GetFiles(LevelLoader.DefaultDirectory, "level*.json")) File.Copy(path, Path.Combine(levels, Path.GetFileName(path)));
        File.WriteAllText(Path.Combine(levels, "bonus01.json"), "{ \"bonus\": true, \"trackLength\": \"long\" }");
        LevelBuilder.Directory = levels;
        var setup = TestWorld.New(new WorldOptions { SaveDirectory = _dir });
        const int first = 5; // the first level that offers a bonus level
        Saves.Save("levelIndex", first - 1);
        Saves.Save("playedLevelCount", first - 1);
        setup.Quit();

        var world = TestWorld.Game(new WorldOptions { SaveDirectory = _dir, Seed = 3 });
        world.Run(10);

        // Ties the constant above to the configuration. If the first offer level moved, no offer
        // would be due at level 5 and the last check would pass without testing anything.
        Assert.Equal(first, RemoteConfigData.I.bonusLevelConfig.value.bonusLevelFirst);
        Assert.Empty(LevelSystem.I.bonusLevelList);
        Assert.Equal("LEVEL " + first, LevelSystem.I.levelText!.Text);
        Assert.Equal(UIState.Init, UIManager.I.state);
    }
}
