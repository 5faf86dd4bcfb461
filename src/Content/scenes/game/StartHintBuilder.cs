using Tovask.Player;
using static Content.Scenes.Game.UiKit;

namespace Content.Scenes.Game;

/// <summary>
/// The "drag to steer" hint of the start screen: its hand goes away at the player's first press
/// anywhere (they have found the screen) and comes back with the next level's start screen, pointing
/// from the other side of the text each time (either way steers).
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
        hand.SceneObject.AddComponent<SetActiveFalseOnGlobalMouseClick>();

        // The hint as a fresh start screen shows it, put back at every load.
        var handler = overlay.SceneObject.AddComponent<TovaskSetActiveHandler>();
        handler.commonUsedObjects.Add(hand.SceneObject);
        handler.GetCurrentStates();
        LevelSystem.OnLevelLoaded += () =>
        {
            // A reloaded scene leaves this handler behind with the old hint.
            if (!swap.IsAlive) return;
            handler.SetActiveStates();
            swap.Swap();
        };
    }
}
