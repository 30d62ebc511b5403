namespace Tuckaway.Game.Utils.PassThrough;

/// <summary>Hands presses on to the other objects under the pointer.</summary>
public sealed class PassOnPointerDownHandler : PassEventHandlerComponent, IPointerDownListener
{
    public void OnPointerDown(PointerEvent pointer) => Pass(pointer, PointerEvents.Down);
}
