/*
 * Defines how the bazaar's people dress and what they carry. Nomads, guards and nobles are copies
 * of the locals with some lists replaced, so a change to the locals reaches them wherever they
 * don't override it; the scholars stand alone. Repeated entries in a list act as weights, and null
 * means nothing worn or held. Hats are drawn from the chin and patterns from the feet, with the
 * wearer's looks choosing between variants, and the cloth head coverings share one helper.
 */
using Tuckaway.Art.People;
using static Tuckaway.Art.Places.Bazaar.BazaarColors;

namespace Tuckaway.Art.Places.Bazaar;

/// <summary>The people of the bazaar, what they wear and what they carry.</summary>
internal static class BazaarFolk
{
    public static readonly Held HeadJar = new(Arms.OneRaised, pen => Wares.Jar.DrawAt(pen, Point(3, -97), 0.7));

    public static readonly Held Flatbreads = new(Arms.BothRaised, pen =>
    {
        pen.Oval(1, -99, 31, 7, Bark);
        // Stacks upwards from -103 to -121, each loaf overlapping the one below and jittered
        // sideways on its own.
        for (var loaf = 0; loaf < 4; loaf++)
            pen.Oval(pen.Dice.Jitter(4), -103 - loaf * 6, 20, 6, Ochre);
    });

    public static readonly Held RolledRug = new(Arms.Carrying, pen =>
    {
        pen.Tube("M-34-34L42-54", 13, pen.Dice.Pick(Dyes));
        pen.Stroke("M-22-44L-19-31M-14-46L-11-33M24-56L27-43", Cream, 3);
        // The cream disc comes after the roll, to cover its end and carry the spiral.
        pen.Circle(43, -54, 7, Cream);
        pen.Ink("M43-54q3 0 2 3q-5 2-6-3", 1.2);
    });

    public static readonly Held Melon = new(Arms.Carrying, pen =>
    {
        pen.Oval(18, -50, 15, 12, Gold);
        pen.Stroke("M5-52Q18-60 31-52M5-48Q18-42 31-48", Orange);
    });

    public static readonly Held Pipe = new(Arms.Carrying, pen =>
    {
        pen.Tube("M9-68L36-46", 3, Wood);
        pen.Circle(20, -59, 5.5, Orange);
        pen.Patch(Circle(46, -84, 3.5), Ink);
        pen.Ink("M49-84V-99L56-94", 2);
    });

    public static readonly Held Spade = new(Arms.InLap, pen =>
    {
        pen.Shows("trowel");
        pen.Tube("M10-58L31-14", 2.5, Wood);
        pen.Solid("M24-14L37-20L43-4L38 3L30 1Z", Silver);
    });

    /// <summary>
    /// Under an even pick, TurbanOrScarf comes up four times in seven, and three people in ten
    /// carry nothing.
    /// </summary>
    public static readonly Folk Locals = new()
    {
        Cloths = [White, White, Cream, Madder, Saffron, Cobalt, Turquoise, Magenta, Plum, Pine, Sky, Orange],
        Trousers = [White, Cream, Wine, Navy],
        MensCuts = [Cut.Robe, Cut.Robe, Cut.Coat],
        WomensCuts = [Cut.Robe],
        Patterns = [Sash, Sash, Waistcoat, Pinstripes, Embroidery, Embroidery, Patterns.OpenJacket],
        Hats = [TurbanOrScarf, TurbanOrScarf, TurbanOrScarf, TurbanOrScarf, FezOrCirclet, FezOrCirclet, Headcloth],
        Neckwear = [null, null, null, Patterns.Scarf],
        Belongings = [null, null, null, Held.Basket, HeadJar, HeadJar, Flatbreads, RolledRug, Melon, Held.Tray],
        ShortSleeveShare = 0.05,
    };

    /// <summary>
    /// Must stay below Locals: static fields are set in textual order, and copying a null record
    /// would throw. The same goes for the guards and nobles.
    /// </summary>
    public static readonly Folk Nomads =
        Locals with { Cloths = [Cobalt, Navy, White, Blue, Wine], Hats = [Headcloth, TurbanOrScarf] };

    /// <summary>
    /// Wearing is applied first and the listed properties then replace what it returned, so they
    /// win where both set the same one.
    /// </summary>
    public static readonly Folk Guards = Locals.Wearing(PlumedTurban, Madder) with
    {
        WomenShare = 0,
        MensCuts = [Cut.Coat],
        Patterns = [Sash],
    };

    public static readonly Folk Nobles =
        Locals with { Cloths = [Gold, Plum, Magenta], Hats = [PlumedTurban], Patterns = [Embroidery] };

    public static readonly Folk Scholars = new() { Cloths = [Sandstone, Cream, Sky], Trousers = [Bark, Wood], Hats = [Hats.Straw] };

    private static void TurbanOrScarf(Pen pen, Looks wearer)
    {
        // Returns before the colour roll below, so a woman's scarf uses no dice here.
        if (wearer.IsWoman)
        {
            Wrap(pen, wearer, wearer.Accent);
            return;
        }

        // White holds two of the four places, so half the turbans are white.
        pen.Solid("M-16-17Q-27-30-14-40Q0-49 14-41Q25-32 16-20Q2-28-16-17Z", pen.Dice.Pick(White, White, wearer.Accent, Saffron));
        pen.Ink("M-19-27Q-2-28 12-41M-15-37Q-8-35-3-33M4-34Q12-32 18-26", Pen.Fine);
    }

    private static void PlumedTurban(Pen pen, Looks wearer)
    {
        // The plume goes first so that the turban covers its foot; the jewel at (5, -34) then
        // marks where it is fixed.
        pen.Solid("M5-36Q-6-54 9-64Q16-50 5-36Z", Turquoise);
        pen.Solid("M-16-18Q-31-32-15-43Q0-50 15-44Q29-33 16-21Q2-28-16-18Z", White);
        pen.Ink("M-21-28Q-6-27 5-34Q10-41 15-43M5-34Q14-33 20-28", Pen.Fine);
        pen.Circle(5, -34, 4, Red);
    }

    private static void FezOrCirclet(Pen pen, Looks wearer)
    {
        if (wearer.IsWoman)
        {
            pen.Tube("M-15-21Q0-30 15-23", 2.5, Gold);
            pen.Circle(-15, -7, 3, Gold);
            return;
        }

        pen.Solid("M-12-26L-9-44Q0-47 9-44L12-27Q0-23-12-26Z", Madder);
        pen.Ink("M0-45Q-14-46-15-32");
    }

    private static void Headcloth(Pen pen, Looks wearer)
    {
        // The cloth has to be down before the band, which lies on top of it.
        Wrap(pen, wearer, wearer.IsWoman ? wearer.Accent : White);
        pen.Tube("M-17-26Q0-33 16-27", 1.6, wearer.IsWoman ? Gold : Coal);
    }

    private static void Wrap(Pen pen, Looks wearer, SKColor cloth)
    {
        // An open outline that both endings below continue from (15, -4) and close at its start,
        // (17, -17). Changing either point means changing both endings.
        const string Drape = "M17-17Q20-35 0-35Q-22-35-20-12Q-20 0-24 8Q-4 14 12 6Q17 1 15-4";
        // From behind, the outline closes straight across the head. From the front it runs back
        // around the face and leaves an opening.
        pen.Solid(Drape + (wearer.IsTurnedAway ? "Q8-10 17-17Z" : "Q4 4-5-3Q-12-12-7-21Q5-28 17-17Z"), cloth);
        pen.Stroke("M-15-16Q-14 4 6 6", cloth.Shaded(0.8), Pen.Fine);
    }

    /// <summary>
    /// One path holds both the band round the waist and its hanging end.
    /// </summary>
    private static void Sash(Pen pen, Looks wearer) => pen.Tube("M-20-42Q0-36 20-42M6-38L8-24", 5, wearer.Accent);

    private static void Waistcoat(Pen pen, Looks wearer) =>
        pen.Solid("M-22-68H-1Q2-40-6-34H-22ZM22-68H7Q6-42 11-35H22Z", wearer.Accent);

    private static void Pinstripes(Pen pen, Looks wearer) =>
        pen.Stroke("M-7-66L-13 0M-2-66L-4 0M3-66L5 0M8-66L14 0", wearer.Contrast, 2.4);

    private static void Embroidery(Pen pen, Looks wearer)
    {
        // Gold thread would be lost on saffron or gold cloth.
        var thread = wearer.Cloth == Saffron || wearer.Cloth == Gold ? Madder : Gold;
        pen.Stroke("M-6-63L3-50L10-63M3-50V-36", thread, 3);
        // Eight relative steps of 5 lead from -20 to 20, and the rises and falls cancel out, so
        // the zigzag ends at the height where it began.
        pen.Stroke("M-20-17l5 5l5-4l5 5l5-4l5 4l5-5l5 4l5-5", thread);
    }
}
