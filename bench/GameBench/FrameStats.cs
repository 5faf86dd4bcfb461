/*
 * Keeps samples in the order added; every statistic is worked out afresh from the list and is 0
 * when it is empty.
 */
namespace GameBench;

/// <summary>Samples of one measured quantity: median and percentiles.</summary>
internal sealed class FrameStats
{
    private readonly List<double> _samples = new();

    public int Count => _samples.Count;
    public double this[int i] => _samples[i];
    public void Add(double value) => _samples.Add(value);

    public double Median => Percentile(0.5);
    public double P95 => Percentile(0.95);
    public double Max => _samples.Count == 0 ? 0 : _samples.Max();
    public double Mean => _samples.Count == 0 ? 0 : _samples.Average();
    public double Sum => _samples.Sum();

    public double Percentile(double p)
    {
        var sorted = _samples.OrderBy(x => x).ToArray();
        if (sorted.Length == 0) return 0;
        // The rank can fall between two sorted samples, which are then interpolated: for 10, 20,
        // 30, 40 and p 0.5, rank 1.5 gives 25.
        double rank = p * (sorted.Length - 1);
        int lo = (int)Math.Floor(rank), hi = (int)Math.Ceiling(rank);
        return sorted[lo] + (sorted[hi] - sorted[lo]) * (rank - lo);
    }
}
