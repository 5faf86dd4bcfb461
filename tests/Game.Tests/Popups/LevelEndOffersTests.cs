/*
 * Covers the case where a won level owes both a weapon offer and a bonus offer, and checks which
 * screen and layout come next. WonWithBothOffersDue sets the offers up through the config, wins a
 * level and declines the multiplier money, which leaves the bonus offer in front. One test then
 * declines both offers in turn, and the other loads the bonus level before closing the offer.
 */
using Game.Tests.Levels;
using Managers;
using Tovask.Player;
using Vantrel.UIViewManager;

namespace Game.Tests.Popups;

/// <summary>The level-end weapon offer and the bonus offer opened together after a win, in the real game.</summary>
public class LevelEndOffersTests
{
    private static RunWorld WonWithBothOffersDue()
    {
        var run = RunWorld.Boot(levels: 3, config: c =>
        {
            var weapon = c.weaponUpgradeOfferOptions.value;
            // The weapon offer is enabled for the level end rather than the start, from level 1
            // and with a cycle of 1, so that the first win already brings it.
            weapon.isWeaponOfferEnabled = true;
            weapon.showOfferOnLevelStart = false;
            weapon.firstOfferLevel = 1;
            weapon.offerLevelCycle = 1;
            var bonus = c.bonusLevelConfig.value;
            bonus.bonusLevelActive = true;
            bonus.bonusLevelFirst = 2;
            bonus.bonusLevelFrequency = 1;
        });
        run.PlayAndStop(win: true);
        run.Run(2f);
        Assert.Equal(UIState.Won, run.UiState);
        UIManager.I.OnMultiplierMoneyDeclineButtonClick();
        Assert.Equal(UIState.BonusLevelOffer, run.UiState);
        return run;
    }

    // Going to the start screen here would hide the weapon offer and leave the won level with no way on.
    [Fact]
    public void Declining_the_bonus_offer_goes_back_to_the_weapon_offer_whose_decline_loads_the_next_level()
    {
        var run = WonWithBothOffersDue();
        var weaponOffer = ViewManager.I.GetView<OfferUpgradeWeaponLevelEndView>()!;
        var won = LevelSystem.currentLevel;

        ViewManager.I.GetView<BonusLevelOfferView>()!.NoThanksButttonClicked();
        // Half a second outlasts the 0.25 s close fade, so the weapon offer is checked once the
        // bonus offer has gone.
        run.Run(0.5f);

        Assert.Equal(UIState.WeaponUpgradeOffer, run.UiState);
        Assert.True(weaponOffer.SceneObject.ActiveSelf);
        UIManager.I.OnUpgradeWeaponOfferEndDeclineButtonClick();
        Assert.NotSame(won, LevelSystem.currentLevel);
        Assert.Equal("L2", run.BuiltLayout);
        Assert.Equal(UIState.Init, run.UiState);
        Assert.False(weaponOffer.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Taking_the_bonus_offer_plays_the_bonus_level_from_its_start_screen()
    {
        var run = WonWithBothOffersDue();

        // The bonus level is loaded before the offer closes, because the close picks its screen
        // from the level in place. Closed first, it would return to the weapon offer, as in the
        // test above.
        run.Levels.LoadLevel(true);
        ViewManager.I.GetView<BonusLevelOfferView>()!.NoThanksButttonClicked();

        Assert.Equal("B1", run.BuiltLayout);
        Assert.Equal(UIState.BonusLevelInit, run.UiState);
        Assert.False(ViewManager.I.GetView<OfferUpgradeWeaponLevelEndView>()!.SceneObject.ActiveSelf);
    }
}
