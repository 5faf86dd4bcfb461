namespace Content.Templates.Weapons;

/// <summary>
/// The extent of a gun's parts in its body's units (each part's box around its turned shape), so trims and hang
/// points can be fitted to each gun's own shape.
/// </summary>
internal readonly struct GunBounds
{
    private readonly List<(Vector3 Min, Vector3 Max)> _parts;

    public GunBounds(Transform body)
    {
        _parts = new();
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var r in body.SceneObject.GetComponentsInChildren<ShapeRenderer>(true))
        {
            // The part's unit shape, corner by corner, in the body's units.
            var lo = new Vector3(float.MaxValue);
            var hi = new Vector3(float.MinValue);
            for (int i = 0; i < 8; i++)
            {
                var corner = new Vector3((i & 1) - 0.5f, ((i >> 1) & 1) - 0.5f, ((i >> 2) & 1) - 0.5f);
                var p = body.InverseTransformPoint(r.Transform.TransformPoint(corner));
                lo = Vector3.Min(lo, p);
                hi = Vector3.Max(hi, p);
            }
            _parts.Add((lo, hi));
            min = Vector3.Min(min, lo);
            max = Vector3.Max(max, hi);
        }
        Min = min;
        Max = max;
    }

    public Vector3 Min { get; }
    public Vector3 Max { get; }
    /// <summary>The most forward z (the gun points toward negative z).</summary>
    public float Front => Min.Z;
    public float Back => Max.Z;
    public float Length => Max.Z - Min.Z;
    public float MidZ => (Min.Z + Max.Z) / 2f;

    /// <summary>The right-hand surface of the gun at height <paramref name="y"/> and depth <paramref name="z"/> (0 where nothing is).</summary>
    public float RightAt(float y, float z)
    {
        float right = 0f;
        foreach (var (lo, hi) in _parts)
            if (y >= lo.Y && y <= hi.Y && z >= lo.Z && z <= hi.Z) right = MathF.Max(right, hi.X);
        return right;
    }

    /// <summary>The top surface of the gun above depth <paramref name="z"/> (the overall top where nothing is).</summary>
    public float TopAt(float z)
    {
        float top = float.MinValue;
        foreach (var (lo, hi) in _parts)
            if (z >= lo.Z && z <= hi.Z && MathF.Abs(lo.X + hi.X) < 0.05f) top = MathF.Max(top, hi.Y);
        return top == float.MinValue ? Max.Y : top;
    }

    /// <summary>The underside of the gun below depth <paramref name="z"/> (the overall bottom where nothing is).</summary>
    public float BottomAt(float z)
    {
        float bottom = float.MaxValue;
        foreach (var (lo, hi) in _parts)
            if (z >= lo.Z && z <= hi.Z && MathF.Abs(lo.X + hi.X) < 0.05f) bottom = MathF.Min(bottom, lo.Y);
        return bottom == float.MaxValue ? Min.Y : bottom;
    }
}
