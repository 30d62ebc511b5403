/*
 * Draws the stalls, vehicles and small furniture of the fairground as props, from a game booth to
 * a length of railing. Larger ones are built from isometric boxes with details added on their
 * front and side planes; round ones stack a drum, a pole or window, and a canopy. People behind a
 * counter are drawn after the back wall and before the counter, or clipped to a window, so that
 * they appear to stand inside. Many props also offer perches, which are spots on a roof, table or
 * other surface where something else can go.
 */
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Funfair.FairFolk;

namespace Tuckaway.Art.Places.Funfair;

/// <summary>Games, food and the showmen's homes.</summary>
internal static class Booths
{
    public static readonly Prop Game = new(DrawGame, 200, 110, 220, PropKind.Building);
    public static readonly Prop FoodVan = new(DrawFoodVan, 210, 100, 190, PropKind.Building);
    public static readonly Prop Wagon = new(DrawWagon, 200, 100, 170, PropKind.Building);
    public static readonly Prop TicketKiosk = new(DrawTicketKiosk, 76, 76, 180);
    public static readonly Prop PopcornCart = new(DrawPopcornCart, 80, 50, 140);
    public static readonly Prop HookADuck = new(DrawHookADuck, 150, 150, 200) { Reach = 120 };
    public static readonly Prop HighStriker = new(DrawHighStriker, 70, 70, 250);
    public static readonly Prop Pole = new(DrawPole, 16, 16, 200);
    public static readonly Prop Pedestal = new(DrawPedestal, 40, 40, 36);
    public static readonly Prop Bin = new(DrawBin, 28, 28, 48);
    public static readonly Prop Trunk = new(DrawTrunk, 56, 34, 34);
    public static readonly Prop Railing = new(DrawRailing, 80, 4, 44, PropKind.Flat);

    private static void DrawGame(Pen pen)
    {
        var (bold, pale) = Trimmings.Livery(pen);
        // Chosen once, before the loops, so one booth fills both shelves with a single kind of
        // prize. The type argument is needed because bare method names give Pick no common type to
        // infer.
        var prize = pen.Dice.Pick<Action<Pen, int>>(DrawTarget, DrawTins, DrawCoconut, DrawPrize);
        Trimmings.Floodlight(pen, 230);
        pen.Box(-96, -52, 0, 192, 60, 170, pale, length => Trimmings.Stripes(pen, length, 170, bold), bold.Lit(0.4));
        pen.Offer(Perch.Roof, Iso(80, -30, 170));
        pen.Offer(Perch.Wall, Iso(96, -22, 60));
        // The box runs from y -52 to 8, so this plane is its front face, on which the lit interior
        // and the shelves are painted.
        using (pen.Front(-88, 8))
        {
            pen.Rect(0, -150, 176, 130, pen.Dice.Pick(Navy, Butter, Cream, Mint));
            pen.GlowAtDusk(88, -90, 120, 90, Lamplight, 0.8);
            foreach (var shelf in (ReadOnlySpan<double>)[-88, -50])
            {
                pen.Rect(0, shelf, 176, 5, Wood);
                for (var i = 0; i < 5; i++)
                {
                    using (pen.At(20 + i * 34, shelf))
                        prize(pen, i + (int)-shelf);
                }
            }
        }

        // Stands at y 22, between the back wall at 8 and the counter that starts at 32, and is
        // drawn between them for the same reason.
        Showmen.Draw(pen, Iso(-62, 22), pen.Dice.Pick(Pose.Wave, Pose.Talk));
        pen.Box(-96, 32, 0, 192, 22, 42, bold, length =>
        {
            for (var x = 24; x < length; x += 36)
                pen.Solid(Star(x, -21, 12, 5.5), pale);
        }, Cream);
        pen.Offer(Perch.Table, Iso(pen.Dice.Between(10, 76), 42, 42));
        // The pairs give distance forward and height: the awning starts at the wall, just above
        // its top at 170, and drops by 12 while reaching 26 outward.
        Canopies.Awning(pen, -100, 200, (8, 172), (34, 160), bold);
        using (pen.Front(0, 8, 172))
            Trimmings.Crest(pen, 72, 52, Trimmings.Rainbow(pen.Dice.Below(8)));
    }

    /// <summary>
    /// Like the other three prize routines, draws upward from y 0, the top of the shelf the caller
    /// has moved to.
    /// </summary>
    private static void DrawTarget(Pen pen, int index)
    {
        pen.Shows("dartboard");
        pen.Circle(0, -15, 13, White);
        pen.Circle(0, -15, 6, Trimmings.Rainbow(index));
    }

    /// <summary>
    /// Joins three tins into one shape of a single colour, two side by side and a third centred on
    /// them.
    /// </summary>
    private static void DrawTins(Pen pen, int index) =>
        pen.Solid(Rect(-12, -14, 12, 14).And(Rect(0, -14, 12, 14)).And(Rect(-6, -28, 12, 14)), Trimmings.Rainbow(index).Lit());

    private static void DrawCoconut(Pen pen, int index)
    {
        pen.Solid("M-8-10H8L3 0H-3Z", Trimmings.Rainbow(index));
        pen.Oval(0, -19, 10, 11, Bark);
    }

    private static void DrawPrize(Pen pen, int index) => pen.Solid(Star(0, -14, 16, 9), Trimmings.Rainbow(index).Lit());

    private static void DrawFoodVan(Pen pen)
    {
        var paint = pen.Dice.Pick(Mint, Pink, Yellow, Sky, Coral);
        Trimmings.Floodlight(pen, 220);
        // The body stands on wheels, from height 16 to 134, and the cab beside it ends at 100. The
        // perch on the cab and the sign on the roof further down use those two heights.
        pen.Box(-102, -46, 16, 156, 88, 118, Cream, length => pen.Rect(0, -42, length, 42, paint), paint.Lit());
        pen.Box(54, -46, 16, 50, 88, 84, paint, length => pen.Rect(8, -76, length - 16, 34, Glass, 6));
        using (pen.Side(104, -46, 16))
        {
            pen.Rect(-2, -8, 92, 10, Silver, 4);
            pen.Circle(14, -24, 8, Butter);
            pen.Circle(74, -24, 8, Butter);
        }

        using (pen.Front(-102, 42))
        {
            using (pen.Shining())
                pen.Rect(16, -122, 124, 62, pen.IsDusk ? Lamplight : Butter.Shaded(0.4), 4);
            foreach (var x in (ReadOnlySpan<double>)[36, 172])
            {
                pen.Circle(x, -16, 18, Coal);
                pen.Circle(x, -16, 8, White);
            }
        }

        // The same rectangle as the serving hatch above, written in ground coordinates: -102 + 16
        // gives -86, a width of 124 gives 38, and the heights are 60 to 122. If the hatch moves,
        // this has to follow, or the vendor would be cut off in the wrong place.
        using (pen.Within(Polygon(Iso(-86, 42, 60), Iso(38, 42, 60), Iso(38, 42, 122), Iso(-86, 42, 122))))
            Vendors.Draw(pen, Iso(-44, 42, 20), Pose.Wave, scale: 0.9);
        // The counter comes after the vendor and covers the lower edge of the hatch; its top at 59
        // is the height of the perch on the next line.
        pen.Box(-90, 42, 54, 132, 14, 5, White);
        pen.Offer(Perch.Table, Iso(14, 50, 59));
        Canopies.Awning(pen, -94, 140, (42, 140), (56, 136), pen.Dice.Pick(Red, Teal, Plum));
        pen.Offer(Perch.Roof, Iso(80, -4, 100));
        using (pen.At(Iso(-24, -4, 134)))
            pen.Dice.Pick<Action<Pen>>(DrawGiantCone, DrawGiantBurger, DrawGiantChips)(pen);
    }

    private static void DrawGiantCone(Pen pen)
    {
        pen.Shows("ice_cream");
        using (pen.Inside("M-24-52H24L4 0H-4Z", Wood.Lit()))
            pen.Stroke("M-20-52L10-14M0-52L18-30M20-52L-10-14M0-52L-18-30", Bark);
        pen.Solid(Cloud(pen.Dice, 0, -86, 20, 18, 6), White);
        pen.Solid(Cloud(pen.Dice, 0, -62, 28, 15, 8), Rose);
    }

    private static void DrawGiantBurger(Pen pen)
    {
        pen.Shows("hamburger");
        pen.Rect(-40, -14, 80, 18, Gold, 8);
        pen.Rect(-44, -27, 88, 15, Bark, 7);
        pen.Solid(Cloud(pen.Dice, 0, -31, 44, 5, 12), Green);
        pen.Solid("M-42-34Q-40-68 0-68Q40-68 42-34Z", Gold);
        pen.Stroke("M-20-50l5-2M0-57h5M16-48l5 2", Cream, 3);
    }

    private static void DrawGiantChips(Pen pen)
    {
        // Seven chips set 6 apart at the bottom and 10 apart at the top, which fans them out. The
        // carton is drawn afterwards to hide their lower ends.
        for (var chip = -3; chip <= 3; chip++)
            pen.Tube(Line(chip * 6, -30, chip * 10, -76 + pen.Dice.Jitter(9)), 7, Yellow);
        pen.Solid("M-36-54Q0-34 36-54L26 4H-26Z", Red);
        pen.Solid(Star(0, -20, 13, 6), White);
    }

    private static void DrawWagon(Pen pen)
    {
        var paint = pen.Dice.Pick(Wine, Pine, Navy, Teal, Red, Plum);
        pen.Box(-92, -44, 30, 184, 88, 104, paint, length =>
        {
            pen.Stroke(Rect(7, -97, length - 14, 90, 10), Gold, 3);
            // Places windows by the length of the wall: at 44 and 140 on the 184 side, but a
            // single one at 44, the middle, on the 88 end.
            for (var x = 44; x < length; x += 96)
            {
                using (pen.Shining())
                    pen.Rect(x - 19, -86, 38, 40, pen.IsDusk ? Lamplight : Sky, 8);
                pen.Ink(Line(x, -86, x, -46), Pen.Fine);
                Plants.Blooms(pen, x, -42, 17, 5);
            }

            // Midway between the two windows of the long side.
            pen.Solid(Star(92, -60, 17, 8), Gold);
        });
        using (pen.Front(-92, 48))
        {
            Goods.Wheel(pen, 36, -27, 27, Yellow, 5);
            Goods.Wheel(pen, 148, -24, 24, Yellow, 5);
        }

        // Nine points over half a turn form the cross-section of the roof. X is used as depth, 54
        // to either side and so 10 past the walls, and Y as the rise above 130, which puts the
        // ridge at 166. The array is kept because the outline, the ribs and the gable all read it.
        var arch = Enumerable.Range(0, 9).Select(i => Around(i / 16.0, 54, 36)).ToArray();
        // Takes the arch at both ends of the wagon; the hull around those points is the outline of
        // the whole curved roof.
        pen.Solid(Hull(arch.SelectMany(at => new[] { Iso(-100, at.X, 130 + at.Y), Iso(98, at.X, 130 + at.Y) })), Cream);
        for (var x = -60; x < 90; x += 40)
            pen.Stroke(Line([.. arch[..6].Select(at => Iso(x, at.X, 130 + at.Y))]), Stone.Shaded(0.4));
        pen.Solid(Polygon([.. arch.Select(at => Iso(98, at.X, 130 + at.Y))]), Gold);
        pen.Offer(Perch.Roof, Iso(20, 10, 162));
        // Starts at 164, just under the ridge at 166, so the pipe seems to come out of the roof.
        pen.Tube(Line(Iso(-50, 0, 164), Iso(-50, 0, 196)), 9, Coal);
    }

    private static void DrawTicketKiosk(Pen pen)
    {
        var livery = Trimmings.Livery(pen);
        Trimmings.Floodlight(pen, 150);
        Trimmings.Drum(pen, 0, 50, 130, livery);
        using (pen.Shining())
            pen.Rect(-33, -98, 60, 66, Butter, 12);
        // Clips to the same rectangle as the window just drawn, so the two must stay equal. The
        // sill painted next covers its lower edge.
        using (pen.Within(Rect(-33, -98, 60, 66)))
            Showmen.Draw(pen, Point(-4, 2), Pose.Stand, scale: 0.85);
        pen.Rect(-38, -34, 70, 8, Gold, 3);
        Canopies.Parasol(pen, 134, 64, livery.Bold, 10, 0.9, Gold);
    }

    private static void DrawPopcornCart(Pen pen)
    {
        // The vendor stands behind the cart and is therefore drawn first.
        Vendors.Draw(pen, Iso(-6, -52), Pose.Talk, flip: true);
        pen.Box(-36, -20, 16, 72, 40, 36, White, length => Trimmings.Stripes(pen, length, 36, Red, 9));
        pen.Box(-34, -18, 52, 40, 36, 42, Sky, length => pen.Solid(Cloud(pen.Dice, length / 2, -6, 24, 18, 10), Butter), Red);
        // The glass case ends at x 6 and the cart at 36, so the perch uses the free strip of the
        // top beside it.
        pen.Offer(Perch.Table, Iso(24, 2, 52));
        using (pen.Front(0, 23))
            Goods.Wheel(pen, -10, -18, 18, Gold);
        pen.Tube(Line(Iso(32, 18), Iso(32, 18, 16)), 3, Coal);
    }

    private static void DrawHookADuck(Pen pen)
    {
        var livery = Trimmings.Livery(pen);
        Trimmings.Floodlight(pen, 190);
        Trimmings.Drum(pen, 0, 102, 32, livery);
        pen.Oval(0, -32, 88, 42, Water);
        pen.Tube("M0-34V-170", 7, Gold);
        pen.Shows("rubber_duck");
        // The bird check is part of the loop condition, so a refusal ends the loop and leaves the
        // water empty. The result of the call above is not used.
        for (var duck = 0; duck < 6 && pen.Shows("bird"); duck++)
        {
            // Six ducks are spaced by sevenths of a turn starting at 0.38, which leaves one place
            // free at about 0.24, the middle of the near side. That gap is where the perch on the
            // water is offered.
            using var afloat = pen.At(Around(duck / 7.0 + 0.38, 60, 26) - Point(0, 28), flip: duck > 3);
            pen.Solid("M-13-12L-3-8Q-3-22 7-20Q12-18 11-15L17-13L10-10Q14 2 0 2Q-12 2-13-12Z", Yellow);
            pen.Dot(6, -15, 1.4, Ink);
        }

        pen.Offer(Perch.Water, 6, 0);
        // Drawn after the pole and the pool, so that the canopy covers the top of the pole at 170.
        Canopies.Parasol(pen, 170, 110, livery.Bold, 14, 0.55, livery.Pale);
        Trimmings.BulbRing(pen, 170, 108, 38);
    }

    private static void DrawHighStriker(Pen pen)
    {
        Trimmings.Drum(pen, 0, 34, 14, (Red, White));
        for (var mark = 0; mark < 7; mark++)
            pen.Rect(-13, -44 - mark * 28, 26, 28, Trimmings.Rainbow(6 - mark));
        pen.Ink("M0-16V-212", Pen.Fine);
        // The random height stays inside that scale, so the puck is neither on the base nor at the
        // bell.
        pen.Circle(0, -pen.Dice.Between(40, 190), 7, Silver);
        pen.Solid(Star(0, -232, 30, 21, 10), Red);
        pen.Circle(0, -232, 14, Gold);
        Trimmings.Bulb(pen, Point(0, -232));
        pen.Tube("M-36-66L-34-106", 3, Wood);
        pen.Rect(-52, -122, 36, 20, Bark, 5);
        Visitors.Draw(pen, Point(-60, 10), Pose.Wave);
    }

    private static void DrawPole(Pen pen)
    {
        Trimmings.Floodlight(pen, 170);
        using (pen.Inside(Rect(-5, -186, 10, 188, 4), White))
        {
            // The slanted stripes are drawn wider than the pole, 6 against 5 to each side, and
            // trimmed by the clip, which gives clean edges.
            for (var y = -180; y < 0; y += 22)
                pen.Stroke(Line(-6, y + 8, 6, y), Red, 8);
        }

        pen.GlowAtDusk(0, -196, 90, 90, Lamplight, 1);
        // The lamp is drawn as light by day too; dusk changes its colour and adds the glow
        // requested above.
        using (pen.Shining())
            pen.Circle(0, -196, 12, pen.IsDusk ? White : Butter);
    }

    private static void DrawPedestal(Pen pen)
    {
        Trimmings.Drum(pen, 0, 28, 32, Trimmings.Livery(pen), Gold);
        pen.Offer(Perch.Table, 0, -28);
    }

    private static void DrawBin(Pen pen)
    {
        pen.Solid("M-18-2V-34Q-18-52 0-52Q18-52 18-34V-2Q0 8-18-2Z", pen.Dice.Pick(Teal, Orange, Blue));
        pen.Oval(0, -26, 11, 7, Coal);
        pen.Circle(-7, -42, 4.5, White);
        pen.Circle(7, -42, 4.5, White);
        // The pupils sit slightly inward of the eye centres, 6 against 7, which gives the bin its
        // gaze.
        pen.Patch(Circle(-6, -42, 1.8).And(Circle(6, -42, 1.8)), Ink);
    }

    private static void DrawTrunk(Pen pen)
    {
        pen.Box(-28, -17, 0, 56, 34, 32, pen.Dice.Pick(Navy, Wine, Teal), length => pen.Solid(Star(length / 2, -16, 11, 5), Gold));
        // The perch is a little below the lid at 32, so whatever stands there overlaps the top and
        // does not seem to float.
        pen.Offer(Perch.Table, 0, -30);
    }

    private static void DrawRailing(Pen pen)
    {
        using var face = pen.Front(-40, 0);
        // The rail and the swags begin and end at height 32 on the edges of the 80 wide footprint,
        // so lengths set end to end join into one line. The post is in the middle for the same
        // reason.
        pen.Tube("M0-32H80M0-32Q20 0 40-32Q60 0 80-32", 2.5, White);
        pen.Tube("M40 0V-40", 5, Red);
        Trimmings.Bulb(pen, Point(40, -45));
    }
}
