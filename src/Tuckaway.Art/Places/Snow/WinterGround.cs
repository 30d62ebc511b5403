/*
 * Paints the three grounds that the village's terrains name: drifted snow, ice and swept cobbles.
 * Each painter lays broad blotches or cobbles first, then strews smaller marks over them. Drifts
 * goes further and adds cornices along the near banks and trails across the snow. Positions come
 * from the surface and chance from the pen's dice.
 */
using Tuckaway.Art.Planning;
using static Tuckaway.Art.Places.Snow.Snowfall;

namespace Tuckaway.Art.Places.Snow;

/// <summary>The surfaces of snow, ice and swept cobbles.</summary>
internal static class WinterGround
{
    public static void Drifts(Pen pen, Surface surface)
    {
        var (dice, color) = (pen.Dice, surface.Color);
        Textures.Blotches(pen, surface, color.Mix(Lilac, 0.36), color.Mix(Blue, 0.15), color.Mix(Pink, 0.25));
        Textures.Blotches(pen, surface, color.Mix(Powder, 0.65), color.Mix(Hollow, 0.3));
        Textures.Strew(pen, surface, 4, margin: 56, draw: () =>
        {
            pen.Patch("M-60 4Q-30-26 0-10Q26-20 58 4Q0 14-60 4Z", Powder);
            pen.Patch("M-60 4Q-10 8 8-4Q30 4 58 4Q10 24-60 4Z", Hollow);
            pen.Stroke("M-60 4Q-30-26 0-10Q26-20 58 4", Hollow);
        });
        Textures.Strew(pen, surface, 14, () => pen.Dot(0, 0, dice.Between(1.6, 3.2), dice.Pick(White, White, Hollow)));
        DrawCornices(pen, surface);
        // This scope lasts to the end of the method, so it must open after the cornices: they
        // project their points with Iso themselves, while the trails are given in ground
        // coordinates.
        using var flat = pen.Top();
        foreach (var start in surface.Sprinkle(dice, 1.8, 40))
            DrawTrail(pen, surface, start);
    }

    public static void Glaze(Pen pen, Surface surface)
    {
        var (dice, color) = (pen.Dice, surface.Color);
        Textures.Blotches(pen, surface, color.Mix(Blue, 0.2), color.Mix(Powder, 0.3), color.Mix(Water, 0.5));
        Textures.Strew(pen, surface, 5, () => pen.Stroke("M-22 10L10-10M-2 10L18-3", color.Mix(Powder, 0.7), 4));
        Textures.Strew(pen, surface, 1.5, () => pen.Stroke("M-44 4L-18-4L0 6L22-6L46-2M0 6L6 20M-18-4L-24-16", Glass.Shaded(0.3)));
        Textures.Strew(pen, surface, 2.4, margin: 60, draw: () => pen.Stroke(
            dice.Pick("M-100 14C40 30 70-34 10-30C-40-24 0 30 100 4", "M-90-10Q-10 40 90-16M-80-16Q-10 28 70-16"), Powder));
    }

    public static void SweptCobbles(Pen pen, Surface surface)
    {
        Textures.Cobbles(pen, surface);
        Textures.Strew(pen, surface, 3, () => pen.Patch(Cloud(pen.Dice, 0, 0, pen.Dice.Between(18, 52), 14, 7, 0.4), Frost));
        using var flat = pen.Top();
        // The wider stroke goes first, so 5.5 units of Hollow show on either side of the Powder:
        // (30 - 19) / 2.
        pen.Stroke(surface.Outline, Hollow, 30);
        pen.Stroke(surface.Outline, Powder, 19);
    }

    // Snow curls over the banks that face the viewer, and drips from them.
    private static void DrawCornices(Pen pen, Surface surface)
    {
        var dice = pen.Dice;
        foreach (var (from, to) in surface.Loops.SelectMany(Outlines.Sides))
        {
            var (right, left) = (Iso(from.X, from.Y), Iso(to.X, to.Y));
            // Only a side that runs from right to left on screen faces the viewer. The world side
            // from (320, 0) to (320, 320) goes from screen x 320 to 0 and passes; back sides give
            // a negative width, and nearly upright ones less than 12.
            if (right.X - left.X < 12 || !surface.Contains(from + Outlines.Outward(from, to, -16)))
                continue;

            var sag = Point(0, dice.Between(12, 26));
            // Icicles go before the snow so that it covers their roots, 8 units down; the hem
            // hangs three quarters of the sag at its middle, 9 to 19.5.
            if (dice.Chance(0.45))
                Icicles(pen, left + Point(0, 8), right + Point(0, 8));
            // Built afresh on each call, because QuadTo and Close change the shape they are called
            // on; the ink must follow the hem alone.
            Shape Hem() => new Shape().MoveTo(left).CubicTo(left + sag, right + sag, right);
            pen.Blank(Hem().QuadTo(Lerp(left, right, 0.5) - Point(0, 22), left).Close(), Powder);
            pen.Ink(Hem());
        }
    }

    // Either footprints or the two ruts of a sledge, wandering until the ground ends.
    private static void DrawTrail(Pen pen, Surface surface, SKPoint at)
    {
        var dice = pen.Dice;
        var (heading, bend, isOnFoot) = (dice.Between(0, 1), dice.Jitter(0.014), dice.Chance(0.65));
        var (prints, left, right) = (new Shape(), new List<SKPoint>(), new List<SKPoint>());
        // At most 20 steps of 16 units make a trail of 320, one cell; it ends sooner where the
        // ground, less a margin of 22, gives out.
        for (var step = 0; step < 20 && surface.Contains(at, 22); step++)
        {
            // Headings are in turns, so 0.25 points sideways and the two lines run 14 apart.
            var aside = Around(heading + 0.25, 7, 7);
            left.Add(at + aside);
            right.Add(at - aside);
            // Footprints alternate between the sides, while both lists grow on every step for the
            // ruts. Ruts need at least five points a side to be drawn.
            var print = step % 2 == 0 ? left[^1] : right[^1];
            prints.And(Circle(print.X, print.Y, 4.2));
            heading += bend;
            at += Around(heading, 16, 16);
        }

        if (isOnFoot)
            pen.Patch(prints, Hollow.Shaded(0.22));
        else if (left.Count > 4)
            pen.Marking(Line([.. left]).And(Line([.. right])), Hollow.Shaded(0.15), 3.6);
    }
}
