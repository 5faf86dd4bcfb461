/*
 * Evaluates a value over time from a public list of keys, blending the two keys around the asked
 * time by their values and tangents. Keys are neither sorted nor checked, so callers must keep
 * them in ascending time.
 */
namespace Engine;

/// <summary>One key of a <see cref="Curve"/>.</summary>
public struct CurveKey
{
    public float Time, Value, InTangent, OutTangent;
    public CurveKey(float time, float value, float inTangent = 0f, float outTangent = 0f)
    {
        Time = time; Value = value; InTangent = inTangent; OutTangent = outTangent;
    }
}

/// <summary>A keyframed curve evaluated with cubic Hermite segments; clamps outside its keys.</summary>
public sealed class Curve
{
    public List<CurveKey> Keys = new();

    public Curve() { }
    public Curve(params CurveKey[] keys) { Keys.AddRange(keys); }

    /// <summary>A straight line from (t0, v0) to (t1, v1).</summary>
    public static Curve Linear(float t0, float v0, float t1, float v1)
    {
        // Equal times would divide by zero, so the slope becomes 0.
        float slope = t1 == t0 ? 0 : (v1 - v0) / (t1 - t0);
        return new Curve(new CurveKey(t0, v0, slope, slope), new CurveKey(t1, v1, slope, slope));
    }

    public float Evaluate(float t)
    {
        int n = Keys.Count;
        if (n == 0) return 0f;
        if (n == 1 || t <= Keys[0].Time) return Keys[0].Value;
        if (t >= Keys[n - 1].Time) return Keys[n - 1].Value;
        // Stops at n - 2 so that key i + 1 exists.
        int i = 0;
        while (i < n - 2 && t > Keys[i + 1].Time) i++;
        var a = Keys[i];
        var b = Keys[i + 1];
        float dt = b.Time - a.Time;
        if (dt <= 0f) return b.Value;
        float u = (t - a.Time) / dt, u2 = u * u, u3 = u2 * u;
        // Tangents are slopes per unit of time, hence the dt factor. Linear(0, 0, 2, 4) at t = 1
        // has u = 0.5 and gives 0.5 + 2 - 0.5 = 2.
        float h00 = 2 * u3 - 3 * u2 + 1, h10 = u3 - 2 * u2 + u, h01 = -2 * u3 + 3 * u2, h11 = u3 - u2;
        return h00 * a.Value + h10 * dt * a.OutTangent + h01 * b.Value + h11 * dt * b.InTangent;
    }
}
