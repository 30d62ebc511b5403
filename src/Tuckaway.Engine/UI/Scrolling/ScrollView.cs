/*
 * Turns drags and wheel notches into a content position, and moves it on once the finger is gone.
 * Pointer handlers set the offset, a velocity or a destination; OnLateFrame then measures the
 * drag's speed, eases to a target, glides or settles, in that order of choice. Offsets run right
 * and down from the content's top left corner, while positions on screen run up. Subclasses steer
 * where the view rests through OnLetGo and OnWheel.
 */
namespace Tuckaway.Engine.UI.Scrolling;

/// <summary>Moves its content inside a viewport by drag and by wheel; the content glides on, and springs back at its ends.</summary>
public class ScrollView : Component, IPotentialDragListener, IBeginDragListener, IDragListener, IEndDragListener, IScrollListener
{
    private const float GlideFriction = 3;
    private const float EaseRate = 14;
    private const float OverscrollResistance = 0.35f;
    private const float VelocityMemory = 20;
    private const float UnitsPerNotch = 220;
    private const float FlyingSpeed = 250;
    private const float RestingSpeed = 12;
    private const float RestingDistance = 0.3f;

    /// <summary>
    /// The finger whose drag this view follows, set even while the drag is handed to the outer
    /// view, so that later events are still passed on.
    /// </summary>
    private long? finger;
    private ScrollView? handedTo;
    /// <summary>
    /// Several drag events can fall in one frame; their steps add up here until OnLateFrame turns
    /// them into a speed.
    /// </summary>
    private Vector2 draggedThisFrame;

    /// <summary>A child of the viewport, hung from its top left corner or stretched along one of those edges.</summary>
    public required SceneObject Content { get; init; }

    public required SceneObject Viewport { get; init; }

    /// <summary>Whether the player may scroll sideways. Code always may.</summary>
    public bool Horizontal { get; set; }

    /// <summary>Whether the player may scroll up and down. Code always may.</summary>
    public bool Vertical { get; set; }

    /// <summary>0 at the left end, 1 at the right.</summary>
    public float HorizontalPosition
    {
        // Content that fits has no overflow, and the test avoids dividing by zero.
        get => Overflow.X > 0 ? Offset.X / Overflow.X : 0;
        set => JumpTo(Offset with { X = value * Overflow.X });
    }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => Overflow.Y > 0 ? 1 - (Offset.Y / Overflow.Y) : 1;
        set => JumpTo(Offset with { Y = (1 - value) * Overflow.Y });
    }

    public bool IsFlying => !IsHeld && Velocity.Length() > FlyingSpeed;

    /// <summary>How far the view has moved right and down from the content's top left corner.</summary>
    private protected Vector2 Offset
    {
        get
        {
            // The content's bottom left corner in the viewport's coordinates, which holds because
            // the content is the viewport's child.
            var corner = Content.LocalPosition + Content.Rect.Min;
            return new Vector2(Viewport.Rect.Min.X - corner.X, corner.Y + Content.Size.Y - Viewport.Rect.Max.Y);
        }

        // Shifts by the difference, so the anchors need not be known. The content moves left when
        // the view moves right, hence the -1.
        private set => Content.AnchoredPosition += (value - Offset) * new Vector2(-1, 1);
    }

    private protected Vector2 Velocity { get; private set; }

    /// <summary>The offset that the view is easing to, if any.</summary>
    private protected Vector2? Destination { get; private set; }

    private protected bool IsHeld => finger is not null;

    private Vector2 Overflow => Vector2.Max(Content.Size - Viewport.Size, Vector2.Zero);

    private Vector2 Allowed => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private ScrollView? Outer => Object.Get<DragHandOver>()?.Outer;

    public virtual void OnPotentialDrag(PointerEvent pointer) => Halt();

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (IsHeld)
        {
            return;
        }

        finger = pointer.Finger;
        Halt();
        // A view that scrolls sideways keeps sideways drags, and a vertical one keeps the others.
        // Without an outer view the drag stays here.
        handedTo = IsSideways(pointer.Position - pointer.PressPosition) == Horizontal ? null : Outer;
        handedTo?.OnBeginDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (finger != pointer.Finger)
        {
            return;
        }

        if (handedTo is not null)
        {
            handedTo.OnDrag(pointer);
            return;
        }

        var step = pointer.Delta * new Vector2(-1, 1) * Allowed / Viewport.WorldScale;
        var reached = Clamp(Offset + step);
        // Undoes the resistance on the existing overshoot, adds the new excess, and resists the
        // sum. With an overflow of 100, a step of 30 from 90 overshoots by 20 and lands at 107; 10
        // more make it 30, so 110.5.
        var stretch = ((Offset - Clamp(Offset)) / OverscrollResistance) + (Clamp(Offset) + step - reached);
        Offset = reached + (stretch * OverscrollResistance);
        draggedThisFrame += step;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (finger != pointer.Finger)
        {
            return;
        }

        // Cleared before OnLetGo, so that the view no longer counts as held there.
        finger = null;
        if (handedTo is null)
        {
            OnLetGo();
        }

        handedTo?.OnEndDrag(pointer);
    }

    public void OnScroll(PointerEvent pointer)
    {
        if (IsSideways(pointer.Scroll) && !Horizontal)
        {
            Outer?.OnScroll(pointer);
        }
        else if (!IsHeld && Allowed != Vector2.Zero)
        {
            OnWheel(IsSideways(pointer.Scroll) ? pointer.Scroll.X : -pointer.Scroll.Y);
        }
    }

    protected override void OnDisabled()
    {
        finger = null;
        // The argument is worked out before JumpTo clears Destination, so an unfinished slide ends
        // at its goal.
        JumpTo(Destination ?? Offset);
    }

    protected override void OnLateFrame()
    {
        var delta = Clock.Delta;
        if (IsHeld)
        {
            // Blends towards this frame's speed: 0.02 seconds moves it 40 percent of the way, and
            // 0.05 or more replaces it. A finger held still thus wears the speed down before it
            // lets go.
            Velocity = delta > 0 ? Vector2.Lerp(Velocity, draggedThisFrame / delta, Mathx.Clamp01(delta * VelocityMemory)) : Velocity;
            draggedThisFrame = Vector2.Zero;
            return;
        }

        // With no destination, this is the offset itself inside the range, leaving a glide free to
        // run, or the nearest end outside it, which springs the view back.
        var target = Clamp(Destination ?? Offset);
        var distance = Vector2.Distance(Offset, target);
        if (distance > RestingDistance)
        {
            Velocity *= MathF.Exp(-2 * EaseRate * delta);
            // The exponential makes easing independent of the frame rate: about half the distance
            // is left after 0.05 seconds.
            Offset = Vector2.Lerp(target, Offset, MathF.Exp(-EaseRate * delta)) + (Velocity * delta);
        }
        else if (Destination is null && Velocity.Length() > RestingSpeed)
        {
            Velocity *= MathF.Exp(-GlideFriction * delta);
            Offset += Velocity * delta;
        }
        else if (Destination is not null || Velocity != Vector2.Zero || distance > RestingDistance / 4)
        {
            // Lands exactly and clears what is left of the motion. A view already at rest skips
            // this and is not moved again.
            JumpTo(target);
        }
    }

    private protected virtual void OnLetGo()
    {
    }

    /// <summary>The wheel turned by this many notches towards the content's end.</summary>
    private protected virtual void OnWheel(float notches) => EaseTo((Destination ?? Offset) + (Allowed * notches * UnitsPerNotch));

    private protected void EaseTo(Vector2 offset)
    {
        // Leftover speed would otherwise be added to the easing.
        Velocity = Vector2.Zero;
        Destination = Clamp(offset);
    }

    private protected void JumpTo(Vector2 offset)
    {
        Halt();
        Offset = Clamp(offset);
    }

    private static bool IsSideways(Vector2 way) => Math.Abs(way.X) > Math.Abs(way.Y);

    private Vector2 Clamp(Vector2 offset) => Vector2.Clamp(offset, Vector2.Zero, Overflow);

    private void Halt()
    {
        Velocity = Vector2.Zero;
        Destination = null;
    }
}
