/*
 * Draws the low, broad fairground rides and show tents as props, working from the back of the
 * scene to the front because later strokes cover earlier ones. Solid parts use ground coordinates
 * turned into screen points by Iso, or by the Front, Side and Top planes, while round parts use
 * points on a flattened ellipse from Around. Local functions repeat cups, hoardings, turrets and
 * towers, and are called in separate steps wherever something has to go between them. Scopes
 * opened on the pen must close before the next part, or its position, clipping or lighting would
 * carry over.
 */
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Funfair.FairFolk;

namespace Tuckaway.Art.Places.Funfair;

/// <summary>The rides and shows that keep close to the ground.</summary>
internal static class Attractions
{
    /// <summary>
    /// Reach extends past the footprint to take in the guy ropes, whose pegs stand 362 out from the
    /// centre.
    /// </summary>
    public static readonly Prop BigTop = new(DrawBigTop, 450, 450, 400, PropKind.Building) { Reach = 370 };
    public static readonly Prop Teacups = new(DrawTeacups, 380, 380, 90, PropKind.Flat);
    public static readonly Prop Dodgems = new(DrawDodgems, 440, 380, 130, PropKind.Flat);
    public static readonly Prop GhostTrain = new(DrawGhostTrain, 440, 330, 380, PropKind.Building);
    public static readonly Prop BouncyCastle = new(DrawBouncyCastle, 240, 240, 190, PropKind.Building);
    public static readonly Prop Tent = new(DrawTent, 150, 150, 220, PropKind.Building);

    private static void DrawBigTop(Pen pen)
    {
        var livery = Trimmings.Livery(pen);
        Trimmings.Drum(pen, 0, 310, 150, livery);
        pen.Offer(Perch.Wall, 190, 90);
        Canopies.Parasol(pen, 136, 340, livery.Bold, 24, 0.8, livery.Pale);
        Trimmings.BulbRing(pen, 136, 338, 120);
        // Fractions of a full turn. Those between 0 and 0.5 lie on the near side of the ellipse,
        // so the strings of bulbs run up the visible part of the roof, from the eaves to a point
        // at -408.
        foreach (var turns in (ReadOnlySpan<double>)[0.04, 0.167, 0.333, 0.46])
            Trimmings.Bulbs(pen, Around(turns, 338, 120) - Point(0, 136), Point(0, -408), 34);
        pen.Offer(Perch.Roof, 130, -120);
        pen.Offer(Perch.Roof, -170, -150);
        Trimmings.Drum(pen, 346, 66, 44, (Navy, Gold));
        Canopies.Parasol(pen, 394, 88, livery.Bold, 12, 0.85, livery.Pale);
        Canopies.Flag(pen, Point(0, -470), Gold);
        foreach (var turns in (ReadOnlySpan<double>)[0.02, 0.1, 0.18, 0.43, 0.49])
        {
            // The peg ellipse, 362 by 182, is wider than the eaves at 338 by 120, so the ropes
            // slope outward to the ground.
            var peg = Around(turns, 362, 182);
            pen.Ink(Line(Around(turns, 338, 120) - Point(0, 130), peg), Pen.Fine);
            pen.Tube(Line(peg, peg - Point(0, 12)), 4, Bark);
        }

        // This scope and the skew after it last until the method returns, so the rest is drawn in
        // the porch's own coordinates. A new part of the tent itself has to be drawn before this
        // line.
        using var porch = pen.At(-96, 158);
        using var skew = pen.Transformed(SKMatrix.CreateSkew(0, 0.16f));
        Trimmings.Floodlight(pen, 240, 40);
        // Clips the light beam and both curtains to the doorway. The curtains come after the beam
        // and leave a gap that widens towards the ground, through which the dark interior shows.
        using (pen.Inside(Rect(-84, -150, 168, 150), Navy))
        {
            using (pen.Shining())
                pen.Patch("M0-150L50 0H-50Z", Butter);
            pen.Offer(Perch.Ground, 44, -4);
            pen.Solid("M0-150Q-14-80-62-56L-54 0H-84V-150ZM0-150Q14-80 62-56L54 0H84V-150Z", Wine);
        }

        pen.Tube("M-86 0V-150M86 0V-150", 9, Gold);
        using (pen.At(0, -146))
            Trimmings.Crest(pen, 102, 84, Blue);
    }

    private static void DrawTent(Pen pen)
    {
        var livery = Trimmings.Livery(pen);
        Trimmings.Drum(pen, 0, 100, 116, livery);
        using (pen.Shining())
            pen.Solid("M-66 38Q-36-10-30-70Q-22 0 10 50Q-30 50-66 38Z", pen.IsDusk ? Lamplight : Navy);
        pen.Offer(Perch.Ground, -28, 46);
        Canopies.Parasol(pen, 112, 116, livery.Bold, 12, 0.95, livery.Pale);
        Trimmings.BulbRing(pen, 112, 114, 40);
        pen.Offer(Perch.Roof, 30, -100);
        Canopies.Flag(pen, Point(0, -224), Trimmings.Rainbow(pen.Dice.Below(8)));
    }

    private static void DrawTeacups(Pen pen)
    {
        var livery = Trimmings.Livery(pen);
        pen.Shows("teapot");
        Trimmings.Drum(pen, 0, 268, 22, livery, Cream);
        // Lifts the floor pattern by 22, the height of the drum, so that it lies on the top and
        // not at the base.
        using (pen.At(0, -22))
        {
            // Steps by two over twenty slices, which gives ten wedges of 18 degrees with equal
            // gaps where the cream floor shows.
            for (var ray = 0; ray < 20; ray += 2)
                pen.Patch(Polygon(default, Around(ray / 20.0, 262, 131), Around((ray + 1) / 20.0, 262, 131)), livery.Bold.Lit(0.5));
        }

        Trimmings.Floodlight(pen, 340, 30);
        Trimmings.BulbRing(pen, 18, 266, 133);
        // The cups at the back are drawn before the teapot and the two in front after it, so the
        // pot stands in the middle of the ring. A cup at a new place belongs in the first call if
        // its fraction is above 0.5, otherwise in the second.
        DrawCups(0.55, 0.72, 0.92);
        pen.Offer(Perch.Ground, -66, -24);
        pen.Tube("M-54-70Q-96-70-104-126M56-116Q112-126 100-80Q90-56 56-56", 16, White);
        using (pen.Inside(Oval(0, -80, 72, 62), White))
            pen.Tube("M-76-84Q0-50 76-84", 18, livery.Bold);
        pen.Solid("M-40-130Q0-172 40-130Q0-116-40-130Z", livery.Bold);
        pen.Circle(0, -158, 10, Gold);
        pen.Offer(Perch.Ground, 4, 84);
        DrawCups(0.12, 0.38);

        void DrawCups(params double[] places)
        {
            foreach (var turns in places)
            {
                using var cup = pen.At(Around(turns, 184, 92) - Point(0, 22), flip: pen.Dice.Toss());
                // The colour follows from the place alone: 0.55 gives index 7 and 0.92 gives 11,
                // so a cup keeps its colour while its direction is left to the dice.
                var china = Trimmings.Rainbow((int)(turns * 13)).Lit(0.25);
                pen.Oval(0, 0, 66, 26, White);
                pen.Tube("M48-44Q80-50 70-24Q62-12 40-14", 7, china);
                pen.Oval(0, -52, 56, 22, china.Shaded(0.7));
                // Passengers are drawn between the dark inside of the cup and its front wall,
                // which then hides them below the rim.
                Trimmings.Passenger(pen, -20, -42);
                Trimmings.Passenger(pen, 22, -42, flip: true);
                using (pen.Inside("M-56-52Q0-14 56-52Q54 10 0 10Q-54 10-56-52Z", china))
                    pen.Patch(Circle(-34, -22, 7).And(Circle(0, -12, 8)).And(Circle(34, -22, 7)), White);
            }
        }
    }

    private static void DrawDodgems(Pen pen)
    {
        var (bold, pale) = Trimmings.Livery(pen);
        pen.Box(-220, -190, 0, 440, 380, 18, pale, length => Trimmings.Stripes(pen, length, 18, bold, 20), Slate.Lit(0.2));
        using (pen.Top(18))
        {
            pen.Patch(Star(0, 0, 150, 70, 8), Slate.Lit(0.4));
            pen.Tube(Rect(-208, -178, 416, 356, 24), 9, Gold);
        }

        Trimmings.Floodlight(pen, 380, 30);
        // Both hoardings start at the same back corner, one along each edge of the floor, so they
        // have to be drawn before the cars that stand in front of them.
        using (pen.Front(-220, -190, 18))
            DrawHoarding(440);
        using (pen.Side(-220, -190, 18))
            DrawHoarding(380);
        pen.Offer(Perch.Ground, Iso(30, -150, 18));
        pen.Offer(Perch.Ground, Iso(-170, 20, 18));
        (double X, double Y)[] cars = [(-110, -100), (110, -120), (-130, 110), (-20, 40), (70, -30), (30, 140), (160, 80)];
        // Cars are listed roughly from back to front, x + y rising from -210 to 240, so nearer
        // ones cover farther ones. The index also selects the colour and which cars face the other
        // way, so reordering the list changes both.
        foreach (var (index, (x, y)) in cars.Index())
        {
            using var car = pen.At(Iso(x, y, 18), turn: pen.Dice.Jitter(7), flip: index is 1 or 4 or 6);
            pen.Shows("toy_car");
            pen.Ink("M-36-30V-112Q-36-122-24-122", 2);
            pen.Solid(Star(-22, -124, 9, 4), Yellow);
            pen.Rect(-50, -16, 100, 24, Coal, 12);
            Trimmings.Passenger(pen, -8, -30);
            pen.Solid("M-43-6Q-48-48-28-46L-22-28H8Q14-42 26-36Q44-28 44-6Q0 4-43-6Z", Trimmings.Rainbow(index));
            Trimmings.Bulb(pen, Point(35, -17));
        }

        void DrawHoarding(double length)
        {
            using (pen.Inside(Rect(0, -130, length, 130), Navy))
            {
                // Gives six bolts on either wall, at x 20 to 370. On the 380 wall the last one
                // runs past the end and is cut off by the clip. Integer division turns x into
                // colour indices 0 to 5.
                for (var x = 20; x < length; x += 70)
                {
                    using (pen.At(x, -24))
                        pen.Solid("M30-80L4-34H22L12 4L46-46H28L42-80Z", Trimmings.Rainbow(x / 70));
                }
            }

            // Scallops are 20 wide, so the test on 40 alternates the two livery colours.
            for (var x = 0; x < length; x += 20)
                pen.Solid(Canopies.Scallop(x, -140, 20, 28), x % 40 == 0 ? bold : pale);
            using (pen.At(length / 2, -140))
                Trimmings.Crest(pen, 110, 70, bold);
        }
    }

    private static void DrawGhostTrain(Pen pen)
    {
        var wall = Plum.Mix(Navy, 0.4);
        pen.Box(-220, -165, 0, 440, 330, 14, Coal, top: Slate);
        pen.Box(-210, -160, 14, 420, 200, 200, wall, length =>
        {
            pen.Bricks(length, 200, wall, 34, 17);
            pen.Offer(Perch.Wall, length / 2, -70);
        }, Slate.Shaded(0.4));
        pen.Offer(Perch.Roof, Iso(150, -90, 214));
        DrawGhost(pen, Iso(60, -110, 230));
        // The left turret goes behind the front wall and the right one, drawn after it, in front.
        DrawTurret(-185);
        // The house ends at y 40, so this plane at 42 puts the facade just in front of it,
        // standing on the base that is 14 high.
        using (pen.Front(0, 42, 14))
        {
            pen.Solid("M-160-196L-130-250L-100-216L-60-300L0-340L60-300L100-216L130-250L160-196Z", wall.Lit(0.15));
            // The doors at 98 either side are centred on the track drawn later, whose rails meet
            // the house at 84 and 112.
            foreach (var x in (ReadOnlySpan<double>)[-98, 98])
            {
                using var door = pen.At(x, 0);
                pen.Solid("M-48 0V-80Q0-160 48-80V0Z", Lime);
                pen.Solid("M-38 0V-78Q0-140 38-78V0Z", Coal.Shaded(1));
                using (pen.Shining())
                    pen.Patch("M-22-84L-4-76L-18-70ZM22-84L4-76L18-70Z", Yellow);
            }

            pen.Solid("M-34-128V-162Q-72-176-68-224Q-62-282 0-282Q62-282 68-224Q72-176 34-162V-128Z", Cream);
            pen.Ink("M-34-150H34M-17-162V-128M0-162V-128M17-162V-128");
            pen.Solid("M0-200L11-176H-11Z", Coal);
            foreach (var x in (ReadOnlySpan<double>)[-29, 29])
            {
                pen.Circle(x, -220, 20, Coal);
                Trimmings.Bulb(pen, Point(x, -218));
            }

            Trimmings.Bulbs(pen, Point(-160, -196), Point(-72, -196));
            Trimmings.Bulbs(pen, Point(160, -196), Point(72, -196));
        }

        DrawTurret(185);
        using (pen.Top(14))
            pen.Tube("M-112 44Q-112 140 0 140Q112 140 112 44M-84 44Q-84 112 0 112Q84 112 84 44", 2, Silver);
        pen.Offer(Perch.Ground, Iso(0, 66, 14));
        // Cars sit at y 122, between the rails that reach 112 and 140 at the front of the loop.
        foreach (var x in (ReadOnlySpan<double>)[-70, 56])
        {
            using var car = pen.At(Iso(x, 122, 14), 1.1, 14);
            Trimmings.Passenger(pen, -4, -30);
            pen.Solid("M-36-50L-20-30H22L38-42L32 0H-32Z", Green);
        }

        DrawGhost(pen, Iso(-180, 120, 24));

        void DrawTurret(double x)
        {
            using var foot = pen.At(Iso(x, 24, 14));
            pen.Cylinder(0, 46, 250, wall.Lit(0.2));
            using (pen.Shining())
                pen.Solid("M-14-160V-190Q0-216 14-190V-160ZM-14-60V-90Q0-116 14-90V-60Z", Lime);
            pen.Solid("M-60-248Q-14-300 14-380Q16-300 60-248Q0-216-60-248Z", Coal);
        }
    }

    private static void DrawGhost(Pen pen, SKPoint at)
    {
        // Tilts the ghost by a random amount about its hem. This scope and the light end on
        // return, so the caller's drawing is unaffected.
        using var afloat = pen.At(at, turn: pen.Dice.Jitter(12));
        using var lit = pen.Shining();
        pen.Solid("M-28 0L-24-40L-44-58L-22-56Q-20-88 0-88Q20-88 22-56L44-58L24-40L28 0L14-10L0 2L-14-10Z", White);
        pen.Patch(Oval(-8, -66, 3.5, 5).And(Oval(8, -66, 3.5, 5)).And(Oval(0, -48, 5, 8)), Ink);
    }

    private static void DrawBouncyCastle(Pen pen)
    {
        var first = pen.Dice.Below(8);
        // Walls and towers take colours two places apart, so they stay related whichever colour
        // the dice give. The tower index can reach 9, beyond the eight that are rolled.
        var (walls, towers) = (Trimmings.Rainbow(first).Lit(0.15), Trimmings.Rainbow(first + 2));
        pen.Box(-112, -112, 0, 224, 224, 32, walls, top: Yellow);
        using (pen.Top(32))
        {
            for (var y = -84; y < 112; y += 28)
                pen.Stroke(Line(-110, y, 110, y), Orange);
        }

        // The rear tower comes first, then the two walls that meet at it, then the side towers
        // over the wall ends. No tower stands at the near corner, which leaves the view of the
        // children open.
        DrawTower(-104, -104);
        using (pen.Front(-90, -104, 32))
            DrawWall();
        using (pen.Side(-104, -90, 32))
            DrawWall();
        pen.Offer(Perch.Ground, Iso(-60, 76, 32));
        DrawTower(104, -104);
        DrawTower(-104, 104);
        foreach (var (x, y, z) in new[] { (-40, -30, 76), (60, -30, 56), (-10, 70, 50), (76, 70, 70) })
        {
            // Puts the shadow on the bed, 32 high, straight below the child. For (-40, -30, 76) it
            // lies at (-10, -67) and the child is drawn at -111, so it seems to hover 44 above the
            // bed.
            pen.Shade(Oval(x - y, (x + y) / 2.0 - 32, 18, 7));
            using (pen.At(Iso(x, y, z), turn: pen.Dice.Jitter(24)))
                Visitors.Children.Draw(pen, default, Pose.Dance, flip: pen.Dice.Toss());
        }

        void DrawWall()
        {
            // Battlements come before the rows so that the top row, which reaches 90, covers their
            // lower 14 units.
            for (var x = 14; x < 180; x += 44)
                pen.Rect(x, -112, 26, 36, towers, 10);
            for (var z = 30; z <= 90; z += 30)
                pen.Rect(0, -z, 190, 30, z == 60 ? White : walls, 15);
        }

        void DrawTower(double x, double y)
        {
            using var foot = pen.At(Iso(x, y, 24));
            // Rings are 38 tall but only 32 apart, so they overlap by 6 and look like inflated
            // rolls without gaps.
            for (var ring = 0; ring < 4; ring++)
                pen.Rect(-27, -30 - ring * 32, 54, 38, ring % 2 == 0 ? towers : White, 16);
            pen.Solid("M-32-124Q-8-190 0-186Q8-190 32-124Q0-108-32-124Z", walls);
        }
    }
}
