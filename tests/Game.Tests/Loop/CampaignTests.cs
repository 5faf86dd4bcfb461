using Engine;
using Tovask.Player;

namespace Game.Tests.Loop;

/// <summary>
/// The real game from a fresh save, played by the test player through its fingers only: all thirty
/// layouts won in order with the upgrades bought along the way, and a careless run lost.
/// </summary>
public class CampaignTests
{
    /// <summary>Tries a layout may take: a casual player retries a hard level, but not endlessly.</summary>
    private const int TriesPerLayout = 15;

    [Fact]
    public void The_test_player_wins_all_thirty_layouts_in_order_from_a_fresh_save_buying_upgrades_on_the_way()
    {
        var log = Log.StartCapture();
        try
        {
            var world = TestWorld.Game(7);
            var player = new TestPlayer(world);
            var tries = new Dictionary<string, int>();
            var won = new List<string>();
            while (won.Count < 30)
            {
                string layout = LevelSystem.currentLevel?.Name ?? "";
                Assert.True(player.PlayLevel(), $"stuck on {layout}: {player.Describe()}");
                tries[player.LastLayout] = tries.GetValueOrDefault(player.LastLayout) + 1;
                if (player.LastWon == true) won.Add(player.LastLayout);
                Assert.True(tries[player.LastLayout] <= TriesPerLayout, $"{player.LastLayout} not won in {TriesPerLayout} tries; last: {player.LossNote}");
            }

            Assert.Equal(Enumerable.Range(1, 30).Select(n => $"level{n:00}"), won);
            Assert.True(player.Screens.Bought >= 10, $"bought {player.Screens.Bought} upgrades");
            // The first layouts teach the game: a newcomer wins them at the first try.
            Assert.All(Enumerable.Range(1, 5), n => Assert.Equal(1, tries[$"level{n:00}"]));
            Assert.DoesNotContain(log, e => e.Level == LogLevel.Error);
            Assert.Equal(0, player.AdFallbacks);
        }
        finally { Log.StopCapture(); }
    }

    [Fact]
    public void A_newcomer_who_buys_nothing_wins_the_first_three_layouts_at_the_first_try()
    {
        Log.WriteToConsole = false;
        var world = Content.GameBuild.Boot(new WorldOptions { SaveToDisk = false, Seed = 7 });
        var player = new TestPlayer(world);
        player.Screens.BuyUpgrades = false;

        foreach (var layout in new[] { "level01", "level02", "level03" })
        {
            Assert.True(player.PlayLevel(), player.Describe());
            Assert.Equal(layout, player.LastLayout);
            Assert.True(player.LastWon, $"{layout} lost: {player.LossNote}");
        }
        var upgrades = Tovask.Upgrade.UpgradeManager.I;
        Assert.Equal((0, 0, 0), (upgrades.damageLevel, upgrades.fireRateLevel, upgrades.weaponLevel));
    }

    [Fact]
    public void A_newcomer_who_stops_steering_at_the_finish_line_still_wins_the_first_layout()
    {
        // The wave comes from either side and closes in on the gun; the stickmen are wide enough to
        // shoot as they line up, so a gun run straight down the middle holds them off.
        var world = TestWorld.Game(7);
        var player = new TestPlayer(world) { HoldStillAtLevelEnd = true };
        player.Screens.BuyUpgrades = false;

        Assert.True(player.PlayLevel(), player.Describe());

        Assert.Equal("level01", player.LastLayout);
        Assert.True(player.LastWon, player.LossNote);
    }

    [Fact]
    public void A_player_who_steers_into_the_enemies_loses_the_first_layout_on_the_track()
    {
        var world = TestWorld.Game(7);
        var player = new TestPlayer(world) { SteerIntoEnemies = true };

        Assert.True(player.PlayLevel(), player.Describe());

        Assert.Equal("level01", player.LastLayout);
        Assert.False(player.LastWon);
        Assert.Contains("(Playing)", player.LossNote);
        // The same layout again: a loss does not move the level on.
        Assert.Equal("level01", LevelSystem.currentLevel?.Name);
    }
}
