using Content.Levels;
using Engine;
using Tovask.Player;

namespace Content.Scenes.Game;

/// <summary>The level system with the layouts read from levels/*.json.</summary>
public static class LevelBuilder
{
    [ThreadStatic] private static string? _directory;

    /// <summary>Where the game reads its layouts; the program's own levels folder unless a test on this thread points elsewhere.</summary>
    public static string Directory
    {
        get => _directory ?? LevelLoader.DefaultDirectory;
        set => _directory = value;
    }

    public static void Build(GameSceneContext ctx)
    {
        var (normal, bonus) = LevelLoader.LoadDirectory(Directory, ctx.Templates, ctx.ItemKinds);
        var system = new SceneObject("LevelSystem").AddComponent<LevelSystem>();
        system.levelPrefabs = normal;
        system.bonusLevelList = bonus;
        system.levelText = ctx.LevelLabel;
        ctx.LevelSystem = system;
    }
}
