using Engine.Services;
using Managers;
using Tovask.Bullet;

/// <summary>
/// A money sack: the first projectile that hits it pays out, throws the money model up and hides
/// the sack.
/// </summary>
public class MoneyBank : Behaviour
{
    private const float PunchAmount = 0.35f;
    private const float ThrowImpulse = 8f;

    public int moneyAmount;
    public SceneObject? moneyPrefab;
    public ParticleEmitter? particle;
    public SceneObject? moneySack;
    public Collider? collider;
    public Vector3 initScale;

    // A second contact in the same physics step, or the scene event, must not pay again.
    private bool _paidOut;
    // Gathered and made at the start, so the pay-out in the middle of a run allocates nothing.
    private readonly List<ShapeRenderer> _moneyRenderers = new();
    private readonly Action _fadeMoney;
    private readonly Action _restoreSackScale;

    public MoneyBank()
    {
        _fadeMoney = () =>
        {
            foreach (var renderer in _moneyRenderers) renderer.Material.DoFade(0f, 1.5f, renderer);
        };
        _restoreSackScale = () => { if (moneySack != null) moneySack.Transform.LocalScale = initScale; };
    }

    protected override void Start()
    {
        collider = GetComponent<Collider>();
        if (moneySack != null) initScale = moneySack.Transform.LocalScale;
        _moneyRenderers.Clear();
        if (moneyPrefab != null) _moneyRenderers.AddRange(moneyPrefab.GetComponentsInChildren<ShapeRenderer>(includeInactive: true));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GetComponent<BulletBase>() != null) SpawnMoney();
    }

    /// <summary>Pays out as a hit would; for scene events.</summary>
    public void TakeDamge() => SpawnMoney();

    private void SpawnMoney()
    {
        if (_paidOut) return;
        _paidOut = true;

        if (moneySack != null)
        {
            Tweens.Kill(moneySack.Transform);
            PunchScaleTransform(moneySack.Transform, initScale, PunchAmount, _restoreSackScale);
        }
        if (collider != null) collider.Enabled = false;
        HapticManager.Haptic(HapticKind.SoftImpact);
        UIManager.I.IncreaseScore(moneyAmount);
        particle?.Play();
        if (moneyPrefab != null) ThrowMoney(moneyPrefab);
        moneySack?.SetActive(false);
    }

    private void ThrowMoney(SceneObject money)
    {
        money.SetActive(true);
        var body = money.GetComponent<Rigidbody>();
        if (body != null)
        {
            body.AddForce(Vector3.UnitY * ThrowImpulse, ForceMode.Impulse);
            body.AddTorque(new Vector3(Rand.Range(-10, 10), Rand.Range(-10, 10), Rand.Range(-10, 10)), ForceMode.Impulse);
        }
        // One delayed call fades every piece of the money at once.
        if (_moneyRenderers.Count > 0) Tweens.DelayedCall(0.6f, _fadeMoney, ignoreTimeScale: true);
    }

    private static void PunchScaleTransform(Transform punchTransform, Vector3 initScale, float punchAmount, Action restore)
    {
        Tweens.Kill(punchTransform, complete: true);
        punchTransform.DoPunchScale(initScale * punchAmount, 0.25f, 1, 0f)
            .OnComplete(restore);
    }
}
