namespace Kestovan.Dev;

/// <summary>Measurements of one kind, in milliseconds, and their summaries.</summary>
internal sealed class Samples
{
    private readonly List<double> _values = [];

    public int Count => _values.Count;

    public void Add(double value) => _values.Add(value);

    public void AddTicks(long start, long end) => Add((end - start) * 1000.0 / System.Diagnostics.Stopwatch.Frequency);

    public double Median => Percentile(50);

    /// <summary>The value that this share of the samples do not exceed, by the nearest rank.</summary>
    public double Percentile(double share)
    {
        if (_values.Count == 0)
            return double.NaN;
        var sorted = _values.Order().ToList();
        return sorted[Math.Clamp((int)Math.Ceiling(share / 100 * sorted.Count) - 1, 0, sorted.Count - 1)];
    }
}
