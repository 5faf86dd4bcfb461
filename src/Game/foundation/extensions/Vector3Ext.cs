/*
 * Builds changed copies of vectors and projects points onto axes and lines. Vector3 is a value
 * type, so the Set and Add helpers leave the caller's vector as it was and their result must be
 * used.
 */
namespace VantrelExtensionMethods;

public static class Vector3Ext
{
    public static Vector3 SetX(this Vector3 v, float x) => new(x, v.Y, v.Z);
    public static Vector3 SetY(this Vector3 v, float y) => new(v.X, y, v.Z);
    public static Vector3 SetZ(this Vector3 v, float z) => new(v.X, v.Y, z);
    public static Vector3 AddXVal(this Vector3 v, float x) => new(v.X + x, v.Y, v.Z);
    public static Vector3 AddYVal(this Vector3 v, float y) => new(v.X, v.Y + y, v.Z);
    public static Vector3 AddZVal(this Vector3 v, float z) => new(v.X, v.Y, v.Z + z);
    public static Vector3 SetVector(this Vector3 v, float x, float y, float z) => new(x, y, z);
    public static Vector3 V2ToV3WithZ(this Vector2 v, float z) => new(v.X, v.Y, z);

    /// <summary>
    /// Pass isNormalized only for a unit axis: with axis (2, 0, 0) and point (3, 4, 0), true gives
    /// (12, 0, 0) where false gives (3, 0, 0).
    /// </summary>
    public static Vector3 NearestPointOnAxis(this Vector3 axisDirection, Vector3 point, bool isNormalized = false)
    {
        var d = isNormalized ? axisDirection : Normalized(axisDirection);
        return d * Vector3.Dot(point, d);
    }

    /// <summary>
    /// Projects the offset from pointOnLine: point (3, 4, 0) and an X line through (1, 1, 0) give
    /// (3, 1, 0). A near-zero direction returns pointOnLine itself.
    /// </summary>
    public static Vector3 NearestPointOnLine(this Vector3 lineDirection, Vector3 point, Vector3 pointOnLine, bool isNormalized = false)
    {
        var d = isNormalized ? lineDirection : Normalized(lineDirection);
        return pointOnLine + d * Vector3.Dot(point - pointOnLine, d);
    }

    // A near-zero vector normalises to zero instead of to NaN.
    internal static Vector3 Normalized(Vector3 v)
    {
        float length = v.Length();
        return length > 1e-5f ? v / length : Vector3.Zero;
    }
}
