using Tovask.Player;

/// <summary>A deadly obstacle on the road: the player running into it loses the run.</summary>
public class ObstacleRoad : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GetComponent<PlayerActor>() != null && !PlayerActor.godMode) LevelSystem.StopLevel(false);
    }
}
