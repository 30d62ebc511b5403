/*
 * Defines the crowds that harbour scenes draw people from, each as lists of clothes and belongings
 * to choose among. Groups are derived by copying an earlier one and replacing some lists, so a
 * change to Sailors also reaches Captains and Fishers wherever they don't override it. Static
 * fields initialise from top to bottom, so a group must stay below the one it copies.
 */
using Tuckaway.Art.People;

namespace Tuckaway.Art.Places.Harbour;

/// <summary>The people of the harbour town.</summary>
internal static class HarbourFolk
{
    /// <summary>
    /// Repeated nulls weight the choice: with even picks, three in ten carry nothing.
    /// </summary>
    public static readonly Folk Townsfolk = new()
    {
        Belongings = [null, null, null, Held.Basket, Held.Bag, Held.Bouquet, Held.Parcel, Held.Loaves, Held.Newspaper, Held.Crate],
    };

    public static readonly Folk Sailors = Townsfolk.Wearing(Hats.Sailor, White) with
    {
        Patterns = [Patterns.Stripes],
        MensCuts = [Cut.Shirt],
        WomensCuts = [Cut.Shirt],
        Trousers = [Navy],
        WomenShare = 0.3,
        Belongings = [null, Held.Crate, Held.Fish],
    };

    public static readonly Folk Captains = Sailors.Wearing(
        Hats.Captain, Navy) with
    { Patterns = [Patterns.Buttons], ShortSleeveShare = 0 };

    public static readonly Folk Fishers = Sailors with
    {
        Hats = [Hats.Beanie, Hats.Cap, Hats.Straw],
        Cloths = [Gold, Teal, Red, Navy],
        Patterns = [Patterns.Dungarees, Patterns.Stripes, Patterns.Apron],
    };

    public static readonly Folk Cooks = Townsfolk.Wearing(Hats.Chef, White) with { Patterns = [Patterns.Buttons] };

    public static readonly Folk Bathers = new()
    {
        MensCuts = [Cut.Swimsuit],
        WomensCuts = [Cut.Swimsuit],
        Patterns = [Patterns.Stripes, Patterns.Spots],
        Hats = [null, null, Hats.Straw],
        Neckwear = [null],
        Belongings = [null, null, Held.Bag],
    };
}
