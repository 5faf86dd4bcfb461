using Engine;

namespace Vantrel.CollectableMultiplierBar;

// TEMPORARY stand-in for the level-end multiplier bar.
public partial class ClaimCollectableMultiplierBar : Behaviour
{
    public void ShowMultiplierBarRoutine() { }
}
