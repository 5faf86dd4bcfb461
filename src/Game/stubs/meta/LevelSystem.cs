using Engine;
using Vantrel.Core;

namespace Tovask.Player;

// TEMPORARY stand-in for the level system: the load event and the calls of the end screens.
public class LevelSystem : Singleton<LevelSystem>
{
    public static event Action? OnLevelLoaded;

    static LevelSystem() => EngineStartup.Register(() => OnLevelLoaded = null);

    public void LoadLevel(bool isBonusLevel)
    {
        OnLevelLoaded?.Invoke();
    }

    public static bool IsWeaponUpgradeOfferLevel() => false;

    public static void WeaponUpgradeOffer() { }

    public void BonusLevelOfferLevel() { }
}
