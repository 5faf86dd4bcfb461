/// <summary>Per gate level, the value and hit count of each gate kind.</summary>
public class GateEconomySettings
{
    public List<UpgradeList.Level> weaponEconomySettings = new();
    public List<UpgradeList.Level> damageEconomySettings = new();
    public List<UpgradeList.Level> fireRateEconomySettings = new();
}
