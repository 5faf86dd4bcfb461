/*
 * Decides when an interstitial may be attempted and passes the showing on to AdsManager. Awake
 * keeps one instance per thread and starts a routine that lowers the countdown; Start then
 * replaces the countdown and minimum level with remote values and brings up the social SDK.
 * Callers ask ShouldShowInterAtLevelFinish whether the end of a level is the right moment, then
 * ShowInterstitialIfCan, at once or delayed, which checks level and countdown. The two checks are
 * separate: neither calls the other.
 */
using Tovask.Player;
using Vantrel.Core;

namespace AdIntegration;

/// <summary>
/// When an interstitial may be tried between levels: from the minimum level on, once the
/// countdown (seconds of game time) has run out. The countdown is not set back after an
/// interstitial, so from then on every attempt passes it. Also starts the social SDK.
/// </summary>
public class AdManager : Singleton<AdManager>
{
    [ThreadStatic] private static AdManager? instance;

    public float interstitialCounter = 60f;
    public int interstitialMinStartingLevel;
    public bool interstitialStartingLevelEnabled = true;

    /// <summary>
    /// Clears the thread's instance when a world is made or released; otherwise the next world's
    /// manager would take itself for a duplicate.
    /// </summary>
    static AdManager() => EngineStartup.Register(() => instance = null);

    protected override void Awake()
    {
        if (instance != null)
        {
            DestroySelf();
            return;
        }
        instance = this;
        World.Current.Ads.InitializationCompleted += OnAdsSdkInitialized;
        SceneObject.DontDestroyOnLoad();
        StartRoutine(InterstitialCycle());
    }

    protected override void Start()
    {
        // A second policy is already on its way out.
        if (instance != this) return;
        Log.Info("ad manager start");
        var options = RemoteConfigData.I.interstitialOptions.value;
        interstitialCounter = options.interTimerCountDown;
        interstitialMinStartingLevel = options.interMinStartingLevel;

        var social = World.Current.Social;
        if (social.IsInitialized) social.ActivateApp();
        else social.Init(InitCallback, OnHideUnity);
    }

    protected override void OnDestroy()
    {
        // World.Current throws when there is no world, hence the guard. For a duplicate, which
        // never subscribed, the removal does nothing.
        if (World.HasCurrent) World.Current.Ads.InitializationCompleted -= OnAdsSdkInitialized;
    }

    private void InitCallback()
    {
        var social = World.Current.Social;
        if (social.IsInitialized) social.ActivateApp();
        else Log.Info("Failed to initialize the social SDK");
    }

    private void OnHideUnity(bool isGameShown) => Time.TimeScale = isGameShown ? 1f : 0f;

    private void OnAdsSdkInitialized() => AdsManager.Instance.loadBanner();

    /// <summary>
    /// The level being played is the played count plus one: with a minimum of 3, two played levels
    /// give 3 &gt;= 3 and pass.
    /// </summary>
    private bool MinimumLevelReached =>
        !interstitialStartingLevelEnabled || LevelSystem.playedLevelCount + 1 >= interstitialMinStartingLevel;

    private IEnumerator InterstitialCycle()
    {
        var second = new WaitSeconds(1f);
        while (true)
        {
            yield return second;
            // Seconds below the minimum level do not count. The value keeps falling past zero, so
            // readers test for > 0.
            if (MinimumLevelReached) interstitialCounter -= 1f;
        }
    }

    private static InterstitialPlacement Placement =>
        RemoteConfigData.I.interstitialOptions.value.interPlacement == nameof(InterstitialPlacement.AfterMultiplier)
            ? InterstitialPlacement.AfterMultiplier
            : InterstitialPlacement.OnLevelEnd;

    public bool ShouldShowInterAtLevelFinish()
    {
        if (Placement == InterstitialPlacement.AfterMultiplier) return false;
        if (PlayerActor.I.isRareItemCollectedInLevel) return false;
        if (WeaponSkinOffer.isSkinOfferLevel) return false;
        // An ordinary level allows the ad; a weapon upgrade offer level allows it only if that
        // offer is shown at level start.
        if (!LevelSystem.IsWeaponUpgradeOfferLevel()) return true;
        return RemoteConfigData.I.weaponUpgradeOfferOptions.value.showOfferOnLevelStart;
    }

    // A delayed call of a delegate made once, not a routine started at every end of a run.
    public void ShowInterstitialIfCanDelayed(float seconds)
    {
        _attempt ??= () => ShowInterstitialIfCan();
        Invoke(_attempt, seconds);
    }

    /// <summary>
    /// The delegate captures this component, so a copy that shared it would run the attempt on the
    /// source.
    /// </summary>
    [NotCopied] private Action? _attempt;

    /// <summary>
    /// True means the checks passed and an attempt was made, not that an ad appeared: AdsManager
    /// only starts a load when none is ready.
    /// </summary>
    public bool ShowInterstitialIfCan()
    {
        if (interstitialStartingLevelEnabled && LevelSystem.playedLevelCount + 1 < interstitialMinStartingLevel)
        {
            Log.Info($"skipping interstitial as Level {Fmt.Num(LevelSystem.playedLevelCount)} < {Fmt.Num(interstitialMinStartingLevel)}");
            return false;
        }
        Log.Info("inter counter: ", (int)interstitialCounter);
        if (interstitialCounter > 0f) return false;
        Log.Info("can show inter");
        ShowInterstitial();
        return true;
    }

    public void ShowInterstitial()
    {
        Log.Info("Attempt to Show Interstitial");
        AdsManager.Instance.ShowInterstitial();
    }

    public bool ShouldInterCountStart() => MinimumLevelReached;

    public void ResetInterstitialCounter()
    {
        Log.Info("setting countdown to platform");
        // Replaces whatever is left: 5 rises to 30, and 50 drops to 30.
        interstitialCounter = 30f;
    }

    public void ShowRewarded()
    {
        // Without an available video the countdown stays untouched.
        if (!World.Current.Ads.IsRewardedVideoAvailable()) return;
        ResetInterstitialCounter();
        AdsManager.Instance.ShowRewarded(_ => { });
    }

    public void DisableBanner() => AdsManager.Instance.hideBanner();
}
