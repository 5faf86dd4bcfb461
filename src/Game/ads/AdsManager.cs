using Engine.Services;

/// <summary>
/// The only component that drives the ad SDK. While an ad is open it stops game time and pauses
/// audio, so every scaled wait in the game waits for the ad. The rewarded verdict is whether the SDK
/// has a rewarded video available when the video closes (the SDK sends no reward event we use).
/// </summary>
public class AdsManager : Behaviour
{
    public const string AppKeyVariable = "RUNNER_AD_APP_KEY";
    /// <summary>
    /// Real seconds after an ad closes in which no button takes a press: a double tap on the ad's close
    /// would otherwise land its second tap on the button under it (the shop, an offer).
    /// </summary>
    public const float CloseTapGuardSeconds = 0.5f;

    [ThreadStatic] public static AdsManager Instance = null!;

    public bool isAudioListenerPaused;
    // The build's application key (9 lowercase hex characters); the environment can replace it.
    public string _appKey = "0c0ffee00";
    public Action<RewardedAdResult>? rewardedAdResultCallback;
    public Action<bool>? shouldReward;

    // A second wrapper only removes itself; it must not hook the SDK or initialise it again.
    private bool _isDuplicate;

    static AdsManager() => EngineStartup.Register(() => Instance = null!);

    private static AdSdk Sdk => World.Current.Ads;

    protected override void Awake()
    {
        if (Instance != null)
        {
            _isDuplicate = true;
            SceneObject.Destroy();
            return;
        }
        Instance = this;
        Transform.SetParent(null);
        SceneObject.DontDestroyOnLoad();
    }

    protected override void OnEnable()
    {
        if (_isDuplicate) return;
        var sdk = Sdk;
        sdk.InterstitialOpened += CustomAdShownFunction;
        sdk.RewardedVideoOpened += CustomAdShownFunction;
        sdk.InterstitialClosed += CustomAdDismissFunction;
        sdk.RewardedVideoClosed += CustomAdDismissFunction;
        sdk.InitializationCompleted += OnSdkInitializationCompleted;
        sdk.InterstitialReady += OnInterstitialAdReadyEvent;
        sdk.RewardedVideoClosed += OnRewardedVideoClosedEvent;
        sdk.BannerLoaded += OnAdLoadedEvent;
        rewardedAdResultCallback = RewardedAdResultCallback;
    }

    protected override void Start()
    {
        if (_isDuplicate) return;
        Init();
    }

    public void Init()
    {
        Sdk.Init(ResolveAppKey(), AdSdk.RewardedVideoUnit, AdSdk.InterstitialUnit, AdSdk.BannerUnit);
        // Real time, so a paused game still gets its first banner and interstitial.
        Tweens.DelayedCall(2f, () =>
        {
            loadBanner();
            Sdk.LoadInterstitial();
        }, ignoreTimeScale: true);
    }

    private string ResolveAppKey()
    {
        var fromEnvironment = Environment.GetEnvironmentVariable(AppKeyVariable);
        if (string.IsNullOrEmpty(fromEnvironment)) return _appKey;
        if (IsAppKey(fromEnvironment)) return fromEnvironment;
        Log.Warning(AppKeyVariable + " is not 9 lowercase hexadecimal characters; the built-in key is used.");
        return _appKey;
    }

    internal static bool IsAppKey(string key) =>
        key.Length == 9 && key.All(c => c is >= '0' and <= '9' or >= 'a' and <= 'f');

    public void ShowRewarded(Action<bool>? shouldReward)
    {
        this.shouldReward = shouldReward;
        if (Sdk.IsRewardedVideoAvailable())
        {
            Sdk.ShowRewardedVideo();
            return;
        }
        shouldReward?.Invoke(false);
    }

    public void ShowInterstitial()
    {
        if (Sdk.IsInterstitialReady()) Sdk.ShowInterstitial();
        else Sdk.LoadInterstitial();
    }

    public bool IsInterstitialReady() => Sdk.IsInterstitialReady();
    public void LoadInterstitial() => Sdk.LoadInterstitial();
    public void loadBanner() => Sdk.LoadBanner(AdSdk.StandardBanner, AdSdk.BannerBottom);
    public void showBanner() => Sdk.DisplayBanner();
    public void hideBanner() => Sdk.HideBanner();
    public void destroyBanner() => Sdk.DestroyBanner();

    private void CustomAdShownFunction()
    {
        Time.TimeScale = 0f;
        isAudioListenerPaused = World.Current.Audio.ListenerPaused;
        if (!isAudioListenerPaused) World.Current.Audio.ListenerPaused = true;
    }

    private void CustomAdDismissFunction()
    {
        Time.TimeScale = 1f;
        if (!isAudioListenerPaused) World.Current.Audio.ListenerPaused = false;
        World.Current.Ui.RefusePresses(CloseTapGuardSeconds);
    }

    private void OnSdkInitializationCompleted() { }
    private void OnInterstitialAdReadyEvent() { }
    private void OnAdLoadedEvent() { }

    // Runs after CustomAdDismissFunction, which was added first to the same event.
    private void OnRewardedVideoClosedEvent() => CheckReward();

    private void CheckReward() =>
        rewardedAdResultCallback?.Invoke(Sdk.IsRewardedVideoAvailable() ? RewardedAdResult.Finished : RewardedAdResult.Skipped);

    private void RewardedAdResultCallback(RewardedAdResult result) => shouldReward?.Invoke(result == RewardedAdResult.Finished);
}
