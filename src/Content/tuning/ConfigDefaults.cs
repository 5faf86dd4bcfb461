namespace Content.Tuning;

/// <summary>
/// The configuration record's scene values: what the game plays with while no remote source
/// answers. Every value is named after the field it sets.
/// </summary>
public static class ConfigDefaults
{
    /// <summary>How much of a weapon-skin set each won level fills.</summary>
    public const float SkinSetFillPerWin = 0.34f;

    /// <summary>Weapon gates show their picture plate; the gate templates start with the same value.</summary>
    public const bool GateImageChange = true;

    public static void Apply(RemoteConfigData config)
    {
        config.levelConfig.key = "levelConfig";
        config.levelConfig.value = new LevelConfigRemoteData
        {
            levelConfigs = new List<LevelConfig>(),
            // After the last layout the play list starts again from layout 6: the first five
            // (the gentle ones that teach the game) are not played twice.
            levelToLoopFrom = 5,
        };

        config.settingsOptions.key = "settingsOptions";
        config.settingsOptions.value = new SettingsOptions
        {
            isSoundEnabledOnStart = true,
            isHapticEnabledOnStart = true,
        };

        config.interstitialOptions.key = "interstitialOptions";
        config.interstitialOptions.value = new InterstitialOptions
        {
            interTimerCountDown = 30,
            interMinStartingLevel = 3,
            interPlacement = "OnLevelEnd",
            interWinWaitTime = 0f,
        };

        config.popupOptions.key = "popupOptions";
        config.popupOptions.value = new PopupConfig
        {
            rateUsPopupLevel = 6,
        };

        config.gameplaySettings.key = "gameplaySettings";
        config.gameplaySettings.value = new GameplaySettings
        {
            isShootEnabledOnEveryScreenTouch = true,
        };

        config.weaponUpgradeOfferOptions.key = "weaponUpgradeOfferOptions";
        config.weaponUpgradeOfferOptions.value = new WeaponUpgradeOfferOptions
        {
            firstOfferLevel = 3,
            offerLevelCycle = 3,
            isWeaponOfferEnabled = true,
            showOfferOnLevelStart = false,
        };

        config.weaponSkinOfferOptions.key = "weaponSkinOfferOptions";
        config.weaponSkinOfferOptions.value = new WeaponSkinOfferOptions
        {
            isEnabled = true,
            fillAmountPerLevel = SkinSetFillPerWin,
        };

        config.shopSettings.key = "shopSettings";
        config.shopSettings.value = new ShopSettings
        {
            openShopAfterOffers = true,
        };

        config.noThankDelaySettings.key = "noThankDelaySettings";
        config.noThankDelaySettings.value = new NoThanksDelaySettings
        {
            levelEndNoThanksDelay = 3f,
        };

        config.incrementalEconomySettings.key = "incrementalEconomySettings";
        config.incrementalEconomySettings.value = new IncrementalEconomySettings
        {
            damagePriceList = new List<int> { 50, 100, 150, 200, 250, 300, 400, 500, 650, 800, 1000, 1250, 1500, 2000 },
            fireRatePriceList = new List<int> { 50, 100, 150, 200, 250, 300, 400, 500, 650, 800, 1000, 1250, 1500, 2000 },
            // One price per step up to the last weapon model.
            upgradeWeaponPriceList = new List<int> { 100, 200, 300, 450, 600, 800, 1000, 1300, 1600, 2000, 2500, 3000, 3500, 4000, 4500, 5000, 5500 },
        };

        config.bulletSettings.key = "bulletSettings";
        config.bulletSettings.value = new BulletSettings
        {
            normalRange = 2.5f,
            spreadRange = 1.25f,
        };

        config.playerSettings.key = "playerSettings";
        config.playerSettings.value = new PlayerSettings
        {
            moveOnHold = false,
        };

        // (value, hitCount) per gate level, level 0 first; the last entry holds past the end.
        config.gateEconomySettings.key = "gateEconomySettings";
        config.gateEconomySettings.value = new GateEconomySettings
        {
            weaponEconomySettings = Levels((1, 4), (1, 6), (1, 8), (1, 10), (1, 12), (1, 14), (1, 16), (1, 18)),
            damageEconomySettings = Levels((1, 3), (1, 4), (1, 5), (1, 6), (1, 7), (1, 8), (1, 9), (1, 10)),
            fireRateEconomySettings = Levels((0.02f, 3), (0.02f, 4), (0.02f, 5), (0.02f, 6), (0.02f, 7), (0.02f, 8), (0.02f, 9), (0.02f, 10)),
        };

        config.upgradeGateImageSettings.key = "upgradeGateImageSettings";
        config.upgradeGateImageSettings.value = new UpgradeGateImageSettings
        {
            imageChange = GateImageChange,
        };

        config.bonusLevelConfig.key = "bonusLevelConfig";
        config.bonusLevelConfig.value = new BonusLevelConfig
        {
            bonusLevelActive = true,
            // A bonus level offered at level 5, then every fifth level.
            bonusLevelFrequency = 5,
            bonusLevelFirst = 5,
        };

        config.specialTestSettings.key = "specialTestSettings";
        config.specialTestSettings.value = new SpecialTestSettings
        {
            isDebugPanelEnabled = false,
            isFpsDisplayEnabled = false,
            vibrationLimitPeriod = 0.1f,
        };
    }

    private static List<UpgradeList.Level> Levels(params (float value, float hitCount)[] levels) =>
        levels.Select(l => new UpgradeList.Level(l.value, l.hitCount)).ToList();
}
