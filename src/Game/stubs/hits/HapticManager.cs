using Engine;
using Engine.Services;
using Vantrel.Core;

// Temporary stand-in until the vibration service lands on main; vibrates without rate limit or setting.
public class HapticManager : Singleton<HapticManager>
{
    public static void Haptic(HapticKind hapticType) => World.Current.Haptics.Play(hapticType);
}
