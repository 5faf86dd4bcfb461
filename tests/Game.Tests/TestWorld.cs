using Engine;

namespace Game.Tests;

/// <summary>
/// The set-up every game test shares: a fresh world on the test's thread with its save file in
/// memory and a fixed seed, the console quiet, and the log captured from before the first world of
/// the test is made (read it through <see cref="Log.Capture"/> or <see cref="Log.Captured"/>).
/// </summary>
internal static class TestWorld
{
    /// <summary>A world whose scenes are built by the test (seed 1).</summary>
    public static World New(params Action<Scene>[] scenes) => New(InMemory(1), scenes);

    public static World WithSeed(int seed, params Action<Scene>[] scenes) => New(InMemory(seed), scenes);

    public static World New(WorldOptions options, params Action<Scene>[] scenes)
    {
        Quiet();
        var world = new World(options);
        for (int i = 0; i < scenes.Length; i++) world.AddScene("Scene" + i, scenes[i]);
        return world;
    }

    /// <summary>The whole game booted as the program boots it, on its game scene.</summary>
    public static World Game(int seed = 1) => Game(InMemory(seed));

    public static World Game(WorldOptions options)
    {
        Quiet();
        return Content.GameBuild.Boot(options);
    }

    /// <summary>The booted game's shop with its screen made, as an offer's claim makes it (the scene waits for its first showing).</summary>
    public static ShopManager BuiltShop()
    {
        var shop = ShopManager.I;
        shop.SceneObject.EnsureBuilt();
        return shop;
    }

    public static WorldOptions InMemory(int seed) => new() { SaveToDisk = false, Seed = seed };

    /// <summary>An object carrying a T in the scene being built (or the active scene).</summary>
    public static T Place<T>(string name) where T : Component, new() => new SceneObject(name).AddComponent<T>();

    // A capture the test opened itself (or an earlier world of the same test) goes on.
    private static void Quiet()
    {
        Log.WriteToConsole = false;
        if (Log.Capture == null) Log.StartCapture();
    }
}
