/*
 * Draws a steamer, small boats, a water ball, lilies, a sea serpent and a fountain as layered
 * vector shapes. Each public prop pairs a private draw method with its size and kind, so nothing
 * is painted until the prop is drawn on a pen. The methods work in local coordinates where
 * negative y is up, and they paint from back to front, so moving a statement changes what hides
 * what. Variety comes from the pen's dice and the evening look from IsDusk. Pen scopes opened with
 * using change the origin or the light until they are disposed.
 */
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Funfair.FairFolk;

namespace Tuckaway.Art.Places.Funfair;

/// <summary>What floats on the boating lake.</summary>
internal static class Lakeside
{
    public static readonly Prop SwanBoat = new(DrawSwanBoat, 90, 90, 100, PropKind.Flat);
    public static readonly Prop BumperBoat = new(DrawBumperBoat, 60, 60, 70, PropKind.Flat);
    public static readonly Prop WaterBall = new(DrawWaterBall, 66, 66, 100, PropKind.Flat);
    public static readonly Prop Lilies = new(DrawLilies, 50, 50, 12, PropKind.Flat);
    public static readonly Prop Serpent = new(DrawSerpent, 170, 170, 130, PropKind.Flat);
    public static readonly Prop Steamer = new(DrawSteamer, 340, 150, 200, PropKind.Flat);
    public static readonly Prop Jet = new(DrawJet, 110, 110, 200, PropKind.Flat);

    private static void DrawSteamer(Pen pen)
    {
        var (bold, pale) = Trimmings.Livery(pen);
        // One outline serves the foam at -2 and the deck at 32, so both keep the same pointed bow
        // at x 190.
        Shape Deck(double z) => Polygon(Iso(-160, -60, z), Iso(110, -60, z), Iso(190, 0, z), Iso(110, 60, z), Iso(-160, 60, z));

        pen.Stroke(Deck(-2), White, 16);
        // Fills the hull side at y 60 and its run to the bow, from 0 up to 32, where the deck
        // painted next meets its top edge.
        pen.Solid(Polygon(Iso(-160, 60), Iso(110, 60), Iso(190, 0), Iso(190, 0, 32), Iso(-160, 60, 32)), Navy);
        pen.Solid(Deck(32), Wood.Lit());
        Trimmings.Floodlight(pen, 300, 50);
        pen.Box(-140, -44, 32, 210, 88, 66, White, length =>
        {
            using var lit = pen.Shining();
            // With a length of 210 the windows start at 12, 46, 80, 114, 148 and 182; the last
            // ends at 204, so none runs off the wall.
            for (var x = 12; x < length - 24; x += 34)
                pen.Rect(x, -52, 22, 32, pen.IsDusk ? Lamplight : Glass, 10);
        });
        // The cabin starts at 32 and is 66 high, so this roof begins at 98 and ends at 108, the
        // height used below for the funnel, the visitors and a perch.
        pen.Box(-150, -54, 98, 230, 108, 10, bold, top: pale);
        using (pen.At(Iso(-104, -8, 108)))
            pen.Cylinder(0, 19, 96, bold, 23, Coal, () => pen.Tube(Hoop(72, 24), 10, Gold));
        pen.Solid(Cloud(pen.Dice, -118, -284, 26, 17, 7), White);
        Visitors.Draw(pen, Iso(-34, 0, 108), Pose.Wave);
        pen.Offer(Perch.Ground, Iso(4, 30, 108));
        Visitors.Children.Draw(pen, Iso(50, -14, 108), Pose.Cheer);
        Trimmings.Bulbs(pen, Iso(-150, 54, 102), Iso(80, 54, 102));
        pen.Offer(Perch.Ground, Iso(100, 26, 32));
        Showmen.Wearing(Hats.Captain).Draw(pen, Iso(140, -4, 32), Pose.PointAt);
        // Stays open to the end of the method. At y 68 the paddle wheel and its foam lie outside
        // the hull side at 60.
        using var side = pen.Front(-50, 68);
        Goods.Wheel(pen, 0, -32, 44, Red, 8);
        pen.Solid(Cloud(pen.Dice, -6, 8, 56, 13, 11), White);
    }

    private static void DrawJet(Pen pen)
    {
        Boats.Ripple(pen, 96);
        Boats.Ripple(pen, 60);
        // Dusk swaps the water for a firework on the same ripples and returns before the jet is
        // painted.
        if (pen.IsDusk)
        {
            DrawFirework(pen);
            return;
        }

        pen.Tube("M0 0Q-24-170-70-20M0 0Q24-170 70-20M0 0Q-8-250-36-70M0 0Q8-250 36-70M0 0V-150", 5, Sky.Lit(0.5));
        pen.Solid(Cloud(pen.Dice, 0, 0, 30, 11, 8), White);
    }

    private static void DrawFirework(Pen pen)
    {
        var color = pen.Dice.Pick(Rose, Yellow, Mint);
        pen.Box(-24, -24, 0, 48, 48, 12, Wood);
        pen.Glow(0, -140, 170, 170, color, 0.8);
        using var lit = pen.Shining();
        pen.Stroke("M0-12Q-10-60 0-110", Lamplight, 3);
        // Makes the burst's centre the origin, so default below is the point the rays leave from.
        using var burst = pen.At(0, -140);
        for (var ray = 0; ray < 22; ray++)
        {
            // Even rays reach 92 by 86 and odd ones 62 by 58; the even count of 22 keeps long and
            // short alternating where the ring closes. Dividing by 22.0 avoids integer division,
            // which would give zero for each ray.
            var tip = Around(ray / 22.0, 92 - ray % 2 * 30, 86 - ray % 2 * 28);
            pen.Stroke(Curve(Lerp(default, tip, 0.2), Lerp(default, tip, 0.7) - Point(0, 10), tip), color.Lit(), 3.5);
            pen.Patch(Star(tip.X, tip.Y, 9, 3, 4), White);
        }
    }

    private static void DrawSwanBoat(Pen pen)
    {
        // Where birds are what is hidden, the boats go out as dragons.
        var isSwan = pen.Shows("bird");
        // White fills three of the four choices, which makes a pink swan the rarer one. A dragon
        // skips this roll.
        var paint = isSwan ? pen.Dice.Pick(White, White, White, Pink) : Green;
        Boats.Ripple(pen, 92);
        pen.Oval(-6, -32, 52, 15, Blue);
        Trimmings.Passenger(pen, -28, -32);
        // The second seat gets either a passenger or a free perch, so the two can't overlap.
        if (pen.Dice.Toss())
            Trimmings.Passenger(pen, 10, -30);
        else
            pen.Offer(Perch.Table, 12, -22);
        // Goes on before the body, which then hides the inner edge of either shape.
        pen.Solid(isSwan ? "M74-104L98-92L72-88Z" : "M72-108H102L92-98L102-86H72L50-122Z", Orange);
        pen.Solid("M-78-56Q-50-22 26-26Q54-34 44-70Q34-114 62-114Q84-110 76-88L62-86Q92-20 52 8Q0 22-48 8Q-76-10-78-56Z", paint);
        pen.Solid("M30-14Q0-34-54-30Q-52-18-40-16Q-42-6-26-5Q0 14 30-14Z", paint.Shaded(0.15));
        pen.Dot(66, -101, 2.6, Ink);
        if (pen.IsDusk)
            Trimmings.Bulb(pen, Point(-78, -60));
    }

    private static void DrawBumperBoat(Pen pen)
    {
        Boats.Ripple(pen, 62);
        var color = Trimmings.Rainbow(pen.Dice.Below(8));
        pen.Oval(0, -10, 44, 24, color);
        pen.Oval(0, -16, 26, 11, color.Shaded(0.9));
        Trimmings.Passenger(pen, 0, -17);
        pen.Stroke("M-30-4L-34 4M0 0V11M30-4L34 4", White, 6);
    }

    private static void DrawWaterBall(Pen pen)
    {
        Boats.Ripple(pen, 56);
        pen.Circle(0, -44, 50, Water.Lit(0.55));
        // Turns the child about the ball's centre. The feet are 36 from it and the radius is 50,
        // so they stay inside at whatever angle is rolled. The highlight follows after the scope
        // and keeps its place.
        using (pen.At(0, -44, turn: pen.Dice.Jitter(120)))
            Visitors.Children.Draw(pen, Point(0, 36), Pose.Dance);
        pen.Stroke("M-38-56Q-32-80-10-85", White, 5);
    }

    private static void DrawLilies(Pen pen)
    {
        foreach (var at in (ReadOnlySpan<SKPoint>)[Point(-22, -6), Point(20, -9), Point(2, 10)])
        {
            using (pen.At(at, pen.Dice.Between(0.8, 1.15), flip: pen.Dice.Toss()))
                pen.Solid("M0 0L18 4Q4 13-14 7Q-26-2-10-8Q10-12 20-3Z", Green);
        }

        pen.GlowAtDusk(0, 0, 50, 36, Lamplight, 0.8);
        using (pen.Shining())
            pen.Solid("M0 8L-11-4L-4-1L0-10L4-1L11-4Z", Pink);
    }

    private static void DrawSerpent(Pen pen)
    {
        // Four separate strokes: tail, two humps and neck. Their ends at the water are the x
        // values of the foam below, so change the two together.
        const string Coils = "M-150-4Q-150-40-172-46M-110 0C-110-76-40-76-40 0M0 4C0-84 70-84 70 4M116 6Q104-70 122-112";
        var scales = pen.Dice.Pick(Green, Plum, Orange);
        pen.Tube(Coils, 24, scales);
        foreach (var x in (ReadOnlySpan<double>)[-150, -110, -40, 0, 70, 116])
            pen.Solid(Cloud(pen.Dice, x, 10, 20, 7, 7), White);
        // Three bulbs follow the first hump, whose curve peaks at (-75, -57), three quarters of
        // the way to its control points at -76. The fourth sits on the neck.
        foreach (var at in (ReadOnlySpan<SKPoint>)[Point(-98, -40), Point(-75, -57), Point(-52, -40), Point(112, -60)])
            Trimmings.Bulb(pen, at);
        pen.Solid("M108-136L104-164L122-144L130-166L138-140Z", Gold);
        pen.Solid("M100-118Q104-150 140-140L178-126Q182-100 140-98Q102-92 100-118Z", scales);
        pen.Circle(132, -126, 8, White);
        pen.Dot(134, -126, 3, Ink);
        pen.Ink("M138-110Q156-104 174-112");
        // The second hump's centre line peaks near y -62 at x 35, so with a tube width of 24 this
        // lies just below its upper edge.
        pen.Offer(Perch.Roof, 35, -70);
    }
}
