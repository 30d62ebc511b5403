/*
 * Draws timber-framed houses with thatched roofs, and a watermill that is such a house with a
 * stone wall below it and a wheel in front. The house routine paints walls in bays, then lifts the
 * pen by the wall height and hands over to the thatch routine with the same paint colour. The mill
 * adds its wall before the house and its wheel after it, because the wheel stands nearest the
 * viewer.
 */
using Tuckaway.Art.Buildings;
using Tuckaway.Art.Planning;
using static Tuckaway.Art.Places.Farm.FarmFolk;

namespace Tuckaway.Art.Places.Farm;

/// <summary>Timbered houses under thatch, and the watermill.</summary>
internal static class Cottages
{
    private static readonly SKColor Straw = Gold.Mix(Wood, 0.55);

    public static Prop Cottage(double width, double depth, int floors = 1) =>
        new(pen => DrawCottage(pen, width, depth, floors), width, depth, 130 + floors * 84, PropKind.Building);

    /// <summary>A mill whose front wall and wheel go down into water that lies <paramref name="drop"/> lower.</summary>
    public static Prop Watermill(double drop) => new(pen =>
    {
        pen.Box(-140, 100, -drop, 280, 10, drop, Stone, length => pen.Bricks(length, drop, Stone, 30, 14));
        DrawCottage(pen, 280, 210, 2, hasDoor: false);
        // The axle height follows the water: with a drop of 34 it is 48, and paddles of radius 92
        // reach down to -44, which is 10 below the surface.
        DrawMillWheel(pen, 82 - drop);
    }, 280, 210, 300, PropKind.Building);

    private static void DrawCottage(Pen pen, double width, double depth, int floors, bool hasDoor = true)
    {
        var (wall, paint) = (pen.Dice.Pick(White, White, Cream, Pink, Butter), pen.Dice.Pick(Teal, Red, Blue, Pine));
        var height = 46 + floors * 82;
        pen.Box(-width / 2, -depth / 2, 0, width, depth, height, wall, length =>
        {
            // The callback gets only a length, so the front is known by its equality with width;
            // width and depth must therefore differ. A bay takes at least 72: a wall of 330 has
            // four, one of 220 has three. The door needs bay 1, hence a front of at least 144.
            var (bays, isFront) = ((int)(length / 72), length == width);
            pen.Rect(0, -18, length, 18, Stone);
            pen.Bricks(length, 18, Stone, 20, 9);
            // One post more than there are bays, spread so that the last ends flush with the wall.
            // For 330 they start at 0, 80.75, 161.5, 242.25 and 323.
            for (var bay = 0; bay <= bays; bay++)
                pen.Rect(bay * (length - 7) / bays, -height, 7, height - 18, Bark);
            pen.Rect(0, -108, length, 7, Bark);
            for (var bay = 0; bay < bays; bay++)
            {
                var x = (bay + 0.5) * length / bays;
                if (isFront && hasDoor && bay == 1)
                    Walls.Door(pen, x, paint);
                else
                    Walls.Window(pen, x, -36, new WindowStyle(paint, HasShutters: true), pen.Dice.Toss(), Villagers);
                // There is one upper row however many floors are asked for; more floors only make
                // the wall taller.
                if (floors > 1)
                    Walls.Window(pen, x, -124, new WindowStyle(paint), residents: Villagers);
            }
        });
        using (pen.Front(-width / 2, depth / 2))
            Walls.Creeper(pen, 0, 90);
        using (pen.At(0, -height))
            DrawThatch(pen, width / 2 + 14, depth / 2 + 14, paint);
    }

    /// <summary>
    /// Expects the pen at the top of the walls. x and y are half the roof's size with its overhang
    /// of 14 included, and the ridge is rise above the eaves, with its ends drawn in by 48 to slope
    /// the short sides.
    /// </summary>
    private static void DrawThatch(Pen pen, double x, double y, SKColor paint)
    {
        var (dice, rise) = (pen.Dice, y * 1.2);
        var straw = Straw.Mix(dice.Pick(Butter, Bark), dice.Between(0, 0.3));
        var (left, near, right) = (Iso(-x, y), Iso(x, y), Iso(x, -y));
        var (from, to) = (Iso(48 - x, 0, rise), Iso(x - 48, 0, rise));
        Shape Outline() => new Shape().MoveTo(left).QuadTo(Lerp(left, from, 0.7) + Point(-26, -20), from).LineTo(to)
            .QuadTo(Lerp(to, right, 0.4) + Point(22, -20), right).QuadTo(right + Point(0, 8), Lerp(right, near, 0.15))
            .LineTo(Lerp(right, near, 0.85)).QuadTo(near, Lerp(near, left, 0.12)).LineTo(Lerp(near, left, 0.9))
            .QuadTo(left + Point(0, 8), left).Close();
        // The same outline, darker and 14 lower, shows below the roof as the thick edge of the
        // thatch.
        using (pen.At(0, 14))
            pen.Solid(Outline(), straw.Shaded(0.75));
        using (pen.Inside(Outline(), straw.Lit(0.15)))
        {
            var shady = pen.IsMirrored ? left + Point(-200, -200) : right + Point(200, -200);
            pen.Shade(Curve(to, Lerp(to, near, 0.5) + Point(12, 0), near).LineTo(shady.X, near.Y).LineTo(shady).Close(), 0.17);
            for (var down = 0.2; down < 1; down += 0.16)
            {
                var straws = new Shape();
                for (var along = 0.0; along < 1.7; along += dice.Between(0.025, 0.06))
                {
                    // Up to 1, along moves across the long slope, with ridge and eave points
                    // advancing together. Beyond 1 it covers the short end: the top stays at the
                    // ridge end while the foot goes from near to right, so 1.35 is halfway. The
                    // clip trims straws that run over the edge.
                    var (top, foot) = along < 1 ? (Lerp(from, to, along), Lerp(left, near, along)) : (to,
                        Lerp(near, right, (along - 1) / 0.7));
                    var start = down + dice.Jitter(0.05);
                    straws.And(Line(Lerp(top, foot, start), Lerp(top, foot, start + 0.11)));
                }
                pen.Stroke(straws, straw.Shaded(0.7), 1.6);
            }
            var cap = new Shape().MoveTo(from + Point(-60, -40)).LineTo(from + Point(-46, 8));
            for (var lobe = 0; lobe < 8; lobe++)
                cap.QuadTo(Lerp(from, to, (lobe - 0.3) / 7) + Point(-22, 46), Lerp(from, to, lobe / 6.5) + Point(-8, 22));
            pen.Solid(cap.LineTo(to + Point(50, 10)).LineTo(to + Point(0, -60)).Close(), straw.Shaded(0.3));
        }
        // Four fifths of the way out and one fifth of the way up is a point on the slope itself,
        // so the dormer rests on the thatch wherever the jitter moves it sideways.
        using (pen.Front(dice.Jitter(x * 0.25), y * 0.8, rise * 0.2))
        {
            pen.Solid("M-26 0Q-24-36 0-36Q24-36 26 0Z", Cream);
            using (pen.Shining(pen.IsDusk))
                pen.Rect(-13, -25, 26, 23, pen.IsDusk ? Lamplight : Glass);
            pen.Stroke("M0-24V-3M-12-13H12", paint);
            pen.Solid("M-48 2Q-30-8-26-30Q0-66 26-30Q30-8 48 2Q24 4 19-20Q0-44-19-20Q-24 4-48 2Z", straw.Lit(0.3));
        }
        pen.Offer(Perch.Roof, Lerp(from, to, 0.5) + Point(0, 6));
        Roofs.Chimney(pen, Lerp(from, to, dice.Pick(0.15, 0.85)) + Point(-4, 8));
    }

    /// <summary>
    /// Must draw the back rim, the paddles and then the front rim, so that the paddles appear held
    /// between the two.
    /// </summary>
    private static void DrawMillWheel(Pen pen, double axle)
    {
        const double Radius = 92;
        const int Paddles = 16;
        // Sorting by X + Y draws the farther and lower paddles first, so nearer and higher ones
        // cover them.
        DrawRim(114);
        foreach (var at in Enumerable.Range(0, Paddles).Select(i => Around((double)i / Paddles, Radius,
            Radius)).OrderBy(at => at.X + at.Y))
        {
            var (x, z) = (at.X * 0.76, axle + at.Y * 0.76);
            pen.Solid(Polygon(Iso(x, 114, z), Iso(at.X, 114, axle + at.Y), Iso(at.X, 156, axle + at.Y), Iso(x, 156, z)), Wood);
        }
        DrawRim(156);
        // Foam lies at axle - 80. With the axle at 82 - drop, that is 2 above the water.
        for (var x = -70; x <= 90; x += 32)
            pen.Solid(Cloud(pen.Dice, Iso(x, 162).X, Iso(x, 162, axle - 80).Y, 24, 13, 7), White);

        void DrawRim(double y)
        {
            using var face = pen.Front(0, y, axle);
            // Four lines across the full circle, an eighth of a turn apart, make eight spokes. The
            // divisor is 8.0 because whole-number division would give 0 for all four.
            for (var spoke = 0; spoke < 4; spoke++)
                pen.Tube(Line(Around(spoke / 8.0, 80, 80), Around(spoke / 8.0 + 0.5, 80, 80)), 6, Bark);
            pen.Tube(Circle(0, 0, 80), 13, Bark);
            pen.Circle(0, 0, 14, Coal);
        }
    }
}
