/*
 * Paints a loop of railway track on the ground and draws an engine and a carriage as separate
 * props. PaintLoop works in the flat top plane, from ballast through sleepers to rails. The
 * vehicles mix boxes, hulls of projected circles and flat side panels, laid from back to front so
 * that wheels and near walls cover what lies behind.
 */
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Snow.Snowfall;
using static Tuckaway.Art.Places.Snow.WinterFolk;

namespace Tuckaway.Art.Places.Snow;

/// <summary>The little steam train and its loop of track.</summary>
internal static class Railway
{
    public static readonly Prop Engine = new(DrawEngine, 170, 66, 140);
    public static readonly Prop Carriage = new(DrawCarriage, 124, 66, 110);

    /// <summary>Lays a loop whose straights run along x, between the middles of its two bends.</summary>
    public static void PaintLoop(Pen pen, SKPoint from, SKPoint to, double radius)
    {
        // Half the distance between the rails, which run at radius - 22 and radius + 22.
        const double Gauge = 22;
        // A rectangle whose corner radius is half its height, giving two straights and two half
        // circles. From 0, 0 to 100, 0 with reach 50 it is 200 by 100. Only from.Y is used here,
        // so both points must share the same y, with to on the right.
        Shape Loop(double reach) => Rect(from.X - reach, from.Y - reach, to.X - from.X + 2 * reach, 2 * reach, reach);
        using var flat = pen.Top();
        pen.Stroke(Loop(radius), Crag.Lit(0.4), 84);
        // Sleepers for the bends: the left half of the turn is centred on from and the right half
        // on to. The second vector points outwards, so each one lies across the track.
        for (var turn = 0.0; turn < 1; turn += 1 / 44.0)
        {
            var middle = turn is > 0.25 and < 0.75 ? from : to;
            DrawSleeper(middle + Around(turn, radius, radius), Around(turn, 30, 30));
        }

        for (var x = from.X + 24; x < to.X - 10; x += 30)
        {
            DrawSleeper(Point(x, from.Y - radius), Point(0, 30));
            DrawSleeper(Point(x, from.Y + radius), Point(0, 30));
        }

        // The rails go last, over the sleepers.
        pen.Tube(Loop(radius - Gauge).And(Loop(radius + Gauge)), 2.5, Silver);

        void DrawSleeper(SKPoint at, SKPoint half) => pen.Tube(Line(at - half, at + half), 7, Wood);
    }

    private static void DrawEngine(Pen pen)
    {
        pen.Shows("toy_train");
        var paint = pen.Dice.Pick(Green, Red, Teal);
        pen.GlowAtDusk(60, -20, 260, 170, Lamplight, 0.8);
        pen.Box(-85, -30, 16, 166, 60, 14, Wine);
        pen.Box(-85, -30, 30, 62, 60, 88, paint, length =>
        {
            using (pen.Inside(Rect(10, -78, length - 20, 42, 6), Butter))
            {
                // The cab is 62 by 60, so only its long face passes the test and the driver
                // appears once. Resizing the cab must keep the limit between the two lengths.
                if (length > 60)
                    Villagers.Wearing(Hats.Cap, Navy).Draw(pen, Point(30, 10), Pose.Wave, scale: 0.82);
            }
        });
        pen.Box(-91, -36, 118, 74, 72, 9, Coal, top: Powder);
        pen.Offer(Perch.Roof, Iso(-54, 0, 127));
        // Twenty points of an upright circle, radius 27, centred 58 above the ground at the given
        // x. The hull of two such rings is the outline of a boiler section; sections are painted
        // with rising x, so each covers the end of the one before.
        IEnumerable<SKPoint> Ring(double x) =>
            Enumerable.Range(0, 20).Select(i => Around(i / 20.0, 27, 27)).Select(at => Iso(x, at.X, 58 + at.Y));
        pen.Solid(Hull(Ring(-22).Concat(Ring(20))), paint);
        pen.Solid(Hull(Ring(20).Concat(Ring(28))), Gold);
        pen.Solid(Hull(Ring(28).Concat(Ring(72))), paint);
        pen.Solid(Hull(Ring(72)), Coal);
        Bulb(pen, Iso(74, 0, 58), 1, 10);
        using (pen.At(Iso(52, 0, 80)))
            pen.Cylinder(0, 10, 46, Coal, 19, Cocoa, () => pen.Stroke(Hoop(34, 18), Gold, 6));
        Steam(pen, Iso(52, 0, 136), 4);
        pen.Solid(Polygon(Iso(81, -30, 28), Iso(104, 0, 2), Iso(81, 30, 2), Iso(81, 30, 28)), Red);
        using var flank = pen.Front(-85, 32);
        // Centres at -19 with radius 19 make the wheels touch the ground. The rod below goes from
        // 36 to 138, 6 beyond the first and last centres, so it must move with them.
        foreach (var x in (ReadOnlySpan<int>)[30, 82, 132])
            Goods.Wheel(pen, x, -19, 19, Red, 4);
        pen.Tube("M36-13H138", 3, Silver);
    }

    private static void DrawCarriage(Pen pen)
    {
        var paint = pen.Dice.Pick(Red, Gold, Teal, Blue, Plum);
        pen.Tube(Line(Iso(50, 0, 20), Iso(76, 0, 20)), 4, Coal);
        pen.Box(-58, -28, 14, 116, 56, 36, paint, top: paint.Shaded(0.9));
        // The passengers' feet are below the carriage top at 50. The side and front panels are
        // painted again afterwards to hide their legs, so that they seem to sit inside.
        Villagers.Draw(pen, Iso(-28, 8, 10), Pose.Ride);
        pen.Offer(Perch.Table, Iso(4, 14, 50));
        Villagers.Children.Draw(pen, Iso(24, 10, 22), Pose.Cheer);
        using (pen.Side(58, -28, 14))
            pen.Rect(0, -36, 56, 36, paint);
        using var flank = pen.Front(-58, 28);
        pen.Rect(0, -50, 116, 36, paint);
        pen.Tube("M4-46Q30-26 58-46Q86-26 112-46", 4, Green);
        Goods.Wheel(pen, 24, -12, 12, Coal);
        Goods.Wheel(pen, 92, -12, 12, Coal);
    }
}
