/*
 * Draws rewards by layering simple shapes from back to front. Stack and Coin are building blocks:
 * CoinPile places two stacks and then a shrunken coin in front of them. Gift lets the caller pick
 * the colours of paper and ribbon, and its shorter form calls it with red and gold.
 */
using static Tuckaway.Art.Interface.Modelling;

namespace Tuckaway.Art.Interface.Symbols;

/// <summary>Coins and the other rewards.</summary>
internal static class Treasure
{
    public static void Coin(Pen pen)
    {
        using (pen.InsidePlump(Circle(0, 0, 44), Yellow.Mix(Gold, 0.4), depth: 8))
        {
            pen.Dot(0, -1, 31, Gold.Mix(Orange, 0.3));
            pen.Rim(Circle(0, -1, 31), Orange.Mix(Terracotta, 0.3), 1.5, 4);
            // Two equal stars make a raised one: the dark copy sits 1 unit to the right of the
            // light one and 3.5 below it, so only its edge shows.
            pen.Patch(SoftStar(1, 4, 25), Terracotta);
            pen.Patch(SoftStar(0, 0.5, 25), Yellow.Lit(0.45));
            pen.Gleam("M-34-15Q-29-27-18-33", 4);
        }
    }

    public static void CoinPile(Pen pen)
    {
        Stack(pen, 3, 14, coins: 5);
        Stack(pen, -25, 28, coins: 3);
        using (pen.At(23, 20, scale: 0.52, turn: 12))
            Coin(pen);
        pen.Twinkle(-32, -26, 10, Yellow);
        pen.Twinkle(37, -17, 7, Yellow);
    }

    public static void CoinChest(Pen pen)
    {
        using (pen.Inside("M-37 2L-41-28Q-41-42-26-42H26Q41-42 41-28L37 2Z", Wood))
            pen.Solid("M-29 2L-32-27Q-32-33-25-33H25Q32-33 32-27L29 2Z", Cocoa.Mix(Bark, 0.5));
        // The open lid is already behind these, and the front wall, drawn next, hides the lower
        // coins' feet. The list runs from y -14 down to 3, so that nearer coins overlap farther
        // ones.
        foreach (var (x, y) in new[] { (-9, -14), (11, -12), (-25, -2), (26, -1), (-8, 1), (10, 3) })
        {
            pen.Plump(Circle(x, y, 11.5), Yellow, depth: 4.5);
            pen.Patch(SoftStar(x, y - 0.5, 6), Orange);
        }

        using (pen.InsidePlump("M-41 6H41L38 38Q37 43 32 43H-32Q-37 43-38 38Z", Terracotta.Mix(Bark, 0.5)))
        {
            pen.Stroke("M-40 28H40", Cocoa.Faded(0.5));
            pen.Rect(-30, 0, 10, 50, Gold);
            pen.Rect(20, 0, 10, 50, Gold);
        }

        pen.Plump(Rect(-44, 4, 88, 11, 4), Gold, depth: 4);
        pen.Plump("M-10 7H10V22Q10 31 0 32Q-10 31-10 22Z", Yellow, depth: 4);
        pen.Dot(0, 17, 3.3, Ink);
        pen.Ink("M0 18V23", 2.2);
        pen.Twinkle(21, -23, 9, White);
    }

    public static void Gift(Pen pen) => Gift(pen, Red, Gold);

    public static void Gift(Pen pen, SKColor paper, SKColor ribbon)
    {
        // One loop is drawn on one side of the middle, then mirrored for the other. The knot at
        // the end of the method hides where they meet.
        foreach (var flip in new[] { false, true })
        {
            using (pen.At(0, -20, flip: flip))
            using (pen.InsidePlump("M0 0C4-24 31-32 31-14C31-2 14 1 0 0Z", ribbon, depth: 4))
                pen.Patch("M2 0C10-12 21-16 21-10C21-5 12-2 2 0Z", ribbon.Deep().Shaded());
        }

        using (pen.InsidePlump(Rect(-35, -6, 70, 50, 7), paper))
        {
            // The lid ends at y 1 while this shade reaches 7, so a strip of it shows beneath the
            // lid.
            pen.Shade(Rect(-35, -6, 70, 13));
            pen.Plump(Rect(-8, -10, 16, 60), ribbon, depth: 5);
        }

        using (pen.InsidePlump(Rect(-41, -20, 82, 21, 6), paper.Lit(0.1), depth: 4))
        {
            pen.Rect(-9, -24, 18, 30, ribbon);
            pen.Gleam("M-33-12H-21", 3.5);
        }

        pen.Plump(Rect(-8, -29, 16, 12, 5), ribbon, depth: 3);
    }

    public static void Crown(Pen pen)
    {
        using (pen.InsidePlump("M-33 28L-40-16Q-27 0-19 0Q-9-4 0-30Q9-4 19 0Q27 0 40-16L33 28Z", Yellow.Mix(Gold, 0.5)))
            pen.Gleam("M-30 3L-28 14", 4);
        foreach (var (x, y) in new[] { (-39, -18), (0, -32), (39, -18) })
            pen.Plump(Circle(x, y, 7), White, depth: 3);
        pen.Plump(Rect(-37, 24, 74, 14, 6), Gold, depth: 5);
        pen.Plump(Softened(3, new(0, -6), new(9, 7), new(0, 20), new(-9, 7)), Red, depth: 4);
        pen.Dot(-18, 13, 4.2, Teal);
        pen.Dot(19, 13, 4.2, Teal);
    }

    public static void Ticket(Pen pen)
    {
        // The arcs of radius 8 between y -8 and 8 bite a half circle out of each short side.
        const string Card =
            "M-36-26H36Q42-26 42-20V-8A8 8 0 0 0 42 8V20Q42 26 36 26H-36Q-42 26-42 20V8A8 8 0 0 0-42-8V-20Q-42-26-36-26Z";
        pen.Twinkle(-30, -35, 10, Yellow);
        pen.Twinkle(33, 36, 8, Yellow);
        using (pen.At(0, 0, scale: 1.02, turn: -18))
        using (pen.InsidePlump(Card, Gold, depth: 6))
        {
            pen.Stroke("M20-18V-14M20-7V-3M20 4V8M20 15V18", Bark, 3);
            pen.Solid(SoftStar(-8, 0.5, 20), Red);
        }
    }

    /// <summary>
    /// Piles coins upwards from the lowest, at (x, bottom), each 11 units above the last and
    /// covering part of it. Odd ones shift 2.5 to the right for an uneven pile: with x 3, bottom 14
    /// and 5 coins, coin 3 lies at (5.5, -19). A count of zero draws nothing.
    /// </summary>
    private static void Stack(Pen pen, double x, double bottom, int coins)
    {
        for (var coin = 0; coin < coins; coin++)
        {
            using (pen.At(x + coin % 2 * 2.5, bottom - coin * 11))
            {
                using (pen.Inside("M-21-3V6C-21 18 21 18 21 6V-3Z", Gold.Mix(Orange, 0.45)))
                    pen.Stroke("M-11 0V16", Yellow, 6);
                pen.Oval(0, -4, 21, 9.5, Yellow);
                pen.Patch(Oval(0, -4, 12, 4.2), Gold.Mix(Orange, 0.4));
            }
        }
    }
}
