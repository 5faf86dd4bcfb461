using System.Numerics;
using Engine;
using Engine.Physics;
using Tovask.Bullet;
using Tovask.Player;

namespace Game.Tests.Obstacles;

/// <summary>
/// A fresh world for the obstacle and hazard tests: shots and a player body that touch what they are
/// put on through the physics step, and the run's outcome as the level system reports it.
/// </summary>
internal sealed class TrackWorld
{
    public const float Frame = 1f / 60f;

    public readonly World World;
    /// <summary>Outcomes of the run stops, in order.</summary>
    public readonly List<bool> Stops = new();

    public TrackWorld()
    {
        World = TestWorld.New();
        LevelSystem.OnLevelStopped += Stops.Add;
    }

    public void Frames(int n) => World.Run(n, Frame);
    public void Seconds(float s) => World.Run((int)MathF.Ceiling(s / Frame), Frame);

    /// <summary>A run in progress, so the level system honours one stop.</summary>
    public static void Playing() => LevelSystem.IsPlaying = true;

    public static void Damage(float damage) => PlayerActor.I.damage = damage;

    /// <summary>
    /// One projectile touching whatever is at <paramref name="at"/>, gone again after the contact.
    /// By default it is what the gun fires: tagged "Bullet" and carrying the projectile component.
    /// </summary>
    public void Shoot(Vector3 at, string tag = "Bullet", bool bulletComponent = true, int? droneDamage = null)
    {
        var shot = new SceneObject("Shot") { Tag = tag };
        shot.Transform.Position = at;
        var body = shot.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        var c = shot.AddComponent<SphereCollider>();
        c.Radius = 0.2f;
        c.IsTrigger = true;
        if (bulletComponent) shot.AddComponent<BulletBase>();
        if (droneDamage is int d) shot.AddComponent<DroneProjectile>().damage = d;
        Frames(2);
        shot.SetActive(false);
        World.Destroy(shot);
    }

    /// <summary>The player rig: a runner carrying the steering, with the actor's trigger body under it.</summary>
    public PlayerActor Player(Vector3 at, float forwardSpeed = 30f)
    {
        PlayerActor actor = null!;
        World.Batch(() =>
        {
            var runner = new SceneObject("Runner");
            runner.Transform.Position = at;
            var movement = runner.AddComponent<Movement>();
            movement.runSpeed = movement.forwardSpeed = forwardSpeed;
            var body = SceneObject.CreateChild("PlayerActor", runner.Transform);
            body.Tag = Keys.TAG_PLAYER;
            var c = body.AddComponent<BoxCollider>();
            c.Size = new Vector3(1f, 1f, 1f);
            c.IsTrigger = true;
            body.AddComponent<Rigidbody>().IsKinematic = true;
            actor = body.AddComponent<PlayerActor>();
        });
        return actor;
    }

    /// <summary>Moves the player's runner to <paramref name="at"/> and lets the contact happen.</summary>
    public void Touch(PlayerActor player, Vector3 at)
    {
        player.Transform.Parent!.Position = at;
        Frames(2);
    }

    public static Movement RunnerOf(PlayerActor player) => player.Transform.Parent!.GetComponent<Movement>()!;

    /// <summary>A pet holding <paramref name="target"/> in its range, as its range trigger would.</summary>
    public PetController PetTargeting(IPetTarget target)
    {
        var pet = new SceneObject("Pet").AddComponent<PetController>();
        PlayerActor.I.pet = pet;
        target.AddToPetTargetList(pet.enemiesInRange);
        return pet;
    }

    /// <summary>Raises a static event of another feature as its owner would (a damage gate levelling up, the gun evolving).</summary>
    public static void Raise(Type owner, string eventName)
    {
        StaticEvent.Raise(owner, eventName);
    }
}
