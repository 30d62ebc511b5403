/*
 * Puts the funfair together as a Place: six terrains, the plans from FairLayouts and the plots
 * from FairLandmarks and FairDistricts. The fillers at the top are mixes of props with a rate,
 * shared by several terrains to scatter over their ground. Static members are set from top to
 * bottom, so fillers must stand above the terrains, Midway above Lawn and Showground, and Place
 * last; otherwise a null would be stored. A terrain's letter ties it to the maps and the plots.
 */
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Funfair.FairFolk;

namespace Tuckaway.Art.Places.Funfair;

/// <summary>A funfair of chequered walks, lawns and sawdust, between a boating lake and a garden terrace.</summary>
internal static class Fairground
{
    /// <summary>
    /// Shared by the boardwalk, the midway and the terrace, so a change to the rate or the cast
    /// shows on all three.
    /// </summary>
    private static readonly Filler Performers = new(
        0.2, Acts.StiltWalker, Acts.ClownAndChild, Acts.PieFight, Acts.LostBalloon, Acts.GiantPrize, Acts.Piggyback,
        Stories.Juggler(Clowns), Stories.BalloonSeller(Clowns), Booths.PopcornCart)
    { Overlap = 0.15 };

    /// <summary>
    /// The stories and the spread of single visitors go into one list, so families and lone walkers
    /// share one rate.
    /// </summary>
    private static readonly Filler Crowd = new(
        0.55, [Stories.Family(Visitors), Stories.Outing(Visitors), Stories.Chase(Visitors), Stories.Chat(Visitors),
            Stories.Pram(Visitors), .. Stories.Singles(Visitors)]);

    private static readonly Filler Clutter = new(
        1.5, Booths.Bin, Booths.Pedestal, Booths.Trunk, Plants.Tub, Plants.Planter, Plants.Pot, Goods.Barrel, Street.Signpost,
        Animals.Pigeon)
    {
        Overlap = 0.15,
    };

    private static readonly Filler Grove = new(
        0.9, Trees.Oak, Trees.Blossom, Trees.Poplar, Trees.Broadleaf([Lilac], White), Booths.Pole)
    {
        Overlap = 0.22,
    };

    /// <summary>
    /// FlowerPatch is listed twice to count double; with even draws, two in three are flowers.
    /// </summary>
    private static readonly Filler Borders = new(2.4, Plants.Bush, Plants.FlowerPatch, Plants.FlowerPatch);

    /// <summary>
    /// The lowest ground, at -70. The boardwalk at -34 stands 36 above the water, and the terrace
    /// at 80 is the highest. Swan boats fill three of the four entries in their mix and so
    /// outnumber rowing boats if draws are even.
    /// </summary>
    private static readonly Terrain Lake = new("~", Water, Textures.Waves)
    {
        Height = -70,
        IsWater = true,
        Fillers =
        [
            new(0.08, Lakeside.Jet) { Overlap = 0.02 },
            new(0.7, Lakeside.SwanBoat, Lakeside.SwanBoat, Lakeside.SwanBoat, Boats.Rowing(Visitors)) { Overlap = 0.06 },
            new(0.45, Lakeside.BumperBoat, Lakeside.BumperBoat, Lakeside.WaterBall) { Overlap = 0.05 },
            new(0.8, Lakeside.Lilies, Lakeside.Lilies.Scaled(1.3)) { Overlap = 0.02 },
        ],
    };

    private static readonly Terrain Boardwalk = new("b", Wood.Lit(0.3), FairSurfaces.Boards)
    {
        Height = -34,
        Edge = Edge.Masonry,
        WallColor = Wood,
        Fillers = [new(0.6, Street.Bench(Visitors), Street.ShadedCafeTable(Visitors), Booths.Pole), Performers, Crowd, Clutter],
    };

    /// <summary>
    /// Sets no Height, unlike the lake, boardwalk and terrace. Lawn and Showground name it as the
    /// ground they lie over, so it has to be built before them.
    /// </summary>
    private static readonly Terrain Midway = new("m", Cream.Mix(Paving, 0.6), FairSurfaces.Tiles)
    {
        Edge = Edge.Masonry,
        WallColor = Stone,
        Fillers =
        [
            new(0.5, Trees.InPit(Trees.Oak), Trees.InPit(Trees.Blossom), Sideshows.FlowerBed, Street.Bench(Visitors), Booths.Pole),
            Performers,
            Crowd,
            Clutter,
        ],
    };

    /// <summary>
    /// Lies over the midway, drawn in by 30, and has no Height or Edge of its own. Showground does
    /// the same with 24.
    /// </summary>
    private static readonly Terrain Lawn = new("g", Lime, Textures.Grass)
    {
        Over = Midway,
        Inset = 30,
        Fillers = [Grove, new(0.2, Stories.Picnic(Visitors)), Crowd, Borders],
    };

    private static readonly Terrain Showground = new("c", Sand, FairSurfaces.Sawdust)
    {
        Over = Midway,
        Inset = 24,
        Fillers =
        [
            new(0.4, Acts.Strongman, Acts.Pyramid, Acts.FireEater, Acts.Lion, Acts.StiltWalker, Stories.Dancers(Clowns)),
            Crowd,
            new(1.6, Booths.Trunk, Booths.Pedestal, Goods.Barrel, Goods.Rope, Goods.Crate(), Animals.Dog),
        ],
    };

    /// <summary>
    /// The railing is trim along the raised edge, at a spacing of 80, and not part of the fillers.
    /// </summary>
    private static readonly Terrain Terrace = new("u", Lime.Mix(Mint, 0.45), Textures.Grass)
    {
        Height = 80,
        Edge = Edge.Masonry,
        WallColor = Coral,
        Trim = [Booths.Railing],
        TrimSpacing = 80,
        Fillers = [Grove, Performers, Crowd, Borders],
    };

    /// <summary>
    /// A level takes five landmarks out of the eleven in FairLandmarks.All. Every letter used in
    /// the layouts, landmarks and districts has its terrain in this list.
    /// </summary>
    public static Place Place { get; } = new()
    {
        Terrains = [Lake, Boardwalk, Midway, Lawn, Showground, Terrace],
        Layouts = FairLayouts.All,
        Landmarks = FairLandmarks.All,
        LandmarksPerLevel = 5,
        Districts = FairDistricts.All,
        Dusk = new(0xFFB0A8DC),

        // Painted stars and pink swan boats would pass for these.
        Excluded = ["magic_wand", "flamingo"],
    };
}
