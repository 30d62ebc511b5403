using SkiaSharp;

namespace Tuckaway.Engine.Graphics;

/// <summary>
/// The pixel copies of one sprite. Past its budget it drops those that have gone unused the longest. A copy standing in for a
/// far smaller one is handed out halved as often as it takes: shrunk to less than half its width as it is drawn, it would have
/// its mipmaps made all over again in every frame.
/// </summary>
internal sealed class RasterCache
{
    private const int PixelBudget = 400_000;
    private const int MostCopies = 24;

    private readonly List<Entry> entries = [];

    public SKImage? Find(RasterKey key)
    {
        foreach (var entry in entries)
        {
            if (entry.Key == key)
            {
                return entry.Use();
            }
        }

        return null;
    }

    public SKImage? FindNear(RasterKey key)
    {
        Entry? largest = null;
        foreach (var entry in entries)
        {
            if (entry.Key.CanStandInFor(key) && entry.Key.Width > (largest?.Key.Width ?? 0))
            {
                largest = entry;
            }
        }

        return largest?.Use(key.Width);
    }

    /// <summary>The smallest copy made ahead that is larger than wanted, with the same effects, to be drawn shrunk.</summary>
    public SKImage? FindLarger(RasterKey key)
    {
        Entry? smallest = null;
        foreach (var entry in entries)
        {
            if (entry.MadeAhead && entry.Key.CanShrinkTo(key) && entry.Key.Width < (smallest?.Key.Width ?? int.MaxValue))
            {
                smallest = entry;
            }
        }

        return smallest?.Use(key.Width);
    }

    public SKImage Add(RasterKey key, SKImage image, bool madeAhead = false)
    {
        while ((entries.Count >= MostCopies || entries.Sum(entry => entry.Key.Width * entry.Key.Height) > PixelBudget)
            && entries.MinBy(entry => entry.LastUsed) is { } oldest
            && Math.Abs(Clock.Frame - oldest.LastUsed) > 1)
        {
            entries.Remove(oldest);
            oldest.Dispose();
        }

        entries.Add(new Entry(key, image) { MadeAhead = madeAhead });
        return entries[^1].Use();
    }

    public void Clear()
    {
        entries.ForEach(entry => entry.Dispose());
        entries.Clear();
    }

    private sealed class Entry(RasterKey key, SKImage image) : IDisposable
    {
        private Halvings? halvings;

        public RasterKey Key => key;

        public bool MadeAhead { get; init; }

        public long LastUsed { get; private set; }

        public SKImage Use()
        {
            LastUsed = Clock.Frame;
            return image;
        }

        /// <summary>The copy, or its smallest halving that is drawn no more than halved at <paramref name="width"/> pixels.</summary>
        public SKImage Use(int width)
        {
            LastUsed = Clock.Frame;
            return image.Width <= 2 * width ? image : (halvings ??= new Halvings(image)).Smallest(width);
        }

        public void Dispose()
        {
            if (halvings is null)
            {
                image.Dispose();
            }
            else
            {
                halvings.Dispose();
            }
        }
    }
}
