/*
 * Holds props for streets and squares, and the drawings behind them. Fixed pieces are shared
 * static props, while those that need a folk, a colour or a length are built anew by each call.
 * Both kinds only store a drawing, which runs later with the pen and its dice, so a shared prop
 * can still vary from one drawing to the next. Stairs is the exception in shape: it works on a
 * lot, reserving ground and putting its own prop there. Drawings paint from back to front, and the
 * Offer calls stand at chosen points in that order.
 */
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;

namespace Tuckaway.Art.Props;

/// <summary>Street furniture.</summary>
public static class Street
{
    public static readonly Prop Lamp = new(DrawLamp, 18, 18, 180);
    public static readonly Prop Chalkboard = new(DrawChalkboard, 32, 24, 52);
    /// <summary>
    /// The boards reach 39 to the side of a footprint only 18 wide, which is why Reach is given
    /// apart from the width.
    /// </summary>
    public static readonly Prop Signpost = new(DrawSignpost, 18, 18, 110) { Reach = 40 };
    public static readonly Prop Laundry = new(DrawLaundry, 200, 8, 104, PropKind.Flat);
    public static readonly Prop Well = new(DrawWell, 80, 80, 130);
    public static readonly Prop ParkedBicycle = new(DrawParkedBicycle, 80, 14, 54);

    /// <summary>A lantern hung from a crooked post, lit after dark.</summary>
    public static readonly Prop Lantern = new(pen =>
    {
        pen.Tube("M0 0V-126Q2-144 14-140Q20-137 20-126", 2, Pine);
        // The light is painted before the lantern's roof and glass, so they stay sharp on top of
        // it.
        if (pen.IsDusk)
        {
            pen.Glow(20, 0, 130, 66, Lamplight, 0.55);
            pen.Glow(20, -104, 64, 64, Lamplight, 0.9);
        }
        pen.Solid("M9-115L20-126L31-115Z", Coal);
        using (pen.Shining(pen.IsDusk))
            pen.Rect(12, -115, 16, 21, Lamplight, 3);
    }, 14, 14, 130)
    { Reach = 32 };

    /// <summary>One length of picket fence, along x.</summary>
    public static Prop Fence(SKColor color, double length = 80) =>
        new(pen => DrawFence(pen, color, length), length, 4, 40, PropKind.Flat);

    public static Prop Bench(Folk folk) => new(pen => DrawBench(pen, folk), 100, 44, 70);

    public static Prop CafeTable(Folk folk) => new(pen => DrawCafeTable(pen, folk), 84, 84, 100);

    /// <summary>
    /// Reuses the plain table and then adds the pole and the parasol, so the shade covers the
    /// sitters' heads. The height grows from 100 to 160 to take it in.
    /// </summary>
    public static Prop ShadedCafeTable(Folk folk) => new(pen =>
    {
        DrawCafeTable(pen, folk);
        pen.Tube("M0-38V-140", 2.5, Cream);
        Canopies.Parasol(pen, 130, 70, pen.Dice.Pick(Red, Teal, Gold, Blue));
    }, 84, 84, 160);

    /// <summary>Steps that climb toward lesser y. The footprint reaches on over the landing, to keep it clear.</summary>
    public static void Stairs(Lot lot, SKColor color)
    {
        const double Width = 150;
        const double Tread = 24;
        var rise = lot.RiseBehind;
        // Rounding down keeps each step at least 17 high once the rise reaches 34; below that the
        // minimum of two steps makes them lower. A rise of 68 gives 4 steps, and a rise of 20
        // gives 2 steps of 10.
        var steps = Math.Max(2, (int)(rise / 17));
        // Keeps the 70 units behind the lot's back edge free, centred like the stairs, so the top
        // step leads to open ground.
        lot.Reserve((lot.Width - Width) / 2, -70, Width, 70);
        // The prop is placed by its centre, so half its depth puts the back edge at y 0: four
        // steps are 96 deep, stand at 48 and cover 0 to 96.
        lot.Put(lot.Width / 2, steps * Tread / 2, new Prop(pen =>
        {
            // Each step is a full block from the ground up, tallest first at the back. With a rise
            // of 68 the heights are 68, 51, 34 and 17, and each block hides the lower part of the
            // one behind.
            for (var step = 0; step < steps; step++)
                pen.Box(-Width / 2, (step - steps / 2.0) * Tread, 0, Width, Tread, rise * (steps - step) / steps, color,
                    top: color.Lit(0.6));
            pen.Offer(Perch.Ground, Iso(40, 4, rise / 2));
        }, Width, steps * Tread, rise / 2), lift: 0.01);
    }

    /// <summary>A bicycle seen from the side, heading right.</summary>
    public static void Bicycle(Pen pen)
    {
        // The wheels span -43 to 45, a little right of centre. Both the cyclist and the parked
        // bicycle use this drawing, so moving a part moves it in both.
        Goods.Wheel(pen, -27, -17, 16, Cream, 1.4);
        Goods.Wheel(pen, 29, -17, 16, Cream, 1.4);
        pen.Tube("M-27-17L-10-42H21L0-17ZM0-17L-12-48M29-17L19-58H11", 2.4, pen.Dice.Pick(Red, Teal, Gold, Blue));
        pen.Rect(-20, -53, 16, 5, Bark, 2);
        // Flowers come before the basket, whose front then hides their lower part.
        Plants.Blooms(pen, 33, -56, 9, 3);
        pen.Rect(24, -53, 18, 13, Wood, 2);
    }

    private static void DrawParkedBicycle(Pen pen)
    {
        // Lays the side view along the front plane, to suit a footprint 80 long and only 14 deep.
        using (pen.Front(0, 0))
            Bicycle(pen);
    }

    private static void DrawLamp(Pen pen)
    {
        // The pool of light on the ground goes under the post, and the upper glow goes under the
        // glass, so neither washes over the lamp itself.
        pen.GlowAtDusk(0, 0, 190, 100, Lamplight, 0.85);
        pen.Cylinder(0, 10, 20, Navy, 6);
        pen.Tube("M0-20V-136M-13-122H13", 3.5, Navy);
        pen.GlowAtDusk(0, -150, 110, 110, Lamplight, 1);
        using (pen.Shining())
            pen.Solid("M-7-136L-13-163H13L7-136Z", pen.IsDusk ? Cream : Butter);
        pen.Ink("M0-136V-163", 1.6);
        pen.Solid("M-17-163L0-178L17-163Z", Navy);
        pen.Dot(0, -180, 3.5, Ink);
    }

    private static void DrawChalkboard(Pen pen)
    {
        pen.Tube("M10-38L24 0", 2, Wood);
        using var face = pen.Front(-16, 6);
        pen.Tube("M2 0V-10M30 0V-10", 2, Wood);
        pen.Rect(0, -52, 32, 43, Wood, 2);
        pen.Patch(Rect(4, -48, 24, 35), Coal);
        pen.Stroke("M8-41H24M8-33H20M8-26H23M8-19H17", White, 1.8);
    }

    private static void DrawSignpost(Pen pen)
    {
        pen.Tube("M0 0V-108", 5, Bark);
        for (var arm = 0; arm < 3; arm++)
        {
            // The boards hang at -94, -73 and -52, each with its own small tilt, and the middle
            // one points the other way. The scope ends with each pass, so the tilts do not add up.
            using var board = pen.At(0, arm * 21 - 94, turn: pen.Dice.Jitter(9), flip: arm == 1);
            pen.Solid("M-16-8H28L39 0L28 8H-16Z", pen.Dice.Pick(Cream, Butter, Mint, Coral));
            pen.Stroke("M-8 0H6M11 0H24", Bark);
        }
    }

    private static void DrawLaundry(Pen pen)
    {
        const string Shirt = "M-10 0H10L20 9L15 16L10 12V34H-10V12L-15 16L-20 9Z";
        const string Trousers = "M-12 0H12L15 42H4L0 14L-4 42H-15Z";
        const string Towel = "M-17 0H17Q15 24 20 46H-14Q-19 24-17 0Z";
        using var face = pen.Front(-100, 0);
        pen.Tube("M0 0V-105M200 0V-105", 3, Wood);
        pen.Ink("M0-100Q100-78 200-100", 1.6);
        // One of the four pegs stays empty and offers a perch instead of a garment. The bound must
        // match the number of pegs, or some drawings could have no gap.
        var gap = pen.Dice.Below(4);
        for (var peg = 0; peg < 4; peg++)
        {
            var along = 0.16 + peg * 0.225;
            // Follows the rope exactly: its curve sags by 44t(1 - t) from -100 at x 200t. The
            // second peg, at 0.385, hangs at x 77 and y about -89.6. If the rope's control point
            // moves, the 44 must change with it.
            using var pegged = pen.At(200 * along, 44 * along * (1 - along) - 100);
            if (peg == gap)
                pen.Offer(Perch.Wall, 0, 52);
            else
                pen.Solid(pen.Dice.Pick(Shirt, Trousers, Towel), pen.Dice.Pick(Red, White, Blue, Gold, Pink, Teal));
        }
    }

    private static void DrawWell(Pen pen)
    {
        pen.Cylinder(0, 48, 36, Stone, top: Cream, decorate: () =>
        {
            // Starting at -48 with a width of 96, the bricks cover the full diameter of the wall.
            using (pen.At(-48, 26))
                pen.Bricks(96, 64, Stone, 20, 12, 0.8);
        });
        // The dark opening is centred on the wall's top, 36 up, and the posts, rope and bucket are
        // drawn over it.
        pen.Oval(0, -36, 35, 16, Navy);
        pen.Tube("M-41-34V-112M41-34V-112M-41-88H52V-76", 5, Bark);
        pen.Ink("M0-86V-66", 1.6);
        pen.Solid("M-9-66H9L7-50H-7Z", Wood);
        pen.Offer(Perch.Table, 16, -16);
        using (pen.Inside("M-60-102L-44-138H44L60-102Z", Terracotta))
            pen.Stroke("M-56-114H56M-52-126H52", Terracotta.Shaded(0.8));
    }

    private static void DrawFence(Pen pen, SKColor color, double length)
    {
        using var face = pen.Front(-length / 2, 0);
        pen.Rect(0, -26, length, 8, color);
        // Pickets are 13 wide and 20 apart. A length of 80 puts them at 3.5, 23.5, 43.5 and 63.5
        // and leaves 3.5 at each end, so two fences side by side keep the usual gap of 7. Lengths
        // that are multiples of 20 preserve this.
        for (var x = 3.5; x < length - 10; x += 20)
        {
            using (pen.At(x, 0))
                pen.Solid("M0 0V-34L6.5-42L13-34V0Z", color);
        }
    }

    private static void DrawBench(Pen pen, Folk folk)
    {
        var dice = pen.Dice;
        foreach (var x in (ReadOnlySpan<int>)[-40, 40])
            pen.Tube(Line(Iso(x, -12), Iso(x, -14, 54)).And(Line(Iso(x, 12), Iso(x, 12, 22))), 2.5, Coal);

        var paint = dice.Pick(Teal, Wood, Wood);
        // The back planks are drawn before the seat, and the seat before the people, so that
        // sitters cover both.
        using (pen.Front(-48, -13))
            pen.Solid(Rect(0, -56, 96, 11, 2).And(Rect(0, -42, 96, 11, 2)), paint);
        pen.Box(-48, -12, 20, 96, 27, 5, paint);
        folk.Draw(pen, Iso(-22, 3, -2), Pose.Sit, dice.Pick(null, Held.Newspaper, Held.Cup), flip: true);
        // The second place holds either a person or a perch, never both. The perch is at 24, just
        // under the seat's top at 25.
        if (dice.Chance(0.4))
            folk.Draw(pen, Iso(24, 3, -2), Pose.Sit, flip: true);
        else
            pen.Offer(Perch.Table, Iso(28, 4, 24));
    }

    private static void DrawCafeTable(Pen pen, Folk folk)
    {
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // The flip mirrors chair and sitter together, so both face the table. The table is
            // drawn after them and covers their knees.
            using var chair = pen.At(side * 50, 0, flip: side > 0);
            pen.Tube("M-13 2L-15-52M-13-24H10L12 2", 2.5, Teal);
            pen.Oval(-1, -24, 14, 5, Teal);
            folk.Draw(pen, default, Pose.Sit, pen.Dice.Pick(null, Held.Cup));
        }

        pen.Tube("M0-36V4M-11 9L0 3L11 9", 2.5, Coal);
        pen.Cylinder(24, 30, 12, White, 29, White);
        pen.Oval(-13, -36, 9, 4, Sky);
        pen.Offer(Perch.Table, 0, -30);
        pen.Rect(13, -42, 8, 11, Orange, 2);
    }
}
