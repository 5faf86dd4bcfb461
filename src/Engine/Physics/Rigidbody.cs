using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// A moving body. Forces accumulate until the next physics step; setting <see cref="Velocity"/> is
/// immediate. Each step a non-kinematic body gains gravity and its forces, loses speed to drag
/// (v /= 1 + drag x dt, which never reverses it), and moves and turns its transform; there is no
/// collision response, so a body that falls simply falls. A kinematic body is moved only by its
/// transform and ignores forces. Bodies have no inertia tensor: torque turns them as if their
/// inertia were their mass about every axis.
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
    /// <summary>
    /// Sweeps this body's colliders from where they were at the last step, so a fast small body
    /// (a bullet) cannot pass through a thin trigger between two steps. Off by default: a body that
    /// is placed somewhere new (the player put back at the start) must not touch everything between.
    /// </summary>
    public bool ContinuousDetection;

    // Accumulated since the last step: continuous pushes (per second) and instant changes of velocity.
    [NotCopied] private PushSum _pushes, _turns;

    /// <summary>True while the physics lists it (it lets go of a dead body only at its next step).</summary>
    [NotCopied] internal bool inPhysics;

    internal override void ResetForReuse()
    {
        bool listed = inPhysics;
        base.ResetForReuse();
        inPhysics = listed;
    }

    // Joins the physics when attached, not when made: a body made ahead for a later attach (see
    // SceneObject.AddComponent<T>(T)) would otherwise be dropped as ownerless at the next step.
    internal override void OnAttached()
    {
        if (!SceneObject.IsTemplate && World.HasCurrent) World.Current.Physics.Add(this);
    }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => _pushes.Add(force, mode);

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force) => _turns.Add(torque, mode);

    /// <summary>
    /// <paramref name="force"/> applied at the world point <paramref name="position"/>: the body is
    /// pushed as by <see cref="AddForce"/> and, off its centre (its transform's position), also turned
    /// by the torque of the lever from the centre to the point, in the same mode.
    /// </summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        AddForce(force, mode);
        AddTorque(Vector3.Cross(position - Transform.Position, force), mode);
    }

    /// <summary>
    /// A push away from <paramref name="position"/> that falls off linearly to zero at
    /// <paramref name="radius"/> (a radius of zero or less pushes at full strength at any distance).
    /// The push points from the centre to the body, the centre taken <paramref name="upwardsModifier"/>
    /// units lower, which lifts the body; distance and radius use the true centre.
    /// A body at the very centre is pushed straight up.
    /// </summary>
    public void AddExplosionForce(float force, Vector3 position, float radius, float upwardsModifier = 0f, ForceMode mode = ForceMode.Force)
    {
        var at = Transform.Position;
        float distance = Vector3.Distance(at, position);
        float falloff = 1f;
        if (radius > 0f)
        {
            if (distance >= radius) return;
            falloff = 1f - distance / radius;
        }
        var from = position - new Vector3(0f, upwardsModifier, 0f);
        var away = at - from;
        var dir = away.LengthSquared() > 1e-12f ? Vector3.Normalize(away) : Vector3.UnitY;
        AddForce(dir * (force * falloff), mode);
    }

    /// <summary>Clears the forces gathered since the last step.</summary>
    internal void ClearForces()
    {
        _pushes = default;
        _turns = default;
    }

    /// <summary>False for a body that will never take part again (destroyed, or on a template).</summary>
    internal bool Usable => IsAlive && !SceneObject.IsTemplate;

    internal void Integrate(float dt, Vector3 gravity)
    {
        if (IsKinematic || !SceneObject.ActiveInHierarchy) { ClearForces(); return; }
        float invMass = 1f / MathF.Max(Mass, 1e-7f);

        var v = Velocity;
        if (UseGravity) v += gravity * dt;
        v += _pushes.VelocityChange(invMass, dt);
        v /= 1f + MathF.Max(Drag, 0f) * dt;
        v = FreezeAxes(v, RigidbodyConstraints.FreezePositionX);

        var w = AngularVelocity;
        w += _turns.VelocityChange(invMass, dt);
        w /= 1f + MathF.Max(AngularDrag, 0f) * dt;
        w = FreezeAxes(w, RigidbodyConstraints.FreezeRotationX);
        ClearForces();

        Velocity = v;
        AngularVelocity = w;
        var t = Transform;
        if (v != Vector3.Zero) t.Position += v * dt;
        float speed = w.Length();
        if (speed > 1e-9f)
            t.Rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(w / speed, speed * dt) * t.Rotation);
    }

    /// <summary>Zeroes the components frozen by the constraints; <paramref name="firstX"/> is the X flag of the group.</summary>
    private Vector3 FreezeAxes(Vector3 v, RigidbodyConstraints firstX)
    {
        var c = Constraints;
        int x = (int)firstX;
        if (((int)c & x) != 0) v.X = 0f;
        if (((int)c & (x << 1)) != 0) v.Y = 0f;
        if (((int)c & (x << 2)) != 0) v.Z = 0f;
        return v;
    }
}
