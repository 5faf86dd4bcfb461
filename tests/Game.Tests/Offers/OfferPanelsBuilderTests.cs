/*
 * Runs OfferPanelsBuilder against a bare world holding a camera and a canvas, then uses the panels
 * it returns. One test reads their initial state and presses the decline buttons; the other opens
 * the rare offer and checks where its preview ends up. Build has to come first in both, because it
 * creates the world that the later objects and frames belong to.
 */
using System.Numerics;
using Content.Scenes.Game;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Managers;

namespace Game.Tests.Offers;

public class OfferPanelsBuilderTests
{
    /// <summary>
    /// The context is handed the canvas but not the camera, which is put in the world beforehand
    /// under the main camera tag.
    /// </summary>
    private static (World World, OfferPanels Panels, Camera Camera) Build()
    {
        var world = TestWorld.New();
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0, 5, 10);
        var canvas = RectTransform.Create("Canvas");
        var ctx = new GameSceneContext(world.ActiveScene) { Canvas = canvas.SceneObject.AddComponent<Canvas>() };
        return (world, OfferPanelsBuilder.Build(ctx), camera);
    }

    [Fact]
    public void The_panels_start_hidden_and_their_decline_buttons_reach_the_ui_manager()
    {
        var (_, panels, _) = Build();

        Assert.False(panels.RareOfferPanel.ActiveSelf);
        Assert.False(panels.SkinOfferPanel.ActiveSelf);
        Assert.False(panels.SkinDeclineButton.SceneObject.ActiveSelf);
        Assert.Equal(6, panels.SkinOffer.offers.Count);
        Assert.All(panels.SkinOffer.offers, o => Assert.NotNull(o.fillImg));
        Assert.Same(panels.SkinClaimPanel, panels.SkinOffer.claimWeaponSkinUI);
        // The panel is still hidden here, so the search has to include inactive objects.
        Assert.NotNull(panels.RareOffer.SceneObject.GetComponentInChildren<RotatingMenuAsset>(includeInactive: true));

        panels.RareDeclineButton.OnClick.Invoke();
        Assert.Equal(UIState.Shop, UIManager.I.state);
        // Leaves the shop state first; otherwise the check after the second button would pass on
        // the first button's result.
        UIManager.I.SetState(UIState.Won);
        panels.SkinDeclineButton.OnClick.Invoke();
        Assert.Equal(UIState.Shop, UIManager.I.state);
    }

    [Fact]
    public void The_rare_offer_shows_its_preview_turning_in_front_of_the_camera()
    {
        var (world, panels, camera) = Build();
        var model = SceneObject.CreateTemplate("PetModel");
        SceneObject.CreateChild("Body", model.Transform).AddComponent<ShapeRenderer>();
        panels.RareOffer.SetPreviewItem(model, RareCollectable.Pet);
        panels.RareOffer.SetOfferedPetKey(PetRareKey.Ufo);

        panels.RareOfferPanel.SetActive(true);
        world.Run(10);

        var preview = panels.RareOffer.currentPrevItem!;
        var toPreview = preview.Transform.Position - camera.Transform.Position;
        // A dot product above 0.95 means the preview lies within about 18 degrees of the camera's
        // line of sight. The offset is printed on failure.
        Assert.True(Vector3.Dot(Vector3.Normalize(toPreview), camera.Transform.Forward) > 0.95f, toPreview.ToString());
        Assert.Equal("RARE PET!", panels.RareOffer.objectHeaderText!.Text);
        Assert.False(string.IsNullOrEmpty(panels.RareOffer.objectInfoText!.Text));
        Assert.True(panels.RareOffer.SceneObject.GetComponentInChildren<RotatingMenuAsset>()!.rotateSpeed > 0f);
    }
}
