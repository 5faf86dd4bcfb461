using System.Collections;
using Engine;
using Engine.Rendering;
using Engine.Tweening;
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

    public bool isDead => health < 1f;

    protected override void Awake()
    {
        enemy = GetComponent<Enemy>();
        // Only once: a pooled enemy that was disabled no longer grows with the gates.
        UpgradeGate.onLevelUp += SetHealthForGateLevel;
    }

    protected override void OnEnable()
    {
        if (inmune) StartRoutine(EndImmunity());
    }

    protected override void Start() => SetHealthForGateLevel();

    protected override void OnDisable() => UpgradeGate.onLevelUp -= SetHealthForGateLevel;

    public void Hit(float damage, EnemyDieType dieType, Transform? bulletTransform)
    {
        if (health < 1f) return;
        currentBulletTransform = bulletTransform;
        myTween.Kill();
        health -= damage;
        myTween = Tweens.To(() => maxHealth, v => maxHealth = v, health, HitTweenDuration)
            .SetTarget(this)
            .OnUpdate(() =>
            {
                WriteLabel();
                if (health < 1f) onDeath?.Invoke(dieType);
            })
            .OnComplete(() =>
            {
                maxHealth = health;
                if (health < 1f) onDeath?.Invoke(dieType);
            });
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

    private IEnumerator EndImmunity()
    {
        yield return new WaitSeconds(inmuneTime);
        inmune = false;
    }
}
