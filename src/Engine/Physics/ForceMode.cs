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

/// <summary>Axes a body may not move along or turn about.</summary>
[Flags]
public enum RigidbodyConstraints
{
    None = 0,
    FreezePositionX = 2, FreezePositionY = 4, FreezePositionZ = 8,
    FreezeRotationX = 16, FreezeRotationY = 32, FreezeRotationZ = 64,
    FreezePosition = FreezePositionX | FreezePositionY | FreezePositionZ,
    FreezeRotation = FreezeRotationX | FreezeRotationY | FreezeRotationZ,
    FreezeAll = FreezePosition | FreezeRotation,
}
