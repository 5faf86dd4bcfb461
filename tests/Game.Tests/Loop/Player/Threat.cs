namespace Game.Tests.Loop;

/// <summary>Something ahead on the track that loses the run on contact, as the test player sees it.</summary>
public readonly record struct Threat(float X, float HalfWidth, float Distance, float ClosingSpeed, float Health);
