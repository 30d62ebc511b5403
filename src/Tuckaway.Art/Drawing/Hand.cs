/*
 * Turns a Shape into a path by mapping each point through the transform and then shifting it with
 * Warp. The shift depends only on the mapped position and the wobble, so points that coincide in
 * two shapes still coincide afterwards. All traces share one builder, so they must run one after
 * another and before Dispose.
 */
namespace Tuckaway.Art.Drawing;

/// <summary>Traces shapes into paths through one smooth warp: straight lines waver, yet shared edges still meet.</summary>
internal sealed class Hand(double wobble) : IDisposable
{
    private const float ShortestWaveringLine = 34;
    private const float WaveStep = 60;

    private readonly SKPathBuilder builder = new();

    public SKPath Trace(Shape shape, in SKMatrix transform)
    {
        SKPoint first = default, last = default;
        foreach (var segment in shape.Segments)
        {
            var a = Map(transform, segment.A);
            switch (segment.Verb)
            {
                case SKPathVerb.Move:
                    builder.MoveTo(Warp(first = last = a));
                    break;
                case SKPathVerb.Line:
                    TraceLine(last, a);
                    last = a;
                    break;
                case SKPathVerb.Quad:
                    builder.QuadTo(Warp(a), Warp(last = Map(transform, segment.B)));
                    break;
                case SKPathVerb.Conic:
                    builder.ConicTo(Warp(a), Warp(last = Map(transform, segment.B)), segment.Weight);
                    break;
                case SKPathVerb.Cubic:
                    builder.CubicTo(Warp(a), Warp(Map(transform, segment.B)), Warp(last = Map(transform, segment.C)));
                    break;
                default:
                    // Close alone would add a straight edge, so a long way back to the start is
                    // wavered first.
                    if ((first - last).Length >= ShortestWaveringLine)
                        TraceLine(last, first);
                    builder.Close();
                    break;
            }
        }

        builder.FillType = SKPathFillType.Winding;
        // Detach hands over the path and empties the builder for the next trace.
        return builder.Detach();
    }

    public void Dispose() => builder.Dispose();

    private static SKPoint Map(in SKMatrix matrix, SKPoint point) => new(
        matrix.ScaleX * point.X + matrix.SkewX * point.Y + matrix.TransX,
        matrix.SkewY * point.X + matrix.ScaleY * point.Y + matrix.TransY);

    private void TraceLine(SKPoint from, SKPoint to)
    {
        var length = (to - from).Length;
        if (length < ShortestWaveringLine || wobble == 0)
        {
            builder.LineTo(Warp(to));
            return;
        }

        var steps = (int)(length / WaveStep) + 1;
        var start = Warp(from);
        for (var step = 0; step < steps; step++)
        {
            var middle = Warp(Lerp(from, to, (step + 0.5) / steps));
            var end = Warp(Lerp(from, to, (step + 1.0) / steps));
            // Going twice as far as the warped middle gives the control point that makes the curve
            // pass through that middle.
            builder.QuadTo(Lerp(Lerp(start, end, 0.5), middle, 2), end);
            start = end;
        }
    }

    private SKPoint Warp(SKPoint point)
    {
        // Shifts stay within 2.1 times the wobble across and 2.9 times down.
        var (x, y) = (point.X, point.Y);
        return Point(
            x + wobble * (0.8 * MathF.Sin(y / 31 + x / 140) + 1.3 * MathF.Sin(y / 73 - x / 97)),
            y + wobble * (1.3 * MathF.Sin(x / 37 + y / 150) + 1.6 * MathF.Sin(x / 83 - y / 110)));
    }
}
