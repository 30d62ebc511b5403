/*
 * Stages the large set pieces of the harbour plans, one method to each sight. All ties the terrain
 * letters and size in cells that a sight needs to the method that fills its Lot with painted
 * ground, props and people. The methods run only when a lot is handed to them, by which time the
 * props held in static fields below them have been initialised. Positions are plan units, about
 * 320 to a cell, with y growing from the back of the lot to the front.
 */
using Tuckaway.Art.Buildings;
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Harbour.HarbourFolk;

namespace Tuckaway.Art.Places.Harbour;

/// <summary>The sights that a level of the harbour town is built around.</summary>
internal static class HarbourLandmarks
{
    // Plan n is built around the nth of these, on layout n mod 8, so each stands where that layout has room for it:
    // only the promenade's layout has hill enough in view for the mill and the church.
    public static readonly IReadOnlyList<District> All =
    [
        new("p", 3, 3, FountainSquare),
        new("~", 2, 2, LighthouseRock),
        new("hp", 2, 2, TownHall),
        new("p", 2, 2, CarouselCorner),
        new("u", 2, 2, MillHill),
        new("~", 2, 1, FerryLanding) { Behind = "hp" },
        new("p", 2, 2, FishMarket),
        new("p", 2, 2, Lookout),
        new("p", 2, 2, Concert),
        new("s", 2, 2, BathingBeach),
        new("p", 2, 2, NetLoft) { Ahead = "~" },
        new("hp", 2, 2, CustomsHouse),
        new("u", 2, 2, ChurchOnTheCliff),
        new("~", 2, 2, Regatta),
        new("~", 2, 2, Anchorage),
        new("p", 2, 2, LifeboatStation) { Ahead = "~" },
        new("p", 2, 2, FlowerMarket),
        new("p", 2, 2, Boatyard),
        new("hp", 2, 2, Festival),
        new("p", 2, 2, DryDock),
    ];

    /// <summary>
    /// This is the one three-by-three sight in the list, so its middle is at 480, 480 rather than
    /// the 320, 320 of a two-by-two lot.
    /// </summary>
    private static void FountainSquare(Lot lot)
    {
        lot.PaintRosette(480, 480, 310, Coral);
        lot.Put(480, 480, Plazas.Fountain);
        // The tubs stand about 210 units from the fountain on four sides, well inside the
        // rosette's radius of 310.
        lot.PutAny([Plants.Tub], (690, 500), (500, 690), (270, 500), (500, 270));
        lot.PutStall(330, 80, Market.Stall(Townsfolk, Produce.Fruit), Townsfolk);
        lot.PutStall(600, 80, Market.Stand(Cooks, Produce.Bread), Townsfolk);
        lot.PutStall(80, 560, Market.Stand(Townsfolk, Produce.Fruit), Townsfolk, flip: true);
        lot.PutStall(850, 330, Market.Stall(Townsfolk, Produce.Flowers), Townsfolk, flip: true);
        lot.PutStall(330, 840, Market.Stall(Fishers, Produce.Fish), Townsfolk);
        lot.Put(110, 300, Stories.Juggler(Townsfolk));
        lot.Put(200, 230, Townsfolk.Children.Person(Pose.Cheer), flip: true);
        lot.Put(740, 760, Townsfolk.Wearing(Hats.Bowler).Person(Pose.Stand, Held.Squeezebox));
        lot.Put(860, 690, Stories.Dancers(Townsfolk.Children));
        lot.Put(640, 880, Market.Rug(Townsfolk));
        lot.PutAny([Street.Lamp], (130, 130), (860, 860));
    }

    private static void LighthouseRock(Lot lot)
    {
        // The height of the island's top is shared by the painter and by everything that stands on
        // the rock. A prop put there without this lift would be drawn down at sea level, as the
        // reefs and the moored boat are meant to be.
        const double Top = 56;
        lot.Paint(pen => Seaside.PaintIsland(pen, Iso(320, 320), Top));
        // The island's ground runs from 90 to 550 both ways, centred on 320. The reefs and the
        // boat each have an x or y beyond 550, which keeps them in open water.
        lot.Reserve(90, 90, 460, 460);
        lot.Put(230, 320, Quayside.Lighthouse, lift: Top);
        lot.Put(390, 210, Quayside.KeepersHut, lift: Top);
        lot.Put(420, 370, Captains.Person(Pose.PointAt), lift: Top);
        lot.Put(350, 450, Animals.Sheep, lift: Top);
        lot.Put(250, 460, Plants.Bush, lift: Top);
        lot.Put(480, 300, Goods.Barrel, lift: Top);
        lot.Offer(Perch.Ground, 300, 430, Top);
        lot.PutAny([Seaside.Reef], (590, 420), (380, 600), (110, 590));
        lot.Put(560, 580, Boats.Moored);
    }

    private static void TownHall(Lot lot)
    {
        lot.Put(110, 140, TownDistricts.Houses.Shop(200, 210));
        // Measured from their centres, the shops span x 10 to 210 and 340 to 580, so the tower
        // fills the middle of the gap between them.
        lot.Put(274, 200, Towers.ClockTower());
        lot.Put(460, 140, TownDistricts.Houses.Shop(240, 210));
        lot.PaintRosette(330, 470, 150, Blue);
        lot.Put(330, 460, Stories.Dancers(Townsfolk));
        lot.Put(180, 470, Townsfolk.Person(Pose.Stand, Held.Squeezebox));
        lot.Put(480, 420, Stories.Family(Townsfolk));
        lot.Put(90, 380, Street.Bench(Townsfolk), flip: true);
        lot.PutAny([Plants.Tub], (215, 300), (340, 300));
        lot.PutAny([Street.Lamp], (60, 590), (600, 590));
        // The bunting's ends repeat the positions of the two lamps above, so a lamp and its end of
        // the garland must be moved together.
        lot.Garland((60, 590), (600, 590), 190, Canopies.Bunting);
    }

    /// <summary>
    /// The carousel takes the back of the lot. Everything else has an x or y of at least 490, which
    /// keeps it along the two near sides.
    /// </summary>
    private static void CarouselCorner(Lot lot)
    {
        lot.PaintRosette(290, 290, 250, Teal);
        lot.Put(290, 290, Plazas.Carousel(Townsfolk));
        lot.Put(110, 540, Stories.BalloonSeller(Townsfolk));
        lot.Put(540, 130, Goods.Cart(Produce.Flowers), flip: true);
        lot.Row(Townsfolk.Children.Person(Pose.Cheer), 3, (490, 330), (590, 290), flip: true);
        lot.Put(330, 560, Stories.Pram(Townsfolk));
        lot.Put(540, 540, Stories.Outing(Townsfolk));
    }

    private static void Anchorage(Lot lot)
    {
        lot.Put(320, 280, Quayside.TallShip);
        lot.Put(180, 530, Boats.Rowing(Sailors));
        lot.Put(470, 520, Boats.Trader(Townsfolk, Produce.Flowers));
    }

    private static void MillHill(Lot lot)
    {
        // The sandy track sets out 80 units in front of the mill and leaves near the front edge at
        // 470, 620. Its path is written out in plan units, which pen.Top lays flat on the ground,
        // so moving the mill means redrawing the track.
        lot.Paint(pen =>
        {
            using (pen.Top())
                pen.Stroke("M300 350Q290 450 370 480Q460 510 470 620", Sand, 56);
        });
        lot.Put(290, 270, Towers.Windmill);
        lot.Put(120, 500, Plants.VegetableBed, flip: true);
        lot.Put(240, 560, Townsfolk.Wearing(Hats.Straw).Person(Pose.Stand, Held.Broom), flip: true);
        lot.Put(480, 380, Goods.Cart(Produce.Bread));
        lot.Put(390, 440, Cooks.Person(Pose.Walk, Held.Loaves));
        lot.PutAny([Goods.Sack], (430, 250), (440, 300), (170, 360));
        lot.Scatter(5, 460, 40, 160, 180, Animals.Sheep);
    }

    private static void Concert(Lot lot)
    {
        lot.PaintRosette(250, 250, 230, Coral);
        lot.Put(250, 250, Plazas.Bandstand(Sailors));
        // The rosette ends at y 480, so the listeners, at y 500 to 520, stand just outside it.
        lot.Row(Townsfolk.Person(Pose.Watch), 3, (190, 520), (380, 500));
        lot.Put(510, 380, Stories.Dancers(Townsfolk));
        lot.Put(560, 160, Street.CafeTable(Townsfolk));
        lot.Put(540, 560, Stories.Dancers(Townsfolk.Children));
        lot.PutAny([Street.Lamp], (40, 580), (590, 40));
    }

    private static void Regatta(Lot lot)
    {
        // Put takes plan positions, but this painter wants points in the picture, hence Iso. The
        // two ends repeat the race marks' positions below and must change with them.
        lot.Paint(pen => Seaside.PaintFloatLine(pen, Iso(150, 340), Iso(510, 340)));
        lot.Put(150, 340, Seaside.RaceMark);
        lot.Put(510, 340, Seaside.RaceMark);
        lot.Row(Boats.Dinghy(Sailors), 3, (110, 130), (520, 200));
        // The three dinghies behind the float line sail one way and these two in front of it are
        // flipped to sail the other, as if rounding the marks.
        lot.Row(Boats.Dinghy(Sailors), 2, (170, 460), (430, 520), flip: true);
        lot.Put(560, 590, Boats.Rowing(Captains));
        lot.Put(80, 600, Seaside.Kayak);
    }

    private static void FishMarket(Lot lot)
    {
        lot.Put(320, 170, PortBuildings.FishHall);
        lot.PutStall(100, 430, Market.Stall(Fishers, Produce.Fish), Townsfolk, flip: true);
        lot.PutStall(540, 440, Market.Stand(Fishers, Produce.Fish), Townsfolk);
        lot.Put(320, 400, Fishers.Person(Pose.Walk, Held.Fish));
        lot.Put(300, 560, Cooks.Person(Pose.Stand, Held.Basket), flip: true);
        lot.PutAny([Goods.Crate(32, 16, Produce.Fish), Goods.Barrel], (590, 60), (40, 60), (600, 600), (440, 330));
        lot.PutAny([Animals.Gull], (200, 330), (460, 590), (40, 600));
    }

    /// <summary>
    /// Asking for sea ahead lets the slipway run off the front edge into water. Boathouse, slipway
    /// and lifeboat share the centre line x 210, which is the slipway's left edge of 150 plus half
    /// its width of 120.
    /// </summary>
    private static void LifeboatStation(Lot lot)
    {
        lot.Paint(pen => Shipyard.PaintSlipway(pen, 150, 230, 120, 410));
        // The slipway covers x 150 to 270 and y 230 to 640. The reservation adds 10 units at the
        // sides and back but none at the front, where the lot ends.
        lot.Reserve(140, 220, 140, 420);
        lot.Put(210, 120, PortBuildings.Boathouse);
        lot.Put(210, 400, Shipyard.Lifeboat, flip: true);
        lot.Row(Sailors.Wearing(Hats.Cap, Gold).Person(Pose.Wait), 2, (360, 300), (360, 420), flip: true);
        lot.Put(500, 160, Stories.Chat(Townsfolk));
        lot.Put(500, 480, Captains.Person(Pose.PointAt), flip: true);
        lot.PutAny([Goods.Rope, Goods.Barrel], (60, 300), (80, 540), (600, 600));
        lot.PutAny([Street.Lamp], (380, 60), (600, 320));
    }

    private static void Boatyard(Lot lot)
    {
        // One prop serves for both boats, at 1.3 for the ship being built and 0.6 for the small
        // hull behind it.
        lot.Put(300, 300, Shipyard.HullOnSlip.Scaled(1.3));
        lot.Reserve(90, 190, 420, 230);
        lot.Put(110, 90, Goods.Woodpile);
        lot.Put(500, 90, Shipyard.HullOnSlip.Scaled(0.6), flip: true);
        lot.Put(300, 110, Quayside.Crane);
        lot.Put(300, 500, Sailors.Person(Pose.Walk, Held.Crate), flip: true);
        lot.Put(540, 420, Stories.Chat(Fishers));
        lot.PutAny([Goods.Barrel, Goods.Rope, Goods.Sack], (80, 420), (60, 580), (560, 600), (260, 80));
        lot.Put(120, 300, Animals.Dog);
    }

    private static void CustomsHouse(Lot lot)
    {
        lot.Put(170, 150, PortBuildings.CustomsHouses.Shop(260, 220));
        lot.Put(470, 150, Quayside.Crane, flip: true);
        lot.Put(520, 430, Quayside.Crane);
        lot.PutAny([Goods.Cargo], (120, 420), (300, 380));
        lot.Put(330, 540, Goods.BarrelStack);
        lot.Put(200, 560, Captains.Person(Pose.PointAt));
        lot.Row(Sailors.Person(Pose.Walk, Held.Crate), 2, (360, 280), (430, 300), flip: true);
        lot.PutAny([Goods.Sack, Goods.Barrel], (40, 560), (600, 600), (60, 300));
    }

    private static void BathingBeach(Lot lot)
    {
        SKColor[] paints = [Red, Blue, Gold, Teal, Pink];
        // The huts stand at x 80, 192, 304, 416 and 528. A sixth colour would put a hut at 640, on
        // the lot's edge, so the spacing has to shrink if the list grows.
        foreach (var (index, paint) in paints.Index())
            lot.Put(80 + index * 112, 70, Seaside.Hut(paint));
        lot.Put(520, 320, Seaside.LifeguardChair);
        lot.Put(180, 300, Seaside.Sunbather);
        lot.Put(360, 420, Seaside.Sunbather, flip: true);
        lot.Put(160, 520, Seaside.Sandcastle);
        lot.Put(500, 560, Stories.Chase(Bathers));
        lot.PutAny([Seaside.Pail, Trees.Palm], (320, 240), (60, 400), (600, 460));
    }

    private static void Lookout(Lot lot)
    {
        lot.PaintRosette(220, 220, 170, Blue);
        lot.Put(220, 220, PortBuildings.HarbourmasterTower);
        lot.Put(460, 150, Street.Bench(Sailors));
        lot.Put(480, 400, Stories.Chat(Captains));
        lot.Put(200, 480, Sailors.Person(Pose.Walk, Held.Fish));
        // Both ends of a row are used, so four bollards stand at x 80, 240, 400 and 560 along the
        // front edge.
        lot.Row(Quayside.Bollard, 4, (80, 610), (560, 610));
        lot.PutAny([Goods.Rope, Goods.Crate()], (600, 60), (60, 60), (380, 560));
    }

    /// <summary>
    /// The district asks for paving behind it, and the pier starts at y 0 to meet that paving.
    /// </summary>
    private static void FerryLanding(Lot lot)
    {
        // The deck takes its height from the ground behind, so the pier joins it without a step.
        // The two people walking on it need the same lift.
        var deck = lot.RiseBehind;
        // The walkway spans x 496 to 596 and y 0 to 240. Its middle, x 546, is where the people
        // are put, and the ferry lies in the water to its left.
        SKRect[] walks = [SKRect.Create(496, 0, 100, 240)];
        lot.Paint(pen => Quayside.PaintPier(pen, walks, deck));
        lot.Reserve(470, 0, 150, 270);
        lot.Put(546, 90, Townsfolk.Person(Pose.Walk, Held.Bag), lift: deck);
        lot.Put(550, 200, Sailors.Person(Pose.Wave), flip: true, lift: deck);
        lot.Put(245, 180, Shipyard.Ferry);
        lot.Put(60, 280, Seaside.SwimmingGull);
    }

    private static void ChurchOnTheCliff(Lot lot)
    {
        lot.Put(240, 230, PortBuildings.Church);
        // The graves follow two slanting rows: three from 440, 120 to 560, 220, then two nearer
        // the front.
        lot.Row(Gravestone, 3, (440, 120), (560, 220));
        lot.Row(Gravestone, 2, (460, 320), (560, 380));
        lot.Put(110, 520, Stories.Family(Townsfolk));
        lot.Put(420, 520, Street.Bench(Townsfolk));
        lot.PutAny([Trees.Fir, Trees.Oak], (70, 80), (600, 560));
        lot.Row(Street.Fence(White), 4, (120, 620), (440, 620));
    }

    private static void FlowerMarket(Lot lot)
    {
        lot.PaintRosette(320, 320, 190, Pink);
        lot.Put(320, 320, FlowerTiers);
        // The stand's widest tier has a radius of 112, and this keeps 130 clear on each side of
        // its centre, so that stalls and shoppers leave room to see it.
        lot.Reserve(190, 190, 260, 260);

        lot.PutStall(140, 90, Market.Stall(Townsfolk, Produce.Flowers), Townsfolk);
        lot.PutStall(470, 100, Market.Stall(Townsfolk, Produce.Flowers), Townsfolk);
        lot.PutStall(90, 420, Market.Stand(Townsfolk, Produce.Flowers), Townsfolk, flip: true);
        lot.Put(520, 480, Goods.Cart(Produce.Flowers), flip: true);
        lot.Put(300, 560, Townsfolk.Person(Pose.Walk, Held.Bouquet));
        lot.Put(560, 300, Stories.Pram(Townsfolk));
        lot.PutAny([Plants.Planter, Plants.Pot], (160, 590), (600, 600), (40, 260));
    }

    /// <summary>
    /// With sea ahead, the bollards at y 630 mark the quay's edge, and the sheds line the back at x
    /// 80, 210 and 340.
    /// </summary>
    private static void NetLoft(Lot lot)
    {
        lot.Row(PortBuildings.NetShop, 3, (80, 90), (340, 90));
        lot.Row(Quayside.DryingNet, 2, (480, 100), (540, 260), flip: true);
        lot.PutAny([Shipyard.LobsterPots], (70, 290), (140, 330), (590, 400), (520, 560), (80, 580));
        lot.Row(Fishers.Person(Pose.Sit), 2, (260, 300), (400, 300));
        lot.Put(330, 470, Fishers.Person(Pose.Walk, Held.Fish), flip: true);
        lot.PutAny([Goods.Rope, Goods.Crate(32, 16, Produce.Fish)], (240, 400), (440, 400), (300, 600));
        lot.PutAny([Animals.Gull, Animals.Dog], (200, 520), (560, 430));
        lot.Row(Quayside.Bollard, 3, (160, 630), (560, 630));
    }

    private static void Festival(Lot lot)
    {
        lot.Put(320, 260, ShantyStage);
        // The stage's footprint of 300 by 120 around 320, 260 reaches from 170, 200 to 470, 320.
        // The reservation adds 10 units at the back and sides and 20 in front.
        lot.Reserve(160, 190, 320, 150);
        // The crowd stands in front of the stage, so it is turned away from the viewer to face the
        // singers.
        lot.Row(Townsfolk.Person(Pose.Cheer with { IsTurnedAway = true }), 3, (220, 420), (420, 420));
        lot.PutAny([Street.Lamp], (40, 40), (600, 40), (40, 600), (600, 600));
        // The two garlands run between opposite corner lamps and cross over the middle of the lot
        // at 320, 320.
        lot.Garland((40, 40), (600, 600), 200, Canopies.Bunting);
        lot.Garland((600, 40), (40, 600), 200, Canopies.Bunting);
        lot.Put(120, 320, Stories.Juggler(Townsfolk));
        lot.PutStall(440, 80, Market.Stand(Cooks, Produce.Bread), Townsfolk);
        lot.Put(520, 340, Stories.BalloonSeller(Townsfolk), flip: true);
        lot.Put(320, 560, Stories.Dancers(Townsfolk.Children));
    }

    private static void DryDock(Lot lot)
    {
        lot.Paint(pen => Shipyard.PaintDryDock(pen, 30, 120, 500, 320));
        // The same rectangle is painted and reserved, so change both together. It ends at x 530
        // and y 440, and the ship sits at its centre, 280, 280, while crane, crew and cargo stay
        // outside.
        lot.Reserve(30, 120, 500, 320);
        lot.Put(280, 280, Shipyard.ShipOnBlocks);
        lot.Put(580, 200, Quayside.Crane, flip: true);
        lot.Row(Sailors.Person(Pose.Watch), 3, (140, 500), (400, 520));
        lot.Put(560, 560, Goods.Cargo);
        lot.PutAny([Goods.Barrel, Goods.Rope], (60, 60), (300, 60), (600, 420));
    }

    private static readonly Prop Gravestone = new(pen =>
    {
        // The outline below is 24 wide and starts at x 0, so shifting the face by -12 centres it
        // on the prop's origin. Heights are negative because y points down, and the arch tops out
        // at the declared 44.
        using var face = pen.Front(-12, 0);
        pen.Solid("M0 0V-30Q0-44 12-44Q24-44 24-30V0Z", Stone);
        pen.Ink("M8-30H16M12-36V-22", Pen.Fine);
    }, 26, 10, 44);

    // Flowers banked up in rings on a stepped stand, which sells the flowers by showing them all at once.
    private static readonly Prop FlowerTiers = new(pen =>
    {
        (double Z, double Radius)[] tiers = [(0, 112), (28, 84), (56, 56)];
        // Each tier is 28 high and starts where the last one ends. They must be drawn from the
        // bottom up, so that each covers the middle of the one below.
        foreach (var (z, radius) in tiers)
        {
            pen.Cylinder(z, radius, 28, Wood, top: Wood.Lit(0.3));
            // A pot for every 7 units of radius gives 16, 12 and 8 pots from the lowest tier to
            // the highest.
            var pots = (int)(radius / 7);
            for (var pot = 0; pot < pots; pot++)
            {
                var turn = (pot + 0.5) / pots;
                // A negative sine is the far side of the ring, where the next tier would hide the
                // pots. The margin of 0.2 keeps pots just past the sides: on the lowest tier the
                // ninth pot, at -0.195, stays and the tenth, at -0.556, goes, leaving 10 of 16.
                if (Math.Sin(turn * Math.Tau) < -0.2)
                    continue;
                // The ring is half as high as it is wide, as a level circle looks from this angle.
                // It is drawn in 12 from the rim and raised to the tier's top: the lowest tier
                // gives radii of 100 and 50, lifted by 28.
                var at = Around(turn, radius - 12, (radius - 12) / 2) - Point(0, z + 28);
                pen.Solid(Cloud(pen.Dice, at.X, at.Y - 2, 15, 8, 6), Green);
                // The blossom is smaller than the leaves and 7 units higher, so green still shows
                // beneath it.
                pen.Solid(Cloud(pen.Dice, at.X, at.Y - 9, 11, 7, 5), pen.Dice.Pick(Red, Pink, Gold, Plum, White, Orange));
            }
        }

        // The urn's base is at 84, the top of the third tier (56 + 28), so it has to move if the
        // tiers change.
        pen.Cylinder(84, 24, 20, Terracotta, 30);
        Plants.Blooms(pen, 0, -112, 26, 7);
        pen.Offer(Perch.Ground, Iso(90, 60));
    }, 230, 230, 130);

    // A stage dressed as a ship, its sail for a backdrop, where the town's crews sing against each other.
    private static readonly Prop ShantyStage = new(pen =>
    {
        // The deck is centred on the origin and 44 high. That height recurs below for the mast,
        // the singers and the perch, so all of them must follow any change to it.
        pen.Box(-150, -60, 0, 300, 120, 44, Wood, length => pen.Stroke(Line(0, -22, length, -22), Bark, 1.6), Wood.Lit(0.4));
        using (pen.Front(-150, -50, 44))
        {
            // This plane starts at the deck's left end, so x 150 is the middle of the stage. The
            // mast rises 250 from the deck to 294, just under the declared height of 300.
            pen.Tube("M150 0V-250M40-226H260", 7, Bark);
            pen.Solid("M54-220Q150-190 246-220Q236-120 250-30Q150-50 50-30Q64-120 54-220Z", Cream);
            pen.Stroke("M60-160Q150-136 240-160M56-96Q150-76 244-96", Red, 10);
            Canopies.Flag(pen, Point(150, -250), Navy);
        }

        // The singers come after the sail because they stand in front of it, at y 10 to 20 against
        // its -50.
        Sailors.Draw(pen, Iso(-70, 10, 44), Pose.Stand, Held.Squeezebox);
        Sailors.Draw(pen, Iso(0, 20, 44), Pose.Cheer);
        Captains.Draw(pen, Iso(70, 10, 44), Pose.Wave, flip: true);
        // The belt hangs on the front side of the deck, at y 60, a little above half its height.
        Quayside.Lifebelt(pen, Iso(-110, 60, 24).X, Iso(-110, 60, 24).Y);
        pen.Offer(Perch.Table, Iso(120, 40, 44));
    }, 300, 120, 300, PropKind.Building);
}
