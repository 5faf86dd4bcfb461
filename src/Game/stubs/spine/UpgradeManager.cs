using Vantrel.Core;

namespace Tovask.Upgrade;

// TEMPORARY stand-in for the permanent upgrades; removed when the real one lands.
public class UpgradeManager : Singleton<UpgradeManager>
{
    public void LoadUpgradeValues() { }

    public void SaveUpgradeValues() { }

    public bool IsWeaponLevelMax() => false;

    public void Init() { }
}
