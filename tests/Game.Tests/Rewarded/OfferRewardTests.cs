/*
 * Checks in the booted game what the rewarded buttons of two offers do once their video has been
 * watched. Offers starts the game with a loaded video; a test then shows the pop-up, sets the
 * matching UI state by hand and lets Watch click the button and close the ad. Results are read
 * from the shared managers and from the pop-up's own active flag.
 */
using AdIntegration;
using Engine;
using Engine.UI;
using Game.Tests.Levels;
using Managers;
using Tovask.Player;
using Tovask.Upgrade;
using Vantrel.UIViewManager;

namespace Game.Tests.Rewarded;

/// <summary>The offer pop-ups' rewarded buttons in the real game, after a watched video.</summary>
public class OfferRewardTests
{
    private sealed class Offers
    {
        public readonly RunWorld Run;

        public Offers()
        {
            Run = RunWorld.Boot();
            new SceneObject("ads").AddComponent<AdsManager>();
            // The wrapper needs a frame to start before there are loads to complete.
            Run.World.Tick(RunWorld.Frame);
            Run.World.Ads.CompleteLoads();
        }

        /// <summary>The game's own pop-up of type T, shown.</summary>
        public T Popup<T>() where T : ViewBase
        {
            var view = ViewManager.I.GetView<T>()!;
            ViewManager.I.Show<T>();
            return view;
        }

        /// <summary>Clicks the game's rewarded button of type T and watches the video to the end.</summary>
        public void Watch<T>() where T : RewardedAdButtonBase
        {
            // Inactive objects are searched too, and Single fails the test if the game holds no
            // such button or several.
            var button = Run.World.FindAll<T>(includeInactive: true).Single();
            button.GetComponent<Button>()!.OnClick.Invoke();
            Run.World.Ads.CompleteLoads();
            Run.World.Ads.CloseAd();
        }
    }

    [Fact]
    public void The_bonus_offer_loads_the_bonus_level_and_its_close_then_sets_the_bonus_start_state()
    {
        var o = new Offers();
        var popup = o.Popup<BonusLevelOfferView>();
        UIManager.I.SetState(UIState.BonusLevelOffer);
        o.Run.Run(1f);

        o.Watch<BonusLevelRewardedButton>();

        Assert.Equal("B1", o.Run.BuiltLayout);
        Assert.Equal(UIState.BonusLevelInit, o.Run.UiState);
        // The state changes at once, but the pop-up is given 0.3 s to close before its object is
        // checked.
        o.Run.Run(0.3f);
        Assert.False(popup.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_level_start_weapon_offer_raises_the_weapon_and_closes_its_popup_when_there_is_one(bool withPopup)
    {
        var o = new Offers();
        var popup = o.Popup<OfferUpgradeWeaponLevelStartView>();
        // Taken off the manager's list, the pop-up can't be looked up, yet its object stays
        // active; that is why the last assertion expects it still on in this case.
        if (!withPopup) ViewManager.I.views.Remove(popup);
        UIManager.I.SetState(UIState.WeaponUpgradeOffer);
        int level = UpgradeManager.I.weaponLevel;

        o.Watch<UpgradeWeaponOfferRewardedButtonOnLevelStart>();

        Assert.Equal(level + 1, UpgradeManager.I.weaponLevel);
        Assert.Equal(withPopup ? UIState.Init : UIState.WeaponUpgradeOffer, o.Run.UiState);
        o.Run.Run(0.3f);
        Assert.Equal(!withPopup, popup.SceneObject.ActiveSelf);
    }
}
