/*
 * Lists the small creeping and flying creatures and paints them. Those seen from above or in front
 * use OnBothSides, which runs a callback for the right half and again mirrored about x = 0, while
 * parts on the axis are drawn once outside it. The snail, bee and caterpillar are seen from the
 * side or off centre, so their parts are placed by hand. Legs, stalks and wings generally come
 * before the bodies that hide where they join.
 */
using static Tuckaway.Art.Findables.Habitats;
using static Tuckaway.Art.PlaceKind;

namespace Tuckaway.Art.Findables.Families;

/// <summary>Creatures that creep and flutter.</summary>
internal static class Minibeasts
{
    /// <summary>
    /// Places is set where snow is ruled out; the other entries leave it at the default. Size =
    /// 0.85 marks those meant to be smaller than their drawn coordinates.
    /// </summary>
    public static IReadOnlyList<Findable> All { get; } =
    [
        new("snail", Snail, Perch.Ground | Perch.Table | Perch.Roof | Perch.Wall | Perch.Tree, Point(-4, -24)),
        new("ladybird", Ladybird, Perch.Ground | Perch.Wall | Perch.Tree, Point(0, -24)) { Size = 0.85 },
        new("butterfly", Butterfly, Perch.Roof | Perch.Wall | Perch.Tree, Point(0, -28)),
        new("bee", Bee, Perch.Table | Perch.Wall | Perch.Tree, Point(0, -20)) { Size = 0.85, Places = AllBut(Snow) },
        new("spider", Spider, Perch.Ground | Perch.Wall | Perch.Tree, Point(0, -22)) { Size = 0.85 },
        new("dragonfly", Dragonfly, Perch.Wall | Perch.Water | Perch.Tree, Point(0, -34)) { Places = AllBut(Snow) },
        new("caterpillar", Caterpillar, Perch.Ground | Perch.Tree, Point(16, -26)) { Places = AllBut(Snow) },
    ];

    private static void Snail(Pen pen)
    {
        // The eye stalks start at y = -27, under the top of the head at about -30, so the body
        // painted later hides their roots.
        pen.Ink("M23-27L19-41M29-27L34-40");
        pen.Dot(19, -42, 3, Ink);
        pen.Dot(34, -41, 3, Ink);
        pen.Plump("M-34 0Q-20-12 14-11Q15-30 26-30Q36-29 33-14Q31 0 18 0Z", Butter);
        pen.Plump(Oval(-4, -26, 21, 20), Coral);
        pen.Ink("M-4-26Q1-29 1-23Q-1-17-8-20Q-15-27-7-34Q5-39 9-26Q11-12-4-7");
        pen.Eye(27, -22);
        pen.Ink("M25-15Q28-12 32-15", Pen.Fine);
    }

    private static void Ladybird(Pen pen)
    {
        pen.OnBothSides(() => pen.Ink("M18-32L27-37M20-22H29M17-12L25-5M4-47Q6-55 12-55"));
        // The head spans y = -50 to -32 and the wing case, painted next, begins at -42, covering
        // its lower part.
        pen.Plump(Oval(0, -41, 11, 9), Coal);
        pen.OnBothSides(() => pen.Dot(5, -45, 2.4, White));

        using (pen.InsidePlump(Circle(0, -21, 21), Red))
        {
            // Three spots are given for the right half, and mirroring makes six.
            pen.OnBothSides(() =>
            {
                pen.Dot(10, -29, 4.2, Ink);
                pen.Dot(15, -17, 3.4, Ink);
                pen.Dot(7, -9, 3.6, Ink);
            });
        }

        // This line spans the circle's full height, -21 - 21 = -42 to 0, and comes after the spots
        // so it lies over the wing case.
        pen.Ink("M0-42V0");
    }

    private static void Butterfly(Pen pen)
    {
        // The lower wing is painted before the upper one, which overlaps it near the body. Wings
        // start at x = 2, and the body, 3.5 wide each way, later covers the gap between the
        // halves.
        pen.OnBothSides(() =>
        {
            using (pen.InsidePlump("M2-24Q28-28 24-9Q16 6 2-14Z", Lilac))
                pen.Dot(14, -14, 4, White);

            using (pen.InsidePlump("M2-28Q12-56 31-49Q38-24 2-22Z", Blue))
            {
                pen.Dot(21, -38, 6, Yellow);
                pen.Dot(11, -30, 2.4, White);
            }

            pen.Ink("M1-40Q3-50 8-53", Pen.Fine);
        });

        pen.Rect(-3.5, -38, 7, 28, Coal, 3.5);
        pen.Circle(0, -39, 4.5, Coal);
    }

    private static void Bee(Pen pen)
    {
        // The wings have different turns and colours, so they are placed separately; both go
        // before the body, which hides their lower ends.
        using (pen.At(-9, -40, turn: -25))
            pen.Plump(Oval(0, 0, 8, 13), Sky);

        using (pen.At(5, -41, turn: 18))
            pen.Plump(Oval(0, 0, 8, 13), White);

        pen.Patch("M-22-22L-34-17L-22-13Z", Ink);
        pen.Ink("M15-31Q17-41 23-41M20-28Q26-35 31-33");

        // The stripes start at y = -35, just above the body's top at -34, and the scope trims them
        // to its outline.
        using (pen.InsidePlump(Oval(0, -17, 25, 17), Yellow))
            pen.Stroke("M-13-35Q-18-17-13 0M0-35Q-5-17 0 0", Coal, 6);

        pen.Eye(15, -20);
        pen.Ink("M13-12Q17-9 21-13", Pen.Fine);
    }

    private static void Spider(Pen pen)
    {
        // One path holds four legs, and mirroring brings them to eight.
        pen.OnBothSides(() => pen.Ink("M10-26Q22-46 31-30M12-22Q28-32 34-16M12-17Q28-20 29-5M8-13Q20-12 19 0"));

        using (pen.InsidePlump(Oval(0, -31, 15, 16), Plum))
            pen.Twinkle(0, -37, 6, Pink);

        pen.Plump(Oval(0, -17, 13, 11), Coal);

        pen.OnBothSides(() =>
        {
            pen.Circle(5, -19, 4.6, White);
            // The pupil sits half a unit nearer the axis than the eye's centre, so after mirroring
            // both eyes look inward.
            pen.Dot(4.5, -18.5, 2, Ink);
        });
    }

    private static void Dragonfly(Pen pen)
    {
        pen.OnBothSides(() =>
        {
            // The two wings turn by opposite angles and so spread apart. The upper one's inner end
            // comes to about x = 1.5, which the body, 3.5 wide each way, covers.
            using (pen.At(18, -42, turn: -14))
            {
                pen.Oval(0, 0, 17, 6, Sky);
                pen.Ink("M-14 0H8", Pen.Fine);
            }

            using (pen.At(16, -28, turn: 14))
            {
                pen.Oval(0, 0, 15, 5.5, Mint);
                pen.Ink("M-12 0H6", Pen.Fine);
            }
        });

        pen.Rect(-3.5, -32, 7, 32, Teal, 3.5);
        pen.Ink("M-3-18H3M-3-12H3M-3-7H3", Pen.Fine);
        pen.Oval(0, -35, 5.5, 9, Teal);

        pen.OnBothSides(() =>
        {
            pen.Circle(4, -47, 5, Lime);
            pen.Dot(4.5, -47, 1.8, Ink);
        });
    }

    private static void Caterpillar(Pen pen)
    {
        // The outer feet reach y = 0, but the middle ones stop at -2 and -7, since those segments
        // arch off the ground.
        pen.Ink("M-27-6V0M-15-9V-2M-2-14V-7M10-6V0M20-38L16-48M27-38L32-47");
        pen.Circle(-27, -11, 7, Green);
        // Segments run from tail to head, each overlapping the one before; reordering them would
        // put the head behind its neck.
        pen.Plump(Circle(-16, -15, 9), Lime);
        pen.Plump(Circle(-3, -20, 9.5), Green);
        pen.Plump(Circle(10, -14, 10), Lime);
        pen.Plump(Circle(22, -28, 12), Orange);
        // The face is centred near x = 23.5, away from the mirror axis, so the two eyes are
        // written out one by one.
        pen.Eye(19, -31);
        pen.Eye(28, -31);
        pen.Ink("M19-24Q23-20 28-24", Pen.Fine);
        pen.Dot(-3, -22, 3, Yellow);
        pen.Dot(-17, -16, 2.6, Pine);
        pen.Dot(8, -12, 2.6, Pine);
    }
}
