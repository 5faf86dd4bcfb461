using System.Collections;
using Engine;

// TEMPORARY stand-in for the gun holder; removed when the real one lands.
public class WeaponParent : Behaviour
{
    public WeaponBase? currentWeapon;
    public bool canFire = true;
    public Routine? shootRoutine;

    public void StartShootRoutine()
    {
        StopRoutine(shootRoutine);
        shootRoutine = StartRoutine(Shoot());
    }

    private IEnumerator Shoot()
    {
        while (canFire) yield return null;
    }
}
