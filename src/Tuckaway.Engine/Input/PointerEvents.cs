/*
 * Ties each listener interface to the method that delivers to it, so that Finger and EventSystem
 * find and call listeners through the same object.
 */
namespace Tuckaway.Engine.Input;

/// <summary>The kinds of pointer event.</summary>
public static class PointerEvents
{
    public static PointerEventKind<IPointerDownListener> Down { get; } = new((listener, e) => listener.OnPointerDown(e));

    public static PointerEventKind<IPointerUpListener> Up { get; } = new((listener, e) => listener.OnPointerUp(e));

    public static PointerEventKind<IPointerClickListener> Click { get; } = new((listener, e) => listener.OnPointerClick(e));

    public static PointerEventKind<IPotentialDragListener> PotentialDrag { get; } = new((listener, e) => listener.OnPotentialDrag(e));

    public static PointerEventKind<IBeginDragListener> BeginDrag { get; } = new((listener, e) => listener.OnBeginDrag(e));

    /// <summary>
    /// This kind also picks who owns a drag: Finger looks up its listener at the press and sends
    /// PotentialDrag, BeginDrag and EndDrag to that same object.
    /// </summary>
    public static PointerEventKind<IDragListener> Drag { get; } = new((listener, e) => listener.OnDrag(e));

    public static PointerEventKind<IEndDragListener> EndDrag { get; } = new((listener, e) => listener.OnEndDrag(e));

    public static PointerEventKind<IScrollListener> Scroll { get; } = new((listener, e) => listener.OnScroll(e));
}
