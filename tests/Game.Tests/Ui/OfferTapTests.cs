/*
 * Plays a double tap on the rare offer's decline button in the booted game. The first tap opens
 * the shop, whose video button then lies at the same point; the second tap follows after a set
 * gap. A short gap must not start a video, while a gap of 0.6 s counts as a tap meant for the
 * shop.
 */
using System.Numerics;
using Engine;
using Engine.Input;
using Engine.Services;
using Engine.UI;
using Managers;

namespace Game.Tests.Ui;

/// <summary>Quick taps on an offer's decline, which opens the shop with its video button under the finger.</summary>
public class OfferTapTests
{
    private const float Frame = 1f / 60f;

    [Theory]
    [InlineData(0.15f, false)]
    [InlineData(0.35f, false)]
    [InlineData(0.6f, true)]
    public void A_double_tap_on_the_rare_offers_no_thanks_plays_no_video_in_the_shop(float gap, bool video)
    {
        var world = TestWorld.Game();
        var input = new ScriptedInput();
        world.Input.Source = input;
        world.Run(5, Frame);
        // With the ads loaded a video could really open, so the rows that expect none depend on
        // the tap being ignored.
        world.Ads.CompleteLoads();
        // Far enough on that the offered pet's card can be unlocked.
        Tovask.Player.LevelSystem.playedLevelCount = 29;
        var ui = UIManager.I;
        var offer = ui.GetRareOfferManager()!;
        offer.SetPreviewItem(null, RareCollectable.Pet);
        offer.SetOfferedPetKey(PetRareKey.DroneRocket);
        ui.SetState(UIState.RareItemOffer);
        world.Run(30, Frame);
        var decline = ui.rareItemOfferUI!.Transform.Find("DeclineButton")!.SceneObject;
        // Measured before the tap, while the offer is still on screen.
        var at = world.Ui.ScreenRect((RectTransform)decline.Transform).Center;

        PlayerTap.At(world, input, at);
        Assert.Equal(UIState.Shop, ui.state);
        world.Run(2, Frame);
        var unlock = world.FindFirst<ShopManager>()!.unlockRwButton;
        Assert.Same(unlock, world.Ui.HitTest(at)?.GetComponentInParent<Button>()?.SceneObject);
        // The two frames above and the frame of the press count towards the gap: 0.15 s is nine
        // frames, so six are run here.
        world.Run((int)MathF.Round(gap / Frame) - 3, Frame);
        input.Press(at);
        world.Tick(Frame);
        input.Release();
        world.Tick(Frame);

        Assert.Equal(video, world.Ads.OpenAd == AdKind.RewardedVideo);
    }
}
