/*
 * Builds the mesh in two passes: first a profile of rings (height, radius, vertical normal) from
 * top pole to bottom, then that profile swept around the Y axis into vertices and stitched into
 * triangles. The result is centred on the origin and uploaded to the GPU, so a graphics context
 * must already exist.
 */
using System.Numerics;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>Builds a capsule mesh (Raylib has no generator for one): two half-spheres joined by a tube.</summary>
internal static class CapsuleMesh
{
    public static unsafe Mesh Build(float radius, float height, int slices, int capRings)
    {
        // Rings from the top pole to the bottom pole; the two middle rings bound the tube.
        var rings = new List<(float Y, float R, float Ny)>();
        // Height includes both caps: height 2 and radius 0.5 give half 0.5, poles at ±1. A height
        // below twice the radius leaves a sphere.
        float half = Math.Max(0f, height / 2f - radius);
        for (int i = 0; i <= capRings; i++)
        {
            float a = MathF.PI / 2f * (1f - i / (float)capRings);   // 90deg .. 0
            rings.Add((half + radius * MathF.Sin(a), radius * MathF.Cos(a), MathF.Sin(a)));
        }
        // Repeats the equator at -half, so the tube is simply the quads between two rings with
        // equal normals.
        for (int i = 0; i <= capRings; i++)
        {
            float a = -MathF.PI / 2f * (i / (float)capRings);       // 0 .. -90deg
            rings.Add((-half + radius * MathF.Sin(a), radius * MathF.Cos(a), MathF.Sin(a)));
        }

        // The extra column repeats the first one's positions with u = 1, so the texture does not
        // wrap backwards across the seam.
        int cols = slices + 1;
        var mesh = new Mesh { VertexCount = rings.Count * cols, TriangleCount = (rings.Count - 1) * slices * 2 };
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        mesh.AllocIndices();
        var v = mesh.VerticesAs<Vector3>();
        var n = mesh.NormalsAs<Vector3>();
        var uv = mesh.TexCoordsAs<Vector2>();
        var idx = mesh.IndicesAs<ushort>();

        for (int r = 0; r < rings.Count; r++)
        {
            var (y, rr, ny) = rings[r];
            // Horizontal part of the unit normal; Max keeps rounding at the poles from giving Sqrt
            // a negative.
            float nr = MathF.Sqrt(Math.Max(0f, 1f - ny * ny));
            for (int s = 0; s <= slices; s++)
            {
                float t = s / (float)slices * MathF.Tau;
                float cx = MathF.Cos(t), cz = MathF.Sin(t);
                int k = r * cols + s;
                v[k] = new Vector3(cx * rr, y, cz * rr);
                n[k] = new Vector3(cx * nr, ny, cz * nr);
                uv[k] = new Vector2(s / (float)slices, r / (float)(rings.Count - 1));
            }
        }
        int w = 0;
        for (int r = 0; r < rings.Count - 1; r++)
            for (int s = 0; s < slices; s++)
            {
                // Indices are 16-bit, so rings.Count * cols must not exceed 65536.
                ushort a = (ushort)(r * cols + s), b = (ushort)(a + 1), c = (ushort)(a + cols), d = (ushort)(c + 1);
                // Counter-clockwise seen from outside (Raylib's front faces).
                idx[w++] = a; idx[w++] = b; idx[w++] = c;
                idx[w++] = b; idx[w++] = d; idx[w++] = c;
            }
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }
}
