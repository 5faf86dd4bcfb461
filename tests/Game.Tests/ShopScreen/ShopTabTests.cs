/*
 * Covers what opening a tab changes: selection, visible cards, platform, background, draw order,
 * page position and turning speed. Each test builds its own ShopScreenRig, opens it with the gun
 * tab selected, and clicks by calling the handlers directly. Animations advance only through
 * rig.Run, so a test can look in the middle of a slide or punch and again after its end.
 */
using System.Numerics;
using Xunit;

namespace Game.Tests.ShopScreen;

public class ShopTabTests
{
    public static TheoryData<ShopItemType> Kinds => new(ShopScreenRig.Kinds);

    [Theory, MemberData(nameof(Kinds))]
    public void Opening_a_tab_shows_only_its_cards_its_platform_and_its_background(ShopItemType kind)
    {
        var rig = new ShopScreenRig();
        rig.Open();
        var tab = rig.Tabs[kind];
        tab.OnTabClick();

        // The gun tab starts selected, so for the other kinds this also proves that it was
        // deselected.
        Assert.Equal(new[] { kind }, rig.Tabs.Values.Where(t => t.isSelected).Select(t => t.shopItemType));
        Assert.All(rig.ActiveCards(), c => Assert.Equal(kind, c.shopItemType));
        // The check above would pass on an empty list; the count makes sure the tab's cards are
        // really there.
        Assert.Equal(tab.tabContainerItems.Count, rig.ActiveCards().Count());
        Assert.Equal(new[] { kind }, rig.Platforms.Where(p => p.Value.ActiveSelf).Select(p => p.Key));
        Assert.Same(tab.itemsBgTabSprite, rig.ItemsBg.Sprite);
        // The open tab is drawn over the item area, the other tabs under it.
        var row = tab.Transform.Parent!;
        // Later siblings are drawn on top. Among the row's five children the open tab must be at
        // index 4 and the item area at 3.
        Assert.Same(tab.Transform, row.GetChild(row.ChildCount - 1));
        Assert.Same(rig.ItemsBg.Transform, row.GetChild(row.ChildCount - 2));
        Assert.Equal(tab.isScrollTab, rig.Scroll.Enabled);
        Assert.Equal(ShopScreenRig.PageRest, rig.Page.LocalPosition);
    }

    [Fact]
    public void The_opened_platform_slides_in_while_the_others_wait_aside()
    {
        var rig = new ShopScreenRig();
        rig.Open();
        var pets = rig.Platforms[ShopItemType.PetShopItem];
        // Ten units along x is the waiting place of a platform that is not shown.
        Assert.Equal(10f, pets.Transform.LocalPosition.X);

        // Before the first tab's platform has finished sliding in: it must still end up aside.
        rig.Tabs[ShopItemType.PetShopItem].OnTabClick();
        // Stops partway through the slide. The loose range below only asks that the platform has
        // left 10 and not yet reached 0.
        rig.Run(0.075f);
        float halfway = pets.Transform.LocalPosition.X;
        rig.Run(0.1f);

        Assert.InRange(halfway, 0.5f, 9.5f);
        Assert.Equal(0f, pets.Transform.LocalPosition.X);
        Assert.All(rig.Platforms.Where(p => p.Key != ShopItemType.PetShopItem), p =>
        {
            Assert.False(p.Value.ActiveSelf);
            Assert.Equal(10f, p.Value.Transform.LocalPosition.X);
        });
    }

    [Fact]
    public void A_tab_punches_and_ends_at_its_own_size()
    {
        var rig = new ShopScreenRig();
        rig.Open();
        var tab = rig.Tabs[ShopItemType.CharmShopItem].Transform;
        // Starts the tab away from its normal size, so the final check shows that the punch
        // returns to one and not to the scale it happened to find.
        tab.LocalScale = new Vector3(0.8f);

        rig.Tabs[ShopItemType.CharmShopItem].OnTabClick();
        rig.Run(0.05f);
        var during = tab.LocalScale;
        rig.Run(0.2f);

        Assert.NotEqual(Vector3.One, during);
        Assert.Equal(Vector3.One, tab.LocalScale);
    }

    [Fact]
    public void Pressing_the_open_tab_again_leaves_the_page_where_it_was_slid()
    {
        var rig = new ShopScreenRig();
        rig.Open();
        rig.Shop.SlideScrollPageToTargetPos(1);
        // Longer than the rig's slide of 0.5 seconds, so the page has settled at (-1000, 10, 0)
        // before the press.
        rig.Run(0.6f);

        rig.Tabs[ShopItemType.RareWeaponShopItem].OnTabClick();

        Assert.Equal(rig.Shop.scrollPageSectionPositions[1], rig.Page.LocalPosition);
    }

    // Opening a tab while a page slide still runs must leave the new tab on its first page.
    [Fact]
    public void Opening_a_tab_during_a_page_slide_stops_the_slide()
    {
        var rig = new ShopScreenRig();
        rig.Open();
        rig.Shop.SlideScrollPageToTargetPos(1);
        // Only 0.1 of the 0.5 seconds has passed, so the slide is still running when the tab
        // opens.
        rig.Run(0.1f);

        rig.Tabs[ShopItemType.PetShopItem].OnTabClick();
        // Long enough for a slide that was not stopped to reach the second page and fail the
        // check.
        rig.Run(1f);

        Assert.Equal(ShopScreenRig.PageRest, rig.Page.LocalPosition);
    }

    /// <summary>
    /// Steps run from left to right, and "card" opens the tab before clicking its second card. In
    /// "card:Charm tab:Pet" the charm card sets the speed to 0 and the pet tab brings back 40. The
    /// "speed:7" cases tell the tabs apart: opening the charm tab alone keeps 7, while opening the
    /// pet tab resets it to 40.
    /// </summary>
    [Theory]
    [InlineData("card:Charm", 0f)]
    [InlineData("card:Charm card:RareWeapon", ShopScreenRig.TurnSpeed)]
    [InlineData("card:Charm tab:Pet", ShopScreenRig.TurnSpeed)]
    [InlineData("card:Charm tab:WeaponSkinSet card:WeaponSkinSet", ShopScreenRig.TurnSpeed)]
    [InlineData("speed:7 tab:Charm", 7f)]
    [InlineData("speed:7 tab:Pet", ShopScreenRig.TurnSpeed)]
    public void Charms_hang_still_and_every_other_kind_turns(string steps, float speed)
    {
        var rig = new ShopScreenRig();
        rig.Open();
        foreach (var step in steps.Split(' '))
        {
            var (what, arg) = (step.Split(':')[0], step.Split(':')[1]);
            switch (what)
            {
                case "speed": rig.Rotator.autoRotateSpeed = float.Parse(arg); break;
                case "tab": rig.Tabs[Kind(arg)].OnTabClick(); break;
                case "card":
                    rig.Tabs[Kind(arg)].OnTabClick();
                    rig.CardOf(Kind(arg), 1).ShopItemOnClicked();
                    break;
            }
        }
        Assert.Equal(speed, rig.Rotator.autoRotateSpeed);
    }

    [Fact]
    public void Selecting_a_card_turns_the_platforms_back_to_their_start()
    {
        var rig = new ShopScreenRig();
        rig.Open();
        rig.Run(0.5f);
        // Confirms the platform has turned; otherwise the final check would hold without any
        // reset.
        Assert.NotEqual(Quaternion.Identity, rig.Rotator.rotatingPlatforms[0].LocalRotation);

        rig.CardOf(ShopItemType.RareWeaponShopItem, 0).ShopItemOnClicked();

        Assert.All(rig.Rotator.rotatingPlatforms, t => Assert.Equal(Quaternion.Identity, t.LocalRotation));
    }

    /// <summary>
    /// Turns the short name from the test data into the enum member, so "Pet" becomes PetShopItem.
    /// An unknown name throws.
    /// </summary>
    private static ShopItemType Kind(string name) => Enum.Parse<ShopItemType>(name + "ShopItem");
}
