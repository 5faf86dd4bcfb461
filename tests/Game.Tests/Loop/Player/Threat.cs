namespace Game.Tests.Loop;

/// <summary>
/// Something ahead that loses the run (or knocks the gun back) on contact, as the test player sees
/// it: its sideways middle and half width, how far ahead its near face is, how fast the gap closes,
/// and the damage it takes to clear it (infinite for what no shot breaks). A chaser (the level-end
/// wave) runs at wherever the gun is, so it cannot be dodged, only shot.
/// </summary>
public readonly record struct Threat(float X, float HalfWidth, float Distance, float ClosingSpeed, float Health, bool Chases = false);
