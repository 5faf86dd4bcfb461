/// <summary>When the weapon level-up offer comes, and where.</summary>
public class WeaponUpgradeOfferOptions
{
    public int firstOfferLevel;
    public int offerLevelCycle;
    public bool isWeaponOfferEnabled;
    /// <summary>At level start instead of after the level-end multiplier.</summary>
    public bool showOfferOnLevelStart;
}
