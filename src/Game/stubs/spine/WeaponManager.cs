/*
 * Keeps the list of guns and switches their firing together, while each gun's own routine runs
 * until its canFire turns false.
 */
using Vantrel.Core;

namespace Tovask.GunUpgrade;

// TEMPORARY stand-in for the weapon manager; removed when the real one lands.
public class WeaponManager : Singleton<WeaponManager>
{
    public WeaponParent? currentWeaponParent;
    public List<WeaponParent> currentWeapons = new();
    public bool isShootAlwaysEnable;

    public void ResetGun() { }

    public void EvolveToUpgradedWeapon() { }

    public void StartShooting()
    {
        foreach (var gun in currentWeapons)
        {
            // Must precede the routine, whose loop tests canFire first and would end at once on
            // false.
            gun.canFire = true;
            gun.StartShootRoutine();
        }
    }

    public void StopShooting()
    {
        // With this flag set, a stop request leaves the guns firing.
        if (isShootAlwaysEnable) return;
        foreach (var gun in currentWeapons) gun.canFire = false;
    }

    public void DisableAllSpecialItems() { }

    public void ActivateRareWeapon(int rareWeaponIndex) { }

    public void ActivateCharmWithIndex(int charmIndex) { }
}
