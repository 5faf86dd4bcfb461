namespace Tovask.Gate;

/// <summary>The kind of an upgrade applied to the run.</summary>
public enum UpgradeType
{
    DamageBoost = 0,
    FireRate = 1,
    /// <summary>One weapon level.</summary>
    Upgrade = 2,
}
