namespace Content.Tuning;

/// <summary>Timings of the offer pop-ups, the bonus revive and the settings corner, named as the fields they set.</summary>
public static class PopupTuning
{
    /// <summary><c>BonusLevelUIController.duration</c>: seconds the revive stays on offer.</summary>
    public const float ReviveCountdown = 5f;

    /// <summary><c>DropDownMenuButton.dropTime</c>: seconds of one settings item's slide.</summary>
    public const float SettingsDropTime = 0.25f;

    /// <summary>The debug panel's game-speed slider range.</summary>
    public const float GameSpeedMin = 0.1f, GameSpeedMax = 3f;
}
