/*
 * Builds the six hazard and pickup templates and registers them, most with an item kind that lets
 * a level set their values. Each model method makes a root, adds trigger, shapes and behaviour
 * component, and connects the effect objects to that component's fields. The tuning values set
 * there are also the item kinds' defaults, and OnPlace overwrites them on the placed object. Where
 * something moves or is scaled, it is a child of the root, so the root keeps marking the item's
 * place on the track.
 */
using Content.Levels;
using Content.Scenes.Game;
using FrameworkObstacle = Vantrel.Obstacle.Obstacle;
using FrameworkObstacleType = Vantrel.Obstacle.ObstacleType;
using StackWallBody = StackWall.StackWall;
using StackWallSlot = StackWall.StackWallPart;

namespace Content.Templates;

/// <summary>The track hazards and their item kinds; added by <see cref="ObstacleTemplates.Register"/>.</summary>
public static class HazardTemplates
{
    /// <summary>
    /// Some of these constants have the names of component types, so the code below reaches those
    /// types by an alias (StackWallBody) or by namespace (Obstacle.Barrel, Obstacle.Wall).
    /// </summary>
    public const string StackWall = "StackWall";
    public const string Barrel = "Barrel";
    public const string Wall = "Wall";
    public const string RoadObstacle = "RoadObstacle";
    public const string PatrolObstacle = "PatrolObstacle";
    public const string Gem = "Gem";

    /// <summary>
    /// The spacing of the stack. Blocks are drawn at 0.94 of it, which leaves a gap of 0.06 between
    /// them.
    /// </summary>
    private const float BlockHeight = 1f;

    /// <summary>
    /// The callbacks search the children as well as the root, because the component sits on the
    /// root for the stack wall and barrel but on a child for the wall, patrol obstacle and gem.
    /// </summary>
    internal static void Register(TemplateLibrary templates, LevelItemKinds kinds)
    {
        templates.Add(StackWall, StackWallModel());
        kinds.Add(new LevelItemKind(StackWall)
            .Integer("healthPerPart", 1, 999, HazardTuning.healthPerPart)
            .Integer("money", 0, 100000, HazardTuning.money)
            .OnPlace((o, v) =>
            {
                var wall = o.GetComponentInChildren<StackWallBody>(true)!;
                wall.healthPerPart = v.Int("healthPerPart");
                wall.money = v.Int("money");
            }));

        templates.Add(Barrel, BarrelModel());
        kinds.Add(new LevelItemKind(Barrel)
            .Integer("barrelHealth", 1, 3, HazardTuning.barrelHealth)
            .Integer("damage", 0, 99999, HazardTuning.damage)
            .Number("explosionRadius", 0, 50, HazardTuning.explosionRadius)
            .OnPlace((o, v) =>
            {
                var barrel = o.GetComponentInChildren<Obstacle.Barrel>(true)!;
                barrel.barrelHealth = v.Int("barrelHealth");
                barrel.damage = v.Int("damage");
                barrel.explosionRadius = v.Number("explosionRadius");
            }));

        templates.Add(Wall, WallModel());
        kinds.Add(new LevelItemKind(Wall)
            .Number("health", 1, 99999, HazardTuning.WallHealth)
            .OnPlace((o, v) => o.GetComponentInChildren<Obstacle.Wall>(true)!.health = v.Number("health")));

        // Only the template is added here, with no item kind, as it has no values to set on
        // placement.
        templates.Add(RoadObstacle, RoadObstacleModel());

        templates.Add(PatrolObstacle, PatrolObstacleModel());
        kinds.Add(new LevelItemKind(PatrolObstacle)
            .Bool("patrol", true)
            .Number("patrolDistance", -24, 24, HazardTuning.PatrolDistance)
            .Number("patrolDuration", 0.1, 30, HazardTuning.patrolDuration)
            .OnPlace((o, v) =>
            {
                var obstacle = o.GetComponentInChildren<FrameworkObstacle>(true)!;
                obstacle.type = v.Bool("patrol") ? FrameworkObstacleType.Patrol : FrameworkObstacleType.Static;
                obstacle.patrolDuration = v.Number("patrolDuration");
                // Both positions are local to the same root, so they can be added. The body starts
                // at -PatrolDistance / 2, and a level's value moves only the far end: with the
                // default distance it lands on +PatrolDistance / 2, where the template has it, and
                // a negative value sends the obstacle toward -x instead.
                obstacle.patrolPoint!.LocalPosition = obstacle.Transform.LocalPosition + new Vector3(v.Number("patrolDistance"), 0, 0);
            }));

        templates.Add(Gem, GemModel());
        kinds.Add(new LevelItemKind(Gem)
            .Integer("money", 0, 10000, HazardTuning.GemMoney)
            .OnPlace((o, v) => o.GetComponentInChildren<Vantrel.Collectable.Collectable>(true)!.amount = v.Int("money")));
    }

    private static SceneObject StackWallModel()
    {
        var root = SceneObject.CreateTemplate(StackWall);
        root.Layer = LayerSetup.Obstacle;
        int slots = HazardTuning.StackWallSlots;
        // One box covers the whole stack, centred at half its height so that it stands on the
        // root: five slots would give a height of 5 and a centre at 2.5.
        Trigger.Box(root, new Vector3(3.6f, slots * BlockHeight, 1.2f), new Vector3(0, slots * BlockHeight / 2f, 0));

        var wall = root.AddComponent<StackWallBody>();
        wall.healthPerPart = HazardTuning.healthPerPart;
        wall.money = HazardTuning.money;
        wall.localScale = Vector3.One;
        for (int i = 0; i < slots; i++)
        {
            // The centre of slot i: 0.5 for the lowest, then 1.5, 2.5 and so on.
            var at = new Vector3(0, BlockHeight * (i + 0.5f), 0);
            // The marker starts where the block does but is a separate child of the root, so it
            // still gives the slot's place if the block moves or goes.
            var marker = Model.Empty(root.Transform, "Slot" + i, at);
            var color = i % 2 == 0 ? ObstaclePalette.Hazard : ObstaclePalette.Steel;
            var block = Model.Box(root.Transform, "Block" + i, at, new Vector3(3.4f, BlockHeight * 0.94f, 1.1f), color);
            // Added from the bottom up, so the list index is the slot's height in the stack.
            wall.stackWallParts.Add(new StackWallSlot { part = block.SceneObject, positionTransform = marker, isFilled = true });
        }

        // The bundle is 0.5 high and centred 0.4 above the stack, which leaves 0.15 between it and
        // the top slot.
        var cash = Model.Empty(root.Transform, "Cash", new Vector3(0, slots * BlockHeight + 0.4f, 0));
        Model.Box(cash, "Bundle", Vector3.Zero, new Vector3(1.4f, 0.5f, 0.8f), ObstaclePalette.Cash);
        // Larger than the bundle by 0.02 in height and depth, so its faces show instead of
        // coinciding with the bundle's.
        Model.Box(cash, "Band", Vector3.Zero, new Vector3(0.3f, 0.52f, 0.82f), Palette.Coin);
        wall.moneyObject = cash.SceneObject;

        // The blocks' front is at z = 0.55, so at 0.9 the text stands clear of them on the side
        // the gun comes from.
        var label = Model.Empty(root.Transform, "BlocksLabel", new Vector3(0, slots * BlockHeight / 2f, 0.9f));
        var text = WorldLabel.Add(label.SceneObject, 1.3f, Palette.White);
        wall.moneyTxt = text;

        wall.moneyFX = Particles.Burst(Model.Empty(root.Transform, "MoneyFx", new Vector3(0, slots * BlockHeight, 0)).SceneObject,
            Palette.Coin, Palette.White, burst: 20, speed: 4f, size: 0.2f);
        return root;
    }

    private static SceneObject BarrelModel()
    {
        var root = SceneObject.CreateTemplate(Barrel);
        root.Layer = LayerSetup.Obstacle;
        // Reaches from the ground to 2.1, which takes in the drum and the lid, whose top is at
        // 2.06.
        Trigger.Box(root, new Vector3(1.5f, 2.1f, 1.5f), new Vector3(0, 1.05f, 0));
        Model.Cylinder(root.Transform, "Drum", new Vector3(0, 1f, 0), new Vector3(1.4f, 2f, 1.4f), ObstaclePalette.BarrelRed);
        // The bands are 0.05 wider than the drum so that they show around it.
        Model.Cylinder(root.Transform, "BandLow", new Vector3(0, 0.55f, 0), new Vector3(1.45f, 0.18f, 1.45f), ObstaclePalette.Hazard);
        Model.Cylinder(root.Transform, "BandHigh", new Vector3(0, 1.45f, 0), new Vector3(1.45f, 0.18f, 1.45f), ObstaclePalette.Hazard);
        Model.Cylinder(root.Transform, "Lid", new Vector3(0, 2.03f, 0), new Vector3(1.2f, 0.06f, 1.2f), ObstaclePalette.SteelDark);

        var barrel = root.AddComponent<Obstacle.Barrel>();
        barrel.barrelHealth = HazardTuning.barrelHealth;
        barrel.damage = HazardTuning.damage;
        barrel.explosionRadius = HazardTuning.explosionRadius;
        barrel.explosionDelay = HazardTuning.explosionDelay;
        barrel.expansionValue = HazardTuning.expansionValue;

        var smoke = Model.Empty(root.Transform, "Smoke", new Vector3(0, 2.3f, 0));
        Model.Sphere(smoke, "Puff0", new Vector3(0, 0.3f, 0), 0.8f, ObstaclePalette.Smoke);
        Model.Sphere(smoke, "Puff1", new Vector3(0.35f, 0.8f, 0.1f), 0.6f, ObstaclePalette.Smoke);
        Model.Sphere(smoke, "Puff2", new Vector3(-0.2f, 1.2f, -0.1f), 0.5f, ObstaclePalette.Smoke);
        // Smoke and fire are built with the barrel but switched off; the barrel component holds
        // the objects and can show them by activating them.
        smoke.SceneObject.SetActive(false);
        barrel.smokeParticle = smoke.SceneObject;

        var fire = Model.Empty(root.Transform, "Fire", new Vector3(0, 2.1f, 0));
        Model.Cone(fire, "Flame", new Vector3(0, 0.5f, 0), new Vector3(0.9f, 1.1f, 0.9f), ObstaclePalette.Flame);
        Model.Cone(fire, "Core", new Vector3(0, 0.4f, 0), new Vector3(0.5f, 0.7f, 0.5f), ObstaclePalette.FlameCore);
        fire.SceneObject.SetActive(false);
        barrel.fireParticle = fire.SceneObject;

        // A template of its own rather than a child, so a blast made from it does not depend on
        // the barrel still being there. It is reached only through this field, not through the
        // library.
        barrel.explosionParticle = Blast();
        return root;
    }

    // The barrel's blast, created where it stood; it clears itself away.
    private static SceneObject Blast()
    {
        var blast = SceneObject.CreateTemplate("BarrelBlast");
        Model.Sphere(blast.Transform, "Fireball", new Vector3(0, 1f, 0), 3f, ObstaclePalette.Flame.WithAlpha(0.7f));
        // Plays on awake, so creating a copy is enough to set it off.
        Particles.Burst(blast, ObstaclePalette.FlameCore, ObstaclePalette.Smoke, burst: 40, speed: 9f, size: 0.5f, playOnAwake: true);
        blast.AddComponent<ParticleDestroyer>();
        return blast;
    }

    private static SceneObject WallModel()
    {
        var root = SceneObject.CreateTemplate(Wall);
        // The wall's bump ends at a scale of (6, 6, 1): it is built in unit space and scaled up.
        var body = SceneObject.CreateChild("Wall", root.Transform);
        body.Layer = LayerSetup.Obstacle;
        body.Transform.LocalPosition = new Vector3(0, 3f, 0);
        // Children are placed in fractions of the wall. With a height of 6 and a centre at 3, the
        // wall stands on the root.
        body.Transform.LocalScale = new Vector3(6f, 6f, 1f);
        var wall = body.AddComponent<Obstacle.Wall>();
        wall.health = HazardTuning.WallHealth;
        // The trigger lies in the body's space and is stretched by the same scale as the pieces.
        wall.collider = Trigger.Box(body);

        var pieces = new List<Rigidbody>();
        // Nine pieces, row by row from the bottom, so the piece at row r and column c has index r
        // * 3 + c in wallParts.
        for (int row = 0; row < 3; row++)
        for (int col = 0; col < 3; col++)
        {
            var color = (row + col) % 2 == 0 ? ObstaclePalette.Concrete : ObstaclePalette.ConcreteDark;
            // Centres fall at -1/3, 0 and 1/3, which the scale turns into -2, 0 and 2. A piece
            // 0.32 wide becomes 1.92, leaving a gap of 0.08. The 3f matters: in whole numbers
            // these divisions would all give 0.
            var piece = Model.Box(body.Transform, $"Piece{row}{col}", new Vector3(-1 / 3f + col / 3f, -1 / 3f + row / 3f, 0),
                new Vector3(0.32f, 0.32f, 0.9f), color);
            // Each piece has its own body so that it can move apart from the rest; while
            // kinematic, it is not moved by gravity or hits.
            var rb = KinematicBody.Add(piece.SceneObject);
            pieces.Add(rb);
        }
        wall.wallParts = pieces.ToArray();

        // 0.62 above the centre becomes 3.72 once scaled, which puts the label 0.72 over the
        // wall's top edge.
        var label = Model.Empty(body.Transform, "HealthLabel", new Vector3(0, 0.62f, 0));
        var text = WorldLabel.Add(label.SceneObject, 0.23f, Palette.White);
        wall.healthText = text;
        return root;
    }

    private static SceneObject RoadObstacleModel()
    {
        var root = SceneObject.CreateTemplate(RoadObstacle);
        root.Layer = LayerSetup.Obstacle;
        Trigger.Box(root, new Vector3(4f, 1.2f, 1.4f), new Vector3(0, 0.6f, 0));
        root.AddComponent<ObstacleRoad>();
        Model.Box(root.Transform, "Plate", new Vector3(0, 0.06f, 0), new Vector3(4.2f, 0.12f, 1.4f), Palette.Ink);
        // Stripes run from x = -1.6 to 1.61. Each is 0.02 thick and centred at 0.13, so it rests
        // on the plate's top at 0.12.
        for (int i = 0; i < 4; i++)
            Model.Box(root.Transform, "Stripe" + i, new Vector3(-1.6f + i * 1.07f, 0.13f, 0), new Vector3(0.45f, 0.02f, 1.4f),
                ObstaclePalette.Hazard, new Vector3(0, 35, 0));
        // Seven spikes from x = -1.8 to 1.8. They span heights 0.1 to 1, so their bases sink
        // slightly into the plate and their tips stay inside the trigger.
        for (int i = 0; i < 7; i++)
            Model.Cone(root.Transform, "Spike" + i, new Vector3(-1.8f + i * 0.6f, 0.55f, 0), new Vector3(0.45f, 0.9f, 0.45f), ObstaclePalette.Spike);
        return root;
    }

    private static SceneObject PatrolObstacleModel()
    {
        var root = SceneObject.CreateTemplate(PatrolObstacle);
        // The moving part is a child, and the patrol point is its sibling, so the target does not
        // travel with the obstacle.
        var body = SceneObject.CreateChild("Obstacle", root.Transform);
        body.Layer = LayerSetup.Obstacle;
        // Starting half the distance to one side centres the default patrol on the root.
        body.Transform.LocalPosition = new Vector3(-HazardTuning.PatrolDistance / 2f, 0, 0);
        // Reaches 1 to each side of the ball's centre, beyond the ball's own 0.85.
        Trigger.Box(body, new Vector3(2f, 2f, 2f), new Vector3(0, 1.1f, 0));
        Model.Sphere(body.Transform, "Ball", new Vector3(0, 1.1f, 0), 1.7f, ObstaclePalette.BarrelRed);
        // There is no spike pointing down: its centre would be at 0.1 and its tip would go into
        // the road.
        var spikes = new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ };
        // Paired with spikes by index, so both arrays need the same order and length. An unturned
        // cone points up; -90 about z points it to +x, and 90 about x to +z.
        var turns = new[] { new Vector3(0, 0, -90), new Vector3(0, 0, 90), Vector3.Zero, new Vector3(90, 0, 0), new Vector3(-90, 0, 0) };
        for (int i = 0; i < spikes.Length; i++)
            Model.Cone(body.Transform, "Spike" + i, new Vector3(0, 1.1f, 0) + spikes[i] * 1f, new Vector3(0.5f, 0.7f, 0.5f),
                ObstaclePalette.Spike, turns[i]);

        var obstacle = body.AddComponent<FrameworkObstacle>();
        obstacle.type = FrameworkObstacleType.Patrol;
        obstacle.patrolDuration = HazardTuning.patrolDuration;
        obstacle.patrolPoint = Model.Empty(root.Transform, "PatrolPoint", new Vector3(HazardTuning.PatrolDistance / 2f, 0, 0));
        return root;
    }

    // A bobbing, spinning gem the gun runs through for money; its sparkle stays behind when it goes.
    private static SceneObject GemModel()
    {
        var root = SceneObject.CreateTemplate(Gem);
        root.Layer = LayerSetup.Coin;
        // Much larger than the gem, so the gun need not hit it exactly. It sits on the root and
        // therefore stays still while the gem bobs and spins.
        Trigger.Sphere(root, 1f, new Vector3(0, 1.2f, 0));
        var body = SceneObject.CreateChild("Gem", root.Transform);
        body.Transform.LocalPosition = new Vector3(0, 1.2f, 0);
        Model.Cone(body.Transform, "Top", new Vector3(0, 0.3f, 0), new Vector3(0.9f, 0.6f, 0.9f), ObstaclePalette.Gem);
        // Turned over so its point faces down. The top spans 0 to 0.6 and this one -0.7 to 0, so
        // their bases meet at the body's origin.
        Model.Cone(body.Transform, "Bottom", new Vector3(0, -0.35f, 0), new Vector3(0.9f, 0.7f, 0.9f), ObstaclePalette.Gem, new Vector3(180, 0, 0));
        var collectable = body.AddComponent<Vantrel.Collectable.Collectable>();
        collectable.rotateDuration = HazardTuning.rotateDuration;
        collectable.moveYAmount = HazardTuning.moveYAmount;
        collectable.moveYDuration = HazardTuning.moveYDuration;
        collectable.amount = HazardTuning.GemMoney;
        // Hangs from the root instead of the gem's body, so it can still be seen when the body is
        // hidden.
        var sparkle = Model.Empty(root.Transform, "Sparkle", new Vector3(0, 1.2f, 0)).SceneObject;
        Particles.Burst(sparkle, Palette.White, ObstaclePalette.Gem, burst: 20, speed: 5f, size: 0.25f, playOnAwake: true);
        // Off in the template because it plays on awake; activating it sets it off.
        sparkle.SetActive(false);
        collectable.particle = sparkle;
        // The touch is detected on the root, where the trigger is, while Collectable sits on the
        // child, so the two are linked here.
        root.AddComponent<CollectOnTouch>().collectable = collectable;
        return root;
    }
}
