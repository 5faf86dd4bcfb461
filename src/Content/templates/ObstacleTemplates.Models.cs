using Content.Scenes.Game;
using Tovask.Obstacle;
using TovaskObstacle = Tovask.Obstacle.Obstacle;

namespace Content.Templates;

// The obstacle models: primitives placed in the obstacle's own space, the track surface at y = 0,
// the player coming from +z.
public static partial class ObstacleTemplates
{
    private static SceneObject SpikeWallModel()
    {
        var (root, o) = Body(SpikeWall, ObstacleType.SPIKEWALL, ObstacleTuning.SpikeWallHealth, new Vector3(4f, 4f, 1.2f), 5f);
        var t = o.Transform;
        o.spikeWallDuration = ObstacleTuning.spikeWallDuration;
        Model.Box(t, "Base", new Vector3(0, 0.1f, 0), new Vector3(12f, 0.2f, 3f), ObstaclePalette.SteelDark);
        o.aimBoard = TargetBoard(t);

        // The spike walls close across the track: their rail turns local z into the track's x.
        var rail = Model.Empty(t, "Rail", Vector3.Zero, new Vector3(0, 90, 0));
        o.spikeWallLeft = SpikePanel(rail, "SpikeWallLeft", -TovaskObstacle.SpikeRestZ, 1f);
        o.spikeWallRight = SpikePanel(rail, "SpikeWallRight", TovaskObstacle.SpikeRestZ, -1f);
        // Just behind the board, one each side; turned back to face the gun inside the rail's frame.
        StandingEnemies(o, rail, new Vector3(0, 90, 0), new Vector3(1.2f, 0, -2.2f), new Vector3(1.2f, 0, 2.2f));
        return root;
    }

    private static SceneObject PushingWallModel()
    {
        var (root, o) = Body(PushingWall, ObstacleType.PUSHINGWALL, ObstacleTuning.PushingWallHealth, new Vector3(4f, 4f, 1.2f), 5f);
        var t = o.Transform;
        o.pushingWallDuration = ObstacleTuning.pushingWallDuration;
        Model.Box(t, "Base", new Vector3(0, 0.1f, -0.5f), new Vector3(5f, 0.2f, 7f), ObstaclePalette.SteelDark);
        o.aimBoard = TargetBoard(t);

        // A low blade on the player's side that drives through the board's spot when it falls.
        var pusher = Model.Empty(t, "PushingWall", new Vector3(0, 0, 3f));
        Model.Box(pusher, "Blade", new Vector3(0, 0.7f, 0), new Vector3(4.6f, 1.2f, 0.5f), ObstaclePalette.Hazard);
        for (int i = 0; i < 3; i++)
            Model.Box(pusher, "Stripe" + i, new Vector3(-1.5f + 1.5f * i, 0.7f, 0.26f), new Vector3(0.45f, 1.2f, 0.05f), Palette.Ink,
                new Vector3(0, 0, 30));
        Model.Cylinder(pusher, "Piston", new Vector3(0, 0.7f, 1.1f), new Vector3(0.35f, 1.8f, 0.35f), ObstaclePalette.Steel,
            new Vector3(90, 0, 0));
        o.pushingWall = pusher;
        StandingEnemies(o, t, Vector3.Zero, new Vector3(-2.2f, 0, -1.2f), new Vector3(2.2f, 0, -1.2f));
        return root;
    }

    private static SceneObject CounterModel()
    {
        var (root, o) = Body(Counter, ObstacleType.COUNTEROBSTACLE, ObstacleTuning.CounterObstacleHealth, new Vector3(3.6f, 3f, 3f), 3.8f);
        var t = o.Transform;
        o.moneyAmount = ObstacleTuning.moneyAmount;
        o.platform = Model.Box(t, "Platform", new Vector3(0, 0.4f, 0), new Vector3(3.6f, 0.8f, 3f), ObstaclePalette.Vault).SceneObject;
        Model.Box(t, "Trim", new Vector3(0, 0.82f, 0), new Vector3(3.7f, 0.08f, 3.1f), Palette.Coin);
        // A cube of cash bundles on the vault: the pieces that burst off when it breaks.
        for (int i = 0; i < 8; i++)
        {
            float x = i % 2 == 0 ? -0.5f : 0.5f, z = i / 2 % 2 == 0 ? -0.5f : 0.5f, y = i < 4 ? 1.35f : 2.35f;
            var color = (i + i / 4) % 2 == 0 ? ObstaclePalette.Cash : Palette.Coin;
            o.shatters.Add(Piece(t, "Bundle" + i, new Vector3(x, y, z), new Vector3(0.95f, 0.95f, 0.95f), color));
        }
        return root;
    }

    private static SceneObject DoorModel()
    {
        var (root, o) = Body(Door, ObstacleType.DOOROBSTACLE, ObstacleTuning.DoorObstacleHealth, new Vector3(4f, 4f, 1f), 5.3f);
        var t = o.Transform;
        Model.Box(t, "PostLeft", new Vector3(-2.3f, 2.25f, 0), new Vector3(0.5f, 4.5f, 0.7f), ObstaclePalette.WoodDark);
        Model.Box(t, "PostRight", new Vector3(2.3f, 2.25f, 0), new Vector3(0.5f, 4.5f, 0.7f), ObstaclePalette.WoodDark);
        Model.Box(t, "Lintel", new Vector3(0, 4.6f, 0), new Vector3(5.1f, 0.5f, 0.8f), ObstaclePalette.WoodDark);
        // Hinged on the left post: the panel hangs off the pivot.
        var hinge = Model.Empty(t, "Door", new Vector3(-2f, 0, 0));
        Model.Box(hinge, "Panel", new Vector3(2f, 2.1f, 0), new Vector3(4f, 4.2f, 0.3f), ObstaclePalette.Wood);
        Model.Box(hinge, "PlankTop", new Vector3(2f, 3.3f, 0.17f), new Vector3(3.8f, 0.25f, 0.05f), ObstaclePalette.WoodDark);
        Model.Box(hinge, "PlankLow", new Vector3(2f, 0.9f, 0.17f), new Vector3(3.8f, 0.25f, 0.05f), ObstaclePalette.WoodDark);
        Model.Sphere(hinge, "Knob", new Vector3(3.5f, 2f, 0.25f), 0.3f, Palette.Coin);
        o.door = hinge;
        return root;
    }

    private static SceneObject BrickWallModel()
    {
        var (root, o) = Body(BrickWall, ObstacleType.WALL, ObstacleTuning.BrickWallHealth, new Vector3(4.4f, 3.2f, 0.8f), 4.2f);
        var bricks = Model.Empty(o.Transform, "Bricks", Vector3.Zero);
        o.brickParent = bricks;
        // Running bond: every other row shifted by half a brick, its ends cut to half bricks.
        for (int row = 0; row < 5; row++)
        {
            bool shifted = row % 2 == 1;
            float y = 0.3f + row * 0.62f;
            int count = shifted ? 5 : 4;
            for (int i = 0; i < count; i++)
            {
                bool half = shifted && (i == 0 || i == count - 1);
                float width = half ? 0.52f : 1.06f;
                float x = shifted ? (i == 0 ? -1.84f : i == count - 1 ? 1.84f : -1.1f + (i - 1) * 1.1f) : -1.65f + i * 1.1f;
                var color = (row + i) % 2 == 0 ? ObstaclePalette.Brick : ObstaclePalette.BrickDark;
                o.bricks.Add(Piece(bricks, $"Brick{row}_{i}", new Vector3(x, y, 0), new Vector3(width, 0.58f, 0.6f), color));
            }
        }
        return root;
    }

    private static SceneObject WeaponModel()
    {
        var (root, o) = Body(Weapon, ObstacleType.WEAPON, ObstacleTuning.WeaponObstacleHealth, new Vector3(3f, 3.8f, 3f), 4.6f);
        var t = o.Transform;
        o.platform = Model.Box(t, "Platform", new Vector3(0, 0.5f, 0), new Vector3(2.8f, 1f, 2.8f), ObstaclePalette.Pedestal).SceneObject;
        GlassCase(o, 1f, 2.6f);

        var display = SceneObject.CreateChild("WeaponDisplay", t);
        display.Transform.LocalPosition = new Vector3(0, 2.3f, 0);
        var shown = display.AddComponent<WeaponObstacle>();
        var spinner = Model.Empty(display.Transform, "Spinner", Vector3.Zero);
        shown.weaponsParent = spinner;
        shown.particleFx = Particles.Burst(SceneObject.CreateChild("EvolveFx", display.Transform), Palette.Coin, Palette.White,
            burst: 16, speed: 4f, size: 0.2f);
        for (int level = 0; level < WeaponLevels; level++) shown.weapons.Add(WeaponLevelModel(spinner, level));
        o.weaponParent = display.Transform;
        return root;
    }

    /// <summary>One model per weapon level the gun can reach: longer barrels and a brighter body as it goes.</summary>
    private const int WeaponLevels = 18;

    private static Transform WeaponLevelModel(Transform parent, int level)
    {
        var group = SceneObject.CreateChild("Weapon" + level, parent);
        // Side-on to the player, so the spin turns it in the plane of the screen.
        group.Transform.LocalRotation = MathX.Euler(0, 90, 0);
        group.Transform.LocalScale = new Vector3(1.3f);
        var look = SceneObject.CreateChild("Look", group.Transform);
        var body = ObstaclePalette.WeaponBodies[level % ObstaclePalette.WeaponBodies.Length];
        float barrel = 0.7f + level * 0.06f;
        Model.Box(look.Transform, "Body", new Vector3(0, 0, 0), new Vector3(0.5f, 0.45f, 1.1f), body);
        Model.Cylinder(look.Transform, "Barrel", new Vector3(0, 0.08f, -0.55f - barrel / 2f), new Vector3(0.18f, barrel, 0.18f),
            Palette.Gun, new Vector3(90, 0, 0));
        Model.Box(look.Transform, "Grip", new Vector3(0, -0.4f, 0.3f), new Vector3(0.3f, 0.55f, 0.3f), Palette.Gun, new Vector3(-15, 0, 0));
        if (level >= 6) Model.Box(look.Transform, "Scope", new Vector3(0, 0.36f, -0.1f), new Vector3(0.2f, 0.2f, 0.6f), Palette.GunAccent);
        if (level >= 12) Model.Box(look.Transform, "Drum", new Vector3(0, -0.3f, -0.25f), new Vector3(0.42f, 0.42f, 0.42f), Palette.GunAccent);
        var weapons = group.AddComponent<WeaponGroup>();
        weapons.allWeapons.Add(look);
        weapons.defaultWeapon = look;
        group.SetActive(false);
        return group.Transform;
    }

    private static SceneObject LevelEndModel()
    {
        var (root, o) = Body(LevelEnd, ObstacleType.LEVELEND, ObstacleTuning.LevelEndObstacleHealth, new Vector3(3.2f, 8f, 3.2f), 9.6f);
        var t = o.Transform;
        o.platform = Model.Box(t, "Platform", new Vector3(0, 3f, 0), new Vector3(3f, 6f, 3f), ObstaclePalette.Tower).SceneObject;
        o.shardPlatform = Rubble(t, ObstaclePalette.Tower);
        for (int i = 0; i < 4; i++)
        {
            float x = i % 2 == 0 ? -0.75f : 0.75f, z = i < 2 ? -0.75f : 0.75f;
            o.shatters.Add(Piece(t, "Crown" + i, new Vector3(x, 6.75f, z), new Vector3(1.45f, 1.45f, 1.45f), ObstaclePalette.TowerTop));
        }
        // Coins on the crown; breaking the tower drops each 7.8 down, onto the track.
        for (int i = 0; i < ObstacleTuning.LevelEndCoins; i++)
        {
            float angle = i * MathF.Tau / ObstacleTuning.LevelEndCoins;
            var coin = SceneObject.CreateChild("Coin" + i, t);
            coin.Layer = LayerSetup.Coin;
            coin.Transform.LocalPosition = new Vector3(MathF.Cos(angle) * 1.6f, 8.2f, MathF.Sin(angle) * 1.6f);
            Model.Cylinder(coin.Transform, "Face", Vector3.Zero, new Vector3(0.8f, 0.12f, 0.8f), Palette.Coin, new Vector3(90, 0, 0));
            Trigger.Sphere(coin, 0.6f);
            coin.AddComponent<Money>().moneyAmount = ObstacleTuning.LevelEndCoinMoney;
        }
        return root;
    }

    private static SceneObject BonusModel()
    {
        var (root, o) = Body(Bonus, ObstacleType.BONUS, ObstacleTuning.BonusObstacleHealth, new Vector3(3f, 3.6f, 3f), 4.6f);
        var t = o.Transform;
        o.platform = Model.Box(t, "Platform", new Vector3(0, 0.6f, 0), new Vector3(3f, 1.2f, 3f), ObstaclePalette.Bonus).SceneObject;
        o.shardPlatform = Rubble(t, ObstaclePalette.Bonus);
        GlassCase(o, 1.2f, 2.4f);

        var gun = Model.Empty(t, "MoneyGun", new Vector3(0, 2.2f, 0), new Vector3(0, 90, 0));
        Model.Box(gun, "Body", Vector3.Zero, new Vector3(0.7f, 0.6f, 1.4f), ObstaclePalette.MoneyGun);
        Model.Cylinder(gun, "Barrel", new Vector3(0, 0.1f, -1f), new Vector3(0.3f, 0.8f, 0.3f), Palette.Coin, new Vector3(90, 0, 0));
        Model.Box(gun, "Grip", new Vector3(0, -0.5f, 0.35f), new Vector3(0.35f, 0.6f, 0.35f), Palette.Gun, new Vector3(-15, 0, 0));
        Model.Cylinder(gun, "Coin", new Vector3(0.37f, 0.05f, 0), new Vector3(0.45f, 0.06f, 0.45f), Palette.Coin, new Vector3(0, 0, 90));
        o.moneyGunPrefab = gun;
        return root;
    }

    /// <summary>The enemies a spike or pushing wall crushes, standing in <paramref name="parent"/>'s frame, facing the gun.</summary>
    private static void StandingEnemies(TovaskObstacle o, Transform parent, Vector3 parentTurn, params Vector3[] spots)
    {
        for (int i = 0; i < spots.Length; i++)
        {
            var enemy = EnemyTemplates.StandingEnemy("Enemy" + i, EnemyType.Stickman);
            enemy.Transform.SetParent(parent, false);
            enemy.Transform.LocalPosition = spots[i];
            enemy.Transform.LocalRotation = MathX.Euler(-parentTurn);
            var health = enemy.GetComponent<Health>()!;
            health.health = health.maxHealth = ObstacleTuning.EnemyHealth;
            o.enemies.Add(enemy.GetComponent<Enemy>()!);
        }
    }

    private static Transform TargetBoard(Transform parent)
    {
        // Pivots at its foot so it topples sideways when it falls.
        var pivot = Model.Empty(parent, "AimBoard", new Vector3(0, 0.2f, 0));
        Model.Box(pivot, "Post", new Vector3(0, 0.9f, 0), new Vector3(0.3f, 1.8f, 0.3f), ObstaclePalette.Steel);
        float[] rings = { 3.2f, 2.4f, 1.6f, 0.8f };
        for (int i = 0; i < rings.Length; i++)
        {
            var color = i % 2 == 0 ? ObstaclePalette.Target : Palette.White;
            Model.Cylinder(pivot, "Ring" + i, new Vector3(0, 2.4f, 0.05f + i * 0.04f), new Vector3(rings[i], 0.1f, rings[i]), color,
                new Vector3(90, 0, 0));
        }
        return pivot;
    }

    private static Transform SpikePanel(Transform rail, string name, float z, float inward)
    {
        var panel = Model.Empty(rail, name, new Vector3(0, 0, z));
        Model.Box(panel, "Plate", new Vector3(0, 1.6f, 0), new Vector3(3f, 3.2f, 0.5f), ObstaclePalette.SteelDark);
        for (int row = 0; row < 3; row++)
        for (int col = 0; col < 3; col++)
            Model.Cone(panel, $"Spike{row}{col}", new Vector3(-1f + col, 0.6f + row, inward * 0.6f), new Vector3(0.45f, 0.8f, 0.45f),
                ObstaclePalette.Spike, new Vector3(inward * 90f, 0, 0));
        return panel;
    }

    /// <summary>Glass panes around what stands on the platform: the pieces thrown when it breaks.</summary>
    private static void GlassCase(TovaskObstacle o, float bottom, float height)
    {
        var t = o.Transform;
        float y = bottom + height / 2f;
        o.shatters.Add(Piece(t, "PaneFront", new Vector3(0, y, 1.25f), new Vector3(2.5f, height, 0.08f), ObstaclePalette.Glass));
        o.shatters.Add(Piece(t, "PaneBack", new Vector3(0, y, -1.25f), new Vector3(2.5f, height, 0.08f), ObstaclePalette.Glass));
        o.shatters.Add(Piece(t, "PaneLeft", new Vector3(-1.25f, y, 0), new Vector3(0.08f, height, 2.5f), ObstaclePalette.Glass));
        o.shatters.Add(Piece(t, "PaneRight", new Vector3(1.25f, y, 0), new Vector3(0.08f, height, 2.5f), ObstaclePalette.Glass));
        o.shatters.Add(Piece(t, "PaneTop", new Vector3(0, bottom + height, 0), new Vector3(2.5f, 0.08f, 2.5f), ObstaclePalette.Glass));
    }
}
