/*
 * Records an outline as a list of segments in drawing order, either parsed from path data or built
 * by chained calls. The building methods change the shape itself and return it, so a chain yields
 * one object and not copies. Pen passes the finished shape to its Hand, which traces it under the
 * current transform.
 */
namespace Tuckaway.Art.Drawing;

/// <summary>An outline in the pen's own units, y down. SVG path data converts to one.</summary>
public sealed class Shape
{
    private readonly List<Segment> segments = [];

    internal List<Segment> Segments => segments;

    /// <summary>
    /// Lets path data stand wherever a Shape is expected; malformed text throws a FormatException
    /// from Parse.
    /// </summary>
    public static implicit operator Shape(string pathData) => Parse(pathData);

    public static Shape Parse(string pathData)
    {
        using var path = SKPath.ParseSvgPathData(pathData) ?? throw new FormatException($"Bad path data: {pathData}");
        using var iterator = path.CreateRawIterator();
        // Room for the longest verb, a cubic: its start and three more points.
        Span<SKPoint> points = stackalloc SKPoint[4];
        var shape = new Shape();
        for (var verb = iterator.Next(points); verb != SKPathVerb.Done; verb = iterator.Next(points))
        {
            // Only a move has its own point at index 0; for other verbs that is where the last
            // segment ended, so it is skipped. Points that a verb does not use may be leftovers.
            shape.segments.Add(verb == SKPathVerb.Move
                ? new Segment(verb, points[0])
                : new Segment(verb, points[1], points[2], points[3], verb == SKPathVerb.Conic ? iterator.ConicWeight() : 1));
        }

        return shape;
    }

    public Shape MoveTo(SKPoint point) => Add(new Segment(SKPathVerb.Move, point));

    public Shape MoveTo(double x, double y) => MoveTo(Point(x, y));

    public Shape LineTo(SKPoint point) => Add(new Segment(SKPathVerb.Line, point));

    public Shape LineTo(double x, double y) => LineTo(Point(x, y));

    public Shape QuadTo(SKPoint control, SKPoint end) => Add(new Segment(SKPathVerb.Quad, control, end));

    public Shape QuadTo(double controlX, double controlY, double x, double y) => QuadTo(Point(controlX, controlY), Point(x, y));

    public Shape CubicTo(SKPoint first, SKPoint second, SKPoint end) => Add(new Segment(SKPathVerb.Cubic, first, second, end));

    /// <summary>A quarter of an ellipse that rounds off <paramref name="corner"/>.</summary>
    public Shape RoundTo(SKPoint corner, SKPoint end) => Add(new Segment(SKPathVerb.Conic, corner, end, Weight: 0.7071068f));

    public Shape Close() => Add(new Segment(SKPathVerb.Close, default));

    /// <summary>Adds the contours of another shape to this one.</summary>
    public Shape And(Shape other)
    {
        // Copies the segments, so the other shape stays as it was.
        segments.AddRange(other.segments);
        return this;
    }

    private Shape Add(Segment segment)
    {
        segments.Add(segment);
        return this;
    }

    /// <summary>
    /// The end point is the last one that the verb uses: A for a line, B for a quad or conic, C for
    /// a cubic.
    /// </summary>
    internal readonly record struct Segment(SKPathVerb Verb, SKPoint A, SKPoint B = default, SKPoint C = default, float Weight = 1);
}
