using SDL;
using SkiaSharp;
using Tuckaway.Desktop.Launching;
using Tuckaway.Desktop.Windowing;
using Tuckaway.Engine.Graphics;
using static SDL.SDL3;

namespace Tuckaway.Desktop.Rendering;

/// <summary>Draws on the CPU, straight into the window's own pixels.</summary>
internal sealed unsafe class SoftwareRenderer(SDL_Window* window, Color bars) : IRenderer
{
    private SKSurface? surface;

    public string GraphicsDeviceName => "";

    public SKCanvas Canvas => surface!.Canvas;

    public void Resize(Viewport viewport)
    {
        Dispose();
        var pixels = Sdl.Check(SDL_GetWindowSurface(window));
        Sdl.Check(SDL_ClearSurface(pixels, bars.R, bars.G, bars.B, 1));

        var info = new SKImageInfo(viewport.Width, viewport.Height, ColorTypeOf(pixels->format), SKAlphaType.Opaque);

        // While it is being dragged, the window can be another size already. The event for that follows.
        var fits = viewport.Left + viewport.Width <= pixels->w && viewport.Top + viewport.Height <= pixels->h;
        var offset = viewport.Top * pixels->pitch + viewport.Left * info.BytesPerPixel;
        surface = fits ? SKSurface.Create(info, pixels->pixels + offset, pixels->pitch) : SKSurface.Create(info);
    }

    // This fails only when a resize has just taken the pixels away, and the next frame makes up for it.
    public void Present() => SDL_UpdateWindowSurface(window);

    public void Dispose() => surface?.Dispose();

    private static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB2101010 => SKColorType.Bgr101010x,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new CannotRunException($"The display's colour format {format} is not supported. Try --renderer gl."),
    };
}
