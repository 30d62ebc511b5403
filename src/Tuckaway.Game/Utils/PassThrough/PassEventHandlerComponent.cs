namespace Tuckaway.Game.Utils.PassThrough;

/// <summary>Hands on at most one event a frame, which keeps two such objects from handing it back and forth for ever.</summary>
public abstract class PassEventHandlerComponent : Component
{
    private long lastPassFrame = -1;

    protected bool PassedThisFrame => lastPassFrame == Clock.Frame;

    protected void Pass<T>(PointerEvent pointer, PointerEventKind<T> kind, bool wanted = true)
        where T : class
    {
        if (wanted && !PassedThisFrame)
        {
            lastPassFrame = Clock.Frame;
            PassEventsHandler.PassEvent(pointer, kind, Object);
        }
    }
}
