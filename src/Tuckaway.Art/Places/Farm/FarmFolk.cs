/*
 * Defines the people of the farm and what they hold or wear. Held items pair an arm position with
 * a drawing callback, and a few reuse a crop or animal prop at a smaller size. The groups are
 * built from one another, Farmers first, then Villagers and the special roles, so a change to an
 * early group can reach the later ones. Static fields are set from top to bottom, so a group must
 * stay below its source and the tools it lists.
 */
using Tuckaway.Art.People;
using Tuckaway.Art.Props;

namespace Tuckaway.Art.Places.Farm;

/// <summary>The people of the farm country, and their tools.</summary>
internal static class FarmFolk
{
    public static readonly Held Pitchfork = new(Arms.InLap, pen =>
    {
        pen.Tube("M14-8L28-88", 2.5, Wood);
        pen.Tube("M23-108L20-93Q27-84 36-90L39-105M28-88L31-108", 1, Silver);
    });

    public static readonly Held Hoe = new(Arms.InLap, pen =>
    {
        pen.Tube("M2-58L52-8", 2.5, Wood);
        pen.Solid("M55-12L50 3L39-2L50-13Z", Grey);
    });

    public static readonly Held Crook = new(Arms.InLap, pen => pen.Tube("M24 0V-98Q25-112 35-108Q42-103 36-94", 2.5, Wood));

    public static readonly Held Pail = new(Arms.Swinging, pen =>
    {
        using var hand = pen.At(24, -12);
        pen.Ink("M-10-16Q0-38 10-16", Pen.Fine);
        pen.Cylinder(0, 8, 16, Silver, 11, White);
    });

    public static readonly Held Pumpkin = new(Arms.Carrying, pen => Crops.Pumpkin.DrawAt(pen, Point(17, -32), 0.8));
    public static readonly Held Sheaf = new(Arms.Carrying, pen => Hay.Stook.DrawAt(pen, Point(24, -28), 0.65));
    public static readonly Held Lamb = new(Arms.Carrying, pen => Animals.Sheep.DrawAt(pen, Point(15, -32), 0.65));

    public static readonly Held Fiddle = new(Arms.Explaining, pen =>
    {
        pen.Shows("violin");
        pen.Tube("M20-61L40-57", 1.5, Cocoa);
        pen.Oval(17, -61, 11, 6, Terracotta);
        pen.Ink("M4-42L28-78", Pen.Fine);
    });

    /// <summary>
    /// Repeated entries make a choice more likely, such as straw for three of the six hats, and
    /// null leaves the person without one.
    /// </summary>
    public static readonly Folk Farmers = new()
    {
        Cloths = [Red, Red, Gold, Teal, Blue, Orange, Cream, Rose, Sky, Wine],
        Trousers = [Blue, Blue, Navy, Bark, Pine],
        Patterns = [Patterns.Dungarees, Patterns.Dungarees, Patterns.Checks, Patterns.Checks, Patterns.Apron],
        Hats = [Hats.Straw, Hats.Straw, Hats.Straw, Hats.Cap, Hats.Kerchief, null],
        Neckwear = [null, Patterns.Neckerchief],
        Belongings = [null, Pitchfork, Pail, Pumpkin, Sheaf, Lamb, Held.Basket, Held.Crate],
        WomenShare = 0.42,
    };

    /// <summary>
    /// Copies Farmers and replaces what is listed. Trousers and Neckwear are not, so they stay
    /// those of the farmers.
    /// </summary>
    public static readonly Folk Villagers = Farmers with
    {
        Cloths = [Red, Gold, Teal, Blue, Plum, Pink, White, Coral, Lilac],
        Patterns = [Patterns.Checks, Patterns.Spots, Patterns.Apron, Patterns.OpenJacket, Patterns.Dungarees],
        Hats = [null, null, null, Hats.Straw, Hats.Kerchief, Wreath],
        Belongings = [null, null, Held.Basket, Held.Bouquet, Held.Loaves, Pumpkin],
        WomenShare = 0.55,
    };

    public static readonly Folk MayDancers = Villagers.Wearing(Wreath, White) with { Patterns = [Sash] };
    public static readonly Folk Judges = Villagers.Wearing(Hats.Bowler, White) with { Patterns = [Patterns.Buttons] };
    public static readonly Folk Railwaymen = Judges.Wearing(Hats.Captain, Navy);
    /// <summary>
    /// Starts from Judges, and Beekeepers start from Riders, so these cream trousers and the shirt
    /// cut are handed on unless Wearing replaces them.
    /// </summary>
    public static readonly Folk Riders = Judges.Wearing(Hats.Cap, Red) with { WomensCuts = [Cut.Shirt], Trousers = [Cream] };
    public static readonly Folk Beekeepers = Riders.Wearing(Veil, White);

    /// <summary>
    /// Has the same parameters as the hats, so it can stand in a Hats list. Squaring i bends the
    /// five flowers into an arch: height -31 in the middle and -24.6 at both ends. The flowers at
    /// -2, 0 and 2 take the accent colour; -1 % 2 is -1 in C#, so the odd ones on both sides are
    /// white.
    /// </summary>
    private static void Wreath(Pen pen, Looks wearer)
    {
        for (var i = -2; i <= 2; i++)
            pen.Circle(i * 7, i * i * 1.6 - 31, 4.2, i % 2 == 0 ? wearer.Accent : White);
    }

    private static void Sash(Pen pen, Looks wearer) => pen.Stroke("M-12-62L14-32M12-62L-14-32", wearer.Accent, 4);

    private static void Veil(Pen pen, Looks wearer)
    {
        const string Net = "M-23-25L-19 2Q0 8 20 2L24-25Z";
        pen.Patch(Net, White.Faded(0.45));
        pen.Ink(Net, Pen.Fine);
        // The hat goes on last so that its brim covers the top edge of the net.
        Hats.Straw(pen, wearer);
    }
}
