using System.Numerics;

namespace Engine.Rendering;

/// <summary>A named part of a model and how each animator state moves it.</summary>
public sealed class PosePart
{
    public Transform? Part;
    /// <summary>Poses by state name.</summary>
    public List<PoseKey> Keys = new();

    /// <summary>The key for <paramref name="state"/>, or null (the part then rests).</summary>
    public PoseKey? KeyFor(string state)
    {
        foreach (var k in Keys) if (string.Equals(k.State, state, StringComparison.Ordinal)) return k;
        return null;
    }
}

/// <summary>
/// How a part looks in one state: a rotation (degrees) and offset, optionally swinging. Set when a
/// model is built and only read after, so every copy of the model shares its keys.
/// </summary>
public sealed class PoseKey : Asset
{
    public string State = "";
    public Vector3 Euler;
    public Vector3 Offset;
    /// <summary>Swing amplitude in degrees about x (walk/run cycles), 0 for a still pose.</summary>
    public float Swing;
    /// <summary>Swing cycles per second.</summary>
    public float SwingRate = 2f;
    /// <summary>Seconds to blend into the pose.</summary>
    public float BlendSeconds = 0.15f;
}

/// <summary>
/// Shows an <see cref="Animator"/>'s state as procedural poses of a model's parts. Each part's
/// rest pose (local rotation and position) is taken at wake. In late update every part heads for
/// the pose of the animator's current state: rest rotation turned by the key's Euler angles and a
/// swing of <c>Swing * sin(2 pi SwingRate t)</c> degrees about x (t = the animator's state time),
/// at rest position plus the key's offset. A state change blends from where each part stands over
/// the new key's <see cref="PoseKey.BlendSeconds"/>; a part with no key for the state returns to
/// rest over 0.15 s. Without an animator set, the nearest one in the parents is used.
/// </summary>
public sealed class PoseAnimator : Behaviour
{
    /// <summary>Blend time back to rest for a part with no key for the state.</summary>
    public const float RestBlendSeconds = 0.15f;

    public Animator? Animator;
    public List<PosePart> Parts = new();

    [NotCopied] private Quaternion[] _restRotation = Array.Empty<Quaternion>();
    [NotCopied] private Vector3[] _restPosition = Array.Empty<Vector3>();
    [NotCopied] private Quaternion[] _fromRotation = Array.Empty<Quaternion>();
    [NotCopied] private Vector3[] _fromPosition = Array.Empty<Vector3>();
    [NotCopied] private string? _shownState;
    [NotCopied] private float _sinceChange;

    // The pose buffers are kept for the wake to refill; the rest goes back to a new animator's state.
    internal override void ResetForReuse()
    {
        var (rest, restAt, from, fromAt) = (_restRotation, _restPosition, _fromRotation, _fromPosition);
        base.ResetForReuse();
        (_restRotation, _restPosition, _fromRotation, _fromPosition) = (rest, restAt, from, fromAt);
    }

    protected override void Awake()
    {
        Animator ??= GetComponentInParent<Animator>(includeInactive: true);
        int n = Parts.Count;
        if (_restRotation.Length != n)
        {
            _restRotation = new Quaternion[n];
            _restPosition = new Vector3[n];
            _fromRotation = new Quaternion[n];
            _fromPosition = new Vector3[n];
        }
        for (int i = 0; i < n; i++)
        {
            var t = Parts[i].Part;
            _restRotation[i] = t?.LocalRotation ?? Quaternion.Identity;
            _restPosition[i] = t?.LocalPosition ?? Vector3.Zero;
        }
    }

    protected override void LateUpdate() => Pose(Time.DeltaTime);

    private void Pose(float dt)
    {
        if (Animator == null) return;
        var state = Animator.State;
        int n = Math.Min(Parts.Count, _restRotation.Length);
        if (!string.Equals(state, _shownState, StringComparison.Ordinal))
        {
            _shownState = state;
            _sinceChange = 0f;
            for (int i = 0; i < n; i++)
            {
                var t = Parts[i].Part;
                if (t == null) continue;
                _fromRotation[i] = t.LocalRotation;
                _fromPosition[i] = t.LocalPosition;
            }
        }
        else _sinceChange += dt;

        float time = Animator.StateTime;
        for (int i = 0; i < n; i++)
        {
            var part = Parts[i];
            var t = part.Part;
            if (t == null) continue;
            var key = part.KeyFor(state);
            var rotation = _restRotation[i];
            var position = _restPosition[i];
            float blend = RestBlendSeconds;
            if (key != null)
            {
                float swing = key.Swing * MathF.Sin(2f * MathF.PI * key.SwingRate * time);
                rotation = rotation * MathX.Euler(key.Euler) * MathX.Euler(swing, 0f, 0f);
                position += key.Offset;
                blend = key.BlendSeconds;
            }
            float w = blend > 0f ? MathX.Clamp01(_sinceChange / blend) : 1f;
            if (w < 1f)
            {
                w = w * w * (3f - 2f * w);
                rotation = Quaternion.Slerp(_fromRotation[i], rotation, w);
                position = Vector3.Lerp(_fromPosition[i], position, w);
            }
            t.SetLocalPositionAndRotation(position, rotation);
        }
    }
}
