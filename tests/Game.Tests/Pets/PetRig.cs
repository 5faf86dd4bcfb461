using System.Numerics;
using Content.Scenes.Game;
using Content.Templates;
using Engine;
using Engine.Physics;
using Tovask.Player;

namespace Game.Tests.Pets;

/// <summary>
/// A small scene: the game's layers, a runner carrying the player actor, and the pet manager with the
/// game's pet templates. Frames are 1/64 s, so step sums hit whole seconds exactly.
/// </summary>
internal sealed class PetRig
{
    public const float Frame = 1f / 64f;

    public readonly World World;
    public readonly Transform Runner;
    public readonly PlayerActor Player;
    public readonly PetManager Manager;

    public PetRig(Action? save = null)
    {
        World = TestWorld.New();
        Transform? runner = null;
        PlayerActor? player = null;
        PetManager? manager = null;
        World.AddScene("Pets", _ =>
        {
            LayerSetup.Apply();
            runner = new SceneObject("Runner").Transform;
            runner.Position = new Vector3(0f, 1.5f, 0f);
            var actor = SceneObject.CreateChild("PlayerActor", runner);
            actor.Layer = LayerSetup.Player;
            player = actor.AddComponent<PlayerActor>();
            manager = new SceneObject("PetManager").AddComponent<PetManager>();
            manager.playerParent = runner;
            manager.allPets = PetTemplates.Register(new TemplateLibrary());
        });
        save?.Invoke();
        World.LoadSceneNow(0);
        Runner = runner!;
        Player = player!;
        Manager = manager!;
        Frames(1);
    }

    public PetController? Pet => Manager.lastPetActivated is { IsAlive: true } o ? o.GetComponent<PetController>() : null;

    public PetController Spawn(PetRareKey key = PetRareKey.DroneMachineGun)
    {
        Manager.ActivatePetWithKey(key);
        Frames(1);
        return Pet!;
    }

    public void Frames(int n) => World.Run(n, Frame);

    public void Run(float seconds) => Frames((int)MathF.Round(seconds / Frame));

    /// <summary>A pet target on the enemy layer with hit points, at a world position.</summary>
    public Health Enemy(Vector3 position, float health = 100f)
    {
        var o = Body("Enemy", position, LayerSetup.Enemy);
        o.Tag = "Enemy";
        var hp = o.AddComponent<Health>();
        hp.health = health;
        o.AddComponent<EnemyBase>();
        return hp;
    }

    /// <summary>A trigger body on <paramref name="layer"/>, 2 units across.</summary>
    public SceneObject Body(string name, Vector3 position, int layer)
    {
        var o = new SceneObject(name) { Layer = layer };
        o.Transform.Position = position;
        o.AddComponent<BoxCollider>().IsTrigger = true;
        o.GetComponent<BoxCollider>()!.Size = new Vector3(2f);
        var body = o.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        return o;
    }

    /// <summary>Shots made so far (each pet shot is a new drone projectile).</summary>
    public List<DroneProjectile> Shots => World.FindAll<DroneProjectile>();

    /// <summary>A point straight ahead of the pet, inside its range.</summary>
    public Vector3 Ahead(PetController pet, float distance) => pet.Transform.Position + new Vector3(0f, 0f, -distance);
}
