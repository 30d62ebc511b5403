using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tuckaway.Engine.Graphics;

/// <summary>
/// Small copies kept in cells of one long-lived image and drawn from it by their area, so that a new copy makes no new object.
/// It is written into after it was first drawn, so it is drawn only on the CPU and never from its mipmaps, which would both keep
/// its pixels as they first were.
/// </summary>
internal sealed unsafe class Atlas : IDisposable
{
    /// <summary>The widest and tallest copy that a cell takes.</summary>
    public const int Largest = 255;

    /// <summary>Cells are sized in steps of this many pixels, so that copies of a near size share rows of cells.</summary>
    private const int Grain = 4;

    /// <summary>
    /// Its pixels are taken from the system only as rows of cells are first written, and all given back once it holds no copy,
    /// so its size only bounds what a burst of particles may keep at once.
    /// </summary>
    private static readonly SKImageInfo Info = new(2048, 8192, SKImageInfo.PlatformColorType, SKAlphaType.Premul);

    private static readonly SKImageInfo LooseInfo = new(Largest + 1, Largest + 1, Info.ColorType, Info.AlphaType);

    private readonly Row[] rows = new Row[Info.Height / Grain];
    private int rowCount;
    private int nextTop;
    private int used;
    private void* pixels;
    private void* loosePixels;
    private SKImage? loose;

    /// <summary>The image the copies are drawn from, while it holds any.</summary>
    public SKImage? Image { get; private set; }

    /// <summary>A cell for a copy of <paramref name="size"/> and its edges; false when none is left.</summary>
    public bool TryPlace(SKSizeI size, out Cell cell)
    {
        cell = default;
        if (size.Width > Largest || size.Height > Largest)
        {
            return false;
        }

        var kind = new SKSizeI(Grown(size.Width + 1), Grown(size.Height + 1));
        for (var i = 0; i < rowCount; i++)
        {
            if (rows[i].Kind == kind && rows[i].TryTake(out var slot))
            {
                return Taken(i, slot, size, out cell);
            }
        }

        if (nextTop + kind.Height > Info.Height)
        {
            return false;
        }

        rows[rowCount] = new Row(kind, nextTop, Math.Min(Row.Most, Info.Width / kind.Width));
        nextTop += kind.Height;
        rows[rowCount].TryTake(out var first);
        return Taken(rowCount++, first, size, out cell);
    }

    /// <summary>
    /// Writes a copy into its cell from pixels of the image's own colour type, and its right and bottom edges once more beyond
    /// them: stretched, it is sampled past its edges, where an image of its own repeats them.
    /// </summary>
    public void Write(in Cell cell, nint from, int rowBytes)
    {
        var (left, top, width, height) = (cell.Area.Left, cell.Area.Top, cell.Area.Width, cell.Area.Height);
        for (var y = 0; y <= height; y++)
        {
            var row = new ReadOnlySpan<uint>((byte*)from + (Math.Min(y, height - 1) * rowBytes), width);
            var target = new Span<uint>((uint*)pixels + ((top + y) * Info.Width) + left, width + 1);
            row.CopyTo(target);
            target[^1] = row[^1];
        }
    }

    /// <summary>
    /// An image with the copy and its edges beyond at its top left, to be drawn from the copy's area at once, for the next call
    /// takes another copy out to it. Drawn from there, filtered, it is sampled as an image of its own is.
    /// </summary>
    public SKImage TakeOut(in Cell cell)
    {
        if (loose is null)
        {
            loosePixels = NativeMemory.AllocZeroed((nuint)LooseInfo.BytesSize64);
            loose = SKImage.FromPixels(LooseInfo, (nint)loosePixels, LooseInfo.RowBytes);
        }

        var (left, top, width, height) = (cell.Area.Left, cell.Area.Top, cell.Area.Width, cell.Area.Height);
        for (var y = 0; y <= height; y++)
        {
            var row = new ReadOnlySpan<uint>((uint*)pixels + ((top + y) * Info.Width) + left, width + 1);
            row.CopyTo(new Span<uint>((uint*)loosePixels + (y * LooseInfo.Width), width + 1));
        }

        return loose;
    }

    public void Free(in Cell cell)
    {
        rows[cell.Row].Give(cell.Slot);
        used--;
    }

    /// <summary>Gives the pixels back once no copy is left.</summary>
    public void Trim()
    {
        if (used == 0 && pixels is not null)
        {
            Release();
        }
    }

    public void Dispose()
    {
        Release();
        loose?.Dispose();
        loose = null;
        NativeMemory.Free(loosePixels);
        loosePixels = null;
    }

    private void Release()
    {
        Image?.Dispose();
        Image = null;
        NativeMemory.Free(pixels);
        pixels = null;
        rowCount = 0;
        nextTop = 0;
        used = 0;
    }

    private static int Grown(int pixels) => (pixels + Grain - 1) / Grain * Grain;

    private bool Taken(int row, int slot, SKSizeI size, out Cell cell)
    {
        if (pixels is null)
        {
            pixels = NativeMemory.AllocZeroed((nuint)Info.BytesSize64);
            Image = SKImage.FromPixels(Info, (nint)pixels, Info.RowBytes);
        }

        used++;
        ref readonly var kind = ref rows[row];
        var corner = new SKPointI(slot * kind.Kind.Width, kind.Top);
        cell = new Cell(row, slot, SKRectI.Create(corner, size));
        return true;
    }

    /// <summary>Where a copy lies in the image, and the row and place of its cell.</summary>
    public readonly record struct Cell(int Row, int Slot, SKRectI Area);

    /// <summary>A row of cells of one size across the image, with the cells that are free.</summary>
    private struct Row(SKSizeI kind, int top, int slots)
    {
        public const int Most = Bits.Length * 64;

        public readonly SKSizeI Kind = kind;
        public readonly int Top = top;
        private readonly int slots = slots;
        private Bits taken;

        public bool TryTake(out int slot)
        {
            for (var word = 0; word * 64 < slots; word++)
            {
                var free = ~taken[word];
                var bit = BitOperations.TrailingZeroCount(free);
                if (free != 0 && (word * 64) + bit < slots)
                {
                    taken[word] |= 1UL << bit;
                    slot = (word * 64) + bit;
                    return true;
                }
            }

            slot = -1;
            return false;
        }

        public void Give(int slot) => taken[slot / 64] &= ~(1UL << (slot % 64));
    }

    [InlineArray(Length)]
    private struct Bits
    {
        public const int Length = 8;

        private ulong word;
    }
}
