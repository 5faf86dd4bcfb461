/*
 * Answers with UpgradeManager's live damage level and price, caching neither.
 */
using Tovask.Upgrade;

public class DamageUpgradeView : UpgradeViewBase
{
    public override int GetUpgradeLevel() => UpgradeManager.I.damageLevel;

    public override int GetUpgradePrice() => UpgradeManager.I.GetDamagePrice();
}
