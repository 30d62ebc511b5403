using SkiaSharp;

namespace Tuckaway.Engine.Graphics;

/// <summary>
/// Copies at exactly the sizes drawn, for a painter that keeps nothing else. They are apart from the sprites' own, so that a
/// frame drawn afresh leaves what those hold, and so which copy the caches choose, as it was. Any not drawn in a frame are
/// dropped at its end.
/// </summary>
internal sealed class ExactCopies : IDisposable
{
    private readonly Dictionary<(Sprite Sprite, RasterKey Key), (SKImage Image, long Drawn)> copies = [];
    private readonly List<(Sprite, RasterKey)> unused = [];
    private long drawing;

    public SKImage Of(Sprite sprite, RasterKey key, ScratchCanvas scratch)
    {
        if (!copies.TryGetValue((sprite, key), out var copy))
        {
            copy.Image = sprite.Rasterise(key, scratch);
        }

        copies[(sprite, key)] = (copy.Image, drawing);
        return copy.Image;
    }

    public void EndDrawing()
    {
        foreach (var (made, (image, drawn)) in copies)
        {
            if (drawn < drawing || made.Sprite.IsDisposed)
            {
                image.Dispose();
                unused.Add(made);
            }
        }

        foreach (var gone in unused)
        {
            copies.Remove(gone);
        }

        unused.Clear();
        drawing++;
    }

    public void Dispose()
    {
        drawing = long.MaxValue;
        EndDrawing();
    }
}
