using Engine;

namespace Tovask.Gate;

// TEMPORARY stand-in for the damage gates' level-up event; removed when the gates land.
public partial class UpgradeGate
{
    // Raised only by the real type; listeners subscribe already.
#pragma warning disable CS0414
    public static event Action? onLevelUp;
#pragma warning restore CS0414

    static UpgradeGate() => EngineStartup.Register(() => onLevelUp = null);
}
