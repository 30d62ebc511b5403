using SDL;
using Tuckaway.Engine.Input;
using static SDL.SDL_EventType;

namespace Tuckaway.Desktop.Windowing;

/// <summary>Hands the left mouse button, real touches and the wheel to the game, as fingers on its screen.</summary>
internal sealed class Pointers(EventSystem input, GameWindow window)
{
    // SDL never gives a touch this id.
    private const long MouseFinger = 0;
    private const ulong EchoNanoseconds = 5_000_000;

    private (Vector2 Place, ulong Time)? lastRelease;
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
                lastRelease = (FromMouse(next.button.x, next.button.y), next.button.timestamp);
                input.Release(MouseFinger, lastRelease.Value.Place);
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
        // Under some window managers an instant click is reported twice, and the second would make a find a miss as well.
        var isEcho = lastRelease is { } release && release.Place == place && time < release.Time + EchoNanoseconds;
        if (!isEcho && window.Viewport.Contains(place))
        {
            mouseDown = true;
            input.Press(MouseFinger, place);
        }
    }

    private Vector2 FromMouse(float x, float y) => window.Viewport.ToScreen(new Vector2(x, y) * window.PixelDensity);

    private Vector2 FromTouch(in SDL_TouchFingerEvent touch) =>
        window.Viewport.ToScreen(new Vector2(touch.x * window.Viewport.WindowWidth, touch.y * window.Viewport.WindowHeight));
}
