namespace Tuckaway.Game.Utils.PassThrough;

/// <summary>Hands releases on to the other objects under the pointer.</summary>
public sealed class PassOnPointerUpHandler : PassEventHandlerComponent, IPointerUpListener
{
    public void OnPointerUp(PointerEvent pointer) => Pass(pointer, PointerEvents.Up);
}
