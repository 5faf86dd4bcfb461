using System.Numerics;
using Content.Models;
using Engine;
using Engine.UI;

namespace Content.Scenes.Game;

/// <summary>
/// The level label, the level-start overlay and the start button. The full screens (upgrades, end
/// screens, shop) are built by their own builders.
/// </summary>
public static class StartScreenBuilder
{
    public static void Build(GameSceneContext ctx)
    {
        var canvas = ctx.Canvas.Transform;

        // The level system sets the label's font size; the scale makes that size read at phone size.
        var label = Element("LevelLabel", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -150f), new Vector2(340f, 60f));
        label.LocalScale = new Vector3(3f, 3f, 1f);
        var labelText = label.SceneObject.AddComponent<UiText>();
        labelText.Text = "LEVEL 1";
        labelText.FontSize = 28f;
        labelText.Bold = true;
        labelText.Color = Palette.White;
        labelText.OutlineColor = Palette.Ink;
        labelText.Outline = 2f;
        ctx.LevelLabel = labelText;

        var overlay = Element("LevelCanvas", canvas, new Vector2(0.5f, 0f), new Vector2(0f, 1180f), new Vector2(900f, 140f));
        var hint = overlay.SceneObject.AddComponent<UiText>();
        hint.Text = "DRAG TO STEER";
        hint.FontSize = 72f;
        hint.Bold = true;
        hint.Color = Palette.White;
        hint.OutlineColor = Palette.Ink;
        hint.Outline = 4f;

        var buttonRect = Element("StartButton", canvas, new Vector2(0.5f, 0f), new Vector2(0f, 260f), new Vector2(640f, 200f));
        var image = buttonRect.SceneObject.AddComponent<Image>();
        image.Color = Palette.ButtonGreen;
        var button = buttonRect.SceneObject.AddComponent<Button>();
        button.TargetGraphic = image;
        var actor = ctx.PlayerActor;
        button.OnClick.AddListener(actor.StartGame);
        var caption = Element("Caption", buttonRect, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        caption.Stretch();
        var captionText = caption.SceneObject.AddComponent<UiText>();
        captionText.Text = "START";
        captionText.FontSize = 110f;
        captionText.Bold = true;
        captionText.Color = Palette.White;
        captionText.OutlineColor = Palette.Ink;
        captionText.Outline = 3f;
        ctx.StartButton = button;

        actor.levelCanvas = overlay.SceneObject;
        actor.startBtn = buttonRect.SceneObject;
    }

    private static RectTransform Element(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rect = RectTransform.Create(name, parent);
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return rect;
    }
}
