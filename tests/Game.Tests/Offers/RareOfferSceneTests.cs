/*
 * Drives the rare offer inside the full game scene, where the UI manager, panel and shop are
 * already wired together. Frames are run after loading and after state changes so that the panels
 * settle before they are checked.
 */
using Engine;
using Engine.Saving;
using Engine.UI;
using Managers;

namespace Game.Tests.Offers;

/// <summary>The rare-item offer of the real game scene.</summary>
public class RareOfferSceneTests
{
    [Fact]
    public void No_thanks_takes_the_offer_and_its_header_off_the_screen_into_the_shop()
    {
        var world = TestWorld.Game();
        world.Run(5);
        var ui = UIManager.I;
        ui.SetState(UIState.RareItemOffer);
        world.Run(5);
        // The header is fetched while the offer is open and kept, so the same object can be
        // checked after the decline.
        var header = ui.GetRareOfferManager()!.objectHeaderText!;
        Assert.True(header.SceneObject.ActiveInHierarchy);

        ui.rareItemOfferUI!.Transform.Find("DeclineButton")!.SceneObject.GetComponent<Button>()!.OnClick.Invoke();
        world.Run(5);

        Assert.Equal(UIState.Shop, ui.state);
        Assert.False(header.SceneObject.ActiveInHierarchy);
        // Closing the shop still ends on the won screen.
        ui.OnShopCloseButtonClick();
        Assert.Equal(UIState.Won, ui.state);
    }

    [Fact]
    public void A_pet_claimed_before_the_shop_was_ever_opened_puts_away_the_pet_in_use()
    {
        var world = TestWorld.Game();
        world.Run(5);
        // With no shop opened, the pet in use exists purely as saves: its item state and the
        // current-pet key. Both are written by hand.
        ShopSaveKeys.Save(nameof(PetRareKey.Ufo), ShopItemState.Equipped);
        Saves.Save(Keys.CURRENT_USING_PET, PetRareKey.Ufo);
        var offer = UIManager.I.GetRareOfferManager()!;
        // A null template is enough because the panel is not shown before the claim.
        offer.SetPreviewItem(null, RareCollectable.Pet);
        offer.SetOfferedPetKey(PetRareKey.DroneRocket);

        offer.OnRareOfferClaimed();

        Assert.Equal(ShopItemState.Equipped, ShopSaveKeys.Load(nameof(PetRareKey.DroneRocket)));
        Assert.Equal(ShopItemState.Unequipped, ShopSaveKeys.Load(nameof(PetRareKey.Ufo)));
    }
}
