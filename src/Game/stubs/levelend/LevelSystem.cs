/*
 * Keeps the run's state and events in statics, which the callback registered in the static
 * constructor resets, subscribers included.
 */
using Engine;
using Vantrel.Core;

namespace Tovask.Player;

// Temporary stand-in until the level system lands on main: the run stop, the shared statics and the offer rule.
public class LevelSystem : Singleton<LevelSystem>
{
    public static event Action? OnLevelLoaded;
    public static event Action<bool>? OnLevelStopped;
    public static Level? currentLevel;
    public static bool IsPlaying { get; set; }
    public static int playedLevelCount;

    static LevelSystem()
    {
        EngineStartup.Register(() => { OnLevelLoaded = null; OnLevelStopped = null; currentLevel = null; IsPlaying = false; playedLevelCount = 0; });
    }

    public static void StopLevel(bool isSuccess)
    {
        if (!IsPlaying) return;
        // Cleared before the event, so a handler that calls StopLevel again returns at the check
        // above.
        IsPlaying = false;
        OnLevelStopped?.Invoke(isSuccess);
    }

    public void LoadLevel(bool isBonusLevel) => OnLevelLoaded?.Invoke();

    public static bool IsWeaponUpgradeOfferLevel()
    {
        var o = RemoteConfigData.I.weaponUpgradeOfferOptions.value;
        int k = (o.showOfferOnLevelStart ? 1 : 0) + playedLevelCount - o.firstOfferLevel;
        // With the flag on, first level 3 and cycle 4, offers fall at 2, 6 and 10 played levels; k
        // >= 0 is needed because -4 % 4 is also 0.
        return k >= 0 && k % o.offerLevelCycle == 0;
    }
}
