/*
 * Checks what equipping and unequipping write to the save and which control the shop then shows.
 * Each test builds a fresh ShopRig, adds cards to a tab, and acts through the rig's Equip and
 * Unequip or through the shop's own methods. Results are read back from the save with
 * ShopRig.Saved, from the card's currentState and from ShownControl. Pets and charms share a
 * keep-one rule that leans on an in-use key in the save, while rare weapons and skin sets may be
 * equipped side by side.
 */
using Engine;
using Engine.Saving;
using Tovask.Player;

namespace Game.Tests.Shop;

public class ShopEquipTests
{
    /// <summary>
    /// Pairs each kind that allows one equipped item with the save key that names the item in use.
    /// </summary>
    public static TheoryData<ShopItemType, string> KeepOneKinds => new()
    {
        { ShopItemType.PetShopItem, Keys.CURRENT_USING_PET },
        { ShopItemType.CharmShopItem, Keys.CURRENT_USING_CHARM },
    };

    /// <summary>
    /// The value is loaded as the key enum of its kind. The fallbacks are members 0, and the caller
    /// expects card 4, so a missing key gives the wrong name and fails the test.
    /// </summary>
    private static string InUse(ShopItemType type, string key) => type == ShopItemType.PetShopItem
        ? Saves.Load(key, PetRareKey.DroneMachineGun).ToString()
        : Saves.Load(key, CharmRareKey.Donut).ToString();

    [Theory]
    [MemberData(nameof(KeepOneKinds))]
    public void Equipping_a_second_pet_or_charm_puts_the_first_away_and_unequipping_leaves_none_in_use(ShopItemType type, string inUseKey)
    {
        var rig = new ShopRig();
        var tab = rig.Tab(type);
        var a = rig.Card(tab, 1);
        var b = rig.Card(tab, 4);

        // Both cards start locked with level condition 0, so each press unlocks and equips in one
        // go.
        rig.Equip(a);
        rig.Equip(b);

        Assert.Equal(ShopItemState.Unequipped, ShopRig.Saved(a.SaveKey));
        Assert.Equal(ShopItemState.Equipped, ShopRig.Saved(b.SaveKey));
        Assert.Equal((ShopItemState.Unequipped, ShopItemState.Equipped), (a.currentState, b.currentState));
        // The in-use key holds the enum member, whose name is also the card's own save key.
        Assert.Equal(b.SaveKey, InUse(type, inUseKey));
        // The claim state names what the button will do, not the card's state: an equipped card
        // gives Unequipped and shows "Unequip".
        Assert.Equal(ShopClaimButtonState.Unequipped, rig.Shop.currentClaimButtonState);
        Assert.Equal("Unequip", rig.ShownControl());

        rig.Unequip(b);

        // Unequipping removes the key altogether, so no item is named as in use.
        Assert.False(Saves.HasKey(inUseKey));
        Assert.Equal(ShopItemState.Unequipped, ShopRig.Saved(a.SaveKey));
        Assert.Equal(ShopItemState.Unequipped, ShopRig.Saved(b.SaveKey));
        Assert.Equal("Equip", rig.ShownControl());
        // Two equips and one unequip. Putting the first card away raises no event of its own.
        Assert.Equal(3, rig.Raised);
    }

    [Theory]
    [MemberData(nameof(KeepOneKinds))]
    public void The_keep_one_rule_never_unlocks_an_item_that_is_not_owned(ShopItemType type, string inUseKey)
    {
        var rig = new ShopRig();
        var tab = rig.Tab(type);
        var owned = rig.Card(tab, 0);
        var neverOwned = rig.Card(tab, 2);
        // An unlocked card of a kind the player owns nowhere else: its scene state says owned.
        var sceneOwned = rig.Card(tab, 3, ShopItemState.Unequipped, enabled: false);
        // The card was enabled before this save existed, so it has to be told to load again.
        Saves.Save(owned.SaveKey, ShopItemState.Equipped);
        owned.SetItemStateFromSave();
        var given = rig.Card(tab, type == ShopItemType.PetShopItem ? (int)PetRareKey.DroneSphere : (int)CharmRareKey.HotDog);

        // As an offer claim does it: the given card is set even while it is locked.
        if (type == ShopItemType.PetShopItem)
        {
            // The in-use key must be present before the call: without it the rule leaves other
            // cards alone and the owned one would stay equipped.
            Saves.Save(inUseKey, PetRareKey.DroneSphere);
            rig.Shop.SetAllRarePetItemsToSave(PetRareKey.DroneSphere, ShopItemState.Equipped);
        }
        else
        {
            Saves.Save(inUseKey, CharmRareKey.HotDog);
            rig.Shop.SetAllRareCharmItemsToSave(CharmRareKey.HotDog, ShopItemState.Equipped);
        }

        Assert.Equal(ShopItemState.Equipped, ShopRig.Saved(given.SaveKey));
        Assert.Equal(ShopItemState.Unequipped, ShopRig.Saved(owned.SaveKey));
        // Null means no key was written at all; a saved Locked would also fail here.
        Assert.Null(ShopRig.Saved(neverOwned.SaveKey));
        // The scene state Unequipped in memory does not count as ownership, so nothing is saved
        // for this card either.
        Assert.Null(ShopRig.Saved(sceneOwned.SaveKey));
        // Setting the cards directly raises no claim event; only the button presses in the other
        // tests do.
        Assert.Equal(0, rig.Raised);
    }

    [Fact]
    public void Without_an_item_in_use_the_keep_one_rule_touches_only_the_given_card()
    {
        var rig = new ShopRig();
        var tab = rig.Tab(ShopItemType.PetShopItem);
        var other = rig.Card(tab, 0);
        Saves.Save(other.SaveKey, ShopItemState.Equipped);
        other.SetItemStateFromSave();
        var given = rig.Card(tab, 1);

        // Ufo is pet 1, the key of the given card. No in-use key has been saved, so the rule has
        // no item to put away.
        rig.Shop.SetAllRarePetItemsToSave(PetRareKey.Ufo, ShopItemState.Equipped);

        Assert.Equal(ShopItemState.Equipped, ShopRig.Saved(given.SaveKey));
        // Two pets are now saved as equipped, which shows that the rule goes by the in-use key and
        // not by a search for equipped cards.
        Assert.Equal(ShopItemState.Equipped, ShopRig.Saved(other.SaveKey));
    }

    [Fact]
    public void A_pet_equipped_in_an_earlier_session_is_put_away_even_before_its_card_was_shown()
    {
        var rig = new ShopRig();
        var tab = rig.Tab(ShopItemType.PetShopItem);
        // Last session: pet 0 was in use. This session its card has not been enabled yet.
        Saves.Save(PetRareKey.DroneMachineGun.ToString(), ShopItemState.Equipped);
        Saves.Save(Keys.CURRENT_USING_PET, PetRareKey.DroneMachineGun);
        // Created disabled, the card has not loaded the save and still holds Locked in memory, so
        // the rule must work from the save rather than from currentState.
        var earlier = rig.Card(tab, 0, enabled: false);
        var now = rig.Card(tab, 3);

        rig.Equip(now);
        // Enabling makes the card load its state, which by now is the one written while it was
        // hidden.
        earlier.SceneObject.SetActive(true);

        Assert.Equal(ShopItemState.Unequipped, earlier.currentState);
        Assert.Equal(ShopItemState.Unequipped, ShopRig.Saved(earlier.SaveKey));
        // DroneRocket is pet 3, the card just equipped. The fallback Ufo differs from it, so a
        // missing key cannot pass.
        Assert.Equal(PetRareKey.DroneRocket, Saves.Load(Keys.CURRENT_USING_PET, PetRareKey.Ufo));
    }

    [Theory]
    [InlineData(ShopItemType.RareWeaponShopItem)]
    [InlineData(ShopItemType.WeaponSkinSetShopItem)]
    public void Any_number_of_rare_weapons_and_skin_sets_may_be_equipped_at_once(ShopItemType type)
    {
        var rig = new ShopRig();
        var tab = rig.Tab(type);
        var first = rig.Card(tab, 1);
        var second = rig.Card(tab, 2);

        rig.Equip(first);
        rig.Equip(second);

        Assert.Equal(ShopItemState.Equipped, ShopRig.Saved(first.SaveKey));
        Assert.Equal(ShopItemState.Equipped, ShopRig.Saved(second.SaveKey));
        Assert.Equal(ShopItemState.Equipped, first.currentState);
        // One event for each equip, with none for the card that was left equipped.
        Assert.Equal(2, rig.Raised);
    }

    /// <summary>
    /// The strings are WeaponSkinKey names, which are used as save keys as they stand.
    /// </summary>
    [Theory]
    [InlineData(SkinSetKey.SkinSet1, "SlingshotSkinKey", "BlowgunSkinKey", "BowSkinKey")]
    [InlineData(SkinSetKey.SkinSet2, "CrossbowSkinKey", "PowderGunSkinKey", "PistolSkinKey")]
    [InlineData(SkinSetKey.SkinSet6, "JavelinSkinKey", "LaserPistolSkinKey", "PlasmaGunSkinKey")]
    public void A_skin_set_is_saved_with_its_three_weapon_skins_on_equip_and_unequip(SkinSetKey set, string s1, string s2, string s3)
    {
        var rig = new ShopRig();
        var card = rig.Card(rig.Tab(ShopItemType.WeaponSkinSetShopItem), (int)set);
        // One press must write four keys: the set's own and those of its three skins.
        var keys = new[] { set.ToString(), s1, s2, s3 };

        rig.Equip(card);
        Assert.All(keys, k => Assert.Equal(ShopItemState.Equipped, ShopRig.Saved(k)));

        rig.Unequip(card);
        Assert.All(keys, k => Assert.Equal(ShopItemState.Unequipped, ShopRig.Saved(k)));
        // No other skin is written.
        var others = Enum.GetNames<WeaponSkinKey>().Except(keys);
        Assert.All(others, k => Assert.False(Saves.HasKey(k), k));
    }

    [Fact]
    public void Equip_and_unequip_without_a_selected_card_warn_and_change_nothing()
    {
        var rig = new ShopRig();
        rig.Card(rig.Tab(ShopItemType.PetShopItem), 0);
        // Puts the Unlock control on show first, so the last assertion can tell that neither press
        // changed it.
        rig.Shop.SetShopClaimButtonState(ShopClaimButtonState.Claimable);

        // No card has been selected, since creating one does not select it; both handlers must
        // stop at their warning.
        rig.Shop.ClaimButtonOnClick();
        rig.Shop.UnEquippedButtonOnClick();

        Assert.True(Log.Captured("Item can't be claim because selectedShopItem is null !", LogLevel.Warning));
        Assert.True(Log.Captured("Item can't be unequipped because selectedShopItem is null !", LogLevel.Warning));
        Assert.Equal(0, rig.Raised);
        Assert.False(Saves.HasKey("DroneMachineGun"));
        Assert.Equal("Unlock", rig.ShownControl());
    }

    /// <summary>
    /// A condition is met once played + 1 reaches it: with condition 3, 1 played gives 2 and falls
    /// short, 2 played gives 3 and unlocks. The last row shows that an owned card ignores its
    /// level, as 99 is far from met.
    /// </summary>
    [Theory]
    [InlineData(ShopItemState.Locked, 3, 1, "LevelCondition", ShopClaimButtonState.LevelCondition)]
    [InlineData(ShopItemState.Locked, 3, 2, "Unlock", ShopClaimButtonState.Claimable)]
    [InlineData(ShopItemState.Unequipped, 3, 0, "Equip", ShopClaimButtonState.Equipped)]
    [InlineData(ShopItemState.Equipped, 99, 0, "Unequip", ShopClaimButtonState.Unequipped)]
    public void A_selected_card_shows_the_one_control_that_fits_its_state_and_level(
        ShopItemState state, int condition, int played, string control, ShopClaimButtonState claimState)
    {
        var rig = new ShopRig();
        LevelSystem.playedLevelCount = played;
        var card = rig.Card(rig.Tab(ShopItemType.CharmShopItem), 0, levelCondition: condition);
        card.SetShopItemState(state);
        // Starts from the Equip control. A row expecting another must also hide this one, because
        // ShownControl would otherwise return both names joined by a plus.
        rig.Shop.SetShopClaimButtonState(ShopClaimButtonState.Equipped);

        card.SetShopClaimStateOnClick();

        Assert.Equal(control, rig.ShownControl());
        Assert.Equal(claimState, rig.Shop.currentClaimButtonState);
        if (claimState == ShopClaimButtonState.LevelCondition) Assert.Equal("Reach Level 3", rig.Shop.levelConditionText!.Text);
        // Once the level is reached the lock goes, though the card is still locked until claimed.
        if (claimState == ShopClaimButtonState.Claimable) Assert.False(card.lockIcon!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Unlocking_a_locked_card_equips_it_at_once()
    {
        var rig = new ShopRig();
        var card = rig.Card(rig.Tab(ShopItemType.RareWeaponShopItem), (int)WeaponRareKey.AwpRareKey);
        // Level condition 0 is already met, so a click on the locked card offers Unlock.
        card.SetShopClaimStateOnClick();
        Assert.Equal("Unlock", rig.ShownControl());

        // A single press takes the card from Locked to Equipped, with no stop at Unequipped.
        rig.Equip(card);

        Assert.Equal(ShopItemState.Equipped, ShopRig.Saved("AwpRareKey"));
        Assert.False(card.lockIcon!.SceneObject.ActiveSelf);
        Assert.Equal(Color.White, card.itemImage!.Color);
        Assert.Equal("Unequip", rig.ShownControl());
    }
}
