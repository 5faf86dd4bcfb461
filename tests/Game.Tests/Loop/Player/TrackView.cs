using System.Numerics;
using Engine;
using Engine.Physics;
using Tovask.Gate;
using Tovask.GunUpgrade;
using Tovask.Player;
using Upgrade;
using StackWallBlock = StackWall.StackWall;

namespace Game.Tests.Loop;

/// <summary>
/// What the test player reads from the scene each frame: where its gun is, how hard it hits, what
/// ahead would stop it (anything on the enemy or obstacle layers at the gun's height, with the health
/// it has) and what ahead is worth lining up with (gates by what their next level would give, crates,
/// special-item gates, money, pickups). Reading only: nothing here changes the game.
/// </summary>
public sealed class TrackView
{
    /// <summary>How far ahead the player looks, in track units; further at the level end, whose camera shows the whole wave.</summary>
    public const float LookAhead = 90f, LevelEndLookAhead = 200f;
    private const int RescanFrames = 10;

    private readonly List<Collider> _colliders = new();
    private readonly Dictionary<Vantrel.Obstacle.Obstacle, (float Lo, float Hi)> _patrolSpans = new();
    private Level? _scannedLevel;
    private int _scanAge;
    private int _enemyLayer = -1, _obstacleLayer = -1;

    public readonly List<Threat> Threats = new();
    public readonly List<Goodie> Goodies = new();

    /// <summary>The gun's sideways position from the runner's middle, and the runner's z.</summary>
    public float GunX { get; private set; }
    public float RunnerZ { get; private set; }
    public float ForwardSpeed { get; private set; }
    /// <summary>Damage per second straight ahead: guns times damage over the shot interval.</summary>
    public float DamagePerSecond { get; private set; }
    /// <summary>Damage of one shot of one gun, and the seconds between shots.</summary>
    public float DamagePerShot { get; private set; }
    public float ShotInterval { get; private set; }
    /// <summary>Where each gun fires from, sideways from the gun's middle.</summary>
    public readonly List<float> GunOffsets = new();

    public void Read(World world)
    {
        var movement = Movement.I;
        var steered = movement.playerTransform!;
        RunnerZ = movement.Transform.Position.Z;
        // Where the gun really is across the road (its trigger), from the runner's middle.
        var actor = PlayerActor.I.Transform;
        GunX = actor.Position.X - movement.Transform.Position.X;
        ForwardSpeed = PlayerActor.currentState is PlayerState.LevelEnd or PlayerState.BonusLevelEnding
            ? movement.levelEndForwardSpeed
            : MathF.Max(0f, movement.forwardSpeed);
        DamagePerSecond = ReadDamagePerSecond(out float interval);
        ShotInterval = interval;
        DamagePerShot = PlayerActor.I.damage;
        GunOffsets.Clear();
        foreach (var gun in WeaponManager.I.currentWeapons)
        {
            if (!gun.IsAlive || !gun.SceneObject.ActiveInHierarchy) continue;
            // Shots leave from the muzzle, which sits off the holder's middle on some models.
            var muzzle = gun.currentWeapon?.firePos ?? gun.currentWeapon?.Transform ?? gun.Transform;
            GunOffsets.Add(muzzle.Position.X - actor.Position.X);
        }
        if (GunOffsets.Count == 0) GunOffsets.Add(0f);

        // Layouts are scanned when they change; spawned level-end enemies show up by a rescan now and then.
        if (!ReferenceEquals(_scannedLevel, LevelSystem.currentLevel) || ++_scanAge > RescanFrames)
        {
            if (!ReferenceEquals(_scannedLevel, LevelSystem.currentLevel)) _patrolSpans.Clear();
            _scannedLevel = LevelSystem.currentLevel;
            _scanAge = 0;
            _colliders.Clear();
            _colliders.AddRange(world.FindAll<Collider>());
        }
        if (_enemyLayer < 0)
        {
            _enemyLayer = Layers.NameToLayer("Enemy");
            _obstacleLayer = Layers.NameToLayer("Obstacle");
        }

        Threats.Clear();
        Goodies.Clear();
        float lookAhead = PlayerActor.currentState == PlayerState.LevelEnd ? LevelEndLookAhead : LookAhead;
        float rootX = movement.Transform.Position.X;
        var gunBody = PlayerActor.I.col?.WorldBounds ?? new Bounds(new Vector3(-1, 0, -1), new Vector3(1, 3, 1));
        foreach (var c in _colliders)
        {
            if (!c.IsAlive || !c.Enabled || !c.SceneObject.ActiveInHierarchy) continue;
            var b = c.WorldBounds;
            float distance = RunnerZ - b.Max.Z;
            if (distance < -3f || distance > lookAhead) continue;
            var o = c.SceneObject;
            float x = b.Center.X - rootX, half = b.Size.X / 2f;
            bool atGunHeight = b.Min.Y < gunBody.Max.Y && b.Max.Y > gunBody.Min.Y;
            if (o.Layer == _enemyLayer || o.Layer == _obstacleLayer)
            {
                if (!atGunHeight || IsGoal(o)) continue;
                var patrol = o.GetComponent<Vantrel.Obstacle.Obstacle>();
                if (patrol != null && patrol.type == Vantrel.Obstacle.ObstacleType.Patrol && patrol.patrolPoint != null)
                    (x, half) = PatrolSpan(patrol, x, half, rootX);
                bool chases = o.GetComponent<LevelEndEnemy>() is { canMove: true };
                Threats.Add(new Threat(x, half, distance, ForwardSpeed + Approach(o), HealthOf(o), chases));
                continue;
            }
            var goodie = GoodieOf(o, interval);
            if (goodie is (float worth, bool shoot) && (shoot || atGunHeight))
                Goodies.Add(new Goodie(x, half, distance, worth, shoot));
        }
    }

    // A patrolling block covers its whole beat: everywhere it has been seen, and its patrol point.
    private (float X, float Half) PatrolSpan(Vantrel.Obstacle.Obstacle patrol, float x, float half, float rootX)
    {
        float end = patrol.patrolPoint!.Position.X - rootX;
        var (lo, hi) = _patrolSpans.TryGetValue(patrol, out var seen) ? seen : (end, end);
        lo = MathF.Min(lo, x);
        hi = MathF.Max(hi, x);
        _patrolSpans[patrol] = (lo, hi);
        return ((lo + hi) / 2f, (hi - lo) / 2f + half);
    }

    /// <summary>The gun and the threats near it, for messages.</summary>
    public string Describe()
    {
        var near = Threats.Where(t => t.Distance < 25f).Select(t => $"({Fmt.Num(MathF.Round(t.X, 1))} width {Fmt.Num(MathF.Round(2 * t.HalfWidth, 1))} at {Fmt.Num(MathF.Round(t.Distance))}, health {Fmt.Num(t.Health)}{(t.Chases ? ", chasing" : "")})");
        return $"gun at x {Fmt.Num(MathF.Round(GunX, 2))}, {Fmt.Num(MathF.Round(DamagePerSecond, 1))} damage/s, near: {string.Join(" ", near)}";
    }

    private static bool IsGoal(SceneObject o) =>
        o.GetComponent<Safe>() != null || o.GetComponent<WinTrigger>() != null || o.GetComponent<FinishLine>() != null;

    /// <summary>How fast a thing closes on the gun by itself: running enemies and the level-end wave.</summary>
    private static float Approach(SceneObject o)
    {
        var enemy = o.GetComponent<EnemyBase>();
        if (enemy is MovingEnemy m && m.canMove) return m.moveSpeed;
        if (enemy is LevelEndEnemy l && l.canMove) return l.forwardSpeed;
        return 0f;
    }

    /// <summary>The damage it takes to clear something in the way; infinite for what shots do not break.</summary>
    private static float HealthOf(SceneObject o)
    {
        var damage = MathF.Max(0.01f, PlayerActor.I.damage);
        if (o.GetComponent<Health>() is Health h) return h.health;
        if (o.GetComponent<Tovask.Obstacle.Obstacle>() is Tovask.Obstacle.Obstacle obstacle) return obstacle.health;
        if (o.GetComponent<Obstacle.Wall>() is Obstacle.Wall wall) return wall.health;
        if (o.GetComponentInParent<Obstacle.Barrel>() is Obstacle.Barrel barrel) return barrel.barrelHealth * damage;
        // A stack wall counts shots, not damage, and every block of it has to go.
        if (o.GetComponentInParent<StackWallBlock>() is StackWallBlock stack)
            return Math.Max(1, stack.healthPerPart) * Math.Max(1, stack.stackWallParts.Count) * damage;
        return float.PositiveInfinity;
    }

    /// <summary>Worth and kind of a thing worth lining up with, or null.</summary>
    private static (float Worth, bool Shoot)? GoodieOf(SceneObject o, float interval)
    {
        if (o.GetComponent<UpgradeGate>() is UpgradeGate gate)
            return gate.maxLevel ? null : (GateWorth(gate, interval), true);
        if (o.GetComponent<UpgradeBox>() != null) return (40f, true);
        if (o.GetComponent<SpecialItemGate>() != null) return (30f, true);
        if (o.GetComponent<MoneyBank>() != null) return (8f, true);
        if (o.GetComponent<Money>() != null) return (3f, false);
        if (o.GetComponentInParent<CollectableWeapon>() != null) return (60f, false);
        if (o.GetComponentInParent<CollectableRareItem>() != null) return (5f, false);
        return null;
    }

    private static float GateWorth(UpgradeGate gate, float interval)
    {
        float value = gate.levels.GetValue(gate.level + 1, gate.levels.upgradeLevel);
        return UpgradeWorth(gate.gateUpgradeType, value, interval);
    }

    /// <summary>What an upgrade adds to the damage per second, in percent.</summary>
    private static float UpgradeWorth(UpgradeType type, float value, float interval)
    {
        var player = PlayerActor.I;
        switch (type)
        {
            case UpgradeType.DamageBoost:
                return 100f * value / MathF.Max(0.5f, player.damage);
            case UpgradeType.FireRate:
            {
                float faster = MathF.Max(1f / 60f, interval - value);
                return 100f * (interval / faster - 1f);
            }
            default:
                return 25f;
        }
    }

    private static float ReadDamagePerSecond(out float interval)
    {
        var weapons = WeaponManager.I;
        var so = weapons.currentWeaponParent?.currentWeapon?.weaponSo;
        interval = 0.5f;
        if (so == null) return 0f;
        interval = MathF.Max(1f / 60f, so.fireDelay + so.GetAnimationDuration());
        int guns = Math.Max(1, weapons.currentWeapons.Count);
        return guns * PlayerActor.I.damage / interval;
    }
}
