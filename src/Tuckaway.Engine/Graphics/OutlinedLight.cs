using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Tuckaway.Engine.Graphics;

/// <summary>
/// A light's copy laid over a frame drawn on the CPU through a turned outline, straight onto its pixels. Filling a large
/// outline's smoothed edges with a picture costs there several times what laying the light over its pixels does: every pixel
/// that an edge crosses is painted as a run of its own. Here each such pixel takes the share of it that the outline covers,
/// exactly, and the runs between the edges are laid whole, eight pixels at a time.
/// </summary>
internal sealed class OutlinedLight : IDisposable
{
    // A share of a pixel within half a step of a whole byte of it, either way, is all or none of it.
    private const float All = 1 - (0.5f / 255);
    private const float None = 0.5f / 255;

    private static readonly Vector256<byte> AlphaOfEach = Vector256.Create(
        (byte)3, 3, 3, 3, 7, 7, 7, 7, 11, 11, 11, 11, 15, 15, 15, 15, 19, 19, 19, 19, 23, 23, 23, 23, 27, 27, 27, 27, 31, 31, 31, 31);

    private static int compiled;

    private readonly SKPixmap lightPixels = new();
    private readonly SKPixmap framePixels = new();
    private SKImage? peeked;
    private Edge[] edges = [];
    private int edgeCount;

    // For the row being laid, one more than the light's width and one beyond that: how the share covered changes at each
    // pixel, and which pixels an edge changes it at.
    private float[] changes = [];
    private ulong[] changed = [];

    /// <summary>
    /// Lays the light within <paramref name="outline"/>, which <paramref name="toLight"/> places over it in its pixels, over the
    /// canvas with its top left corner at <paramref name="corner"/>, as a smoothed fill of the outline with the light would at
    /// <paramref name="alpha"/>. Only what lies within the canvas's clip is laid. False, having laid nothing, when the canvas
    /// is not a rectangle of pixels in memory of the light's kind, untransformed and clipped to a rectangle.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool TryLay(SKCanvas canvas, SKPointI corner, SKImage light, Polygon outline, in SKMatrix toLight, byte alpha)
    {
        if (!canvas.IsClipRect || !canvas.TotalMatrix.IsIdentity || canvas.Surface?.PeekPixels(framePixels) != true || !Peek(light)
            || framePixels.ColorType != lightPixels.ColorType || lightPixels.Info.BytesPerPixel != sizeof(uint)
            || lightPixels.AlphaType != SKAlphaType.Premul)
        {
            return false;
        }

        var seen = canvas.DeviceClipBounds;
        seen.Intersect(SKRectI.Create(corner.X, corner.Y, light.Width, light.Height));
        seen.Intersect(SKRectI.Create(framePixels.Width, framePixels.Height));
        if (seen.IsEmpty)
        {
            return true;
        }

        if (changes.Length != light.Width + 2)
        {
            changes = new float[light.Width + 2];
            changed = new ulong[(changes.Length + 63) / 64];
        }

        AddEdges(outline, toLight);
        var frame = framePixels.GetPixelSpan();
        var strength = (uint)((alpha * 256 / 255f) + 0.5f);
        for (var row = seen.Top - corner.Y; row < seen.Bottom - corner.Y; row++)
        {
            foreach (ref readonly var edge in edges.AsSpan(0, edgeCount))
            {
                AddCrossing(edge, row, light.Width);
            }

            var onto = MemoryMarshal.Cast<byte, uint>(frame.Slice((row + corner.Y) * framePixels.RowBytes, framePixels.Info.RowBytes));
            PaintRow(row, seen.Left - corner.X, seen.Right - corner.X, onto, corner.X, strength);
        }

        return true;
    }

    public void Dispose()
    {
        lightPixels.Dispose();
        framePixels.Dispose();
    }

    /// <summary>
    /// Has the laying compiled, once in the process and away from the frames: compiled in the first frame that lays a light,
    /// it would hold that frame up by a frame's time, as a panel opens.
    /// </summary>
    public static void CompileAhead()
    {
        if (Interlocked.Exchange(ref compiled, 1) == 0)
        {
            ThreadPool.UnsafeQueueUserWorkItem(_ => LayOnce(), null);
        }
    }

    private static void LayOnce()
    {
        using var frame = SKSurface.Create(new SKImageInfo(16, 16));
        using var light = SKSurface.Create(new SKImageInfo(16, 16));
        light.Canvas.Clear(SKColors.White.WithAlpha(128));
        using var lit = light.Snapshot();
        using var triangle = new SKPathBuilder();
        triangle.MoveTo(1, 1);
        triangle.LineTo(15, 4);
        triangle.LineTo(3, 14);
        triangle.Close();
        using var outline = triangle.Detach();
        using var layer = new OutlinedLight();
        layer.TryLay(frame.Canvas, default, lit, Polygon.Of(outline)!, SKMatrix.Identity, 200);
    }

    private bool Peek(SKImage light)
    {
        if (!ReferenceEquals(light, peeked))
        {
            peeked = light.PeekPixels(lightPixels) ? light : null;
        }

        return peeked is not null;
    }

    /// <summary>The outline's edges where <paramref name="toLight"/> places them, all but flat ones and any placed nowhere.</summary>
    private void AddEdges(Polygon outline, in SKMatrix toLight)
    {
        if (edges.Length < outline.Corners.Length)
        {
            edges = new Edge[outline.Corners.Length];
        }

        edgeCount = 0;
        var start = 0;
        foreach (var end in outline.Ends)
        {
            for (var i = start; i < end; i++)
            {
                var from = Placed(outline.Corners[i], toLight);
                var to = Placed(outline.Corners[i + 1 < end ? i + 1 : start], toLight);
                if (from.Y != to.Y && float.IsFinite(from.X + from.Y + to.X + to.Y))
                {
                    // An edge going up covers the other way from one going down, so that within an outline the two cancel out.
                    edges[edgeCount++] = from.Y < to.Y ? new Edge(from, to, 1) : new Edge(to, from, -1);
                }
            }

            start = end;
        }
    }

    private static Vector2 Placed(Vector2 corner, in SKMatrix toLight) => new(
        (toLight.ScaleX * corner.X) + (toLight.SkewX * corner.Y) + toLight.TransX,
        (toLight.SkewY * corner.X) + (toLight.ScaleY * corner.Y) + toLight.TransY);

    /// <summary>How an edge changes the row, if it crosses it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddCrossing(in Edge edge, int row, int width)
    {
        var upper = Math.Max(row, edge.Top.Y);
        var lower = Math.Min(row + 1, edge.Bottom.Y);
        if (lower > upper)
        {
            // Beyond the light's sides, an edge covers its pixels as one along that side does.
            var x0 = Math.Clamp(edge.Top.X + (edge.Slope * (upper - edge.Top.Y)), 0, width);
            var x1 = Math.Clamp(edge.Top.X + (edge.Slope * (lower - edge.Top.Y)), 0, width);
            AddCrossing(x0, x1, edge.Direction * (lower - upper));
        }
    }

    /// <summary>
    /// An edge crosses a row from <paramref name="x0"/> to <paramref name="x1"/>, over <paramref name="height"/> of it. Each
    /// pixel that it crosses gains the share of it that lies beyond the edge, and each pixel after them all of the height.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddCrossing(float x0, float x1, float height)
    {
        var (left, right) = x0 < x1 ? (x0, x1) : (x1, x0);
        var first = (int)left;
        var end = (int)MathF.Ceiling(right);
        if (end <= first + 1)
        {
            var middle = ((left + right) / 2) - first;
            Change(first, height * (1 - middle));
            Change(first + 1, height * middle);
            return;
        }

        // The edge rises by this share of its height for each pixel across.
        var rise = 1 / (right - left);
        var into = left - first;
        var firstShare = 0.5f * rise * (1 - into) * (1 - into);
        var beyond = right - (end - 1);
        var lastShare = 0.5f * rise * beyond * beyond;
        Change(first, height * firstShare);
        if (end == first + 2)
        {
            Change(first + 1, height * (1 - firstShare - lastShare));
        }
        else
        {
            var secondShare = rise * (1.5f - into);
            Change(first + 1, height * (secondShare - firstShare));
            for (var x = first + 2; x < end - 1; x++)
            {
                Change(x, height * rise);
            }

            var beforeLast = secondShare + ((end - first - 3) * rise);
            Change(end - 1, height * (1 - beforeLast - lastShare));
        }

        Change(end, height * lastShare);
    }

    private void Change(int x, float by)
    {
        changes[x] += by;
        changed[x >> 6] |= 1UL << (x & 63);
    }

    /// <summary>
    /// Lays a row of the light from <paramref name="left"/> to before <paramref name="right"/> over the frame's row, where its
    /// pixels lie <paramref name="shift"/> further on, each by the share of it that the outline covers, and clears what the
    /// edges changed.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void PaintRow(int row, int left, int right, Span<uint> onto, int shift, uint strength)
    {
        var light = MemoryMarshal.Cast<byte, uint>(lightPixels.GetPixelSpan().Slice(row * lightPixels.RowBytes, lightPixels.Info.RowBytes));
        var shares = changes.AsSpan();
        var marks = changed.AsSpan();
        var covered = 0f;
        var next = left;
        for (var word = 0; word < marks.Length; word++)
        {
            for (var bits = marks[word]; bits != 0; bits &= bits - 1)
            {
                // Up to a pixel that an edge changes, the share covered is the one after the last such pixel.
                var x = (word << 6) + BitOperations.TrailingZeroCount(bits);
                if (Math.Min(x, right) is var until && until > next)
                {
                    Lay(light[next..until], onto[(next + shift)..(until + shift)], covered, strength);
                    next = until;
                }

                covered += shares[x];
                shares[x] = 0;
                if (x == next && x < right)
                {
                    onto[x + shift] = Over(light[x], onto[x + shift], Strength(covered, strength));
                    next = x + 1;
                }
            }

            marks[word] = 0;
        }

        if (right > next)
        {
            Lay(light[next..right], onto[(next + shift)..(right + shift)], covered, strength);
        }
    }

    private static void Lay(ReadOnlySpan<uint> light, Span<uint> onto, float covered, uint strength)
    {
        var share = Math.Min(1, Math.Abs(covered));
        if (share >= All)
        {
            Over(light, onto, strength);
        }
        else if (share > None)
        {
            var partly = Strength(share, strength);
            for (var x = 0; x < light.Length; x++)
            {
                onto[x] = Over(light[x], onto[x], partly);
            }
        }
    }

    /// <summary>The strength, of 256, of a light laid at <paramref name="strength"/> over a pixel that it covers partly.</summary>
    private static uint Strength(float covered, uint strength) => (uint)((Math.Min(1, Math.Abs(covered)) * strength) + 0.5f);

    /// <summary>
    /// Premultiplied light laid over a run of pixels at a strength of 256: every channel is taken alike, in whatever order the
    /// channels lie, eight pixels at a time.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Over(ReadOnlySpan<uint> light, Span<uint> onto, uint strength)
    {
        var from = MemoryMarshal.AsBytes(light);
        var into = MemoryMarshal.AsBytes(onto);
        var scale = Vector256.Create((ushort)strength);
        var whole = Vector256.Create((ushort)256);
        var x = 0;
        for (; x + 8 <= light.Length; x += 8)
        {
            var lit = Vector256.Create(from.Slice(x * 4, 32));
            var under = Vector256.Create(into.Slice(x * 4, 32));
            var shone = Vector256.Narrow((Vector256.WidenLower(lit) * scale) >> 8, (Vector256.WidenUpper(lit) * scale) >> 8);
            var alpha = Vector256.Shuffle(shone, AlphaOfEach);
            var (lower, upper) = (Vector256.WidenLower(alpha), Vector256.WidenUpper(alpha));
            lower += lower >> 7;
            upper += upper >> 7;
            var left = Vector256.Narrow((Vector256.WidenLower(under) * (whole - lower)) >> 8, (Vector256.WidenUpper(under) * (whole - upper)) >> 8);
            (shone + left).CopyTo(into.Slice(x * 4, 32));
        }

        for (; x < light.Length; x++)
        {
            onto[x] = Over(light[x], onto[x], strength);
        }
    }

    private static uint Over(uint light, uint under, uint strength)
    {
        var shone = Scaled(light, strength);
        var alpha = shone >> 24;
        return shone + Scaled(under, 256 - alpha - (alpha >> 7));
    }

    private static uint Scaled(uint pixel, uint scale) =>
        ((((pixel & 0x00FF00FF) * scale) >> 8) & 0x00FF00FF) | ((((pixel >> 8) & 0x00FF00FF) * scale) & 0xFF00FF00);

    /// <param name="Top">The end nearer the top.</param>
    /// <param name="Direction">1 for an edge that goes down, -1 for one that goes up.</param>
    private readonly record struct Edge(Vector2 Top, Vector2 Bottom, float Direction)
    {
        public float Slope { get; } = (Bottom.X - Top.X) / (Bottom.Y - Top.Y);
    }
}
