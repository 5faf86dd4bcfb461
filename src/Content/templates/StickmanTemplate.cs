using Content.Scenes.Game;

namespace Content.Templates;

/// <summary>
/// The level-end stickman: a red runner with its health over its head. The model is built small
/// because the pool resets every stickman to scale 3.5, and bands and bosses scale it from there.
/// </summary>
public static class StickmanTemplate
{
    public const string Name = "LevelEndStickman";

    private static readonly AnimatorController Controller = new()
    {
        DefaultState = "Run",
        Transitions =
        {
            new AnimatorTransition { To = "Death", Trigger = "death" },
            new AnimatorTransition { To = "Fall", Trigger = "fall" },
            new AnimatorTransition { To = "Death", Trigger = "Death" },
            new AnimatorTransition { To = "Win", Trigger = "win" },
        },
    };

    public static SceneObject Build()
    {
        var root = SceneObject.CreateTemplate(Name);
        root.Tag = "Enemy";
        root.Layer = LayerSetup.Enemy;
        root.Transform.LocalScale = new Vector3(LevelEndTuning.StickmanScale);

        var spine = Model.Empty(root.Transform, "Spine", Vector3.Zero);
        var body = Model.Capsule(spine, "Body", new Vector3(0f, 0.42f, 0f), new Vector3(0.22f, 0.3f, 0.16f), Palette.Enemy);
        Model.Sphere(spine, "Head", new Vector3(0f, 0.68f, 0f), 0.17f, Palette.Skin);
        var legLeft = Limb(spine, "LegLeft", new Vector3(-0.06f, 0.28f, 0f), 0.27f, 0.075f, Palette.EnemyDark);
        var legRight = Limb(spine, "LegRight", new Vector3(0.06f, 0.28f, 0f), 0.27f, 0.075f, Palette.EnemyDark);
        var armLeft = Limb(spine, "ArmLeft", new Vector3(-0.15f, 0.54f, 0f), 0.23f, 0.06f, Palette.Enemy);
        var armRight = Limb(spine, "ArmRight", new Vector3(0.15f, 0.54f, 0f), 0.23f, 0.06f, Palette.Enemy);

        var labelObject = SceneObject.CreateChild("HealthLabel", root.Transform);
        labelObject.Transform.LocalPosition = new Vector3(0f, 0.98f, 0f);
        var label = WorldLabel.Add(labelObject, 0.3f, Palette.White);
        label.Text = Fmt.Num(LevelEndTuning.StickmanHealth);

        // Up to the pets' aim point, (0, 1, 0) in the stickman's own space. Wider than the body: the
        // runners come in from the side and only line up with the gun at the last moment, so a shot
        // that grazes a swinging arm counts.
        Trigger.Standing(root, new Vector3(LevelEndTuning.StickmanHitWidth, EnemyTemplates.PetAimHeight, 0.3f));
        KinematicBody.Add(root);

        var animator = root.AddComponent<Animator>();
        animator.Controller = Controller;
        var poses = root.AddComponent<PoseAnimator>();
        poses.Animator = animator;
        poses.Parts.Add(Pose(legLeft, run: 45f, death: new Vector3(25f, 0f, 0f), win: Vector3.Zero));
        poses.Parts.Add(Pose(legRight, run: -45f, death: new Vector3(-15f, 0f, 0f), win: Vector3.Zero));
        poses.Parts.Add(Pose(armLeft, run: -50f, death: new Vector3(-160f, 0f, 0f), win: new Vector3(0f, 0f, -160f)));
        poses.Parts.Add(Pose(armRight, run: 50f, death: new Vector3(-160f, 0f, 0f), win: new Vector3(0f, 0f, 160f)));
        poses.Parts.Add(new PosePart
        {
            Part = spine,
            Keys =
            {
                // Down on its side across the road, legs along the body: flat on its back it showed the chase
                // camera its legs in the air, a short upright figure among the runners.
                new PoseKey { State = "Death", Euler = new Vector3(0f, 0f, 85f), Offset = new Vector3(0f, 0.04f, 0f), BlendSeconds = 0.25f },
                new PoseKey { State = "Fall", Euler = new Vector3(0f, 0f, 90f), BlendSeconds = 0.2f },
            },
        });

        var health = root.AddComponent<Health>();
        health.health = LevelEndTuning.StickmanHealth;
        health.maxHealth = LevelEndTuning.StickmanHealth;
        health.healthTxt = label;
        health.inmune = true;
        health.inmuneTime = LevelEndTuning.StickmanImmuneSeconds;

        var enemy = root.AddComponent<LevelEndEnemy>();
        enemy.renderer = body.GetComponent<ShapeRenderer>();
        enemy.enemyColor = Palette.Enemy;
        enemy.forwardSpeed = LevelEndTuning.StickmanSpeed;
        enemy.initScale = root.Transform.LocalScale;
        enemy.money = LevelEndTuning.StickmanMoney;
        enemy.damageTextYOffset = LevelEndTuning.StickmanDamageTextYOffset;
        enemy.bloodParticle = Burst(root.Transform, "Blood", Palette.EnemyDark, 14);
        enemy.moneyFX = Burst(root.Transform, "MoneyBurst", Palette.Coin, 8);
        return root;
    }

    private static ParticleEmitter Burst(Transform parent, string name, Color color, int count) =>
        Particles.Burst(Model.Empty(parent, name, new Vector3(0f, 0.5f, 0f)).SceneObject, color, color, count, speed: 5f, size: 0.3f, lifetime: 0.6f);

    // A limb hangs from a pivot at its joint, so a pose turns it about the hip or the shoulder.
    private static Transform Limb(Transform parent, string name, Vector3 joint, float length, float width, Color color)
    {
        var pivot = Model.Empty(parent, name, joint);
        Model.Box(pivot, name + "Mesh", new Vector3(0f, -length / 2f, 0f), new Vector3(width, length, width), color);
        return pivot;
    }

    private static PosePart Pose(Transform part, float run, Vector3 death, Vector3 win) => new()
    {
        Part = part,
        Keys =
        {
            new PoseKey { State = "Run", Swing = run, SwingRate = 3f },
            new PoseKey { State = "Death", Euler = death, BlendSeconds = 0.25f },
            new PoseKey { State = "Win", Euler = win, Swing = 10f, SwingRate = 4f },
        },
    };
}
