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
        // Walked without GetInvocationList, which makes an array at every raise (an ad loading during play).
        foreach (var d in Delegate.EnumerateInvocationList(handlers))
        {
            try { d(); }
            catch (Exception e) { Log.Exception(e); }
        }
    }

    public static void Raise<T>(Action<T>? handlers, T arg)
    {
        if (handlers == null) return;
        foreach (var d in Delegate.EnumerateInvocationList(handlers))
        {
            try { d(arg); }
            catch (Exception e) { Log.Exception(e); }
        }
    }
}
