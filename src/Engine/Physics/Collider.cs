using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// Base of the collision shapes. A pair of colliders makes trigger contacts when at least one is a
/// trigger, at least one has a rigid body (on its object or a parent), the two are not on the same
/// rigid body, and the layer matrix lets their layers meet. Contacts go to the enabled behaviours on
/// the collider's object, and on the rigid body's object when that differs.
/// A collider joins its world's physics when it is made; one on a template never takes part.
/// </summary>
public abstract class Collider : Component
{
    private bool _enabled = true;

    /// <summary>A disabled collider makes no contacts and sends no exit; its contacts are simply dropped.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (!value) disables++;
        }
    }

    public bool IsTrigger;
    /// <summary>Centre in the object's local space.</summary>
    public Vector3 Center;

    /// <summary>The rigid body on this object or the nearest parent, if any.</summary>
    public Rigidbody? AttachedRigidbody => GetComponentInParent<Rigidbody>(includeInactive: true);

    /// <summary>True when the collider takes part in physics now.</summary>
    public bool IsActive => _enabled && IsAlive && SceneObject.ActiveInHierarchy;

    /// <summary>World-space bounding box.</summary>
    public abstract Bounds WorldBounds { get; }

    protected Collider()
    {
        if (World.HasCurrent) World.Current.Physics.Add(this);
    }

    /// <summary>True while the broad phase lists it (it lets go of a dead collider only at its next step).</summary>
    [NotCopied] internal bool inBroadPhase;

    // Back with a fresh collider's step state, in the broad phase once. Its serial moves on, so a
    // contact of its last life still recorded (no step since its destroy) ends without an exit.
    internal override void ResetForReuse()
    {
        bool listed = inBroadPhase;
        int disabled = disables;
        base.ResetForReuse();
        inBroadPhase = listed;
        disables = disabled + 1;
        if (!inBroadPhase && World.HasCurrent) World.Current.Physics.Add(this);
    }

    /// <summary>The collider's solid in world space, from its transform as it is now.</summary>
    internal abstract WorldShape ComputeShape();

    // ---- state of the last physics step (never copied by instantiate) ----

    [NotCopied] internal int disables;
    [NotCopied] internal bool stepActive;
    [NotCopied] internal WorldShape shape;
    /// <summary>Current bounds grown back over the way the collider came this step: the broad phase's box.</summary>
    [NotCopied] internal Bounds sweptBounds;
    [NotCopied] internal Vector3 motion;
    [NotCopied] internal Rigidbody? body;
    [NotCopied] internal int layer;
    [NotCopied] internal int serial;
    [NotCopied] internal bool hasLast;
    [NotCopied] internal Vector3 lastCenter;
    [NotCopied] internal int lastSerial;

    /// <summary>
    /// Changes whenever the collider is disabled or its object deactivated: a contact recorded under
    /// another value belongs to an earlier life and is dropped without an exit.
    /// </summary>
    internal int Serial => disables + SceneObject.deactivations;

    /// <summary>False for a collider that will never take part again (destroyed, or on a template).</summary>
    internal bool Usable => IsAlive && !SceneObject.IsTemplate;

    /// <summary>Refreshes the step state from the transform. Only continuous bodies are swept: the way they came is remembered from the last step.</summary>
    internal void BeginStep()
    {
        stepActive = IsActive;
        if (!stepActive) { hasLast = false; return; }
        shape = ComputeShape();
        body = AttachedRigidbody;
        layer = SceneObject.Layer;
        serial = Serial;
        motion = hasLast && lastSerial == serial && body != null && body.ContinuousDetection ? shape.Center - lastCenter : Vector3.Zero;
        sweptBounds = shape.Bounds;
        if (motion != Vector3.Zero)
        {
            sweptBounds.Min = Vector3.Min(sweptBounds.Min, shape.Bounds.Min - motion);
            sweptBounds.Max = Vector3.Max(sweptBounds.Max, shape.Bounds.Max - motion);
        }
        hasLast = true;
        lastCenter = shape.Center;
        lastSerial = serial;
    }

    /// <summary>Largest absolute component of a scale.</summary>
    internal static float MaxAbs(Vector3 v) => MathF.Max(MathF.Abs(v.X), MathF.Max(MathF.Abs(v.Y), MathF.Abs(v.Z)));
}
