/*
 * Builds boats as props on top of BoatHull. Each factory captures its folk or produce and paints
 * when the prop is drawn: first the hull, then people and cargo at points from OnDeck. Skiff draws
 * the small hull that Moored and Rowing share and returns it, since its length is random and
 * positions must come from that same hull. Rig is separate and works on any upright face.
 */
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;

namespace Tuckaway.Art.Props;

/// <summary>Small craft for any water.</summary>
public static class Boats
{
    /// <summary>An empty rowing boat, with room aboard for something to hide.</summary>
    public static readonly Prop Moored = new(pen =>
    {
        var hull = Skiff(pen);
        pen.Offer(Perch.Ground, hull.OnDeck(-8, 4));
        pen.Dice.Pick(Goods.Rope, Animals.Gull, Goods.Crate(28, 12, Produce.Fish)).DrawAt(pen, hull.OnDeck(34, 0));
    }, 150, 64, 36, PropKind.Flat);

    public static Prop Rowing(Folk folk) => new(pen =>
    {
        // Skiff runs while the argument is evaluated, so the hull is painted before the origin
        // moves to the deck. All later points are relative to the deck: a height of -12 is below
        // it.
        using var deck = pen.At(Skiff(pen).OnDeck(0, 0));
        pen.Tube(Line(Iso(-6, -14, 26), Iso(-24, -66, -10)), 2.5, Wood);
        folk.Draw(pen, Iso(-26, 0, -12), Pose.Sit);
        // The same end of the boat holds either a child or an offered perch, never both.
        if (pen.Dice.Toss())
            folk.Children.Draw(pen, Iso(38, 0, -6), Pose.Ride, flip: true);
        else
            pen.Offer(Perch.Ground, Iso(38, 2));
        // The far oar was drawn before the rower and this one follows, so the rower sits between
        // them.
        pen.Tube(Line(Iso(-4, 6, 26), Iso(-20, 62, -14)), 2.5, Wood);
        pen.Tube(Line(Iso(-20, 62, -14), Iso(-25, 78, -22)), 7, Wood);
    }, 150, 90, 80, PropKind.Flat);

    /// <summary>A boat that sells <see cref="Produce"/>.</summary>
    public static Prop Trader(Folk folk, Action<Pen, double> produce) => new(pen =>
    {
        var hull = new BoatHull(190, 38, 24);
        hull.Draw(pen, pen.Dice.Pick(Plum, Teal, Orange));
        folk.Draw(pen, hull.OnDeck(-60, 0) + Point(0, 10), Pose.Ride);
        Goods.Crate(34, 14, produce).DrawAt(pen, hull.OnDeck(-8, 0));
        pen.Offer(Perch.Table, hull.OnDeck(18, 4));
        Goods.Crate(30, 12, produce).DrawAt(pen, hull.OnDeck(44, 0));
    }, 190, 76, 76, PropKind.Flat);

    public static Prop Dinghy(Folk folk) => new(pen =>
    {
        var hull = new BoatHull(210, 40, 28);
        hull.Draw(pen, pen.Dice.Pick(Blue, Red, Pine, White));
        // The rig comes after the hull and before the sailor, who therefore appears in front of
        // the sail.
        using (pen.Front(16, 0, hull.DeckHeight))
            Rig(pen, length: 210, mast: 235, boom: 76);
        folk.Draw(pen, hull.OnDeck(-56, 8) + Point(0, 14), Pose.Sit, scale: 0.9);
    }, 210, 80, 210, PropKind.Flat);

    /// <summary>A mast on the origin of an upright face, with a jib ahead and a striped mainsail behind.</summary>
    public static void Rig(Pen pen, double length, double mast, double boom)
    {
        using var sunlit = pen.InShade(0);
        var stripe = pen.Dice.Pick(Red, Gold, Teal, Blue);
        var (bow, stern) = (length * 0.39, -length * 0.42);
        pen.Ink(Line(0, -mast, bow + 6, -16), 1.6);
        pen.Solid(
            new Shape().MoveTo(8, -mast * 0.9).QuadTo(bow * 0.72, -mast / 2, bow, -40).QuadTo(bow / 2, -70, 14, -58)
                .QuadTo(34, -mast / 2, 8, -mast * 0.9).Close(),
            pen.Dice.Pick(Butter, Coral, Cream));
        // The stripes run from the mast line to 20 beyond the sail's rear edge, and the sail's
        // shape trims them.
        using (pen.Inside(new Shape().MoveTo(-4, -mast * 0.95).QuadTo(stern, -mast * 0.66, stern, -boom).LineTo(-4, -boom).Close(),
            White))
        {
            // With a mast of 235 and a boom at 76, y is -106 and then -148.3; the next, -190.6, is
            // past the limit of -188, so there are two stripes.
            for (var y = -boom - 30; y > -mast * 0.8; y -= mast * 0.18)
                pen.Stroke(Curve(Point(0, y), Point(stern / 2, y - 20), Point(stern - 20, y + 4)), stripe, mast * 0.07);
            pen.Shade(Rect(-18, -mast, 18, mast), 0.12);
        }

        pen.Tube(Line(0, -boom, stern - 4, -boom), 4, Wood);
        // Drawn after both sails and the boom, so that the mast covers their inner ends.
        pen.Tube(Line(0, 0, 0, -mast), 3 + mast / 90, Wood);
        using (pen.At(0, -mast))
            pen.Solid("M0 0Q-18-2-40 10Q-18 12 0 18Z", Red);
    }

    /// <summary>A ring of ripples about the origin.</summary>
    public static void Ripple(Pen pen, double radius) =>
        pen.Marking(Oval(0, 0, radius, radius * 0.34), Water.Lit(0.75), 2.6);

    /// <summary>Until the scope ends, whatever is drawn below the origin is under water.</summary>
    public static Pen.Scope AboveWater(Pen pen) => pen.Within("M-200-300H200V-6H40Q0 12-40-6H-200Z");

    private static BoatHull Skiff(Pen pen)
    {
        var hull = new BoatHull(pen.Dice.Between(136, 156), 32, 24);
        hull.Draw(pen, pen.Dice.Pick(Gold, Blue, Red, White, Pine, Orange, Coral));
        // The seats lie at 21.6, above the deck at 17.28. The scope closes on return, so the
        // caller gets the pen back with its own origin.
        using var thwarts = pen.Top(hull.Height * 0.9);
        pen.Rect(-42, -25, 14, 50, Wood.Lit(0.3));
        pen.Rect(12, -24, 14, 48, Wood.Lit(0.3));
        return hull;
    }
}
