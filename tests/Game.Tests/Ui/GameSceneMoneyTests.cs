using Engine;
using Engine.Input;
using Managers;
using Tovask.Player;

namespace Game.Tests.Ui;

/// <summary>Money through a whole run of the real game scene, with the save file on disk.</summary>
public class GameSceneMoneyTests : IDisposable
{
    private readonly string _saves = Path.Combine(Path.GetTempPath(), "meta-money-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_saves)) Directory.Delete(_saves, recursive: true);
    }

    private World Boot()
    {
        var world = TestWorld.Game(new WorldOptions { SaveToDisk = true, SaveDirectory = _saves, Seed = 1 });
        world.Input.Source = new ScriptedInput();
        world.Run(3);
        return world;
    }

    [Fact]
    public void Money_earned_in_a_run_is_saved_when_the_run_stops_and_shown_on_the_next_load()
    {
        var world = Boot();
        PlayerActor.I.StartGame();
        world.Run(2);
        UIManager.I.IncreaseScore(75);
        Assert.Equal(75, Score.I.scoreInLevel);

        LevelSystem.StopLevel(false);
        world.Run(2);
        Assert.Equal(UIState.Lost, UIManager.I.state);
        Assert.Equal(75, Engine.Saving.Saves.Load(Score.MoneyKey, 0));

        // The lost screen's way on loads the level again: the money stays, the level's money restarts.
        UIManager.I.OnMultiplierMoneyDeclineButtonClick();
        world.Run(2);
        Assert.Equal(UIState.Init, UIManager.I.state);
        Assert.Equal((75, 0, "$75"), (Score.I.score, Score.I.scoreInLevel, Score.I.scoreText!.Text));
        world.Quit();

        // And after a restart of the game.
        Boot();
        Assert.Equal((75, "$75"), (Score.I.score, Score.I.scoreText!.Text));
    }
}
