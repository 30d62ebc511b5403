/*
 * Composes a landscape in fixed coordinates of 810 by 1080 and centres it on the size it is given.
 * Draw sets that offset once, then calls four methods that paint from far to near: sky, bay, town
 * and picnic. Later methods cover the unfinished lower edges of earlier ones, so their order
 * matters. The sky and the bay are tied together by Horizon.
 */
using Tuckaway.Art.Interface.Scenery;
using Tuckaway.Art.Interface.Symbols;

namespace Tuckaway.Art.Interface.Pictures;

/// <summary>A picnic above the bay, on the evening of the balloon festival.</summary>
internal sealed class PuzzlePicture : IPicture
{
    private const float Width = 810;
    private const float Height = 1080;
    private const float Horizon = 520;

    public SKColor[] Wash { get; } = [new(0xFF5C6BB5), new(0xFFAE86C2), new(0xFFF5A0A0), new(0xFFFFB878), Gold, Gold, Gold, Gold];

    /// <summary>
    /// The larger ratio makes the scene cover the area: 810 by 1620 gives max(1, 1.5) = 1.5, so the
    /// scene is 1215 wide and 405 of that spills over the sides.
    /// </summary>
    public float ScaleFor(SKSize area) => Math.Max(area.Width / Width, area.Height / Height);

    public void Draw(Pen pen, SKSize size)
    {
        // The offset is negative along a side where the scene overflows, which splits the excess
        // equally. The scope lasts to the end of the method, so all four layers share it.
        using var centred = pen.At((size.Width - Width) / 2, (size.Height - Height) / 2);
        DrawSky(pen);
        DrawBay(pen);
        DrawTown(pen);
        DrawPicnic(pen);
    }

    private static void DrawSky(Pen pen)
    {
        // Steps of 32 carry 26 stars to x = 800, just short of the full width of 810.
        for (var star = 0; star < 26; star++)
            pen.Twinkle(star * 32 + pen.Dice.Jitter(12), pen.Dice.Between(12, 150), pen.Dice.Between(3, 9), Cream);

        pen.Symbol(Destinations.Moon, 84, 84, 0.95, turn: -8);
        // The centre is 22 above the horizon and the radius is 74, so the lowest 52 units reach
        // below it, where DrawBay later paints the sea.
        pen.Sun(470, Horizon - 22, 74, Cream);
        pen.Cloud(70, 268, 1.2, Pink);
        pen.Cloud(750, 310, 1.25, Pink.Lit(), flip: true);
        pen.Cloud(560, 210, 0.7, Pink.Mix(Lilac, 0.4));
        pen.Cloud(320, 446, 0.6, Pink.Lit(0.5));
        pen.Cloud(604, 440, 0.6, Pink.Lit(0.5), flip: true);
        pen.Gulls(462, 384, Wine);

        pen.Balloon(200, 160, 0.6, Teal, Cream);
        pen.Balloon(684, 108, 0.9, Gold, Plum);
        pen.Balloon(590, 322, 0.46, Blue, White);
        pen.Balloon(256, 336, 0.34, Rose, Butter);
        // The teddy's foot at 326 falls within the basket of the next balloon, which spans about
        // 308 to 346. The balloon must be painted second for the teddy to sit inside it.
        pen.Thing("teddy", 405, 326, 0.78);
        pen.Balloon(405, 140, 1.5, Red, Cream);
    }

    private static void DrawBay(Pen pen)
    {
        var haze = Lilac.Mix(Plum, 0.45);
        // The far hills end at 530, ten units below the horizon, so that the sea painted next
        // covers their flat base.
        pen.Patch("M-10 530V420Q100 350 200 430Q280 440 380 530ZM570 530Q650 470 710 486Q770 440 820 460V530Z", haze);
        pen.Sea(new SKRect(-10, Horizon, Width + 10, 960), Water.Mix(Sky, 0.45), Teal.Mix(Blue, 0.3));
        // The glints are centred on 470, the sun's x in DrawSky. Their half-width shrinks from 70
        // to 70 - 8 * 6 = 22, so a jitter of 10 cannot bring it to zero.
        for (var glint = 0; glint < 9; glint++)
        {
            var halfWidth = 70 - glint * 6 + pen.Dice.Jitter(10);
            var left = 470 - halfWidth + pen.Dice.Jitter(10);
            pen.Patch(Rect(left, Horizon + 5 + glint * 14, 2 * halfWidth, 6, 3), Cream.Faded(0.9));
        }

        pen.Hill("M620 620Q640 574 710 566Q780 556 820 570V630Q720 640 620 620Z", Lime, new SKRect(650, 585, 810, 625));
        pen.Cypress(784, 590, 0.85);
        pen.Lighthouse(712, 592, 1.1);
        pen.Rock(630, 628, 0.9);
        pen.Rock(776, 640, 0.75);
        pen.Sailboat(572, 590, 0.5, Navy, Red, flip: true);
        pen.Sailboat(452, 762, 1.15, Red, Gold);
        pen.Whale(660, 744, 1);
    }

    private static void DrawTown(Pen pen)
    {
        pen.Hill("M-10 450Q110 420 210 490Q320 560 350 720H-10Z", Lime, new SKRect(0, 460, 330, 700));
        pen.Windmill(92, 466, 0.95);
        pen.Cypress(18, 480, 0.7);
        pen.Tree(178, 500, 0.66, Pink, White);
        // The upper row comes before the lower one, whose roofs may then overlap it. The lower
        // row's foot at 724 is also the top of the quay.
        pen.Street(new SKPoint(-16, 606), 0.84, Lamplight, 2, 1, 2, 1);
        pen.Cypress(252, 604, 0.8);
        pen.Tree(304, 700, 0.9, Green, Orange);
        pen.Street(new SKPoint(-12, 724), 0.98, Lamplight, 2, 2, 1, 2);
        pen.Quay(-10, 724, 366);
        pen.Thing("crab", 318, 723, 0.6);
    }

    private static void DrawPicnic(Pen pen)
    {
        pen.Hill("M380 960Q600 830 820 826V1090H380Z", Lime.Mix(Green, 0.55), new SKRect(480, 840, 810, 960));
        pen.Fence(new SKPoint(570, 900), new SKPoint(820, 866), pickets: 9);
        // The fence's foot is at about 875 here and its pickets are 60 tall, so a foot at 820
        // perches the owl on top of them.
        pen.Thing("owl", 751, 820, 0.85);
        pen.Hill("M-10 836Q200 820 420 872T820 940V1090H-10Z", Lime, new SKRect(0, 850, 810, 1080));
        pen.Bush(30, 880, 1.8, Green, White);
        pen.Bush(126, 872, 1.1, Pine.Lit(0.12));
        DrawBlanket(pen);

        pen.Thing("fox", 176, 990, 1.75);
        pen.Thing("guitar", 500, 962, 1.4, turn: 24);
        pen.Thing("teapot", 362, 968, 1.15);
        pen.Thing("cupcake", 318, 1024, 0.7);
        pen.Thing("cake_slice", 410, 1030, 0.85);
        pen.Thing("strawberry", 486, 1020, 0.5, turn: 20);
        pen.Bush(790, 990, 1.6, Green, Pink);
        pen.Thing("hedgehog", 648, 1016, 1.35);
        pen.Thing("toadstool", 50, 980, 0.85);
        pen.Thing("butterfly", 254, 880, 0.62, turn: 18);
        pen.FlowerBed(new SKPoint(0, 1060), new SKPoint(240, 1080), count: 5, depth: 12);
        pen.FlowerBed(new SKPoint(570, 1084), new SKPoint(810, 1064), count: 5, depth: 10);
    }

    private static void DrawBlanket(Pen pen)
    {
        const string Blanket = "M296 926L520 932L576 1050L246 1052Z";
        // The stripes overshoot the outline and rely on this scope to trim them. It closes when
        // the method returns, before DrawPicnic sets things on the blanket.
        using var blanket = pen.Inside(Blanket, White);
        // Stripes are 41 apart at the top but 61 at the bottom, which makes the blanket widen
        // toward the viewer.
        for (var stripe = 0; stripe < 6; stripe++)
            pen.Stroke(Line(308 + stripe * 41, 920, 258 + stripe * 61, 1060), Red.Faded(0.42), 22);
        for (var stripe = 0; stripe < 4; stripe++)
            pen.Stroke(Line(230, 936 + stripe * 34, 590, 938 + stripe * 34), Red.Faded(0.42), 16);
    }
}
