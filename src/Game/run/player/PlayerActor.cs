using Engine.Saving;
using Engine.Services;
using Managers;
using Tovask.Gate;
using Tovask.GunUpgrade;
using Vantrel.Core;
using CameraSwitcher = Vantrel.CameraTransition.CameraTransition;

namespace Tovask.Player;

/// <summary>
/// The player during a run: its state, the damage and fire-rate values the guns and bullets use, the
/// rare item of the level and the pet. Resets at every level load, starts from the start button,
/// reacts to its own trigger contacts and plays the end of the run.
/// </summary>
public class PlayerActor : Singleton<PlayerActor>
{
    private const float WinScreenDelay = 1.8f;

    [ThreadStatic] public static bool godMode;
    public Transform? Player;
    public Collider? col;
    public Transform? gun;
    public SceneObject? levelCanvas;
    public PetManager? petManager;
    public WeaponManager? weaponManager;
    public SceneObject? levelEndText;
    public SceneObject? damageUpgrade;
    public SceneObject? fireRateUpgrade;
    public float damage = 1f;
    public float fireRateBoundary = 0.25f;
    public float defaultBoundary;
    public float fireRateBoost;
    public SceneObject? startBtn;
    [ThreadStatic] public static PlayerState currentState;
    public bool isRareItemCollectedInLevel;
    public RareItemRecord collectedRareItemOnLevel = new();
    public bool hasPet;
    public PetController? pet;

    // The win screen follows a won run by a delayed call of a delegate made once (a routine per run
    // allocated at the stop); like a routine, it is dropped when the player goes inactive.
    private const string WinScreenCall = "WinScreen";
    private readonly Action _winScreen;

    static PlayerActor() => EngineStartup.Register(ResetStatics);

    public PlayerActor() { _winScreen = WinScreen; }

    private static void ResetStatics()
    {
        godMode = false;
        currentState = PlayerState.Idle;
    }

    private WeaponManager Weapons => weaponManager != null && weaponManager.IsAlive ? weaponManager : WeaponManager.I;
    private PetManager Pets => petManager != null && petManager.IsAlive ? petManager : PetManager.I;

    protected override void Awake()
    {
        base.Awake();
        LevelSystem.OnLevelLoaded += Initialize;
        LevelSystem.OnBonusLevelLoaded += BonusLevelInits;
        LevelSystem.OnLevelStopped += OnLevelStopped;
        defaultBoundary = fireRateBoundary;
    }

    protected override void OnDisable()
    {
        KillTweens();
        CancelInvoke(WinScreenCall);
        LevelSystem.OnLevelLoaded -= Initialize;
        LevelSystem.OnBonusLevelLoaded -= BonusLevelInits;
        LevelSystem.OnLevelStopped -= OnLevelStopped;
    }

    protected override void OnDestroy() => KillTweens();

    // The win is settled at the stop; only its screen waits (for as long as an ad stays open). A game
    // closed meanwhile must not send the player back to the level just won, nor lose the skin-set
    // progress its screen would have filled.
    protected override void OnApplicationQuit()
    {
        if (!IsInvoking(WinScreenCall)) return;
        CancelInvoke(WinScreenCall);
        UIManager.I.weaponSkinOfferManager?.SaveProgressOfUnshownWin();
        LevelSystem.SaveLevelIndex();
    }

    public void GateOperation(UpgradeType upgradeType, float amount)
    {
        switch (upgradeType)
        {
            case UpgradeType.DamageBoost: damage += amount; break;
            case UpgradeType.FireRate: fireRateBoost += amount; break;
            case UpgradeType.Upgrade: Weapons.EvolveToUpgradedWeapon(); break;
        }
    }

    private void Initialize()
    {
        // An end of run still waiting for its win screen belongs to the layout that is going away.
        CancelInvoke(WinScreenCall);

        damage = 1f;
        fireRateBoost = 0f;
        damageUpgrade?.SetActive(true);
        fireRateUpgrade?.SetActive(true);
        isRareItemCollectedInLevel = false;
        if (Player != null)
        {
            Tweens.Kill(Player);
            Player.SetPositionAndRotation(new Vector3(0f, 1.5f, 0f), Quaternion.Identity);
        }
        if (gun != null) gun.LocalPosition = new Vector3(0f, -0.4f, 0f);
        // The bonus level's ending slides this object to the middle of the road; left there, the gun
        // and its trigger would sit off the steered position in every later level.
        Tweens.Kill(Transform);
        Transform.LocalPosition = Vector3.Zero;
        SetPlayerState(PlayerState.Idle);
        if (col != null) col.Enabled = true;
        SetBlendTime(0f);
        Pets.ActivateLastSavedPet();
        Tovask.Upgrade.UpgradeManager.I.Init();
        var movement = Movement.I;
        movement.forwardSpeed = movement.runSpeed;
        World.Current.RenderSettings.FogEnd = ViewDistances.RunFogEnd;
        movement.moveOnHold = RemoteConfigData.I.playerSettings.value.moveOnHold;
        levelCanvas?.SetActive(true);
        CameraSwitcher.I.SetFarClipPlane(ViewDistances.RunFarClip, "game");
    }

    public void SetPlayerState(PlayerState newState)
    {
        if (newState == currentState) return;
        var previous = currentState;
        currentState = newState;
        switch (newState)
        {
            case PlayerState.Idle:
                StopCurrentModelAnimation();
                levelCanvas?.SetActive(true);
                UIManager.I.SetState(UIState.Init);
                startBtn?.SetActive(true);
                levelEndText?.SetActive(false);
                break;
            case PlayerState.Playing:
                // In hold-to-run mode the guns fire only while a finger is down; steering starts
                // them when one goes down.
                // A revive restarts every gun: the loss stopped extra and money guns too.
                if (!WaitsForFinger())
                {
                    if (previous == PlayerState.Fail) Weapons.StartShooting();
                    else Weapons.currentWeaponParent?.StartShootRoutine();
                }
                LevelSystem.IsPlaying = true;
                UIManager.I.SetState(UIState.Playing);
                break;
            case PlayerState.LevelEnd:
                ForceFiring();
                break;
            case PlayerState.Fail:
                UIManager.I.SetState(LevelSystem.IsBonusLevel ? UIState.BonusLeveLost : UIState.Lost);
                break;
            case PlayerState.Win:
                break;
            case PlayerState.BonusLevelEnding:
                Transform.DoMoveX(0f, 0.2f);
                ForceFiring();
                foreach (var held in Weapons.currentWeapons)
                    held.Transform.DoLocalRotate(Vector3.Zero, 0.2f);
                break;
        }
    }

    private static bool WaitsForFinger()
    {
        var movement = Movement.I;
        return movement.moveOnHold && !movement.canMove;
    }

    private void ForceFiring()
    {
        var weapons = Weapons;
        weapons.isShootAlwaysEnable = true;
        weapons.StartShooting();
        Movement.I.moveOnHold = false;
    }

    public void StartGame()
    {
        // Without a layout there is no track and no finish line: the run would never end.
        if (LevelSystem.currentLevel == null)
        {
            Log.Warning("START: there is no level to play.");
            return;
        }
        // Ends the idle pulse where it stands.
        KillTweens();
        SetPlayerState(PlayerState.Playing);
        damageUpgrade?.SetActive(false);
        fireRateUpgrade?.SetActive(false);
        startBtn?.SetActive(false);
        SetBlendTime(CameraSwitcher.I.cameraSpeed);
        levelCanvas?.SetActive(false);
        if (!LevelSystem.IsBonusLevel)
        {
            CameraSwitcher.I.TransitionTo("game");
        }
        else
        {
            // The bonus level ignores the permanent boosts applied at the load.
            damage = 1f;
            fireRateBoost = 0f;
        }
    }

    /// <summary>A win at a level-end goal: the distance is measured, then the run stops as won.</summary>
    public void PlayerFailInLevelEnding(string levelEndScore)
    {
        var highScore = LevelSystem.currentLevel?.highScore;
        if (highScore != null) highScore.CalculateDistance();
        else Log.Warning("No distance record marker in this layout; the win stands without a distance.");
        LevelSystem.StopLevel(true);
    }

    public void BonusLevelInits()
    {
        UIManager.I.SetState(UIState.BonusLevelInit);
        levelCanvas?.SetActive(false);
        HidePet();
    }

    public void SetPet(PetController pet)
    {
        this.pet = pet;
        hasPet = true;
    }

    public PetController? GetPet() => pet;

    public bool HasPet() => hasPet;

    public bool IsRareItemClaimed() =>
        ShopSaveKeys.Load(collectedRareItemOnLevel.SaveKey) != ShopItemState.Locked;

    public void KillTweens()
    {
        Tweens.Kill(Transform);
        foreach (var child in Transform.Children) Tweens.Kill(child);
    }

    public void ScaleAnimOnStart()
    {
        KillTweens();
        Transform.LocalScale = Vector3.One;
        Transform.DoScale(new Vector3(1.05f), 0.6f).SetLoops(-1, LoopType.Yoyo).SetDelay(1f);
    }

    public void ActivateFireRateBoundary(bool state) => fireRateBoundary = state ? defaultBoundary : 0f;

    protected override void OnTriggerEnter(Collider other)
    {
        var gate = other.GetComponent<UpgradeGate>();
        if (gate != null)
        {
            gate.DisableGates();
            return;
        }
        // The layer decides, not the tag.
        if (other.SceneObject.Layer == Layers.NameToLayer("Enemy"))
        {
            if (!godMode) LevelSystem.StopLevel(false);
            return;
        }
        var rareItem = other.GetComponent<CollectableRareItem>();
        if (rareItem != null) OnRareItemCollected(rareItem);
    }

    private void OnRareItemCollected(CollectableRareItem rareItem)
    {
        Log.Warning("RARE ITEM COLLECTED!");
        HapticManager.Haptic(HapticKind.SoftImpact);
        isRareItemCollectedInLevel = true;
        rareItem.OnItemCollected();
        collectedRareItemOnLevel = new RareItemRecord
        {
            rareCollectableType = rareItem.rareCollectableType,
            rarePetKey = rareItem.rarePetKey,
            rareWeaponKey = rareItem.rareWeaponKey,
            rareCharmKey = rareItem.rareCharmKey,
        };
        switch (rareItem.rareCollectableType)
        {
            case RareCollectable.Pet: Pets.ActivatePetWithKey(rareItem.rarePetKey); break;
            case RareCollectable.Weapon: Weapons.ActivateRareWeapon((int)rareItem.rareWeaponKey); break;
            case RareCollectable.Charm: Weapons.ActivateCharmWithIndex((int)rareItem.rareCharmKey); break;
        }
    }

    private void OnLevelStopped(bool isPlayerSucceed) => EndOfRun(isPlayerSucceed);

    private void EndOfRun(bool isPlayerSucceed)
    {
        PlayerFail();
        if (!isPlayerSucceed)
        {
            SetPlayerState(PlayerState.Fail);
            return;
        }
        CameraSwitcher.I.TransitionTo("fail");
        SetPlayerState(PlayerState.Win);
        // Scaled time: an interstitial open meanwhile holds the win screen back.
        Invoke(_winScreen, WinScreenDelay, WinScreenCall);
    }

    private void WinScreen()
    {
        PlayerWin();
        LevelSystem.SaveLevelIndex();
    }

    private void PlayerFail()
    {
        var weapons = Weapons;
        StopCurrentModelAnimation();
        weapons.isShootAlwaysEnable = false;
        weapons.StopShooting();
        HapticManager.Haptic(HapticKind.Failure, false, true, this);
        World.Current.Pools["bullets"].DespawnAll();
        weapons.DisableAllSpecialItems();
        HidePet();
    }

    private void PlayerWin()
    {
        var weapons = Weapons;
        weapons.DisableAllSpecialItems();
        StopCurrentModelAnimation();
        weapons.isShootAlwaysEnable = false;
        weapons.StopShooting();
        UIManager.I.SetState(isRareItemCollectedInLevel && !IsRareItemClaimed() ? UIState.RareItemOffer : UIState.Won);
        levelEndText?.SetActive(false);
        HapticManager.Haptic(HapticKind.Success, false, true, this);
        HidePet();
    }

    private void StopCurrentModelAnimation() => Weapons.currentWeaponParent?.currentWeapon?.StopAnimation();

    private void HidePet()
    {
        if (hasPet && pet != null && pet.IsAlive) pet.SceneObject.SetActive(false);
    }

    private static void SetBlendTime(float seconds)
    {
        var rig = Camera.Main?.GetComponent<CameraRig>();
        if (rig != null) rig.DefaultBlendTime = seconds;
    }
}
