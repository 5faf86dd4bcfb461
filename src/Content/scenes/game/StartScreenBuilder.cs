using static Content.Scenes.Game.UiKit;

namespace Content.Scenes.Game;

/// <summary>
/// The level-start screen: the level label, the steering hint, the start button, the corner for the
/// settings and the upgrade menu with its three cards.
/// </summary>
public static class StartScreenBuilder
{
    /// <summary>Canvas units kept free along the bottom edge for the ad banner.</summary>
    public const float BannerStripHeight = 130f;

    public sealed record Parts(SceneObject UpgradeMenu, SceneObject UpgradeButtons, SceneObject Settings);

    public static Parts Build(GameSceneContext ctx)
    {
        var canvas = ctx.Canvas.Transform;
        var actor = ctx.PlayerActor;
        // The shop button's bag shows on the first frame too: asked for here, it is painted with the
        // start screen's pictures instead of after the offers' (the painter takes them in order made).
        ShopPictures.Bag();

        // The level system sets the label's font size at every load; the scale makes that size read at phone size.
        var pill = Rect("LevelPill", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -90f), new Vector2(360f, 120f));
        Panel(pill, Palette.PanelDark, 60).RaycastTarget = false;
        var label = Rect("LevelLabel", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(340f, 60f));
        label.LocalScale = new Vector3(3f, 3f, 1f);
        var labelText = Label(label, "LEVEL 1", 28f, Palette.White, 1.5f);
        ctx.LevelLabel = labelText;

        // Shown while a level waits for the start button.
        var overlay = Rect("LevelCanvas", canvas, new Vector2(0.5f, 0f), new Vector2(0f, 1190f), new Vector2(900f, 140f));
        // The gun's level under the hint, clear of the start line's banner; the weapon manager writes it when it starts.
        var gunLevel = Rect("WeaponLevel", overlay, new Vector2(0.5f, 0f), new Vector2(40f, -38f), new Vector2(200f, 72f));
        Panel(gunLevel, Palette.PanelDark, 36).RaycastTarget = false;
        Label(Rect("Text", gunLevel, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(190f, 66f)), "Lvl 1", 48f, Palette.White, 3f);
        actor.weaponManager!.levelCanvas = gunLevel.SceneObject;
        Label(Rect("Hint", overlay, new Vector2(0.5f, 0.5f), new Vector2(40f, 0f), new Vector2(760f, 120f)), "DRAG TO STEER", 72f, Palette.White, 4f);
        Icon(Rect("Hand", overlay, new Vector2(0f, 0.5f), new Vector2(20f, 0f), new Vector2(110f, 110f)), IconKind.Hand, Palette.White);
        actor.levelCanvas = overlay.SceneObject;

        var startRect = Rect("StartButton", canvas, new Vector2(0.5f, 0f), new Vector2(0f, 930f), new Vector2(600f, 190f));
        var start = Button(startRect, Palette.ButtonGreen, out var face, 60);
        start.OnClick.AddListener(actor.StartGame);
        Icon(Rect("Play", face.Rect, new Vector2(0f, 0.5f), new Vector2(50f, 4f), new Vector2(100f, 100f)), IconKind.Play, Palette.White);
        Label(Rect("Caption", face.Rect, new Vector2(0.5f, 0.5f), new Vector2(50f, 4f), new Vector2(420f, 150f)), "START", 110f, Palette.White, 4f);
        ctx.StartButton = start;
        actor.startBtn = startRect.SceneObject;

        // Left empty for the settings drop-down; the state machine shows and hides it.
        var settings = Rect("SettingsCorner", canvas, new Vector2(0f, 1f), new Vector2(36f, -40f), new Vector2(130f, 130f));

        // The menu's backdrop takes its colour from the UI state; the cards sit on it.
        // The menu stands on the strip the ad banner takes along the bottom edge.
        var menu = Rect("UpgradeMenu", canvas, new Vector2(0.5f, 0f), new Vector2(0f, BannerStripHeight), new Vector2(0f, 520f));
        menu.AnchorMin = new Vector2(0f, 0f);
        menu.AnchorMax = new Vector2(1f, 0f);
        menu.Pivot = new Vector2(0.5f, 0f);
        var backdrop = menu.SceneObject.AddComponent<Image>();
        backdrop.Sprite = SpriteFactory.Gradient(Color.Clear, Color.White, vertical: true);
        backdrop.Color = new Color(0f, 0f, 0f, 123f / 255f);
        backdrop.RaycastTarget = false;
        var buttons = Rect("UpgradeButtons", menu, new Vector2(0.5f, 0f), new Vector2(0f, 36f), new Vector2(1040f, 440f));

        return new Parts(menu.SceneObject, buttons.SceneObject, settings.SceneObject);
    }
}
