/*
 * Tests the timing of the offer pop-ups and the UI state that each close leads to. Every test
 * builds a PopupWorld, shows views through ViewManager, and steps time to marks just before, on or
 * after a change. A close acts in two stages, setting the next state at once and hiding the object
 * only after the backdrop has faded, so state is checked before time runs and visibility after it.
 */
using Engine;
using Engine.Tweening;
using Managers;
using Vantrel.UIViewManager;

namespace Game.Tests.Popups;

public class OfferPopupTests
{
    private static float Scale(OfferPopupView view) => view.content!.Transform.LocalScale.X;
    private static float Alpha(OfferPopupView view) => view.backgroundImage!.Color.A;

    [Fact]
    public void The_backdrop_fades_in_while_the_panel_waits_then_grows_past_full_size_and_settles()
    {
        var f = new PopupWorld();

        ViewManager.I.Show<BonusLevelOfferView>();

        var view = f.Bonus;
        Assert.True(view.SceneObject.ActiveSelf);
        Assert.True(view.content!.ActiveSelf);
        Assert.Equal(0f, Scale(view));
        // The three runs add up to marks at 0.5 s, 0.8 s and 1.02 s: the backdrop is full while
        // the panel is still at zero, then the panel peaks at 1.12, then it rests at 1.
        f.Run(0.5f);
        Assert.Equal(0.95f, Alpha(view), 3);
        Assert.Equal(0f, Scale(view), 3);
        f.Run(0.3f);
        Assert.Equal(1.12f, Scale(view), 3);
        f.Run(0.22f);
        Assert.Equal(1f, Scale(view), 3);
    }

    [Fact]
    public void A_close_sets_the_next_state_at_once_and_hides_the_popup_when_the_backdrop_has_faded()
    {
        var f = new PopupWorld();
        PopupWorld.OnLevel(bonus: false);
        UIManager.I.SetState(UIState.WeaponUpgradeOffer);
        ViewManager.I.Show<OfferUpgradeWeaponLevelStartView>();
        f.Run(1f);

        f.LevelStart.NoThanksButttonClicked();

        Assert.Equal(UIState.Init, PopupWorld.State);
        // The fade takes 0.25 s, so the popup must still be on at 0.24 s and off at 0.26 s.
        f.Run(0.24f);
        Assert.True(f.LevelStart.SceneObject.ActiveSelf);
        f.Run(0.02f);
        Assert.False(f.LevelStart.SceneObject.ActiveSelf);
        Assert.False(f.LevelStart.backgroundImage!.SceneObject.ActiveSelf);
        Assert.Equal(0f, Alpha(f.LevelStart), 3);
    }

    /// <summary>
    /// What is in place when the bonus offer closes; the last case is a normal level with the
    /// level-end weapon offer also showing.
    /// </summary>
    public enum Where { NoLevelYet, NormalLevel, BonusLevel, NormalLevelBesideLevelEndWeaponOffer }

    [Theory]
    [InlineData(Where.BonusLevel, UIState.BonusLevelInit)]
    [InlineData(Where.NormalLevel, UIState.Init)]
    [InlineData(Where.NoLevelYet, UIState.Init)]
    // The start screen would hide the weapon offer of a won level and leave no way to the next level.
    [InlineData(Where.NormalLevelBesideLevelEndWeaponOffer, UIState.WeaponUpgradeOffer)]
    public void The_bonus_offer_close_leads_to_the_screen_of_the_level_in_place(Where where, UIState next)
    {
        var f = new PopupWorld();
        // Clearing the static level makes NoLevelYet hold; the other cases put their own level in
        // place on the next line.
        Tovask.Player.LevelSystem.currentLevel = null;
        if (where != Where.NoLevelYet) PopupWorld.OnLevel(bonus: where == Where.BonusLevel);
        if (where == Where.NormalLevelBesideLevelEndWeaponOffer) ViewManager.I.Show<OfferUpgradeWeaponLevelEndView>();
        UIManager.I.SetState(UIState.BonusLevelOffer);
        ViewManager.I.Show<BonusLevelOfferView>();

        f.Bonus.NoThanksButttonClicked();

        Assert.Equal(next, PopupWorld.State);
        f.Run(0.25f);
        Assert.False(f.Bonus.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Both_start_offers_show_together_and_each_close_sets_its_own_state()
    {
        var f = new PopupWorld();
        PopupWorld.OnLevel(bonus: false);
        ViewManager.I.Show<OfferUpgradeWeaponLevelStartView>();
        ViewManager.I.Show<BonusLevelOfferView>();
        f.Run(1f);
        Assert.True(f.LevelStart.SceneObject.ActiveSelf && f.Bonus.SceneObject.ActiveSelf);

        // The state is set to the offer about to close before each close, so finding Init
        // afterwards proves that this close changed it, not the one before.
        UIManager.I.SetState(UIState.BonusLevelOffer);
        f.Bonus.NoThanksButttonClicked();
        f.Run(0.25f);
        Assert.Equal(UIState.Init, PopupWorld.State);
        Assert.True(f.LevelStart.SceneObject.ActiveSelf);
        Assert.False(f.Bonus.SceneObject.ActiveSelf);

        UIManager.I.SetState(UIState.WeaponUpgradeOffer);
        f.LevelStart.NoThanksButttonClicked();
        Assert.Equal(UIState.Init, PopupWorld.State);
    }

    [Fact]
    public void A_popup_shown_again_while_its_close_fades_stays_on_screen()
    {
        var f = new PopupWorld();
        PopupWorld.OnLevel(bonus: false);
        ViewManager.I.Show<BonusLevelOfferView>();
        f.Run(1f);

        f.Bonus.NoThanksButttonClicked();
        // The popup is shown again about halfway through the 0.25 s fade. The 1.5 s that follow
        // cover both the moment the old close would have hidden it and the full 1.02 s opening, so
        // a leftover hide or fade would show in the checks.
        f.Run(0.125f);
        ViewManager.I.Show<BonusLevelOfferView>();
        f.Run(1.5f);

        Assert.True(f.Bonus.SceneObject.ActiveSelf);
        Assert.Equal(0.95f, Alpha(f.Bonus), 3);
        Assert.Equal(1f, Scale(f.Bonus), 3);
    }

    [Fact]
    public void The_level_end_weapon_offer_only_switches_its_object()
    {
        var f = new PopupWorld();

        ViewManager.I.Show<OfferUpgradeWeaponLevelEndView>();
        Assert.True(f.LevelEnd.SceneObject.ActiveSelf);
        ViewManager.I.Hide<OfferUpgradeWeaponLevelEndView>();
        Assert.False(f.LevelEnd.SceneObject.ActiveSelf);
        // No tween may be running, since this view appears and disappears without the fade and
        // growth of the other offers.
        Assert.Equal(0, Tweens.ActiveCount);
    }
}
