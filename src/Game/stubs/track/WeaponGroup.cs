using Engine;

// TEMPORARY stand-in for a weapon model's look switch; removed when the weapon models land.
public class WeaponGroup : Behaviour
{
    public List<SceneObject> allWeapons = new();
    public SceneObject? defaultWeapon;

    public void ActivateWeapon()
    {
        foreach (var look in allWeapons) look.SetActive(false);
        defaultWeapon?.SetActive(true);
    }
}
