/*
 * Follows the player's balance through its three places: the fields of Score, the text of the
 * counter and the saved value under Score.MoneyKey. The simpler tests build a lone counter with
 * Place, which needs a current world, so TestWorld.New comes first. The tests of level loads use
 * RunWorld and reach the money through Score.I.
 */
using Engine;
using Engine.Saving;
using Engine.UI;
using Game.Tests.Foundation;
using Game.Tests.Levels;
using Tovask.Player;

namespace Game.Tests.Ui;

public class MoneyTests
{
    private static Score Place(bool useCustomScore = false, int sceneValue = 0)
    {
        Score score = null!;
        // The batch holds the waking back until the fields are set, since the counter decides on
        // waking whether to read the save and what to show.
        World.Current.Batch(() =>
        {
            score = TestWorld.Place<Score>("money");
            score.useCustomScore = useCustomScore;
            score.score = sceneValue;
            score.scoreText = RectTransform.Create("text").SceneObject.AddComponent<UiText>();
        });
        return score;
    }

    [Theory]
    [InlineData(false, 320, "$320")]
    [InlineData(true, 320, "$7")]   // a custom balance never reads the save file
    [InlineData(false, -500, "$0")] // no debt: every payment tests the balance first
    public void The_balance_is_read_and_shown_when_the_money_wakes(bool custom, int saved, string shown)
    {
        TestWorld.New();
        // The save must be written before the counter is placed, because it is read on waking. The
        // scene's own value, 7, differs from the saved ones, so the text tells which of the two
        // was taken.
        Saves.Save(Score.MoneyKey, saved);

        var score = Place(custom, sceneValue: 7);

        Assert.Equal(shown, score.scoreText!.Text);
    }

    [Fact]
    public void Only_saving_writes_the_balance_and_destruction_saves_it()
    {
        var world = TestWorld.New();
        var score = Place();
        score.IncreaseScore(60, true);
        score.DecreaseScore(10);
        // The balance is now 60 - 10 = 50 in memory only; the missing key proves that neither
        // change wrote it.
        Assert.False(Saves.HasKey(Score.MoneyKey));

        world.DestroyNow(score.SceneObject);

        Assert.Equal(50, Saves.Load(Score.MoneyKey, 0));
    }

    [Fact]
    public void Money_earned_on_a_balance_at_the_top_keeps_it_there_instead_of_wrapping_to_a_debt()
    {
        TestWorld.New();
        var score = Place();
        // Both amounts start 5 below the largest int, so adding 10 would wrap to a negative number
        // without a cap.
        score.score = score.scoreInLevel = int.MaxValue - 5;

        score.IncreaseScore(10, true);

        Assert.Equal((int.MaxValue, int.MaxValue), (score.score, score.scoreInLevel));
    }

    [Fact]
    public void Quitting_the_game_saves_the_balance()
    {
        var world = TestWorld.New();
        var score = Place();
        score.IncreaseScore(40, true);

        world.Quit();

        Assert.Equal(40, Saves.Load(Score.MoneyKey, 0));
    }

    [Fact]
    public void Loading_takes_the_saved_balance_and_shows_it()
    {
        TestWorld.New();
        var score = Place();
        // Money in memory that never reached the save (the debug panel's, say) goes at the load,
        // and the counter must not go on showing it.
        score.IncreaseScore(500, true);
        // The saved 90 must replace the 500 in memory; adding them would give 590.
        Saves.Save(Score.MoneyKey, 90);

        score.LoadMoneyValue();

        Assert.Equal((90, "$90"), (score.score, score.scoreText!.Text));
    }

    [Fact]
    public void An_enemy_that_dies_just_after_the_run_stopped_pays_money_that_the_next_level_keeps()
    {
        var run = RunWorld.Boot();
        run.Start();
        var enemy = new SceneObject("Stickman").AddComponent<Health>();
        enemy.health = 1f;
        enemy.SceneObject.AddComponent<Enemy>().money = 20;
        // Taken before the hit, so the later checks see just the enemy's 20, first after the run
        // has stopped and again after the load.
        int before = Score.I.score;

        enemy.Hit(5f, EnemyDieType.Normal, null); // it dies at the hit's next update
        LevelSystem.StopLevel(false);
        run.Frames(2);
        Assert.Equal(before + 20, Score.I.score);
        run.Levels.LoadLevel(false);

        Assert.Equal(before + 20, Score.I.score);
    }

    [Theory]
    [InlineData(true)]  // a bonus level load
    [InlineData(false)] // a load of the same level
    public void Money_paid_for_an_upgrade_stays_paid_through_the_next_level_load(bool bonus)
    {
        // The balance and the upgrades beside the level system, no game scene.
        var run = RunWorld.Lone();
        // The counter already exists here, so writing the save alone wouldn't reach it; the load
        // below brings the 1000 into memory.
        Saves.Save(Score.MoneyKey, 1000);
        Score.I.LoadMoneyValue();
        var upgrades = Tovask.Upgrade.UpgradeManager.I;
        // Price and level are read before the purchase, which raises the level.
        int price = upgrades.GetDamagePrice(), level = upgrades.GetDamageLevel();

        upgrades.UpgradeDamage(true);
        run.Levels.LoadLevel(bonus);
        run.Frames(2);

        Assert.Equal((1000 - price, level + 1), (Score.I.score, upgrades.GetDamageLevel()));
        // The save must hold the payment too, or a load that reads it would give the money back
        // and leave the upgrade.
        Assert.Equal(1000 - price, Saves.Load(Score.MoneyKey, 0));
    }
}
