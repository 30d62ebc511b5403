/*
 * Turns a content file into the database of locations, checking it on the way. Read takes the tags
 * first, because the default tag and the groups refer to them by name and are resolved against
 * that list. Each group then reads its own locations, which receive the group's tag. The name sets
 * fill up during a read, so an instance serves for one Read only.
 */
namespace Tuckaway.Game.Data.Reading;

/// <summary>Reads the tags and their groups of locations. The recipes in the same file are the illustrator's.</summary>
internal sealed class LocationsReader
{
    private readonly HashSet<string> tagNames = [];
    private readonly HashSet<string> groupedTagNames = [];

    // Progress is kept under lower-cased names, so names that differ only in case would share it.
    private readonly HashSet<string> locationNames = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// Compares names with case and gives back the instance from the list, so groups and locations
    /// share one object per tag.
    /// </summary>
    public static LocationTagData ReadTag(ContentNode name, IEnumerable<LocationTagData> tags) =>
        tags.FirstOrDefault(tag => tag.TagName == name.Text()) ?? throw name.Error($"names the unknown tag \"{name.Text()}\"");

    public LocationsDataBase Read(ContentNode file)
    {
        var tags = file["tags"].Items(name => new LocationTagData { TagName = name.UniqueText(tagNames) });
        var defaultTag = ReadTag(file["defaultTag"], tags);
        var groups = file["groups"].Items(group => ReadGroup(group, tags));
        // Every tag must have a group. Since ReadGroup also refuses a second group for a tag, the
        // Single call below finds exactly one for the default tag. With tags A and B and a group
        // for A alone, the error names B.
        if (tagNames.Except(groupedTagNames).FirstOrDefault() is { } ungrouped)
        {
            throw file["groups"].Error($"has no group for the tag \"{ungrouped}\"");
        }

        return new LocationsDataBase
        {
            LocationTags = tags,
            DefaultLocationGroup = groups.Single(group => group.Tag == defaultTag),
            LocationDataGroups = groups.FindAll(group => group.Tag != defaultTag),
        };
    }

    private LocationDataGroup ReadGroup(ContentNode group, List<LocationTagData> tags)
    {
        var tag = ReadTag(group["tag"], tags);
        // Runs after ReadTag, so a tag that does not exist is reported as unknown and not entered
        // as grouped.
        group["tag"].UniqueText(groupedTagNames);
        return new LocationDataGroup { Tag = tag, Locations = group["locations"].Items(location => ReadLocation(location, tag)) };
    }

    private LocationData ReadLocation(ContentNode location, LocationTagData tag)
    {
        // The set spans the groups, so a name can't recur under another tag either. It also serves
        // as the asset name and in the preview's path.
        var name = location["name"].UniqueText(locationNames);
        // Used twice: a migrated location has its deprecated name read even when the file leaves
        // it out. Only one that is neither migrated nor given such a name gets the empty text.
        var migrated = location["migratedDataName"].Flag();
        var gameplayType = location["gameplayType"].Optional?.Choice(GameplayType.classic, GameplayType.coloring);
        return new LocationData
        {
            LocationName = name,
            LocationAsset = name,
            LocationPreviewSprite = $"previews/{name}",
            LocationTag = tag,
            MigratedDataName = migrated,
            DeprecatedDataName = migrated || location["deprecatedDataName"].IsPresent ? location["deprecatedDataName"].Text() : "",
            HasBadge = location["hasBadge"].Flag(),
            IgnorePresetIndexes = location["ignorePresetIndexes"].Flag(),
            GameplayType = gameplayType ?? GameplayType.classic,
        };
    }
}
