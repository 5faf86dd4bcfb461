namespace Content.Tuning;

/// <summary>
/// The permanent upgrades' data assets. One value per level, the same amounts the gates of each
/// kind give, so a level bought now and the same level re-applied at the next load add alike.
/// </summary>
public static class UpgradeTuning
{
    /// <summary>One weapon level per weapon model, in the models' order.</summary>
    public static int WeaponModels => Enum.GetValues<WeaponRareKey>().Length;

    public const float DamagePerLevel = 1f;
    public const float FireRatePerLevel = 0.02f;
    public const int UpgradeLevels = 30;

    /// <summary>Prices past the end of the price lists.</summary>
    public const int damageDefaultPrice = 2500;
    public const int fireRateDefaultPrice = 2500;
    public const int weaponDefaultPrice = 6000;

    public static UpgradeList damageUpgradeSO() => Asset("DamageUpgrade", DamagePerLevel, UpgradeLevels, damageDefaultPrice);

    public static UpgradeList fireRateUpgradeSO() => Asset("FireRateUpgrade", FireRatePerLevel, UpgradeLevels, fireRateDefaultPrice);

    public static UpgradeList weaponUpgradeSO() => Asset("WeaponUpgrade", 1f, WeaponModels, weaponDefaultPrice);

    private static UpgradeList Asset(string name, float value, int levels, int defaultPrice) => new()
    {
        Name = name,
        defaultValue = value,
        defaultPrice = defaultPrice,
        upgradeLevel = Enumerable.Range(0, levels).Select(_ => new UpgradeList.Level(value, 0f)).ToList(),
    };
}
