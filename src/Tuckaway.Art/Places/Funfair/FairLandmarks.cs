/*
 * Furnishes the large plots with the fair's main rides. All is a table in the same form as the one
 * in FairDistricts, terrain letter, width, depth and routine, and Fairground passes both to its
 * Place. Most entries go through Ride, which centres a prop and sets a kiosk and queue before it,
 * or through RoundRide, which first paints a rosette beneath and then calls Ride. FairDistricts
 * uses these two for its smaller rides as well, so a change to either shows in both tables.
 */
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Funfair.FairFolk;

namespace Tuckaway.Art.Places.Funfair;

/// <summary>The great rides that a level of the funfair is built around.</summary>
internal static class FairLandmarks
{
    public static readonly IReadOnlyList<District> All =
    [
        new("m", 3, 3, BigWheel),
        new("m", 3, 2, RollerCoaster),
        new("c", 2, 2, BigTop),
        new("m", 2, 2, lot => RoundRide(lot, TallRides.Swings)),
        new("m", 2, 2, lot => Ride(lot, Attractions.GhostTrain, 230)),
        new("g", 2, 2, BalloonField),
        new("m", 2, 2, lot => Ride(lot, TrackRides.LogFlume, 280)),
        new("m", 2, 2, lot => RoundRide(lot, TallRides.HelterSkelter)),
        new("m", 2, 2, lot => Ride(lot, TallRides.SwingBoat, 280)),
        new("m", 2, 2, lot => Ride(lot, Attractions.Dodgems, 250)),
        new("m", 2, 2, lot => RoundRide(lot, TallRides.DropTower)),
    ];

    /// <summary>A ride with its ticket kiosk and its queue before it.</summary>
    public static void Ride(Lot lot, Prop ride, double y)
    {
        // The kiosk stands 100 in front of the ride but no nearer than 56 to the lot's front edge.
        // In a lot 640 deep with y at 320, a ride 300 deep gives 320 + 150 + 100 = 570; one 400
        // deep would give 620 and is held at 584.
        var front = Math.Min(y + ride.Depth / 2 + 100, lot.Depth - 56);
        lot.Put(lot.Width / 2, y, ride);
        lot.Put(70, front, Booths.TicketKiosk);
        lot.Row(Acts.Queuer, 3, (170, front + 14), (290, front + 14), flip: true);
    }

    public static void RoundRide(Lot lot, Prop ride)
    {
        // The rosette sits at a fixed 320, while Ride centres on half the lot's width. The two
        // agree in a lot 640 wide, so this suits the 2 by 2 plots that use it. The rosette must
        // come first to lie under the ride.
        lot.PaintRosette(320, 320, 280, lot.Dice.Pick(Teal, Blue, Red, Gold));
        Ride(lot, ride, 320);
        lot.Put(580, 400, Booths.PopcornCart, flip: true);
    }

    // A low garden behind it keeps other things from showing through the spokes.
    private static void BigWheel(Lot lot)
    {
        lot.Paint(pen =>
        {
            using (pen.At(Iso(370, 370)))
                FairSurfaces.PaintLawn(pen, 340, 340);
        });
        // The reserved square starts at 90 and is 560 wide, so its middle is 90 + 280 = 370, where
        // the lawn is painted. The shrubs below are set around that lawn.
        lot.Reserve(90, 90, 560, 560);
        lot.PutAny([Plants.Bush, Plants.FlowerPatch], (120, 250), (250, 120), (130, 520), (520, 130), (380, 90), (90, 380));
        lot.Put(620, 700, TallRides.BigWheel);
        lot.Put(330, 870, Booths.TicketKiosk);
        lot.Row(Acts.Queuer, 5, (440, 890), (680, 890), flip: true);
        lot.Put(840, 130, Booths.Game, flip: true);
        lot.Put(130, 830, Booths.HookADuck);
    }

    private static void RollerCoaster(Lot lot)
    {
        Ride(lot, TrackRides.RollerCoaster, 285);
        lot.Put(760, 585, Acts.LostBalloon);
    }

    private static void BigTop(Lot lot)
    {
        // The tent is placed without Ride, so its queue is set here by hand, with a bandsman in
        // front in place of a kiosk.
        lot.Put(290, 280, Attractions.BigTop);
        lot.Put(290, 550, Bandsmen.Person(Pose.Wave));
        lot.Row(Acts.Queuer, 3, (460, 545), (560, 560), flip: true);
        lot.Put(110, 560, Acts.StiltWalker);
        lot.Put(570, 200, Acts.Lion);
    }

    private static void BalloonField(Lot lot)
    {
        lot.Put(300, 300, TallRides.Balloon);
        // The three poles stand at the ends of the two strings below, which meet at (560, 560). A
        // pole that moves needs its garland ends moved too.
        lot.PutAny([Booths.Pole], (70, 560), (560, 560), (560, 70));
        lot.Garland((70, 560), (560, 560), 184, Canopies.Bunting);
        lot.Garland((560, 70), (560, 560), 184, Canopies.Bunting);
        lot.Put(150, 470, Showmen.Person(Pose.PointAt));
        lot.Row(Visitors.Person(Pose.Wave), 3, (480, 380), (540, 220), flip: true);
        lot.Put(360, 510, Stories.Picnic(Visitors));
        lot.PutAny([Goods.Sack, Goods.Rope], (450, 160), (140, 370));
    }
}
