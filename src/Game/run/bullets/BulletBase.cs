using System.Diagnostics.CodeAnalysis;
using Engine.Audio;
using Engine.Services;
using Tovask.GunUpgrade;
using Tovask.Player;
using Vantrel.Core;

namespace Tovask.Bullet;

/// <summary>
/// Every projectile the gun fires (bullet, grenade, bomb). Pooled: each spawn reads its lifetime
/// from the configuration and the player's damage, and the projectile returns to its pool at its
/// first contact, at the end of a jump, or when its lifetime runs out.
/// </summary>
public class BulletBase : Behaviour
{
    public const string PoolName = "bullets";
    private const float ScaleUpDuration = 0.7f;
    private const float LandingHeight = 1f;

    public BulletType bulletType;
    public float grenadeDamage;
    public float explosionRadius;
    public Vector3 rotateDirection;
    public float rotateSpeed;
    public float jumpZOffset;
    public int jumpNums;
    public float jumpPower;
    public float force;
    public Rigidbody? rigidbody;
    public ForceMode forceMode;
    public Transform? damagePopUp;
    public float duration;
    public float spreadDuration;
    public bool bonusLevelBullet;
    public float bonusLevelDuration;
    public SceneObject? particle;
    public bool isFront;
    public float damage;
    public Vector3 bulletDirection;
    public AudioClip? bulletSound;
    public float bulletSoundVolume = 1f;
    public AudioSource? bulletAudioSource;

    // The template's scale, where every spawn starts its scale-up.
    [NotCopied] private Vector3 _spawnScale;
    [NotCopied] private bool _hasSpawnScale;
    [NotCopied] private Countdown _life;
    private readonly Action _spin;
    private readonly Action _despawnBullet;

    public BulletBase()
    {
        _spin = () => Transform.Rotate(rotateDirection * (rotateSpeed * Time.DeltaTime), Space.Self);
        _despawnBullet = DespawnBullet;
    }

    protected override void Awake()
    {
        rigidbody = GetComponent<Rigidbody>();
        bulletAudioSource = GetComponent<AudioSource>();
        _spawnScale = Transform.LocalScale;
        _hasSpawnScale = true;
    }

    protected override void OnEnable()
    {
        var ranges = RemoteConfigData.I.bulletSettings.value;
        duration = ranges.normalRange;
        spreadDuration = ranges.spreadRange;
        Transform.LocalRotation = MathX.Euler(-180f, 0f, 0f);
        isFront = false;
        if (rigidbody != null) rigidbody.Velocity = Vector3.Zero;
        // The lifetime is fixed now: turning spread on or off later does not change it.
        _life.Start(bonusLevelBullet ? bonusLevelDuration : WeaponManager.I.spread ? spreadDuration : duration);
        damage = PlayerActor.I.damage;
    }

    /// <summary>
    /// The scale-up of a spawned bullet or grenade. It starts from the template's scale at every
    /// spawn, so a projectile used up while still small does not come back small next time. A jump
    /// left over from the last flight dies here too, so it cannot end this one.
    /// </summary>
    protected void ScaleUpFromSpawnScale()
    {
        Tweens.Kill(Transform);
        if (_hasSpawnScale) Transform.LocalScale = _spawnScale;
        Transform.DoScale(Vector3.One, ScaleUpDuration);
    }

    public virtual void AddForce()
    {
        if (bulletType == BulletType.Bounce)
        {
            BounceBullet(false, 0f);
            return;
        }
        rigidbody?.AddForce(force * (new Vector3(0f, 0f, -1f) - bulletDirection), forceMode);
    }

    /// <summary>Starts the jump along the track; the arguments are not used.</summary>
    public void BounceBullet(bool continueJumping, float firstJumpHeight)
    {
        var t = Transform;
        var p = t.Position;
        var landing = new Vector3(p.X, LandingHeight, p.Z - jumpZOffset);
        t.DoJump(landing, jumpPower, jumpNums, duration)
            .SetEase(Ease.Linear)
            .OnUpdate(_spin)
            .OnComplete(_despawnBullet);
    }

    /// <summary>The end of a flight: blast (bounce only), back to the pool, one hit particle and one haptic.</summary>
    protected void DespawnBullet()
    {
        if (bulletType == BulletType.Bounce) Explosion();
        bulletDirection = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
        World.Current.Pools[PoolName].Despawn(SceneObject);
        if (particle != null)
        {
            World.Current.Pools[ParticleDespawn.PoolName].Spawn(particle, Transform.Position, Quaternion.Identity);
        }
        HapticManager.Haptic(HapticKind.SoftImpact);
        Tweens.Kill(Transform);
    }

    /// <summary>
    /// Whether <paramref name="other"/> is an enemy that can take a hit now; if so, its health and the
    /// point its damage number rises from (the enemy's position, raised by its number's offset).
    /// </summary>
    protected static bool TryHittableEnemy(Collider other, [NotNullWhen(true)] out Health? health, out Vector3 numberAt)
    {
        numberAt = default;
        health = null;
        var target = other.SceneObject;
        if (!target.CompareTag("Enemy")) return false;
        health = target.GetComponent<Health>();
        if (health == null || health.inmune) return false;
        var p = target.Transform.Position;
        float offset = target.GetComponent<EnemyBase>()?.damageTextYOffset ?? 0f;
        numberAt = new Vector3(p.X, p.Y + offset, p.Z);
        return true;
    }

    protected override void Update()
    {
        if (_life.Tick(Time.DeltaTime)) World.Current.Pools[PoolName].Despawn(SceneObject);
    }

    /// <summary>Hits every health in range once per collider it has there.</summary>
    private void Explosion()
    {
        foreach (var found in World.Current.Physics.OverlapSphere(Transform.Position, explosionRadius))
            found.GetComponent<Health>()?.Hit(grenadeDamage, EnemyDieType.Explosion, Transform);
    }

    private void PlayBulletSound()
    {
        if (bulletSound != null && bulletAudioSource != null)
            WeaponManager.I.PlayBulletSound(bulletSound, bulletSoundVolume);
    }
}
