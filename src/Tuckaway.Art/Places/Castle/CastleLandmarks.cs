/*
 * Lays out the set pieces of the castle fair. Each entry of All pairs ground letters and a size
 * with a method that furnishes a Lot: the method paints any path first, then puts props at fixed
 * coordinates, leaving small variations to PutAny, Scatter and the dice. The coordinates take 320
 * as the middle of a two-wide lot and 480 as that of a three-wide one. The props at the end are
 * used by the methods above them, and PaintPath serves both KeepCourt and HerbGarden.
 */
using Tuckaway.Art.Buildings;
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Castle.CastleColors;
using static Tuckaway.Art.Places.Castle.CastleFolk;

namespace Tuckaway.Art.Places.Castle;

/// <summary>The sights that a level of the castle fair is built around.</summary>
internal static class CastleLandmarks
{
    /// <summary>How high the castle stands over the ground around its moat.</summary>
    public const double Mound = 140;

    /// <summary>
    /// The first string holds letters from the maps in CastleLayouts, so "gu" names meadow and
    /// hill; the two numbers are the lot's width and depth. Each method's coordinates are written
    /// for its own size, so changing a size here means reworking them. The entries pass methods,
    /// not results, which lets those methods use prop fields that are initialized after this list.
    /// </summary>
    public static readonly IReadOnlyList<District> All =
    [
        new("k", 2, 2, KeepCourt),
        new("f", 3, 2, Joust),
        new("t", 2, 2, MarketSquare),
        new("k", 2, 1, GateAndBridge) { Ahead = "~", IsPassage = true },
        new("g", 2, 2, PavilionCamp),
        new("gu", 2, 2, MillHill),
        new("gt", 2, 2, MaypoleGreen),
        new("t", 2, 2, Smithy),
        new("gu", 2, 2, Orchard),
        new("f", 2, 2, ArcheryRange),
        new("t", 2, 2, Feast),
        new("k", 2, 2, Bailey),
        new("gut", 2, 2, HerbGarden),
        new("f", 2, 2, Quintains),
        new("t", 2, 2, Pageant),
        new("g", 2, 2, FieldGames),
        new("gt", 2, 2, HorseFair),
        new("f", 2, 2, SiegeShow),
        new("tk", 2, 2, ChapelYard),
        new("t", 2, 2, Tavern),
    ];

    private static void KeepCourt(Lot lot)
    {
        // The path is centered on x 320 and covers 260 to 380 across and 320 to 620 in depth,
        // leading forward from the keep. The guards below stand at 240 and 400, 20 units outside
        // its edges, so moving one means moving the other.
        lot.Paint(pen => PaintPath(pen, 320, 470, 120, 300));
        lot.Put(300, 260, Fortress.Keep);
        lot.Put(90, 90, Fortress.Watchtower);
        lot.Put(560, 520, Street.Well);
        lot.Row(Guards.Person(Pose.Wait, Spear), 2, (240, 470), (400, 470), flip: true);
        lot.Put(520, 130, CastleStories.Bowing);
        lot.Put(130, 560, CastleStories.Falconer);
        lot.PutAny([Plants.Tub, Goods.Barrel], (580, 80), (80, 400), (600, 340));
    }

    /// <summary>
    /// This lot is three wide, so the grandstand and the tilt share the middle at x 480. The
    /// chargers stand on opposite sides of the tilt, about 235 units off across and 60 in depth,
    /// one behind its line and one in front, which keeps the barrier between them.
    /// </summary>
    private static void Joust(Lot lot)
    {
        lot.Put(480, 110, Tourney.Grandstand(440));
        lot.Put(480, 330, Tourney.Tilt);
        lot.Put(250, 270, Tourney.Charger);
        lot.Put(720, 390, Tourney.Charger, flip: true);
        lot.Put(150, 130, Tourney.Pavilion);
        lot.Put(830, 140, Tourney.Pavilion);
        lot.Row(Heralds.Person(Pose.Cheer, Pennant), 2, (180, 520), (320, 540), flip: true);
        lot.Row(Townsfolk.Person(Pose.Cheer), 3, (560, 540), (820, 540));
        lot.Put(460, 560, CastleStories.Jester);
        lot.PutAny([Hay.Bale, Goods.Barrel], (60, 400), (900, 420), (60, 600));
    }

    private static void MarketSquare(Lot lot)
    {
        lot.Put(330, 330, MarketCross);
        // The same folk go to the stall and to PutStall, so a change of folk has to be made in
        // both arguments.
        lot.PutStall(160, 90, Market.Stall(Townsfolk, Produce.Bread), Townsfolk);
        lot.PutStall(470, 90, Market.Stall(Townsfolk, Produce.Fruit), Townsfolk);
        lot.PutStall(90, 300, Market.Stall(Townsfolk, Produce.Flowers), Townsfolk, flip: true);
        lot.PutStall(100, 560, Market.Stand(Townsfolk, Produce.BricABrac), Townsfolk, flip: true);
        lot.Put(520, 400, CastleStories.Proclamation);
        lot.Put(420, 560, Goods.Cart(Produce.Fruit));
        lot.Put(590, 560, Livestock.Goose);
    }

    /// <summary>
    /// The lot is only one deep, so nothing here is placed beyond a depth of 280. The gatehouse and
    /// the drawbridge share x 320 to keep the way through in line, and Mound tells the bridge how
    /// high the castle ground stands.
    /// </summary>
    private static void GateAndBridge(Lot lot)
    {
        lot.Put(320, 180, Fortress.Gatehouse);
        Moat.Drawbridge(lot, 320, Mound);
        lot.Row(Guards.Person(Pose.Wait, Spear), 2, (150, 270), (500, 270));
        lot.PutAny([Fortress.Brazier], (60, 280), (590, 280));
    }

    private static void PavilionCamp(Lot lot)
    {
        lot.Put(140, 140, Tourney.Pavilion);
        lot.Put(470, 110, Tourney.Pavilion);
        lot.Put(110, 460, Tourney.Pavilion, flip: true);
        lot.Put(330, 330, Crafts.Cauldron);
        lot.Put(460, 330, Tourney.ShieldRack);
        lot.Put(520, 480, Tourney.Waiting, flip: true);
        lot.Put(300, 520, CastleStories.Squire);
        lot.Put(600, 250, Livestock.Horse, flip: true);
        lot.PutAny([Hay.Bale, Goods.Barrel, Goods.Sack], (260, 240), (600, 600), (250, 620));
    }

    private static void MillHill(Lot lot)
    {
        lot.Put(260, 240, Towers.Windmill);
        lot.PutAny([Goods.Sack], (430, 180), (460, 230), (180, 440));
        lot.Put(470, 420, Goods.Cart(Produce.Bread));
        lot.Put(560, 520, Livestock.Horse);
        // The sack is drawn at 0.7 of its size and lifted 44 units, since negative y is up, to sit
        // in the carrying arms.
        lot.Put(330, 520, Townsfolk.Person(Pose.Walk, new Held(Arms.Carrying, pen => Goods.Sack.DrawAt(pen, Point(16, -44), 0.7))));
        lot.PutAny([Trees.Apple, Trees.Oak], (80, 560), (580, 80));
        // The area is given as a corner and a size: 380 to 580 across and 40 to 160 in depth.
        lot.Scatter(3, 380, 40, 200, 120, Animals.Hen);
    }

    private static void MaypoleGreen(Lot lot)
    {
        lot.Put(320, 320, Games.Maypole(Townsfolk));
        // The reserved square runs from 150 to 490 both ways, centered on the pole at 320, to
        // leave room for the dance. Whatever is put after it in this method has its origin outside
        // that square.
        lot.Reserve(150, 150, 340, 340);
        lot.Put(560, 120, CastleStories.Minstrels);
        lot.Put(100, 560, CastleStories.Drummer);
        lot.PutAny([Trees.Oak, Trees.Blossom], (70, 70), (600, 600));
        lot.Put(560, 560, Stories.Picnic(Townsfolk));
    }

    private static void Smithy(Lot lot)
    {
        lot.Put(200, 150, Crafts.Forge);
        lot.Put(500, 140, Cottages.Town.House(220, 190, 1));
        lot.Put(430, 380, Livestock.Horse);
        lot.Put(300, 380, Tourney.Waiting);
        lot.Put(130, 420, Tourney.ShieldRack, flip: true);
        lot.Put(500, 560, Goods.Woodpile);
        lot.Put(200, 560, CastleStories.Sparring);
    }

    private static void Orchard(Lot lot)
    {
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                // The grid falls on 110, 320 and 530 before jitter. Its middle tree would land on
                // 320, 320, where the apple picker stands, so it is left out.
                if (row == 1 && column == 1)
                    continue;
                lot.Put(110 + column * 210 + lot.Dice.Jitter(20), 110 + row * 210 + lot.Dice.Jitter(20), Trees.Apple);
            }
        }

        lot.Put(320, 320, Townsfolk.Person(Pose.Cheer, Held.Basket));
        lot.PutAny([Goods.Crate(40, 34, Produce.Fruit)], (230, 350), (400, 240), (420, 430));
        lot.Put(330, 560, Goods.Cart(Produce.Fruit));
        lot.Scatter(2, 40, 40, 560, 560, Livestock.Piglet, Livestock.Goose);
    }

    private static void ArcheryRange(Lot lot)
    {
        // Targets and archers form two matching rows of four, with the depth from 90 to 470
        // between them left open as the shooting lane. The two bystanders at depth 300 stay
        // outside the rows, at x 70 and 600.
        lot.Row(Tourney.Target, 4, (120, 90), (540, 90));
        lot.Row(CastleStories.Archer, 4, (130, 470), (530, 470));
        lot.Put(600, 300, Archers.Person(Pose.PointAt), flip: true);
        lot.Put(70, 300, Heralds.Person(Pose.Stand, Pennant));
        lot.PutAny([Hay.Bale], (40, 560), (600, 600));
        lot.Put(320, 600, Stories.Chat(Nobles));
    }

    private static void Feast(Lot lot)
    {
        lot.Put(320, 150, Crafts.Banquet(420));
        lot.Put(320, 390, Crafts.Banquet(360));
        lot.Put(110, 560, Crafts.OxRoast);
        lot.Put(540, 560, CastleStories.Minstrels);
        lot.PutAny([Goods.Barrel, Goods.BarrelStack], (600, 90), (40, 300), (600, 320));
    }

    private static void Bailey(Lot lot)
    {
        lot.Put(100, 100, Fortress.Watchtower);
        lot.Put(420, 130, Cottages.Hall.House(300, 200, 2));
        lot.Put(130, 420, Crafts.HerbBed, flip: true);
        lot.Put(330, 380, Tourney.Quintain);
        lot.Put(470, 420, CastleStories.Sparring);
        lot.Put(340, 560, Tourney.Waiting);
        lot.Put(560, 560, Crafts.Trough);
        lot.PutAny([Goods.Barrel, Plants.Tub], (60, 600), (600, 300));
    }

    private static void HerbGarden(Lot lot)
    {
        // Two paths, each 80 wide, cross the whole lot and meet at the well. They cover 280 to 360
        // on either axis, and the beds are centered at 150 and 490 to lie clear of them.
        lot.Paint(pen => PaintPath(pen, 320, 320, 80, 640));
        lot.Paint(pen => PaintPath(pen, 320, 320, 640, 80));
        // Each point is the middle of a pair of beds set 60 units behind and in front of it; the
        // point 150, 150 gives beds at depths 90 and 210.
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(150, 150), (490, 150), (150, 490), (490, 490)])
        {
            lot.Put(x, y - 60, Crafts.HerbBed);
            lot.Put(x, y + 60, Crafts.HerbBed);
        }

        lot.Put(320, 320, Street.Well);
        lot.Put(150, 320, Monks.Person(Pose.Stand, Held.Basket));
        lot.Put(490, 320, Monks.Person(Pose.Walk), flip: true);
        lot.Put(600, 40, Crafts.Skeps);
        lot.Row(Plants.Hedge, 3, (40, 120), (40, 520), flip: true);
    }

    private static void Quintains(Lot lot)
    {
        lot.Put(200, 200, Tourney.Quintain);
        lot.Put(460, 420, Tourney.Quintain);
        lot.Put(380, 200, Tourney.Charger);
        lot.Put(200, 460, Tourney.Charger, flip: true);
        lot.Put(560, 120, Tourney.Pavilion);
        lot.Put(560, 580, CastleStories.Squire);
        lot.Put(90, 580, Tourney.ShieldRack);
    }

    private static void Pageant(Lot lot)
    {
        lot.Put(320, 180, Stage);
        lot.Row(Townsfolk.Person(Pose.Watch), 4, (170, 420), (470, 420));
        // Higher y is nearer the viewer, so the children stand in front of the grown-ups and
        // farther from the stage. Turning them away from the viewer makes them face it.
        lot.Row(Townsfolk.Children.Person(Pose.Cheer with { IsTurnedAway = true }), 3, (220, 500), (420, 500));
        lot.PutStall(560, 540, Market.Stand(Townsfolk, Produce.Bread), Townsfolk, flip: true);
        lot.Put(100, 560, CastleStories.Drummer);
    }

    private static void FieldGames(Lot lot)
    {
        lot.Put(320, 240, Games.TugOfWar(Townsfolk));
        lot.Put(180, 460, CastleStories.Sparring);
        lot.Put(470, 470, CastleStories.Jester);
        lot.Put(320, 600, CastleStories.PigletChase);
        lot.PutAny([Hay.Bale], (80, 80), (560, 80), (600, 320));
    }

    private static void HorseFair(Lot lot)
    {
        // The two fences are one run with x and y exchanged, and the one that goes in depth is
        // flipped to lie along its line. Together they close two sides of the lot and leave the
        // others open.
        lot.Row(Street.Fence(Wood), 7, (80, 40), (560, 40));
        lot.Row(Street.Fence(Wood), 7, (40, 80), (40, 560), flip: true);
        lot.PutAny([Livestock.Horse], (150, 150), (300, 130), (140, 320), (420, 240), (280, 300));
        lot.Put(470, 120, Crafts.Trough);
        lot.Put(330, 480, Stories.Chat(Townsfolk));
        lot.Put(500, 420, Tourney.Waiting, flip: true);
        lot.Put(170, 520, Livestock.Mounted(Townsfolk));
        lot.PutAny([Hay.Bale, Hay.Stook], (590, 300), (600, 600), (420, 600));
    }

    private static void SiegeShow(Lot lot)
    {
        lot.Put(260, 230, Tourney.Trebuchet);
        lot.Put(520, 110, Tourney.Pavilion);
        lot.Row(Townsfolk.Person(Pose.Cheer), 3, (420, 420), (580, 380), flip: true);
        lot.Put(300, 520, CastleStories.Proclamation);
        lot.Put(80, 500, Tourney.ShieldRack, flip: true);
        lot.PutAny([Goods.Barrel, Hay.Bale], (560, 560), (90, 90));
    }

    private static void ChapelYard(Lot lot)
    {
        lot.Put(200, 220, Fortress.Chapel);
        lot.Put(470, 170, Trees.InPit(Trees.Oak));
        lot.Put(460, 380, Stories.Chat(Nobles));
        lot.Put(310, 500, Monks.Person(Pose.Walk, Held.Loaves));
        lot.Put(500, 540, Crafts.Skeps);
        lot.PutAny([Plants.Tub, Crafts.HerbBed], (110, 540), (580, 300));
    }

    private static void Tavern(Lot lot)
    {
        lot.Put(200, 140, Cottages.Town.Shop(300, 200, 2));
        lot.Put(470, 120, InnSign);
        lot.Put(430, 300, Crafts.Banquet(220), flip: true);
        lot.Put(200, 380, Crafts.Banquet(200));
        lot.Put(550, 520, CastleStories.Minstrels);
        lot.PutAny([Goods.BarrelStack, Goods.Barrel], (580, 90), (70, 560), (330, 580));
    }

    /// <summary>
    /// The post fills the small 20 by 20 footprint, but the arm runs out to 44 and the board to 48.
    /// Reach is set to 50 to cover that overhang; lengthen the arm and it has to grow too.
    /// </summary>
    private static readonly Prop InnSign = new(pen =>
    {
        pen.Tube("M0 0V-150M0-140H44", 4, Bark);
        pen.Ink("M12-140V-126M38-140V-126", Pen.Fine);
        pen.Rect(4, -126, 44, 34, Cream, 3);
        pen.Cylinder(96, 8, 18, Gold, top: White);
        pen.Ink("M34-112q6 0 6 6q0 5-6 5", 1.4);
    }, 20, 20, 150)
    { Reach = 50 };

    private static readonly Prop MarketCross = new(pen =>
    {
        // Each step is inset 14 units on every side and raised 12, giving widths of 120, 92 and
        // 64. The top lies at 36, where the shaft starts; the shaft is 120 high, so the pennon
        // flies from 156. The steps are drawn from the bottom up so that each covers the one
        // below.
        for (var step = 0; step < 3; step++)
            pen.Box(-60 + step * 14, -60 + step * 14, step * 12, 120 - step * 28, 120 - step * 28, 12, Ragstone, top: Ragstone.Lit(0.4));
        pen.Offer(Perch.Ground, Iso(40, 44, 12));
        pen.Box(-10, -10, 36, 20, 20, 120, Limestone);
        pen.Box(-32, -8, 128, 64, 16, 16, Limestone);
        Heraldry.Pennon(pen, Iso(0, 0, 156), Red, 40);
    }, 120, 120, 180);

    /// <summary>
    /// The footprint of 320 by 140 is that of the platform, and the height of 260 is the 60 of the
    /// platform plus the 200 to the top of the gold rail. Change the drawing and these numbers must
    /// follow.
    /// </summary>
    private static readonly Prop Stage = new(pen =>
    {
        // One pick per drawing colors both the back cloth, in a darker shade, and the scallops, so
        // they always match.
        var curtain = pen.Dice.Pick(Tinctures);
        pen.Box(-160, -70, 0, 320, 140, 60, Wood, length => pen.Stroke(Line(0, -30, length, -30), Bark, 1.6), Wood.Lit(0.4));
        // The frame stands near the back edge on top of the boards, which leaves the stage clear
        // for the players. Its x runs from 0 to 320, the platform's width, and the scope must
        // close before the players are drawn in the prop's own coordinates.
        using (pen.Front(-160, -60, 60))
        {
            pen.Tube("M4 0V-190M316 0V-190", 6, Bark);
            pen.Rect(0, -190, 320, 160, curtain.Shaded(0.2));
            pen.Solid(Canopies.Scallop(0, -194, 80, 50).And(Canopies.Scallop(240, -194, 80, 50)), curtain);
            pen.Rect(-6, -200, 332, 16, Gold, 3);
        }

        // A dragon made of two players and a bedsheet, and a very brave knight.
        if (pen.Shows("toy_dinosaur"))
        {
            using var dragon = pen.At(Iso(30, 0, 60));
            pen.Solid("M-90 0Q-110-60-60-76Q-20-96 30-70L60-92Q88-96 92-70L70-56Q60-40 50-30L40 0L30-20L10 0L0-20L-20 0L-30-20L-50 0Z", Green);
            pen.Patch(Star(-40, -70, 12, 6, 3).And(Star(0, -82, 12, 6, 3)), Lime);
            pen.Dot(76, -78, 3, Ink);
            pen.Solid("M92-70l14-6l-6 10Z", Orange);
        }

        Knights.Draw(pen, Iso(-90, 10, 60), Pose.PointAt);
        pen.Offer(Perch.Table, Iso(130, 40, 60));
    }, 320, 140, 260, PropKind.Building);

    /// <summary>
    /// The x and y given are the middle of the path, while Rect wants a corner, hence the halves.
    /// The patch has to be drawn while the flat scope is open, which lasts until the method
    /// returns.
    /// </summary>
    private static void PaintPath(Pen pen, double x, double y, double width, double depth)
    {
        using var flat = pen.Top();
        pen.Patch(Rect(x - width / 2, y - depth / 2, width, depth, 20), Earth.Lit(0.2));
    }
}
