/*
 * Builds the scene objects that hit, enemy and prop tests need, without loading a level. The
 * constructor makes the world, then the pop-up and hit-particle templates that later projectile
 * templates refer to. A test typically builds an enemy or wall, makes a bullet or grenade
 * template, launches it with Fire and advances time with Frames or Seconds. Results are read back
 * through the pool, money and haptics properties, which look at live state instead of keeping a
 * copy.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Engine.Pooling;
using Engine.Rendering;
using Tovask.Bullet;
using Tovask.Player;

namespace Game.Tests.Hits;

/// <summary>
/// A fresh world with hand-built enemies, projectile templates and the effect pools, for the
/// tests of hits, enemies and props. Frames are 1/60 s.
/// </summary>
internal sealed class HitsWorld
{
    public const float Frame = 1f / 60f;

    /// <summary>One colour per hit-point tier, weakest first.</summary>
    public static readonly Color[] TierColors =
    {
        Color.Rgb(250, 120, 120), Color.Rgb(250, 180, 60), Color.Rgb(120, 200, 90), Color.Rgb(90, 140, 240), Color.Rgb(170, 90, 220),
    };

    /// <summary>
    /// Fields are set once in the constructor, so projectile templates made at different times
    /// share the same pop-up and particle templates.
    /// </summary>
    public readonly World World;
    public readonly SceneObject PopUpTemplate;
    public readonly SceneObject HitParticle;

    public HitsWorld()
    {
        World = TestWorld.New();
        // Both templates must be assigned before ProjectileTemplate runs, because it reads them
        // while wiring a projectile.
        PopUpTemplate = MakePopUpTemplate(verticalDuration: 0.5f);
        HitParticle = SceneObject.CreateTemplate("HitParticle");
        HitParticle.AddComponent<ParticleDespawn>();
    }

    /// <summary>
    /// The pools are looked up by the name constants of the pooled types, so renaming a pool there
    /// needs no change here.
    /// </summary>
    public Pool Bullets => World.Pools[BulletBase.PoolName];
    public Pool PopUps => World.Pools[PopUpBase.PoolName];
    public Pool Particles => World.Pools[ParticleDespawn.PoolName];
    public int Money => Score.I.score;
    public IReadOnlyList<Engine.Services.HapticKind> Haptics => World.Haptics.Requests;

    /// <summary>
    /// Returns a separate template and leaves PopUpTemplate alone. A test wanting another duration
    /// has to assign the result to its projectile's damagePopUp itself.
    /// </summary>
    public static SceneObject MakePopUpTemplate(float verticalDuration)
    {
        var t = SceneObject.CreateTemplate("DamagePopUp");
        var popUp = t.AddComponent<DamagePopUp>();
        popUp.popUpText = t.AddComponent<WorldText>();
        popUp.verticalDuration = verticalDuration;
        return t;
    }

    /// <summary>A standing enemy tagged "Enemy" with its label, five tier materials and a trigger of radius 0.5.</summary>
    public Enemy Enemy(float hp, Vector3 at, EnemyType type = EnemyType.Stickman, Transform? parent = null, int money = 10,
        bool inmune = false, float inmuneTime = 0f)
    {
        // Assigned inside the batch callback, hence the null-forgiving start value. The return
        // below relies on Batch having run the callback by then.
        Enemy enemy = null!;
        World.Batch(() =>
        {
            var o = new SceneObject("Enemy") { Tag = "Enemy" };
            if (parent != null) o.Transform.SetParent(parent, false);
            // Set after parenting and through the world position, so the enemy stands at the given
            // point whatever offset its parent has.
            o.Transform.Position = at;
            var collider = o.AddComponent<SphereCollider>();
            collider.Radius = 0.5f;
            collider.IsTrigger = true;
            o.AddComponent<Animator>();
            var label = SceneObject.CreateChild("Label", o.Transform).AddComponent<WorldText>();
            var health = o.AddComponent<Health>();
            // Current and maximum health start equal, so the enemy begins at full health.
            health.health = health.maxHealth = hp;
            health.healthTxt = label;
            health.inmune = inmune;
            health.inmuneTime = inmuneTime;
            enemy = o.AddComponent<Enemy>();
            enemy.enemyType = type;
            enemy.money = money;
            enemy.damageTextYOffset = 1f;
            enemy.renderer = SceneObject.CreateChild("Body", o.Transform).AddComponent<ShapeRenderer>();
            // The body gets its own material instance, distinct from the one in slot 0 though of
            // the same colour. Tests should compare colours here, not references.
            enemy.renderer.Material = new Material(TierColors[0]);
            // Slot i takes TierColors[i], weakest first. The loop count must match the length of
            // TierColors, and the materials collection must already have five slots.
            for (int i = 0; i < 5; i++) enemy.materials[i] = new Material(TierColors[i]);
            // Other enemy types get no helmet from this method.
            if (type == EnemyType.Armored)
            {
                enemy.helmet = SceneObject.CreateChild("Helmet", o.Transform).Transform;
                enemy.helmet.LocalPosition = new Vector3(0, 1, 0);
            }
        });
        return enemy;
    }

    /// <summary>A bullet template: tag "Bullet", a swept body without gravity, a trigger of radius 0.1.</summary>
    public SceneObject BulletTemplate(float force = 50f, Vector3? scale = null)
    {
        var t = ProjectileTemplate<Bullet>("Bullet", scale);
        var b = t.GetComponent<Bullet>()!;
        b.bulletType = BulletType.Direct;
        // These scenes put their targets along +z while the push is along -z: their shots carry a negative force.
        b.force = -force;
        // A velocity change ignores mass, so the force is the speed gained: the default 50 gives
        // 50 units per second.
        b.forceMode = ForceMode.VelocityChange;
        return t;
    }

    /// <summary>
    /// Passes no scale, so the grenade keeps the template's own. It is set up for a single jump,
    /// which leaves one landing to reason about.
    /// </summary>
    public SceneObject GrenadeTemplate(float grenadeDamage, float explosionRadius, float jumpZOffset)
    {
        var t = ProjectileTemplate<GrenadeBullet>("Grenade", null);
        var g = t.GetComponent<GrenadeBullet>()!;
        g.bulletType = BulletType.Bounce;
        g.grenadeDamage = grenadeDamage;
        g.explosionRadius = explosionRadius;
        g.jumpZOffset = jumpZOffset;
        g.jumpNums = 1;
        g.jumpPower = 6f;
        g.rotateDirection = Vector3.UnitX;
        g.rotateSpeed = 360f;
        return t;
    }

    /// <summary>
    /// Holds what bullets and grenades have in common, so a change here reaches both. The type
    /// parameter decides which projectile component is added, and callers fetch it again to set
    /// their own fields.
    /// </summary>
    private SceneObject ProjectileTemplate<T>(string name, Vector3? scale) where T : BulletBase, new()
    {
        var t = SceneObject.CreateTemplate(name);
        t.Tag = "Bullet";
        // A null scale leaves the template's scale untouched.
        if (scale is Vector3 s) t.Transform.LocalScale = s;
        var body = t.AddComponent<Rigidbody>();
        body.UseGravity = false;
        // At 50 units per second a bullet covers about 0.83 units in 1/60 s, while Wall is only
        // 0.2 thick. Without swept detection a shot could step over it.
        body.ContinuousDetection = true;
        var c = t.AddComponent<SphereCollider>();
        c.Radius = 0.1f;
        c.IsTrigger = true;
        var b = t.AddComponent<T>();
        b.damagePopUp = PopUpTemplate.Transform;
        b.particle = HitParticle;
        return t;
    }

    /// <summary>Spawns a projectile from the pool "bullets" as the guns do, and launches it.</summary>
    public BulletBase Fire(SceneObject template, Vector3 at, Vector3? direction = null)
    {
        var o = Bullets.Spawn(template, at, Quaternion.Identity);
        // The template must carry a BulletBase component; otherwise this is null and the next line
        // throws.
        var b = o.GetComponent<BulletBase>()!;
        // Direction and front flag are set between spawning and launching, since a reused pool
        // instance may still hold those of an earlier shot. No direction means a zero vector.
        b.bulletDirection = direction ?? Vector3.Zero;
        b.isFront = true;
        b.AddForce();
        return b;
    }

    /// <summary>A plain trigger box with a kinematic body, on the default layer.</summary>
    public BoxCollider Wall(Vector3 at, string tag = "Untagged")
    {
        var o = new SceneObject("Wall") { Tag = tag };
        o.Transform.Position = at;
        var c = o.AddComponent<BoxCollider>();
        // Thin along z, the axis the shots fly on, and wide enough in x and y that small offsets
        // still hit.
        c.Size = new Vector3(4, 4, 0.2f);
        c.IsTrigger = true;
        return c;
    }

    public void Frames(int n) => World.Run(n, Frame);
    /// <summary>
    /// Rounds up to whole frames: 0.02 s is 1.2 frames and runs 2. At least the requested time
    /// passes, and zero runs nothing.
    /// </summary>
    public void Seconds(float s) => World.Run((int)MathF.Ceiling(s / Frame), Frame);

    /// <summary>
    /// Changes the current player instance, so one must exist, and the value applies to later hits
    /// as well.
    /// </summary>
    public static void SetDamage(float damage) => PlayerActor.I.damage = damage;
}
