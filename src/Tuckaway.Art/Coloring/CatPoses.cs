/*
 * Draws the cats of the coloring levels, one method per pose, and lists them in All for
 * ColoringKind.Cats. The ground is at y 0 and up is negative. Later marks cover earlier ones, so
 * the order of calls sets the depth: a tail or limb behind the cat precedes the body, and one in
 * front follows it. The head from CatParts reaches about 14 below its centre and usually comes
 * late, to hide the neck.
 */
using Tuckaway.Art.Findables;
using static Tuckaway.Art.Coloring.CatParts;
using static Tuckaway.Art.Coloring.ColoringKind;

namespace Tuckaway.Art.Coloring;

/// <summary>The cats of the coloring levels.</summary>
internal static class CatPoses
{
    /// <summary>
    /// The first entry is also ColoringKind.Icon. The last point of each entry lies on or near the
    /// centre that its pose passes to Head, so a moved head needs a moved point.
    /// </summary>
    public static IReadOnlyList<Findable> All { get; } =
    [
        new("cat_sitting", Sitting, Perch.Ground | Perch.Table | Perch.Roof, Point(-3, -43)),
        new("cat_loafing", Loafing, Perch.Ground | Perch.Table | Perch.Roof | Perch.Tree, Point(14, -27)),
        new("cat_curled_up", CurledUp, Perch.Ground | Perch.Table | Perch.Roof | Perch.Tree, Point(12, -20)),
        new("cat_walking", Walking, Perch.Ground | Perch.Roof, Point(18, -36)),
        new("cat_stretching", Stretching, Perch.Ground | Perch.Roof, Point(15, -23)),
        new("cat_waving", Waving, Perch.Ground | Perch.Table, Point(0, -45)),
        new("cat_leaping", Leaping, Perch.Ground | Perch.Roof, Point(20, -42)),
        new("cat_slouching", Slouching, Perch.Ground | Perch.Table, Point(0, -39)),
        new("cat_looking_back", LookingBack, Perch.Ground | Perch.Table | Perch.Roof, Point(4, -45)),
        new("cat_arching", Arching, Perch.Ground | Perch.Roof, Point(19, -31)),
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
        // This stroke parts the forelegs at x -3, midway between the paws at -9 and 3 and right
        // below the head; shift them together.
        pen.Ink("M-3-14V-2");
        pen.Oval(-9, -3, 6, 4, Coat);
        pen.Oval(3, -3, 6, 4, Coat);
        Head(pen, -3, -43);
    }

    private static void Loafing(Pen pen)
    {
        pen.Solid("M-28-2Q-36-30-8-31H12Q28-24 24-2Z", Coat);
        pen.Ink("M-21-27L-19-21M-13-30L-12-23", Pen.Fine);
        // Here the tail wraps around the front, so it follows the body, and the paws then cover
        // whatever it passes beneath them.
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
        // The tail closes the curl in front of body and head, and therefore has to be the last
        // mark.
        pen.Tube("M-28-14Q-24 0 4-3", 6.5, Coat);
    }

    private static void Walking(Pen pen)
    {
        pen.Tube("M-21-26Q-33-32-28-44Q-25-52-31-55", 5.5, Coat);
        // These are the two far legs. The near ones belong to the body's outline, which is painted
        // next and covers the tops of the far ones.
        pen.Tube("M-10-16L-7-3M14-16L20-3", 5.5, Coat);
        pen.Solid("M-24-20Q-26-34-8-33H16Q20-18 12-13L10-2Q6 2 2-2V-12H-13L-19-1Q-25 2-27-3Z", Coat);
        pen.Ink("M-15-32L-14-26M-8-33V-26", Pen.Fine);
        Head(pen, 18, -36);
    }

    private static void Stretching(Pen pen)
    {
        pen.Tube("M-22-36Q-28-52-15-58", 5.5, Coat);
        pen.Solid("M-27-2L-28-28Q-26-44-10-36L14-20L14-3Q-6-3-15-17L-18-2Q-22 2-27-2Z", Coat);
        pen.Ink("M-13-37L-16-31M-6-33L-9-27", Pen.Fine);
        // The paws lie flat, from y -8 to 0, and reach out past the lowered chest while the
        // outline keeps the hind end high.
        pen.Oval(27, -4, 7, 4, Coat);
        pen.Oval(14, -4, 9, 4, Coat);
        Head(pen, 16, -21, turn: -8, mood: Mood.Happy);
    }

    private static void Waving(Pen pen)
    {
        pen.Tube("M12-4Q28-4 27-22", 6, Coat);
        // The raised foreleg starts at (-9, -23), inside the body, which must follow to hide the
        // shoulder.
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
        // The far legs go behind the body again; the near hind leg is the part of the outline that
        // runs down to y -1.
        pen.Tube("M-14-16L-27-3M14-24L32-19", 5.5, Coat);
        pen.Solid("M-22-16Q-24-30-4-36L18-42L16-22L-6-13L-15-1Q-22 1-21-6Z", Coat);
        pen.Ink("M-15-31L-12-26M-8-35L-5-29", Pen.Fine);
        Head(pen, 19, -42, turn: -12);
    }

    private static void Slouching(Pen pen)
    {
        pen.Tube("M12-8Q31-12 28-32", 5.5, Coat);
        pen.Oval(0, -16, 17, 16, Coat);

        pen.OnBothSides(() =>
        {
            // The placement sits inside the mirrored action, so the second sole gets the opposite
            // tilt as well as the opposite side.
            using (pen.At(16, -9, turn: 24))
            {
                pen.Oval(0, 0, 6.5, 8.5, Coat);
                pen.Ink("M-2-7V-4M2-7V-4", Pen.Fine);
                pen.Dot(0, 2, 2, Ink);
            }

            pen.Ink("M3-21Q2-13 7-15", Pen.Fine);
        });

        Head(pen, 0, -39, turn: -10, mood: Mood.Happy);
    }

    private static void LookingBack(Pen pen)
    {
        pen.Solid("M-13 0C-28-10-16-26-8-36H12Q24-12 13 0Z", Coat);
        pen.Ink("M-8-26Q0-23 8-26M-11-20Q0-16 11-20", Pen.Fine);
        // This cat is seen from behind, so its tail crosses over the body and the markings on its
        // back.
        pen.Tube("M2-6Q-26 2-27-16Q-27-24-22-28", 6, Coat);
        Head(pen, 4, -45, turn: 16);
    }

    private static void Arching(Pen pen)
    {
        pen.Tube("M-21-28Q-30-40-24-54", 6.5, Coat);
        // The far legs start at y -20. The belly's edge is near -18.4 at x -14 and x 6, so the
        // body just covers their tops; a flatter arch or lower starts would leave them hanging
        // free.
        pen.Tube("M-14-20L-13-3M6-20V-3", 5.5, Coat);
        pen.Solid("M-27-3C-32-54 16-54 18-22L19-3Q15 2 11-2L9-17Q-4-24-17-17L-19-2Q-23 2-27-3Z", Coat);
        pen.Ink("M-15-37L-12-31M-6-41V-34", Pen.Fine);
        Head(pen, 19, -32, turn: 8);
    }

    private static void Playing(Pen pen)
    {
        pen.Tube("M-16-5Q-32-4-30-24", 5.5, Coat);
        pen.Solid("M-19 0Q-25-18-13-33H3Q12-18 8 0Z", Coat);
        // With centre y -9 and radius 9 the ball rests exactly on the ground and its top is at
        // -18.
        pen.Circle(22, -9, 9, Coat);
        pen.Ink("M15-14Q23-12 25-1M21-18Q28-14 30-7", Pen.Fine);
        // The paw ends at (19, -20), right above the ball, and is painted after it so that it lies
        // on top.
        pen.Tube("M2-25Q14-28 19-20", 6, Coat);
        pen.Ink("M-16-15Q-5-15-6-3", Pen.Fine);
        pen.Oval(-5, -3, 8, 3.6, Coat);
        Head(pen, -6, -42, turn: 14);
    }

    private static void Boxed(Pen pen)
    {
        pen.Tube("M16-20Q34-24 31-42", 5.5, Coat);
        pen.Oval(0, -22, 15, 12, Coat);
        Head(pen, -1, -37, turn: -6);
        pen.OnBothSides(() => pen.Solid("M20-22L30-15L27-10L20-15Z", Coat));
        // The box front hides the lower half of the body, whose centre is level with the rim at y
        // -22. The chin, near -23, just clears that rim, so a lower head would be cut off.
        pen.Rect(-20, -22, 40, 22, Coat, 1);
        // Centred at y -21, the paws straddle the rim and must follow the box to seem hooked over
        // it.
        pen.OnBothSides(() => pen.Oval(9, -21, 5, 4.5, Coat));
        pen.Ink("M5-5H14M8-9H14", Pen.Fine);
    }

    private static void Washing(Pen pen)
    {
        pen.Tube("M12-4Q30 0 31-16", 6, Coat);
        pen.Solid("M-16 0Q-20-20-10-34H6Q22-18 16 0Z", Coat);
        pen.Ink("M15-15Q3-16 4-3", Pen.Fine);
        pen.Oval(-8, -3, 6, 4, Coat);
        pen.Oval(7, -3, 8, 4, Coat);
        Head(pen, -1, -43, turn: -14, mood: Mood.Asleep);
        // The washing paw reaches up to the cheek, so unlike other limbs it is painted after the
        // head.
        pen.Tube("M-7-20Q-18-20-14-30", 6.5, Coat);
    }

    private static void Lounging(Pen pen)
    {
        pen.Tube("M24-9Q36-12 32-30", 5.5, Coat);
        pen.Solid("M-24-3Q-28-22-8-24Q14-29 24-18Q30-6 20-2Z", Coat);
        pen.Ink("M7-25L6-19M14-24L12-18M19-14Q8-14 8-5", Pen.Fine);
        pen.Oval(9, -3.5, 8, 3.6, Coat);
        // The stretched foreleg covers the body's front edge, and the head then covers the
        // foreleg's start.
        pen.Tube("M-14-4H-30", 6, Coat);
        Head(pen, -16, -29, turn: -8);
    }
}
