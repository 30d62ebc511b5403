/*
 * Supplies the farmyard, lane and railway scenes as a table of districts, pairing a size in cells
 * and placement settings with a routine that dresses one lot. Building the table stores the
 * routines without running them; when one is called it receives a Lot and puts props on it in lot
 * coordinates, roughly 300 units to a cell. Variety comes from lot.Dice and from the Lot helpers
 * that take several props or spots. The station house and the name board are built once and used
 * by the railway halt.
 */
using Tuckaway.Art.Buildings;
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Farm.FarmFolk;

namespace Tuckaway.Art.Places.Farm;

/// <summary>Farmyards, the lanes between them and the railway.</summary>
internal static class YardDistricts
{
    /// <summary>
    /// Entries hold method references or a lambda, so nothing is placed while the table is built.
    /// StationHouse and NameBoard are initialised after this field, in textual order; an entry that
    /// read one of them directly, rather than inside a routine, would capture null.
    /// </summary>
    public static readonly IReadOnlyList<District> All =
    [
        new("y", 2, 1, BarnAndSilo) { Limit = 2 },
        new("y", 2, 1, BarnDance),
        new("y", 1, 1, lot => lot.Put(150, 150, Barns.Barn(210, 220))) { Limit = 2 },
        new("yg", 1, 1, Pigsty) { Limit = 2 },
        new("y", 1, 1, Pump) { Limit = 2 },
        new("y", 1, 1, FarmShop),
        new("l", 2, 1, Hayride) { Limit = 2 },
        new("l", 2, 1, SheepJam),
        new("l", 1, 1, Hedgerow) { Behind = "gvwfu", Ahead = "gvwf", Limit = 5 },
        new("~", 1, 1, Crossing) { Behind = "gvly", Ahead = "gvly", IsPassage = true, Limit = 2 },
        new("r", 3, 1, Halt) { Behind = "gvly", IsPassage = true },
    ];

    private static readonly Prop StationHouse = new HouseStyle(Railwaymen)
    {
        Walls = [(Terracotta, Walling.Brick)],
        RoofColors = [Slate],
        Roofs = [RoofForm.Eaves],
        Paints = [Pine],
    }.House(260, 170, floors: 1);

    private static readonly Prop NameBoard = new(pen =>
    {
        using var face = pen.Front(0, 0);
        pen.Tube("M-40 0V-50M40 0V-50", 3, White);
        pen.Rect(-50, -80, 100, 36, Pine, 8);
        // Flips the lettering a second time when the whole prop is mirrored, so it still reads
        // from left to right. The flip turns about x = 0, the middle of the board, which keeps the
        // letters within its -50 to 50 width.
        using var legible = pen.At(0, 0, flip: pen.IsMirrored);
        pen.Stroke("M-34-71v18m0-9h11m0-9v18M-15-53l7-18l7 18m-11-6h8M7-71v18h10M21-71h14m-7 0v18", White, 2);
    }, 100, 8, 80);

    private static void BarnAndSilo(Lot lot)
    {
        lot.Put(170, 130, Barns.Barn(250, 220));
        lot.Put(370, 80, Barns.Silo);
        lot.Put(520, 200, lot.Dice.Pick(Vehicles.Tractor, Vehicles.PumpkinWagon, Hay.Stack));
        lot.PutAny([Fixtures.Churn, Goods.Barrel], (330, 200), (340, 240));
    }

    private static void BarnDance(Lot lot)
    {
        lot.Put(130, 110, Hay.Stack);
        // The lift stands the fiddler on top of a bale; without it the figure would be drawn at
        // ground level, in among the hay placed just before.
        lot.Put(160, 130, Farmers.Person(Pose.Stand, Fiddle), lift: Hay.BaleHeight);
        lot.Put(110, 240, Farmers.Person(Pose.Stand, Held.Squeezebox));
        lot.PutAny([Stories.Dancers(Farmers)], (320, 210), (470, 120), (520, 250));
        lot.PutAny([Street.Lantern], (50, 40), (590, 40));
        // The garland hangs between the two lantern spots above, so its end points must move
        // together with them.
        lot.Garland((50, 40), (590, 40), 128, Canopies.Bunting);
    }

    private static void Pigsty(Lot lot)
    {
        lot.PaintPatch(165, 165, 120, 120, Bark.Mix(Wood, 0.3));
        lot.Enclose(Fixtures.Rails(Wood), 25, 25, 3, 3);
        lot.Put(150, 60, Fixtures.Trough);
        lot.Scatter(2, 60, 100, 190, 150, Livestock.Pig);
        lot.Scatter(4, 50, 80, 200, 180, Livestock.Piglet);
        lot.Reserve(25, 25, 270, 270);
    }

    private static void Pump(Lot lot)
    {
        lot.Put(100, 100, Fixtures.Windpump);
        lot.Put(210, 110, Fixtures.Trough);
        lot.Put(200, 210, Livestock.Horse);
        lot.Put(90, 230, Goods.Woodpile, flip: true);
    }

    private static void FarmShop(Lot lot)
    {
        lot.PutStall(140, 120, Market.Stall(Farmers, Crops.Gourds), Villagers);
        lot.Put(240, 240, Crops.PumpkinPile);
    }

    private static void Hayride(Lot lot)
    {
        lot.Put(230, 160, lot.Dice.Pick(Vehicles.HayWagon, Vehicles.PumpkinWagon));
        lot.Put(400, 160, Vehicles.Tractor);
        lot.Row(Plants.Hedge, 6, (70, 26), (570, 26));
    }

    private static void SheepJam(Lot lot)
    {
        lot.Put(150, 160, Vehicles.HorseAndCart);
        lot.Put(590, 150, Farmers.Person(Pose.Stand, Crook), flip: true);
        // The flock fills x 310 to 550, between the cart at 150 and the farmer at 590, which is
        // what makes the jam.
        lot.Scatter(7, 310, 80, 240, 170, Animals.Sheep);
        lot.Row(Plants.Hedge, 6, (70, 26), (570, 26));
    }

    private static void Hedgerow(Lot lot)
    {
        lot.Row(Plants.Hedge, 3, (60, 26), (260, 26));
        lot.Row(Fixtures.Rails(Wood), 2, (90, 296), (180, 296));
        // The lantern is listed twice, so an even draw gives two lanterns for one signpost.
        lot.PutAny([Street.Lantern, Street.Lantern, Street.Signpost], (270, 290));
    }

    private static void Crossing(Lot lot) => lot.Put(160, 160, Fixtures.Footbridge, flip: true, lift: FarmCountry.StreamDrop);

    // The platform stands on the verge behind the line, and the station house on the cells beyond it.
    private static void Halt(Lot lot)
    {
        // Serves both as the height of the platform box and as the lift of whatever stands on it,
        // so changing it keeps people, lamps and churns on the surface.
        const double Platform = 22;
        lot.Paint(pen => pen.Box(90, -60, 0, 780, 150, Platform, Terracotta, length => pen.Bricks(length, Platform, Terracotta),
            Paving));
        // Takes in the platform with a margin of 20 at the back and both ends, 70 to 890 against
        // 90 to 870, and runs forward to y 230 to include the train at 160.
        lot.Reserve(70, -80, 820, 310);
        // Stands on the ground behind the platform and so has no lift: a depth of 170 centred on
        // -170 ends at -85, clear of the platform's back edge at -60.
        lot.Put(330, -170, StationHouse);
        lot.Put(235, 50, NameBoard, lift: Platform);
        lot.Put(450, 20, Stories.Chat(Villagers), lift: Platform);
        lot.Put(590, -30, Street.Bench(Villagers), lift: Platform);
        lot.Put(830, 10, Railwaymen.Person(Pose.Wave), flip: true, lift: Platform);
        lot.Put(150, -10, Stories.Outing(Villagers), lift: Platform);
        lot.Row(Fixtures.Churn, 3, (680, -40), (745, -40), lift: Platform);
        lot.Row(Street.Lamp, 2, (105, -48), (790, -48), lift: Platform);
        // The train also goes without a lift, since it runs at ground level in front of the
        // platform, whose front edge is at y 90.
        lot.Put(720, 160, Vehicles.Engine);
        lot.Put(515, 160, Vehicles.Carriage);
        lot.Put(325, 160, Vehicles.CattleTruck);
    }
}
