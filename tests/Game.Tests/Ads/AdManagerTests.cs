/*
 * Checks AdManager, the policy that decides when an interstitial may show: by minimum level, by a
 * countdown in game time and by the placement rule at level finish. It also covers the policy's
 * banner request, its start of the social SDK and a duplicate policy. Most tests build an
 * AdsWorld, which sets the options before the policy starts, then run time in 0.1 second ticks and
 * look at the counter, the captured log and the SDK's open ad. The two social SDK tests prepare
 * their world by hand before they add the components.
 */
using AdIntegration;
using Engine;
using Engine.Services;
using Tovask.Player;

namespace Game.Tests.Ads;

public class AdManagerTests
{
    [Fact]
    public void Below_the_minimum_level_the_countdown_stands_still_and_attempts_are_skipped()
    {
        var f = new AdsWorld(withPolicy: true, countdown: 5, minimumLevel: 3).Loaded();
        LevelSystem.playedLevelCount = 1; // on level 2

        // Twice the countdown, so a counter that ran at all would no longer read 5.
        f.RunSeconds(10f);

        Assert.Equal(5f, f.Policy!.interstitialCounter);
        Assert.False(f.Policy.ShowInterstitialIfCan());
        // The message prints the played count, which is one less than the level the player is on.
        Assert.True(f.Logged("skipping interstitial as Level 1 < 3"));
        Assert.DoesNotContain(f.Log, e => e.Message.StartsWith("inter counter: "));
        Assert.Equal(AdKind.None, f.Sdk.OpenAd);
    }

    /// <summary>
    /// With 2 levels played the player is on level 3, which meets the minimum. With the rule
    /// switched off, level 1 passes too, although the option still says 3.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]  // on the minimum level
    [InlineData(false, 0)] // no minimum at all
    public void Once_the_countdown_has_run_out_every_attempt_passes(bool minimumApplies, int played)
    {
        // The callback runs after the component is added and before the first tick, so the flag is
        // in place when the policy starts.
        var f = new AdsWorld(withPolicy: true, p => p.interstitialStartingLevelEnabled = minimumApplies, countdown: 5, minimumLevel: 3).Loaded();
        LevelSystem.playedLevelCount = played;
        Assert.True(f.Logged("ad manager start"));

        f.RunSeconds(3f);
        // 3 of the 5 seconds have gone, so 2 remain and the attempt is refused.
        Assert.False(f.Policy!.ShowInterstitialIfCan());
        Assert.True(f.Logged("inter counter: 2"));
        Assert.Equal(AdKind.None, f.Sdk.OpenAd);

        f.RunSeconds(2f);
        Assert.True(f.Policy.ShowInterstitialIfCan());
        Assert.True(f.Logged("can show inter"));
        Assert.True(f.Logged("Attempt to Show Interstitial"));
        Assert.Equal(AdKind.Interstitial, f.Sdk.OpenAd);
        f.Sdk.CloseAd();

        // Not set back after the interstitial: the next attempt passes too (and loads, none being ready).
        f.RunSeconds(1f);
        // True means that the policy allowed the attempt, not that an ad opened: the wrapper has
        // none ready and starts a load instead.
        Assert.True(f.Policy.ShowInterstitialIfCan());
        Assert.True(f.Logged("inter counter: -1"));
        Assert.True(f.Sdk.IsInterstitialLoading);
    }

    [Fact]
    public void The_countdown_waits_while_an_ad_holds_game_time()
    {
        var f = new AdsWorld(withPolicy: true, countdown: 5).Loaded();
        // Shown through the wrapper, without asking the policy. The open ad sets the time scale to
        // 0, so the next 10 seconds do not count.
        f.Wrapper.ShowInterstitial();
        f.RunSeconds(10f);
        Assert.Equal(5f, f.Policy!.interstitialCounter);
        f.Sdk.CloseAd();
        f.RunSeconds(2f);
        Assert.Equal(3f, f.Policy.interstitialCounter);
    }

    [Theory]
    [InlineData(1.5f)]
    [InlineData(1.0f)]
    public void A_delayed_attempt_waits_its_seconds_of_game_time(float delay)
    {
        // A countdown of 0 leaves the delay as the one thing that holds the attempt back.
        var f = new AdsWorld(withPolicy: true, countdown: 0).Loaded();
        f.Policy!.ShowInterstitialIfCanDelayed(delay);
        Time.TimeScale = 0f;
        f.RunSeconds(5f);
        Time.TimeScale = 1f;
        // One tick short of the delay: 14 of 15 ticks for 1.5 seconds, 9 of 10 for 1.0. The 5
        // seconds at time scale 0 must not have counted.
        f.RunSeconds(delay - 0.1f);
        Assert.False(f.Logged("can show inter"));

        f.RunSeconds(0.1f);

        Assert.True(f.Logged("can show inter"));
        Assert.Equal(AdKind.Interstitial, f.Sdk.OpenAd);
    }

    // Weapon-offer levels: from level 1 on every level with a cycle of 1; never with a first level of 100.
    [Theory]
    [InlineData("AfterMultiplier", false, false, false, false, false)]
    [InlineData("afterMultiplier", false, false, false, false, true)]
    [InlineData(null, false, false, false, false, true)]
    [InlineData("OnLevelEnd", true, false, false, false, false)]
    [InlineData("OnLevelEnd", false, true, false, false, false)]
    [InlineData("OnLevelEnd", false, false, true, false, false)]
    [InlineData("OnLevelEnd", false, false, true, true, true)]
    public void Placement_rule(string? placement, bool rareItem, bool skinSet, bool weaponOfferLevel, bool offerOnStart, bool expected)
    {
        // The placement is matched by exact case: AfterMultiplier rules out the level finish,
        // while afterMultiplier and null do not match it and allow the ad. With OnLevelEnd, a rare
        // item, a skin offer or a weapon offer level blocks the ad, unless the weapon offer is
        // shown at level start.
        var f = new AdsWorld(withPolicy: true, placement: placement);
        LevelSystem.playedLevelCount = 4;
        var offer = RemoteConfigData.I.weaponUpgradeOfferOptions.value;
        offer.firstOfferLevel = weaponOfferLevel ? 1 : 100;
        offer.offerLevelCycle = 1;
        offer.showOfferOnLevelStart = offerOnStart;
        PlayerActor.I.isRareItemCollectedInLevel = rareItem;
        WeaponSkinOffer.isSkinOfferLevel = skinSet;

        Assert.Equal(expected, f.Policy!.ShouldShowInterAtLevelFinish());
    }

    [Fact]
    public void The_policy_asks_for_a_banner_when_the_sdk_is_initialised_and_stops_listening_when_destroyed()
    {
        var f = new AdsWorld(withPolicy: true);
        // Finishing the initialisation sets off the policy's request. The wrapper's own first
        // request comes two real seconds after start and just 0.1 has run, so the count of 1
        // belongs to the policy.
        f.Sdk.CompleteLoads();
        Assert.Equal(1, f.Sdk.BannerLoadRequests);
        Assert.Equal((AdSdk.StandardBanner, AdSdk.BannerBottom), (f.Sdk.BannerSize, f.Sdk.BannerPosition));

        f.World.DestroyNow(f.Policy!.SceneObject);
        Assert.Equal(1, f.Sdk.BannerLoadRequests);
    }

    [Theory]
    [InlineData(true, 1, false)]
    [InlineData(false, 0, true)]
    public void The_social_sdk_starts_with_the_policy(bool succeeds, int activations, bool failureLogged)
    {
        var world = TestWorld.New();
        // Has to be set before the run below, in which the policy starts the SDK.
        world.Social.InitSucceeds = succeeds;
        var log = Log.StartCapture();
        new SceneObject("ads").AddComponent<AdsManager>();
        new SceneObject("ad policy").AddComponent<AdManager>();

        world.Run(3, 0.1f);

        Assert.Equal(1, world.Social.InitCount);
        Assert.Equal(activations, world.Social.ActivationCount);
        Assert.Equal(failureLogged, log.Any(e => e.Message == "Failed to initialize the social SDK"));
        // Hiding the game stops time in both cases, also when the initialisation failed.
        world.Social.SetGameShown(false);
        Assert.Equal(0f, Time.TimeScale);
        world.Social.SetGameShown(true);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void With_the_social_sdk_already_up_the_policy_only_reports_activation()
    {
        var world = TestWorld.New();
        // This call is the one initialisation counted below; the policy must find the SDK up and
        // not add a second.
        world.Social.Init(() => { });
        world.Tick(0.1f);
        new SceneObject("ads").AddComponent<AdsManager>();
        new SceneObject("ad policy").AddComponent<AdManager>();

        world.Run(3, 0.1f);

        Assert.Equal(1, world.Social.InitCount);
        Assert.Equal(1, world.Social.ActivationCount);
    }

    [Fact]
    public void A_second_policy_removes_only_its_component()
    {
        var f = new AdsWorld(withPolicy: true, countdown: 5);
        var other = new SceneObject("another policy");
        var second = other.AddComponent<AdManager>();
        f.RunSeconds(1f);

        // The duplicate gives up its component alone, as its object may carry others. AdsManager
        // differs here: its duplicate removes the whole object.
        Assert.False(second.IsAlive);
        Assert.True(other.IsAlive);
        Assert.Single(f.Log, e => e.Message == "ad manager start");
        // The first policy keeps counting undisturbed: 5 less one second.
        Assert.Equal(4f, f.Policy!.interstitialCounter);
    }
}
