namespace Engine.Services;

/// <summary>One vibration asked for, with the options the caller passed and the frame it came in.</summary>
public readonly record struct HapticRequest(HapticKind Kind, bool DefaultToRegularVibrate, bool AlsoRumble, int Frame);
