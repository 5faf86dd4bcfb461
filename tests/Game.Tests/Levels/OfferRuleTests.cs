/*
 * Checks on which levels the weapon offer and the bonus offer come up, and which UI state they
 * leave. Both rules work from LevelSystem.playedLevelCount and the remote configuration: a first
 * level, then a repeat every so many levels. Some tests set the counter and ask the rule directly,
 * others start a lone run or the whole game with saved counters and let the level start ask it.
 * The Weapon and Bonus helpers each turn the other offer off, so a test that wants both has to
 * undo that.
 */
using Engine;
using Engine.Saving;
using Game.Tests.Ui;
using Managers;
using Tovask.Player;

namespace Game.Tests.Levels;

/// <summary>The weapon-offer and bonus-offer rules, asked at the start of a shown level.</summary>
public class OfferRuleTests
{
    /// <summary>The real game at the start of a shown level.</summary>
    private static RunWorld AtShownLevel(int shownLevel, Action<RemoteConfigData> config) =>
        RunWorld.Boot(levels: 30, config: config, save: SavedAt(shownLevel));

    /// <summary>The level system beside the lone player at the start of a shown level; no game scene.</summary>
    private static RunWorld LoneAtShownLevel(int shownLevel, Action<RemoteConfigData> config) =>
        RunWorld.Lone(levels: 30, config: config, save: SavedAt(shownLevel));

    /// <summary>
    /// Shown levels count from one and the saved counters from zero, so shown level 5 is saved as 4
    /// in both. They are kept equal, so the layout and the level number agree.
    /// </summary>
    private static Action SavedAt(int shownLevel) => () =>
    {
        Saves.Save("levelIndex", shownLevel - 1);
        Saves.Save("playedLevelCount", shownLevel - 1);
    };

    /// <summary>
    /// Besides the weapon options this switches the bonus level off and puts the rate-us popup at
    /// level 0, so that neither competes for the UI state the tests read.
    /// </summary>
    private static void Weapon(RemoteConfigData c, int first, int cycle, bool onStart, bool enabled = true)
    {
        var o = c.weaponUpgradeOfferOptions.value;
        o.firstOfferLevel = first;
        o.offerLevelCycle = cycle;
        o.showOfferOnLevelStart = onStart;
        o.isWeaponOfferEnabled = enabled;
        c.bonusLevelConfig.value.bonusLevelActive = false;
        c.popupOptions.value.rateUsPopupLevel = 0;
    }

    /// <summary>
    /// Turns off only the weapon offer at the level start. The other weapon options keep what an
    /// earlier call to Weapon gave them, so the order of the two helpers matters.
    /// </summary>
    private static void Bonus(RemoteConfigData c, int first, int frequency, bool active = true)
    {
        var b = c.bonusLevelConfig.value;
        b.bonusLevelActive = active;
        b.bonusLevelFirst = first;
        b.bonusLevelFrequency = frequency;
        c.weaponUpgradeOfferOptions.value.showOfferOnLevelStart = false;
    }

    /// <summary>
    /// With first 5 and cycle 3 the distances from 5 decide: 5, 8 and 11 are 0, 3 and 6 away and
    /// match, 6 and 7 are 1 and 2 away and do not, and 4 lies before the first.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(6, false)]
    [InlineData(7, false)]
    [InlineData(8, true)]
    [InlineData(11, true)]
    public void Weapon_offer_first_five_every_three_at_the_level_start(int shownLevel, bool offered)
    {
        // The rule alone: the configuration and the played-level counter, no scene.
        TestWorld.New();
        Weapon(RemoteConfigData.I, 5, 3, onStart: true);
        LevelSystem.playedLevelCount = shownLevel - 1;
        Assert.Equal(offered, LevelSystem.IsWeaponUpgradeOfferLevel());
    }

    /// <summary>
    /// Runs the real scene, to show that the level start asks the rule and turns its answer into a
    /// UI state.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void The_level_start_of_the_game_opens_the_weapon_offer_on_an_offer_level_only(int shownLevel, bool offered)
    {
        var run = AtShownLevel(shownLevel, c => Weapon(c, 5, 3, onStart: true));
        Assert.Equal(offered ? UIState.WeaponUpgradeOffer : UIState.Init, run.UiState);
    }

    /// <summary>
    /// With showOfferOnLevelStart off the rule takes the counter as it is, because the win has
    /// already raised it: a count of 5 names level 5. With the option on, the same count means
    /// shown level 6, which is no offer level.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(8, true)]
    [InlineData(9, false)]
    public void After_a_win_the_counter_has_moved_on_and_the_same_levels_are_named(int wonLevel, bool offered)
    {
        // The rule alone: the configuration and the played-level counter, no scene.
        TestWorld.New();
        Weapon(RemoteConfigData.I, 5, 3, onStart: false);
        LevelSystem.playedLevelCount = wonLevel;
        Assert.Equal(offered, LevelSystem.IsWeaponUpgradeOfferLevel());
    }

    // The weapon offer alone: the configuration, the played-level counter and the UI manager with
    // its panels, no game scene.
    private static UiRig WeaponOfferAt(int shownLevel, Action<RemoteConfigData> config)
    {
        var ui = UiRig.New(config);
        // Init is set first, so a state that is still Init afterwards means that no offer was
        // opened.
        ui.Ui.SetState(UIState.Init);
        LevelSystem.playedLevelCount = shownLevel - 1;
        LevelSystem.WeaponUpgradeOffer();
        return ui;
    }

    [Fact]
    public void A_switched_off_weapon_offer_sets_no_state_on_an_offer_level()
    {
        var ui = WeaponOfferAt(5, c => Weapon(c, 5, 3, onStart: true, enabled: false));
        // The switch is not part of the rule: level 5 still counts as an offer level, and only the
        // opening of the offer is held back.
        Assert.True(LevelSystem.IsWeaponUpgradeOfferLevel());
        Assert.Equal(UIState.Init, ui.Ui.state);
    }

    // A cycle of 0 or less would divide by zero: it names no level.
    [Theory]
    [InlineData(0)]
    [InlineData(-2)]
    public void A_cycle_of_zero_or_less_is_never_an_offer_level(int cycle)
    {
        // Shown level 5 equals the first offer level, so any positive cycle would match here and
        // only the cycle itself can be the reason for a no.
        var ui = WeaponOfferAt(5, c => Weapon(c, 5, cycle, onStart: true));
        Assert.False(LevelSystem.IsWeaponUpgradeOfferLevel());
        Assert.Equal(UIState.Init, ui.Ui.state);
    }

    // The bonus rule alone: the configuration, the played-level counter, a level system with no
    // layouts and the UI manager with its panels, no game scene.
    private static (LevelSystem System, UiRig Ui) BonusRuleAt(int shownLevel, Action<RemoteConfigData> config)
    {
        var ui = UiRig.New(config);
        ui.Ui.SetState(UIState.Init);
        var system = new SceneObject("LevelSystem").AddComponent<LevelSystem>();
        // One bonus layout is in the list, so that an empty list cannot be what holds the offer
        // back.
        system.bonusLevelList.Add(SceneObject.CreateTemplate("B1").AddComponent<Level>());
        LevelSystem.playedLevelCount = shownLevel - 1;
        system.BonusLevelOfferLevel();
        return (system, ui);
    }

    /// <summary>
    /// With first 3 and frequency 4, levels 3, 7 and 11 are 0, 4 and 8 away and match. Level 4 is 1
    /// away, level 6 is 3 away, and level 2 comes too early.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    [InlineData(6, false)]
    [InlineData(7, true)]
    [InlineData(11, true)]
    public void Bonus_offer_first_three_every_four(int shownLevel, bool offered)
    {
        var (system, ui) = BonusRuleAt(shownLevel, c => Bonus(c, 3, 4));
        Assert.Equal(offered, system.bonusLevel);
        Assert.Equal(offered ? UIState.BonusLevelOffer : UIState.Init, ui.Ui.state);
    }

    [Theory]
    [InlineData(0, 4, true)]
    [InlineData(3, 0, true)]
    [InlineData(3, 4, false)]
    public void A_zero_or_switched_off_bonus_rule_never_offers(int first, int frequency, bool active)
    {
        // Level 3 is the first offer level in the last two rows, so there only the zero frequency
        // or the switch keeps the offer away.
        var (system, ui) = BonusRuleAt(3, c => Bonus(c, first, frequency, active));
        Assert.False(system.bonusLevel);
        Assert.Equal(UIState.Init, ui.Ui.state);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void The_level_start_of_the_game_opens_the_bonus_offer_on_a_bonus_offer_level_only(int shownLevel, bool offered)
    {
        var run = AtShownLevel(shownLevel, c => Bonus(c, 3, 4));
        Assert.Equal(offered, run.Levels.bonusLevel);
        Assert.Equal(offered ? UIState.BonusLevelOffer : UIState.Init, run.UiState);
    }

    [Fact]
    public void After_a_bonus_level_the_offer_waits_for_the_next_won_normal_level()
    {
        var run = LoneAtShownLevel(3, c => Bonus(c, 3, 4));
        // The bonus win leaves the normal counters alone, so the following load builds L3 again
        // and level 3 is still due by the rule. bonusLevel is therefore true, but bonusLevelPlayed
        // is also still true and the UI stays at Init, which keeps the player from being offered
        // bonus levels in a row.
        run.Levels.LoadLevel(true);
        run.PlayThrough(win: true);
        Assert.True(run.Levels.bonusLevel);
        Assert.True(LevelSystem.bonusLevelPlayed);
        Assert.Equal(UIState.Init, run.UiState);
        Assert.Equal("L3", run.BuiltLayout);
    }

    [Fact]
    public void When_both_offers_are_due_the_bonus_offer_is_set_last()
    {
        // The order matters: Weapon turns the bonus level off and Bonus turns it on again, but
        // Bonus also clears showOfferOnLevelStart, which is why it is set once more at the end.
        var run = LoneAtShownLevel(5, c => { Weapon(c, 5, 3, onStart: true); Bonus(c, 5, 4); c.weaponUpgradeOfferOptions.value.showOfferOnLevelStart = true; });
        Assert.Equal(UIState.BonusLevelOffer, run.UiState);
    }
}
