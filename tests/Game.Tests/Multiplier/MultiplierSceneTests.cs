/*
 * Plays the full game scene to a lost level and claims the multiplied reward there. LostScreen
 * brings the world to the point where the bar is swinging, and WatchClaimVideo stands in for a
 * finished video by calling the button's reward callback directly. The tests then step the world
 * on by frames and check the flying coins, the stopped cursor, the label and the score.
 */
using System.Numerics;
using AdIntegration;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Managers;
using Tovask.Player;
using Vantrel.CollectableMultiplierBar;

namespace Game.Tests.Multiplier;

/// <summary>The multiplier bar of the real game's lost screen, claimed.</summary>
public class MultiplierSceneTests
{
    private const float Frame = 1f / 60f;

    private static (World World, ClaimCollectableMultiplierBar Bar) LostScreen()
    {
        var world = TestWorld.Game();
        // The scene gets a few frames to start before the game begins, and two more before the
        // level is stopped as lost.
        world.Run(5, Frame);
        PlayerActor.I.StartGame();
        world.Run(2, Frame);
        LevelSystem.StopLevel(false);
        // Long enough for the cursor to have swung away from its start.
        world.Run(50, Frame);
        Assert.Equal(UIState.Lost, UIManager.I.state);
        return (world, UIManager.I.multiplierBar!);
    }

    private static void WatchClaimVideo(ClaimCollectableMultiplierBar bar) =>
        bar.ClaimButton!.GetComponent<MultiplierClaimRewardedButton>()!.OnRewardedFinished();

    [Fact]
    public void Claimed_coins_are_drawn_on_the_canvas_on_their_way_to_the_money_icon()
    {
        var (world, bar) = LostScreen();

        WatchClaimVideo(bar);
        // Half a second in, the coins are still on their way, so they must be active and under a
        // canvas.
        world.Run(30, Frame);

        Assert.InRange(bar.moneyImages.Count, 10, 14);
        var screen = new UiRect(0f, 0f, Screen.Width, Screen.Height);
        foreach (var coin in bar.moneyImages)
        {
            Assert.True(coin.ActiveInHierarchy);
            Assert.NotNull(coin.GetComponentInParent<Canvas>());
            var at = world.Ui.ScreenRect((RectTransform)coin.Transform);
            // An overlap of more than zero width is enough: a coin partly off the edge still
            // counts as drawn.
            Assert.True(at.Intersect(screen).Width > 0f, $"coin drawn at {at}");
        }
    }

    [Fact]
    public void The_claim_stops_the_cursor_and_its_label_shows_the_multiplier_paid()
    {
        var (world, bar) = LostScreen();
        int before = Score.I.score;

        WatchClaimVideo(bar);
        var stopped = bar.cursorRectTransform!.AnchoredPosition;
        world.Run(40, Frame);

        Assert.Equal(stopped, bar.cursorRectTransform.AnchoredPosition);
        // First gives the right zone only if the list runs from the smallest maxDistance up. The
        // absolute value makes both sides of the arc count alike.
        float under = bar.cursorDataList.First(c => c.maxDistance >= MathF.Abs(stopped.X)).multiplier;
        Assert.Equal(under, bar.barMultiplierValue);
        Assert.Equal(bar.claimButtonText + " " + Fmt.Num(under) + "x", bar.multiplierText!.Text);
        // The cast drops any fraction: a 2.5x zone adds 125 to the score.
        Assert.Equal(before + (int)(under * 50f), Score.I.score);
    }
}
