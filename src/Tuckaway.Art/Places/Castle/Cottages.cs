/*
 * Defines the two house styles from which the castle's landmarks build their houses. Hall is a
 * copy of Town that replaces walls, roof colors and roofing and drops the flowers, so it keeps
 * Town's folk, roof shapes and paints, and must be declared after it.
 */
using Tuckaway.Art.Buildings;
using static Tuckaway.Art.Places.Castle.CastleColors;
using static Tuckaway.Art.Places.Castle.CastleFolk;

namespace Tuckaway.Art.Places.Castle;

/// <summary>The timber-framed houses of the town under the castle, thatched or slated.</summary>
internal static class Cottages
{
    /// <summary>
    /// Repeated entries raise an option's share of its list: straw holds two of five roof colors,
    /// gables two of four shapes and thatch two of three roofings.
    /// </summary>
    public static readonly HouseStyle Town = new(Townsfolk)
    {
        Walls =
        [
            (Cream, Walling.HalfTimber), (White, Walling.HalfTimber), (Butter, Walling.HalfTimber), (Pink, Walling.HalfTimber),
            (Limestone, Walling.Ashlar), (Ragstone, Walling.Ashlar), (Butter, Walling.Plaster),
        ],
        RoofColors = [Straw, Straw, Wood, Terracotta, Red],
        Roofs = [RoofForm.Eaves, RoofForm.Gable, RoofForm.Gable, RoofForm.Hipped],
        Roofings = [Roofing.Thatch, Roofing.Thatch, Roofing.Scales],
        Paints = [Wine, Pine, Blue, Bark, Plum],
    };

    /// <summary>The halls within the walls, of the castle's own stone.</summary>
    public static readonly HouseStyle Hall = Town with
    {
        Walls = [(Limestone, Walling.Ashlar), (Ragstone, Walling.Ashlar)],
        RoofColors = [Slates, Red],
        Roofings = [Roofing.Slates],
        HasFlowers = false,
    };
}
