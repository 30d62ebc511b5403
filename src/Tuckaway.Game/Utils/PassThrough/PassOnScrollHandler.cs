namespace Tuckaway.Game.Utils.PassThrough;

/// <summary>Hands the wheel on to the other objects under the pointer.</summary>
public sealed class PassOnScrollHandler : PassEventHandlerComponent, IScrollListener
{
    public void OnScroll(PointerEvent pointer) => Pass(pointer, PointerEvents.Scroll);
}
