/*
 * Checks how a save folder is chosen and what a store does when its folder is unusable. The first
 * two tests give a store or a whole world a bad path and expect one logged error while values stay
 * readable in memory. The last feeds SaveFolder.Resolve a made-up environment and compares the
 * folder and the note it returns.
 */
using Engine.Saving;
using Engine.Tests.Core;

namespace Engine.Tests.Saving;

/// <summary>Where the save goes, and what happens when that place cannot hold it or refuses a write.</summary>
public sealed class SaveFolderTests : EngineTest
{
    private readonly TempDir _dir = new();

    public override void Dispose()
    {
        _dir.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The word "file" is a marker that the test swaps for the path of a real file; the other
    /// entries are passed as they are. They cover a device, blank names and places where no folder
    /// can be created.
    /// </summary>
    public static TheoryData<string> UnusableFolders => new() { "file", "/dev/null", "", "   ", "/proc/gunrunner", "/dev/null/save" };

    [Theory]
    [MemberData(nameof(UnusableFolders))]
    public void AFolderThatCannotHoldTheSaveGivesOneLineAndTheSaveLivesInMemory(string folder)
    {
        if (folder == "file")
        {
            folder = _dir.File("plain.txt");
            File.WriteAllText(folder, "not a folder");
        }

        var store = new SaveStore(folder);
        store.Save("coins", 4);
        // Both ways of flushing are called after the failure: neither may throw or log a second
        // error.
        store.Flush();
        store.FlushDue();

        Assert.Null(store.FilePath);
        Assert.Equal(4, store.Load("coins", 0));
        var error = Assert.Single(Errors);
        Assert.Contains("cannot be used", error);
        Assert.DoesNotContain('\n', error);
    }

    [Fact]
    public void AWorldWhoseSaveFolderIsUnusableStillRunsAndQuits()
    {
        var path = _dir.File("plain.txt");
        File.WriteAllText(path, "x");
        var world = new World(new WorldOptions { SaveDirectory = path });
        // Saves reaches the store of the world just made, so this value meets the unusable path
        // through the tick and the quit.
        Saves.Save("coins", 3);
        world.Tick(0.02f);
        world.Quit();
        // The file standing where the folder should be must keep its contents.
        Assert.Equal("x", File.ReadAllText(path));
        Assert.Single(Errors);
    }

    private static readonly Func<string> NoProfile = () => "";

    /// <summary>
    /// The rows run in order of precedence: the game's own variable, XDG_DATA_HOME, HOME, the
    /// profile folder, then a temporary folder. Blank values count as unset and bring no note. A
    /// relative XDG_DATA_HOME is passed over with a note, and a relative HOME with an empty profile
    /// counts as no home at all.
    /// </summary>
    public static TheoryData<string?, string?, string?, string, string, string?> Defaults => new()
    {
        // RUNNER_SAVE_DIR, XDG_DATA_HOME, HOME, profile folder -> folder, part of the note
        { "/saves/here", "/xdg", "/home/ada", "/home/ada", "/saves/here", null },
        { null, "/xdg", "/home/ada", "/home/ada", "/xdg/gunrunner", null },
        { "  ", "", "/home/ada", "/home/ada", "/home/ada/.local/share/gunrunner", null },
        { null, "relative/data", "/home/ada", "/home/ada", "/home/ada/.local/share/gunrunner", "XDG_DATA_HOME (\"relative/data\") is not an absolute path" },
        { null, null, null, "/home/from-passwd", "/home/from-passwd/.local/share/gunrunner", null },
        { null, null, null, "", Path.Combine(Path.GetTempPath(), "gunrunner-" + Environment.UserName), "There is no home folder" },
        { null, null, "relative-home", "", Path.Combine(Path.GetTempPath(), "gunrunner-" + Environment.UserName), "There is no home folder" },
    };

    [Theory]
    [MemberData(nameof(Defaults))]
    public void TheDefaultFolderFollowsTheXdgRulesAndSaysWhereItFallsBackTo(string? own, string? xdg, string? home, string profile, string expected, string? note)
    {
        var env = new Dictionary<string, string?> { [SaveStore.DirectoryVariable] = own, ["XDG_DATA_HOME"] = xdg, ["HOME"] = home };

        // The lookups are passed in as delegates, so the cases run without changing the
        // environment of the test process.
        var dir = SaveFolder.Resolve(k => env.GetValueOrDefault(k), () => profile, out var said);

        Assert.Equal(expected, dir);
        if (note == null) Assert.Null(said);
        else Assert.Contains(note, said);
        if (note != null) Assert.Contains($"the save is kept in {expected}.", said, StringComparison.OrdinalIgnoreCase);
    }
}
