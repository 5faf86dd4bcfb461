/*
 * Checks which card is selected, previewed and framed as the player clicks cards, changes tabs and
 * reopens the shop. The tests set up saves or scene flags first, then open the shop through
 * ShopScreenRig and click. A card's isSelected flag outlives the selection itself, and that
 * decides which card is picked when its tab is shown again.
 */
using System.Numerics;
using Engine;
using Engine.Saving;
using Xunit;

namespace Game.Tests.ShopScreen;

public class ShopCardSelectionTests
{
    [Fact]
    public void Selecting_B_after_A_shows_A_unselected_even_when_A_is_owned()
    {
        var rig = new ShopScreenRig();
        // Saved before the shop opens, so the card loads as owned and starts on its bought
        // background.
        Saves.Save(WeaponRareKey.SlingshotRareKey.ToString(), ShopItemState.Equipped);
        rig.Open();
        var a = rig.CardOf(ShopItemType.RareWeaponShopItem, 0);
        var b = rig.CardOf(ShopItemType.RareWeaponShopItem, 1);
        Assert.Same(a.boughtItemBackground, a.itemBackground!.Sprite);

        // Through the card buttons, as the player presses them.
        a.shopItemButton!.OnClick.Invoke();
        b.shopItemButton!.OnClick.Invoke();

        // The card falls back to the plain background, not the bought one it had before, although
        // it is still owned.
        Assert.Same(a.notSelectedItemBackground, a.itemBackground.Sprite);
        Assert.False(a.selectFrame!.SceneObject.ActiveSelf);
        // The flag stays set after another card takes over: it records that the card was once
        // selected. The current selection is the shop's selectedShopItem.
        Assert.True(a.isSelected);
        Assert.Same(b.selectedItemBackground, b.itemBackground!.Sprite);
        Assert.True(b.selectFrame!.SceneObject.ActiveSelf);
        Assert.Same(b, rig.Shop.selectedShopItem);
        Assert.Equal(new[] { b }, rig.ShownPreviews());
        // B is locked with no level to reach: its unlock button shows.
        Assert.Equal(ShopClaimButtonState.Claimable, rig.Shop.currentClaimButtonState);
    }

    [Fact]
    public void Reopening_the_shop_selects_the_once_selected_card_enabled_last()
    {
        var rig = new ShopScreenRig(openTab: ShopItemType.PetShopItem);
        rig.Open();
        var later = rig.CardOf(ShopItemType.PetShopItem, 2);
        var earlier = rig.CardOf(ShopItemType.PetShopItem, 0);
        // After these clicks both cards carry the isSelected flag, with card 0 clicked last.
        later.ShopItemOnClicked();
        earlier.ShopItemOnClicked();
        // Leaves the pet tab, so its cards are off when the shop reopens and are enabled again
        // only by the tab click below.
        rig.Tabs[ShopItemType.CharmShopItem].OnTabClick();

        rig.Reopen();

        Assert.True(rig.Tabs[ShopItemType.CharmShopItem].isSelected);
        rig.Tabs[ShopItemType.PetShopItem].OnTabClick();
        // Each flagged card selects itself as it is enabled, so the last one wins: card 2 comes
        // after card 0, and the click order does not matter.
        Assert.Same(later, rig.Shop.selectedShopItem);
        Assert.Equal(new[] { later }, rig.ShownPreviews());
        Assert.False(earlier.selectFrame!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Opening_the_shop_opens_the_tab_selected_in_the_scene()
    {
        var rig = new ShopScreenRig(openTab: ShopItemType.CharmShopItem);
        // Set before opening, as a scene would hold it, so the card selects itself when its tab
        // opens.
        rig.CardOf(ShopItemType.CharmShopItem, 1).isSelected = true;

        rig.Open();

        Assert.True(rig.Platforms[ShopItemType.CharmShopItem].ActiveSelf);
        Assert.All(rig.ActiveCards(), c => Assert.Equal(ShopItemType.CharmShopItem, c.shopItemType));
        Assert.Same(rig.CardOf(ShopItemType.CharmShopItem, 1), rig.Shop.selectedShopItem);
    }

    /// <summary>
    /// Expected local position and turn in degrees. Pets and charms are moved to fixed poses;
    /// weapons and skin sets keep the scene position and the 30 degree turn the test gives them.
    /// </summary>
    public static TheoryData<ShopItemType, Vector3, Vector3> Poses => new()
    {
        { ShopItemType.PetShopItem, new Vector3(0f, 0.5f, 0f), Vector3.Zero },
        { ShopItemType.CharmShopItem, new Vector3(-0.3f, 1.15f, 0f), new Vector3(0f, 72.5f, 0f) },
        { ShopItemType.RareWeaponShopItem, ShopScreenRig.PreviewScenePos, new Vector3(0f, 30f, 0f) },
        { ShopItemType.WeaponSkinSetShopItem, ShopScreenRig.PreviewScenePos, new Vector3(0f, 30f, 0f) },
    };

    [Theory, MemberData(nameof(Poses))]
    public void Pets_and_charms_take_the_shop_pose_while_weapons_keep_their_own(ShopItemType kind, Vector3 pos, Vector3 euler)
    {
        var rig = new ShopScreenRig();
        rig.Open();
        rig.Tabs[kind].OnTabClick();
        var card = rig.CardOf(kind, 1);
        // A turn of 30 matches neither the pet pose (0) nor the charm pose (72.5), so it shows
        // whether the click replaced the turn or kept it.
        card.prevObj!.Transform.LocalEulerAngles = new Vector3(0f, 30f, 0f);

        card.ShopItemOnClicked();

        var t = card.prevObj.Transform;
        Assert.Equal(new[] { card }, rig.ShownPreviews());
        Assert.True(Vector3.Distance(pos, t.LocalPosition) < 1e-4f, $"at {t.LocalPosition}");
        // The dot product of two equal unit quaternions is 1; a limit of 0.9999 allows about 1.6
        // degrees of difference.
        Assert.True(Quaternion.Dot(MathX.Euler(euler), t.LocalRotation) > 0.9999f, $"turned {MathX.ToEuler(t.LocalRotation)}");
    }
}
