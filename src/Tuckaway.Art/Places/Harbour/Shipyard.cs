/*
 * Draws vessels, the ramp and dock they stand in, and fishing gear. The Prop fields wrap the
 * private drawing methods with their measurements, so drawing starts only when a prop is drawn,
 * while the two Paint methods are called directly with a pen and a place. The drawing methods work
 * from back to front and from the ground up, because later paint covers earlier paint. Boats out
 * of the water share one pattern: supports first, then a shift upwards by the supports' height,
 * then the hull and what stands on it.
 */
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Harbour.HarbourFolk;

namespace Tuckaway.Art.Places.Harbour;

/// <summary>Boats out of the water, the boats that carry people, and the gear of the fishing quay.</summary>
internal static class Shipyard
{
    public static readonly Prop HullOnSlip = new(DrawHullOnSlip, 320, 130, 150);
    public static readonly Prop ShipOnBlocks = new(DrawShipOnBlocks, 420, 150, 240);
    public static readonly Prop Lifeboat = new(DrawLifeboat, 220, 90, 130);
    public static readonly Prop Ferry = new Prop(DrawFerry, 400, 150, 210, PropKind.Flat).Scaled(1.15);
    public static readonly Prop LobsterPots = new(DrawLobsterPots, 70, 50, 66);

    /// <summary>A planked ramp down which the lifeboat runs into the sea.</summary>
    public static void PaintSlipway(Pen pen, double x, double y, double width, double length)
    {
        // The layers go from widest to narrowest: a stone bed 10 wider on both sides, the planks,
        // the seams, and last the two rails at 0.3 and 0.7 of the width, so that the rails run
        // unbroken over the seams.
        using var flat = pen.Top();
        pen.Patch(Rect(x - 10, y, width + 20, length), Stone.Shaded(0.1));
        pen.Patch(Rect(x, y, width, length), Wood.Mix(Butter, 0.2));
        // The first seam lies 24 in, so the top edge gets none. A length of 100 gives seams at 24,
        // 48, 72 and 96.
        for (var step = y + 24; step < y + length; step += 24)
            pen.Stroke(Line(x + 4, step, x + width - 4, step), Wood.Shaded(0.3), 1.4);
        pen.Stroke(Line(x + width * 0.3, y, x + width * 0.3, y + length).And(Line(x + width * 0.7, y, x + width * 0.7, y + length)),
            Slate, 5);
    }

    /// <summary>A stepped basin with its water pumped out, so that a ship stands in it on blocks.</summary>
    public static void PaintDryDock(Pen pen, double x, double y, double width, double depth)
    {
        using var flat = pen.Top();
        for (var step = 0; step < 4; step++)
        {
            // The insets are 0, 22, 44 and 66, with the stone darker at each step down. The
            // largest has to be painted first, since the next one covers its middle.
            var inset = step * 22;
            pen.Rect(x + inset, y + inset, width - 2 * inset, depth - 2 * inset, Stone.Shaded(0.08 + step * 0.1), 6);
        }

        // The wet floor lies 100 in from the edges, 34 inside the last step. Width and depth must
        // therefore be over 200, or this rectangle has no area.
        pen.Patch(Rect(x + 100, y + 100, width - 200, depth - 200, 4), Water.Shaded(0.25).Faded(0.5));
        pen.Rect(x + width - 30, y + 40, 30, depth - 80, Navy, 4);
    }

    private static void DrawHullOnSlip(Pen pen)
    {
        var hull = new BoatHull(300, 58, 54);
        foreach (var x in (ReadOnlySpan<int>)[-100, 0, 100])
            pen.Box(x - 9, -46, 0, 18, 92, 34, Bark, top: Wood);
        // The blocks are 34 high and up is negative, so this shift sets the keel on top of them.
        // The two numbers have to change together. The perch is offered inside the shift so that
        // it rises with the deck.
        using (pen.At(0, -34))
        {
            hull.Draw(pen, pen.Dice.Pick(Red, Teal, Blue, Gold), isAfloat: false);
            pen.Offer(Perch.Ground, hull.OnDeck(40, 10));
        }

        pen.Tube("M86 40L118-74M108 44L140-70M90 20L124 24M96-6L130-2M102-32L136-28", 3, Wood);
        Fishers.Draw(pen, Iso(-20, 86), Pose.PointAt);
    }

    // A steamer with its bottom out of the water for once, scraped and painted from the floor of the dock.
    private static void DrawShipOnBlocks(Pen pen)
    {
        var hull = new BoatHull(400, 72, 70);
        // Heights above the hull are counted from the deck: the cabin is 56 high, so the funnel
        // starts at deck + 56.
        var deck = hull.DeckHeight;
        foreach (var x in (ReadOnlySpan<int>)[-140, -50, 40, 130])
            pen.Box(x - 10, -20, 0, 20, 40, 30, Stone, top: Stone.Lit());
        using (pen.At(0, -30))
        {
            hull.Draw(pen, pen.Dice.Pick(Navy, Pine, Wine), isAfloat: false);
            pen.Box(-130, -40, deck, 120, 80, 56, White, top: Red, decorate: length =>
            {
                // On a length of 120 the windows start at 10, 36, 62 and 88, and the last ends at
                // 104, short of the corner.
                for (var x = 10; x < length - 14; x += 26)
                    pen.Rect(x, -42, 16, 18, pen.IsDusk ? Lamplight : Sky, 4);
            });
            using (pen.At(Iso(-70, 0, deck + 56)))
                pen.Cylinder(0, 16, 56, Gold, top: Coal, decorate: () => pen.Stroke(Hoop(36, 16), Coal, 10));
            pen.Offer(Perch.Ground, hull.OnDeck(80, 10));
        }

        pen.Tube("M150 30L176-96M172 34L198-92M154 8L184 12M160-22L190-18M166-52L196-48", 3, Wood);
        Sailors.Draw(pen, Iso(60, 90), Pose.PointAt);
    }

    private static void DrawLifeboat(Pen pen)
    {
        var hull = new BoatHull(210, 42, 50);
        var deck = hull.DeckHeight;
        pen.Box(-80, -30, 0, 160, 60, 12, Slate);
        // Matches the height of the slab drawn just before, which the hull rests on.
        using (pen.At(0, -12))
        {
            hull.Draw(pen, Navy, isAfloat: false);
            pen.Box(-60, -26, deck, 76, 52, 42, Orange, top: White, decorate: length =>
            {
                for (var x = 8; x < length - 12; x += 22)
                    pen.Rect(x, -34, 15, 16, pen.IsDusk ? Lamplight : Sky, 3);
            });
            // The parts stack by their heights: the cabin's 42 carries this box, its 20 more carry
            // the mast at deck + 62, and the mast ends at deck + 100, where the dot sits.
            pen.Box(-40, -14, deck + 42, 36, 28, 20, Orange, top: White);
            pen.Tube(Line(Iso(-22, 0, deck + 62), Iso(-22, 0, deck + 100)), 3, Slate);
            pen.Dot(Iso(-22, 0, deck + 100).X, Iso(-22, 0, deck + 100).Y, 5, Orange);
            Sailors.Wearing(Hats.Cap, Gold).Draw(pen, hull.OnDeck(50, 10), Pose.Wave);
        }
    }

    private static void DrawFerry(Pen pen)
    {
        var hull = new BoatHull(390, 70, 54);
        var (deck, trim) = (hull.DeckHeight, pen.Dice.Pick(Blue, Red, Teal));
        hull.Draw(pen, White);
        // The lower cabin is 52 high and the upper one 42, so the top roof, with its perch and
        // funnel, is at deck + 94. Changing either height means changing the sums below.
        pen.Box(-150, -50, deck, 230, 100, 52, White, top: trim, decorate: length => Portholes(length, -38));
        pen.Box(-110, -40, deck + 52, 150, 80, 42, White, top: Cream, decorate: length => Portholes(length, -30));
        pen.Offer(Perch.Roof, Iso(-40, 0, deck + 94));
        using (pen.At(Iso(-60, 0, deck + 94)))
            pen.Cylinder(0, 16, 48, trim, top: Coal, decorate: () => pen.Stroke(Hoop(30, 16), White, 9));
        for (var x = 110; x <= 160; x += 50)
            Townsfolk.Draw(pen, hull.OnDeck(x, 20), x == 110 ? Pose.Wave : Pose.Watch);
        // The upper cabin ends at x = 40 and the lower one at x = 80, so x = 60 is on the strip of
        // lower roof left open in front, at deck + 52.
        Captains.Draw(pen, Iso(60, 20, deck + 52), Pose.Stand, scale: 0.8);
        Quayside.Lifebelt(pen, Iso(90, 60, deck + 30).X, Iso(90, 60, deck + 30).Y);

        void Portholes(double length, double y)
        {
            using (pen.Shining(pen.IsDusk))
            {
                // A length of 230 gives eight windows, from 12 to 208, and a length of 150 gives
                // five, from 12 to 124. The caller passes y because the two cabins differ in
                // height.
                for (var x = 12; x < length - 16; x += 28)
                    pen.Rect(x, y, 18, 16, pen.IsDusk ? Lamplight : Sky, 5);
            }
        }
    }

    private static void DrawLobsterPots(Pen pen)
    {
        // Two pots stand on the ground and the third sits 30 up between them. It comes last so
        // that it overlaps both.
        foreach (var (x, y, z) in new[] { (-18, -6, 0), (18, 6, 0), (0, 0, 30) })
        {
            using var pot = pen.At(Iso(x, y, z));
            using (pen.Inside("M-26 0V-18Q-26-36 0-36Q26-36 26-18V0Z", Wood.Mix(Butter, 0.3)))
            {
                // Five bars, from -20 to 20. They and the band, which is drawn to 30 though the
                // pot ends at 26, are kept within the pot's outline.
                for (var bar = -20; bar <= 20; bar += 10)
                    pen.Stroke(Line(bar, 0, bar, -40), Bark, 1.6);
                pen.Stroke("M-30-14H30", Navy, 1.4);
            }

            pen.Rect(-26, -4, 52, 5, Bark, 2);
        }
    }
}
