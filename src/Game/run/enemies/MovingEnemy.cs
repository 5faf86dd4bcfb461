using Tovask.Player;

/// <summary>
/// A track enemy that runs at the gun once the gun passes its trigger, and blows up, losing the run,
/// when it reaches the gun.
/// </summary>
public class MovingEnemy : EnemyBase
{
    public float moveSpeed;
    public Vector3 currentScale;

    [NotCopied] private bool _running;

    protected override void OnEnable()
    {
        Health ??= GetComponent<Health>();
        if (Health != null) Health.onDeath += KillHandler;
    }

    protected override void OnDisable()
    {
        if (Health != null) Health.onDeath -= KillHandler;
        // Like a routine, the run ends when the object goes inactive.
        _running = false;
    }

    protected override void Start() => currentScale = Transform.LocalScale;

    /// <summary>Starts the run as the trigger does; for scene events.</summary>
    public void StartMoving()
    {
        if (!canMove) return;
        animator?.SetTrigger(Keys.ANIM_RUN);
        _running = true;
    }

    // One step per physics step; a fixed update rather than a routine, so a start allocates nothing.
    protected override void FixedUpdate()
    {
        if (!_running) return;
        if (!canMove)
        {
            _running = false;
            return;
        }
        Transform.Translate(new Vector3(0f, 0f, moveSpeed * Time.FixedDeltaTime), Space.Self);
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
