using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.Tweening;
using Tovask.Bullet;
using Tovask.GunUpgrade;

/// <summary>
/// One weapon model of a gun holder: it recoils when it fires, spawns its projectiles at its muzzle
/// and can hang a charm. Subclasses change the effects or the recoil.
/// </summary>
public class WeaponBase : Behaviour
{
    public WeaponSO? weaponSo;
    public Transform? firePos;
    public ParticleEmitter? explosionFire;
    public Transform? weaponMesh;
    public Vector3 startPosition;
    // Identity until the model wakes: a recoil on a model that has not woken yet must not end on a zero rotation.
    public Quaternion startRotation = Quaternion.Identity;
    public Sequence? fireSequence;
    public Transform? charmParentTr;
    public List<Transform> charmTransforms = new();
    public List<SceneObject> allMeshes = new();
    public Transform? rareWeaponGameObject;
    public SceneObject? projectileInstance;
    public bool isRareCollectedInGame;

    [NotCopied] private WeaponParent? _holder;
    private readonly Action _fireProjectiles;
    private readonly Action _restorePose;
    private readonly Action _forgetFireSequence;

    public WeaponBase()
    {
        _fireProjectiles = FireProjectiles;
        _restorePose = RestorePose;
        _forgetFireSequence = () => fireSequence = null;
    }

    /// <summary>The gun holder this model belongs to.</summary>
    protected WeaponParent? Holder => _holder ??= GetComponentInParent<WeaponParent>();

    protected override void Awake()
    {
        // The rest pose is taken at the first showing, so a recoil begun before the model starts returns there.
        if (weaponMesh != null)
        {
            startPosition = weaponMesh.LocalPosition;
            startRotation = weaponMesh.LocalRotation;
        }
        projectileInstance ??= weaponSo?.bulletPrefab;
    }

    protected override void Start()
    {
        if (!isRareCollectedInGame) projectileInstance = weaponSo?.bulletPrefab;
        SetCharmTransformList();
        isRareCollectedInGame = false;
    }

    /// <summary>The recoil: up and tilted, then back to rest over the weapon's up and down durations.</summary>
    public virtual void FireAnimation()
    {
        if (weaponSo == null || weaponMesh == null) return;
        fireSequence?.Kill();
        var so = weaponSo;
        var mesh = weaponMesh;
        var seq = Tweens.Sequence();
        seq.Append(mesh.DoLocalMoveY(startPosition.Y + so.recoilPosition, so.fireAnimUpDuration).SetEase(Ease.OutQuad));
        seq.Join(mesh.DoLocalRotate(new Vector3(so.xAngle, 0f, 180f), so.fireAnimUpDuration).SetEase(Ease.OutQuad));
        seq.Append(mesh.DoLocalMoveY(startPosition.Y, so.fireAnimDownDuration).SetEase(Ease.Linear));
        seq.Join(mesh.DoLocalRotate(new Vector3(0f, 0f, 180f), so.fireAnimDownDuration).SetEase(Ease.Linear));
        seq.SetTarget(mesh).OnComplete(_restorePose).OnKill(_forgetFireSequence);
        fireSequence = seq;
    }

    /// <summary>The shot; deferred to the tween update so it leaves after this frame's routines.</summary>
    public virtual void SpawnProjectile() => Tweens.DelayedCall(0f, _fireProjectiles, true).SetTarget(this);

    /// <summary>Muzzle and shell effects; the base model has none.</summary>
    public virtual void PlayParticles() { }

    /// <summary>Ends the recoil at once, back in the rest pose.</summary>
    public virtual void StopAnimation()
    {
        var seq = fireSequence;
        if (seq == null) return;
        fireSequence = null;
        seq.Kill(complete: true);
    }

    /// <summary>The shortest time between two shots that the run allows: the boost, at least the floor.</summary>
    public float GetFireRate()
    {
        var player = Tovask.Player.PlayerActor.I;
        return player.fireRateBoost < player.fireRateBoundary ? player.fireRateBoundary : player.fireRateBoost;
    }

    /// <summary>Shows the rare look and fires the rare bullet from now on.</summary>
    public void OpenRareMesh()
    {
        if (rareWeaponGameObject == null) return;
        foreach (var m in allMeshes) m.SetActive(false);
        rareWeaponGameObject.SceneObject.SetActive(true);
        weaponMesh = rareWeaponGameObject;
        projectileInstance = weaponSo?.rareBulletPrefab ?? weaponSo?.bulletPrefab;
        isRareCollectedInGame = true;
        Log.Warning("PRO SET FROM OPEN RARE MESH");
    }

    /// <summary>Hangs the holder's charm of that index on this model; every other charm is hidden.</summary>
    public void OpenCharm(int charmIndex)
    {
        var holder = Holder;
        if (holder == null) return;
        holder.DisableAllAccessories();
        holder.lastActivatedCharmIndex = charmIndex;
        if (charmIndex < 0 || charmIndex >= holder.charms.Count || charmIndex >= charmTransforms.Count) return;
        var charm = holder.charms[charmIndex];
        charm.SceneObject.SetActive(true);
        charm.SetParent(charmTransforms[charmIndex], false);
        charm.LocalScale = Vector3.One;
        charm.LocalPosition = Vector3.Zero;
        charm.LocalRotation = Quaternion.Identity;
    }

    /// <summary>The charm hang points are the children of <see cref="charmParentTr"/>, in order.</summary>
    public void SetCharmTransformList()
    {
        if (charmParentTr == null) return;
        charmTransforms.Clear();
        for (int i = 0; i < charmParentTr.ChildCount; i++) charmTransforms.Add(charmParentTr.GetChild(i));
    }

    private void RestorePose()
    {
        fireSequence = null;
        if (weaponMesh == null) return;
        weaponMesh.LocalPosition = startPosition;
        weaponMesh.LocalRotation = startRotation;
    }

    private void FireProjectiles()
    {
        var manager = WeaponManager.I;
        if (manager.spread)
        {
            float a = manager.angle;
            // A fan needs at least one bullet; a count of zero would leave the gun silent.
            int c = Math.Max(1, manager.spreadCount);
            for (int i = 0; i < c; i++)
            {
                float theta = (-a * (c - 1) / 2f + a * i) * MathX.Deg2Rad;
                FireBullet(projectileInstance, MuzzlePosition, new Vector3(MathF.Sin(theta), 0f, MathF.Cos(theta)));
            }
        }
        else
        {
            FireBullet(projectileInstance, MuzzlePosition, Vector3.Zero);
        }
    }

    /// <summary>World position of the muzzle (the model itself when it has none).</summary>
    protected Vector3 MuzzlePosition => (firePos ?? Transform).Position;

    /// <summary>
    /// Takes one projectile from the pool "bullets", aims and launches it; only the main gun is heard.
    /// </summary>
    protected void FireBullet(SceneObject? template, Vector3 position, Vector3 direction)
    {
        template ??= weaponSo?.bulletPrefab;
        if (template == null) return;
        var obj = World.Current.Pools["bullets"].Spawn(template, position, Quaternion.Identity);
        var bullet = obj.GetComponent<BulletBase>();
        if (bullet == null) return;
        bullet.bulletDirection = direction;
        bullet.isFront = true;
        bullet.AddForce();
        var manager = WeaponManager.I;
        var holder = Holder;
        if (holder != null && holder == manager.currentWeaponParent && bullet.bulletSound != null)
            manager.PlayBulletSound(bullet.bulletSound, bullet.bulletSoundVolume);
    }
}
