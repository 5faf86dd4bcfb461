/// <summary>
/// How far the game sees: the fog and the far clip planes of a run and of the level-end stretch.
/// The scene starts with the run's values and every level load sets them again.
/// </summary>
public static class ViewDistances
{
    /// <summary>Where the fog hides the track during a run.</summary>
    public const float RunFogEnd = 280f;
    /// <summary>The far clip plane of the cameras during a run.</summary>
    public const float RunFarClip = 500f;
    /// <summary>The game camera's far clip plane once the gun reaches the level-end stretch.</summary>
    public const float LevelEndFarClip = 1000f;
}
