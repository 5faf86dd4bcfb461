using Engine.Services;
using Vantrel.Core;
using Vantrel.SaveManager;

/// <summary>
/// Vibrations for the whole game, at most one per <see cref="hapticPermissionPeriod"/>: a request
/// while the gate is closed is dropped, not queued. The player's setting is read at every request
/// so a toggle in the settings counts from the next one.
/// </summary>
public class HapticManager : Singleton<HapticManager>
{
    public float hapticPermissionPeriod = 0.2f;
    public float hapticDisableCheckTimer;
    // Stored as its opposite: a thread's copy starts false, so the gate starts open on every thread.
    [ThreadStatic] private static bool hapticsBlocked;

    public static bool isHapticsEnabled
    {
        get => !hapticsBlocked;
        set => hapticsBlocked = !value;
    }

    static HapticManager() => EngineStartup.Register(() => isHapticsEnabled = true);

    public static void Haptic(HapticKind hapticType)
    {
        if (!isHapticsEnabled) return;
        if (VibrationOn) World.Current.Haptics.Play(hapticType);
        isHapticsEnabled = false;
    }

    // The host component would run the library's timed patterns; ours plays them without one.
    public static void Haptic(HapticKind hapticType, bool defaultToRegularVibrate, bool alsoRumble, Behaviour host)
    {
        if (!isHapticsEnabled) return;
        if (VibrationOn) World.Current.Haptics.Play(hapticType, defaultToRegularVibrate, alsoRumble);
        isHapticsEnabled = false;
    }

    private static bool VibrationOn => SaveManager.LoadValue(Keys.VIBRATION_ENABLED, true);

    protected override void Start()
    {
        hapticPermissionPeriod = RemoteConfigData.I.specialTestSettings.value.vibrationLimitPeriod;
    }

    // Scaled time: the gate stays shut while an ad holds the game.
    protected override void Update()
    {
        if (isHapticsEnabled) return;
        hapticDisableCheckTimer += Time.DeltaTime;
        if (hapticDisableCheckTimer > hapticPermissionPeriod)
        {
            hapticDisableCheckTimer = 0f;
            isHapticsEnabled = true;
        }
    }
}
