/*
 * Checks which look a weapon display shows for the saved states of its rare and skin items, and
 * what it logs meanwhile. Display builds a group with hidden looks, the test writes the saves, and
 * ActivateWeapon reads them and turns a look on.
 */
using Engine;
using Engine.Saving;

namespace Game.Tests.WeaponModels;

public class WeaponGroupTests
{
    private static WeaponGroup Display(bool withRare = true, bool withSkin = true)
    {
        TestWorld.New();
        var group = new SceneObject("Display").AddComponent<WeaponGroup>();
        group.rareKey = WeaponRareKey.AwpRareKey;
        group.skinKey = WeaponSkinKey.AwpSkinKey;
        group.defaultWeapon = SceneObject.CreateChild("Default", group.Transform);
        group.weaponSkin = withSkin ? SceneObject.CreateChild("Skin", group.Transform) : null;
        group.rareWeapon = withRare ? SceneObject.CreateChild("Rare", group.Transform) : null;
        // OfType drops the null entries, so the list holds only the looks this display has.
        group.allWeapons.AddRange(new[] { group.defaultWeapon, group.weaponSkin, group.rareWeapon }.OfType<SceneObject>());
        // All looks start hidden, so a shown one was turned on by ActivateWeapon.
        foreach (var look in group.allWeapons) look.SetActive(false);
        return group;
    }

    /// <summary>
    /// Joining the names exposes two looks shown at once, and an empty string means none is shown.
    /// </summary>
    private static string Shown(WeaponGroup g) => string.Join(",", g.allWeapons.Where(w => w.ActiveSelf).Select(w => w.Name));

    [Theory]
    [InlineData(null, null, true, true, "Default")]
    [InlineData(null, ShopItemState.Equipped, true, true, "Skin")]
    [InlineData(null, ShopItemState.Unequipped, true, true, "Default")]
    [InlineData(ShopItemState.Equipped, ShopItemState.Unequipped, true, true, "Rare")]
    [InlineData(ShopItemState.Unequipped, ShopItemState.Equipped, true, true, "Skin")]
    // A display without a rare or a skin look shows the look it has rather than nothing.
    [InlineData(ShopItemState.Equipped, ShopItemState.Equipped, false, true, "Skin")]
    [InlineData(null, ShopItemState.Equipped, true, false, "Default")]
    public void The_display_shows_the_look_the_shop_save_asks_for(ShopItemState? rare, ShopItemState? skin, bool withRare, bool withSkin, string shown)
    {
        var group = Display(withRare, withSkin);
        // A null state writes no save at all, which differs from saving Unequipped.
        if (rare is ShopItemState r) Saves.Save(nameof(WeaponRareKey.AwpRareKey), r);
        if (skin is ShopItemState s) Saves.Save(nameof(WeaponSkinKey.AwpSkinKey), s);

        group.ActivateWeapon();

        Assert.Equal(shown, Shown(group));
    }

    [Fact]
    public void The_display_reports_the_skin_state_and_whether_its_key_is_missing()
    {
        var group = Display();
        var log = Log.StartCapture();
        group.ActivateWeapon();
        Saves.Save(nameof(WeaponSkinKey.AwpSkinKey), ShopItemState.Unequipped);
        group.ActivateWeapon();
        Log.StopCapture();

        // Each call logs three lines: a fixed text, the skin state and whether the key is missing.
        // Without a save that reads Locked and True; after saving Unequipped it reads Unequipped
        // and False.
        Assert.Equal(new[] { "PRO SET FROM CURRENT MESH CHANGE", "Locked", "True", "PRO SET FROM CURRENT MESH CHANGE", "Unequipped", "False" },
            log.Select(e => e.Message));
    }
}
