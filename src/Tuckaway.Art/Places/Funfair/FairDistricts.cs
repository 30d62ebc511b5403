/*
 * Fills the smaller plots of the funfair. A table pairs a terrain letter and a size in cells with
 * a routine that furnishes a plot of that kind. Fairground hands the table to its Place, and a
 * routine runs when it is given a Lot to fill. Routines place props at fixed coordinates, x across
 * the lot and y from back to front, and draw from lot.Dice where plots should differ. Rides go
 * through FairLandmarks.Ride and RoundRide, which add a kiosk and a queue, while StringLights
 * hangs the bunting. The people come from the casts in FairFolk.
 */
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Funfair.FairFolk;

namespace Tuckaway.Art.Places.Funfair;

/// <summary>The smaller rides, the sideshows and the showmen's camp.</summary>
internal static class FairDistricts
{
    /// <summary>
    /// The letter has to be one that Fairground gives to a terrain and FairLayouts writes in its
    /// maps. The two numbers are width, then depth: at 2, 1 HallOfLaughter can place things at x
    /// 530 while its y stays within 260. Calls inside a lambda, such as Plazas.Carousel(Visitors),
    /// run again for each lot, but Bridges.Over gets Visitors once, when the table is built.
    /// </summary>
    public static readonly IReadOnlyList<District> All =
    [
        Bridges.Over("~", "m", Visitors, Rose),
        new("m", 1, 1, lot => Street.Stairs(lot, Coral)) { Behind = "u", IsPassage = true, Limit = 2 },
        new("b", 1, 1, lot => Street.Stairs(lot, Wood)) { Behind = "m", IsPassage = true, Limit = 2 },
        new("m", 2, 2, lot => FairLandmarks.RoundRide(lot, Plazas.Carousel(Visitors))),
        new("m", 2, 2, lot => FairLandmarks.Ride(lot, Attractions.Teacups, 290)),
        new("b", 2, 2, lot => FairLandmarks.Ride(lot, Plazas.Bandstand(Bandsmen), 260)),
        new("u", 2, 2, lot => FairLandmarks.Ride(lot, TrackRides.Railway, 285)),
        new("c", 2, 2, CircusRing),
        new("g", 2, 2, Camp),
        new("~", 2, 1, lot => lot.Put(300, 140, Lakeside.Serpent)),
        .. Stalls("m"),
        .. Stalls("b"),
        new("~", 2, 1, lot => lot.Put(320, 130, Lakeside.Steamer)),
        new("m", 2, 1, HallOfLaughter),
        new("m", 1, 1, PuppetShow),
        new("m", 1, 1, OrganCorner),
        new("m", 1, 1, WheelOfFortune),
        new("m", 1, 1, lot => lot.Put(160, 160, Sideshows.BallPit)),
        new("m", 1, 1, FortuneTeller),
        new("b", 1, 1, WheelOfFortune),
        new("b", 1, 1, DuckStall),
        new("b", 1, 1, FortuneTeller) { Limit = 2 },
        new("u", 1, 1, PuppetShow),
        new("m", 2, 1, Parade),
        new("m", 1, 1, lot => lot.Put(150, 150, Attractions.BouncyCastle)),
        new("m", 1, 1, DuckStall),
        new("c", 2, 1, HighWire),
        new("c", 1, 1, Cannonball),
        new("c", 1, 1, FortuneTeller) { Limit = 3 },
        new("c", 1, 1, Pitch) { Limit = 2 },
        new("g", 1, 1, Pitch),
        new("g", 1, 1, FortuneTeller) { Limit = 2 },
        new("u", 2, 1, FoodCourt),
        new("u", 1, 1, FortuneTeller) { Limit = 3 },
        new("u", 1, 1, Pitch) { Limit = 3 },
        new("u", 1, 1, LoneBooth),
    ];

    /// <summary>
    /// Each call makes new District objects, so the midway and the boardwalk have entries of their
    /// own, LoneBooth's Limit of 2 included. The spread in All puts them into the list at the point
    /// of the call.
    /// </summary>
    private static District[] Stalls(string zone) =>
    [
        new(zone, 2, 1, Arcade),
        new(zone, 2, 1, FoodCourt),
        new(zone, 1, 1, LoneBooth) { Limit = 2 },
        new(zone, 1, 1, Snacks),
        new(zone, 1, 1, TestOfStrength),
    ];

    /// <summary>
    /// Poles and bunting take the same two points, so the string cannot come loose from its posts
    /// when a caller moves an end. The list holds a single prop, which leaves PutAny nothing else
    /// to choose.
    /// </summary>
    private static void StringLights(Lot lot, (double X, double Y) from, (double X, double Y) to)
    {
        lot.PutAny([Booths.Pole], from, to);
        lot.Garland(from, to, 184, Canopies.Bunting);
    }

    private static void Arcade(Lot lot)
    {
        lot.Row(Booths.Game, 2, (150, 100), (410, 100));
        lot.Put(210, 205, Riders.Person(Pose.PointAt));
        // The three candidates are evaluated before the dice choose, so Stories.Outing is built
        // even when another one wins.
        lot.Put(440, 215, lot.Dice.Pick(Acts.GiantPrize, Acts.Piggyback, Stories.Outing(Visitors)));
        StringLights(lot, (600, 30), (600, 290));
    }

    private static void HallOfLaughter(Lot lot)
    {
        lot.Put(170, 110, Sideshows.FunHouse);
        lot.Put(190, 260, Stories.Chase(Visitors), flip: true);
        lot.Put(490, 90, Sideshows.Mirrors);
        // The with expression copies the pose, so the shared Pose.Wave stays as it is. Turned away
        // at y 190, the visitor faces the mirrors behind at y 90 and waves at them.
        lot.Put(530, 190, Visitors.Person(Pose.Wave with { IsTurnedAway = true }));
    }

    private static void PuppetShow(Lot lot)
    {
        lot.Put(150, 70, Sideshows.PuppetShow);
        // The children sit at y 210, well in front of the theatre at y 70, which leaves it in view
        // above them.
        lot.Row(Visitors.Children.Person(Pose.Lounge), 3, (80, 210), (210, 210));
        lot.Put(260, 80, Booths.Trunk);
    }

    private static void OrganCorner(Lot lot)
    {
        lot.Put(150, 80, Sideshows.Organ);
        lot.Put(170, 220, Stories.Dancers(Visitors));
    }

    private static void WheelOfFortune(Lot lot)
    {
        lot.Put(140, 120, Sideshows.PrizeWheel);
        lot.Put(250, 140, Visitors.Person(Pose.Cheer), flip: true);
        lot.Put(170, 230, Booths.Pedestal);
    }

    private static void FoodCourt(Lot lot)
    {
        lot.Put(150, 90, Booths.FoodVan);
        // The queue slants from (170, 195) to (230, 225), starting near the van at x 150 and
        // coming forward as it moves away from it.
        lot.Row(Acts.Queuer, 2, (170, 195), (230, 225), flip: true);
        lot.Put(380, 130, Street.ShadedCafeTable(Visitors));
        lot.Put(540, 170, Street.CafeTable(Visitors));
        StringLights(lot, (300, 40), (600, 40));
    }

    private static void LoneBooth(Lot lot)
    {
        lot.Put(150, 100, Booths.Game);
        // The pose is drawn anew for each lot, so neighbouring booths need not have the same
        // customer.
        lot.Put(200, 210, Riders.Person(lot.Dice.Pick(Pose.Cheer, Pose.PointAt, Pose.Watch)));
        lot.Put(280, 100, Booths.Bin);
    }

    private static void Snacks(Lot lot)
    {
        lot.Put(150, 100, Booths.FoodVan);
        lot.Row(Acts.Queuer, 2, (180, 210), (245, 235), flip: true);
    }

    private static void DuckStall(Lot lot)
    {
        lot.Put(150, 150, Booths.HookADuck);
        lot.Put(110, 260, Visitors.Children.Person(Pose.PointAt));
        lot.Put(260, 110, Showmen.Person(Pose.Talk), flip: true);
    }

    private static void TestOfStrength(Lot lot)
    {
        lot.Put(150, 130, Booths.HighStriker);
        lot.Put(250, 130, Visitors.Children.Person(Pose.Cheer), flip: true);
        // These lights run from front to back along x 40, the side away from the child at x 250.
        StringLights(lot, (40, 290), (40, 40));
    }

    /// <summary>
    /// The procession keeps to one line, y 170 to 180, with x rising from the elephant at 130
    /// through the drum and bugles to the juggler at 550. The lights hang behind it at y 40.
    /// Anything added has to fit a gap in x.
    /// </summary>
    private static void Parade(Lot lot)
    {
        StringLights(lot, (40, 40), (600, 40));
        lot.Put(130, 170, Acts.Elephant);
        lot.Put(290, 180, Bandsmen.Person(Pose.Walk, BassDrum));
        lot.Row(Bandsmen.Person(Pose.Walk, Bugle), 2, (370, 180), (450, 180));
        lot.Put(550, 180, Stories.Juggler(Clowns));
    }

    /// <summary>
    /// The ring is painted first, then its square is reserved, then the acts are put on it.
    /// Painting later calls' props over the ring depends on that order.
    /// </summary>
    private static void CircusRing(Lot lot)
    {
        lot.Paint(pen =>
        {
            using var middle = pen.At(Iso(330, 330));
            // The drum starts at -8 and is 22 high, so its top lies at -8 + 22 = 14. The butter
            // floor (drawn at -14, as up is negative), the bulbs and the star repeat that 14 and
            // have to change along with it.
            Trimmings.Drum(pen, -8, 310, 22, (Red, White), Red);
            pen.Oval(0, -14, 284, 140, Butter);
            Trimmings.Floodlight(pen, 380);
            Trimmings.BulbRing(pen, 14, 297, 148);
            // The star is given as 170 by 76 points on level ground, and Top lays it flat at the
            // height of the floor. The oval above is drawn outside Top and so is already
            // flattened, 284 by 140.
            using (pen.Top(14))
                pen.Stripe(Star(0, 0, 170, 76), Sky);
        });
        // The square starts at 120 and is 420 wide, so its middle is 120 + 210 = 330, the point
        // the ring is painted around. Move both together.
        lot.Reserve(120, 120, 420, 420);
        lot.Put(250, 290, Acts.Elephant);
        lot.Put(400, 200, Acts.Pyramid);
        lot.Put(320, 460, Bandsmen.Person(Pose.Talk));
        lot.Put(450, 390, Acts.Lion, flip: true);
        // The benches stay outside the reserved square, which begins at 120: this pair lies behind
        // it at y 70 and 66, the next to its side at x 70 and 66, flipped to suit that side.
        lot.Row(Street.Bench(Visitors), 2, (200, 70), (340, 66));
        lot.Row(Street.Bench(Visitors), 2, (70, 240), (66, 380), flip: true);
        lot.Put(560, 520, Acts.Piggyback, flip: true);
    }

    private static void Camp(Lot lot)
    {
        StringLights(lot, (580, 300), (580, 580));
        lot.Put(250, 120, Booths.Wagon);
        lot.Put(120, 370, Booths.Wagon, flip: true);
        lot.Put(480, 160, Street.Laundry);
        lot.Put(330, 340, Street.CafeTable(Clowns));
        lot.Put(500, 380, Acts.Strongman);
        lot.Put(330, 520, Stories.DogWalk(Clowns));
        // The two places draw from the same short list, so what stands there differs between camps
        // while the spots stay fixed.
        lot.PutAny([Booths.Trunk, Goods.Barrel], (210, 230), (210, 490));
    }

    private static void HighWire(Lot lot)
    {
        lot.Put(320, 110, Acts.Tightrope);
        lot.Put(330, 200, Stories.Dancers(Clowns));
        lot.Put(500, 220, Visitors.Person(Pose.PointAt), flip: true);
    }

    private static void Cannonball(Lot lot)
    {
        lot.Put(170, 140, Acts.Cannon);
        lot.Put(90, 230, Clowns.Person(Pose.Cheer));
    }

    private static void FortuneTeller(Lot lot)
    {
        lot.Put(140, 140, Attractions.Tent);
        lot.Put(130, 255, Street.Chalkboard);
        lot.Put(255, 200, Acts.Queuer, flip: true);
    }

    private static void Pitch(Lot lot)
    {
        lot.Put(160, 120, Booths.Wagon);
        // One of three things is drawn for the clown's hands, so several pitches on the same
        // terrain need not look alike.
        lot.Put(120, 225, Clowns.Person(Pose.Stand, lot.Dice.Pick(Held.Newspaper, Held.Broom, Held.Squeezebox)));
        lot.Put(230, 215, Booths.Trunk);
    }
}
