/// <summary>
/// The arithmetic of a skin set's progress (0 to 1). Float sums of a per-win amount can stop a
/// hair short of a round value (0.1 added ten times), so values within a small tolerance of full
/// count as full, and the percentage shown is cut only after that tolerance.
/// </summary>
public static class SkinSetProgress
{
    public const float Tolerance = 1e-4f;

    public static bool IsFull(float value) => value >= 1f - Tolerance;

    /// <summary>The progress after one more win: the sum, capped at (and snapped to) full.</summary>
    public static float Next(float start, float amount)
    {
        float sum = start + amount;
        return IsFull(sum) ? 1f : sum;
    }

    /// <summary>The whole percentage, cut toward zero: 0.999 shows 99, 0.29999998 shows 30.</summary>
    public static int Percent(float value) => (int)(value * 100f + Tolerance * 10f);
}
