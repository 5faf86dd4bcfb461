using Engine;
using Game.Tests.Loop;
using Tovask.GunUpgrade;
using Tovask.Player;

namespace Game.Tests.Reuse;

/// <summary>
/// A level and a gun made of the parts of a played, destroyed copy hold exactly what a fresh copy
/// holds before they wake: nothing of the run they came from (a hit enemy, a broken crate, a fired
/// gun, listeners, timers) shows through.
/// </summary>
public class ReusedCopyTests
{
    [Fact]
    public void A_copy_made_of_a_played_level_and_gun_matches_a_fresh_copy_field_for_field()
    {
        var world = TestWorld.Game(3);
        var player = new TestPlayer(world);
        player.Screens.PlayBonusLevels = true;
        var checkedLayouts = new List<string>();
        for (int run = 0; run < 20; run++)
        {
            // Every fourth run is lost on purpose, so the retry copies the same layout again.
            player.SteerIntoEnemies = run % 4 == 3;
            Assert.True(player.PlayLevel(), player.Describe());
            // The played layout and gun were destroyed by the next load; two frames on, they may be reused.
            player.Run(3);
            var played = LevelSystem.I.levelPrefabs.Concat(LevelSystem.I.bonusLevelList).First(l => l.Name == player.LastLayout);
            Check(world, played.SceneObject, player.LastLayout, mustReuse: true);
            Check(world, played.levelEndPrefab!, $"{player.LastLayout}'s level end", mustReuse: true);
            Check(world, WeaponManager.I.weaponParentPrefab!.SceneObject, "gun", mustReuse: true);
            // Made of parts only after a bonus level.
            Check(world, WeaponManager.I.bonusWeaponPrefab!.SceneObject, "money gun", mustReuse: false);
            checkedLayouts.Add(player.LastLayout);
        }
        Assert.True(player.Losses > 0 && player.BonusRuns > 0, $"{player.Losses} lost, {player.BonusRuns} bonus runs");
        Assert.DoesNotContain(Log.Capture!, e => e.Level == LogLevel.Error);
    }

    private static void Check(World world, SceneObject template, string what, bool mustReuse)
    {
        int pooled = world.ReusePool.Count;
        world.Lifecycle.BeginBatch();
        try
        {
            var fresh = Cloner.Clone(template, null, null, null);
            var reused = Cloner.Clone(template, null, null, null, reuse: true);
            int taken = pooled - world.ReusePool.Count;
            Assert.True(taken > 0 || !mustReuse, $"{what}: nothing was reused");
            var differences = CopyComparer.Compare(fresh, reused);
            Assert.True(differences.Count == 0, $"{what} ({taken} objects reused):\n" + string.Join("\n", differences));
            world.DestroyNow(fresh);
            world.DestroyNow(reused);
        }
        finally { world.Lifecycle.EndBatch(); }
    }
}
