// TEMPORARY stand-in for the foundation's configuration record; removed when the real one lands.
public class RemoteConfigData : Vantrel.Core.Singleton<RemoteConfigData>
{
    public RemoteConfigJSONWrapper<InterstitialOptions> interstitialOptions = new();
    public RemoteConfigJSONWrapper<WeaponUpgradeOfferOptions> weaponUpgradeOfferOptions = new();
    public RemoteConfigJSONWrapper<SpecialTestSettings> specialTestSettings = new();
}
