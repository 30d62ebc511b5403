/*
 * Draws the tall rides, each as a tower, wheel or frame whose far parts are painted first, then
 * its core, then its near parts. Positions around a ride are given in turns, where 0 is the right
 * side, 0.25 the near side and 0.5 the left. The wheel and the swing boat share DrawPlatform and
 * DrawTrestle, and the platform has to come first because the trestle feet rest on its top at 26.
 * Riders go on before the basket, hull or slide that hides their legs. Dice choices such as seat
 * heights and tilt are made while drawing.
 */
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Funfair.FairFolk;

namespace Tuckaway.Art.Places.Funfair;

/// <summary>The rides that stand above the fair.</summary>
internal static class TallRides
{
    /// <summary>
    /// The rim reaches 300 to either side and a gondola adds 42, so the wheel spreads to 342, well
    /// past half of its 480 width but within the Reach of 360.
    /// </summary>
    public static readonly Prop BigWheel = new(DrawBigWheel, 480, 170, 700, PropKind.Building) { Reach = 360 };
    public static readonly Prop HelterSkelter = new(DrawHelterSkelter, 230, 230, 580, PropKind.Building);
    /// <summary>
    /// Seats swing out to a radius of 320, beyond half of the 400 width, which is why a Reach is
    /// given here too.
    /// </summary>
    public static readonly Prop Swings = new(DrawSwings, 400, 400, 500, PropKind.Building) { Reach = 350 };
    public static readonly Prop Balloon = new(DrawBalloon, 230, 230, 590, PropKind.Building);
    public static readonly Prop SwingBoat = new(DrawSwingBoat, 460, 170, 430, PropKind.Building);
    public static readonly Prop DropTower = new(DrawDropTower, 220, 220, 640, PropKind.Building);

    private static void DrawBigWheel(Pen pen)
    {
        const int Cars = 12;
        var (bold, _) = Trimmings.Livery(pen);
        var hub = Point(0, -420);
        // Gives a point on the wheel, with share 1 at the rim and 0 at the hub. Adding 0.26 of x
        // to y slants the wheel to suggest its angle to the viewer: turn 0 is 300 right of the hub
        // and 78 below it, and turn 0.5 is 300 left and 78 above.
        SKPoint OnRim(double turns, double share = 1)
        {
            var at = Around(turns, 300 * share, 290 * share);
            return hub + Point(at.X, at.Y + at.X * 0.26);
        }

        // Built from 48 points because the slant has to be applied to each one; the bulbs below
        // use the same 48 positions.
        Shape Ring(double share) => Polygon([.. Enumerable.Range(0, 48).Select(i => OnRim(i / 48.0, share))]);

        DrawPlatform(pen, 480, 170, bold);
        // The far trestle and far rim are shifted by the same (24, -12), which gives the wheel its
        // thickness. They must precede the spokes and the near rim.
        DrawTrestle(pen, hub + Point(24, -12), -60, bold.Shaded(0.5));
        using (pen.At(24, -12))
            pen.Tube(Ring(1), 6, Silver.Shaded(0.4));
        // Twice as many spokes as cars: even ones are thick and end at a car, odd ones are thin
        // and end midway between two. Spoke 6 gives 6 / 2.0 / 12 = 0.25, the place of car 3.
        for (var spoke = 0; spoke < 2 * Cars; spoke++)
            pen.Tube(Line(hub, OnRim(spoke / 2.0 / Cars)), spoke % 2 == 0 ? 5 : 1.5, White);
        pen.Tube(Ring(0.42), 6, Gold);
        pen.Tube(Ring(0.76), 6, White);
        pen.Tube(Ring(1), 13, bold);
        for (var bulb = 0; bulb < 48; bulb++)
            Trimmings.Bulb(pen, OnRim(bulb / 48.0));
        for (var car = 0; car < Cars; car++)
        {
            if (pen.IsDusk)
                Trimmings.Bulbs(pen, OnRim((double)car / Cars, 0.2), OnRim((double)car / Cars, 0.8), 44);
            // The scope moves to the rim but turns by just a small random sway, not by the wheel's
            // angle, so gondolas hang upright. Cars 1, 5 and 9 are the empty ones.
            using (pen.At(OnRim((double)car / Cars), turn: pen.Dice.Jitter(5)))
                DrawGondola(pen, Trimmings.Rainbow(car), isEmpty: car % 4 == 1);
        }

        // The near trestle comes after the cars, and the stars and disc then cover the point where
        // its legs and the spokes meet.
        DrawTrestle(pen, hub, 66, bold);
        pen.Solid(Star(hub.X, hub.Y, 62, 44, 12), Gold);
        pen.Circle(hub.X, hub.Y, 34, bold);
        pen.Solid(Star(hub.X, hub.Y, 26, 12), White);
    }

    private static void DrawGondola(Pen pen, SKColor color, bool isEmpty)
    {
        pen.Tube("M-33 14L-36 74M33 14L36 74", 2, White);
        // An empty gondola offers its seat instead of a passenger and makes no rolls here. Either
        // way the basket is painted afterwards and hides what is below its edge.
        if (isEmpty)
            pen.Offer(Perch.Table, 0, 82);
        else
            Trimmings.Passenger(pen, pen.Dice.Jitter(8), 74, 0.8, pen.Dice.Toss());
        using (pen.Inside("M-42 72H42Q42 106 0 106Q-42 106-42 72Z", color))
            pen.Stroke("M-42 84H42", White, 5);
        pen.Solid("M-42 16Q-30-8 0-8Q30-8 42 16Z", color);
    }

    /// <summary>
    /// Lays the base for a ride, centred on the origin with its top at 26. The people, perches and
    /// trunk are placed from the ends, so they follow the width: at 480 the showman stands at x
    /// -210 and the trunk at 204.
    /// </summary>
    private static void DrawPlatform(Pen pen, double width, double depth, SKColor color)
    {
        Trimmings.Floodlight(pen, width);
        pen.Box(-width / 2, -depth / 2, 0, width, depth, 26, White,
            length => Trimmings.Stripes(pen, length, 26, color, 22), Butter);
        pen.Offer(Perch.Ground, Iso(width / 2 - 50, 10, 26));
        pen.Offer(Perch.Ground, Iso(70 - width / 2, 40, 26));
        Showmen.Draw(pen, Iso(30 - width / 2, 50, 26), Pose.Wait);
        Booths.Trunk.DrawAt(pen, Iso(width / 2 - 36, 44, 26));
    }

    /// <summary>
    /// Draws one pair of legs meeting at apex, which is a drawing point, while y is a depth on the
    /// ground. The feet are at x -170 and 170 on the platform's top, so the platform must be wider
    /// than 340 and y within half its depth, 85 for a depth of 170.
    /// </summary>
    private static void DrawTrestle(Pen pen, SKPoint apex, double y, SKColor color)
    {
        var (left, right) = (Iso(-170, y, 26), Iso(170, y, 26));
        pen.Tube(Line(left, apex, right), 15, color);
        Trimmings.Bulbs(pen, left, apex, 40);
        Trimmings.Bulbs(pen, right, apex, 40);
    }

    private static void DrawHelterSkelter(Pen pen)
    {
        const int Turns = 3;
        const double Pitch = 124;
        var livery = Trimmings.Livery(pen);
        // Each full turn drops 124 and widens the spiral by 20 by 9. Turn 0 starts at a radius of
        // 112 and y -352; by 2.5, the end of the last stretch drawn, the radius is 162 and y is
        // -42.
        SKPoint OnSlide(double turns) => Around(turns, 112 + turns * 20, 44 + turns * 9) + Point(0, turns * Pitch - 352);
        // Seventeen points cover half a turn, from + 0 to from + 16 / 32, so one call gives either
        // a near or a far stretch.
        Shape Slide(double from) => Line([.. Enumerable.Range(0, 17).Select(i => OnSlide(from + i / 32.0))]);

        Trimmings.Floodlight(pen, 330, 100);
        // The far stretches, from 0.5 and 1.5, go on before the tower so that it hides their
        // middles. There is one fewer than the near ones because the slide ends on the left after
        // the third near stretch.
        for (var turn = 0; turn < Turns - 1; turn++)
            pen.Tube(Slide(turn + 0.5), 32, Gold.Shaded(0.6));
        pen.Cylinder(0, 128, 420, livery.Pale, 72, decorate: () =>
        {
            for (var i = -3; i <= 3; i += 2)
            {
                // Splits the width into seven strips and paints numbers -3, -1, 1 and 3, so both
                // edges are bold. Strip 3 runs from 2.5 / 3.5 to 1.
                var (left, right) = ((i - 0.5) / 3.5, (i + 0.5) / 3.5);
                // The strips widen from 72 at the top to 138 at y 70, which passes about 128 at y
                // 0, the tower's base radius. They run on below 0 to cover the curved front of the
                // base.
                pen.Stripe(
                    Polygon(Point(left * 72, -420), Point(right * 72, -420), Point(right * 138, 70), Point(left * 138, 70)),
                    livery.Bold);
            }
        });
        pen.Solid("M36 60V4Q62-34 88-8V46Z", Navy);
        // Near stretches in three layers: the raised wooden back, then the rider, then the gold
        // slide over the rider's legs.
        for (var turn = 0; turn < Turns; turn++)
        {
            using (pen.At(0, -13))
                pen.Tube(Slide(turn), 22, Wood.Lit(0.4));
            // Riders stay between 0.14 and 0.34 of the turn, short of the free perch at 0.42.
            var seat = OnSlide(turn + pen.Dice.Between(0.14, 0.34));
            Trimmings.Passenger(pen, seat.X, seat.Y - 16, flip: true);
            pen.Offer(Perch.Table, OnSlide(turn + 0.42) - Point(0, 8));
            pen.Tube(Slide(turn), 24, Gold);
            for (var bulb = 0; bulb <= 10; bulb++)
                Trimmings.Bulb(pen, OnSlide(turn + bulb / 20.0));
        }

        pen.Cylinder(410, 94, 14, Gold);
        pen.Tube("M-80-424V-510M80-424V-510", 5, White);
        Trimmings.Passenger(pen, -26, -424);
        Trimmings.Passenger(pen, 32, -424, flip: true);
        pen.Tube(Hoop(436, 88), 20, livery.Bold);
        Canopies.Parasol(pen, 530, 104, livery.Bold, 12, 0.9, livery.Pale);
        Canopies.Flag(pen, Point(0, -626), Gold);
    }

    private static void DrawSwings(Pen pen)
    {
        const int Seats = 11;
        var livery = Trimmings.Livery(pen);
        Trimmings.Floodlight(pen, 420, 80);
        Trimmings.Drum(pen, 0, 205, 22, livery, Mint);
        pen.Offer(Perch.Ground, 64, -22);
        pen.Offer(Perch.Ground, -130, 10);
        // The far seats must be painted before the centre pole and the near seats after it; the
        // canopy then covers the tops of the chains.
        DrawSeats(near: false);
        Trimmings.Drum(pen, 22, 62, 80, livery, Gold);
        pen.Cylinder(102, 42, 290, Gold, 30, decorate: () =>
        {
            for (var z = 120; z < 390; z += 44)
                pen.Tube(Hoop(z, 44), 12, livery.Bold);
        });
        DrawSeats(near: true);
        Canopies.Parasol(pen, 420, 190, livery.Bold, 16, 0.58, livery.Pale);
        Trimmings.BulbRing(pen, 420, 188, 66);
        pen.Offer(Perch.Roof, 60, -410);
        Canopies.Flag(pen, Point(0, -532), Gold);

        // Draws one half of the ring of seats. Both calls walk the same 11 seats and skip the
        // other half, so each seat is painted once: 0 to 5 are near, up to 5.3 / 11 = 0.48, and 6
        // to 10 are far.
        void DrawSeats(bool near)
        {
            for (var seat = 0; seat < Seats; seat++)
            {
                var turns = (seat + 0.3) / Seats;
                if (turns < 0.5 != near)
                    continue;

                // The hook hangs close under the canopy at a radius of 176 and the seat flies out
                // to 320, so the chains slope outwards.
                var (hook, at) = (Around(turns, 176, 60) - Point(0, 416), Around(turns, 320, 110) - Point(0, 210));
                pen.Ink(Line(at - Point(14, 0), hook, at + Point(14, 0)), Pen.Fine);
                // Leans the seat with its distance from the centre, by about 35 degrees at x 320.
                // Near seats are mirrored because the two halves travel in opposite directions
                // across the picture.
                using var swung = pen.At(at, 0.9, -at.X * 0.11, flip: near);
                pen.Rect(-19, -20, 34, 27, Trimmings.Rainbow(seat), 6);
                Visitors.Draw(pen, Point(0, 24), pen.Dice.Pick(Pose.Ride, Pose.Sit), scale: 0.9);
            }
        }
    }

    private static void DrawBalloon(Pen pen)
    {
        // Serves both as the clip and as the shape of each coloured panel, so the panels follow
        // the balloon's outline.
        const string Envelope = "M-40-210C-90-290-200-350-200-460C-200-690 200-690 200-460C200-350 90-290 40-210Q0-196-40-210Z";
        var first = pen.Dice.Below(8);
        foreach (var peg in (ReadOnlySpan<SKPoint>)[Point(-170, 0), Point(170, 0), Point(20, 90)])
        {
            pen.Ink(Curve(peg, Point(peg.X * 0.5, -10), Point(peg.X * 0.3, -70)), 1.8);
            pen.Tube(Line(peg, peg - Point(0, 14)), 5, Bark);
        }

        pen.Ink("M-60-96L-38-210M60-96L38-210M-24-110L-16-206M24-110L16-206", 1.8);
        pen.Oval(0, -96, 64, 22, Bark);
        Trimmings.Passenger(pen, -26, -84, 0.95, flip: true);
        Trimmings.Passenger(pen, 26, -84, 0.95);
        // The clip gives the bricks the basket's curved shape, and the inner scope puts their
        // origin at its left edge. The passengers are already painted, so the basket hides their
        // legs.
        using (pen.Inside("M-64-96Q0-56 64-96L54-36Q0-6-54-36Z", Wood))
        using (pen.At(-64, -10))
            pen.Bricks(128, 90, Wood, 16, 9, 0.9);
        pen.Tube("M-64-96Q0-56 64-96", 6, Red);
        Goods.Sack.DrawAt(pen, Point(-56, -30), 0.7);
        pen.Offer(Perch.Wall, 26, -20);
        using (pen.Shining())
            pen.Solid("M0-166Q-22-180 0-214Q22-180 0-166Z", Orange);
        using (pen.Inside(Envelope, White))
        {
            for (var gore = 0; gore < 4; gore++)
            {
                // Narrower copies are laid over wider ones, leaving strips at both sides. The
                // widths are 1, 0.845, 0.58 and 0.205, so they must be drawn in this order;
                // colours alternate between two neighbouring rainbow entries and cream.
                using (pen.Stretched(1 - gore * gore * 0.055 - gore * 0.1, 1))
                    pen.Solid(Envelope, gore % 2 == 0 ? Trimmings.Rainbow(first + gore / 2) : Cream);
            }

            pen.Tube("M-210-450Q0-370 210-450", 34, Navy);
            for (var x = -168; x <= 168; x += 48)
                pen.Solid(Star(x, -410 - x * x / 1100.0, 14, 6), Yellow);
            using (pen.Stretched(pen.ShadeSide, 1))
                pen.Shade("M80-640Q210-440 10-190H220V-640Z", 0.16);
        }

        Trimmings.Floodlight(pen, 250, 290);
    }

    private static void DrawSwingBoat(Pen pen)
    {
        var (bold, pale) = Trimmings.Livery(pen);
        var pivot = Point(0, -410);
        DrawPlatform(pen, 460, 170, bold);
        DrawTrestle(pen, pivot + Point(24, -12), -64, Gold.Shaded(0.5));
        // Turns about the pivot, so ropes, boat and riders swing as one. Both trestles are painted
        // outside this scope and stay still.
        using (pen.At(pivot, turn: pen.Dice.Pick(-16, 26)))
        {
            pen.Tube("M-130 250L0 0L130 250", 7, White);
            // Subtracting seat * seat * 4 follows the upward curve of the boat: the middle rider
            // is at 260 and the end ones at 244. The hull comes later and covers their legs.
            for (var seat = -2; seat <= 2; seat++)
                Trimmings.Passenger(pen, seat * 52, 260 - seat * seat * 4, flip: seat > 0);
            pen.Tube("M176 240Q222 200 196 150M-176 240Q-230 190-204 160Q-180 150-186 178", 20, Green);
            pen.Solid("M180 150L176 120L194 132Q214 126 222 140L248 148Q246 170 206 166Z", Green);
            pen.Circle(210, 143, 5, White);
            pen.Dot(211, 143, 2, Ink);
            using (pen.Inside("M-196 208Q0 304 196 208Q180 330 0 334Q-180 330-196 208Z", bold))
                pen.Tube("M-196 216Q0 312 196 216", 10, Gold);
            for (var shield = -3; shield <= 3; shield++)
                pen.Solid(Star(shield * 46, 298 - shield * shield * 3.6, 15, 8), pale);
        }

        DrawTrestle(pen, pivot, 70, Gold);
        using (pen.At(pivot + Point(0, 20)))
            Trimmings.Crest(pen, 70, 70, bold);
    }

    private static void DrawDropTower(Pen pen)
    {
        var livery = Trimmings.Livery(pen);
        // One height for the whole ring of seats; the hoop and the riders both use it, so they
        // rise and drop together.
        var seats = pen.Dice.Between(220, 360);
        Trimmings.Floodlight(pen, 330);
        Trimmings.Drum(pen, 0, 152, 26, livery, Sky);
        pen.Offer(Perch.Ground, 72, -20);
        pen.Box(-28, -28, 26, 56, 56, 520, livery.Pale, length =>
        {
            // Ten zigzags of 52 fill the 520 height exactly, each starting where the one before it
            // ended.
            for (var z = 0; z < 520; z += 52)
                pen.Tube(Line(Point(0, -z), Point(length, -z - 26), Point(0, -z - 52)), 5, livery.Bold);
        });
        Trimmings.Bulbs(pen, Point(0, 0), Point(0, -520), 32);
        pen.Tube(Hoop(seats + 20, 104), 50, Navy);
        for (var seat = 0; seat < 5; seat++)
        {
            // Angles run from 0.03 to 0.47, all on the near half, with seat 2 facing front at
            // 0.25. Seats behind the tower are not drawn.
            using var at = pen.At(Around(0.03 + seat * 0.11, 112, 56) - Point(0, seats), flip: seat > 2);
            pen.Rect(-21, -56, 42, 66, Trimmings.Rainbow(seat), 12);
            // The with expression makes a seated copy and leaves the shared Cheer pose unchanged.
            Visitors.Draw(pen, Point(0, 28), Pose.Cheer with { Stance = Stance.Seated }, scale: 0.85);
        }

        Trimmings.Drum(pen, 530, 76, 36, livery);
        Canopies.Parasol(pen, 572, 92, Gold, 12, 0.8, livery.Bold);
        Trimmings.BulbRing(pen, 572, 90, 32);
        Canopies.Flag(pen, Point(0, -648), Red);
    }
}
