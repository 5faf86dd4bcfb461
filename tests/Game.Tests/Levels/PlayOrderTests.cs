/*
 * Checks which layout the level system picks over a long run of wins. Build makes a level system
 * from a loop point and a list of switched entries, and by the time it returns the play list and
 * the looping tail are ready. WinRuns then alternates GetCurrentLevel and SaveLevelIndex without
 * loading or playing anything, and returns the names picked. Each level of the play list comes
 * once, after which the tail repeats, or the whole list if the tail is empty.
 */
using Engine;
using Tovask.Player;

namespace Game.Tests.Levels;

/// <summary>The play order (looping tail, switched-off levels) and the pick rule, over a run of wins.</summary>
public class PlayOrderTests
{
    /// <summary>
    /// Compared with the logged message for equality, so it has to match it character for
    /// character.
    /// </summary>
    private const string LoopWarning = "'levelToLoopFrom' variable on Remote Manager Level Config should assign to be between '1' & maxLevelCount ! It has been set as '1' to loop from start level";

    private static LevelSystem Build(int levels, int loopFrom, params (int Index, bool Enabled)[] switches)
    {
        var world = TestWorld.New();
        LevelSystem system = null!;
        // Everything is set inside one batch, because the level system works out its lists from
        // the configuration and the layouts before Build returns. Values assigned after the batch
        // would come too late.
        world.Batch(() =>
        {
            var config = new SceneObject("Config").AddComponent<RemoteConfigData>();
            config.levelConfig.value.levelToLoopFrom = loopFrom;
            config.levelConfig.value.levelConfigs = switches.Select(s => new LevelConfig { index = s.Index, isEnabled = s.Enabled }).ToList();
            system = new SceneObject("LevelSystem").AddComponent<LevelSystem>();
            system.levelPrefabs = RunWorld.Layouts("L", levels, bonus: false);
        });
        return system;
    }

    /// <summary>The layout names of runs 1..<paramref name="runs"/>, every run won.</summary>
    private static List<string> WinRuns(LevelSystem system, int runs)
    {
        var built = new List<string>();
        for (int run = 1; run <= runs; run++)
        {
            var level = system.GetCurrentLevel();
            built.Add(level.Name);
            // No load runs here, so the current level is set by hand before the win is saved.
            LevelSystem.currentLevel = level;
            LevelSystem.SaveLevelIndex();
        }
        return built;
    }

    private static string Names(IEnumerable<Level> levels) => string.Join(",", levels.Select(l => l.Name));

    /// <summary>
    /// Looping from 5 leaves L6 to L30 as the tail, 25 levels. Run 31 is the first in it and gives
    /// L6, run 55 is its 25th and gives L30, run 56 wraps to L6, and run 80 ends the second pass.
    /// </summary>
    [Theory]
    [InlineData(1, "L1")]
    [InlineData(30, "L30")]
    [InlineData(31, "L6")]
    [InlineData(55, "L30")]
    [InlineData(56, "L6")]
    [InlineData(80, "L30")]
    public void Thirty_levels_looping_from_five(int run, string expected)
    {
        var system = Build(30, 5);
        Assert.Equal(expected, WinRuns(system, run).Last());
    }

    [Fact]
    public void A_switched_off_entry_counts_within_the_tail_and_leaves_both_lists()
    {
        // The index counts from one within the tail, not within all levels: entry 2 is the second
        // of L6, L7, L8 and so on, which is L7.
        var system = Build(30, 5, (2, false));

        Assert.DoesNotContain(system.levelPrefabs, l => l.Name == "L7");
        Assert.Equal(29, system.levelPrefabs.Count);
        Assert.Equal("L6,L8", Names(system.levelIndexesToUseAfterLoop.Take(2)));
        Assert.Equal(24, system.levelIndexesToUseAfterLoop.Count);
        // 29 runs through the play list, 24 through the tail and one more to see it wrap, 54 in
        // all.
        var runs = WinRuns(system, 29 + 24 + 1);
        Assert.Equal(Names(system.levelPrefabs), string.Join(",", runs.Take(29)));
        Assert.Equal(Names(system.levelIndexesToUseAfterLoop), string.Join(",", runs.Skip(29).Take(24)));
        Assert.Equal("L6", runs.Last());
    }

    [Fact]
    public void A_loop_point_past_the_last_level_warns_and_loops_from_level_two()
    {
        var log = Log.StartCapture();
        LevelSystem system;
        // The warning is logged while the system is being built, so the capture has to start
        // before Build.
        try { system = Build(30, 31); }
        finally { Log.StopCapture(); }

        Assert.Single(log, e => e.Message == LoopWarning);
        Assert.Equal(1, LevelSystem.LevelOptions.levelToLoopFrom);
        Assert.Equal("L2", system.levelIndexesToUseAfterLoop.First().Name);
        Assert.Equal(29, system.levelIndexesToUseAfterLoop.Count);
        // The loop point was set to 1, so the tail is L2 to L30. The 30 levels are used up after
        // run 30, and run 31 takes the first of the tail.
        Assert.Equal("L2", WinRuns(system, 31).Last());
    }

    /// <summary>
    /// 30 of 30 is the upper edge of the accepted range. It leaves an empty tail but raises no
    /// warning.
    /// </summary>
    [Fact]
    public void A_loop_point_at_the_last_level_passes_the_check()
    {
        var log = Log.StartCapture();
        try { Build(30, 30); }
        finally { Log.StopCapture(); }
        Assert.DoesNotContain(log, e => e.Message == LoopWarning);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(25)]
    [InlineData(-3)]
    public void A_bad_entry_warns_once_and_ends_the_pass(int badIndex)
    {
        var log = Log.StartCapture();
        LevelSystem system;
        // After the first removal the tail holds 24 levels, so 25 lies beyond it.
        try { system = Build(30, 5, (2, false), (badIndex, false), (3, false)); }
        finally { Log.StopCapture(); }

        var warning = $"There is no 'Level => ({badIndex})' so it couldn't be removed from game on RemoteManager LevelConfig !";
        Assert.Single(log, e => e.Message.StartsWith("There is no", StringComparison.Ordinal));
        Assert.Contains(log, e => e.Message == warning && e.Level == LogLevel.Warning);
        Assert.DoesNotContain(system.levelPrefabs, l => l.Name == "L7");
        // Once L7 is gone the tail reads L6, L8, L9, so the last entry, 3, would remove L9.
        // Finding L9 still there proves that the pass ended at the bad entry.
        Assert.Contains(system.levelPrefabs, l => l.Name == "L9");
        Assert.Equal(29, system.levelPrefabs.Count);
    }

    [Fact]
    public void Enabled_entries_change_nothing()
    {
        // Looping from 2 gives the tail L3 to L10, which is 8 levels. Both entries point into it
        // and remove nothing.
        var system = Build(10, 2, (1, true), (3, true));
        Assert.Equal(10, system.levelPrefabs.Count);
        Assert.Equal(8, system.levelIndexesToUseAfterLoop.Count);
    }

    // An empty tail would divide by zero after the last level: the whole list cycles instead.
    [Theory]
    [InlineData(5, 5)]
    [InlineData(3, 2)]
    public void Without_a_looping_tail_the_whole_play_list_cycles(int levels, int loopFrom)
    {
        // Switches off position 1 once for each tail level. The rest move up after each removal,
        // so the same index empties the tail. With 3 levels looping from 2 that is one entry,
        // which leaves L1 and L2; with 5 from 5 there is nothing to remove.
        var switches = Enumerable.Range(0, levels - loopFrom).Select(_ => (1, false)).ToArray();
        var system = Build(levels, loopFrom, switches);
        Assert.Empty(system.levelIndexesToUseAfterLoop);

        var runs = WinRuns(system, 3 * system.levelPrefabs.Count);
        var once = system.levelPrefabs.Select(l => l.Name).ToList();
        Assert.Equal(once.Concat(once).Concat(once), runs);
    }
}
