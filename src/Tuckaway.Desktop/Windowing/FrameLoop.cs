using SDL;
using Tuckaway.Desktop.Launching;
using Tuckaway.Engine;
using static SDL.SDL_EventType;

namespace Tuckaway.Desktop.Windowing;

/// <summary>
/// Turns the game's frames in the window, and draws only those in which something changed. It shows the window on the first.
/// </summary>
internal sealed class FrameLoop(App app, GameWindow window, QuitSignals signals)
{
    private readonly Pointers pointers = new(app.Input, window);
    private readonly FramePacer pacer = new();
    private bool closed;
    private bool resized = true;
    private bool exposed;
    private bool shown;

    /// <summary>Runs until the player quits. A fatal error ends it without the quit notification, so nothing is saved.</summary>
    public void Run()
    {
        for (var delta = 0f; ; delta = pacer.WaitForFrame(app.TargetFrameRate))
        {
            TakeEvents();
            if (closed || signals.Received)
            {
                app.Quit();
                return;
            }

            RunFrame(delta);
            if (app.FatalError is { } reason)
            {
                throw new CannotRunException(reason);
            }
        }
    }

    private void RunFrame(float delta)
    {
        if (resized)
        {
            resized = false;
            window.Measure();
            window.Renderer.Resize(window.Viewport);
            app.Resize(window.Viewport.Width, window.Viewport.Height);
        }

        app.Update(delta);
        if ((app.NeedsDrawing || exposed) && (window.CanBeSeen || !shown))
        {
            if (app.NeedsDrawing)
            {
                app.Draw(window.Renderer.Canvas);
            }

            // Opened only on a finished picture, the window never shows the black of a first frame that takes its time.
            if (!shown)
            {
                window.Show();
                shown = true;
            }

            window.Renderer.Present();
            exposed = false;
        }

        app.EndFrame();
    }

    private unsafe void TakeEvents()
    {
        SDL_Event next;
        while (SDL3.SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    closed = true;
                    break;
                case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                    app.SetFocus(next.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_RESIZED:
                    resized = true;
                    break;
                case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_RESTORED:
                    exposed = true;
                    break;
                default:
                    pointers.Take(next);
                    break;
            }
        }
    }
}
