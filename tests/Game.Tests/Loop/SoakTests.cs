using Engine;
using Tovask.Player;

namespace Game.Tests.Loop;

/// <summary>
/// Sixty runs in a row of the real game, played by the test player: wins, losses, bonus levels
/// taken through their offer, the multiplier bar after every run. Nothing may go wrong and nothing
/// may pile up: no error in the log; each layout's start screen holds the same objects (within
/// 10 %) at every visit from run 20 on; the pools keep no more objects in use than at run 20. The pools'
/// sizes and memory over hundreds of runs are the game benchmark's <c>soak</c> (bench/README.md).
/// </summary>
public class SoakTests
{
    private const int Runs = 60;
    private const int Settled = 20;

    private sealed record Snapshot(int Run, string Layout, int Objects, Dictionary<string, int> InUse);

    [Fact]
    public void Sixty_runs_in_a_row_raise_no_error_and_leave_objects_and_pools_flat()
    {
        var log = Log.StartCapture();
        try
        {
            var world = TestWorld.Game(11);
            var player = new TestPlayer(world);
            player.Screens.PlayBonusLevels = true;
            var snapshots = new List<Snapshot>();
            while (player.Runs < Runs)
            {
                // Every tenth run is played carelessly, so the soak has its share of lost runs.
                player.SteerIntoEnemies = player.Runs % 10 == 9;
                Assert.True(player.PlayLevel(), $"stuck after {player.Runs} runs: {player.Describe()}");
                if (player.Runs >= Settled) snapshots.Add(Take(world, player.Runs));
                Assert.DoesNotContain(log, e => e.Level == LogLevel.Error);
            }

            Assert.True(player.Wins > Runs / 2, $"{player.Wins} wins");
            Assert.True(player.Losses >= Runs / 20, $"{player.Losses} runs lost");
            Assert.True(player.BonusRuns > 0, "no bonus level was played");
            Assert.True(player.Screens.Pressed("NoThanksButton") > Runs / 2, "the multiplier bar was not taken");

            // The same layout at its start screen holds the same objects every time.
            foreach (var visits in snapshots.GroupBy(s => s.Layout).Where(g => g.Count() > 1))
            {
                var first = visits.First();
                foreach (var later in visits.Skip(1))
                {
                    Assert.InRange(later.Objects, first.Objects * 0.9, first.Objects * 1.1);
                }
            }
            // Pools: what is in use at a start screen does not grow. (A pool's size follows the peak
            // demand, which rises with the guns for a while and then holds: the benchmark's soak
            // watches that over hundreds of runs.)
            var start = snapshots.First();
            var end = snapshots.Last();
            foreach (var (pool, inUse) in end.InUse)
                Assert.True(inUse <= start.InUse.GetValueOrDefault(pool) * 1.1 + 2,
                    $"pool {pool}: {start.InUse.GetValueOrDefault(pool)} in use after {start.Run} runs, {inUse} after {end.Run}");
        }
        finally { Log.StopCapture(); }
    }

    private static Snapshot Take(World world, int run) => new(
        run,
        LevelSystem.currentLevel?.Name ?? "",
        world.ObjectCount,
        world.Pools.All.ToDictionary(p => p.Name, p => p.SpawnedCount));
}
