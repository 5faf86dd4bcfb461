/*
 * Pins down how a card's state is stored and loaded: the key name it is saved under, what it
 * becomes with nothing saved, and how it looks in each state. The tests lean on ShopRig.Card
 * loading the state on enable, so whatever the load reads, such as the save or the played level
 * count, must be set before the card is enabled.
 */
using Engine;
using Engine.Saving;
using Tovask.Player;

namespace Game.Tests.Shop;

public class ShopSaveFormatTests
{
    /// <summary>
    /// Expected names are spelled out as strings because they are the save format: renaming an enum
    /// member would lose players' saved items. The last row casts 7 to a kind and still saves under
    /// the rare weapon key, the choice when no other kind matches.
    /// </summary>
    [Theory]
    [InlineData(ShopItemType.RareWeaponShopItem, 4, "PowderGunRareKey")]
    [InlineData(ShopItemType.WeaponSkinSetShopItem, 2, "SkinSet3")]
    [InlineData(ShopItemType.CharmShopItem, 0, "Donut")]
    [InlineData(ShopItemType.PetShopItem, 1, "Ufo")]
    [InlineData((ShopItemType)7, 0, "SlingshotRareKey")]
    public void A_card_saves_under_the_member_name_of_the_key_its_kind_selects(ShopItemType type, int key, string savedKey)
    {
        var rig = new ShopRig();
        var tab = rig.Tab(type);
        // Condition 99 is not met, so the card loads with its lock showing and the last assertion
        // has something to check.
        var card = rig.Card(tab, key, levelCondition: 99);

        card.SetItemStateToSave(ShopItemState.Unequipped);

        Assert.Equal(ShopItemState.Unequipped, ShopRig.Saved(savedKey));
        Assert.True(Log.Captured("SAVE ITEM STATE", LogLevel.Warning));
        // The looks stay: only the state in memory follows the save.
        Assert.Equal(ShopItemState.Unequipped, card.currentState);
        Assert.True(card.lockIcon!.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Each scene state differs from Locked, so a card that ends up Locked was changed by loading.
    /// Only the rare weapon rows expect the scene state back.
    /// </summary>
    [Theory]
    [InlineData(ShopItemType.WeaponSkinSetShopItem, ShopItemState.Equipped, ShopItemState.Locked)]
    [InlineData(ShopItemType.CharmShopItem, ShopItemState.Unequipped, ShopItemState.Locked)]
    [InlineData(ShopItemType.PetShopItem, ShopItemState.Equipped, ShopItemState.Locked)]
    [InlineData(ShopItemType.RareWeaponShopItem, ShopItemState.Equipped, ShopItemState.Equipped)]
    [InlineData(ShopItemType.RareWeaponShopItem, ShopItemState.Unequipped, ShopItemState.Unequipped)]
    public void A_fresh_save_locks_every_card_but_a_rare_weapon_which_keeps_its_scene_state(
        ShopItemType type, ShopItemState sceneState, ShopItemState loaded)
    {
        var rig = new ShopRig();
        // The card is enabled on creation and finds no key in the save.
        var card = rig.Card(rig.Tab(type), 3, sceneState);

        Assert.Equal(loaded, card.currentState);
        // Loading never writes: the shop writes no Locked and no key it was not asked to.
        Assert.Null(ShopRig.Saved(card.SaveKey));
    }

    [Theory]
    [InlineData(ShopItemType.RareWeaponShopItem, ShopItemState.Unequipped)]
    [InlineData(ShopItemType.PetShopItem, ShopItemState.Equipped)]
    [InlineData(ShopItemType.CharmShopItem, ShopItemState.Locked)]
    public void A_saved_state_wins_over_the_scene_state_each_time_the_card_is_enabled(ShopItemType type, ShopItemState saved)
    {
        var rig = new ShopRig();
        // Kept disabled so the state can be saved before the first load; the scene state Equipped
        // must then give way, even to a saved Locked.
        var card = rig.Card(rig.Tab(type), 2, ShopItemState.Equipped, enabled: false);
        Saves.Save(card.SaveKey, saved);

        card.SceneObject.SetActive(true);
        Assert.Equal(saved, card.currentState);

        card.SceneObject.SetActive(false);
        // A second value, written while the card is off, shows that it loads on every enable and
        // not just the first.
        Saves.Save(card.SaveKey, ShopItemState.Unequipped);
        card.SceneObject.SetActive(true);
        Assert.Equal(ShopItemState.Unequipped, card.currentState);
    }

    [Theory]
    [InlineData(ShopItemState.Locked, true, false, "notSelected")]
    [InlineData(ShopItemState.Equipped, false, true, "bought")]
    [InlineData(ShopItemState.Unequipped, false, true, "bought")]
    public void Owned_cards_look_alike_and_a_locked_one_shows_its_silhouette_and_lock(
        ShopItemState state, bool locked, bool white, string background)
    {
        var rig = new ShopRig();
        // With condition 99 unmet, the Locked row keeps its lock; a level already reached would
        // hide it.
        var card = rig.Card(rig.Tab(ShopItemType.PetShopItem), 0, levelCondition: 99);

        card.SetShopItemState(state);

        Assert.Equal(state, card.currentState);
        Assert.Equal(locked, card.lockIcon!.SceneObject.ActiveSelf);
        // An owned card shows its picture in plain white tint, a locked one in the silhouette
        // colour.
        Assert.Equal(white ? Color.White : card.silhouetteColor, card.itemImage!.Color);
        Assert.Equal(background, card.itemBackground!.Sprite!.Name);
    }

    /// <summary>
    /// Reached means played + 1 is at least the condition: for 5, 4 played gives 5 and passes, 3
    /// gives 4 and does not. Conditions of 1, 0 or below are met from the start.
    /// </summary>
    [Theory]
    [InlineData(5, 4, true)]
    [InlineData(5, 3, false)]
    [InlineData(1, 0, true)]
    [InlineData(0, 0, true)]
    [InlineData(-3, 0, true)]
    public void A_locked_card_whose_level_is_reached_loads_as_a_silhouette_without_its_lock(int condition, int played, bool reached)
    {
        var rig = new ShopRig();
        // Must be set before the card is created, because the lock is shown or hidden as the card
        // loads.
        LevelSystem.playedLevelCount = played;
        var card = rig.Card(rig.Tab(ShopItemType.CharmShopItem), 0, levelCondition: condition);

        Assert.Equal(reached, card.IsLevelConditionsPassed());
        // Reaching the level only takes the lock away; the card stays Locked until it is claimed.
        Assert.Equal(ShopItemState.Locked, card.currentState);
        Assert.Equal(!reached, card.lockIcon!.SceneObject.ActiveSelf);
        Assert.Equal(card.silhouetteColor, card.itemImage!.Color);
    }
}
