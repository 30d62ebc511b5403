using SDL;
using Tuckaway.Engine.Input;
using static SDL.SDL_EventType;

namespace Tuckaway.Desktop.Windowing;

/// <summary>Hands the left mouse button, real touches and the wheel to the game, as fingers on its screen.</summary>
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
                PressMouse(FromMouse(next.button.x, next.button.y), next.button.timestamp);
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
            case SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(FromMouse(next.wheel.mouse_x, next.wheel.mouse_y), new Vector2(next.wheel.x, next.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN when IsOnScreen(next.tfinger) && window.Viewport.Contains(FromTouch(next.tfinger)):
                input.Press((long)next.tfinger.fingerID, FromTouch(next.tfinger));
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

    private void PressMouse(Vector2 place, ulong time)
    {
        if (echo.IsRealPress(place, time) && window.Viewport.Contains(place))
        {
            mouseDown = true;
            input.Press(MouseFinger, place);
        }
    }

    private Vector2 FromMouse(float x, float y) => window.Viewport.ToScreen(new Vector2(x, y) * window.PixelDensity);

    private Vector2 FromTouch(in SDL_TouchFingerEvent touch) =>
        window.Viewport.ToScreen(new Vector2(touch.x * window.Viewport.WindowWidth, touch.y * window.Viewport.WindowHeight));
}
