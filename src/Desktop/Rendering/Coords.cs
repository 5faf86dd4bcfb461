using System.Numerics;

namespace Desktop.Rendering;

/// <summary>
/// The engine is left-handed (x right, y up, z forward); Raylib is right-handed. Mirroring z maps
/// one onto the other without flipping the picture: a point keeps x and y and negates z, and a
/// rotation R becomes S·R·S (S the mirror), which for a quaternion negates x and y. A mirrored
/// rotation is still a proper rotation, so mesh winding (and backface culling) stays correct.
/// </summary>
internal static class Coords
{
    public static Vector3 Point(Vector3 p) => new(p.X, p.Y, -p.Z);

    public static Vector3 Direction(Vector3 d) => new(d.X, d.Y, -d.Z);

    public static Quaternion Rotation(Quaternion q) => new(-q.X, -q.Y, q.Z, q.W);

    /// <summary>
    /// Model matrix in Raylib's layout (column vectors, so the System.Numerics matrix is transposed):
    /// mesh-local offset, then scale, rotation and translation, all mirrored.
    /// </summary>
    public static Matrix4x4 Model(Vector3 position, Quaternion rotation, Vector3 scale, Vector3 meshOffset)
    {
        var m = Matrix4x4.CreateTranslation(meshOffset)
              * Matrix4x4.CreateScale(scale)
              * Matrix4x4.CreateFromQuaternion(Rotation(rotation))
              * Matrix4x4.CreateTranslation(Point(position));
        return Matrix4x4.Transpose(m);
    }

    public static Raylib_cs.Color ToRaylib(Engine.Color c) => new(
        (byte)(Math.Clamp(c.R, 0f, 1f) * 255f + 0.5f),
        (byte)(Math.Clamp(c.G, 0f, 1f) * 255f + 0.5f),
        (byte)(Math.Clamp(c.B, 0f, 1f) * 255f + 0.5f),
        (byte)(Math.Clamp(c.A, 0f, 1f) * 255f + 0.5f));

    public static Vector3 Rgb(Engine.Color c) => new(c.R, c.G, c.B);
}
