using Tovask.GunUpgrade;
using Tovask.Player;

/// <summary>
/// A gun of the run: carries every weapon model, shows one of them and fires it in its own loop
/// while <see cref="canFire"/> holds.
/// </summary>
public partial class WeaponParent : Behaviour
{
    private const float FirstShotWait = 0.15f;
    private const float HiddenScale = 1.5f;

    public WeaponBase? currentWeapon;
    public ParticleEmitter? particleFx;
    /// <summary>The models in <see cref="WeaponRareKey"/> order; the run's weapon level indexes it.</summary>
    public List<WeaponBase> weapons = new();
    public List<Transform> charms = new();
    public Transform? charmsParent;
    public bool canFire;
    public Ease openEaseType;
    public float openDuration;
    public Routine? shootRoutine;
    public RemoteConfigData? remoteConfigData;
    public int lastActivatedCharmIndex = -1;

    // One wait object serves every wait of the loop: its time is read when it is yielded.
    private readonly WaitSeconds _wait = new(0f);
    // The firing loop's body, made once per gun: the loop restarts at every gun switch and finish line.
    [NotCopied] private FiringLoop? _loop;
    [NotCopied] private Movement? _movement;
    [NotCopied] private WeaponManager? _manager;
    // The holder hears the shop for its models, from its wake to its destroy: a model joining and
    // leaving the event at every model change made a new delegate list each time, in the middle of play.
    private readonly Action _passShopClaim;
    [NotCopied] private bool _hearsShop;

    public WeaponParent() { _passShopClaim = PassShopClaim; }

    /// <summary>True while the holder passes the shop's equips and unequips on to its models.</summary>
    internal bool HearsShop => _hearsShop;

    protected override void Awake()
    {
        ShopManager.onItemClaimedFromShop += _passShopClaim;
        _hearsShop = true;
    }

    protected override void OnDestroy()
    {
        ShopManager.onItemClaimedFromShop -= _passShopClaim;
        _hearsShop = false;
    }

    private void PassShopClaim()
    {
        foreach (var w in weapons) w?.HearShopClaim();
    }

    protected override void Start()
    {
        remoteConfigData = World.Current.FindFirst<RemoteConfigData>();
    }

    /// <summary>Replaces the running firing loop with a new one.</summary>
    public void StartShootRoutine()
    {
        if (shootRoutine != null) StopRoutine(shootRoutine);
        shootRoutine = StartRoutine((_loop ??= new FiringLoop(this)).Restart());
    }

    public void StopShootRoutine()
    {
        if (shootRoutine != null) StopRoutine(shootRoutine);
        shootRoutine = null;
    }

    /// <summary>Shows model <paramref name="index"/> (the last one when the index is past the end) and lets the gun fire.</summary>
    public void Evolve(int index)
    {
        if (particleFx != null) particleFx.Play();
        canFire = true;
        if (weapons.Count == 0) return;

        if (currentWeapon != null)
        {
            currentWeapon.SceneObject.SetActive(false);
            currentWeapon.Transform.LocalScale = new Vector3(HiddenScale);
        }

        var weapon = weapons[Math.Clamp(index, 0, weapons.Count - 1)];
        currentWeapon = weapon;
        weapon.SceneObject.SetActive(true);
        weapon.Transform.DoKill();
        weapon.Transform.DoScale(1f, openDuration).SetEase(openEaseType);

        var movement = World.Current.FindFirst<Movement>();
        if (movement != null && movement.canMove && movement.moveOnHold) weapon.StopAnimation();

        if (lastActivatedCharmIndex != -1) weapon.OpenCharm(lastActivatedCharmIndex);
    }

    /// <summary>Back to the model of the run's weapon level, every other model hidden.</summary>
    public void Devolve()
    {
        foreach (var w in weapons)
        {
            w.SceneObject.SetActive(false);
            w.Transform.LocalScale = new Vector3(HiddenScale);
        }
        if (weapons.Count == 0) return;
        var weapon = weapons[Math.Clamp(WeaponManager.I.upgradeLevel, 0, weapons.Count - 1)];
        weapon.Transform.LocalScale = Vector3.One;
        weapon.SceneObject.SetActive(true);
        currentWeapon = weapon;
    }

    public void OpenCurrentWeaponRareMesh() => currentWeapon?.OpenRareMesh();

    public void OpenSelectedCharm(int charmIndex) => currentWeapon?.OpenCharm(charmIndex);

    public void OpenLastAccessory() => currentWeapon?.OpenCharm(lastActivatedCharmIndex);

    public void SetOpenedCharmsAsLastActivated(int charmIndex) => lastActivatedCharmIndex = charmIndex;

    public void DisableAllAccessories()
    {
        foreach (var c in charms) c.SceneObject.SetActive(false);
    }

    public Transform GetCharmTr(int charmIndex) => charms[charmIndex];

    private void SetCharmList()
    {
        charms.Clear();
        if (charmsParent == null) return;
        for (int i = 0; i < charmsParent.ChildCount; i++) charms.Add(charmsParent.GetChild(i));
    }

    private void SetAllWeaponBaseCharmTransformList()
    {
        foreach (var w in weapons) w.SetCharmTransformList();
    }

    /// <summary>Hold-to-run mode with no finger down and firing not forced.</summary>
    private bool HeldBack()
    {
        if (_movement == null || !_movement.IsAlive) _movement = World.Current.FindFirst<Movement>();
        if (_movement == null || !_movement.moveOnHold || _movement.canMove) return false;
        if (_manager == null || !_manager.IsAlive) _manager = World.Current.FindFirst<WeaponManager>();
        return _manager == null || !_manager.isShootAlwaysEnable;
    }

    private WaitSeconds WaitFor(float seconds)
    {
        _wait.Seconds = seconds;
        return _wait;
    }
}
