using SkiaSharp;

namespace Tuckaway.Engine.Graphics;

/// <summary>
/// An image and its copies at half, a quarter and so on, made as they are first wanted. Shrinking by more than half in one
/// step would skip pixels and make thin lines sparkle.
/// </summary>
internal sealed class Halvings(SKImage whole) : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly List<SKImage> copies = [whole];

    public SKImage Whole => copies[0];

    /// <summary>The pixels of the image and of the copies made so far.</summary>
    public long Pixels
    {
        get
        {
            var pixels = 0L;
            foreach (var copy in copies)
            {
                pixels += (long)copy.Width * copy.Height;
            }

            return pixels;
        }
    }

    /// <summary>The smallest copy that is drawn no more than halved at <paramref name="width"/> pixels.</summary>
    public SKImage Smallest(float width)
    {
        var level = 0;
        while (copies[level] is { Width: > 1, Height: > 1 } larger && (larger.Width + 1) / 2 >= width)
        {
            if (++level == copies.Count)
            {
                var info = new SKImageInfo((larger.Width + 1) / 2, (larger.Height + 1) / 2, SKImageInfo.PlatformColorType, larger.AlphaType);
                using var surface = SKSurface.Create(info);
                surface.Canvas.DrawImage(larger, info.Rect, Smooth);
                copies.Add(surface.Snapshot());
            }
        }

        return copies[level];
    }

    public void Dispose() => copies.ForEach(copy => copy.Dispose());
}
