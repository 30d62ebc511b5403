/*
 * Keeps a coarse grid over the picture, one byte per square of 12 units, that tells how crowded
 * each part is. Take marks a placed prop with a pattern that depends on its kind; Taken and
 * HasFace then answer for the screen area of a newcomer. Marks are never lowered, so the answers
 * depend on what has been taken so far.
 */
namespace Tuckaway.Art.Planning;

/// <summary>
/// How much of the picture is taken. Free ground is not enough for a newcomer: it may lie behind a roof or before a face.
/// </summary>
internal sealed class Clearance
{
    private const int Step = 12;
    private const int Columns = Frame.Width / Step;
    private const int Rows = Frame.Height / Step + 1;
    private const byte FaceWeight = 4;

    private readonly byte[] weights = new byte[Columns * Rows];

    public void Take(Placement placement)
    {
        var (prop, foot, area) = (placement.Prop, placement.Foot, placement.OnScreen);
        switch (prop.Kind)
        {
            case PropKind.People:
                // Faces weigh 4 and the rest of the figure 1. The larger mark wins in a shared
                // square, so the order of these two calls doesn't matter.
                Take(new SKRect(area.Left + 12, area.Top + 16, area.Right - 12, foot.Y - 30), FaceWeight);
                Take(SKRect.Inflate(area, -8, -12), 1);
                break;
            case PropKind.Tree:
                // The lowest 30% of a tree's height stays free, so that things may show beneath
                // its crown.
                Take(area with { Bottom = foot.Y - (float)prop.Height * 0.3f }, 1);
                break;
            case PropKind.Overhead:
                Take(SKRect.Create(area.Left, area.Top, area.Width, 26), 1);
                break;
            default:
                TakeBox(placement);
                break;
        }
    }

    /// <summary>The share of an area that is taken, with faces counted several times over.</summary>
    public double Taken(SKRect area)
    {
        var (left, top, right, bottom) = Span(area);
        var sum = 0;
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
                sum += weights[y * Columns + x];
        }

        // The average can pass 1: ten squares of which two are faces give 0.8, and faces alone
        // give 4. An area with no square in the picture gives the largest double, so it fails any
        // test for an upper limit.
        return right > left && bottom > top ? (double)sum / ((right - left) * (bottom - top)) : double.MaxValue;
    }

    public bool HasFace(SKRect area)
    {
        var (left, top, right, bottom) = Span(area);
        for (var y = top; y < bottom && right > left; y++)
        {
            // An exact match is enough, since 4 is the highest weight written. The loop's check on
            // right and left keeps the slice length from going negative.
            if (weights.AsSpan(y * Columns + left, right - left).Contains(FaceWeight))
                return true;
        }

        return false;
    }

    private void TakeBox(Placement placement)
    {
        var (ground, origin) = (placement.Footprint, Cell.InPicture(default, placement.Z));
        var height = (float)placement.Prop.Height * 0.85f;
        // Sweeps the footprint's diamond in upright slices, half a square apart so that no column
        // is skipped. For ground from 0 to 100 both ways, x = 0 spans depths 0 to 100, and x = 100
        // narrows to 50.
        for (var x = ground.Left - ground.Bottom; x <= ground.Right - ground.Top; x += Step / 2f)
        {
            var far = Math.Max(ground.Left - x / 2, ground.Top + x / 2);
            var near = Math.Min(ground.Right - x / 2, ground.Bottom + x / 2);
            Take(new SKRect(origin.X + x, origin.Y + far - height, origin.X + x + 1, origin.Y + near), 1);
        }
    }

    private void Take(SKRect area, byte weight)
    {
        var (left, top, right, bottom) = Span(area);
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
                weights[y * Columns + x] = Math.Max(weights[y * Columns + x], weight);
        }
    }

    /// <summary>
    /// Rounds outward, so squares merely touched count: 13 to 25 covers squares 1 and 2.
    /// </summary>
    private static (int Left, int Top, int Right, int Bottom) Span(SKRect area) => (
        Math.Max(0, (int)(area.Left / Step)),
        Math.Max(0, (int)(area.Top / Step)),
        Math.Min(Columns, (int)Math.Ceiling(area.Right / Step)),
        Math.Min(Rows, (int)Math.Ceiling(area.Bottom / Step)));
}
