/*
 * Keeps every sample and sorts a copy on each percentile read, so adding stays cheap inside the
 * timed loop.
 */
namespace RenderBench;

/// <summary>Frame times of one loop: median and 95th percentile in milliseconds.</summary>
internal sealed class FrameStats
{
    private readonly List<double> _ms = new();

    public void Add(double ms) => _ms.Add(ms);

    public double Median => Percentile(0.5);
    public double P95 => Percentile(0.95);

    private double Percentile(double p)
    {
        var sorted = _ms.OrderBy(x => x).ToArray();
        if (sorted.Length == 0) return 0;
        // With 600 samples, p = 0.95 gives rank 569.05: sorted[569] plus 5% of the step to
        // sorted[570].
        double rank = p * (sorted.Length - 1);
        int lo = (int)Math.Floor(rank), hi = (int)Math.Ceiling(rank);
        return sorted[lo] + (sorted[hi] - sorted[lo]) * (rank - lo);
    }
}
