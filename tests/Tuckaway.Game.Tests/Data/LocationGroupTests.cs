/*
 * Looks up tags in made-up location data where two tags have a second group, and one tag has none.
 * The data is static and shared, while each call of Locations builds a new manager around it, with
 * events and constants from the real content. Groups are recognised by the name of their first
 * location, so each name occurs once. The rule under test is that the first group wins, with the
 * default group ahead of the list.
 */
namespace Tuckaway.Game.Tests.Data;

/// <summary>Every look-up of the group of a tag finds the same group, even in data that tags two groups alike.</summary>
public sealed class LocationGroupTests
{
    private static readonly LocationTagData Main = new() { TagName = "Main" };
    private static readonly LocationTagData Side = new() { TagName = "Side" };
    private static readonly LocationTagData Bare = new() { TagName = "Bare" };

    // The reader refuses a second group of a tag; the look-ups must still agree on which group is the tag's.
    private static readonly LocationsDataBase Data = new()
    {
        DefaultLocationGroup = Group(Main, "main_0", "main_1"),
        LocationDataGroups = [Group(Side, "side_0", "side_1"), Group(Main, "twin_0"), Group(Side, "later_0")],
        LocationTags = [Main, Side, Bare],
    };

    [Theory]
    [InlineData("Main", "main_0", "twin_0")]
    [InlineData("Side", "side_0", "later_0")]
    [InlineData("Bare", null, "main_0")]
    public void Every_look_up_finds_the_same_group_for_a_tag(string tagName, string? first, string shadowed)
    {
        var tag = Data.GetTagData(tagName);
        var locations = Locations();
        foreach (var location in Data.AllGroups.SelectMany(group => group.Locations))
        {
            // Locations of the shadowed groups are unlocked too, so a wrong look-up cannot be
            // hidden by a lock.
            locations.SetLocationLocked(location.LocationName, false);
        }

        // A tag without a group, such as Bare, gets the default group here, but null or an empty
        // name from the look-ups below.
        Assert.Equal(first ?? "main_0", Data.GetLocationGroup(tag).Locations[0].LocationName);
        Assert.Equal(first, Data.FindGroup(tag)?.Locations[0].LocationName);
        Assert.Equal(first, Data.GetLocationData(first ?? "main_0", tag)?.LocationName);
        // twin_0 does carry the tag Main, yet it must not be found, as its group comes after the
        // default one.
        Assert.Null(Data.GetLocationData(shadowed, tag));
        Assert.Equal(first ?? "", locations.GetLocationName(0, tag));
        Assert.Equal(first ?? "", locations.GetLastOpenLocationId(tagName));
    }

    [Fact]
    public void No_tag_at_all_is_the_default_group_where_a_group_must_be_given()
    {
        Assert.Same(Data.DefaultLocationGroup, Data.GetLocationGroup(null));
        Assert.Null(Data.FindGroup(null));
        Assert.Equal("main_0", Locations().GetLastOpenLocationId(""));
    }

    /// <summary>
    /// One name serves as location name, asset and preview, and the group's tag is also given to
    /// each location.
    /// </summary>
    private static LocationDataGroup Group(LocationTagData tag, params string[] names) => new()
    {
        Tag = tag,
        Locations = [.. names.Select(name => new LocationData
        {
            LocationName = name, LocationAsset = name, LocationPreviewSprite = name, LocationTag = tag,
        })],
    };

    private static LocationsManager Locations()
    {
        // The content is needed only while it is read, so it can be disposed of when this method
        // returns.
        using var content = new EditedContent();
        var real = content.Read();
        var saves = new FileStoreSaveLoadSystem(new DataFolder(Path.Combine(Path.GetTempPath(), "tuckaway-never-written")));
        var locations = new LocationsManager(
            saves, new GlobalDataContainer { Locations = Data, GameEvents = real.GameEvents, Constants = real.Constants }, new NoStars());
        locations.InitSave();
        return locations;
    }

    /// <summary>
    /// Fills the manager's constructor argument and drops the messages, on which no test here
    /// depends.
    /// </summary>
    private sealed class NoStars : IPublisher<StarsCollectedMessage>
    {
        public void Publish(StarsCollectedMessage message)
        {
        }
    }
}
