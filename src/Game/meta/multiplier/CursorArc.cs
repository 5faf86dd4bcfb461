namespace Vantrel.CollectableMultiplierBar;

/// <summary>The circle through the cursor's three arc points and the positions along it.</summary>
public static class CursorArc
{
    /// <summary>
    /// The centre of the circle through L, M and R (x and y only; z stays 0), where the perpendicular
    /// bisectors of LM and MR cross. A horizontal chord has no finite bisector slope: the scene must avoid it.
    /// </summary>
    public static Vector3 Center(Vector3 left, Vector3 middle, Vector3 right)
    {
        float x1 = left.X, y1 = left.Y, x2 = middle.X, y2 = middle.Y, x3 = right.X, y3 = right.Y;
        float g = -1f / ((y3 - y2) / (x3 - x2));
        float h = -1f / ((y1 - y2) / (x1 - x2));
        float l = (y1 + y2) / 2f - h * (x1 + x2) / 2f;
        float cx = ((y2 + y3) / 2f - g * (x2 + x3) / 2f - l) / (h - g);
        float cy = l + h * cx;
        return new Vector3(cx, cy, 0f);
    }

    /// <summary>Turns a toward b by the fraction t of the angle between them; the length goes linearly.</summary>
    public static Vector3 Slerp(Vector3 a, Vector3 b, float t)
    {
        t = MathX.Clamp01(t);
        float la = a.Length(), lb = b.Length();
        if (la < 1e-6f || lb < 1e-6f) return Vector3.Lerp(a, b, t);
        var na = a / la;
        var nb = b / lb;
        float dot = MathX.Clamp(Vector3.Dot(na, nb), -1f, 1f);
        var across = nb - na * dot;
        if (across.Length() < 1e-6f) return Vector3.Normalize(Vector3.Lerp(na, nb, t)) * MathX.LerpUnclamped(la, lb, t);
        float angle = MathF.Acos(dot) * t;
        var direction = na * MathF.Cos(angle) + Vector3.Normalize(across) * MathF.Sin(angle);
        return direction * MathX.LerpUnclamped(la, lb, t);
    }

    /// <summary>
    /// The cursor's turn in the plane of the screen that lays its up axis along
    /// <paramref name="up"/>; a near-zero direction keeps it upright.
    /// </summary>
    public static Quaternion UpAlong(Vector3 up)
    {
        if (up.Length() <= 1e-5f) return Quaternion.Identity;
        float degrees = MathF.Atan2(-up.X, up.Y) * 180f / MathF.PI;
        return MathX.Euler(0f, 0f, degrees);
    }
}
