namespace Tuckaway.Art.Findables;

/// <summary>A thing that can be hidden in a level.</summary>
/// <remarks>
/// The scenery must never show the same thing. So nothing that scenery is made of is a findable: barrels, crates, sacks,
/// baskets, pots, vases, flowers, loose fruit, loaves, plain fish, everyday hats, balloons, parasols, flags, lamps, rope,
/// brooms, cups, wheels, boats, dogs, gulls, pigeons and farm animals. Scenery that comes close to a findable all the same
/// says so with <see cref="Pen.Shows"/>, and that findable stays out of the level.
/// </remarks>
/// <param name="Id">Unique, in lower case with underscores: "watering_can".</param>
/// <param name="Draw">
/// Draws it upright and without a shadow, about 70 units across, standing on the origin (so above it, at negative y).
/// It must look the same every time, so it leaves the pen's dice alone or seeds them itself.
/// </param>
/// <param name="Perches">Where it may plausibly rest.</param>
/// <param name="Tell">The middle of the part it is known by, in the units of its drawing. This is never covered.</param>
public sealed record Findable(string Id, Action<Pen> Draw, Perch Perches, SKPoint Tell)
{
    /// <summary>Its size among the others: about 0.85 for a ring, 1.15 for a guitar. Levels measure the drawing itself.</summary>
    public double Size { get; init; } = 1;

    /// <summary>The places where it belongs; empty for a thing that may turn up anywhere.</summary>
    public IReadOnlyList<PlaceKind> Places { get; init; } = [];

    /// <summary>
    /// Shared by findables that look alike from afar, of which a level hides only one: with a scallop lying about, a
    /// player who is looking for the pearl taps the scallop.
    /// </summary>
    public string? Kin { get; init; }

    public bool Suits(PlaceKind place) => Places.Count == 0 || Places.Contains(place);
}
