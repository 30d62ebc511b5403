/*
 * Draws the props of the beach and the open water, and paints islands and float lines directly at
 * points its caller gives. Each prop's method draws around the pen's origin, and the random picks
 * for colours, poses and tilt are made as it draws, so one prop can look different each time.
 * Swimmers, kayaks and swimming gulls are made by clipping or layering whole figures, which makes
 * the order of strokes important. A pen moved, turned or clipped by a using goes back when that
 * scope ends.
 */
using Tuckaway.Art.Buildings;
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Harbour.HarbourFolk;

namespace Tuckaway.Art.Places.Harbour;

/// <summary>What lives on the beach and in the open water.</summary>
internal static class Seaside
{
    public static readonly Prop Buoy = new(DrawBuoy, 40, 40, 56, PropKind.Flat);
    public static readonly Prop Swimmer = new(DrawSwimmer, 60, 60, 60, PropKind.Flat);
    public static readonly Prop Dolphins = new(DrawDolphins, 120, 120, 60, PropKind.Flat);
    public static readonly Prop Reef = new(DrawReef, 80, 80, 66, PropKind.Flat);
    public static readonly Prop Kayak = new(DrawKayak, 90, 70, 64, PropKind.Flat);
    public static readonly Prop Shoal = new(DrawShoal, 60, 60, 4, PropKind.Flat);
    /// <summary>
    /// The with makes a changed copy of the bird prop. The extra height is needed because this gull
    /// is drawn 80 above its shadow.
    /// </summary>
    public static readonly Prop FlyingGull = Animals.Bird(DrawFlyingGull) with { Height = 100, Reach = 40 };
    public static readonly Prop SwimmingGull = Animals.Bird(DrawSwimmingGull) with { Reach = 34 };
    public static readonly Prop Sunbather = new(DrawSunbather, 104, 76, 130);
    public static readonly Prop Sandcastle = new(DrawSandcastle, 76, 76, 70, PropKind.Flat);
    public static readonly Prop Pail = new(DrawPail, 24, 24, 30);
    public static readonly Prop LifeguardChair = new(DrawLifeguardChair, 56, 56, 170);
    public static readonly Prop RaceMark = new(DrawRaceMark, 56, 56, 110, PropKind.Flat);

    /// <summary>
    /// Builds a new prop on each call, because the drawing has to remember the caller's paint.
    /// </summary>
    public static Prop Hut(SKColor paint) => new(pen => DrawHut(pen, paint), 84, 80, 130);

    /// <summary>A rock with a grassy top, a height above the water.</summary>
    public static void PaintIsland(Pen pen, SKPoint middle, double height)
    {
        var dice = pen.Dice;
        using var place = pen.At(middle);
        pen.Patch(Oval(10, 6, 370, 182), Water.Lit(0.25));
        pen.Stroke(Cloud(dice, 6, 4, 330, 160, 20, 0.3), White, 4);
        // ToArray fixes the 18 random corners once. Left as a lazy query, the rim would be rolled
        // again at each use, and the cliff would no longer meet the top.
        var rim = Enumerable.Range(0, 18)
            .Select(corner => Around(corner / 18.0, dice.Between(286, 312), dice.Between(136, 152))).ToArray();
        // Moves a corner from the foot of the cliff to its brow: 7% inwards and up by the height.
        // With a height of 60, (300, 0) becomes (279, -60).
        SKPoint Top(SKPoint foot) => Point(foot.X * 0.93, foot.Y * 0.93 - height);

        pen.Solid(Polygon([.. rim.Select(Top)]), Stone);
        // Only half the rim gets cliff faces, corners 0 to 9; the far half lies behind the top.
        // Stopping at half also keeps corner + 1 inside the array.
        for (var corner = 0; corner < rim.Length / 2; corner++)
        {
            var (from, to) = (rim[corner], rim[corner + 1]);
            // The shade grows across the island: with a ShadeSide of 1, a corner at 300 gets 0.25
            // + 0.23 = 0.48 before the jitter, and one at -300 about 0.02.
            pen.Solid(Polygon(from, to, Top(to), Top(from)), Stone.Shaded(0.25 + from.X * pen.ShadeSide / 1300 + dice.Jitter(0.1)));
        }

        pen.Solid(Cloud(dice, 0, -height, 262, 126, 19, 0.34), Lime);
        for (var tuft = 0; tuft < 30; tuft++)
        {
            // The tufts spread at most 240 by 112, within the grass of about 262 by 126, and are
            // raised by the same height.
            using (pen.At(Around(dice.Between(0, 1), dice.Between(60, 240), dice.Between(30, 112)) - Point(0, height)))
                pen.Stroke("M-6-6L-3 0M0-9V0M6-7L3 0", Green);
        }
    }

    /// <summary>A rope of floats on the water, from one point of the ground to another.</summary>
    public static void PaintFloatLine(Pen pen, SKPoint from, SKPoint to)
    {
        pen.Stroke(Line(from, to), White.Faded(0.6), 1.6);
        // Rounding down keeps the floats at least 26 apart: a rope of 270 is split into 10 parts
        // of 27.
        var floats = (int)((to - from).Length / 26);
        // Starting at 1 and stopping short of the last part leaves both ends bare, so 10 parts
        // carry 9 floats. A rope shorter than 52 gets none, and a length of zero never reaches the
        // division.
        for (var index = 1; index < floats; index++)
        {
            var at = Lerp(from, to, (double)index / floats);
            pen.Oval(at.X, at.Y, 7, 5, index % 2 == 0 ? Red : White);
        }
    }

    private static void DrawBuoy(Pen pen)
    {
        Boats.Ripple(pen, 28);
        // The tilt starts after the ripple, which has to stay level on the water.
        using var bobbing = pen.At(0, 0, turn: pen.Dice.Jitter(10));
        pen.Ink("M0-22V-56");
        pen.Solid("M0-57L22-50L0-42Z", pen.Dice.Pick(Gold, White));
        using (pen.Inside("M-17-2Q-22-28 0-28Q22-28 17-2Q0 6-17-2Z", pen.Dice.Pick(Red, Orange, Pine)))
            pen.Stroke("M-22-16Q0-8 22-16", White, 7);
    }

    // Big and bright, so that the boats can round it from the other end of the course.
    private static void DrawRaceMark(Pen pen)
    {
        Boats.Ripple(pen, 36);
        pen.Solid("M-26-4L0-76L26-4Q0 8-26-4Z", Orange);
        pen.Stroke("M-16-34Q0-28 16-34", White, 8);
        pen.Ink("M0-76V-108");
        pen.Solid("M0-108L28-100L0-90Z", Gold);
    }

    private static void DrawSwimmer(Pen pen)
    {
        var ring = pen.Dice.Pick(Red, Gold, Pink, Orange);
        Boats.Ripple(pen, 42);
        // The back of the ring goes down first, then the bather, then the front of the ring as a
        // tube, so that the bather sits inside it.
        pen.Oval(0, -7, 29, 13, ring);
        using (Boats.AboveWater(pen))
            Bathers.Draw(pen, Point(0, 33), pen.Dice.Pick(Pose.Wave, Pose.Cheer));
        pen.Tube("M-23-8Q0 10 23-8", 9, ring);
        pen.Stroke("M-8 0H-4M12-2L15-3", White, 7);
    }

    private static void DrawDolphins(Pen pen)
    {
        // The second dolphin is nearer, at 34 against -10, so it is drawn later and may overlap
        // the first.
        foreach (var (at, scale) in new[] { (Point(36, -10), 1), (Point(-40, 34), 0.75) })
        {
            using var leap = pen.At(at, scale);
            using (pen.At(-38, 0))
                Boats.Ripple(pen, 26);
            // The back fin goes under the body and the flipper over it, which hides the fin's base
            // and puts the flipper on the near side.
            pen.Solid("M-4-58L-14-76Q2-76 12-60Z", Slate);
            using (pen.Inside("M-40-6Q-42-58 6-62Q36-62 44-40L55-30Q52-24 40-29Q4-46-18-28Q-30-18-33-6L-22 4L-37 0L-51 4Z",
                Slate.Mix(Sky, 0.4)))
                pen.Stroke("M46-26Q4-48-20-26", White, 9);
            pen.Solid("M10-42L4-24Q18-28 21-40Z", Slate);
            pen.Dot(33, -44, 2.2, Ink);
            pen.Solid(Cloud(pen.Dice, -62, -4, 7, 4, 5).And(Cloud(pen.Dice, -14, -4, 7, 4, 5)), White);
        }
    }

    private static void DrawReef(Pen pen)
    {
        Boats.Ripple(pen, 74);
        Plants.Rock.DrawAt(pen, Point(-44, -6), 0.8);
        Plants.Rock.DrawAt(pen, Point(8, 0), 1.6);
        // About four reefs in ten end here as bare rocks; the others go on to the seal, which lies
        // on the larger rock.
        if (pen.Dice.Chance(0.4))
            return;

        using var seal = pen.At(8, -34);
        using (pen.Inside("M-38-14L-26-8Q-4-24 6-26Q6-48 22-46Q33-44 35-36Q34-30 27-29Q30-2 8 0H-26L-40 2Z", Slate.Lit()))
            pen.Patch(Oval(24, -10, 8, 16), Silver);
        pen.Solid("M4-12L-2 3L14 2Z", Slate);
        pen.Patch(Circle(23, -39, 1.9).And(Circle(34, -37, 2.4)), Ink);
    }

    private static void DrawKayak(Pen pen)
    {
        // Only the ripple and hull are turned by 20. The scope closes before the paddler is drawn,
        // so the figure stays upright.
        using (pen.At(0, 0, turn: 20))
        {
            Boats.Ripple(pen, 50);
            using (pen.Inside("M-72-8Q0-32 72-8Q0 22-72-8Z", pen.Dice.Pick(Gold, Orange, Red)))
                pen.Shade(Rect(-80, -4, 160, 20));
            pen.Oval(-2, -10, 20, 7, Coal);
        }

        // The clip's lower edge dips around the cockpit and cuts off the legs, so the paddler
        // seems to sit in the hull. The paddle follows outside the clip, in front.
        using (pen.Within("M-60-120H60V-14H18Q0 0-20-12H-60Z"))
            Fishers.Draw(pen, Point(0, 24), Pose.Sit);
        pen.Tube("M-22 14L44-52", 2, Wood);
        pen.Tube("M-22 14L-32 24M44-52L54-62", 7, White);
    }

    private static void DrawShoal(Pen pen)
    {
        for (var fish = 0; fish < 7; fish++)
        {
            // Places are random but the turn of 14 is shared, so the seven fish swim the same way.
            using (pen.At(pen.Dice.Jitter(50), pen.Dice.Jitter(20), turn: 14))
                pen.Patch("M-10 0Q2-8 14 0Q2 8-10 0L-17 5V-5Z", Navy.Faded(0.27));
        }
    }

    private static void DrawFlyingGull(Pen pen)
    {
        // The shadow is drawn before the pen is raised by 80, so it stays on the surface and shows
        // how high the bird is.
        pen.Shade(Oval(10, 0, 22, 6), 0.13);
        using var aloft = pen.At(0, -80, turn: pen.Dice.Jitter(12));
        pen.Solid("M0-2Q8-26 34-22Q18-14 10 2Z", White);
        pen.Solid("M18-1L27 2L18 5Z", Gold);
        pen.Solid("M-20 0Q0-5 10-4Q20-5 19 3Q6 12-18 7Z", White);
        // The near wing is drawn after the body and the far wing before it. The clip trims the
        // dark patch to the wing tip.
        using (pen.Inside("M4 2Q-4-26-36-22Q-16-14-8 3Z", White))
            pen.Patch(Rect(-40, -30, 15, 30), Slate);
        pen.Dot(14, 0, 1.5, Ink);
    }

    private static void DrawSwimmingGull(Pen pen)
    {
        Boats.Ripple(pen, 28);
        // The gull is set 12 lower, and the part below the waterline is clipped away.
        using (Boats.AboveWater(pen))
            Animals.Gull.DrawAt(pen, Point(0, 12), 1.15);
    }

    private static void DrawSunbather(Pen pen)
    {
        var (towel, shade) = (pen.Dice.Pick(Plum, Coral, Blue, Gold), pen.Dice.Pick(Red, Teal, Blue, Orange));
        using (pen.Top())
        using (pen.Inside(Rect(-30, -22, 90, 52, 3), White))
        {
            // Five stripes 10 wide, from -30 to 50, end exactly at the towel's edge at 60. They
            // are longer than the towel, and the clip trims them.
            for (var x = -30; x < 60; x += 20)
                pen.Patch(Rect(x, -30, 10, 70), towel);
        }

        // The pole leans 9 across over 102 up, which is about 5 degrees, to match the turn given
        // to the parasol below. Change one and the other must follow. The canopy comes last so
        // that it covers the pole's top and shades the bather.
        pen.Tube("M-36-12L-27-114", 2.5, Cream);
        Bathers.Draw(pen, Iso(0, 0), Pose.Lounge, pen.Dice.Pick(Held.Newspaper, Held.Cup));
        pen.Offer(Perch.Ground, Iso(54, 24));
        using (pen.At(-36, -4, turn: 5))
            Canopies.Parasol(pen, 112, 62, shade);
    }

    private static void DrawSandcastle(Pen pen)
    {
        Bathers.Children.Draw(pen, Point(-48, -2), Pose.Cheer);
        using var castle = pen.At(14, 4);
        pen.Cylinder(0, 32, 14, Butter, 28);
        // The two back towers come first and the middle one last, because it stands nearer.
        foreach (var (foot, height) in new[] { (Point(-17, -14), 22), (Point(17, -14), 22), (Point(0, -6), 30) })
        {
            using (pen.At(foot))
                pen.Cylinder(0, 10, height, Butter, 8);
        }

        // The flag's -36 is the top of the middle tower: its foot at -6 less its height of 30.
        using (pen.At(0, -36, 0.55))
            Canopies.Flag(pen, default, Red);
    }

    private static void DrawPail(Pen pen)
    {
        pen.Cylinder(0, 10, 20, pen.Dice.Pick(Red, Blue, Green), 13, Butter);
        // The handle meets the rim at 13 on each side and 20 up, the pail's own top radius and
        // height.
        pen.Ink("M-13-20Q0-44 13-20", 1.8);
    }

    private static void DrawLifeguardChair(Pen pen)
    {
        pen.Tube("M-30 0L-16-140M30 6L20-84M-27-26L28-20M-24-54L24-50M-27-26L24-50", 4, White);
        pen.Rect(-24, -90, 50, 9, Red, 3);
        // The with changes the arms on a copy, so the sitting pose that others use stays as it is.
        Bathers.Wearing(Hats.Cap, Red).Draw(pen, Point(-2, -64), Pose.Sit with { Arms = Arms.Pointing });
        Quayside.Lifebelt(pen, -4, -34);
    }

    private static void DrawHut(Pen pen, SKColor paint)
    {
        using (pen.Side(40, -38))
        using (pen.Inside(Rect(0, -92, 76, 92), White))
            DrawStripes();
        using (pen.Front(-40, 38))
        {
            using (pen.Inside("M0 0V-92L40-122L80-92V0Z", White))
                DrawStripes();
            pen.Rect(22, -78, 36, 78, paint);
            pen.Oval(40, -58, 7, 8, White);
        }

        // The ridge, at 124, is just over the gable's peak at 122, and the eaves reach 6 past the
        // walls at a height of 90. Over the wall at 40 the roof is still at about 94, so it clears
        // the wall top of 92.
        var (back, front) = (Iso(0, -44, 124), Iso(0, 44, 124));
        Roofs.Slope(pen, back, front, Iso(-46, 44, 90), Iso(-46, -44, 90), Roofs.Facing(pen, paint, front: true), Roofing.Slates);
        Roofs.Slope(pen, back, front, Iso(46, 44, 90), Iso(46, -44, 90), Roofs.Facing(pen, paint, front: false), Roofing.Slates);
        pen.Offer(Perch.Roof, Iso(26, 0, 104));
        // The white trim runs from eaves to ridge to eaves along the front, and comes last so that
        // it hides the ends of both slopes.
        pen.Tube(Line(Iso(-46, 44, 90), front, Iso(46, 44, 90)), 5, White);

        void DrawStripes()
        {
            // Stripes start at 0, 24, 48 and 72, wherever the pen stands when this is called. They
            // are taller than the gable's 122, and the last runs past the wall, so this must be
            // called inside a clip.
            for (var x = 0; x < 80; x += 24)
                pen.Patch(Rect(x, -140, 12, 140), paint);
        }
    }
}
