/*
 * Queues what the host reports and works through it in order once a frame, in Dispatch. A press or
 * release is matched to the topmost visual under it and handed to a Finger, which sends the
 * pointer events and keeps the drag state; the wheel becomes a scroll event or a pair of touches.
 * After the queue, each finger still down may send its drag event, and the frame's touches are
 * filled in. An input that has to wait stays queued, and those behind it wait too.
 */
namespace Tuckaway.Engine.Input;

/// <summary>Takes the host's fingers and wheel and, at the start of each frame, turns them into events on objects.</summary>
public sealed class EventSystem
{
    private const float PinchPixelsPerNotch = 60;
    /// <summary>
    /// One notch widens this distance only from 10,000 to 10,060 pixels, or by 0.6 percent.
    /// </summary>
    private const float WheelFingerSpread = 10_000;

    private readonly DisplayList display;
    private readonly Queue<RawInput> queue = [];
    private readonly List<Finger> fingers = [];
    private readonly List<Touch> touches = [];

    internal EventSystem(DisplayList display) => this.display = display;

    private enum RawKind
    {
        Press,
        Move,
        Release,
        Wheel,
        LiftAll,
    }

    public static EventSystem Current => App.Current.Input;

    /// <summary>While off, nothing hears anything: presses under way end without a click, and there are no touches.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>The fingers down, oldest first. The wheel over the world shows up as two that pinch.</summary>
    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>Whether a first finger went down in this frame.</summary>
    public bool PrimaryPressedThisFrame { get; private set; }

    public void Press(long finger, Vector2 position) => queue.Enqueue(new RawInput(RawKind.Press, finger, position));

    public void Move(long finger, Vector2 position) => queue.Enqueue(new RawInput(RawKind.Move, finger, position));

    public void Release(long finger, Vector2 position) => queue.Enqueue(new RawInput(RawKind.Release, finger, position));

    /// <summary>Notches of the wheel: Y away from the player, X to the right.</summary>
    public void Wheel(Vector2 position, Vector2 notches) => queue.Enqueue(new RawInput(RawKind.Wheel, 0, position, notches));

    /// <summary>Adds every object that catches pointers at a screen position, topmost first.</summary>
    public void Raycast(Vector2 position, List<SceneObject> hits)
    {
        var items = display.Items;
        for (var i = items.Length - 1; i >= 0; i--)
        {
            if (IsHit(items[i], position) && !hits.Contains(items[i].Visual.Object))
            {
                hits.Add(items[i].Visual.Object);
            }
        }
    }

    /// <summary>Ends every press under way, without a click.</summary>
    public void LiftAllFingers() => queue.Enqueue(new RawInput(RawKind.LiftAll, 0, default));

    internal void Dispatch()
    {
        PrimaryPressedThisFrame = false;
        touches.Clear();
        // Peeks first, because an input that has to wait must stay at the head. Enabled is read
        // again for each input, since a listener may turn it off.
        while (Enabled && queue.TryPeek(out var input) && TryHandle(input))
        {
            queue.Dequeue();
        }

        if (!Enabled)
        {
            queue.Clear();
            touches.Clear();
            Lift();
        }

        // Read before the loop, since the first finger added would raise the count. While the
        // wheel pinches, TakeTouch still runs, so that a finger's next delta spans one frame only.
        var wheelPinches = touches.Count > 0;
        foreach (var finger in fingers)
        {
            finger.Drag();
            var touch = finger.TakeTouch();
            if (!wheelPinches)
            {
                touches.Add(touch);
            }
        }
    }

    /// <summary>
    /// The world layer ignores the clip. A transform without an inverse, such as a scale of zero,
    /// is never hit.
    /// </summary>
    private static bool IsHit(in DisplayItem item, Vector2 position) =>
        item.Visual.CatchesPointers
        && !item.LetsPointersThrough
        && (item.Layer == DisplayItem.WorldLayer || item.Clip.Contains(position))
        && Matrix3x2.Invert(item.ToScreen, out var toLocal)
        && item.Visual.LocalBounds.Contains(Vector2.Transform(position, toLocal));

    /// <summary>False when the input has to wait for the next frame.</summary>
    private bool TryHandle(RawInput input)
    {
        var finger = FindFinger(input.Finger);
        switch (input.Kind)
        {
            // A press of a finger already down, or a move or release of one that is not, matches
            // no case and is dropped.
            case RawKind.Press when finger is null:
                PrimaryPressedThisFrame |= fingers.Count == 0;
                fingers.Add(new Finger(input.Finger, input.Position, TopHit(input.Position)?.Object));
                fingers[^1].Press();
                break;
            case RawKind.Move when finger is not null:
                finger.Position = input.Position;
                break;
            case RawKind.Release when finger is not null:
                finger.Position = input.Position;
                finger.Drag();
                // The release waits if a drag event went out this frame. Over a drag listener, a
                // press and a distant release queued together take three frames: the drag begins,
                // one step covers the whole way, then the finger lifts.
                if (finger.DraggedThisFrame)
                {
                    return false;
                }

                fingers.Remove(finger);
                finger.Release(TopHit(input.Position)?.Object);
                break;
            case RawKind.Wheel:
                TurnWheel(input);
                break;
            case RawKind.LiftAll:
                Lift();
                break;
        }

        return true;
    }

    private void TurnWheel(RawInput input)
    {
        var hit = TopHit(input.Position);
        // A wheel over nothing also comes here and is heard by nobody; only a Collider on top
        // gives a pinch.
        if (hit is not Collider)
        {
            var scroll = new PointerEvent { Position = input.Position, Scroll = input.Notches };
            PointerEvents.Scroll.Send(PointerEvents.Scroll.ListenerAbove(hit?.Object), scroll);
            return;
        }

        // Adds to the pinch of an earlier wheel input in this frame: two single notches give a
        // delta of 60, then 120.
        var apart = new Vector2(input.Notches.Y * PinchPixelsPerNotch, 0) + (touches.Count > 0 ? touches[1].Delta : default);
        touches.Clear();
        touches.Add(new Touch(input.Position, Vector2.Zero));
        touches.Add(new Touch(input.Position + new Vector2(WheelFingerSpread, 0) + apart, apart));
    }

    private void Lift()
    {
        foreach (var finger in fingers)
        {
            // With nothing under the finger there is no click, but a drag under way still gets its
            // end.
            finger.Release(over: null);
        }

        fingers.Clear();
    }

    private Finger? FindFinger(long id)
    {
        foreach (var finger in fingers)
        {
            if (finger.Id == id)
            {
                return finger;
            }
        }

        return null;
    }

    private Visual? TopHit(Vector2 position)
    {
        var items = display.Items;
        for (var i = items.Length - 1; i >= 0; i--)
        {
            if (IsHit(items[i], position))
            {
                return items[i].Visual;
            }
        }

        return null;
    }

    private readonly record struct RawInput(RawKind Kind, long Finger, Vector2 Position, Vector2 Notches = default);
}
