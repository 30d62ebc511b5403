/*
 * Provides the shore creatures and the scallop, with the method that paints each. Limbs and fins
 * go down before the body so that it covers their roots, and faces come last. OnBothSides mirrors
 * a callback about x = 0, and Radially repeats one around a centre, with the callback's
 * coordinates measured from that centre.
 */
using static Tuckaway.Art.Findables.Habitats;
using static Tuckaway.Art.PlaceKind;

namespace Tuckaway.Art.Findables.Families;

/// <summary>Creatures and shells of the shore.</summary>
internal static class SeaLife
{
    /// <summary>
    /// Four entries name the places they allow, so a new place kind has to be added to those lists
    /// by hand. The scallop instead rules out two, and is the one entry here with a Kin.
    /// </summary>
    public static IReadOnlyList<Findable> All { get; } =
    [
        new("crab", Crab, Perch.Ground, Point(0, -22)) { Places = [Harbour, Funfair, Bazaar] },
        new("octopus", Octopus, Perch.Ground | Perch.Water, Point(0, -34)) { Places = [Harbour, Funfair] },
        new("seahorse", Seahorse, Perch.Wall | Perch.Water, Point(2, -44)) { Places = [Harbour, Funfair] },
        new("starfish", Starfish, Perch.Ground | Perch.Wall | Perch.Water, Point(0, -26)) { Places = [Harbour, Funfair, Bazaar] },
        new("scallop", Scallop, Perch.Ground | Perch.Table, Point(0, -24)) { Places = AllBut(Farm, Snow), Kin = "shell" },
    ];

    private static void Crab(Pen pen)
    {
        // Legs, claws and eyes share one callback. The legs start at x = 11 to 15, well inside the
        // shell's half width of 20, so the shell drawn afterwards hides their inner ends.
        pen.OnBothSides(() =>
        {
            pen.Tube("M15-15Q28-18 32-8M15-11Q25-10 26-2M11-8Q18-6 18-1M14-22L25-31", 2.5, Red);
            pen.Plump("M24-29Q13-36 21-48L26-39L32-48Q39-33 24-29Z", Red);
            pen.Ink("M6-26V-33");
            pen.Circle(6, -35, 4.8, White);
            pen.Dot(6, -35, 1.9, Ink);
        });

        pen.Plump(Oval(0, -17, 20, 12), Red);
        pen.Ink("M-6-17Q0-11 6-17");
    }

    private static void Octopus(Pen pen)
    {
        // The arms start between y = -24 and -20, above the head's lower edge at about -16.5, and
        // the head then covers those ends.
        pen.OnBothSides(() =>
        {
            pen.Tube("M12-24Q26-14 30-23Q32-29 27-30", 5, Plum);
            pen.Tube("M9-20Q15-2 26-7", 5, Plum);
            pen.Tube("M3-20Q2-5 9-3", 5, Plum);
        });

        using (pen.InsidePlump("M-14-19C-36-62 36-62 14-19Q0-14-14-19Z", Plum))
        {
            pen.Dot(-7, -45, 3, Lilac);
            pen.Dot(3, -47, 2, Lilac);
        }

        pen.OnBothSides(() =>
        {
            pen.Circle(7, -33, 4.8, White);
            pen.Dot(6.5, -32.5, 2.2, Ink);
        });

        pen.Ink("M-4-24Q0-20 4-24", Pen.Fine);
    }

    private static void Seahorse(Pen pen)
    {
        pen.Plump("M-8-38L-22-42Q-25-31-19-23L-7-28Z", Coral);
        pen.Tube("M-2-22C-12-4 8 2 10-8Q10-14 4-12", 4.5, Gold);
        pen.Solid("M-9-52L-15-59L-7-60L-7-68L0-63L5-68L7-59Z", Coral);
        // The body follows the fin, tail and crest because it overlaps the base of each. The
        // animal is seen from the side, hence no mirroring.
        pen.Plump("M-10-48C-12-64 10-66 12-55L24-52V-45L6-44C22-30 8-19-1-16Q-14-26-10-48Z", Gold);
        pen.Ink("M4-37H11M4-31H12M2-25H8", Pen.Fine);
        pen.Eye(4, -54);
    }

    private static void Starfish(Pen pen)
    {
        // The literals form one outline, the second starting with its own command letter. Its
        // points mirror the first half, so (27, -27) and (-27, -27) must change together.
        pen.Plump("M-4-50Q0-57 4-50L10-35L26-34Q32-31 27-27L15-18L19-3Q18 2 13 0"
            + "L0-9L-13 0Q-18 2-19-3L-15-18L-27-27Q-32-31-26-34L-10-35Z", Coral);

        // Five copies stand 72 degrees apart, one per arm. In the upright copy the dots fall at y
        // = -24 - 20 = -44 and -38.
        pen.Radially(0, -24, copies: 5, () =>
        {
            pen.Dot(0, -20, 1.8, Cream);
            pen.Dot(0, -14, 1.8, Cream);
        });

        pen.OnBothSides(() => pen.Eye(4.5, -26));
        pen.Ink("M-3-20Q0-17 3-20", Pen.Fine);
    }

    private static void Scallop(Pen pen)
    {
        pen.Solid("M-13 0L-11-12H11L13 0Z", Coral);

        // The stripe is held inside the shell, while the ribs come after the scope closes and lie
        // on top of it.
        using (pen.InsidePlump("M0-2L-26-20Q-33-30-23-35Q-22-47-10-45Q0-54 10-45Q22-47 23-35Q33-30 26-20Z", Pink))
            pen.Stroke("M-30-24Q0-52 30-24", Coral, 4);

        pen.Ink("M-23-35L-3-7M-10-45L-1-8M10-45L1-8M23-35L3-7", Pen.Fine);
    }
}
