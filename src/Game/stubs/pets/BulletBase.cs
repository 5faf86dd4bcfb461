using Engine;

namespace Tovask.Bullet;

// TEMPORARY stand-in for the projectile component that pickups recognise; removed when the real one lands.
public class BulletBase : Behaviour
{
}
