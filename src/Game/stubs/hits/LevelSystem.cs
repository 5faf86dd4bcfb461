using Engine;
using Vantrel.Core;

namespace Tovask.Player;

// Temporary stand-in until the level system lands on main: the run stop only (partial: other branches stub other members).
public partial class LevelSystem : Singleton<LevelSystem>
{
    public static bool IsPlaying { get; set; }

    /// <summary>How many stops were asked for, and the last outcome, so tests can see a lost run.</summary>
    public int stopCount;
    public bool lastStopSucceeded;

    static LevelSystem()
    {
        EngineStartup.Register(() => IsPlaying = false);
    }

    public void StopLevel(bool isSuccess)
    {
        stopCount++;
        lastStopSucceeded = isSuccess;
    }
}
