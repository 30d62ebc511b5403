/*
 * Draws the walk-up attractions of the fair, from a clown-faced fun house to a ball pit, each
 * through a prop that holds its draw method and size. The larger stalls build a box first and then
 * open a Front scope, after which coordinates are flat on the facade with y 0 at its foot. Details
 * are layered from back to front, and Inside scopes clip figures to an opening. The order of the
 * loops matters as much as their numbers, because depth comes from what is painted later.
 */
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Funfair.FairFolk;

namespace Tuckaway.Art.Places.Funfair;

/// <summary>Small amusements to stop at between the rides.</summary>
internal static class Sideshows
{
    public static readonly Prop FunHouse = new(DrawFunHouse, 240, 160, 280, PropKind.Building);
    public static readonly Prop PuppetShow = new(DrawPuppetShow, 110, 70, 210, PropKind.Building);
    public static readonly Prop Organ = new(DrawOrgan, 190, 70, 200, PropKind.Building);
    public static readonly Prop Mirrors = new(DrawMirrors, 200, 20, 130);
    public static readonly Prop PrizeWheel = new(DrawPrizeWheel, 70, 70, 180);
    public static readonly Prop BallPit = new(DrawBallPit, 170, 170, 60);
    public static readonly Prop FlowerBed = new(DrawFlowerBed, 150, 150, 40, PropKind.Flat);

    private static void DrawFunHouse(Pen pen)
    {
        // Wall and wig colours are picked as a pair, which limits the result to three matched
        // combinations.
        var (paint, wig) = pen.Dice.Pick((Yellow, Red), (Teal, Orange), (Blue, Gold));
        Trimmings.Floodlight(pen, 280);
        pen.Box(-116, -76, 0, 232, 140, 160, paint, length =>
        {
            // Spots fill columns of three: spot / 3 is the column, spot % 3 the row, and odd
            // columns sit 18 higher. Spot 4 is column 1, row 1, so it lands at x 64 and y -24 - 52
            // - 18 = -94.
            for (var spot = 0; spot < length / 13; spot++)
                pen.Circle(20 + spot / 3 * 44, -24 - spot % 3 * 52 - spot / 3 % 2 * 18, 10, White);
        }, paint.Lit(0.5));
        pen.Offer(Perch.Roof, Iso(96, -30, 160));
        pen.Offer(Perch.Wall, Iso(116, -10, 60));
        // The box's front wall is at y 64, so the face stands 4 in front of it. Both scopes last
        // to the end of the method.
        using var face = pen.Front(0, 68);
        using var sunlit = pen.InShade(0.1);
        // The wig goes on before the face, which leaves just its outer fringe showing.
        pen.Solid(Cloud(pen.Dice, 0, -170, 116, 62, 12), wig);
        pen.Solid("M-88 0Q-116-220 0-220Q116-220 88 0Z", White);
        pen.Solid("M-44-210L6-296L44-210Q0-196-44-210Z", Plum);
        Trimmings.Bulb(pen, Point(6, -298));
        foreach (var x in (ReadOnlySpan<double>)[-38, 38])
        {
            pen.Solid(Star(x, -162, 31, 18, 4), Sky);
            pen.Dot(x, -162, 9, Ink);
        }

        pen.Solid("M-66 0Q-84-112-50-112Q0-96 50-112Q84-112 66 0Z", Red);
        // The teeth start at -96, above the mouth's upper edge, which sags to about -86 in the
        // middle; the clip trims them to the lip.
        using (pen.Inside("M-48 0Q-60-94-42-92Q0-80 42-92Q60-94 48 0Z", Coal))
            pen.Solid("M-30-96V-70H0V-96ZM0-96V-70H30V-96Z", White);
        pen.Offer(Perch.Ground, 0, 0);
        pen.Circle(0, -126, 20, Red);
        Trimmings.Bulbs(pen, Point(-104, 0), Point(-104, -130));
        Trimmings.Bulbs(pen, Point(104, 0), Point(104, -130));
    }

    private static void DrawPuppetShow(Pen pen)
    {
        var (bold, pale) = Trimmings.Livery(pen);
        Trimmings.Floodlight(pen, 190);
        pen.Box(-55, -35, 0, 110, 70, 170, pale, length => Trimmings.Stripes(pen, length, 170, bold, 12));
        pen.Offer(Perch.Roof, Iso(30, -10, 170));
        using var face = pen.Front(0, 35);
        // The opening ends at y -80 and the clown's feet are at -68, so the clip cuts off the legs
        // as a stage front would.
        using (pen.Inside(Rect(-46, -156, 92, 76, 6), Sky))
        {
            Clowns.Draw(pen, Point(-22, -68), Pose.Cheer, scale: 0.62);
            pen.Solid("M22-78V-104L-2-108L20-116L2-132L34-124Q46-110 42-78Z", Green);
            pen.Circle(30, -124, 4, White);
        }

        // Painted outside the clip, so this ledge can cover the opening's lower edge at -80.
        pen.Rect(-54, -84, 108, 9, Gold, 3);
        using (pen.At(0, -164))
            Trimmings.Crest(pen, 58, 46, bold);
    }

    private static void DrawOrgan(Pen pen)
    {
        var paint = pen.Dice.Pick(Wine, Teal, Plum);
        Trimmings.Floodlight(pen, 230);
        pen.Box(-92, -32, 18, 184, 60, 130, paint, length => pen.Stroke(Rect(6, -124, length - 12, 118, 8), Gold, 3));
        pen.Offer(Perch.Roof, Iso(76, -10, 148));
        using var face = pen.Front(0, 30);
        using (pen.At(0, -146))
            Trimmings.Crest(pen, 88, 60, paint);
        for (var pipe = -4; pipe <= 4; pipe++)
        {
            // The middle pipe is 96 long and the outermost 96 - 44 = 52. They share a foot at -52,
            // which the cream strip below covers.
            var length = 96 - Math.Abs(pipe) * 11;
            pen.Rect(pipe * 17 - 7, -52 - length, 14, length, Gold, 5);
            pen.Dot(pipe * 17, -68, 3, Ink);
        }

        pen.Rect(-86, -56, 172, 16, Cream, 5);
        Goods.Wheel(pen, -58, -18, 19, Red);
        Goods.Wheel(pen, 58, -18, 19, Red);
    }

    private static void DrawMirrors(Pen pen)
    {
        using var face = pen.Front(0, 0);
        using var sunlit = pen.InShade(0);
        // The pairs are horizontal and vertical scales: thin and tall, wide and squat, and upside
        // down through a negative height.
        foreach (var (index, (wide, tall)) in new[] { (0.5, 1.1), (1.5, 0.55), (1.0, -0.85) }.Index())
        {
            using var mirror = pen.At(index * 68 - 68, 0);
            pen.Rect(-32, -136, 64, 136, Trimmings.Rainbow(index * 3), 16);
            Trimmings.Bulb(pen, Point(0, -138));
            // The clip is set before the stretch, so the glass keeps its shape while the figure is
            // distorted. A flipped figure starts at -116 instead of -12: a point 100 above its
            // feet then lands at -116 + 85 = -31, still within the glass. Using the same seed each
            // time shows one visitor in three mirrors.
            using (pen.Inside(Rect(-25, -128, 50, 120, 12), Sky.Lit()))
            using (pen.At(0, tall < 0 ? -116 : -12))
            using (pen.Stretched(wide, tall))
            using (pen.Seeded(3))
                Visitors.Draw(pen, default, Pose.Wave);
        }
    }

    private static void DrawPrizeWheel(Pen pen)
    {
        pen.Tube("M-28 0L0-110L28 4", 6, White);
        using (pen.At(0, -116))
        {
            pen.Circle(0, 0, 64, Gold);
            for (var wedge = 0; wedge < 16; wedge++)
            {
                // Neighbouring wedges share an edge, and the last one ends at 16 / 16, a full
                // turn, where the first began.
                var (from, to) = (Around(wedge / 16.0, 54, 54), Around((wedge + 1) / 16.0, 54, 54));
                pen.Solid(Polygon(default, from, to), Trimmings.Rainbow(wedge));
            }

            // A radius of 60 puts the bulbs on the gold rim left between the wedges at 54 and the
            // disc's edge at 64.
            for (var bulb = 0; bulb < 12; bulb++)
                Trimmings.Bulb(pen, Around(bulb / 12.0, 60, 60));
            pen.Circle(0, 0, 11, White);
            pen.Solid("M-9-76H9L0-50Z", Red);
        }

        Showmen.Draw(pen, Point(-62, 14), Pose.PointAt);
    }

    private static void DrawBallPit(Pen pen)
    {
        Trimmings.Drum(pen, 0, 118, 34, Trimmings.Livery(pen));
        pen.Oval(0, -34, 104, 50, Navy);
        // Rows run from far to near, so nearer balls cover farther ones.
        for (var row = -3; row <= 3; row++)
        {
            // Half the row's length on an ellipse: 96 for row 0 and 96 * 0.5 = 48 for rows -3 and
            // 3. Beyond those rows, row 4 would take the root of a negative number and draw no
            // balls, as comparisons with NaN are false.
            var reach = 96 * Math.Sqrt(1 - row * row / 12.0);
            // People and the perch come before their own row's balls, so that row and the nearer
            // ones bury them.
            if (row is -1 or 1)
                Trimmings.Passenger(pen, row * 44, row * 13 - 42, flip: row > 0);
            if (row == 2)
                pen.Offer(Perch.Table, -24, -10);
            for (var x = -reach; x <= reach; x += 17)
                pen.Circle(x, row * 13 - 36 + pen.Dice.Jitter(3), 9, Trimmings.Rainbow(pen.Dice.Below(8)).Lit(0.15));
        }
    }

    private static void DrawFlowerBed(Pen pen)
    {
        pen.Cylinder(0, 102, 12, Cream);
        pen.Oval(0, -12, 90, 43, Green);
        pen.Offer(Perch.Ground, 44, -14);
        Plants.Bush.DrawAt(pen, Point(0, -12), 1.15);
        // Ordered from the far side to the near side so that nearer flowers overlap. The gap at
        // 0.7 and 0.8 is directly behind the bush, which is already painted and would be covered
        // by patches there.
        foreach (var turns in (ReadOnlySpan<double>)[0.6, 0.9, 0, 0.5, 0.1, 0.4, 0.2, 0.3])
            Plants.FlowerPatch.DrawAt(pen, Around(turns, 64, 30) - Point(0, 8));
    }
}
