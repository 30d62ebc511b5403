/*
 * Draws the large centrepieces of a square, and the paving rings that can be painted round them.
 * Each is a stack of cylinders whose bases are given as plain heights, so raising a lower one
 * means moving those above. Carousel and Bandstand split their ring of horses or posts into a far
 * part, painted before the middle, and a near part painted after it, with the roof last. Folk
 * passed in supplies the riders and players.
 */
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;

namespace Tuckaway.Art.Props;

/// <summary>What stands in the middle of a square or a green.</summary>
public static class Plazas
{
    /// <summary>
    /// Scaling wraps the finished prop, so the numbers in DrawFountain are those before the factor
    /// of 1.15.
    /// </summary>
    public static readonly Prop Fountain = new Prop(DrawFountain, 250, 250, 130).Scaled(1.15);

    public static Prop Carousel(Folk riders) =>
        new(pen => DrawCarousel(pen, riders), 260, 260, 320, PropKind.Building) { Reach = 200 };

    public static Prop Bandstand(Folk band) =>
        new(pen => DrawBandstand(pen, band), 240, 240, 300, PropKind.Building) { Reach = 190 };

    /// <summary>Paints rings of paving stones on a lot.</summary>
    public static void PaintRosette(this Lot lot, double x, double y, double radius, SKColor accent) => lot.Paint(pen =>
    {
        var paving = lot.Terrain.Color;
        using var flat = pen.Top();
        using var middle = pen.At(x, y);
        pen.Circle(0, 0, radius, paving.Lit(0.3));
        // Rings go inwards in steps of 26 and stop before the clear middle of 100. A radius of 200
        // gives rings at 178, 152 and 126; a radius of 122 or less gives just the plain disc.
        for (var ring = 0; radius - 22 - ring * 26 > 100; ring++)
        {
            var reach = radius - 22 - ring * 26;
            // One stone for every 32 of circumference, rounded down so that they never crowd: at
            // 178 that is 1118 / 32, or 34 stones, spread evenly so the remainder widens the
            // joints slightly.
            var stones = (int)(reach * Math.Tau / 32);
            for (var i = 0; i < stones; i++)
            {
                using var stone = pen.At(Around((double)i / stones, reach, reach), turn: 360.0 * i / stones);
                // Accents fall on the outermost ring and every fourth one inwards. Mixing in some
                // paving at random keeps the stones from looking uniform.
                var isAccent = ring % 4 == 0;
                pen.Patch(Rect(-11, -14, 22, 28, 5),
                    isAccent ? accent.Mix(paving, pen.Dice.Between(0.15, 0.5)) : paving.Shaded(pen.Dice.Between(0, 0.25)));
                if (isAccent && pen.Style.LineArt)
                    pen.Stroke(Rect(-11, -14, 22, 28, 5), accent);
            }
        }
    });

    private static void DrawFountain(Pen pen)
    {
        pen.Cylinder(-4, 184, 10, Stone);
        // Stands on the step, whose top is at -4 + 10 = 6, and puts the rim at 6 + 36 = 42, the
        // height used for the basin's opening below.
        pen.Cylinder(6, 160, 36, Stone, top: Cream, decorate: () =>
        {
            // Joints 1 to 11 of 24 cover the near half of the ring; those on the far half would be
            // hidden.
            for (var joint = 1; joint < 12; joint++)
                pen.Stroke(Line(Around(joint / 24.0, 160, 80), Around(joint / 24.0, 160, 80) - Point(0, 42)), Stone.Shaded(0.8));
        });
        using (pen.Inside(Oval(0, -42, 138, 67), Stone.Shaded(0.4)))
        {
            // The water lies 12 below the rim, and since it is trimmed to the opening, a strip of
            // the dark inner wall shows at the back.
            pen.Oval(0, -30, 138, 67, Water.Lit(0.15));
            pen.Stroke(Oval(0, -32, 50, 24).And(Oval(0, -32, 84, 40)).And(Oval(0, -32, 112, 54)), Water.Lit(0.6));
        }

        pen.GlowAtDusk(0, -50, 190, 120, Sky, 0.6);
        // The spots in the basin are offered before the pillar, bowl and jets, which are painted
        // after them.
        pen.Offer(Perch.Water, 72, -14);
        pen.Offer(Perch.Water, -70, -8);
        pen.Offer(Perch.Table, -104, 14);
        pen.Cylinder(34, 30, 22, Stone, 20);
        pen.Cylinder(56, 14, 44, Stone);
        using (pen.Inside("M-72-122Q-60-84 0-84Q60-84 72-122Z", Stone))
            pen.Shade(Rect(pen.IsMirrored ? -84 : 24, -130, 60, 60));
        pen.Oval(0, -122, 72, 28, Cream);
        pen.Oval(0, -122, 60, 21, Water.Lit(0.2));
        pen.Cylinder(122, 14, 26, Stone, 10);
        using (pen.At(0, -146))
            DrawLeapingFish(pen);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // The top jet leaves at -216, near the top of the fish (-146 - 72), and lands in the
            // upper bowl. The next falls from the bowl's edge into the basin, and the last springs
            // from under the bowl.
            DrawJet(pen, Point(side * 2, -216), Point(side * 44, -262), Point(side * 48, -124));
            DrawJet(pen, Point(side * 68, -116), Point(side * 100, -110), Point(side * 108, -44));
            DrawJet(pen, Point(side * 22, -98), Point(side * 32, -86), Point(side * 33, -8));
        }
    }

    private static void DrawLeapingFish(Pen pen)
    {
        using (pen.Inside("M-6 0Q-30-4-26-30Q-22-52-4-58L-10-70L2-65L12-72L9-57Q22-44 14-26Q8-14 20-14L32-26L32-10L42 0Z", Gold))
            pen.Stroke("M-19-34q5 7 10 0m2 0q5 7 10 0M-17-25q5 7 10 0m2 0q5 7 10 0M-15-16q5 7 10 0m2 0q5 7 10 0", Orange);
        pen.Solid("M-24-34L-38-34L-27-18Z", Orange);
        pen.Circle(-4, -47, 4, White);
        pen.Dot(-4, -47, 1.6, Ink);
    }

    private static void DrawJet(Pen pen, SKPoint spout, SKPoint crest, SKPoint splash)
    {
        // Three strokes on one curve, from wide and dark to thin and white, give the jet a body
        // with edges. The order matters, as the wide stroke would hide the others; the foam covers
        // the landing point.
        pen.Stroke(Curve(spout, crest, splash), Water.Mix(Blue, 0.3), 7);
        pen.Stroke(Curve(spout, crest, splash), Sky, 4.6);
        pen.Stroke(Curve(spout, crest, splash), White);
        pen.Patch(Cloud(pen.Dice, splash.X, splash.Y, 12, 5, 7), White);
    }

    private static void DrawCarousel(Pen pen, Folk riders)
    {
        const int Horses = 7;
        var color = pen.Dice.Pick(Red, Red, Blue, Plum);
        pen.Shows("rocking_horse");
        pen.Cylinder(0, 180, 18, color, top: Butter);
        pen.GlowAtDusk(0, -70, 300, 200, Lamplight, 1);
        // With the offset of 0.05, horses 4 to 6 lie on the far side and 3 at the far left, clear
        // of the column, so they can precede it. Horses 0 to 2 are in front and must follow it.
        for (var horse = 3; horse < Horses; horse++)
            DrawMount(horse);
        pen.Cylinder(18, 42, 170, Teal, decorate: () =>
        {
            using (pen.Shining())
                pen.Solid(Rect(-37, -110, 18, 80, 9).And(Rect(-9, -110, 18, 80, 9)).And(Rect(19, -110, 18, 80, 9)), Butter);
        });
        pen.Offer(Perch.Ground, 44, 38);
        for (var horse = 0; horse < 3; horse++)
            DrawMount(horse);
        Canopies.Parasol(pen, 215, 195, color, 16, 0.66);
        pen.Offer(Perch.Roof, -60, -190);
        Canopies.Flag(pen, Point(0, -346), Gold);

        void DrawMount(int horse)
        {
            var place = Around((double)horse / Horses + 0.05, 135, 66);
            // Raises the foot by 18 to the platform's top. Horses on the far side are flipped, so
            // that the ring seems to turn one way.
            using var pole = pen.At(place - Point(0, 18), flip: place.Y < 0);
            pen.Tube("M0 0V-170", 3, Gold);
            // Set after the pole is drawn, so the pole stays on the platform while the horse
            // moves: even numbers hang at 22, odd ones at 34.
            using var height = pen.At(0, -22 - horse % 2 * 12);
            var coat = pen.Dice.Pick(White, White, Pink, Sky);
            pen.Tube("M-22-22Q-36-24-35-6", 5, Gold);
            pen.Tube("M-15-14L-26 3M14-14L27-9L24 1", 5, coat);
            pen.Solid("M-24-18Q-24-30-8-29H10L17-50L21-56L24-49L39-38Q38-30 27-35Q28-8 10-9H-14Q-24-9-24-18Z", coat);
            pen.Dot(27, -43, 1.7, Ink);
            pen.Rect(-10, -31, 18, 13, Red, 4);
            riders.Children.Draw(pen, Point(-2, -10), pen.Dice.Pick(Pose.Sit, Pose.Ride));
        }
    }

    private static void DrawBandstand(Pen pen, Folk band)
    {
        const int Posts = 8;
        const double Floor = 36;
        var roof = pen.Dice.Pick(Teal, Pine, Terracotta);
        pen.Cylinder(0, 168, Floor, Cream, top: Wood.Lit(), decorate: () =>
        {
            for (var x = -150; x < 168; x += 25)
                pen.Stroke(Line(x, -40, x, 90), Stone.Shaded(0.4));
        });
        pen.GlowAtDusk(0, -80, 280, 190, Lamplight, 1);
        // Posts 4 to 7 form the far half and go behind the players; posts 0 to 3 come after the
        // players and stand in front.
        DrawPosts(first: Posts / 2);
        band.Draw(pen, Point(-4, -48), Pose.Cheer);
        band.Draw(pen, Point(-96, -22), Pose.Stand with { IsLively = true }, Held.Squeezebox);
        band.Draw(pen, Point(94, -20), Pose.Talk, Held.Newspaper, flip: true);
        pen.Offer(Perch.Ground, 46, 10);
        band.Draw(pen, Point(-14, 22), Pose.Dance);
        DrawPosts(first: 0);
        Canopies.Parasol(pen, 236, 188, roof, 8, 0.5, roof.Lit(0.15));
        pen.Offer(Perch.Roof, 70, -206);
        pen.Cylinder(318, 20, 26, Cream);
        // Rests on the small cylinder, whose top is at 318 + 26 = 344.
        Canopies.Parasol(pen, 344, 34, roof, 8, 0.9, roof);

        void DrawPosts(int first)
        {
            for (var post = first; post < first + Posts / 2; post++)
            {
                var foot = Around((post + 0.5) / Posts, 156, 76) - Point(0, Floor);
                // Keeping X makes the post upright, while 0.72 flattens the ring at the top to
                // suit the view: feet at about -65 behind and -7 in front end at about -252 and
                // -210.
                pen.Tube(Line(foot, Point(foot.X, foot.Y * 0.72 - 205)), 6, White);
                Plants.Blooms(pen, foot.X, foot.Y, 16, 4);
            }
        }
    }
}
