using Tovask.GunUpgrade;

/// <summary>
/// The weapon display of a weapon obstacle: the model one level above the gun's, spinning, and one
/// level further each time the run's weapon level rises, up to the last model.
/// </summary>
public class WeaponObstacle : Behaviour
{
    private const float TurnDuration = 5f;

    public List<Transform> weapons = new();
    public int gunIndex;
    public ParticleEmitter? particleFx;
    public Transform? weaponsParent;

    protected override void OnEnable()
    {
        if (weapons.Count == 0) return;
        gunIndex = WeaponModelList.IndexForWeaponLevel(weapons);
        WeaponModelList.ShowOnly(weapons, gunIndex);
    }

    protected override void Start()
    {
        Evolve();
        weaponsParent?.DoLocalRotate(new Vector3(0f, 0f, 360f), TurnDuration, RotateMode.LocalAxisAdd)
            .SetEase(Ease.Linear)
            .SetLoops(-1, LoopType.Restart);
        WeaponManager.onEvolve += Evolve;
    }

    protected override void OnDestroy() => WeaponManager.onEvolve -= Evolve;

    public void Evolve()
    {
        if (weaponsParent == null || gunIndex > weapons.Count - 2) return;
        gunIndex++;
        var model = WeaponModelList.ShowOnly(weapons, gunIndex);
        particleFx?.Play();
        if (model == null) return;
        (model.GetComponent<WeaponGroup>() ?? model.GetComponentInChildren<WeaponGroup>())?.ActivateWeapon();
    }
}
