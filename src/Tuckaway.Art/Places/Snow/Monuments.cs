/*
 * Draws the largest winter pieces: a domed chapel, a decorated tree, an ice palace, a giant
 * snowman with a ladder, an igloo and a carved ice figure. Each Prop field wraps one drawing
 * method, which paints from back to front, since later strokes cover earlier ones. Repeated parts
 * such as domes and towers are local functions that move the pen to a foot point and draw around
 * zero. The tree reuses Homestead's boughs and presents, and the snowman enlarges SnowPlay's.
 * Windows, doors and glows change with pen.IsDusk.
 */
using Tuckaway.Art.Buildings;
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Snow.Snowfall;
using static Tuckaway.Art.Places.Snow.WinterFolk;

namespace Tuckaway.Art.Places.Snow;

/// <summary>The great things of the village: its chapel, its tree and what is built of ice.</summary>
internal static class Monuments
{
    public static readonly Prop Chapel = new(DrawChapel, 300, 300, 420, PropKind.Building);
    public static readonly Prop GreatFir = new(DrawGreatFir, 200, 200, 560, PropKind.Tree) { Reach = 170 };
    public static readonly Prop IcePalace = new(DrawIcePalace, 380, 200, 300, PropKind.Building);
    public static readonly Prop GiantSnowman = new(DrawGiantSnowman, 190, 190, 380, PropKind.Tree) { Reach = 130 };
    public static readonly Prop Igloo = new(DrawIgloo, 150, 160, 100);
    public static readonly Prop Sculpture = new(DrawSculpture, 56, 56, 130);

    private static void DrawChapel(Pen pen)
    {
        var (wall, roof) = pen.Dice.Pick((Butter, Teal), (Pink, Navy), (Coral, Pine));
        pen.Box(-135, -135, 0, 270, 270, 170, wall, DrawWall);
        Icicles(pen, Iso(148, -148, 160), Iso(148, 148, 160));
        Roofs.Spire(pen, 166, 296, 150, roof);
        var cap = Lumpy(pen.Dice, 44, Iso(0, 0, 320), Iso(96, -96, 222), Iso(96, 96, 218), Iso(-96, 96, 222));
        // The Frost half covers x 0 to 220, or -220 to 0 when the pen is mirrored, so the shaded
        // side stays put in the finished picture.
        using (pen.Inside(cap, Powder))
            pen.Patch(Rect(pen.IsMirrored ? -220 : 0, -340, 220, 260), Frost);
        // The domes run from back to front: the large middle one, the two at the sides, then the
        // small one at the near corner. Reordering them would put a far dome over a near one.
        DrawDome(Iso(0, 0, 250), 1.15, Gold);
        pen.Offer(Perch.Roof, Iso(110, 0, 196));
        pen.Offer(Perch.Roof, Iso(0, 110, 196));
        DrawDome(Iso(-82, 82, 206), 0.8, Red);
        DrawDome(Iso(82, -82, 206), 0.8, Blue);
        DrawDome(Iso(104, 104, 196), 0.62, Plum);
        // The porch stands 2 in front of the wall at y 135 and covers the middle window of that
        // face. Its scope lasts to the end of the method, so anything drawn after this line uses
        // the porch's plane.
        using var porch = pen.Front(0, 137);
        pen.Solid("M-46 0V-84Q-46-116 0-146Q46-116 46-84V0Z", roof);
        pen.Solid(Star(0, -116, 11, 5), Gold);
        Walls.Door(pen, 0, Red);

        void DrawWall(double length)
        {
            // Must equal the height of the box that this wall decorates, or the pilasters miss the
            // eaves.
            const double Height = 170;
            Walls.Texture(pen, Walling.Brick, wall, length, Height);
            pen.Rect(-4, -26, length + 8, 30, Crag.Lit(0.3));
            // Four pilasters bound three bays. On a wall of 270 they are centred at 0, 90, 180 and
            // 270, and the windows below fall halfway, at 45, 135 and 225. They stop 26 above the
            // ground, where the plinth begins.
            for (var bay = 0; bay <= 3; bay++)
                pen.Rect(bay * length / 3 - 8, -Height, 16, Height - 26, White);
            for (var bay = 0; bay < 3; bay++)
                Walls.Window(pen, (bay + 0.5) * length / 3, -56, new WindowStyle(roof, IsArched: true), residents: Villagers);
        }

        void DrawDome(SKPoint foot, double scale, SKColor color)
        {
            using var place = pen.At(foot, scale);
            pen.Cylinder(0, 38, 88, wall, top: White, decorate: () =>
            {
                pen.Stroke(Hoop(74, 38), roof, 9);
                using (pen.Shining(pen.IsDusk))
                    pen.Solid(Rect(-24, -42, 15, 38, 7).And(Rect(6, -41, 15, 38, 7)), pen.IsDusk ? Lamplight : Navy);
            });
            // The pole and star come before the onion so that its tip at -200 hides the foot of
            // the pole, which starts at -190.
            pen.Tube("M0-190V-220", 2.5, Gold);
            pen.Solid(Star(0, -226, 14, 6), Yellow);
            using var onion = pen.Inside("M-34-84C-84-124-22-156 0-200C22-156 84-124 34-84Q0-68-34-84Z", color);
            const string Swirls = "M-52-96Q-30-140 0-190M-22-76Q24-120 2-190M18-74Q62-120 8-176";
            pen.Marking(Swirls, Cream, 9);
            pen.Shade(Oval(58 * pen.ShadeSide, -120, 38, 80));
        }
    }

    private static void DrawGreatFir(Pen pen)
    {
        const int Tiers = 7;
        pen.GlowAtDusk(0, -200, 380, 420, Lamplight, 0.7);
        pen.Cylinder(0, 120, 26, Red, top: Powder, decorate: () => pen.Stroke(Hoop(13, 120), Gold, 5));
        pen.Cylinder(26, 22, 60, Bark);
        foreach (var at in (ReadOnlySpan<SKPoint>)[Point(-72, -14), Point(74, -12), Point(0, 14)])
        {
            // Each heap of presents gets a perch beside it, at a fixed offset from the same point.
            pen.Offer(Perch.Table, at + Point(36, 4));
            Homestead.Presents.DrawAt(pen, at, 0.85);
        }

        for (var tier = 0; tier < Tiers; tier++)
        {
            // From the lowest tier to the highest the scale falls from 3 to 0.84 and y climbs from
            // -92 to about -490, in steps that shrink slightly. Later tiers cover the tops of
            // earlier ones.
            var (scale, y) = (3 - tier * 0.36, -92 - tier * 76 + tier * tier * 1.6);
            using var place = pen.At(0, y);
            // Height is stretched less than width, 1.7 against 3 at the bottom, so the low tiers
            // spread. The block ends before the garland, whose points are multiplied by scale by
            // hand so that its thickness and the baubles are not distorted.
            using (pen.Stretched(scale, 0.8 + scale * 0.3))
                Homestead.Boughs(pen, Pine.Lit(tier * 0.02));
            pen.Tube(Curve(Point(-48 * scale, -24), Point(0, 14), Point(48 * scale, -24)), 4, tier % 2 == 0 ? Gold : Red);
            if (tier is 0 or 2 or 3)
                pen.Offer(Perch.Tree, pen.Dice.Jitter(30) * scale, -16);
            // The count falls from 8 to 2. Tiers must not exceed 7: an eighth would have one
            // bauble, and the division by baubles - 1 below would be by zero.
            var baubles = 8 - tier;
            for (var bauble = 0; bauble < baubles; bauble++)
            {
                // Runs evenly from -1 to 1 whatever the count. Squaring it makes the row sag: y is
                // 14 in the middle and -4 at both ends.
                var across = 2.0 * bauble / (baubles - 1) - 1;
                Bulb(pen, Point(across * 50 * scale, 14 - across * across * 18), bauble + tier * 2, 10);
            }
        }

        // The star's height is fixed by hand just above the top tier, whose tip is near -579, so
        // changing Tiers or the y formula means moving it.
        pen.Glow(0, -590, 90, 90, Yellow, 0.7);
        using (pen.Shining())
            pen.Solid(Star(0, -588, 36, 16), Yellow);
    }

    private static void DrawIcePalace(Pen pen)
    {
        pen.GlowAtDusk(0, -120, 460, 360, Sky, 0.9);
        DrawTower(Iso(-140, -56), 190, Lilac);
        pen.Box(-150, -70, 0, 300, 140, 130, Ice, length => pen.Bricks(length, 130, Ice, 36, 21, 1), Powder);
        // This tower stands on the roof of the main block, which is 130 high. The child, the perch
        // and the battlements use the same 130 and must change with it.
        DrawTower(Iso(0, -10, 130), 150, Rose);
        DrawTower(Iso(144, -56), 190, Lilac);
        Villagers.Children.Draw(pen, Iso(76, 36, 130), Pose.Wave, flip: true);
        pen.Offer(Perch.Roof, Iso(-60, 44, 130));
        // Six blocks, from x -110 to 110 in steps of 44. Starting at y 56 with a depth of 14, they
        // end flush with the front wall at 70.
        for (var x = -110; x < 120; x += 44)
            pen.Box(x, 56, 130, 24, 14, 20, Ice, top: Powder);
        using (pen.Front(0, 70))
        {
            pen.Solid("M-44 0V-60Q-40-96 0-114Q40-96 44-60V0Z", Powder);
            using (pen.Shining())
                pen.Solid("M-32 0V-58Q-30-84 0-99Q30-84 32-58V0Z", pen.IsDusk ? Lamplight : Blue);
            pen.Offer(Perch.Wall, -72, -44);
        }

        // The front towers come last because they stand before the wall and hide its corners.
        DrawTower(Iso(-146, 60), 160, Blue);
        DrawTower(Iso(146, 60), 160, Blue);

        void DrawTower(SKPoint foot, double height, SKColor cap)
        {
            using var place = pen.At(foot);
            pen.Cylinder(0, 46, height, Ice.Mix(Powder, 0.25), decorate: () =>
            {
                // The bricks start at the left edge of the cylinder, radius 46, and span its full
                // width of 92. The extra 24 of height and the matching drop fill the curved bottom
                // edge.
                using (pen.At(-46, 24))
                    pen.Bricks(92, height + 24, Ice, 30, 21, 0.9);
                using (pen.Shining())
                    pen.Rect(-14, 46 - height, 22, 42, pen.IsDusk ? Lamplight : Blue, 11);
            });
            Icicles(pen, Point(-46, 16 - height), Point(46, 16 - height));
            // The roof narrows from 56 to a point over 112, and its hoops follow that slope: 24 up
            // the radius is 44 and the hoop is 46. The flag is planted at 108, just under the tip.
            pen.Cylinder(height, 56, 112, cap.Mix(Powder, 0.2), 0, decorate: () =>
                pen.Stroke(Hoop(height + 24, 46).And(Hoop(height + 62, 28)), Powder, 8));
            Canopies.Flag(pen, Point(0, -height - 108), Gold);
        }
    }

    private static void DrawGiantSnowman(Pen pen)
    {
        Drift(pen, Point(0, 14), 2.9);
        SnowPlay.Snowman.DrawAt(pen, default, 3.7);
        pen.Offer(Perch.Roof, 74, -140);
        pen.Tube("M-150 40L-76-190M-122 48L-52-184", 4, Wood);
        // Eight rungs, at fractions 0.08 to 0.92. Taking the same fraction along both rails keeps
        // each rung between them although they converge; the end points repeat the path above and
        // must match it.
        for (var rung = 0.08; rung < 1; rung += 0.12)
            pen.Tube(Line(Lerp(Point(-150, 40), Point(-76, -190), rung), Lerp(Point(-122, 48), Point(-52, -184), rung)), 3, Wood);
        // Drawn after the ladder, with the feet at a point between the two rails.
        Villagers.Draw(pen, Point(-92, -100), Pose.PointAt);
    }

    private static void DrawIgloo(Pen pen)
    {
        using (pen.Inside("M-100 0C-100-150 100-150 100 0C90 58-90 58-100 0Z", Powder))
        {
            // Two overlapping ovals, the second further out, darken the shaded side in two steps.
            pen.Patch(Oval(96 * pen.ShadeSide, 0, 66, 130), Frost);
            pen.Patch(Oval(120 * pen.ShadeSide, 10, 52, 110), Hollow);
            for (var course = 0; course < 4; course++)
            {
                // Rings of blocks at heights 22, 49, 76 and 103 with radii 102, 96.5, 80 and 52.5;
                // the squared term rounds the dome.
                var (height, radius) = (22 + course * 27, 102 - course * course * 5.5);
                pen.Stroke(Hoop(height, radius), Glass);
                // Odd courses start 0.04 of a turn later, half the 0.08 spacing, so the joints are
                // staggered like brickwork. Stopping before 0.48 keeps them to one half of the
                // ring.
                for (var joint = 0.05 + course % 2 * 0.04; joint < 0.48; joint += 0.08)
                {
                    var top = Around(joint, radius, radius / 2) - Point(0, height);
                    // Each joint drops 26, almost the 27 between courses, and leans outwards by a
                    // tenth of its x: at x 80 it shifts by 8.
                    pen.Stroke(Line(top, top + Point(top.X * 0.1, 26)), Glass);
                }
            }
        }

        pen.Offer(Perch.Roof, 34, -84);
        Canopies.Flag(pen, Point(0, -108), pen.Dice.Pick(Red, Gold, Teal));
        pen.Solid("M-82-26Q-56-56-28-42Q2-22 0 40L-40 60Z", Frost);
        using var mouth = pen.Front(0, 78);
        pen.Solid("M-38 0C-42-92 42-92 38 0Z", Powder);
        pen.GlowAtDusk(0, 0, 110, 80, Lamplight, 0.9);
        // The child's feet are at y 28, below the sill at 0, and the doorway outline trims the
        // figure so that it seems to peep out.
        using (pen.Shining())
        using (pen.Inside("M-25 0C-28-70 28-70 25 0Z", pen.IsDusk ? Lamplight : Navy))
            Trappers.Children.Draw(pen, Point(0, 28), Pose.Wave);
    }

    private static void DrawSculpture(Pen pen)
    {
        const string Fish = "M-22 0L-8-18Q-34-50 0-84Q14-96 24-90L18-80L30-76Q26-40 4-18L20 0L0-6Z";
        const string Bear = "M-24 0Q-32-36-16-54L-32-70L-24-77L-14-66L-18-88L-8-86H8L18-88L16-62Q34-40 24 0H6L0-14L-6 0Z";
        const string Moon = "M16-84C-46-92-48 4 12-2Q28-6 34-20C-8-8-18-66 16-84Z";
        var tint = pen.Dice.Pick(Ice, Ice, Ice.Mix(Lilac, 0.7), Ice.Mix(Mint, 0.6));
        pen.GlowAtDusk(0, -70, 100, 110, tint, 0.9);
        pen.Box(-26, -26, 0, 52, 52, 34, Ice.Mix(Blue, 0.3), top: Powder);
        using var plinth = pen.At(0, -32, 1.1);
        // The explicit Shape type lets path strings and the star stand in one list. The scope
        // lasts to the end, so the facet, glints and eye below are trimmed to whichever figure was
        // picked, and must suit all four.
        using var figure = pen.Inside(pen.Dice.Pick<Shape>(Fish, Bear, Moon, Star(0, -42, 44, 20, 6)), tint);
        pen.Patch("M4-100L-6-50L10 4H60V-100Z", tint.Mix(Blue, 0.3));
        pen.Stroke("M-18-28L-8-44M-16-44L-9-56", White, 4);
        pen.Dot(8, -73, 2, Navy);
    }
}
