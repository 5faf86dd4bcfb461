using Engine;

namespace Vantrel.CollectableMultiplierBar;

// TEMPORARY stand-in for the level-end multiplier bar; removed when the real one lands.
public partial class ClaimCollectableMultiplierBar : Behaviour
{
    public int totalReward { get; private set; }

    /// <summary>False when this showing was answered already, so the caller pays nothing more.</summary>
    public bool Claim() => true;
}
