/*
 * Turns game events into log lines and named events with parameters. The typed upgrade, purchase
 * and level-end methods choose an event name and a parameter key, then hand over to TrackUpgrade
 * or TrackItem, which ask Params for a bag before they turn to Track. The Track overloads all end
 * in Log, which writes only while logsEnabled is set.
 */
using Tovask.Player;
using Vantrel.Core;

namespace Tracking;

/// <summary>
/// The one door for analytics. Nothing is sent anywhere: a completed level is written to the log,
/// and the meta-game events stop at the parameter bag, which has no back end yet.
/// </summary>
public class Tracker : Singleton<Tracker>
{
    /// <summary>
    /// Gates only the lines written through Log; TrackLevelCompleted and TrackWatchedRewarded write
    /// whatever its value.
    /// </summary>
    public bool logsEnabled;

    public static void TrackLevelCompleted(int level) => Engine.Log.Info("Tracking Level Complete for level ", level);

    public static void TrackWatchedRewarded() => Engine.Log.Info("Tracking Watched Rewarded");

    public static void TrackFirstOpen() { }

    /// <summary>
    /// Of the arguments, only the event name reaches the log line; the same holds for the other two
    /// overloads.
    /// </summary>
    public void Track(string eventName, int level) => Log(eventName);

    public void Track(string eventName, Params parameters) => Log(eventName);

    public void Track(string eventName, int level, Params parameters) => Log(eventName);

    private void Log(string eventName)
    {
        if (logsEnabled) Engine.Log.Info("tracking event " + eventName);
    }

    /// <summary>
    /// The level given here is the upgrade's own level, not the game level; TrackUpgrade adds the
    /// latter itself.
    /// </summary>
    public void TrackDamageUpgrade(int level, Params? parameters = null) =>
        TrackUpgrade(Keys.DAMAGE_UPGRADE, "damage_upgrade_level_index", level);

    public void TrackFireRateUpgrade(int level, Params? parameters = null) =>
        TrackUpgrade(Keys.FIRERATE_UPGRADE, "fire_rate_upgrade_level_index", level);

    public void TrackWeaponUpgrade(int level, Params? parameters = null) =>
        TrackUpgrade(Keys.WEAPON_UPGRADE, "weapon_upgrade_level_index", level);

    /// <summary>
    /// The enum member's name becomes the parameter value, so renaming a WeaponRareKey member
    /// changes the reported text.
    /// </summary>
    public void TrackBuyRareWeaponFromStore(WeaponRareKey rareKey, int level, Params? parameters = null) =>
        TrackItem(Keys.BUY_RARE_WEAPON_FROM_STORE, "BuyRareWeaponFromStore", rareKey.ToString(), level);

    public void TrackBuyPetFromStore(PetRareKey rareKey, int level, Params? parameters = null) =>
        TrackItem(Keys.BUY_RARE_PET_FROM_STORE, "BuyRarePetFromStore", rareKey.ToString(), level);

    public void TrackBuyCharmFromStore(CharmRareKey rareKey, int level, Params? parameters = null) =>
        TrackItem(Keys.BUY_RARE_CHARM_FROM_STORE, "BuyRareCharmFromStore", rareKey.ToString(), level);

    public void TrackBuyRareWeaponFromOffer(WeaponRareKey rareKey, int level, Params? parameters = null) =>
        TrackItem(Keys.BUY_RARE_WEAPON_FROM_OFFER, "BuyRareWeaponFromOffer", rareKey.ToString(), level);

    public void TrackBuyRareCharmFromOffer(CharmRareKey rareKey, int level, Params? parameters = null) =>
        TrackItem(Keys.BUY_RARE_CHARM_FROM_OFFER, "BuyRareCharmFromOffer", rareKey.ToString(), level);

    public void TrackBuyRarePetFromOffer(PetRareKey rareKey, int level, Params? parameters = null) =>
        TrackItem(Keys.BUY_RARE_PET_FROM_OFFER, "BuyRarePetFromOffer", rareKey.ToString(), level);

    public void TrackBuyWeaponSkinFromStore(SkinSetKey skinSetKey, int level, Params? parameters = null) =>
        TrackItem(Keys.BUY_SKIN_FROM_STORE, "BuyWeaponSkinFromStore", skinSetKey.ToString(), level);

    public void TrackBuyWeaponSkinFromOffer(SkinSetKey skinSetKey, int level, Params? parameters = null) =>
        TrackItem(Keys.BUY_SKIN_FROM_OFFER, "BuyWeaponSkinFromOffer", skinSetKey.ToString(), level);

    /// <summary>
    /// The score arrives as finished text and is passed on unchanged, under a key that differs from
    /// the event name.
    /// </summary>
    public void TrackLevelEnding(string levelEndScore, int level, Params? parameters = null) =>
        TrackItem(Keys.LEVEL_END_SCORE, "LevelEndingScore", levelEndScore, level);

    private void TrackUpgrade(string eventName, string indexKey, int upgradeLevel)
    {
        // The upgrade level is used twice, as text under indexKey and as the event's level
        // argument. The "level" entry is one more than playedLevelCount: a count of 4 gives 5.
        var p = Params.New()
            .Set(indexKey, Fmt.Num(upgradeLevel))
            .Set("level", Fmt.Num(LevelSystem.playedLevelCount + 1));
        Track(eventName, upgradeLevel, p);
    }

    private void TrackItem(string eventName, string key, string value, int level)
    {
        // The bag gets a single pair; the level is not put in it but goes beside it as an argument
        // of Track.
        var p = Params.New().Set(key, value);
        Track(eventName, level, p);
    }
}
