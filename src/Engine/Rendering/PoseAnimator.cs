namespace Engine.Rendering;

/// <summary>A named part of a model and how each animator state moves it.</summary>
public sealed class PosePart
{
    public Transform? Part;
    /// <summary>Poses by state name.</summary>
    public List<PoseKey> Keys = new();
}

/// <summary>How a part looks in one state: a rotation (degrees) and offset, optionally swinging.</summary>
public sealed class PoseKey
{
    public string State = "";
    public System.Numerics.Vector3 Euler;
    public System.Numerics.Vector3 Offset;
    /// <summary>Swing amplitude in degrees about x (walk/run cycles), 0 for a still pose.</summary>
    public float Swing;
    /// <summary>Swing cycles per second.</summary>
    public float SwingRate = 2f;
    /// <summary>Seconds to blend into the pose.</summary>
    public float BlendSeconds = 0.15f;
}

/// <summary>Shows an <see cref="Animator"/>'s state as procedural poses of a model's parts.</summary>
public sealed class PoseAnimator : Behaviour
{
    public Animator? Animator;
    public List<PosePart> Parts = new();
}
