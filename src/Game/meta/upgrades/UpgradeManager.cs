using Engine;
using Engine.Saving;
using Tovask.Gate;
using Tovask.Player;
using Vantrel.Core;

namespace Tovask.Upgrade;

/// <summary>
/// The three permanent upgrades bought with money on the level-start screen: damage, fire rate and
/// weapon level, with their prices, panels and saved levels. Every level load re-applies the bought
/// damage and fire-rate values to the player; every upgrade raises <see cref="onUpgrade"/>.
/// </summary>
public class UpgradeManager : Singleton<UpgradeManager>
{
    public const string DamageLevelKey = "damage_level_value";
    public const string FireRateLevelKey = "fire_rate_level_value";
    public const string WeaponLevelKey = "weapon_level_value";

    private const float PanelPunch = 0.2f, PanelPunchDuration = 0.25f;

    [ThreadStatic] public static Listeners<Action<UpgradeType>>? onUpgrade;

    public Score? score;
    public int fireRateLevel = 1, damageLevel = 1, weaponLevel = 1;
    public Vector3 upgradePanelsInitScale = Vector3.One;

    public List<int> fireRatePrices = new();
    public UpgradeList? fireRateUpgradeSO;
    public List<UpgradeList.Level> fireRateUpgradeList = new();
    public UiText? fireRatePriceText, fireRateLevelText, fireRateNextLevelText;
    public Button? fireRateUpgradeBtn;
    public Transform? fireRatePanel;
    public Image? fireRateButtonImage, fireRateMoneyImage;

    public List<int> damagePrices = new();
    public UpgradeList? damageUpgradeSO;
    public List<UpgradeList.Level> damageUpgradeList = new();
    public UiText? damagePriceText, damageLevelText, damageNextLevelText;
    public Button? damageUpgradeBtn;
    public Transform? damagePanel;
    public Image? damageButtonImage, damageMoneyImage;

    public List<int> weaponPrices = new();
    public UpgradeList? weaponUpgradeSO;
    public List<UpgradeList.Level> weaponUpgradeList = new();
    public UiText? weaponPriceText, weaponLevelText, weaponNextLevelText;
    public Button? weaponUpgradeBtn;
    public Transform? weaponPanel;
    public Image? weaponButtonImage, weaponMoneyImage;

    public UiText? weaponLevelIndicatorText;
    public float fireRateBoost, damageBoost;
    public Color disableButtonColor = Color.Rgb(151, 151, 151, 255);

    static UpgradeManager() => EngineStartup.Register(() => onUpgrade = null);

    private Score Wallet => score != null && score.IsAlive ? score : score = Score.I;

    protected override void Awake()
    {
        var config = RemoteConfigData.I;
        var prices = config.incrementalEconomySettings.value;
        var gates = config.gateEconomySettings.value;
        damagePrices = prices.damagePriceList;
        fireRatePrices = prices.fireRatePriceList;
        weaponPrices = prices.upgradeWeaponPriceList;
        // The same lists the upgrade gates of each kind use.
        damageUpgradeList = gates.damageEconomySettings;
        fireRateUpgradeList = gates.fireRateEconomySettings;
        weaponUpgradeList = gates.weaponEconomySettings;
    }

    protected override void OnEnable()
    {
        LoadUpgradeValues();
        Log.Info("ValuesLoad");
        SetText(damagePriceText, Fmt.Num(GetDamagePrice()));
        SetText(fireRatePriceText, Fmt.Num(GetFireRatePrice()));
        SetText(weaponPriceText, Fmt.Num(GetWeaponPrice()));
        WriteLevelTexts(damageLevel, damageLevelText, damageNextLevelText);
        WriteLevelTexts(fireRateLevel, fireRateLevelText, fireRateNextLevelText);
        WriteLevelTexts(weaponLevel, weaponLevelText, weaponNextLevelText);
        SetText(weaponLevelIndicatorText, LevelLabel(weaponLevel));
        if (damagePanel != null) upgradePanelsInitScale = damagePanel.LocalScale;
    }

    protected override void OnDestroy() => SaveUpgradeValues();

    // The shut-down save: quitting the game destroys no component.
    protected override void OnApplicationQuit() => SaveUpgradeValues();

    public int GetDamagePrice() => PriceAt(damagePrices, damageLevel, damageUpgradeSO);
    public int GetFireRatePrice() => PriceAt(fireRatePrices, fireRateLevel, fireRateUpgradeSO);
    public int GetWeaponPrice() => PriceAt(weaponPrices, weaponLevel, weaponUpgradeSO);

    public int GetDamageLevel() => damageLevel;
    public int GetFireRateLevel() => fireRateLevel;
    public int GetWeaponLevel() => weaponLevel;

    /// <summary>
    /// The last weapon level: one entry of the weapon asset per weapon model, so the last entry is
    /// the last model. Every caller that asks whether the weapon can go further asks this.
    /// </summary>
    public int MaxWeaponLevel => weaponUpgradeSO == null ? int.MaxValue : Math.Max(0, weaponUpgradeSO.upgradeLevel.Count - 1);

    /// <summary>The weapon shows its last model: no payment, reward or offer raises it further.</summary>
    public bool IsWeaponLevelMax() => weaponLevel >= MaxWeaponLevel;

    public void LoadUpgradeValues()
    {
        // Damage and fire rate go on past their price lists through rewarded upgrades; the weapon
        // stops at its last model.
        const int most = Vantrel.SaveManager.SaveManager.MaxCount;
        damageLevel = Saves.LoadInRange(DamageLevelKey, 0, 0, most);
        fireRateLevel = Saves.LoadInRange(FireRateLevelKey, 0, 0, most);
        weaponLevel = Saves.LoadInRange(WeaponLevelKey, 0, 0, Math.Min(MaxWeaponLevel, most));
    }

    public void SaveUpgradeValues()
    {
        Saves.Save(DamageLevelKey, damageLevel);
        Saves.Save(FireRateLevelKey, fireRateLevel);
        Saves.Save(WeaponLevelKey, weaponLevel);
    }

    /// <summary>The level-load refresh: buttons, then the bought damage and fire-rate values applied to the run.</summary>
    public void Init()
    {
        SetButtonInteractables();
        DamageButtonLook();
        FireRateButtonLook();
        WeaponButtonLook();

        damageBoost = BoughtBoost(damageUpgradeSO, damageLevel);
        fireRateBoost = BoughtBoost(fireRateUpgradeSO, fireRateLevel);
        // The weapon level needs no boost: the weapon manager builds the gun from it.
        var player = PlayerActor.I;
        player.GateOperation(UpgradeType.DamageBoost, damageBoost);
        player.GateOperation(UpgradeType.FireRate, fireRateBoost);
        damageBoost = 0f;
        fireRateBoost = 0f;
    }

    /// <summary>Each paying button is open exactly when the balance covers its current price.</summary>
    public void SetButtonInteractables()
    {
        int balance = Wallet.score;
        if (damageUpgradeBtn != null) damageUpgradeBtn.Interactable = balance >= GetDamagePrice();
        if (fireRateUpgradeBtn != null) fireRateUpgradeBtn.Interactable = balance >= GetFireRatePrice();
        if (weaponUpgradeBtn != null) weaponUpgradeBtn.Interactable = !IsWeaponLevelMax() && balance >= GetWeaponPrice();
    }

    public void UpgradeDamage(bool shouldPay)
    {
        if (!Charge(shouldPay, GetDamagePrice())) return;
        PunchPanel(damagePanel);
        damageLevel++;
        WriteLevelTexts(damageLevel, damageLevelText, damageNextLevelText);
        SetText(damagePriceText, Fmt.Num(GetDamagePrice()));
        AllButtonLooks();
        PlayerActor.I.GateOperation(UpgradeType.DamageBoost, ValueAt(damageUpgradeSO, damageLevel, damageUpgradeList));
        onUpgrade?.Invoke(UpgradeType.DamageBoost);
        SaveUpgradeValues();
    }

    public void UpgradeFireRate(bool shouldPay)
    {
        if (!Charge(shouldPay, GetFireRatePrice())) return;
        PunchPanel(fireRatePanel);
        fireRateLevel++;
        WriteLevelTexts(fireRateLevel, fireRateLevelText, fireRateNextLevelText);
        SetText(fireRatePriceText, Fmt.Num(GetFireRatePrice()));
        AllButtonLooks();
        PlayerActor.I.GateOperation(UpgradeType.FireRate, ValueAt(fireRateUpgradeSO, fireRateLevel, fireRateUpgradeList));
        onUpgrade?.Invoke(UpgradeType.FireRate);
        SaveUpgradeValues();
    }

    public void UpgradeWeapon(bool shouldPay)
    {
        // At the last model a click neither charges nor punches.
        if (IsWeaponLevelMax()) return;
        if (!Charge(shouldPay, GetWeaponPrice())) return;
        PunchPanel(weaponPanel);
        UpgradeWeaponWithoutMoney();
    }

    /// <summary>One weapon level, unpaid; also the reward of the weapon level-up offers. Stops at the last model.</summary>
    public void UpgradeWeaponWithoutMoney()
    {
        if (IsWeaponLevelMax()) return;
        Log.Warning("WEAPON UPGRADE YAPILDI");
        weaponLevel++;
        SetText(weaponLevelText, LevelLabel(weaponLevel));
        SetText(weaponLevelIndicatorText, LevelLabel(weaponLevel));
        SetText(weaponNextLevelText, LevelLabel(weaponLevel + 1));
        SetText(weaponPriceText, Fmt.Num(GetWeaponPrice()));
        AllButtonLooks();
        PlayerActor.I.GateOperation(UpgradeType.Upgrade, ValueAt(weaponUpgradeSO, weaponLevel, weaponUpgradeList));
        onUpgrade?.Invoke(UpgradeType.Upgrade);
        SaveUpgradeValues();
    }

    /// <summary>False when a payment is asked for that the balance cannot cover; otherwise pays it.</summary>
    private bool Charge(bool shouldPay, int price)
    {
        if (!shouldPay) return true;
        var wallet = Wallet;
        if (wallet.score < price) return false;
        wallet.DecreaseScore(price);
        // Saved at once: the next level load reads the balance back from the save, while the
        // upgrade it paid for is saved already.
        wallet.SaveMoneyValue(wallet.score);
        return true;
    }

    private void PunchPanel(Transform? panel)
    {
        if (panel == null) return;
        var rest = upgradePanelsInitScale;
        Tweens.Kill(panel, complete: true);
        panel.DoPunchScale(rest * PanelPunch, PanelPunchDuration, 1, 0f).OnComplete(() => panel.LocalScale = rest);
    }

    private void AllButtonLooks()
    {
        FireRateButtonLook();
        WeaponButtonLook();
        DamageButtonLook();
    }

    // A white look never reopens a button; only SetButtonInteractables does.
    private void DamageButtonLook()
    {
        // Past the end of its price list the damage button stays closed, although its price falls back.
        bool open = damageLevel < damagePrices.Count && Wallet.score >= damagePrices[damageLevel];
        Look(open, damageUpgradeBtn, damageButtonImage, damageMoneyImage);
    }

    private void FireRateButtonLook() =>
        Look(Wallet.score >= GetFireRatePrice(), fireRateUpgradeBtn, fireRateButtonImage, fireRateMoneyImage);

    private void WeaponButtonLook()
    {
        if (IsWeaponLevelMax())
        {
            Look(false, weaponUpgradeBtn, weaponButtonImage, weaponMoneyImage);
            SetText(weaponPriceText, "Max");
            weaponLevelText?.Transform.Parent?.SceneObject.SetActive(false);
            return;
        }
        bool open = weaponLevel < weaponPrices.Count && Wallet.score >= weaponPrices[weaponLevel];
        Look(open, weaponUpgradeBtn, weaponButtonImage, weaponMoneyImage);
    }

    private void Look(bool open, Button? button, Image? buttonImage, Image? moneyImage)
    {
        var tint = open ? Color.White : disableButtonColor;
        if (!open && button != null) button.Interactable = false;
        if (buttonImage != null) buttonImage.Color = tint;
        if (moneyImage != null) moneyImage.Color = tint;
    }

    private static int PriceAt(List<int> prices, int level, UpgradeList? asset) =>
        level >= 0 && level < prices.Count ? prices[level] : asset?.defaultPrice ?? 0;

    private static float ValueAt(UpgradeList? asset, int level, List<UpgradeList.Level> list) =>
        asset != null ? asset.GetValue(level, list) : list.Count > 0 ? list[Math.Clamp(level, 0, list.Count - 1)].value : 0f;

    /// <summary>
    /// The values of every level bought so far. Each one counts, the level of the last price and
    /// the rewarded ones past the list too: a level paid for and then dropped at the next load
    /// would be money taken for nothing. Past the asset's list a level counts its last value.
    /// </summary>
    private static float BoughtBoost(UpgradeList? asset, int level)
    {
        if (asset == null || level <= 0 || asset.upgradeLevel.Count == 0) return 0f;
        int listed = Math.Min(level, asset.upgradeLevel.Count);
        float sum = 0f;
        for (int i = 0; i < listed; i++) sum += asset.upgradeLevel[i].value;
        // A product, not a loop: a saved level can be very large.
        return sum + (float)(level - listed) * asset.upgradeLevel[^1].value;
    }

    private static string LevelLabel(int level) => "Lvl " + Fmt.Num(level + 1);

    private static void WriteLevelTexts(int level, UiText? levelText, UiText? nextLevelText)
    {
        SetText(levelText, LevelLabel(level));
        SetText(nextLevelText, LevelLabel(level + 1));
    }

    private static void SetText(UiText? text, string value)
    {
        if (text != null) text.Text = value;
    }
}
