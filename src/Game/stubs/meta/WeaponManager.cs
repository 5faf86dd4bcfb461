using Engine;
using Vantrel.Core;

namespace Tovask.GunUpgrade;

// TEMPORARY stand-in for the weapon manager: the grenade event and the run's weapon level.
public class WeaponManager : Singleton<WeaponManager>
{
    public static Action? getGrenade;

    public int upgradeLevel;

    static WeaponManager() => EngineStartup.Register(() => getGrenade = null);

    public void EvolveToUpgradedWeapon() => upgradeLevel++;
}
