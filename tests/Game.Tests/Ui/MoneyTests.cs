using Engine;
using Engine.Saving;
using Engine.UI;
using Game.Tests.Foundation;

namespace Game.Tests.Ui;

public class MoneyTests
{
    private static Score Place(bool useCustomScore = false, int sceneValue = 0)
    {
        Score score = null!;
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
    public void The_balance_is_read_and_shown_when_the_money_wakes(bool custom, int saved, string shown)
    {
        TestWorld.New();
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
        Assert.False(Saves.HasKey(Score.MoneyKey));

        world.DestroyNow(score.SceneObject);

        Assert.Equal(50, Saves.Load(Score.MoneyKey, 0));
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
        Saves.Save(Score.MoneyKey, 90);

        score.LoadMoneyValue();

        Assert.Equal((90, "$90"), (score.score, score.scoreText!.Text));
    }
}
