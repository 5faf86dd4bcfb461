namespace Engine.Services;

/// <summary>
/// Raises service callbacks the way a platform plug-in delivers them: every handler runs, in the
/// order it was added, and one that throws is logged without keeping the others from running.
/// </summary>
internal static class ServiceEvents
{
    public static void Raise(Action? handlers)
    {
        if (handlers == null) return;
        foreach (var d in handlers.GetInvocationList())
        {
            try { ((Action)d)(); }
            catch (Exception e) { Log.Exception(e); }
        }
    }

    public static void Raise<T>(Action<T>? handlers, T arg)
    {
        if (handlers == null) return;
        foreach (var d in handlers.GetInvocationList())
        {
            try { ((Action<T>)d)(arg); }
            catch (Exception e) { Log.Exception(e); }
        }
    }
}
