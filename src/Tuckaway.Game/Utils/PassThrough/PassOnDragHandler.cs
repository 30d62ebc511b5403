/*
 * Receives the four stages of a drag and offers each to the base class's Pass with its own switch.
 * Pass sends it to the other objects under the pointer, at most one event a frame across all four
 * stages. A stage that is switched off does not use up the frame's pass.
 */
namespace Tuckaway.Game.Utils.PassThrough;

/// <summary>Takes every drag that starts on its object, and hands the chosen stages on.</summary>
public sealed class PassOnDragHandler
    : PassEventHandlerComponent, IPotentialDragListener, IBeginDragListener, IDragListener, IEndDragListener
{
    public bool InitializePotentialDrag { get; set; }

    public bool HandleOnDrag { get; set; } = true;

    public bool HandleBeginDrag { get; set; } = true;

    public bool HandleEndDrag { get; set; } = true;

    /// <summary>
    /// Replaces all four switches at once. Until it is called, the potential drag is held back and
    /// the other three stages are passed.
    /// </summary>
    public void Setup(bool handleOnDrag, bool handleBeginDrag, bool handleEndDrag, bool initializePotentialDrag)
    {
        HandleOnDrag = handleOnDrag;
        HandleBeginDrag = handleBeginDrag;
        HandleEndDrag = handleEndDrag;
        InitializePotentialDrag = initializePotentialDrag;
    }

    public void OnPotentialDrag(PointerEvent pointer) => Pass(pointer, PointerEvents.PotentialDrag, InitializePotentialDrag);

    public void OnBeginDrag(PointerEvent pointer) => Pass(pointer, PointerEvents.BeginDrag, HandleBeginDrag);

    public void OnDrag(PointerEvent pointer) => Pass(pointer, PointerEvents.Drag, HandleOnDrag);

    public void OnEndDrag(PointerEvent pointer) => Pass(pointer, PointerEvents.EndDrag, HandleEndDrag);
}
