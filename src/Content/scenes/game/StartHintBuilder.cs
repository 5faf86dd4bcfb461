using Tovask.Player;
using static Content.Scenes.Game.UiKit;

namespace Content.Scenes.Game;

/// <summary>
/// The "drag to steer" hint of the start screen: its hand points from the other side of the text at
/// each level load (either way steers), and steps aside while the settings items are out over it,
/// coming back as it was when they close.
/// </summary>
public static class StartHintBuilder
{
    public static void Build(GameSceneContext ctx)
    {
        var canvas = ctx.Canvas.Transform;
        var overlay = canvas.Find("LevelCanvas")!;
        var hand = overlay.Find("Hand")!;
        var other = Rect("HandOtherSide", overlay, new System.Numerics.Vector2(1f, 0.5f), new System.Numerics.Vector2(-20f, 0f),
            ((RectTransform)hand).SizeDelta);
        var swap = hand.SceneObject.AddComponent<SwapPositionWithOther>();
        swap.otherTransform = other;
        LevelSystem.OnLevelLoaded += () =>
        {
            // A reloaded scene leaves this handler behind with the old hint.
            if (swap.IsAlive) swap.Swap();
        };

        var handler = overlay.SceneObject.AddComponent<TovaskSetActiveHandler>();
        handler.commonUsedObjects.Add(hand.SceneObject);
        var settings = canvas.Find("SettingsCorner")!;
        var dropDown = settings.Find("SettingsButton")!.SceneObject.GetComponent<DropDownMenuButton>()!;
        void Follow()
        {
            if (!handler.IsAlive) return;
            if (dropDown.isItemsDropped)
            {
                handler.GetCurrentStates();
                hand.SceneObject.SetActive(false);
            }
            else handler.SetActiveStates();
        }
        dropDown.GetComponent<Button>()!.OnClick.AddListener(Follow);
        dropDown.GetComponent<DropDownCloser>()!.Closed.AddListener(Follow);
    }
}
