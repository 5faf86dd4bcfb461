using Engine;
using Engine.Saving;
using Managers;
using Vantrel.Core;

namespace Tovask.Player;

/// <summary>
/// The spine of a run: the play order of the normal levels (with its looping tail and the levels
/// switched off by configuration), the pick and build of the current layout, the level-start
/// offers, the one stop of each run and the counters that advance after a win.
/// </summary>
public class LevelSystem : Singleton<LevelSystem>
{
    private const string LevelIndexKey = "levelIndex";
    private const string PlayedLevelCountKey = "playedLevelCount";
    private const string BonusLevelIndexKey = "bonusLevelIndex";
    private const string PlayedBonusLevelCountKey = "playedBonusLevelCount";

    public bool customStartLevel;
    public int startLevelNumber = 1;
    public UiText? levelText;
    public List<Level> levelPrefabs = new();
    public List<Level> levelIndexesToUseAfterLoop = new();
    public List<Level> bonusLevelList = new();
    public bool bonusLevel;

    /// <summary>The level label when no layout can be played.</summary>
    public const string NoLevelText = "NO LEVEL\nTO PLAY";

    // The shared statics are per thread, as the current world is: a world on another thread (tests
    // run side by side) has its own.
    [ThreadStatic] public static Listeners<Action>? OnLevelLoaded;
    [ThreadStatic] public static Listeners<Action>? OnBonusLevelLoaded;
    [ThreadStatic] public static Listeners<Action<bool>>? OnLevelStopped;

    [field: ThreadStatic] public static bool IsPlaying { get; set; }
    [ThreadStatic] public static bool bonusLevelPlayed;
    [ThreadStatic] public static Level? currentLevel;
    [ThreadStatic] public static int playedLevelCount;
    [ThreadStatic] public static int playedBonusLevelCount;
    [ThreadStatic] public static int currentLevelIndex;
    [ThreadStatic] public static int currentBonusLevelIndex;

    public static LevelConfigRemoteData LevelOptions => RemoteConfigData.I.levelConfig.value;

    static LevelSystem() => EngineStartup.Register(ResetStatics);

    private static void ResetStatics()
    {
        OnLevelLoaded = null;
        OnBonusLevelLoaded = null;
        OnLevelStopped = null;
        IsPlaying = false;
        bonusLevelPlayed = false;
        currentLevel = null;
        playedLevelCount = 0;
        playedBonusLevelCount = 0;
        currentLevelIndex = 0;
        currentBonusLevelIndex = 0;
    }

    public static T LoadValue<T>(string key, T defaultValue) => Saves.Load(key, defaultValue);

    public static void SaveValue<T>(string key, T value) => Saves.Save(key, value);

    private static int SavedLevelIndex() => Saves.LoadInRange(LevelIndexKey, 0, 0, Vantrel.SaveManager.SaveManager.MaxCount);

    protected override void Awake()
    {
        base.Awake();
        BuildPlayOrder();
    }

    protected override void Start()
    {
        if (!Saves.HasKey(LevelIndexKey)) SaveValue(LevelIndexKey, 0);
        if (customStartLevel) SetLevelNumber(startLevelNumber);
        LoadLevel(false);
    }

    private void BuildPlayOrder()
    {
        var options = LevelOptions;
        if (options.levelToLoopFrom > levelPrefabs.Count)
        {
            Log.Warning("'levelToLoopFrom' variable on Remote Manager Level Config should assign to be between '1' & maxLevelCount ! It has been set as '1' to loop from start level");
            options.levelToLoopFrom = 1;
        }

        levelIndexesToUseAfterLoop.AddRange(levelPrefabs);
        for (int i = 0; i < options.levelToLoopFrom && levelIndexesToUseAfterLoop.Count > 0; i++)
            levelIndexesToUseAfterLoop.RemoveAt(0);

        // An entry's index counts within the looping tail as it stands after the earlier removals.
        foreach (var config in options.levelConfigs)
        {
            if (config.isEnabled) continue;
            int position = config.index - 1;
            if (position < 0 || position >= levelIndexesToUseAfterLoop.Count
                || !levelPrefabs.Contains(levelIndexesToUseAfterLoop[position]))
            {
                Log.Warning("There is no 'Level => (" + Fmt.Num(config.index) + ")' so it couldn't be removed from game on RemoteManager LevelConfig !");
                break;
            }
            levelPrefabs.Remove(levelIndexesToUseAfterLoop[position]);
            levelIndexesToUseAfterLoop.RemoveAt(position);
        }
    }

    /// <summary>The layout for the current run, from the saved progress; sets <see cref="currentLevelIndex"/>.</summary>
    public Level GetCurrentLevel()
    {
        int n = levelPrefabs.Count;
        int tail = levelIndexesToUseAfterLoop.Count;
        // With no looping tail (loop point at the last level, or every tail level switched off) the
        // whole play list cycles, following the saved index.
        if (playedLevelCount < n || tail == 0)
        {
            currentLevelIndex = Mod(SavedLevelIndex(), n);
            return levelPrefabs[currentLevelIndex];
        }
        currentLevelIndex = Mod(playedLevelCount - LevelOptions.levelToLoopFrom, tail);
        return levelIndexesToUseAfterLoop[currentLevelIndex];
    }

    public void LoadLevel(bool isBonusLevel)
    {
        Tweens.KillAll();
        PlayerActor.I.KillTweens();
        World.Current.Pools["popUp"].DespawnAll();
        if (levelPrefabs.Count == 0)
        {
            // The loader has said why in the log; the start screen says it too, and START stays shut.
            SetLabel(20, NoLevelText);
            return;
        }

        // Listeners run while the old layout still exists.
        OnLevelLoaded?.Invoke();
        ClearLevel();

        if (isBonusLevel && bonusLevelList.Count == 0)
        {
            Log.Warning("No bonus level layout to load; loading the normal level instead.");
            isBonusLevel = false;
        }
        if (isBonusLevel) LoadBonusLevel();
        else LoadNormalLevel();
    }

    private void LoadNormalLevel()
    {
        Vantrel.CameraTransition.CameraTransition.I.TransitionTo("Init");
        playedLevelCount = Saves.LoadInRange(PlayedLevelCountKey, playedLevelCount, 0, Vantrel.SaveManager.SaveManager.MaxCount);
        currentLevel = Build(GetCurrentLevel());
        SetLabel(28, "LEVEL " + Fmt.Num(playedLevelCount + 1));
        var player = PlayerActor.I;
        player.fireRateBoundary = player.defaultBoundary;
        GameInit();

        var config = RemoteConfigData.I;
        if (playedLevelCount + 1 == config.popupOptions.value.rateUsPopupLevel) RateUsManager.I.RateUsPopup();
        if (config.weaponUpgradeOfferOptions.value.showOfferOnLevelStart && !Tovask.Upgrade.UpgradeManager.I.IsWeaponLevelMax())
            WeaponUpgradeOffer();
        BonusLevelOfferLevel();
        player.ScaleAnimOnStart();
        WeaponSkinOffer.isSkinOfferLevel = false;
        EnvironmentManager.I.SetState(EnvironmentState.Default);
    }

    private void LoadBonusLevel()
    {
        Vantrel.CameraTransition.CameraTransition.I.TransitionTo("bonusLevel");
        // A normal load takes its index from the pick; a bonus load leaves it at the saved one.
        currentLevelIndex = Mod(SavedLevelIndex(), levelPrefabs.Count);
        currentBonusLevelIndex = Mod(Saves.LoadInRange(BonusLevelIndexKey, 0, 0, Vantrel.SaveManager.SaveManager.MaxCount), bonusLevelList.Count);
        currentLevel = Build(bonusLevelList[currentBonusLevelIndex]);
        SetLabel(20, "BONUS\n LEVEL");
        GameInit();
        var player = PlayerActor.I;
        // Bonus guns fire as fast as their animation allows.
        player.fireRateBoundary = 0f;
        player.ScaleAnimOnStart();
        WeaponSkinOffer.isSkinOfferLevel = false;
        EnvironmentManager.I.SetState(EnvironmentState.BonusLevel);
        bonusLevelPlayed = true;
        OnBonusLevelLoaded?.Invoke();
    }

    private static Level Build(Level template) =>
        World.Current.Instantiate(template, null, template.spawnPosition, Quaternion.Identity);

    private void SetLabel(float fontSize, string text)
    {
        if (levelText == null) return;
        levelText.FontSize = fontSize;
        levelText.Text = text;
    }

    public void RestartLevel() => LoadLevel(false);

    public void LoadCustomLevel(int levelNumber)
    {
        int number = SetLevelNumber(levelNumber);
        LoadLevel(false);
        if (levelText != null) levelText.Text = "LEVEL " + Fmt.Num(number);
    }

    /// <summary>Ends the run once, whichever winning or losing contact comes first.</summary>
    public static void StopLevel(bool isSuccess)
    {
        if (!IsPlaying) return;
        IsPlaying = false;
        WeaponSkinOffer.SetWeaponSkinOfferLevel();

        var ads = AdIntegration.AdManager.I;
        if (isSuccess)
        {
            CompleteLevel();
            // Whole lines, not a line put together at every win.
            Log.Info(ads.ShouldShowInterAtLevelFinish() ? "should show inter at level finish True" : "should show inter at level finish False");
            if (ads.ShouldShowInterAtLevelFinish()) ads.ShowInterstitialIfCanDelayed(1.5f);
        }
        else
        {
            ads.ShowInterstitialIfCanDelayed(1f);
        }

        Tovask.Upgrade.UpgradeManager.I.SaveUpgradeValues();
        var score = Score.I;
        score.SaveMoneyValue(score.score);
        OnLevelStopped?.Invoke(isSuccess);
    }

    private static void CompleteLevel()
    {
        if (IsBonusLevel)
        {
            bonusLevelPlayed = true;
            Log.Warning("True");
        }
        else
        {
            Tracking.Tracker.TrackLevelCompleted(playedLevelCount + 1);
            bonusLevelPlayed = false;
        }
    }

    /// <summary>Advances and saves the counters of the layout just won.</summary>
    public static void SaveLevelIndex()
    {
        if (IsBonusLevel)
        {
            currentBonusLevelIndex++;
            SaveValue(BonusLevelIndexKey, currentBonusLevelIndex);
            playedBonusLevelCount++;
            SaveValue(PlayedBonusLevelCountKey, playedBonusLevelCount);
        }
        else
        {
            currentLevelIndex++;
            SaveValue(LevelIndexKey, currentLevelIndex);
            playedLevelCount++;
            SaveValue(PlayedLevelCountKey, playedLevelCount);
        }
    }

    /// <summary>The layout built now is a bonus level.</summary>
    public static bool IsBonusLevel => currentLevel != null && currentLevel.isBonusLevel;

    /// <summary>
    /// Shown levels L from <c>firstOfferLevel</c> on, every <c>offerLevelCycle</c> levels. Asked at a
    /// level start and after a win (when the counter has already moved on), both single out the same L.
    /// </summary>
    public static bool IsWeaponUpgradeOfferLevel()
    {
        var options = RemoteConfigData.I.weaponUpgradeOfferOptions.value;
        // A cycle of 0 or less names no level.
        if (options.offerLevelCycle <= 0) return false;
        int k = (options.showOfferOnLevelStart ? 1 : 0) + playedLevelCount - options.firstOfferLevel;
        return k >= 0 && k % options.offerLevelCycle == 0;
    }

    public static void WeaponUpgradeOffer()
    {
        if (RemoteConfigData.I.weaponUpgradeOfferOptions.value.isWeaponOfferEnabled && IsWeaponUpgradeOfferLevel())
            UIManager.I.SetState(UIState.WeaponUpgradeOffer);
    }

    public void BonusLevelOfferLevel()
    {
        var config = RemoteConfigData.I.bonusLevelConfig.value;
        if (config.bonusLevelActive && config.bonusLevelFirst != 0 && config.bonusLevelFrequency != 0)
        {
            int n = playedLevelCount + 1;
            bonusLevel = n >= config.bonusLevelFirst
                && (n == config.bonusLevelFirst || (n - config.bonusLevelFirst) % config.bonusLevelFrequency == 0);
        }
        // Once a bonus level was loaded, the offer waits for the next won normal level. With no bonus
        // layout (every one left out as broken) its rewarded ad would buy nothing.
        if (bonusLevel && !bonusLevelPlayed && bonusLevelList.Count > 0) UIManager.I.SetState(UIState.BonusLevelOffer);
    }

    /// <summary>Makes <paramref name="levelNumber"/> (1 and up) the level played next; returns the number used.</summary>
    private static int SetLevelNumber(int levelNumber)
    {
        // Level 0 or below would save a negative index that the pick cannot use.
        int number = Math.Max(1, levelNumber);
        playedLevelCount = number - 1;
        SaveValue(LevelIndexKey, number - 1);
        return number;
    }

    private static void ClearLevel()
    {
        if (currentLevel != null && currentLevel.IsAlive) currentLevel.SceneObject.Destroy();
    }

    private static void GameInit()
    {
        Tovask.Upgrade.UpgradeManager.I.LoadUpgradeValues();
        Tovask.GunUpgrade.WeaponManager.I.ResetGun();
        Score.I.LoadMoneyValue();
    }

    private static int Mod(int value, int n)
    {
        int m = value % n;
        return m < 0 ? m + n : m;
    }
}
