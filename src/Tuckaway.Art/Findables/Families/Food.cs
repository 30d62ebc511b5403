/*
 * Provides dishes, fruit and vegetables to hide, together with the code that draws them. The list
 * is built once, when the class is initialised, and stores method references, so a drawing is made
 * only when an entry's method is given a pen. No data passes between the methods. They stack
 * shapes from the back forwards: stalks and handles tend to come early so that fruit or pan hides
 * their ends, and caps, crusts and husks late so that they cover a join.
 */
using static Tuckaway.Art.Findables.Habitats;
using static Tuckaway.Art.PlaceKind;

namespace Tuckaway.Art.Findables.Families;

/// <summary>Savoury dishes, and fruit and vegetables of unmistakable shape.</summary>
internal static class Food
{
    /// <summary>
    /// The point follows the main shape, turned if need be. The middle of the corn cob is (0, -36)
    /// before its turn of 20 degrees about (-8, -2); that moves it to x -8 + 36 sin 20, about 4,
    /// and y -2 - 36 cos 20, about -36, which is the entry's (4, -36).
    /// </summary>
    public static IReadOnlyList<Findable> All { get; } =
    [
        new("pizza", Pizza, Perch.Ground | Perch.Table, Point(0, -28)),
        new("watermelon", Watermelon, Perch.Ground | Perch.Table, Point(0, -16)),
        new("pineapple", Pineapple, Perch.Ground | Perch.Table, Point(0, -30)),
        new("banana", Banana, Perch.Ground | Perch.Table | Perch.Roof, Point(2, -14)),
        new("cherries", Cherries, Perch.Ground | Perch.Table | Perch.Tree, Point(0, -18)) { Size = 0.85 },
        new("strawberry", Strawberry, Perch.Ground | Perch.Table, Point(0, -24)) { Size = 0.85 },
        new("grapes", Grapes, Perch.Ground | Perch.Table, Point(0, -26)),
        new("cheese", Cheese, Perch.Ground | Perch.Table, Point(0, -18)),
        new("hamburger", Hamburger, Perch.Ground | Perch.Table, Point(0, -24)),
        new("corn_cob", CornCob, Perch.Ground | Perch.Table, Point(4, -36)) { Places = AllBut(Farm) },
        new("avocado", Avocado, Perch.Ground | Perch.Table, Point(0, -22)),
        new("frying_pan", FryingPan, Perch.Ground | Perch.Table | Perch.Wall, Point(-10, -20)),
        new("chili_pepper", ChiliPepper, Perch.Table | Perch.Wall, Point(4, -22)) { Places = AllBut(Bazaar) },
        new("hot_dog", HotDog, Perch.Table, Point(0, -18)) { Places = AllBut(Funfair) },
        new("aubergine", Aubergine, Perch.Ground | Perch.Table, Point(0, -20)),
    ];

    private static void Pizza(Pen pen)
    {
        using (pen.InsidePlump("M-23-44L2 0L24-44Q0-54-23-44Z", Yellow))
        {
            pen.Circle(-8, -36, 5.5, Red);
            pen.Circle(11, -31, 5.5, Red);
            pen.Circle(0, -17, 5, Red);
            pen.Patch(Oval(3, -40, 2.6, 1.8), Green);
            pen.Patch(Oval(-4, -26, 2.6, 1.8), Green);
        }

        // The crust is the cheese's top curve moved up by 2, so a tube 6 thick straddles that edge
        // and hides it.
        pen.Tube("M-23-46Q0-56 24-46", 6, Wood);
    }

    private static void Watermelon(Pen pen)
    {
        // The A command draws half an ellipse with radii 33 and 32 below the flat top at y -32, so
        // the slice ends at 0. The flesh ovals are centred on that top; the scope removes their
        // upper halves and leaves 5 of green and 3 of cream at the sides.
        using (pen.InsidePlump("M-33-32H33A33 32 0 0 1-33-32Z", Green))
        {
            pen.Patch(Oval(0, -32, 28, 27), Cream);
            pen.Patch(Oval(0, -32, 25, 23.5), Red);
        }

        pen.OnBothSides(() =>
        {
            pen.Patch(Oval(15, -24, 1.6, 2.6), Ink);
            pen.Patch(Oval(7, -17, 1.6, 2.6), Ink);
        });

        // The seed on the midline is drawn once, apart from the mirrored ones, which would put it
        // down twice.
        pen.Patch(Oval(0, -25, 1.6, 2.6), Ink);
    }

    private static void Pineapple(Pen pen)
    {
        pen.Plump("M-7-38L-21-52L-10-51L-14-65L-4-58L0-73L5-58L14-65L10-51L21-52L7-38Z", Green);

        // The leaves end at y -38, 6 below the top of the fruit, and are hidden there. In the
        // lattice the second string repeats the first with the sign of x changed, so a change to
        // one needs the same in the other.
        using (pen.InsidePlump(Oval(0, -22, 18, 22), Gold))
        {
            pen.Stroke("M-20-34L14 0M-12-42L20-10M0-46L20-26M-20-18L-2 0"
                + "M20-34L-14 0M12-42L-20-10M0-46L-20-26M20-18L2 0", Terracotta, 1.6);
        }
    }

    private static void Banana(Pen pen)
    {
        pen.Plump("M-31-20Q4-9 19-41L20-49L27-48L26-40C36-8-6 14-31-14Z", Yellow);
        pen.Ink("M-24-15Q10 0 23-34", Pen.Fine);
        // One path with two closed pieces darkens both ends, and it goes last because it has to
        // cover the tips of the peel.
        pen.Patch("M-33-21L-28-19V-12L-33-14ZM19-50L28-49L27-45L19-46Z", Ink);
    }

    private static void Cherries(Pen pen)
    {
        // Both stems end at y -22, inside the cherries, whose tops are at -27 and -26, so the
        // cherries must follow.
        pen.Tube("M-14-22Q-10-40 4-50Q6-36 14-22", 1.5, Pine);
        pen.Plump("M4-50Q16-62 29-50Q16-41 4-50Z", Green);
        pen.Plump(Circle(-14, -14, 13), Red);
        pen.Plump(Circle(14, -13, 13), Red);
        pen.Gleam("M-21-16Q-20-20-16-21M7-15Q8-19 12-20");
    }

    private static void Strawberry(Pen pen)
    {
        pen.Tube("M0-42Q0-50 5-52", 2, Pine);
        pen.Plump("M0-42C34-48 22-10 0 0C-22-10-34-48 0-42Z", Red);
        // The leaves start above the fruit's top at y -42 and hide both that edge and the foot of
        // the stalk.
        pen.Solid("M0-45L17-45L11-39L13-32L4-36L0-29L-4-36L-13-32L-11-39L-17-45Z", Green);

        pen.OnBothSides(() =>
        {
            pen.Patch(Oval(14, -26, 1.3, 2), Butter);
            pen.Patch(Oval(5, -23, 1.3, 2), Butter);
            pen.Patch(Oval(9, -15, 1.3, 2), Butter);
        });

        pen.Patch(Oval(0, -9, 1.3, 2), Butter);
    }

    private static void Grapes(Pen pen)
    {
        pen.Tube("M0-44Q-1-54-7-57", 2, Bark);
        pen.Plump("M1-48Q8-63 24-54Q18-42 1-48Z", Green);
        // The bunch grows upwards from the lowest grape, later rows overlapping earlier ones, and
        // the middle grape comes last to lie on top.
        pen.Plump(Circle(0, -8, 8), Plum);
        pen.OnBothSides(() => pen.Plump(Circle(8, -18, 8), Plum));
        pen.OnBothSides(() => pen.Plump(Circle(15, -29, 8), Plum));
        pen.OnBothSides(() => pen.Plump(Circle(8, -40, 8), Plum));
        pen.Plump(Circle(0, -28, 8), Plum);
        // The highlights are not mirrored, so the light stays on the left of a grape. Three sit 3
        // left of and 3 above a centre; the last is only 1 above, since at (-11, -21) it would run
        // onto the grape at (-15, -29), 8.9 away where 8 + 2 is needed.
        pen.Dot(-3, -31, 2, Pink);
        pen.Dot(-11, -43, 2, Pink);
        pen.Dot(-18, -32, 2, Pink);
        pen.Dot(-11, -19, 2, Pink);
    }

    private static void Cheese(Pen pen)
    {
        using (pen.InsidePlump("M-29-22L29-27V-3L-29 0Z", Gold))
        {
            pen.Circle(-14, -11, 4.5, Orange);
            pen.Circle(5, -15, 3.5, Orange);
            pen.Circle(17, -4, 6, Orange);
            pen.Dot(21, -19, 2.5, Orange);
        }

        // The top shares the edge from (-29, -22) to (29, -27) with the front face, so those
        // corners must stay equal in both paths.
        using (pen.InsidePlump("M-29-22L8-44Q25-41 29-27Z", Yellow))
            pen.Patch(Oval(7, -33, 5, 2.6), Gold);
    }

    private static void Hamburger(Pen pen)
    {
        // Layers go from the bottom up, overlapping slightly: the patty ends at y -10 over a bun
        // that starts at -11, and the upper bun ends at -27 over lettuce that starts at -28.
        pen.Rect(-25, -11, 50, 11, Wood, 5);
        pen.Rect(-27, -20, 54, 10, Bark, 5);
        pen.Solid("M-25-22H25L14-18L8-11L-4-18Z", Yellow);
        pen.Solid("M-26-28H26Q33-20 22-21Q17-17 11-22Q4-18-2-22Q-10-17-15-22Q-32-17-26-28Z", Green);
        pen.Plump("M-26-27C-28-55 28-55 26-27Z", Orange);
        pen.Patch(Oval(-11, -38, 2.3, 1.3), Cream);
        pen.Patch(Oval(0, -42, 2.3, 1.3), Cream);
        pen.Patch(Oval(11, -37, 2.3, 1.3), Cream);
        pen.Patch(Oval(1, -34, 2.3, 1.3), Cream);
    }

    private static void CornCob(Pen pen)
    {
        using (pen.At(-8, -2, turn: 20))
        {
            // The grid lines run to x 12 either side and are cut to the cob. The husks follow, to
            // wrap its lower end.
            using (pen.InsidePlump("M-11-12C-16-76 16-76 11-12Z", Yellow))
                pen.Stroke("M-4-60V-12M4-60V-12M-12-51H12M-12-44H12M-12-37H12M-12-30H12M-12-23H12", Orange, 1.4);

            pen.Plump("M2 0Q-20-4-19-38Q0-26 2 0Z", Green);
            pen.Plump("M-2 0Q20-4 20-36Q0-26-2 0Z", Lime);
        }
    }

    private static void Avocado(Pen pen)
    {
        pen.Plump("M0-55Q11-55 14-38C34-10 14 0 0 0C-14 0-34-10-14-38Q-11-55 0-55Z", Pine);
        // The flesh stays inside the skin, 5 clear at top and bottom, so it needs no trimming
        // scope.
        pen.Patch("M0-50Q7-50 10-36C26-12 12-5 0-5C-12-5-26-12-10-36Q-7-50 0-50Z", Lime);
        pen.Plump(Oval(0, -19, 9, 10), Bark);
        pen.Gleam("M-4-21Q-4-24-1-25");
    }

    private static void FryingPan(Pen pen)
    {
        pen.Tube("M14-28L34-42", 6, Terracotta);
        pen.Plump(Oval(-9, -20, 26, 20), Coal);
        // The inside sits 1 higher than the pan and is 5 shorter in radius, so the rim is 4 thick
        // at the back and 6 at the front.
        pen.Patch(Oval(-9, -21, 21, 15), Slate);
        pen.Plump("M-25-21Q-26-32-14-31Q-5-37 2-29Q12-22 3-16Q-2-7-12-12Q-24-10-25-21Z", White);
        pen.Oval(-10, -22, 6, 5.5, Gold);
    }

    private static void ChiliPepper(Pen pen)
    {
        pen.Tube("M18-40Q19-50 28-51", 3, Pine);
        pen.Plump("M8-39Q4-14-30-12Q-24 2 0-3Q28-10 27-35Z", Red);
        pen.Plump("M6-37Q18-49 29-33L21-34L17-30L13-36Z", Green);
        pen.Gleam("M12-27Q9-19 2-15");
    }

    private static void HotDog(Pen pen)
    {
        using (pen.At(0, -20, turn: -14))
        {
            // The rear bun, the sausage and its mustard, then the front bun: the last overlaps the
            // sausage's lower side. The sausage reaches 29 either way, past both buns.
            pen.Plump(Rect(-26, -15, 52, 16, 8), Wood);
            pen.Tube("M-29-4Q0 1 29-4", 10, Red);
            pen.Stroke("M-22-4Q-17-9-12-3Q-7 1-3-4Q2-8 6-3Q11 1 15-4Q19-7 23-4", Yellow, 2.6);
            pen.Rect(-27, 1, 54, 13, Wood, 6.5);
        }
    }

    private static void Aubergine(Pen pen)
    {
        pen.Tube("M17-44L23-53", 3, Pine);
        pen.Plump("M6-42Q0-30-16-27C-36-20-26 4-6 0Q22-6 25-35Z", Plum);
        // The cap hides the fruit's upper edge as well as the foot of the stalk at (17, -44).
        pen.Plump("M3-40Q20-56 28-31L20-35L15-29L12-38Z", Green);
        pen.Gleam("M-20-15Q-17-21-10-22");
    }
}
