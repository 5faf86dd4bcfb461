/*
 * Plays levels to a win in the booted game and follows the skin-set card, its backdrop and the
 * multiplier controls across the win screen, the offer and the shop. Time matters throughout: the
 * tests run long enough after a win for the fill, and in one case the delayed no-thanks button, to
 * finish.
 */
using Game.Tests.Levels;
using Managers;

namespace Game.Tests.Offers;

/// <summary>The skin-set progress on the real game's win screen.</summary>
public class SkinOfferSceneTests
{
    [Fact]
    public void A_bonus_win_after_a_normal_one_shows_no_set_name_without_its_card()
    {
        var run = RunWorld.Boot();
        run.PlayAndStop(win: true);
        run.Run(2.5f);
        var offer = UIManager.I.weaponSkinOfferManager!;
        Assert.True(offer.rareWeaponText!.SceneObject.ActiveInHierarchy);
        Assert.NotEqual("", offer.rareWeaponText.Text);
        Assert.True(BackingShows(offer));

        // Passing true loads a bonus level; the normal win before it has left a set name on screen
        // that must now go.
        run.Levels.LoadLevel(true);
        run.World.Tick(RunWorld.Frame);
        run.PlayAndStop(win: true);
        run.Run(2.5f);

        Assert.Equal(UIState.Won, run.UiState);
        Assert.All(offer.offers, o => Assert.False(o.fillImgBackgrounds!.SceneObject.ActiveInHierarchy));
        Assert.False(offer.rareWeaponText.SceneObject.ActiveInHierarchy);
        // Nor the panel the card stands on: the screen shows no empty box.
        Assert.False(BackingShows(offer));
    }

    /// <summary>
    /// Reads the image's Enabled flag, because the backdrop's object can stay active while its
    /// image is switched off.
    /// </summary>
    private static bool BackingShows(WeaponSkinOffer offer) =>
        offer.Transform.Find("Backdrop")!.SceneObject.GetComponent<Engine.UI.Image>()!.Enabled;

    [Fact]
    public void The_first_set_completed_at_the_earliest_win_and_declined_opens_the_shop_on_a_card_the_player_can_unlock()
    {
        var run = RunWorld.Boot(levels: 6);
        new Engine.SceneObject("ads").AddComponent<AdsManager>();
        // Wins until a set is complete, with six wins as the limit so a fill that never completes
        // fails the next check instead of looping forever. The first pass plays the level already
        // booted.
        for (int win = 0; win < 6 && run.UiState != UIState.WeaponSkinOffer; win++)
        {
            if (win > 0) run.Levels.LoadLevel(false);
            run.World.Tick(RunWorld.Frame);
            run.PlayAndStop(win: true);
            run.Run(5f);
        }
        Assert.True(UIState.WeaponSkinOffer == run.UiState, $"{run.UiState} after {Tovask.Player.LevelSystem.playedLevelCount} wins, fill {UIManager.I.weaponSkinOfferManager!.startFillValue} by {RemoteConfigData.I.weaponSkinOfferOptions.value.fillAmountPerLevel}");

        UIManager.I.OnWeaponSkinOfferNoThanksButtonClick();
        run.Run(1f);

        Assert.Equal(UIState.Shop, run.UiState);
        // Single also fails if the shop holds no card, or more than one, for the first set.
        var card = ShopManager.I.allTabs.SelectMany(t => t.tabContainerItems).Single(c => c.shopItemType == ShopItemType.WeaponSkinSetShopItem && c.skinSetKey == SkinSetKey.SkinSet1);
        Assert.True(card.IsLevelConditionsPassed(), $"level {Tovask.Player.LevelSystem.playedLevelCount + 1} is below the card's {card.levelCondition}");

        // Closing the shop goes back to the multiplier: the declined set's fill is not played again.
        var offer = UIManager.I.weaponSkinOfferManager!;
        UIManager.I.OnShopCloseButtonClick();
        // Half a second is too short for the 2 s fill, so multiplier controls visible by now mean
        // it was skipped.
        run.Run(0.5f);
        Assert.Equal(UIState.Won, run.UiState);
        Assert.All(offer.offers, o => Assert.False(o.fillImgBackgrounds!.SceneObject.ActiveInHierarchy));
        Assert.False(BackingShows(offer));
        Assert.True(offer.cursor!.ActiveInHierarchy);
        Assert.True(offer.multiplierClaimButton!.ActiveInHierarchy);
        // The no-thanks button comes 3 s after the multiplier, hence the further wait.
        run.Run(3f);
        Assert.Equal(UIState.Won, run.UiState);
        Assert.True(offer.multiplierNoThanksButton!.ActiveInHierarchy);
    }
}
