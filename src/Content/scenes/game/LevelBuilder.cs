using Content.Levels;
using Engine;
using Tovask.Player;

namespace Content.Scenes.Game;

/// <summary>The level system with the layouts read from levels/*.json.</summary>
public static class LevelBuilder
{
    public static void Build(GameSceneContext ctx)
    {
        var (normal, bonus) = LevelLoader.LoadDirectory(LevelLoader.DefaultDirectory, ctx.Templates, ctx.ItemKinds);
        var system = new SceneObject("LevelSystem").AddComponent<LevelSystem>();
        system.levelPrefabs = normal;
        system.bonusLevelList = bonus;
        system.levelText = ctx.LevelLabel;
        ctx.LevelSystem = system;
    }
}
