using Tuckaway.Art.Findables;
using static Tuckaway.Art.Coloring.ColoringKind;

namespace Tuckaway.Art.Coloring;

/// <summary>What every bunny has, whatever its pose.</summary>
internal static class BunnyParts
{
    private const double EarSpread = 10;

    /// <summary>A face under two upright ears, the right one drooping by <paramref name="flop"/> degrees.</summary>
    public static void Head(Pen pen, double x, double y, double turn = 0, Mood mood = Mood.Awake, double flop = 0)
    {
        using var placed = pen.At(x, y, turn: turn);
        using (pen.At(-5.5, -8, turn: -EarSpread))
            Ear(pen);
        using (pen.At(5.5, -8, turn: EarSpread + flop))
            Ear(pen);
        Face(pen, 0, 0, mood);
    }

    /// <summary>An ear pointing up from the origin.</summary>
    public static void Ear(Pen pen)
    {
        pen.Solid("M-3 0C-9-14-5-27 0-27C5-27 9-14 3 0Z", Coat);
        pen.Ink("M0-7V-19", Pen.Fine);
    }

    public static void Face(Pen pen, double x, double y, Mood mood = Mood.Awake)
    {
        using var placed = pen.At(x, y);
        pen.Solid("M0-13C10-13 16-4 16 3C16 11 7 13 0 13C-7 13-16 11-16 3C-16-4-10-13 0-13Z", Coat);
        pen.Patch(Oval(0, 3, 2.2, 1.6), Ink);
        pen.OnBothSides(() =>
        {
            pen.Eye(7, 0, mood);
            pen.Ink("M0 4Q0.5 9 4 7", Pen.Fine);
        });
    }

    public static void Tail(Pen pen, double x, double y) => pen.Solid(Cloud(new Dice(1), x, y, 5.5, 5.5, puffs: 6), Coat);
}
