/*
 * Checks AdsManager, the wrapper between the game and the ad SDK: how it shows interstitials and
 * rewarded videos, stops time and audio meanwhile, answers the caller, asks for loads and keeps a
 * single instance. Tests mostly place it through AdsWorld, let the SDK finish its loads with
 * CompleteLoads, open an ad through the wrapper and end it with Sdk.CloseAd. The close is when
 * time runs again and a shown video's caller gets its answer.
 */
using Engine;
using Engine.Services;

namespace Game.Tests.Ads;

public class AdsManagerTests
{
    [Theory]
    [InlineData(false, false, 1f)]
    [InlineData(false, true, 0.5f)]
    [InlineData(true, false, 0.5f)]
    [InlineData(true, true, 1f)]
    public void An_open_ad_stops_time_and_audio_and_its_close_sets_time_scale_exactly_one(bool rewarded, bool audioPausedBefore, float scaleBefore)
    {
        var f = new AdsWorld().Loaded();
        // The earlier scale is not restored: 0.5 becomes 1 at the close. The audio state is, so a
        // listener paused before the ad stays paused after it.
        Time.TimeScale = scaleBefore;
        f.World.Audio.ListenerPaused = audioPausedBefore;

        if (rewarded) f.Wrapper.ShowRewarded(_ => { });
        else f.Wrapper.ShowInterstitial();

        Assert.Equal(rewarded ? AdKind.RewardedVideo : AdKind.Interstitial, f.Sdk.OpenAd);
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(f.World.Audio.ListenerPaused);
        f.Sdk.CloseAd();
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(audioPausedBefore, f.World.Audio.ListenerPaused);
    }

    [Fact]
    public void Without_a_video_the_answer_is_no_at_once_and_nothing_else_happens()
    {
        var f = new AdsWorld();
        // Has to come before CompleteLoads, so that the load ends without a video.
        f.Sdk.FillRewarded = false;
        f.Sdk.CompleteLoads();
        Time.TimeScale = 0.5f;
        var answers = new List<bool>();

        f.Wrapper.ShowRewarded(answers.Add);
        // A null callback is allowed and adds no answer, so the list holds the single false of the
        // call above.
        f.Wrapper.ShowRewarded(null);

        Assert.Equal(new[] { false }, answers);
        Assert.Equal(AdKind.None, f.Sdk.OpenAd);
        Assert.Equal(0.5f, Time.TimeScale);
        Assert.False(f.World.Audio.ListenerPaused);
    }

    // Watched or not, the verdict is whether the SDK has another video at the moment of the close.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_verdict_is_whether_a_video_is_available_when_the_video_closes(bool availableAtClose)
    {
        var f = new AdsWorld().Loaded();
        var answers = new List<(bool Reward, float Scale)>();
        // Records the time scale at the moment of the answer, to show that time already runs at 1
        // when the caller is told.
        f.Wrapper.ShowRewarded(r => answers.Add((r, Time.TimeScale)));
        f.RunSeconds(0.5f);
        // Finishing loads while the video is open gives the SDK another one, and that turns the
        // answer into true.
        if (availableAtClose) f.Sdk.CompleteLoads();

        f.Sdk.CloseAd();

        Assert.Equal(new[] { (availableAtClose, 1f) }, answers);
    }

    [Fact]
    public void An_interstitial_that_is_not_ready_is_loaded_for_the_next_attempt()
    {
        var f = new AdsWorld();
        f.Sdk.CompleteLoads();

        // Opens nothing, but starts the load that the second attempt uses.
        f.Wrapper.ShowInterstitial();
        Assert.Equal(AdKind.None, f.Sdk.OpenAd);
        Assert.True(f.Sdk.IsInterstitialLoading);
        f.Sdk.CompleteLoads();
        f.Wrapper.ShowInterstitial();
        Assert.Equal(AdKind.Interstitial, f.Sdk.OpenAd);
    }

    [Fact]
    public void A_second_wrapper_removes_its_object_and_the_first_stays_in_charge()
    {
        var f = new AdsWorld().Loaded();
        var second = new SceneObject("ads again").AddComponent<AdsManager>();
        f.World.Run(3, 0.1f);

        Assert.False(second.SceneObject.IsAlive);
        Assert.Same(f.Wrapper, AdsManager.Instance);
        Assert.True(f.Wrapper.SceneObject.IsAlive);
        Assert.DoesNotContain(f.Log, e => e.Level == LogLevel.Warning);
        int answers = 0;
        AdsManager.Instance.ShowRewarded(_ => answers++);
        // One close must give one answer, so the removed wrapper may not answer as well.
        f.Sdk.CloseAd();
        Assert.Equal(1, answers);
    }

    [Fact]
    public void The_first_banner_and_interstitial_are_asked_for_two_real_seconds_after_start()
    {
        var world = TestWorld.New();
        new SceneObject("ads").AddComponent<AdsManager>();
        // Stopped before the first tick, so that real time alone can bring the requests; this is
        // why the test does not use AdsWorld, whose constructor already ticks.
        Time.TimeScale = 0f;

        // 18 ticks make 1.8 seconds and 3 more make 2.1, which brackets the two seconds without
        // relying on the exact tick.
        world.Run(18, 0.1f);
        Assert.Equal((0, 0), (world.Ads.BannerLoadRequests, world.Ads.InterstitialLoadRequests));
        world.Run(3, 0.1f);
        Assert.Equal((1, 1), (world.Ads.BannerLoadRequests, world.Ads.InterstitialLoadRequests));
        Assert.Equal((AdSdk.StandardBanner, AdSdk.BannerBottom), (world.Ads.BannerSize, world.Ads.BannerPosition));
    }

    [Theory]
    [InlineData(null, "0c0ffee00", false)]
    [InlineData("", "0c0ffee00", false)]
    [InlineData("abcdef012", "abcdef012", false)]
    [InlineData("ABCDEF012", "0c0ffee00", true)]
    [InlineData("abc", "0c0ffee00", true)]
    public void The_app_key_can_come_from_the_environment_and_is_never_logged(string? environment, string used, bool warns)
    {
        // Set before AdsWorld is made, because the wrapper picks its key while it is being placed
        // and started. ABCDEF012 and abc are refused with a warning that names the variable, and
        // the default key is used.
        Environment.SetEnvironmentVariable(AdsManager.AppKeyVariable, environment);
        try
        {
            var f = new AdsWorld();
            Assert.Equal(used, f.Sdk.AppKey);
            Assert.Equal(new[] { AdSdk.RewardedVideoUnit, AdSdk.InterstitialUnit, AdSdk.BannerUnit }, f.Sdk.AdUnits);
            Assert.Equal(warns, f.Log.Any(e => e.Level == LogLevel.Warning && e.Message.Contains(AdsManager.AppKeyVariable)));
            // The length check is needed because each string contains the empty string, so an
            // empty value would match any message.
            Assert.DoesNotContain(f.Log, e => e.Message.Contains(used) || (environment is { Length: > 0 } && e.Message.Contains(environment)));
        }
        finally
        {
            // The variable belongs to the whole process, so it has to go even after a failed
            // assert, or later tests would start with it. Null deletes it.
            Environment.SetEnvironmentVariable(AdsManager.AppKeyVariable, null);
        }
    }
}
