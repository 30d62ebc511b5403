/*
 * Builds two landmarks as props whose drawing runs only when a pen is supplied, so colours are
 * rolled per drawing even though one windmill is shared. Each is stacked from the ground up, with
 * later parts painted over earlier ones. Doors, windows and the spire come from the same helpers
 * that houses use.
 */
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;

namespace Tuckaway.Art.Buildings;

/// <summary>Tall buildings that several places have.</summary>
public static class Towers
{
    public static readonly Prop Windmill = new(DrawWindmill, 140, 140, 380, PropKind.Building) { Reach = 170 };

    public static Prop ClockTower(Roofing roofing = Roofing.Scales) =>
        new(pen => DrawClockTower(pen, roofing), 124, 124, 560, PropKind.Building);

    private static void DrawClockTower(Pen pen, Roofing roofing)
    {
        const double Side = 120;
        const double Height = 385;
        var (stone, roof) = pen.Dice.Pick((Butter, Teal), (Coral, Slate), (Cream, Red));
        // Decoration is centred on the length of the face it is given, with y = 0 at its foot. The
        // bands at 125 and 262 frame the window, which spans 170 to 226, and the dial fits above
        // them, from 279 to 361 of 385.
        pen.Box(-Side / 2, -Side / 2, 0, Side, Side, Height, stone, length =>
        {
            pen.Bricks(length, Height, stone, 24, 13, 0.35);
            pen.Solid(Rect(-2, -125, length + 4, 8).And(Rect(-2, -262, length + 4, 8)), Cream);
            Walls.Door(pen, length / 2, Bark);
            Walls.Window(pen, length / 2, -170, new WindowStyle(roof, IsArched: true), hasFlowers: roofing != Roofing.Snow);
            using (pen.At(length / 2, -320))
                DrawDial(pen, roof);
        });
        pen.Box(-68, -68, Height, 136, 136, 12, Cream);
        pen.Box(-44, -44, Height + 12, 88, 88, 70, stone, length =>
        {
            using var arch = pen.At(length / 2, 0);
            pen.Solid("M-22 0V-30Q-22-52 0-52Q22-52 22-30V0Z", Coal);
            pen.Solid("M-13-10Q-9-14-9-26Q0-42 9-26Q9-14 13-10Z", Gold);
        });
        pen.Shows("handbell");
        // The belfry ends at 385 + 12 + 70 = 467 and the spire starts at 463, so no gap shows. Its
        // peak is at 603, and the flag is planted 2 below that.
        Roofs.Spire(pen, Height + 78, 112, 140, roof, roofing);
        pen.Offer(Perch.Roof, Iso(58, 58, Height + 12));
        Canopies.Flag(pen, Iso(0, 0, Height + 216), Gold);
    }

    private static void DrawDial(Pen pen, SKColor rim)
    {
        pen.Oval(0, 0, 39, 41, rim);
        using var lit = pen.Shining(pen.IsDusk);
        pen.Oval(0, 0, 31, 33, pen.IsDusk ? Butter : White);
        // The hands are fixed at four o'clock.
        pen.Ink("M0-23V0L15 9", 3.4);
        for (var hour = 0; hour < 12; hour++)
        {
            var at = Around(hour / 12.0, 26, 28);
            pen.Dot(at.X, at.Y, 1.6, Ink);
        }
    }

    private static void DrawWindmill(Pen pen)
    {
        var (wall, cap) = pen.Dice.Pick((White, Terracotta), (Cream, Teal), (Coral, Slate));
        pen.Cylinder(0, 96, 240, wall, 62, decorate: () =>
        {
            using (pen.At(-96, 50))
                pen.Bricks(192, 300, wall, 26, 14, 0.3);
        });
        using (pen.Inside("M-72-240Q-62-320 0-332Q62-320 72-240Q0-200-72-240Z", cap))
        {
            // Hoops narrow from 74 to 47 as they climb, following the cap, whose outline trims
            // their ends.
            for (var course = 0; course < 4; course++)
                pen.Stroke(Hoop(260 + course * 20, 74 - course * 9), cap.Shaded(0.7));
            pen.Shade(Rect(pen.IsMirrored ? -86 : 26, -340, 60, 140));
        }

        using (pen.At(-20, 45, 0.95))
            Walls.Door(pen, 0, Teal);
        using (pen.At(46, -60, 0.8))
            Walls.Window(pen, 0, 0, new WindowStyle(Red, IsArched: true), hasFlowers: true);

        using var face = pen.Front(0, 50, 250);
        using var sunlit = pen.InShade(0);
        // One roll turns all four sails together. Between 15 and 60 degrees no arm stands upright
        // or level.
        var turn = pen.Dice.Between(15, 60);
        for (var sail = 0; sail < 4; sail++)
        {
            using var arm = pen.At(0, 0, turn: turn + sail * 90);
            pen.Rect(0, -165, 38, 130, Cream);
            pen.Ink("M19-165V-35M0-146H38M0-128H38M0-109H38M0-91H38M0-72H38M0-54H38", 1.6);
            pen.Tube("M0 0V-172", 5, Bark);
        }

        // The hub is drawn after every arm, to cover the joint where they cross.
        pen.Circle(0, 0, 11, Red);
    }
}
