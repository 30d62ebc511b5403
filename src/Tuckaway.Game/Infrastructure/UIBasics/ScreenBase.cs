namespace Tuckaway.Game.Infrastructure.UIBasics;

/// <summary>An element that takes the whole screen.</summary>
public abstract class ScreenBase : HidableUiBase
{
    public override UiType UiType => UiType.screen;
}
