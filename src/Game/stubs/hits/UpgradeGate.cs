using Engine;

namespace Tovask.Gate;

// Temporary stand-in until the upgrade gates land on main: the damage gate's level-up event
// (partial: other branches stub other members).
public partial class UpgradeGate
{
    public static event Action? onLevelUp;

    static UpgradeGate()
    {
        EngineStartup.Register(() => onLevelUp = null);
    }

    /// <summary>Stand-in for a damage gate levelling up, so tests can play one.</summary>
    public static void RaiseLevelUp() => onLevelUp?.Invoke();
}
