using Tovask.Gate;
using Tovask.Player;

/// <summary>
/// Hit points of an enemy. Alive at 1 or more. A hit lowers the points at once and runs a short tween
/// whose updates write the label and, while the points are below 1, raise <see cref="onDeath"/>
/// (the enemy acts on the first one only). Optionally the points grow each time a damage gate levels up.
/// </summary>
public class Health : Behaviour
{
    private const float HitTweenDuration = 0.25f;

    public bool dynamicHealth;
    public float health;
    /// <summary>The running value of the hit tween; not shown.</summary>
    public float maxHealth;
    public WorldText? healthTxt;
    public float healthMultiplier = 1f;
    public Enemy? enemy;
    public Transform? currentBulletTransform;
    public event Action<EnemyDieType>? onDeath;
    public bool inmune;
    public float inmuneTime;
    /// <summary>The running hit tween (a handle: tweens are recycled once they end).</summary>
    public TweenHandle myTween;

    // The hit tween's callbacks are made once per copy: closures made per hit would allocate on every hit.
    [NotCopied] private EnemyDieType _hitDieType;
    [NotCopied] private bool _growsWithGates;
    private readonly Func<float> _getShown;
    private readonly Action<float> _setShown;
    private readonly Action _onHitUpdate;
    private readonly Action _onHitComplete;
    private readonly Action _endImmunity;

    public Health()
    {
        _endImmunity = () => inmune = false;
        _getShown = () => maxHealth;
        _setShown = v => maxHealth = v;
        _onHitUpdate = () =>
        {
            WriteLabel();
            if (health < 1f) onDeath?.Invoke(_hitDieType);
        };
        _onHitComplete = () =>
        {
            maxHealth = health;
            if (health < 1f) onDeath?.Invoke(_hitDieType);
        };
    }

    public bool isDead => health < 1f;

    protected override void Awake()
    {
        enemy = GetComponent<Enemy>();
        // Only once: a pooled enemy that was disabled no longer grows with the gates. It listens
        // until it is destroyed (leaving the event at a kill made a new delegate list mid-play).
        _growsWithGates = true;
        UpgradeGate.onLevelUp += OnGateLevelUp;
    }

    protected override void OnDestroy() => UpgradeGate.onLevelUp -= OnGateLevelUp;

    private void OnGateLevelUp()
    {
        if (_growsWithGates) SetHealthForGateLevel();
    }

    // The immunity ends by a delayed call with a delegate made once, not by a routine started at
    // every spawn of a pooled enemy; like a routine, it stops when the enemy goes inactive.
    private const string EndImmunityCall = "EndImmunity";

    protected override void OnEnable()
    {
        if (inmune) Invoke(_endImmunity, inmuneTime, EndImmunityCall);
    }

    protected override void Start() => SetHealthForGateLevel();

    protected override void OnDisable()
    {
        _growsWithGates = false;
        CancelInvoke(EndImmunityCall);
    }

    public void Hit(float damage, EnemyDieType dieType, Transform? bulletTransform)
    {
        if (health < 1f) return;
        currentBulletTransform = bulletTransform;
        myTween.Kill();
        health -= damage;
        // Only the newest hit's tween lives (the last one was killed above), so one field holds its kind.
        _hitDieType = dieType;
        myTween = Tweens.To(_getShown, _setShown, health, HitTweenDuration)
            .SetTarget(this)
            .OnUpdate(_onHitUpdate)
            .OnComplete(_onHitComplete);
    }

    public void SetHealthForGateLevel()
    {
        if (health < 1f) return;
        if (dynamicHealth)
        {
            health = maxHealth = MathF.Floor(health + PlayerActor.I.damage * healthMultiplier);
            enemy?.SetEnemyScale();
        }
        WriteLabel();
    }

    private void WriteLabel()
    {
        if (healthTxt != null) healthTxt.Text = Fmt.Num(health);
    }


}
