using Engine;

namespace Content.Scenes;

/// <summary>Build index 0: only the loader that moves on to the game scene.</summary>
public static class BootScene
{
    public const string Name = "Boot";

    public static void Build(Scene scene)
    {
        new SceneObject("GameSceneLoader").AddComponent<GameSceneLoader>();
    }
}
