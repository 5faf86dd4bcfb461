using Content.Levels;
using Content.Scenes.Game;
using Tovask.Obstacle;
using TovaskObstacle = Tovask.Obstacle.Obstacle;

namespace Content.Templates;

/// <summary>
/// The eight breakable obstacles and, through <see cref="HazardTemplates"/>, the track hazards, with
/// their item kinds. <see cref="Register"/> is the one call that adds them all. Each obstacle sits on
/// a child of its template root: the weapon obstacle removes that root once its model has flown.
/// The models are in ObstacleTemplates.Models.cs.
/// </summary>
public static partial class ObstacleTemplates
{
    public const string SpikeWall = "SpikeWallObstacle";
    public const string PushingWall = "PushingWallObstacle";
    public const string Counter = "CounterObstacle";
    public const string Door = "DoorObstacle";
    public const string BrickWall = "BrickWallObstacle";
    public const string Weapon = "WeaponObstacle";
    public const string LevelEnd = "LevelEndObstacle";
    public const string Bonus = "BonusObstacle";

    /// <summary>Adds every obstacle and hazard template and the values layouts may set on them.</summary>
    public static void Register(TemplateLibrary templates, LevelItemKinds kinds)
    {
        Add(templates, kinds, SpikeWall, SpikeWallModel(), ObstacleTuning.SpikeWallHealth, withEnemies: true);
        Add(templates, kinds, PushingWall, PushingWallModel(), ObstacleTuning.PushingWallHealth, withEnemies: true);
        Add(templates, kinds, Counter, CounterModel(), ObstacleTuning.CounterObstacleHealth, withMoney: true);
        Add(templates, kinds, Door, DoorModel(), ObstacleTuning.DoorObstacleHealth);
        Add(templates, kinds, BrickWall, BrickWallModel(), ObstacleTuning.BrickWallHealth);
        Add(templates, kinds, Weapon, WeaponModel(), ObstacleTuning.WeaponObstacleHealth);
        Add(templates, kinds, LevelEnd, LevelEndModel(), ObstacleTuning.LevelEndObstacleHealth);
        Add(templates, kinds, Bonus, BonusModel(), ObstacleTuning.BonusObstacleHealth);
        HazardTemplates.Register(templates, kinds);
    }

    private static void Add(TemplateLibrary templates, LevelItemKinds kinds, string name, SceneObject template, float health,
        bool withMoney = false, bool withEnemies = false)
    {
        templates.Add(name, template);
        var kind = new LevelItemKind(name)
            .Number("health", 1, 99999, health)
            .Bool("dynamicHealth", false)
            .Number("healthMultiplier", 0, 100, ObstacleTuning.healthMultiplier);
        if (withMoney) kind.Integer("moneyAmount", 0, 100000, ObstacleTuning.moneyAmount);
        if (withEnemies) kind.Number("enemyHealth", 1, 9999, ObstacleTuning.EnemyHealth);
        kind.OnPlace((o, v) =>
        {
            var obstacle = o.GetComponentInChildren<TovaskObstacle>(true)!;
            obstacle.health = obstacle.maxHealth = v.Number("health");
            obstacle.dynamicHealth = v.Bool("dynamicHealth");
            obstacle.healthMultiplier = v.Number("healthMultiplier");
            if (withMoney) obstacle.moneyAmount = v.Int("moneyAmount");
            if (withEnemies)
                foreach (var enemy in obstacle.enemies)
                {
                    var points = enemy.GetComponent<Health>()!;
                    points.health = points.maxHealth = v.Number("enemyHealth");
                }
        });
        kinds.Add(kind);
    }

    /// <summary>
    /// A template root with the obstacle on its child "Obstacle": a trigger box on the obstacle layer
    /// and the health label above it.
    /// </summary>
    private static (SceneObject Root, TovaskObstacle Obstacle) Body(string name, ObstacleType kind, float health,
        Vector3 triggerSize, float labelHeight)
    {
        var root = SceneObject.CreateTemplate(name);
        var body = SceneObject.CreateChild("Obstacle", root.Transform);
        body.Layer = LayerSetup.Obstacle;
        var o = body.AddComponent<TovaskObstacle>();
        o.obstacleType = kind;
        o.health = o.maxHealth = health;
        o.healthMultiplier = ObstacleTuning.healthMultiplier;
        o.minForceValue = ObstacleTuning.minForceValue;
        o.maxForceWalue = ObstacleTuning.maxForceWalue;

        var trigger = Trigger.Box(body, triggerSize, new Vector3(0f, triggerSize.Y / 2f, 0f));
        o.collider = trigger;

        var label = SceneObject.CreateChild("HealthLabel", body.Transform);
        label.Transform.LocalPosition = new Vector3(0f, labelHeight, 0f);
        var text = WorldLabel.Add(label, 1.4f, Palette.White);
        o.healthText = text;
        return (root, o);
    }

    /// <summary>A loose piece that flies off when its obstacle breaks: a body without gravity until then.</summary>
    private static Rigidbody Piece(Transform parent, string name, Vector3 position, Vector3 size, Color color)
    {
        var body = Model.Box(parent, name, position, size, color).SceneObject.AddComponent<Rigidbody>();
        body.UseGravity = false;
        return body;
    }

    /// <summary>Broken remains shown when the platform goes.</summary>
    private static SceneObject Rubble(Transform parent, Color color)
    {
        var rubble = SceneObject.CreateChild("Rubble", parent);
        Model.Box(rubble.Transform, "Chunk0", new Vector3(-0.8f, 0.25f, 0.4f), new Vector3(1.1f, 0.5f, 0.9f), color, new Vector3(0, 20, 8));
        Model.Box(rubble.Transform, "Chunk1", new Vector3(0.7f, 0.2f, -0.3f), new Vector3(0.9f, 0.4f, 1.2f), color, new Vector3(0, -25, -6));
        Model.Box(rubble.Transform, "Chunk2", new Vector3(0.1f, 0.15f, 0.9f), new Vector3(0.7f, 0.3f, 0.6f), color, new Vector3(0, 50, 0));
        rubble.SetActive(false);
        return rubble;
    }
}
