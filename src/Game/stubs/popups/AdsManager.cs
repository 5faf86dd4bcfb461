/*
 * Passes rewarded-video requests to the engine's ad service and answers through a single stored
 * callback, so a newer request replaces an unanswered one.
 */
using Engine;

// TEMPORARY stand-in for the ad SDK wrapper; removed when the real one lands.
public class AdsManager : Behaviour
{
    public static AdsManager Instance = null!;
    public Action<bool>? shouldReward;

    static AdsManager() => EngineStartup.Register(() => Instance = null!);

    protected override void Awake()
    {
        Instance ??= this;
        World.Current.Ads.RewardedVideoClosed += () => shouldReward?.Invoke(World.Current.Ads.IsRewardedVideoAvailable());
    }

    public void ShowRewarded(Action<bool>? shouldReward)
    {
        // Stored before the video is shown, because the close handler reads this field.
        this.shouldReward = shouldReward;
        if (World.Current.Ads.IsRewardedVideoAvailable()) World.Current.Ads.ShowRewardedVideo();
        else shouldReward?.Invoke(false);
    }
}
