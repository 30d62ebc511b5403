/*
 * Draws the greenhouse and the tea tent, both of which change their colours at dusk. Each is
 * painted in layers from the back, with whatever is inside drawn before or within the parts that
 * enclose it. Framework and roof are worked out from world coordinates through Iso, so walls, bars
 * and eaves share the same corner heights and must be changed together.
 */
using Tuckaway.Art.Buildings;
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Farm.FarmFolk;

namespace Tuckaway.Art.Places.Farm;

/// <summary>The buildings of glass and of canvas.</summary>
internal static class Shelters
{
    public static readonly Prop Greenhouse = new(DrawGreenhouse, 140, 230, 150, PropKind.Building);
    public static readonly Prop Marquee = new(DrawMarquee, 250, 170, 190, PropKind.Building);

    private static void DrawGreenhouse(Pen pen)
    {
        var glass = (pen.IsDusk ? Lamplight : Sky).Faded(0.45);
        pen.GlowAtDusk(0, -60, 230, 170, Lamplight, 0.8);
        pen.Box(-70, -115, 0, 140, 230, 24, Terracotta, length => pen.Bricks(length, 24, Terracotta), Bark);
        // Outlines a cross-section at depth y: up from the brick base at 24 to the eaves at 96 and
        // the ridge at 146.
        Shape Gable(double y) => Polygon(Iso(-70, y, 24), Iso(-70, y, 96), Iso(0, y, 146), Iso(70, y, 96), Iso(70, y, 24));
        var shell = Polygon(Iso(-70, 115, 24), Iso(-70, 115, 96), Iso(0, 115, 146), Iso(-70, -115, 96), Iso(0, -115, 146),
            Iso(70, -115, 96), Iso(70, -115, 24), Iso(70, 115, 24));
        // The order makes the glass look clear: a plain backing, then the plants, then the
        // half-transparent pane over both.
        pen.Blank(shell, Mint);
        foreach (var x in (ReadOnlySpan<int>)[-38, 38])
            Crops.Row(Crops.Tomatoes, 5).DrawAt(pen, Iso(x, 0, 24), flip: true);
        using (pen.Shining(pen.IsDusk))
            pen.Patch(shell, glass);
        var bars = Gable(115);
        // Hoops stand at -115, -69, -23, 23 and 69, and the front gable already in bars makes the
        // sixth. And extends bars in place.
        for (var y = -115; y < 115; y += 46)
            bars.And(Line(Iso(-70, y, 96), Iso(0, y, 146), Iso(70, y, 96), Iso(70, y, 24)));
        foreach (var (x, z) in new[] { (-70, 96), (0, 146), (70, 96) })
            bars.And(Line(Iso(x, -115, z), Iso(x, 115, z)));
        pen.Tube(bars.And(Line(Iso(-70, 115, 96), Iso(70, 115, 96))), 3, White);
        using (pen.Front(0, 115))
            Walls.Door(pen, 0, Teal);
        pen.Offer(Perch.Roof, Iso(0, 20, 146));
    }

    private static void DrawMarquee(Pen pen)
    {
        var stripe = pen.Dice.Pick(Green, Gold, Rose);
        pen.Box(-125, -85, 0, 250, 170, 120, White, length =>
        {
            // Each stripe is half as wide as its step, so colour and white canvas take equal
            // turns.
            for (var x = 0; x < length; x += 42)
                pen.Patch(Rect(x, -120, 21, 120), stripe.Lit());
        });
        using (pen.Front(0, 85))
        using (pen.Inside("M-96 0Q-70-50-72-110H72Q70-50 96 0Z", pen.IsDusk ? Lamplight : Bark))
        {
            foreach (var x in (ReadOnlySpan<int>)[-34, 34])
                Judges.Draw(pen, Point(x, 0), Pose.Stand, Held.Cup, x > 0, 0.85);
        }
        var (from, to) = (Iso(-60, 0, 210), Iso(60, 0, 210));
        // The end slope is laid first, and the striped front slope then meets it along their
        // shared edge.
        pen.Solid(Polygon(to, Iso(132, 92, 118), Iso(132, -92, 118)), Roofs.Facing(pen, White, front: false));
        // Eleven panels fan out from a ridge 120 long to eaves 264 long, 24 each. An odd number
        // puts the coloured stripe at both ends, and the scallops below use the same step and
        // colour.
        for (var i = 0; i < 11; i++)
        {
            var color = i % 2 == 0 ? stripe : White;
            pen.Solid(Polygon(Lerp(from, to, i / 11.0), Lerp(from, to, (i + 1) / 11.0), Iso(i * 24 - 108, 92, 118),
                Iso(i * 24 - 132, 92, 118)), color);
            using (pen.Front(-132, 92, 118))
                pen.Solid(Canopies.Scallop(i * 24, 0, 24, 16), color);
        }
        // The front slope falls as fast as it comes forward, from 210 to 118 over 92, so at y = 40
        // the canvas is at 170, and this perch sits just on it.
        pen.Offer(Perch.Roof, Iso(0, 40, 168));
        Canopies.Flag(pen, from, Red);
        Canopies.Flag(pen, to, Blue);
    }
}
