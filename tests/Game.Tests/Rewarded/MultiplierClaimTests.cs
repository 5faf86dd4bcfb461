/*
 * Plays the real game to its won screen and checks the claim that adds the bar's multiplied money
 * after a watched video. Each test builds a WonScreen, which boots three levels, starts the ad
 * wrapper, wins level one and waits for the claim to appear. Control then passes through a click
 * on the claim, the ad service that opens and closes the video, and the clock that brings the
 * continue. Money is read from the shared Score.I, so tests compare it with a value taken just
 * before the click.
 */
using AdIntegration;
using Engine;
using Engine.Input;
using Engine.UI;
using Game.Tests.Levels;
using Managers;
using Tovask.Player;

namespace Game.Tests.Rewarded;

/// <summary>The multiplier's claim on the won screen of the real game, paid for with a watched video.</summary>
public class MultiplierClaimTests
{
    private sealed class WonScreen
    {
        public readonly RunWorld Run;
        public readonly MultiplierClaimRewardedButton Claim;

        public WonScreen()
        {
            Run = RunWorld.Boot(levels: 3);
            new SceneObject("ads").AddComponent<AdsManager>();
            Run.PlayAndStop(win: true);
            Run.Run(2f);
            // Finishes the pending ad loads, so that a click on the claim finds a video to open.
            Run.World.Ads.CompleteLoads();
            Assert.Equal(UIState.Won, Run.UiState);
            Claim = Run.World.FindAll<MultiplierClaimRewardedButton>(includeInactive: true).Single();
            // The bar's controls come up once the weapon-skin progress has filled.
            for (int i = 0; i < 600 && !Claim.SceneObject.ActiveInHierarchy; i++) Run.World.Tick(RunWorld.Frame);
            Assert.True(Claim.SceneObject.ActiveInHierarchy);
        }

        /// <summary>
        /// The loads are completed between the click and the close because a video counts as
        /// watched when the next one is ready by the time it closes; without that step the close
        /// would read as a skip.
        /// </summary>
        public void WatchClaim()
        {
            Claim.GetComponent<Button>()!.OnClick.Invoke();
            Run.World.Ads.CompleteLoads();
            Run.World.Ads.CloseAd();
        }

        /// <summary>
        /// Rounds to whole steps of 0.05 s, as a float quotient just under a whole number would
        /// lose a step if cut off: 1.25 s gives 25 steps.
        /// </summary>
        public void Seconds(float s) => Run.World.Run((int)MathF.Round(s / 0.05f), 0.05f);
    }

    [Fact]
    public void The_claim_adds_the_multiplied_money_at_once_and_leaves_the_screen_after_one_point_three_seconds()
    {
        var w = new WonScreen();
        int before = Score.I.score;

        w.WatchClaim();

        int reward = w.Claim.claimCollectableMultiplierBar!.totalReward;
        Assert.True(reward >= 50);
        Assert.Equal(before + reward, Score.I.score);
        w.Seconds(1.25f);
        Assert.Equal(UIState.Won, w.Run.UiState);
        // Brackets the delay: 1.25 s is still short of 1.3 s, and two more steps make 1.35 s.
        w.Seconds(0.1f);
        Assert.Equal(UIState.Init, w.Run.UiState);
        Assert.Equal("L2", w.Run.BuiltLayout);
    }

    [Fact]
    public void An_ad_opened_before_the_continue_holds_it_back_until_it_closes()
    {
        var w = new WonScreen();
        w.WatchClaim();
        w.Seconds(0.5f);

        w.Run.World.Ads.LoadInterstitial();
        w.Run.World.Ads.CompleteLoads();
        AdsManager.Instance.ShowInterstitial();
        w.Seconds(3f);
        Assert.Equal(UIState.Won, w.Run.UiState);
        w.Run.World.Ads.CloseAd();
        // Only time without an open ad counts: 0.5 s before it and 0.75 s after it make 1.25 s, so
        // the 3 s in between added nothing, and the last 0.1 s crosses 1.3 s.
        w.Seconds(0.75f);
        Assert.Equal(UIState.Won, w.Run.UiState);
        w.Seconds(0.1f);

        Assert.Equal(UIState.Init, w.Run.UiState);
    }

    [Fact]
    public void A_second_watched_video_on_the_same_screen_pays_nothing_and_continues_once()
    {
        var w = new WonScreen();
        var loads = 0;
        // Subscribed once the won screen is up, so the load of the first level is not counted.
        LevelSystem.OnLevelLoaded += () => loads++;
        w.WatchClaim();
        int paid = Score.I.score;

        w.WatchClaim();
        w.Seconds(3f);

        Assert.Equal(paid, Score.I.score);
        Assert.Equal(1, loads);
    }

    [Fact]
    public void A_tap_on_the_claim_pays_the_zone_the_cursor_showed_at_the_tap_whether_the_video_is_watched_or_skipped()
    {
        var w = new WonScreen();
        var bar = w.Claim.claimCollectableMultiplierBar!;
        var input = new ScriptedInput();
        w.Run.World.Input.Source = input;
        var at = w.Run.World.Ui.ScreenRect((RectTransform)w.Claim.Transform).Center;

        // Skipped (closed before the next video has loaded): the cursor holds through it and swings on after it.
        w.Seconds(0.3f);
        input.Press(at);
        w.Run.World.Tick(RunWorld.Frame);
        // The position is read after the press frame and before the release frame, which opens the
        // video.
        float shown = bar.cursorRectTransform!.AnchoredPosition.X;
        input.Release();
        w.Run.World.Tick(RunWorld.Frame);
        Assert.NotEqual(Engine.Services.AdKind.None, w.Run.World.Ads.OpenAd);
        w.Seconds(0.5f);
        Assert.Equal(shown, bar.cursorRectTransform.AnchoredPosition.X);
        w.Run.World.Ads.CloseAd();
        w.Seconds(0.3f);
        Assert.Equal(UIState.Won, w.Run.UiState);
        Assert.NotEqual(shown, bar.cursorRectTransform.AnchoredPosition.X);

        // Watched: the reward of the zone on screen at the tap, not a frame later.
        w.Run.World.Ads.CompleteLoads();
        w.Seconds(0.45f);
        int before = Score.I.score;
        input.Press(at);
        w.Run.World.Tick(RunWorld.Frame);
        shown = bar.cursorRectTransform.AnchoredPosition.X;
        // Taken in the press frame, so a cursor that moved on before the release would make the
        // paid sum differ.
        int offered = bar.totalReward;
        input.Release();
        w.Run.World.Tick(RunWorld.Frame);
        // The video stays open for 3 s here, against 0.5 s for the skipped one, and the payment
        // below shows that it counted as watched.
        w.Seconds(3f);
        w.Run.World.Ads.CloseAd();

        Assert.Equal(shown, bar.cursorRectTransform.AnchoredPosition.X);
        Assert.Equal(before + offered, Score.I.score);
    }
}
