using Tuckaway.Art.People;
using static Tuckaway.Art.Places.Funfair.FairFolk;

namespace Tuckaway.Art.Places.Funfair;

/// <summary>The paint, bulbs and seats that every ride and booth is fitted with.</summary>
internal static class Trimmings
{
    private static readonly SKColor[] Colors = [Red, Gold, Teal, Rose, Blue, Orange, Plum, Green];

    public static SKColor Rainbow(int index) => Colors[index % Colors.Length];

    /// <summary>A strong colour and a pale one that go together.</summary>
    public static (SKColor Bold, SKColor Pale) Livery(Pen pen) =>
        pen.Dice.Pick((Red, White), (Red, Butter), (Blue, White), (Teal, Cream), (Plum, Butter), (Wine, Pink), (Orange, Cream));

    public static void Bulb(Pen pen, SKPoint at)
    {
        pen.GlowAtDusk(at.X, at.Y, 26, 26, Lamplight, 0.75);
        using var lit = pen.Shining();
        pen.Dot(at.X, at.Y, 4.2, pen.IsDusk ? White : Butter);
        if (!pen.IsDusk)
            pen.Ink(Circle(at.X, at.Y, 4.2), 1.2);
    }

    public static void Bulbs(Pen pen, SKPoint from, SKPoint to, double spacing = 24)
    {
        var count = (int)((to - from).Length / spacing) + 1;
        for (var i = 0; i < count; i++)
            Bulb(pen, Lerp(from, to, (i + 0.5) / count));
    }

    /// <summary>Bulbs along the near half of a level ring.</summary>
    public static void BulbRing(Pen pen, double z, double radiusX, double radiusY)
    {
        var count = (int)(radiusX / 12);
        for (var i = 0; i < count; i++)
            Bulb(pen, Around((i + 0.5) / count / 2, radiusX, radiusY) - Point(0, z));
    }

    /// <summary>The pool of light that an attraction stands in after dark.</summary>
    public static void Floodlight(Pen pen, double radius, double z = 0)
    {
        pen.GlowAtDusk(0, -z, radius, radius * 0.6, Lamplight, 1);
    }

    /// <summary>A striped cylinder or cone.</summary>
    public static void Drum(
        Pen pen, double z, double radius, double height, (SKColor Bold, SKColor Pale) livery, SKColor? top = null) =>
        pen.Cylinder(z, radius, height, livery.Pale, top: top, decorate: () =>
        {
            var stripes = Math.Max(5, (int)(radius / 14) | 1);
            for (var i = 0; i < stripes; i += 2)
            {
                var (right, left) = (Around(i / 2.0 / stripes, radius, 0).X, Around((i + 1) / 2.0 / stripes, radius, 0).X);
                pen.Stripe(Rect(left, -z - height, right - left, height + radius), livery.Bold);
            }
        });

    /// <summary>Upright stripes over a wall that rises from the origin.</summary>
    public static void Stripes(Pen pen, double length, double height, SKColor color, double width = 16)
    {
        for (var x = 0.0; x < length; x += 2 * width)
            pen.Stripe(Rect(x, -height, width, height), color);
    }

    /// <summary>An arched board with a sunburst, a star and bulbs, standing on the origin.</summary>
    public static void Crest(Pen pen, double halfWidth, double height, SKColor color)
    {
        var arch = Enumerable.Range(0, 21).Select(i => Around(0.5 + i / 40.0, halfWidth, height)).ToArray();
        using (pen.Inside(Polygon(arch), color))
        {
            for (var i = 0; i < 20; i += 4)
                pen.Patch(Polygon(default, arch[i + 1], arch[i + 2], arch[i + 3]), color.Lit(0.4));
        }

        pen.Solid(Star(0, -height * 0.42, height * 0.36, height * 0.17), Yellow);
        for (var i = 0; i <= 20; i += halfWidth > 100 ? 1 : 2)
            Bulb(pen, arch[i]);
    }

    /// <summary>Someone from the waist up, to be sat behind the side of a car whose rim is at a point.</summary>
    public static void Passenger(Pen pen, double x, double y, double scale = 0.85, bool flip = false)
    {
        using var seat = pen.At(x, y, scale, flip: flip);
        using var aboveRim = pen.Within(Rect(-60, -130, 120, 138));
        var isChild = pen.Dice.Chance(0.4);
        var pose = pen.Dice.Pick(Pose.Cheer, Pose.Cheer, Pose.Ride, Pose.Sit);
        (isChild ? Visitors.Children : Visitors).Draw(pen, Point(0, isChild ? 22 : 36), pose);
    }
}
