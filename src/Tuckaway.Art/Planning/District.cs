namespace Tuckaway.Art.Planning;

/// <summary>A piece of a place composed by hand: a square, a pier, an orchard. The planner may mirror it.</summary>
/// <param name="Zones">The letters of the layout that it may lie on, all of one terrain.</param>
/// <param name="Width">Its cells along the world's x, each of <see cref="Cell.Size"/>.</param>
/// <param name="Depth">Its cells along the world's y.</param>
/// <param name="Build">Puts its props on a lot.</param>
public sealed record District(string Zones, int Width, int Depth, Action<Lot> Build)
{
    /// <summary>How many of it a level may have.</summary>
    public int Limit { get; init; } = 1;

    /// <summary>The zones that must run along its far side, at y = 0: the quay behind a pier.</summary>
    public string? Behind { get; init; }

    /// <summary>The zones that must run along its near side: the water before a crane.</summary>
    public string? Ahead { get; init; }

    /// <summary>People walk through it, so no district is built on the cells behind and ahead that it asks for.</summary>
    public bool IsPassage { get; init; }
}
