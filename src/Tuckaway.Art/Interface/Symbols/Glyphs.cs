/*
 * Builds signs as outlines around the origin and hands them to the pen. Arrow and Cross compute
 * the outlines that several signs share, so a change there alters Next and Back, or Close, Plus
 * and Miss, together. PlayTriangle only returns its shape, which lets Tools.Video draw the same
 * triangle at another size.
 */
using static Tuckaway.Art.Interface.Modelling;

namespace Tuckaway.Art.Interface.Symbols;

/// <summary>The plain signs. Most are white, to stand on a coloured button.</summary>
internal static class Glyphs
{
    public static void Pause(Pen pen)
    {
        pen.Plump(Rect(-33, -37, 26, 74, 9), White);
        pen.Plump(Rect(7, -37, 26, 74, 9), White);
    }

    public static void Play(Pen pen) => pen.Plump(PlayTriangle(), White);

    public static Shape PlayTriangle() => Softened(15, new(-29, -46), new(48, 0), new(-29, 46));

    public static void Next(Pen pen) => pen.Plump(Arrow(direction: 1), White);

    public static void Back(Pen pen) => pen.Plump(Arrow(direction: -1), White);

    public static void Retry(Pen pen) => pen.Plump(
        "M26-28L33-36Q38-40 39-33L42-4Q42 1 37 1L8-2Q1-3 6-8L12-14A21 21 0 1 0 16 17" +
        "Q20 12 25 15L32 20Q36 23 33 28A41 41 0 1 1 26-28Z",
        White, depth: 6);

    public static void Close(Pen pen) => pen.Plump(Cross(turns: 0.125, reach: 46), White);

    public static void Plus(Pen pen) => pen.Plump(Cross(turns: 0, reach: 40), White);

    public static void Miss(Pen pen)
    {
        using (pen.InsidePlump(Cross(turns: 0.125, reach: 51), Red))
            pen.Gleam("M-28-28L-20-20", 4.5);
    }

    public static void Check(Pen pen)
    {
        var tick = Softened(9, new(-48, 2), new(-29, -17), new(-12, 1), new(29, -41), new(48, -22), new(-12, 40));
        using (pen.InsidePlump(tick, Green.Mix(Lime, 0.2)))
            pen.Gleam("M20-20L29-29", 4.5);
    }

    public static void Info(Pen pen)
    {
        pen.Plump(Circle(0, 0, 44), Blue);
        pen.Circle(0, -22, 9, White);
        pen.Rect(-8.5, -7, 17, 37, White, corner: 7);
    }

    public static void Exclamation(Pen pen)
    {
        pen.Plump(Softened(10, new(-16, -44), new(16, -44), new(10, 14), new(-10, 14)), White, depth: 5);
        pen.Plump(Circle(0, 33, 12), White, depth: 5);
    }

    /// <summary>
    /// Direction multiplies the x values alone: 1 puts the tip at x 46, -1 mirrors it to -46, and
    /// other values would stretch the arrow.
    /// </summary>
    private static Shape Arrow(int direction) => Softened(8,
        new(-42 * direction, -16), new(-3 * direction, -16), new(-3 * direction, -44), new(46 * direction, 0),
        new(-3 * direction, 44), new(-3 * direction, 16), new(-42 * direction, 16));

    /// <summary>
    /// Turns counts full circles, so 0.125 tilts the cross by 45 degrees. Reach runs from the
    /// centre to an arm's end and has to exceed HalfWidth.
    /// </summary>
    private static Shape Cross(double turns, float reach)
    {
        const float HalfWidth = 12.5f;
        // Three corners per arm are enough, as the fourth is the next arm's first: (12.5, -12.5)
        // turned by 90 degrees becomes (12.5, 12.5). Four quarters give 12 corners in outline
        // order.
        SKPoint[] arm = [new(HalfWidth, -HalfWidth), new(reach, -HalfWidth), new(reach, HalfWidth)];
        return Softened(9,
        [
            .. from quarter in Enumerable.Range(0, 4)
               from corner in arm
               select SKMatrix.CreateRotationDegrees((float)(360 * turns + 90 * quarter)).MapPoint(corner),
        ]);
    }
}
