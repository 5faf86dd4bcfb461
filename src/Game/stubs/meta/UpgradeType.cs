namespace Tovask.Gate;

// TEMPORARY stand-in for the upgrade kind; removed when the player actor lands.
public enum UpgradeType
{
    DamageBoost = 0,
    FireRate = 1,
    Upgrade = 2,
}
