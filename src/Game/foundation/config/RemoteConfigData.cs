/*
 * Gathers the option groups in one object that outlives scene changes. On creation, Awake has each
 * group look up its key through RemoteConfigUtils and replace its record if something is found.
 * That lookup reports a miss for every key, so the groups keep the records they already have.
 */
using Vantrel.Core;

/// <summary>The game's configuration: sixteen option groups, filled once when the record is created.</summary>
public class RemoteConfigData : Singleton<RemoteConfigData>
{
    /// <summary>
    /// A wrapper starts with an empty key and a record of code defaults, for example 2.5 seconds
    /// for BulletSettings.normalRange; values from the scene take their place.
    /// </summary>
    public RemoteConfigJSONWrapper<LevelConfigRemoteData> levelConfig = new();
    public RemoteConfigJSONWrapper<SettingsOptions> settingsOptions = new();
    public RemoteConfigJSONWrapper<InterstitialOptions> interstitialOptions = new();
    public RemoteConfigJSONWrapper<PopupConfig> popupOptions = new();
    public RemoteConfigJSONWrapper<GameplaySettings> gameplaySettings = new();
    public RemoteConfigJSONWrapper<WeaponUpgradeOfferOptions> weaponUpgradeOfferOptions = new();
    public RemoteConfigJSONWrapper<WeaponSkinOfferOptions> weaponSkinOfferOptions = new();
    public RemoteConfigJSONWrapper<ShopSettings> shopSettings = new();
    public RemoteConfigJSONWrapper<NoThanksDelaySettings> noThankDelaySettings = new();
    public RemoteConfigJSONWrapper<IncrementalEconomySettings> incrementalEconomySettings = new();
    public RemoteConfigJSONWrapper<BulletSettings> bulletSettings = new();
    public RemoteConfigJSONWrapper<PlayerSettings> playerSettings = new();
    public RemoteConfigJSONWrapper<GateEconomySettings> gateEconomySettings = new();
    public RemoteConfigJSONWrapper<UpgradeGateImageSettings> upgradeGateImageSettings = new();
    public RemoteConfigJSONWrapper<BonusLevelConfig> bonusLevelConfig = new();
    public RemoteConfigJSONWrapper<SpecialTestSettings> specialTestSettings = new();

    protected override void Awake()
    {
        GetDefaultRemoteConfigs();
        // Keeps the records available after the scene that created them is gone.
        SceneObject.DontDestroyOnLoad();
    }

    /// <summary>Asks every group for its remote value (this order is the order of the log lines).</summary>
    public void GetDefaultRemoteConfigs()
    {
        // A new group needs a call here as well as its field, or it is never looked up. A hit
        // swaps the whole record, not single fields, so read through the wrapper's value instead
        // of holding on to an old record.
        levelConfig.GetValue();
        settingsOptions.GetValue();
        gameplaySettings.GetValue();
        interstitialOptions.GetValue();
        popupOptions.GetValue();
        weaponUpgradeOfferOptions.GetValue();
        weaponSkinOfferOptions.GetValue();
        shopSettings.GetValue();
        noThankDelaySettings.GetValue();
        incrementalEconomySettings.GetValue();
        bulletSettings.GetValue();
        playerSettings.GetValue();
        gateEconomySettings.GetValue();
        upgradeGateImageSettings.GetValue();
        bonusLevelConfig.GetValue();
        specialTestSettings.GetValue();
    }
}
