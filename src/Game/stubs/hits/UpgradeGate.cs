using Engine;

namespace Tovask.Gate;

// Temporary stand-in until the upgrade gates land on main: the damage gate's level-up event.
public class UpgradeGate : Behaviour
{
    public static event Action? onLevelUp;

    static UpgradeGate()
    {
        EngineStartup.Register(() => onLevelUp = null);
    }

    /// <summary>Stand-in for a damage gate levelling up, so tests can play one.</summary>
    public static void RaiseLevelUp() => onLevelUp?.Invoke();
}
