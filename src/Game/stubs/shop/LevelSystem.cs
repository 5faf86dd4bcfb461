using Engine;
using Vantrel.Core;

namespace Tovask.Player;

// TEMPORARY stand-in for the level system: the shared statics and the load that the skin-set claim asks for.
public class LevelSystem : Singleton<LevelSystem>
{
    public static event Action? OnLevelLoaded;
    public static Level? currentLevel;
    public static int playedLevelCount;

    static LevelSystem()
    {
        EngineStartup.Register(() => { OnLevelLoaded = null; currentLevel = null; playedLevelCount = 0; });
    }

    public void LoadLevel(bool isBonusLevel) => OnLevelLoaded?.Invoke();
}
