/*
 * Checks the multiplier bar end to end through a rig that shows the bar for a given amount of
 * level money, holds or frees its cursor, and presses its buttons. The tests cover the zone
 * labels, the offer worked out from money and cursor position, the cursor's swing, the delayed
 * decline button, and how a claim is paid, saved and animated. Money, configuration and the like
 * are set before the bar is shown, and simulated time is then run forward to reach the moment
 * under test. xUnit builds a new instance per test, so score, load count and button state start
 * again with each fresh rig.
 */
using System.Numerics;
using Engine;
using Engine.Saving;
using Engine.UI;
using Managers;

namespace Game.Tests.Multiplier;

public class MultiplierBarTests
{
    private readonly MultiplierRig _rig = new();

    [Fact]
    public void Zone_labels_read_the_sorted_multipliers_outermost_first()
    {
        _rig.Show(100);

        Assert.Equal(new[] { "2.5x", "3x", "4x" }, _rig.Left.Select(t => t.Text));
        Assert.Equal(new[] { "2.5x", "3x", "4x" }, _rig.Right.Select(t => t.Text));
        Assert.Equal("5x", _rig.Middle.Text);
        // The zone data runs from the middle outwards, the reverse of the side labels, which start
        // at the outer edge.
        Assert.Equal(new[] { 5f, 4f, 3f, 2.5f }, _rig.Bar.cursorDataList.Select(z => z.multiplier));
    }

    /// <summary>
    /// The reward is max(50, level money) times the zone's multiplier, cut to a whole number: 49
    /// gives 50 x 5 = 250, and 51 x 2.5 = 127.5 gives 127. Cursor 40 still counts as the middle
    /// zone, 41 does not.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, 5f, 250, "M")]       // level money below 50 offers 50
    [InlineData(49, 0f, 5f, 250, "M")]
    [InlineData(50, 40f, 5f, 250, "M")]     // a boundary belongs to the inner zone
    [InlineData(51, 41f, 4f, 204, "R2")]
    [InlineData(80, -120f, 3f, 240, "L1")]
    [InlineData(51, -300f, 2.5f, 127, "L0")] // truncated, not rounded
    public void The_offer_is_the_money_of_the_level_at_least_50_times_the_zone_under_the_cursor(
        int levelMoney, float cursorX, float multiplier, int reward, string highlighted)
    {
        _rig.Show(levelMoney);
        _rig.HoldCursorAt(cursorX);

        Assert.Equal(multiplier, _rig.Bar.barMultiplierValue);
        Assert.Equal(reward, _rig.Bar.totalReward);
        Assert.Equal("+" + reward, _rig.Reward.Text);
        Assert.Equal("CLAIM " + Fmt.Num(multiplier) + "x", _rig.Claim.Text);
        // The code is a side and an index from the outer edge: "R2" is the third right label, 4x,
        // next to the middle.
        var label = highlighted[0] == 'M' ? _rig.Middle : (highlighted[0] == 'L' ? _rig.Left : _rig.Right)[highlighted[1] - '0'];
        Assert.Same(label, _rig.Bar.currentMultiplier);
        // The label is chosen at once, but its colour is only checked after 0.2 seconds have run.
        _rig.World.RunSeconds(0.2f);
        Assert.Equal(_rig.Bar.multiplierHighlightColor, label.Color);
    }

    [Fact]
    public void The_cursor_swings_along_the_arc_from_the_left_end_to_the_right_end()
    {
        var log = Log.StartCapture();
        _rig.Show(100);
        var center = new Vector2(0f, -300f);
        Assert.Equal(new Vector3(0f, -300f, 0f), _rig.Bar.cursorArcCenter);

        float minX = float.MaxValue, maxX = float.MinValue;
        for (int frame = 0; frame < 130; frame++)
        {
            _rig.World.Run(1);
            var p = _rig.Cursor.AnchoredPosition;
            // With radius 500 around (0, -300), the ends at x = ±300 lie at y = 100 and the top at
            // y = 200.
            Assert.Equal(500f, Vector2.Distance(p, center), 1);
            minX = MathF.Min(minX, p.X);
            maxX = MathF.Max(maxX, p.X);
        }
        // Precision 0 compares whole units, since a frame need not land exactly on the end of the
        // swing.
        Assert.Equal(-300f, minX, 0);
        Assert.Equal(300f, maxX, 0);
        Log.StopCapture();
        Assert.DoesNotContain(log, e => e.Level >= LogLevel.Warning);
    }

    [Fact]
    public void The_no_thanks_button_shows_after_the_configured_delay_and_leaves_the_screen_once()
    {
        RemoteConfigData.I.noThankDelaySettings.value.levelEndNoThanksDelay = 1.5f;
        _rig.Show(80);
        _rig.World.RunSeconds(1.4f);
        Assert.False(_rig.NoThanksButton.SceneObject.ActiveSelf);
        _rig.World.RunSeconds(0.2f);
        Assert.True(_rig.NoThanksButton.SceneObject.ActiveSelf);
        Assert.Equal("+80", _rig.NoThanksLabel.Text);

        // The second press and the late claim must both do nothing: one load, and no reward added
        // to the score.
        _rig.NoThanksButton.OnClick.Invoke();
        _rig.NoThanksButton.OnClick.Invoke();
        _rig.ClaimAndPay();

        Assert.Equal(1, _rig.LevelLoads);
        Assert.Equal(0, _rig.Score.score);
        Assert.False(_rig.NoThanksButton.Interactable);
        Assert.False(_rig.ClaimButton.Interactable);
    }

    [Fact]
    public void A_bar_shown_again_waits_the_whole_delay_before_its_no_thanks_button()
    {
        _rig.Show(80);
        _rig.World.RunSeconds(2f);
        _rig.Bar.SceneObject.SetActive(false);        // to the shop and back
        _rig.Bar.SceneObject.SetActive(true);

        // Had the first 2 seconds counted, the button would already be up here, at 4.5 seconds in
        // total.
        _rig.World.RunSeconds(2.5f);
        Assert.False(_rig.NoThanksButton.SceneObject.ActiveSelf);
        _rig.World.RunSeconds(0.6f);
        Assert.True(_rig.NoThanksButton.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_claim_pays_once_and_the_money_is_saved_before_the_next_level_loads()
    {
        _rig.Score.score = 1000;
        _rig.Show(80);
        _rig.HoldCursorAt(-120f);

        _rig.ClaimAndPay();
        _rig.ClaimAndPay();
        _rig.NoThanksButton.OnClick.Invoke();
        // 1000 + 80 x 3 = 1240; a second payment would have made it 1480.
        Assert.Equal(1240, _rig.Score.score);
        Assert.Equal(0, _rig.LevelLoads);

        // The continue comes before any coin has landed; the load reads the balance back from the save.
        UIManager.I.OnMultiplierMoneyDeclineButtonClick();

        Assert.Equal(1, _rig.LevelLoads);
        Assert.Equal(1240, Saves.Load("player_money", 0));
        Assert.Equal(1240, _rig.Score.score);
    }

    [Fact]
    public void Claimed_coins_fly_to_the_money_icon_and_go_when_the_bar_hides()
    {
        _rig.Score.score = 500;
        _rig.Show(80);
        _rig.HoldCursorAt(0f);
        _rig.ClaimAndPay();

        // Copied, because the bar's own list is emptied when it hides and these coins are still
        // inspected afterwards.
        var coins = _rig.Bar.moneyImages.ToList();
        Assert.InRange(coins.Count, 10, 14);
        var origin = new Vector2(540f, 760f);                 // the centre for money, in canvas units
        foreach (var coin in coins)
        {
            Assert.Same(UIManager.I.Transform, coin.Transform.Parent);
            var at = Vector2.Abs(Vector2Of(coin) - origin);
            Assert.True(at.X <= 250.01f && at.Y <= 250.01f, $"coin at {at}");
        }
        Assert.False(_rig.Bar.canCalculateMoney);

        _rig.World.RunSeconds(1.6f);
        // Landed coins are only switched off; they are destroyed once the bar hides.
        Assert.All(coins, c => Assert.False(c.ActiveSelf));
        var icon = Vantrel.CollectableMultiplierBar.UiPlacement.CanvasPoint(_rig.MoneyIcon);
        Assert.All(coins, c => Assert.Equal(icon.X, Vector2Of(c).X, 1));
        Assert.Equal(900, Saves.Load("player_money", 0));

        _rig.Bar.SceneObject.SetActive(false);
        _rig.World.Run(1);
        Assert.Empty(_rig.Bar.moneyImages);
        Assert.All(coins, c => Assert.False(c.IsAlive));
    }

    private static Vector2 Vector2Of(SceneObject coin) => Vantrel.CollectableMultiplierBar.UiPlacement.CanvasPoint(coin.Transform);
}
