using Vantrel.SaveManager;

/// <summary>
/// A sound or vibration toggle. The sound and vibration services read the saved bool at every use,
/// so a click takes effect at once. At every start of the game scene both settings are written from
/// the configuration's start values.
/// </summary>
public class SettingsToggleButton : Behaviour
{
    public SettingKey saveKey;
    public SceneObject? toggleOnObj;
    public SceneObject? toggleOffObj;
    public bool isEnabled = true;

    protected override void Start()
    {
        var onStart = RemoteConfigData.I.settingsOptions.value;
        SaveManager.SaveValue(nameof(SettingKey.SoundsEnabled), onStart.isSoundEnabledOnStart);
        SaveManager.SaveValue(nameof(SettingKey.VibrationsEnabled), onStart.isHapticEnabledOnStart);
        // Flipped by the click below, which then shows and saves the stored value.
        isEnabled = !SaveManager.LoadValue(saveKey.ToString(), true);
        ToggleButtonOnClick();
        // The drop-down switches it on when it opens.
        SceneObject.SetActive(false);
    }

    public void ToggleButtonOnClick()
    {
        isEnabled = !isEnabled;
        toggleOnObj?.SetActive(isEnabled);
        toggleOffObj?.SetActive(!isEnabled);
        SaveManager.SaveValue(saveKey.ToString(), isEnabled);
    }
}
