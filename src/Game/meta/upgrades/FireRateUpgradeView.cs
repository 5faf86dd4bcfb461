/*
 * Reads the zero-based fire-rate level and its price from UpgradeManager per call.
 */
using Tovask.Upgrade;

public class FireRateUpgradeView : UpgradeViewBase
{
    public override int GetUpgradeLevel() => UpgradeManager.I.fireRateLevel;

    public override int GetUpgradePrice() => UpgradeManager.I.GetFireRatePrice();
}
