using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tuckaway.Engine.Graphics;

/// <summary>
/// Skia's images over pixels that others own, held by their native handles: each managed image leaves its handle and its
/// place in Skia's tables of handles behind, where thousands of small copies would make garbage in every frame.
/// </summary>
internal static unsafe partial class NativeImages
{
    private const string Skia = "libSkiaSharp";

    /// <summary>An image of the pixels, which must outlive it; they are read afresh each time it is drawn.</summary>
    public static nint Over(SKPixmap pixels)
    {
        var image = sk_image_new_raster(pixels.Handle, 0, 0);
        GC.KeepAlive(pixels);
        return image != 0 ? image : throw new InvalidOperationException("sk_image_new_raster failed for an area of pixels");
    }

    public static void Draw(SKCanvas canvas, nint image, float x, float y, SKSamplingOptions sampling, SKPaint paint)
    {
        sk_canvas_draw_image(canvas.Handle, image, x, y, &sampling, paint.Handle);
        GC.KeepAlive(canvas);
        GC.KeepAlive(paint);
    }

    /// <summary>Draws the image stretched over <paramref name="target"/>, its edges repeated beyond it as it is sampled.</summary>
    public static void Draw(SKCanvas canvas, nint image, SKRect target, SKSamplingOptions sampling, SKPaint? paint)
    {
        sk_canvas_draw_image_rect(canvas.Handle, image, null, &target, &sampling, paint?.Handle ?? 0);
        GC.KeepAlive(canvas);
        GC.KeepAlive(paint);
    }

    public static void Release(nint image) => sk_refcnt_safe_unref(image);

    [LibraryImport(Skia)]
    private static partial nint sk_image_new_raster(nint pixmap, nint releaseProc, nint context);

    [LibraryImport(Skia)]
    private static partial void sk_canvas_draw_image(nint canvas, nint image, float x, float y, SKSamplingOptions* sampling, nint paint);

    [LibraryImport(Skia)]
    private static partial void sk_canvas_draw_image_rect(nint canvas, nint image, SKRect* source, SKRect* target, SKSamplingOptions* sampling, nint paint);

    [LibraryImport(Skia)]
    private static partial void sk_refcnt_safe_unref(nint referenced);
}
