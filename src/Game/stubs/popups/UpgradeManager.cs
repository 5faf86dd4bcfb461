using Vantrel.Core;

namespace Tovask.Upgrade;

// TEMPORARY stand-in for the permanent upgrades; removed when the real one lands.
public class UpgradeManager : Singleton<UpgradeManager>
{
    public int fireRateLevel = 1, damageLevel = 1, weaponLevel = 1;

    public void UpgradeDamage(bool shouldPay) => damageLevel++;

    public void UpgradeFireRate(bool shouldPay) => fireRateLevel++;

    public void UpgradeWeapon(bool shouldPay) => UpgradeWeaponWithoutMoney();

    public void UpgradeWeaponWithoutMoney() => weaponLevel++;

    public void SetButtonInteractables() { }

    public void LoadUpgradeValues() { }

    public void SaveUpgradeValues() { }

    public bool IsWeaponLevelMax() => false;

    public void Init() { }
}
