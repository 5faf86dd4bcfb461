using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// Blend-shape weights (0-100) of a model. Each weight deforms the object it sits on: weight w
/// moves its local scale from the rest scale toward rest times its entry in <see cref="Targets"/>.
/// </summary>
public sealed class BlendShapes : Behaviour
{
    public List<float> Weights = new() { 0f };
    /// <summary>Per weight, the scale multiplier reached at weight 100.</summary>
    public List<Vector3> Targets = new() { new Vector3(1.3f, 0.7f, 1.3f) };

    public int BlendShapeCount => Weights.Count;
    public float GetBlendShapeWeight(int index) => index >= 0 && index < Weights.Count ? Weights[index] : 0f;
    public void SetBlendShapeWeight(int index, float weight) => throw new NotImplementedException();
}
