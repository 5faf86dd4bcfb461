using Tovask.Upgrade;

public class WeaponUpgradeView : UpgradeViewBase
{
    public override int GetUpgradeLevel() => UpgradeManager.I.weaponLevel;

    public override int GetUpgradePrice() => UpgradeManager.I.GetWeaponPrice();

    // At the last weapon model the closed "Max" button stays rather than a video for nothing.
    protected override bool IsUpgradeClosed() => UpgradeManager.I.IsWeaponLevelMax();
}
