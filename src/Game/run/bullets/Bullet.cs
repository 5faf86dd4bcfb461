using Tovask.Player;

namespace Tovask.Bullet;

/// <summary>The ordinary shot: pushed once, used up by its first contact of any kind.</summary>
public class Bullet : BulletBase
{
    private const float PopUpDrop = 1.5f;

    protected override void OnEnable()
    {
        base.OnEnable();
        ScaleUpFromSpawnScale();
    }

    public override void AddForce() => base.AddForce();

    protected override void OnTriggerEnter(Collider other)
    {
        DespawnBullet();
        if (!TryHittableEnemy(other, out var health, out var at)) return;
        at.Y = at.Y - PopUpDrop + health.Transform.LocalScale.Y;
        // The number shows the player's damage now; the hit uses what the bullet left the gun with.
        DamagePopUp.Show(damagePopUp, at, PlayerActor.I.damage);
        health.Hit(damage, EnemyDieType.Normal, Transform);
    }
}
