using System.Numerics;
using Engine;
using Engine.Physics;

namespace Tovask.Bullet;

/// <summary>The grenade: jumps along the track spinning, and blasts when it lands or touches something.</summary>
public class GrenadeBullet : BulletBase
{
    protected override void OnEnable()
    {
        base.OnEnable();
        ScaleUpFromSpawnScale();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // The blast of the end of flight deals the damage; the touched enemy only gets a number.
        DespawnBullet();
        var target = other.SceneObject;
        if (!target.CompareTag("Enemy")) return;
        var health = target.GetComponent<Health>();
        if (health == null || health.inmune) return;
        var p = target.Transform.Position;
        float offset = target.GetComponent<EnemyBase>()?.damageTextYOffset ?? 0f;
        DamagePopUp.Show(damagePopUp, new Vector3(p.X, p.Y + offset, p.Z), grenadeDamage);
    }
}
