using Engine;
using Engine.Audio;
using Managers;
using Tovask.Bullet;
using Tovask.Player;
using Tovask.Upgrade;
using Vantrel.Core;

namespace Tovask.GunUpgrade;

/// <summary>
/// The guns of a run: builds the main gun at every level load, adds extra and money guns, raises
/// the run's weapon level, hands out the special items, and starts and stops all guns together.
/// </summary>
public class WeaponManager : Singleton<WeaponManager>
{
    private const float ExtraGunScale = 0.7f;
    private const float GunPopDuration = 0.2f;

    /// <summary>The run's weapon level rose.</summary>
    [ThreadStatic] public static Listeners<Action>? onEvolve;
    /// <summary>Grenades were gained.</summary>
    [ThreadStatic] public static Listeners<Action>? getGrenade;

    public int upgradeLevel;
    public WeaponParent? weaponParentPrefab;
    public WeaponParent? currentWeaponParent;
    public List<WeaponParent> currentWeapons = new();
    public List<SceneObject> tempList = new();
    /// <summary>Slots of the extra guns: the gun that makes k guns stands at entry k.</summary>
    public List<Transform> gunPositions = new();
    public bool isShootAlwaysEnable;
    public float angle;
    public int spreadCount;
    public bool spread;
    public Routine? grenadeShootRoutine;
    public float grenadeFireRate = 4f;
    public SceneObject? grenadePrefab;
    public WeaponParent? bonusWeaponPrefab;
    /// <summary>Slots of the extra money guns: the gun that makes k guns stands at entry k - 2.</summary>
    public List<Transform> bonusLevelWeaponPos = new();
    public float bonusLevelWeaponScaleMultiplier = 1f;
    public SceneObject? levelCanvas;
    public AudioSource? weaponAudioSource;
    public AudioSource? bulletAudioSource;
    public bool hasGrenade;

    static WeaponManager()
    {
        EngineStartup.Register(() => { onEvolve = null; getGrenade = null; });
    }

    protected override void Start()
    {
        upgradeLevel = UpgradeManager.I.weaponLevel;
        weaponAudioSource = GetComponent<AudioSource>();
        WriteLevelLabel();
    }

    // The start screen's pill shows the gun the player holds: written at start, and again whenever
    // the level changes (a bought upgrade, a level load), so it never lags behind the weapon card.
    private void WriteLevelLabel()
    {
        var label = levelCanvas?.GetComponentInChildren<UiText>();
        if (label != null) label.SetNumber("Lvl ", upgradeLevel + 1);
    }

    /// <summary>Every level load: one main gun at the permanent weapon level, no special items.</summary>
    public void ResetGun()
    {
        if (hasGrenade)
        {
            hasGrenade = false;
            StopGrenadeLoop();
            SetGrenadeTimerActive(false);
        }
        spread = false;
        upgradeLevel = UpgradeManager.I.weaponLevel;
        WriteLevelLabel();

        if (currentWeapons.Count > 1)
            foreach (var gun in currentWeapons) RemoveGun(gun.SceneObject);

        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).SceneObject;
            if (child.GetComponent<WeaponParent>() != null) tempList.Add(child);
        }
        foreach (var obj in tempList) RemoveGun(obj);
        tempList.Clear();
        currentWeapons.Clear();

        bool bonus = LevelSystem.IsBonusLevel;
        var prefab = bonus ? bonusWeaponPrefab : weaponParentPrefab;
        currentWeaponParent = null;
        if (prefab == null) return;
        var main = NewGun(prefab);
        currentWeaponParent = main;
        currentWeapons.Add(main);
        if (bonus) main.Transform.LocalScale = new Vector3(bonusLevelWeaponScaleMultiplier);
        else main.Evolve(UpgradeManager.I.weaponLevel);
    }

    /// <summary>One run weapon level up; the last model is as far as it goes.</summary>
    public void EvolveToUpgradedWeapon()
    {
        var main = currentWeaponParent;
        if (main == null || !main.IsAlive) return;
        if (upgradeLevel + 1 >= main.weapons.Count) return;
        upgradeLevel += 1;
        WriteLevelLabel();
        foreach (var gun in currentWeapons) gun.Evolve(upgradeLevel);
        onEvolve?.Invoke();
        PlayEvolveSound();
    }

    /// <summary>Adds <paramref name="count"/> extra guns, each at the run's weapon level and firing at once.</summary>
    public void AddWeapon(int count)
    {
        if (count <= 0 || weaponParentPrefab == null) return;
        for (int i = 0; i < count; i++)
        {
            var gun = NewGun(weaponParentPrefab);
            gun.Evolve(upgradeLevel);
            currentWeapons.Add(gun);
            gun.StartShootRoutine();
            gun.currentWeapon?.FireAnimation();
            PlaceInSlot(gun, gunPositions, currentWeapons.Count);
            PopIn(gun, ExtraGunScale);
        }
    }

    /// <summary>Adds one money gun; it fires only when the main gun does.</summary>
    public void AddNewMoneyGun()
    {
        if (bonusWeaponPrefab == null) return;
        var gun = NewGun(bonusWeaponPrefab);
        currentWeapons.Add(gun);
        gun.canFire = currentWeaponParent != null && currentWeaponParent.canFire;
        gun.StartShootRoutine();
        gun.currentWeapon?.FireAnimation();
        PlaceInSlot(gun, bonusLevelWeaponPos, currentWeapons.Count - 2);
        PopIn(gun, bonusLevelWeaponScaleMultiplier);
    }

    /// <summary>Every gun shows the rare look of that weapon; the run's weapon level stays.</summary>
    public void ActivateRareWeapon(int rareWeaponIndex)
    {
        if (currentWeaponParent == null) return;
        foreach (var gun in currentWeapons)
        {
            gun.Evolve(rareWeaponIndex);
            gun.OpenCurrentWeaponRareMesh();
        }
        PlayEvolveSound();
    }

    public void ActivateCharmWithIndex(int charmIndex)
    {
        if (currentWeaponParent == null) return;
        foreach (var gun in currentWeapons) gun.OpenSelectedCharm(charmIndex);
    }

    public void CollectSpecialItem(SpecialItem specialItem)
    {
        switch (specialItem)
        {
            case SpecialItem.Spread:
                Log.Info("giveSpread");
                spread = true;
                break;
            case SpecialItem.AddGun:
                AddWeapon(1);
                break;
            case SpecialItem.Grenade:
                if (hasGrenade) break;
                hasGrenade = true;
                StartGrenadeShootRoutine();
                getGrenade?.Invoke();
                break;
        }
    }

    public void DisableAllSpecialItems()
    {
        spread = false;
        SetGrenadeTimerActive(false);
        hasGrenade = false;
        StopGrenadeLoop();
    }

    public void StartShooting()
    {
        foreach (var gun in currentWeapons)
        {
            gun.currentWeapon?.StopAnimation();
            gun.canFire = true;
            gun.StartShootRoutine();
        }
    }

    public void StopShooting()
    {
        if (isShootAlwaysEnable) return;
        foreach (var gun in currentWeapons)
        {
            gun.canFire = false;
            gun.currentWeapon?.StopAnimation();
        }
    }

    public void StartGrenadeShootRoutine()
    {
        StopGrenadeLoop();
        grenadeShootRoutine = StartRoutine(GrenadeShoot());
    }

    public void StopGrenadeShootRoutine() => StopGrenadeLoop();

    public void PlayBulletSound(AudioClip clip, float volume)
    {
        if (bulletAudioSource != null) SfxManager.I.PlaySoundClip(bulletAudioSource, clip, volume);
    }

    // A scene without the manager's audio source or without sound clips stays silent rather than failing the pickup.
    private void PlayEvolveSound()
    {
        var sfx = SfxManager.I;
        if (weaponAudioSource != null && sfx.audioClipSO != null && sfx.audioClipSO.audioClipList.Count > 0)
            sfx.PlaySoundWithIndex(weaponAudioSource, 0, 1f);
    }

    private IEnumerator GrenadeShoot()
    {
        while (hasGrenade)
        {
            var fill = UIManager.I.grenadeTimerFill;
            if (fill != null) Tweens.To(() => fill.FillAmount, v => fill.FillAmount = v, 1f, grenadeFireRate).SetTarget(fill);
            ThrowGrenade();
            yield return new WaitSeconds(grenadeFireRate);
            if (fill != null)
            {
                Tweens.Kill(fill);
                fill.FillAmount = 0f;
            }
        }
    }

    private void ThrowGrenade()
    {
        var muzzle = currentWeaponParent?.currentWeapon?.firePos;
        if (grenadePrefab == null || muzzle == null) return;
        var grenade = World.Current.Pools["bullets"].Spawn(grenadePrefab, muzzle.Position, Quaternion.Identity);
        grenade.GetComponent<BulletBase>()?.AddForce();
    }

    private void StopGrenadeLoop()
    {
        if (grenadeShootRoutine != null) StopRoutine(grenadeShootRoutine);
        grenadeShootRoutine = null;
        // The timer's fill would run on to full and wait there: the next grenades gained, in a
        // later level, would show a full timer for their whole first interval.
        var fill = UIManager.I.grenadeTimerFill;
        if (fill == null) return;
        Tweens.Kill(fill);
        fill.FillAmount = 0f;
    }

    private static void SetGrenadeTimerActive(bool active) => UIManager.I.grenadeTimerUI?.SetActive(active);

    /// <summary>A gun at the manager's position, its child, facing the way the manager faces.</summary>
    private WeaponParent NewGun(WeaponParent prefab)
    {
        var gun = World.Current.Instantiate(prefab, null, Transform.Position, Quaternion.Identity);
        gun.Transform.SetParent(Transform, true);
        gun.Transform.LocalRotation = Quaternion.Identity;
        return gun;
    }

    // A gun of the last run must not fire while it waits for the end of the frame to go.
    private static void RemoveGun(SceneObject gun)
    {
        if (!gun.IsAlive) return;
        gun.SetActive(false);
        gun.Destroy();
    }

    // More guns than slots share the last slot rather than failing the pickup.
    private static void PlaceInSlot(WeaponParent gun, List<Transform> slots, int index)
    {
        if (slots.Count == 0) return;
        gun.Transform.LocalPosition = slots[Math.Clamp(index, 0, slots.Count - 1)].LocalPosition;
    }

    private static void PopIn(WeaponParent gun, float scale)
    {
        gun.Transform.LocalScale = Vector3.Zero;
        gun.Transform.DoScale(scale, GunPopDuration).SetEase(Ease.OutBack);
    }
}
