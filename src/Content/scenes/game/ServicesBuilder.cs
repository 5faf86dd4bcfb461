using Engine;

namespace Content.Scenes.Game;

/// <summary>
/// The scene's services: vibrations (whose rate-limit gate reopens only while its manager runs),
/// the game manager that owns the sun's shadows and the quit-time tween clean-up, the rate-us
/// prompt and the tracking facade.
/// </summary>
public static class ServicesBuilder
{
    public static void Build(GameSceneContext ctx)
    {
        new SceneObject("HapticManager").AddComponent<HapticManager>();
        var game = new SceneObject("GameManager").AddComponent<Managers.GameManager>();
        game.directionalLight = ctx.Sun;
        new SceneObject("RateUsManager").AddComponent<RateUsManager>();
        new SceneObject("Tracker").AddComponent<Tracking.Tracker>().logsEnabled = true;
    }
}
