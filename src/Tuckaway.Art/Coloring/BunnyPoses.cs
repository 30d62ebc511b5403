/*
 * Draws the bunnies of the coloring levels, one method per pose, and lists them in All for
 * ColoringKind.Bunnies. Coordinates have the ground at y 0 and up as negative, and later marks
 * cover earlier ones. Most poses therefore paint the tail, then the body, then the feet, and end
 * with the head, whose chin reaches 13 below its centre and hides the neck. Poses that break this
 * order do so because something else is nearer to the viewer.
 */
using Tuckaway.Art.Findables;
using static Tuckaway.Art.Coloring.BunnyParts;
using static Tuckaway.Art.Coloring.ColoringKind;

namespace Tuckaway.Art.Coloring;

/// <summary>The bunnies of the coloring levels.</summary>
internal static class BunnyPoses
{
    /// <summary>
    /// The first entry is also ColoringKind.Icon. The closing point of each entry lies on or near
    /// the centre given to Head or Face in its pose, so the two should move together.
    /// </summary>
    public static IReadOnlyList<Findable> All { get; } =
    [
        new("bunny_sitting", Sitting, Perch.Ground | Perch.Table | Perch.Roof, Point(0, -36)),
        new("bunny_crouching", Crouching, Perch.Ground | Perch.Table | Perch.Roof, Point(15, -22)),
        new("bunny_hopping", Hopping, Perch.Ground | Perch.Roof, Point(18, -35)),
        new("bunny_sleeping", Sleeping, Perch.Ground | Perch.Table | Perch.Roof, Point(15, -15)),
        new("bunny_standing", Standing, Perch.Ground | Perch.Table, Point(2, -44)),
        new("bunny_daydreaming", Daydreaming, Perch.Ground | Perch.Table | Perch.Roof, Point(-2, -36)),
        new("bunny_munching", Munching, Perch.Ground | Perch.Table, Point(-3, -37)),
        new("bunny_turned_away", TurnedAway, Perch.Ground | Perch.Table | Perch.Roof, Point(4, -40)),
        new("bunny_waving", Waving, Perch.Ground | Perch.Table, Point(0, -38)),
        new("bunny_burrowing", Burrowing, Perch.Ground, Point(0, -27)),
        new("bunny_sprawling", Sprawling, Perch.Ground | Perch.Table | Perch.Roof, Point(-16, -20)),
        new("bunny_tumbling", Tumbling, Perch.Ground | Perch.Table, Point(0, -35)),
        new("bunny_sniffing", Sniffing, Perch.Ground | Perch.Roof, Point(18, -16)),
    ];

    private static void Sitting(Pen pen)
    {
        // The tail is centred at x 17, while the body's edge at that height is near 15.7, so only
        // its outer part shows once the body covers the rest.
        Tail(pen, 17, -9);
        pen.Solid("M-13 0Q-20-16-9-28H9Q20-16 13 0Z", Coat);

        pen.OnBothSides(() =>
        {
            pen.Oval(10, -3.5, 8, 4.2, Coat);
            pen.Ink("M3-20Q2-12 6-12Q10-13 9-19", Pen.Fine);
        });

        // The chin comes to y -23, below the body's top edge at -28, which closes the neck without
        // a seam.
        Head(pen, 0, -36);
    }

    private static void Crouching(Pen pen)
    {
        Tail(pen, -27, -13);
        pen.Solid("M-22-1C-34-34 8-38 18-14V-1Z", Coat);
        pen.Ink("M-15-18Q-3-19-4-5", Pen.Fine);
        pen.Oval(-7, -3.5, 10, 3.8, Coat);
        pen.Oval(17, -3.5, 6, 3.8, Coat);
        Head(pen, 15, -22, turn: -14);
    }

    private static void Hopping(Pen pen)
    {
        Tail(pen, -23, -27);
        // Both legs start inside the body and are painted before it, so only their far ends stick
        // out. Those ends stay above y 0, which keeps the bunny in the air.
        pen.Tube("M-14-14L-28-4", 6, Coat);
        pen.Tube("M12-22L25-13", 5, Coat);
        pen.Solid("M-21-18Q-22-38 2-36L18-32L14-19Q-14-4-21-18Z", Coat);
        pen.Ink("M-14-27Q-3-26-6-14", Pen.Fine);
        Head(pen, 18, -35, turn: -24, mood: Mood.Happy);
    }

    private static void Sleeping(Pen pen)
    {
        Tail(pen, -28, -10);
        pen.Oval(-6, -14, 22, 14, Coat);
        pen.Ink("M-18-13Q-8-14-8-3", Pen.Fine);

        // Head would hold the ears 20 degrees apart around the head's own turn, so here they are
        // laid back one by one. This one's tip ends near (-13, -34), the next one's near (-17,
        // -21).
        using (pen.At(12, -24, turn: -68))
            Ear(pen);

        using (pen.At(10, -20, turn: -88))
            Ear(pen);

        // Painting the face last hides both ear roots, which lie within its outline.
        Face(pen, 15, -14, mood: Mood.Asleep);
    }

    private static void Standing(Pen pen)
    {
        Tail(pen, -14, -10);
        pen.Solid("M-9-1Q-18-16-6-36H9Q18-16 10-1Z", Coat);
        pen.Oval(-4, -3, 8, 3.6, Coat);
        pen.Oval(11, -3, 8, 3.6, Coat);
        pen.Tube("M10-27L18-23", 4.5, Coat);
        pen.Ink("M-1-28Q8-27 7-22Q3-19-2-22");
        // The turns add up: the right ear leans 6 + 10 + 50 = 66 degrees from upright, the left
        // one 6 - 10 = -4.
        Head(pen, 2, -44, turn: 6, flop: 50);
    }

    private static void Daydreaming(Pen pen)
    {
        Tail(pen, 19, -9);
        pen.Solid("M-12 0Q-18-16-8-28H6Q24-16 15 0Z", Coat);
        pen.Ink("M13-15Q2-16 3-4", Pen.Fine);
        pen.Oval(3, -3.5, 9, 4, Coat);
        pen.Oval(-10, -3.5, 5, 4, Coat);
        Head(pen, -3, -36, turn: -16, flop: 60);
    }

    private static void Munching(Pen pen)
    {
        Tail(pen, -19, -9);
        pen.Solid("M-15 0Q-22-16-11-28H7Q16-16 11 0Z", Coat);
        pen.Oval(-10, -3.5, 8, 4, Coat);
        pen.Oval(8, -3.5, 8, 4, Coat);
        Head(pen, -4, -37, turn: -6, mood: Mood.Happy);

        // Leaves come before the root so that its top covers their base; both share one placement,
        // which ends with the block.
        using (pen.At(20, -29, turn: 14))
        {
            pen.Solid("M0 0Q-11-10-5-14L0-8Q1-20 6-15Q9-8 0 0Z", Coat);
            pen.Solid("M-6 0Q0-5 6 0Q5 14 0 25Q-5 14-6 0Z", Coat);
            pen.Ink("M-5 6H-1M4 11H1", Pen.Fine);
        }

        // The arm waits until the held root is painted because its paw ends on the root's left
        // edge and has to lie over it.
        pen.Tube("M3-17L13-16", 4.5, Coat);
    }

    private static void TurnedAway(Pen pen)
    {
        pen.OnBothSides(() => pen.Oval(14, -3, 7, 3.4, Coat));
        pen.Solid("M-11 0C-24-8-16-22-7-30H10C18-20 23-6 11 0Z", Coat);
        Head(pen, 4, -39, turn: 14);
        // Seen from behind, the tail is nearest to the viewer and so comes after the body, not
        // before it as in the other poses.
        Tail(pen, -2, -9);
    }

    private static void Waving(Pen pen)
    {
        Tail(pen, 16, -9);
        // The shoulder lies inside the body, so the raised arm goes behind it.
        pen.Tube("M-8-20Q-21-21-24-32", 5.5, Coat);
        pen.Solid("M-12 0Q-18-16-8-30H8Q18-16 12 0Z", Coat);
        pen.OnBothSides(() => pen.Oval(9, -3.5, 8, 4, Coat));
        pen.Ink("M10-21Q9-12 4-13Q1-15 3-20", Pen.Fine);
        Head(pen, 1, -38, turn: 8, mood: Mood.Happy, flop: 55);
    }

    private static void Burrowing(Pen pen)
    {
        pen.Oval(0, -13, 13, 10, Coat);
        Head(pen, 0, -27, turn: -5);
        // The mound hides the bottom of the body, which ends at y -3. Its top is near -12.5 in the
        // middle, just under the chin at about -14, so the face stays whole. The paws follow, to
        // rest on the mound.
        pen.Solid("M-27 0Q-27-8-20-8Q-16-14-8-11Q0-14 8-11Q16-14 20-8Q27-8 27 0Z", Coat);
        pen.OnBothSides(() => pen.Oval(10, -11, 5, 4.5, Coat));
        pen.Ink("M-19-4H-15M-2-4H2M16-4H19", Pen.Fine);
    }

    private static void Sprawling(Pen pen)
    {
        Tail(pen, 22, -19);
        // The hind leg goes under the body and the foreleg, further down, over it; the head at the
        // left makes this bunny face left.
        pen.Tube("M16-5H32", 6, Coat);
        pen.Solid("M-20-2Q-18-22 4-22Q24-24 22-2Z", Coat);
        pen.Ink("M4-8Q6-16 15-14", Pen.Fine);
        pen.Tube("M-14-3.5H-30", 5, Coat);
        Head(pen, -16, -20, turn: 16, flop: 30);
    }

    private static void Tumbling(Pen pen)
    {
        pen.Oval(0, -15, 16, 15, Coat);

        pen.OnBothSides(() =>
        {
            // Placing the sole inside the mirrored action mirrors its position and tilt too, so
            // both feet splay outward.
            using (pen.At(16, -10, turn: 24))
            {
                pen.Oval(0, 0, 6.5, 10, Coat);
                // Two half ellipses form the pad's ring around (0, 3), since one arc that ends
                // where it starts would draw nothing.
                pen.Ink("M-2.5 3A2.5 3 0 1 1 2.5 3A2.5 3 0 1 1-2.5 3M-2-9V-6M2-9V-6", Pen.Fine);
            }

            pen.Ink("M2-19Q2-11 6-13", Pen.Fine);
        });

        Head(pen, 0, -35, turn: -12, mood: Mood.Happy);
    }

    private static void Sniffing(Pen pen)
    {
        Tail(pen, -23, -29);
        pen.Solid("M-21-1C-34-40 4-42 14-16L12-1Z", Coat);
        pen.Ink("M-16-19Q-4-20-5-5", Pen.Fine);
        pen.Oval(-8, -3.5, 10, 3.8, Coat);
        // With its centre at y -16 the head's chin stays about 3 above the ground, which brings
        // the nose down to sniff.
        Head(pen, 18, -16, turn: 10, mood: Mood.Asleep);
    }
}
