namespace Content.Scenes;

/// <summary>
/// Build index 0: the loader that moves on to the game scene, and the services that live from the
/// first frame on and outlast any reload of the game scene: the tracking facade and the rate-us prompt.
/// </summary>
public static class BootScene
{
    public const string Name = "Boot";

    public static void Build(Scene scene)
    {
        new SceneObject("GameSceneLoader").AddComponent<GameSceneLoader>();
        var tracker = new SceneObject("Tracker");
        tracker.AddComponent<Vantrel.Core.DontDestroyOnLoad>();
        tracker.AddComponent<Tracking.Tracker>().logsEnabled = true;
        var rateUs = new SceneObject("RateUsManager");
        rateUs.AddComponent<DontDestroyOnLoad>();
        rateUs.AddComponent<RateUsManager>();
    }
}
