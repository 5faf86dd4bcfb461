using Engine;
using Tovask.Player;

namespace GameBench;

/// <summary>Which layout the benchmarks play: the normal layout with the most placed items.</summary>
internal static class Layouts
{
    public static (int Number, Level Layout, int Items) Densest(LevelSystem system)
    {
        int best = 0;
        for (int i = 1; i < system.levelPrefabs.Count; i++)
            if (Items(system.levelPrefabs[i]) > Items(system.levelPrefabs[best])) best = i;
        var layout = system.levelPrefabs[best];
        return (best + 1, layout, Items(layout));
    }

    /// <summary>Items placed by the layout file, the track included.</summary>
    public static int Items(Level layout)
    {
        layout.SceneObject.EnsureBuilt();
        return layout.Transform.ChildCount;
    }

    /// <summary>A booted game with the scene up, its save in memory only.</summary>
    public static World Boot(int seed = 1)
    {
        var world = Content.GameBuild.Boot(new WorldOptions { SaveToDisk = false, Seed = seed });
        for (int i = 0; i < 5 || world.FindFirst<LevelSystem>() == null; i++) world.Tick(1f / 60f);
        return world;
    }

    /// <summary>
    /// A player as far on as the last layout wants (the upgrades the test player has bought by then)
    /// who cannot lose, so every run goes through the whole track and its level-end waves.
    /// </summary>
    public static void Seasoned()
    {
        Engine.Saving.Saves.Save("damage_level_value", 10);
        Engine.Saving.Saves.Save("fire_rate_level_value", 10);
        Engine.Saving.Saves.Save("weapon_level_value", 6);
        PlayerActor.godMode = true;
    }

    public static string Machine()
    {
        string cpu = "?";
        try
        {
            cpu = File.ReadLines("/proc/cpuinfo").FirstOrDefault(l => l.StartsWith("model name", StringComparison.Ordinal))?.Split(':', 2)[1].Trim() ?? "?";
        }
        catch (IOException) { }
        return $"{cpu}, {Environment.ProcessorCount} cores, {System.Runtime.InteropServices.RuntimeInformation.OSDescription}, .NET {Environment.Version}";
    }
}
