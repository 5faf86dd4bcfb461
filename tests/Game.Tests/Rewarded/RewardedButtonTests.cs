/*
 * Checks the behaviour shared by rewarded buttons: the price check, the verdict of a closed video,
 * the saved counter and the forced lock. Tests build a RewardedWorld, which has one video loaded
 * and a chosen balance, and add a ProbeRewardedButton that records its callbacks. A click opens
 * the video, and closing it delivers the verdict, which counts as watched only if the next video
 * is loaded by then.
 */
using AdIntegration;
using Engine;
using Engine.Saving;
using Engine.Services;
using Engine.UI;

namespace Game.Tests.Rewarded;

public class RewardedButtonTests
{
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(50, 50, true)]
    [InlineData(51, 50, false)]
    [InlineData(120, 0, false)]
    public void A_click_asks_for_a_video_only_when_the_balance_covers_the_price(int price, int balance, bool asks)
    {
        var f = new RewardedWorld(balance);
        var button = f.Button<ProbeRewardedButton>(b => b.price = price);

        RewardedWorld.Click(button);

        Assert.Equal(asks ? AdKind.RewardedVideo : AdKind.None, f.Sdk.OpenAd);
        Assert.Equal(asks ? 0 : 1, f.Log.Count(e => e.Message == "You can't click RewardedAdButton ProbeRewardedButton, need " + price + " money"));
        // The balance is only compared with the price; opening the video takes nothing from it.
        Assert.Equal(balance, Score.I.score);
        Assert.True(button.GetComponent<Button>()!.Interactable);
    }

    [Fact]
    public void Without_a_video_a_click_does_nothing_and_logs_nothing()
    {
        var f = new RewardedWorld();
        var button = f.Button<ProbeRewardedButton>();
        // Uses up the video the world came with while refills are off, so that none is left for
        // the click. The log is cleared afterwards to drop whatever these steps wrote.
        f.Sdk.FillRewarded = false;
        f.Sdk.ShowRewardedVideo();
        f.Sdk.CloseAd();
        f.Sdk.CompleteLoads();
        f.Log.Clear();

        RewardedWorld.Click(button);

        Assert.Equal(AdKind.None, f.Sdk.OpenAd);
        Assert.Empty(f.Log);
        Assert.Empty(button.calls);
    }

    [Theory]
    [InlineData(true, new[] { "completed", "finished", "clicked" })]
    [InlineData(false, new[] { "skipped" })]
    public void The_verdict_of_the_closed_video_decides_the_reward(bool watched, string[] calls)
    {
        var f = new RewardedWorld();
        var button = f.Button<ProbeRewardedButton>();

        RewardedWorld.Click(button);
        // Opening the video reports nothing yet, as even the clicked event waits for the verdict.
        Assert.Empty(button.calls);
        f.CloseVideo(watched);

        Assert.Equal(calls, button.calls);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void Every_watched_video_rewards_once_and_a_later_ad_of_another_button_rewards_only_that_one()
    {
        var f = new RewardedWorld();
        var first = f.Button<ProbeRewardedButton>();
        var second = f.Button<ProbeRewardedButton>();

        f.ClickAndWatch(first);
        f.ClickAndWatch(second);
        // An interstitial closes after both rewards were paid; a button still waiting for a
        // verdict would be counted twice here.
        f.Sdk.ShowInterstitial();
        f.Sdk.CloseAd();

        Assert.Equal((1, 1), (first.finished, second.finished));
    }

    [Fact]
    public void A_verdict_for_a_button_that_is_gone_rewards_nobody()
    {
        var f = new RewardedWorld();
        var button = f.Button<ProbeRewardedButton>();
        RewardedWorld.Click(button);
        // Destroyed while its video is open, so the verdict arrives with no button left to take
        // it.
        World.Current.DestroyNow(button.SceneObject);

        f.CloseVideo(watched: true);

        Assert.Empty(button.calls);
    }

    [Theory]
    [InlineData("", false, 0, "0/3")]
    [InlineData("bonusCounter", false, 0, "0/3")]
    [InlineData("bonusCounter", true, 2, "2/3")]
    public void A_multiple_use_button_shows_its_saved_counter_and_a_new_key_is_created_with_zero(
        string key, bool saved, int count, string shown)
    {
        var f = new RewardedWorld();
        if (saved) Saves.Save(key, count);
        // The keys are noted before the button wakes, so the difference later holds only what the
        // button created itself.
        var before = f.World.Save.Keys.ToList();

        var button = f.Button<ProbeRewardedButton>(b =>
        {
            b.rewardedButtonType = RewardedButtonType.Multiple;
            b.multipleRewardedCount = 3;
            b.watchedRewardedAdCountUniqueSaveKey = key;
            b.rewardedButtonText = new SceneObject("label").AddComponent<UiText>();
        });

        Assert.Equal(shown, button.rewardedButtonText!.Text);
        // With 2 of 3 uses saved the label reads 2/3 and one use remains.
        Assert.Equal(3 - count, button.GetRemainingRewardedCount());
        var added = f.World.Save.Keys.Except(before).ToList();
        if (key == "" || saved) Assert.Empty(added);
        else Assert.Equal(new[] { key }, added);
        // The fallback of -1 tells a key that was never written from one saved as zero.
        if (key != "") Assert.Equal(count, Saves.Load(key, -1));
    }

    [Fact]
    public void A_multiple_use_button_rewards_like_a_single_one_and_its_counter_stays()
    {
        var f = new RewardedWorld();
        var button = f.Button<ProbeRewardedButton>(b =>
        {
            b.rewardedButtonType = RewardedButtonType.Multiple;
            b.multipleRewardedCount = 2;
            b.watchedRewardedAdCountUniqueSaveKey = "petCounter";
        });

        f.ClickAndWatch(button);
        f.ClickAndWatch(button);

        Assert.Equal(2, button.finished);
        // Two watched videos reach the count of 2 and both pay, yet the saved counter still reads
        // the zero it was created with.
        Assert.Equal(0, Saves.Load("petCounter", -1));
    }

    [Fact]
    public void Forcing_a_button_closed_survives_removing_the_force()
    {
        var f = new RewardedWorld();
        var button = f.Button<ProbeRewardedButton>();

        button.SetForceNonInteractable();
        button.RemoveForceNonInteractable();

        Assert.False(button.GetComponent<Button>()!.Interactable);
    }
}
