using System.Numerics;

namespace Engine.Rendering;

/// <summary>One live particle (world space).</summary>
public struct Particle
{
    public Vector3 Position, Velocity;
    public float Age, Lifetime, Size;
    public Color Color;
}
