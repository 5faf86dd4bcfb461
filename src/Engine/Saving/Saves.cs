/*
 * Forwards each static call unchanged to the save store of whichever world is current, keeping no
 * state here, so results and failures are the store's own.
 */
namespace Engine.Saving;

/// <summary>The current world's save store, for code that calls the save library directly.</summary>
public static class Saves
{
    /// <summary>
    /// Read again on every call rather than cached, so once the current world changes, the next
    /// call reaches the new world's store. World.HasCurrent is not checked here; call these methods
    /// only while a world is current.
    /// </summary>
    private static SaveStore S => World.Current.Save;

    public static T Load<T>(string key, T defaultValue) => S.Load(key, defaultValue);
    public static T Load<T>(string key) => S.Load<T>(key);
    public static int LoadInRange(string key, int defaultValue, int min, int max) => S.LoadInRange(key, defaultValue, min, max);
    public static float LoadInRange(string key, float defaultValue, float min, float max) => S.LoadInRange(key, defaultValue, min, max);
    public static bool TryLoadMember<T>(string key, out T value) where T : struct, Enum => S.TryLoadMember(key, out value);
    public static void Save<T>(string key, T value) => S.Save(key, value);
    public static bool HasKey(string key) => S.HasKey(key);
    public static void DeleteKey(string key) => S.DeleteKey(key);
    public static void DeleteAll() => S.DeleteAll();
}
