/*
 * Draws a backdrop of one colour with a lighter pattern of sparkles, spaced by the backdrop's
 * height.
 */
using SkiaSharp;
using Tuckaway.Art.Interface;

namespace Tuckaway.Templates.Events;

/// <summary>Quiet grounds for the reward track.</summary>
internal static class Wallpaper
{
    private const int Rows = 14;

    /// <summary>Sparkles, tone on tone, in staggered rows.</summary>
    public static Sprite Starry(Color ground) => Sprites.Backdrop((canvas, width, height) =>
    {
        canvas.DrawColor(ground.ToSkia());
        using var tone = SKColorFilter.CreateBlendMode(ground.Lighter(0.55f).ToSkia(), SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = tone };
        // The sparkles go to a layer of their own, and the filter turns them to one tone when
        // Restore merges it; the ground, drawn before, keeps its colour.
        canvas.SaveLayer(paint);
        var pitch = height / Rows;
        for (var row = 0; row < Rows; row++)
        {
            // At a pitch of 100, even rows start at -25 and odd ones at 75, with steps of 200,
            // which makes the stagger.
            for (var x = (row % 2 * pitch) - (pitch / 4); x < width; x += 2 * pitch)
            {
                using var restore = new SKAutoCanvasRestore(canvas);
                canvas.Translate(x, (row + 0.25f) * pitch);
                canvas.Scale(pitch / 2 / Icons.Size);
                Icons.Draw(canvas, Icon.Sparkle);
            }
        }

        canvas.Restore();
    });
}
