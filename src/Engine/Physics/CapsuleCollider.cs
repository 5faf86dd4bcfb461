using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// A capsule along a local axis (0 x, 1 y, 2 z) of total <see cref="Height"/>, caps included. The
/// height scales with that axis, the radius with the larger of the other two; a height under twice
/// the radius makes a sphere.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius = 0.5f;
    public float Height = 2f;
    public int Direction = 1;
    public override Bounds WorldBounds => ComputeShape().Bounds;

    internal override WorldShape ComputeShape()
    {
        var t = Transform;
        var s = Vector3.Abs(t.LossyScale);
        var (axis, along, across) = Direction switch
        {
            0 => (Vector3.UnitX, s.X, MathF.Max(s.Y, s.Z)),
            2 => (Vector3.UnitZ, s.Z, MathF.Max(s.X, s.Y)),
            _ => (Vector3.UnitY, s.Y, MathF.Max(s.X, s.Z)),
        };
        float radius = MathF.Abs(Radius) * across;
        float half = MathF.Max(0f, MathF.Abs(Height) * along * 0.5f - radius);
        var center = t.TransformPoint(Center);
        var dir = Vector3.Transform(axis, t.Rotation) * half;
        return WorldShape.Capsule(center - dir, center + dir, radius);
    }
}
