using System.Numerics;
using Engine;
using Engine.Physics;
using Tovask.Player;

namespace Game.Tests.LevelEnd;

/// <summary>
/// A tiny level end by hand: a runner (the gun's run position) carrying the player's trigger and
/// the gun, a level root, and a log of every run stop. The run is in progress when it is made.
/// </summary>
internal sealed class LevelEndRig
{
    public readonly World World;
    public Level Level = null!;
    public Movement Runner = null!;
    public PlayerActor Player = null!;
    public Transform Gun = null!;
    public readonly List<bool> Stops = new();

    public LevelEndRig(bool bonusLevel = false)
    {
        World = TestWorld.New();
        World.Batch(() =>
        {
            Level = new SceneObject("Level").AddComponent<Level>();
            Level.isBonusLevel = bonusLevel;
            Runner = new SceneObject("Runner").AddComponent<Movement>();
            var player = SceneObject.CreateChild("Player", Runner.Transform);
            player.Tag = "Player";
            player.Layer = 8;
            Player = player.AddComponent<PlayerActor>();
            var trigger = player.AddComponent<BoxCollider>();
            trigger.IsTrigger = true;
            trigger.Size = new Vector3(2f);
            var body = player.AddComponent<Rigidbody>();
            body.IsKinematic = true;
            body.UseGravity = false;
            Gun = SceneObject.CreateChild("Gun", player.Transform).Transform;
            Player.gun = Gun;
        });
        LevelSystem.currentLevel = Level;
        LevelSystem.IsPlaying = true;
        LevelSystem.OnLevelStopped += won => Stops.Add(won);
    }

    /// <summary>Puts the runner (and so the gun) at a point of the track.</summary>
    public void RunnerAt(float x, float z) => Runner.Transform.Position = new Vector3(x, 0f, z);

    public void RunnerAt(float z) => RunnerAt(0f, z);

    /// <summary>A trigger box on the track, as the level-end pieces have.</summary>
    public T Place<T>(string name, Vector3 position, Transform? parent = null) where T : Behaviour, new()
    {
        T component = null!;
        World.Batch(() =>
        {
            var o = parent == null ? new SceneObject(name) : SceneObject.CreateChild(name, parent);
            o.Transform.Position = position;
            var box = o.AddComponent<BoxCollider>();
            box.IsTrigger = true;
            box.Size = new Vector3(4f, 4f, 1f);
            component = o.AddComponent<T>();
        });
        return component;
    }

    /// <summary>A projectile body that can be put into a trigger.</summary>
    public SceneObject Bullet(Vector3 position)
    {
        SceneObject bullet = null!;
        World.Batch(() =>
        {
            bullet = new SceneObject("Bullet") { Tag = "Bullet", Layer = 10 };
            bullet.Transform.Position = position;
            bullet.AddComponent<SphereCollider>().IsTrigger = true;
            var body = bullet.AddComponent<Rigidbody>();
            body.IsKinematic = true;
            body.UseGravity = false;
            bullet.AddComponent<Tovask.Bullet.BulletBase>();
        });
        return bullet;
    }

    public void Frames(int n = 2) => World.Run(n);

    public void Seconds(float s) => World.RunSeconds(s);
}
