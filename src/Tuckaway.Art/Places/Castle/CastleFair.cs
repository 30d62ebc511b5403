/*
 * Assembles the castle fair into one Place: six terrains declared here, with the layouts,
 * landmarks and districts of the neighbouring classes. Each terrain's letter is the code by which
 * CastleDistricts says where a district may stand, and its fillers list the props for the ground
 * between. Static members are set in the order of the text, so shared fillers come first, then
 * Meadow ahead of the terrains laid over it, and Place last.
 */
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Castle.CastleColors;
using static Tuckaway.Art.Places.Castle.CastleFolk;

namespace Tuckaway.Art.Places.Castle;

/// <summary>A fair under a castle on its mound: the moat, the town, the tilting ground and the country around.</summary>
internal static class CastleFair
{
    /// <summary>
    /// Shared by Meadow and Lists, so a change here shows on both. Below them it would still be
    /// null when their filler lists are built.
    /// </summary>
    private static readonly Filler Crowd = new(0.55, [.. CastleStories.Crowd, .. Stories.Singles(Townsfolk)]);

    /// <summary>
    /// One filler serves Meadow, Lists and Market alike; the hill, the mound and the water do
    /// without performers.
    /// </summary>
    private static readonly Filler Performers = new(
        0.16, CastleStories.Minstrels, CastleStories.Jester, CastleStories.Drummer, CastleStories.Proclamation,
        CastleStories.PigletChase, CastleStories.Falconer, Stories.BalloonSeller(Jesters))
    { Overlap = 0.15 };

    /// <summary>
    /// At height -60 it lies below the ground around it, with the mound and the hill raised above.
    /// Rowing boats are entered twice against one swan, so they come up more often.
    /// </summary>
    private static readonly Terrain Water = new("~", Palette.Water.Mix(Teal, 0.2), Textures.Waves)
    {
        Height = -60,
        IsWater = true,
        Fillers =
        [
            new(0.35, Boats.Rowing(Townsfolk), Boats.Rowing(Townsfolk), Moat.Swan) { Overlap = 0.06 },
            new(2, Plants.Lilies, Plants.Lilies, Plants.Reeds, Animals.Duck, Moat.Swan) { Overlap = 0.05 },
        ],
    };

    /// <summary>
    /// Lists and Market name this terrain as the one they lie over, so it has to be built before
    /// them; further down, their Over would be null.
    /// </summary>
    private static readonly Terrain Meadow = new("g", Lime, Textures.Grass)
    {
        WallColor = Earth.Shaded(0.1),
        Fillers =
        [
            new(0.8, Trees.Oak, Trees.Apple, Trees.Poplar, Trees.Blossom, Hay.Bale, Livestock.Horse) { Overlap = 0.22 },
            new(0.12, Stories.Picnic(Townsfolk), CastleStories.Sparring, Games.TugOfWar(Townsfolk).Scaled(0.8)) { Overlap = 0.15 },
            Performers,
            Crowd,
            new(2.2, Plants.Bush, Plants.FlowerPatch, Animals.Goat, Animals.Hen, Livestock.Goose, Plants.FlowerPatch),
        ],
    };

    /// <summary>
    /// The soft edge and the inset of 26 draw the bare earth back from its border, letting the
    /// meadow show around it. Market does the same with 18, so its paving reaches further out.
    /// </summary>
    private static readonly Terrain Lists = new("f", Earth, CastleGround.Lists)
    {
        Over = Meadow,
        Edge = Edge.Soft,
        Inset = 26,
        Fillers =
        [
            new(0.3, Tourney.Quintain, Tourney.ShieldRack, Tourney.Waiting, Hay.Bale, Goods.Cart(Produce.Bread)) { Overlap = 0.12 },
            new(0.15, Fortress.Brazier),
            Performers,
            Crowd,
            new(0.4, CastleStories.Squire, CastleStories.Bowing, Knights.Person(Pose.Wait), Heralds.Person(Pose.Stand, Pennant)),
            new(1.2, Goods.Barrel, Hay.Bale, Goods.Sack, Animals.Dog, Livestock.Goose) { Overlap = 0.12 },
        ],
    };

    /// <summary>
    /// This field hides the stall-drawing class of the same name, so the fillers must write
    /// Props.Market; plain Market would mean the terrain itself. CastleDistricts has no such field
    /// and needs no prefix. The spreads add guards, monks and animals to shared lists without
    /// altering those lists.
    /// </summary>
    private static readonly Terrain Market = new("t", Paving, Textures.Cobbles)
    {
        Over = Meadow,
        Edge = Edge.Soft,
        Inset = 18,
        Fillers =
        [
            new(0.4, Props.Market.Stall(Townsfolk, Produce.Bread), Props.Market.Stand(Townsfolk, Produce.Fruit), Goods.Cart(Produce.Fruit),
                Street.Well, Trees.InPit(Trees.Oak))
            { Overlap = 0.15 },
            new(0.15, Street.Lantern),
            Performers,
            new(0.8, [.. CastleStories.Crowd, Stories.Chat(Guards)]),
            new(0.7, [.. Stories.Singles(Townsfolk), Monks.Person(Pose.Walk), Guards.Person(Pose.Wait, Spear)]) { Overlap = 0.25 },
            new(1.1, [.. Goods.Clutter, Plants.Tub, Animals.Pigeon, Animals.Hen, Animals.Dog, Livestock.Goose]) { Overlap = 0.15 },
        ],
    };

    /// <summary>
    /// Uses the meadow's texture, so the share of Moss in its colour and the earthen wall set the
    /// two apart.
    /// </summary>
    private static readonly Terrain Hill = new("u", Lime.Mix(Moss, 0.3), Textures.Grass)
    {
        Height = 80,
        WallColor = Earth.Shaded(0.15),
        Fillers =
        [
            new(1.0, Trees.Apple, Trees.Oak, Trees.Fir, Trees.Apple, Hay.Rick) { Overlap = 0.25 },
            new(0.7, Stories.Picnic(Townsfolk), Stories.Walker(Townsfolk), Stories.Chat(Townsfolk), Stories.DogWalk(Townsfolk)),
            new(3, Plants.Bush, Plants.FlowerPatch, Animals.Sheep, Livestock.Lamb, Animals.Hen, Plants.Rock),
        ],
    };

    /// <summary>
    /// Takes its height from CastleLandmarks.Mound, as the drawbridge in CastleDistricts does. A
    /// number written here instead could leave the bridge's end above or below the gate.
    /// </summary>
    private static readonly Terrain Mound = new("k", Limestone.Mix(Paving, 0.4), CastleGround.Flags)
    {
        Height = CastleLandmarks.Mound,
        Edge = Edge.Masonry,
        WallColor = Limestone.Shaded(0.08),
        Trim = [Fortress.Merlons],
        TrimSpacing = 80,
        Turret = Fortress.Tower,
        WallDressing = Fortress.DressWall,
        Fillers =
        [
            new(0.5, Trees.InPit(Trees.Oak), Crafts.Cauldron, Tourney.ShieldRack, Goods.BarrelStack, Goods.Cart(Produce.Bread)) { Overlap = 0.15 },
            new(0.2, Fortress.Brazier),
            new(1.0, [Stories.Chat(Nobles), Guards.Person(Pose.Wait, Spear), Knights.Person(Pose.Stand), CastleStories.Bowing,
                .. Stories.Singles(Townsfolk)]),
            new(1.2, Plants.Tub, Goods.Barrel, Goods.Sack, Animals.Pigeon, Animals.Hen),
        ],
    };

    /// <summary>
    /// Reads the six terrain fields while it is built, so it must stay below them.
    /// </summary>
    public static Place Place { get; } = new()
    {
        Terrains = [Water, Meadow, Lists, Market, Hill, Mound],
        Layouts = CastleLayouts.All,
        Landmarks = CastleLandmarks.All,
        Districts = CastleDistricts.All,
        Dusk = new(0xFFAAA2DA),
    };
}
