using Engine;
using Engine.Services;

// TEMPORARY stand-in for the vibration service; removed when the real one lands.
public static class HapticManager
{
    public static void Haptic(HapticKind hapticType) => World.Current.Haptics.Play(hapticType);

    public static void Haptic(HapticKind hapticType, bool defaultToRegularVibrate, bool alsoRumble, Behaviour host) =>
        World.Current.Haptics.Play(hapticType);
}
