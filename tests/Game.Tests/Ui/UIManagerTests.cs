/*
 * Tests the UI manager's screen changes, its money calls and a few start-up settings on the
 * hand-built UiRig instead of the real scene. A test passes its configuration or extra objects to
 * UiRig.New, which runs the first frame, then drives the manager through SetState or a button's
 * click method. The outcome is read from the manager's state, the panels' active flags and the
 * score.
 */
using System.Numerics;
using Engine;
using Engine.Input;
using Engine.UI;
using Managers;
using Panel = Managers.UIStatePanels.Panel;

namespace Game.Tests.Ui;

public class UIManagerTests
{
    // What each screen shows, and which panels it leaves as they were (the offers opened on top of
    // another screen, the bonus panels); every other panel is hidden. Every panel starts on here.
    [Theory]
    [InlineData(UIState.Init, "Settings Game UpgradeMenu ShopButton UpgradeButtons", "")]
    [InlineData(UIState.Playing, "Settings Game", "BonusLevelOffer BonusLevelLost UpgradeButtons")]
    [InlineData(UIState.Won, "Game MultiplierBar SkinWeaponOffer WinTitle", "BonusLevelOffer BonusLevelLost UpgradeButtons")]
    [InlineData(UIState.Lost, "Game MultiplierBar LoseTitle", "BonusLevelOffer BonusLevelLost UpgradeButtons")]
    [InlineData(UIState.Shop, "Shop", "WinTitle LoseTitle RareItemOffer BonusLevelOffer BonusLevelLost UpgradeButtons")]
    [InlineData(UIState.RareItemOffer, "RareItemOffer", "BonusLevelOffer BonusLevelLost UpgradeButtons")]
    [InlineData(UIState.WeaponUpgradeOffer, "Game", "WeaponOfferLevelEnd BonusLevelOffer BonusLevelLost UpgradeButtons")]
    [InlineData(UIState.WeaponSkinOffer, "MultiplierBar SkinWeaponOffer", "RareItemOffer ShopButton BonusLevelOffer BonusLevelLost UpgradeButtons")]
    [InlineData(UIState.BonusLevelOffer, "Game", "WeaponOfferLevelEnd BonusLevelOffer BonusLevelLost UpgradeButtons")]
    [InlineData(UIState.BonusLevelInit, "Settings Game UpgradeMenu", "ShopButton")]
    [InlineData(UIState.BonusLeveLost, "Game BonusLevelLost", "MultiplierBar BonusLevelOffer UpgradeButtons")]
    public void Each_state_shows_its_panels_hides_the_rest_and_leaves_the_ones_opened_over_it(UIState state, string shown, string kept)
    {
        var rig = UiRig.New();
        // With each panel on beforehand, a panel that is off afterwards was hidden by the state
        // change, and a kept one must still be on.
        foreach (var panel in rig.Panels.Values) panel.SetActive(true);

        rig.Ui.SetState(state);

        var on = Panels(shown);
        var asTheyWere = Panels(kept);
        foreach (var panel in Enum.GetValues<Panel>())
        {
            // Kept panels are looked at first, as they are not in the shown list and would
            // otherwise be expected to be off.
            if (asTheyWere.Contains(panel)) Assert.True(rig.On(panel), $"{state} left {panel} as it was");
            else Assert.True(on.Contains(panel) == rig.On(panel), $"{state}: {panel} {(on.Contains(panel) ? "shown" : "hidden")}");
        }
    }

    /// <summary>
    /// An empty list gives an empty set, because empty entries are dropped before parsing. A name
    /// that is no Panel throws, so a typing error in a row fails the test.
    /// </summary>
    private static HashSet<Panel> Panels(string names) =>
        names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Enum.Parse<Panel>).ToHashSet();

    [Fact]
    public void The_bonus_offer_after_the_weapon_offer_leaves_the_weapon_offer_visible()
    {
        var rig = UiRig.New();
        // Switched on by hand, since the weapon offer's state leaves this panel as it finds it.
        rig.Panels[Panel.WeaponOfferLevelEnd].SetActive(true);

        rig.Ui.SetState(UIState.WeaponUpgradeOffer);
        rig.Ui.SetState(UIState.BonusLevelOffer);

        Assert.Equal((UIState.BonusLevelOffer, UIState.WeaponUpgradeOffer), (rig.Ui.currentState, rig.Ui.previousState));
        Assert.True(rig.On(Panel.WeaponOfferLevelEnd));
    }

    /// <summary>
    /// Closing goes back to the screen before the shop, with two exceptions: from the rare offer it
    /// goes on to the won screen, and from a running level or the weapon offer the shop stays open.
    /// </summary>
    [Theory]
    [InlineData(UIState.Init, UIState.Init)]
    [InlineData(UIState.Won, UIState.Won)]
    [InlineData(UIState.RareItemOffer, UIState.Won)]
    [InlineData(UIState.Lost, UIState.Lost)]
    [InlineData(UIState.BonusLevelInit, UIState.BonusLevelInit)]
    [InlineData(UIState.BonusLeveLost, UIState.BonusLeveLost)]
    [InlineData(UIState.Playing, UIState.Shop)]
    [InlineData(UIState.WeaponUpgradeOffer, UIState.Shop)]
    public void Closing_the_shop_returns_to_the_screen_it_was_opened_from(UIState from, UIState after)
    {
        var rig = UiRig.New();
        rig.Ui.SetState(from);
        rig.Ui.OnShopButtonClick();

        rig.Ui.OnShopCloseButtonClick();

        Assert.Equal(after, rig.Ui.state);
        // The shop's panel must agree with the state: on in the rows that stay in the shop, off in
        // the others.
        Assert.Equal(after == UIState.Shop, rig.On(Panel.Shop));
    }

    [Fact]
    public void A_declined_rare_offer_without_the_shop_ends_on_the_won_screen()
    {
        // With the shop after offers turned off, declining leads straight to the won screen.
        var rig = UiRig.New(config => config.shopSettings.value.openShopAfterOffers = false);
        rig.Ui.SetState(UIState.RareItemOffer);

        rig.Ui.OnRareItemOfferDeclineButtonClick();

        Assert.Equal(UIState.Won, rig.Ui.state);
        Assert.False(rig.On(Panel.Shop));
    }

    [Theory]
    [InlineData(UIState.Init, 0)]
    [InlineData(UIState.BonusLevelInit, 0)]
    [InlineData(UIState.Playing, 40)] // a revived bonus level keeps its earnings
    public void The_money_of_the_level_restarts_only_at_a_level_start(UIState state, int left)
    {
        var rig = UiRig.New();
        // The 40 goes to both the balance and the level's money. The state change may clear the
        // level's part, but the balance stays 40 in each row.
        rig.Ui.IncreaseScore(40);

        rig.Ui.SetState(state);

        Assert.Equal(left, rig.Score.scoreInLevel);
        Assert.Equal(40, rig.Score.score);
    }

    /// <summary>
    /// The price is 50, and the two balances lie on either side of the limit: 49 is one short, 50
    /// is just enough.
    /// </summary>
    [Theory]
    [InlineData(49, false)]
    [InlineData(50, true)]
    public void Paying_is_possible_with_a_balance_equal_to_the_price(int balance, bool canPay)
    {
        var rig = UiRig.New();
        rig.Score.SetSpecialMoneyAmount(balance);

        Assert.Equal(canPay, rig.Ui.CanPay(50));
        Assert.Equal("$" + balance, rig.Score.scoreText!.Text);
    }

    [Fact]
    public void Money_from_outside_the_level_leaves_the_level_money_alone()
    {
        var rig = UiRig.New();
        // Passing false adds to the balance only, whereas the manager's own IncreaseScore also
        // counts towards the level.
        rig.Score.IncreaseScore(25, false);

        Assert.Equal((25, 0), (rig.Score.score, rig.Score.scoreInLevel));
        Assert.Equal("$25", rig.Score.scoreText!.Text);
    }

    /// <summary>
    /// The rows have height to width ratios of 1.5, 1.8 and 2.0; the taller the screen, the lower
    /// the texts are placed.
    /// </summary>
    [Theory]
    [InlineData(1000, 1500, 228f)]
    [InlineData(1000, 1800, 203f)]
    [InlineData(1000, 2000, 190f)]
    public void Upgrade_texts_are_placed_by_screen_shape(int width, int height, float y)
    {
        var text = new Engine.Transform[1];
        // The hook runs before the first frame, so the screen size and the text are in place when
        // the manager starts and picks the position.
        var rig = UiRig.New(beforeStart: world =>
        {
            var input = new ScriptedInput();
            input.SetScreenSize(new Vector2(width, height));
            world.Input.Source = input;
            text[0] = RectTransform.Create("upgradeText");
            text[0].LocalPosition = new Vector3(12f, 0f, 0f);
            UIManager.I.upgradeTextTransforms.Add(text[0]);
        });

        // Only y is replaced; the x of 12 set above must survive.
        Assert.Equal(new Vector3(12f, y, 0f), text[0].LocalPosition);
        Assert.Equal(y, rig.Ui.upgradeTextSelectedPos);
    }

    [Theory]
    [InlineData(false, UIState.WeaponUpgradeOffer)]
    [InlineData(true, UIState.Init)]
    public void Leaving_the_multiplier_offers_the_weapon_level_up_unless_the_weapon_is_at_its_last_model(bool atLastModel, UIState after)
    {
        var rig = UiRig.New(config =>
        {
            // The offer is set to come after a level rather than at its start, from level 1 on and
            // at each level. With one level played it is therefore due, and only the weapon's
            // model decides the outcome.
            var offer = config.weaponUpgradeOfferOptions.value;
            (offer.showOfferOnLevelStart, offer.isWeaponOfferEnabled, offer.firstOfferLevel, offer.offerLevelCycle) = (false, true, 1, 1);
        });
        Tovask.Player.LevelSystem.playedLevelCount = 1;
        // A list of one level puts the weapon at its last model from the start, so no offer can
        // follow; five levels leave room to go up.
        var models = Enumerable.Repeat(new UpgradeList.Level(1f, 1f), atLastModel ? 1 : 5).ToList();
        Tovask.Upgrade.UpgradeManager.I.weaponUpgradeSO = new UpgradeList { upgradeLevel = models };
        rig.Ui.SetState(UIState.Won);

        rig.Ui.OnMultiplierMoneyDeclineButtonClick();

        Assert.Equal(after, rig.Ui.state);
    }

    [Fact]
    public void Grenades_gained_show_the_grenade_timer()
    {
        var rig = UiRig.New();
        // The rig has no grenade timer of its own, so the test supplies one and turns it off to
        // make the switch visible.
        rig.Ui.grenadeTimerUI = new SceneObject("grenadeTimer");
        rig.Ui.grenadeTimerUI.SetActive(false);

        Tovask.GunUpgrade.WeaponManager.I.CollectSpecialItem(SpecialItem.Grenade);

        Assert.True(rig.Ui.grenadeTimerUI.ActiveSelf);
    }
}
