/*
 * Draws the tournament ground: the barrier, stands, tents, practice gear, a siege engine and the
 * mounted knights. Heraldry supplies the shields and pennons, and Livestock and CastleFolk supply
 * the horses and people placed among the shapes. Most methods pick a colour from Tinctures at the
 * start and reuse it, so that a knight or a tent looks of a piece. What stands between a near part
 * and a far part is drawn between the two, as with the crowd in the stand and the arm of the
 * trebuchet.
 */
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Castle.CastleColors;
using static Tuckaway.Art.Places.Castle.CastleFolk;

namespace Tuckaway.Art.Places.Castle;

/// <summary>What the tournament needs: the tilt, the stands, the pavilions and the knights.</summary>
internal static class Tourney
{
    public static readonly Prop Tilt = new(DrawTilt, 560, 14, 64, PropKind.Flat);
    public static readonly Prop Pavilion = new(DrawPavilion, 150, 150, 250, PropKind.Building);
    /// <summary>
    /// The footprint is only 40 wide, but the crossbar runs 50 to either side, so a larger Reach is
    /// given with it.
    /// </summary>
    public static readonly Prop Quintain = new(DrawQuintain, 40, 40, 130) { Reach = 70 };
    public static readonly Prop Target = new(DrawTarget, 56, 30, 110);
    public static readonly Prop ShieldRack = new(DrawShieldRack, 110, 30, 80);
    public static readonly Prop Charger = new(pen => DrawKnight(pen, charging: true), 130, 50, 190, PropKind.People) { Reach = 150 };
    public static readonly Prop Trebuchet = new(DrawTrebuchet, 200, 90, 330, PropKind.Building) { Reach = 190 };
    public static readonly Prop Waiting = new(pen => DrawKnight(pen, charging: false), 100, 50, 190, PropKind.People);

    /// <summary>Tiered benches under a striped awning, full of onlookers, along the world's x.</summary>
    public static Prop Grandstand(double length) => new(pen => DrawGrandstand(pen, length), length, 150, 240, PropKind.Building);

    /// <summary>A mounted knight in his horse's colours. Charging, he has his lance down.</summary>
    public static void DrawKnight(Pen pen, bool charging)
    {
        var colours = pen.Dice.Pick(Tinctures);
        // The forward tilt covers horse, rider and shield and ends with this block. The lance is
        // placed outside it, at its own angle, and in front of them all.
        using (pen.At(0, 0, turn: charging ? -4 : 0))
        {
            Livestock.DrawHorse(pen, isGrazing: false);
            const string Cloth = "M-44-72Q-4-80 30-72L34-20L28-28L22-18L16-28L10-18L4-28L-2-18L-8-28L-14-18L-20-28L-26-18L-32-28L-38-18L-44-26Z";
            using (pen.Inside(Cloth, colours))
                pen.Patch("M-44-56Q-4-62 34-56V-48Q-4-54-44-48Z", Metal(colours));
            Knights.Draw(pen, Point(-8, -48), Pose.Sit with { Arms = Arms.Carrying });
            Heraldry.Shield(pen, -16, -96, 26, colours);
        }

        // Lowered, the lance falls from 96 at the butt to 84 at the tip, 110 ahead. Upright, it
        // rises from 60 to 200, and only then does it carry the small flag near its head.
        var lance = charging ? Line(-40, -96, 110, -84) : Line(-8, -60, 8, -200);
        pen.Tube(lance, 5, White);
        pen.Stroke(lance, colours, 5);
        if (!charging)
            pen.Solid("M8-196L30-188L9-178Z", colours);
    }

    // Brought out to show the crowd how sieges were won, and to throw the odd pumpkin.
    private static void DrawTrebuchet(Pen pen)
    {
        pen.Box(-100, -40, 0, 200, 80, 16, Bark, length => pen.Stroke(Line(0, -8, length, -8), Cocoa, 1.6), Wood);
        // One side of the frame: two legs that meet at 190 over the axle. It is called for y -34
        // before the arm and y 34 after it, so that the arm and the counterweight, which spans -26
        // to 26, hang between them.
        Shape Frame(double y) => Line(Iso(-70, y, 16), Iso(0, y, 190)).And(Line(Iso(70, y, 16), Iso(0, y, 190)));
        pen.Tube(Frame(-34), 9, Wood.Shaded(0.25));
        var axle = Iso(0, 0, 186);
        var (tip, weight) = (Iso(-150, 0, 330), Iso(46, 0, 130));
        pen.Tube(Line(tip, weight), 9, Wood);
        pen.Ink(Line(tip, tip + Point(30, 120)), Pen.Fine);
        pen.Solid(Oval(tip.X + 30, tip.Y + 126, 12, 6), Bark);
        pen.Ink(Line(weight, weight + Point(0, 20)), 2);
        pen.Box(26, -26, 70, 44, 52, 44, Ragstone, length => pen.Bricks(length, 44, Ragstone, 14, 10));
        pen.Tube(Frame(34), 9, Wood);
        pen.Circle(axle.X, axle.Y, 7, Coal);
        pen.Offer(Perch.Table, Iso(-80, 20, 16));
        Crops.PumpkinPile.DrawAt(pen, Iso(-70, 70));
        Townsfolk.Draw(pen, Iso(90, 60), Pose.PointAt, flip: true);
        Townsfolk.Draw(pen, Iso(-120, 60), Pose.Push with { Arms = Arms.BothRaised });
    }

    private static void DrawTilt(Pen pen)
    {
        var paint = pen.Dice.Pick(Tinctures);
        using var face = pen.Front(-280, 7);
        // Eight posts, 80 apart, cover the length of 560 from the frame's left end.
        for (var post = 0; post <= 7; post++)
            pen.Rect(post * 80 - 4, -62, 8, 62, Wood, 2);
        using (pen.Inside(Rect(-4, -58, 568, 22, 3), White))
        {
            // The slanted stripes repeat every 56. The last starts at 560 and would run well past
            // the board's end at 564, where Inside cuts it off.
            for (var x = 0; x < 568; x += 56)
                pen.Patch(Polygon(Point(x, -36), Point(x + 22, -58), Point(x + 50, -58), Point(x + 28, -36)), paint);
        }

        pen.Rect(-4, -22, 568, 8, Wood, 2);
        pen.Offer(Perch.Table, 180, -60);
    }

    private static void DrawGrandstand(Pen pen, double length)
    {
        var (dice, canvas) = (pen.Dice, pen.Dice.Pick(Tinctures));
        var half = length / 2;
        pen.Tube(Line(Iso(-half + 6, -70), Iso(-half + 6, -70, 230)).And(Line(Iso(half - 6, -70), Iso(half - 6, -70, 230))), 5, Bark);
        for (var tier = 0; tier < 3; tier++)
        {
            // Tiers go from the back and highest to the front and lowest: y -50, -10, 30 with
            // heights 96, 64, 32. Each is 40 deep, so they meet without gaps, and nearer rows
            // cover the feet of those behind.
            var (y, z) = (-50 + tier * 40, 96 - tier * 32);
            pen.Box(-half, y - 20, 0, length, 40, z, Wood, length => pen.Stroke(Line(0, -z + 6, length, -z + 6), Bark, 1.6), Wood.Lit(0.4));
            // Each tier starts 12 further along than the one behind, so that people do not sit in
            // straight columns.
            for (var seat = -half + 30 + tier * 12; seat < half - 20; seat += 44)
            {
                var folk = dice.Pick(Townsfolk, Townsfolk, Nobles);
                if (dice.Chance(0.85))
                    folk.Draw(pen, Iso(seat + dice.Jitter(6), y, z), dice.Pick(Pose.Sit, Pose.Cheer, Pose.Wave, Pose.Sit), scale: 0.92);
                else
                    pen.Offer(Perch.Table, Iso(seat, y, z));
            }
        }

        using (pen.Front(-half, 60))
        {
            pen.Rect(0, -36, length, 36, canvas, 2);
            for (var x = 40.0; x < length - 20; x += 90)
                Heraldry.Shield(pen, x, -34, 24, dice.Pick(Tinctures));
        }

        // The front posts come after the crowd they stand before, whereas the rear ones were drawn
        // first. Their heights of 190 and 230 match the two edges of the awning.
        pen.Tube(Line(Iso(-half + 6, 50), Iso(-half + 6, 50, 190)).And(Line(Iso(half - 6, 50), Iso(half - 6, 50, 190))), 5, Bark);
        Canopies.Awning(pen, -half, length, (-70, 230), (56, 190), canvas);
        // Steps of a quarter of the length give four pennons: at length 400 they stand at -190,
        // -90, 10 and 110.
        for (var x = -half + 10; x < half; x += length / 4)
            Heraldry.Pennon(pen, Iso(x, -70, 230), dice.Pick(Tinctures), 44);
    }

    private static void DrawPavilion(Pen pen)
    {
        var (dice, cloth) = (pen.Dice, pen.Dice.Pick(Tinctures));
        // Cream is kept off cloth whose metal is gold, and the pennon makes the same test, taking
        // the cloth's colour there and gold otherwise.
        var stripe = Metal(cloth) == Gold ? White : Cream;
        pen.Cylinder(0, 72, 118, stripe, decorate: () =>
        {
            // Four strips, centred at -60, -20, 20 and 60 and 20 wide, leave equal bands of the
            // stripe colour between them.
            for (var gore = -3; gore <= 3; gore += 2)
                pen.Patch(Rect(gore * 20 - 10, -130, 20, 140), cloth);
            pen.Solid("M-8 4L-18-100L0-106L18-100L8 4Z", Cocoa);
            pen.Solid("M-8 4L-22-96L-34-10Z", stripe.Shaded(0.1));
            pen.Offer(Perch.Ground, 36, 30);
        });
        Canopies.Parasol(pen, 118, 84, cloth, 12, 0.75, stripe);
        Heraldry.Pennon(pen, Point(0, -186), Metal(cloth) == Gold ? cloth : Gold, 60);
        Heraldry.Shield(pen, 44, -80, 28, dice.Pick(Tinctures));
        pen.Offer(Perch.Roof, -40, -150);
    }

    private static void DrawQuintain(Pen pen)
    {
        pen.Tube("M0 0V-110", 8, Wood);
        Heraldry.Pennon(pen, Point(0, -112), pen.Dice.Pick(Tinctures), 30);
        pen.Tube("M-50-106H50", 5, Bark);
        Heraldry.Shield(pen, -46, -104, 34, pen.Dice.Pick(Tinctures));
        pen.Ink("M44-104V-80", Pen.Fine);
        pen.Solid("M36-82Q44-92 52-82Q58-60 44-58Q30-60 36-82Z", Wood.Lit(0.3));
        pen.Solid("M-14 0L0-12L14 0Z", Bark);
    }

    private static void DrawTarget(Pen pen)
    {
        pen.Tube("M-20 0L-8-70M20 0L8-70M0 4L0-60", 4, Wood);
        using (pen.Front(0, -4, 30))
        {
            pen.Circle(0, -34, 30, Straw);
            // The rings go from largest to smallest, since each covers the middle of the last.
            // Without them the straw gets a single plain ring, and the arrows are drawn in either
            // case.
            if (pen.Shows("dartboard"))
            {
                pen.Circle(0, -34, 22, White);
                pen.Circle(0, -34, 15, Blue);
                pen.Circle(0, -34, 8, Red);
                pen.Circle(0, -34, 3, Gold);
            }
            else
            {
                pen.Stroke(Oval(0, -34, 22, 22), Straw.Shaded(0.4));
            }

            pen.Tube("M-6-38L16-48M10-26L30-30", 2, Bark);
            pen.Solid("M16-48l6-6l2 4ZM30-30l8-3l-1 5Z", White);
        }
    }

    private static void DrawShieldRack(Pen pen)
    {
        using var face = pen.Front(-55, 8);
        pen.Tube("M4 0V-70M106 0V-70M0-62H110", 5, Bark);
        // Three shields at 18, 54 and 90. They are 30 wide and 36 apart, which leaves 6 between
        // them.
        for (var x = 18; x < 110; x += 36)
            Heraldry.Shield(pen, x, -64, 30, pen.Dice.Pick(Tinctures));
        pen.Offer(Perch.Wall, 55, -4);
    }
}
