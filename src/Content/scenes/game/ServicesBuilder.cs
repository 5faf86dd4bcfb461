namespace Content.Scenes.Game;

/// <summary>
/// The scene's services: vibrations (whose rate-limit gate reopens only while its manager runs)
/// and the game manager that owns the sun's shadows and the quit-time tween clean-up.
/// </summary>
public static class ServicesBuilder
{
    public static void Build(GameSceneContext ctx)
    {
        new SceneObject("HapticManager").AddComponent<HapticManager>();
        var game = new SceneObject("GameManager").AddComponent<Managers.GameManager>();
        game.directionalLight = ctx.Sun;
    }
}
