using SDL;
using SkiaSharp;
using Tuckaway.Desktop.Launching;
using Tuckaway.Desktop.Rendering;
using Tuckaway.Engine;
using Tuckaway.Engine.Graphics;
using Tuckaway.Templates;
using static SDL.SDL3;

namespace Tuckaway.Desktop.Windowing;

/// <summary>
/// The portrait window with its renderer. The game keeps the aspect that it opened with, and the window whatever size the player
/// gives it, with bars beside the game where the two differ.
/// </summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Tuckaway";
    private const int IconSide = 128;
    private const int SmallestHeight = 320;
    private const int RoomForTitleBar = 56;

    private readonly SDL_Window* handle;
    private readonly double aspect;

    private GameWindow((int Width, int Height) size, double aspect, Color bars, bool openGl)
    {
        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE |
                                      SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        this.aspect = aspect;
        var drawing = openGl ? SDL_WindowFlags.SDL_WINDOW_OPENGL : 0;
        handle = Sdl.Check(SDL_CreateWindow(Title, size.Width, size.Height, flags | drawing));
        try
        {
            Renderer = openGl ? new GlRenderer(handle, bars) : new SoftwareRenderer(handle, bars);
        }
        catch
        {
            SDL_DestroyWindow(handle);
            throw;
        }

        // A wish: where the system has no such thing, the game runs all the same.
        var smallestHeight = Math.Min(SmallestHeight, size.Height);
        SDL_SetWindowMinimumSize(handle, (int)(smallestHeight * aspect), smallestHeight);
        Measure();
    }

    public IRenderer Renderer { get; }

    public Viewport Viewport { get; private set; }

    /// <summary>Pixels for each unit in which the mouse is reported.</summary>
    public float PixelDensity { get; private set; }

    public float DisplayScale => SDL_GetWindowDisplayScale(handle);

    public (int Width, int Height) DisplayResolution
    {
        get
        {
            var mode = SDL_GetDesktopDisplayMode(SDL_GetDisplayForWindow(handle));
            return mode is null ? (0, 0) : ((int)(mode->w * mode->pixel_density), (int)(mode->h * mode->pixel_density));
        }
    }

    public bool CanBeSeen =>
        (SDL_GetWindowFlags(handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) == 0;

    /// <summary>Makes the window, still hidden, no larger than the display has room for, with bars of the colour given.</summary>
    public static GameWindow Create(Options options, Color bars)
    {
        var room = Room();
        var asked = options.Size ?? WindowSize.Default(room);
        var size = WindowSize.Fit(asked, room);
        if (size != asked)
        {
            var (width, height) = size;
            Log.Info($"The display has no room for {asked.Width}x{asked.Height}: the window opens at {width}x{height}.");
        }

        var aspect = (double)asked.Width / asked.Height;
        return options.Renderer switch
        {
            RendererChoice.Gl => new GameWindow(size, aspect, bars, openGl: true),
            RendererChoice.Auto when TryHardware(size, aspect, bars) is { } window => window,
            _ => new GameWindow(size, aspect, bars, openGl: false),
        };
    }

    public void Show()
    {
        using var icon = new SKBitmap(IconSide, IconSide, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        AppIcon.Paint(icon);
        var surface = Sdl.Check(SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, icon.GetPixels(), icon.RowBytes));
        SDL_SetWindowIcon(handle, surface);
        SDL_DestroySurface(surface);
        Sdl.Check(SDL_ShowWindow(handle));

        // What is presented before the system has put the window up is lost, and the window would be black until the next.
        SDL_SyncWindow(handle);
    }

    /// <summary>Takes note of the window's present size and density.</summary>
    public void Measure()
    {
        int width, height;
        Sdl.Check(SDL_GetWindowSizeInPixels(handle, &width, &height));
        Viewport = Viewport.Fit(Math.Max(width, 1), Math.Max(height, 1), aspect);
        PixelDensity = SDL_GetWindowPixelDensity(handle);
    }

    public void Dispose()
    {
        Renderer.Dispose();

        // SDL would leave full screen itself while taking the window down, and on X the move that this ends in can reach it
        // after the window manager has thrown away its frame: SDL then asks about a window that is gone, and the process dies.
        if ((SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0)
        {
            SDL_SetWindowFullscreen(handle, false);
            SDL_SyncWindow(handle);
        }

        SDL_DestroyWindow(handle);
    }

    // Emulated OpenGL costs three times what drawing on the CPU does, in time and in memory.
    private static GameWindow? TryHardware((int, int) size, double aspect, Color bars)
    {
        if (!GlRenderer.MayHaveHardware)
        {
            return null;
        }

        try
        {
            var window = new GameWindow(size, aspect, bars, openGl: true);
            if (window.Renderer is GlRenderer { IsEmulated: false })
            {
                return window;
            }

            window.Dispose();
        }
        catch (CannotRunException failure)
        {
            Log.Info($"OpenGL is not available: {failure.Message}");
        }

        return null;
    }

    // The usable area less the frame that the system puts around the window, which is not known before it is shown.
    private static (int Width, int Height) Room()
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect room;
        Sdl.Check(SDL_GetDisplayUsableBounds(display, &room));
        var height = room.h - (int)(RoomForTitleBar * Math.Max(SDL_GetDisplayContentScale(display), 1));
        return (Math.Max(room.w, 1), Math.Max(height, 1));
    }
}
