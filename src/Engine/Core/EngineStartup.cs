namespace Engine;

/// <summary>
/// Hooks that run at the earliest start-up stage of every world, before its first scene loads
/// (static caches register a reset here so a new world never sees the last one's objects).
/// </summary>
public static class EngineStartup
{
    private static readonly List<Action> Hooks = new();
    private static readonly object Gate = new();

    /// <summary>Registers a hook for every world created from now on.</summary>
    public static void Register(Action hook)
    {
        lock (Gate) Hooks.Add(hook);
    }

    internal static void RunAll()
    {
        Action[] copy;
        lock (Gate) copy = Hooks.ToArray();
        foreach (var h in copy) h();
    }
}
