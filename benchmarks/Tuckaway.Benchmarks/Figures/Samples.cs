namespace Tuckaway.Benchmarks.Figures;

/// <summary>Times of many frames, in milliseconds.</summary>
internal sealed class Samples
{
    private readonly List<double> times = [];

    public int Count => times.Count;

    public double Median => Percentile(50);

    public double Worst => times.Max();

    public void Add(double milliseconds) => times.Add(milliseconds);

    /// <summary>Runs an action and adds the milliseconds that it took.</summary>
    public void Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    /// <summary>The time that this share of the frames stays within, by the nearest rank.</summary>
    public double Percentile(double percent)
    {
        if (times.Count == 0)
        {
            throw new InvalidOperationException("No frame was measured.");
        }

        var sorted = times.Order().ToList();
        var rank = (int)Math.Ceiling(percent / 100 * sorted.Count);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Count - 1)];
    }
}
