namespace Tovask.Upgrade;

// TEMPORARY stand-in for the permanent upgrades; removed when the real one lands (partial: other
// branches stub other members).
public partial class UpgradeManager
{
    public int fireRateLevel = 1, damageLevel = 1;

    public void UpgradeDamage(bool shouldPay) => damageLevel++;

    public void UpgradeFireRate(bool shouldPay) => fireRateLevel++;

    public void UpgradeWeapon(bool shouldPay) => UpgradeWeaponWithoutMoney();

    public void UpgradeWeaponWithoutMoney() => weaponLevel++;

    public void SetButtonInteractables() { }
}
