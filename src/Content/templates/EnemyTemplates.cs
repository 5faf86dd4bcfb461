/*
 * Builds the four enemy templates and registers each with an item kind under the same name.
 * StandingEnemy and MovingEnemyGroup both call Body first, which sets up the trigger, figure,
 * label and Health, then pass the parts it returns to Fill, which wires effects and shared tuning
 * into the enemy component. The templates carry tuning values; when a level places an enemy, the
 * OnPlace callbacks overwrite health, money and, for the bomber, speed and trigger distance.
 */
using Content.Levels;
using Content.Scenes.Game;

namespace Content.Templates;

/// <summary>
/// The track enemies: stickmen with a hit-point label over the head. The plain one, the broad giant,
/// the armoured one in a helmet, and the bomber that runs at the gun with a lit charge on its back.
/// All face +z, toward the coming gun.
/// </summary>
public static class EnemyTemplates
{
    public const string Stickman = "Enemy", Giant = "GiantEnemy", Armored = "ArmoredEnemy", Moving = "MovingEnemy";

    public static void Register(TemplateLibrary library, LevelItemKinds kinds)
    {
        // The three standing kinds take the same parameters. Only the money default depends on the
        // type: giantMoney for the giant, money for the other two.
        foreach (var (name, type) in new[] { (Stickman, EnemyType.Stickman), (Giant, EnemyType.Giant), (Armored, EnemyType.Armored) })
        {
            library.Add(name, StandingEnemy(name, type));
            kinds.Add(new LevelItemKind(name)
                .Number("health", 1, 9999)
                .Integer("money", 0, 10000, type == EnemyType.Giant ? HitsTuning.giantMoney : HitsTuning.money)
                .Bool("dynamic", false)
                .OnPlace((o, v) =>
                {
                    var enemy = o.GetComponent<Enemy>()!;
                    // Replaces the single point that Body gives every enemy.
                    SetHealth(enemy.GetComponent<Health>()!, v.Number("health"));
                    enemy.GetComponent<Health>()!.dynamicHealth = v.Bool("dynamic");
                    enemy.money = v.Int("money");
                }));
        }

        library.Add(Moving, MovingEnemyGroup());
        kinds.Add(new LevelItemKind(Moving)
            .Number("health", 1, 9999)
            .Integer("money", 0, 10000, HitsTuning.money)
            .Number("speed", 1, 60, HitsTuning.moveSpeed)
            .Number("triggerDistance", 5, 200, HitsTuning.MovingTriggerDistance)
            .OnPlace((o, v) =>
            {
                // The placed object is the group, and MovingEnemy sits on its Bomber child, so the
                // search has to go down into the children.
                var enemy = o.GetComponentInChildren<MovingEnemy>(true)!;
                SetHealth(enemy.GetComponent<Health>()!, v.Number("health"));
                enemy.money = v.Int("money");
                enemy.moveSpeed = v.Number("speed");
                var trigger = o.GetComponentInChildren<MovingEnemyTrigger>(true)!.Transform;
                // Only Z changes: a triggerDistance of 40 puts the volume at (0, 1.5, 40) from the
                // group's origin, on the side the gun comes from.
                trigger.LocalPosition = trigger.LocalPosition with { Z = v.Number("triggerDistance") };
            }));
    }

    /// <summary>
    /// Sets current and maximum together, so the enemy starts at full health.
    /// </summary>
    private static void SetHealth(Health health, float points) => health.health = health.maxHealth = points;

    /// <summary>Local height of an enemy's trigger: a little above the pets' aim point (0, 1, 0).</summary>
    public const float PetAimHeight = 1.1f;

    /// <summary>
    /// The armoured enemy has the plain one's body, scale and money and differs in its type and
    /// helmet. The giant differs in shoulders, scale and money.
    /// </summary>
    public static SceneObject StandingEnemy(string name, EnemyType type)
    {
        var root = SceneObject.CreateTemplate(name);
        bool giant = type == EnemyType.Giant;
        var parts = Body(root, shoulders: giant ? 1.5f : 1f);
        // The root is scaled, so the trigger, label and effects grow with the figure. Sizes in
        // Body and Fill are therefore in unscaled units.
        root.Transform.LocalScale = new Vector3(giant ? HitsTuning.GiantScale : HitsTuning.StickmanScale);

        var enemy = root.AddComponent<Enemy>();
        Fill(enemy, type, parts);
        enemy.money = giant ? HitsTuning.giantMoney : HitsTuning.money;
        // The array comes with the Enemy component and its length sets the count, so
        // HitsPalette.Tiers needs at least that many colours or the index runs out of range.
        for (int i = 0; i < enemy.materials.Length; i++) enemy.materials[i] = new Material(HitsPalette.Tiers[i]);
        // Hung on the head, so it follows the head's movement.
        if (type == EnemyType.Armored) enemy.helmet = Helmet(parts.Head);
        return root;
    }

    /// <summary>A group: the bomber and, ahead of it toward the gun, the volume that sets it running.</summary>
    public static SceneObject MovingEnemyGroup()
    {
        var group = SceneObject.CreateTemplate(Moving);
        // Bomber and RunTrigger are siblings: the volume is not carried along when the bomber
        // moves, and the bomber's scale does not stretch the distance between them.
        var o = SceneObject.CreateChild("Bomber", group.Transform);
        var parts = Body(o, shoulders: 1f);
        o.Transform.LocalScale = new Vector3(HitsTuning.StickmanScale);

        var enemy = o.AddComponent<MovingEnemy>();
        Fill(enemy, EnemyType.Moving, parts);
        enemy.money = HitsTuning.money;
        enemy.canMove = true;
        enemy.moveSpeed = HitsTuning.moveSpeed;
        enemy.explosionRadius = HitsTuning.explosionRadius;
        enemy.explosionDamage = HitsTuning.explosionDamage;
        // A lit charge strapped to its back.
        var charge = Model.Cylinder(parts.Figure, "Charge", new Vector3(0, 0.42f, -0.08f), new Vector3(0.1f, 0.16f, 0.1f), Palette.GateRed.WithAlpha(1f));
        var spark = Model.Empty(charge, "Spark", new Vector3(0, 0.6f, 0));
        var sparks = Particles.Burst(spark.SceneObject, HitsPalette.Fuse, HitsPalette.Spark, burst: 2, speed: 1.5f, size: 0.08f, playOnAwake: true);
        // A burst alone is one puff; looping with an emission rate of 25 turns it into a steady
        // fizz.
        sparks.Loop = true;
        sparks.EmissionRate = 25f;
        sparks.SpreadAngle = 40f;
        enemy.fireSparkFX = spark.SceneObject;
        // Not asked to play on awake, unlike the sparks, so it waits for the enemy to start it.
        enemy.explosionFX = Particles.Burst(Model.Empty(o.Transform, "Blast", new Vector3(0, 0.3f, 0)).SceneObject, Palette.ButtonOrange, Palette.Ink,
            burst: 48, speed: 9f, size: 0.35f);

        var t = SceneObject.CreateChild("RunTrigger", group.Transform);
        t.Layer = LayerSetup.Pickup; // the gun's volume only: shots pass through
        // The box is 4 high and centred 1.5 up, so it spans from 0.5 below the group's origin to
        // 3.5 above it.
        t.Transform.LocalPosition = new Vector3(0, 1.5f, HitsTuning.MovingTriggerDistance);
        Trigger.Box(t, new Vector3(HitsTuning.MovingTriggerWidth, 4f, 1f));
        t.AddComponent<MovingEnemyTrigger>().enemy = enemy;
        return group;
    }

    // Root set-up shared by every enemy: tag and layer, trigger, body, the figure and the label.
    private static StickmanModel.Parts Body(SceneObject root, float shoulders)
    {
        root.Tag = "Enemy";
        root.Layer = LayerSetup.Enemy;
        // Up to the point a pet's shot homes on, one unit up in the enemy's own space: a shorter
        // body leaves the shot hovering over the head.
        Trigger.Capsule(root, 0.15f * shoulders, PetAimHeight);
        KinematicBody.Add(root);
        // The figure starts in the same tier colour that Fill records as enemyColor.
        var parts = StickmanModel.Build(root.Transform, HitsPalette.Tiers[0], shoulders);

        var label = SceneObject.CreateChild("HealthLabel", root.Transform);
        label.Transform.LocalPosition = new Vector3(0, 0.8f, 0);
        var text = WorldLabel.Add(label, 0.3f, Palette.White);
        label.AddComponent<HealthText>();
        var health = root.AddComponent<Health>();
        // Both start at 1, and SetHealth overwrites them on placement.
        health.health = health.maxHealth = 1f;
        health.healthTxt = text;
        health.healthMultiplier = HitsTuning.healthMultiplier;
        return parts;
    }

    /// <summary>
    /// Needs the parts from Body for the renderer. It sets only what standing and moving enemies
    /// share through EnemyBase; money and the bomber's own values are left to the callers.
    /// </summary>
    private static void Fill(EnemyBase enemy, EnemyType type, StickmanModel.Parts parts)
    {
        enemy.enemyType = type;
        enemy.damageTextYOffset = HitsTuning.damageTextYOffset;
        enemy.renderer = parts.Body;
        enemy.enemyColor = HitsPalette.Tiers[0];
        enemy.jumpDurationMin = HitsTuning.jumpDurationMin;
        enemy.jumpDurationMax = HitsTuning.jumpDurationMax;
        enemy.jumpPower = HitsTuning.jumpPower;
        var fx = Model.Empty(enemy.Transform, "Effects", new Vector3(0, 0.4f, 0));
        enemy.bloodParticle = Particles.Burst(fx.SceneObject, HitsPalette.Blood, HitsPalette.Blood, burst: 24, speed: 4f, size: 0.14f);
        // The coins get a child object of their own because Effects already holds the blood
        // emitter.
        var money = Particles.Burst(Model.Empty(fx, "Money", Vector3.Zero).SceneObject, Palette.Coin, Palette.GunAccent, burst: 14, speed: 7f, size: 0.2f);
        money.SpreadAngle = 35f;
        enemy.moneyFX = money;
    }

    /// <summary>
    /// Dome, brim and stripe hang from one pivot, and the pivot is returned, so the Enemy component
    /// can handle the helmet as one piece.
    /// </summary>
    private static Transform Helmet(Transform head)
    {
        var helmet = Model.Empty(head, "Helmet", new Vector3(0, 0.25f, 0));
        Model.Sphere(helmet, "Dome", Vector3.Zero, 1.25f, Palette.Helmet);
        Model.Box(helmet, "Brim", new Vector3(0, -0.22f, 0.1f), new Vector3(1.4f, 0.12f, 1.4f), Palette.Helmet);
        Model.Box(helmet, "Stripe", new Vector3(0, 0.1f, 0.56f), new Vector3(0.3f, 0.5f, 0.12f), Palette.GunAccent);
        return helmet;
    }

}
