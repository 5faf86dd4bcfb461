using Vantrel.Core;

namespace Tovask.Upgrade;

// Temporary stand-in until the permanent upgrades land on main.
public class UpgradeManager : Singleton<UpgradeManager>
{
    public int weaponLevel = 1;
}
