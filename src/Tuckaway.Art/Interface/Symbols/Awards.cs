/*
 * Draws awards around the origin, within about 50 units of it. The public methods take just a Pen,
 * so they can be handed to pen.Symbol, which sets place, scale and turn. The three cups differ
 * only in the metal they pass to Cup, which derives its lighter and darker tones from it.
 */
using static Tuckaway.Art.Interface.Modelling;

namespace Tuckaway.Art.Interface.Symbols;

/// <summary>What the player earns and collects.</summary>
internal static class Awards
{
    public static void Star(Pen pen)
    {
        using (pen.InsidePlump(SoftStar(0, 4, 52), Yellow.Mix(Gold, 0.3), depth: 8))
        {
            pen.Patch(SoftStar(-1, 2, 26), Yellow.Lit(0.45));
            pen.Gleam("M-8-18L-2-30", 4);
        }
    }

    /// <summary>The hollow that a star will fill, so shaded at the top.</summary>
    public static void EmptyStar(Pen pen)
    {
        // This is the outline that Star uses, so a star drawn at the same place fills the hollow
        // exactly; change both together.
        var star = SoftStar(0, 4, 52);
        using (pen.Inside(star, Stone.Shaded(0.3)))
            pen.Rim(star, Stone.Shaded(0.75), 2, 8);
    }

    public static void Clover(Pen pen)
    {
        pen.Tube("M0 0Q0 30 14 43", 5, Pine);
        for (var leaf = 0; leaf < 4; leaf++)
        {
            // A leaf is drawn upright with its point at the origin, and turns of 38, 128, 218 and
            // 308 degrees spread four of them. The inner scope trims the details to the leaf and
            // closes before the turn is undone.
            using (pen.At(0, -4, turn: 38 + 90 * leaf))
            using (pen.Inside("M0 0C-10-9-22-18-22-30C-22-44-5-46 0-35C5-46 22-44 22-30C22-18 10-9 0 0Z", Green))
            {
                // Starts at x = 0, so it darkens the right half alone and leaves a crease down the
                // middle.
                pen.Patch("M0 0V-46H24V0Z", Green.Mix(Pine, 0.45));
                pen.Patch("M0-2C-6-10-11-15-11-21C-11-28-3-28 0-23C3-28 11-28 11-21C11-15 6-10 0-2Z", Lime);
                pen.Stroke("M-16-30Q-16-36-11-37", Lime.Lit(0.6), 3);
            }
        }
    }

    public static void BronzeCup(Pen pen) => Cup(pen, Wood.Mix(Terracotta, 0.55));

    public static void SilverCup(Pen pen) => Cup(pen, Silver.Mix(Slate, 0.15));

    public static void GoldenCup(Pen pen) => Cup(pen, Yellow.Mix(Gold, 0.5));

    public static void PuzzlePiece(Pen pen)
    {
        const string Piece = "M-33-22H-19Q-14-22-17-27C-25-47 10-47 2-27Q-1-22 4-22H18Q24-22 24-16V-2Q24 3 29 0C49-8 49 27 29 19" +
            "Q24 16 24 21V35Q24 41 18 41H4Q-1 41 1 37C8 18-23 18-16 37Q-14 41-19 41H-33Q-39 41-39 35V-16Q-39-22-33-22Z";
        using (pen.At(-1, 1, turn: -6))
        using (pen.InsidePlump(Piece, Teal.Mix(Water, 0.5)))
            pen.Gleam("M-30 2V-12H-24", 4);
    }

    private static void Cup(Pen pen, SKColor metal)
    {
        // The handles go first because the bowl must cover their inner ends.
        pen.Tube("M-24-28C-50-34-46 0-16 2M24-28C50-34 46 0 16 2", 5, metal.Deep());
        pen.Plump("M-6 8H6Q5 22 16 28H-16Q-5 22-6 8Z", metal, depth: 5);
        using (pen.InsidePlump("M-28-38H28C29-6 18 13 0 13C-18 13-29-6-28-38Z", metal, depth: 10))
        {
            // The darker star sits 1 right of and 2 below the lighter one, and shows past its edge
            // as a shadow.
            pen.Patch(SoftStar(1, -11, 14), metal.Deep().Shaded(0.3));
            pen.Patch(SoftStar(0, -13, 14), metal.Lit(0.75));
            pen.Gleam("M-20-26Q-20-14-16-7", 3.5);
        }

        // The lip covers the bowl's top edge at -38, and the base below it covers the end of the
        // stem at 28.
        pen.Plump(Rect(-32, -44, 64, 10, 5), metal.Lit(), depth: 3);
        pen.Plump(Rect(-24, 27, 48, 18, 5), Bark, depth: 5);
        pen.Patch(Rect(-11, 33, 22, 6, 2), metal.Lit());
    }
}
