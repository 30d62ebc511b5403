/*
 * Maps a PlaceKind to the shared Place of its setting. A kind without an arm here throws instead
 * of falling back to another setting, so a new kind needs one.
 */
namespace Tuckaway.Art.Places;

/// <summary>The place that draws each kind of level.</summary>
public static class PlaceRegistry
{
    public static Place Of(PlaceKind kind) => kind switch
    {
        PlaceKind.Harbour => Harbour.HarbourTown.Place,

        PlaceKind.Farm => Farm.FarmCountry.Place,

        PlaceKind.Snow => Snow.SnowyVillage.Place,

        PlaceKind.Funfair => Funfair.Fairground.Place,

        PlaceKind.Bazaar => Bazaar.DesertBazaar.Place,

        PlaceKind.Castle => Castle.CastleFair.Place,

        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "There is no such place."),
    };
}
