/*
 * Finds or adds components on a scene object and raises its events, logging what is missing. A
 * failed GetComponentRequired logs an error and returns null, and Trigger logs a warning and skips
 * an event that is not set.
 */
namespace VantrelExtensionMethods;

public static class SceneObjectExt
{
    /// <summary>
    /// A repeated call finds the component added by the first, so duplicates do not pile up.
    /// </summary>
    public static T GetOrAddComponent<T>(this SceneObject go) where T : Component, new() =>
        go.GetComponent<T>() ?? go.AddComponent<T>();

    public static bool HasComponent<T>(this SceneObject go) where T : class => go.GetComponent<T>() != null;

    public static T? GetComponentRequired<T>(this SceneObject go) where T : class
    {
        var component = go.GetComponent<T>();
        if (component == null) Log.Error("Could not find " + typeof(T).FullName + " on " + go.Name);
        return component;
    }

    public static T? GetComponentRequired<T>(this SceneObject go, Action<T> callback) where T : class
    {
        // The plain overload has already logged a miss, so here the callback is just skipped and
        // null returned.
        var component = go.GetComponentRequired<T>();
        if (component != null) callback(component);
        return component;
    }

    public static void Trigger(this SceneObject go, UiEvent? evt)
    {
        if (evt == null) { Log.Warning("Invoked an event that is not set, on " + go.Name); return; }
        evt.Invoke();
    }

    public static void Trigger<T>(this SceneObject go, UiEvent<T>? evt, T data)
    {
        if (evt == null)
        {
            Log.Warning("Invoked an event that is not set, on " + go.Name + " with " + typeof(T).Name + " " + data);
            return;
        }
        evt.Invoke(data);
    }
}
