/// <summary>The sound and vibration settings written at start.</summary>
public class SettingsOptions
{
    public bool isSoundEnabledOnStart;
    public bool isHapticEnabledOnStart;
}
