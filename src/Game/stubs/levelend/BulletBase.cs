using Engine;

namespace Tovask.Bullet;

// Temporary stand-in until the projectiles land on main: only the mark of a projectile.
public class BulletBase : Behaviour { }
