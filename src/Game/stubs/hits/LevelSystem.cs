using Engine;
using Vantrel.Core;

namespace Tovask.Player;

// Temporary stand-in until the level system lands on main: the single run stop (partial: other
// branches stub other members).
public partial class LevelSystem : Singleton<LevelSystem>
{
    public static event Action<bool>? OnLevelStopped;
    public static bool IsPlaying { get; set; }

    static LevelSystem()
    {
        EngineStartup.Register(() => { IsPlaying = false; OnLevelStopped = null; });
    }

    public static void StopLevel(bool isSuccess)
    {
        if (!IsPlaying) return;
        IsPlaying = false;
        OnLevelStopped?.Invoke(isSuccess);
    }
}
