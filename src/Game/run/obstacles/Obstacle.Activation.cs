/*
 * Breaks an obstacle: ActivateObstacle lets the first call through, hides the health text, turns
 * the collider off and hands over to the method for its obstacleType. The spike and pushing walls
 * kill their living enemies and move them with tweens, while the other kinds mostly throw loose
 * pieces through ThrowAll. Much of the work ends later, in tween callbacks and a routine, which
 * free pieces and flown models, turn on gravity or draw the spikes back. PrepareFalls has to run
 * before the pushing wall breaks for its ready-made callbacks to be used.
 */
using Tovask.Gate;
using Tovask.GunUpgrade;
using Tovask.Player;
using Tovask.Upgrade;

namespace Tovask.Obstacle;

// Breaking: once per obstacle, in the way of its kind.
public partial class Obstacle
{
    private const float ThrowRadius = 10f;
    /// <summary>How far out each spike panel rests, and where it goes back to once the wall has closed.</summary>
    public const float SpikeRestZ = 5.564001f;
    private const float FlyToGunDuration = 0.5f;
    /// <summary>
    /// Seconds between the end of the flight's scale tween and the destruction of the model and its
    /// holder.
    /// </summary>
    private const float FlownModelLifetime = 1f;

    /// <summary>
    /// Pairs with _fallAfterPush by index: slot i holds the enemy that callback i was made for.
    /// </summary>
    [NotCopied] private Enemy?[]? _fallFor;
    [NotCopied] private Action[]? _fallAfterPush;

    public void ActivateObstacle()
    {
        if (isActivated) return;
        healthText?.SceneObject.SetActive(false);
        // Set before the switch, so a further call made while the obstacle is breaking returns at
        // the check above.
        isActivated = true;
        if (collider != null) collider.Enabled = false;

        switch (obstacleType)
        {
            case ObstacleType.SPIKEWALL: ActivateSpikeWall(); break;
            case ObstacleType.PUSHINGWALL: ActivatePushingWall(); break;
            case ObstacleType.COUNTEROBSTACLE: ActivateCounterObstacle(); break;
            case ObstacleType.DOOROBSTACLE: ActivateDoor(); break;
            case ObstacleType.WALL: ActivateWall(); break;
            case ObstacleType.WEAPON: ActivateWeaponObstacle(); break;
            case ObstacleType.LEVELEND: ActivateLevelEndObstacle(); break;
            case ObstacleType.BONUS: ActivateBonusLevelObstacle(); break;
        }
    }

    public void ActivateDoor() => door?.DoLocalRotate(new Vector3(0f, -90f, 0f), 0.3f);

    private void ActivateSpikeWall()
    {
        DropBoard();
        var spikes = Tweens.Sequence();
        if (spikeWallLeft != null) spikes.Append(spikeWallLeft.DoLocalMoveZ(-3f, spikeWallDuration));
        if (spikeWallRight != null) spikes.Join(spikeWallRight.DoLocalMoveZ(3f, spikeWallDuration));
        // LiveEnemies filters lazily, so each enemy is tested just before its own turn, and Kill
        // must not add to or remove from enemies during the loop.
        foreach (var enemy in LiveEnemies())
        {
            enemy.Kill(EnemyDieType.Normal);
            enemy.Transform.DoLocalMoveZ(2f, spikeWallDuration);
        }
        StartRoutine(DeactivateSpike());
    }

    /// <summary>
    /// Counted from the break: with spikeWallDuration 0.5 the panels have closed at 0.5 s, stay
    /// closed until 1 s and are back at rest at 1.5 s.
    /// </summary>
    private IEnumerator DeactivateSpike()
    {
        yield return new WaitSeconds(2f * spikeWallDuration);
        var spikes = Tweens.Sequence();
        if (spikeWallLeft != null) spikes.Append(spikeWallLeft.DoLocalMoveZ(-SpikeRestZ, spikeWallDuration));
        if (spikeWallRight != null) spikes.Join(spikeWallRight.DoLocalMoveZ(SpikeRestZ, spikeWallDuration));
    }

    private void ActivatePushingWall()
    {
        DropBoard();
        pushingWall?.DoLocalMoveZ(-2.66f, pushingWallDuration);
        // Goes by index rather than through LiveEnemies, because the index finds the callback made
        // ahead.
        for (int i = 0; i < enemies.Count; i++)
        {
            var enemy = enemies[i];
            if (enemy == null || !enemy.IsAlive) continue;
            enemy.Kill(EnemyDieType.Normal);
            enemy.Transform.DoLocalMoveZ(-2f, pushingWallDuration).OnComplete(FallAfterPush(i, enemy));
        }
    }

    /// <summary>Made when the wall starts, so breaking it makes no callbacks: each pushed enemy falls once its push ends.</summary>
    private void PrepareFalls()
    {
        _fallFor = enemies.ToArray();
        _fallAfterPush = new Action[_fallFor.Length];
        for (int i = 0; i < _fallFor.Length; i++) _fallAfterPush[i] = FallOf(_fallFor[i]);
    }

    /// <summary>
    /// The ready callback serves only if slot i still holds this very enemy. If the list changed
    /// since PrepareFalls, or that never ran, a new one is made, so the wrong enemy is never
    /// dropped.
    /// </summary>
    private Action FallAfterPush(int i, Enemy enemy) =>
        _fallFor != null && i < _fallFor.Length && _fallFor[i] == enemy ? _fallAfterPush![i] : FallOf(enemy);

    /// <summary>
    /// Looks up the body when the push ends, not when the callback is made, so an empty slot or a
    /// body gone by then does nothing.
    /// </summary>
    private static Action FallOf(Enemy? enemy) => () =>
    {
        var body = enemy?.rb;
        if (body != null && body.IsAlive) body.UseGravity = true;
    };

    private void ActivateCounterObstacle()
    {
        GetComponentInChildren<ExplodableObj>()?.Explode();
        (Managers.UIManager.I.score ?? Score.I).IncreaseScore(moneyAmount, true);
        ThrowAll(shatters, 1.4f, spin: false);
    }

    private void ActivateWall() => ThrowAll(bricks, 2f, spin: true);

    private void ActivateWeaponObstacle()
    {
        ThrowAll(shatters, 2f, spin: false);
        PlayerActor.I.GateOperation(UpgradeType.Upgrade, 1f);
        if (weaponParent != null)
        {
            var model = weaponParent;
            // Taken before the model changes parent. With a parent present, the whole parent
            // object is destroyed after the flight, not just this obstacle.
            var holder = Transform.Parent != null ? Transform.Parent.SceneObject : SceneObject;
            Tweens.Kill(model);
            // Local zero means the gun's place only once the model hangs under WeaponManager, so
            // this comes before the move.
            model.SetParent(WeaponManager.I.Transform, true);
            model.DoLocalMove(Vector3.Zero, FlyToGunDuration);
            model.DoScale(Vector3.Zero, FlyToGunDuration)
                .OnComplete(() => Tweens.Kill(model))
                // On kill as well as on completion: a level load that kills every tween mid-flight
                // must not leave the model hanging on the gun.
                .OnKill(() =>
                {
                    World.Current.Destroy(holder, FlownModelLifetime);
                    World.Current.Destroy(model.SceneObject, FlownModelLifetime);
                });
        }
        UpgradeManager.onUpgrade?.Invoke(UpgradeType.Upgrade);
    }

    private void ActivateLevelEndObstacle()
    {
        foreach (var coin in moneyObjects)
        {
            if (coin == null || !coin.IsAlive) continue;
            var t = coin.Transform;
            // Heights are measured from initPosition, not from where the coin is now, so a tween
            // stopped midway does not shift them. A rest height of 8 gives a rise to 11, then a
            // fall to 0.2.
            float rest = coin.initPosition.Y;
            Tweens.Kill(t);
            Tweens.Sequence().SetTarget(t)
                .Append(t.DoLocalMoveY(rest + 3f, 0.2f))
                .Append(t.DoLocalMoveY(rest - 7.8f, 0.7f).SetEase(Ease.OutBounce));
        }
        ShowWreck();
        ThrowAll(shatters, 0.8f, spin: false);
    }

    private void ActivateBonusLevelObstacle()
    {
        // An absent or inactive model gives no money gun; the wreck and the thrown pieces follow
        // either way.
        if (moneyGunPrefab != null && moneyGunPrefab.SceneObject.ActiveInHierarchy)
        {
            var gun = moneyGunPrefab;
            Tweens.Kill(gun);
            gun.SetParent(WeaponManager.I.Transform, true);
            gun.DoScale(gun.LocalScale * 0.5f, FlyToGunDuration);
            // The gun is added only when the flight completes; one cut short destroys the model
            // and adds nothing.
            gun.DoLocalMove(Vector3.Zero, FlyToGunDuration)
                .OnComplete(() => WeaponManager.I.AddNewMoneyGun())
                // The flying model goes also when a level load cuts its flight short.
                .OnKill(() => World.Current.Destroy(gun.SceneObject));
        }
        ShowWreck();
        ThrowAll(shatters, 0.6f, spin: false);
    }

    /// <summary>
    /// With no board the whole chain is skipped, SetEase included.
    /// </summary>
    private void DropBoard() => aimBoard?.DoLocalRotate(new Vector3(0f, 0f, 90f), 0.5f).SetEase(Ease.OutBounce);

    private void ShowWreck()
    {
        platform?.SetActive(false);
        shardPlatform?.SetActive(true);
    }

    private IEnumerable<Enemy> LiveEnemies() => enemies.Where(e => e != null && e.IsAlive);

    /// <summary>
    /// Pushes each living piece away from the obstacle with its own random force, then shrinks it
    /// to nothing over shrinkDuration seconds. A piece is destroyed only when its shrink completes,
    /// so shrinkDuration is also how long it stays in the world.
    /// </summary>
    private void ThrowAll(List<Rigidbody> pieces, float shrinkDuration, bool spin)
    {
        foreach (var piece in pieces)
        {
            if (piece == null || !piece.IsAlive) continue;
            piece.AddExplosionForce(Rand.Range(minForceValue, maxForceWalue), Transform.Position, ThrowRadius, 0f, ForceMode.Force);
            piece.UseGravity = true;
            if (spin)
                piece.AddTorque(new Vector3(Rand.Range(-10, 10), Rand.Range(-10, 10), Rand.Range(-10, 10)), ForceMode.Impulse);
            var pieceObject = piece.SceneObject;
            piece.Transform.DoScale(Vector3.Zero, shrinkDuration).OnComplete(() => World.Current.Destroy(pieceObject));
        }
    }
}
