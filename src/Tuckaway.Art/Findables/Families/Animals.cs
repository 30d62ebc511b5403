/*
 * Defines the animals that can be hidden: an id, a method that draws the figure, the perches it
 * may take, a point on it and, for some, a size or a choice of places. The list holds the drawing
 * methods as delegates and does not call them itself; whoever uses an entry supplies the pen. The
 * methods share no state and do not call one another. They draw around a foot at y 0, with
 * negative y upwards, and paint from back to front, so the order of statements decides what hides
 * what.
 */
using static Tuckaway.Art.Findables.Habitats;
using static Tuckaway.Art.PlaceKind;

namespace Tuckaway.Art.Findables.Families;

/// <summary>Small wild animals.</summary>
internal static class Animals
{
    /// <summary>
    /// Perches are flags joined with |. An entry without Places or Size keeps what Findable sets,
    /// AllBut names exclusions, and a bracketed list names the places themselves. The point uses
    /// the same units as the drawing and has to move with it: the fox's (-4, -42) is the middle of
    /// its face, which spans y -57 to -28 around the x of -4 set by At.
    /// </summary>
    public static IReadOnlyList<Findable> All { get; } =
    [
        new("frog", Frog, Perch.Ground | Perch.Water | Perch.Tree, Point(0, -26)) { Places = AllBut(Snow) },
        new("turtle", Turtle, Perch.Ground | Perch.Water, Point(0, -22)) { Places = AllBut(Snow) },
        new("hedgehog", Hedgehog, Perch.Ground, Point(8, -20)) { Places = AllBut(Bazaar) },
        new("owl", Owl, Perch.Roof | Perch.Tree, Point(0, -40)),
        new("mouse", Mouse, Perch.Ground | Perch.Table | Perch.Roof, Point(14, -26)) { Size = 0.85 },
        new("squirrel", Squirrel, Perch.Ground | Perch.Roof | Perch.Tree, Point(12, -38)) { Places = AllBut(Bazaar) },
        new("fox", Fox, Perch.Ground, Point(-4, -42)) { Size = 1.15 },
        new("penguin", Penguin, Perch.Ground | Perch.Water, Point(0, -36)) { Places = [Harbour, Snow, Funfair] },
        new("parrot", Parrot, Perch.Roof | Perch.Tree, Point(6, -46)) { Places = AllBut(Farm, Snow) },
        new("chameleon", Chameleon, Perch.Ground | Perch.Tree, Point(12, -28)) { Places = [Harbour, Funfair, Bazaar] },
        new("snake", Snake, Perch.Ground | Perch.Tree, Point(10, -42)) { Places = [Farm, Bazaar, Castle] },
        new("bat", Bat, Perch.Roof | Perch.Wall | Perch.Tree, Point(0, -22)),
        new("flamingo", Flamingo, Perch.Ground | Perch.Water, Point(6, -46)) { Size = 1.15, Places = [Harbour, Funfair, Bazaar] },
        new("lizard", Lizard, Perch.Ground | Perch.Roof | Perch.Wall, Point(14, -30)) { Places = [Farm, Bazaar, Castle] },
    ];

    private static void Frog(Pen pen)
    {
        pen.OnBothSides(() => pen.Plump(Oval(20, -11, 9, 10), Green));

        // The belly patch reaches y 1 (-10 + 11) but the body ends at -1 (-17 + 16). The scope
        // trims the surplus, so the patch has to be drawn before the scope is disposed.
        using (pen.InsidePlump(Oval(0, -17, 19, 16), Green))
            pen.Patch(Oval(0, -10, 11, 11), Butter);

        pen.OnBothSides(() =>
        {
            pen.Solid("M7-16L8-4L4 0H19L14-4L15-16", Green);
            pen.Plump(Circle(13, -43, 8.5), Green);
        });

        // The head spans y -45 to -19 and hides the lower part of the eye bulges. The whites lie
        // between -48.5 and -37.5, so they must follow the head or lose their lower part too.
        pen.Plump(Oval(0, -32, 23, 13), Green);

        pen.OnBothSides(() =>
        {
            pen.Circle(13, -43, 5.5, White);
            pen.Dot(12.5, -43, 2.6, Ink);
            pen.Patch(Oval(16, -29, 3.2, 2.2), Coral);
        });

        pen.Ink("M-10-31Q0-23 10-31");
    }

    private static void Turtle(Pen pen)
    {
        pen.Rect(-21, -13, 11, 13, Lime, 4);
        pen.Rect(5, -13, 11, 13, Lime, 4);
        pen.Solid("M-26-16L-36-11L-25-9Z", Lime);
        pen.Plump("M14-18Q19-22 19-28C22-41 39-35 36-24Q33-13 17-9Z", Lime);

        // The five seams run from the corners of the middle plate to the shell's edge or just past
        // it: two climb to y -42, while the dome peaks near -40.8, and the scope ends them on the
        // outline.
        using (pen.InsidePlump("M-27-13C-28-50 22-50 21-13Z", Pine))
        {
            pen.Solid("M-12-24L-9-34H3L7-24L-2-18Z", Green);
            pen.Ink("M-9-34L-13-42M3-34L7-42M-12-24L-26-22M7-24L20-22M-2-18V-12", Pen.Fine);
        }

        // The rim spans y -16 to -9 and so covers both the shell's flat base and the tops of the
        // legs, which meet at -13.
        pen.Rect(-29, -16, 52, 7, Butter, 3.5);
        pen.Eye(29, -28);
        pen.Ink("M29-21Q32-20 35-23", Pen.Fine);
    }

    private static void Hedgehog(Pen pen)
    {
        pen.Rect(-15, -7, 8, 7, Bark, 3);
        pen.Rect(8, -7, 8, 7, Bark, 3);

        // The spines are one outline split over two strings. The second starts with a command
        // letter, so the joined path still parses without a space.
        using (pen.InsidePlump("M-24-4L-33-10L-27-15L-34-23L-25-26L-28-36L-18-35"
            + "L-17-45L-9-40L-3-48L2-40L11-45L12-36L21-37L17-26L10-4Z", Bark))
            pen.Stroke("M-20-17L-15-14M-16-28L-11-23M-4-34L-2-28M-8-14L-3-12", Wood, 2);

        // The face covers the front spines, and its snout ends at (33, -17), where the nose is
        // centred.
        pen.Plump("M3-4Q-1-22 13-29Q20-21 33-17Q28-2 3-4Z", Butter);
        pen.Dot(33, -17, 3.3, Ink);
        pen.Eye(18, -18);
        pen.Circle(7, -26, 4, Butter);
        pen.Patch(Oval(14, -11, 3, 2), Coral);
    }

    private static void Owl(Pen pen)
    {
        using (pen.InsidePlump("M-19-44L-22-62L-9-55Q0-58 9-55L22-62L19-44C30-14 14-2 0-2C-14-2-30-14-19-44Z", Bark))
        {
            pen.Patch(Oval(0, -16, 13, 15), Butter);
            pen.Stroke("M-8-22Q-4-17 0-22Q4-17 8-22M-4-14Q0-9 4-14", Wood, 1.8);
        }

        // An eye disc is centred at 9.5 with a radius of 9.5, so the mirrored pair just touch at x
        // 0. The highlights are mirrored as well, which puts both on the side nearer the beak.
        pen.OnBothSides(() =>
        {
            pen.Plump("M20-35Q30-20 19-8Q10-20 20-35Z", Wood);
            pen.Plump(Circle(9.5, -42, 9.5), Cream);
            pen.Dot(9, -42, 4.2, Ink);
            pen.Dot(7.5, -43.5, 1.4, White);
            pen.Rect(3, -5, 8, 5, Gold, 2);
        });

        // At y -36 the eye discs come within about 2 of the midline while the beak reaches 4, so
        // the beak has to be painted over them.
        pen.Solid("M-4-36H4L0-28Z", Gold);
    }

    /// <summary>
    /// A side view, so nothing is mirrored: the far ear goes behind the body and head, the near ear
    /// on top of the head.
    /// </summary>
    private static void Mouse(Pen pen)
    {
        pen.Tube("M-18-6Q-36-4-31-20Q-27-30-34-35", 2, Pink);
        pen.Plump(Circle(21, -39, 9), Grey);
        pen.Plump("M-19 0C-30-30 8-40 10 0Z", Grey);
        pen.Plump("M1-28Q10-44 33-23Q26-12 10-15Q1-18 1-28Z", Grey);

        using (pen.InsidePlump(Circle(1, -38, 12), Grey))
            pen.Dot(1, -38, 7, Pink);

        pen.Circle(33, -24, 3, Rose);
        pen.Eye(18, -27);
        pen.Ink("M26-19L33-13M23-18L25-10", Pen.Fine);
        pen.Oval(-6, -2.5, 7, 2.8, Pink);
        pen.Oval(12, -3, 5, 2.8, Pink);
    }

    private static void Squirrel(Pen pen)
    {
        using (pen.InsidePlump("M-4-2C-34-2-18-28-26-38Q-34-38-35-44C-30-68 2-62-4-30Z", Terracotta))
            pen.Stroke("M-25-50Q-12-56-12-34", Coral, 3);

        // The cream front reaches x 25 (18 + 7), well past the chest at about 20, and is cut to
        // the body's curve.
        using (pen.InsidePlump("M-8 0Q-14-22 6-34L19-30Q23-12 16 0Z", Orange))
            pen.Patch(Oval(18, -16, 7, 13), Cream);

        pen.Plump("M6-46L6-61L15-50Q26-49 31-38Q26-29 13-30Q2-33 6-46Z", Orange);
        pen.Eye(19, -41);
        pen.Dot(31, -38, 2.2, Ink);
        pen.Oval(25, -19, 5, 6, Bark);
        // The arm ends at (20, -19), the left edge of the nut (25 - 5), and follows the nut so
        // that the paw overlaps it.
        pen.Tube("M10-23L20-19", 3.5, Orange);
        pen.Ink("M-2-15Q10-16 9-4", Pen.Fine);
        pen.Oval(13, -2.5, 8, 3, Orange);
    }

    private static void Fox(Pen pen)
    {
        using (pen.InsidePlump("M8-1Q38 0 34-38Q14-32 10-14Z", Orange))
            pen.Patch("M20-27L26-23L28-28L38-22V-42H20Z", White);

        // Shifts the body and head 4 to the left. Their coordinates are symmetrical about 0, so
        // OnBothSides mirrors them about the fox's own midline; the tail stays outside because it
        // is placed from the foot.
        using (pen.At(-4, 0))
        {
            using (pen.InsidePlump("M-15-1Q-19-22-8-34H8Q19-20 16-1Z", Orange))
                pen.Patch(Oval(0, -28, 8, 14), White);

            pen.Ink("M0-13V-3", Pen.Fine);

            pen.OnBothSides(() =>
            {
                pen.Oval(6, -3, 5.5, 3.5, Cocoa);

                using (pen.Inside("M6-55L19-67L19-46Z", Orange))
                    pen.Patch("M10-59L20-69V-56Z", Cocoa);
            });

            // The cheeks run to x 24 and the head only to 23, so the mirrored call sits inside the
            // scope to have both sides trimmed.
            using (pen.InsidePlump("M0-57Q16-57 23-40Q10-30 0-28Q-10-30-23-40Q-16-57 0-57Z", Orange))
                pen.OnBothSides(() => pen.Patch("M0-30Q5-45 24-42L10-26Z", White));

            pen.OnBothSides(() => pen.Eye(8, -45));
            pen.Patch(Oval(0, -31, 3, 2.4), Ink);
        }
    }

    private static void Penguin(Pen pen)
    {
        pen.OnBothSides(() =>
        {
            pen.Oval(9, -3, 8, 3.5, Orange);
            pen.Solid("M16-37Q31-26 29-14Q20-17 15-24Z", Navy);
        });

        // Face and belly are one white outline, pinched at y -35, the height at which the ends of
        // the scarf sit.
        using (pen.InsidePlump("M0-60C20-60 17-42 20-26Q24-3 0-3Q-24-3-20-26C-17-42-20-60 0-60Z", Navy))
            pen.Patch("M0-47C8-58 17-46 11-35Q22-5 0-5Q-22-5-11-35C-17-46-8-58 0-47Z", White);

        pen.OnBothSides(() => pen.Eye(6, -45));
        pen.Solid("M-5-41H5L0-35Z", Orange);
        pen.Plump("M-17-35Q0-28 17-35L18-29L12-27L13-15H6L5-26Q-8-25-18-29Z", Red);
    }

    private static void Parrot(Pen pen)
    {
        pen.Plump("M-9-22L-24 0L-14-2L-11 1L1-18Z", Blue);
        pen.Tube("M2-16V-4H8M9-18L11-5H16", 2, Gold);
        // The straight edge of the beak at x 15 belongs under the head, which reaches 19, so the
        // beak comes first.
        pen.Solid("M15-57Q31-56 25-39Q21-45 15-44Z", Gold);

        using (pen.InsidePlump("M-4-50C-4-68 22-66 19-46C24-24 8-10-9-16Q-12-34-4-50Z", Red))
            pen.Dot(11, -52, 6, White);

        // Both bands run down to y -8, below the wing's lowest point at -11, so only their
        // slanting top edges show. Blue must follow teal, which would otherwise cover it.
        using (pen.InsidePlump("M-3-42Q16-36 0-19L-16-11Q-15-32-3-42Z", Gold))
        {
            pen.Patch("M-18-30L12-26V-8H-18Z", Teal);
            pen.Patch("M-18-22L12-18V-8H-18Z", Blue);
        }

        pen.Eye(11, -52);
    }

    private static void Chameleon(Pen pen)
    {
        pen.Tube("M-16-22C-36-20-34 0-22-3Q-16-7-22-11", 4.5, Green);
        pen.Tube("M-6-16L-9-3H-4M10-16L14-3H19", 3.5, Pine);

        // The second stripe starts at y -42, just above the back's peak near -41, so the outline
        // cuts it off without a gap.
        using (pen.InsidePlump("M-21-21C-16-48 10-44 14-30L12-15Q-6-11-21-21Z", Green))
            pen.Stroke("M-10-40L-8-24M-1-42V-25", Yellow, 3);

        pen.Plump("M9-26L12-46Q32-40 35-22Q22-11 10-18Z", Lime);
        pen.Circle(22, -30, 6, White);
        pen.Dot(23.5, -30, 2.4, Ink);
        pen.Ink("M21-20Q28-19 34-23", Pen.Fine);
    }

    private static void Snake(Pen pen)
    {
        pen.Tube("M-20-7Q-33-9-31-22", 5, Teal);

        using (pen.Inside(Rect(-26, -13, 52, 13, 6.5), Teal))
            pen.Stroke("M-14-13V0M0-13V0M14-13V0", Yellow, 3);

        pen.Tube("M6-20Q-8-34 4-46", 9, Teal);

        // The upper coil spans y -24 to -12, overlapping the lower one by 1, and hides the foot of
        // the neck at -20. A corner radius of 6, half its height, makes the ends round.
        using (pen.Inside(Rect(-19, -24, 38, 12, 6), Teal))
            pen.Stroke("M-7-24V-12M7-24V-12", Yellow, 3);

        // The tongue starts at x 22 and the head reaches 24 (11 + 13), so painting the head next
        // hides the root.
        pen.Stroke("M22-47L30-45L34-48M30-45L33-41", Red, 2);
        pen.Plump(Oval(11, -49, 13, 9.5), Teal);
        pen.Eye(12, -52);
        pen.Ink("M13-45Q18-43 23-46", Pen.Fine);
    }

    private static void Bat(Pen pen)
    {
        // The wings start at x 6 and the body reaches 9, so their roots disappear behind it.
        pen.OnBothSides(() =>
        {
            pen.Plump("M6-26Q18-44 37-32Q31-26 33-14Q26-20 21-9Q14-16 6-8Z", Plum);
            pen.Ink("M22-36L21-12", Pen.Fine);
        });

        pen.Plump(Oval(0, -13, 9, 12), Coal);
        pen.Plump("M-11-30L-12-46L-4-38H4L12-46L11-30Q12-18 0-18Q-12-18-11-30Z", Coal);

        pen.OnBothSides(() =>
        {
            pen.Dot(5, -30, 3.3, Yellow);
            pen.Dot(5, -30, 1.5, Ink);
            pen.Patch("M1.5-24H5L3.5-20Z", White);
        });
    }

    private static void Flamingo(Pen pen)
    {
        pen.Tube("M-6-28V-1H1M-3-28L8-17L-6-14", 1.2, Rose);
        pen.Tube("M8-38C24-46-2-58 8-68", 5.5, Rose);
        pen.Plump("M-27-34Q-16-52 4-46Q18-40 10-30Q-4-21-27-34Z", Rose);
        pen.Plump("M-19-36Q-8-46 2-39Q-4-29-19-36Z", Pink);

        // The dark tip is drawn out to x 29, past the curve of the bill, and cut to it. The head,
        // reaching x 18, then covers the root of the bill near 15.
        using (pen.Inside("M16-73Q29-71 25-58Q21-65 15-65Z", Cream))
            pen.Patch("M20-64L29-68V-56H20Z", Ink);

        pen.Oval(11, -69, 7, 6, Rose);
        pen.Dot(12, -70, 1.6, Ink);
    }

    private static void Lizard(Pen pen)
    {
        // The lizard is laid out flat along the x axis, as seen from above, then turned as a
        // whole. Its two sides therefore differ in y, not x, and the eyes at -6 and 6 are written
        // out because OnBothSides mirrors left and right.
        using (pen.At(0, -26, turn: -25))
        {
            pen.Tube("M8 0L14-13L19-15M8 0L10 13L16 16M-10 0L-12-13L-6-16M-10 0L-17 11L-13 16", 3, Orange);

            using (pen.InsidePlump("M18-4Q0-11-15-5Q-28 3-36-12Q-36 12-14 6Q2 10 18 4Z", Orange))
            {
                pen.Dot(6, 0, 2.6, Teal);
                pen.Dot(-3, 0, 2.6, Teal);
                pen.Dot(-12, 0.5, 2.2, Teal);
            }

            pen.Plump(Oval(25, 0, 11, 8), Orange);
            pen.Circle(26, -6, 3.8, White);
            pen.Circle(26, 6, 3.8, White);
            pen.Dot(27, -6, 1.6, Ink);
            pen.Dot(27, 6, 1.6, Ink);
        }
    }
}
