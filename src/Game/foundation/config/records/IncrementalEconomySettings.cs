/// <summary>Prices of the permanent upgrades, one per level.</summary>
public class IncrementalEconomySettings
{
    public List<int> damagePriceList = new();
    public List<int> fireRatePriceList = new();
    public List<int> upgradeWeaponPriceList = new();
}
