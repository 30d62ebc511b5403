/*
 * Defines the castle's people: what they hold, the groups they belong to, and how their hats and
 * garment patterns are drawn. A Folk carries lists of choices, and its hats and patterns are
 * methods taking a Pen and the wearer's Looks, called when a figure is drawn so that they can use
 * that wearer's colours. The other groups derive from Townsfolk, Guards by way of Knights, so a
 * change to Townsfolk reaches them wherever they don't override it. Held items come first and a
 * base group before those derived from it, because static fields are set in the order of the text.
 */
using Tuckaway.Art.People;
using static Tuckaway.Art.Places.Castle.CastleColors;

namespace Tuckaway.Art.Places.Castle;

/// <summary>The people of the castle and its fair, what they wear and what they carry.</summary>
internal static class CastleFolk
{
    /// <summary>
    /// A Held pairs an arm pose with a drawing made to fit it, so changing one without the other
    /// would part the hand from the thing. The head starts at y -138, where the shaft ends.
    /// </summary>
    public static readonly Held Spear = new(Arms.InLap, pen =>
    {
        pen.Tube("M22-4V-138", 2.5, Wood);
        pen.Solid("M22-138L17-150L22-166L27-150Z", Steel);
    });

    /// <summary>
    /// String, bow and arrow share points: the string is tied at the bow's tips, (32, -110) and
    /// (32, -22), and drawn back to (14, -64), where the arrow begins.
    /// </summary>
    public static readonly Held Bow = new(Arms.Pointing, pen =>
    {
        pen.Tube("M32-110Q52-66 32-22", 2.5, Bark);
        pen.Ink("M32-110L14-64L32-22", 1);
        pen.Tube("M14-64H58", 1.5, Wood);
        pen.Solid("M58-64l-8-4v8Z", Steel);
    });

    /// <summary>
    /// The colour is picked at each drawing and not taken from the bearer, so a herald's pennant
    /// may differ from his tabard.
    /// </summary>
    public static readonly Held Pennant = new(Arms.OneRaised, pen =>
    {
        pen.Tube("M28-70V-150", 2, Cocoa);
        pen.Solid("M29-148L64-138L29-126Z", pen.Dice.Pick(Tinctures));
    });

    public static readonly Held Tankard = new(Arms.OneRaised, pen =>
    {
        pen.Cylinder(74, 7, 16, Steel, top: Cream);
        pen.Ink("M35-82q7 0 7 7q0 6-7 6", 1.6);
    });

    public static readonly Held Pie = new(Arms.Carrying, pen =>
    {
        pen.Oval(18, -47, 16, 6, Wood.Lit(0.3));
        pen.Solid("M4-48Q18-62 32-48Q18-42 4-48Z", Wood);
        pen.Ink("M12-52l4-3M20-54l4 2", Pen.Fine);
    });

    public static readonly Held Lute = new(Arms.Explaining, pen =>
    {
        // A lute that might be taken for the guitar or the banjo of the list.
        pen.Shows("guitar");
        // The answers of both calls are left unread, so the lute is drawn either way, unlike the
        // hennin, which gives way to a coif when Shows returns false.
        pen.Shows("banjo");
        pen.Tube("M20-54L50-74", 3, Cocoa);
        pen.Solid("M2-38Q-2-56 14-60Q30-62 28-46Q24-32 2-38Z", Wood);
        pen.Circle(15, -49, 3.5, Cocoa);
    });

    public static readonly Held Recorder = new(Arms.Carrying, pen => pen.Tube("M10-50L34-32", 3, Cream));

    public static readonly Held Scroll = new(Arms.Carrying, pen =>
    {
        // The sheet runs from y -70 to -36, and the rods lie on just those two edges, drawn after
        // it to cover its ends.
        pen.Rect(6, -70, 22, 34, Cream, 2);
        pen.Tube("M4-70H30M4-36H30", 5, Wood);
        pen.Ink("M10-62H24M10-56H22M10-50H24", Pen.Fine);
    });

    /// <summary>
    /// Repeated entries weigh more and null stands for nothing: two of the eight hats are null, so
    /// many townsfolk go bareheaded.
    /// </summary>
    public static readonly Folk Townsfolk = new()
    {
        Cloths = [Wine, Pine, Wood, Cream, Sky, Gold, Plum, Teal, Terracotta, Moss, Blue],
        Trousers = [Bark, Cocoa, Wine, Pine, Slate],
        MensCuts = [Cut.Coat, Cut.Coat, Cut.Shirt],
        WomensCuts = [Cut.Dress, Cut.Robe, Cut.Robe],
        Patterns = [Girdle, Girdle, Lacing, Patterns.Apron, Patterns.Belt],
        Hats = [null, null, Hood, Hood, Coif, Coif, Hats.Straw, Hats.Beret],
        Neckwear = [null, null, null, Patterns.Collar],
        Belongings = [null, null, null, Held.Basket, Held.Loaves, Pie, Tankard, Held.Bouquet, Held.Parcel],
        ShortSleeveShare = 0.1,
    };

    /// <summary>
    /// A list holding one null means "none"; it replaces the collars that would otherwise come from
    /// Townsfolk.
    /// </summary>
    public static readonly Folk Nobles = Townsfolk with
    {
        Cloths = [Plum, Wine, Blue, Gold, Rose, Teal],
        MensCuts = [Cut.Robe, Cut.Coat],
        WomensCuts = [Cut.Robe],
        Patterns = [Ermine, Girdle],
        Hats = [Hennin, FeatheredCap],
        Neckwear = [null],
        Belongings = [null, null, Held.Bouquet],
        ShortSleeveShare = 0,
    };

    /// <summary>
    /// Lists of one entry fix the choice, so men and women alike wear a coat, steel trousers and a
    /// tabard.
    /// </summary>
    public static readonly Folk Knights = Townsfolk.Wearing(Helm, Steel) with
    {
        WomenShare = 0.15,
        MensCuts = [Cut.Coat],
        WomensCuts = [Cut.Coat],
        Trousers = [Steel],
        Patterns = [Tabard],
        Neckwear = [null],
        Belongings = [null],
        ShortSleeveShare = 0,
    };

    /// <summary>
    /// Keeps the knights' coat, steel trousers and tabard, and swaps the helm for a kettle hat. It
    /// reads Knights at once, so it must stay below it.
    /// </summary>
    public static readonly Folk Guards = Knights.Wearing(KettleHat) with { WomenShare = 0, Belongings = [Spear] };

    public static readonly Folk Heralds = Townsfolk.Wearing(Hats.Beret) with
    {
        WomenShare = 0.3,
        MensCuts = [Cut.Coat],
        WomensCuts = [Cut.Coat],
        Patterns = [Tabard],
        Belongings = [Scroll, Pennant],
    };

    /// <summary>
    /// Trousers and belongings aren't overridden, so a jester may carry loaves or a pie like any
    /// townsman.
    /// </summary>
    public static readonly Folk Jesters = Townsfolk.Wearing(BelledCap) with
    {
        Cloths = [Red, Gold, Blue, Pine],
        Patterns = [Motley],
        MensCuts = [Cut.Shirt],
        WomensCuts = [Cut.Shirt],
        Neckwear = [Ruff],
    };

    public static readonly Folk Archers = Townsfolk.Wearing(Hood, Pine) with
    {
        Cloths = [Pine, Moss, Green, Bark],
        Trousers = [Bark, Pine],
        Patterns = [Patterns.Belt],
        Belongings = [Bow],
    };

    /// <summary>
    /// With a WomenShare of 0, the women's cuts inherited from Townsfolk don't come into play.
    /// </summary>
    public static readonly Folk Monks = Townsfolk.Wearing(null, Bark) with
    {
        WomenShare = 0,
        MensCuts = [Cut.Robe],
        Patterns = [Rope],
        Belongings = [null, Held.Basket, Held.Loaves],
    };

    public static void Hood(Pen pen, Looks wearer)
    {
        // A man's hood is his own cloth darkened, so that it still stands out against his coat.
        var cloth = wearer.IsWoman ? wearer.Accent : wearer.Cloth.Shaded(0.15);
        // Seen from behind, the hood closes over the whole head; from the front, its outline
        // curves back to leave the face open.
        pen.Solid(wearer.IsTurnedAway
            ? "M-19-6Q-24-38 0-38Q20-37 19-18Q16-6 10 2Q-6 6-19-6Z"
            : "M-19-6Q-24-38 0-38Q20-37 19-18Q8-30-6-24Q-12-16-8 2Q-14 2-19-6Z", cloth);
        pen.Solid("M-16-2Q0 4 14 0L18 8Q0 14-20 6Z", cloth);
    }

    public static void Coif(Pen pen, Looks wearer)
    {
        // Lets one hat list serve both sexes: a man who draws a coif gets a straw hat. With two
        // coifs and one straw hat among eight entries, three of the eight lead a man to straw.
        if (!wearer.IsWoman)
        {
            Hats.Straw(pen, wearer);
            return;
        }

        pen.Solid("M-17-10Q-22-36 0-36Q19-35 17-14Q8-30-8-26Q-14-18-12-4Z", White);
        pen.Ink("M-12-4Q-14 2-8 4", Pen.Fine);
    }

    private static void Hennin(Pen pen, Looks wearer)
    {
        // Men are sent off before Shows is asked, so the wizard's hat is reported just for a woman
        // who may wear the hennin. If Shows returns false she gets a coif, and since she is a
        // woman, Coif doesn't pass her on to a straw hat.
        if (!wearer.IsWoman)
        {
            FeatheredCap(pen, wearer);
            return;
        }

        // A tall cone of a hat, that a glance might take for the wizard's.
        if (!pen.Shows("wizard_hat"))
        {
            Coif(pen, wearer);
            return;
        }

        pen.Solid("M-10-30L-34-74Q-40-56-26-36Z", White.Faded(0.85));
        pen.Solid("M-14-26L-30-82L-22-84L14-30Q0-22-14-26Z", wearer.Accent);
        pen.Ink("M-30-82L-46-64", Pen.Fine);
    }

    private static void FeatheredCap(Pen pen, Looks wearer)
    {
        // The feather goes first, so the cap hides its root.
        pen.Solid("M-2-38Q-4-58 16-62Q8-50 6-38Z", White);
        pen.Solid("M-18-24Q-22-40 0-42Q18-42 20-30Q2-32-18-24Z", wearer.Accent);
    }

    private static void Helm(Pen pen, Looks wearer)
    {
        pen.Solid("M-4-38Q-14-60 6-68Q10-52 4-38Z", wearer.Accent);
        using (pen.Inside("M-17-6Q-20-40 0-40Q18-40 17-6Q0-2-17-6Z", Steel))
        {
            // The visor's slit belongs to the face, so a figure turned away goes without it.
            if (!wearer.IsTurnedAway)
                pen.Patch(Rect(-2, -20, 22, 5), Coal);
            // A mirrored pen turns x about, so the shade moves from 6 to -20 to stay on the same
            // side of the finished picture.
            pen.Shade(Rect(pen.IsMirrored ? -20 : 6, -44, 14, 44), 0.14);
        }
    }

    private static void KettleHat(Pen pen, Looks wearer)
    {
        // Brim first, then the crown over its middle. The wearer isn't read; the parameter is
        // there to fit the signature of a hat.
        pen.Oval(0, -27, 25, 6, Steel.Shaded(0.2));
        pen.Solid("M-13-28Q-13-44 0-44Q13-44 13-28Q0-25-13-28Z", Steel);
    }

    private static void BelledCap(Pen pen, Looks wearer)
    {
        pen.Solid("M-16-24Q-24-42-36-38Q-22-48-8-36Q-4-56 8-62Q6-46 10-36Q24-46 34-36Q22-34 16-24Q0-30-16-24Z", wearer.Cloth);
        // Repeats the curve of the middle horn to colour it apart. The bells sit on the three tips
        // of the cap's outline, (-36, -38), (8, -62) and (34, -36), so reshaping the cap means
        // moving all of them.
        pen.Patch("M-8-36Q-4-56 8-62Q6-46 10-36Z", wearer.Accent);
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(-36, -38), (8, -62), (34, -36)])
            pen.Circle(x, y, 3.5, Gold);
    }

    private static void Girdle(Pen pen, Looks wearer)
    {
        pen.Tube("M-20-36Q0-31 20-36", 3, wearer.Accent);
        pen.Tube("M-2-34L-4-18", 2, wearer.Accent);
    }

    private static void Lacing(Pen pen, Looks wearer)
    {
        // The panel is cream, or wine when the wearer's cloth is itself cream, as it would
        // otherwise vanish into the garment.
        pen.Solid("M-9-60H9L7-34H-7Z", wearer.Cloth == Cream ? Wine : Cream);
        pen.Stroke("M-6-56L6-52M6-56L-6-52M-6-48L6-44M6-48L-6-44M-6-40L6-36M6-40L-6-36", wearer.Accent, 1.4);
    }

    private static void Ermine(Pen pen, Looks wearer)
    {
        pen.Solid("M-22-70H22V-58Q0-50-22-58Z", White);
        pen.Solid("M-4-58H4V0H-4Z", White);
        pen.Patch(Circle(-12, -63, 1.5).And(Circle(10, -64, 1.5)).And(Circle(0, -40, 1.5)).And(Circle(0, -20, 1.5)), Coal);
    }

    private static void Tabard(Pen pen, Looks wearer)
    {
        // Metal gives gold on a blue field but white on a gold one, so the cross stays visible
        // whatever the accent.
        var (field, metal) = (wearer.Accent, Metal(wearer.Accent));
        pen.Solid("M-12-64H12L14-14H-14Z", field);
        pen.Patch("M-3-62H3V-16H-3ZM-13-44H13V-38H-13Z", metal);
    }

    private static void Motley(Pen pen, Looks wearer)
    {
        // Covers x 0 to 30 alone, which leaves the other half in the colour of the cloth.
        pen.Patch("M0-80V0H30V-80Z", wearer.Accent);
        pen.Tube("M-16-32L-10-26L-4-32L2-26L8-32L14-26", 2.5, Gold);
    }

    private static void Ruff(Pen pen, Looks wearer) => pen.Solid("M-12-64L-6-58L0-64L6-58L12-64L8-68H-8Z", White);

    /// <summary>
    /// One path holds both the belt and its hanging end, so they share a thickness and a colour.
    /// </summary>
    private static void Rope(Pen pen, Looks wearer) => pen.Tube("M-18-38Q0-34 18-38M6-36L4-18", 2, Cream);
}
