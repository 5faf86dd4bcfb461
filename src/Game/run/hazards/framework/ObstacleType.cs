namespace Vantrel.Obstacle;

/// <summary>Whether a framework obstacle patrols between two points or stands still.</summary>
public enum ObstacleType
{
    Patrol = 0,
    Static = 1,
}
