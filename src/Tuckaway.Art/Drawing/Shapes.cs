/*
 * Builds each outline as a new Shape from plain numbers, in units with y down, so clockwise means
 * clockwise on the screen. Point narrows doubles to Skia's floats, and the rest goes through it.
 * Polygon is a closed Line, and Rect, Star and Hull end in Polygon when their edges are straight.
 * Cloud alone takes dice, so its result depends on their state.
 */
namespace Tuckaway.Art.Drawing;

/// <summary>Points and the common outlines.</summary>
public static class Shapes
{
    public static SKPoint Point(double x, double y) => new((float)x, (float)y);

    /// <summary>Where a point of the world appears: x runs down to the right, y down to the left and z up.</summary>
    public static SKPoint Iso(double x, double y, double z = 0) => Point(x - y, (x + y) / 2 - z);

    /// <summary>
    /// The amount is not clamped: 0 gives the start, 1 the end, and values beyond extend the line.
    /// </summary>
    public static SKPoint Lerp(SKPoint from, SKPoint to, double amount) =>
        Point(from.X + (to.X - from.X) * amount, from.Y + (to.Y - from.Y) * amount);

    /// <summary>A point of an ellipse around the origin, a share of a full turn clockwise from its right end.</summary>
    public static SKPoint Around(double turns, double radiusX, double radiusY) =>
        Point(radiusX * Math.Cos(turns * Math.Tau), radiusY * Math.Sin(turns * Math.Tau));

    /// <summary>
    /// Four quarter turns, clockwise from the right end.
    /// </summary>
    public static Shape Oval(double x, double y, double radiusX, double radiusY) => new Shape()
        .MoveTo(x + radiusX, y)
        .RoundTo(Point(x + radiusX, y + radiusY), Point(x, y + radiusY))
        .RoundTo(Point(x - radiusX, y + radiusY), Point(x - radiusX, y))
        .RoundTo(Point(x - radiusX, y - radiusY), Point(x, y - radiusY))
        .RoundTo(Point(x + radiusX, y - radiusY), Point(x + radiusX, y))
        .Close();

    public static Shape Circle(double x, double y, double radius) => Oval(x, y, radius, radius);

    public static Shape Rect(double left, double top, double width, double height, double corner = 0)
    {
        var (right, bottom) = (left + width, top + height);
        if (corner <= 0)
            return Polygon(Point(left, top), Point(right, top), Point(right, bottom), Point(left, bottom));

        // Arcs on one side must not overlap: a 20 by 8 rectangle with corner 10 gets 4, and so two
        // half-round ends.
        corner = Math.Min(corner, Math.Min(width, height) / 2);
        return new Shape()
            .MoveTo(left + corner, top)
            .LineTo(right - corner, top).RoundTo(Point(right, top), Point(right, top + corner))
            .LineTo(right, bottom - corner).RoundTo(Point(right, bottom), Point(right - corner, bottom))
            .LineTo(left + corner, bottom).RoundTo(Point(left, bottom), Point(left, bottom - corner))
            .LineTo(left, top + corner).RoundTo(Point(left, top), Point(left + corner, top))
            .Close();
    }

    public static Shape Line(double fromX, double fromY, double toX, double toY) =>
        new Shape().MoveTo(fromX, fromY).LineTo(toX, toY);

    /// <summary>
    /// Needs at least one point, since the first is read unchecked. The outline stays open.
    /// </summary>
    public static Shape Line(params ReadOnlySpan<SKPoint> points)
    {
        var shape = new Shape().MoveTo(points[0]);
        foreach (var point in points[1..])
            shape.LineTo(point);
        return shape;
    }

    public static Shape Polygon(params ReadOnlySpan<SKPoint> points) => Line(points).Close();

    public static Shape Curve(SKPoint from, SKPoint control, SKPoint to) => new Shape().MoveTo(from).QuadTo(control, to);

    /// <summary>The near half of a level ring at a height above the origin: a hoop on a barrel.</summary>
    public static Shape Hoop(double height, double radius) => new Shape()
        .MoveTo(-radius, -height)
        .RoundTo(Point(-radius, radius / 2 - height), Point(0, radius / 2 - height))
        .RoundTo(Point(radius, radius / 2 - height), Point(radius, -height));

    public static Shape Star(double x, double y, double outerRadius, double innerRadius, int points = 5)
    {
        var corners = new SKPoint[points * 2];
        for (var i = 0; i < corners.Length; i++)
        {
            var radius = i % 2 == 0 ? outerRadius : innerRadius;
            // Taking off a quarter turn puts the first tip at the top. Five points make ten
            // corners, 36 degrees apart, with tips at the even ones.
            corners[i] = Point(x, y) + Around((double)i / corners.Length - 0.25, radius, radius);
        }

        return Polygon(corners);
    }

    /// <summary>An ellipse of uneven puffs: foliage, wool, smoke.</summary>
    public static Shape Cloud(Dice dice, double x, double y, double radiusX, double radiusY, int puffs, double swell = 0.62)
    {
        // The number and order of rolls are part of the look: changing them alters the cloud that
        // a seed gives, and what later rolls from the same dice yield.
        var start = dice.Between(0, 1);
        var dents = new SKPoint[puffs];
        for (var i = 0; i < puffs; i++)
        {
            var reach = dice.Between(0.93, 1.05);
            // The jitter is added before dividing, so it shrinks with the spacing as puffs grow in
            // number. One reach for both radii moves a dent straight in or out.
            dents[i] = Point(x, y) + Around(start + (i + dice.Jitter(0.2)) / puffs, radiusX * reach, radiusY * reach);
        }

        var shape = new Shape().MoveTo(dents[0]);
        for (var i = 0; i < puffs; i++)
        {
            // The remainder joins the last dent to the first.
            var (from, to) = (dents[i], dents[(i + 1) % puffs]);
            // The chord turned a quarter, which points outward because the dents run clockwise.
            // From (0, -20) to (10, -20) it is (0, -4.34) at the default swell, and the curve
            // rises three quarters of that.
            var outward = Point((to.Y - from.Y) * swell * 0.7, (from.X - to.X) * swell * 0.7);
            shape.CubicTo(Lerp(from, to, 0.08) + outward, Lerp(from, to, 0.92) + outward, to);
        }

        return shape.Close();
    }

    /// <summary>The tightest convex outline around the points.</summary>
    public static Shape Hull(IEnumerable<SKPoint> points)
    {
        // Sorted by x, then y, the points can be swept in one pass per half: along the top, then
        // back along the bottom. At least two are needed.
        var sorted = points.OrderBy(point => point.X).ThenBy(point => point.Y).ToList();
        var hull = new List<SKPoint>();
        for (var half = 0; half < 2; half++)
        {
            // Keeps the second half from removing corners that the first has settled.
            var start = hull.Count;
            foreach (var point in sorted)
            {
                // Drops the last corner unless the path turns clockwise there. Zero counts as no
                // turn, so (1, 0) goes between (0, 0) and (2, 0).
                while (hull.Count > start + 1 && Cross(hull[^1] - hull[^2], point - hull[^2]) <= 0)
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }

            // Each half ends where the other begins, so that point would appear twice.
            hull.RemoveAt(hull.Count - 1);
            sorted.Reverse();
        }

        return Polygon([.. hull]);
    }

    /// <summary>
    /// Positive when b lies clockwise of a on the screen, zero when they are parallel.
    /// </summary>
    private static float Cross(SKPoint a, SKPoint b) => a.X * b.Y - a.Y * b.X;
}
