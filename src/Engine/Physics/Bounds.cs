/*
 * Derives centre, size and overlap tests from two corners stored as given, so callers keep Min at
 * or below Max on each axis.
 */
using System.Numerics;

namespace Engine.Physics;

/// <summary>An axis-aligned box.</summary>
public struct Bounds
{
    public Vector3 Min, Max;
    public Bounds(Vector3 min, Vector3 max) { Min = min; Max = max; }
    public readonly Vector3 Center => (Min + Max) / 2;
    public readonly Vector3 Size => Max - Min;
    /// <summary>
    /// Touching faces count: x ranges 0..1 and 1..2 meet, since 1 &lt;= 1.
    /// </summary>
    public readonly bool Intersects(Bounds o) =>
        Min.X <= o.Max.X && Max.X >= o.Min.X && Min.Y <= o.Max.Y && Max.Y >= o.Min.Y && Min.Z <= o.Max.Z && Max.Z >= o.Min.Z;
    public readonly bool Contains(Vector3 p) =>
        p.X >= Min.X && p.X <= Max.X && p.Y >= Min.Y && p.Y <= Max.Y && p.Z >= Min.Z && p.Z <= Max.Z;
}
