namespace Tuckaway.Benchmarks.Figures;

/// <summary>One line of the report: what was measured, how it came out, and what it should be.</summary>
/// <param name="Met">Whether the target holds; null where the figure is only for comparison.</param>
internal sealed record Figure(string What, string Measured, string Target, bool? Met);
