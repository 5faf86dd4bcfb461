/// <summary>
/// The standing track enemy. Its body colour and size follow its hit-point tier; a bullet makes it
/// flash and bounce, and knocks the helmet off an armoured one.
/// </summary>
public class Enemy : EnemyBase
{
    private static readonly Color Black = new(0f, 0f, 0f, 1f);
    private static readonly float[] TierScale = { 1f, 1.2f, 1.4f, 1.6f, 1.8f };
    private const float GrowthPerGateLevel = 1.05f;

    /// <summary>Body material per hit-point tier, weakest first.</summary>
    public Material[] materials = new Material[5];
    /// <summary>The resting local scale the hit bounce returns to.</summary>
    public Vector3 currentScale;
    /// <summary>The resting body colour the hit flash returns to.</summary>
    public Rgba32 mycolor;
    public Transform? helmet;

    private bool _helmetDropped;
    private readonly Action _flashBack;

    public Enemy()
    {
        _flashBack = () =>
        {
            if (renderer != null) renderer.Material.DoColor(mycolor.ToColor(), 0.2f, renderer);
        };
    }

    protected override void Awake()
    {
        base.Awake();
        if (renderer != null) mycolor = ToRgba32(renderer.Material.Color);
    }

    protected override void OnEnable()
    {
        Health ??= GetComponent<Health>();
        if (Health != null) Health.onDeath += KillHandler;
    }

    protected override void OnDisable()
    {
        if (Health != null) Health.onDeath -= KillHandler;
    }

    protected override void Start() => SetEnemyStatus();

    /// <summary>Takes the tier of the current hit points: its material and its size.</summary>
    public void SetEnemyStatus()
    {
        int tier = TierOf(Health?.health ?? 0f);
        ApplyTierMaterial(tier);
        Transform.LocalScale *= TierScale[tier];
        currentScale = Transform.LocalScale;
    }

    /// <summary>One step of growth with the gate level: the tier's material and 5 % larger.</summary>
    public void SetEnemyScale()
    {
        bool alive = Health != null && Health.health >= 1f;
        // Mid-bounce the local scale is up to 1.2 times the rest, and the bounce would settle back
        // on the old rest: the growth ends the bounce and starts from the rest.
        if (alive && Tweens.IsTweening(Transform))
        {
            Tweens.Kill(Transform);
            Transform.LocalScale = currentScale;
        }
        currentScale = Transform.LocalScale;
        if (!alive) return;
        ApplyTierMaterial(TierOf(Health!.health));
        currentScale *= GrowthPerGateLevel;
        Transform.LocalScale = currentScale;
        currentScale = Transform.LocalScale;
    }

    /// <summary>Spends <paramref name="value"/> as damage (barrels call it so).</summary>
    public void SetEnemyHealth(int value) => Health?.Hit(value, EnemyDieType.Normal, Transform);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag(Keys.TAG_BULLET) || Health == null || Health.health < 1f) return;
        HitBounce(currentScale);
        if (renderer != null)
        {
            var body = renderer;
            Tweens.Kill(body.Material);
            body.Material.DoColor(Black, 0.1f, body)
                .SetEase(Ease.Linear)
                .OnComplete(_flashBack);
        }
        if (enemyType == EnemyType.Armored && !_helmetDropped) DropHelmet(other.Transform);
    }

    private void DropHelmet(Transform bullet)
    {
        if (helmet == null || !helmet.IsAlive) return;
        _helmetDropped = true;
        // Stays in the layout: the grandparent, else the parent, so it goes with the layout at the next load.
        var parent = Transform.Parent;
        helmet.SetParent(parent?.Parent ?? parent, worldPositionStays: true);
        var body = helmet.SceneObject.AddComponent<Rigidbody>();
        body.UseGravity = true;
        body.AddExplosionForce(30f, bullet.Position, 10f, 10f, ForceMode.Impulse);
        Log.Warning("HELMET" + body.UseGravity);
        var helmetObject = helmet.SceneObject;
        helmet.DoScale(Vector3.Zero, 0.25f)
            .SetDelay(1f)
            .OnComplete(() => World.Current.Destroy(helmetObject));
    }

    private void ApplyTierMaterial(int tier)
    {
        var material = materials.Length > tier ? materials[tier] : null;
        if (material == null) return;
        if (renderer != null)
        {
            // Copied into the renderer's own material so running flashes and kills keep their target.
            var own = renderer.Material;
            own.Color = material.Color;
            own.Unlit = material.Unlit;
            own.Emission = material.Emission;
        }
        mycolor = ToRgba32(material.Color);
    }

    private static int TierOf(float h) =>
        h <= 2f ? 0 : h <= 4f ? 1 : h <= 6f ? 2 : h <= 8f ? 3 : 4;

    private static Rgba32 ToRgba32(Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f, MidpointRounding.ToEven);
}
