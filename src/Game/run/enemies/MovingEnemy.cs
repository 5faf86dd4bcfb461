using System.Collections;
using System.Numerics;
using Engine;
using Engine.Physics;
using Tovask.Player;

/// <summary>
/// A track enemy that runs at the gun once the gun passes its trigger, and blows up, losing the run,
/// when it reaches the gun.
/// </summary>
public class MovingEnemy : EnemyBase
{
    public float moveSpeed;
    public Vector3 currentScale;

    protected override void OnEnable()
    {
        Health ??= GetComponent<Health>();
        if (Health != null) Health.onDeath += Kill;
    }

    protected override void OnDisable()
    {
        if (Health != null) Health.onDeath -= Kill;
    }

    protected override void Start() => currentScale = Transform.LocalScale;

    /// <summary>Starts the run as the trigger does; for scene events.</summary>
    public void StartMoving()
    {
        if (!canMove) return;
        animator?.SetTrigger(Keys.ANIM_RUN);
        StartRoutine(Run());
    }

    private IEnumerator Run()
    {
        while (true)
        {
            yield return Wait.FixedStep;
            if (!canMove) yield break;
            Transform.Translate(new Vector3(0f, 0f, moveSpeed * Time.FixedDeltaTime), Space.Self);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var o = other.SceneObject;
        if (o.CompareTag(Keys.TAG_BULLET))
        {
            if (Health != null && Health.health >= 1f) HitBounce(currentScale);
        }
        else if (o.CompareTag(Keys.TAG_PLAYER) && !PlayerActor.godMode)
        {
            canMove = false;
            BomberExplosion();
            LevelSystem.StopLevel(false);
        }
    }
}
