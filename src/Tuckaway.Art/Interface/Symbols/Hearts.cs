/*
 * Draws a heart whole, broken or marked with an endless loop. Whole and Infinite share Outline,
 * while Broken has paths of its own that must be changed along with it.
 */
namespace Tuckaway.Art.Interface.Symbols;

/// <summary>The player's lives.</summary>
internal static class Hearts
{
    public const string Outline =
        "M0-25C7-44 45-45 45-12C45 11 19 30 4 40Q0 43-4 40C-19 30-45 11-45-12C-45-45-7-44 0-25Z";

    public static void Whole(Pen pen)
    {
        using (pen.InsidePlump(Outline, Red, depth: 9))
        {
            pen.Gleam("M-34-14Q-33-26-22-27", 6);
            pen.Dot(-32, -4, 2.8, White.Faded(0.85));
        }
    }

    public static void Broken(Pen pen)
    {
        var faded = Red.Mix(Wine, 0.45);
        // Both halves trace the same jagged crack from (0, -25) to (0, 42); shifting and turning
        // them opposite ways opens the gap.
        using (pen.At(-4.5, 0, scale: 0.88, turn: -8))
        using (pen.InsidePlump("M0-25L-8-9L6 4L-5 19L0 42C-17 32-45 11-45-12C-45-45-7-44 0-25Z", faded))
            pen.Gleam("M-34-14Q-33-26-22-27");
        using (pen.At(4.5, 1, scale: 0.88, turn: 9))
            pen.Plump("M0-25L-8-9L6 4L-5 19L0 42C17 32 45 11 45-12C45-45 7-44 0-25Z", faded);
    }

    public static void Infinite(Pen pen)
    {
        pen.Plump(Outline, Red, depth: 9);
        pen.Tube("M0-1C9-17 26-16 26-1C26 14 9 15 0-1C-9-17-26-16-26-1C-26 14-9 15 0-1Z", 6.5, White);
    }
}
