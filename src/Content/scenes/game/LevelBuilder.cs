using Content.Levels;
using Engine;
using Tovask.Player;

namespace Content.Scenes.Game;

/// <summary>The level system with the layouts read from levels/*.json.</summary>
public static class LevelBuilder
{
    /// <summary>Where the game reads its layouts; the program's own levels folder unless a test points elsewhere.</summary>
    public static string Directory { get; set; } = LevelLoader.DefaultDirectory;

    public static void Build(GameSceneContext ctx)
    {
        var (normal, bonus) = LevelLoader.LoadDirectory(Directory, ctx.Templates, ctx.ItemKinds, deferBuild: true);
        var system = new SceneObject("LevelSystem").AddComponent<LevelSystem>();
        system.levelPrefabs = normal;
        system.bonusLevelList = bonus;
        system.levelText = ctx.LevelLabel;
        ctx.LevelSystem = system;
    }
}
