namespace Game.Tests.Loop;

/// <summary>
/// Something ahead worth lining up with: a gate, crate, special-item gate or money sack to shoot
/// (<see cref="Shoot"/>), or a coin or pickup to run through. <see cref="Worth"/> is how much the
/// test player wants it, on one scale for all kinds.
/// </summary>
public readonly record struct Goodie(float X, float HalfWidth, float Distance, float Worth, bool Shoot);
