using Engine;

namespace Tovask.GunUpgrade;

// TEMPORARY stand-in for the weapon manager's pickup side; removed when the real one lands.
public partial class WeaponManager
{
    public static event Action? onEvolve;

    public WeaponParent? weaponParentPrefab;
    public bool spread;
    public bool hasGrenade;

    static WeaponManager() => EngineStartup.Register(() => onEvolve = null);

    public void CollectSpecialItem(SpecialItem specialItem)
    {
        switch (specialItem)
        {
            case SpecialItem.Spread: spread = true; break;
            case SpecialItem.AddGun: AddWeapon(1); break;
            case SpecialItem.Grenade: hasGrenade = true; break;
        }
    }

    /// <summary>What a weapon level up ends with.</summary>
    public void RaiseEvolve() => onEvolve?.Invoke();

    public void AddWeapon(int count)
    {
        if (weaponParentPrefab == null) return;
        for (int i = 0; i < count; i++)
            currentWeapons.Add(World.Current.Instantiate(weaponParentPrefab, Transform));
    }
}
