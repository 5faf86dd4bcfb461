namespace Engine;

/// <summary>
/// The engine's random numbers: one seedable generator per thread, shared by everything on it that
/// asks (each world seeds its thread's generator, so worlds side by side draw their own sequences).
/// Integer ranges exclude the upper bound; float ranges include both bounds.
/// </summary>
public static class Rand
{
    [ThreadStatic] private static Random? _generator;
    private static Random Generator => _generator ??= new Random(12345);

    /// <summary>Restarts the sequence from <paramref name="seed"/>.</summary>
    public static void Seed(int seed) => _generator = new Random(seed);

    /// <summary>An integer in [min, max); <paramref name="min"/> when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : Generator.Next(min, max);

    /// <summary>A float in [min, max], both ends included.</summary>
    public static float Range(float min, float max)
    {
        // NextDouble never returns 1, so stretch a 24-bit integer draw over the closed interval.
        float t = Generator.Next(0, (1 << 24) + 1) / (float)(1 << 24);
        return min + (max - min) * t;
    }

    /// <summary>A float in [0, 1].</summary>
    public static float Value => Range(0f, 1f);

    /// <summary>A point inside the unit sphere.</summary>
    public static System.Numerics.Vector3 InsideUnitSphere
    {
        get
        {
            while (true)
            {
                var v = new System.Numerics.Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (v.LengthSquared() <= 1f) return v;
            }
        }
    }
}
