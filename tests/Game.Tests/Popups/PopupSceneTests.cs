/*
 * Drives the booted game through real screen presses to check that pop-ups, settings and rewarded
 * claims can be reached and do their work. The nested Game boots the world, swaps in scripted
 * input and readies the ads. Its Press finds a control's centre, confirms that a hit there reaches
 * that control, and taps. Tests of rewards then finish the video by hand and read the saved state,
 * so they cover the path from touch to save.
 */
using AdIntegration;
using Engine;
using Engine.Input;
using Engine.Services;
using Engine.UI;
using Managers;
using Vantrel.SaveManager;
using Vantrel.UIViewManager;

namespace Game.Tests.Popups;

/// <summary>The pop-ups, the settings corner and the rewarded claims of the real game, pressed on screen.</summary>
public class PopupSceneTests
{
    private const float Frame = 1f / 60f;

    private sealed class Game
    {
        public readonly World World;
        public readonly ScriptedInput Input = new();

        public Game()
        {
            World = TestWorld.Game();
            // The scripted source must be in place before any press, as PlayerTap sends its taps
            // through it.
            World.Input.Source = Input;
            new SceneObject("ads").AddComponent<AdsManager>();
            World.Run(5, Frame);
            // Finishes the ad loads begun in the first frames, so that a rewarded button has a
            // video to open.
            World.Ads.CompleteLoads();
        }

        public void Press(SceneObject target)
        {
            var at = World.Ui.ScreenRect((RectTransform)target.Transform).Center;
            // Fails when the control is covered, off screen or has no Button, so a tap cannot pass
            // by landing on something else.
            Assert.Same(target, HitObject(at));
            PlayerTap.At(World, Input, at);
        }

        /// <summary>
        /// Climbs from the graphic that was hit to the nearest object with a Button, and gives null
        /// when nothing is hit or no parent has one.
        /// </summary>
        private SceneObject? HitObject(System.Numerics.Vector2 at)
        {
            // The hit lands on a graphic of the control: its caption, badge or face.
            for (var t = World.Ui.HitTest(at)?.Transform; t != null; t = t.Parent)
                if (t.SceneObject.GetComponent<Button>() != null) return t.SceneObject;
            return null;
        }

        public void Seconds(float s) => World.Run((int)MathF.Round(s / Frame), Frame);
    }

    [Fact]
    public void The_bonus_offer_pressed_on_screen_plays_a_video_and_its_no_thanks_closes_it()
    {
        var g = new Game();
        var view = ViewManager.I.GetView<BonusLevelOfferView>()!;
        ViewManager.I.Show<BonusLevelOfferView>();
        // Waits past the 1.02 s opening, so the button is pressed at its full size and final
        // place.
        g.Seconds(1.1f);

        g.Press(view.SceneObject.GetComponentInChildren<BonusLevelRewardedButton>()!.SceneObject);
        Assert.Equal(AdKind.RewardedVideo, g.World.Ads.OpenAd);
        g.World.Ads.CloseAd();

        g.Press(view.content!.Transform.Find("NoThanks")!.SceneObject);
        Assert.Equal(UIState.Init, UIManager.I.state);
        g.Seconds(0.3f);
        Assert.False(view.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_gear_slides_the_toggles_out_and_a_pressed_toggle_switches_its_setting()
    {
        var g = new Game();
        var gear = g.World.FindFirst<DropDownMenuButton>()!;
        // The toggles are inactive until the gear is pressed, so the search has to include
        // inactive objects.
        var sound = g.World.FindAll<SettingsToggleButton>(includeInactive: true).Single(t => t.saveKey == SettingKey.SoundsEnabled);
        Assert.False(sound.SceneObject.ActiveSelf);

        g.Press(gear.SceneObject);
        g.Seconds(0.6f);
        Assert.True(sound.SceneObject.ActiveSelf);
        g.Press(sound.SceneObject);

        // The default passed here is true, so false can only come from a value the press has
        // saved.
        Assert.False(SaveManager.LoadValue(nameof(SettingKey.SoundsEnabled), true));
        Assert.True(sound.toggleOffObj!.ActiveSelf);
    }

    [Fact]
    public void The_skin_set_claim_pressed_on_screen_hands_out_the_set_after_a_watched_video()
    {
        var g = new Game();
        var claim = g.World.FindAll<WeaponSkinOfferRewardedButton>(includeInactive: true).Single();
        var offer = claim.weaponSkinOffer!;
        offer.SceneObject.SetActive(true);
        offer.claimWeaponSkinUI!.SetActive(true);
        // The key is kept before the claim, because the offer moves on to the next set once this
        // one is handed out.
        var key = offer.rewardSkinSetKey;

        g.Press(claim.SceneObject);
        g.World.Ads.CompleteLoads();
        g.World.Ads.CloseAd();

        Assert.Equal(ShopItemState.Equipped, Engine.Saving.Saves.Load(key.ToString(), ShopItemState.Locked));
        Assert.Equal(key + 1, offer.rewardSkinSetKey);
    }

    [Fact]
    public void The_shop_unlock_pressed_on_screen_equips_the_selected_card_after_a_watched_video()
    {
        var g = new Game();
        g.Press(UIManager.I.shopButton!);
        g.Seconds(0.5f);
        var shop = ShopManager.I;
        // At level 1 the first charm is open to unlock (the first gun is owned from the start).
        shop.allTabs.Single(t => t.shopItemType == ShopItemType.CharmShopItem).OnTabClick();
        g.Seconds(0.5f);
        // Takes a card that can be both pressed and unlocked: visible in the open tab, still
        // locked, and with its level conditions met.
        var card = shop.allTabs.SelectMany(t => t.tabContainerItems)
            .First(c => c.SceneObject.ActiveInHierarchy && c.currentState == ShopItemState.Locked && c.IsLevelConditionsPassed());
        g.Press(card.SceneObject);
        Assert.True(shop.unlockRwButton!.ActiveSelf);

        g.Press(shop.unlockRwButton);
        // Opening the video grants nothing yet; the card stays locked until the ad has closed.
        Assert.Equal(ShopItemState.Locked, Engine.Saving.Saves.Load(card.SaveKey, ShopItemState.Locked));
        g.World.Ads.CompleteLoads();
        g.World.Ads.CloseAd();

        Assert.Equal(ShopItemState.Equipped, Engine.Saving.Saves.Load(card.SaveKey, ShopItemState.Locked));
    }
}
