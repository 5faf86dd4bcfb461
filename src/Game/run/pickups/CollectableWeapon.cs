using Engine.Services;
using Tovask.GunUpgrade;

/// <summary>
/// A spinning model of the gun the player has now; running into it adds one more gun. It follows
/// every weapon-level rise of the run and stays on the last model once that is reached.
/// </summary>
public class CollectableWeapon : Behaviour
{
    private const float SpinDuration = 5f;

    public List<Transform> weapons = new();
    public int gunIndex;
    public Transform? weaponsParent;

    protected override void Start()
    {
        ShowModel(WeaponModelList.IndexForWeaponLevel(weapons));
        weaponsParent?.DoLocalRotate(new System.Numerics.Vector3(0f, 0f, 360f), SpinDuration, RotateMode.FastBeyond360).SetRelative()
            .SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
        WeaponManager.onEvolve += OnEvolve;
    }

    protected override void OnDisable() => WeaponManager.onEvolve -= OnEvolve;

    protected override void OnTriggerEnter(Collider other)
    {
        var manager = other.GetComponentInChildren<WeaponManager>();
        if (manager == null) return;
        HapticManager.Haptic(HapticKind.RigidImpact);
        manager.AddWeapon(1);
        SceneObject.SetActive(false);
    }

    private void OnEvolve()
    {
        if (gunIndex >= weapons.Count - 1) return;
        ShowModel(gunIndex + 1);
    }

    private void ShowModel(int index)
    {
        if (weapons.Count == 0) return;
        gunIndex = index;
        WeaponModelList.ShowOnly(weapons, index)?.GetComponent<WeaponGroup>()?.ActivateWeapon();
    }
}
