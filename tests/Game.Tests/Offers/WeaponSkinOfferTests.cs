/*
 * Drives the weapon skin offer that a win screen shows: a card fills by a configured amount per
 * win, and a full card opens a claim panel for the current set. Each test builds a SkinOfferRig
 * with that amount, seeds the saved progress or set index after the rig exists, then steps time
 * through wins, claims, declines and hidden panels. The checks compare what the panel shows with
 * what Saves holds, because the two change at different moments. The fill takes two seconds, so a
 * win run for 2f ends just as a completed card opens its claim panel.
 */
using Engine;
using Engine.Saving;
using Managers;
using Tovask.Player;

namespace Game.Tests.Offers;

public class WeaponSkinOfferTests
{
    [Fact]
    public void Four_wins_of_a_quarter_fill_the_first_set_and_open_its_claim_panel()
    {
        var rig = new SkinOfferRig(0.25f);
        var texts = new List<string>();
        // The progress has to carry from one win screen to the next, so each round leaves the
        // screen before the next win: 0.25, 0.5, then 0.75, all still in the Won state.
        for (int win = 1; win <= 3; win++)
        {
            rig.Win();
            texts.Add(rig.Offer.fillAmountText!.Text);
            Assert.Equal(UIState.Won, rig.Ui.state);
            rig.LeaveWinScreen();
        }
        Assert.Equal(new[] { "%25", "%50", "%75" }, texts);
        Assert.Equal(0.75f, SkinOfferRig.SavedProgress);

        rig.Win(2f);

        Assert.Equal("%100", rig.Offer.fillAmountText!.Text);
        Assert.Equal(UIState.WeaponSkinOffer, rig.Ui.state);
        Assert.True(rig.Ui.isSkinnedOfferShowed);
        Assert.True(rig.Offer.claimWeaponSkinUI!.ActiveSelf);
        Assert.True(rig.Card(0).claimImg!.SceneObject.ActiveSelf);
        Assert.Equal("Set 1", rig.Offer.rareWeaponText!.Text);
        // The completed fill does not move the progress; the claim or the decline does.
        Assert.Equal(0.75f, rig.Offer.startFillValue);
        Assert.Equal(SkinSetKey.SkinSet1, SkinOfferRig.SavedIndex);
    }

    /// <summary>
    /// Starting at 0.5 with an amount of 0.5, the card is full after the two seconds of the win, so
    /// the wait for the decline button starts where this win ends.
    /// </summary>
    [Fact]
    public void The_claim_panels_decline_button_shows_two_and_a_half_real_seconds_later_also_while_time_stands_still()
    {
        var rig = new SkinOfferRig(0.5f);
        Saves.Save(WeaponSkinOffer.StartFillValueKey, 0.5f);
        rig.Win(2f);
        var decline = rig.Offer.claimUiDeclineBtn!;
        Assert.False(decline.ActiveSelf);

        // With the time scale at zero a wait counted in game time would never end, so the button
        // can only appear if the delay runs on real time. One step short of 2.5 s it must still be
        // hidden.
        Time.TimeScale = 0f;
        rig.Run(2.5f - SkinOfferRig.Step);
        Assert.False(decline.ActiveSelf);
        rig.Run(SkinOfferRig.Step);
        Assert.True(decline.ActiveSelf);
    }

    /// <summary>
    /// An amount of 1 completes a set with every win. The first win runs 5 s, enough for the 2 s
    /// fill plus the 2.5 s delay, so the button is already visible when the set is claimed. The
    /// second panel must hide it again rather than inherit that state.
    /// </summary>
    [Fact]
    public void The_decline_button_waits_again_at_the_next_claim_panel()
    {
        var rig = new SkinOfferRig(1f);
        // Claiming also loads the next level, so the rig needs a level system before ClaimButton
        // is pressed.
        rig.WithLevelSystem();
        rig.Win(5f);
        Assert.True(rig.Offer.claimUiDeclineBtn!.ActiveSelf);
        rig.Offer.ClaimButton();
        rig.LeaveWinScreen();

        rig.Win(2f);

        Assert.True(rig.Offer.claimWeaponSkinUI!.ActiveSelf);
        Assert.False(rig.Offer.claimUiDeclineBtn.ActiveSelf);
        rig.Run(2.5f);
        Assert.True(rig.Offer.claimUiDeclineBtn.ActiveSelf);
    }

    /// <summary>
    /// The rows cover the cap and the fallback: 0.9 + 0.25 would be 1.15 but shows %100, while an
    /// amount of 0 or below counts as 0.25, so 0.75 becomes full and 0 becomes %25.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0.25f, "%100", true)]
    [InlineData(0.5f, 0.2f, "%70", false)]
    [InlineData(0.75f, 0f, "%100", true)]
    [InlineData(0f, -1f, "%25", false)]
    public void A_fill_adds_the_amount_capped_at_full_and_falls_back_to_a_quarter(float start, float configured, string text, bool complete)
    {
        var rig = new SkinOfferRig(configured);
        Saves.Save(WeaponSkinOffer.StartFillValueKey, start);

        rig.Win(2f);

        Assert.Equal(text, rig.Offer.fillAmountText!.Text);
        Assert.Equal(complete, rig.Ui.state == UIState.WeaponSkinOffer);
        Assert.True(rig.Card(0).fillImg!.FillAmount <= 1f);
    }

    /// <summary>
    /// Adding a small float many times can land slightly beside 1, which could complete a set one
    /// win early or late. The counts are exact: 25 × 0.04, 50 × 0.02 and 10 × 0.1 each make one
    /// full card.
    /// </summary>
    [Theory]
    [InlineData(0.04f, 25)]
    [InlineData(0.02f, 50)]
    [InlineData(0.1f, 10)]
    public void Small_amounts_complete_a_set_after_exactly_their_count_of_wins_and_show_whole_steps(float amount, int wins)
    {
        var rig = new SkinOfferRig(amount);
        for (int win = 1; win < wins; win++)
        {
            // The flag is asked for before the win, since it tells whether the coming win will
            // complete the set. It must stay false up to the last win and agree with what that win
            // then does.
            WeaponSkinOffer.SetWeaponSkinOfferLevel();
            Assert.False(WeaponSkinOffer.isSkinOfferLevel, "win " + win);
            rig.Win(2f);
            // Rounding gives the whole step a player expects even if the stored sum is a hair low:
            // win 7 at 0.04 must read %28, not %27.
            Assert.Equal("%" + MathF.Round(win * amount * 100f), rig.Offer.fillAmountText!.Text);
            Assert.Equal(UIState.Won, rig.Ui.state);
            rig.LeaveWinScreen();
        }

        WeaponSkinOffer.SetWeaponSkinOfferLevel();
        Assert.True(WeaponSkinOffer.isSkinOfferLevel);
        rig.Win(2f);
        Assert.Equal(UIState.WeaponSkinOffer, rig.Ui.state);
    }

    /// <summary>
    /// Unlike the fill, the flag has no fallback to a quarter: 0.75 with an amount of 0 stays at
    /// 0.75 and gives false, although the same values complete a card in the fill test. Likewise
    /// 0.99 - 0.5 gives 0.49 and false.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.25f, false)]
    [InlineData(0.75f, 0.25f, true)]
    [InlineData(0.9f, 0.25f, true)]
    [InlineData(0.75f, 0f, false)]
    [InlineData(0.99f, -0.5f, false)]
    public void The_level_flag_uses_the_configured_amount_as_it_stands(float saved, float configured, bool expected)
    {
        // The offer is switched off here, yet two rows expect true, so the flag depends on the
        // saved progress and the amount and not on that switch.
        var rig = new SkinOfferRig(configured, enabled: false);
        Saves.Save(WeaponSkinOffer.StartFillValueKey, saved);

        WeaponSkinOffer.SetWeaponSkinOfferLevel();

        Assert.Equal(expected, WeaponSkinOffer.isSkinOfferLevel);
        Assert.Equal(0, rig.Loads);
    }

    [Fact]
    public void The_progress_text_starts_rounded_and_steps_cut_toward_zero()
    {
        var rig = new SkinOfferRig(0.5f);
        Saves.Save(WeaponSkinOffer.StartFillValueKey, 0.567f);
        // Setting the state directly, without running time, exposes the very first text: 56.7 is
        // rounded up to %57 before any fill step has changed it.
        rig.Ui.SetState(UIState.Won);
        Assert.Equal("%57", rig.Offer.fillAmountText!.Text);

        var seen = new HashSet<string>();
        for (int i = 0; i < 32; i++)
        {
            rig.Run(SkinOfferRig.Step);
            seen.Add(rig.Offer.fillAmountText.Text);
            // During the fill the percentage is truncated, so 0.995 reads %99. Rounding would
            // announce %100 while the card is not yet full.
            if (rig.Card(0).fillImg!.FillAmount is > 0.99f and < 1f) Assert.Equal("%99", rig.Offer.fillAmountText.Text);
        }
        Assert.Contains("%99", seen);
        Assert.Equal("%100", rig.Offer.fillAmountText.Text);
    }

    /// <summary>
    /// Either condition alone is enough to skip the card: a bonus level with the offer on, or an
    /// ordinary level with it off. The saved 0.5 has to come through unchanged.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_bonus_level_or_a_switched_off_offer_shows_only_the_multiplier_controls(bool bonus, bool enabled)
    {
        var rig = new SkinOfferRig(0.25f, enabled);
        LevelSystem.currentLevel = new SceneObject("Layout").AddComponent<Level>();
        LevelSystem.currentLevel.isBonusLevel = bonus;
        Saves.Save(WeaponSkinOffer.StartFillValueKey, 0.5f);

        rig.Ui.SetState(UIState.Won);
        // The multiplier bar does not wait for a fill here: it is absent after one step and
        // present after the second. The no-thanks control follows three seconds later.
        rig.Run(SkinOfferRig.Step);
        Assert.False(rig.BarShown);
        rig.Run(SkinOfferRig.Step);
        Assert.True(rig.BarShown);
        Assert.False(rig.NoThanksShown);
        rig.Run(3f);
        Assert.True(rig.NoThanksShown);

        Assert.False(rig.Offer.fillAmountText!.SceneObject.ActiveSelf);
        Assert.False(rig.Offer.newGunsText!.ActiveSelf);
        Assert.All(rig.Offer.offers, o => Assert.False(o.fillImgBackgrounds!.SceneObject.ActiveSelf));
        rig.LeaveWinScreen();
        Assert.Equal(0.5f, SkinOfferRig.SavedProgress);
        // Leaving the win screen switches the progress text back on, otherwise the next ordinary
        // win would fill a card without showing its percentage.
        Assert.True(rig.Offer.fillAmountText.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// On a bonus level the card is skipped, so hiding the panel must not write a start value that
    /// was never read from the save; that would replace the stored 0.5.
    /// </summary>
    [Fact]
    public void Progress_saved_in_an_earlier_session_survives_a_first_win_screen_on_a_bonus_level()
    {
        var rig = new SkinOfferRig(0.25f);
        Saves.Save(WeaponSkinOffer.StartFillValueKey, 0.5f);
        LevelSystem.currentLevel = new SceneObject("Layout").AddComponent<Level>();
        LevelSystem.currentLevel.isBonusLevel = true;

        rig.Win();
        rig.LeaveWinScreen();

        Assert.Equal(0.5f, SkinOfferRig.SavedProgress);
    }

    [Fact]
    public void A_fill_cut_short_by_the_panel_hiding_ends_with_it_and_opens_no_claim_panel_later()
    {
        var rig = new SkinOfferRig(0.25f);
        Saves.Save(WeaponSkinOffer.StartFillValueKey, 0.75f);

        // Half a second is well inside the two-second fill, so the state change hides the panel
        // midway. The 3 s that follow outlast the remaining 1.5 s, so a fill still running would
        // have opened the claim panel by then.
        rig.Win(0.5f);
        rig.Ui.SetState(UIState.WeaponUpgradeOffer);
        rig.Run(3f);

        Assert.Equal(UIState.WeaponUpgradeOffer, rig.Ui.state);
        Assert.False(rig.Offer.claimWeaponSkinUI!.ActiveSelf);
        Assert.False(rig.Ui.isSkinnedOfferShowed);
    }

    [Fact]
    public void The_progress_the_win_screen_shows_is_saved_while_it_shows_it()
    {
        var rig = new SkinOfferRig(0.34f);
        Saves.Save(WeaponSkinOffer.StartFillValueKey, 0.34f);

        // No LeaveWinScreen comes before the check: 0.34 + 0.34 = 0.68 must already be in the save
        // while the screen is still up.
        rig.Win(2.5f);

        Assert.Equal((UIState.Won, "%68"), (rig.Ui.state, rig.Offer.fillAmountText!.Text));
        Assert.Equal(0.68f, SkinOfferRig.SavedProgress, 4);
    }

    /// <summary>
    /// Quitting stores the value the fill is heading for, not the partly filled one: one second
    /// into the first row already keeps 0.68. In the second row a full 1 is kept, so the completed
    /// set is not lost.
    /// </summary>
    [Theory]
    [InlineData(0.34f, 0.34f, 1f, 0.68f)]  // closed while the card fills
    [InlineData(0.75f, 0.25f, 2.5f, 1f)]   // closed at the claim panel of the set just completed
    public void A_game_closed_on_the_win_screen_keeps_the_progress_it_shows(float start, float amount, float after, float kept)
    {
        var rig = new SkinOfferRig(amount);
        Saves.Save(WeaponSkinOffer.StartFillValueKey, start);

        rig.Win(after);
        rig.World.Quit();

        Assert.Equal(kept, SkinOfferRig.SavedProgress, 4);
    }

    /// <summary>
    /// After the claim has stored 0 and moved on to SkinSet2, quitting must not write the completed
    /// progress of 1 back over it.
    /// </summary>
    [Fact]
    public void A_claimed_set_stays_claimed_when_the_game_is_closed_afterwards()
    {
        var rig = new SkinOfferRig(0.25f);
        rig.WithLevelSystem();
        Saves.Save(WeaponSkinOffer.StartFillValueKey, 0.75f);
        rig.Win(2.5f);

        rig.Offer.ClaimButton();
        rig.World.Quit();

        Assert.Equal((0f, SkinSetKey.SkinSet2), (SkinOfferRig.SavedProgress, SkinOfferRig.SavedIndex));
    }

    [Fact]
    public void The_bar_controls_come_back_when_a_completing_fill_ends()
    {
        var rig = new SkinOfferRig(0.25f);
        Saves.Save(WeaponSkinOffer.StartFillValueKey, 0.75f);

        // One step before the two seconds are up the bar is still hidden, which pins its return to
        // the frame where the fill ends.
        rig.Win(2f - SkinOfferRig.Step);
        Assert.False(rig.BarShown);
        rig.Run(SkinOfferRig.Step);

        // The completion hides them and the fill's end, due in the same frame, shows them again.
        Assert.Equal(UIState.WeaponSkinOffer, rig.Ui.state);
        Assert.True(rig.BarShown);
        Assert.False(rig.NoThanksShown);
        rig.Run(3f);
        Assert.True(rig.NoThanksShown);
    }

    [Fact]
    public void Claiming_a_set_equips_its_skins_moves_to_the_next_set_and_loads_the_next_level()
    {
        var rig = new SkinOfferRig(0.5f);
        rig.WithLevelSystem();
        // The counter proves that a claim from this panel equips the skins without raising the
        // shop's own claim event.
        int shopEvents = 0;
        ShopManager.onItemClaimedFromShop += () => shopEvents++;
        Saves.Save(WeaponSkinOffer.RewardIndexKey, SkinSetKey.SkinSet2);
        Saves.Save(WeaponSkinOffer.StartFillValueKey, 0.5f);
        rig.Win(2f);
        Assert.Equal("Set 2", rig.Offer.rareWeaponText!.Text);

        rig.Offer.ClaimButton();

        // The set is saved under its enum name and each of its skins under a key of its own, all
        // as Equipped. SkinSet1 must stay without a key, because only the set shown on the card is
        // granted.
        foreach (var key in new[] { "SkinSet2", "CrossbowSkinKey", "PowderGunSkinKey", "PistolSkinKey" })
            Assert.Equal(ShopItemState.Equipped, Saves.Load(key, ShopItemState.Locked));
        Assert.False(Saves.HasKey("SkinSet1"));
        Assert.Equal(SkinSetKey.SkinSet3, SkinOfferRig.SavedIndex);
        Assert.Equal(0f, SkinOfferRig.SavedProgress);
        Assert.False(rig.Offer.claimWeaponSkinUI!.ActiveSelf);
        Assert.True(rig.BarShown);
        Assert.Equal(1, rig.Loads);
        Assert.Equal(0, shopEvents);
    }

    /// <summary>
    /// A decline saves at once that the next set starts from 0, while the win screen still on
    /// display replays the fill of the declined set. That replay ends at %100 without a second
    /// claim panel, and leaving the screen must not save its progress.
    /// </summary>
    [Fact]
    public void A_declined_set_fills_again_when_the_shop_closes_and_the_next_set_starts_from_zero()
    {
        var rig = new SkinOfferRig(0.5f);
        Saves.Save(WeaponSkinOffer.StartFillValueKey, 0.5f);
        rig.Win(2f);
        Assert.Equal(UIState.WeaponSkinOffer, rig.Ui.state);

        // Decline: the shop opens (the panel hides), and closing it finishes the decline.
        rig.Ui.SetState(UIState.Shop);
        // The controls are hidden first so that the later check shows NoThanksButton itself
        // bringing them back.
        rig.HideBarControls();
        rig.Offer.NoThanksButton();

        Assert.Equal(UIState.Won, rig.Ui.state);
        Assert.True(rig.BarShown);
        Assert.Equal(SkinSetKey.SkinSet2, SkinOfferRig.SavedIndex);
        Assert.Equal(0f, SkinOfferRig.SavedProgress);
        rig.Run(2f);
        Assert.Equal("%100", rig.Offer.fillAmountText!.Text);
        Assert.Equal("Set 1", rig.Offer.rareWeaponText!.Text);
        Assert.Equal(UIState.Won, rig.Ui.state);
        Assert.True(rig.BarShown);
        rig.LeaveWinScreen();
        Assert.Equal(0f, SkinOfferRig.SavedProgress);

        rig.Win();
        Assert.Equal("Set 2", rig.Offer.rareWeaponText.Text);
        Assert.Equal("%50", rig.Offer.fillAmountText.Text);
        Assert.Equal(0.5f, rig.Card(1).fillImg!.FillAmount);
    }

    /// <summary>
    /// Six is the index right after SkinSet6, 9 lies further out and -1 lies below the first set.
    /// None of them names a set, so no card may be looked up.
    /// </summary>
    [Theory]
    [InlineData(6)]
    [InlineData(9)]
    [InlineData(-1)]
    public void Once_every_set_is_handed_out_a_win_shows_only_the_multiplier_controls(int index)
    {
        var rig = new SkinOfferRig(0.5f);
        Saves.Save(WeaponSkinOffer.RewardIndexKey, (SkinSetKey)index);

        rig.Win();

        Assert.True(rig.BarShown);
        Assert.True(rig.NoThanksShown);
        Assert.Equal(UIState.Won, rig.Ui.state);
        Assert.All(rig.Offer.offers, o => Assert.False(o.fillImgBackgrounds!.SceneObject.ActiveSelf));
    }

    [Fact]
    public void Declining_the_last_set_leaves_the_following_wins_with_only_the_multiplier_controls()
    {
        var rig = new SkinOfferRig(1f);
        Saves.Save(WeaponSkinOffer.RewardIndexKey, SkinSetKey.SkinSet6);
        rig.Win(2f);
        Assert.Equal("Set 6", rig.Offer.rareWeaponText!.Text);
        rig.Ui.SetState(UIState.Shop);
        rig.Offer.NoThanksButton();
        // The replayed fill of the declined set gets time to finish before the screen closes, so
        // its end is also shown not to disturb the index, now one past SkinSet6.
        rig.Run(5f);
        rig.LeaveWinScreen();
        Assert.Equal((SkinSetKey)6, SkinOfferRig.SavedIndex);

        rig.Win();

        Assert.Equal(UIState.Won, rig.Ui.state);
        Assert.True(rig.BarShown);
        Assert.False(rig.Offer.fillAmountText!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_first_showing_starts_the_sets_at_the_first_one_and_keeps_a_saved_index()
    {
        var rig = new SkinOfferRig();
        rig.Panel.SetActive(true);
        Assert.Equal(SkinSetKey.SkinSet1, SkinOfferRig.SavedIndex);

        // A new rig makes this a first showing again, but now an index exists. It must be read
        // into rewardSkinSetKey rather than reset to SkinSet1.
        var second = new SkinOfferRig();
        Saves.Save(WeaponSkinOffer.RewardIndexKey, SkinSetKey.SkinSet4);
        second.Panel.SetActive(true);
        Assert.Equal(SkinSetKey.SkinSet4, SkinOfferRig.SavedIndex);
        Assert.Equal(SkinSetKey.SkinSet4, second.Offer.rewardSkinSetKey);
    }

    [Fact]
    public void The_skin_set_save_keeps_a_set_and_its_skins_together_without_a_shop()
    {
        var rig = new SkinOfferRig();
        Assert.Null(rig.Ui.shopManager);

        // The save is static and must work while no shop manager exists. A value that names no set
        // would turn into the key "6", so that call has to write nothing.
        WeaponSkinOffer.SaveSkinSet(SkinSetKey.SkinSet5, ShopItemState.Equipped);
        WeaponSkinOffer.SaveSkinSet((SkinSetKey)6, ShopItemState.Equipped);

        foreach (var key in new[] { "SkinSet5", "AugSkinKey", "MachineGunSkinKey", "AwpSkinKey" })
            Assert.Equal(ShopItemState.Equipped, Saves.Load(key, ShopItemState.Locked));
        Assert.False(Saves.HasKey("6"));
        Assert.False(Saves.HasKey("JavelinSkinKey"));
    }
}
