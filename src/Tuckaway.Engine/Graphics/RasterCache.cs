using SkiaSharp;

namespace Tuckaway.Engine.Graphics;

/// <summary>
/// The pixel copies of one sprite. Past its budget it drops those that have gone unused the longest, and past the budget of
/// all sprites' copies together those of any sprite, in the same order. A copy standing in for a far smaller one is handed out
/// halved as often as it takes: shrunk to less than half its width as it is drawn, it would have its mipmaps made all over
/// again in every frame.
/// </summary>
internal sealed class RasterCache
{
    /// <summary>One sprite's share, so that the sizes it has left go before the total reaches other sprites' copies.</summary>
    private const int PixelBudget = 400_000;
    private const int MostCopies = 24;

    /// <summary>
    /// Screens' worth of pixels, of the largest screen this game has had, that all sprites' copies may hold together. Each
    /// sprite keeps within its own budget, but a game shows well over a hundred of them, and each would keep the sizes that a
    /// resize passes through. The heaviest frames, the win screen and the lobby, draw from copies of two to four screens' worth
    /// at any size of the window. With fewer kept than eight, or kept by the screen of the moment, wins, popups and resizes
    /// paint more copies than with no total at all: what a popup covered, and the near sizes that stand in while the window
    /// changes, are gone when they are wanted again. What a frame draws is never dropped, even past the total.
    /// </summary>
    private const int ScreensKept = 10;

    /// <summary>Every sprite's copies, the longest unused first, so that the total is kept without looking at them all.</summary>
    private static readonly LinkedList<Entry> ByUse = [];

    private static (long Game, long Pixels) largestScreen;

    private readonly List<Entry> entries = [];

    internal static long TotalBudget
    {
        get
        {
            var screen = (long)(App.Current.ScreenSize.X * App.Current.ScreenSize.Y);
            if (largestScreen.Game != App.Games || largestScreen.Pixels < screen)
            {
                largestScreen = (App.Games, screen);
            }

            return ScreensKept * largestScreen.Pixels;
        }
    }

    /// <summary>The pixels that all sprites' copies hold, with their halvings.</summary>
    internal static long HeldPixels { get; private set; }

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
            && oldest.MayGo)
        {
            oldest.Drop();
        }

        while (HeldPixels + ((long)key.Width * key.Height) > TotalBudget && ByUse.First?.Value is { MayGo: true } longestUnused)
        {
            longestUnused.Drop();
        }

        var added = new Entry(this, key, image) { MadeAhead = madeAhead };
        entries.Add(added);
        return added.Use();
    }

    public void Clear()
    {
        while (entries.Count > 0)
        {
            entries[^1].Drop();
        }
    }

    private sealed class Entry
    {
        private readonly RasterCache cache;
        private readonly SKImage image;
        private readonly LinkedListNode<Entry> byUse;
        private Halvings? halvings;
        private long pixels;
        private long usedInGame;

        public Entry(RasterCache cache, RasterKey key, SKImage image)
        {
            this.cache = cache;
            this.image = image;
            Key = key;
            byUse = ByUse.AddLast(this);
            Count((long)image.Width * image.Height);
        }

        public RasterKey Key { get; }

        public bool MadeAhead { get; init; }

        public long LastUsed { get; private set; }

        /// <summary>
        /// Drawn in neither this frame nor the one before: whatever the budgets, a copy still on the screen stays. Each game counts
        /// its frames from the start, so a copy that another game drew is no longer on the screen whatever its frame.
        /// </summary>
        public bool MayGo => usedInGame != App.Games || Math.Abs(Clock.Frame - LastUsed) > 1;

        public SKImage Use()
        {
            LastUsed = Clock.Frame;
            usedInGame = App.Games;
            if (byUse.Next is not null)
            {
                ByUse.Remove(byUse);
                ByUse.AddLast(byUse);
            }

            return image;
        }

        /// <summary>The copy, or its smallest halving that is drawn no more than halved at <paramref name="width"/> pixels.</summary>
        public SKImage Use(int width)
        {
            Use();
            if (image.Width <= 2 * width)
            {
                return image;
            }

            var halving = (halvings ??= new Halvings(image)).Smallest(width);
            Count(halvings.Pixels - pixels);
            return halving;
        }

        public void Drop()
        {
            cache.entries.Remove(this);
            ByUse.Remove(byUse);
            Count(-pixels);
            if (halvings is null)
            {
                image.Dispose();
            }
            else
            {
                halvings.Dispose();
            }
        }

        private void Count(long more)
        {
            pixels += more;
            HeldPixels += more;
        }
    }
}
