namespace Content.Scenes.Game;

/// <summary>The configuration record with its scene defaults.</summary>
public static class ConfigBuilder
{
    public static void Build(GameSceneContext ctx)
    {
        // The controller on the same object removes a second copy should this scene load again.
        var configObject = new SceneObject("RemoteConfig");
        ctx.Config = configObject.AddComponent<RemoteConfigData>();
        ConfigDefaults.Apply(ctx.Config);
        configObject.AddComponent<ControllerRemoteConfig>();
    }
}
