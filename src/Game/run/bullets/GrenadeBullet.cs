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
        if (TryHittableEnemy(other, out _, out var at)) DamagePopUp.Show(damagePopUp, at, grenadeDamage);
    }
}
