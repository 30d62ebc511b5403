/*
 * Draws the two ground surfaces of the castle fair through the shared Textures helpers. Flags
 * fills its paving cell by cell in the callback it gives to Pave, while Lists lays grit, straw and
 * long scuffs over one another. Both mix tones from the surface's own color and draw their chances
 * from the pen's dice.
 */
using Tuckaway.Art.Planning;
using static Tuckaway.Art.Places.Castle.CastleColors;

namespace Tuckaway.Art.Places.Castle;

/// <summary>The surfaces of the castle fair: flagged courts, and the trodden, straw-strewn tilting ground.</summary>
internal static class CastleGround
{
    /// <summary>Large worn flags in courses, the odd one of darker stone.</summary>
    public static void Flags(Pen pen, Surface surface)
    {
        const int Course = 46;
        var (dice, color) = (pen.Dice, surface.Color);
        SKColor[] tones = [color.Lit(0.4), color.Shaded(0.12), color.Shaded(0.2).Mix(Flint, 0.3), color.Mix(Moss, 0.25)];
        Textures.Pave(pen, surface, tones, (cell, flags) =>
        {
            for (var row = 0; row < Cell.Size / Course; row++)
            {
                var y = cell.Corner.Y + row * Course;
                // The length drawn in the body is also the step, so flags abut whatever their
                // size, and a skipped flag still uses up its width. Odd rows start 24 units in to
                // stagger the joints.
                for (double x = cell.Corner.X + row % 2 * 24, length; x < cell.Corner.X + Cell.Size - 20; x += length)
                {
                    length = dice.Between(46, 78);
                    var wear = Math.Sin(x / 170 + Math.Sin(y / 140) * 2);
                    // Wear lies between -1 and 1, so the chance of a filled flag runs from 0.22 to
                    // 1.02, while line art never exceeds 0.5 and stays sparser.
                    var share = pen.Style.LineArt ? wear - 0.5 : 0.62 + wear * 0.4;
                    if (dice.Chance(share) && surface.Contains(Point(x + length / 2, y + Course / 2), 16))
                        flags[dice.Chance(0.08) ? 3 : dice.Below(3)].And(Rect(x + 2, y + 2, length - 5, Course - 5, 5));
                }
            }
        });
    }

    /// <summary>Earth beaten flat by hooves, with wisps of straw.</summary>
    public static void Lists(Pen pen, Surface surface)
    {
        var (dice, color) = (pen.Dice, surface.Color);
        Textures.Grit(pen, surface);
        Textures.Strew(pen, surface, 14, () => pen.Stroke(dice.Pick("M-8 0L8-3", "M-6-2L7 1M-4 2L6-1", "M-7 1L5-4"), Straw.Shaded(0.2)));
        // These strokes reach 30 units either side of their origin, hence a margin of 40.
        Textures.Strew(pen, surface, 3, () => pen.Stroke("M-30 0Q-15-4 0 0T30 0", color.Shaded(0.3)), margin: 40);
    }
}
