using Tuckaway.Art.Planning;

namespace Tuckaway.Art.Places;

/// <summary>Everything that levels of one setting are made from. Dusk, line art and hiding places follow from it.</summary>
public sealed record Place
{
    /// <summary>From the lowest up. The first lies under everything.</summary>
    public required IReadOnlyList<Terrain> Terrains { get; init; }

    public required IReadOnlyList<Layout> Layouts { get; init; }

    /// <summary>
    /// Levels take turns at having each of these in the middle and in their preview; a few more stand further off.
    /// </summary>
    public required IReadOnlyList<District> Landmarks { get; init; }

    /// <summary>How many landmarks a level has at most.</summary>
    public int LandmarksPerLevel { get; init; } = 3;

    public required IReadOnlyList<District> Districts { get; init; }

    /// <summary>The evening light, which multiplies the colours of the day.</summary>
    public SKColor Dusk { get; init; } = new(0xFFA6A0D8);

    /// <summary>The ids of findables that would be lost among this place's scenery, or out of place in it.</summary>
    public IReadOnlyCollection<string> Excluded { get; init; } = [];
}
