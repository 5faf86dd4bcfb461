using Engine.Saving;
using Vantrel.Core;

namespace Vantrel.SaveManager;

/// <summary>Typed access to the one save file; the settings toggles go through here.</summary>
public class SaveManager : Singleton<SaveManager>
{
    private const string FirstOpenKey = "FirstOpen";

    /// <summary>
    /// The most a saved level, index or count is read as: far past any real progress, and far enough
    /// from the end of the int range that the "+ 1" of every label stays a true number.
    /// </summary>
    public const int MaxCount = 1_000_000_000;

    /// <summary>The stored value of <paramref name="key"/>, or <paramref name="defaultValue"/> when absent.</summary>
    public static T LoadValue<T>(string key, T defaultValue) => Saves.Load(key, defaultValue);

    public static void SaveValue<T>(string key, T value) => Saves.Save(key, value);

    public void SaveFirstOpen(bool val) => Saves.Save(FirstOpenKey, val);

    public bool LoadFirstOpen() => Saves.Load(FirstOpenKey, true);
}
