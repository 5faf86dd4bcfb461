using Engine.Saving;

namespace Vantrel.SaveManager;

// TEMPORARY stand-in for the foundation's save wrapper; removed when the real one lands.
public class SaveManager : Vantrel.Core.Singleton<SaveManager>
{
    public static T LoadValue<T>(string key, T defaultValue) => Saves.Load(key, defaultValue);
    public static void SaveValue<T>(string key, T value) => Saves.Save(key, value);
}
