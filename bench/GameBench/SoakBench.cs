using Engine;
using Game.Tests.Loop;
using Tovask.Player;

namespace GameBench;

/// <summary>
/// Runs in a row of the real game, played by the test player as the soak test plays them (wins,
/// losses, bonus levels through their offer, the multiplier bar after every run), watched for what
/// piles up: at every visit of a layout's start screen the object count and the managed memory
/// after a full collection, and the pools' sizes. Layouts are built on their first visit, so the
/// watch starts once every layout has been played. At the end, the first layout instance played
/// must have been collected, or its root be in use again (a later copy made of its parts) or kept
/// for reuse: nothing else may still refer to a level that was unloaded.
/// </summary>
internal static class SoakBench
{
    private sealed record Visit(int Run, string Layout, int Objects, long Memory, Dictionary<string, int> Pools, Dictionary<string, int> InUse);

    private const double Band = 0.10;

    public static int Run(int runs)
    {
        var log = Log.StartCapture();
        var world = Layouts.Boot(seed: 11);
        var player = new TestPlayer(world);
        player.Screens.PlayBonusLevels = true;
        var visits = new List<Visit>();
        var seen = new HashSet<string>();
        int layouts = LevelSystem.I.levelPrefabs.Count + LevelSystem.I.bonusLevelList.Count;
        int settled = -1;
        WeakReference? firstLevel = null;
        var started = DateTime.UtcNow;

        while (player.Runs < runs)
        {
            // Every tenth run is played carelessly, so the soak has its share of lost runs.
            player.SteerIntoEnemies = player.Runs % 10 == 9;
            if (!player.PlayLevel())
            {
                Console.WriteLine($"stuck after {player.Runs} runs: {player.Describe()}");
                return 1;
            }
            firstLevel ??= Track();
            seen.Add(player.LastLayout);
            seen.Add(LevelSystem.currentLevel?.Name ?? "");
            if (settled < 0 && seen.Count >= layouts) settled = player.Runs;
            if (settled >= 0) visits.Add(Take(world, player.Runs));
        }

        int errors = log.Count(e => e.Level == LogLevel.Error);
        Log.StopCapture();
        Console.WriteLine($"machine: {Layouts.Machine()}");
        Console.WriteLine($"{player.Runs} runs in {(DateTime.UtcNow - started).TotalSeconds:F0} s: {player.Wins} won, {player.Losses} lost, {player.BonusRuns} bonus levels, " +
                          $"multiplier bar taken {player.Screens.Pressed("NoThanksButton")} times; errors in the log: {errors} (goal: 0)");
        if (settled < 0)
        {
            var all = LevelSystem.I.levelPrefabs.Concat(LevelSystem.I.bonusLevelList).Select(l => l.Name);
            Console.WriteLine($"only {seen.Count} of {layouts} layouts were played (not {string.Join(", ", all.Except(seen))}): run more to watch the settled game");
            return 1;
        }
        Console.WriteLine($"every layout played by run {settled}; watched from there on, {visits.Count} visits");

        double worstObjects = 0, worstMemory = 0;
        foreach (var group in visits.GroupBy(v => v.Layout).Where(g => g.Count() > 1))
        {
            var first = group.First();
            foreach (var later in group.Skip(1))
            {
                worstObjects = Math.Max(worstObjects, Math.Abs(later.Objects - first.Objects) / (double)first.Objects);
                worstMemory = Math.Max(worstMemory, Math.Abs(later.Memory - first.Memory) / (double)first.Memory);
            }
        }
        Console.WriteLine($"objects at a layout's start screen: within {worstObjects:P1} of its first watched visit (goal: within {Band:P0})");
        Console.WriteLine($"memory at a layout's start screen: within {worstMemory:P1} of its first watched visit (goal: within {Band:P0}); " +
                          $"{visits.First().Memory / 1048576.0:F1} MiB at run {visits.First().Run}, {visits.Last().Memory / 1048576.0:F1} MiB at run {visits.Last().Run}");

        var start = visits.First();
        var half = visits.First(v => v.Run >= (start.Run + player.Runs) / 2);
        var end = visits.Last();
        int inUseGrew = end.InUse.Count(p => p.Value > start.InUse.GetValueOrDefault(p.Key) * 1.1 + 2);
        int sizeGrew = end.Pools.Count(p => p.Value > half.Pools.GetValueOrDefault(p.Key) * 1.1 + 2);
        Console.WriteLine($"pools: {inUseGrew} of {end.InUse.Count} hold more in use at the last start screen than at run {start.Run}; " +
                          $"{sizeGrew} grew from run {half.Run} to {end.Run} (goal: 0 and 0, within 10 %)");

        string fate = Fate(world, firstLevel);
        bool released = fate != "STILL REFERENCED";
        Console.WriteLine($"the first level played is {fate} after {player.Runs - 1} later loads (goal: collected, made again or kept for reuse)");
        world.Quit();
        return errors == 0 && released && worstObjects <= Band && worstMemory <= Band && inUseGrew == 0 && sizeGrew == 0 ? 0 : 1;
    }

    // Apart, so no local of the caller keeps the level alive.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference? Track() => LevelSystem.currentLevel == null ? null : new WeakReference(LevelSystem.currentLevel);

    private static string Fate(World world, WeakReference? level)
    {
        if (level == null) return "STILL REFERENCED";
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        if (level.Target is not Level kept) return "collected";
        if (kept.IsAlive) return "made again (its root is a later copy's)";
        return world.ReusePool.Holds(kept.SceneObject) ? "kept for reuse" : "STILL REFERENCED";
    }

    private static Visit Take(World world, int run) => new(
        run,
        LevelSystem.currentLevel?.Name ?? "",
        world.ObjectCount,
        GC.GetTotalMemory(forceFullCollection: true),
        world.Pools.All.ToDictionary(p => p.Name, p => p.TotalCount),
        world.Pools.All.ToDictionary(p => p.Name, p => p.SpawnedCount));
}
