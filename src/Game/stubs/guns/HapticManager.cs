using Engine;
using Engine.Services;
using Vantrel.Core;

// Temporary stand-in until the vibration service lands on main.
public class HapticManager : Singleton<HapticManager>
{
    public static void Haptic(HapticKind hapticType, bool defaultToRegularVibrate, bool alsoRumble, Behaviour host) =>
        World.Current.Haptics.Play(hapticType);
}
