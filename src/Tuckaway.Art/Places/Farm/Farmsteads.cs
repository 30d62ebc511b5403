/*
 * Builds the farm's buildings as props, pairing a drawing method with a width, depth and height.
 * Fixed buildings are fields, while barns, cottages and mills come from factories that capture
 * their measurements in a lambda. The drawing methods share a frame in which x runs along the
 * front, y comes towards the viewer and z goes up; on a flat wall, heights are negative. They
 * paint from back to front, and the using blocks move or clip the pen only for their own span, so
 * reordering calls changes what is hidden. Cottage and Watermill share DrawCottage, which ends by
 * calling DrawThatch, and the barn and coop share Planks.
 */
using SkiaSharp;
using Tuckaway.Art.Buildings;
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Farm.FarmFolk;

namespace Tuckaway.Art.Places.Farm;

/// <summary>Barns, silos, thatched houses and the other buildings of the farm.</summary>
internal static class Farmsteads
{
    public static readonly Prop Silo = new(DrawSilo, 96, 96, 340, PropKind.Building) { Reach = 70 };
    /// <summary>
    /// The footprint of 140 by 230 matches the corners at ±70 and ±115 written out in
    /// DrawGreenhouse, so both must change together.
    /// </summary>
    public static readonly Prop Greenhouse = new(DrawGreenhouse, 140, 230, 150, PropKind.Building);
    public static readonly Prop Coop = new(DrawCoop, 84, 76, 112);
    /// <summary>
    /// DrawMarquee repeats this footprint as ±125 and ±85, with the roof reaching 7 further on each
    /// side.
    /// </summary>
    public static readonly Prop Marquee = new(DrawMarquee, 250, 170, 190, PropKind.Building);

    private static readonly SKColor BarnRed = Red.Mix(Wine, 0.3);
    private static readonly SKColor Straw = Gold.Mix(Wood, 0.55);

    /// <summary>A boarded barn whose doors face down-left, under a roof of two pitches.</summary>
    public static Prop Barn(double width, double depth) =>
        new(pen => DrawBarn(pen, width, depth), width, depth, 100 + width * 0.5, PropKind.Building);

    /// <summary>
    /// DrawCottage fits one bay per full 72 units of wall, so both sides need at least 72, and the
    /// front needs 144 to get a second bay for its door.
    /// </summary>
    public static Prop Cottage(double width, double depth, int floors = 1) =>
        new(pen => DrawCottage(pen, width, depth, floors), width, depth, 130 + floors * 84, PropKind.Building);

    /// <summary>A mill whose front wall and wheel go down into water that lies <paramref name="drop"/> lower.</summary>
    public static Prop Watermill(double drop) => new(pen =>
    {
        // The stone base starts at the water, drop units down, and is drop units high, so its top
        // meets the ground on which the cottage stands.
        pen.Box(-140, 100, -drop, 280, 10, drop, Stone, length => pen.Bricks(length, drop, Stone, 30, 14));
        DrawCottage(pen, 280, 210, 2, hasDoor: false);
        // The axle is 82 above the water and the paddles reach out 92, so the wheel dips 10 below
        // the surface whatever the drop. With a drop of 40 the axle is at 42 and the lowest paddle
        // at -50.
        DrawMillWheel(pen, 82 - drop);
    }, 280, 210, 300, PropKind.Building);

    /// <summary>
    /// Boards a wall that starts at the pen's origin and rises to the given height, so callers must
    /// first move the pen to the wall's lower left corner.
    /// </summary>
    private static void Planks(Pen pen, double length, double height, SKColor color)
    {
        // The seams are gathered and stroked after the loop, because lighter boards painted later
        // would otherwise cover half of a seam. The last board can run past the wall: at a length
        // of 100 it spans 90 to 105, which the barn's clipping cuts off.
        var seams = new Shape();
        for (var x = 15; x < length; x += 15)
        {
            seams.And(Line(x, 0, x, -height));
            if (pen.Dice.Chance(0.25))
                pen.Patch(Rect(x, -height, 15, height), color.Lit(0.1));
        }
        pen.Stroke(seams, color.Shaded(0.6), 1.6);
    }

    private static void DrawBarn(Pen pen, double width, double depth)
    {
        const double Eaves = 116;
        // The roof breaks at the knee and peaks at the ridge, both growing with the width. A barn
        // 240 wide has its eaves at 116, its knee at 188 and its ridge at about 226.
        var (half, knee, ridge) = (width / 2, Eaves + width * 0.3, Eaves + width * 0.46);
        // Barns wider than 240 are red without a throw of the dice. Names repeated in a pick raise
        // the chance of that colour.
        var (wall, roof) = (width > 240 ? BarnRed : pen.Dice.Pick(BarnRed, BarnRed, Wood), pen.Dice.Pick(Slate, Slate, Teal, Grey));
        // The five points run from the left eave over the left knee, ridge and right knee to the
        // right eave. Later steps pick corners by index, so the order matters. The outer two stick
        // out 8 beyond the wall and hang 10 below its top.
        SKPoint[] gable =
            [Point(-half - 8, 10 - Eaves), Point(-half * 0.64, -knee), Point(0, -ridge), Point(half * 0.64, -knee), Point(half + 8, 10 - Eaves)];
        using (pen.Side(half, -depth / 2))
        {
            using (pen.Inside(Rect(0, -Eaves, depth, Eaves), wall))
                Planks(pen, depth, Eaves, wall);
            // Windows come every 95 units and stop 30 short of the far corner: a depth of 240 gets
            // them at 50 and 145.
            for (var x = 50; x < depth - 30; x += 95)
                Walls.Window(pen, x, -32, new WindowStyle(White), residents: Farmers);
        }
        using (pen.Front(0, depth / 2))
        {
            // The range takes only the two knees and the ridge, and the wall adds its own corners
            // without the overhang. The boards are laid up to the ridge height and this clip trims
            // them to the gable.
            using (pen.Inside(Polygon([Point(-half, 0), Point(-half, -Eaves), .. gable[1..4], Point(half, -Eaves), Point(half, 0)]), wall))
            using (pen.At(-half, 0))
                Planks(pen, width, ridge, wall);
            pen.Tube(Line(3 - half, -3, 3 - half, -Eaves).And(Line(half - 3, -3, half - 3, -Eaves)), 5, White);
            DrawBarnDoors(pen, width * 0.2, wall);
            pen.Rect(-24, -knee - 2, 48, 52, White);
            pen.Rect(-18, 4 - knee, 36, 42, Cocoa);
            pen.Offer(Perch.Table, 0, 42 - knee);
            pen.Solid(Cloud(pen.Dice, 0, 46 - knee, 22, 8, 9, 1), Gold);
            pen.Offer(Perch.Wall, half * 0.55, -112);
        }
        // Turns a gable point into a place on the roof. An end of -1 is the back and 1 the front,
        // each 6 beyond the wall.
        SKPoint OnRoof(int corner, double end) => Iso(gable[corner].X, end * (depth / 2 + 6), -gable[corner].Y);
        // The pairs of gable corners give the upper left, upper right and lower right pitches. The
        // steep lower left one faces away from the viewer and has no entry.
        foreach (var (top, low, color) in new[] { (2, 1, roof.Lit(0.3)), (2, 3, roof.Lit(0.1)), (3, 4, Roofs.Facing(pen, roof, false)) })
            Roofs.Slope(pen, OnRoof(top, -1), OnRoof(top, 1), OnRoof(low, 1), OnRoof(low, -1), color, Roofing.Slates);
        // The white edging follows the slopes so that it covers their front ends, in the same
        // plane 6 ahead of the wall.
        using (pen.Front(0, depth / 2 + 6))
            pen.Tube(Line(gable), 7, White);
        pen.Offer(Perch.Roof, Iso(8, -46, ridge - 4));
        pen.Offer(Perch.Roof, Iso(half * 0.5, depth * 0.25, knee + 6));
        // The turret sinks 8 into the ridge to leave no gap and ends at ridge + 30, where its
        // spire begins.
        pen.Box(-18, -18, ridge - 8, 36, 36, 38, White, _ => pen.Ink("M8-10H28M8-18H28M8-26H28", Pen.Fine));
        Roofs.Spire(pen, ridge + 30, 50, 34, wall);
        using (pen.At(0, -ridge - 62))
            pen.Ink("M0 0V-30M-16-18H16l-6-5m6 5l-6 5M-16-18l-4-5m4 5l-4 5");
    }

    /// <summary>
    /// Here half is half the opening's width. DrawBarn passes a fifth of the barn's width, so a
    /// barn of 240 gets an opening of 96 with a 48-wide leaf folded back on each side.
    /// </summary>
    private static void DrawBarnDoors(Pen pen, double half, SKColor wall)
    {
        if (pen.IsDusk)
            pen.Glow(0, -40, 150, 120, Lamplight, 0.8);
        // A move by zero changes nothing. It only gives the daytime case something to dispose, so
        // that one block serves both.
        using (pen.IsDusk ? pen.Shining() : pen.At(0, 0))
        using (pen.Inside(Rect(-half, -96, 2 * half, 96), pen.IsDusk ? Lamplight : Cocoa))
        {
            // Hay and animal are clipped to the opening, so whatever reaches past its edges is cut
            // off.
            pen.Solid(Cloud(pen.Dice, -half, 0, 50, 34, 12), Gold);
            pen.Dice.Pick(Livestock.Cow, Livestock.Horse).DrawAt(pen, Point(-30, 4), 0.95);
        }
        foreach (var left in (ReadOnlySpan<double>)[-half * 2, half])
        {
            pen.Rect(left, -96, half, 94, wall.Shaded(0.2));
            pen.Tube(Rect(left, -96, half, 94).And(Line(left, -96, left + half, -2)).And(Line(left, -2, left + half, -96)), 4, White);
        }
        pen.Tube(Line(-half * 2.1, -101, half * 2.1, -101), 3, Coal);
    }

    private static void DrawSilo(Pen pen)
    {
        var (height, wall) = (pen.Dice.Between(230, 300), pen.Dice.Pick(Silver, Cream, Sky));
        // The callback adds the hoops, one every 26 units, and then a broad band 40 below the top,
        // using the height thrown just before.
        pen.Cylinder(0, 62, height, wall, decorate: () =>
        {
            for (var z = 26; z < height; z += 26)
                pen.Stroke(Hoop(z, 62), wall.Shaded(0.6));
            pen.Stroke(Hoop(height - 40, 62), BarnRed, 20);
        });
        // The right rail stands 5 lower than the left to follow the curve of the wall, and the
        // rungs slope by the same 5.
        var ladder = Line(-34, 24, -34, 24 - height).And(Line(-16, 29, -16, 29 - height));
        for (var z = 0; z < height - 30; z += 16)
            ladder.And(Line(-34, -z, -16, 5 - z));
        pen.Ink(ladder, 2);
        pen.Offer(Perch.Wall, 16, -height * 0.4);
        // From here to the end of the method the origin is the top of the wall, so what belongs to
        // the wall must come before this.
        using var top = pen.At(0, -height);
        // The dome is 67 wide on each side against the wall's 62, which leaves a lip of 5. Its
        // peak is at y -69, where the seams start and the cap covers them.
        using (pen.Inside("M-67 0C-67-92 67-92 67 0C60 42-60 42-67 0Z", pen.Dice.Pick(BarnRed, Slate)))
        {
            pen.Ink("M0-69Q-46-40-42 26M0-69V32M0-69Q46-40 42 26", Pen.Fine);
            pen.Shade(Oval(70 * pen.ShadeSide, -10, 46, 80));
        }
        pen.Circle(0, -71, 7, White);
    }

    private static void DrawCottage(Pen pen, double width, double depth, int floors, bool hasDoor = true)
    {
        var (wall, paint) = (pen.Dice.Pick(White, White, Cream, Pink, Butter), pen.Dice.Pick(Teal, Red, Blue, Pine));
        // One floor makes walls 128 high, two make 210.
        var height = 46 + floors * 82;
        pen.Box(-width / 2, -depth / 2, 0, width, depth, height, wall, length =>
        {
            // A wall counts as the front when its length equals the width, so width and depth must
            // differ if only one side is to have the door. A front of 280 has three bays, a side
            // of 210 two.
            var (bays, isFront) = ((int)(length / 72), length == width);
            pen.Rect(0, -18, length, 18, Stone);
            pen.Bricks(length, 18, Stone, 20, 9);
            // One post more than there are bays. Taking the post's own 7 off the length keeps the
            // last one on the wall: at 280 they start at 0, 91, 182 and 273.
            for (var bay = 0; bay <= bays; bay++)
                pen.Rect(bay * (length - 7) / bays, -height, 7, height - 18, Bark);
            pen.Rect(0, -108, length, 7, Bark);
            for (var bay = 0; bay < bays; bay++)
            {
                // The middle of the bay: about 47, 140 and 233 on a front of 280, which puts the
                // door of bay 1 in the centre.
                var x = (bay + 0.5) * length / bays;
                if (isFront && hasDoor && bay == 1)
                    Walls.Door(pen, x, paint);
                else
                    Walls.Window(pen, x, -36, new WindowStyle(paint, HasShutters: true), pen.Dice.Toss(), Villagers);
                if (floors > 1)
                    Walls.Window(pen, x, -124, new WindowStyle(paint), residents: Villagers);
            }
        });
        using (pen.Front(-width / 2, depth / 2))
            Walls.Creeper(pen, 0, 90);
        // DrawThatch takes the top of the walls as its zero height, so the pen moves up first. The
        // extra 14 is the overhang of the eaves.
        using (pen.At(0, -height))
            DrawThatch(pen, width / 2 + 14, depth / 2 + 14, paint);
    }

    /// <summary>
    /// Here x and y are half the roof's width and depth with the overhang included. The ridge is
    /// inset 48 at both ends, so x must be more than 48.
    /// </summary>
    private static void DrawThatch(Pen pen, double x, double y, SKColor paint)
    {
        var (dice, rise) = (pen.Dice, y * 1.2);
        var straw = Straw.Mix(dice.Pick(Butter, Bark), dice.Between(0, 0.3));
        var (left, near, right) = (Iso(-x, y), Iso(x, y), Iso(x, -y));
        var (from, to) = (Iso(48 - x, 0, rise), Iso(x - 48, 0, rise));
        // Builds a new shape on every call, once for the underside and once for the clip. The
        // curved edges start and stop short of the corners to round them like cut straw.
        Shape Outline() => new Shape().MoveTo(left).QuadTo(Lerp(left, from, 0.7) + Point(-26, -20), from).LineTo(to)
            .QuadTo(Lerp(to, right, 0.4) + Point(22, -20), right).QuadTo(right + Point(0, 8), Lerp(right, near, 0.15))
            .LineTo(Lerp(right, near, 0.85)).QuadTo(near, Lerp(near, left, 0.12)).LineTo(Lerp(near, left, 0.9))
            .QuadTo(left + Point(0, 8), left).Close();
        // The same outline, darker and 14 lower, shows below the roof as the thickness of the
        // thatch.
        using (pen.At(0, 14))
            pen.Solid(Outline(), straw.Shaded(0.75));
        using (pen.Inside(Outline(), straw.Lit(0.15)))
        {
            // The shade covers the roof's right end, or the front slope when the drawing is
            // mirrored. Its far corner lies well outside the roof and relies on the clip to trim
            // it.
            var shady = pen.IsMirrored ? left + Point(-200, -200) : right + Point(200, -200);
            pen.Shade(Curve(to, Lerp(to, near, 0.5) + Point(12, 0), near).LineTo(shady.X, near.Y).LineTo(shady).Close(), 0.17);
            for (var down = 0.2; down < 1; down += 0.16)
            {
                var straws = new Shape();
                for (var along = 0.0; along < 1.7; along += dice.Between(0.025, 0.06))
                {
                    // Below 1, along follows the ridge and the front eave together. From 1 to 1.7
                    // it covers the right end, where the straws fan out from the ridge's tip: at
                    // 1.35 the foot is halfway between the near and right corners.
                    var (top, foot) = along < 1 ? (Lerp(from, to, along), Lerp(left, near, along)) : (to, Lerp(near, right, (along - 1) / 0.7));
                    var start = down + dice.Jitter(0.05);
                    straws.And(Line(Lerp(top, foot, start), Lerp(top, foot, start + 0.11)));
                }
                pen.Stroke(straws, straw.Shaded(0.7), 1.6);
            }
            // The ridge cap starts above and outside the roof and its last lobes go past the
            // ridge's end, so it has to stay inside the clip.
            var cap = new Shape().MoveTo(from + Point(-60, -40)).LineTo(from + Point(-46, 8));
            for (var lobe = 0; lobe < 8; lobe++)
                cap.QuadTo(Lerp(from, to, (lobe - 0.3) / 7) + Point(-22, 46), Lerp(from, to, lobe / 6.5) + Point(-8, 22));
            pen.Solid(cap.LineTo(to + Point(50, 10)).LineTo(to + Point(0, -60)).Close(), straw.Shaded(0.3));
        }
        // The dormer sits on the slope itself: at 0.8 of the way out to the eave, 0.2 of the rise
        // is left. For a depth of 210 that is about 95 out and 29 up.
        using (pen.Front(dice.Jitter(x * 0.25), y * 0.8, rise * 0.2))
        {
            pen.Solid("M-26 0Q-24-36 0-36Q24-36 26 0Z", Cream);
            using (pen.IsDusk ? pen.Shining() : pen.At(0, 0))
                pen.Rect(-13, -25, 26, 23, pen.IsDusk ? Lamplight : Glass);
            pen.Stroke("M0-24V-3M-12-13H12", paint);
            // The straw brow comes last so that it covers the upper edge of the dormer's wall.
            pen.Solid("M-48 2Q-30-8-26-30Q0-66 26-30Q30-8 48 2Q24 4 19-20Q0-44-19-20Q-24 4-48 2Z", straw.Lit(0.3));
        }
        pen.Offer(Perch.Roof, Lerp(from, to, 0.5) + Point(0, 6));
        Roofs.Chimney(pen, Lerp(from, to, dice.Pick(0.15, 0.85)) + Point(-4, 8));
    }

    private static void DrawMillWheel(Pen pen, double axle)
    {
        const double Radius = 92;
        const int Paddles = 16;
        // The far rim, the paddles and the near rim are painted in that order, which places the
        // paddles between the two rims.
        DrawRim(114);
        // Sorting by x plus height paints the lower left paddles first, so the upper right ones
        // overlap them.
        foreach (var at in Enumerable.Range(0, Paddles).Select(i => Around((double)i / Paddles, Radius, Radius)).OrderBy(at => at.X + at.Y))
        {
            // The inner edge is at 0.76 × 92, about 70, so each paddle reaches from 70 to 92
            // across the rim at 80.
            var (x, z) = (at.X * 0.76, axle + at.Y * 0.76);
            pen.Solid(Polygon(Iso(x, 114, z), Iso(at.X, 114, axle + at.Y), Iso(at.X, 156, axle + at.Y), Iso(x, 156, z)), Wood);
        }
        DrawRim(156);
        // The foam lies just ahead of the near rim. With the axle that Watermill passes it floats
        // 2 above the water, and being last it hides where the wheel dips in.
        for (var x = -70; x <= 90; x += 32)
            pen.Solid(Cloud(pen.Dice, Iso(x, 162).X, Iso(x, 162, axle - 80).Y, 24, 13, 7), White);

        void DrawRim(double y)
        {
            using var face = pen.Front(0, y, axle);
            // Each spoke is a full diameter, from one point of the circle to the one half a turn
            // on, so four lines make eight arms. The rim is painted over their ends.
            for (var spoke = 0; spoke < 4; spoke++)
                pen.Tube(Line(Around(spoke / 8.0, 80, 80), Around(spoke / 8.0 + 0.5, 80, 80)), 6, Bark);
            pen.Tube(Circle(0, 0, 80), 13, Bark);
            pen.Circle(0, 0, 14, Coal);
        }
    }

    private static void DrawGreenhouse(Pen pen)
    {
        var glass = (pen.IsDusk ? Lamplight : Sky).Faded(0.45);
        if (pen.IsDusk)
            pen.Glow(0, -60, 230, 170, Lamplight, 0.8);
        pen.Box(-70, -115, 0, 140, 230, 24, Terracotta, length => pen.Bricks(length, 24, Terracotta), Bark);
        Shape Gable(double y) => Polygon(Iso(-70, y, 24), Iso(-70, y, 96), Iso(0, y, 146), Iso(70, y, 96), Iso(70, y, 24));
        // The outline of the whole glasshouse as the viewer sees it, walking up the front left,
        // along the roof's edge to the back and down the right.
        var shell = Polygon(Iso(-70, 115, 24), Iso(-70, 115, 96), Iso(0, 115, 146), Iso(-70, -115, 96), Iso(0, -115, 146), Iso(70, -115, 96), Iso(70, -115, 24), Iso(70, 115, 24));
        pen.Blank(shell, Mint);
        foreach (var x in (ReadOnlySpan<int>)[-38, 38])
            Crops.Row(Crops.Tomatoes, 5).DrawAt(pen, Iso(x, 0, 24), flip: true);
        // The tinted glass goes over the tomatoes and under the white bars, so the plants show
        // through it.
        pen.Patch(shell, glass);
        var bars = Gable(115);
        // Ribs stand at -115, -69, -23, 23 and 69. The one at 115 is left out because the front
        // gable already starts the shape.
        for (var y = -115; y < 115; y += 46)
            bars.And(Line(Iso(-70, y, 96), Iso(0, y, 146), Iso(70, y, 96), Iso(70, y, 24)));
        foreach (var (x, z) in new[] { (-70, 96), (0, 146), (70, 96) })
            bars.And(Line(Iso(x, -115, z), Iso(x, 115, z)));
        pen.Tube(bars.And(Line(Iso(-70, 115, 96), Iso(70, 115, 96))), 3, White);
        using (pen.Front(0, 115))
            Walls.Door(pen, 0, Teal);
        pen.Offer(Perch.Roof, Iso(0, 20, 146));
    }

    private static void DrawCoop(Pen pen)
    {
        var paint = pen.Dice.Pick(Teal, Sky, Gold);
        // Only three legs are drawn, as the back left one would be hidden by the coop. They end at
        // 26, 2 above the floor, so the box painted next covers their tops.
        foreach (var (x, y) in new[] { (-34, 30), (34, 30), (34, -30) })
            pen.Tube(Line(Iso(x, y), Iso(x, y, 26)), 4, Bark);
        pen.Box(-38, -34, 24, 76, 68, 52, paint, length => Planks(pen, length, 52, paint));
        using (pen.Front(0, 34, 24))
            pen.Solid("M-12 0V-22Q0-40 12-22V0Z", Cocoa);
        // The ramp runs from the sill of the doorway, 24 up, to the ground 36 units in front of
        // it.
        pen.Solid(Polygon(Iso(-11, 34, 24), Iso(11, 34, 24), Iso(11, 70), Iso(-11, 70)), Wood);
        Roofs.Spire(pen, 74, 94, 50, Terracotta, Roofing.Slates);
    }

    private static void DrawMarquee(Pen pen)
    {
        var stripe = pen.Dice.Pick(Green, Gold, Rose);
        pen.Box(-125, -85, 0, 250, 170, 120, White, length =>
        {
            for (var x = 0; x < length; x += 42)
                pen.Patch(Rect(x, -120, 21, 120), stripe.Lit());
        });
        using (pen.Front(0, 85))
        using (pen.Inside("M-96 0Q-70-50-72-110H72Q70-50 96 0Z", pen.IsDusk ? Lamplight : Bark))
        {
            // The judge on the right is flipped, so the two face each other.
            foreach (var x in (ReadOnlySpan<int>)[-34, 34])
                Judges.Draw(pen, Point(x, 0), Pose.Stand, Held.Cup, x > 0, 0.85);
        }
        var (from, to) = (Iso(-60, 0, 210), Iso(60, 0, 210));
        pen.Solid(Polygon(to, Iso(132, 92, 118), Iso(132, -92, 118)), Roofs.Facing(pen, White, front: false));
        // Eleven strips fan out from a ridge 120 long to an eave 264 long, 24 each at the bottom.
        // Even ones are coloured, so both outer strips are. The scallops use the same 24-unit step
        // from -132 to line up with them.
        for (var i = 0; i < 11; i++)
        {
            var color = i % 2 == 0 ? stripe : White;
            pen.Solid(Polygon(Lerp(from, to, i / 11.0), Lerp(from, to, (i + 1) / 11.0), Iso(i * 24 - 108, 92, 118), Iso(i * 24 - 132, 92, 118)), color);
            using (pen.Front(-132, 92, 118))
                pen.Solid(Canopies.Scallop(i * 24, 0, 24, 16), color);
        }
        // The front slope drops 92 over 92 units, so at y 40 the cloth is at 170 and the perch
        // sits 2 below it.
        pen.Offer(Perch.Roof, Iso(0, 40, 168));
        Canopies.Flag(pen, from, Red);
        Canopies.Flag(pen, to, Blue);
    }
}
