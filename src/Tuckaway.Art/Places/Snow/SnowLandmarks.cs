/*
 * Lays out the large scenes of the snowy village, from 2 by 2 up to 3 by 3 cells. As with the
 * smaller districts, a list ties ground letters and a footprint to a method, and the method
 * furnishes the Lot it is handed at about 320 units to a cell. A scene usually sets its main sight
 * first and then groups people and lamps in the room left around it. No method here rolls the
 * lot's dice itself; variety comes from PutAny and from the props' own drawing. Ground kept clear
 * with Reserve must match the painted or placed thing it surrounds, so the two have to be changed
 * together.
 */
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Snow.Snowfall;
using static Tuckaway.Art.Places.Snow.WinterFolk;

namespace Tuckaway.Art.Places.Snow;

/// <summary>The sights that a level of the snowy village is built around.</summary>
internal static class SnowLandmarks
{
    /// <summary>
    /// The first number is the extent along x and the second along y: Piste gets 640 by 960 units,
    /// and Halt 960 by 640. A text of two letters, such as "hs", names two kinds of ground from
    /// SnowLayouts for the same scene.
    /// </summary>
    public static readonly IReadOnlyList<District> All =
    [
        new("p", 3, 3, WinterMarket),
        new("hs", 2, 2, Churchyard),
        new("u", 2, 3, Piste),
        new("s", 2, 2, SledgeHill),
        new("p", 2, 2, IceFestival),
        new("hs", 3, 2, Halt),
        new("u", 2, 2, Baths),
        new("~", 2, 2, SkatingPond),
        new("s", 2, 2, SnowmanContest),
        new("s", 2, 2, IglooCamp),
        new("~", 2, 2, FishingCamp),
    ];

    private static void WinterMarket(Lot lot)
    {
        lot.PaintRosette(480, 480, 270, Red);
        // The middle of a 3 by 3 lot is 960 / 2 = 480. The reserved square runs from 300 to 660
        // both ways, so it is centred on the tree.
        lot.Put(480, 480, Monuments.GreatFir);
        lot.Reserve(300, 300, 360, 360);
        lot.PutStall(440, 100, Comforts.Booth, Villagers);
        lot.PutStall(720, 120, Comforts.Booth, Villagers);
        // The first two stalls stand along the back edge, where y is small. These two stand along
        // the left edge, where x is small, and are flipped so that they too look in on the square.
        lot.PutStall(100, 440, Comforts.Booth, Villagers, flip: true);
        lot.PutStall(120, 720, Comforts.Booth, Villagers, flip: true);
        lot.Put(470, 710, SnowPlay.Carollers);
        lot.Put(700, 480, Stories.Dancers(Villagers.Children));
        lot.Put(830, 400, Comforts.Cauldron);
        lot.Put(760, 760, Stories.Family(Villagers));
        lot.PutAny([Homestead.Lamp], (340, 860), (860, 600), (620, 860));
        // The two garlands share the lamp at (620, 860) and make one string with a corner in it.
        // Their ends repeat the three lamp points above, so a lamp cannot be moved alone.
        lot.Garland((340, 860), (620, 860), 165, FairyLights);
        lot.Garland((620, 860), (860, 600), 165, FairyLights);
    }

    private static void Churchyard(Lot lot)
    {
        lot.PaintRosette(270, 440, 180, Plum);
        lot.Put(270, 230, Monuments.Chapel);
        lot.Put(150, 500, SnowPlay.Carollers);
        lot.Put(350, 500, Stories.Outing(Villagers));
        lot.Put(510, 340, Villagers.Person(Pose.Stand, Shovel));
        lot.PutAny([Homestead.DressedFir], (540, 110), (60, 420));
        lot.Put(520, 540, Homestead.Lamp);
    }

    private static void Piste(Lot lot)
    {
        // The slope fills the back of the lot, which is 960 units deep. The waiting skiers, the
        // rack and the snowman therefore line up at y 870 to 890, in the strip left in front of
        // it.
        lot.Put(300, 440, Hillside.SkiSlope, lift: 0.01);
        lot.Row(Athletes.Person(Pose.Stand, Skis), 3, (90, 890), (270, 890), flip: true);
        lot.Put(370, 880, Homestead.SkiRack);
        lot.Put(500, 870, SnowPlay.Snowman);
    }

    private static void SledgeHill(Lot lot)
    {
        lot.Put(310, 290, Hillside.SledgeRun(470, 480, 170), lift: 0.01);
        lot.Put(200, 590, SnowPlay.Tow);
        lot.Put(420, 580, Stories.Family(Villagers));
    }

    private static void IceFestival(Lot lot)
    {
        lot.PaintRosette(320, 420, 170, Blue);
        lot.Put(320, 170, Monuments.IcePalace);
        lot.PutAny([Monuments.Sculpture], (110, 400), (170, 560), (540, 370), (470, 550));
        lot.Put(300, 400, Stories.Family(Villagers));
        lot.Put(400, 560, Trappers.Person(Pose.PointAt));
    }

    private static void Halt(Lot lot)
    {
        // The track loops round the centres (310, 320) and (650, 320) at a distance of 220, so its
        // straights lie at y 100 and y 540 and its ends reach x 90 and x 870. The four reserved
        // strips follow from that: the front one covers y 470 to 640, around the straight at 540.
        // If the loop changes, work out the strips and the train's y again.
        lot.Paint(pen => Railway.PaintLoop(pen, Point(310, 320), Point(650, 320), 220));
        lot.Reserve(150, 60, 660, 110);
        lot.Reserve(150, 470, 660, 170);
        lot.Reserve(50, 120, 130, 400);
        lot.Reserve(780, 120, 130, 400);
        lot.Put(660, 540, Railway.Engine, lift: 0.01);
        lot.Row(Railway.Carriage, 2, (370, 540), (504, 540), lift: 0.01);
        // From here on everything stands inside the loop, in the space the strips leave free: x
        // 180 to 780 and y 170 to 470.
        lot.Put(370, 255, Chalet.Of(210, 170, 1));
        lot.Put(600, 230, Homestead.DressedFir);
        lot.Put(690, 330, SnowPlay.Snowman);
        lot.Put(640, 440, Villagers.Wearing(Hats.Captain, Navy).Person(Pose.Wave, Lantern));
        lot.Put(260, 420, Stories.Outing(Villagers));
        lot.Put(730, 410, Homestead.Presents);
        lot.PutAny([Homestead.Lamp], (470, 440), (760, 300));
    }

    private static void Baths(Lot lot)
    {
        lot.Put(340, 340, Comforts.HotSpring.Scaled(1.15), lift: 0.01);
        lot.Put(70, 430, OnTheIce.Hut, flip: true);
        lot.Put(350, 70, Homestead.Fir);
        lot.Put(590, 300, Soakers.Person(Pose.Run), flip: true);
        lot.Put(220, 590, Street.Laundry);
    }

    private static void SkatingPond(Lot lot)
    {
        (double X, double Y)[] posts = [(90, 90), (550, 90), (550, 550), (90, 550)];
        lot.Paint(pen =>
        {
            using var flat = pen.Top();
            // The layers go from the bottom up: the pale ice, then the star, then the rose ring,
            // which is drawn last so that it covers the edge of the ice.
            pen.Patch(Circle(320, 320, 250), Ice.Mix(Powder, 0.4));
            pen.Patch(Star(320, 320, 230, 90, 8), Ice.Mix(Lilac, 0.6));
            pen.Marking(Circle(320, 320, 250), Rose, 9);
        });
        lot.Put(320, 320, OnTheIce.Bandstand);
        // The reserved square ends at 110 and 530, so the lamp posts at 90 and 550 stand 20 units
        // outside it.
        lot.Reserve(110, 110, 420, 420);
        for (var skater = 0; skater < 9; skater++)
        {
            // Dividing by 9.0 gives nine even steps round the ring. With a whole 9 the division
            // would give 0 for all the skaters and pile them on one spot. The ring of 195 lies
            // well within the ice, whose radius is 250.
            var at = Point(320, 320) + Around(skater / 9.0, 195, 195);
            // Skater 2 has fallen over; 0, 3 and 6 are couples; 1, 4, 5, 7 and 8 skate alone.
            var prop = skater == 2 ? OnTheIce.Tumble : skater % 3 == 0 ? OnTheIce.Couple : OnTheIce.Skater;
            // The line where x + y is 640 runs through the middle of the pond. Those behind it are
            // flipped, so the far half glides the other way from the near half and the whole ring
            // seems to circle.
            lot.Put(at.X, at.Y, prop, flip: at.X + at.Y < 640);
        }

        foreach (var (index, post) in posts.Index())
        {
            lot.Put(post.X, post.Y, Homestead.Lamp, lift: 0.01);
            // The remainder wraps the last post back to the first: index 3 gives (3 + 1) % 4 = 0,
            // which closes the square of lights. The posts must stay listed in order round the
            // pond, or a string would cross the ice.
            lot.Garland(post, posts[(index + 1) % posts.Length], 170, FairyLights);
        }
    }

    private static void SnowmanContest(Lot lot)
    {
        lot.Put(270, 270, Monuments.GiantSnowman);
        lot.Reserve(150, 150, 330, 330);
        lot.PutAny([SnowPlay.Snowman], (100, 520), (520, 110));
        lot.Put(290, 530, SnowPlay.Roller);
        lot.Put(520, 300, SnowPlay.SnowmanBuilders);
        // This onlooker stands in front of the giant snowman, so the pose is copied and turned
        // away to cheer towards it, with the back to us.
        lot.Put(450, 440, Villagers.Person(Pose.Cheer with { IsTurnedAway = true }));
        lot.Put(530, 550, SnowPlay.Angel);
    }

    private static void IglooCamp(Lot lot)
    {
        lot.Put(190, 180, Monuments.Igloo.Scaled(1.3));
        lot.Put(480, 140, Homestead.Tent);
        lot.PutAny([Homestead.LanternPost], (340, 160), (290, 420));
        lot.Put(130, 470, Monuments.Igloo, flip: true);
        lot.Put(400, 380, Comforts.Cauldron);
        lot.Put(500, 320, Trappers.Person(Pose.Lounge, Held.Cup), flip: true);
        lot.Put(420, 540, Wildlife.DogSled);
    }

    private static void FishingCamp(Lot lot)
    {
        lot.PutAny([OnTheIce.Hut], (130, 330), (170, 140), (370, 120));
        lot.PutAny([OnTheIce.Angler], (340, 330), (190, 520), (530, 280));
        lot.Put(470, 500, OnTheIce.IceYacht);
        // The list may be shorter than the row of spots: here two props serve three places, so one
        // kind has to appear more than once.
        lot.PutAny([Goods.Crate(32, 16, Produce.Fish), Wildlife.Husky], (250, 260), (480, 170), (320, 470));
    }
}
