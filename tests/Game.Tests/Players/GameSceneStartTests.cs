/*
 * Walks the whole path of a player's first press: boot the game, find the start button's place on
 * screen, press and release there, and watch the run begin. The state before the press is checked
 * first, so a game that started by itself would fail. Time moves in fixed steps of a sixtieth of a
 * second.
 */
using Engine;
using Engine.Input;
using Game.Tests.Levels;
using Tovask.Player;

namespace Game.Tests.Players;

/// <summary>The real game, booted headless, started through its start button.</summary>
public class GameSceneStartTests
{
    private const float Frame = 1f / 60f;

    [Fact]
    public void The_start_button_pressed_on_screen_starts_the_first_level()
    {
        var world = TestWorld.Game();
        var input = new ScriptedInput();
        world.Input.Source = input;
        world.Run(5, Frame);

        Assert.Equal("level01", LevelSystem.currentLevel?.Name);
        Assert.Equal("LEVEL 1", LevelSystem.I.levelText!.Text);
        Assert.Equal(PlayerState.Idle, PlayerActor.currentState);
        Assert.Equal("Init", RunWorld.LiveView());

        var button = PlayerActor.I.startBtn!;
        var at = world.Ui.ScreenRect((Engine.UI.RectTransform)button.Transform).Center;
        // Makes sure that nothing covers the button at its centre. Otherwise a failed start
        // further down could be the fault of an overlay that took the press.
        Assert.Same(button, world.Ui.HitTest(at)?.SceneObject);
        input.Press(at);
        world.Tick(Frame);
        input.Release();
        world.Run(3, Frame);

        Assert.Equal(PlayerState.Playing, PlayerActor.currentState);
        Assert.True(LevelSystem.IsPlaying);
        Assert.False(button.ActiveSelf);
        Assert.Equal("game", RunWorld.LiveView());
    }
}
