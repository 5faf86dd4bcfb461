/*
 * Builds the scene that wave tests work in: a level end from LevelEndRig, a stickman template, a
 * counter label and a controller with the given counts. The constructor wires these together and
 * runs one frame, but no enemy comes until a test calls SpawnRoutine. Tests then move time on
 * through Rig and reach or kill enemies by their place in the controller's list.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Engine.Rendering;

namespace Game.Tests.LevelEnd;

/// <summary>A level end with a wave controller and a stickman template of health 3, scale 1, red.</summary>
internal sealed class WaveRig
{
    public static readonly Color TemplateColor = Color.Rgb(255, 0, 0);

    public readonly LevelEndRig Rig = new();
    public LevelEndController Waves = null!;
    public SceneObject Template = null!;
    public WorldText Counter = null!;

    /// <summary>
    /// The runner stands at the origin unless a test moves it, so the default z starts the wave
    /// 1000 units away from the gun.
    /// </summary>
    public WaveRig(int low, int band1 = 0, int band2 = 0, int band3 = 0, float spawnRate = 0.5f, float z = -1000f,
        Transform? parent = null, Action<LevelEndController>? setup = null)
    {
        Template = SceneObject.CreateTemplate("Stickman");
        Template.Tag = "Enemy";
        Template.Layer = 9;
        var health = Template.AddComponent<Health>();
        health.health = 3f;
        health.healthTxt = SceneObject.CreateChild("HealthLabel", Template.Transform).AddComponent<WorldText>();
        var body = Template.AddComponent<ShapeRenderer>();
        body.Material.Color = TemplateColor;
        var box = Template.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        var rb = Template.AddComponent<Rigidbody>();
        rb.IsKinematic = true;
        rb.UseGravity = false;
        Template.AddComponent<Animator>();
        Template.AddComponent<LevelEndEnemy>().renderer = body;

        Rig.World.Batch(() =>
        {
            var label = new SceneObject("Counter");
            Counter = label.AddComponent<WorldText>();
            label.AddComponent<LevelEndText>().text = Counter;

            var o = parent == null ? new SceneObject("Waves") : SceneObject.CreateChild("Waves", parent);
            o.Transform.LocalPosition = new Vector3(0f, 0f, z);
            Waves = o.AddComponent<LevelEndController>();
            Waves.stickman = Template.Transform;
            Waves.spawnRate = spawnRate;
            Waves.lowStickmanCount = low;
            Waves.big1StickmanCount = band1;
            Waves.big2StickmanCount = band2;
            Waves.big3StickmanCount = band3;
            // Runs after the defaults above, so a test can override them, and before the first
            // frame.
            setup?.Invoke(Waves);
        });
        Rig.Frames(1);
    }

    /// <summary>
    /// The index counts the enemies still in the wave, so it shifts: once Kill(0) has come through,
    /// index 0 is the next enemy.
    /// </summary>
    public LevelEndEnemy Enemy(int index) => Waves.enemies[index].GetComponent<LevelEndEnemy>()!;

    public void Kill(int index) => Enemy(index).Health!.Hit(1000f, EnemyDieType.Normal, null);

    /// <summary>Kills every enemy out now; they leave the wave as their deaths come through.</summary>
    public void KillAll()
    {
        // Loops over a copy, so an enemy leaving the list as it dies cannot upset the loop.
        foreach (var enemy in Waves.enemies.ToArray()) enemy.GetComponent<Health>()!.Hit(1000f, EnemyDieType.Normal, null);
    }
}
