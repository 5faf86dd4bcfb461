using Vantrel.Core;

namespace Tovask.Upgrade;

// TEMPORARY stand-in for the permanent upgrades; removed when the real one lands.
public partial class UpgradeManager : Singleton<UpgradeManager>
{
    public int weaponLevel = 1;

    public void LoadUpgradeValues() { }

    public void SaveUpgradeValues() { }

    public bool IsWeaponLevelMax() => false;

    public void Init() { }
}
