namespace Engine.Services;

/// <summary>
/// A simulated ad mediation SDK with the operations and events the game uses. Ads are drawn by the
/// host as an overlay with a countdown and a close button; fill and timing are settings, and tests
/// drive it by hand (<see cref="CloseAd"/>, <see cref="CompleteLoads"/>).
///
/// Timing runs on real time (<see cref="Update"/>, called by the world each tick), so a time scale
/// of 0 never holds up the SDK. Initialisation and every load take <see cref="LoadSeconds"/>; loads
/// asked for before initialisation has completed wait for it. Once initialised the SDK keeps one
/// rewarded video loaded: the next one starts loading as soon as one is shown (and again after a
/// load without fill). A loaded banner shows at once unless it is hidden, as mobile SDKs do.
///
/// Events are raised synchronously on the main thread: from inside <see cref="Update"/> as loads
/// finish, and from inside the show and close calls as ads open and close. Handlers run in the
/// order they were added; one that throws is logged and the others still run.
/// </summary>
public sealed class AdSdk
{
    // ---- names the SDK knows ----------------------------------------------------------------
    /// <summary>Ad unit names passed at initialisation.</summary>
    public const string RewardedVideoUnit = "REWARDED_VIDEO", InterstitialUnit = "INTERSTITIAL", BannerUnit = "BANNER";
    /// <summary>The standard banner size and the banner positions.</summary>
    public const string StandardBanner = "BANNER", BannerBottom = "BOTTOM", BannerTop = "TOP";

    // ---- settings -------------------------------------------------------------------------
    /// <summary>Whether loads succeed (no fill leaves nothing ready).</summary>
    public bool FillRewarded = true, FillInterstitial = true, FillBanner = true;
    /// <summary>Real seconds initialisation and each load take.</summary>
    public float LoadSeconds = 1f;
    /// <summary>Real seconds before the close button of an open ad can be pressed (host).</summary>
    public float MinimumViewSeconds = 3f;

    /// <summary>Whether the SDK has finished initialising.</summary>
    public bool IsInitialized { get; private set; }
    /// <summary>Whether initialisation was asked for and has not completed yet.</summary>
    public bool IsInitializing => _initLeft != null;
    /// <summary>The application key given at initialisation (kept for tests; never logged).</summary>
    public string? AppKey { get; private set; }
    /// <summary>The ad units given at initialisation, in order.</summary>
    public IReadOnlyList<string> AdUnits => _adUnits;

    // ---- events ---------------------------------------------------------------------------
    public event Action? InterstitialOpened, InterstitialClosed, RewardedVideoOpened, RewardedVideoClosed;
    public event Action? InitializationCompleted, InterstitialReady, BannerLoaded;

    private string[] _adUnits = Array.Empty<string>();
    private float? _initLeft, _interstitialLeft, _rewardedLeft, _bannerLeft;
    private bool _interstitialReady, _rewardedReady;

    // ---- operations -----------------------------------------------------------------------
    /// <summary>Starts initialisation; a second call is ignored.</summary>
    public void Init(string appKey, params string[] adUnits)
    {
        if (IsInitialized || IsInitializing)
        {
            Log.Warning("Ad SDK: already initialised.");
            return;
        }
        AppKey = appKey;
        _adUnits = (string[])adUnits.Clone();
        _initLeft = LoadSeconds;
    }

    public bool IsRewardedVideoAvailable() => _rewardedReady;

    /// <summary>Opens the loaded rewarded video; without one (or with an ad already open) nothing happens.</summary>
    public void ShowRewardedVideo()
    {
        if (!CanOpen(_rewardedReady, "rewarded video")) return;
        _rewardedReady = false;
        _rewardedLeft = LoadSeconds;
        Open(AdKind.RewardedVideo);
        ServiceEvents.Raise(RewardedVideoOpened);
    }

    public bool IsInterstitialReady() => _interstitialReady;

    /// <summary>Opens the loaded interstitial; without one (or with an ad already open) nothing happens.</summary>
    public void ShowInterstitial()
    {
        if (!CanOpen(_interstitialReady, "interstitial")) return;
        _interstitialReady = false;
        Open(AdKind.Interstitial);
        ServiceEvents.Raise(InterstitialOpened);
    }

    /// <summary>Loads an interstitial unless one is ready or loading.</summary>
    public void LoadInterstitial()
    {
        InterstitialLoadRequests++;
        if (_interstitialReady || _interstitialLeft != null) return;
        _interstitialLeft = LoadSeconds;
    }

    /// <summary>Loads a banner of a size at a screen position ("BANNER", "BOTTOM"); a load under way is kept.</summary>
    public void LoadBanner(string size, string position)
    {
        BannerLoadRequests++;
        BannerSize = size;
        BannerPosition = position;
        _bannerLeft ??= LoadSeconds;
    }

    /// <summary>Shows the loaded banner again after a hide.</summary>
    public void DisplayBanner() => BannerVisible = BannerIsLoaded;
    public void HideBanner() => BannerVisible = false;

    /// <summary>Removes the banner and stops a banner load under way.</summary>
    public void DestroyBanner()
    {
        _bannerLeft = null;
        BannerIsLoaded = false;
        BannerVisible = false;
    }

    // ---- state the host draws and tests read ----------------------------------------------
    public AdKind OpenAd { get; private set; }
    /// <summary>Real seconds the open ad has been on screen.</summary>
    public float OpenAdRealSeconds { get; private set; }
    public bool BannerVisible { get; private set; }
    public bool BannerIsLoaded { get; private set; }
    public string? BannerSize { get; private set; }
    public string? BannerPosition { get; private set; }
    public bool IsInterstitialLoading => _interstitialLeft != null;
    public bool IsRewardedVideoLoading => _rewardedLeft != null;
    public bool IsBannerLoading => _bannerLeft != null;
    /// <summary>How many times an interstitial / banner load was asked for (also the ignored ones).</summary>
    public int InterstitialLoadRequests { get; private set; }
    public int BannerLoadRequests { get; private set; }

    /// <summary>Closes the open ad (the host's close button, or a test); nothing happens with none open.</summary>
    public void CloseAd()
    {
        var kind = OpenAd;
        if (kind == AdKind.None) return;
        OpenAd = AdKind.None;
        ServiceEvents.Raise(kind == AdKind.RewardedVideo ? RewardedVideoClosed : InterstitialClosed);
    }

    /// <summary>Finishes initialisation and every pending load now (tests).</summary>
    public void CompleteLoads()
    {
        if (_initLeft != null) FinishInit();
        if (!IsInitialized) return;
        if (_interstitialLeft != null) FinishInterstitial();
        if (_rewardedLeft != null) FinishRewarded();
        if (_bannerLeft != null) FinishBanner();
    }

    /// <summary>Advances the open ad's clock, initialisation and the loads by real seconds.</summary>
    internal void Update(float realDelta)
    {
        if (OpenAd != AdKind.None) OpenAdRealSeconds += realDelta;
        if (Advance(ref _initLeft, realDelta)) FinishInit();
        if (!IsInitialized) return;
        if (!_rewardedReady && _rewardedLeft == null) _rewardedLeft = LoadSeconds;
        if (Advance(ref _interstitialLeft, realDelta)) FinishInterstitial();
        if (Advance(ref _rewardedLeft, realDelta)) FinishRewarded();
        if (Advance(ref _bannerLeft, realDelta)) FinishBanner();
    }

    // ---- inner workings -------------------------------------------------------------------
    private static bool Advance(ref float? left, float delta)
    {
        if (left == null) return false;
        left -= delta;
        return left <= 1e-6f;
    }

    private bool CanOpen(bool loaded, string what)
    {
        if (OpenAd != AdKind.None) { Log.Warning($"Ad SDK: {what} not shown, an ad is already open."); return false; }
        if (!loaded) { Log.Warning($"Ad SDK: no {what} loaded."); return false; }
        return true;
    }

    private void Open(AdKind kind)
    {
        OpenAd = kind;
        OpenAdRealSeconds = 0f;
    }

    private void FinishInit()
    {
        _initLeft = null;
        IsInitialized = true;
        _rewardedLeft ??= LoadSeconds;
        ServiceEvents.Raise(InitializationCompleted);
    }

    private void FinishInterstitial()
    {
        _interstitialLeft = null;
        if (!FillInterstitial) return;
        _interstitialReady = true;
        ServiceEvents.Raise(InterstitialReady);
    }

    private void FinishRewarded()
    {
        _rewardedLeft = null;
        if (FillRewarded) _rewardedReady = true;
    }

    private void FinishBanner()
    {
        _bannerLeft = null;
        if (!FillBanner) return;
        BannerIsLoaded = true;
        BannerVisible = true;
        ServiceEvents.Raise(BannerLoaded);
    }
}
