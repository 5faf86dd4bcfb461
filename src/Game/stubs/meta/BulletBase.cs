using Engine;

namespace Tovask.Bullet;

// TEMPORARY stand-in for the projectile component.
public class BulletBase : Behaviour
{
}
