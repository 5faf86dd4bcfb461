using System.Numerics;

namespace Engine.Physics;

/// <summary>A box of <see cref="Size"/> around <see cref="Collider.Center"/>, turned with its object and scaled by its scale.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size = Vector3.One;
    public override Bounds WorldBounds => ComputeShape().Bounds;

    internal override WorldShape ComputeShape()
    {
        var t = Transform;
        return WorldShape.Box(t.TransformPoint(Center), t.Rotation, Vector3.Abs(Size * t.LossyScale) * 0.5f);
    }
}
