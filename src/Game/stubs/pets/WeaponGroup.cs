using Engine;

// TEMPORARY stand-in for the display-only weapon model; removed when the real one lands.
public class WeaponGroup : Behaviour
{
    public List<SceneObject> allWeapons = new();
    public SceneObject? defaultWeapon;
    public SceneObject? weaponSkin;
    public SceneObject? rareWeapon;
    public WeaponRareKey rareKey;
    public WeaponSkinKey skinKey;

    public void ActivateWeapon()
    {
        foreach (var look in allWeapons) look.SetActive(false);
        defaultWeapon?.SetActive(true);
    }
}
