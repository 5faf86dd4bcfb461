using System.Numerics;
using Engine;
using Engine.Input;
using Engine.Services;
using Engine.UI;
using Managers;
using Tovask.Player;
using Tovask.Upgrade;
using Vantrel.CollectableMultiplierBar;

namespace Game.Tests.Ui;

/// <summary>Quick taps on the real start screen that were meant for what just went away.</summary>
public class StartScreenTapTests
{
    private const float Frame = 1f / 60f;

    private readonly World _world = TestWorld.Game();
    private readonly ScriptedInput _input = new();

    public StartScreenTapTests()
    {
        _world.Input.Source = _input;
        _world.Run(5, Frame);
        _world.Ads.CompleteLoads();
    }

    private void Seconds(float s) => _world.Run((int)MathF.Round(s / Frame), Frame);

    private Vector2 Centre(SceneObject o) => _world.Ui.ScreenRect((RectTransform)o.Transform).Center;

    private void TapsAfter(float[] gaps, Vector2 at)
    {
        foreach (var gap in gaps)
        {
            Seconds(gap);
            _input.Press(at);
            _world.Tick(Frame);
            _input.Release();
            _world.Tick(Frame);
        }
    }

    // The ad's close lies over the shop button; the player taps on there at these gaps after the close.
    [Theory]
    [InlineData(new[] { 0.1f }, false)]
    [InlineData(new[] { 0.3f }, false)]
    [InlineData(new[] { 0.3f, 0.15f }, false)]
    [InlineData(new[] { 0.6f }, true)]
    public void A_double_tap_on_an_ads_close_does_not_open_the_shop_under_it(float[] gaps, bool opens)
    {
        AdsManager.Instance.ShowRewarded(null);
        Assert.Equal(AdKind.RewardedVideo, _world.Ads.OpenAd);
        Seconds(3f);

        _world.Ads.CloseAd();
        TapsAfter(gaps, Centre(UIManager.I.shopButton!));

        Assert.Equal(opens, UIManager.I.state == UIState.Shop);
    }

    // The last paid damage level empties the purse and puts FREE under the finger, which taps on at these gaps.
    [Theory]
    [InlineData(new[] { 0.1f, 0.1f, 0.1f }, false)]
    [InlineData(new[] { 0.3f, 0.3f, 0.3f }, false)]
    [InlineData(new[] { 0.3f, 0.6f }, true)]
    public void Quick_taps_that_bought_the_last_paid_level_play_no_video(float[] gaps, bool video)
    {
        var upgrades = UpgradeManager.I;
        var view = _world.FindFirst<DamageUpgradeView>()!;
        upgrades.UpgradeDamage(false);
        Score.I.IncreaseScore(upgrades.GetDamagePrice(), false);
        upgrades.SetButtonInteractables();
        view.Refresh();
        var at = Centre(view.upgradeButtonGO!);

        PlayerTap.At(_world, _input, at);
        Assert.Equal((2, 0), (upgrades.damageLevel, Score.I.score));
        Assert.True(view.upgradeButtonRewardedGO!.ActiveSelf);
        TapsAfter(gaps, at);

        Assert.Equal(video, _world.Ads.OpenAd == AdKind.RewardedVideo);
        Assert.Equal(2, upgrades.damageLevel);
    }

    // NO THANKS lies over the fire-rate price; the player taps on there at these gaps as the start screen comes back.
    [Theory]
    [InlineData(new[] { 0.1f, 0.1f, 0.1f }, 0)]
    [InlineData(new[] { 0.3f, 0.3f, 0.3f }, 0)]
    [InlineData(new[] { 0.3f, 0.6f }, 1)]
    public void Quick_taps_on_no_thanks_buy_nothing_on_the_start_screen_that_follows(float[] gaps, int bought)
    {
        Score.I.IncreaseScore(5000, false);
        PlayerActor.I.StartGame();
        Seconds(0.5f);
        LevelSystem.StopLevel(false);
        Seconds(4f);
        var decline = _world.FindFirst<ClaimCollectableMultiplierBar>()!.declineOfferButton!;
        Assert.True(decline.ActiveInHierarchy);
        var r = _world.Ui.ScreenRect((RectTransform)decline.Transform);
        var at = new Vector2(r.Center.X, r.Y + r.Height * 0.2f);
        int level = UpgradeManager.I.fireRateLevel;

        PlayerTap.At(_world, _input, at);
        Assert.Equal(UIState.Init, UIManager.I.state);
        Assert.Same(UpgradeManager.I.fireRateUpgradeBtn!.SceneObject, _world.Ui.HitTest(at)!.SceneObject);
        TapsAfter(gaps, at);

        Assert.Equal(level + bought, UpgradeManager.I.fireRateLevel);
    }
}
