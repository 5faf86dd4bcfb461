using Tovask.Player;

namespace Vantrel.Obstacle;

/// <summary>A deadly obstacle of the framework; a patrolling one walks to its patrol point and back without end.</summary>
public class Obstacle : Behaviour
{
    public ObstacleType type;
    /// <summary>Kept for the scene; contact loses the run whatever its value.</summary>
    public int damage;
    public float patrolDuration;
    public Transform? patrolPoint;
    public bool isPatrolling;

    protected override void Start()
    {
        if (type == ObstacleType.Patrol) Patrol();
    }

    private void Patrol()
    {
        if (isPatrolling || patrolPoint == null) return;
        isPatrolling = true;
        var self = Transform;
        var start = self.Position;
        var end = patrolPoint.Position;
        Tweens.Sequence().SetTarget(self)
            .Append(self.DoLookAt(end, 0.1f))
            .Append(self.DoMove(end, patrolDuration))
            .Append(self.DoLookAt(start, 0.5f))
            .Append(self.DoMove(start, patrolDuration))
            .Append(self.DoLookAt(end, 0.5f))
            .SetLoops(-1, LoopType.Restart);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(Keys.TAG_PLAYER) && !PlayerActor.godMode) LevelSystem.StopLevel(false);
    }
}
