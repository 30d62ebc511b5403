/*
 * Defines the people of the fair as casts: lists of clothes, hats, patterns and belongings from
 * which the figures elsewhere are dressed. The fields at the top are things to hold, each an arm
 * position and a drawing routine, and the private methods at the end draw the fair's own costumes.
 * Casts refer to those routines as delegates, so they run when a figure is drawn. Static fields
 * are set from top to bottom, so the things held must stand above Visitors, Visitors above Riders
 * and Vendors, and Clowns above Bandsmen.
 */
using Tuckaway.Art.People;

namespace Tuckaway.Art.Places.Funfair;

/// <summary>Those who come to the fair, and those who work it.</summary>
internal static class FairFolk
{
    public static readonly Held Candyfloss = new(Arms.Explaining, pen =>
    {
        pen.Tube("M31-53L34-72", 2, White);
        // The puff comes after the stick and hides its tip: centred at -82 and 14 high either way,
        // it reaches down to about -68, past the stick's end at -72. Shape and colour are rolled
        // at each drawing.
        pen.Solid(Cloud(pen.Dice, 36, -82, 12, 14, 7), pen.Dice.Pick(Pink, Rose, Sky));
    });

    public static readonly Held Popcorn = new(Arms.Carrying, pen =>
    {
        // The popcorn is drawn before its box, whose rim at -56 then covers the lower part of the
        // heap centred at -58.
        pen.Solid(Cloud(pen.Dice, 20, -58, 11, 6, 7), Butter);
        using (pen.Inside("M9-56H31L28-34H12Z", White))
            pen.Stroke("M14-56L16-34M26-56L24-34", Red, 4);
    });

    public static readonly Held Goldfish = new(Arms.Pointing, pen =>
    {
        pen.Solid("M37-66Q22-42 30-37H45Q52-42 37-66Z", Sky);
        pen.Patch("M31-45Q36-52 41-46L45-49V-41L41-44Q36-39 31-45Z", Orange);
    });

    public static readonly Held Bugle = new(Arms.Explaining, pen =>
    {
        // The word is a string of its own, so renaming the field does not change it.
        pen.Shows("trumpet");
        pen.Solid("M10-71L36-73L48-84V-58L36-67L10-68Z", Gold);
    });

    public static readonly Held BassDrum = new(Arms.Explaining, pen =>
    {
        pen.Shows("drum");
        // The discs go from large to small, 21, 15, then the star at 10, since each later one
        // covers the middle of the one before.
        pen.Circle(24, -40, 21, Red);
        pen.Circle(24, -40, 15, Cream);
        pen.Patch(Star(24, -40, 10, 4), Blue);
    });

    /// <summary>
    /// Repeats and nulls act as weights. If entries are drawn evenly, five nulls in ten leave half
    /// the visitors bareheaded, and two in seven leave them empty-handed.
    /// </summary>
    public static readonly Folk Visitors = new()
    {
        Cloths = [Red, Yellow, Teal, Blue, Rose, Plum, Orange, Green, Sky, White, Mint],
        Hats = [null, null, null, null, null, Hats.Cap, Hats.Cap, Hats.Straw, PartyHat, Boppers],
        Belongings = [null, null, Candyfloss, Candyfloss, Popcorn, Goldfish, Held.Balloon],
        ShortSleeveShare = 0.7,
    };

    /// <summary>
    /// A copy of Visitors with another share of children. It takes over later changes to the other
    /// settings of Visitors.
    /// </summary>
    public static readonly Folk Riders = Visitors with { ChildShare = 0.4 };

    public static readonly Folk Showmen = new()
    {
        Cloths = [Red, Blue, Plum, Teal],
        Patterns = [Blazer],
        Hats = [Hats.Straw, Hats.Straw, Hats.Bowler],
        Neckwear = [Patterns.Collar],
        WomenShare = 0.3,
    };

    public static readonly Folk Vendors = Visitors.Wearing(Hats.Chef) with { Patterns = [Patterns.Apron] };

    public static readonly Folk Clowns = new()
    {
        Cloths = [Yellow, Red, Blue, Green, Rose],
        Trousers = [Red, Gold, Teal, Plum],
        MensCuts = [Cut.Coat],
        Patterns = [Patterns.Spots, Patterns.Stripes],
        Hats = [ClownWig],
        Neckwear = [Ruff],
        WomenShare = 0,
        ShortSleeveShare = 0,
    };

    public static readonly Folk Acrobats = new()
    {
        Cloths = [Rose, Teal, Red, Plum],
        MensCuts = [Cut.Swimsuit],
        WomensCuts = [Cut.Swimsuit],
        Patterns = [Patterns.Stripes, Patterns.Spots],
        Hats = [null],
        Neckwear = [null],
    };

    /// <summary>
    /// Starts from the clowns dressed in shako and red, then replaces trousers, patterns and
    /// neckwear. The null entry is needed to take off the ruff that Clowns would otherwise pass on.
    /// </summary>
    public static readonly Folk Bandsmen = Clowns.Wearing(Shako, Red) with
    {
        Trousers = [White],
        Patterns = [Patterns.Buttons],
        Neckwear = [null],
    };

    private static void Blazer(Pen pen, Looks wearer) => pen.Stroke("M-10-66V0M-2-66V0M6-66V0M14-66V0", White, 3.6);

    private static void Ruff(Pen pen, Looks wearer) => pen.Solid(Cloud(pen.Dice, 1, -60, 17, 6, 9), White);

    private static void PartyHat(Pen pen, Looks wearer)
    {
        using (pen.Inside("M-11-28L-3-54L10-29Q0-25-11-28Z", wearer.Accent))
            pen.Stroke("M-12-32L8-39M-10-41L6-47", White, 3);
    }

    private static void Boppers(Pen pen, Looks wearer)
    {
        pen.Ink("M-6-30L-11-44M6-30L11-44", Pen.Fine);
        pen.Circle(-12, -47, 4.5, wearer.Accent);
        pen.Circle(12, -47, 4.5, wearer.Accent);
    }

    /// <summary>
    /// Besides the wig this draws the party hat and the painted face, so a clown's make-up comes
    /// with the entry in Hats. The face has to come last to lie over the head.
    /// </summary>
    private static void ClownWig(Pen pen, Looks wearer)
    {
        // The colour is rolled once and kept, so the tufts on both sides match.
        var wig = pen.Dice.Pick(Orange, Red, Green, Blue);
        pen.Solid(Cloud(pen.Dice, -17, -22, 8, 10, 6), wig);
        pen.Solid(Cloud(pen.Dice, 18, -26, 6, 7, 5), wig);
        PartyHat(pen, wearer);
        pen.Blank(Oval(5, -5, 9, 4.5), White);
        pen.Ink("M-1-6Q5 0 11-6", 1.8);
        pen.Circle(6, -10.5, 4.2, Red);
    }

    private static void Shako(Pen pen, Looks wearer)
    {
        // The plume goes first: it reaches down to -55 + 8 = -47, and the cap, whose top is at
        // -48, covers its foot.
        pen.Oval(4, -55, 4, 8, White);
        pen.Solid("M-14-24L-15-48H15L14-27L22-23Z", Navy);
        pen.Dot(4, -37, 4, Gold);
    }
}
