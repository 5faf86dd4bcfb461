using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// Sits on the main camera and, in late update, puts its object at the live virtual camera's
/// pose and copies that camera's lens (field of view, near and far clip) into the
/// <see cref="Camera"/> on the same object.
///
/// When the live camera changes, the rig blends from where the rendered camera stands at that
/// moment to the new camera over <see cref="DefaultBlendTime"/> scaled seconds (as set when the
/// blend starts), with a smooth ease in and out; 0 cuts. The lens blends with the pose, so the new
/// camera's far clip is reached exactly at the end of the blend (and at once on a cut); while a
/// camera stays live, changes to its lens reach the rendered camera in the same frame.
/// The first live camera the rig ever sees is cut to. With no live camera the camera stays put.
/// </summary>
public sealed class CameraRig : Behaviour
{
    public float DefaultBlendTime = 1f;

    [NotCopied] private VirtualCamera? _shown;
    [NotCopied] private bool _hadLive;
    [NotCopied] private bool _blending;
    [NotCopied] private float _blendElapsed, _blendDuration;
    [NotCopied] private Vector3 _fromPosition;
    [NotCopied] private Quaternion _fromRotation = Quaternion.Identity;
    [NotCopied] private float _fromFov, _fromNear, _fromFar;

    /// <summary>The live virtual camera of the world (the one the rig shows or blends toward).</summary>
    public VirtualCamera? Live => World.Current.Graphics.LiveVirtualCamera;

    /// <summary>True while a blend toward the live camera is under way.</summary>
    public bool IsBlending => _blending;

    /// <summary>How far the running blend has come, 0 to 1 (1 when not blending).</summary>
    public float BlendProgress => _blending ? MathX.Clamp01(_blendElapsed / _blendDuration) : 1f;

    protected override void LateUpdate() => Step(Time.DeltaTime);

    private void Step(float dt)
    {
        var live = Live;
        var cam = GetComponent<Camera>();
        if (live != _shown)
        {
            _shown = live;
            if (live == null) { _blending = false; return; }
            if (_hadLive && DefaultBlendTime > 0f) BeginBlend(cam);
            else _blending = false;
            _hadLive = true;
        }
        if (live == null) return;

        live.Advance(dt);
        var (pos, rot) = live.State;
        float fov = live.FieldOfView, near = live.NearClip, far = live.FarClip;
        if (_blending)
        {
            _blendElapsed += dt;
            float t = _blendElapsed / _blendDuration;
            // A hair of slack so frame sums like 60 x (1/60) end the blend on time.
            if (t >= 1f - 1e-4f) _blending = false;
            else
            {
                float w = t * t * (3f - 2f * t);
                pos = Vector3.Lerp(_fromPosition, pos, w);
                rot = Quaternion.Slerp(_fromRotation, rot, w);
                fov = MathX.LerpUnclamped(_fromFov, fov, w);
                near = MathX.LerpUnclamped(_fromNear, near, w);
                far = MathX.LerpUnclamped(_fromFar, far, w);
            }
        }
        Transform.SetPositionAndRotation(pos, rot);
        if (cam != null)
        {
            cam.FieldOfView = fov;
            cam.NearClip = near;
            cam.FarClip = far;
        }
    }

    private void BeginBlend(Camera? cam)
    {
        _blending = true;
        _blendElapsed = 0f;
        _blendDuration = DefaultBlendTime;
        _fromPosition = Transform.Position;
        _fromRotation = Transform.Rotation;
        _fromFov = cam?.FieldOfView ?? 60f;
        _fromNear = cam?.NearClip ?? 0.3f;
        _fromFar = cam?.FarClip ?? 1000f;
    }
}
