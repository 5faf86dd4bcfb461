namespace Engine.Physics;

/// <summary>A sphere of <see cref="Radius"/> (scaled by the largest axis of its object's scale).</summary>
public sealed class SphereCollider : Collider
{
    public float Radius = 0.5f;
    public override Bounds WorldBounds => ComputeShape().Bounds;

    internal override WorldShape ComputeShape() =>
        WorldShape.Sphere(Transform.TransformPoint(Center), MathF.Abs(Radius) * MaxAbs(Transform.LossyScale));
}
