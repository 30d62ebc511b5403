/*
 * Draws a roller coaster, a log flume and a miniature railway on one shared model, Circuit, an
 * oval track whose height is a function of the position in turns. Foot gives the ground point, At
 * lifts it to track level, Run joins many such points into a line, and Aboard places a vehicle on
 * it. Hills come from Hump, which is added to a base height. The coaster is painted in two halves
 * with scenery and loop between them, while the other two lay their whole track and then put
 * vehicles on it.
 */
using Tuckaway.Art.Buildings;
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Funfair.FairFolk;

namespace Tuckaway.Art.Places.Funfair;

/// <summary>The rides that run round a circuit.</summary>
internal static class TrackRides
{
    public static readonly Prop RollerCoaster = new(DrawRollerCoaster, 800, 480, 300, PropKind.Flat) { Reach = 520 };
    public static readonly Prop LogFlume = new(DrawLogFlume, 520, 480, 240, PropKind.Flat);
    public static readonly Prop Railway = new(DrawRailway, 480, 480, 50, PropKind.Flat);

    /// <summary>
    /// Segments in one Run whatever its span, so a half circuit is sampled twice as finely as a
    /// whole one.
    /// </summary>
    private const int Steps = 96;

    /// <summary>An oval on the ground with a height all the way round. Its near half runs from -1/8 to 3/8 of a turn.</summary>
    private sealed record Circuit(double RadiusX, double RadiusY, Func<double, double> Height)
    {
        /// <summary>
        /// A positive outward moves away from the centre and a negative one towards it. The oval is
        /// worked out on the ground and then projected.
        /// </summary>
        public SKPoint Foot(double turns, double outward = 0)
        {
            var at = Around(turns, RadiusX + outward, RadiusY + outward);
            return Iso(at.X, at.Y);
        }

        /// <summary>
        /// Height is subtracted because y grows downwards. It receives turns as given, even below 0
        /// or above 1, so a height function has to repeat after one turn.
        /// </summary>
        public SKPoint At(double turns, double outward = 0) => Foot(turns, outward) - Point(0, Height(turns));

        /// <summary>
        /// Both ends are included, hence Steps + 1 points; a run from 0 to 1 comes back to its
        /// starting point.
        /// </summary>
        public Shape Run(double from, double to, double outward = 0) =>
            Line([.. Enumerable.Range(0, Steps + 1).Select(i => At(from + (to - from) * i / Steps, outward))]);

        /// <summary>Stands the pen on the track, upright and with x pointing the way of travel.</summary>
        public Pen.Scope Aboard(Pen pen, double turns)
        {
            // Finds the direction from two points close on either side. Atan alone covers -90 to
            // 90 degrees, so travel to the left is handled by mirroring, which keeps vehicles the
            // right way up. A vertical way divides by zero, and Atan turns that infinity into 90
            // degrees.
            var way = At(turns + 0.004) - At(turns - 0.004);
            return pen.At(At(turns), turn: double.RadiansToDegrees(Math.Atan(way.Y / way.X)), flip: way.X < 0);
        }
    }

    /// <summary>
    /// A bell-shaped hill: 1 at its top and about 0.37 one width away. IEEERemainder takes the
    /// shorter way round, so 0.98 is -0.08 from a hill at 0.06 and the height joins up at the start
    /// of the circuit.
    /// </summary>
    private static double Hump(double turns, double at, double width) =>
        Math.Exp(-Math.Pow(Math.IEEERemainder(turns - at, 1) / width, 2));

    private static void DrawRollerCoaster(Pen pen)
    {
        var (bold, _) = Trimmings.Livery(pen);
        // The low track is at 44. The two big hills peak near 344 and 318 on the far half, while
        // the near half rises to just 114, so it hides little behind it.
        var track = new Circuit(
            390, 220, at => 44 + 300 * Hump(at, 0.58, 0.1) + 270 * Hump(at, 0.79, 0.07) + 70 * Hump(at, 0.06, 0.07));
        FairSurfaces.PaintLawn(pen, 430, 260);
        // The far half and its train come first, then the scenery inside the oval, then the loop
        // and the near half in front.
        DrawStretch(0.375, 0.875);
        DrawTrain(0.548, 4, 0.024);
        pen.Offer(Perch.Roof, track.At(0.79));
        Canopies.Flag(pen, track.At(0.775, 22), Gold);
        Trees.Blossom.DrawAt(pen, Iso(-150, -110), 0.85);
        Sideshows.FlowerBed.DrawAt(pen, Iso(-10, -70));
        Trees.Oak.DrawAt(pen, Iso(190, -110));
        Plants.Bush.DrawAt(pen, Iso(270, -30));
        Showmen.Draw(pen, Iso(100, 20), Pose.Stand, Held.Broom);
        pen.Offer(Perch.Ground, Iso(80, -120));
        pen.Offer(Perch.Ground, Iso(250, 20));
        // The loop's half height is 116, so raising its centre by 118 puts its lowest point 2
        // above the track's centre line. The near stretch painted next covers the join.
        using (pen.At(track.At(0.25) - Point(0, 118)))
            DrawLoop(pen, bold);
        DrawStretch(-0.125, 0.375);
        DrawTrain(0.07, 3, 0.03);

        // Paints one part of the track: braces and posts first, then ties, rails and bulbs on top.
        void DrawStretch(double from, double to)
        {
            const double Bay = 1 / 40.0;
            // Stopping half a bay early keeps rounding in the repeated addition from adding an
            // extra bay; half a circuit gets 20.
            for (var at = from; at < to - Bay / 2; at += Bay)
            {
                // The lower of the two ends limits the bracing, so no brace rises above the track.
                // A limit of 100 allows braces from 0 and 48, since the next would end at 140.
                var (braces, top) = (new Shape(), Math.Min(track.Height(at), track.Height(at + Bay)));
                var (here, next) = (track.Foot(at), track.Foot(at + Bay));
                for (var z = 0; z + 44 <= top; z += 48)
                    braces.And(Line(here - Point(0, z), next - Point(0, z + 44), here - Point(0, z + 44)));
                pen.Tube(braces, 1.6, Cream);
                pen.Tube(Line(here, track.At(at)), 6, White);
            }

            var ties = new Shape();
            // Ties reach 20 to each side, a little beyond the rails at 17, and are gathered into
            // one shape for a single Tube call.
            for (var at = from; at < to; at += 1 / 150.0)
                ties.And(Line(track.At(at, -20), track.At(at, 20)));
            pen.Tube(ties, 4, Gold);
            pen.Tube(track.Run(from, to, -17), 7, bold);
            pen.Tube(track.Run(from, to, 17), 7, bold);
            for (var at = from; at < to; at += Bay / 2)
                Trimmings.Bulb(pen, track.At(at, 17));
        }

        // Starts with the rearmost car and moves forwards along the track. The first call gives
        // 0.548, 0.572, 0.596 and 0.62, a train lying across the crest at 0.58.
        void DrawTrain(double last, int cars, double spacing)
        {
            for (var car = 0; car < cars; car++)
            {
                using (track.Aboard(pen, last + car * spacing))
                    DrawCoasterCar(pen, Trimmings.Rainbow(car + 1));
            }
        }
    }

    /// <summary>
    /// Draws the loop around the pen's origin as two rings, the far one shifted by (22, -14). The
    /// ties span that same shift, so all three uses of it must agree.
    /// </summary>
    private static void DrawLoop(Pen pen, SKColor color)
    {
        var ties = new Shape();
        for (var tie = 0; tie < 36; tie++)
            ties.And(Line(Around(tie / 36.0, 104, 116), Around(tie / 36.0, 104, 116) + Point(22, -14)));
        pen.Tube("M-104 0L-130 110M126-10L140 200", 7, White);
        using (pen.At(22, -14))
            pen.Tube(Oval(0, 0, 104, 116), 7, color.Shaded(0.4));
        pen.Tube(ties, 4, Gold);
        pen.Tube(Oval(0, 0, 104, 116), 8, color);
        foreach (var turns in (ReadOnlySpan<double>)[0.69, 0.81])
        {
            // The angle follows the ring: 0.25, the bottom, would give 0 degrees and 0.75, the
            // top, gives 180. These cars are at about 158 and 202 degrees, upside down on either
            // side of the top.
            using (pen.At(Around(turns, 102, 114), 0.9, turns * 360 - 90))
                DrawCoasterCar(pen, Teal);
        }
    }

    private static void DrawCoasterCar(Pen pen, SKColor color)
    {
        Trimmings.Passenger(pen, -4, -32);
        pen.Solid("M-31-4V-42H-21L-17-31H14Q34-28 34-4Z", color);
        pen.Patch(Star(0, -18, 9, 4), White);
        pen.Circle(-18, -3, 6, Coal);
        pen.Circle(20, -3, 6, Coal);
    }

    private static void DrawLogFlume(Pen pen)
    {
        var trough = new Circuit(230, 200, at => 34 + 230 * Hump(at, 0.6, 0.15));
        // Draws in the ground plane, so the pool is given as a plain oval. Circuit points are
        // projected already and belong outside such a scope.
        using (pen.Top())
        {
            pen.Tube(Oval(0, 0, 272, 246), 14, Stone);
            pen.Oval(0, 0, 268, 242, Water);
        }

        foreach (var at in (ReadOnlySpan<SKPoint>)[Point(-170, -20), Point(160, -30)])
            Lakeside.Lilies.DrawAt(pen, at);
        // Posts stand just under the raised stretch around the hill at 0.6, and come before the
        // trough that rests on them.
        for (var at = 0.36; at < 0.9; at += 0.035)
            pen.Tube(Line(trough.Foot(at), trough.At(at)), 10, Bark);
        DrawCrag(pen);
        pen.Offer(Perch.Water, -130, 30);
        pen.Offer(Perch.Water, 150, 20);
        // A darker copy 18 lower shows as the trough's side. The wood on top is 52 wide and the
        // water 32, which leaves a wall of 10 on each side.
        using (pen.At(0, 18))
            pen.Tube(trough.Run(0, 1), 52, Bark);
        pen.Tube(trough.Run(0, 1), 52, Wood);
        pen.Tube(trough.Run(0, 1), 32, Water.Lit(0.25));
        for (var at = 0.0; at < 1; at += 0.03)
        {
            // The jitter of 9 keeps the start of each ripple within the water's half width of 16.
            pen.Stroke(Line(trough.At(at, pen.Dice.Jitter(9)), trough.At(at + 0.012)), White);
            Trimmings.Bulb(pen, trough.At(at) + Point(0, 33));
        }

        // The two far logs come before the two near ones. In each, x points the way of travel, so
        // the splash at positive x is at the bow.
        foreach (var at in (ReadOnlySpan<double>)[0.53, 0.74, 0.05, 0.24])
        {
            using var aboard = trough.Aboard(pen, at);
            Trimmings.Passenger(pen, -24, -22);
            Trimmings.Passenger(pen, 20, -22);
            using (pen.Inside(Rect(-58, -24, 116, 34, 12), Bark.Lit(0.1)))
                pen.Stroke("M-46-14H-4M8-8H40M-30 0H14", Cocoa);
            pen.Oval(54, -7, 9, 17, Butter);
            pen.Solid(Cloud(pen.Dice, 62, 8, 26, 13, 8), White);
            pen.Patch(Circle(80, -18, 5).And(Circle(94, -6, 4)).And(Circle(70, -32, 3)), White);
        }
    }

    private static void DrawCrag(Pen pen)
    {
        // The shade runs out to x 130, past the rock's edge at 112, and the clip trims it.
        using (pen.Inside("M-110 10L-84-80L-56-96L-30-190L24-204L54-120L82-100L112 8Q0 66-110 10Z", Coral.Mix(Stone, 0.4)))
        {
            pen.Shade("M24-204L20-100L54-40L44 60H130V-204Z");
            pen.Ink("M-56-96L-44-50M54-120L60-74M-84-30L-60-20", Pen.Fine);
            pen.Solid("M-18-170H6L16 50H-34Z", Sky);
            pen.Stroke("M-8-150V-90M-16-60V0M2-70V10", White);
        }

        pen.Solid(Cloud(pen.Dice, -10, 38, 40, 13, 9), White);
        pen.Offer(Perch.Table, -4, -192);
        Trees.Fir.DrawAt(pen, Point(66, -104), 0.55);
    }

    private static void DrawRailway(Pen pen)
    {
        // Level track: the height function ignores its argument and returns 0, so At and Foot
        // agree.
        var line = new Circuit(205, 205, _ => 0);
        FairSurfaces.PaintLawn(pen, 256, 256);
        using (pen.Top())
            pen.Stroke(Circle(0, 0, 205), Sand, 62);
        var sleepers = new Shape();
        for (var sleeper = 0; sleeper < 52; sleeper++)
            sleepers.And(Line(line.At(sleeper / 52.0, -22), line.At(sleeper / 52.0, 22)));
        pen.Tube(sleepers, 4, Wood);
        pen.Tube(line.Run(0, 1, -13).And(line.Run(0, 1, 13)), 2, Silver);
        pen.Offer(Perch.Ground, -20, -60);
        Towers.Windmill.DrawAt(pen, Point(-80, -40), 0.42);
        Trees.Fir.DrawAt(pen, Point(60, -60), 0.7);
        Trees.Blossom.DrawAt(pen, Point(140, -20), 0.65);
        Plants.FlowerPatch.DrawAt(pen, Point(-170, 0));
        Plants.Bush.DrawAt(pen, Point(10, 0));
        for (var car = 0; car < 4; car++)
        {
            // Carriages stand at 0.01, 0.062, 0.114 and 0.166, leaving the engine in front at
            // 0.24. They are on the near side, so they follow the scenery. Carriage 2 is left free
            // as a perch.
            using var aboard = line.Aboard(pen, 0.01 + car * 0.052);
            if (car == 2)
                pen.Offer(Perch.Table, 0, -26);
            else
                Trimmings.Passenger(pen, 0, -36);
            pen.Rect(-34, -36, 68, 28, Trimmings.Rainbow(car), 5);
            pen.Circle(-19, -7, 9, Cream);
            pen.Circle(19, -7, 9, Cream);
        }

        using (line.Aboard(pen, 0.24))
            DrawEngine(pen);
    }

    private static void DrawEngine(Pen pen)
    {
        pen.Shows("toy_train");
        // The driver goes on before the cab, which hides the legs; the wheels come after the body
        // they overlap.
        Showmen.Wearing(Hats.Cap).Draw(pen, Point(-32, -12), Pose.Ride);
        pen.Solid("M26-48L22-80H44L40-48Z", Coal);
        pen.Circle(4, -52, 9, Gold);
        pen.Rect(-14, -52, 64, 36, Pine, 12);
        pen.Rect(-50, -42, 38, 30, Red, 3);
        foreach (var x in (ReadOnlySpan<double>)[-30, 4, 34])
            Goods.Wheel(pen, x, -11, 12, Gold);
        pen.Solid(Cloud(pen.Dice, 24, -102, 17, 12, 7), White);
    }
}
