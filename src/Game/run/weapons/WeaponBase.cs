using Engine.Saving;
using Tovask.Bullet;
using Tovask.GunUpgrade;
using Tovask.Player;

/// <summary>
/// One weapon model of a gun holder. It shows the look the shop save asks for (rare, skin or
/// default), hangs the charm in use, recoils when it fires, spawns its projectiles at its muzzle and
/// follows the shop's equips while it is shown. Subclasses change the effects or the recoil.
/// </summary>
public class WeaponBase : Behaviour
{
    public WeaponSO? weaponSo;
    public Transform? firePos;
    public ParticleEmitter? explosionFire;
    public Transform? hammer;
    public Transform? weaponMesh;
    public Vector3 startPosition;
    public Vector3 boltPosition;
    // Identity until the model wakes: a recoil on a model that has not woken yet must not end on a zero rotation.
    public Quaternion startRotation = Quaternion.Identity;
    public Sequence? fireSequence;
    public Sequence? boltSequence;
    public Sequence? hammerSequence;
    public Quaternion hammerRotation = Quaternion.Identity;
    public Transform? bolt;
    public float boltAnimDelay;
    public float boltMovePosition;
    public Transform? charmParentTr;
    public Transform? charmParentRareTr;
    public Transform? charmParentSkinTr;
    public List<Transform> charmTransforms = new();
    public bool blendShapeEnabled;
    public BlendShapes? meshRenderer;
    public SceneObject? skin;
    public SceneObject? defaultSkin;
    public BlendShapes? rareWeaponMesh;
    public Transform? rareWeaponGameObject;
    public SceneObject? projectileInstance;
    public List<SceneObject> allMeshes = new();
    public bool isRareCollectedInGame;

    [NotCopied] private WeaponParent? _holder;
    // Tween objects are recycled once dead; the handles tell whether the stored sequence is still ours.
    [NotCopied] private TweenHandle _fire, _bolt, _hammer;
    [NotCopied] private bool _started, _listening, _listensAlone;
    // Where the scene put the hang points and which renderer it gave, so the default look can have them back.
    [NotCopied] private Transform? _sceneCharmParent;
    [NotCopied] private Vector3 _sceneCharmPosition, _sceneCharmScale;
    [NotCopied] private Quaternion _sceneCharmRotation;
    [NotCopied] private BlendShapes? _sceneRenderer;

    private readonly Action _fireProjectiles;
    private readonly Action _restorePose;
    private readonly Action _forgetFireSequence, _forgetBoltSequence, _forgetHammerSequence;
    private readonly Action _onShopMesh, _onShopCharm;

    public WeaponBase()
    {
        _fireProjectiles = FireProjectiles;
        _restorePose = RestorePose;
        _forgetFireSequence = () => fireSequence = null;
        _forgetBoltSequence = () => boltSequence = null;
        _forgetHammerSequence = () => hammerSequence = null;
        _onShopMesh = OpenWeaponCurrentMesh;
        _onShopCharm = OpenWeaponCurrentCharm;
    }

    /// <summary>The gun holder this model belongs to.</summary>
    protected WeaponParent? Holder => _holder ??= GetComponentInParent<WeaponParent>();

    /// <summary>True while the rare look is the one shown.</summary>
    protected bool RareLookOn => rareWeaponGameObject != null && rareWeaponGameObject.SceneObject.ActiveSelf;

    protected override void Awake()
    {
        // The rest poses are taken at the first showing, so a recoil begun before the model starts returns there.
        CaptureRestPose();
        projectileInstance ??= weaponSo?.bulletPrefab;
        // The holder hangs its charm at the model change, before this model starts: the hang points must be known by then.
        if (charmTransforms.Count == 0) SetCharmTransformList();
        _sceneRenderer = meshRenderer;
        if (charmParentTr != null)
        {
            _sceneCharmParent = charmParentTr.Parent;
            _sceneCharmPosition = charmParentTr.LocalPosition;
            _sceneCharmRotation = charmParentTr.LocalRotation;
            _sceneCharmScale = charmParentTr.LocalScale;
        }
    }

    protected override void OnEnable()
    {
        // Shown again after its start: it follows the shop again (the look it shows is already the right one).
        if (_started) Listen(true);
    }

    protected override void Start()
    {
        Log.Warning("START");
        // A rare weapon picked up before this first showing stays on for the rest of the level.
        bool pickedUpRare = isRareCollectedInGame;
        // A recoil begun at the model change would otherwise be taken for the rest pose below.
        _fire.Kill(complete: true);
        _bolt.Kill(complete: true);
        _hammer.Kill(complete: true);
        OpenWeaponCurrentMesh();
        CaptureRestPose();
        SetCharmTransformList();
        if (!PlayerActor.I.isRareItemCollectedInLevel) OpenWeaponCurrentCharm();
        isRareCollectedInGame = pickedUpRare;
        _started = true;
        Listen(true);
    }

    protected override void OnDisable() => Listen(false);

    /// <summary>The recoil: up and tilted, then back to rest over the weapon's up and down durations; bolt and hammer follow.</summary>
    public virtual void FireAnimation()
    {
        if (weaponSo == null) return;
        var so = weaponSo;
        if (weaponMesh != null)
        {
            _fire.Kill();
            var mesh = weaponMesh;
            var seq = Tweens.Sequence();
            seq.Append(mesh.DoLocalMoveY(startPosition.Y + so.recoilPosition, so.fireAnimUpDuration).SetEase(Ease.OutQuad));
            seq.Join(mesh.DoLocalRotate(new Vector3(so.xAngle, 0f, 180f), so.fireAnimUpDuration).SetEase(Ease.OutQuad));
            seq.Append(mesh.DoLocalMoveY(startPosition.Y, so.fireAnimDownDuration).SetEase(Ease.Linear));
            seq.Join(mesh.DoLocalRotate(new Vector3(0f, 0f, 180f), so.fireAnimDownDuration).SetEase(Ease.Linear));
            seq.SetTarget(mesh).OnComplete(_restorePose);
            StoreFireSequence(seq);
        }
        if (bolt != null)
        {
            _bolt.Kill();
            var seq = Tweens.Sequence();
            seq.Append(bolt.DoLocalMoveY(boltMovePosition, so.fireAnimUpDuration));
            seq.Append(bolt.DoLocalMoveY(boltPosition.Y, so.fireAnimUpDuration));
            seq.SetDelay(boltAnimDelay).SetEase(Ease.OutQuad).SetTarget(bolt).OnKill(_forgetBoltSequence);
            boltSequence = seq;
            _bolt = seq;
        }
        if (hammer != null)
        {
            _hammer.Kill();
            var seq = Tweens.Sequence();
            seq.Append(hammer.DoLocalRotateQuaternion(Quaternion.Identity, so.fireAnimUpDuration));
            seq.Append(hammer.DoLocalRotateQuaternion(hammerRotation, so.fireAnimDownDuration));
            seq.SetTarget(hammer).OnKill(_forgetHammerSequence);
            hammerSequence = seq;
            _hammer = seq;
        }
    }

    /// <summary>The shot; deferred to the tween update so it leaves after this frame's routines.</summary>
    public virtual void SpawnProjectile() => Tweens.DelayedCall(0f, _fireProjectiles, true).SetTarget(this);

    /// <summary>Muzzle and shell effects; the base model has none.</summary>
    public virtual void PlayParticles() { }

    /// <summary>Ends the recoil at once, back in the rest pose; bolt and hammer play out.</summary>
    public virtual void StopAnimation()
    {
        var seq = _fire.Tween;
        if (seq == null) return;
        seq.Kill(complete: true);
        fireSequence = null;
    }

    /// <summary>The shortest time between two shots that the run allows: the boost, at least the floor.</summary>
    public float GetFireRate()
    {
        var player = PlayerActor.I;
        return player.fireRateBoost < player.fireRateBoundary ? player.fireRateBoundary : player.fireRateBoost;
    }

    /// <summary>Shows the rare look and fires the rare bullet from now on; it stays on until the holder is rebuilt.</summary>
    public void OpenRareMesh()
    {
        if (rareWeaponGameObject == null) return;
        HideAllLooks();
        rareWeaponGameObject.SceneObject.SetActive(true);
        meshRenderer = rareWeaponMesh;
        weaponMesh = rareWeaponGameObject;
        projectileInstance = weaponSo?.rareBulletPrefab ?? weaponSo?.bulletPrefab;
        isRareCollectedInGame = true;
        Log.Warning("PRO SET FROM OPEN RARE MESH");
        MoveCharmPoints(charmParentRareTr);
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

    /// <summary>Plays the shell ejection, then the muzzle flash.</summary>
    protected void PlayShellAndFire(ParticleEmitter? shell)
    {
        shell?.Play();
        explosionFire?.Play();
    }

    /// <summary>Keeps the recoil sequence (subclasses build their own).</summary>
    protected void StoreFireSequence(Sequence seq)
    {
        seq.OnKill(_forgetFireSequence);
        fireSequence = seq;
        _fire = seq;
    }

    /// <summary>Kills the running recoil without completing it.</summary>
    protected void KillFireSequence() => _fire.Kill();

    // The look the shop save asks for; a rare weapon picked up in this level wins over it.
    private void OpenWeaponCurrentMesh()
    {
        projectileInstance = weaponSo?.bulletPrefab;
        if (weaponSo != null && SavedState(EnumName.Of(weaponSo.weaponRareKey)) == ShopItemState.Equipped) OpenRareMesh();
        else OpenWeaponCurrentSkinMesh();
        if (isRareCollectedInGame) OpenRareMesh();
    }

    private void OpenWeaponCurrentSkinMesh()
    {
        if (skin == null) return;
        string skinKey = weaponSo != null ? EnumName.Of(weaponSo.weaponSkinKey) : "";
        // Read before the key is looked for: a value that is no state is dropped by the read.
        if (SavedState(skinKey) != ShopItemState.Unequipped && Saves.HasKey(skinKey))
        {
            HideAllLooks();
            skin.SetActive(true);
            weaponMesh = skin.Transform;
            if (blendShapeEnabled) meshRenderer = skin.GetComponent<BlendShapes>() ?? skin.GetComponentInChildren<BlendShapes>(true);
            MoveCharmPoints(charmParentSkinTr);
            return;
        }
        HideAllLooks();
        defaultSkin?.SetActive(true);
        if (defaultSkin != null) weaponMesh = defaultSkin.Transform;
        // Back on the default look, the hang points and the bending mesh are the scene's again, not the hidden skin's.
        meshRenderer = _sceneRenderer;
        if (charmParentTr != null && _sceneCharmParent != null && charmParentTr.Parent != _sceneCharmParent)
        {
            charmParentTr.SetParent(_sceneCharmParent, false);
            charmParentTr.LocalPosition = _sceneCharmPosition;
            charmParentTr.LocalRotation = _sceneCharmRotation;
            charmParentTr.LocalScale = _sceneCharmScale;
        }
    }

    // The charm in use from the save; with none saved, no charm hangs.
    private void OpenWeaponCurrentCharm()
    {
        var holder = Holder;
        if (holder == null) return;
        holder.DisableAllAccessories();
        if (Saves.TryLoadMember(Keys.CURRENT_USING_CHARM, out CharmRareKey charm)) OpenCharm((int)charm);
    }

    private static ShopItemState SavedState(string key) => ShopSaveKeys.Load(key);

    private void HideAllLooks()
    {
        foreach (var m in allMeshes) m.SetActive(false);
    }

    private void MoveCharmPoints(Transform? anchor)
    {
        if (charmParentTr == null || anchor == null) return;
        charmParentTr.SetParent(anchor, false);
        charmParentTr.LocalScale = Vector3.One;
        charmParentTr.LocalPosition = Vector3.Zero;
    }

    /// <summary>An equip or unequip in the shop, passed on by the holder: heard while the model listens.</summary>
    internal void HearShopClaim()
    {
        if (!_listening || _listensAlone) return;
        _onShopMesh();
        _onShopCharm();
    }

    private void Listen(bool on)
    {
        if (on == _listening) return;
        _listening = on;
        // Under a holder, the holder hears the event for it (see WeaponParent); a model alone joins it itself.
        if (on) _listensAlone = Holder is not { HearsShop: true };
        if (!_listensAlone) return;
        if (on)
        {
            ShopManager.onItemClaimedFromShop += _onShopMesh;
            ShopManager.onItemClaimedFromShop += _onShopCharm;
        }
        else
        {
            ShopManager.onItemClaimedFromShop -= _onShopMesh;
            ShopManager.onItemClaimedFromShop -= _onShopCharm;
        }
    }

    private void CaptureRestPose()
    {
        if (weaponMesh != null)
        {
            startPosition = weaponMesh.LocalPosition;
            startRotation = weaponMesh.LocalRotation;
        }
        if (bolt != null) boltPosition = bolt.LocalPosition;
        if (hammer != null) hammerRotation = hammer.LocalRotation;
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
