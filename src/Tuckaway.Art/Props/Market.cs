/*
 * Builds stalls, parasol stands and rugs around the keepers and goods that the caller passes in,
 * and sets a stall out on a lot. Stall and Stand both pick one canvas colour and hand it to
 * DrawCounter, so the cloth matches the roof. Goods arrive as a callback taking a pen and a size,
 * which Goods.Crate runs for each tray. Painting goes from the back posts through keeper and
 * counter to the roof.
 */
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;

namespace Tuckaway.Art.Props;

/// <summary>Stalls and their keepers. What they sell is one of <see cref="Produce"/>, or anything of that form.</summary>
public static class Market
{
    private const double HalfWidth = 80;

    /// <summary>A counter under a striped roof.</summary>
    public static Prop Stall(Folk keepers, Action<Pen, double> produce) => new(pen =>
    {
        // Picked once and passed along; a second call to CanvasColor would roll again and could
        // give the roof another colour than the cloth.
        var color = CanvasColor(pen);
        pen.Tube(Posts(-50, 0, 142), 4, Wood);
        // The origin moves to the left back post, so x runs from 0 to 160 across the cloth.
        // Stripes are drawn from the ground up and trimmed to the cloth, which starts 28 above it.
        using (pen.Front(-HalfWidth, -50))
        using (pen.Inside(Rect(0, -140, 2 * HalfWidth, 112), color.Lit(0.55)))
        {
            for (var x = 20; x < 2 * HalfWidth; x += 20)
                pen.Stroke(Line(x, 0, x, -140), color.Lit(0.3));
        }

        DrawCounter(pen, keepers, produce, color);
        // These posts start at height 38, on top of the counter, and so must follow DrawCounter.
        pen.Tube(Posts(-4, 38, 146), 4, Wood);
        pen.Solid(Polygon(Iso(-88, -28, 176), Iso(88, -28, 176), Iso(88, -66, 146), Iso(-88, -66, 146)), color.Shaded(0.3));
        // The gable closes the gap between the roof slopes: from (-66, 146), the step of 38 and 30
        // reaches the ridge at (-28, 176), and 72 and 2 reach the awning's edge at (6, 148).
        using (pen.Side(88, -66, 146))
            pen.Solid("M0 0L38-30L72-2Z", color);
        Canopies.Awning(pen, -88, 176, (-28, 176), (6, 148), color);
    }, 176, 110, 150);

    /// <summary>A counter under a parasol.</summary>
    public static Prop Stand(Folk keepers, Action<Pen, double> produce) => new(pen =>
    {
        var color = CanvasColor(pen);
        pen.Tube(Line(Iso(-46, -36), Iso(-46, -36, 160)), 3, Cream);
        DrawCounter(pen, keepers, produce, color);
        using (pen.At(Iso(-46, -36)))
            Canopies.Parasol(pen, 132, 84, color, 12, 0.55);
    }, 170, 104, 140);

    /// <summary>Odds and ends for sale on a rug.</summary>
    public static Prop Rug(Folk keepers) => new(pen =>
    {
        using (pen.Top())
        using (pen.Inside(Rect(-62, -40, 124, 80, 3), pen.Dice.Pick(Red, Plum, Navy)))
            pen.Stroke(Rect(-54, -32, 108, 64), Gold, 3);
        keepers.Draw(pen, Iso(-20, -34), Pose.Lounge, flip: true);
        // Both spots are offered before the wares are laid out, so the wares are painted later.
        pen.Offer(Perch.Table, Iso(44, -14));
        pen.Offer(Perch.Table, Iso(-24, 22));
        foreach (var at in (ReadOnlySpan<SKPoint>)[Iso(-48, 24), Iso(14, 26), Iso(46, 22)])
        {
            using (pen.At(at))
                Produce.Ware(pen);
        }
    }, 124, 90, 60, PropKind.Flat);

    /// <summary>Puts a stall on a lot, with a customer before it and stock beside it.</summary>
    public static void PutStall(this Lot lot, double x, double y, Prop stall, Folk customers, bool flip = false)
    {
        var dice = lot.Dice;
        // A flipped stall faces along the other axis, so the offsets swap: 108 along and 24 ahead
        // becomes x + 24, y + 108. Comparing facesLeft with flip turns the prop round together
        // with the stall.
        void Beside(double along, double ahead, Prop prop, bool facesLeft) =>
            lot.Put(x + (flip ? ahead : along), y + (flip ? along : ahead), prop, facesLeft != flip);

        lot.Put(x, y, stall, flip);
        Beside(dice.Between(-70, -40), 82, customers.Person(dice.Pick(Pose.Watch, Pose.PointAt), dice.Pick(null, Held.Basket)),
            false);
        Beside(108, 24, dice.Pick(Goods.Barrel, Goods.Sack, Street.Chalkboard, Goods.Crate()), false);
    }

    private static SKColor CanvasColor(Pen pen) => pen.Dice.Pick(Red, Red, Gold, Plum, Pine, Orange, Blue, Teal);

    private static Shape Posts(double y, double from, double to) =>
        Line(Iso(-HalfWidth, y, from), Iso(-HalfWidth, y, to)).And(Line(Iso(HalfWidth, y, from), Iso(HalfWidth, y, to)));

    private static void DrawCounter(Pen pen, Folk keepers, Action<Pen, double> produce, SKColor cloth)
    {
        var dice = pen.Dice;
        pen.GlowAtDusk(0, -50, 170, 130, Lamplight, 0.9);
        // The keeper stands at -24, behind the counter's back edge at -6, and is painted first so
        // that the counter hides the legs.
        keepers.Draw(pen, Iso(dice.Between(-20, 20), -24), dice.Pick(Pose.Wave, Pose.Talk, Pose.Stand), flip: true);
        pen.Box(-HalfWidth, -6, 0, 2 * HalfWidth, 52, 38, Wood, length =>
        {
            for (var x = 16; x < length; x += 16)
                pen.Stroke(Line(x, 0, x, -38), Bark, 1.6);
            // The length test limits the scalloped cloth to the long front: 160 passes and gets
            // eight scallops, while an end of 52 gets boards alone.
            for (var x = 0; length > HalfWidth && x < length; x += 20)
                pen.Solid(Canopies.Scallop(x, -38, 20, 19), cloth);
        });

        for (var tray = 0; tray < 4; tray++)
        {
            // Trays centre on -58, -19, 20 and 59; at 35 wide they leave gaps of 4 and stay within
            // the counter's 80 either way.
            var at = Iso(tray * 39 - 58, 22, 38);
            Goods.Crate(35, 8, produce).DrawAt(pen, at);
            if (tray is 0 or 2)
                pen.Offer(Perch.Table, at + Iso(16, 2, 4));
            // Four trays in ten, on average, go on to get a price card.
            if (!dice.Chance(0.4))
                continue;

            pen.Rect(at.X - 20, at.Y - 3, 13, 10, White, 1);
            pen.Ink(Line(at.X - 16, at.Y + 2, at.X - 11, at.Y + 2), Pen.Fine);
        }
    }
}
