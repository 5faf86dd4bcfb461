using Tovask.Player;

/// <summary>
/// A stickman of the level-end wave: runs straight at the gun and loses the run when it touches it.
/// Pooled: every despawn readies it for its next spawn.
/// </summary>
public class LevelEndEnemy : EnemyBase
{
    public float forwardSpeed = 30f;
    public Transform? target;
    public float animMulti;
    public Vector3 initScale = Vector3.One;
    /// <summary>The wave that spawned this enemy; told when it dies.</summary>
    public LevelEndController? levelEndController;

    // Made once per copy: a closure per hit would allocate on every hit.
    private readonly Action _restoreScale;

    // One listener for both, made once: two delegates added at every spawn made a new list each time.
    private readonly Action<EnemyDieType> _onDeath;

    public LevelEndEnemy()
    {
        _restoreScale = () => Transform.LocalScale = initScale;
        _onDeath = dieType =>
        {
            Kill(dieType);
            LeaveWave(dieType);
        };
    }

    protected override void Start()
    {
        animMulti = forwardSpeed < 30f ? forwardSpeed / 30f * 1.5f : 1f;
        canMove = true;
        animator?.SetFloat("running", animMulti);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // A pooled stickman that fell last time must come back running, as a freshly woken model does.
        if (animator?.Controller != null) animator.Play(animator.Controller.DefaultState);
        if (Health == null) return;
        Health.onDeath += _onDeath;
        if (Health.healthTxt != null) Health.healthTxt.Text = Fmt.Num(Health.health);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (Health != null)
        {
            Health.onDeath -= _onDeath;
        }
        RestEnemy();
        forwardSpeed = 30f;
        levelEndController = null;
    }

    protected override void Update()
    {
        if (Health == null || Health.health < 1f || !canMove) return;
        var gun = PlayerActor.I.gun;
        if (gun == null) return;
        target = gun;
        var gunPosition = gun.Position;
        var goal = new Vector3(gunPosition.X, 0f, gunPosition.Z);
        Transform.Position = MathX.MoveTowards(Transform.Position, goal, forwardSpeed * Time.DeltaTime);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GetComponent<PlayerActor>() != null)
        {
            if (PlayerActor.godMode) return;
            LevelSystem.StopLevel(false);
            Health?.healthTxt?.SceneObject.SetActive(false);
            return;
        }
        if (!other.CompareTag(Keys.TAG_BULLET) || Health == null || Health.inmune) return;

        LevelEndText.I.TextChange();
        Transform.DoKill(true);
        Transform.DoPunchScale(initScale * 0.2f, 0.25f, 1, 0f).OnComplete(_restoreScale);
    }

    private void LeaveWave(EnemyDieType dieType) => levelEndController?.RemoveEnemy(Transform);
}
