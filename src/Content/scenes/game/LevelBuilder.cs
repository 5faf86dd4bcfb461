using Content.Levels;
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

    /// <summary>Starts reading the layout files while the builders before this one run.</summary>
    public static void BeginReading(GameSceneContext ctx) => ctx.LayoutFiles = LevelLoader.ReadDirectoryAsync(Directory);

    public static void Build(GameSceneContext ctx)
    {
        var read = (ctx.LayoutFiles ?? LevelLoader.ReadDirectoryAsync(Directory)).Result;
        var (normal, bonus) = LevelLoader.Build(read, ctx.Templates, ctx.ItemKinds, deferBuild: true);
        // A load destroys the last level and copies the next: a retried layout is made of the last copy's parts.
        foreach (var layout in normal) layout.SceneObject.ReuseCopies();
        foreach (var layout in bonus) layout.SceneObject.ReuseCopies();
        var system = new SceneObject("LevelSystem").AddComponent<LevelSystem>();
        system.levelPrefabs = normal;
        system.bonusLevelList = bonus;
        system.levelText = ctx.LevelLabel;
        ctx.LevelSystem = system;
    }
}
