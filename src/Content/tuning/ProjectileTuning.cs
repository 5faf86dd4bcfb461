using Tovask.Bullet;

namespace Content.Tuning;

/// <summary>Flight values of the projectile templates, each named as the field it sets.</summary>
public static class ProjectileTuning
{
    // Shots (Bullet): one push down the track, toward -z.
    public const float force = 60f;
    /// <summary>
    /// Radius of every shot's trigger, wider than the shot looks: a shot that passes within half a
    /// unit of an enemy's body counts, so a newcomer's rough steering still lands its hits.
    /// </summary>
    public const float HitRadius = 0.5f;
    public const ForceMode forceMode = ForceMode.VelocityChange;

    // Grenade (GrenadeBullet): it flies the normal lifetime (2.5 s) while the gun runs about 75 units,
    // so it must land well beyond that to come down ahead of the gun.
    public const float grenadeDamage = 6f;
    public const float explosionRadius = 6f;
    public const float jumpZOffset = 110f;
    public const int jumpNums = 1;
    public const float jumpPower = 9f;
    public const float rotateSpeed = 540f;
    public static readonly System.Numerics.Vector3 rotateDirection = new(1f, 0.4f, 0f);

    public static void ApplyShot(BulletBase shot)
    {
        shot.bulletType = BulletType.Direct;
        shot.force = force;
        shot.forceMode = forceMode;
    }

    public static void ApplyGrenade(BulletBase grenade)
    {
        grenade.bulletType = BulletType.Bounce;
        grenade.grenadeDamage = grenadeDamage;
        grenade.explosionRadius = explosionRadius;
        grenade.jumpZOffset = jumpZOffset;
        grenade.jumpNums = jumpNums;
        grenade.jumpPower = jumpPower;
        grenade.rotateDirection = rotateDirection;
        grenade.rotateSpeed = rotateSpeed;
    }
}
