namespace Content.Tuning;

/// <summary>
/// The upgrade gates and crates: each gate kind's level asset (the amount one level gives and how
/// many levels there are; the shots per level come from the configuration's gate economies), and
/// the crates' timings.
/// </summary>
public static class GateTuning
{
    public const int DamageGateLevels = 30;
    public const int FireRateGateLevels = 20;

    public static UpgradeList DamageLevels() => Levels("DamageGate", UpgradeTuning.DamagePerLevel, DamageGateLevels);

    public static UpgradeList FireRateLevels() => Levels("FireRateGate", UpgradeTuning.FireRatePerLevel, FireRateGateLevels);

    /// <summary>A weapon gate goes as far as the last weapon model.</summary>
    public static UpgradeList WeaponLevels() => Levels("WeaponGate", 1f, UpgradeTuning.WeaponModels);

    // Gate look.
    public const float gateWidth = 5f;
    public const float gateHeight = 6f;
    public const float pairSpacing = 5.6f;
    /// <summary>Height above the gate's foot at which the floating level-up text appears.</summary>
    public const float feedBackUpPosition = 7.5f;

    // Crates.
    public const float crateHangHeight = 9f;
    public const float crateSize = 2.2f;
    public const float moveDuration = 0.9f;
    public const float punchScale = 1.35f;
    public const float punchScaleDuration = 0.12f;
    /// <summary>How far before the crate (toward the start) the player drops it.</summary>
    public const float dropZoneAhead = 34f;

    private static UpgradeList Levels(string name, float value, int count) => new()
    {
        Name = name,
        defaultValue = value,
        defaultHitCount = 3f,
        upgradeLevel = Enumerable.Range(0, count).Select(_ => new UpgradeList.Level(value, 0f)).ToList(),
    };
}
