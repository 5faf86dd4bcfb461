namespace Engine.Physics;

/// <summary>How a force changes a body's velocity.</summary>
public enum ForceMode
{
    /// <summary>Continuous, mass-dependent (N).</summary>
    Force,
    /// <summary>Continuous, mass-independent.</summary>
    Acceleration,
    /// <summary>Instant, mass-dependent.</summary>
    Impulse,
    /// <summary>Instant, mass-independent.</summary>
    VelocityChange,
}
