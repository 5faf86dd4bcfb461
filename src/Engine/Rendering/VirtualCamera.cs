using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// A virtual camera: a pose (its own transform, or following and looking at targets) and a lens.
/// The live one is the most recently activated one that is still active and enabled; activation
/// order alone decides, so there are no ties. <see cref="Priority"/> is carried as scene data only.
/// </summary>
public sealed class VirtualCamera : Behaviour
{
    public int Priority = 10;
    public Transform? Follow;
    public Transform? LookAt;
    /// <summary>Offset from <see cref="Follow"/> in world space.</summary>
    public Vector3 FollowOffset = new(0, 6, -8);
    /// <summary>Offset added to the look-at target.</summary>
    public Vector3 LookAtOffset;
    /// <summary>
    /// Seconds the follow lags behind its target (time constant of an exponential catch-up;
    /// 0 = rigid). The damped position restarts at the target whenever the camera is enabled.
    /// </summary>
    public float Damping;
    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView = 60f;
    public float NearClip = 0.3f;
    /// <summary>The lens far clip plane, which reaches the rendered camera while live.</summary>
    public float FarClip = 1000f;

    [NotCopied] private Vector3 _damped;
    [NotCopied] private bool _hasDamped;
    [NotCopied] private int _advancedFrame = -1;

    /// <summary>
    /// The pose this camera wants this frame. With <see cref="Follow"/>: the target's position plus
    /// <see cref="FollowOffset"/> (damped); else its own position. With <see cref="LookAt"/>: turned
    /// toward the look-at point; else its own rotation.
    /// </summary>
    public (Vector3 Position, Quaternion Rotation) State
    {
        get
        {
            var pos = Follow != null && Damping > 0f && _hasDamped ? _damped : DesiredPosition();
            return (pos, RotationFrom(pos));
        }
    }

    private Vector3 DesiredPosition() => Follow != null ? Follow.Position + FollowOffset : Transform.Position;

    private Quaternion RotationFrom(Vector3 pos)
    {
        if (LookAt == null) return Transform.Rotation;
        var dir = LookAt.Position + LookAtOffset - pos;
        return dir.LengthSquared() < 1e-10f ? Transform.Rotation : MathX.LookRotation(dir);
    }

    /// <summary>Moves the damped follow on by <paramref name="dt"/> seconds, once per frame.</summary>
    internal void Advance(float dt)
    {
        if (_advancedFrame == Time.FrameCount) return;
        _advancedFrame = Time.FrameCount;
        if (Follow == null || Damping <= 0f) return;
        var target = DesiredPosition();
        if (!_hasDamped) { _damped = target; _hasDamped = true; return; }
        float k = 1f - MathF.Exp(-dt / Damping);
        _damped = Vector3.Lerp(_damped, target, k);
    }

    protected override void OnEnable()
    {
        _hasDamped = false;
        World.Current.Graphics.ActivateVirtualCamera(this);
    }

    protected override void OnDisable() => World.Current.Graphics.DeactivateVirtualCamera(this);
}
