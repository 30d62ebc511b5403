using Tuckaway.Art.People;
using Tuckaway.Art.Places.Farm;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Bazaar.BazaarColors;
using static Tuckaway.Art.Places.Bazaar.BazaarFolk;

namespace Tuckaway.Art.Places.Bazaar;

/// <summary>The sights that a level of the bazaar is built around.</summary>
internal static class BazaarLandmarks
{
    public static readonly IReadOnlyList<District> All =
    [
        new("p", 2, 2, SpiceSouk),
        new("hp", 2, 2, Caravanserai),
        new("g", 2, 2, Oasis),
        new("hp", 2, 2, PalaceGate),
        new("hp", 2, 2, DyeWorks),
        new("p", 2, 2, CarpetTrial),
        new("dm", 2, 2, Dig),
        new("~", 2, 2, Roadstead),
        new("d", 2, 2, CamelFair),
        new("hp", 2, 2, PoolCourt),
        new("p", 2, 2, Procession),
        new("hp", 2, 2, DomedPalace),
    ];

    private static void SpiceSouk(Lot lot)
    {
        lot.Put(60, 60, Monuments.Tower);
        lot.PaintTiles(250, 250, 5, 5);
        lot.Put(375, 375, Monuments.Fountain);
        lot.PutTrade(250, 80, Stalls.Spices);
        lot.PutTrade(500, 80, Stalls.Lanterns);
        lot.PutTrade(80, 250, Stalls.Pottery, flip: true);
        lot.PutTrade(80, 500, Stalls.Spices, flip: true);
        lot.Row(Wares.SpiceSack, 5, (300, 580), (480, 580));
        lot.Row(Wares.SpiceSack, 4, (580, 320), (580, 460));
        lot.Put(540, 540, Locals.Person(Pose.Cheer));
    }

    private static void Caravanserai(Lot lot)
    {
        lot.Put(380, 80, Monuments.Arcade(460, Ochre, isDomed: false));
        lot.Put(80, 380, Monuments.Arcade(460, Ochre, isDomed: true), flip: true);
        lot.Put(100, 100, Monuments.Tower);
        lot.Put(380, 380, Street.Well);
        lot.Put(230, 440, Beasts.RestingCamel);
        lot.Put(470, 230, Beasts.PackCamel, flip: true);
        lot.Put(400, 570, Beasts.RiddenCamel);
        lot.Put(570, 420, Stories.Chat(Nomads));
        lot.PutAny([Wares.Rolls, Wares.Jars], (220, 220), (590, 210), (210, 590));
    }

    private static void Oasis(Lot lot)
    {
        lot.PaintPond(330, 330, 230, 210);
        lot.Put(340, 230, Monuments.WaterWheel);
        lot.PutAny([Desert.DatePalm], (70, 110), (60, 330), (560, 70), (110, 540), (250, 50));
        lot.PutAny([Crops.Reeds], (150, 440), (500, 450), (520, 250), (300, 540));
        lot.PutAny([Crops.Lilies], (420, 440), (200, 350));
        lot.Put(320, 430, new Prop(pen =>
        {
            Boats.Ripple(pen, 34);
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
            using (pen.At(Iso(310, 400), flip: true))
                Ornament.Spread(pen, default, 380, 110);
        });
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
        for (var row = 0; row < 4; row++)
            lot.Row(Stalls.Vat, 4, (200, 240 + row * 104), (530, 240 + row * 104));
        lot.PutAny([Wares.LampPost], (50, 150), (50, 600));
        lot.Garland((50, 150), (50, 600), 175, Ornament.Silks);
        lot.Put(110, 560, Locals.Person(Pose.Walk, RolledRug));
        lot.Put(605, 200, Locals.Person(Pose.PointAt), flip: true);
    }

    private static void CarpetTrial(Lot lot)
    {
        lot.Paint(pen =>
        {
            foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(280, 270), (470, 280), (290, 400), (300, 540), (490, 550)])
                Ornament.Spread(pen, Iso(x, y), 160, 104);
        });
        lot.PutTrade(470, 80, Stalls.Carpets);
        lot.PutTrade(80, 470, Stalls.Carpets, flip: true);
        lot.Put(440, 440, BazaarStories.FlyingCarpet);
        lot.Put(350, 540, Locals.Person(Pose.Run));
        lot.Put(560, 370, Locals.Person(Pose.PointAt), flip: true);
        lot.Put(550, 560, Locals.Children.Person(Pose.Cheer), flip: true);
        lot.PutAny([Wares.Rolls], (250, 80), (80, 250));
    }

    private static void Dig(Lot lot)
    {
        lot.Put(240, 240, Monuments.BuriedKing);
        lot.Row(Desert.Column, 2, (430, 90), (550, 90));
        lot.Row(Desert.Column, 2, (90, 440), (90, 550));
        lot.Paint(pen =>
        {
            using var flat = pen.Top();
            using var trench = pen.Inside(Rect(320, 400, 230, 150), Terracotta);
            pen.Rect(346, 426, 230, 150, Ochre);
            pen.Stroke("M400 400V550M475 400V550M320 475H550", White);
        });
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
        lot.Put(330, 390, Monuments.Pool(380, 170));
        lot.PutAny([Desert.PottedPalm], (80, 230), (590, 230), (80, 580), (590, 580));
        lot.Put(320, 230, Stories.Chat(Nobles));
        lot.Put(400, 560, BazaarStories.Tea);
        lot.Put(580, 400, Locals.Person(Pose.Walk, Held.Tray), flip: true);
    }

    private static void Procession(Lot lot)
    {
        lot.PaintRosette(320, 320, 270, Turquoise);
        lot.Put(320, 320, Beasts.Elephant);
        lot.Row(Guards.Person(Pose.Walk, Pipe), 2, (500, 190), (570, 130));
        lot.Put(170, 480, Locals.Person(Pose.Walk, Held.Broom));
        lot.Put(530, 400, Stories.Dancers(Locals));
        lot.Row(Locals.Children.Person(Pose.Cheer), 3, (330, 570), (500, 560));
        lot.PutAny([Wares.LampPost], (40, 590), (590, 40), (40, 40));
        lot.Garland((40, 40), (590, 40), 175, Ornament.Lanterns);
        lot.Garland((40, 40), (40, 590), 175, Ornament.Lanterns);
    }

    private static void DomedPalace(Lot lot)
    {
        lot.PaintTiles(120, 370, 8, 5);
        lot.Put(320, 190, Monuments.Palace);
        lot.Row(Monuments.Tower, 2, (70, 300), (570, 90));
        lot.Put(400, 510, Monuments.Fountain);
        lot.Row(Guards.Person(Pose.Wait), 2, (220, 375), (420, 375));
        lot.Put(220, 520, Stories.Outing(Nobles));
        lot.PutAny([Desert.PottedPalm], (550, 370), (80, 590));
    }
}
