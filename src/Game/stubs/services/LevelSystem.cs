namespace Tovask.Player;

// TEMPORARY stand-in for the run's level system; removed when the real one lands.
public class LevelSystem : Vantrel.Core.Singleton<LevelSystem>
{
    public static int playedLevelCount;

    public static bool IsWeaponUpgradeOfferLevel()
    {
        var o = RemoteConfigData.I.weaponUpgradeOfferOptions.value;
        int k = (o.showOfferOnLevelStart ? 1 : 0) + playedLevelCount - o.firstOfferLevel;
        return k >= 0 && k % o.offerLevelCycle == 0;
    }
}
