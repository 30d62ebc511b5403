using SkiaSharp;

namespace Tuckaway.Engine.Graphics;

/// <summary>An outline of straight lines only, as closed contours of corners.</summary>
internal sealed class Polygon
{
    private Polygon(Vector2[] corners, int[] ends)
    {
        Corners = corners;
        Ends = ends;
    }

    public Vector2[] Corners { get; }

    /// <summary>Where each contour ends in <see cref="Corners"/>, the first starting at 0 and each the one before it ends.</summary>
    public int[] Ends { get; }

    /// <summary>The path's contours, or null when it has a curve.</summary>
    public static Polygon? Of(SKPath path)
    {
        var corners = new List<Vector2>();
        var ends = new List<int>();
        var points = new SKPoint[4];
        using var iterator = path.CreateRawIterator();
        for (var verb = iterator.Next(points); verb != SKPathVerb.Done; verb = iterator.Next(points))
        {
            switch (verb)
            {
                case SKPathVerb.Move:
                    EndContour();
                    corners.Add(new Vector2(points[0].X, points[0].Y));
                    break;
                case SKPathVerb.Line:
                    corners.Add(new Vector2(points[1].X, points[1].Y));
                    break;
                case SKPathVerb.Close:
                    break;
                default:
                    return null;
            }
        }

        EndContour();
        return new Polygon([.. corners], [.. ends]);

        void EndContour()
        {
            if (corners.Count > (ends.Count > 0 ? ends[^1] : 0))
            {
                ends.Add(corners.Count);
            }
        }
    }
}
