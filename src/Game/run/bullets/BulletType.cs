namespace Tovask.Bullet;

/// <summary>How a projectile flies: pushed once under physics, or carried by a jump that ends in a blast.</summary>
public enum BulletType
{
    Direct = 0,
    Bounce = 1,
}
