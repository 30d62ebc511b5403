/*
 * Draws the quay fittings, ships and lighthouse, and paints piers. Most fields pair a private
 * drawing method with a size, while KeepersHut is built from a house style and scaled down.
 * PaintPier works differently: its caller passes the walks and their height, and it paints
 * straight away. Lifebelt is a shared detail, used on the trawler here and by other harbour
 * drawings. All of them paint over what is already there, so supports come before decks, and hulls
 * before cabins and crew.
 */
using Tuckaway.Art.Buildings;
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Harbour.HarbourFolk;

namespace Tuckaway.Art.Places.Harbour;

/// <summary>The ships and the works of the port.</summary>
internal static class Quayside
{
    public static readonly Prop Bollard = new(DrawBollard, 18, 18, 22);
    public static readonly Prop MooringPost = new(DrawMooringPost, 16, 16, 22, PropKind.Flat);
    public static readonly Prop DryingNet = new(DrawDryingNet, 108, 12, 86);
    /// <summary>
    /// The footprint is only the 60 of the base, but the load hangs out to about 166 + 46 = 212,
    /// hence the Reach of 220.
    /// </summary>
    public static readonly Prop Crane = new(DrawCrane, 60, 60, 240) { Reach = 220 };
    public static readonly Prop Trawler = new(DrawTrawler, 280, 112, 140, PropKind.Flat);
    public static readonly Prop TallShip = new(DrawTallShip, 500, 170, 420, PropKind.Flat);
    public static readonly Prop Lighthouse = new(DrawLighthouse, 130, 130, 480, PropKind.Building);
    public static readonly Prop KeepersHut = new HouseStyle(Fishers) { Roofs = [RoofForm.Gable] }.House(170, 160, 1).Scaled(0.8);

    /// <summary>Planked walks on piles, at a height above the water.</summary>
    public static void PaintPier(Pen pen, IReadOnlyList<SKRect> walks, double height)
    {
        // The list must not be empty, since the last walk is read by index. That walk is taken as
        // the front one: only its front edge gets a row of piles. Shadows and piles for all the
        // walks are painted before any deck, so that the decks cover the pile tops.
        const double Plank = 18.75;
        foreach (var walk in walks)
        {
            using (pen.Top())
                pen.Patch(Rect(walk.Left, walk.Top, walk.Width + 16, walk.Height), Navy.Faded(0.22));
            // Piles stand along the right edge, the first 50 in and then every 120. A walk 300
            // long gets them at 50, 170 and 290.
            for (var y = walk.Top + 50; y < walk.Bottom; y += 120)
                DrawPile(walk.Right - 6, y);
        }

        for (var x = walks[^1].Left + 8; x < walks[^1].Right; x += 127)
            DrawPile(x, walks[^1].Bottom - 6);

        foreach (var walk in walks)
        {
            pen.Box(walk.Left, walk.Top, height - 12, walk.Width, walk.Height, 12, Bark);
            using var deck = pen.Top(height);
            // Taking 1 off the end stops rounding from adding one more plank when the length is a
            // multiple of 18.75, as 150 is with its 8 planks. For other lengths the last plank
            // runs past the end.
            for (double y = walk.Top; y < walk.Bottom - 1; y += Plank)
            {
                pen.Rect(
                    walk.Left - 2 + pen.Dice.Jitter(4), y, walk.Width + 4, Plank, Wood.Mix(Butter, pen.Dice.Between(0, 0.45)), 1);
                pen.Stroke(Line(walk.Left + pen.Dice.Between(10, 50), y + 10, walk.Right - pen.Dice.Between(20, 80), y + 10),
                    Wood.Shaded(0.3), 1.4);
            }
        }

        void DrawPile(double x, double y)
        {
            using var foot = pen.At(Iso(x, y));
            Boats.Ripple(pen, 22);
            // The pile stops at height - 8, which is 4 above the underside of the 12-thick deck,
            // so no gap shows between them.
            pen.Cylinder(0, 9, height - 8, Bark);
        }
    }

    public static void Lifebelt(Pen pen, double x, double y)
    {
        using var middle = pen.At(x, y);
        // The belt is centred on x, y. Four short red strokes lie over the white ring at top,
        // bottom, left and right.
        pen.Tube(Oval(0, 0, 11, 12), 6, White);
        pen.Stroke("M-2-12H2M-2 12H2M-11-2V2M11-2V2", Red, 6);
    }

    private static void DrawBollard(Pen pen)
    {
        pen.Cylinder(0, 9, 16, Slate, 7);
        pen.Oval(0, -19, 12, 7, Slate.Lit());
    }

    private static void DrawMooringPost(Pen pen)
    {
        pen.Cylinder(0, 9, 30, Bark, top: Wood, decorate: () => pen.Stroke(Hoop(14, 9), Butter, 5));
        // The gull's feet are at -30 because the post is 30 high.
        if (pen.Dice.Chance(0.4))
            Animals.Gull.DrawAt(pen, Point(0, -30), flip: pen.Dice.Toss());
    }

    private static void DrawDryingNet(Pen pen)
    {
        using var face = pen.Front(-50, 0);
        pen.Tube("M0 0V-88M100 0V-88M-6-82H106", 3, Bark);
        using (pen.Inside("M6-82H94Q98-40 88-14Q70-26 52-10Q30-24 12-14Q2-40 6-82Z", Mint))
        {
            for (var x = -80; x < 100; x += 12)
                pen.Stroke(Line(x, -90, x + 90, 0).And(Line(x + 90, -90, x, 0)), Pine, 1.4);
        }

        pen.Offer(Perch.Wall, 50, -18);
        pen.Solid(Oval(13, -13, 5, 6).And(Oval(51, -11, 5, 6)).And(Oval(87, -13, 5, 6)), Orange);
    }

    private static void DrawCrane(Pen pen)
    {
        pen.Box(-30, -30, 0, 60, 60, 20, Stone);
        pen.Box(-10, -10, 20, 20, 20, 220, Bark);
        using (pen.Front(0, 10))
        {
            pen.Tube("M0-140L90-228", 8, Wood);
            pen.Tube("M-36-216L176-244", 12, Wood);
            // The hoist rope drops from the pulley at 166 and ends 150 above the ground.
            pen.Ink("M0-70L-28-216M166-238V-150", 2);
            pen.Circle(166, -240, 10, Slate);
            Goods.Wheel(pen, 0, -66, 20, Red, 4);
        }

        // The load shares the rope's 166 and the jib's depth of 10. Its sling peaks at 60 + 92 =
        // 152 and so meets the rope's end at 150; move the jib and this point must follow.
        using var load = pen.At(Iso(166, 10, 60));
        Goods.Crate(46, 30, Produce.Fish).Draw(pen);
        pen.Ink("M-46-30L0-92L46-30M0-92V-7", 1.8);
    }

    private static void DrawTrawler(Pen pen)
    {
        var (hull, paint) = (new BoatHull(280, 56, 44), pen.Dice.Pick(Red, Teal, Blue, Pine));
        var deck = hull.DeckHeight;
        hull.Draw(pen, paint);
        pen.Box(-98, -29, deck, 84, 58, 78, White, length =>
        {
            using (pen.Shining(pen.IsDusk))
            {
                for (var x = 6; x < length - 22; x += 26)
                    pen.Rect(x, -66, 20, 24, pen.IsDusk ? Lamplight : Sky, 4);
            }

            // The callback is given the length of the face it draws on. The wheelhouse is 84 by
            // 58, so the belt goes only on the long face, where it has room.
            if (length > 70)
                Lifebelt(pen, length / 2, -21);
        });
        // The roof slab starts at the wheelhouse top, deck + 78, and is 7 thick, which is why the
        // funnel and the perch stand at deck + 85.
        pen.Box(-105, -36, deck + 78, 98, 72, 7, paint);
        using (pen.At(Iso(-72, -6, deck + 85)))
            pen.Cylinder(0, 12, 36, Gold, top: Coal, decorate: () => pen.Stroke(Hoop(22, 12), Red, 8));
        pen.Offer(Perch.Roof, Iso(-30, 10, deck + 85));
        Captains.Draw(pen, hull.OnDeck(24, -14), Pose.Wave);
        pen.Offer(Perch.Ground, hull.OnDeck(22, 30));
        Goods.Crate(32, 16, Produce.Fish).DrawAt(pen, hull.OnDeck(62, 10));
        Goods.Rope.DrawAt(pen, hull.OnDeck(96, 0));
        // Three tyres hang along the hull, at 0.2, 0.42 and 0.64 of its length.
        for (var along = 0.2; along < 0.7; along += 0.22)
        {
            using (pen.At(hull.OnSide(along, 0.55)))
                pen.Tube(Oval(0, 0, 8, 10), 5, Coal);
        }
    }

    private static void DrawTallShip(Pen pen)
    {
        var hull = new BoatHull(500, 84, 68);
        var deck = hull.DeckHeight;
        hull.Draw(pen, pen.Dice.Pick(Bark, Navy, Wine));
        // Five lit portholes, from 0.14 to 0.70. The limit of 0.75 lies well between two steps, so
        // rounding in the sum cannot change the count.
        for (var along = 0.14; along < 0.75; along += 0.14)
        {
            using (pen.At(hull.OnSide(along, 0.48)))
            using (pen.Shining())
                pen.Oval(0, 0, 7, 8, Butter);
        }

        pen.Box(-212, -46, deck, 86, 92, 48, Teal, top: Wood, decorate: length =>
        {
            for (var x = 17; x < length - 8; x += 26)
                pen.Oval(x, -26, 7, 8, Butter);
        });
        Goods.Barrel.DrawAt(pen, hull.OnDeck(-80, -20));
        // The rig stands at depth 0. The barrel, behind it at -20, is drawn earlier, and the crew
        // in front of it later.
        using (pen.Front(40, 0, deck))
        {
            Boats.Rig(pen, length: 480, mast: 440, boom: 160);
            pen.Tube("M180-40L270-74", 6, Wood);
        }

        // Taking 48 off lifts the captain from the deck to the top of the stern cabin, which is 48
        // high.
        Captains.Draw(pen, hull.OnDeck(-166, 28) - Point(0, 48), Pose.PointAt);
        pen.Offer(Perch.Ground, hull.OnDeck(-92, 44));
        Sailors.Draw(pen, hull.OnDeck(-34, 30), Pose.Stand, Held.Broom);
        Goods.Rope.DrawAt(pen, hull.OnDeck(34, 48));
        Goods.Crate().DrawAt(pen, hull.OnDeck(88, 26));
        Sailors.Draw(pen, hull.OnDeck(154, 10), Pose.Wave);
    }

    private static void DrawLighthouse(Pen pen)
    {
        // Red is entered twice, so it makes up half the choices.
        var band = pen.Dice.Pick(Red, Red, Navy, Teal);
        pen.Cylinder(0, 84, 26, Stone, 80);
        // The tower narrows from 68 to 44 and ends at 26 + 324 = 350, where the gallery begins.
        // Lantern and cap continue from there, so a new tower height moves everything above it.
        pen.Cylinder(26, 68, 324, White, 44, decorate: () =>
        {
            for (var stripe = 0; stripe < 3; stripe++)
            {
                // The bands are centred at 78, 182 and 286, and their radius shrinks by 7 each
                // time to follow the taper. A stroke 50 wide has its edges 25 away, which gives
                // the 53 and 103 of the line-art outlines.
                pen.Stroke(Hoop(78 + stripe * 104, 82 - stripe * 7), band, 50);
                if (pen.Style.LineArt)
                    pen.Ink(Hoop(53 + stripe * 104, 82 - stripe * 7).And(Hoop(103 + stripe * 104, 82 - stripe * 7)), Pen.Fine);
            }
        });
        using (pen.At(-14, 6, 0.85))
            Walls.Door(pen, 0, Navy);
        foreach (var height in (ReadOnlySpan<int>)[150, 250])
        {
            using (pen.At(-7, -height, 0.62))
                Walls.Window(pen, 0, 0, new WindowStyle(Navy, IsArched: true));
        }

        pen.Cylinder(350, 50, 14, Navy, 68, Stone);
        // The glow comes before the lantern, so that the lantern and its bars stay sharp on top of
        // it.
        pen.GlowAtDusk(0, -396, 420, 190, Lamplight, 0.85);
        using (pen.Shining())
            pen.Cylinder(366, 36, 62, Butter, decorate: () => pen.Dot(-4, -386, 17, White));
        pen.Ink("M-20-428V-352M4-428V-349M25-428V-354");
        pen.Cylinder(426, 48, 52, band, 0);
        pen.Circle(0, -482, 7, Gold);
        Captains.Draw(pen, Point(-46, -354), Pose.Wave, flip: true, scale: 0.85);
        pen.Offer(Perch.Ground, 36, -346);
        // The rail comes last so that it passes in front of the captain.
        pen.Ink(Hoop(392, 67), 3.4);
        // Thirteen posts cover half a turn, from 0/24 to 12/24, each rising from 364 to the rail
        // at 392. Dividing by 24.0 keeps the fraction; whole numbers would give 0 for every post.
        for (var rail = 0; rail <= 12; rail++)
            pen.Ink(Line(Around(rail / 24.0, 67, 33) - Point(0, 364), Around(rail / 24.0, 67, 33) - Point(0, 392)), 2);
    }
}
