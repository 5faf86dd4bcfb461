using Engine;
using Tovask.Gate;

namespace Tovask.Upgrade;

// TEMPORARY stand-in for the upgrade event; removed when the upgrades land.
public partial class UpgradeManager
{
    public static Action<UpgradeType>? onUpgrade;

    static UpgradeManager() => EngineStartup.Register(() => onUpgrade = null);
}
