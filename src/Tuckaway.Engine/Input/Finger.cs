namespace Tuckaway.Engine.Input;

/// <summary>
/// One finger from its press to its release, and the objects it speaks to. A drag says one thing a frame (begin, step or end),
/// so that a listener which hands on one event a frame still hands on all of it.
/// </summary>
internal sealed class Finger(long id, Vector2 pressPosition, SceneObject? hit)
{
    private const float DragThresholdOfScreenHeight = 0.008f;

    private readonly Vector2 pressedAt = pressPosition;
    private readonly SceneObject? dragged = PointerEvents.Drag.ListenerAbove(hit);
    private SceneObject? clicked = PointerEvents.Click.ListenerAbove(hit);
    private SceneObject? pressed;
    private Vector2 draggedTo = pressPosition;
    private Vector2 previousPosition = pressPosition;
    private long lastDragFrame = -1;
    private bool dragging;

    public long Id => id;

    public Vector2 Position { get; set; } = pressPosition;

    public bool DraggedThisFrame => lastDragFrame == Clock.Frame;

    private PointerEvent Event => new() { Finger = id, Position = Position, PressPosition = pressedAt };

    public void Press()
    {
        if (dragged?.Get<IPotentialDragListener>() is { IsFlying: true })
        {
            clicked = null;
        }

        pressed = PointerEvents.Down.ListenerAbove(hit) ?? clicked;
        PointerEvents.Down.Send(pressed, Event);
        PointerEvents.PotentialDrag.Send(dragged, Event);
    }

    public void Drag()
    {
        if (dragged is null || DraggedThisFrame || Position == draggedTo)
        {
            return;
        }

        if (dragging)
        {
            lastDragFrame = Clock.Frame;
            var step = Event with { Delta = Position - draggedTo };
            draggedTo = Position;
            PointerEvents.Drag.Send(dragged, step);
        }
        else if (Vector2.Distance(Position, pressedAt) > Screen.Height * DragThresholdOfScreenHeight)
        {
            lastDragFrame = Clock.Frame;
            dragging = true;
            if (clicked != dragged)
            {
                clicked = null;
            }

            if (pressed != dragged)
            {
                EndPress();
            }

            PointerEvents.BeginDrag.Send(dragged, Event);
        }
    }

    /// <summary>Ends the press over an object, or over nothing when it is taken away from the player.</summary>
    public void Release(SceneObject? over)
    {
        EndPress();
        if (clicked is not null && PointerEvents.Click.ListenerAbove(over) == clicked)
        {
            PointerEvents.Click.Send(clicked, Event);
        }

        if (dragging)
        {
            PointerEvents.EndDrag.Send(dragged, Event);
        }
    }

    public Touch TakeTouch()
    {
        var touch = new Touch(Position, Position - previousPosition);
        previousPosition = Position;
        return touch;
    }

    private void EndPress()
    {
        PointerEvents.Up.Send(pressed, Event);
        pressed = null;
    }
}
