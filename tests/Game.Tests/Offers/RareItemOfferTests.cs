/*
 * Exercises RareItemOfferManager in two stages: opening the panel, which builds the preview,
 * header and description, and claiming, which writes the saves and updates the shop cards.
 * RareOfferRig supplies the panel; tests that need cards create a ShopRig first and share its
 * world. An item is chosen before the panel is shown, since showing it is what builds the preview.
 * The claim tests set the offered kind and key directly and never open the panel, so claiming does
 * not depend on a preview.
 */
using System.Numerics;
using Engine;
using Engine.Saving;
using Game.Tests.Shop;

namespace Game.Tests.Offers;

public class RareItemOfferTests
{
    /// <summary>
    /// Rotations read back as Euler angles can carry rounding error, so poses are compared by
    /// distance and not for equality.
    /// </summary>
    private static bool Near(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-3f;

    /// <summary>
    /// The speed of 35 is the rig's constRotateSpeed. A charm expects 0, so its turntable stands
    /// still.
    /// </summary>
    [Theory]
    [InlineData(RareCollectable.Pet, "RARE PET!", ShopItemType.PetShopItem, 35f)]
    [InlineData(RareCollectable.Weapon, "RARE GUN!", ShopItemType.RareWeaponShopItem, 35f)]
    [InlineData(RareCollectable.Charm, "RARE CHARM!", ShopItemType.CharmShopItem, 0f)]
    public void The_panel_shows_the_item_under_its_header_in_its_pose_on_the_turntable(
        RareCollectable kind, string header, ShopItemType shopType, float speed)
    {
        var rig = new RareOfferRig();
        // Starts the turntable at a speed and angle that match no expected result, so the checks
        // at the end prove that showing the panel reset both.
        rig.Turntable.rotateSpeed = 5f;
        rig.Turntable.Transform.LocalEulerAngles = new Vector3(0, 0, 40);
        // This turn differs from the pet and charm poses, which shows that those replace the
        // template's rotation while a weapon keeps it.
        var template = RareOfferRig.Template("Model", new Vector3(10, 20, 0));
        rig.Pick(kind, 2, template);

        rig.Show();

        var preview = rig.Offer.currentPrevItem!;
        Assert.Same(rig.Offer.rareItemPrevPoint, preview.Transform.Parent);
        Assert.Equal(header, rig.Offer.objectHeaderText!.Text);
        Assert.Equal(shopType, rig.Offer.offeredShopItemType);
        Assert.Equal(new Vector3(2, 2, 2), preview.Transform.LocalScale);
        var (pos, rot) = kind switch
        {
            RareCollectable.Pet => (RareOfferRig.PetPos, RareOfferRig.PetRot),
            RareCollectable.Charm => (RareOfferRig.CharmPos, RareOfferRig.CharmRot),
            // A weapon keeps the rotation of its own template.
            _ => (RareOfferRig.WeaponPos, new Vector3(10, 20, 0)),
        };
        Assert.True(Near(pos, preview.Transform.LocalPosition));
        Assert.True(Near(rot, preview.Transform.LocalEulerAngles), preview.Transform.LocalEulerAngles.ToString());
        Assert.Equal(speed, rig.Turntable.rotateSpeed);
        Assert.Equal(Quaternion.Identity, rig.Turntable.Transform.LocalRotation);
    }

    [Fact]
    public void Showing_the_panel_again_replaces_the_preview()
    {
        var rig = new RareOfferRig();
        rig.Pick(RareCollectable.Pet, 1);
        rig.Show();
        var first = rig.Offer.currentPrevItem!;

        // Show switches the panel off and on again, so the preview is built a second time without
        // a new pick.
        rig.Show();
        // The old preview is checked after a tick, which gives its destruction a frame to
        // complete.
        rig.World.Tick(1f / 60f);

        Assert.False(first.IsAlive);
        Assert.True(rig.Offer.currentPrevItem!.IsAlive);
        Assert.Single(rig.Offer.rareItemPrevPoint!.Children);
    }

    [Fact]
    public void Without_a_template_the_panel_warns_and_shows_no_preview_and_no_new_description()
    {
        var rig = new RareOfferRig();
        // This entry matches the offered pet. The text staying at "scene text" therefore comes
        // from the missing template and not from a missing description.
        rig.Offer.offerItemInfoList.Add(new OfferItemInfo { itemType = RareCollectable.Pet, offeredPetKey = PetRareKey.Ufo, offerInfoText = "ufo" });
        rig.Pick(RareCollectable.Pet, (int)PetRareKey.Ufo);
        // Pick always supplies a template, so it has to be cleared afterwards.
        rig.Offer.rareItemToPreview = null;

        rig.Show();

        Assert.True(Log.Captured("rareItemToPreview is null !", LogLevel.Warning));
        Assert.Null(rig.Offer.currentPrevItem);
        Assert.Equal("scene text", rig.Offer.objectInfoText!.Text);
    }

    /// <summary>
    /// Ufo matches the first and last entries, and the later one wins. Donut matches none, so the
    /// text already on the panel stays.
    /// </summary>
    [Theory]
    [InlineData(RareCollectable.Pet, (int)PetRareKey.Ufo, "ufo, second")]
    [InlineData(RareCollectable.Weapon, (int)WeaponRareKey.Ak47RareKey, "ak")]
    [InlineData(RareCollectable.Charm, (int)CharmRareKey.Donut, "scene text")]
    public void The_last_description_of_the_offered_kind_and_key_is_shown(RareCollectable kind, int key, string text)
    {
        var rig = new RareOfferRig();
        rig.Offer.offerItemInfoList.AddRange(new[]
        {
            new OfferItemInfo { itemType = RareCollectable.Pet, offeredPetKey = PetRareKey.Ufo, offerInfoText = "ufo" },
            new OfferItemInfo { itemType = RareCollectable.Weapon, offeredWeaponKey = WeaponRareKey.Ak47RareKey, offerInfoText = "ak" },
            // Same number as the pet key, but another kind: it describes nothing offered here.
            new OfferItemInfo { itemType = RareCollectable.Charm, offeredCharmKey = (CharmRareKey)1, offeredPetKey = PetRareKey.Ufo, offerInfoText = "cowboy" },
            new OfferItemInfo { itemType = RareCollectable.Pet, offeredPetKey = PetRareKey.Ufo, offerInfoText = "ufo, second" },
        });
        rig.Pick(kind, key);

        rig.Show();

        Assert.Equal(text, rig.Offer.objectInfoText!.Text);
    }

    [Theory]
    [InlineData(RareCollectable.Pet)]
    [InlineData(RareCollectable.Charm)]
    public void Claiming_a_pet_or_charm_puts_it_in_use_and_the_one_in_use_away_without_the_shop_event(RareCollectable kind)
    {
        var shopRig = new ShopRig();
        // Sharing the shop's world lets the claim find its cards; the offer rig then starts no log
        // capture of its own.
        var rig = new RareOfferRig(shopRig.World);
        bool pet = kind == RareCollectable.Pet;
        var type = pet ? ShopItemType.PetShopItem : ShopItemType.CharmShopItem;
        var inUseKey = pet ? Keys.CURRENT_USING_PET : Keys.CURRENT_USING_CHARM;
        var tab = shopRig.Tab(type);
        var a = shopRig.Card(tab, 0);
        // Card 3 has to be the offered item, DroneRocket for a pet and Smile for a charm; card 0
        // is the one in use that must be put away.
        var b = shopRig.Card(tab, 3);
        shopRig.Equip(a);
        // Cleared after equipping, so the count checked at the end covers the claim alone.
        shopRig.Raised = 0;

        rig.Offer.offeredItemType = kind;
        rig.Offer.offeredPetKey = PetRareKey.DroneRocket;
        rig.Offer.offeredCharmKey = CharmRareKey.Smile;
        rig.Offer.OnRareOfferClaimed();

        Assert.True(Log.Captured("RARE ITEM CLAIMED!", LogLevel.Warning));
        Assert.Equal(ShopItemState.Equipped, ShopRig.Saved(b.SaveKey));
        Assert.Equal(ShopItemState.Equipped, b.currentState);
        Assert.Equal(ShopItemState.Unequipped, ShopRig.Saved(a.SaveKey));
        Assert.Equal(ShopItemState.Unequipped, a.currentState);
        // The fallbacks, Ufo and Pizza, differ from the offered keys, so a claim that saved
        // nothing would fail here.
        Assert.Equal(b.SaveKey, pet ? Saves.Load(inUseKey, PetRareKey.Ufo).ToString() : Saves.Load(inUseKey, CharmRareKey.Pizza).ToString());
        Assert.Equal(0, shopRig.Raised);
    }

    [Fact]
    public void Claiming_a_rare_weapon_equips_it_and_its_cards_and_leaves_other_weapons_as_they_were()
    {
        var shopRig = new ShopRig();
        var rig = new RareOfferRig(shopRig.World);
        var tab = shopRig.Tab(ShopItemType.RareWeaponShopItem);
        var other = shopRig.Card(tab, (int)WeaponRareKey.BowRareKey);
        shopRig.Equip(other);
        var offered = shopRig.Card(tab, (int)WeaponRareKey.M4RareKey);
        // A second tab holds another card with the same key; the claim has to update both, not
        // stop at the first match.
        var second = shopRig.Card(shopRig.Tab(ShopItemType.RareWeaponShopItem), (int)WeaponRareKey.M4RareKey);
        shopRig.Raised = 0;

        rig.Offer.offeredItemType = RareCollectable.Weapon;
        rig.Offer.offeredWeaponKey = WeaponRareKey.M4RareKey;
        rig.Offer.OnRareOfferClaimed();

        Assert.Equal(ShopItemState.Equipped, ShopRig.Saved("M4RareKey"));
        Assert.Equal((ShopItemState.Equipped, ShopItemState.Equipped), (offered.currentState, second.currentState));
        // Unlike a pet or charm, a claimed weapon does not put away the one equipped before it.
        Assert.Equal(ShopItemState.Equipped, ShopRig.Saved("BowRareKey"));
        Assert.False(Saves.HasKey(Keys.CURRENT_USING_PET) || Saves.HasKey(Keys.CURRENT_USING_CHARM));
        Assert.Equal(0, shopRig.Raised);
    }

    [Fact]
    public void A_claim_of_an_unknown_kind_warns_and_saves_nothing()
    {
        var rig = new RareOfferRig();
        // A value outside the three kinds used in the other tests, which sends the claim down its
        // warning path.
        rig.Offer.offeredItemType = (RareCollectable)3;

        rig.Offer.OnRareOfferClaimed();

        Assert.True(Log.Captured("There is no rare key to save from offer panel !", LogLevel.Warning));
        Assert.False(Saves.HasKey("DroneMachineGun") || Saves.HasKey("SlingshotRareKey") || Saves.HasKey("Donut"));
    }

    [Fact]
    public void Without_a_shop_a_claim_still_saves_the_item_and_puts_it_in_use()
    {
        // No ShopRig is made, so there are no cards to update and the result can be seen in the
        // saves alone.
        var rig = new RareOfferRig();
        rig.Offer.offeredItemType = RareCollectable.Charm;
        rig.Offer.offeredCharmKey = CharmRareKey.Knife;

        rig.Offer.OnRareOfferClaimed();

        Assert.Equal(ShopItemState.Equipped, ShopRig.Saved("Knife"));
        // The fallback is Donut, so reading Knife proves the key was written.
        Assert.Equal(CharmRareKey.Knife, Saves.Load(Keys.CURRENT_USING_CHARM, CharmRareKey.Donut));
    }
}
