using Engine.Services;
using Vantrel.Core;

// TEMPORARY stand-in for the vibration service.
public class HapticManager : Singleton<HapticManager>
{
    public static void Haptic(HapticKind hapticType) { }
}
