/*
 * Draws the smaller winter scenery: trees, a boulder, a log stack, skis, a fire, a fence, gifts,
 * lights and a tent. The static Prop fields pair a drawing delegate with measurements, and the
 * picture is made when that delegate is handed a Pen. Within a drawing method later calls paint
 * over earlier ones, so the order of statements decides what hides what, and snow mostly comes
 * late. Shapes, colours and tilts vary through pen.Dice. Boughs and Presents are also building
 * blocks for the great tree in Monuments.
 */
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Snow.Snowfall;

namespace Tuckaway.Art.Places.Snow;

/// <summary>What stands about the yards and the woods.</summary>
internal static class Homestead
{
    public static readonly Prop Fir = new(pen => DrawFir(pen, isDressed: false), 40, 40, 200, PropKind.Tree) { Reach = 64 };
    /// <summary>
    /// The copy keeps the footprint, kind and Reach of Fir and swaps the drawing alone. Static
    /// fields are initialised from top to bottom, so Fir must stay above this line and above
    /// Sapling.
    /// </summary>
    public static readonly Prop DressedFir = Fir with { Draw = pen => DrawFir(pen, isDressed: true) };
    public static readonly Prop Sapling = Fir.Scaled(0.5);
    public static readonly Prop Rowan = new(DrawRowan, 36, 36, 160, PropKind.Tree) { Reach = 64 };
    public static readonly Prop Holly = new(DrawHolly, 40, 40, 44);
    public static readonly Prop Boulder = new(DrawBoulder, 44, 44, 40);
    public static readonly Prop Heap = new(pen => Drift(pen, default), 42, 42, 26, PropKind.Flat);
    public static readonly Prop Woodpile = new(DrawWoodpile, 90, 40, 64);
    public static readonly Prop SkiRack = new(DrawSkiRack, 90, 16, 90);
    public static readonly Prop Campfire = new(DrawCampfire, 50, 50, 60, PropKind.Flat);
    public static readonly Prop Fence = new(DrawFence, 100, 6, 44, PropKind.Flat);
    public static readonly Prop Presents = new(DrawPresents, 50, 50, 46);
    /// <summary>
    /// DrawLamp calls Street.Lamp.Draw, the delegate that is replaced only in this copy, so it does
    /// not call itself.
    /// </summary>
    public static readonly Prop Lamp = Street.Lamp with { Draw = DrawLamp };
    public static readonly Prop Tent = new(DrawTent, 120, 120, 170);
    public static readonly Prop LanternPost = new(DrawLanternPost, 20, 20, 96);

    public static void LogEnd(Pen pen, double x, double y, double radius)
    {
        pen.Circle(x, y, radius, Butter.Mix(Wood, 0.4));
        pen.Dot(x, y, radius * 0.35, Wood.Shaded(0.3));
    }

    /// <summary>One tier of a fir, 124 wide and 84 tall, under its snow.</summary>
    public static void Boughs(Pen pen, SKColor needles)
    {
        // The scope lasts until the method returns, so the strokes, snow and shade that follow are
        // trimmed to the bough outline. The snow relies on this: its top is a plain slab reaching
        // y -90, above the tip at -84.
        using var boughs = pen.Inside(
            "M0-84Q22-34 62-8Q50 2 38-2Q26 12 13 3Q0 15-13 3Q-26 12-38-2Q-50 2-62-8Q-22-34 0-84Z", needles);
        pen.Stroke("M-30-4L-25-13M-2 2V-9M26-2L21-12", needles.Shaded(0.9));
        // Jitter and a random flip keep stacked tiers from wearing identical snow. The block
        // closes before the shade is drawn, because a flip would carry the shade to the wrong
        // side.
        using (pen.At(0, pen.Dice.Jitter(3), flip: pen.Dice.Toss()))
            pen.Solid("M-60-90H60V-24Q40-10 28-26Q16-10 6-24Q-8-12-18-27Q-36-10-60-26Z", Powder);
        // ShadeSide multiplies the x values, so its sign chooses the darkened side: 1 gives
        // corners at 80 and 20, -1 gives -80 and -20.
        pen.Shade(Polygon(Point(0, -90), Point(80 * pen.ShadeSide, -10), Point(20 * pen.ShadeSide, 20)), 0.16);
    }

    private static void DrawFir(Pen pen, bool isDressed)
    {
        var dice = pen.Dice;
        // Pine is listed twice, which gives it two of the five choices.
        var needles = dice.Pick(Pine, Pine, Pine.Mix(Teal, 0.6), Pine.Mix(Navy, 0.35), Pine.Mix(Green, 0.4));
        using var size = pen.At(0, 0, dice.Between(0.85, 1.2));
        pen.Tube("M0 0V-30", 11, Bark);
        // Tiers go from the ground up so that each overlaps the one below. The squared term closes
        // the gaps towards the top: y is -24, -68, -108 and -144, while the scale falls 1, 0.82,
        // 0.64, 0.46.
        for (var tier = 0; tier < 4; tier++)
        {
            // Offered before the third tier is placed, so the point is measured in the whole
            // tree's coordinates and the upper two tiers are painted after it.
            if (tier == 2)
                pen.Offer(Perch.Tree, 28, -46);
            using var place = pen.At(0, 2 * tier * tier - 24 - 46 * tier, 1 - tier * 0.18);
            Boughs(pen, needles);
            // With isDressed false the condition fails at once and no bulb is drawn. Otherwise
            // bulbs sit at x -34, 0 and 34, the outer two 5 higher, and the number passed on runs
            // from 0 (tier 0, bulb -1) to 8.
            for (var bulb = -1; isDressed && bulb <= 1; bulb++)
                Bulb(pen, Point(bulb * 34, -2 - Math.Abs(bulb) * 5), tier * 2 + bulb + 1, 7);
        }
    }

    private static void DrawRowan(Pen pen)
    {
        pen.Tube("M0-50Q-30-66-44-108M-30-78L-56-82M0-70Q30-84 42-124M28-94L54-96M0-96L-20-140M1-108L14-150", 4, Bark);
        // The thicker trunk is painted after the branches to cover the places where they join it.
        pen.Tube("M0 0Q-4-50 1-108", 9, Bark);
        pen.Offer(Perch.Tree, 18, -78);
        // These are the branch ends of the path above, or within 2 of them: the branch ending at
        // 42, -124 gets its cluster at 42, -126. Move a branch and its entry here must move too.
        foreach (var (x, y) in new[] { (-44, -110), (-54, -84), (42, -126), (54, -98), (-20, -142), (14, -152) })
        {
            using var tip = pen.At(x, y);
            var berries = Circle(-6, 8, 4.5).And(Circle(5, 9, 4.5)).And(Circle(-1, 16, 4.5));
            pen.Solid(berries, Red);
            pen.Solid(Cloud(pen.Dice, 0, -2, 15, 6, 5, 0.5), Powder);
        }

        Drift(pen, Point(0, 2), 0.55);
    }

    private static void DrawHolly(Pen pen)
    {
        Plants.Foliage(pen, 0, -20, 32, 20, pen.Dice.Pick(Pine, Teal), Red);
        pen.Solid(Cloud(pen.Dice, -2, -36, 23, 8, 6, 0.5), Powder);
    }

    private static void DrawBoulder(Pen pen)
    {
        // Shade and snow are drawn larger than the stone and trimmed by its outline; the snow
        // begins at y -50 although the rock peaks at -42.
        using var rock = pen.Inside("M-36 0L-30-26L-8-42L20-36L36-12L32 4L0 10Z", Crag);
        pen.Shade("M6-40L10 12H40V-40Z");
        pen.Solid("M-40-50H40V-24Q26-14 16-24Q2-12-10-24Q-24-14-40-22Z", Powder);
    }

    private static void DrawWoodpile(Pen pen)
    {
        pen.Box(-45, -20, 0, 90, 40, 50, Bark);
        using (pen.Front(-45, 20))
        {
            // Integer division and remainder lay the logs in three rows of five: log 7 is column
            // 2, row 1, so x 45 and y -25. With radius 8.5 the grid just fills the 90 by 50 front
            // of the box, so the count, spacing and box size belong together.
            for (var log = 0; log < 15; log++)
                LogEnd(pen, 9 + log % 5 * 18, -9 - log / 5 * 16, 8.5);
        }

        // The corners overhang the box by 3 in x and 2 in y and lie above its height of 50, so
        // this must follow the log ends to cover their upper edge.
        pen.Solid(Lumpy(pen.Dice, 30, Iso(-48, -22, 56), Iso(48, -22, 54), Iso(48, 22, 52), Iso(-48, 22, 54)), Powder);
        pen.Offer(Perch.Table, Iso(10, 0, 54));
    }

    private static void DrawSkiRack(Pen pen)
    {
        using var face = pen.Front(-45, 0);
        pen.Tube("M0 0V-60M90 0V-60M0-52H90", 4, Bark);
        pen.Offer(Perch.Wall, 78, -10);
        // Shuffling before taking three means no colour repeats on one rack. The pairs stand at x
        // 10, 31 and 52, which leaves the space near 78 for the perch.
        foreach (var (pair, color) in pen.Dice.Shuffled([Red, Gold, Teal, Plum, Blue]).Take(3).Index())
        {
            using (pen.At(10 + pair * 21, 4, turn: pen.Dice.Jitter(5)))
                pen.Tube("M0 0V-84l3-7M8 0V-84l3-7", 3.6, color);
        }
    }

    private static void DrawCampfire(Pen pen)
    {
        // The glow goes down first so stones and flames sit on top of it, and it spreads to 190 by
        // 120 at dusk against 90 by 50 by day.
        pen.Glow(0, -10, pen.IsDusk ? 190 : 90, pen.IsDusk ? 120 : 50, Gold, 0.8);
        pen.Solid(Cloud(pen.Dice, 0, 0, 34, 15, 9), Crag);
        pen.Tube("M-22 3L20-9M-20-9L22 3", 7, Bark);
        using (pen.Shining())
        using (pen.Inside("M-15-6Q-24-24-11-38Q-9-28-4-30Q-6-46 5-58Q6-42 16-34Q24-16 13-6Q0 0-15-6Z", Orange))
            pen.Patch("M-8-3Q-12-18 1-32Q14-14 7-3Z", Yellow);
    }

    private static void DrawFence(Pen pen)
    {
        using var face = pen.Front(-50, 0);
        pen.Tube("M0-14H100M0-30H100", 5, Wood);
        pen.Tube("M14-35H50M64-35H88", 4, Powder);
        // Posts come after the rails to cover them where they cross. The rails run the full 0 to
        // 100, so panels set end to end meet without a gap.
        pen.Tube("M2 0V-40M98 0V-40", 7, Bark);
        pen.Solid(Oval(2, -44, 8, 5).And(Oval(98, -44, 8, 5)), Powder);
    }

    private static void DrawPresents(Pen pen)
    {
        // When Shows returns false the prop draws nothing at all, and that includes the copies
        // placed beneath the great tree.
        if (!pen.Shows("gift"))
            return;

        // Entries are ordered by growing y, so nearer parcels overlap those behind.
        foreach (var (x, y, size) in new[] { (-24, -24, 32), (10, -12, 20), (-14, 10, 20) })
        {
            var paper = pen.Dice.Pick(Red, Teal, Plum, Blue, Rose);
            // The callback receives the length of the face and centres a ribbon 6 wide on it: a
            // face of 32 gets one from 13 to 19.
            pen.Box(x, y, 0, size, size, size, paper, length => pen.Patch(Rect(length / 2 - 3, -size, 6, size), Yellow));
            using (pen.At(Iso(x + size / 2, y + size / 2, size)))
                pen.Solid("M0 0L-10-9V1ZM0 0L10-9V1Z", Yellow);
        }
    }

    private static void DrawTent(Pen pen)
    {
        // Cloth and band are picked as a pair so that the two colours differ and suit each other.
        var (cloth, band) = pen.Dice.Pick((Red, Gold), (Teal, Cream), (Gold, Red), (Plum, Mint));
        // The poles are painted first so the cone hides their lower ends.
        pen.Tube("M-8-130L16-186M8-130L-16-186M0-130V-192", 3, Bark);
        pen.Cylinder(0, 82, 150, cloth, 9, Powder, () =>
        {
            // The band radii follow the taper from 82 to 9 over a height of 150: at height 22 the
            // cloth is about 71 wide from its axis and the hoop is 74. Changing the cone means
            // recalculating both.
            pen.Stroke(Hoop(22, 74).And(Hoop(100, 36)), band, 12);
            pen.Stroke("M-56-54l11 22l12-10l11 20l12-14l11 16l12-18l11 10l12-24l14 4", White);
            pen.Solid("M-40-160H40V-116Q16-102 6-116Q-8-100-40-118Z", Powder);
        });
        using (pen.Shining())
            pen.Solid("M-48 33Q-32-4-18-46Q-10 0 4 41Q-24 41-48 33Z", pen.IsDusk ? Lamplight : Cocoa);
        pen.Offer(Perch.Ground, -22, 38);
        Drift(pen, Point(50, 30), 0.8);
    }

    private static void DrawLanternPost(Pen pen)
    {
        pen.GlowAtDusk(10, -30, 170, 120, Lamplight, 0.85);
        pen.Tube("M-8 0V-92H16V-84", 4, Bark);
        // The arm of the post ends at x 16, so the pane, 18 wide, starts at 7 to hang centred
        // beneath it; the little roof from 3 to 29 shares that centre.
        using (pen.Shining())
            pen.Rect(7, -74, 18, 22, pen.IsDusk ? Cream : Lamplight, 4);
        pen.Solid("M3-73L16-86L29-73Z", pen.Dice.Pick(Red, Teal));
        Drift(pen, Point(-8, 2), 0.45);
    }

    private static void DrawLamp(Pen pen)
    {
        Street.Lamp.Draw(pen);
        pen.Solid("M-18-166Q-10-186 0-185Q10-186 18-166Q8-172 0-168Q-8-172-18-166Z", Powder);
        pen.Tube(Circle(0, -104, 11), 5, Green);
        pen.Circle(0, -92, 4, Red);
    }
}
