using Engine;
using Tovask.Gate;

namespace Tovask.Upgrade;

// TEMPORARY stand-in for the permanent weapon level and the upgrade event; removed when the upgrades land.
public partial class UpgradeManager
{
    public static Action<UpgradeType>? onUpgrade;

    public int weaponLevel;

    static UpgradeManager() => EngineStartup.Register(() => onUpgrade = null);
}
