using Tuckaway.Art.Findables;
using static Tuckaway.Art.Coloring.ColoringKind;

namespace Tuckaway.Art.Coloring;

/// <summary>What every bird has, whatever its pose. Parts seen from the side face right.</summary>
internal static class BirdParts
{
    /// <summary>Two legs from the belly down to the ground.</summary>
    public static void Legs(Pen pen, double x, double y)
    {
        foreach (var hip in (ReadOnlySpan<double>)[x - 5, x + 5])
            pen.Ink(Line(hip, y, hip, -1).And(Line(hip - 2, 0, hip + 3.5, 0)));
    }

    public static void Beak(Pen pen, double x, double y, double turn = 0, bool open = false)
    {
        using var placed = pen.At(x, y, turn: turn);
        pen.Solid(open ? "M-3-5L11-6L3 0L10 6L-3 5Z" : "M-3-5.5L11 0L-3 5Z", Coat);
    }

    /// <summary>A folded wing, from its shoulder.</summary>
    public static void Wing(Pen pen, double x, double y, double turn = 0)
    {
        using var placed = pen.At(x, y, turn: turn);
        pen.Ink("M0-3C4 8-12 12-19-1Q-11-1-7-5", 2);
    }

    public static void Face(Pen pen, double x, double y, Mood mood = Mood.Awake) => pen.Eye(x, y, mood);

    public static void FrontFace(Pen pen, double x, double y, Mood mood = Mood.Awake)
    {
        using var placed = pen.At(x, y);
        pen.OnBothSides(() => pen.Eye(8, -2, mood));
        pen.Ink("M-4.5 3L0 0L4.5 3L0 8Z", 2);
    }
}
