using Engine;

namespace Tovask.Bullet;

// TEMPORARY stand-in for the projectile component; removed when the bullets land.
public class BulletBase : Behaviour
{
}
