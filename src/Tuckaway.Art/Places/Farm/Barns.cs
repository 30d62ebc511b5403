/*
 * Draws barns, silos and a hen house as props whose painting is done by a callback. Colours, and
 * the silo's height too, are rolled with the pen's dice during drawing, so two drawings of one
 * prop can differ. Shapes are laid down from back to front and later ones cover earlier ones:
 * walls come first, then roofs and ornaments. Barn and hen house share the boarding routine, which
 * counts from the lower left corner of a wall.
 */
using Tuckaway.Art.Buildings;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Farm.FarmFolk;

namespace Tuckaway.Art.Places.Farm;

/// <summary>Boarded barns, their silos and the hen house.</summary>
internal static class Barns
{
    public static readonly Prop Silo = new(DrawSilo, 96, 96, 340, PropKind.Building) { Reach = 70 };
    public static readonly Prop Coop = new(DrawCoop, 84, 76, 112);

    private static readonly SKColor BarnRed = Red.Mix(Wine, 0.3);

    /// <summary>A boarded barn whose doors face down-left, under a roof of two pitches.</summary>
    public static Prop Barn(double width, double depth) =>
        new(pen => DrawBarn(pen, width, depth), width, depth, 100 + width * 0.5, PropKind.Building);

    /// <summary>
    /// Seams fall every 15 units, starting at 15. About one board in four is lightened, though
    /// never the first, which lies left of the first seam. The last light board can reach past
    /// length, so the barn calls this inside a clip. The seams are collected and stroked last, so
    /// that they stay visible over the light boards.
    /// </summary>
    private static void Planks(Pen pen, double length, double height, SKColor color)
    {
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
        var (half, knee, ridge) = (width / 2, Eaves + width * 0.3, Eaves + width * 0.46);
        var (wall, roof) =
            (width > 240 ? BarnRed : pen.Dice.Pick(BarnRed, BarnRed, Wood), pen.Dice.Pick(Slate, Slate, Teal, Grey));
        // Runs from the left eave over the ridge to the right eave, with y negative upwards. A
        // width of 290 puts the knees at 203 and the ridge at about 249. The end points lie 8
        // outside the wall and 10 below its top, to form the overhang. The code below relies on
        // this order: 2 is the ridge, and 1 and 3 are the knees.
        SKPoint[] gable =
            [Point(-half - 8, 10 - Eaves), Point(-half * 0.64, -knee), Point(0, -ridge), Point(half * 0.64, -knee),
                Point(half + 8, 10 - Eaves)];
        using (pen.Side(half, -depth / 2))
        {
            using (pen.Inside(Rect(0, -Eaves, depth, Eaves), wall))
                Planks(pen, depth, Eaves, wall);
            // A depth of 310 gives windows at 50, 145 and 240; a depth of 190 gives only the first
            // two.
            for (var x = 50; x < depth - 30; x += 95)
                Walls.Window(pen, x, -32, new WindowStyle(White), residents: Farmers);
        }
        using (pen.Front(0, depth / 2))
        {
            // The wall follows the knees and ridge, taken as points 1 to 3, but keeps its own
            // straight corners instead of the overhanging eaves. Boards are drawn up to ridge
            // height across the full width, and this outline trims them to the gable.
            using (pen.Inside(Polygon([Point(-half, 0), Point(-half, -Eaves), .. gable[1..4], Point(half, -Eaves),
                Point(half, 0)]), wall))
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
        // Turns a gable point into a place on the roof: end is -1 for the back edge and 1 for the
        // front, each 6 beyond the wall. The sign of Y is turned because Iso takes height upwards.
        SKPoint OnRoof(int corner, double end) => Iso(gable[corner].X, end * (depth / 2 + 6), -gable[corner].Y);
        // Pairs of gable points give three pitches: upper left, upper right and lower right. The
        // lower left one, between points 1 and 0, is on the far side and is not drawn.
        foreach (var (top, low, color) in new[] { (2, 1, roof.Lit(0.3)), (2, 3, roof.Lit(0.1)),
            (3, 4, Roofs.Facing(pen, roof, false)) })
            Roofs.Slope(pen, OnRoof(top, -1), OnRoof(top, 1), OnRoof(low, 1), OnRoof(low, -1), color, Roofing.Slates);
        // Uses the same overhang of 6 as the slopes, so the white trim sits on the roof's front
        // edge.
        using (pen.Front(0, depth / 2 + 6))
            pen.Tube(Line(gable), 7, White);
        pen.Offer(Perch.Roof, Iso(8, -46, ridge - 4));
        pen.Offer(Perch.Roof, Iso(half * 0.5, depth * 0.25, knee + 6));
        pen.Box(-18, -18, ridge - 8, 36, 36, 38, White, _ => pen.Ink("M8-10H28M8-18H28M8-26H28", Pen.Fine));
        Roofs.Spire(pen, ridge + 30, 50, 34, wall);
        using (pen.At(0, -ridge - 62))
            pen.Ink("M0 0V-30M-16-18H16l-6-5m6 5l-6 5M-16-18l-4-5m4 5l-4 5");
    }

    /// <summary>
    /// The opening is 2 * half wide and an open leaf of width half stands on either side, so the
    /// doors take up 4 * half. For a barn 290 wide, half is 58 and they span 232.
    /// </summary>
    private static void DrawBarnDoors(Pen pen, double half, SKColor wall)
    {
        pen.GlowAtDusk(0, -40, 150, 120, Lamplight, 0.8);
        using (pen.Shining(pen.IsDusk))
        using (pen.Inside(Rect(-half, -96, 2 * half, 96), pen.IsDusk ? Lamplight : Cocoa))
        {
            pen.Solid(Cloud(pen.Dice, -half, 0, 50, 34, 12), Gold);
            pen.Dice.Pick(Livestock.Cow, Livestock.Horse).DrawAt(pen, Point(-30, 4), 0.95);
        }
        foreach (var left in (ReadOnlySpan<double>)[-half * 2, half])
        {
            pen.Rect(left, -96, half, 94, wall.Shaded(0.2));
            pen.Tube(Rect(left, -96, half, 94).And(Line(left, -96, left + half, -2)).And(Line(left, -2, left + half, -96)), 4,
                White);
        }
        pen.Tube(Line(-half * 2.1, -101, half * 2.1, -101), 3, Coal);
    }

    private static void DrawSilo(Pen pen)
    {
        var (height, wall) = (pen.Dice.Between(230, 300), pen.Dice.Pick(Silver, Cream, Sky));
        pen.Cylinder(0, 62, height, wall, decorate: () =>
        {
            for (var z = 26; z < height; z += 26)
                pen.Stroke(Hoop(z, 62), wall.Shaded(0.6));
            pen.Stroke(Hoop(height - 40, 70), BarnRed, 20);
        });
        // The right rail starts 5 lower than the left to follow the curve of the wall, and the
        // rungs drop by the same 5. They stop 30 short of the height, which keeps the last one
        // below the rail tops.
        var ladder = Line(-34, 24, -34, 24 - height).And(Line(-16, 29, -16, 29 - height));
        for (var z = 0; z < height - 30; z += 16)
            ladder.And(Line(-34, -z, -16, 5 - z));
        pen.Ink(ladder, 2);
        pen.Offer(Perch.Wall, 16, -height * 0.4);
        using var top = pen.At(0, -height);
        using (pen.Inside("M-67 0C-67-92 67-92 67 0C60 42-60 42-67 0Z", pen.Dice.Pick(BarnRed, Slate)))
        {
            pen.Ink("M0-69Q-46-40-42 26M0-69V32M0-69Q46-40 42 26", Pen.Fine);
            pen.Shade(Oval(70 * pen.ShadeSide, -10, 46, 80));
        }
        pen.Circle(0, -71, 7, White);
    }

    private static void DrawCoop(Pen pen)
    {
        var paint = pen.Dice.Pick(Teal, Sky, Gold);
        // Only three legs are drawn, as the one at -34, -30 would stand behind the others. They
        // rise to 26, 2 above the floor of the box, which is drawn afterwards and hides their
        // tops.
        foreach (var (x, y) in new[] { (-34, 30), (34, 30), (34, -30) })
            pen.Tube(Line(Iso(x, y), Iso(x, y, 26)), 4, Bark);
        pen.Box(-38, -34, 24, 76, 68, 52, paint, length => Planks(pen, length, 52, paint));
        using (pen.Front(0, 34, 24))
            pen.Solid("M-12 0V-22Q0-40 12-22V0Z", Cocoa);
        // The ramp runs from the doorway at height 24 down to the ground, 36 in front of the wall.
        pen.Solid(Polygon(Iso(-11, 34, 24), Iso(11, 34, 24), Iso(11, 70), Iso(-11, 70)), Wood);
        Roofs.Spire(pen, 74, 94, 50, Terracotta, Roofing.Slates);
    }
}
