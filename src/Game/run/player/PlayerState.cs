namespace Tovask.Player;

/// <summary>The run state of the player.</summary>
public enum PlayerState
{
    /// <summary>A level is built and waits for the start button.</summary>
    Idle = 0,
    /// <summary>Running and shooting.</summary>
    Playing = 1,
    /// <summary>Past the finish line of a normal level.</summary>
    LevelEnd = 2,
    Fail = 3,
    Win = 4,
    /// <summary>Past the finish line of a bonus level.</summary>
    BonusLevelEnding = 5,
}
