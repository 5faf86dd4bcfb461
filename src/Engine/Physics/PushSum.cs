using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// What a body gathers between two steps for one kind of motion (moving, or turning): continuous
/// pushes per second and instant changes, each kept apart by the way its mode scales it.
/// </summary>
internal struct PushSum
{
    private Vector3 _force, _acceleration, _impulse, _velocityChange;

    public void Add(Vector3 push, ForceMode mode)
    {
        switch (mode)
        {
            case ForceMode.Force: _force += push; break;
            case ForceMode.Acceleration: _acceleration += push; break;
            case ForceMode.Impulse: _impulse += push; break;
            default: _velocityChange += push; break;
        }
    }

    /// <summary>The change of velocity over a step of <paramref name="dt"/>: forces and impulses are divided by the mass.</summary>
    public readonly Vector3 VelocityChange(float invMass, float dt) =>
        (_force * invMass + _acceleration) * dt + _impulse * invMass + _velocityChange;
}
