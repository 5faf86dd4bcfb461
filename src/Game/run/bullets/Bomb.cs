using Tovask.Player;

namespace Tovask.Bullet.Tovask.Bullet;

/// <summary>A timed area charge from its own pool: blasts when its fuse runs out or when it touches something.</summary>
public class Bomb : BulletBase
{
    public const string BombPoolName = "bomb";

    public float radius;
    public Collider[] hitCount = Array.Empty<Collider>();
    /// <summary>Multiple of the player's damage that each hit deals.</summary>
    public int bombDamage;

    protected override void Start()
    {
        StartRoutine(Despawn());
        damage = PlayerActor.I.damage * bombDamage;
    }

    private IEnumerator Despawn()
    {
        yield return new WaitSeconds(duration);
        Explosion();
    }

    protected override void OnTriggerEnter(Collider other) => Explosion();

    private void Explosion()
    {
        hitCount = World.Current.Physics.OverlapSphere(Transform.Position, radius);
        foreach (var found in hitCount)
            found.GetComponent<Health>()?.Hit(damage, EnemyDieType.Normal, Transform);
        World.Current.Pools[BombPoolName].Despawn(SceneObject);
    }
}
