/*
 * Builds tree props from a few drawing methods, varied by colours and by the dice. Each tree goes
 * through Of, which gives it a small square footprint, a wider reach for the crown and a random
 * scale around its foot on each drawing. Trunks come first and crowns are layered over them, with
 * an Offer call between layers where the tree has a perch. InPit wraps a finished tree and puts
 * paving under it.
 */
using Tuckaway.Art.Planning;

namespace Tuckaway.Art.Props;

/// <summary>Trees, each a little different in size.</summary>
public static class Trees
{
    public static readonly Prop Oak = Broadleaf([Green, Green, Green.Mix(Lime, 0.6), Green.Mix(Pine, 0.5)]);
    public static readonly Prop Apple = Broadleaf([Green, Green.Mix(Lime, 0.4)], Red);
    public static readonly Prop Blossom = Broadleaf([Pink], White);
    public static readonly Prop Poplar = Of(DrawPoplar, 185, 38);
    public static readonly Prop Fir = Conifer(Pine);
    public static readonly Prop Palm = Of(DrawPalm, 180, 80);

    /// <summary>
    /// One leaf colour is picked per drawing and serves the whole crown. A null fruit is passed on
    /// to the foliage as it is.
    /// </summary>
    public static Prop Broadleaf(SKColor[] leaves, SKColor? fruit = null) =>
        Of(pen => DrawBroadleaf(pen, pen.Dice.Pick(leaves), fruit), 200, 80);

    /// <summary>A fir, with the top of each tier capped in a colour if one is given: snow.</summary>
    public static Prop Conifer(SKColor needles, SKColor? cap = null) => Of(pen => DrawConifer(pen, needles, cap), 180, 58);

    /// <summary>A tree in a ring of kerbstones, for paved ground.</summary>
    public static Prop InPit(Prop tree) => tree with
    {
        Width = 70,
        Depth = 70,
        Draw = pen =>
        {
            // Kerb and soil go down before the tree. They lie outside the tree's own scaling, so
            // the pit keeps its size while the tree varies. The call to tree.Draw below uses the
            // wrapped tree's drawing, not this one, so it does not recurse.
            pen.Oval(0, 0, 54, 27, Cream);
            pen.Oval(0, 0, 42, 20, Green);
            pen.Offer(Perch.Ground, -24, 2);
            tree.Draw(pen);
        },
    };

    private static Prop Of(Action<Pen> draw, double height, double reach) =>
        new(pen =>
        {
            // Scaling about the origin keeps the foot on the ground, whatever size comes up.
            using (pen.At(0, 0, pen.Dice.Between(0.88, 1.12)))
                draw(pen);
        }, 36, 36, height, PropKind.Tree)
        { Reach = reach };

    private static void DrawBroadleaf(Pen pen, SKColor leaves, SKColor? fruit)
    {
        var dice = pen.Dice;
        using (pen.Inside("M-15 2Q-7-14-8-52L-28-88L-18-92L0-68L16-94L26-88L9-50Q7-14 16 2Q0 9-15 2Z", Bark))
        {
            // The strip covers 3 to 33, or -33 to -3 when mirrored, so the shade falls on the same
            // side of the screen either way.
            pen.Shade(Rect(pen.IsMirrored ? -33 : 3, -100, 30, 110));
            pen.Stroke("M-3-14V-34", Bark.Shaded(0.9));
        }

        // About three trees in ten get a single large crown, with the perch between it and a small
        // clump below. The others get three clumps, with the perch offered before the last.
        if (dice.Chance(0.3))
        {
            Plants.Foliage(pen, 0, -136, dice.Between(64, 74), dice.Between(54, 60), leaves, fruit);
            pen.Offer(Perch.Tree, dice.Jitter(26), -100);
            Plants.Foliage(pen, dice.Jitter(24), -92, 34, 17, leaves, fruit);
            return;
        }

        Plants.Foliage(pen, dice.Jitter(14), dice.Between(-168, -150), dice.Between(48, 62), 44, leaves, fruit);
        Plants.Foliage(pen, dice.Between(34, 46), dice.Between(-134, -108), dice.Between(36, 46), 35, leaves, fruit);
        pen.Offer(Perch.Tree, dice.Between(4, 26), dice.Between(-128, -108));
        Plants.Foliage(pen, dice.Between(-42, -30), dice.Between(-120, -104), dice.Between(40, 50), 35, leaves, fruit);
    }

    private static void DrawPoplar(Pen pen)
    {
        pen.Tube("M0 0V-30", 9, Bark);
        // The foliage reaches down to -20 and so hides the top of the trunk at -30.
        Plants.Foliage(pen, 0, -102, 32, 82, Pine.Mix(Green, 0.3));
    }

    private static void DrawConifer(Pen pen, SKColor needles, SKColor? cap)
    {
        pen.Tube("M0 0V-40", 11, Bark);
        for (var tier = 0; tier < 4; tier++)
        {
            // Offered after two tiers, so the upper two are drawn later.
            if (tier == 2)
                pen.Offer(Perch.Tree, 30, -44);

            // Tiers sit at -26, -64, -98 and -128 with scales 1, 0.83, 0.66 and 0.49, so they
            // crowd together as they shrink. Working upwards lets each tier overlap the one below.
            using var place = pen.At(0, 2 * tier * tier - 26 - 40 * tier, 1 - tier * 0.17);
            using var boughs = pen.Inside(
                "M0-84Q22-34 62-8Q48 4 36-3Q24 12 12 2Q0 14-12 2Q-24 12-36-3Q-48 4-62-8Q-22-34 0-84Z", needles.Lit(tier * 0.05));
            pen.Stroke("M-24-12L-16-26M-2-6V-22M22-12L15-26", needles.Shaded(0.8));
            if (cap is { } snow)
                pen.Solid("M-60-90H60V-22Q40-10 28-22Q16-8 4-20Q-10-6-22-21Q-38-8-60-24Z", snow);
            // ShadeSide multiplies the x values, so its sign decides which half is shaded.
            pen.Shade(Polygon(Point(0, -90), Point(80 * pen.ShadeSide, -10), Point(16 * pen.ShadeSide, 20)));
        }
    }

    private static void DrawPalm(Pen pen)
    {
        pen.Tube("M0 0Q-4-70 20-140", 13, Wood);
        for (var ring = 1; ring < 8; ring++)
        {
            // Approximates the trunk's curve: ring 7 lands at x 14.1, y -119, where the trunk is
            // near 13.4. Bending the trunk means refitting this formula.
            using (pen.At(ring * (ring * 0.36 - 0.5), -ring * 17))
                pen.Stroke("M-6 0Q0 4 6 0", Bark);
        }

        // Raised fronds come first and the hanging pair last. Only the value 26 is positive, so
        // the perch is offered once, after four fronds.
        foreach (var droop in (ReadOnlySpan<int>)[-52, -14, 26])
        {
            if (droop > 0)
                pen.Offer(Perch.Tree, 20, -142);
            foreach (var flip in (ReadOnlySpan<bool>)[false, true])
            {
                // The turn changes sign with the flip, so the two fronds of a pair mirror each
                // other.
                using var frond = pen.At(20, -144, droop > 0 ? 0.85 : 1, flip ? -droop : droop, flip);
                pen.Solid("M0 0Q40-40 86 8L66 0L62 8L46-2L40 6L26-2L20 5Z", flip ? Green : Green.Shaded(0.3));
                pen.Stroke("M8-3Q42-22 74 0", Pine);
            }
        }

        pen.Circle(13, -137, 7, Bark);
        pen.Circle(27, -136, 7, Bark);
    }
}
