namespace Content.Scenes.Game;

/// <summary>
/// Paints a model's own shapes into a square picture, seen straight from one side without
/// perspective: each pixel takes the colour of the nearest shape its sight line meets, shaded by a
/// light from the upper front, and the whole model gets a dark rim so it reads on any card. The
/// model fills the picture but for a margin, its middle on the picture's middle.
/// </summary>
internal static class ModelPicture
{
    private const int Samples = 2;
    private const float Margin = 0.08f;
    private static readonly Vector3 Light = Vector3.Normalize(new Vector3(0.45f, 0.8f, 0.4f));

    // A shape as it stands in the model's space, taken when the picture is asked for: the painting
    // may run later on another thread, when the model is no more.
    private readonly record struct Part(PrimitiveShape Shape, Vector3 Position, Quaternion Rotation, Vector3 Scale, Color Color)
    {
        public Vector3 ToLocal(Vector3 p) => Vector3.Transform(p - Position, Quaternion.Inverse(Rotation)) / Safe(Scale);
        public Vector3 DirectionToLocal(Vector3 d) => Vector3.Transform(d, Quaternion.Inverse(Rotation)) / Safe(Scale);
        // Normals go back through the inverse of the scale.
        public Vector3 NormalFromLocal(Vector3 n) => Vector3.Normalize(Vector3.Transform(n / Safe(Scale), Rotation));
        public Vector3 FromLocal(Vector3 p) => Position + Vector3.Transform(p * Scale, Rotation);
    }

    /// <summary>
    /// The shapes under <paramref name="root"/> looked at along -<paramref name="toViewer"/>, with
    /// <paramref name="right"/> to the picture's right; both in the root's space. The shapes are read
    /// now; the picture is painted when it is first shown.
    /// </summary>
    public static Sprite Paint(Transform root, Vector3 toViewer, Vector3 right, int size, string name, Color rim, float rimPixels = 2.5f)
    {
        var parts = Parts(root);
        return Sprite.Painted(size, size, name, () => Render(parts, toViewer, right, size, rim, rimPixels));
    }

    private static byte[] Render(List<Part> parts, Vector3 toViewer, Vector3 right, int size, Color rim, float rimPixels)
    {
        var back = Vector3.Normalize(toViewer);
        var r = Vector3.Normalize(right - back * Vector3.Dot(right, back));
        var up = Vector3.Cross(r, back);

        // The model's extent across the picture, from the corners of its shapes.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        var rects = new (Vector2 Min, Vector2 Max)[parts.Count];
        for (int i = 0; i < parts.Count; i++)
        {
            var pMin = new Vector2(float.MaxValue);
            var pMax = new Vector2(float.MinValue);
            float h = parts[i].Shape == PrimitiveShape.Capsule ? 1f : 0.5f;
            for (int k = 0; k < 8; k++)
            {
                var c = parts[i].FromLocal(new Vector3((k & 1) == 0 ? -0.5f : 0.5f, (k & 2) == 0 ? -h : h, (k & 4) == 0 ? -0.5f : 0.5f));
                var q = new Vector2(Vector3.Dot(c, r), Vector3.Dot(c, up));
                pMin = Vector2.Min(pMin, q);
                pMax = Vector2.Max(pMax, q);
            }
            rects[i] = (pMin, pMax);
            min = Vector2.Min(min, pMin);
            max = Vector2.Max(max, pMax);
        }
        if (parts.Count == 0) return new byte[size * size * 4];

        var centre = (min + max) / 2f;
        float span = MathF.Max(max.X - min.X, max.Y - min.Y);
        float unitsPerPixel = span / (size * (1f - 2f * Margin));
        int n = size * Samples;
        float step = unitsPerPixel / Samples;
        var colour = new Vector4[n * n];
        var depth = new float[n * n];
        Array.Fill(depth, float.MaxValue);

        // Sample (sx, sy) looks at picture point centre + ((sx + 0.5) - n/2, n/2 - (sy + 0.5)) * step.
        for (int i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            var (pMin, pMax) = rects[i];
            int x0 = Math.Max(0, (int)MathF.Floor((pMin.X - centre.X) / step + n / 2f));
            int x1 = Math.Min(n - 1, (int)MathF.Ceiling((pMax.X - centre.X) / step + n / 2f));
            int y0 = Math.Max(0, (int)MathF.Floor(n / 2f - (pMax.Y - centre.Y) / step));
            int y1 = Math.Min(n - 1, (int)MathF.Ceiling(n / 2f - (pMin.Y - centre.Y) / step));
            // The sight line in the part's own space moves evenly with the picture point: find it once.
            var far = back * (span * 4f + 10f);
            Vector3 Local(Vector2 q) => part.ToLocal(r * q.X + up * q.Y + far);
            var o0 = Local(Vector2.Zero);
            var oX = Local(Vector2.UnitX) - o0;
            var oY = Local(Vector2.UnitY) - o0;
            var d = part.DirectionToLocal(-back);
            for (int sy = y0; sy <= y1; sy++)
            for (int sx = x0; sx <= x1; sx++)
            {
                var at = centre + new Vector2(sx + 0.5f - n / 2f, n / 2f - (sy + 0.5f)) * step;
                if (!Hit(part.Shape, o0 + oX * at.X + oY * at.Y, d, out float t, out var local)) continue;
                int k = sy * n + sx;
                if (t >= depth[k]) continue;
                depth[k] = t;
                float lit = 0.55f + 0.45f * MathF.Max(0f, Vector3.Dot(part.NormalFromLocal(local), Light));
                colour[k] = new Vector4(part.Color.R * lit, part.Color.G * lit, part.Color.B * lit, 1f);
            }
        }
        return Finish(size, colour, n, rim, rimPixels);
    }

    // Averages the samples into pixels and lays the rim under the model.
    private static byte[] Finish(int size, Vector4[] samples, int n, Color rim, float rimPixels)
    {
        var cover = new float[size * size];
        var rgb = new Vector3[size * size];
        for (int y = 0; y < size; y++)
        for (int x = 0; x < size; x++)
        {
            var sum = Vector4.Zero;
            for (int j = 0; j < Samples; j++)
            for (int i = 0; i < Samples; i++)
                sum += samples[(y * Samples + j) * n + x * Samples + i];
            float a = sum.W / (Samples * Samples);
            cover[y * size + x] = a;
            rgb[y * size + x] = a > 0f ? new Vector3(sum.X, sum.Y, sum.Z) / sum.W : Vector3.Zero;
        }
        int reach = (int)MathF.Ceiling(rimPixels);
        var px = new byte[size * size * 4];
        for (int y = 0; y < size; y++)
        for (int x = 0; x < size; x++)
        {
            float ring = 0f;
            for (int dy = -reach; dy <= reach; dy++)
            for (int dx = -reach; dx <= reach; dx++)
            {
                int xx = x + dx, yy = y + dy;
                if (xx < 0 || yy < 0 || xx >= size || yy >= size) continue;
                float fall = MathX.Clamp01(rimPixels + 0.5f - MathF.Sqrt(dx * dx + dy * dy));
                ring = MathF.Max(ring, cover[yy * size + xx] * fall);
            }
            int p = y * size + x;
            float a = cover[p];
            float ra = ring * rim.A * (1f - a);
            float outA = a + ra;
            int o = p * 4;
            if (outA <= 1e-5f) { px[o] = px[o + 1] = px[o + 2] = 255; continue; }
            var c = (rgb[p] * a + new Vector3(rim.R, rim.G, rim.B) * ra) / outA;
            px[o] = ToByte(c.X);
            px[o + 1] = ToByte(c.Y);
            px[o + 2] = ToByte(c.Z);
            px[o + 3] = ToByte(outA);
        }
        return px;
    }

    private static byte ToByte(float v) => (byte)MathF.Round(MathX.Clamp01(v) * 255f);

    private static List<Part> Parts(Transform root)
    {
        var parts = new List<Part>();
        var toRoot = Quaternion.Inverse(root.Rotation);
        var rootScale = root.LossyScale;
        foreach (var renderer in ModelShapes.Shown(root))
        {
            if (renderer.Material.Color.A < 0.5f || renderer.Shape == PrimitiveShape.Plane) continue;
            var t = renderer.Transform;
            parts.Add(new Part(renderer.Shape, root.InverseTransformPoint(t.Position), toRoot * t.Rotation,
                t.LossyScale / Safe(rootScale), renderer.Material.Color));
        }
        return parts;
    }

    // Where a ray in the part's own space first meets it (the ray's parameter), and the normal there.
    private static bool Hit(PrimitiveShape shape, Vector3 o, Vector3 d, out float t, out Vector3 normal)
    {
        var hit = shape switch
        {
            PrimitiveShape.Sphere => Sphere(o, d, Vector3.Zero, 0.5f, out t, out var n) ? n : (Vector3?)null,
            PrimitiveShape.Cylinder => Cylinder(o, d, 0.5f, out t, out var n) ? n : null,
            PrimitiveShape.Cone => Cone(o, d, out t, out var n) ? n : null,
            PrimitiveShape.Capsule => Capsule(o, d, out t, out var n) ? n : null,
            _ => Box(o, d, out t, out var n) ? n : null,
        };
        normal = hit ?? Vector3.Zero;
        return hit != null;
    }

    private static Vector3 Safe(Vector3 s) => new(Nz(s.X), Nz(s.Y), Nz(s.Z));
    private static float Nz(float v) => MathF.Abs(v) < 1e-6f ? 1e-6f : v;

    private static bool Box(Vector3 o, Vector3 d, out float t, out Vector3 n)
    {
        float tMin = float.MinValue, tMax = float.MaxValue;
        n = Vector3.Zero;
        var nMin = Vector3.Zero;
        for (int a = 0; a < 3; a++)
        {
            float oa = o[a], da = d[a];
            if (MathF.Abs(da) < 1e-9f)
            {
                if (oa < -0.5f || oa > 0.5f) { t = 0f; return false; }
                continue;
            }
            float t1 = (-0.5f - oa) / da, t2 = (0.5f - oa) / da;
            float sign = -1f;
            if (t1 > t2) { (t1, t2) = (t2, t1); sign = 1f; }
            if (t1 > tMin)
            {
                tMin = t1;
                nMin = Vector3.Zero;
                nMin[a] = sign;
            }
            tMax = MathF.Min(tMax, t2);
        }
        t = tMin;
        n = nMin;
        return tMin <= tMax && tMax > 0f;
    }

    private static bool Sphere(Vector3 o, Vector3 d, Vector3 c, float radius, out float t, out Vector3 n)
    {
        var oc = o - c;
        float a = Vector3.Dot(d, d), b = Vector3.Dot(oc, d), k = Vector3.Dot(oc, oc) - radius * radius;
        float disc = b * b - a * k;
        t = 0f;
        n = Vector3.Zero;
        if (disc < 0f) return false;
        t = (-b - MathF.Sqrt(disc)) / a;
        n = o + d * t - c;
        return true;
    }

    // Upright, radius r about the y axis, from y -0.5 to 0.5, with flat caps.
    private static bool Cylinder(Vector3 o, Vector3 d, float r, out float t, out Vector3 n)
    {
        t = float.MaxValue;
        n = Vector3.Zero;
        float a = d.X * d.X + d.Z * d.Z, b = o.X * d.X + o.Z * d.Z, k = o.X * o.X + o.Z * o.Z - r * r;
        if (a > 1e-12f)
        {
            float disc = b * b - a * k;
            if (disc >= 0f)
            {
                float side = (-b - MathF.Sqrt(disc)) / a;
                float y = o.Y + d.Y * side;
                if (y >= -0.5f && y <= 0.5f) { t = side; n = new Vector3(o.X + d.X * side, 0f, o.Z + d.Z * side); }
            }
        }
        if (MathF.Abs(d.Y) > 1e-12f)
            foreach (float capY in new[] { -0.5f, 0.5f })
            {
                float tc = (capY - o.Y) / d.Y;
                var p = o + d * tc;
                if (tc < t && p.X * p.X + p.Z * p.Z <= r * r) { t = tc; n = new Vector3(0f, capY, 0f); }
            }
        return t < float.MaxValue;
    }

    // Tip up at y 0.5, a base of radius 0.5 at y -0.5.
    private static bool Cone(Vector3 o, Vector3 d, out float t, out Vector3 n)
    {
        t = float.MaxValue;
        n = Vector3.Zero;
        // Radius at height y: (0.5 - y) / 2. x^2 + z^2 = ((0.5 - y) / 2)^2.
        float ky = 0.25f;
        float oy = 0.5f - o.Y, dy = -d.Y;
        float a = d.X * d.X + d.Z * d.Z - ky * dy * dy;
        float b = o.X * d.X + o.Z * d.Z - ky * oy * dy;
        float k = o.X * o.X + o.Z * o.Z - ky * oy * oy;
        float disc = b * b - a * k;
        if (MathF.Abs(a) > 1e-12f && disc >= 0f)
        {
            float s = MathF.Sqrt(disc);
            foreach (float tc in new[] { (-b - s) / a, (-b + s) / a })
            {
                float y = o.Y + d.Y * tc;
                if (y < -0.5f || y > 0.5f || tc >= t) continue;
                var p = o + d * tc;
                t = tc;
                n = new Vector3(p.X, 0.25f * MathF.Sqrt(p.X * p.X + p.Z * p.Z) * 2f, p.Z);
            }
        }
        if (MathF.Abs(d.Y) > 1e-12f)
        {
            float tc = (-0.5f - o.Y) / d.Y;
            var p = o + d * tc;
            if (tc < t && p.X * p.X + p.Z * p.Z <= 0.25f) { t = tc; n = -Vector3.UnitY; }
        }
        return t < float.MaxValue;
    }

    // Radius 0.5, its end spheres' centres at y -0.5 and 0.5.
    private static bool Capsule(Vector3 o, Vector3 d, out float t, out Vector3 n)
    {
        t = float.MaxValue;
        n = Vector3.Zero;
        if (Cylinder(o, d, 0.5f, out float tc, out var nc) && MathF.Abs(nc.Y) < 1e-6f) { t = tc; n = nc; }
        foreach (float cy in new[] { -0.5f, 0.5f })
            if (Sphere(o, d, new Vector3(0f, cy, 0f), 0.5f, out float ts, out var ns) && ts < t) { t = ts; n = ns; }
        return t < float.MaxValue;
    }
}
