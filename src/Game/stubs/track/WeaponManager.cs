using Engine;

namespace Tovask.GunUpgrade;

// TEMPORARY stand-in for the weapon level event and the money guns; removed when the weapon manager lands.
public partial class WeaponManager
{
    // Raised only by the real type; listeners subscribe already.
#pragma warning disable CS0414
    public static event Action? onEvolve;
#pragma warning restore CS0414

    static WeaponManager() => EngineStartup.Register(() => onEvolve = null);

    public void AddNewMoneyGun() { }
}
