/*
 * Exercises buying, loading and displaying upgrades through the manager that UpgradeRig builds
 * with small known lists. Each test seeds money and saved levels through UpgradeRig.New, calls the
 * manager, then reads the score, the player's boost, the saves or the menu objects. Two sources of
 * boost are kept apart: a purchase adds a value from the gate settings, while Init adds up the
 * values of the manager's own upgrade list. The saved level links the two, since it is what the
 * next load counts from.
 */
using Engine.Saving;
using Managers;
using Tovask.Gate;
using Tovask.Player;
using Tovask.Upgrade;
using Vantrel.UIViewManager;

namespace Game.Tests.Upgrades;

public class UpgradeManagerTests
{
    /// <summary>
    /// For damage, 150 minus the first price of 100 leaves 50 and the next price is 200. The new
    /// level 1 picks the gate value at index 1, which is 3, whereas the load takes the first entry
    /// of the upgrade list, which is 10.
    /// </summary>
    [Theory]
    [InlineData(UpgradeType.DamageBoost, 150, 50, "200", 3f, 10f)]
    [InlineData(UpgradeType.FireRate, 150, 100, "75", 0.02f, 0.1f)]
    public void A_bought_upgrade_moves_its_price_along_its_list_and_applies_its_boost_at_the_next_load(
        UpgradeType kind, int money, int left, string nextPrice, float appliedAtOnce, float appliedAtLoad)
    {
        var rig = UpgradeRig.New(money);
        var up = rig.Upgrades;
        var player = PlayerActor.I;

        if (kind == UpgradeType.DamageBoost) up.UpgradeDamage(true); else up.UpgradeFireRate(true);

        Assert.Equal(left, rig.Score.score);
        Assert.Equal(nextPrice, kind == UpgradeType.DamageBoost ? up.damagePriceText!.Text : up.fireRatePriceText!.Text);
        Assert.Equal(appliedAtOnce, Boost(player, kind), 5);

        // The next load: the player starts from scratch and the saved level is applied again.
        player.damage = 1f;
        player.fireRateBoost = 0f;
        up.LoadUpgradeValues();
        up.Init();
        Assert.Equal(1, kind == UpgradeType.DamageBoost ? up.damageLevel : up.fireRateLevel);
        Assert.Equal(appliedAtLoad, Boost(player, kind), 5);
    }

    /// <summary>
    /// Damage starts at 1 and the fire-rate boost at 0, so 1 is taken off damage to make both kinds
    /// read as a plain added amount.
    /// </summary>
    private static float Boost(PlayerActor player, UpgradeType kind) =>
        kind == UpgradeType.DamageBoost ? player.damage - 1f : player.fireRateBoost;

    /// <summary>
    /// The boost is a running sum over 0.1, 0.2, 0.3, 0.4 and 0.5. Level 2 gives 0.1 + 0.2 = 0.3,
    /// and level 10 gives the full 1.5 plus five more times 0.5, which is 4.0.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(2, 0.3f)]
    [InlineData(4, 1.0f)]  // the level the last of the four prices buys
    [InlineData(10, 4.0f)] // five values listed: every level past them counts the last one
    public void The_load_boost_counts_every_bought_level(int level, float boost)
    {
        var rig = UpgradeRig.New(0, 6, (UpgradeManager.FireRateLevelKey, level));

        rig.Upgrades.Init();

        Assert.Equal(boost, PlayerActor.I.fireRateBoost, 5);
        // The loaded sum goes to the player alone; the manager's own field stays at zero.
        Assert.Equal(0f, rig.Upgrades.fireRateBoost);
    }

    [Fact]
    public void A_payment_one_short_changes_nothing()
    {
        // The first damage price is 100, so 99 is the largest amount that must be refused.
        var rig = UpgradeRig.New(money: 99);

        rig.Upgrades.UpgradeDamage(true);

        Assert.Equal(99, rig.Score.score);
        Assert.Equal(0, rig.Upgrades.damageLevel);
        Assert.Equal(0, Saves.Load(UpgradeManager.DamageLevelKey, 0));
        Assert.Equal(1f, PlayerActor.I.damage);
    }

    [Fact]
    public void A_paid_level_writes_the_texts_the_next_enabling_writes()
    {
        var rig = UpgradeRig.New(1000, 6, (UpgradeManager.DamageLevelKey, 2));
        var up = rig.Upgrades;

        up.UpgradeDamage(true);
        var written = (up.damageLevelText!.Text, up.damageNextLevelText!.Text, up.damagePriceText!.Text);
        // Switching the object off and on makes the manager write its texts again from its state,
        // which must match what the purchase wrote directly.
        up.SceneObject.SetActive(false);
        up.SceneObject.SetActive(true);

        // The third price, 400, raises level 2 to 3. Texts count from one, hence "Lvl 4", and
        // index 3 lies past the three prices, so the default 999 is shown.
        Assert.Equal(("Lvl 4", "Lvl 5", "999"), written);
        Assert.Equal(written, (up.damageLevelText.Text, up.damageNextLevelText.Text, up.damagePriceText.Text));
    }

    [Fact]
    public void Past_its_price_list_damage_falls_back_to_the_default_price_and_stays_closed()
    {
        // Money is far above 999, so the button can only be closed because the price list has
        // ended, not because the player is short.
        var rig = UpgradeRig.New(100000, 6, (UpgradeManager.DamageLevelKey, 3));

        rig.Upgrades.Init();

        Assert.Equal(999, rig.Upgrades.GetDamagePrice());
        Assert.False(rig.Upgrades.damageUpgradeBtn!.Interactable);
        Assert.Equal(rig.Upgrades.disableButtonColor, rig.Upgrades.damageButtonImage!.Color);
    }

    [Theory]
    [InlineData(0, 0, 0, 0, false)]     // never upgraded: always the paying buttons
    [InlineData(1, 0, 0, 0, true)]
    [InlineData(0, 0, 1, 0, true)]
    [InlineData(1, 0, 0, 100000, false)] // affordable
    public void An_unaffordable_upgrade_shows_its_rewarded_form_once_any_level_is_above_zero(
        int damage, int fireRate, int weapon, int money, bool rewarded)
    {
        // One level above zero is enough to switch all three views, whichever upgrade it belongs
        // to, provided the money does not cover the prices.
        var rig = UpgradeRig.New(money, 6,
            (UpgradeManager.DamageLevelKey, damage), (UpgradeManager.FireRateLevelKey, fireRate), (UpgradeManager.WeaponLevelKey, weapon));

        Assert.All(rig.Views, v =>
        {
            Assert.Equal(rewarded, v.upgradeButtonRewardedGO!.ActiveSelf);
            Assert.Equal(!rewarded, v.upgradeButtonGO!.ActiveSelf);
        });
    }

    [Fact]
    public void The_first_upgrade_bought_with_the_last_money_turns_the_views_to_their_rewarded_form()
    {
        var rig = UpgradeRig.New(money: 100);
        Assert.All(rig.Views, v => Assert.True(v.upgradeButtonGO!.ActiveSelf));

        // Paying 100 leaves 0 and makes the damage level 1, so both conditions for the rewarded
        // form become true in the same call.
        rig.Upgrades.UpgradeDamage(true);

        Assert.All(rig.Views, v => Assert.True(v.upgradeButtonRewardedGO!.ActiveSelf));
    }

    [Fact]
    public void The_weapon_level_stops_at_the_last_weapon_model_however_it_is_raised()
    {
        // Four weapon models: levels 0 to 3.
        var rig = UpgradeRig.New(100000, 4, (UpgradeManager.WeaponLevelKey, 2));
        var up = rig.Upgrades;
        int raised = 0;
        // Subscribed after the rig is built, so only the raises made by the four calls below are
        // counted.
        UpgradeManager.onUpgrade += _ => raised++;

        // This call takes level 2 to 3 without charging. The other three meet the maximum, and
        // even the paying one must neither take money nor raise the event.
        up.UpgradeWeapon(false);
        up.UpgradeWeapon(false);
        up.UpgradeWeaponWithoutMoney();
        up.UpgradeWeapon(true);

        Assert.Equal(3, up.weaponLevel);
        Assert.True(up.IsWeaponLevelMax());
        Assert.Equal(1, raised);
        Assert.Equal(100000, rig.Score.score);
        Assert.Equal(3, Saves.Load(UpgradeManager.WeaponLevelKey, 0));
        Assert.Equal("Max", up.weaponPriceText!.Text);
        // The level text's parent is the weapon card, so the whole card disappears at the maximum,
        // not just the text.
        Assert.False(up.weaponLevelText!.Transform.Parent!.SceneObject.ActiveSelf);
        up.SetButtonInteractables();
        Assert.False(up.weaponUpgradeBtn!.Interactable);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void The_weapon_offer_asks_the_same_maximum(int weaponLevel, bool offered)
    {
        var rig = UpgradeRig.New(0, 4, (UpgradeManager.WeaponLevelKey, weaponLevel));
        var view = new Engine.SceneObject("offer").AddComponent<OfferUpgradeWeaponLevelEndView>();
        view.SceneObject.SetActive(false);
        ViewManager.I.views.Add(view);

        UIManager.I.SetState(UIState.WeaponUpgradeOffer);

        // With four models the maximum is 3, so level 2 still gets the offer and level 3 does not.
        Assert.Equal(offered, view.SceneObject.ActiveSelf);
        // A player at the last model never sees the video form of the weapon upgrade.
        Assert.Equal(!offered, rig.Views[2].upgradeButtonGO!.ActiveSelf);
    }
}
