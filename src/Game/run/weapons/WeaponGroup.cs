using Engine.Saving;

/// <summary>
/// A weapon shown on the track (pickups, weapon obstacles): it shows the look the shop save asks
/// for, rare, skin or default, without firing.
/// </summary>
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
        Log.Warning("PRO SET FROM CURRENT MESH CHANGE");
        if (ShopSaveKeys.Load(EnumName.Of(rareKey)) == ShopItemState.Equipped && rareWeapon != null)
        {
            OpenRareMesh();
            return;
        }
        if (weaponSkin == null)
        {
            // Without a skin look the choice is the default look; a display whose looks all start hidden would stay blank.
            HideAll();
            defaultWeapon?.SetActive(true);
            return;
        }
        string key = EnumName.Of(skinKey);
        // Read first: a value that is no state is dropped by the read and counts as never saved.
        var state = ShopSaveKeys.Load(key);
        bool saved = Saves.HasKey(key);
        Log.Warning(EnumName.Of(state));
        Log.Warning(saved ? "False" : "True");
        HideAll();
        if (saved && state != ShopItemState.Unequipped) weaponSkin.SetActive(true);
        else defaultWeapon?.SetActive(true);
    }

    public void OpenRareMesh()
    {
        // Without a rare look there is nothing to show instead, and hiding the rest would leave nothing at all.
        if (rareWeapon == null) return;
        HideAll();
        rareWeapon.SetActive(true);
    }

    private void HideAll()
    {
        foreach (var w in allWeapons) w.SetActive(false);
    }
}
