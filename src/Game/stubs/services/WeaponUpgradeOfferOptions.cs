// TEMPORARY stand-in for the foundation's configuration record; removed when the real one lands.
public class WeaponUpgradeOfferOptions
{
    public int firstOfferLevel;
    public int offerLevelCycle;
    public bool showOfferOnLevelStart;
}
