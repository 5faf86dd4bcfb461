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
            Run.World.Tick(RunWorld.Frame);
            Run.World.Ads.CompleteLoads();
        }

        public T Popup<T>() where T : OfferPopupView, new()
        {
            var root = RectTransform.Create(typeof(T).Name);
            root.SceneObject.SetActive(false);
            var view = root.SceneObject.AddComponent<T>();
            view.backgroundImage = RectTransform.Create("Backdrop", root).SceneObject.AddComponent<Image>();
            view.content = RectTransform.Create("Panel", root).SceneObject;
            ViewManager.I.views.Add(view);
            ViewManager.I.Show<T>();
            return view;
        }

        public void Watch<T>() where T : RewardedAdButtonBase, new()
        {
            var obj = new SceneObject(typeof(T).Name);
            obj.AddComponent<Button>();
            var button = obj.AddComponent<T>();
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
        o.Run.Run(0.3f);
        Assert.False(popup.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_level_start_weapon_offer_raises_the_weapon_and_closes_its_popup_when_there_is_one(bool withPopup)
    {
        var o = new Offers();
        var popup = withPopup ? o.Popup<OfferUpgradeWeaponLevelStartView>() : null;
        UIManager.I.SetState(UIState.WeaponUpgradeOffer);
        int level = UpgradeManager.I.weaponLevel;

        o.Watch<UpgradeWeaponOfferRewardedButtonOnLevelStart>();

        Assert.Equal(level + 1, UpgradeManager.I.weaponLevel);
        Assert.Equal(withPopup ? UIState.Init : UIState.WeaponUpgradeOffer, o.Run.UiState);
        o.Run.Run(0.3f);
        if (popup != null) Assert.False(popup.SceneObject.ActiveSelf);
    }
}
