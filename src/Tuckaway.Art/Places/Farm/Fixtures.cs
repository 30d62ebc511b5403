/*
 * Draws the farm's standing props and gives lots two helpers, one to fence an area and one to
 * paint a patch of ground. Each prop pairs a drawing routine with its measurements, and the
 * routine paints from back to front, since later strokes cover earlier ones. Random choices are
 * made from the pen's dice while drawing, so they belong to the drawing and not to the shared
 * prop. Fences are built to one common length, which Enclose relies on to make its sides meet.
 */
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Farm.FarmFolk;

namespace Tuckaway.Art.Places.Farm;

/// <summary>Fences, troughs, hives and the other things that stand about a farm.</summary>
internal static class Fixtures
{
    /// <summary>
    /// Rails and StoneWall are both drawn this long, and Enclose and the paddocks count in it, so a
    /// fence of another length would leave gaps or overlaps.
    /// </summary>
    public const double RailLength = 90;

    public static readonly Prop Churn = new(DrawChurn, 26, 26, 48);
    public static readonly Prop Hive = new(DrawHive, 44, 44, 72);
    public static readonly Prop Windpump = new(DrawWindpump, 60, 60, 270, PropKind.Tree) { Reach = 56 };
    public static readonly Prop Treehouse = new(DrawTreehouse, 110, 110, 470, PropKind.Tree) { Reach = 230 };

    public static readonly Prop CiderPress = new(DrawCiderPress, 170, 170, 290);

    public static readonly Prop Trough = new(pen =>
    {
        pen.Box(-40, -15, 0, 80, 30, 22, Grey);
        // The water lies on the top face, 5 in from each edge of the 80 by 30 box, which leaves a
        // grey rim.
        using (pen.Top(22))
            pen.Rect(-35, -10, 70, 20, Water);
    }, 80, 30, 26);

    public static readonly Prop StoneWall = new(pen =>
    {
        pen.Box(-RailLength / 2, -10, 0, RailLength, 20, 32, Stone,
            length => pen.Bricks(length, 32, Stone.Shaded(0.3), 20, 11, 0.9));
        pen.Offer(Perch.Table, Iso(0, 0, 31));
    }, RailLength, 20, 34);

    public static Prop Rails(SKColor color) => new(pen =>
    {
        // The face starts at the fence's left end, so x runs from 0 to RailLength. The end posts
        // cover -4 to 5 and 86 to 95, and the next length's first post lands exactly on this one's
        // last.
        using var face = pen.Front(-RailLength / 2, 0);
        pen.Solid(Rect(0, -38, RailLength, 7).And(Rect(0, -21, RailLength, 7)), color);
        pen.Solid(Rect(-4, -46, 9, 46, 2).And(Rect(RailLength - 4, -46, 9, 46, 2)), color);
    }, RailLength, 8, 42, PropKind.Flat);

    /// <summary>Runs a fence around an area, from its far corner, so many lengths each way.</summary>
    public static void Enclose(this Lot lot, Prop fence, double x, double y, int across, int down)
    {
        // Lengths are placed by their middles, so each side runs from half a length inside one
        // corner to half a length inside the other. With x = 25 and across = 6 the right edge is
        // 565 and the middles go from 70 to 520, which is five steps of 90.
        var (right, bottom, half) = (x + across * RailLength, y + down * RailLength, RailLength / 2);
        foreach (var edge in (ReadOnlySpan<double>)[y, bottom])
            lot.Row(fence, across, (x + half, edge), (right - half, edge));
        // The flip turns the fence to run down the lot instead of across it.
        foreach (var edge in (ReadOnlySpan<double>)[x, right])
            lot.Row(fence, down, (edge, y + half), (edge, bottom - half), flip: true);
    }

    /// <summary>Lays a rounded patch on the ground: mud, a pond, trodden earth.</summary>
    public static void PaintPatch(this Lot lot, double x, double y, double radiusX, double radiusY,
        SKColor color) => lot.Paint(pen =>
    {
        // The outline comes from the dice, so x, y and the radii give the patch's place and rough
        // size, not an exact edge.
        using (pen.Top())
            pen.Patch(Cloud(pen.Dice, x, y, radiusX, radiusY, 9, 0.3), color);
    });

    /// <summary>A plank bridge over a stream, with its ends on both banks.</summary>
    public static readonly Prop Footbridge = new(pen =>
    {
        // Maps a plank number from 0 to 20 onto the arch. Plank 0 is at x = -200 and plank 20 at x
        // = 200, both at ground height, and plank 10 is at x = 0, raised by the full 34. What
        // stands on the bridge is placed through this too, so it follows the curve.
        static SKPoint At(double plank, double y, double z = 0) =>
            Iso(plank * 20 - 200, y, z + 34 * Math.Sin(plank / 20 * Math.PI));
        pen.Shade(Polygon(Iso(-110, -50, -34), Iso(90, -50, -34), Iso(90, 56, -34), Iso(-110, 56, -34)));
        for (var plank = 0; plank < 20; plank++)
        {
            // The near edge hangs 12 below the deck and gives the planks their thickness.
            pen.Solid(Polygon(At(plank, 56), At(plank + 1, 56), At(plank + 1, 56, -12), At(plank, 56, -12)), Bark);
            pen.Solid(Polygon(At(plank, -56), At(plank + 1, -56), At(plank + 1, 56), At(plank, 56)),
                Wood.Lit(pen.Dice.Between(0, 0.4)));
        }
        // The far rail goes before the walkers and the near rail after them, so that they pass
        // between the two.
        DrawRail(-52);
        // Leader and follower are picked as a pair, so that only the listed partners walk
        // together.
        var (leader, follower) = pen.Dice.Pick(
            (Livestock.Lamb, Animals.Sheep), (Livestock.Piglet, Livestock.Pig), (Livestock.Goose, Livestock.Goose),
            (Animals.Dog, Animals.Goat));
        Farmers.Draw(pen, At(6, 0), Pose.Walk, pen.Dice.Pick(Crook, Pail, Pitchfork));
        follower.DrawAt(pen, At(10, 6));
        pen.Offer(Perch.Ground, At(13, 20));
        leader.DrawAt(pen, At(15, 0));
        DrawRail(52);

        void DrawRail(double y)
        {
            // Posts stand at every fourth plank, six to a side, while the handrail bends at each
            // plank joint to keep to the arch.
            for (var post = 0; post <= 20; post += 4)
                pen.Tube(Line(At(post, y), At(post, y, 40)), 4, White);
            pen.Tube(Line([.. Enumerable.Range(0, 21).Select(plank => At(plank, y, 38))]), 4, White);
        }
    }, 400, 116, 110, PropKind.Flat);

    private static void DrawCiderPress(Pen pen)
    {
        // This post is behind the tub and must come first; its twin at x = 76 is in front and
        // comes after the tub, the apples and the screw.
        pen.Box(-100, -12, 0, 24, 24, 240, Bark);
        pen.Cylinder(0, 104, 26, Stone, top: Gold);
        pen.Cylinder(26, 76, 84, Wood, top: Bark, decorate: () =>
        {
            for (var x = -66; x < 76; x += 16)
                pen.Stroke(Line(x, 20, x, -110), Bark);
            pen.Tube(Hoop(44, 76).And(Hoop(92, 76)), 5, Slate);
        });
        for (var apple = 0; apple < 26; apple++)
        {
            // Each apple is 0.382 of a turn on from the last, about the golden angle, and the
            // square root spreads them evenly from the middle out. The last, number 25, is 65 from
            // the centre, inside the tub's 76.
            var at = Around(apple * 0.382, 13 * Math.Sqrt(apple), 6 * Math.Sqrt(apple));
            pen.Circle(at.X, at.Y - 114, 9, pen.Dice.Pick(Red, Red, Lime));
        }
        pen.Cylinder(142, 56, 12, Wood);
        pen.Tube("M0-156V-300", 14, Grey);
        for (var z = 164; z < 230; z += 11)
            pen.Ink(Line(-8, -z, 8, -z - 5), Pen.Fine);
        pen.Box(76, -12, 0, 24, 24, 240, Bark);
        pen.Box(-116, -16, 230, 232, 32, 28, Wood);
        pen.Offer(Perch.Table, Iso(70, 0, 258));
        pen.Tube("M-62-284L62-312", 7, Red);
        pen.Tube("M-56 18Q-72 22-72 52", 5, Gold);
        Goods.Barrel.DrawAt(pen, Point(-72, 84), 0.8);
    }

    private static void DrawChurn(Pen pen)
    {
        // The sections stack: 0 to 28, 28 to 38, then 38 to 45. The middle one narrows to 8, the
        // radius at which the neck begins.
        pen.Cylinder(0, 14, 28, Silver, decorate: () => pen.Stroke(Hoop(18, 14), Slate));
        pen.Cylinder(28, 14, 10, Silver, 8);
        pen.Cylinder(38, 8, 7, Silver, 11);
    }

    private static void DrawHive(Pen pen)
    {
        var paint = pen.Dice.Pick(White, Butter, Sky, Pink);
        pen.Box(-16, -16, 0, 32, 32, 10, Bark);
        pen.Box(-20, -20, 10, 40, 40, 44, paint, _ => pen.Ink("M0-15H40M0-30H40M14-6H26", Pen.Fine));
        pen.Box(-24, -24, 54, 48, 48, 7, Terracotta);
        pen.Offer(Perch.Table, 0, -59);
        for (var bee = 0; bee < 3; bee++)
            pen.Oval(pen.Dice.Jitter(44), -pen.Dice.Between(70, 104), 3.5, 2.8, Yellow);
    }

    private static void DrawWindpump(Pen pen)
    {
        pen.Ink("M-30-10L24-60L-18-110L12-160M30-10L-24-60L18-110L-12-160", 2);
        pen.Tube("M-32 0L-5-220M32 0L5-220M-24-60H24M-18-110H18M-12-160H12", 2.5, Silver);
        pen.Solid("M0-226L76-246L68-226L76-206Z", Red);
        for (var vane = 0; vane < 12; vane++)
        {
            // Twelve vanes at 30 degrees make the full circle. The hub is drawn afterwards to
            // cover the points where they meet.
            using (pen.At(-4, -226, turn: vane * 30))
                pen.Solid("M0 0L-8-48H8Z", vane % 2 == 0 ? White : Sky);
        }
        pen.Circle(-4, -226, 7, Red);
    }

    private static void DrawTreehouse(Pen pen)
    {
        // The leaves go first, so that the trunk, branches and house show in front of them.
        foreach (var (x, y) in new[] { (0, -400), (-120, -350), (124, -344), (-160, -262), (164, -256) })
        {
            Plants.Foliage(pen, x, y, 92, 70, Green.Mix(Pine, pen.Dice.Between(0, 0.5)));
            pen.Offer(Perch.Tree, x, y + 10);
        }
        pen.Tube("M0-130Q-70-190-170-200M0-130Q80-190 160-214", 20, Bark);
        using (pen.Inside("M-66 10Q-30-20-34-230H34Q30-20 66 10Q30 6 20 22Q-20 10-66 10Z", Bark))
            pen.Stroke("M-16-10V-70M8-40V-120M22-6V-40", Cocoa);
        pen.Ink("M-166-192V-52M-126-186V-52");
        pen.Rect(-172, -54, 52, 7, Wood);
        Villagers.Children.Draw(pen, Point(-148, -36), Pose.Ride);
        pen.Box(-64, -64, 186, 140, 140, 10, Wood);
        using (pen.At(0, -214))
            Barns.Coop.DrawAt(pen, Point(0, 26), 1.35);
        Villagers.Children.Draw(pen, Iso(64, -30, 196), Pose.Wave);
        pen.Offer(Perch.Table, Iso(60, 56, 196));
        var ladder = Line(44, -146, 70, 20).And(Line(70, -158, 98, 12));
        // And adds to the ladder in place, so its result can be dropped. The steps follow the
        // slant of the side pieces: rung 4 starts at (57.2, -62), close to the left one's midpoint
        // of (57, -63).
        for (var rung = 1; rung < 8; rung++)
            ladder.And(Line(44 + rung * 3.3, rung * 21 - 146, 70 + rung * 3.5, rung * 21 - 156));
        pen.Tube(ladder, 2, Sand);
    }
}
