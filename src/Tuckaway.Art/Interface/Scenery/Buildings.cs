/*
 * Extends Pen with buildings whose shapes are written in local units, with the foot at y = 0 and
 * height running negative. Street is the composite one: it deals out colours, then calls Facade
 * and Roof for each house, and Facade calls Window. Quay alone works directly in the caller's
 * coordinates. Within each building the order of painting matters, because later parts hide the
 * joints of earlier ones.
 */
namespace Tuckaway.Art.Interface.Scenery;

/// <summary>The seaside town's buildings, seen from the front and placed by the foot.</summary>
internal static class Buildings
{
    /// <summary>
    /// The paths in Roof spell out half of this width, 36, and their overhang as literals, so a new
    /// width means redrawing them.
    /// </summary>
    private const float HouseWidth = 72;
    private const float StoreyHeight = 36;

    /// <summary>A terrace of houses, one for each entry of <paramref name="storeys"/>, from its left end.</summary>
    public static void Street(this Pen pen, SKPoint left, double scale, SKColor glass, params ReadOnlySpan<int> storeys)
    {
        // Colours are shuffled once and dealt in turn, so walls repeat only after six houses and
        // roofs after five.
        var walls = pen.Dice.Shuffled([Cream, Butter, Coral, Pink, Mint, Sky]);
        var roofs = pen.Dice.Shuffled([Red, Terracotta, Slate, Teal, Plum]);
        using var place = pen.At(left, scale);
        for (var i = 0; i < storeys.Length; i++)
        {
            // The origin moves to the middle of the house's foot: the third house, i = 2, stands
            // at 2.5 * 72 = 180.
            using (pen.At((i + 0.5) * HouseWidth, 0))
            {
                // The extra 10 leaves wall above the top windows: two storeys give a height of 82.
                var height = storeys[i] * StoreyHeight + 10;
                Facade(pen, storeys[i], height, walls[i % walls.Count], glass);
                // The wall colour is passed again because a gable continues the wall up into the
                // roof.
                using (pen.At(0, -height))
                    Roof(pen, gabled: i % 2 == 0, roofs[i % roofs.Count], walls[i % walls.Count], glass);
            }
        }
    }

    public static void Lighthouse(this Pen pen, double x, double y, double scale)
    {
        const string Tower = "M-34 0L-21-150H21L34 0Q0 7-34 0Z";
        using var place = pen.At(x, y, scale);
        pen.Glow(0, -172, 70, 70, Lamplight, 0.8);
        using (pen.Inside(Tower, White))
        {
            // The bands run out to 40 on both sides, wider than the tower, and the enclosing scope
            // trims them to its taper.
            pen.Solid("M-40-34Q0-24 40-38V-68Q0-54-40-64ZM-40-96Q0-86 40-100V-128Q0-114-40-124Z", Red);
            pen.Rim(Tower, Shadow.Faded(0.18), -13, 0);
            pen.Solid("M-9 6V-14C-9-26 9-26 9-14V6Z", Navy);
            pen.Rect(-4, -84, 8, 13, Navy, corner: 4);
        }

        // The lantern spans -186 to -154. The gallery at -156 and the roof at -185 are painted
        // afterwards and cover its two ends.
        using (pen.Inside(Rect(-16, -186, 32, 32), Lamplight))
            pen.Dot(0, -173, 8, White);
        pen.Ink("M-28-155V-167H28V-155M-16-155V-167M16-155V-167", Pen.Fine);
        pen.Rect(-31, -156, 62, 9, Navy, corner: 3);
        pen.Circle(0, -211, 4, Gold);
        pen.Plump("M-23-185Q-16-204 0-208Q16-204 23-185Z", Red, depth: 5);
    }

    public static void Windmill(this Pen pen, double x, double y, double scale)
    {
        using var place = pen.At(x, y, scale);
        pen.Plump("M-30 0L-19-86H19L30 0Q0 5-30 0Z", Cream, depth: 14);
        pen.Solid("M-8 2V-16C-8-27 8-27 8-16V2Z", Teal);
        pen.Plump("M-24-84C-22-120 22-120 24-84Z", Terracotta);
        // The sails stand at 28, 118, 208 and 298 degrees. Each cloth lies on one side of its arm,
        // so the four read as a pinwheel.
        for (var sail = 0; sail < 4; sail++)
        {
            using (pen.At(0, -92, turn: 28 + 90 * sail))
            {
                using (pen.Inside(Rect(0, -74, 19, 56), White))
                    pen.Stroke("M0-60H19M0-46H19M0-32H19M10-74V-18", Wood, 1.6);
                pen.Tube("M0 0V-76", 2, Bark);
            }
        }

        pen.Circle(0, -92, 6, Gold);
    }

    /// <summary>A stone wall at the water's edge, placed by its upper left corner.</summary>
    public static void Quay(this Pen pen, double left, double top, double width)
    {
        pen.Shade(Rect(left, top + 30, width + 6, 14, 7), 0.14);
        using (pen.Inside(Rect(left, top, width, 34, 3), Stone.Shaded(0.25)))
        {
            // Odd stones drop 10 units, which makes two staggered rows. Within a row stones are 28
            // apart and 23 long, leaving gaps of 5; the last may overrun the wall and is trimmed
            // by the scope.
            for (var stone = 0; stone * 14 < width; stone++)
                pen.Patch(Rect(left + stone * 14, top + 11 + stone % 2 * 10, 23, 7, 3), Stone.Shaded(pen.Dice.Between(0, 0.6)));
        }

        pen.Rect(left, top - 2, width + 4, 9, Paving.Lit(), corner: 3);
    }

    private static void Facade(Pen pen, int storeys, float height, SKColor wall, SKColor glass)
    {
        var trim = pen.Dice.Pick(Teal, Red, Blue, Pine, Wine);
        using (pen.Inside(Rect(-HouseWidth / 2, -height, HouseWidth, height), wall))
        {
            pen.Shade(Rect(HouseWidth / 2 - 7, -height, 8, height), 0.12);
            pen.Shade(Rect(-HouseWidth / 2, -height, HouseWidth, 8), 0.12);
        }

        // Counting starts at 1 because the ground floor has the door and its own window; a house
        // of one storey skips the loop.
        for (var storey = 1; storey < storeys; storey++)
        {
            // Tossed once per storey, so both windows on a floor have flowers or neither has.
            var planted = pen.Dice.Toss();
            Window(pen, -16, -storey * StoreyHeight - 22, glass, planted);
            Window(pen, 15, -storey * StoreyHeight - 22, glass, planted);
        }

        // The mirrored scope lasts to the end of the method, so door, window and awning change
        // sides together.
        using var mirror = pen.At(0, 0, flip: pen.Dice.Toss());
        pen.Solid("M8 0V-20C8-32 26-32 26-20V0Z", trim);
        pen.Dot(21, -12, 1.6, Gold);
        Window(pen, -15, -19, glass, planted: false);
        if (storeys > 1 && pen.Dice.Chance(0.6))
        {
            using (pen.Inside("M-28-36H-2L2-23H-32Z", White))
                pen.Stroke("M-25-37L-28-22M-15-37V-22M-5-37L-2-22", trim, 5);
        }
    }

    private static void Window(Pen pen, double x, double y, SKColor glass, bool planted)
    {
        using var place = pen.At(x, y);
        pen.Patch(Rect(-8, -10, 16, 20, 2), glass);
        pen.Stroke("M0-9V9M-7-1H7", White, 1.8);
        pen.Ink(Rect(-8, -10, 16, 20, 2), 1.9);
        if (!planted)
            return;

        // The flower box comes after the frame so that it hides the lower edge.
        pen.Patch(Rect(-11, 6, 22, 7, 3.5), Pine);
        for (var bloom = -1; bloom <= 1; bloom++)
            pen.Dot(bloom * 6.5, 7.5, 2.4, bloom == 0 ? White : Red);
    }

    /// <summary>
    /// Expects the origin at the top of the walls, where Street has moved it.
    /// </summary>
    private static void Roof(Pen pen, bool gabled, SKColor tiles, SKColor wall, SKColor glass)
    {
        if (gabled)
        {
            pen.Solid("M-36 0L0-36L36 0Z", wall);
            pen.Circle(0, -12, 5.5, glass);
            pen.Plump("M-42 0L0-45L42 0L36 5L0-32L-36 5Z", tiles, depth: 3);
            return;
        }

        // The chimney reaches down to -24 and the tiles begin at -32, so painting it first hides
        // its foot behind the roof.
        pen.Rect(10, -44, 11, 20, Terracotta.Shaded(0.3));
        using (pen.Inside("M-40 2L-30-32H30L40 2Z", tiles))
        {
            for (var tile = 0; tile < 21; tile++)
            {
                // Three rows of seven, with the middle row shifted by half a tile: tile 8 is
                // column 1 of row 1, at x = -42 + 12 + 6 = -24 and y = -17.
                using (pen.At(-42 + tile % 7 * 12 + tile / 7 % 2 * 6, -26 + tile / 7 * 9))
                    pen.Stroke("M0 0Q6 8 12 0", tiles.Shaded(0.7), 1.4);
            }
        }
    }
}
