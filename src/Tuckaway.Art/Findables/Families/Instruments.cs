/*
 * Defines the musical instruments that can be placed as findables, and draws them. All pairs a
 * text key with a private drawing method, handed over as a method group, so building the list does
 * not itself call it. A drawing method paints onto the Pen it receives, back to front, so the
 * order of its statements decides what covers what. Heights are negative y values, with the foot
 * of a drawing near y = 0. The methods share no state of their own.
 */
namespace Tuckaway.Art.Findables.Families;

/// <summary>Musical instruments.</summary>
internal static class Instruments
{
    /// <summary>
    /// Perch values are flags joined with |, and an entry without Size keeps the default of
    /// Findable. The point follows the drawing's own coordinates: the banjo's (-6, -20) lies beside
    /// the centre of its skin at (-7, -20), so moving a drawing means checking its point too.
    /// </summary>
    public static IReadOnlyList<Findable> All { get; } =
    [
        new("guitar", Guitar, Perch.Ground | Perch.Wall, Point(0, -28)) { Size = 1.15 },
        new("trumpet", Trumpet, Perch.Ground | Perch.Table | Perch.Roof | Perch.Wall, Point(12, -20)),
        new("violin", Violin, Perch.Ground | Perch.Table | Perch.Wall, Point(-6, -24)) { Size = 1.15 },
        new("drum", Drum, Perch.Ground | Perch.Table, Point(0, -22)),
        new("saxophone", Saxophone, Perch.Ground | Perch.Table, Point(13, -28)) { Size = 1.15 },
        new("harp", Harp, Perch.Ground | Perch.Table, Point(0, -52)) { Size = 1.15 },
        new("maracas", Maracas, Perch.Ground | Perch.Table, Point(0, -38)),
        new("xylophone", Xylophone, Perch.Ground | Perch.Table, Point(0, -22)),
        new("banjo", Banjo, Perch.Ground | Perch.Wall, Point(-6, -20)) { Size = 1.15 },
        new("pan_pipes", PanPipes, Perch.Ground | Perch.Table | Perch.Wall, Point(0, -28)),
        new("gramophone", Gramophone, Perch.Ground | Perch.Table, Point(4, -46)) { Size = 1.15 },
        new("handbell", Handbell, Perch.Ground | Perch.Table | Perch.Wall, Point(0, -20)),
        new("microphone", Microphone, Perch.Ground | Perch.Table, Point(8, -42)),
        new("tambourine", Tambourine, Perch.Ground | Perch.Table | Perch.Wall, Point(0, -20)),
        new("french_horn", FrenchHorn, Perch.Ground | Perch.Table | Perch.Wall, Point(0, -22)),
    ];

    private static void Guitar(Pen pen)
    {
        // Without braces the using covers just the next statement. The neck must stay outside it,
        // because it rises to y = -74 while the body ends at -52.
        using (pen.InsidePlump("M0-52Q17-52 15-38Q11-31 18-24Q27-1 0 0Q-27-1-18-24Q-11-31-15-38Q-17-52 0-52Z", Orange))
            pen.Dot(-1, -17, 13, Gold);

        pen.Rect(-4, -74, 8, 38, Bark);
        // The pegs run from x = -10 to 10 and the head, drawn next, spans -6 to 6, so 4 units show
        // on either side.
        pen.Ink("M-10-82H10M-10-77H10");
        pen.Rect(-6, -86, 12, 14, Wood, 3);
        // Drawn after the neck to hide its lower end: the neck stops at y = -36 and the hole
        // reaches up to -38.
        pen.Circle(0, -32, 6, Coal);
        pen.Rect(-8, -15, 16, 4, Bark);
        pen.Stroke("M-1.5-71V-14M1.5-71V-14", Cream, 1);
    }

    private static void Trumpet(Pen pen)
    {
        pen.Tube("M-16-18Q-26-18-25-9Q-24-3-16-3H6Q16-4 15-11Q14-17 6-18", 3.5, Gold);
        pen.Tube("M-12-31V-6M-4-31V-6M4-31V-6", 2.5, Butter);
        // Painted over the valves, which run from y = -31 to -6, so that only their ends show
        // above and below the pipe.
        pen.Plump("M-36-25L-31-22H14Q28-23 35-37V-2Q28-16 14-17H-31L-36-14Z", Gold);
        pen.Oval(35, -19.5, 4.5, 17.5, Orange);
    }

    private static void Violin(Pen pen)
    {
        // The bow stays outside the shifted block below, so moving the violin leaves it where it
        // is.
        pen.Tube("M24-66L19-3", 1.5, Butter);

        using (pen.At(-7, 0))
        {
            pen.Plump("M0-48Q18-48 15-33Q6-30 10-23L17-22Q24 0 0 0Q-24 0-17-22L-10-23Q-6-30-15-33Q-18-48 0-48Z", Terracotta);
            pen.Ink("M-7-64H7");
            pen.Solid("M-2.5-64H2.5L4-29H-4Z", Coal);
            pen.Circle(0, -69, 5, Terracotta);
            pen.OnBothSides(() => pen.Ink("M6-25Q4-22 7-19Q10-15 7-14", Pen.Fine));
            pen.Solid("M-4-14H4L1-2H-1Z", Coal);
            pen.Stroke("M0-60V-13", Cream, 1);
        }
    }

    private static void Drum(Pen pen)
    {
        using (pen.InsidePlump("M-25-34V-8Q0 7 25-8V-34Z", Red))
        {
            // Both strokes are confined to the drum's body; the gold band runs from x = -26 to 26
            // across a body 25 wide each way, so it reaches the edges without a gap.
            pen.Stroke("M-25-28L-17-7L-8-23L0-3L8-23L17-7L25-28", White, 2.5);
            pen.Stroke("M-26-9Q0 5 26-9", Gold, 6);
        }

        // The rim hides the straight top edge of the body at y = -34, and the skin then leaves a
        // gold border about it.
        pen.Plump(Oval(0, -34, 26, 10), Gold);
        pen.Oval(0, -35, 21, 6.5, Cream);

        pen.OnBothSides(() =>
        {
            pen.Tube("M8-39L26-55", 2, Wood);
            pen.Circle(7, -38, 3.5, White);
        });
    }

    private static void Saxophone(Pen pen)
    {
        pen.Tube("M-22-65L-29-63", 3, Coal);
        pen.Plump("M-22-68Q-6-70-4-54L-1-20Q3-12 7-20L8-36L29-27Q21-23 20-14Q15 2 0 0Q-15-1-15-18L-12-54Q-12-62-22-62Z", Gold);

        // The bell's open edge runs from (8, -36) to (29, -27), a slope of about 23 degrees with
        // its middle near (19, -32). The oval is centred on zero so that At alone sets its place
        // and tilt.
        using (pen.At(19, -32, turn: 22))
            pen.Oval(0, 0, 13, 5, Orange);

        pen.Circle(-6, -46, 3, White);
        pen.Circle(-6, -36, 3, White);
        pen.Circle(-6, -26, 3, White);
        pen.Gleam("M-10-15Q-9-8-4-6");
    }

    private static void Harp(Pen pen)
    {
        // Strings come first so the frame covers their ends. At x = 9, for instance, the sloping
        // tube passes y = -29.6, and that string stops at -28, within the tube's width.
        pen.Ink("M-12-56V-8M-5-53V-12M2-48V-20M9-46V-28M16-47V-38", Pen.Fine);
        pen.Tube("M23-48L-9-6", 6, Terracotta);
        pen.Tube("M-20-58V-6M-20-59Q-8-65 0-53Q10-43 24-51", 4.5, Gold);
        pen.Circle(-20, -62, 5, Gold);
        pen.Rect(-27, -7, 30, 7, Gold, 3);
    }

    private static void Maracas(Pen pen)
    {
        // This maraca starts right of centre and leans left, the other does the reverse, so the
        // handles cross near y = -19. They are written out separately because their colours and
        // patterns differ.
        using (pen.At(9, -3, turn: -30))
        {
            pen.Tube("M0 0V-28", 4, Wood);

            using (pen.InsidePlump(Oval(0, -41, 12, 15), Red))
                pen.Stroke("M-13-40L-7-45L-2-39L3-45L8-39L13-44", Butter, 3);
        }

        using (pen.At(-9, -3, turn: 30))
        {
            pen.Tube("M0 0V-28", 4, Wood);

            using (pen.InsidePlump(Oval(0, -41, 12, 15), Gold))
            {
                pen.Stroke("M-13-42Q0-37 13-42", Teal, 5);
                pen.Dot(-4, -49, 2, Red);
                pen.Dot(4, -49, 2, Red);
                pen.Dot(0, -32, 2, Red);
            }
        }
    }

    private static void Xylophone(Pen pen)
    {
        pen.Tube("M-33-35L33-28M-33-10L33-17", 3, Bark);
        // The bars start 12.5 apart and are 11 wide, leaving gaps of 1.5. They share the centre
        // line y = -22.5, for example -45 + 45/2 and -35 + 25/2, so a change of height needs half
        // that change in y.
        pen.Rect(-30, -45, 11, 45, Red, 3);
        pen.Rect(-17.5, -42, 11, 39, Orange, 3);
        pen.Rect(-5, -39, 11, 33, Yellow, 3);
        pen.Rect(7.5, -37, 11, 29, Green, 3);
        pen.Rect(20, -35, 11, 25, Blue, 3);
        pen.Tube("M4-45L32-52", 1.5, Cream);
        pen.Circle(0, -44, 5, White);
    }

    private static void Banjo(Pen pen)
    {
        // The origin is the centre of the round body, so the turn swings the neck about it and the
        // rim, of radius 20, still touches y = 0.
        using (pen.At(-7, -20, turn: 24))
        {
            pen.Ink("M-9-56H9M-9-51H9");
            // The neck ends at y = -14, under the rim and skin painted below, so it appears to
            // start at the rim.
            pen.Rect(-3.5, -50, 7, 36, Bark);
            pen.Rect(-6, -60, 12, 13, Wood, 3);
            pen.Plump(Circle(0, 0, 20), Blue);
            pen.Plump(Circle(0, 0, 15), Cream);
            pen.Rect(-6, 4, 12, 4, Bark);
            pen.Stroke("M-1.5-15V4M1.5-15V4", Slate, 1.2);
        }
    }

    private static void PanPipes(Pen pen)
    {
        // Pipes share the top y = -52 and lose 7 units of length at each step, from 52 down to 24.
        // The shortest ends at -28, below the band's lower edge at -35, so the band crosses all
        // five.
        pen.Rect(-25, -52, 10, 52, Wood, 4);
        pen.Rect(-15, -52, 10, 45, Butter, 4);
        pen.Rect(-5, -52, 10, 38, Wood, 4);
        pen.Rect(5, -52, 10, 31, Butter, 4);
        pen.Rect(15, -52, 10, 24, Wood, 4);

        using (pen.Inside(Rect(-27, -43, 54, 8, 2), Teal))
            pen.Stroke("M-24-37L-18-41L-12-37L-6-41L0-37L6-41L12-37L18-41L24-37", White, 1.6);
    }

    private static void Gramophone(Pen pen)
    {
        pen.Tube("M-17-20Q-26-32-14-38", 4, Gold);
        pen.Plump("M-17-41Q-4-47 0-67L24-35Q4-31-14-34Z", Gold);

        // Fits the horn's mouth to the edge from (0, -67) to (24, -35): its middle is (12, -51),
        // its length 40 gives the radius 20, and it leans about 37 degrees to the left.
        using (pen.At(13, -51, turn: -36))
        {
            pen.Plump(Oval(0, 0, 9, 20), Orange);
            pen.Patch(Oval(-2, 0, 3.5, 7), Bark);
        }

        // The crank starts at x = 18, inside the box's right edge at 19, so the box painted
        // afterwards hides the joint.
        pen.Ink("M18-9H28V-15");
        pen.Oval(-2, -20, 19, 4.5, Coal);
        pen.Plump(Rect(-23, -17, 42, 17, 2), Terracotta);
        pen.Patch("M-11-11H7V-6H-11Z", Butter);
    }

    private static void Handbell(Pen pen)
    {
        pen.Solid("M-3-36L-6-54Q0-66 6-54L3-36Z", Bark);
        // The clapper is drawn before the bell, which leaves just its lower part visible under the
        // rim.
        pen.Circle(3, -5, 5, Orange);

        using (pen.InsidePlump("M-23-7Q-14-14-14-26Q-13-40 0-40Q13-40 14-26Q14-14 23-7Z", Gold))
            pen.Stroke("M-20-14H20", Orange, 3);

        pen.Gleam("M-8-22Q-9-31-4-34");
    }

    private static void Microphone(Pen pen)
    {
        pen.Ink("M-17-10Q-24 0-10-1Q8-4 16-1");

        // With this origin and turn the head's centre (0, -41) lands near (7, -45), close to the
        // point given in All.
        using (pen.At(-15, -10, turn: 32))
        {
            pen.Solid("M-4 0L-7-30H7L4 0Z", Navy);

            using (pen.InsidePlump(Circle(0, -41, 13), Silver))
                pen.Stroke("M-14-46H14M-14-39H14M-5-55V-30M4-55V-30", Slate, 1.5);

            // The collar goes on last because it covers the join between the handle, which ends at
            // y = -30, and the head, which starts at -28.
            pen.Rect(-9, -32, 18, 6, Red, 2);
            pen.Dot(0, -18, 2.2, Gold);
        }
    }

    private static void Tambourine(Pen pen)
    {
        pen.Tube("M-22-16Q-33-14-31-3", 2.5, Teal);
        pen.Tube("M-22-14Q-24-8-22-2", 2.5, Gold);

        using (pen.At(2, -23, turn: -18))
        {
            pen.Plump("M-27-7V7C-24 24 24 24 27 7V-7Z", Red);
            pen.Plump(Oval(0, -7, 27, 14), Cream);
            pen.Blossom(0, -8, 4.5, Coral);
            pen.Oval(0, 13, 7, 3.4, Gold);

            // Mirroring happens inside the tilted frame. The right jingle's turns add up to -42
            // degrees, while the mirrored one ends at about 6, so both follow the curve of the
            // rim.
            pen.OnBothSides(() =>
            {
                using (pen.At(18, 8, turn: -24))
                    pen.Oval(0, 0, 6, 3.4, Gold);
            });
        }
    }

    private static void FrenchHorn(Pen pen)
    {
        pen.Tube("M-12-36L-31-42", 2.5, Gold);
        pen.Plump("M0-41Q17-38 23-54L35-27Q20-34 6-31Z", Gold);
        // A single arc cannot return to its own start, so the ring is two half circles between x =
        // -24 and 12. That gives radius 18 about (-6, -20), the line on which the middle valve
        // stands.
        pen.Tube("M-24-20A18 18 0 1 1 12-20A18 18 0 1 1-24-20Z", 4, Gold);
        pen.Tube("M-12-28V-13M-6-29V-12M0-28V-13", 2, Butter);

        // Matches the flare's edge from (23, -54) to (35, -27), which has its middle at (29,
        // -40.5), a length near 30 and a lean of 24 degrees.
        using (pen.At(29, -41, turn: -24))
            pen.Oval(0, 0, 4.5, 15, Orange);
    }
}
