using Engine;

namespace Game.Tests.Foundation;

/// <summary>A fresh world with its save file in memory and scenes built by the test.</summary>
internal static class TestWorld
{
    public static World New(params Action<Scene>[] scenes)
    {
        Log.WriteToConsole = false;
        var world = new World(new WorldOptions { SaveToDisk = false, Seed = 1 });
        for (int i = 0; i < scenes.Length; i++) world.AddScene("Scene" + i, scenes[i]);
        return world;
    }

    /// <summary>An object carrying a T in the scene being built (or the active scene).</summary>
    public static T Place<T>(string name) where T : Component, new() => new SceneObject(name).AddComponent<T>();
}
