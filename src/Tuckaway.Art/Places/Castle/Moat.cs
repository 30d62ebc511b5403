using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Castle.CastleColors;
using static Tuckaway.Art.Places.Castle.CastleFolk;

namespace Tuckaway.Art.Places.Castle;

/// <summary>The water around the castle, its swans and the bridge that is let down over it.</summary>
internal static class Moat
{
    private const double Span = Cell.Size;
    private const double DeckWidth = 130;

    public static readonly Prop Swan = Animals.Bird(DrawSwan) with { Width = 40, Depth = 40, Height = 50 };

    /// <summary>
    /// Lets a drawbridge down from a gate in the castle's wall, so high above the water, across the cell ahead of a lot.
    /// </summary>
    public static void Drawbridge(Lot lot, double x, double wall)
    {
        var bridge = new Prop(pen => DrawBridge(pen, wall), Span, DeckWidth + 40, 160, PropKind.Flat);
        lot.Put(x, lot.Depth + Span / 2, bridge, flip: true, lift: -wall);
    }

    private static void DrawSwan(Pen pen)
    {
        Boats.Ripple(pen, 26);
        pen.Solid("M-24-10Q-26-30-8-26Q4-24 10-18Q8-40 14-46Q22-50 24-42L30-40L22-38Q16-34 20-14Q18-2 0-2Q-20-2-24-10Z", White);
        pen.Ink("M-16-18Q-4-10 8-16", Pen.Fine);
        pen.Dot(20, -43, 1.5, Ink);
    }

    private static void DrawBridge(Pen pen, double wall)
    {
        const double Half = Span / 2;
        const double Side = DeckWidth / 2;

        // The gate is let into the wall that rises from the water at the far end of the span.
        using (pen.Side(-Half, -Side - 20))
        {
            pen.Solid(Fortress.Arched(Side + 20, 0, DeckWidth + 40, 150), Limestone.Lit(0.3));
            Fortress.DrawPortcullis(pen, Side + 20, DeckWidth - 6, 128);
        }

        using (pen.Top(0))
        using (pen.Inside(Rect(-Half, -Side, Span, DeckWidth), Wood))
        {
            for (var x = -Half + 18; x < Half; x += 18)
                pen.Stroke(Line(x, -Side, x, Side), Bark, 1.6);
        }

        using (pen.Front(-Half, Side))
            pen.Rect(0, 0, Span, 12, Bark, 2);
        pen.Ink(Line(Iso(Half - 6, -Side), Iso(-Half, -Side - 10, 140)).And(Line(Iso(Half - 6, Side), Iso(-Half, Side + 10, 140))), 2.2);
        pen.Offer(Perch.Ground, Iso(Half * 0.4, Side * 0.5));
        Townsfolk.Draw(pen, Iso(-Half * 0.3, -20), Pose.Walk, pen.Dice.PickFrom(Townsfolk.Belongings));
        Knights.Person(Pose.Walk).DrawAt(pen, Iso(Half * 0.3, 30), flip: pen.Dice.Toss());
    }
}
