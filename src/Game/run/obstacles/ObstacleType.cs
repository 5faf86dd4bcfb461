namespace Tovask.Obstacle;

/// <summary>The eight kinds of breakable obstacle; each breaks in its own way.</summary>
public enum ObstacleType
{
    SPIKEWALL = 0,
    PUSHINGWALL = 1,
    COUNTEROBSTACLE = 2,
    DOOROBSTACLE = 3,
    WALL = 4,
    WEAPON = 5,
    LEVELEND = 6,
    BONUS = 7,
}
