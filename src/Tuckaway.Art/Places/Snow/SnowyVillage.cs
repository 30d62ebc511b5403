/*
 * Describes the village as data: five terrains, each with its layout letters, base colour, ground
 * painter and fillers, gathered by Place with the layouts, landmarks and districts. The painters
 * come from WinterGround, and Dresser later reads the fillers to scatter props. A filler's number
 * is how many props are wanted per cell, and Overlap is how much of a prop's screen area may
 * already be taken. Static members initialise from top to bottom, so the terrains must stay above
 * Place.
 */
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Snow.Snowfall;
using static Tuckaway.Art.Places.Snow.WinterFolk;

namespace Tuckaway.Art.Places.Snow;

/// <summary>A village of log chalets beside frozen water, under wooded ledges of snow.</summary>
internal static class SnowyVillage
{
    /// <summary>
    /// Fillers are dealt in the order listed, so the large, rare yachts and sleds come first, while
    /// there is still room. At 0.1 per cell, 20 cells want two of them and 4 cells want none.
    /// Naming a prop again puts another card in the deck: Skater holds three of the eight in its
    /// filler.
    /// </summary>
    private static readonly Terrain Lake = new("~", Ice, WinterGround.Glaze)
    {
        Height = -40,
        Fillers =
        [
            new(0.1, OnTheIce.IceYacht, Wildlife.DogSled) { Overlap = 0.08 },
            new(0.25, Monuments.Sculpture, Homestead.LanternPost) { Overlap = 0.08 },
            new(1.3, OnTheIce.Skater, OnTheIce.Couple, OnTheIce.Skater, OnTheIce.Angler, OnTheIce.Tumble, OnTheIce.Curler,
                OnTheIce.Skater, SnowPlay.Tow)
            { Overlap = 0.1 },
            new(1.0, OnTheIce.Hole, Homestead.Heap, Homestead.Boulder, SnowPlay.Sledge, Goods.Crate(32, 16, Produce.Fish))
            { Overlap = 0.05 },
        ],
    };

    /// <summary>
    /// Two letters share this terrain, so layouts can tell two zones apart while the ground stays
    /// the same.
    /// </summary>
    private static readonly Terrain Valley = new("hs", Frost, WinterGround.Drifts)
    {
        WallColor = Hollow,
        Fillers =
        [
            new(0.8, Homestead.Fir, Homestead.Fir, Homestead.DressedFir, Homestead.Rowan) { Overlap = 0.22 },
            new(0.12, Homestead.LanternPost, Homestead.Lamp),
            new(0.32, SnowPlay.SnowmanBuilders, SnowPlay.Duel, SnowPlay.Tow, SnowPlay.Roller, SnowPlay.Angel, SnowPlay.Skier),
            new(0.12, Stories.Chat(Villagers), Stories.DogWalk(Villagers), Stories.Chase(Villagers), Street.Bench(Villagers)),
            new(0.25, [.. Stories.Singles(Villagers), Villagers.Person(Pose.Stand, Shovel)]),
            new(0.5, Homestead.Woodpile, SnowPlay.Snowman, Wildlife.Reindeer, Homestead.SkiRack, Street.Signpost, Homestead.Fence),
            new(1.8, Homestead.Holly, Homestead.Sapling, Homestead.Heap, Wildlife.Robin, SnowPlay.Sledge, Wildlife.Husky,
                Homestead.Holly, Goods.Barrel)
            { Overlap = 0.12 },
        ],
    };

    /// <summary>
    /// Valley is read here while the fields initialise, so it must be declared above.
    /// </summary>
    private static readonly Terrain Square = new("p", Pink.Mix(Lilac, 0.3).Lit(0.15), WinterGround.SweptCobbles)
    {
        Over = Valley,
        Edge = Edge.Soft,
        Inset = 24,
        Fillers =
        [
            new(0.5, Homestead.DressedFir, Street.Bench(Villagers), Monuments.Sculpture, SnowPlay.Snowman) { Overlap = 0.15 },
            new(0.55, [.. Stories.Groups(Villagers), SnowPlay.Tow, SnowPlay.Carollers]),
            new(0.7, Stories.Singles(Villagers)),
            new(1.2, [.. Goods.Clutter, Homestead.Presents, Homestead.Heap, Wildlife.Robin]) { Overlap = 0.15 },
        ],
    };

    /// <summary>
    /// The height sets the drop at a brink: 130 down to the lake, and 100 up to the summit's 190.
    /// </summary>
    private static readonly Terrain Upland = new("u", Frost.Mix(Lilac, 0.2), WinterGround.Drifts)
    {
        Height = 90,
        WallColor = Crag,
        Fillers =
        [
            new(0.7, SnowPlay.Skier, SnowPlay.Skier, SnowPlay.Tow, SnowPlay.Wipeout, SnowPlay.Duel, Stories.Walker(Trappers),
                Wildlife.Reindeer, SnowPlay.SnowmanBuilders),
            new(1.7, Homestead.Fir, Homestead.Fir, Homestead.DressedFir, Homestead.Fir, Homestead.Rowan) { Overlap = 0.3 },
            new(0.2, Homestead.LanternPost),
            new(2.2, Homestead.Boulder, Homestead.Sapling, Homestead.Holly, Homestead.Heap, Wildlife.Robin) { Overlap = 0.12 },
        ],
    };

    /// <summary>
    /// Firs are wanted at three per cell, so 4 cells ask for 12; an Overlap of 0.3 lets them stand
    /// partly before one another as a wood.
    /// </summary>
    private static readonly Terrain Summit = new("m", Frost.Mix(Powder, 0.4), WinterGround.Drifts)
    {
        Height = 190,
        WallColor = Crag,
        Fillers =
        [
            new(0.7, Wildlife.Reindeer, SnowPlay.Skier, Stories.Walker(Trappers)),
            new(3, Homestead.Fir) { Overlap = 0.3 },
            new(2, Homestead.Boulder, Homestead.Sapling, Homestead.Holly),
        ],
    };

    public static Place Place { get; } = new()
    {
        Terrains = [Lake, Valley, Square, Upland, Summit],
        Layouts = SnowLayouts.All,
        Landmarks = SnowLandmarks.All,
        Districts = SnowDistricts.All,
        Dusk = new(0xFFB0ACE0),
    };
}
