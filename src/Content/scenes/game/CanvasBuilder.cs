namespace Content.Scenes.Game;

/// <summary>The screen canvas that every panel of the game scene hangs on.</summary>
public static class CanvasBuilder
{
    public static void Build(GameSceneContext ctx)
    {
        ctx.Canvas = RectTransform.Create("Canvas").SceneObject.AddComponent<Canvas>();
    }
}
