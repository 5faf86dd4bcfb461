using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// Blend-shape weights (0-100) of a model. Each weight deforms the object it sits on: weight w
/// moves its local scale from the rest scale toward rest times its entry in <see cref="Targets"/>
/// (w / 100 of the way); several weights multiply. The rest scale is the local scale at wake
/// (or at the first weight set before waking); weights set in the scene show from wake on.
/// </summary>
public sealed class BlendShapes : Behaviour
{
    public List<float> Weights = new() { 0f };
    /// <summary>Per weight, the scale multiplier reached at weight 100 (missing entries: no change).</summary>
    public List<Vector3> Targets = new() { new Vector3(1.3f, 0.7f, 1.3f) };

    [NotCopied] private Vector3 _rest = Vector3.One;
    [NotCopied] private bool _hasRest;

    public int BlendShapeCount => Weights.Count;

    /// <summary>The local scale the weights deform.</summary>
    public Vector3 RestScale => _hasRest ? _rest : Transform.LocalScale;

    public float GetBlendShapeWeight(int index) => index >= 0 && index < Weights.Count ? Weights[index] : 0f;

    /// <summary>Stores the weight (clamped to 0..100) and shows it; an index out of range is ignored with a warning.</summary>
    public void SetBlendShapeWeight(int index, float weight)
    {
        if (index < 0 || index >= Weights.Count)
        {
            Log.Warning($"Blend shape index {index} is out of range on {Name} ({Weights.Count} shapes).");
            return;
        }
        CaptureRest();
        Weights[index] = MathX.Clamp(weight, 0f, 100f);
        Apply();
    }

    protected override void Awake()
    {
        CaptureRest();
        for (int i = 0; i < Weights.Count; i++) Weights[i] = MathX.Clamp(Weights[i], 0f, 100f);
        Apply();
    }

    private void CaptureRest()
    {
        if (_hasRest) return;
        _rest = Transform.LocalScale;
        _hasRest = true;
    }

    private void Apply()
    {
        var scale = _rest;
        for (int i = 0; i < Weights.Count; i++)
        {
            var target = i < Targets.Count ? Targets[i] : Vector3.One;
            scale *= Vector3.Lerp(Vector3.One, target, Weights[i] / 100f);
        }
        Transform.LocalScale = scale;
    }
}
