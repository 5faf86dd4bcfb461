/// <summary>
/// A pet's shot: made a child of its target, it closes 15 % of the way to a point just above the
/// target each frame. It hurts the first enemy it touches; on an obstacle it only ends, since the
/// obstacle counts the hit by the "Bullet" tag itself.
/// </summary>
public class DroneProjectile : Behaviour
{
    private const float Life = 1.75f;
    private const float TrailLife = 2f;
    private const float TrailLinger = 1f;
    private const float Homing = 0.15f;
    private const string GroundTag = "Ground";
    private static readonly Vector3 AimPoint = new(0f, 1f, 0f);

    public float bulletDuration;
    public float bulletSpeed;
    public Transform? particleFX;
    public int damage;
    public Transform? damagePopUp;
    public Transform? target;

    protected override void Start()
    {
        SceneObject.Destroy(Life);
        particleFX?.SceneObject.Destroy(TrailLife);
    }

    protected override void Update()
    {
        if (target == null || !target.IsAlive) return;
        var p = Transform.LocalPosition;
        Transform.LocalPosition = p + (AimPoint - p) * Homing;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var health = other.GetComponent<Health>();
        if (health != null)
        {
            Tweens.Kill(Transform);
            DetachTrail();
            ShowDamage(other.Transform);
            health.Hit(damage, EnemyDieType.Normal, Transform);
        }
        else if (other.GetComponent<IPetTarget>() != null || other.CompareTag(GroundTag))
        {
            DetachTrail();
        }
        else
        {
            return;
        }
        particleFX?.SceneObject.Destroy(TrailLinger);
        // Gone at once: another contact later in the same physics step must not be hit by it too.
        SceneObject.SetActive(false);
        SceneObject.Destroy();
    }

    /// <summary>Homes on <paramref name="newTarget"/> from where the shot is now.</summary>
    public void SpawnDroneProjectile(Transform newTarget)
    {
        target = newTarget;
        Transform.SetParent(newTarget, true);
    }

    private void DetachTrail() => particleFX?.SetParent(null, true);

    private void ShowDamage(Transform enemy)
    {
        float raise = enemy.GetComponent<EnemyBase>()?.damageTextYOffset ?? 0f;
        DamagePopUp.Show(damagePopUp, enemy.Position + new Vector3(0f, raise, 0f), damage);
    }
}
