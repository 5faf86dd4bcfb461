using Content.Tuning;
using Engine;

namespace Content.Scenes;

/// <summary>Build index 1: the game scene.</summary>
public static class GameScene
{
    public const string Name = "Game";

    public static void Build(Scene scene)
    {
        // The controller on the same object removes a second copy should this scene load again.
        var configObject = new SceneObject("RemoteConfig");
        ConfigDefaults.Apply(configObject.AddComponent<RemoteConfigData>());
        configObject.AddComponent<ControllerRemoteConfig>();
    }
}
