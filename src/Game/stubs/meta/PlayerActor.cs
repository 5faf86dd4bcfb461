using Tovask.Gate;
using Vantrel.Core;

namespace Tovask.Player;

// TEMPORARY stand-in for the player actor: only the values the upgrades add to.
public class PlayerActor : Singleton<PlayerActor>
{
    public float damage = 1f;
    public float fireRateBoost;

    public void GateOperation(UpgradeType upgradeType, float amount)
    {
        switch (upgradeType)
        {
            case UpgradeType.DamageBoost: damage += amount; break;
            case UpgradeType.FireRate: fireRateBoost += amount; break;
            case UpgradeType.Upgrade: Tovask.GunUpgrade.WeaponManager.I.EvolveToUpgradedWeapon(); break;
        }
    }
}
