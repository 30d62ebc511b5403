using SDL;
using Tuckaway.Engine.Input;
using static SDL.SDL_EventType;

namespace Tuckaway.Desktop.Windowing;

/// <summary>
/// Hands the left mouse button, real touches and the wheel to the game, as fingers on its screen. What starts on a bar beside the
/// game reaches nothing; a press that started on the game follows the pointer wherever it goes.
/// </summary>
internal sealed class Pointers(EventSystem input, GameWindow window)
{
    // SDL never gives a touch this id.
    private const long MouseFinger = 0;

    private readonly ClickEcho echo = new();
    private bool mouseDown;

    public void Take(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                PressMouse(MousePixel(next.button.x, next.button.y), next.button.timestamp);
                break;
            case SDL_EVENT_MOUSE_MOTION when mouseDown:
                input.Move(MouseFinger, FromMouse(next.motion.x, next.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when mouseDown && next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                mouseDown = false;
                var place = FromMouse(next.button.x, next.button.y);
                echo.NoteRelease(place, next.button.timestamp);
                input.Release(MouseFinger, place);
                break;
            case SDL_EVENT_MOUSE_WHEEL when OnGame(MousePixel(next.wheel.mouse_x, next.wheel.mouse_y)) is { } at:
                input.Wheel(at, new Vector2(next.wheel.x, next.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN when IsOnScreen(next.tfinger) && OnGame(TouchPixel(next.tfinger)) is { } at:
                input.Press((long)next.tfinger.fingerID, at);
                break;
            case SDL_EVENT_FINGER_MOTION:
                input.Move((long)next.tfinger.fingerID, FromTouch(next.tfinger));
                break;
            case SDL_EVENT_FINGER_UP:
                input.Release((long)next.tfinger.fingerID, FromTouch(next.tfinger));
                break;
            case SDL_EVENT_FINGER_CANCELED when IsOnScreen(next.tfinger):
                input.LiftAllFingers();
                break;
        }
    }

    // A trackpad reports fingers too, but they are not where the pointer is.
    private static bool IsOnScreen(in SDL_TouchFingerEvent touch) => SDL3.SDL_GetTouchDeviceType(touch.touchID) is not
        (SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_ABSOLUTE or SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_RELATIVE);

    private void PressMouse(Vector2 pixel, ulong time)
    {
        var place = window.Viewport.ToScreen(pixel);
        if (echo.IsRealPress(place, time) && OnGame(pixel) is not null)
        {
            mouseDown = true;
            input.Press(MouseFinger, place);
        }
    }

    private Vector2? OnGame(Vector2 pixel) => window.Viewport.OnScreen(pixel);

    private Vector2 FromMouse(float x, float y) => window.Viewport.ToScreen(MousePixel(x, y));

    private Vector2 FromTouch(in SDL_TouchFingerEvent touch) => window.Viewport.ToScreen(TouchPixel(touch));

    private Vector2 MousePixel(float x, float y) => new Vector2(x, y) * window.PixelDensity;

    // A touch is reported as a share of the window's width and height.
    private Vector2 TouchPixel(in SDL_TouchFingerEvent touch) =>
        new(touch.x * window.Viewport.WindowWidth, touch.y * window.Viewport.WindowHeight);
}
