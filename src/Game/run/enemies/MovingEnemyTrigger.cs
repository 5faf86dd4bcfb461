/// <summary>The volume ahead of a moving enemy: when the gun enters it the enemy starts to run. Fires once.</summary>
public class MovingEnemyTrigger : Behaviour
{
    public MovingEnemy? enemy;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag(Keys.TAG_PLAYER)) return;
        enemy?.StartMoving();
        SceneObject.SetActive(false);
    }
}
