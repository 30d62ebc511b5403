using SkiaSharp;

namespace Tuckaway.Engine.Particles;

/// <summary>
/// Copies of particles' pictures turned in steps, each with its halvings, and with the whole-pixel sizes of particles that keep
/// their size. Turning a picture as it is drawn costs several times what drawing an upright one does, stretching one as it is
/// drawn several times what copying its pixels does, and shrinking one to less than half its width makes its mipmaps all over
/// again.
/// </summary>
internal sealed class TurnedParticles
{
    /// <summary>Degrees: the tips of a speck that turns by less do not move by a pixel.</summary>
    private const float Step = 6;

    /// <summary>Frames that a copy is kept for without being drawn.</summary>
    private const int KeptFrames = 120;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Dictionary<(SKImage Source, int Step), Entry> entries = [];
    private readonly List<(SKImage, int)> unused = [];
    private long swept;

    /// <summary>
    /// The copy of <paramref name="source"/> turned nearest to <paramref name="degrees"/> anticlockwise, the smallest that is
    /// drawn no more than halved when the source would be drawn over <paramref name="pixels"/>, or for a particle that
    /// <paramref name="keepsItsSize"/> the one of the whole pixels that it covers; and how much larger than the source the
    /// copy's area is.
    /// </summary>
    public SKImage Find(SKImage source, float degrees, float symmetry, Vector2 pixels, bool keepsItsSize, out Vector2 growth)
    {
        Sweep();
        var steps = Math.Max(1, (int)MathF.Round(symmetry / Step));
        var turn = symmetry / steps;
        var step = (((int)MathF.Round(degrees / turn) % steps) + steps) % steps;
        if (!entries.TryGetValue((source, step), out var entry))
        {
            entries[(source, step)] = entry = new Entry(new Halvings(Turned(source, step * turn)));
        }

        entry.LastUsed = Clock.Frame;
        var whole = entry.Halvings.Whole;
        growth = new Vector2((float)whole.Width / source.Width, (float)whole.Height / source.Height);
        return keepsItsSize ? entry.Sized(pixels * growth) : entry.Halvings.Smallest(pixels.X * growth.X);
    }

    private static SKImage Turned(SKImage source, float degrees)
    {
        var (sin, cos) = float.SinCos(float.DegreesToRadians(degrees));
        var width = (int)MathF.Ceiling((Math.Abs(cos) * source.Width) + (Math.Abs(sin) * source.Height) - 0.01f);
        var height = (int)MathF.Ceiling((Math.Abs(sin) * source.Width) + (Math.Abs(cos) * source.Height) - 0.01f);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        var canvas = surface.Canvas;
        canvas.Translate(width / 2f, height / 2f);

        // Pixels run downwards, so a turn that is anticlockwise on the screen is clockwise here.
        canvas.RotateDegrees(-degrees);
        canvas.DrawImage(source, -source.Width / 2f, -source.Height / 2f, Smooth);
        return surface.Snapshot();
    }

    private void Sweep()
    {
        if (Math.Abs(Clock.Frame - swept) < KeptFrames)
        {
            return;
        }

        swept = Clock.Frame;
        foreach (var (key, entry) in entries)
        {
            if (Math.Abs(Clock.Frame - entry.LastUsed) > KeptFrames)
            {
                entry.Dispose();
                unused.Add(key);
            }
        }

        foreach (var key in unused)
        {
            entries.Remove(key);
        }

        unused.Clear();
    }

    private sealed class Entry(Halvings halvings) : IDisposable
    {
        private readonly Dictionary<SKSizeI, SKImage> sizes = [];

        public Halvings Halvings => halvings;

        public long LastUsed { get; set; }

        /// <summary>The copy to draw pixel for pixel over the nearest whole size.</summary>
        public SKImage Sized(Vector2 pixels)
        {
            var size = new SKSizeI(Math.Max(1, (int)MathF.Round(pixels.X)), Math.Max(1, (int)MathF.Round(pixels.Y)));
            if (!sizes.TryGetValue(size, out var copy))
            {
                using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
                surface.Canvas.DrawImage(halvings.Smallest(pixels.X), SKRect.Create(size), Smooth);
                sizes[size] = copy = surface.Snapshot();
            }

            return copy;
        }

        public void Dispose()
        {
            halvings.Dispose();
            foreach (var copy in sizes.Values)
            {
                copy.Dispose();
            }
        }
    }
}
