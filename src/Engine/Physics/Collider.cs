using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// Base of the collision shapes. A pair of colliders makes trigger contacts when at least one is a
/// trigger, at least one has a rigid body (on its object or a parent), and the layer matrix lets
/// their layers meet. Contacts go to the behaviours on the collider's object, and on the rigid
/// body's object when that differs.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>A disabled collider makes no contacts and sends no exit.</summary>
    public bool Enabled = true;
    public bool IsTrigger;
    /// <summary>Centre in the object's local space.</summary>
    public Vector3 Center;

    /// <summary>The rigid body on this object or the nearest parent, if any.</summary>
    public Rigidbody? AttachedRigidbody => GetComponentInParent<Rigidbody>(includeInactive: true);

    /// <summary>True when the collider takes part in physics now.</summary>
    public bool IsActive => Enabled && IsAlive && SceneObject.ActiveInHierarchy;

    /// <summary>World-space bounding box.</summary>
    public abstract Bounds WorldBounds { get; }
}
