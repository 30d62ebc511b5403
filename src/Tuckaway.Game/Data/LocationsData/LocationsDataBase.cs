namespace Tuckaway.Game.Data.LocationsData;

/// <summary>Every location, in groups by tag. Names are compared exactly, and the first match wins.</summary>
public sealed class LocationsDataBase
{
    /// <summary>The main line of levels.</summary>
    public required LocationDataGroup DefaultLocationGroup { get; init; }

    /// <summary>The further groups; the default group is not among them.</summary>
    public IReadOnlyList<LocationDataGroup> LocationDataGroups { get; init; } = [];

    /// <summary>Every tag, in the order of the lobby's pages.</summary>
    public required IReadOnlyList<LocationTagData> LocationTags { get; init; }

    /// <summary>The default group, then the further ones.</summary>
    public IEnumerable<LocationDataGroup> AllGroups => LocationDataGroups.Prepend(DefaultLocationGroup);

    public int TotalLocationsAmount => AllGroups.Sum(group => group.Locations.Count);

    /// <summary>The tag's group, or the default group for a tag that has none.</summary>
    public LocationDataGroup GetLocationGroup(LocationTagData? tag) => FindGroup(tag) ?? DefaultLocationGroup;

    /// <summary>The tag's group, or nothing for a tag that has none. The default tag always names the default group.</summary>
    public LocationDataGroup? FindGroup(LocationTagData? tag) => AllGroups.FirstOrDefault(group => group.Tag == tag);

    public LocationTagData? GetTagData(string? tagName) => LocationTags.FirstOrDefault(tag => tag.TagName == tagName);

    public LocationData? GetLocationData(string locationName) =>
        AllGroups.SelectMany(group => group.Locations).FirstOrDefault(location => location.LocationName == locationName);

    public LocationData? GetLocationData(string locationName, LocationTagData? tag) =>
        FindGroup(tag)?.Locations.Find(location => location.LocationName == locationName);
}
