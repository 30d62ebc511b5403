using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tuckaway.Engine.Particles;

/// <summary>
/// Copies of particles' pictures turned in steps, each with its halvings and the sizes in whole pixels that it is drawn at, all
/// kept in one <see cref="Atlas"/>. Turning a picture as it is drawn costs several times what drawing an upright one does, and
/// stretching one as it is drawn several times what copying its pixels does.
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

    /// <summary>Copies that the tables have room for from the start, so that a burst does not grow them as it flies.</summary>
    private const int Room = 16384;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Dictionary<(SKImage Source, int Step), Turn> turns = new(Room / 8);
    private readonly Dictionary<long, Sized> sizes = new(Room);
    private readonly List<(SKImage, int)> unusedTurns = new(Room / 8);
    private readonly List<long> unusedSizes = new(Room);
    private readonly Atlas atlas = new();
    private int turnsMade;
    private long swept;
    private long sizingFrame;
    private int sizedThisFrame;

    /// <summary>The canvas that its copies are painted on, which the small copies of sprites share.</summary>
    public ScratchCanvas Scratch { get; } = new();

    /// <summary>
    /// False while the frame is drawn on the graphics card. The card turns and stretches a picture as it draws it, and it takes
    /// an image in once, so copies written into the atlas after it was first drawn there would not be seen.
    /// </summary>
    public bool MakesCopies { get; set; } = true;

    /// <summary>
    /// The copy of <paramref name="source"/> turned nearest to <paramref name="degrees"/> anticlockwise, to be drawn pixel for
    /// pixel where the source would be drawn over <paramref name="pixels"/>: of the whole pixels that it covers, or for a
    /// particle that does not keep its size, of the nearest of the sizes that it takes on; none for less than half a pixel,
    /// and one without an image for a particle to be turned as it is drawn, where no copy is made. And how much larger than
    /// the source the copy's area is, and the size in pixels to draw the copy at.
    /// </summary>
    public ParticleCopy? Find(SKImage source, float degrees, float symmetry, Vector2 pixels, bool keepsItsSize, out Vector2 growth, out Vector2 drawn)
    {
        (growth, drawn) = (Vector2.One, pixels);
        if (!MakesCopies)
        {
            return new ParticleCopy(null, default, 0);
        }

        Sweep();
        var steps = Math.Max(1, (int)MathF.Round(symmetry / Step));
        var turn = symmetry / steps;
        var step = (((int)MathF.Round(degrees / turn) % steps) + steps) % steps;
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(turns, (source, step), out var seen);
        if (!seen && !TryTurn(source, step * turn, out entry))
        {
            turns.Remove((source, step));
            return new ParticleCopy(null, default, 0);
        }

        entry.LastUsed = Clock.Frame;
        var whole = entry.Halvings[0].Area;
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

        var key = ((long)entry.Id << 32) | ((long)size.Width << 16) | (long)size.Height;
        if (sizes.TryGetValue(key, out var sized))
        {
            return new ParticleCopy(atlas.Image, sized.Copy.Area, sized.Copy.Image);
        }

        // Most particles that keep their size are drawn at the size of their turned copy, which is then their copy of a size.
        var halving = Smallest(ref entry, covered.X);
        var same = halving.Area.Size == size;
        var copy = halving;
        if (sizedThisFrame < NewSizesAFrame && (same || atlas.TryPlace(size, out copy)))
        {
            if (!same)
            {
                Shrink(halving, size);
                atlas.Write(copy, Scratch.End(), Scratch.RowBytes);
            }

            sizes[key] = new Sized(copy, source, step, OwnsItsCell: !same);
            sizedThisFrame++;
            return new ParticleCopy(atlas.Image, copy.Area, copy.Image);
        }

        return new ParticleCopy(atlas.Image, halving.Area, halving.Image);
    }

    public void Dispose()
    {
        Drop(all: true);
        Scratch.Dispose();
        atlas.Dispose();
    }

    /// <summary>The source turned by <paramref name="degrees"/> into the atlas, as the first of its halvings.</summary>
    private bool TryTurn(SKImage source, float degrees, out Turn turned)
    {
        turned = default;
        var (sin, cos) = float.SinCos(float.DegreesToRadians(degrees));
        var width = (int)MathF.Ceiling((Math.Abs(cos) * source.Width) + (Math.Abs(sin) * source.Height) - 0.01f);
        var height = (int)MathF.Ceiling((Math.Abs(sin) * source.Width) + (Math.Abs(cos) * source.Height) - 0.01f);
        if (!atlas.TryPlace(new SKSizeI(width, height), out turned.Halvings[0]))
        {
            return false;
        }

        var canvas = Scratch.Begin(width, height);
        canvas.Translate(width / 2f, height / 2f);

        // Pixels run downwards, so a turn that is anticlockwise on the screen is clockwise here.
        canvas.RotateDegrees(-degrees);
        canvas.DrawImage(source, -source.Width / 2f, -source.Height / 2f, Smooth);
        atlas.Write(turned.Halvings[0], Scratch.End(), Scratch.RowBytes);
        turned.Count = 1;
        turned.Id = turnsMade++;
        return true;
    }

    /// <summary>
    /// The smallest halving that is drawn no more than halved at <paramref name="width"/> pixels, made as it is first wanted:
    /// shrinking by more than half in one step would skip pixels and make thin lines sparkle.
    /// </summary>
    private Atlas.Cell Smallest(ref Turn turn, float width)
    {
        var level = 0;
        while (turn.Halvings[level].Area is { Width: > 1, Height: > 1 } larger && (larger.Width + 1) / 2 >= width)
        {
            if (level + 1 == turn.Count)
            {
                var half = new SKSizeI((larger.Width + 1) / 2, (larger.Height + 1) / 2);
                if (!atlas.TryPlace(half, out turn.Halvings[level + 1]))
                {
                    break;
                }

                Shrink(turn.Halvings[level], half);
                atlas.Write(turn.Halvings[level + 1], Scratch.End(), Scratch.RowBytes);
                turn.Count++;
            }

            level++;
        }

        return turn.Halvings[level];
    }

    /// <summary>
    /// Paints a copy stretched to <paramref name="size"/> on the scratch canvas, from the image over its cell alone, whose edges
    /// are repeated as it is sampled past them.
    /// </summary>
    private void Shrink(in Atlas.Cell from, SKSizeI size)
    {
        var canvas = Scratch.Begin(size.Width, size.Height);
        NativeImages.Draw(canvas, from.Image, SKRect.Create(size), Smooth, null);
    }

    private void Sweep()
    {
        if (Math.Abs(Clock.Frame - swept) < KeptFrames)
        {
            return;
        }

        swept = Clock.Frame;
        Drop(all: false);
    }

    /// <summary>Gives back the cells of the copies that were not drawn for a while, or of every copy.</summary>
    private void Drop(bool all)
    {
        foreach (var (key, sized) in sizes)
        {
            if (all || IsUnused(turns[(sized.Source, sized.Step)]))
            {
                if (sized.OwnsItsCell)
                {
                    atlas.Free(sized.Copy);
                }

                unusedSizes.Add(key);
            }
        }

        foreach (var (key, turn) in turns)
        {
            if (all || IsUnused(turn))
            {
                for (var level = 0; level < turn.Count; level++)
                {
                    atlas.Free(turn.Halvings[level]);
                }

                unusedTurns.Add(key);
            }
        }

        foreach (var key in unusedSizes)
        {
            sizes.Remove(key);
        }

        foreach (var key in unusedTurns)
        {
            turns.Remove(key);
        }

        unusedSizes.Clear();
        unusedTurns.Clear();
        atlas.Trim();
    }

    private static bool IsUnused(in Turn turn) => Math.Abs(Clock.Frame - turn.LastUsed) > KeptFrames;

    /// <summary>A turned copy and its halvings, each half the size of the one before.</summary>
    private struct Turn
    {
        public Levels Halvings;
        public int Count;

        /// <summary>Tells the sizes of this turn from those of any other in the table of sizes, whose keys are plain numbers.</summary>
        public int Id;
        public long LastUsed;
    }

    /// <summary>A copy of a size, and the turn that it was made from, whose halving it is where it has a cell of its own.</summary>
    private readonly record struct Sized(Atlas.Cell Copy, SKImage Source, int Step, bool OwnsItsCell);

    /// <summary>Halvings down to a pixel from the largest copy that a cell takes.</summary>
    [InlineArray(9)]
    private struct Levels
    {
        private Atlas.Cell level;
    }
}

/// <summary>
/// An area of an image to draw a turned particle from, and where it has one, the area as an image of its own; without an
/// image, the particle is turned as it is drawn.
/// </summary>
internal readonly record struct ParticleCopy(SKImage? Image, SKRectI Area, nint Alone);
