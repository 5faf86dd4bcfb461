using System.Numerics;
using Engine;
using Tovask.Bullet;

namespace Content.Templates.Weapons;

/// <summary>
/// A plain flight for the bullet templates until the projectiles carry their own: straight down the
/// track (and out along the fan of a spread shot), back to the pool after its lifetime.
/// </summary>
public class StandInBullet : BulletBase
{
    public float speed = 60f;
    public float lifetime = 2.5f;

    private Vector3 _velocity;
    private float _age;

    public override void AddForce()
    {
        // The run goes toward negative z; a spread shot leans out by its direction.
        var dir = new Vector3(0f, 0f, -1f) - bulletDirection;
        _velocity = dir.LengthSquared() > 0f ? Vector3.Normalize(dir) * speed : Vector3.Zero;
        _age = 0f;
    }

    protected override void FixedUpdate()
    {
        Transform.Position += _velocity * Time.FixedDeltaTime;
        _age += Time.FixedDeltaTime;
        if (_age < lifetime) return;
        _velocity = Vector3.Zero;
        var pool = World.Current.Pools["bullets"];
        if (pool.IsSpawned(SceneObject)) pool.Despawn(SceneObject);
    }
}
