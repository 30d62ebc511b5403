using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using Tuckaway.Desktop.Launching;
using Tuckaway.Desktop.Windowing;
using Tuckaway.Engine.Graphics;
using static SDL.SDL3;

namespace Tuckaway.Desktop.Rendering;

/// <summary>Draws with OpenGL into a texture, which outlasts the swap and so can be presented again without drawing.</summary>
internal sealed unsafe class GlRenderer : IRenderer
{
    private const uint RendererName = 0x1F01;
    private const uint Rgba8 = 0x8058;

    /// <summary>
    /// Skia keeps what it sent to the graphics card after the picture it came from is gone, by default up to a quarter of a
    /// gigabyte, and with an emulated card all of that is the program's own memory. What is beyond this many screens' worth
    /// goes, the longest unused first, such as the copies made while the picture was zoomed. A frame draws from a few screens'
    /// worth and from the lettering's atlases, whose size does not follow the screen's, so a small window keeps
    /// <see cref="LeastKept"/>.
    /// </summary>
    private const int ScreensKept = 16;

    private const long LeastKept = 64 << 20;

    private static readonly string[] Emulators = ["llvmpipe", "softpipe", "swrast", "software", "GDI Generic", "Basic Render"];

    private readonly SDL_Window* window;
    private readonly SKColor bars;
    private readonly SDL_GLContextState* glContext;
    private readonly GRGlInterface? functions;
    private readonly GRContext context;

    private GRBackendRenderTarget? backBufferTarget;
    private SKSurface? backBuffer;
    private SKSurface? picture;
    private Viewport viewport;

    public GlRenderer(SDL_Window* window, Color bars)
    {
        this.window = window;
        this.bars = bars.ToSkia();
        glContext = Sdl.Check(SDL_GL_CreateContext(window));
        SDL_GL_SetSwapInterval(1);

        // GLX hands out a pointer for any name at all, and Skia would call the egl ones.
        functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } created)
        {
            functions?.Dispose();
            SDL_GL_DestroyContext(glContext);
            throw new CannotRunException("This OpenGL driver cannot draw the game. Try --renderer software.");
        }

        context = created;
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        GraphicsDeviceName = Marshal.PtrToStringUTF8(getString(RendererName)) ?? "";
    }

    /// <summary>False where there is plainly no graphics device, which saves loading an emulator only to reject it.</summary>
    public static bool MayHaveHardware =>
        !OperatingSystem.IsLinux() || Path.Exists("/dev/dri") || Path.Exists("/dev/nvidiactl") || Path.Exists("/dev/dxg");

    public bool IsEmulated => Emulators.Any(name => GraphicsDeviceName.Contains(name, StringComparison.OrdinalIgnoreCase));

    public string GraphicsDeviceName { get; }

    public SKCanvas Canvas => picture!.Canvas;

    public void Resize(Viewport viewport)
    {
        DisposeSurfaces();

        // What was drawn at the old size is made anew at this one.
        context.PurgeUnlockedResources(scratchResourcesOnly: false);
        context.SetResourceCacheLimit(Math.Max(LeastKept, ScreensKept * 4L * viewport.Width * viewport.Height));
        this.viewport = viewport;
        backBufferTarget = new GRBackendRenderTarget(
            viewport.WindowWidth, viewport.WindowHeight, sampleCount: 0, stencilBits: 0, new GRGlFramebufferInfo(0, Rgba8));
        backBuffer = SKSurface.Create(context, backBufferTarget, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        var info = new SKImageInfo(viewport.Width, viewport.Height, SKColorType.Rgba8888);
        picture = SKSurface.Create(context, budgeted: false, info);
        if (backBuffer is null || picture is null)
        {
            throw new CannotRunException("OpenGL cannot draw a window of this size. Try --renderer software.");
        }
    }

    public void Present()
    {
        backBuffer!.Canvas.Clear(bars);
        backBuffer.Canvas.DrawSurface(picture, viewport.Left, viewport.Top);
        context.Flush();
        SDL_GL_SwapWindow(window);
    }

    // On this thread and the context last: a finalizer has no OpenGL context, and crashes.
    public void Dispose()
    {
        DisposeSurfaces();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        functions?.Dispose();
        SDL_GL_DestroyContext(glContext);
    }

    private void DisposeSurfaces()
    {
        picture?.Dispose();
        backBuffer?.Dispose();
        backBufferTarget?.Dispose();
    }
}
