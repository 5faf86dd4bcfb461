using System.Numerics;
using Engine;
using Engine.Physics;
using Tovask.GunUpgrade;
using Tovask.Player;

namespace Game.Tests.Loop;

/// <summary>
/// What the test player reads from the scene each frame: where its gun is, how hard it hits, and
/// what lies ahead (enemies with their health and speed). Reading only; nothing here changes the game.
/// </summary>
public sealed class TrackView
{
    /// <summary>How far ahead the player looks, in track units.</summary>
    public const float LookAhead = 80f;

    private readonly List<EnemyBase> _enemies = new();
    private Level? _scannedLevel;
    private int _scanAge;
    private int _enemyLayer = -1;

    public readonly List<Threat> Threats = new();

    /// <summary>The gun's sideways position in the steered space, and the runner's z.</summary>
    public float GunX { get; private set; }
    public float RunnerZ { get; private set; }
    public float ForwardSpeed { get; private set; }
    /// <summary>Damage per second straight ahead, from the guns, the damage and the shot interval.</summary>
    public float DamagePerSecond { get; private set; }

    public void Read(World world)
    {
        var movement = Movement.I;
        var steered = movement.playerTransform!;
        GunX = steered.LocalPosition.X;
        RunnerZ = movement.Transform.Position.Z;
        ForwardSpeed = PlayerActor.currentState is PlayerState.LevelEnd or PlayerState.BonusLevelEnding
            ? movement.levelEndForwardSpeed
            : movement.forwardSpeed;
        DamagePerSecond = ReadDamagePerSecond();

        // Layouts are scanned when they change; spawned level-end enemies show up by a rescan now and then.
        if (!ReferenceEquals(_scannedLevel, LevelSystem.currentLevel) || ++_scanAge > 15)
        {
            _scannedLevel = LevelSystem.currentLevel;
            _scanAge = 0;
            _enemies.Clear();
            _enemies.AddRange(world.FindAll<EnemyBase>());
        }
        if (_enemyLayer < 0) _enemyLayer = Layers.NameToLayer("Enemy");

        Threats.Clear();
        float rootX = movement.Transform.Position.X;
        foreach (var enemy in _enemies)
        {
            if (!enemy.IsAlive || enemy.isDead || !enemy.SceneObject.ActiveInHierarchy) continue;
            var collider = enemy.collider;
            if (collider == null || !collider.Enabled || enemy.SceneObject.Layer != _enemyLayer) continue;
            var bounds = collider.WorldBounds;
            float distance = RunnerZ - bounds.Max.Z;
            if (distance < -2f || distance > LookAhead) continue;
            float closing = ForwardSpeed + (enemy.canMove && enemy is MovingEnemy m ? m.moveSpeed : 0f);
            Threats.Add(new Threat(bounds.Center.X - rootX, bounds.Size.X / 2f, distance, closing, enemy.Health?.health ?? 1f));
        }
    }

    private static float ReadDamagePerSecond()
    {
        var weapons = WeaponManager.I;
        var so = weapons.currentWeaponParent?.currentWeapon?.weaponSo;
        if (so == null) return 0f;
        float interval = MathF.Max(1f / 60f, so.fireDelay + so.GetAnimationDuration());
        int guns = Math.Max(1, weapons.currentWeapons.Count);
        return guns * PlayerActor.I.damage / interval;
    }

    public static Vector2 Center(Engine.UI.RectTransform rect) => World.Current.Ui.ScreenRect(rect).Center;
}
