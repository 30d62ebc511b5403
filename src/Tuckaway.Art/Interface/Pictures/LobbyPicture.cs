/*
 * Paints a bay in layers from far to near, so that nearer things cover farther ones: sky, water,
 * town, then meadow. The picture is always 810 units wide, and only its height varies with the
 * area. The horizon divides it: the land below has a fixed height and fixed places, while the sky
 * above spreads its contents by shares of the horizon's height.
 */
using Tuckaway.Art.Interface.Scenery;

namespace Tuckaway.Art.Interface.Pictures;

/// <summary>A bay with a little town. The land keeps to the bottom, and the sky stretches to fit.</summary>
internal sealed class LobbyPicture : IPicture
{
    private const float Width = 810;
    private const float LandHeight = 440;

    public SKColor[] Wash { get; } = [new(0xFF6FBFE0), new(0xFF9AD5E8), new(0xFFCDEBE6), Cream, Cream];

    public float ScaleFor(SKSize area) => area.Width / Width;

    public void Draw(Pen pen, SKSize size)
    {
        // An area of 1:2 is 1620 units high and puts the horizon at 1180; at 3:4 it is 1080 high,
        // with the horizon at 640.
        var horizon = size.Height - LandHeight;
        DrawSky(pen, horizon);
        using (pen.At(0, horizon))
        {
            DrawBay(pen);
            DrawTown(pen);
            DrawMeadow(pen);
        }
    }

    private static void DrawSky(Pen pen, float horizon)
    {
        pen.Sun(690, 0.27 * horizon, 52, Lamplight.Lit(0.35));
        pen.Cloud(110, 0.25 * horizon, 1.25, White);
        // The fixed 70 keeps this cloud just below the sun's height, however far the sky
        // stretches.
        pen.Cloud(770, 0.27 * horizon + 70, 1, White, flip: true);
        pen.Cloud(410, 0.12 * horizon, 0.65, White.Mix(Sky, 0.35));
        pen.Cloud(10, 0.66 * horizon, 0.9, White, flip: true);
        pen.Cloud(470, 0.56 * horizon, 0.55, White.Mix(Sky, 0.3));
        pen.Cloud(640, horizon - 10, 1.3, White);
        pen.Gulls(250, 0.4 * horizon, White);
        pen.Balloon(70, 0.44 * horizon, 0.52, Red, Cream);
        pen.Balloon(752, 0.62 * horizon, 0.36, Teal, Butter);
    }

    private static void DrawBay(Pen pen)
    {
        // Both far shores reach down to 10, and the sea, painted over them from 0, trims them to a
        // level waterline.
        pen.Patch("M-10 10V-90Q90-170 200-90Q270-120 350-60Q420-50 500 10Z", Mint.Mix(Teal, 0.2));
        pen.Patch("M520 10Q600-44 670-26Q750-80 820-46V10Z", Mint.Mix(Teal, 0.2));
        pen.Sea(new SKRect(-10, 0, Width + 10, LandHeight), Water.Mix(Sky, 0.6), Water.Mix(Teal, 0.4));
        pen.Sailboat(560, 44, 0.42, Navy, Gold, flip: true);

        pen.Hill("M630 128Q650 84 720 76Q780 66 820 80V136Q720 146 630 128Z", Lime, new SKRect(660, 95, 810, 130));
        pen.Tree(795, 100, 0.75, Green);
        pen.Lighthouse(728, 100, 0.92);
        pen.Rock(640, 136, 0.9);
        pen.Rock(682, 144, 0.6);
        pen.Rock(790, 146, 0.8);
        pen.Sailboat(560, 232, 0.95, Red, Teal);
    }

    private static void DrawTown(Pen pen)
    {
        pen.Hill("M-10-56Q110-90 230-20Q380 40 450 170H-10Z", Lime, new SKRect(0, -50, 420, 160));
        pen.Windmill(78, -44, 0.8);
        pen.Cypress(160, -30, 0.62);
        pen.Cypress(184, -18, 0.5);
        pen.Tree(12, -26, 0.62, Green);
        pen.Street(new SKPoint(-14, 74), 0.78, Glass, 2, 1, 2, 1, 1);
        pen.Tree(296, 76, 0.8, Pink, White);
        pen.Cypress(338, 90, 0.7);
        pen.Tree(408, 172, 0.85, Green, Orange);
        // Lower and larger than the street behind, 0.92 against 0.78, and painted later so that it
        // stands in front.
        pen.Street(new SKPoint(-20, 176), 0.92, Glass, 2, 2, 1, 2, 2, 1);
        pen.Quay(-10, 176, 468);
    }

    private static void DrawMeadow(Pen pen)
    {
        // Both hills run to 450, ten units past the picture's bottom edge at 440, so that no gap
        // shows there.
        pen.Hill("M300 450Q520 290 820 270V450Z", Lime.Mix(Green, 0.5), new SKRect(420, 290, 810, 440));
        pen.Fence(new SKPoint(600, 334), new SKPoint(820, 304), pickets: 8);
        pen.Hill("M-10 280Q200 270 400 340T820 380V450H-10Z", Lime, new SKRect(0, 290, 810, 440));
        pen.Bush(24, 312, 1.6, Green, White);
        pen.Bush(104, 318, 1.05, Pine.Lit(0.12));
        pen.Bush(780, 410, 1.5, Green, Pink);
        pen.FlowerBed(new SKPoint(20, 370), new SKPoint(720, 424), count: 12, depth: 22);
    }
}
