namespace Tuckaway.Art.Planning;

/// <summary>Props that are dealt out in turn wherever the picture is still clear.</summary>
/// <param name="PerCell">How many a cell gets at most, on average.</param>
/// <param name="Props">The deck to deal from.</param>
public sealed record Filler(double PerCell, params Prop[] Props)
{
    /// <summary>The share of a prop's outline on the screen that may overlap others.</summary>
    public double Overlap { get; init; } = 0.2;
}
