/*
 * Checks which of a weapon model's three looks (default, skin or rare) is shown for a saved shop
 * state, and that the bullet, the bending mesh and the charm's hang point go with it. Each test
 * makes a ModelRig, writes states through Saves, takes a gun from the rig and reads the result
 * with ModelRig.ShownLook. A state saved before the gun is made decides its first look; a later
 * one is followed by ModelRig.ShopEvent, or by the shop's own button handlers in the last test.
 */
using Engine;
using Engine.Rendering;
using Engine.Saving;

namespace Game.Tests.WeaponModels;

public class WeaponLookTests
{
    /// <summary>
    /// The saves are keyed by the enum member's name, so nameof keeps these keys in step if the
    /// member is renamed.
    /// </summary>
    private const string RareKey = nameof(WeaponRareKey.SlingshotRareKey);
    private const string SkinKey = nameof(WeaponSkinKey.SlingshotSkinKey);

    /// <summary>
    /// A null state means that no key is saved. The rare look needs exactly Equipped and then wins
    /// over the skin: Equipped with Equipped gives Rare, Unequipped with Equipped gives Skin.
    /// Locked is not enough for the rare look, though it is for the skin.
    /// </summary>
    [Theory]
    [InlineData(null, null, "Default")]
    [InlineData(null, ShopItemState.Equipped, "Skin")]
    [InlineData(null, ShopItemState.Unequipped, "Default")]
    // A saved skin key shows the skin unless it says Unequipped.
    [InlineData(null, ShopItemState.Locked, "Skin")]
    [InlineData(ShopItemState.Equipped, ShopItemState.Equipped, "Rare")]
    [InlineData(ShopItemState.Unequipped, ShopItemState.Equipped, "Skin")]
    [InlineData(ShopItemState.Locked, null, "Default")]
    public void The_saved_shop_state_chooses_the_look_its_bullet_mesh_and_hang_points(ShopItemState? rare, ShopItemState? skin, string look)
    {
        var rig = new ModelRig();
        if (rare is ShopItemState r) Saves.Save(RareKey, r);
        if (skin is ShopItemState s) Saves.Save(SkinKey, s);

        var w = rig.Gun().currentWeapon!;

        Assert.Equal(look, ModelRig.ShownLook(w));
        // Single throws on none or several, so this line also proves that exactly one look is on.
        var shown = w.allMeshes.Single(m => m.ActiveSelf);
        Assert.Same(shown.Transform, w.weaponMesh);
        // Only the rare look brings its own bullet; the skin fires the same one as the default
        // look.
        Assert.Same(look == "Rare" ? rig.RareBullet : rig.Bullet, w.projectileInstance);
        Assert.Same(shown.GetComponentInChildren<BlendShapes>(true), w.meshRenderer);
        Assert.Same(shown.Transform.Find("CharmAnchor"), w.charmParentTr!.Parent);
        // A rare look from the save is not a pickup: it follows the shop from here on.
        Assert.False(w.isRareCollectedInGame);
    }

    [Fact]
    public void A_rare_weapon_picked_up_at_the_model_change_keeps_its_rare_look_through_shop_events()
    {
        var rig = new ModelRig();
        var gun = rig.World.Instantiate(rig.Holder);
        gun.Evolve(0);
        // No rare key is saved here, so the rare look can come only from this call. It follows
        // Evolve, which sets the current weapon, and precedes the first frame.
        gun.OpenCurrentWeaponRareMesh();
        rig.Step();
        var w = gun.currentWeapon!;

        // A fresh gun with this save would show the skin, so a model that simply read the save
        // again at the event would lose its rare look.
        Saves.Save(SkinKey, ShopItemState.Equipped);
        ModelRig.ShopEvent();

        Assert.Equal("Rare", ModelRig.ShownLook(w));
        Assert.Same(rig.RareBullet, w.projectileInstance);
    }

    [Fact]
    public void The_rare_look_equipped_in_the_shop_stays_on_after_unequipping_until_the_next_holder()
    {
        var rig = new ModelRig();
        var w = rig.Gun().currentWeapon!;

        Saves.Save(RareKey, ShopItemState.Equipped);
        ModelRig.ShopEvent();
        Assert.Equal("Rare", ModelRig.ShownLook(w));
        Saves.Save(RareKey, ShopItemState.Unequipped);
        ModelRig.ShopEvent();
        Assert.Equal("Rare", ModelRig.ShownLook(w));

        // A second gun from the same rig reads the saved Unequipped state, while the model already
        // shown has kept its rare look.
        Assert.Equal("Default", ModelRig.ShownLook(rig.Gun().currentWeapon!));
    }

    [Fact]
    public void Unequipping_the_skin_gives_the_default_look_back_its_hang_points_and_its_bending_mesh()
    {
        var rig = new ModelRig();
        Saves.Save(SkinKey, ShopItemState.Equipped);
        // The charm is saved so that it hangs on the skin first and has to move when that look is
        // switched off.
        Saves.Save(Keys.CURRENT_USING_CHARM, (CharmRareKey)1);
        var gun = rig.Gun();
        var w = gun.currentWeapon!;
        var defaultLook = w.defaultSkin!;
        Assert.Equal("Skin", ModelRig.ShownLook(w));

        Saves.Save(SkinKey, ShopItemState.Unequipped);
        ModelRig.ShopEvent();

        Assert.Equal("Default", ModelRig.ShownLook(w));
        Assert.Same(defaultLook.Transform.Find("CharmAnchor"), w.charmParentTr!.Parent);
        Assert.Same(defaultLook.GetComponentInChildren<BlendShapes>(), w.meshRenderer);
        // ActiveInHierarchy matters here: a charm left under the hidden skin would still have
        // ActiveSelf true.
        Assert.True(gun.charms[1].SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_model_follows_the_shop_only_while_shown_and_again_once_shown_again()
    {
        var rig = new ModelRig(typeof(WeaponBase), typeof(WeaponBase));
        var gun = rig.Gun(0);
        var first = gun.currentWeapon!;
        // The second model takes over, which hides the first one before the shop changes.
        gun.Evolve(1);
        rig.Step();

        Saves.Save(RareKey, ShopItemState.Equipped);
        ModelRig.ShopEvent();
        Assert.Equal("Default", ModelRig.ShownLook(first));

        gun.Evolve(0);
        // The event is raised again once the first model is back, so the test does not show that
        // reappearing alone rereads the save.
        ModelRig.ShopEvent();
        Assert.Equal("Rare", ModelRig.ShownLook(first));
    }

    [Theory]
    [InlineData(null, false, null)]
    [InlineData(1, false, 1)]
    // After a rare item in the level, the charm hung at the model change stays instead of the saved one.
    [InlineData(1, true, 2)]
    [InlineData(null, true, 2)]
    public void The_model_hangs_the_saved_charm_unless_a_rare_item_was_picked_up(int? saved, bool rareItemInLevel, int? expected)
    {
        var rig = new ModelRig();
        if (saved is int s) Saves.Save(Keys.CURRENT_USING_CHARM, (CharmRareKey)s);
        rig.Player.isRareItemCollectedInLevel = rareItemInLevel;
        var gun = rig.World.Instantiate(rig.Holder);
        // Index 2 differs from the saved charm 1, so the result tells which source won: the rows
        // with a rare item expect 2, and without one the saved 1 replaces it.
        gun.lastActivatedCharmIndex = 2;

        gun.Evolve(0);
        rig.Step();

        var w = gun.currentWeapon!;
        // Comparing i with a null expected is false for each i, so a null row demands that all the
        // charms are off.
        for (int i = 0; i < ModelRig.Charms; i++) Assert.Equal(i == expected, gun.charms[i].SceneObject.ActiveSelf);
        if (expected is not int e) return;
        Assert.Equal(e, gun.lastActivatedCharmIndex);
        Assert.Same(w.charmTransforms[e], gun.charms[e].Parent);
        Assert.Same(w.charmParentTr, w.charmTransforms[e].Parent);
        Assert.Equal(System.Numerics.Vector3.Zero, gun.charms[e].LocalPosition);
    }

    [Fact]
    public void The_shops_equips_and_unequips_reach_the_shown_model()
    {
        var rig = new ModelRig();
        var gun = rig.Gun();
        var w = gun.currentWeapon!;
        // The real shop component drives the gun here, and the test raises no ShopEvent: the
        // button handlers alone must reach the shown model.
        var shop = new SceneObject("Shop").AddComponent<ShopManager>();
        var card = SceneObject.CreateChild("Card", shop.Transform).AddComponent<ShopItemContainer>();
        shop.selectedShopItem = card;
        var charm = gun.charms[1].SceneObject;

        card.shopItemType = ShopItemType.CharmShopItem;
        card.itemCharmRareKey = (CharmRareKey)1;
        shop.ClaimButtonOnClick();
        Assert.True(charm.ActiveInHierarchy);

        card.shopItemType = ShopItemType.RareWeaponShopItem;
        card.itemWeaponRareKey = WeaponRareKey.SlingshotRareKey;
        shop.ClaimButtonOnClick();
        Assert.Equal("Rare", ModelRig.ShownLook(w));
        // Equipping the rare look hides the one the charm hung on, so the charm must now sit under
        // the rare look to stay visible.
        Assert.True(charm.ActiveInHierarchy && charm.Transform.IsChildOf(w.rareWeaponGameObject!));

        // The buttons act on the selected card, so its type goes back to charm before unequipping;
        // its charm key is still 1 from the first step.
        card.shopItemType = ShopItemType.CharmShopItem;
        shop.UnEquippedButtonOnClick();
        Assert.False(charm.ActiveSelf);
    }
}
