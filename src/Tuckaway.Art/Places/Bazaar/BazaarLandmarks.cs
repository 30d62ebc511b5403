/*
 * Furnishes the large set pieces of the bazaar, each on a lot of two by two cells. A builder
 * usually paints the ground, places its main sight, and then adds stalls, animals and people
 * around it at coordinates local to the lot. Coordinates are written out by hand, so a sight, the
 * area reserved for it and the things around it have to be moved together. Most people come from
 * the shared folk definitions, and fixed scenes from the story props.
 */
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Bazaar.BazaarColors;
using static Tuckaway.Art.Places.Bazaar.BazaarFolk;

namespace Tuckaway.Art.Places.Bazaar;

/// <summary>The sights that a level of the bazaar is built around.</summary>
internal static class BazaarLandmarks
{
    /// <summary>
    /// Each entry is 2 by 2 because the builders place things out to about 610; a smaller size
    /// would leave them outside the lot.
    /// </summary>
    public static readonly IReadOnlyList<District> All =
    [
        new("p", 2, 2, SpiceSouk),
        new("hp", 2, 2, Caravanserai),
        new("g", 2, 2, Oasis),
        new("hp", 2, 2, PalaceGate),
        new("hp", 2, 2, DyeWorks),
        new("p", 2, 2, CarpetTrial),
        new("m", 2, 2, Dig),
        new("~", 2, 2, Roadstead),
        new("d", 2, 2, CamelFair),
        new("hp", 2, 2, PoolCourt),
        new("p", 2, 2, Procession),
        new("hp", 2, 2, DomedPalace),
        new("g", 2, 2, DateHarvest),
        new("hp", 2, 2, Kilns),
        new("d", 2, 2, GreatDune),
        new("p", 2, 2, LanternNight),
        new("hp", 2, 2, Stargazers),
    ];

    private static void SpiceSouk(Lot lot)
    {
        lot.Put(60, 60, Monuments.Tower);
        lot.PaintTiles(250, 250, 5, 5);
        lot.Put(375, 375, Monuments.Fountain);
        lot.PutTrade(250, 80, Stalls.Spices);
        lot.PutTrade(500, 80, Stalls.Lanterns);
        // The flipped stalls use the swapped coordinates of those above, so the two sides mirror
        // each other around the tower's corner.
        lot.PutTrade(80, 250, Stalls.Pottery, flip: true);
        lot.PutTrade(80, 500, Stalls.Spices, flip: true);
        // The sacks close the two sides of the square that have no stalls.
        lot.Row(Wares.SpiceSack, 5, (300, 580), (480, 580));
        lot.Row(Wares.SpiceSack, 4, (580, 320), (580, 460));
        lot.Put(540, 540, Locals.Person(Pose.Cheer));
    }

    private static void Caravanserai(Lot lot)
    {
        // A length of 460 around 378 starts at 148, which leaves the corner to the tower at 110.
        // The flipped arcade mirrors this along the other side.
        lot.Put(378, 83, Monuments.Arcade(460, Ochre, isDomed: false));
        lot.Put(83, 378, Monuments.Arcade(460, Ochre, isDomed: true), flip: true);
        lot.Put(110, 110, Monuments.Tower);
        lot.Put(380, 380, Street.Well);
        lot.Put(230, 440, Beasts.RestingCamel);
        lot.Put(470, 230, Beasts.PackCamel, flip: true);
        lot.Put(400, 570, Beasts.RiddenCamel);
        lot.Put(570, 420, Stories.Chat(Nomads));
        lot.PutAny([Wares.Rolls, Wares.Jars], (220, 220), (590, 210), (210, 590));
    }

    private static void Oasis(Lot lot)
    {
        // Water goes down first, so that the wheel, plants and swimmer are drawn over it.
        lot.PaintPond(330, 330, 215, 200);
        lot.Put(340, 230, Monuments.WaterWheel);
        lot.PutAny([Desert.DatePalm], (70, 110), (60, 330), (560, 70), (70, 580), (250, 50));
        lot.PutAny([Plants.Reeds], (150, 440), (500, 450), (520, 250), (300, 540));
        lot.PutAny([Plants.Lilies], (420, 440), (200, 350));
        lot.Put(320, 430, new Prop(pen =>
        {
            Boats.Ripple(pen, 34);
            // The figure's feet are put 22 below the prop's origin inside this scope, so that the
            // child stands in the water and not on it.
            using (Boats.AboveWater(pen))
                Locals.Children.Draw(pen, Point(0, 22), Pose.Cheer);
        }, 30, 30, 50, PropKind.People));
        lot.Put(590, 340, Beasts.RestingCamel, flip: true);
        lot.Put(420, 580, Locals.Person(Pose.Walk, HeadJar));
    }

    private static void PalaceGate(Lot lot)
    {
        lot.Put(320, 130, Monuments.Gate);
        lot.Paint(pen =>
        {
            // The flip lays the carpet's length of 380 along the way to the gate. The block undoes
            // the move when the carpet is done.
            using (pen.At(Iso(310, 400), flip: true))
                Ornament.Spread(pen, default, 380, 110);
        });
        // Covers 240 to 380 by 200 to 600, centred on (310, 400) like the carpet, with a small
        // margin around its 110 by 380. The guards' rows at 210 and 420 stand outside it.
        lot.Reserve(240, 200, 140, 400);
        lot.Row(Guards.Person(Pose.Wait), 3, (210, 270), (210, 500));
        lot.Row(Guards.Person(Pose.Stand), 2, (420, 290), (420, 420), flip: true);
        lot.Put(310, 350, Nobles.Person(Pose.Wave));
        lot.Put(320, 540, BazaarStories.Porter);
        lot.Put(540, 480, BazaarStories.Nap);
        lot.PutAny([Desert.PottedPalm], (90, 300), (560, 270), (90, 560));
    }

    private static void DyeWorks(Lot lot)
    {
        lot.Put(330, 80, Monuments.Arcade(400, White, isDomed: false));
        // Four rows of four vats, at 240, 344, 448 and 552.
        for (var row = 0; row < 4; row++)
            lot.Row(Stalls.Vat, 4, (200, 240 + row * 104), (530, 240 + row * 104));
        lot.PutAny([Wares.LampPost], (50, 150), (50, 600));
        // Hangs between the two lamp posts above, whose positions it repeats.
        lot.Garland((50, 150), (50, 600), 175, Ornament.Silks);
        lot.Put(110, 560, Locals.Person(Pose.Walk, RolledRug));
        lot.Put(605, 200, Locals.Person(Pose.PointAt), flip: true);
    }

    private static void CarpetTrial(Lot lot)
    {
        lot.Paint(pen =>
        {
            // The two rugs lie on the ground in front of the two carpet stalls, one for each side.
            foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(560, 330), (330, 570)])
                Ornament.Spread(pen, Iso(x, y), 160, 104);
        });
        lot.PutTrade(500, 70, Stalls.Carpets);
        lot.PutTrade(70, 500, Stalls.Carpets, flip: true);
        // Claims 120 to 380 both ways, the ground behind the flying carpet, which is placed just
        // past its corner at 390.
        lot.Reserve(120, 120, 260, 260);
        lot.Put(390, 390, BazaarStories.FlyingCarpet);
        lot.Put(350, 540, Locals.Person(Pose.Run));
        lot.Put(560, 370, Locals.Person(Pose.PointAt), flip: true);
        lot.Put(550, 560, Locals.Children.Person(Pose.Cheer), flip: true);
        lot.PutAny([Wares.Rolls], (600, 220), (220, 600));
    }

    private static void Dig(Lot lot)
    {
        lot.Put(260, 260, Monuments.BuriedKing);
        // The same rectangle as the trench painted below; change both together.
        lot.Reserve(320, 400, 230, 150);
        lot.Row(Desert.Column, 2, (430, 90), (550, 90));
        lot.Row(Desert.Column, 2, (90, 440), (90, 550));
        lot.Paint(pen =>
        {
            // The ground plane has to be set up before the clip, because the trench is given in
            // ground coordinates. The two scopes end in reverse order when the callback returns.
            using var flat = pen.Top();
            using var trench = pen.Inside(Rect(320, 400, 230, 150), Terracotta);
            // The floor is shifted by 26 both ways, which leaves a terracotta strip along the two
            // back edges as the trench's walls. What sticks out at the front is cut off by the
            // clip.
            pen.Rect(346, 426, 230, 150, Ochre);
            pen.Stroke("M400 400V550M475 400V550M320 475H550", White);
        });
        // The digger, the cheering scholar and the jar have positions inside the trench, so they
        // must follow it if it moves.
        lot.Put(390, 500, Locals.Person(Pose.Stand, Spade));
        lot.Put(500, 450, Scholars.Person(Pose.Cheer), flip: true);
        lot.Put(490, 520, Wares.Jar);
        lot.Put(480, 290, Scholars.Person(Pose.Stand, Held.Newspaper), flip: true);
        lot.Put(230, 540, Desert.FallenStones);
        lot.Put(570, 260, Goods.Crate());
    }

    private static void Roadstead(Lot lot)
    {
        lot.Put(320, 300, Desert.Dhow);
        lot.Put(200, 520, Boats.Trader(Locals, Produce.Fruit));
        lot.Put(480, 510, Boats.Rowing(Locals));
    }

    private static void CamelFair(Lot lot)
    {
        // Enlarged to make it the main tent; the last camel below is the usual one shrunk to 0.6.
        lot.Put(200, 170, Desert.Tent.Scaled(1.35));
        lot.Put(540, 110, Desert.DatePalm);
        lot.Put(500, 240, Beasts.RiddenCamel, flip: true);
        lot.Put(130, 470, Beasts.PackCamel);
        lot.Put(370, 420, Desert.Campfire);
        lot.Put(330, 570, Beasts.RestingCamel);
        lot.Put(560, 440, Stories.Chat(Nomads));
        lot.Put(520, 570, Beasts.PackCamel.Scaled(0.6), flip: true);
    }

    private static void PoolCourt(Lot lot)
    {
        lot.PaintTiles(30, 170, 12, 9);
        lot.Put(330, 80, Monuments.Arcade(520, White, isDomed: true));
        // The pool spans 140 to 520 by 305 to 475, so the palms at 80 and 590 and the tea party at
        // 560 stay on the tiles.
        lot.Put(330, 390, Monuments.Pool(380, 170));
        lot.PutAny([Desert.PottedPalm], (80, 230), (590, 230), (80, 580), (590, 580));
        lot.Put(320, 230, Stories.Chat(Nobles));
        lot.Put(400, 560, BazaarStories.Tea);
        lot.Put(580, 400, Locals.Person(Pose.Walk, Held.Tray), flip: true);
    }

    private static void Procession(Lot lot)
    {
        lot.PaintRosette(320, 320, 270, Turquoise);
        // Guards, elephant and sweeper form one slanting line: x + y stays between 640 and 700 for
        // them, with the guards at one end and the broom at the other.
        lot.Put(320, 320, Beasts.Elephant);
        lot.Row(Guards.Person(Pose.Walk, Pipe), 2, (500, 190), (570, 130));
        lot.Put(170, 480, Locals.Person(Pose.Walk, Held.Broom));
        lot.Put(530, 400, Stories.Dancers(Locals));
        lot.Row(Locals.Children.Person(Pose.Cheer), 3, (330, 570), (500, 560));
        // The post at (40, 40) carries an end of both garlands below, so moving it means changing
        // both.
        lot.PutAny([Wares.LampPost], (40, 590), (590, 40), (40, 40));
        lot.Garland((40, 40), (590, 40), 175, Ornament.Lanterns);
        lot.Garland((40, 40), (40, 590), 175, Ornament.Lanterns);
    }

    private static void DomedPalace(Lot lot)
    {
        lot.PaintTiles(120, 370, 8, 5);
        lot.Put(320, 190, Monuments.Palace);
        // With a count of two, the row's two ends are the towers' places, one on either side of
        // the palace.
        lot.Row(Monuments.Tower, 2, (70, 300), (570, 90));
        lot.Put(400, 510, Monuments.Fountain);
        lot.Row(Guards.Person(Pose.Wait), 2, (220, 375), (420, 375));
        lot.Put(220, 520, Stories.Outing(Nobles));
        lot.PutAny([Desert.PottedPalm], (550, 370), (80, 590));
    }

    private static void DateHarvest(Lot lot)
    {
        // Three of the four places in a square hold date palms; the tent takes the back corner.
        lot.PutAny([Desert.Harvest], (160, 400), (400, 150), (400, 400));
        lot.Put(130, 130, Desert.Tent);
        lot.PutAny([BazaarStories.DryingFruit], (300, 550), (560, 290));
        lot.Put(540, 540, BazaarStories.StubbornDonkey);
    }

    private static void Kilns(Lot lot)
    {
        // The largest kiln stands in the corner, with the two smaller ones mirrored along the
        // sides.
        lot.Put(140, 140, Monuments.Kiln.Scaled(1.3));
        lot.Put(420, 110, Monuments.Kiln);
        lot.Put(110, 420, Monuments.Kiln, flip: true);
        // Fifteen jars in three rows, at 300, 356 and 412.
        for (var row = 0; row < 3; row++)
            lot.Row(Wares.Jar, 5, (310, 300 + row * 56), (500, 300 + row * 56));
        lot.PutAny([BazaarStories.Potter], (290, 550), (580, 280));
        lot.Put(530, 540, BazaarStories.GoatThief);
    }

    private static void GreatDune(Lot lot)
    {
        // Dune and riders form a single prop because the ground plan has no way to say that a
        // camel stands on a slope. Inside it the positions are offsets on the picture, and the
        // dune must be drawn first to lie under the others.
        lot.Put(320, 320, new Prop(pen =>
        {
            Desert.Drift.DrawAt(pen, Point(0, -20), 2.1);
            // The three camels climb towards the crest: their heights go from 10 to -70 to -160.
            Beasts.PackCamel.DrawAt(pen, Point(-300, 10));
            Beasts.PackCamel.DrawAt(pen, Point(-170, -70));
            Beasts.RiddenCamel.DrawAt(pen, Point(-44, -160));
            Nomads.Draw(pen, Point(84, -150), Pose.PointAt);
            Desert.Slide.DrawAt(pen, Point(90, 150));
        }, 540, 540, 160, PropKind.Flat));
    }

    private static void LanternNight(Lot lot)
    {
        lot.PaintRosette(340, 340, 240, Saffron);
        lot.Put(340, 340, Stories.Dancers(Locals));
        // A square of 200 centred on the dancers at (340, 340).
        lot.Reserve(240, 240, 200, 200);
        lot.PutTrade(330, 80, Stalls.Lanterns);
        lot.PutTrade(80, 330, Stalls.Lanterns, flip: true);
        lot.Put(530, 330, Locals.Person(Pose.Stand, Pipe), flip: true);
        lot.Put(340, 540, BazaarStories.Tea);
        (double X, double Y)[] posts = [(170, 170), (600, 170), (600, 600), (170, 600)];
        // Posts and garlands read the same array, so they can't drift apart. Its order must go
        // round the square, or garlands would cross the dance floor.
        lot.PutAny([Wares.LampPost], posts);
        // The remainder closes the ring: after post 3 comes 4 % 4 = 0, so four posts carry four
        // garlands.
        for (var post = 0; post < posts.Length; post++)
            lot.Garland(posts[post], posts[(post + 1) % posts.Length], 175, Ornament.Lanterns);
    }

    private static void Stargazers(Lot lot)
    {
        lot.PaintTiles(70, 70, 10, 10);
        lot.Put(270, 270, Monuments.Observatory);
        lot.Put(300, 530, BazaarStories.Storyteller);
        lot.Put(520, 300, Stories.Chat(Nobles));
        // The posts stand at the two side corners, clear of the observatory and of both groups of
        // people.
        lot.PutAny([Wares.LampPost], (90, 550), (550, 90));
    }
}
