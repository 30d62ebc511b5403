namespace Tuckaway.Art.Findables;

/// <summary>Shorthand for a findable's <see cref="Findable.Places"/>.</summary>
internal static class Habitats
{
    public static PlaceKind[] AllBut(params PlaceKind[] places) => [.. Enum.GetValues<PlaceKind>().Except(places)];
}
