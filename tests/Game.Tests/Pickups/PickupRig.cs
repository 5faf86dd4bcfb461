/*
 * Gives the pickup tests a small world with real layers, templates and physics, plus a player body
 * to move about. A test places a pickup, sets its fields, runs a frame to start it, and then
 * drives it with Shoot or Touch. Time moves only through Frames, which the other helpers call.
 */
using System.Numerics;
using Content.Levels;
using Content.Scenes.Game;
using Content.Templates;
using Engine;
using Engine.Physics;
using Tovask.Bullet;
using Tovask.GunUpgrade;

namespace Game.Tests.Pickups;

/// <summary>
/// The game's layers and pickup templates, and a player body whose gun mount carries the weapon
/// manager. Frames are 1/64 s.
/// </summary>
internal sealed class PickupRig
{
    /// <summary>
    /// A power of two, so adding up frames loses nothing to rounding and half a second is exactly
    /// 32 of them.
    /// </summary>
    public const float Frame = 1f / 64f;

    public readonly World World;
    public readonly TemplateLibrary Templates = new();
    public readonly LevelItemKinds Kinds = new();
    public readonly SceneObject PlayerBody;
    public readonly WeaponManager Weapons;

    public PickupRig()
    {
        World = TestWorld.New();
        World.AddScene("Pickups", _ => LayerSetup.Apply());
        World.LoadSceneNow(0);
        PickupTemplates.Register(Templates, Kinds);

        // Starts at z 50, away from where the tests place their pickups, so that nothing is
        // touched until Touch moves it.
        PlayerBody = Body("Player", new Vector3(0f, 0f, 50f), LayerSetup.Player);
        PlayerBody.Tag = Keys.TAG_PLAYER;
        var mount = SceneObject.CreateChild("Gun", PlayerBody.Transform);
        Weapons = mount.AddComponent<WeaponManager>();
        var gun = SceneObject.CreateTemplate("Gun");
        Weapons.weaponParentPrefab = gun.AddComponent<WeaponParent>();
        Frames(1);
    }

    public void Frames(int n) => World.Run(n, Frame);

    public void Run(float seconds) => Frames((int)MathF.Round(seconds / Frame));

    /// <summary>
    /// Runs no frame, so the caller can still set fields before the pickup's first one. The
    /// component is looked up on the template's root object.
    /// </summary>
    public T Place<T>(string template, Vector3 position) where T : Component =>
        World.Instantiate(Templates.Get(template), null, position, Quaternion.Identity).GetComponent<T>()!;

    /// <summary>
    /// A kinematic trigger without gravity reports contacts but is neither pushed nor pulled, so it
    /// stays where a test puts it.
    /// </summary>
    public SceneObject Body(string name, Vector3 position, int layer)
    {
        var o = new SceneObject(name) { Layer = layer };
        o.Transform.Position = position;
        var box = o.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        var body = o.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        return o;
    }

    /// <summary>Projectiles that all touch <paramref name="at"/> in the next physics step, then go.</summary>
    public void Shoot(Vector3 at, int together = 1)
    {
        var shots = new List<SceneObject>();
        for (int i = 0; i < together; i++)
        {
            var shot = Body("Bullet", at, LayerSetup.Bullet);
            shot.Tag = Keys.TAG_BULLET;
            shot.AddComponent<BulletBase>();
            shots.Add(shot);
        }
        // Two frames let physics report the touch; the shots are then destroyed, so the next call
        // brings new contacts instead of lasting ones.
        Frames(2);
        foreach (var shot in shots) World.Destroy(shot);
        Frames(1);
    }

    /// <summary>Moves the player body onto <paramref name="at"/> for a few frames.</summary>
    public void Touch(Vector3 at)
    {
        // The body stays here afterwards, so a second touch at the same place needs a move away
        // first.
        PlayerBody.Transform.Position = at;
        Frames(3);
    }
}
