namespace Tuckaway.Game.Data.LocationsData;

/// <summary>The locations of one tag in play order: a location's position is its mission index.</summary>
public sealed class LocationDataGroup
{
    public required LocationTagData Tag { get; init; }

    public required List<LocationData> Locations { get; init; }
}
