/*
 * Checks the simulated ad SDK behind World.Ads: initialisation, rewarded videos, interstitials,
 * banners and their events. Loading takes time, so a test either runs frames of 0.1 seconds to
 * watch the wait or calls CompleteLoads to skip it. Handlers append to lists or counters, which
 * lets a test compare the order and number of events. The fill switches decide whether a load
 * finds an ad, so they must be set before the load they are meant to affect.
 */
using Engine.Services;

namespace Engine.Tests.Services;

public class AdSdkTests
{
    private readonly World _world = new(new WorldOptions { SaveToDisk = false });
    private AdSdk Ads => _world.Ads;

    /// <summary>
    /// Leaves the SDK initialised with its pending loads finished, without running a frame.
    /// Anything that should influence the first rewarded load, such as FillRewarded, has to be set
    /// before this call.
    /// </summary>
    private void InitAndLoad()
    {
        Ads.Init("0a1b2c3d4", "rewardedVideo", "interstitial", "banner");
        Ads.CompleteLoads();
    }

    [Fact]
    public void Initialisation_takes_load_seconds_of_real_time_even_at_time_scale_zero()
    {
        int completed = 0;
        Ads.InitializationCompleted += () => completed++;
        Ads.LoadSeconds = 1f;
        Time.TimeScale = 0f;
        Ads.Init("0a1b2c3d4", "rewardedVideo", "interstitial", "banner");
        // A second Init must be ignored: the key and ad units checked below are those of the first
        // call, and completion is counted once.
        Ads.Init("fffffffff");

        // Nine frames of 0.1 make 0.9 seconds, short of LoadSeconds; the tenth reaches 1. The time
        // scale is zero, so only real time can have moved it on.
        _world.Run(9, 0.1f);
        Assert.False(Ads.IsInitialized);
        _world.Run(1, 0.1f);

        Assert.True(Ads.IsInitialized);
        Assert.Equal(1, completed);
        Assert.Equal("0a1b2c3d4", Ads.AppKey);
        Assert.Equal(new[] { "rewardedVideo", "interstitial", "banner" }, Ads.AdUnits);
        _world.Run(20, 0.1f);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void Loads_asked_for_before_initialisation_wait_for_it()
    {
        Ads.Init("0a1b2c3d4");
        Ads.LoadInterstitial();
        Ads.LoadBanner("BANNER", "BOTTOM");
        // CompleteLoads has to finish the initialisation and also the loads that were queued
        // behind it.
        Ads.CompleteLoads();

        Assert.True(Ads.IsInterstitialReady());
        Assert.True(Ads.BannerVisible);
        Assert.Equal(("BANNER", "BOTTOM"), (Ads.BannerSize, Ads.BannerPosition));
    }

    // The next rewarded video starts loading when one is shown, so whether one is available at the
    // close depends on how long the open one stayed on screen, and on fill.
    [Theory]
    [InlineData(0.0f, true, false)]
    [InlineData(0.5f, true, false)]
    [InlineData(1.0f, true, true)]
    [InlineData(5.0f, false, false)]
    public void A_rewarded_video_is_kept_loaded(float secondsOnScreen, bool fill, bool availableAtClose)
    {
        InitAndLoad();
        Assert.True(Ads.IsRewardedVideoAvailable());
        var events = new List<string>();
        Ads.RewardedVideoOpened += () => events.Add("opened");
        // Availability is read inside the handler, so the text records the state at the moment of
        // closing and not after it.
        Ads.RewardedVideoClosed += () => events.Add("closed:" + Ads.IsRewardedVideoAvailable());
        Ads.InterstitialClosed += () => events.Add("wrong close");
        // Set after the first video has loaded, so it affects only the replacement whose load
        // begins when the video is shown.
        Ads.FillRewarded = fill;

        Ads.ShowRewardedVideo();
        Assert.Equal(new[] { "opened" }, events);
        Assert.Equal(AdKind.RewardedVideo, Ads.OpenAd);
        Assert.False(Ads.IsRewardedVideoAvailable());
        // Turns seconds into frames, 0.5 into 5 and 5.0 into 50. Rounding matters because the cast
        // alone would cut a quotient just under a whole number down by one frame.
        _world.Run((int)MathF.Round(secondsOnScreen / 0.1f), 0.1f);
        Ads.CloseAd();

        Assert.Equal(new[] { "opened", "closed:" + availableAtClose }, events);
        Assert.Equal(AdKind.None, Ads.OpenAd);
    }

    [Fact]
    public void A_rewarded_load_without_fill_is_tried_again()
    {
        Ads.FillRewarded = false;
        InitAndLoad();
        Assert.False(Ads.IsRewardedVideoAvailable());
        Ads.FillRewarded = true;
        // 1.2 seconds leaves room for the repeated attempt and its load; the test itself never
        // asks for another one.
        _world.Run(12, 0.1f);
        Assert.True(Ads.IsRewardedVideoAvailable());
    }

    [Fact]
    public void Interstitial_shows_only_when_loaded_and_is_not_reloaded_by_itself()
    {
        InitAndLoad();
        var events = new List<string>();
        Ads.InterstitialReady += () => events.Add("ready");
        Ads.InterstitialOpened += () => events.Add("opened");
        Ads.InterstitialClosed += () => events.Add("closed");

        // Nothing is loaded yet, so this must open no ad and raise no event; the list checked
        // below holds only "ready".
        Ads.ShowInterstitial();
        Assert.Equal(AdKind.None, Ads.OpenAd);
        Ads.LoadInterstitial();
        _world.Run(10, 0.1f);
        Assert.Equal(new[] { "ready" }, events);

        Ads.ShowInterstitial();
        Assert.Equal(AdKind.Interstitial, Ads.OpenAd);
        Ads.ShowRewardedVideo(); // one ad at a time
        Assert.Equal(AdKind.Interstitial, Ads.OpenAd);
        _world.Run(3, 0.1f);
        Assert.Equal(0.3f, Ads.OpenAdRealSeconds, 4);
        Ads.CloseAd();
        // The second close finds no ad open and must not raise a second "closed".
        Ads.CloseAd();

        Assert.Equal(new[] { "ready", "opened", "closed" }, events);
        Assert.False(Ads.IsInterstitialReady());
        Assert.False(Ads.IsInterstitialLoading);
    }

    [Fact]
    public void Interstitial_without_fill_never_becomes_ready()
    {
        Ads.FillInterstitial = false;
        InitAndLoad();
        Ads.LoadInterstitial();
        // Unlike a rewarded video, an interstitial without fill is not tried again: after 3
        // seconds it is neither ready nor loading.
        _world.Run(30, 0.1f);
        Assert.False(Ads.IsInterstitialReady());
        Assert.False(Ads.IsInterstitialLoading);
    }

    [Fact]
    public void Banner_loads_shows_hides_and_is_destroyed()
    {
        InitAndLoad();
        int loaded = 0;
        Ads.BannerLoaded += () => loaded++;

        Ads.DisplayBanner();
        Assert.False(Ads.BannerVisible);
        Ads.LoadBanner("BANNER", "BOTTOM");
        // A repeated request while the banner is still loading must not start a second load, so
        // BannerLoaded is counted once.
        Ads.LoadBanner("BANNER", "BOTTOM");
        _world.Run(10, 0.1f);
        Assert.Equal(1, loaded);
        Assert.True(Ads.BannerVisible);

        Ads.HideBanner();
        Assert.False(Ads.BannerVisible);
        Ads.DisplayBanner();
        Assert.True(Ads.BannerVisible);
        Ads.DestroyBanner();
        // A hidden banner can be displayed again, but a destroyed one has to be loaded first, so
        // this call shows nothing.
        Ads.DisplayBanner();
        Assert.False(Ads.BannerVisible);
    }

    [Fact]
    public void A_throwing_handler_is_logged_and_the_next_handler_still_runs()
    {
        InitAndLoad();
        var log = Log.StartCapture();
        bool second = false;
        Ads.RewardedVideoOpened += () => throw new InvalidOperationException("boom");
        Ads.RewardedVideoOpened += () => second = true;

        Ads.ShowRewardedVideo();

        // Capture is stopped before the assertions, so a failing one cannot leave it switched on;
        // the list taken earlier stays readable.
        Log.StopCapture();
        Assert.True(second);
        Assert.Contains(log, e => e.Level == LogLevel.Error && e.Message.Contains("boom"));
    }
}
