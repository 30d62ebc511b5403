/*
 * Draws circus performers and small comic scenes with their audience as reusable props, each
 * pairing a drawing routine with a footprint and, for most, a height. Coordinates are centred on
 * the spot where the prop stands, with negative y going up. Later strokes cover earlier ones, so
 * the order of calls decides what is in front and hides the joins between figures and their gear.
 * Colours and poses that vary are taken from pen.Dice while drawing, and a colour shared by
 * several parts is picked once and kept in a local.
 */
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Funfair.FairFolk;

namespace Tuckaway.Art.Places.Funfair;

/// <summary>The performers, and what befalls their audience.</summary>
internal static class Acts
{
    public static readonly Prop Elephant = new(DrawElephant, 120, 120, 210, PropKind.Thing);
    public static readonly Prop Cannon = new(DrawCannon, 110, 110, 150);
    public static readonly Prop Tightrope = new(DrawTightrope, 380, 30, 250, PropKind.Flat);
    public static readonly Prop Lion = new(DrawLion, 56, 56, 110);

    public static readonly Prop StiltWalker = Stories.Group(70, pen =>
    {
        pen.Shade(Oval(4, 0, 30, 8), 0.17);
        pen.Tube("M-6-120L-12-60L-22-2M6-120L16-62L20 0", 9, Trimmings.Rainbow(pen.Dice.Below(8)));
        // Clips the clown to y -240 to -110, which cuts off the figure's own legs. The stilts
        // drawn before start at -120, so the two overlap by 10 and no gap shows at the hips.
        using (pen.Within(Rect(-60, -240, 120, 130)))
            Clowns.Draw(pen, Point(0, -94), Pose.Wave);
    }, height: 205);

    public static readonly Prop Strongman = Stories.Group(130, pen =>
    {
        pen.Shows("dumbbell");
        pen.Tube("M-58-96Q0-104 58-96", 4, Silver);
        pen.Circle(-58, -96, 19, Coal);
        pen.Circle(58, -96, 19, Coal);
        // Only the figure is stretched. The bar and weights are drawn outside this scope, so the
        // weights stay round, and drawn earlier, so the body covers the middle of the bar.
        using (pen.Stretched(1.4, 1.22))
            (Acrobats with { WomenShare = 0, Patterns = [Patterns.Stripes] }).Draw(pen, default, Pose.Cheer);
    }, height: 125);

    public static readonly Prop Pyramid = Stories.Group(110, pen =>
    {
        // Dresses the troupe once, so the three acrobats share one colour; picking inside each
        // Draw call could give them different ones.
        var troupe = Acrobats.Wearing(null, pen.Dice.Pick(Rose, Teal, Red));
        // The top acrobat goes first, so the two below are painted over its feet and seem to carry
        // it.
        troupe.Draw(pen, Point(0, -78), Pose.Cheer);
        troupe.Draw(pen, Point(-30, 0), Pose.Cheer);
        troupe.Draw(pen, Point(30, 0), Pose.Cheer, flip: true);
    }, height: 175);

    public static readonly Prop FireEater = Stories.Group(130, pen =>
    {
        Acrobats.Draw(pen, Point(-36, 0), Pose.Wait with { Lean = -9 });
        pen.GlowAtDusk(20, -100, 110, 110, Orange, 0.8);
        // Stays in force to the end of the lambda, so both flame shapes are drawn as light while
        // the performer above is not. Anything added below would shine too.
        using var lit = pen.Shining();
        pen.Solid("M-32-72Q-6-84-2-116L10-106Q22-134 50-136L44-120L68-118Q52-78-32-72Z", Orange);
        pen.Patch("M-20-76Q10-88 30-116L32-104L46-106Q26-82-20-76Z", Yellow);
    }, height: 130);

    public static readonly Prop PieFight = Stories.Group(150, pen =>
    {
        Clowns.Draw(pen, Point(-52, 0), Pose.Run);
        Showmen.Draw(pen, Point(50, 2), Pose.Cheer with { Lean = -12 }, flip: true);
        pen.Ink("M-18-84H2M-14-74H4", Pen.Fine);
        pen.Solid(Cloud(pen.Dice, 24, -80, 8, 13, 6), White);
        pen.Solid("M20-95L11-90V-70L20-65Z", Gold);
    });

    public static readonly Prop LostBalloon = Stories.Group(100, pen =>
    {
        // The string ends at y -136, where the balloon starts: its centre is at -152 and its half
        // height 17, giving a lower edge at -135.
        pen.Ink("M26-104Q36-118 30-136", Pen.Fine);
        pen.Oval(30, -152, 14, 17, Red);
        Visitors.Children.Draw(pen, Point(-34, 4), Pose.PointAt);
        Visitors.Draw(pen, Point(14, -8), Pose.Dance);
    }, height: 150);

    public static readonly Prop Piggyback = Stories.Group(60, pen =>
    {
        // The child is drawn before the adult, who then covers its legs; the other order would put
        // the child in front.
        Visitors.Children.Draw(pen, Point(-12, -62), Pose.Ride, Candyfloss);
        Visitors.Draw(pen, default, Pose.Walk);
    }, height: 140);

    public static readonly Prop GiantPrize = Stories.Group(110, pen =>
    {
        var fur = pen.Dice.Pick(Rose, Lilac, Sky);
        pen.Shows("teddy");
        Visitors.Draw(pen, Point(-30, 0), Pose.Push with { Lean = -8 });
        // Ears and limbs come before the belly and head, which cover their inner edges so that the
        // circles read as one body.
        foreach (var (x, y) in new[] { (-2, -124), (42, -124), (0, -20), (42, -20), (52, -66) })
            pen.Circle(x, y, 13, fur);
        pen.Oval(20, -52, 30, 34, fur);
        pen.Oval(20, -48, 17, 21, White);
        pen.Circle(20, -102, 27, fur);
        pen.Oval(20, -93, 12, 9, White);
        pen.Patch(Circle(10, -108, 3).And(Circle(30, -108, 3)).And(Circle(20, -96, 4)), Ink);
    }, height: 135);

    public static readonly Prop ClownAndChild = Stories.Group(112, pen =>
    {
        // The null among the choices lets the clown appear with empty hands.
        Clowns.Draw(pen, Point(-28, -2), Pose.Wave, pen.Dice.Pick(Held.Balloon, Held.Bouquet, null));
        Visitors.Children.Draw(pen, Point(34, 4), Pose.Cheer, flip: true);
    });

    /// <summary>Someone waiting their turn, facing right.</summary>
    public static readonly Prop Queuer = Stories.Group(46, pen =>
        Riders.Draw(pen, default, pen.Dice.Pick(Pose.Stand, Pose.Wait, Pose.Talk), pen.Dice.PickFrom(Visitors.Belongings)));

    /// <summary>
    /// Builds the animal from back to front: tail, shaded far legs, body, cloth and rider, then
    /// head, ear and tusk. The rider has to come before the head, which overlaps the front of the
    /// body.
    /// </summary>
    private static void DrawElephant(Pen pen)
    {
        var hide = Grey.Mix(Lilac, 0.45);
        pen.Tube("M-76-96Q-96-84-92-54", 4, hide);
        pen.Solid(Rect(-44, -60, 28, 56, 9).And(Rect(34, -60, 28, 56, 9)), hide.Shaded(0.4));
        pen.Solid("M-70 4V-50Q-96-140-10-142Q64-144 52-60L42 8H12V-36Q-14-28-38-38V4Z", hide);
        // Inside confines the gold trim to the cloth. The trim runs from x -52 to 24, slightly
        // past the cloth's -50 to 22, so that it reaches both edges without a gap.
        using (pen.Inside("M-50-136Q-14-150 22-140V-74Q-14-58-50-74Z", Red))
            pen.Tube("M-52-80Q-14-64 24-80", 6, Gold);
        pen.Solid(Star(-16, -106, 16, 7), Gold);
        Acrobats.Draw(pen, Point(-22, -118), Pose.Ride);
        pen.Solid("M30-120Q40-160 76-150Q100-142 102-112Q122-108 118-152L134-154Q144-80 92-82Q40-60 30-120Z", hide);
        pen.Solid("M56-136Q14-160 14-112Q20-70 52-92Z", hide.Mix(Pink, 0.5));
        pen.Solid("M82-92Q98-72 114-76Q94-60 74-84Z", White);
        pen.Dot(80, -120, 3.6, Ink);
        pen.Solid("M54-152L70-176L82-148Z", Gold);
        // The ball rests on the trunk tip: centre -174 and radius 19 put its underside at -155,
        // against a tip at about -154.
        pen.Circle(128, -174, 19, Blue);
        pen.Patch(Star(128, -174, 13, 6), White);
    }

    private static void DrawLion(Pen pen)
    {
        Trimmings.Drum(pen, 0, 40, 32, (Blue, White), Red);
        // Shows answers whether the cat may appear. When it may not, the drum is left empty and
        // its top is offered as a perch instead, so the prop still has a use.
        if (!pen.Shows("cat"))
        {
            pen.Offer(Perch.Table, 0, -28);
            return;
        }

        pen.Tube("M-20-40Q-50-40-44-72", 3, Gold);
        pen.Circle(-44, -76, 6, Terracotta);
        pen.Solid("M-26-30Q-28-76 0-82H18L22-28Z", Gold);
        pen.Ink("M-2-29V-52M10-29V-52", Pen.Fine);
        pen.Solid(Cloud(pen.Dice, 8, -88, 28, 27, 11), Terracotta);
        pen.Circle(10, -87, 17, Gold);
        pen.Patch(Circle(4, -92, 2).And(Circle(17, -92, 2)).And("M7-86H15L11-81Z"), Ink);
        pen.Ink("M4-78Q8-75 11-81Q14-75 18-78", Pen.Fine);
    }

    private static void DrawCannon(Pen pen)
    {
        // The barrel is drawn upright and tilted as a whole by this scope. The passenger comes
        // first, so the barrel and its gold rim hide the lower body; fuse, spark and wheel follow
        // outside the scope and stay untilted.
        using (pen.At(-10, -44, turn: 52))
        {
            Trimmings.Passenger(pen, 0, -96, 0.95);
            using (pen.Inside("M-26-90H26L34 20Q0 66-34 20Z", Blue))
                pen.Solid(Star(0, -44, 18, 8), White);
            pen.Rect(-32, -98, 64, 15, Gold, 6);
        }

        pen.Ink("M-50-16Q-66-10-70-30", 2);
        pen.Solid(Star(-71, -34, 9, 4, 7), Yellow);
        Goods.Wheel(pen, -4, -20, 30, Red, 7);
    }

    private static void DrawTightrope(Pen pen)
    {
        var (left, right) = (Iso(-180, 0), Iso(180, 0));
        // The rope is a curve whose control point pulls it down. Its ends lie at y -260 and -80,
        // as the isometric view sets one mast farther back, and the control point at -140 brings
        // the middle to about -155. The acrobat below is placed at -154 to stand on it, so the
        // three numbers belong together.
        pen.Tube(Curve(left - Point(0, 170), Point(0, -140), right - Point(0, 170)), 2, Red);
        foreach (var foot in (ReadOnlySpan<SKPoint>)[left, right])
        {
            // Disposed at the end of each pass, so the second mast is placed from the prop's
            // origin and not from the first mast.
            using var mast = pen.At(foot);
            pen.Tube("M-12 0V-166M12 0V-166M-12-24H12M-12-52H12M-12-80H12M-12-108H12M-12-136H12", 3, White);
            pen.Cylinder(164, 30, 9, Red, top: Gold);
            pen.Offer(Perch.Table, 0, -170);
        }

        Acrobats.Draw(pen, Point(0, -154), Pose.Push with { Lean = -5 });
        pen.Tube("M-70-182L90-212", 2, Wood);
    }
}
