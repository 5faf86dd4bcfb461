/*
 * Checks how the level system loads, stops and advances levels, seen through the saved values, the
 * built layout, the label, the camera, the events and the log. Except for the empty-list case,
 * each test builds a RunWorld, whose first frame already loads a level, and then reads that state
 * or drives the run further. Progress sits in two pairs of saved counters, one for normal and one
 * for bonus levels, and a win moves only the pair of the kind just played. Counters that a test
 * needs at the start go in through the save callback, because the first load reads them.
 */
using Engine;
using Engine.Saving;
using Managers;
using Tovask.Player;

namespace Game.Tests.Levels;

/// <summary>
/// Loading, stopping and advancing on the level system beside the lone player; the bonus look of the
/// scene's sky, fog and buildings in the real game scene; a load with no layout.
/// </summary>
public class LoadAndStopTests
{
    [Fact]
    public void The_first_start_saves_level_index_zero_and_builds_level_one()
    {
        // Nothing is saved beforehand, and RunWorld.Saved returns -1 for an absent key, so reading
        // 0 proves that the first load itself wrote the index.
        var run = RunWorld.Lone();
        Assert.Equal(0, RunWorld.Saved("levelIndex"));
        Assert.Equal("L1", run.BuiltLayout);
        Assert.Equal("LEVEL 1", run.Levels.levelText!.Text);
        Assert.Equal(28f, run.Levels.levelText.FontSize);
        Assert.Equal("Init", run.LiveCamera);
    }

    [Fact]
    public void A_won_level_advances_the_counters_and_the_next_load_builds_the_next_layout()
    {
        var run = RunWorld.Lone();
        // PlayThrough starts the run, stops it as won, waits two seconds and loads again, so both
        // counters go from 0 to 1 and index 1 picks L2.
        run.PlayThrough(win: true);
        Assert.Equal(1, RunWorld.Saved("levelIndex"));
        Assert.Equal(1, RunWorld.Saved("playedLevelCount"));
        Assert.Equal("L2", run.BuiltLayout);
        Assert.Equal("LEVEL 2", run.Levels.levelText!.Text);
    }

    [Fact]
    public void A_loss_changes_no_counter_and_the_same_layout_is_built_again()
    {
        // Starting from 1 rather than 0 lets the test tell kept counters from counters that were
        // reset: a reset would build L1 after the loss.
        var run = RunWorld.Lone(save: () => { Saves.Save("levelIndex", 1); Saves.Save("playedLevelCount", 1); });
        Assert.Equal("L2", run.BuiltLayout);

        run.PlayThrough(win: false);
        Assert.Equal(1, RunWorld.Saved("levelIndex"));
        Assert.Equal(1, RunWorld.Saved("playedLevelCount"));
        Assert.Equal("L2", run.BuiltLayout);
    }

    [Fact]
    public void The_old_layout_still_exists_when_the_load_is_announced_and_goes_within_the_frame()
    {
        var run = RunWorld.Lone();
        var old = LevelSystem.currentLevel!;
        bool aliveAtEvent = false;
        // The handler records what a listener sees during the event: currentLevel is still the old
        // layout and it is alive. Listeners may therefore still read the outgoing level, and code
        // that moves the event after the swap breaks this.
        LevelSystem.OnLevelLoaded += () => aliveAtEvent = old.IsAlive && LevelSystem.currentLevel == old;

        run.Levels.LoadLevel(false);
        run.World.Tick(RunWorld.Frame);
        Assert.True(aliveAtEvent);
        Assert.False(old.IsAlive);
        // No run was won, so the new layout has the same name as the old one, L1. Only comparing
        // the objects shows that a new one was built.
        Assert.NotSame(old, LevelSystem.currentLevel);
    }

    [Fact]
    public void LoadCustomLevel_builds_that_layout_labels_it_and_keeps_the_saved_count()
    {
        // The saved count of 2 would give the label LEVEL 3 if the label came from it. Loading
        // level 7 must show LEVEL 7 and save index 6, while the count stays 2.
        var run = RunWorld.Lone(levels: 30, save: () => Saves.Save("playedLevelCount", 2));
        run.Levels.LoadCustomLevel(7);

        Assert.Equal("L7", run.BuiltLayout);
        Assert.Equal("LEVEL 7", run.Levels.levelText!.Text);
        Assert.Equal(2, LevelSystem.playedLevelCount);
        Assert.Equal(6, RunWorld.Saved("levelIndex"));
    }

    // A number below 1 would save a negative index that breaks every later pick.
    [Theory]
    [InlineData(0)]
    [InlineData(-4)]
    public void LoadCustomLevel_below_one_loads_level_one(int number)
    {
        var run = RunWorld.Lone(levels: 5);
        run.Levels.LoadCustomLevel(number);
        Assert.Equal(0, RunWorld.Saved("levelIndex"));
        Assert.Equal("L1", run.BuiltLayout);
        Assert.Equal("LEVEL 1", run.Levels.levelText!.Text);
    }

    /// <summary>
    /// The start number is one-based and the saved index zero-based, so 4 saves 3. Both 0 and -2
    /// are raised to 1 first and save 0.
    /// </summary>
    [Theory]
    [InlineData(4, "L4", 3)]
    [InlineData(0, "L1", 0)]
    [InlineData(-2, "L1", 0)]
    public void The_custom_start_level_is_clamped_to_one(int startLevel, string layout, int savedIndex)
    {
        var run = RunWorld.Lone(levels: 5, system: s => { s.customStartLevel = true; s.startLevelNumber = startLevel; });
        Assert.Equal(layout, run.BuiltLayout);
        Assert.Equal(savedIndex, RunWorld.Saved("levelIndex"));
    }

    [Fact]
    public void StopLevel_acts_once_per_run()
    {
        var run = RunWorld.Lone();
        // Collects the argument of each stop event, so the list shows both how often the event was
        // raised and which result it carried.
        var raised = new List<bool>();
        LevelSystem.OnLevelStopped += raised.Add;
        run.Start();
        Assert.True(LevelSystem.IsPlaying);

        LevelSystem.StopLevel(true);
        // The second call reports the opposite result on purpose: if it got through, the list
        // would hold a second entry, false, and the player could end in another state than Win.
        LevelSystem.StopLevel(false);
        Assert.Equal(new[] { true }, raised);
        Assert.False(LevelSystem.IsPlaying);
        run.Run(2f);
        Assert.Equal(PlayerState.Win, PlayerActor.currentState);
    }

    [Fact]
    public void A_normal_win_is_tracked_with_the_shown_level_and_clears_bonusLevelPlayed()
    {
        var run = RunWorld.Lone(save: () => { Saves.Save("levelIndex", 2); Saves.Save("playedLevelCount", 2); });
        // Set by hand, so that finding it false at the end proves the normal win cleared it. The
        // offer rules depend on this flag after a bonus level.
        LevelSystem.bonusLevelPlayed = true;
        var log = Log.StartCapture();
        // The finally block ends the capture even when the run throws, so that it does not stay on
        // for other tests.
        try { run.PlayAndStop(win: true); }
        finally { Log.StopCapture(); }

        Assert.Contains(log, e => e.Message == "Tracking Level Complete for level 3");
        Assert.Contains(log, e => e.Message.StartsWith("should show inter at level finish ", StringComparison.Ordinal));
        Assert.False(LevelSystem.bonusLevelPlayed);
    }

    [Fact]
    public void A_won_bonus_level_advances_only_the_bonus_counters()
    {
        // Both normal counters start at 1, so the checks at the end can tell an untouched value
        // from one that was reset to 0 or raised to 2.
        var run = RunWorld.Lone(save: () => { Saves.Save("levelIndex", 1); Saves.Save("playedLevelCount", 1); });
        run.Levels.LoadLevel(true);
        run.World.Tick(RunWorld.Frame);
        Assert.Equal("B1", run.BuiltLayout);
        Assert.Equal("BONUS\n LEVEL", run.Levels.levelText!.Text);
        Assert.Equal(20f, run.Levels.levelText.FontSize);
        Assert.True(LevelSystem.bonusLevelPlayed);

        var log = Log.StartCapture();
        // The two further seconds are inside the capture, so the check that no normal completion
        // is tracked also covers what is logged after the stop.
        try { run.PlayAndStop(win: true); run.Run(2f); }
        finally { Log.StopCapture(); }

        Assert.Contains(log, e => e.Message == "True" && e.Level == LogLevel.Warning);
        Assert.DoesNotContain(log, e => e.Message.StartsWith("Tracking Level Complete", StringComparison.Ordinal));
        Assert.Equal(1, RunWorld.Saved("bonusLevelIndex"));
        Assert.Equal(1, RunWorld.Saved("playedBonusLevelCount"));
        Assert.Equal(1, RunWorld.Saved("levelIndex"));
        Assert.Equal(1, RunWorld.Saved("playedLevelCount"));

        // The bonus index is now 1, so the second bonus load picks B2. It is read without a tick:
        // the load has replaced currentLevel by the time it returns.
        run.Levels.LoadLevel(true);
        Assert.Equal("B2", run.BuiltLayout);
    }

    [Fact]
    public void A_bonus_load_shows_the_bonus_look_and_the_next_normal_load_the_city_again()
    {
        // Needs the full game scene, because the lone world places no sky, buildings or
        // environment manager.
        var run = RunWorld.Boot();
        var environment = EnvironmentManager.I;
        var sky = environment.gradientSkyCamera!;
        // The city values are read before the bonus load changes them, as they are what the last
        // checks compare with.
        var cityTop = sky.Top;
        var cityFog = World.Current.RenderSettings.FogColor;

        run.Levels.LoadLevel(true);
        Assert.Equal("bonusLevel", run.LiveCamera);
        Assert.False(environment.buildings!.ActiveSelf);
        Assert.Equal(environment.bonusLevelSkyboxColor.top, sky.Top);
        Assert.Equal(environment.bonusLevelFogColor.ToColor(), World.Current.RenderSettings.FogColor);
        Assert.Equal(UIState.BonusLevelInit, run.UiState);

        run.Levels.LoadLevel(false);
        Assert.True(environment.buildings.ActiveSelf);
        Assert.Equal(cityTop, sky.Top);
        Assert.Equal(cityFog, World.Current.RenderSettings.FogColor);
    }

    [Fact]
    public void With_no_bonus_layout_a_bonus_load_builds_the_normal_level()
    {
        // An empty bonus list makes LoadLevel(true) fall back to the normal pick, here index 0 and
        // so L1.
        var run = RunWorld.Lone(bonusLevels: 0);
        run.Levels.LoadLevel(true);
        Assert.Equal("L1", run.BuiltLayout);
    }

    [Fact]
    public void An_empty_level_list_builds_nothing_and_raises_nothing()
    {
        // The level system alone with no layout: the load stops before anything is announced.
        var world = TestWorld.New();
        LevelSystem system = null!;
        world.Batch(() => system = TestWorld.Place<LevelSystem>("LevelSystem"));
        world.Run(1);
        // Counting begins after the first frame, so the counter covers only the explicit load
        // below, while the null currentLevel also shows that the start built nothing.
        int loads = 0;
        LevelSystem.OnLevelLoaded += () => loads++;
        system.LoadLevel(false);
        Assert.Equal(0, loads);
        Assert.Null(LevelSystem.currentLevel);
    }
}
