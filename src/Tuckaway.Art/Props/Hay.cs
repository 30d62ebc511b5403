/*
 * Draws straw goods, from a single bale to a giant figure. Bale and Stack share BaleHeight, so
 * bales laid on one another meet without a gap. Outlines are either ready-made screen paths or are
 * worked out from points through Iso, and pen.Inside confines loose detail to them. Later paint
 * covers earlier paint, so the order of calls within a method decides what seems to be in front.
 */
using Tuckaway.Art.Planning;

namespace Tuckaway.Art.Props;

/// <summary>Bales, ricks and the figures that are made of straw.</summary>
internal static class Hay
{
    public const double BaleHeight = 30;

    public static readonly Prop Bale = new(DrawBale, 62, 38, BaleHeight);
    public static readonly Prop Roll = new(DrawRoll, 70, 60, 70);
    public static readonly Prop Rick = new(DrawRick, 88, 88, 116);
    public static readonly Prop Stook = new(DrawStook, 30, 30, 58);
    /// <summary>
    /// The footprint is that of the pole, while the straw hands run out to 42 + 11 = 53 on either
    /// side, hence a Reach set apart from the width.
    /// </summary>
    public static readonly Prop Scarecrow = new(DrawScarecrow, 26, 26, 122) { Reach = 48 };
    public static readonly Prop Giant = new(DrawGiant, 200, 170, 380, PropKind.Building);

    public static readonly Prop Stack = new(pen =>
    {
        // Bales are 62 by 38, so centres at 31 and 19 make them touch. The raised one lies on the
        // back row and comes before the front row, whose bales then overlap it properly.
        foreach (var (x, y, z) in new[] { (-31, -19, 0), (31, -19, 0), (-10, -19, 1), (-31, 19, 0), (31, 19, 0) })
            Bale.DrawAt(pen, Iso(x, y, z * BaleHeight));
    }, 124, 76, 66);

    private static void DrawBale(Pen pen)
    {
        const string Block =
            "M-50-33Q-50-38-44-40L-17-54Q-12-56-6-53L45-28Q51-25 51-19V2Q51 7 45 9L18 23Q12 26 6 23L-45-3Q-50-6-50-11Z";
        using (pen.Inside(Block, Gold))
        {
            pen.Patch("M-54-38L-12-60L54-25L18-7Q12-4 6-7Z", Butter);
            // The path has the slopes already drawn in, so flipping the prop would move the dark
            // end; picking the other end when mirrored keeps the shadow on one side of the
            // picture.
            pen.Shade(pen.IsMirrored ? "M-54-38L12-5V30L-54 0Z" : "M12-5L54-25V10L12 30Z", 0.15);
            var straws = new Shape();
            for (var i = 0; i < 20; i++)
            {
                // Straws may start near or beyond the edge, as the surrounding Inside trims them.
                // They fall about 5 for 11 across, close to the slope of the long side, and are
                // gathered into one shape for a single stroke.
                var (x, y) = (pen.Dice.Between(-52, 44), pen.Dice.Between(-50, 18));
                straws.And(Line(x, y, x + 11, y + 5 + pen.Dice.Jitter(3)));
            }
            pen.Stroke(straws, Wood, 1.6);
        }
        pen.Ink("M-44-33L6-8M18-8L46-22M12 0V20M-48-36l-7-5m6 9l-8-1M48-25l7-6m-5 10l8-1M8 24l-3 6", Pen.Fine);
        // The twine runs over the top from back to front and then down the near side to the
        // ground; the far side is hidden and left out.
        foreach (var x in (ReadOnlySpan<int>)[-14, 14])
            pen.Stroke(Line(Iso(x, -19, BaleHeight), Iso(x, 19, BaleHeight), Iso(x, 19)), Bark);
        pen.Offer(Perch.Table, Iso(0, 0, BaleHeight - 3));
    }

    private static void DrawRoll(Pen pen)
    {
        // A circle of 20 points is set at both ends of the roll, at -28 and 28, and the hull of
        // the 40 projected points gives the outline of the lying cylinder.
        var rim = Enumerable.Range(0, 20).Select(i => Around(i / 20.0, 34, 34)).ToList();
        using (pen.Inside(Hull(rim.SelectMany(at => new[] { Iso(at.X, -28, 33 + at.Y), Iso(at.X, 28, 33 + at.Y) })), Gold))
        {
            foreach (var y in (ReadOnlySpan<int>)[-14, 0, 14])
            {
                using (pen.Front(0, y))
                    pen.Stroke(Circle(0, -33, 34), Gold.Shaded(0.7));
            }
        }
        using (pen.Front(0, 28, 33))
        using (pen.InShade(0))
        {
            pen.Circle(0, 0, 34, Butter);
            // The spiral is made of half circles with radii 4, 9, 14, 19 and 23, ending at x = 26,
            // inside the disc of 34.
            pen.Stroke("M0 0a4 4 0 0 1 8 0a9 9 0 0 1-18 0a14 14 0 0 1 28 0a19 19 0 0 1-38 0a23 23 0 0 1 46 0", Wood);
        }
        pen.Offer(Perch.Table, 6, -70);
    }

    private static void DrawRick(Pen pen)
    {
        pen.Tube("M0-90V-124", 3, Bark);
        // Held until the method ends, so the light, the shade and the straws below are trimmed to
        // this ragged outline. The pole comes earlier so that the rick covers its foot.
        using var rick =
            pen.Inside("M-60 2Q-64-60-24-94Q0-116 24-94Q64-60 60 2L48 6L44 16L26 15L14 24L0 18L-20 22L-30 13L-48 14Z", Gold);
        pen.Patch(Oval(-14 * pen.ShadeSide, -78, 30, 30), Butter);
        pen.Shade(Oval(62 * pen.ShadeSide, -20, 40, 90), 0.15);
        for (var i = 0; i < 26; i++)
        {
            var (x, y) = (pen.Dice.Jitter(52), -pen.Dice.Between(0, 96));
            // Straws spread outwards with distance from the middle: at x = 50 the lower end is at
            // 56, while at 0 the straw hangs straight.
            pen.Stroke(Line(x, y, x * 1.12, y + 15), Gold.Shaded(0.8), 1.6);
        }
    }

    private static void DrawStook(Pen pen)
    {
        pen.Solid("M-20 2L-8-28L-21-48L-11-47L-10-58L-2-51L4-60L9-50L20-53L8-28L20 2Q0 10-20 2Z", Butter);
        pen.Stroke("M-10 2L-4-26L-9-46M0 4V-48M10 2L4-26L10-45", Wood, 1.6);
        pen.Tube("M-8-28H8", 2.5, Terracotta);
    }

    private static void DrawScarecrow(Pen pen)
    {
        // The tilt is about the foot of the pole and lasts to the end, so the perch and the
        // lantern lean along with the figure.
        using var lean = pen.At(0, 0, turn: pen.Dice.Jitter(7));
        pen.Tube("M0 0V-60", 4, Bark);
        // Straw goes on before the coat, which hides its inner ends and leaves tufts at the cuffs
        // and hem.
        pen.Solid(Star(-42, -70, 11, 5, 7).And(Star(42, -70, 11, 5, 7)).And(Star(0, -32, 17, 9, 9)), Gold);
        pen.Solid("M-38-78H38V-62H16L20-32L8-37L0-30L-8-37L-20-32L-16-62H-38Z", pen.Dice.Pick(Red, Blue, Plum, Teal));
        pen.Rect(2, -56, 10, 10, Butter);
        pen.Circle(0, -92, 15, Sand);
        pen.Ink("M-8-95l4 4m0-4l-4 4M4-95l4 4m0-4l-4 4M-7-85Q0-80 7-85", Pen.Fine);
        pen.Solid("M-26-99L-13-105L-5-124L10-120L14-105L26-101Q0-95-26-99Z", Bark);
        pen.Offer(Perch.Roof, 30, -77);
        if (pen.IsDusk)
            Street.Lantern.DrawAt(pen, Point(-62, 14), 0.7);
    }

    private static void DrawGiant(Pen pen)
    {
        // The tiers are stacked by hand: 0 + 110 = 110 and 110 + 90 = 200 give the bases of trunk
        // and head. A change in one height means moving whatever stands above it.
        pen.Cylinder(0, 92, 110, Gold, top: Butter, decorate: () => Bands(0, 92));
        pen.Cylinder(110, 78, 90, Red, top: Red, decorate: () =>
            pen.Solid("M-44-50V-128H-34V-180H-20V-128H20V-180H34V-128H44V-50Z", Blue));
        pen.Solid(Star(-150, -122, 28, 15, 9).And(Star(150, -246, 28, 15, 9)), Gold);
        pen.Tube("M-70-176L-134-134M70-176Q120-184 140-226", 32, Red);
        pen.Cylinder(200, 60, 92, Gold, decorate: () => Bands(200, 60));
        foreach (var x in (ReadOnlySpan<int>)[-22, 22])
        {
            pen.Circle(x, -232, 12, White);
            pen.Dot(x + 2, -231, 5, Ink);
        }
        Crops.Pumpkin.DrawAt(pen, Point(0, -200), 0.55);
        pen.Tube("M-32-200Q0-168 32-200", 3, Red);
        pen.Oval(0, -298, 104, 40, Wood);
        pen.Offer(Perch.Roof, 66, -290);
        pen.Cylinder(302, 52, 48, Wood, 42, decorate: () => pen.Stroke(Hoop(311, 52), Teal, 16));

        void Bands(double from, double radius)
        {
            // From a base of 0 this gives six hoops, at 14, 32, 50, 68, 86 and 104.
            for (var z = from + 14; z < from + 110; z += 18)
                pen.Stroke(Hoop(z, radius), Gold.Shaded(0.55), 1.6);
        }
    }
}
