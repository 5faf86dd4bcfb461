using System.Numerics;
using Engine;
using Engine.Input;
using Engine.Saving;
using Engine.UI;
using Game.Tests.Levels;
using Managers;
using Tovask.Player;

namespace Game.Tests.LevelEnd;

/// <summary>The real game, headless: levels played through their level end to the multiplier bar and on.</summary>
public class LevelEndPlayTests
{
    private const float Frame = 1f / 60f;
    private readonly World _world;
    private readonly ScriptedInput _input = new();

    public LevelEndPlayTests()
    {
        _world = TestWorld.Game();
        _world.Input.Source = _input;
        _world.Run(5, Frame);
    }

    [Fact]
    public void A_won_level_reaches_the_bar_and_continues_to_the_next_level_a_lost_one_to_the_same()
    {
        Assert.Equal("level01", LevelSystem.currentLevel?.Name);

        // God mode lets the gun through the wave; the first closed safe ends the run as a win.
        PlayerActor.godMode = true;
        Play(UIState.Won);
        Assert.Equal("fail", RunWorld.LiveView());
        Assert.Equal(1, Saves.Load("levelIndex", -1));
        Assert.Equal(1, Saves.Load("playedLevelCount", -1));
        // Measured from the finish line: within the stretch, at most its longest.
        Assert.InRange(Saves.Load("highScore", -1f), 1f, 600f);
        Continue();
        Assert.Equal("level02", LevelSystem.currentLevel?.Name);
        Assert.Equal(0, _world.Pools[LevelEndController.PoolName].SpawnedCount);

        // Past the line without it, and with bullets that hurt nobody, the first stickman to reach the gun loses the run.
        Play(UIState.Lost, loseToTheWave: true);
        Continue();
        Assert.Equal("level02", LevelSystem.currentLevel?.Name);
        Assert.Equal(1, Saves.Load("levelIndex", -1));
        Assert.Equal(1, Saves.Load("playedLevelCount", -1));
        Assert.Equal(UIState.Init, UIManager.I.state);
    }

    private void Play(UIState outcome, bool loseToTheWave = false)
    {
        Assert.Equal(PlayerState.Idle, PlayerActor.currentState);
        Press(PlayerActor.I.startBtn!);
        RunUntil(() => PlayerActor.currentState is PlayerState.LevelEnd, 30f);
        // Bullets that hurt nobody keep the wave standing, so the run ends at the gun's goal or at
        // the gun, never by the wave's elimination.
        PlayerActor.I.damage = 0f;
        if (loseToTheWave) PlayerActor.godMode = false;
        RunUntil(() => UIManager.I.state == outcome, 30f);
        Assert.True(UIManager.I.multiplierBar!.SceneObject.ActiveInHierarchy);
    }

    // The player waits for the no-thanks button and presses it on the screen.
    private void Continue()
    {
        var bar = UIManager.I.multiplierBar!;
        RunUntil(() => bar.declineOfferButton!.ActiveInHierarchy, 5f);
        Assert.Equal("+" + Math.Max(Score.I.scoreInLevel, 50), bar.noThanksRewardText!.Text);
        Press(bar.declineOfferButton!);
        _world.Run(3, Frame);
        Assert.False(bar.SceneObject.ActiveInHierarchy);
        Assert.Equal(PlayerState.Idle, PlayerActor.currentState);
    }

    private void Press(SceneObject button)
    {
        var at = _world.Ui.ScreenRect((RectTransform)button.Transform).Center;
        Assert.Same(button, _world.Ui.HitTest(at)?.SceneObject);
        PlayerTap.At(_world, _input, at);
    }

    private void RunUntil(Func<bool> condition, float seconds)
    {
        for (int i = 0; i < seconds / Frame && !condition(); i++) _world.Tick(Frame);
        Assert.True(condition(), $"timed out: {PlayerActor.currentState} {UIManager.I.state} at {Movement.I.Transform.Position} playing {LevelSystem.IsPlaying}");
    }
}
