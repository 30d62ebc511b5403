/*
 * Describes the harbour town as data: five terrains, each with a colour, a texture, an edge or
 * level where it needs one, and the props that may fill it. Nothing is drawn here; the props come
 * from classes such as Boats, Seaside and Stories, many of them made for a group of people such as
 * Townsfolk or Bathers. Place joins the terrains to the layouts, landmarks and districts and is
 * the only way in from outside. Static initialisers run from top to bottom, so Town must stay
 * above Park, and all five terrains above Place, or a null would be stored.
 */
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Harbour.HarbourFolk;

namespace Tuckaway.Art.Places.Harbour;

/// <summary>A fishing town of gabled shops, quays and a beach, under a grassy terrace.</summary>
internal static class HarbourTown
{
    /// <summary>
    /// The water lies at -55, 10 below the Beach at -45, so the two heights have to be changed
    /// together to keep that step.
    /// </summary>
    private static readonly Terrain Sea = new("~", Water, Textures.Waves)
    {
        Height = -55,
        IsWater = true,
        Fillers =
        [
            new(0.45, Boats.Moored, Boats.Rowing(Fishers), Boats.Dinghy(Sailors), Boats.Trader(Townsfolk, Produce.Fruit))
            { Overlap = 0.08 },
            new(0.7, Seaside.Buoy, Seaside.Swimmer, Seaside.Dolphins, Seaside.Reef, Seaside.Kayak, Seaside.FlyingGull)
            { Overlap = 0.05 },
            new(0.7, Seaside.Shoal, Seaside.Shoal, Seaside.SwimmingGull, Seaside.FlyingGull) { Overlap = 0.02 },
        ],
    };

    /// <summary>
    /// The brackets in the second filler are needed because the spread copies a whole list of
    /// single figures in beside three named scenes.
    /// </summary>
    private static readonly Terrain Beach = new("s", Sand, Textures.Grit)
    {
        Height = -45,
        Edge = Edge.Shore,
        Fillers =
        [
            new(0.9, Seaside.Sunbather, Trees.Palm, Seaside.Sandcastle, Seaside.Sunbather) { Overlap = 0.1 },
            new(1.6, [Stories.Chase(Bathers), Stories.Chat(Bathers), Stories.DogWalk(Bathers), .. Stories.Singles(Bathers)]),
            new(1.4, Plants.Rock, Animals.Gull, Plants.Rock.Scaled(0.5), Seaside.Pail) { Overlap = 0.05 },
        ],
    };

    /// <summary>
    /// Trim holds seven entries, five of them the same bollard, against one rope and one lamp.
    /// </summary>
    private static readonly Terrain Town = new("hp", Paving, Textures.Cobbles)
    {
        Edge = Edge.Masonry,
        Trim = [.. Enumerable.Repeat(Quayside.Bollard, 5), Goods.Rope, Street.Lamp],
        Fillers =
        [
            new(
                0.5, Trees.InPit(Trees.Oak), Trees.InPit(Trees.Blossom), Street.Bench(Townsfolk), Goods.Cart(Produce.Fruit),
                Goods.Cargo, Plants.Planter)
            { Overlap = 0.15 },
            new(
                0.08, Stories.Painter(Townsfolk), Stories.Hopscotch(Townsfolk), Stories.BalloonSeller(Townsfolk),
                Market.Rug(Townsfolk))
            { Overlap = 0.12 },
            new(0.8, [.. Stories.Groups(Townsfolk), Stories.Cyclist(Townsfolk), Stories.Pram(Townsfolk), Stories.Chat(Sailors)]),
            new(0.8, [.. Stories.Singles(Townsfolk), Stories.Walker(Sailors), Townsfolk.Person(Pose.Stand, Held.Broom)])
            { Overlap = 0.25 },
            new(1.0, [.. Goods.Clutter, Plants.Pot, Plants.Tub, Animals.Pigeon, Animals.Gull, Animals.Dog]) { Overlap = 0.15 },
        ],
    };

    /// <summary>
    /// Over refers to the very Town object that Place also lists, not to a copy.
    /// </summary>
    private static readonly Terrain Park = new("g", Lime, Textures.Grass)
    {
        Over = Town,
        Inset = 50,
        Fillers =
        [
            new(1.0, Trees.Oak, Trees.Blossom, Trees.Apple, Trees.Poplar) { Overlap = 0.25 },
            new(0.9, Stories.Picnic(Townsfolk), Stories.Chase(Townsfolk), Stories.DogWalk(Townsfolk), Stories.Outing(Townsfolk)),
            new(2.5, Plants.Bush, Plants.FlowerPatch),
        ],
    };

    /// <summary>
    /// At 90 the hill stands 145 above the water.
    /// </summary>
    private static readonly Terrain Hill = new("u", Lime, Textures.Grass)
    {
        Height = 90,
        Edge = Edge.Masonry,
        Trim = [Street.Fence(White)],
        TrimSpacing = 80,
        Fillers =
        [
            new(1.1, Trees.Oak, Trees.Apple, Trees.Fir, Trees.Poplar, Trees.Blossom) { Overlap = 0.25 },
            new(0.8, Stories.Picnic(Townsfolk), Stories.Chase(Townsfolk), Stories.Chat(Townsfolk), Stories.Walker(Townsfolk),
                Stories.DogWalk(Townsfolk)),
            new(3, Plants.Bush, Plants.FlowerPatch, Plants.Bush, Animals.Sheep, Animals.Hen, Plants.Rock),
        ],
    };

    /// <summary>
    /// The initialiser runs once, so every read returns the same Place. The spreads join three
    /// district lists into one: town, then waterfront, then green.
    /// </summary>
    public static Place Place { get; } = new()
    {
        Terrains = [Sea, Beach, Town, Park, Hill],
        Layouts = HarbourLayouts.All,
        Landmarks = HarbourLandmarks.All,
        Districts = [.. TownDistricts.All, .. WaterfrontDistricts.All, .. GreenDistricts.All],
    };
}
