using System.Runtime.CompilerServices;
using SDL;
using Tuckaway.Desktop.Launching;
using static SDL.SDL3;

namespace Tuckaway.Desktop.Windowing;

/// <summary>SDL with a real display, for as long as this lives, and the one place where its results are checked.</summary>
internal sealed unsafe class Sdl : IDisposable
{
    public Sdl()
    {
        SDL_SetAppMetadata("Tuckaway", Launcher.Version, "tuckaway");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Otherwise every tap arrives twice: as a finger and as the mouse.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");

        // Merely trying Wayland where there is no such session makes its library complain on standard error.
        if (OperatingSystem.IsLinux() && IsUnset("XDG_RUNTIME_DIR") && IsUnset("WAYLAND_DISPLAY"))
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // With no display SDL takes a driver that shows nothing, and the game would run unseen for ever.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            SDL_Quit();
            throw new CannotRunException("There is no display to open a window on.");
        }

        // These can show plain pixels by themselves. Left alone, SDL would send them through OpenGL, emulated or not.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }
    }

    public static void Check(SDLBool succeeded, [CallerArgumentExpression(nameof(succeeded))] string call = "")
    {
        if (!succeeded)
        {
            throw Failure(call);
        }
    }

    public static T* Check<T>(T* result, [CallerArgumentExpression(nameof(result))] string call = "") where T : unmanaged =>
        result is not null ? result : throw Failure(call);

    public void Dispose() => SDL_Quit();

    private static bool IsUnset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    private static CannotRunException Failure(string call) => new($"{call.Split('(')[0]} failed: {SDL_GetError()}");
}
