namespace Tuckaway.Game.Utils.PassThrough;

/// <summary>Hands clicks on to the other objects under the pointer.</summary>
public sealed class PassOnPointerClickHandler : PassEventHandlerComponent, IPointerClickListener
{
    public void OnPointerClick(PointerEvent pointer) => Pass(pointer, PointerEvents.Click);
}
