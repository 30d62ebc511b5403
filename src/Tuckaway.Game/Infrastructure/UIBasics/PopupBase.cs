namespace Tuckaway.Game.Infrastructure.UIBasics;

/// <summary>An element that opens over a screen.</summary>
public abstract class PopupBase : HidableUiBase
{
    public override UiType UiType => UiType.popup;
}
