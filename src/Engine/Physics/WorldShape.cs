using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// A collider's solid in world space, worked out once per step (or per query) so the overlap tests
/// touch no transforms. A box keeps its three world axes and half sizes; a capsule its segment ends.
/// </summary>
internal struct WorldShape
{
    public ShapeKind Kind;
    /// <summary>Centre of the sphere or the box; middle of the capsule's segment.</summary>
    public Vector3 Center;
    public Vector3 AxisX, AxisY, AxisZ;
    public Vector3 HalfSize;
    /// <summary>Radius of the sphere or the capsule.</summary>
    public float Radius;
    public Vector3 P0, P1;
    public Bounds Bounds;

    public static WorldShape Sphere(Vector3 center, float radius)
    {
        var r = new Vector3(radius);
        return new WorldShape { Kind = ShapeKind.Sphere, Center = center, Radius = radius, Bounds = new Bounds(center - r, center + r) };
    }

    public static WorldShape Box(Vector3 center, Quaternion rotation, Vector3 halfSize)
    {
        var ax = Vector3.Transform(Vector3.UnitX, rotation);
        var ay = Vector3.Transform(Vector3.UnitY, rotation);
        var az = Vector3.Transform(Vector3.UnitZ, rotation);
        var extent = Vector3.Abs(ax) * halfSize.X + Vector3.Abs(ay) * halfSize.Y + Vector3.Abs(az) * halfSize.Z;
        return new WorldShape
        {
            Kind = ShapeKind.Box, Center = center, AxisX = ax, AxisY = ay, AxisZ = az, HalfSize = halfSize,
            Bounds = new Bounds(center - extent, center + extent),
        };
    }

    public static WorldShape Capsule(Vector3 p0, Vector3 p1, float radius)
    {
        var r = new Vector3(radius);
        return new WorldShape
        {
            Kind = ShapeKind.Capsule, Center = (p0 + p1) * 0.5f, P0 = p0, P1 = p1, Radius = radius,
            Bounds = new Bounds(Vector3.Min(p0, p1) - r, Vector3.Max(p0, p1) + r),
        };
    }

    /// <summary>Half of the solid's thinnest dimension: how far it can move and still be sure to touch what it passes.</summary>
    public readonly float MinHalfThickness => Kind == ShapeKind.Box
        ? MathF.Min(HalfSize.X, MathF.Min(HalfSize.Y, HalfSize.Z))
        : Radius;

    /// <summary>The same solid moved by <paramref name="offset"/>.</summary>
    public readonly WorldShape Moved(Vector3 offset)
    {
        var s = this;
        s.Center += offset; s.P0 += offset; s.P1 += offset;
        s.Bounds = new Bounds(Bounds.Min + offset, Bounds.Max + offset);
        return s;
    }
}
