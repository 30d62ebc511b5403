/*
 * Defines the farm country: its kinds of ground, what is strewn over them, and the place object
 * that gathers these with the layouts, landmarks and districts. Terrains are known by letters, and
 * the landmark districts name the ground they use with the same letters. The fields refer to one
 * another while the class is being initialised, which C# does from top to bottom, so a terrain
 * must stand below whatever it uses.
 */
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Farm.FarmFolk;

namespace Tuckaway.Art.Places.Farm;

/// <summary>A patchwork of pastures, fields and farmyards along a stream, under the downs.</summary>
internal static class FarmCountry
{
    /// <summary>
    /// Used both for the height of the stream and for the wall and wheel of the watermill landmark,
    /// so the two move together. As a constant it is built into the landmark code, which can read
    /// it without starting the initialisation of this class.
    /// </summary>
    public const double StreamDrop = 34;

    /// <summary>
    /// Shared by Meadow and Downs, so it has to stay above both.
    /// </summary>
    private static readonly Prop Maple = Trees.Broadleaf([Orange, Gold, Terracotta]);

    /// <summary>
    /// Lies at -34, below the ground around it; the mill wheel is placed to dip into water at this
    /// level.
    /// </summary>
    private static readonly Terrain Stream = new("~", Water, Textures.Waves)
    {
        Height = -StreamDrop,
        IsWater = true,
        Fillers =
        [
            new(0.3, Boats.Rowing(Villagers), Boats.Trader(Farmers, Crops.Gourds)) { Overlap = 0.08 },
            new(3, Livestock.DuckFamily, Animals.Duck, Plants.Lilies, Plants.Lilies, Plants.Reeds, Plants.Reeds) { Overlap = 0.05 },
        ],
    };

    /// <summary>
    /// Yard, Cornfield, Plough and Railway name this terrain in Over, so it must be initialised
    /// before them. Placed below them, it would still be null or default when they read it.
    /// </summary>
    private static readonly Terrain Meadow = new("gv", Lime, FarmGround.Pasture)
    {
        Inset = -30,
        WallColor = Wood,
        Fillers =
        [
            new(0.45, Trees.Oak, Trees.Apple, Trees.Poplar, Maple) { Overlap = 0.2 },
            new(0.45, [.. FarmStories.Chores, Stories.Picnic(Villagers), Stories.Chase(Villagers), Stories.Outing(Villagers)]),
            new(0.25, Stories.Singles(Villagers)),
            new(0.15, Street.Lantern),
            new(2.2, Plants.Bush, Plants.Bush, Plants.FlowerPatch, Animals.Sheep, Livestock.Goose, Crops.Sunflower, Hay.Bale)
            { Overlap = 0.12 },
        ],
    };

    private static readonly Terrain Yard = new("yl", Sand.Mix(Wood, 0.22), Textures.Grit)
    {
        Over = Meadow,
        Edge = Edge.Soft,
        Inset = 50,
        Fillers =
        [
            new(0.7, [.. FarmStories.Chores, Stories.Cyclist(Villagers)]),
            new(0.5, Stories.Singles(Farmers)),
            new(0.2, Street.Lantern),
            new(1.6, Hay.Bale, Fixtures.Churn, Animals.Hen, Animals.Hen, Goods.Sack, Goods.Barrel, Livestock.Piglet, Animals.Dog)
            { Overlap = 0.12 },
        ],
    };

    private static readonly Terrain Cornfield = new("w", Butter.Mix(Gold, 0.4), FarmGround.Stubble)
    {
        Over = Meadow,
        Edge = Edge.Soft,
        Inset = 14,
        Fillers =
        [
            new(0.8, Hay.Roll, Hay.Roll, Hay.Rick, Hay.Stack) { Overlap = 0.1 },
            new(0.9, Stories.Walker(Farmers), Farmers.Person(Pose.Stand, Pitchfork), Stories.Chase(Farmers)),
            new(0.15, Street.Lantern),
            new(2, Hay.Stook, Hay.Stook, Hay.Bale, Animals.Pigeon) { Overlap = 0.1 },
        ],
    };

    private static readonly Terrain Plough = new("f", Bark.Mix(Wood, 0.55), FarmGround.Furrows)
    {
        Over = Meadow,
        Edge = Edge.Soft,
        Inset = 14,
        Fillers =
        [
            new(0.8, Farmers.Person(Pose.Stand, Hoe), Stories.Walker(Farmers), FarmStories.Barrow),
            new(2.5, Crops.Pumpkin, Crops.PumpkinPile, Crops.Cabbage, Goods.Sack,
                Goods.Crate(32, 20, Produce.Fruit)) { Overlap = 0.1 },
        ],
    };

    /// <summary>
    /// Has no fillers, so nothing from this list is strewn on the line. The surface painter expects
    /// its cells to form one straight run.
    /// </summary>
    private static readonly Terrain Railway = new("r", Stone, FarmGround.Track) { Over = Meadow, Edge = Edge.Soft, Inset = 76 };

    private static readonly Terrain Downs = new("u", Lime.Mix(Green, 0.45), FarmGround.Pasture)
    {
        Height = 80,
        WallColor = Wood.Mix(Bark, 0.3),
        Fillers =
        [
            new(0.7, Trees.Oak, Maple, Maple, Trees.Fir) { Overlap = 0.2 },
            new(0.7, FarmStories.Shepherd, FarmStories.Shearing, Stories.DogWalk(Farmers), Stories.Walker(Villagers)),
            new(3, Animals.Sheep, Animals.Sheep, Livestock.Lamb, Animals.Goat, Plants.Rock, Plants.Bush) { Overlap = 0.1 },
        ],
    };

    /// <summary>
    /// Created once, and last, because it copies the terrain fields into a list at that moment;
    /// above them it would collect unset values. A new terrain has to be added to Terrains here as
    /// well. Reading FarmLandmarks.All starts that class's initialisation, which in turn needs
    /// nothing initialised here.
    /// </summary>
    public static Place Place { get; } = new()
    {
        Terrains = [Stream, Meadow, Yard, Cornfield, Plough, Railway, Downs],
        Layouts = FarmLayouts.All,
        Landmarks = FarmLandmarks.All,
        Districts = [.. YardDistricts.All, .. FieldDistricts.All, .. MeadowDistricts.All],
        Dusk = new(0xFFB4AADE),
        Excluded = ["bee", "corn_cob", "toy_train", "octopus", "seahorse"],
    };
}
