using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// Overlap tests between world shapes. Touching counts as overlapping. Every test reduces to
/// "does a segment come within a radius of a solid" (a sphere is a segment of length zero, a capsule
/// a segment with a radius), except box against box, which separates on the fifteen usual axes.
/// </summary>
internal static class ShapeMath
{
    private const int MaxSweepSamples = 64;

    public static bool Overlaps(in WorldShape a, in WorldShape b)
    {
        if (a.Kind == ShapeKind.Sphere) return SegmentWithin(b, a.Center, a.Center, a.Radius);
        if (b.Kind == ShapeKind.Sphere) return SegmentWithin(a, b.Center, b.Center, b.Radius);
        if (a.Kind == ShapeKind.Capsule) return SegmentWithin(b, a.P0, a.P1, a.Radius);
        if (b.Kind == ShapeKind.Capsule) return SegmentWithin(a, b.P0, b.P1, b.Radius);
        return BoxesOverlap(a, b);
    }

    /// <summary>
    /// Whether <paramref name="a"/>, moving by <paramref name="motion"/> relative to <paramref name="b"/>
    /// during the step and ending where it is now, touched <paramref name="b"/> on the way. A sphere's
    /// path is tested exactly; other pairs are sampled finely enough that neither can pass through the
    /// other's thinnest part.
    /// </summary>
    public static bool SweptOverlaps(in WorldShape a, in WorldShape b, Vector3 motion)
    {
        if (a.Kind == ShapeKind.Sphere) return SegmentWithin(b, a.Center - motion, a.Center, a.Radius);
        if (b.Kind == ShapeKind.Sphere) return SegmentWithin(a, b.Center + motion, b.Center, b.Radius);
        float spacing = MathF.Max(a.MinHalfThickness + b.MinHalfThickness, 1e-3f);
        int n = Math.Clamp((int)MathF.Ceiling(motion.Length() / spacing), 1, MaxSweepSamples);
        for (int k = 1; k <= n; k++)
        {
            var earlier = a.Moved(motion * (-(float)k / n));
            if (Overlaps(earlier, b)) return true;
        }
        return false;
    }

    /// <summary>Whether the segment from <paramref name="a"/> to <paramref name="b"/> comes within <paramref name="r"/> of the solid.</summary>
    public static bool SegmentWithin(in WorldShape s, Vector3 a, Vector3 b, float r)
    {
        switch (s.Kind)
        {
            case ShapeKind.Sphere:
                return SegmentPointSq(a, b, s.Center) <= Sq(s.Radius + r);
            case ShapeKind.Capsule:
                return SegmentSegmentSq(a, b, s.P0, s.P1) <= Sq(s.Radius + r);
            default:
                return SegmentNearBox(s, ToBox(s, a), ToBox(s, b), r);
        }
    }

    private static float Sq(float x) => x * x;

    private static Vector3 ToBox(in WorldShape box, Vector3 p)
    {
        var d = p - box.Center;
        return new Vector3(Vector3.Dot(d, box.AxisX), Vector3.Dot(d, box.AxisY), Vector3.Dot(d, box.AxisZ));
    }

    /// <summary>Squared distance from a point in the box's own frame to the box.</summary>
    private static float BoxPointSq(in WorldShape box, Vector3 local)
    {
        var outside = Vector3.Max(Vector3.Abs(local) - box.HalfSize, Vector3.Zero);
        return outside.LengthSquared();
    }

    /// <summary>Segment (in the box's frame) against the box grown by a rounded margin <paramref name="r"/>.</summary>
    private static bool SegmentNearBox(in WorldShape box, Vector3 a, Vector3 b, float r)
    {
        // Points within r of the box lie inside the box grown square by r: clip the segment to that first.
        float t0 = 0f, t1 = 1f;
        var d = b - a;
        var e = box.HalfSize + new Vector3(r);
        if (!Slab(a.X, d.X, e.X, ref t0, ref t1) || !Slab(a.Y, d.Y, e.Y, ref t0, ref t1) || !Slab(a.Z, d.Z, e.Z, ref t0, ref t1))
            return false;
        if (r <= 0f) return true;
        // The distance to a convex solid is convex along a line: a golden-section search finds its least value.
        float r2 = r * r;
        const float G = 0.618034f;
        float lo = t0, hi = t1;
        float x1 = hi - G * (hi - lo), x2 = lo + G * (hi - lo);
        float f1 = BoxPointSq(box, a + d * x1), f2 = BoxPointSq(box, a + d * x2);
        if (f1 <= r2 || f2 <= r2) return true;
        for (int i = 0; i < 48 && hi - lo > 1e-6f; i++)
        {
            if (f1 < f2)
            {
                hi = x2; x2 = x1; f2 = f1;
                x1 = hi - G * (hi - lo);
                f1 = BoxPointSq(box, a + d * x1);
                if (f1 <= r2) return true;
            }
            else
            {
                lo = x1; x1 = x2; f1 = f2;
                x2 = lo + G * (hi - lo);
                f2 = BoxPointSq(box, a + d * x2);
                if (f2 <= r2) return true;
            }
        }
        return BoxPointSq(box, a + d * t0) <= r2 || BoxPointSq(box, a + d * t1) <= r2;
    }

    private static bool Slab(float start, float delta, float extent, ref float t0, ref float t1)
    {
        if (MathF.Abs(delta) < 1e-12f) return MathF.Abs(start) <= extent;
        float inv = 1f / delta;
        float ta = (-extent - start) * inv, tb = (extent - start) * inv;
        if (ta > tb) (ta, tb) = (tb, ta);
        if (ta > t0) t0 = ta;
        if (tb < t1) t1 = tb;
        return t0 <= t1;
    }

    public static float SegmentPointSq(Vector3 a, Vector3 b, Vector3 p)
    {
        var ab = b - a;
        float len2 = ab.LengthSquared();
        float t = len2 < 1e-12f ? 0f : Math.Clamp(Vector3.Dot(p - a, ab) / len2, 0f, 1f);
        return Vector3.DistanceSquared(p, a + ab * t);
    }

    /// <summary>Squared distance between the closest points of two segments.</summary>
    public static float SegmentSegmentSq(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2)
    {
        var d1 = q1 - p1;
        var d2 = q2 - p2;
        var r = p1 - p2;
        float a = d1.LengthSquared(), e = d2.LengthSquared(), f = Vector3.Dot(d2, r);
        float s, t;
        const float Eps = 1e-12f;
        if (a <= Eps && e <= Eps) return r.LengthSquared();
        if (a <= Eps) { s = 0f; t = Math.Clamp(f / e, 0f, 1f); }
        else
        {
            float c = Vector3.Dot(d1, r);
            if (e <= Eps) { t = 0f; s = Math.Clamp(-c / a, 0f, 1f); }
            else
            {
                float b = Vector3.Dot(d1, d2);
                float denom = a * e - b * b;
                s = denom > Eps ? Math.Clamp((b * f - c * e) / denom, 0f, 1f) : 0f;
                t = (b * s + f) / e;
                if (t < 0f) { t = 0f; s = Math.Clamp(-c / a, 0f, 1f); }
                else if (t > 1f) { t = 1f; s = Math.Clamp((b - c) / a, 0f, 1f); }
            }
        }
        return Vector3.DistanceSquared(p1 + d1 * s, p2 + d2 * t);
    }

    /// <summary>Separating-axis test of two oriented boxes: their 3 + 3 face normals and 9 edge crossings.</summary>
    public static bool BoxesOverlap(in WorldShape a, in WorldShape b)
    {
        // rIJ: a's axis I against b's axis J; the small margin in the absolute values keeps
        // near-parallel edges from making a false separating axis.
        float r00 = Vector3.Dot(a.AxisX, b.AxisX), r01 = Vector3.Dot(a.AxisX, b.AxisY), r02 = Vector3.Dot(a.AxisX, b.AxisZ);
        float r10 = Vector3.Dot(a.AxisY, b.AxisX), r11 = Vector3.Dot(a.AxisY, b.AxisY), r12 = Vector3.Dot(a.AxisY, b.AxisZ);
        float r20 = Vector3.Dot(a.AxisZ, b.AxisX), r21 = Vector3.Dot(a.AxisZ, b.AxisY), r22 = Vector3.Dot(a.AxisZ, b.AxisZ);
        const float E = 1e-6f;
        float q00 = MathF.Abs(r00) + E, q01 = MathF.Abs(r01) + E, q02 = MathF.Abs(r02) + E;
        float q10 = MathF.Abs(r10) + E, q11 = MathF.Abs(r11) + E, q12 = MathF.Abs(r12) + E;
        float q20 = MathF.Abs(r20) + E, q21 = MathF.Abs(r21) + E, q22 = MathF.Abs(r22) + E;
        var d = b.Center - a.Center;
        float t0 = Vector3.Dot(d, a.AxisX), t1 = Vector3.Dot(d, a.AxisY), t2 = Vector3.Dot(d, a.AxisZ);
        float a0 = a.HalfSize.X, a1 = a.HalfSize.Y, a2 = a.HalfSize.Z;
        float b0 = b.HalfSize.X, b1 = b.HalfSize.Y, b2 = b.HalfSize.Z;

        if (MathF.Abs(t0) > a0 + b0 * q00 + b1 * q01 + b2 * q02) return false;
        if (MathF.Abs(t1) > a1 + b0 * q10 + b1 * q11 + b2 * q12) return false;
        if (MathF.Abs(t2) > a2 + b0 * q20 + b1 * q21 + b2 * q22) return false;
        if (MathF.Abs(t0 * r00 + t1 * r10 + t2 * r20) > a0 * q00 + a1 * q10 + a2 * q20 + b0) return false;
        if (MathF.Abs(t0 * r01 + t1 * r11 + t2 * r21) > a0 * q01 + a1 * q11 + a2 * q21 + b1) return false;
        if (MathF.Abs(t0 * r02 + t1 * r12 + t2 * r22) > a0 * q02 + a1 * q12 + a2 * q22 + b2) return false;
        if (MathF.Abs(t2 * r10 - t1 * r20) > a1 * q20 + a2 * q10 + b1 * q02 + b2 * q01) return false;
        if (MathF.Abs(t2 * r11 - t1 * r21) > a1 * q21 + a2 * q11 + b0 * q02 + b2 * q00) return false;
        if (MathF.Abs(t2 * r12 - t1 * r22) > a1 * q22 + a2 * q12 + b0 * q01 + b1 * q00) return false;
        if (MathF.Abs(t0 * r20 - t2 * r00) > a0 * q20 + a2 * q00 + b1 * q12 + b2 * q11) return false;
        if (MathF.Abs(t0 * r21 - t2 * r01) > a0 * q21 + a2 * q01 + b0 * q12 + b2 * q10) return false;
        if (MathF.Abs(t0 * r22 - t2 * r02) > a0 * q22 + a2 * q02 + b0 * q11 + b1 * q10) return false;
        if (MathF.Abs(t1 * r00 - t0 * r10) > a0 * q10 + a1 * q00 + b1 * q22 + b2 * q21) return false;
        if (MathF.Abs(t1 * r01 - t0 * r11) > a0 * q11 + a1 * q01 + b0 * q22 + b2 * q20) return false;
        if (MathF.Abs(t1 * r02 - t0 * r12) > a0 * q12 + a1 * q02 + b0 * q21 + b1 * q20) return false;
        return true;
    }
}
