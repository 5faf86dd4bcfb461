namespace Content.Tuning;

/// <summary>The shape of the track every layout is built on. The run goes toward -z from the start line at z = 0.</summary>
public static class TrackTuning
{
    /// <summary>Width of the road; steering bounds should keep the gun on it.</summary>
    public const float TrackWidth = 12f;
    /// <summary>How far the road reaches behind the start line, under the cameras.</summary>
    public const float TrackBehindStart = 30f;
    /// <summary>Length of the city on both sides of the road, from the start line on.</summary>
    public const float CityLength = 900f;
}
