/*
 * Draws each hat with the signature of Attire, so that Folk can keep them in a list and pick one
 * per person. Parts that lie behind are drawn first. The sailor, captain and chef hats have fixed
 * colours; the others take the wearer's accent.
 */
namespace Tuckaway.Art.People;

/// <summary>
/// Common hats, each an <see cref="Attire"/>. The origin is the chin; the head is 32 wide and its crown is at -31.
/// </summary>
public static class Hats
{
    public static void Straw(Pen pen, Looks wearer)
    {
        pen.Oval(0, -27, 24, 6.5, Butter);
        // The band runs from -13 to 13, a little past the crown, and is clipped to the crown's
        // outline so that its ends follow the edge.
        using (pen.Inside("M-12-28Q-12-42 0-42Q12-42 12-28Q0-24-12-28Z", Butter))
            pen.Stroke("M-13-30Q0-26 13-30", wearer.Accent, 4);
    }

    public static void Cap(Pen pen, Looks wearer) => pen.Solid("M-16-21Q-17-37 1-36Q13-35 15-27L25-23Q10-19-16-21Z", wearer.Accent);

    public static void Beret(Pen pen, Looks wearer)
    {
        // The stalk goes first, so the beret covers its lower end.
        pen.Ink("M-1-36L0-41");
        pen.Solid("M-14-23Q-25-28-12-35Q4-40 15-32Q18-27 13-25Q0-27-14-23Z", wearer.Accent);
    }

    public static void Beanie(Pen pen, Looks wearer)
    {
        pen.Circle(-2, -40, 4.5, White);
        using (pen.Inside("M-16-21Q-15-38 0-38Q15-38 16-22Q0-26-16-21Z", wearer.Accent))
            pen.Stroke("M-17-25Q0-30 17-26", White, 3);
    }

    public static void Bowler(Pen pen, Looks wearer)
    {
        pen.Oval(0, -26, 20, 5, Bark);
        using (pen.Inside("M-12-27Q-13-41 0-41Q13-41 12-27Q0-24-12-27Z", Bark))
            pen.Stroke("M-13-29Q0-26 13-29", wearer.Accent, 3);
    }

    public static void Kerchief(Pen pen, Looks wearer)
    {
        // The knot goes first, so the cloth covers the tip where they join.
        pen.Solid("M-15-14L-25-9L-23-19Z", wearer.Accent);
        pen.Solid("M-16-11Q-21-34 0-34Q16-33 16-20Q-4-28-16-11Z", wearer.Accent);
    }

    public static void Sailor(Pen pen, Looks wearer)
    {
        using (pen.Inside("M-14-24L-18-34Q0-41 18-34L14-24Q0-28-14-24Z", White))
            pen.Stroke("M-15-25Q0-29 15-25", Navy, 4);
        pen.Oval(0, -39, 3.5, 3, Red);
    }

    public static void Captain(Pen pen, Looks wearer)
    {
        pen.Solid("M-15-26L-19-35Q2-44 20-36L15-26Z", White);
        // Drawn over the white crown, the navy band and peak hide its lower edge.
        pen.Solid("M-15-27H15L23-21L-15-22Z", Navy);
        pen.Dot(5, -32, 2.6, Gold);
    }

    public static void Chef(Pen pen, Looks wearer)
    {
        // The puff takes its shape from the pen's dice, so it varies between wearers. The band
        // then covers its underside.
        pen.Solid(Cloud(pen.Dice, 0, -43, 15, 8, 6), White);
        pen.Rect(-12, -36, 24, 10, White, 2);
    }
}
