/*
 * Checks where the shop takes the player after an offer: the tab of the offer's kind, the offered
 * card and the page that card is on. Each test opens the shop, puts items on offer through the
 * rig, then calls SetHighlightItemOnShopEnabled with a kind. Cases without a matching card, tab or
 * page must leave the rest of the shop usable.
 */
using Engine;
using Xunit;

namespace Game.Tests.ShopScreen;

public class ShopHighlightTests
{
    /// <summary>
    /// A page holds six cards, so the page is the index divided by 6, rounded down: 5 gives 0,
    /// while 6 and 7 give 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 0)]
    [InlineData(6, 1)]
    [InlineData(7, 1)]
    public void The_7th_card_and_later_are_on_the_second_page(int index, int page)
    {
        var rig = new ShopScreenRig(cards: 8);
        rig.Open();
        // Starts on the opposite page, so the highlight has to move the cards to pass, for page 0
        // as well.
        rig.Shop.SlideScrollPageToTargetPos(1 - page);
        // Gives the slide time to finish before the next one starts.
        rig.Run(0.6f);
        rig.RareOffer(weapon: (WeaponRareKey)index);

        rig.Shop.SetHighlightItemOnShopEnabled(ShopItemType.RareWeaponShopItem);
        rig.Run(0.6f);

        Assert.Equal(rig.Shop.scrollPageSectionPositions[page], rig.Page.LocalPosition);
        Assert.Same(rig.CardOf(ShopItemType.RareWeaponShopItem, index), rig.Shop.selectedShopItem);
    }

    [Fact]
    public void With_one_page_a_second_page_card_warns_and_leaves_the_page()
    {
        var rig = new ShopScreenRig(cards: 8, pages: 1);
        rig.Open();
        // Index 6 belongs on page 1, but with one page the only slide position is index 0.
        rig.RareOffer(weapon: (WeaponRareKey)6);

        rig.Shop.SetHighlightItemOnShopEnabled(ShopItemType.RareWeaponShopItem);
        rig.Run(0.6f);

        Assert.Contains(rig.Logs, l => l.Level == LogLevel.Warning && l.Message == "There is no slide pos at index: 1");
        Assert.Equal(ShopScreenRig.PageRest, rig.Page.LocalPosition);
        // A missing page stops only the slide; the card is still selected.
        Assert.Same(rig.CardOf(ShopItemType.RareWeaponShopItem, 6), rig.Shop.selectedShopItem);
    }

    public static TheoryData<ShopItemType> Kinds => new(ShopScreenRig.Kinds);

    [Theory, MemberData(nameof(Kinds))]
    public void A_declined_offer_opens_the_tab_of_its_kind_on_the_offered_card(ShopItemType kind)
    {
        var rig = new ShopScreenRig();
        rig.Open();
        // Every kind has an item with key 2 on offer, SkinSet3 included, so only the kind passed
        // below decides which tab and card are picked.
        rig.RareOffer(weapon: (WeaponRareKey)2, charm: (CharmRareKey)2, pet: (PetRareKey)2);
        rig.SkinOffer(SkinSetKey.SkinSet3);

        rig.Shop.SetHighlightItemOnShopEnabled(kind);

        var card = rig.CardOf(kind, 2);
        Assert.Equal(new[] { kind }, rig.Tabs.Values.Where(t => t.isSelected).Select(t => t.shopItemType));
        Assert.True(rig.Platforms[kind].ActiveSelf);
        Assert.Same(card, rig.Shop.selectedShopItem);
        Assert.True(card.isSelected);
        Assert.Equal(new[] { card }, rig.ShownPreviews());
    }

    /// <summary>
    /// The first two rows offer key 5, for which the rig has no card. In the charm row the offered
    /// card exists, but its tab is taken out of the shop's list.
    /// </summary>
    [Theory]
    [InlineData(ShopItemType.PetShopItem, true)]
    [InlineData(ShopItemType.WeaponSkinSetShopItem, true)]
    [InlineData(ShopItemType.CharmShopItem, false)]
    public void An_offered_item_without_a_card_opens_its_tab_and_selects_nothing(ShopItemType kind, bool hasTab)
    {
        var rig = new ShopScreenRig();
        if (!hasTab) rig.Shop.allTabs.Remove(rig.Tabs[kind]);
        rig.Open();
        rig.RareOffer(weapon: (WeaponRareKey)2, charm: (CharmRareKey)2, pet: (PetRareKey)5);
        rig.SkinOffer(SkinSetKey.SkinSet6);

        rig.Shop.SetHighlightItemOnShopEnabled(kind);

        // The rig keeps its own reference to the removed tab, so its state can still be checked.
        Assert.Equal(hasTab, rig.Tabs[kind].isSelected);
        // The rare weapon tab is open from the start and stays so when no tab of the kind is
        // found.
        Assert.Equal(!hasTab, rig.Tabs[ShopItemType.RareWeaponShopItem].isSelected);
        Assert.Null(rig.Shop.selectedShopItem);
        Assert.Empty(rig.ShownPreviews());
    }
}
