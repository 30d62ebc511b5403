/*
 * Fills the ground between the big sights of the snowy village with small scenes. The list pairs a
 * ground letter and a footprint in cells with a method that furnishes one lot of that size. A
 * scene method gets its Lot, and puts props at coordinates measured from the lot's own corner, at
 * about 320 units to a cell. The methods do not call each other; they share the prop classes, the
 * Doorside list and the dice that come with the lot or the pen. Coordinates are fixed numbers, so
 * a scene holds only for the footprint it is listed with.
 */
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Snow.Snowfall;
using static Tuckaway.Art.Places.Snow.WinterFolk;

namespace Tuckaway.Art.Places.Snow;

/// <summary>The lanes, yards and playgrounds that lie between the village's sights.</summary>
internal static class SnowDistricts
{
    /// <summary>
    /// The letters are those drawn in SnowLayouts, and the two numbers are the cells the scene
    /// covers across and in depth. One method may stand under several letters with its own Limit in
    /// each: LoneChalet has 11 on h, 3 on u and 2 on m. When a footprint changes, change the
    /// coordinates in its method too, under all letters that name it. The footbridge also names the
    /// letters that may lie behind and ahead of it, because it joins two banks.
    /// </summary>
    public static readonly IReadOnlyList<District> All =
    [
        new("h", 2, 2, Inn),
        new("h", 2, 1, ChaletRow) { Limit = 3 },
        new("h", 1, 1, LoneChalet) { Limit = 11 },
        new("h", 1, 1, Woodyard) { Limit = 2 },
        new("h", 1, 1, FrontGarden) { Limit = 4 },
        new("h", 1, 1, Sauna),
        new("h", 1, 1, CocoaCorner),
        new("h", 2, 1, Lane) { Limit = 2 },
        new("h", 1, 1, SculptorsYard),
        new("h", 1, 1, Snowslide),
        new("p", 2, 1, BoothRow) { Limit = 2 },
        new("p", 1, 1, CocoaCorner) { Limit = 2 },
        new("p", 1, 1, Kiosk) { Limit = 2 },
        new("p", 1, 1, SculptorsYard),
        new("s", 2, 1, SnowballFight),
        new("s", 2, 1, SleighRide),
        new("s", 1, 2, NurserySlope),
        new("s", 1, 1, LoneIgloo),
        new("s", 1, 1, TreeSeller),
        new("s", 1, 1, Camp) { Limit = 2 },
        new("u", 2, 1, Paddock),
        new("u", 1, 2, NurserySlope),
        new("u", 1, 1, LoneChalet) { Limit = 3 },
        new("u", 1, 1, Sauna),
        new("u", 1, 1, Fireside),
        new("u", 1, 1, Camp),
        new("u", 1, 1, LoneIgloo),
        new("u", 1, 1, Woodyard),
        new("u", 1, 1, Kiosk),
        new("m", 1, 1, LoneChalet) { Limit = 2 },
        new("~", 1, 1, OnTheIce.Footbridge) { Behind = "hsp", Ahead = "hsp", IsPassage = true, Limit = 2 },
        new("~", 2, 1, Hockey),
        new("~", 1, 1, FishingHut) { Limit = 3 },
        new("~", 1, 1, Islet) { Limit = 3 },
        new("~", 1, 1, Kiosk),
    ];

    /// <summary>
    /// Static fields are set from top to bottom, so this list is still null while All is being
    /// built. That works because All only stores the methods and does not run them; a scene drawn
    /// during that set-up would find no list here.
    /// </summary>
    private static readonly IReadOnlyList<Prop> Doorside =
        [Homestead.Holly, SnowPlay.Sledge, Goods.Barrel, Homestead.Sapling, SnowPlay.Snowman.Scaled(0.7), Goods.Sack];

    /// <summary>
    /// The lot is 2 by 2 cells, about 640 units each way. The three houses keep to the back and the
    /// left side, which leaves the painted rosette around (400, 430) open for the table, the baker
    /// and the cauldron.
    /// </summary>
    private static void Inn(Lot lot)
    {
        lot.PaintRosette(400, 430, 170, Teal);
        lot.Put(200, 160, Chalet.Of(290, 220, 2));
        lot.Put(490, 140, Chalet.Of(200, 180, 1));
        lot.Put(130, 470, Chalet.Of(210, 170, 1), flip: true);
        lot.Put(370, 400, Street.CafeTable(Villagers));
        lot.Put(530, 390, Bakers.Person(Pose.Walk, Held.Tray), flip: true);
        lot.Put(460, 540, Comforts.Cauldron);
        lot.Put(460, 275, Homestead.SkiRack);
    }

    private static void ChaletRow(Lot lot)
    {
        // The rolls come off the lot's dice in the order written: first width, second width, then
        // the Pick. A roll added between them changes what the later ones give. Naming 1 twice in
        // Pick(1, 1, 2) makes it twice as likely as 2.
        var dice = lot.Dice;
        lot.Put(170, 145, Chalet.Of(dice.Between(220, 250), 200, 2));
        lot.Put(470, 140, Chalet.Of(dice.Between(200, 240), 185, dice.Pick(1, 1, 2)));
        lot.PutAny(Doorside, (60, 280), (320, 250), (590, 275));
        lot.Put(440, 290, Villagers.Person(Pose.Stand, dice.Pick(Shovel, Firewood)));
    }

    private static void LoneChalet(Lot lot)
    {
        // This scene may be repeated often in a village, so its width, size class, side and
        // lantern are all rolled. Pick(1, 1, 1, 2) gives 2 about one time in four, and the lantern
        // appears about two times in five. The two doorside spots, (285, 70) and (70, 285), mirror
        // each other across the lot's diagonal, so they suit the chalet whichever way the toss
        // turns it.
        var dice = lot.Dice;
        lot.Put(145, 145, Chalet.Of(dice.Between(195, 220), 180, dice.Pick(1, 1, 1, 2)).Scaled(0.92), dice.Toss());
        lot.PutAny(Doorside, (285, 70), (70, 285));
        if (dice.Chance(0.4))
            lot.Put(290, 290, Homestead.LanternPost);
    }

    private static void Lane(Lot lot)
    {
        lot.Put(160, 110, Chalet.Of(200, 170, 1).Scaled(0.9));
        lot.PutStall(450, 90, Comforts.Booth, Villagers);
        // With a single prop in the list there is nothing to choose, so a lamp stands at both
        // spots. The garland on the next line repeats the same two points; move them together or
        // the lights hang from nothing.
        lot.PutAny([Homestead.Lamp], (290, 250), (600, 250));
        lot.Garland((290, 250), (600, 250), 170, FairyLights);
        lot.Put(150, 260, SnowPlay.Carollers);
    }

    // The snow has come off a hut's roof on to whoever slammed its door.
    private static void Snowslide(Lot lot)
    {
        lot.Put(110, 90, OnTheIce.Hut);
        lot.Put(120, 190, Stories.Group(110, pen =>
        {
            // The order of drawing makes the joke. The figure comes first, the large drift then
            // buries the legs, and the small drift, 94 units up, settles on the head.
            Villagers.Draw(pen, Point(0, 4), Pose.Cheer);
            Drift(pen, Point(0, 2), 1.7);
            Drift(pen, Point(0, -94), 0.5);
        }));
        lot.Put(240, 150, Villagers.Children.Person(Pose.PointAt), flip: true);
    }

    private static void Kiosk(Lot lot) => lot.PutStall(140, 110, Comforts.Booth, Villagers);

    private static void Islet(Lot lot)
    {
        lot.Put(160, 160, new Prop(pen =>
        {
            // Two clouds make the snowy bank: a Hollow one as the shaded base, and a paler,
            // slightly smaller one moved 14 units up, so that a shaded rim shows along the front.
            // The using covers just the one Patch, so the trees below are not cut off at the
            // cloud's edge.
            using (pen.Inside(Cloud(pen.Dice, 0, 0, 150, 72, 10, 0.3), Hollow))
                pen.Patch(Cloud(pen.Dice, -4, -14, 146, 66, 10, 0.3), Powder.Mix(Frost, 0.5));
            // From here things are drawn from back to front by their y: -26, -10, -8, 10, 30 and
            // 36. The perches are offered at their place in that order, so whoever sits there is
            // overlapped by what stands nearer. Keep the order when adding something.
            Homestead.Fir.DrawAt(pen, Point(-50, -26), 0.85);
            pen.Offer(Perch.Ground, -6, -10);
            Homestead.DressedFir.DrawAt(pen, Point(40, -8));
            Homestead.LanternPost.DrawAt(pen, Point(-100, 10));
            pen.Offer(Perch.Ground, 8, 30);
            // The pen's dice choose here, while the islet is being drawn, not when the lot is laid
            // out.
            pen.Dice.Pick(Homestead.Holly, SnowPlay.Snowman, Homestead.Boulder).DrawAt(pen, Point(-30, 36));
        }, 170, 170, 130, PropKind.Flat));
    }

    private static void Woodyard(Lot lot)
    {
        lot.Row(Homestead.Woodpile, 2, (110, 70), (210, 70));
        lot.Put(70, 190, Homestead.Rowan);
        lot.Put(180, 180, Trappers.Person(Pose.Walk, Firewood));
        lot.Put(250, 240, SnowPlay.Sledge);
    }

    private static void FrontGarden(Lot lot)
    {
        // The colour is picked once and kept, so both sides of the fence match. Both rows keep a
        // step of 80 units: three pickets from 80 to 240, and two from 160 to 240. The second row
        // runs along y and is flipped to follow its line. Change a count and its end points
        // together.
        var pickets = Street.Fence(lot.Dice.Pick(Red, Teal, Gold));
        lot.Row(pickets, 3, (80, 280), (240, 280));
        lot.Row(pickets, 2, (280, 160), (280, 240), flip: true);
        lot.Put(190, 70, Homestead.DressedFir);
        lot.Put(140, 190, SnowPlay.SnowmanBuilders);
    }

    private static void Camp(Lot lot)
    {
        lot.Put(120, 120, Homestead.Tent);
        lot.Put(160, 250, Homestead.Campfire);
        lot.Put(260, 130, Wildlife.Reindeer, flip: true);
    }

    private static void BoothRow(Lot lot)
    {
        lot.PutStall(160, 110, Comforts.Booth, Villagers);
        lot.PutStall(450, 110, Comforts.Booth, Villagers);
        lot.PutAny([Homestead.Lamp], (60, 280), (580, 280));
        lot.Garland((60, 280), (580, 280), 175, FairyLights);
    }

    private static void CocoaCorner(Lot lot)
    {
        lot.Put(80, 80, Homestead.DressedFir);
        lot.Put(230, 100, Comforts.Cauldron);
        lot.Put(130, 230, Street.CafeTable(Villagers));
    }

    private static void SculptorsYard(Lot lot)
    {
        lot.PutAny([Monuments.Sculpture], (90, 220), (220, 90));
        lot.Put(200, 210, Trappers.Person(Pose.PointAt));
    }

    private static void SnowballFight(Lot lot)
    {
        // One thrower prop serves both sides; the second row is flipped so that the teams face
        // each other.
        var thrower = Villagers.Children.Person(Pose.Wave, Snowball);
        lot.Put(180, 160, SnowPlay.Fort, flip: true);
        lot.Put(450, 160, SnowPlay.Fort, flip: true);
        lot.Row(thrower, 3, (125, 90), (125, 220));
        lot.Row(thrower, 3, (520, 100), (520, 240), flip: true);
        lot.Put(320, 170, Villagers.Wearing(Hats.Bowler).Person(Pose.Dance, Held.Parcel));
        // Two balls hang on either side of the passer-by at x 320. The point given to Put is the
        // spot on the ground, and the ball itself is drawn 96 units above it. The tiny 2 by 2 base
        // and the Overhead kind fit something that takes up no ground.
        foreach (var (x, y) in new[] { (250, 110), (270, 230), (380, 130), (390, 220) })
            lot.Put(x, y, new Prop(pen => SnowPlay.Ball(pen, 0, -96, 7), 2, 2, 100, PropKind.Overhead));
    }

    private static void SleighRide(Lot lot)
    {
        // The two tracks are painted flat on the snow in lot coordinates and stop at x 240, where
        // the sleigh takes over.
        lot.Paint(pen =>
        {
            using (pen.Top())
                pen.Stroke("M50 110Q120 144 240 144M50 162Q120 196 240 196", Hollow.Shaded(0.2), 4);
        });
        lot.Put(350, 170, Wildlife.Sleigh);
        // Sets aside x 200 to 560 and y 200 to 290, the strip in front of the sleigh, since the
        // arguments are a corner followed by a width and a depth.
        lot.Reserve(200, 200, 360, 90);
        lot.Put(420, 60, Villagers.Children.Person(Pose.Wave), flip: true);
    }

    private static void NurserySlope(Lot lot)
    {
        lot.Put(160, 270, Hillside.SledgeRun(240, 380, 110));
        lot.Put(170, 540, SnowPlay.Tow);
    }

    private static void LoneIgloo(Lot lot)
    {
        lot.Put(140, 130, Monuments.Igloo);
        lot.Put(250, 250, Wildlife.Husky, flip: true);
    }

    private static void TreeSeller(Lot lot)
    {
        lot.Row(Homestead.Sapling, 4, (60, 70), (260, 70));
        lot.Row(Homestead.Sapling, 2, (70, 150), (70, 230));
        lot.Put(210, 190, Stories.Chat(Trappers));
    }

    private static void Paddock(Lot lot)
    {
        // The panels stand 100 units apart in all three rows. The front row ends at 320 while the
        // back one reaches 520, which leaves an opening where the child with the basket stands.
        lot.Row(Homestead.Fence, 5, (120, 50), (520, 50));
        lot.Row(Homestead.Fence, 2, (70, 100), (70, 200), flip: true);
        lot.Row(Homestead.Fence, 3, (120, 260), (320, 260));
        lot.PutAny([Wildlife.Reindeer], (170, 160), (310, 130), (450, 140));
        lot.Put(500, 240, Villagers.Children.Person(Pose.PointAt, Held.Basket), flip: true);
    }

    private static void Sauna(Lot lot)
    {
        lot.Put(100, 100, OnTheIce.Hut);
        lot.Put(220, 210, Comforts.HotTub);
        lot.Put(80, 240, Homestead.Woodpile);
    }

    private static void Fireside(Lot lot)
    {
        lot.Put(170, 170, Homestead.Campfire);
        lot.Put(170, 70, Street.Bench(Trappers));
        lot.Put(100, 230, Villagers.Person(Pose.Stand, Held.Squeezebox));
        lot.Put(260, 160, Wildlife.Husky, flip: true);
    }

    private static void Hockey(Lot lot)
    {
        // The rink is centred on (320, 160), the middle of a lot two cells wide and one deep. The
        // centre line runs from y 60 to 260, the same depth that is reserved below. The flat
        // setting lasts to the end of the block, so the puck lies on the ice as well.
        lot.Paint(pen =>
        {
            using var flat = pen.Top();
            pen.Stroke(Circle(320, 160, 60).And(Line(320, 60, 320, 260)), Rose, 5);
            pen.Circle(330, 180, 7, Coal);
        });
        lot.Reserve(70, 60, 510, 200);
        lot.Put(90, 160, OnTheIce.Goal, flip: true);
        lot.Put(560, 160, OnTheIce.Goal, flip: true);
        // Red keeps to the left of the centre line at x 320 and Navy to the right, flipped to face
        // them. The players stand inside the reserved rink: reserving ground does not stop later
        // Put and Row calls in the scene from using it.
        lot.Row(OnTheIce.HockeyPlayer(Red), 2, (170, 130), (260, 220));
        lot.Row(OnTheIce.HockeyPlayer(Navy), 2, (370, 110), (460, 200), flip: true);
    }

    private static void FishingHut(Lot lot)
    {
        lot.Put(130, 120, OnTheIce.Hut, lot.Dice.Toss());
        lot.Put(200, 240, OnTheIce.Angler);
    }
}
