using Tuckaway.Art.Findables;
using static Tuckaway.Art.Coloring.CatParts;
using static Tuckaway.Art.Coloring.ColoringKind;

namespace Tuckaway.Art.Coloring;

/// <summary>The cats of the coloring levels.</summary>
internal static class CatPoses
{
    public static IReadOnlyList<Findable> All { get; } =
    [
        new("cat_sitting", Sitting, Perch.Ground | Perch.Table | Perch.Roof, Point(-3, -43)),
        new("cat_loafing", Loafing, Perch.Ground | Perch.Table | Perch.Roof | Perch.Tree, Point(14, -27)),
        new("cat_curled_up", CurledUp, Perch.Ground | Perch.Table | Perch.Roof | Perch.Tree, Point(12, -20)),
        new("cat_walking", Walking, Perch.Ground | Perch.Roof, Point(18, -36)),
        new("cat_stretching", Stretching, Perch.Ground | Perch.Roof, Point(17, -20)),
        new("cat_waving", Waving, Perch.Ground | Perch.Table, Point(0, -45)),
        new("cat_leaping", Leaping, Perch.Ground | Perch.Roof, Point(20, -42)),
        new("cat_belly_up", BellyUp, Perch.Ground | Perch.Table, Point(-18, -17)),
        new("cat_looking_back", LookingBack, Perch.Ground | Perch.Table | Perch.Roof, Point(4, -45)),
        new("cat_arching", Arching, Perch.Ground | Perch.Roof, Point(20, -27)),
        new("cat_playing", Playing, Perch.Ground | Perch.Table, Point(-6, -42)),
        new("cat_boxed", Boxed, Perch.Ground | Perch.Table, Point(0, -36)),
        new("cat_washing", Washing, Perch.Ground | Perch.Table | Perch.Roof, Point(-2, -43)),
        new("cat_lounging", Lounging, Perch.Ground | Perch.Table | Perch.Roof | Perch.Tree, Point(-16, -29)),
    ];

    private static void Sitting(Pen pen)
    {
        pen.Tube("M12-4Q34-3 29-21Q25-32 32-37", 6, Coat);
        pen.Solid("M-17 0Q-23-20-11-34H5Q21-18 16 0Z", Coat);
        pen.Ink("M9-24H14M11-18H16", Pen.Fine);
        pen.Ink("M-3-14V-2");
        pen.Oval(-9, -3, 6, 4, Coat);
        pen.Oval(3, -3, 6, 4, Coat);
        Head(pen, -3, -43);
    }

    private static void Loafing(Pen pen)
    {
        pen.Solid("M-28-2Q-36-30-8-31H12Q28-24 24-2Z", Coat);
        pen.Ink("M-21-27L-19-21M-13-30L-12-23", Pen.Fine);
        pen.Tube("M-28-7Q-24 0-6-3", 6, Coat);
        pen.Oval(9, -4, 6, 4, Coat);
        pen.Oval(20, -4, 6, 4, Coat);
        Head(pen, 14, -27, mood: Mood.Happy);
    }

    private static void CurledUp(Pen pen)
    {
        pen.Oval(-5, -18, 26, 18, Coat);
        pen.Ink("M-20-32L-17-26M-12-35L-10-28", Pen.Fine);
        Head(pen, 12, -20, turn: 14, mood: Mood.Asleep);
        pen.Tube("M-28-14Q-24 0 4-3", 6.5, Coat);
    }

    private static void Walking(Pen pen)
    {
        pen.Tube("M-21-26Q-33-32-28-44Q-25-52-31-55", 5.5, Coat);
        pen.Tube("M-10-16L-7-3M14-16L20-3", 5.5, Coat);
        pen.Solid("M-24-20Q-26-34-8-33H16Q20-18 12-13L10-2Q6 2 2-2V-12H-13L-19-1Q-25 2-27-3Z", Coat);
        pen.Ink("M-15-32L-14-26M-8-33V-26", Pen.Fine);
        Head(pen, 18, -36);
    }

    private static void Stretching(Pen pen)
    {
        pen.Tube("M-22-36Q-28-52-15-58", 5.5, Coat);
        pen.Solid("M-27-2L-28-28Q-26-44-10-36L14-20L12-6Q-6-9-15-19L-18-2Q-22 2-27-2Z", Coat);
        pen.Ink("M-13-37L-16-31M-6-33L-9-27", Pen.Fine);
        pen.Tube("M8-4H32", 5.5, Coat);
        Head(pen, 17, -21, turn: -8, mood: Mood.Happy);
    }

    private static void Waving(Pen pen)
    {
        pen.Tube("M12-4Q28-4 27-22", 6, Coat);
        pen.Tube("M-9-23Q-26-26-27-42", 6.5, Coat);
        pen.Solid("M-14 0Q-20-20-9-36H9Q20-20 14 0Z", Coat);
        pen.Oval(-8, -3, 7, 4, Coat);
        pen.Oval(8, -3, 7, 4, Coat);
        pen.Ink("M11-25Q10-14 4-15Q0-17 3-24");
        Head(pen, 1, -45, turn: 8, mood: Mood.Happy);
    }

    private static void Leaping(Pen pen)
    {
        pen.Tube("M-19-22Q-34-24-32-42", 5.5, Coat);
        pen.Tube("M-14-16L-27-3M14-24L32-19", 5.5, Coat);
        pen.Solid("M-22-16Q-24-30-4-36L18-42L16-22L-6-13L-15-1Q-22 1-21-6Z", Coat);
        pen.Ink("M-15-31L-12-26M-8-35L-5-29", Pen.Fine);
        Head(pen, 19, -42, turn: -12);
    }

    private static void BellyUp(Pen pen)
    {
        pen.Tube("M22-7Q36-8 33-26", 5.5, Coat);
        pen.Tube("M1-18L2-33M19-16L23-31", 6, Coat);
        pen.Oval(6, -12, 22, 12, Coat);
        pen.Tube("M11-15L13-32", 6, Coat);
        pen.Ink("M2-6Q12-3 20-8", Pen.Fine);
        Head(pen, -18, -17, turn: -24, mood: Mood.Happy);
    }

    private static void LookingBack(Pen pen)
    {
        pen.Solid("M-13 0C-28-10-16-26-8-36H12Q24-12 13 0Z", Coat);
        pen.Ink("M-8-26Q0-23 8-26M-11-20Q0-16 11-20", Pen.Fine);
        pen.Tube("M2-6Q-26 2-27-16Q-27-24-22-28", 6, Coat);
        Head(pen, 4, -45, turn: 16);
    }

    private static void Arching(Pen pen)
    {
        pen.Tube("M-21-30Q-30-42-24-56", 6.5, Coat);
        pen.Solid("M-26-1C-32-56 16-56 17-22L18-1Q13 2 9-1C8-30-16-30-17-1Q-22 2-26-1Z", Coat);
        pen.Ink("M-14-40L-11-34M-5-43V-36", Pen.Fine);
        Head(pen, 20, -28, turn: 8);
    }

    private static void Playing(Pen pen)
    {
        pen.Tube("M-16-5Q-32-4-30-24", 5.5, Coat);
        pen.Solid("M-19 0Q-25-18-13-33H3Q12-18 8 0Z", Coat);
        pen.Circle(22, -9, 9, Coat);
        pen.Ink("M15-14Q23-12 25-1M21-18Q28-14 30-7", Pen.Fine);
        pen.Tube("M2-25Q14-28 19-20", 6, Coat);
        pen.Ink("M-16-15Q-5-15-6-3", Pen.Fine);
        pen.Oval(-5, -3, 8, 3.6, Coat);
        Head(pen, -6, -42, turn: 14);
    }

    private static void Boxed(Pen pen)
    {
        pen.Tube("M16-20Q32-24 28-42", 5.5, Coat);
        pen.Oval(0, -22, 15, 12, Coat);
        Head(pen, -1, -37, turn: -6);
        pen.Rect(-21, -21, 42, 21, Coat, 1);
        pen.Solid("M-21-21L-30-13L-21-10Z", Coat);
        pen.Oval(-10, -21, 5, 4.5, Coat);
        pen.Oval(9, -21, 5, 4.5, Coat);
        pen.Ink("M6-6H15M9-10H15", Pen.Fine);
    }

    private static void Washing(Pen pen)
    {
        pen.Tube("M12-4Q30 0 31-16", 6, Coat);
        pen.Solid("M-16 0Q-20-20-10-34H6Q22-18 16 0Z", Coat);
        pen.Ink("M15-15Q3-16 4-3", Pen.Fine);
        pen.Oval(-8, -3, 6, 4, Coat);
        pen.Oval(7, -3, 8, 4, Coat);
        Head(pen, -1, -43, turn: -14, mood: Mood.Asleep);
        pen.Tube("M-7-20Q-18-20-14-30", 6.5, Coat);
    }

    private static void Lounging(Pen pen)
    {
        pen.Tube("M24-9Q36-12 32-30", 5.5, Coat);
        pen.Solid("M-24-3Q-28-22-8-24Q14-29 24-18Q30-6 20-2Z", Coat);
        pen.Ink("M7-25L6-19M14-24L12-18M19-14Q8-14 8-5", Pen.Fine);
        pen.Oval(9, -3.5, 8, 3.6, Coat);
        pen.Tube("M-14-4H-30", 6, Coat);
        Head(pen, -16, -29, turn: -8);
    }
}
