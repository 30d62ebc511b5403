using SkiaSharp;

namespace Tuckaway.Engine.Particles;

/// <summary>
/// Copies of particles' pictures turned in steps, each with its halvings and the sizes in whole pixels that it is drawn at.
/// Turning a picture as it is drawn costs several times what drawing an upright one does, and stretching one as it is drawn
/// several times what copying its pixels does.
/// </summary>
internal sealed class TurnedParticles : IDisposable
{
    /// <summary>Degrees: the tips of a speck that turns by less do not move by a pixel.</summary>
    private const float Step = 6;

    /// <summary>
    /// Pixels: a particle that grows or shrinks passes through a size in every frame, and above this it takes the copy of
    /// every other one, which halves the copies that it makes without its steps being seen.
    /// </summary>
    private const int FinestAbove = 16;

    /// <summary>
    /// Copies of a size that are made in one frame at most. A burst of confetti asks for a hundred at once; beyond these, a
    /// particle is stretched from its halving for the frame, as it would be without copies.
    /// </summary>
    private const int NewSizesAFrame = 24;

    /// <summary>Frames that a copy is kept for without being drawn.</summary>
    private const int KeptFrames = 120;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Dictionary<(SKImage Source, int Step), Entry> entries = [];
    private readonly List<(SKImage, int)> unused = [];
    private readonly ScratchCanvas scratch = new();
    private long swept;
    private long sizingFrame;
    private int sizedThisFrame;

    /// <summary>
    /// The copy of <paramref name="source"/> turned nearest to <paramref name="degrees"/> anticlockwise, to be drawn pixel for
    /// pixel where the source would be drawn over <paramref name="pixels"/>: of the whole pixels that it covers, or for a
    /// particle that does not keep its size, of the nearest of the sizes that it takes on; none for less than half a pixel.
    /// And how much larger than the source the copy's area is, and the size in pixels to draw the copy at.
    /// </summary>
    public SKImage? Find(SKImage source, float degrees, float symmetry, Vector2 pixels, bool keepsItsSize, out Vector2 growth, out Vector2 drawn)
    {
        Sweep();
        var steps = Math.Max(1, (int)MathF.Round(symmetry / Step));
        var turn = symmetry / steps;
        var step = (((int)MathF.Round(degrees / turn) % steps) + steps) % steps;
        if (!entries.TryGetValue((source, step), out var entry))
        {
            entries[(source, step)] = entry = new Entry(new Halvings(Turned(source, step * turn)), scratch);
        }

        entry.LastUsed = Clock.Frame;
        var whole = entry.Halvings.Whole;
        growth = new Vector2((float)whole.Width / source.Width, (float)whole.Height / source.Height);
        var covered = pixels * growth;
        var grain = keepsItsSize || Math.Max(covered.X, covered.Y) <= FinestAbove ? 1 : 2;
        var size = new SKSizeI(grain * (int)MathF.Round(covered.X / grain), grain * (int)MathF.Round(covered.Y / grain));
        drawn = new Vector2(size.Width, size.Height);
        if (size.Width <= 0 || size.Height <= 0)
        {
            return null;
        }

        if (sizingFrame != Clock.Frame)
        {
            sizingFrame = Clock.Frame;
            sizedThisFrame = 0;
        }

        return entry.Sized(size, covered.X, mayMake: sizedThisFrame < NewSizesAFrame, ref sizedThisFrame);
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
        {
            entry.Dispose();
        }

        entries.Clear();
        scratch.Dispose();
    }

    private SKImage Turned(SKImage source, float degrees)
    {
        var (sin, cos) = float.SinCos(float.DegreesToRadians(degrees));
        var width = (int)MathF.Ceiling((Math.Abs(cos) * source.Width) + (Math.Abs(sin) * source.Height) - 0.01f);
        var height = (int)MathF.Ceiling((Math.Abs(sin) * source.Width) + (Math.Abs(cos) * source.Height) - 0.01f);
        var canvas = scratch.Begin(width, height);
        canvas.Translate(width / 2f, height / 2f);

        // Pixels run downwards, so a turn that is anticlockwise on the screen is clockwise here.
        canvas.RotateDegrees(-degrees);
        canvas.DrawImage(source, -source.Width / 2f, -source.Height / 2f, Smooth);
        return scratch.Take(width, height);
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

    private sealed class Entry(Halvings halvings, ScratchCanvas scratch) : IDisposable
    {
        private readonly Dictionary<SKSizeI, SKImage> sizes = [];

        public Halvings Halvings => halvings;

        public long LastUsed { get; set; }

        /// <summary>
        /// The copy of a size, shrunk from the halving that is no more than halved over <paramref name="width"/>; that halving
        /// itself when there is no such copy yet and none <paramref name="mayMake"/>.
        /// </summary>
        public SKImage Sized(SKSizeI size, float width, bool mayMake, ref int made)
        {
            if (!sizes.TryGetValue(size, out var copy))
            {
                if (!mayMake)
                {
                    return halvings.Smallest(width);
                }

                scratch.Begin(size.Width, size.Height).DrawImage(halvings.Smallest(width), SKRect.Create(size), Smooth);
                sizes[size] = copy = scratch.Take(size.Width, size.Height);
                made++;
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
