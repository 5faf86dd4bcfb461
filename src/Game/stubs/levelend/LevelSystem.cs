using Engine;
using Vantrel.Core;

namespace Tovask.Player;

// Temporary stand-in until the level system lands on main: the run stop and the shared statics.
public class LevelSystem : Singleton<LevelSystem>
{
    public static event Action? OnLevelLoaded;
    public static event Action<bool>? OnLevelStopped;
    public static Level? currentLevel;
    public static bool IsPlaying { get; set; }

    static LevelSystem()
    {
        EngineStartup.Register(() => { OnLevelLoaded = null; OnLevelStopped = null; currentLevel = null; IsPlaying = false; });
    }

    public static void StopLevel(bool isSuccess)
    {
        if (!IsPlaying) return;
        IsPlaying = false;
        OnLevelStopped?.Invoke(isSuccess);
    }

    public void LoadLevel(bool isBonusLevel) => OnLevelLoaded?.Invoke();
}
