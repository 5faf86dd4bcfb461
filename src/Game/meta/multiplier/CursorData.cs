namespace Vantrel.CollectableMultiplierBar;

/// <summary>One zone of the multiplier bar: its factor and how far from the centre it reaches, on both sides.</summary>
public class CursorData
{
    public float multiplier;
    /// <summary>Reach from the bar's centre, in the cursor's anchored units.</summary>
    public float maxDistance;
}
