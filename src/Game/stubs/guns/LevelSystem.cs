using Engine;
using Vantrel.Core;

namespace Tovask.Player;

// Temporary stand-in until the level system lands on main: the shared statics the guns read.
public class LevelSystem : Singleton<LevelSystem>
{
    public static event Action? OnLevelLoaded;
    public static Level? currentLevel;

    static LevelSystem()
    {
        EngineStartup.Register(() => { OnLevelLoaded = null; currentLevel = null; });
    }

    /// <summary>Stand-in for the load's event, so tests can play a level load.</summary>
    public static void RaiseLevelLoaded() => OnLevelLoaded?.Invoke();
}
