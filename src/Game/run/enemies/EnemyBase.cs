using Managers;
using Tovask.Player;

/// <summary>
/// Base of every enemy: pays its money when it dies and dies one of three ways (falls where it
/// stands, is thrown aside by a grenade, or blows up itself). Level-end enemies are pooled and made
/// alive again by <see cref="RestEnemy"/>.
/// </summary>
public class EnemyBase : Behaviour, IPetTarget
{
    /// <summary>Animator trigger of the normal death.</summary>
    public static readonly string Death = "death";
    /// <summary>Animator trigger of the fall after a grenade.</summary>
    public static readonly string Fall = "fall";
    /// <summary>Animator trigger of a bomber's blast; not the same parameter as <see cref="Death"/>.</summary>
    public const string BomberDeath = "Death";

    private static readonly Color Black = new(0f, 0f, 0f, 1f);
    private const float FallHeight = -4f;

    public EnemyType enemyType;
    public float damageTextYOffset;
    public ShapeRenderer? renderer;
    public Animator? animator;
    public Collider? collider;
    public Health? Health;
    public Rigidbody? rb;
    public int money;
    public ParticleEmitter? moneyFX;
    public ParticleEmitter? bloodParticle;
    public bool isDead;
    public bool canMove;
    public Color enemyColor;
    public ParticleEmitter? explosionFX;
    public float explosionRadius;
    public float explosionDamage;
    public SceneObject? fireSparkFX;
    public float jumpDurationMin = 2f;
    public float jumpDurationMax = 3f;
    public float jumpPower = 20f;
    public PetController? petController;

    // Tween callbacks made once per copy: closures made per hit would allocate on every hit.
    [NotCopied] private Vector3 _bounceRest;
    private readonly Action _bounceBack;
    private readonly Action _hideBody;
    /// <summary><see cref="Kill"/> as one delegate per copy: a pooled enemy listens anew at every spawn.</summary>
    protected readonly Action<EnemyDieType> KillHandler;

    public EnemyBase()
    {
        KillHandler = Kill;
        _bounceBack = () => Transform.DoScale(_bounceRest, 0.1f);
        _hideBody = () => SceneObject.SetActive(false);
    }

    public virtual void AddToPetTargetList(List<Transform> enemiesInPetRange)
    {
        if (!enemiesInPetRange.Contains(Transform)) enemiesInPetRange.Add(Transform);
    }

    public virtual void RemoveFromPetTargetList(List<Transform> enemiesInPetRange) => enemiesInPetRange.Remove(Transform);

    protected override void Awake()
    {
        animator = GetComponent<Animator>();
        collider = GetComponent<Collider>();
        Health = GetComponent<Health>();
        rb = GetComponent<Rigidbody>();
    }

    public void Kill(EnemyDieType dieType)
    {
        if (isDead) return;
        canMove = false;
        UIManager.I.IncreaseScore(money);
        Health?.healthTxt?.SceneObject.SetActive(false);
        if (renderer != null)
        {
            Tweens.Kill(renderer.Material);
            renderer.Material.DoColor(Black, 0.5f, renderer);
        }
        isDead = true;

        switch (dieType)
        {
            case EnemyDieType.Bomber:
                Log.Info("CASE");
                BomberExplosion();
                break;
            case EnemyDieType.Explosion:
                FallAway(Health?.currentBulletTransform);
                break;
            default:
                NormalDeath();
                break;
        }

        // A collider switched off sends no exit, so a used-up target leaves the pet's list itself.
        petController = PlayerActor.I.pet;
        if (petController != null && petController.IsAlive) petController.enemiesInRange.Remove(Transform);
    }

    private void NormalDeath()
    {
        bloodParticle?.Play();
        Tweens.Kill(Transform);
        if (collider != null) collider.Enabled = false;
        animator?.SetTrigger(Death);
        moneyFX?.Play();
    }

    /// <summary>Thrown outward to its own side of the track and away from the blast along it.</summary>
    private void FallAway(Transform? explosion)
    {
        if (collider != null) collider.Enabled = false;
        float duration = Rand.Range(jumpDurationMin, jumpDurationMax);
        animator?.SetTrigger(Fall);
        var p = Transform.Position;
        float blastZ = explosion != null && explosion.IsAlive ? explosion.Position.Z : p.Z;
        float x = p.X > 0f ? Rand.Range(17f, 20f) : Rand.Range(-20f, -17f);
        var target = new Vector3(x, FallHeight, p.Z + (p.Z - blastZ) * 4f);
        Transform.DoJump(target, jumpPower, 1, duration)
            .SetEase(Ease.Linear)
            .OnComplete(_hideBody);
    }

    protected void BomberExplosion()
    {
        Log.Info("FUNC");
        fireSparkFX?.SetActive(false);
        animator?.SetTrigger(BomberDeath);
        explosionFX?.Play();
        if (collider != null) collider.Enabled = false;
        // One hit per collider found: a health reached through two colliders is hit twice.
        foreach (var found in World.Current.Physics.OverlapSphere(Transform.Position, explosionRadius))
            found.GetComponent<Health>()?.Hit(explosionDamage, EnemyDieType.Normal, Transform);
    }

    /// <summary>Makes a pooled enemy alive again at 1 hit point; the caller sets the real points.</summary>
    protected void RestEnemy()
    {
        isDead = false;
        if (collider != null) collider.Enabled = true;
        if (renderer != null) renderer.Material.Color = enemyColor;
        canMove = true;
        Health?.healthTxt?.SceneObject.SetActive(true);
        if (Health != null) Health.health = 1f;
        Transform.LocalScale = new Vector3(3.5f, 3.5f, 3.5f);
        // The next enable starts a fresh immunity.
        if (Health != null) Health.inmune = true;
    }

    /// <summary>The short swell and settle of an enemy that a bullet touches.</summary>
    protected void HitBounce(Vector3 restScale)
    {
        var t = Transform;
        Tweens.Kill(t);
        t.LocalScale = restScale;
        _bounceRest = restScale;
        t.DoScale(restScale * 1.2f, 0.1f).OnComplete(_bounceBack);
    }
}
