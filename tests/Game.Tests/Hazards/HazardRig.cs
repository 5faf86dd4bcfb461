/*
 * Builds the hazards, enemies and blockers that the hazard tests shoot at or run into. Each public
 * builder assembles its object inside World.Current.Batch, so a world must already exist, and the
 * fields set there are in place before the components wake. The callback fills a local that is
 * returned once the batch is done. Callers then run a frame before they act on the object.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Engine.Rendering;
using ObstacleWall = Obstacle.Wall;
using StackWallBody = StackWall.StackWall;
using StackWallSlot = StackWall.StackWallPart;

namespace Game.Tests.Hazards;

/// <summary>Hand-built hazards with every reference set; each trigger is a box around its own position.</summary>
internal static class HazardRig
{
    /// <summary>
    /// Spacing of the slots and the share of each in the trigger's height. StackWallTests uses it
    /// as well to aim shots and to work out where blocks land.
    /// </summary>
    public const float BlockHeight = 1f;

    /// <summary>A stack of <paramref name="slots"/> blocks, bottom first, one block height apart.</summary>
    public static StackWallBody StackWall(int slots, int healthPerPart, int money, Vector3 at)
    {
        StackWallBody wall = null!;
        World.Current.Batch(() =>
        {
            var o = new SceneObject("StackWall");
            o.Transform.Position = at;
            var c = o.AddComponent<BoxCollider>();
            // The trigger grows with the stack: five slots make it five units high.
            c.Size = new Vector3(4f, slots * BlockHeight, 1f);
            c.IsTrigger = true;
            wall = o.AddComponent<StackWallBody>();
            wall.healthPerPart = healthPerPart;
            wall.money = money;
            wall.moneyObject = SceneObject.CreateChild("Cash", o.Transform);
            wall.moneyTxt = SceneObject.CreateChild("Label", o.Transform).AddComponent<WorldText>();
            wall.moneyFX = SceneObject.CreateChild("Fx", o.Transform).AddComponent<ParticleEmitter>();
            for (int i = 0; i < slots; i++)
            {
                // Marker and block are separate children at the same height. The marker keeps the
                // slot's place while blocks are hidden or drop to a lower slot, so a block must
                // not serve as its own marker.
                var marker = SceneObject.CreateChild("Slot" + i, o.Transform).Transform;
                marker.LocalPosition = new Vector3(0, i * BlockHeight, 0);
                var block = SceneObject.CreateChild("Block" + i, o.Transform);
                block.Transform.LocalPosition = marker.LocalPosition;
                // The list order is the height order, bottom first. The wall tests rely on it when
                // they take index 4 of five slots as the top block.
                wall.stackWallParts.Add(new StackWallSlot { part = block, positionTransform = marker, isFilled = true });
            }
        });
        return wall;
    }

    /// <summary>
    /// The defaults give a three-hit barrel whose blast reaches five units, takes 2 health and
    /// comes half a second after the last hit.
    /// </summary>
    public static Obstacle.Barrel Barrel(Vector3 at, int health = 3, float radius = 5f, int damage = 2, float delay = 0.5f)
    {
        Obstacle.Barrel barrel = null!;
        World.Current.Batch(() =>
        {
            var o = new SceneObject("Barrel");
            o.Transform.Position = at;
            var c = o.AddComponent<BoxCollider>();
            c.IsTrigger = true;
            barrel = o.AddComponent<Obstacle.Barrel>();
            barrel.barrelHealth = health;
            barrel.explosionRadius = radius;
            barrel.damage = damage;
            barrel.explosionDelay = delay;
            barrel.expansionValue = 1.5f;
            // Smoke and fire begin inactive, so a test can tell when the barrel switches each one
            // on and off.
            barrel.smokeParticle = Hidden("Smoke", o.Transform);
            barrel.fireParticle = Hidden("Fire", o.Transform);
            // Made as a template and not as a child, and the barrel test looks up the blast in the
            // world by this name.
            barrel.explosionParticle = SceneObject.CreateTemplate("Blast");
        });
        return barrel;
    }

    public static ObstacleWall Wall(Vector3 at, float health, int pieces = 3)
    {
        ObstacleWall wall = null!;
        World.Current.Batch(() =>
        {
            var o = new SceneObject("Wall");
            o.Transform.Position = at;
            // No collider size is set, so the wall's dimensions come from this scale, which its
            // child pieces inherit.
            o.Transform.LocalScale = new Vector3(6f, 6f, 1f);
            wall = o.AddComponent<ObstacleWall>();
            wall.health = health;
            wall.collider = o.AddComponent<BoxCollider>();
            wall.collider.IsTrigger = true;
            wall.healthText = SceneObject.CreateChild("Label", o.Transform).AddComponent<WorldText>();
            wall.wallParts = Enumerable.Range(0, pieces).Select(i =>
            {
                var body = SceneObject.CreateChild("Piece" + i, o.Transform).AddComponent<Rigidbody>();
                // Kinematic and without gravity, the pieces stay in place until something releases
                // them.
                body.IsKinematic = true;
                body.UseGravity = false;
                return body;
            }).ToArray();
        });
        return wall;
    }

    /// <summary>A standing enemy on its own trigger; <paramref name="tagged"/> decides the "Enemy" tag.</summary>
    public static Health Enemy(Vector3 at, float hp = 10f, bool tagged = true, bool enemyComponent = true)
    {
        Health health = null!;
        World.Current.Batch(() =>
        {
            var o = new SceneObject("Enemy") { Tag = tagged ? "Enemy" : "Untagged" };
            o.Transform.Position = at;
            o.AddComponent<SphereCollider>().IsTrigger = true;
            health = o.AddComponent<Health>();
            health.health = hp;
            if (enemyComponent) o.AddComponent<Enemy>();
        });
        return health;
    }

    /// <summary>A trigger box standing in the way, carrying <typeparamref name="T"/>.</summary>
    public static T Blocker<T>(Vector3 at, string tag = "Untagged") where T : Behaviour, new()
    {
        T t = null!;
        World.Current.Batch(() =>
        {
            var o = new SceneObject(typeof(T).Name) { Tag = tag };
            o.Transform.Position = at;
            var c = o.AddComponent<BoxCollider>();
            c.Size = new Vector3(4f, 4f, 1f);
            c.IsTrigger = true;
            t = o.AddComponent<T>();
        });
        return t;
    }

    /// <summary>
    /// Creates the child and deactivates it at once; inside a batch this happens before anything on
    /// it wakes.
    /// </summary>
    private static SceneObject Hidden(string name, Transform parent)
    {
        var o = SceneObject.CreateChild(name, parent);
        o.SetActive(false);
        return o;
    }
}
