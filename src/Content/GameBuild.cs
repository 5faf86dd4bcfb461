using Content.Scenes;

namespace Content;

/// <summary>The scenes of the game in build order, and the boot of a new world.</summary>
public static class GameBuild
{
    public static void Register(World world)
    {
        world.AddScene(BootScene.Name, BootScene.Build);
        world.AddScene(GameScene.Name, GameScene.Build);
    }

    /// <summary>A new world with the game's scenes, in the boot scene.</summary>
    public static World Boot(WorldOptions options)
    {
        var world = new World(options);
        Register(world);
        world.LoadSceneNow(0);
        return world;
    }
}
