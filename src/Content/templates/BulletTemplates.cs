using Content.Scenes.Game;
using Engine.Audio;
using Tovask.Bullet;
using P = Content.Models.WeaponPalette;

namespace Content.Templates;

/// <summary>
/// The projectiles of the guns, spawned from the pool "bullets": small bright shapes with a trigger
/// sphere and a body on the layer "Bullet", tagged "Bullet". Their hit number and hit burst are
/// hung on by the hits builder, which owns those templates.
/// </summary>
public sealed class BulletTemplates
{
    // Guns fire several times a second: the shot sound stays under the rest of the game.
    private const float ShotVolume = 0.35f;
    // Projectiles are drawn larger than life so they read from the camera, like the guns: seen
    // from the chase camera a life-size dart is a pixel or two wide.
    private const float SizeScale = 3f;

    public SceneObject Bullet { get; }
    public SceneObject RareBullet { get; }
    public SceneObject Stone { get; }
    public SceneObject Dart { get; }
    public SceneObject Arrow { get; }
    public SceneObject Rocket { get; }
    public SceneObject Laser { get; }
    public SceneObject Plasma { get; }
    public SceneObject MoneyBill { get; }
    public SceneObject Grenade { get; }

    public BulletTemplates()
    {
        Bullet = Make("Bullet", PrimitiveShape.Capsule, new Vector3(0.14f, 0.32f, 0.14f), P.BulletGold, lengthwise: true);
        RareBullet = Make("RareBullet", PrimitiveShape.Capsule, new Vector3(0.2f, 0.4f, 0.2f), P.RareGlow, lengthwise: true, glow: true);
        Stone = Make("Stone", PrimitiveShape.Sphere, new Vector3(0.2f), P.Stone);
        Dart = Make("Dart", PrimitiveShape.Capsule, new Vector3(0.08f, 0.4f, 0.08f), P.Bamboo, lengthwise: true);
        Arrow = Make("Arrow", PrimitiveShape.Capsule, new Vector3(0.08f, 0.6f, 0.08f), P.Sand, lengthwise: true);
        Rocket = Make("Rocket", PrimitiveShape.Capsule, new Vector3(0.22f, 0.6f, 0.22f), P.Olive, lengthwise: true);
        Laser = Make("Laser", PrimitiveShape.Capsule, new Vector3(0.08f, 0.8f, 0.08f), P.Laser, lengthwise: true, glow: true);
        Plasma = Make("Plasma", PrimitiveShape.Sphere, new Vector3(0.3f), P.Plasma, glow: true);
        MoneyBill = Make("MoneyBill", PrimitiveShape.Box, new Vector3(0.3f, 0.04f, 0.16f), P.Money);
        Grenade = Make("Grenade", PrimitiveShape.Sphere, new Vector3(0.3f), P.Grenade, grenade: true);
    }

    /// <summary>Registers every projectile template under its name.</summary>
    public void Register(TemplateLibrary library)
    {
        foreach (var t in new[] { Bullet, RareBullet, Stone, Dart, Arrow, Rocket, Laser, Plasma, MoneyBill, Grenade })
            library.Add(t.Name, t);
    }

    private static SceneObject Make(string name, PrimitiveShape shape, Vector3 size, Color color, bool lengthwise = false, bool glow = false,
        bool grenade = false)
    {
        var root = SceneObject.CreateTemplate(name);
        root.Tag = Keys.TAG_BULLET;
        root.Layer = LayerSetup.Bullet;
        // Capsules stand along y; lying down they point along the track.
        size *= SizeScale;
        Model.Part(root.Transform, "Shape", shape, Vector3.Zero, size, color, lengthwise ? new Vector3(90f, 0f, 0f) : null, unlit: glow);
        Trigger.Sphere(root, MathF.Max(ProjectileTuning.HitRadius, MathF.Max(size.X, size.Z) / 2f));
        // Pushed once by its force (a grenade's jump moves it instead); swept, being small and fast.
        var body = root.AddComponent<Rigidbody>();
        body.UseGravity = false;
        body.ContinuousDetection = true;
        BulletBase flight;
        if (grenade) ProjectileTuning.ApplyGrenade(flight = root.AddComponent<GrenadeBullet>());
        else ProjectileTuning.ApplyShot(flight = root.AddComponent<Bullet>());
        flight.bulletSound = SynthClips.Shot;
        flight.bulletSoundVolume = ShotVolume;
        return root;
    }
}
