using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tuckaway.Engine.Graphics;

/// <summary>
/// Small copies kept in cells of one long-lived image, drawn upright from a native image over their cell alone and turned from
/// the image by their area, so that a new copy makes no managed object.
/// It is written into after it was first drawn, so it is drawn only on the CPU and never from its mipmaps, which would both keep
/// its pixels as they first were.
/// </summary>
internal sealed unsafe class Atlas : IDisposable
{
    /// <summary>The widest and tallest copy that a cell takes.</summary>
    public const int Largest = 256;

    /// <summary>Cells are sized in steps of this many pixels, so that copies of a near size share rows of cells.</summary>
    private const int Grain = 4;

    private const int Kinds = Largest / Grain;

    /// <summary>The next row with room of a row that is full, which no list holds.</summary>
    private const int Unlisted = -2;

    /// <summary>
    /// Its pixels are taken from the system only as rows of cells are first written, and all given back once it holds no copy,
    /// so its size only bounds what a burst of particles may keep at once. It is narrow so that a copy's rows lie close
    /// together in memory: drawn from across a wide image, each row would be a page of its own to find.
    /// </summary>
    private static readonly SKImageInfo Info = new(Largest, 65536, SKImageInfo.PlatformColorType, SKAlphaType.Premul);

    private readonly Row[] rows = new Row[Info.Height / Grain];
    private readonly int[] roomyOfKind = new int[Kinds * Kinds];
    private readonly SKPixmap area = new();
    private int rowCount;
    private int nextTop;
    private int used;
    private void* pixels;

    public Atlas() => Array.Fill(roomyOfKind, -1);

    /// <summary>The image the copies are drawn from, while it holds any.</summary>
    public SKImage? Image { get; private set; }

    /// <summary>A cell for a copy of <paramref name="size"/>; false when none is left.</summary>
    public bool TryPlace(SKSizeI size, out Cell cell)
    {
        cell = default;
        if (size.Width > Largest || size.Height > Largest)
        {
            return false;
        }

        var kind = (((size.Width - 1) / Grain) * Kinds) + ((size.Height - 1) / Grain);
        var row = roomyOfKind[kind];
        if (row < 0)
        {
            var cellSize = new SKSizeI(Grown(size.Width), Grown(size.Height));
            if (nextTop + cellSize.Height > Info.Height)
            {
                return false;
            }

            row = rowCount++;
            rows[row] = new Row(cellSize, nextTop, Info.Width / cellSize.Width, kind);
            nextTop += cellSize.Height;
            Listed(row);
        }

        // A row with room is listed until it is full, and listed again when a cell of it is given back.
        var slot = rows[row].Take();
        if (rows[row].IsFull)
        {
            roomyOfKind[kind] = rows[row].NextRoomy;
            rows[row].NextRoomy = Unlisted;
        }

        return Taken(row, slot, size, out cell);
    }

    /// <summary>Writes a copy into its cell from pixels of the image's own colour type.</summary>
    public void Write(in Cell cell, nint from, int rowBytes)
    {
        var (left, top, width, height) = (cell.Area.Left, cell.Area.Top, cell.Area.Width, cell.Area.Height);
        for (var y = 0; y < height; y++)
        {
            var row = new ReadOnlySpan<uint>((byte*)from + (y * rowBytes), width);
            row.CopyTo(new Span<uint>((uint*)pixels + ((top + y) * Info.Width) + left, width));
        }
    }

    public void Free(in Cell cell)
    {
        rows[cell.Row].Give(cell.Slot);
        if (rows[cell.Row].NextRoomy == Unlisted)
        {
            Listed(cell.Row);
        }

        NativeImages.Release(cell.Image);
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
        area.Dispose();
    }

    private void Release()
    {
        Image?.Dispose();
        Image = null;
        NativeMemory.Free(pixels);
        pixels = null;
        Array.Fill(roomyOfKind, -1);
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
        var corner = new SKPointI(slot * rows[row].Size.Width, rows[row].Top);
        area.Reset(new SKImageInfo(size.Width, size.Height, Info.ColorType, Info.AlphaType), (nint)((uint*)pixels + (corner.Y * Info.Width) + corner.X), Info.RowBytes);
        cell = new Cell(row, slot, SKRectI.Create(corner, size), NativeImages.Over(area));
        return true;
    }

    private void Listed(int row)
    {
        rows[row].NextRoomy = roomyOfKind[rows[row].Kind];
        roomyOfKind[rows[row].Kind] = row;
    }

    /// <summary>
    /// Where a copy lies in the image, the row and place of its cell, and the copy as an image of its own over those pixels,
    /// which Skia draws at the cost of a separate copy, where an area of the whole costs more and is sampled past its edges.
    /// </summary>
    public readonly record struct Cell(int Row, int Slot, SKRectI Area, nint Image);

    /// <summary>A row of cells of one size across the image, the cells of it that are taken, and the next row of its kind with room.</summary>
    private struct Row(SKSizeI size, int top, int slots, int kind)
    {
        public readonly SKSizeI Size = size;
        public readonly int Top = top;
        public readonly int Kind = kind;
        public int NextRoomy = Unlisted;
        private readonly ulong all = slots == 64 ? ulong.MaxValue : (1UL << slots) - 1;
        private ulong taken;

        public readonly bool IsFull => taken == all;

        public int Take()
        {
            var slot = BitOperations.TrailingZeroCount(all & ~taken);
            taken |= 1UL << slot;
            return slot;
        }

        public void Give(int slot) => taken &= ~(1UL << slot);
    }
}
