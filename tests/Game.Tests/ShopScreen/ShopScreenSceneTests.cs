/*
 * Checks the shop as the built game scene wires it, where the rig-based tests use a hand-made
 * panel. Most tests create a Game, open the shop, press objects at their place on screen, and then
 * read the shop's state, the save data or the UI state. Saves written before opening decide which
 * cards count as owned, so their order relative to Open matters. The last two tests call the
 * highlight entry point directly, once with the shop closed and once with it open.
 */
using System.Numerics;
using Engine;
using Engine.Input;
using Engine.Saving;
using Engine.UI;
using Managers;
using Xunit;

namespace Game.Tests.ShopScreen;

/// <summary>The shop panel of the real game scene, opened and pressed on screen.</summary>
public class ShopScreenSceneTests
{
    private const float Frame = 1f / 60f;

    private sealed class Game : ShopGame { }

    [Fact]
    public void Every_tab_lists_its_kind_of_card_with_a_preview_on_its_own_platform()
    {
        var g = new Game();
        TestWorld.BuiltShop();

        Assert.False(g.Shop.SceneObject.ActiveSelf);
        // Follows the order of allTabs: 12 guns, 6 skin sets, 12 charms and 6 pets.
        Assert.Equal(new[] { 12, 6, 12, 6 }, g.Shop.allTabs.Select(t => t.tabContainerItems.Count));
        Assert.Equal(g.Shop.allTabs.Count, g.Shop.allPlatforms.Count);
        foreach (var tab in g.Shop.allTabs)
        {
            Assert.All(tab.tabContainerItems, c => Assert.Equal(tab.shopItemType, c.shopItemType));
            // Two cards sharing a save key would lower the distinct count and fail here. Keys are
            // compared within one tab, not across tabs.
            Assert.Equal(tab.tabContainerItems.Count, tab.tabContainerItems.Select(c => c.SaveKey).Distinct().Count());
            Assert.All(tab.tabContainerItems, c => Assert.True(c.prevObj!.Transform.IsChildOf(tab.tabPlatform!.Transform), c.Name));
        }
    }

    [Fact]
    public void Tabs_cards_and_the_equip_buttons_work_when_pressed_on_screen()
    {
        var g = new Game();
        // Saved before opening, so the charm is owned but not worn, and the equip button has
        // something to act on.
        Saves.Save(nameof(CharmRareKey.Donut), ShopItemState.Unequipped);
        g.Open();
        Assert.True(g.Tab(ShopItemType.RareWeaponShopItem).isSelected);

        var charms = g.Tab(ShopItemType.CharmShopItem);
        // An unselected tab lies under the item area: only its top shows.
        g.Press(charms.SceneObject, fromTop: 0.25f);
        Assert.True(charms.isSelected);
        var donut = charms.tabContainerItems.Single(c => c.itemCharmRareKey == CharmRareKey.Donut);
        g.Press(donut.SceneObject);
        Assert.Same(donut, g.Shop.selectedShopItem);

        g.Press(g.Shop.equippedButton!);
        // The fallbacks here and in the next line differ from the expected values, so a save that
        // was never written fails the test instead of passing by default.
        Assert.Equal(ShopItemState.Equipped, Saves.Load(nameof(CharmRareKey.Donut), ShopItemState.Locked));
        Assert.Equal(CharmRareKey.Donut, Saves.Load("CurrentUsingCharm", CharmRareKey.Knife));
        // Taking the charm off must write Unequipped and not Locked: the player still owns it, and
        // the equip button comes back.
        g.Press(g.Shop.unEquippedButton!);
        Assert.Equal(ShopItemState.Unequipped, Saves.Load(nameof(CharmRareKey.Donut), ShopItemState.Locked));
        Assert.True(g.Shop.equippedButton!.ActiveSelf);
    }

    [Fact]
    public void The_gun_a_new_player_starts_with_shows_owned_and_in_use_not_for_an_ad()
    {
        var g = new Game();
        g.Open();
        var guns = g.Tab(ShopItemType.RareWeaponShopItem).tabContainerItems;
        // Single also asserts that exactly one card carries this key; none or two would throw.
        var first = guns.Single(c => c.itemWeaponRareKey == WeaponRareKey.SlingshotRareKey);
        g.Press(first.SceneObject);

        Assert.Equal(ShopItemState.Equipped, first.currentState);
        Assert.False(first.lockIcon!.SceneObject.ActiveSelf);
        Assert.True(g.Shop.unEquippedButton!.ActiveSelf);
        Assert.False(g.Shop.unlockRwButton!.ActiveSelf);
        // Showing it owned writes nothing: the gun keeps its plain looks until the player equips it.
        Assert.False(Saves.HasKey(nameof(WeaponRareKey.SlingshotRareKey)));
        // No other gun was saved as owned, so the starting gun must be the only exception to
        // Locked.
        Assert.All(guns.Where(c => c != first), c => Assert.Equal(ShopItemState.Locked, c.currentState));
    }

    [Fact]
    public void The_start_screen_button_opens_the_shop_and_its_close_button_goes_back()
    {
        var g = new Game();
        Assert.False(g.Shop.SceneObject.ActiveSelf);

        g.Open();
        Assert.Equal(UIState.Shop, UIManager.I.state);
        Assert.True(g.Shop.SceneObject.ActiveInHierarchy);
        Assert.False(UIManager.I.shopButton!.ActiveSelf);

        // Looked up by path, so renaming or moving the button in the scene breaks this test with a
        // null reference.
        g.Press(g.Shop.SceneObject.Transform.Find("Header/CloseButton")!.SceneObject);
        Assert.Equal(UIState.Init, UIManager.I.state);
        Assert.False(g.Shop.SceneObject.ActiveSelf);
        Assert.True(UIManager.I.shopButton!.ActiveSelf);
    }

    [Fact]
    public void A_tab_highlighted_while_the_shop_is_closed_is_the_one_tab_shown_when_it_opens()
    {
        var g = new Game();
        g.Open();
        // Opening and closing once leaves the gun tab selected. The highlight below must therefore
        // clear an old selection as well as set a new one.
        g.Press(g.Shop.SceneObject.Transform.Find("Header/CloseButton")!.SceneObject);
        Assert.True(g.Tab(ShopItemType.RareWeaponShopItem).isSelected);

        g.Shop.SetHighlightItemOnShopEnabled(ShopItemType.PetShopItem);
        g.Open();

        // Comparing the whole list catches both a missing selection and a second tab left
        // selected.
        Assert.Equal(new[] { ShopItemType.PetShopItem }, g.Shop.allTabs.Where(t => t.isSelected).Select(t => t.shopItemType));
        // Looks at each card's own flag in every tab: pet cards must be on and all others off.
        foreach (var tab in g.Shop.allTabs)
            Assert.All(tab.tabContainerItems, c => Assert.Equal(tab.shopItemType == ShopItemType.PetShopItem, c.SceneObject.ActiveSelf));
    }

    /// <summary>
    /// With 12 charms, 0 and 11 are the two ends of the list, and 5 and 6 lie on either side of its
    /// middle.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(11)]
    public void A_highlighted_card_slides_into_view(int index)
    {
        var g = new Game();
        g.Open();
        // Inactive objects are included because the offer's panel need not be showing.
        var offer = g.World.FindAll<RareItemOfferManager>(includeInactive: true).Single();
        UIManager.I.rareItemOfferUI = offer.SceneObject;
        // The highlight takes its card from the offered key, so this has to be set before the
        // call.
        offer.offeredCharmKey = (CharmRareKey)index;

        g.Shop.SetHighlightItemOnShopEnabled(ShopItemType.CharmShopItem);
        // Gives the slide time to finish before positions on screen are measured.
        g.Seconds(1f);

        var card = g.Shop.selectedShopItem!;
        Assert.Equal((CharmRareKey)index, card.itemCharmRareKey);
        var view = g.World.Ui.ScreenRect((RectTransform)g.Tab(ShopItemType.CharmShopItem).scrollRect!.Transform);
        var shown = g.World.Ui.ScreenRect((RectTransform)card.Transform);
        // Compares left and right edges only, since the page slides sideways. The card must fit
        // entirely, not just overlap the view.
        Assert.True(shown.X >= view.X && shown.X + shown.Width <= view.X + view.Width, $"{shown} outside {view}");
        // Checks the whole parent chain, so the charm platform must be showing too.
        Assert.True(card.prevObj!.ActiveInHierarchy);
    }
}
