using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// A virtual camera: a pose (its own transform, or following and looking at targets) and a lens.
/// The live one is the most recently activated active virtual camera (higher priority wins ties).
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
    /// <summary>How fast the follow catches up (0 = rigid).</summary>
    public float Damping;
    public float FieldOfView = 60f;
    public float NearClip = 0.3f;
    /// <summary>The lens far clip plane, which reaches the rendered camera while live.</summary>
    public float FarClip = 1000f;

    /// <summary>The pose this camera wants this frame.</summary>
    public (Vector3 Position, Quaternion Rotation) State => throw new NotImplementedException();
}
