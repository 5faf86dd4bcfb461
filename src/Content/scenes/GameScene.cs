/*
 * Assembles the game scene by passing one GameSceneContext through the builders in turn. Builders
 * store what they make in it for later ones, so a step must stay after those whose results it
 * reads.
 */
using Content.Scenes.Game;

namespace Content.Scenes;

/// <summary>Build index 1: the game scene, one builder per feature, in this order.</summary>
public static class GameScene
{
    public const string Name = "Game";

    public static void Build(Scene scene)
    {
        var ctx = new GameSceneContext(scene);
        LevelBuilder.BeginReading(ctx);
        LayerSetup.Apply();
        ConfigBuilder.Build(ctx);
        AdsBuilder.Build(ctx);
        CameraBuilder.Build(ctx);
        // Reads the sky that CameraBuilder put in the context, so it must follow that step.
        EnvironmentBuilder.Build(ctx);
        ServicesBuilder.Build(ctx);
        PlayerRigBuilder.Build(ctx);
        GunBuilder.Build(ctx);
        GunLevelUpBuilder.Build(ctx);
        // Creates the canvas that panels use as their parent.
        CanvasBuilder.Build(ctx);
        UiBuilder.Build(ctx);
        OfferPanelsBuilder.Build(ctx);
        UiBuilder.ConnectOffers(ctx);
        MultiplierBarBuilder.Build(ctx);
        TemplatesBuilder.Build(ctx);
        LevelEndBuilder.Build(ctx);
        HitsBuilder.Build(ctx);
        PetBuilder.Build(ctx);
        ShopScreenBuilder.Build(ctx);
        PopupPanelsBuilder.Build(ctx);
        StartHintBuilder.Build(ctx);
        TransitionsBuilder.Build(ctx);
        LevelBuilder.Build(ctx);
    }
}
