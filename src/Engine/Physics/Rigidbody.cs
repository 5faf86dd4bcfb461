using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// A moving body. Forces accumulate until the next physics step; setting <see cref="Velocity"/> is
/// immediate. A kinematic body is moved only by its transform.
/// </summary>
public sealed class Rigidbody : Component
{
    public bool IsKinematic;
    public bool UseGravity = true;
    public float Mass = 1f;
    public float Drag;
    public float AngularDrag = 0.05f;
    public Vector3 Velocity;
    /// <summary>Radians per second about each world axis.</summary>
    public Vector3 AngularVelocity;
    public RigidbodyConstraints Constraints;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => throw new NotImplementedException();
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force) => throw new NotImplementedException();
    /// <summary>A push away from <paramref name="position"/> that falls off linearly to zero at <paramref name="radius"/>.</summary>
    public void AddExplosionForce(float force, Vector3 position, float radius, float upwardsModifier = 0f, ForceMode mode = ForceMode.Force) => throw new NotImplementedException();
}
