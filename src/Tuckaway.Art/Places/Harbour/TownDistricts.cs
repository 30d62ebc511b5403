/*
 * Lays out the town's building plots and squares by hand. The list pairs letters and a size in
 * cells with a method that fills a Lot of that size, and the method runs only when a lot is handed
 * to it. Positions are fixed numbers within the lot, while the lot's dice vary floors, wares and
 * trees. Props are placed by their centres, so a building's position and its size have to be
 * changed together.
 */
using Tuckaway.Art.Buildings;
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Harbour.HarbourFolk;

namespace Tuckaway.Art.Places.Harbour;

/// <summary>The streets and squares of the harbour town.</summary>
internal static class TownDistricts
{
    /// <summary>
    /// Eaves and Gable are listed twice, so they count double in a draw from these seven entries.
    /// </summary>
    public static readonly HouseStyle Houses = new(Townsfolk)
    {
        Roofs = [RoofForm.Eaves, RoofForm.Eaves, RoofForm.Gable, RoofForm.Gable, RoofForm.SteppedGable, RoofForm.BellGable,
            RoofForm.Hipped],
    };

    /// <summary>
    /// The two numbers are the size that the method's coordinates are written for: HighStreet, at 3
    /// by 2, places things as far as x = 945, while LoneHouse, at 1 by 1, stays within 275.
    /// Changing a size means laying out the method again.
    /// </summary>
    public static readonly IReadOnlyList<District> All =
    [
        new("h", 3, 2, HighStreet) { Limit = 2 },
        new("h", 2, 2, CafeCorner),
        new("h", 2, 2, Courtyard),
        new("h", 2, 1, ShopRow) { Limit = 6 },
        new("h", 1, 1, LoneHouse) { Limit = 12 },
        new("p", 2, 2, MarketDay),
        new("p", 2, 1, StallRow) { Limit = 2 },
        new("p", 1, 1, Terrace) { Limit = 2 },
        new("p", 1, 1, FleaMarket) { Limit = 2 },
        new("p", 1, 1, ShadyCorner) { Limit = 2 },
        new("hp", 1, 1, lot => Street.Stairs(lot, Stone)) { Behind = "u", IsPassage = true, Limit = 2 },
    ];

    /// <summary>
    /// Initialised after the list above, which is harmless because that list only stores the
    /// methods and does not run them. The pot appears twice to weigh more in the draw.
    /// </summary>
    private static readonly IReadOnlyList<Prop> Doorside = [Plants.Pot, Plants.Pot, Street.Chalkboard, .. Goods.Clutter];

    private static void HighStreet(Lot lot)
    {
        // The four shops form an unbroken row. Centre and width give 25 to 255, 255 to 495, 495 to
        // 715 and 715 to 925, and centre and depth put the backs at y = 25. Widening one means
        // moving its neighbours.
        lot.Put(140, 135, Houses.Shop(230, 220));
        lot.Put(375, 130, Houses.Shop(240, 210, lot.Dice.Pick(1, 2)));
        lot.Put(605, 135, Houses.Shop(220, 220));
        lot.Put(820, 130, Houses.Shop(210, 210, lot.Dice.Pick(1, 2)));
        lot.PutAny(Doorside, (50, 275), (262, 275), (500, 275), (720, 275), (945, 220));
        lot.Put(260, 420, Street.ShadedCafeTable(Townsfolk));
        lot.Put(380, 370, Cooks.Person(Pose.Walk, Held.Tray), flip: true);
        lot.Put(620, 300, Street.ParkedBicycle);
        lot.Put(740, 470, Goods.Cart(Produce.Flowers));
        lot.PutAny([Street.Lamp], (520, 480), (930, 400));
        // The garland's ends repeat the positions of the two lamps above, so it hangs from them
        // only as long as both pairs agree.
        lot.Garland((520, 480), (930, 400), 175, Canopies.Bunting);
    }

    private static void CafeCorner(Lot lot)
    {
        lot.Put(140, 135, Houses.House(230, 220, 2));
        // The with expression makes a changed copy for this one shop, a terrace roof being its
        // only choice. The shared style keeps its full list of roofs.
        lot.Put(400, 135, (Houses with { Roofs = [RoofForm.Terrace] }).Shop(270, 220));
        // Flipping turns the footprint, so the 270 runs along y, from 255 to 525. That leaves a
        // gap of 10 to the house behind it, which ends at y = 245.
        lot.Put(135, 390, Houses.Shop(270, 220, 1), flip: true);
        lot.Put(400, 390, Street.ShadedCafeTable(Townsfolk));
        lot.Put(560, 360, Street.CafeTable(Townsfolk));
        lot.Put(390, 560, Street.CafeTable(Townsfolk));
        lot.Put(550, 520, Cooks.Person(Pose.Walk, Held.Tray));
        lot.PutAny(Doorside, (560, 200), (200, 550), (280, 280));
    }

    private static void Courtyard(Lot lot)
    {
        lot.Put(150, 130, Houses.House(250, 210));
        lot.Put(400, 125, Houses.House(230, 200, 1));
        // Turned by the flip, this house closes the left side, from y = 285 to 515, and leaves the
        // middle free for the well.
        lot.Put(125, 400, Houses.House(230, 200), flip: true);
        lot.Put(390, 400, Street.Well);
        lot.Put(560, 400, Street.Laundry, flip: true);
        lot.Put(600, 330, Townsfolk.Person(Pose.Wave), flip: true);
        lot.Put(330, 560, Stories.Chase(Townsfolk));
        lot.PutAny(Doorside, (545, 170), (260, 270), (170, 545), (470, 255));
    }

    private static void ShopRow(Lot lot)
    {
        var dice = lot.Dice;
        var split = dice.Between(240, 300);
        // The shops share a front from 30 to 580, and split decides where they meet. With split =
        // 260 the first has its centre at 160 and runs from 30 to 290; the second has its centre
        // at 435 and a width of 290, and runs from 290 to 580. The constants 305 and 550 keep this
        // true for other splits.
        lot.Put(30 + split / 2, 125, Houses.Shop(split, 210));
        lot.Put(305 + split / 2, 120,
            dice.Toss() ? Houses.Shop(550 - split, 200, dice.Pick(1, 2)) : Houses.House(550 - split, 200, dice.Pick(1, 2)));
        lot.PutAny(Doorside, (45, 265), (split + 30, 262), (605, 170), (570, 250));
    }

    private static void LoneHouse(Lot lot)
    {
        var (dice, flip) = (lot.Dice, lot.Dice.Toss());
        // One floor comes up two times in three.
        var floors = dice.Pick(1, 1, 2);
        lot.Put(135, 135, dice.Toss() ? Houses.Shop(225, 200, floors) : Houses.House(225, 200, floors), flip);
        // The house reaches at most 247.5 along either axis, whichever way it is flipped, so these
        // spots lie outside its walls both times.
        lot.PutAny(Doorside, (275, 60), (60, 275), (272, 240));
    }

    private static void MarketDay(Lot lot)
    {
        lot.PutStall(150, 90, Market.Stall(Townsfolk, Produce.Fruit), Townsfolk);
        lot.PutStall(450, 100, Market.Stall(Cooks, Produce.Bread), Townsfolk);
        lot.PutStall(110, 430, Market.Stand(Townsfolk, Produce.BricABrac), Townsfolk, flip: true);
        lot.PutStall(470, 460, Market.Stand(Townsfolk, Produce.Flowers), Townsfolk);
        lot.Put(300, 290, Stories.Chat(Townsfolk));
    }

    private static void StallRow(Lot lot)
    {
        // The two wares are drawn independently and Fruit is in both choices, so both stalls can
        // sell it.
        lot.PutStall(
            150, 110, Market.Stall(Townsfolk, lot.Dice.Pick<Action<Pen, double>>(Produce.Fruit, Produce.BricABrac)), Townsfolk);
        lot.PutStall(450, 120, Market.Stand(Fishers, lot.Dice.Pick<Action<Pen, double>>(Produce.Fish, Produce.Fruit)), Townsfolk);
    }

    private static void Terrace(Lot lot)
    {
        lot.Put(90, 220, Street.ShadedCafeTable(Townsfolk));
        lot.Put(225, 85, Street.ShadedCafeTable(Townsfolk));
        lot.Put(240, 240, Cooks.Person(Pose.Walk, Held.Tray));
        lot.Put(60, 60, Plants.Tub);
    }

    private static void FleaMarket(Lot lot)
    {
        lot.PutStall(140, 90, Market.Stand(Townsfolk, Produce.BricABrac), Townsfolk);
        lot.Put(230, 250, Goods.BarrelStack);
    }

    private static void ShadyCorner(Lot lot)
    {
        lot.Put(90, 90, Trees.InPit(lot.Dice.Pick(Trees.Oak, Trees.Blossom)));
        lot.Put(100, 215, Street.Bench(Townsfolk));
        lot.Put(240, 90, Street.Signpost);
        lot.Put(240, 235, Stories.PigeonFeeder(Townsfolk));
    }
}
