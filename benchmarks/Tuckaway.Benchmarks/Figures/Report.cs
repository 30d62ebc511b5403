/*
 * Holds figures in the order they were added and echoes each to standard error at once, so that
 * progress shows while standard output carries only the final table. AddFrames and AddAllocation
 * turn raw measurements into figures with a verdict, and both end in Add. Floor has to be set
 * before AddFrames, which divides by it and multiplies it into the target.
 */
namespace Tuckaway.Benchmarks.Figures;

/// <summary>Collects the figures and prints them as a table, each beside its target.</summary>
internal sealed class Report
{
    private const double FrameBudget = 1000.0 / 60;

    private readonly List<Figure> figures = [];

    /// <summary>Milliseconds of drawing the level's picture alone, which frame times are measured against.</summary>
    public double Floor { get; set; } = double.NaN;

    public void Add(Figure figure)
    {
        figures.Add(figure);
        Console.Error.WriteLine($"  {figure.What}: {figure.Measured}");
    }

    public void AddFrames(string what, Samples frames, double floorTimes, double slowest = FrameBudget)
    {
        var median = frames.Median;
        var p99 = frames.Percentile(99);
        // While Floor is still NaN the comparison is false, so this figure reads "NO" and its
        // ratio is NaN.
        Add(new Figure(
            $"median frame, {what}",
            $"{median:F2} ms = {median / Floor:F2} x floor ({frames.Count} frames)",
            $"{floorTimes} x floor or less",
            median <= floorTimes * Floor));
        // The default budget of 16.67 ms must be beaten strictly, while a limit given by the
        // caller may just be reached: with 10, a percentile of exactly 10 ms passes.
        Add(new Figure(
            $"99th-percentile frame, {what}",
            $"{p99:F2} ms (worst {frames.Worst:F2} ms)",
            slowest == FrameBudget ? "under 16.7 ms" : $"{slowest} ms or less",
            slowest == FrameBudget ? p99 < FrameBudget : p99 <= slowest));
    }

    public void AddAllocation(string what, Allocation allocation, double limit) => Add(new Figure(
        $"allocation a frame, {what}",
        $"{allocation.PerFrame:F1} bytes ({allocation.FramesThatAllocated} of {allocation.Frames} frames allocated)",
        limit == 0 ? "0 bytes" : $"{limit} bytes or less",
        allocation.PerFrame <= limit));

    public void Print(TextWriter output)
    {
        string[] headings = ["what", "measured", "target", "met"];
        var rows = figures.Select(figure => new[]
        {
            figure.What, figure.Measured, figure.Target, figure.Met switch { true => "yes", false => "NO", null => "" },
        }).ToList();
        // The heading counts as a cell, so a column is never narrower than its title and Max has a
        // value even without figures.
        var widths = headings.Select((heading, column) => rows.Select(row => row[column].Length).Append(heading.Length).Max()).ToList();
        output.WriteLine(Line(headings));
        output.WriteLine($"|{string.Join('|', widths.Select(width => new string('-', width + 2)))}|");
        rows.ForEach(row => output.WriteLine(Line(row)));

        string Line(IEnumerable<string> cells) => $"| {string.Join(" | ", cells.Select((cell, column) => cell.PadRight(widths[column])))} |";
    }
}
