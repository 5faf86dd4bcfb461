using Managers;
using Vantrel.CollectableMultiplierBar;
using static Content.Scenes.Game.UiKit;

namespace Content.Scenes.Game;

/// <summary>
/// The won and lost screens: a title each over a dimmed view, and the middle of the screen where the
/// level-end multiplier bar goes (<see cref="GameSceneContext.EndScreen"/>).
/// </summary>
public static class EndScreenBuilder
{
    public sealed record Parts(SceneObject WinTitle, SceneObject LoseTitle, ClaimCollectableMultiplierBar Bar);

    public static Parts Build(GameSceneContext ctx, UIManager ui)
    {
        var canvas = ctx.Canvas.Transform;
        var win = Title(canvas, "WinTitle", "LEVEL COMPLETE!", Palette.ButtonGreen, IconKind.Star);
        var lose = Title(canvas, "LoseTitle", "LEVEL FAILED", Palette.Enemy, IconKind.Cross);

        var screen = Fill("EndScreen", canvas);
        ctx.EndScreen = screen;
        var bar = PlaceholderMultiplierExit(screen, ui);
        return new Parts(win, lose, bar);
    }

    /// <summary>
    /// Until the level-end multiplier bar is built, its object holds only the way on: a button to
    /// the next screen. The bar's builder replaces <see cref="UIManager.multiplierBar"/>; this one is
    /// then never shown.
    /// </summary>
    private static ClaimCollectableMultiplierBar PlaceholderMultiplierExit(RectTransform screen, UIManager ui)
    {
        var root = Rect("MultiplierBarPlaceholder", screen, new Vector2(0.5f, 0.5f), new Vector2(0f, -300f), new Vector2(640f, 200f));
        var bar = root.SceneObject.AddComponent<ClaimCollectableMultiplierBar>();
        var next = Button(Rect("ContinueButton", root, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(600f, 180f)), Palette.ButtonGreen,
            out var face, 60);
        next.OnClick.AddListener(ui.OnMultiplierMoneyDeclineButtonClick);
        Label(Rect("Caption", face.Rect, new Vector2(0.5f, 0.5f), new Vector2(0f, 4f), new Vector2(560f, 150f)), "CONTINUE", 96f,
            Palette.White, 4f);
        root.SceneObject.SetActive(false);
        return bar;
    }

    // The title hangs centred under the level label and the money counter, which stay in view over
    // the dimmed scene, so the screen still says which level was won or lost.
    private static SceneObject Title(Transform canvas, string name, string text, Color colour, IconKind icon)
    {
        var root = Fill(name, canvas);
        Shade(Fill("Dim", root), new Color(0f, 0f, 0f, 0.35f));
        var ribbon = Rect("Ribbon", root, new Vector2(0.5f, 1f), new Vector2(0f, -235f), new Vector2(860f, 140f));
        Panel(ribbon, colour, 50).RaycastTarget = false;
        Icon(Rect("Icon", ribbon, new Vector2(0f, 0.5f), new Vector2(34f, 0f), new Vector2(100f, 100f)), icon, Palette.White);
        var label = Label(Rect("Text", ribbon, new Vector2(1f, 0.5f), new Vector2(-34f, 4f), new Vector2(660f, 124f)), text, 76f, Palette.White, 4f);
        label.AutoSize = true;
        root.SceneObject.SetActive(false);
        return root.SceneObject;
    }
}
