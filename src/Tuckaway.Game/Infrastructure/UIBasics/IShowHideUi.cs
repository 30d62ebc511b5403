/*
 * Lets calling code show, hide and dim an element without knowing its concrete class.
 */
namespace Tuckaway.Game.Infrastructure.UIBasics;

/// <summary>A screen or a popup.</summary>
public interface IShowHideUi : IUiElement
{
    string UiId { get; }

    UiType UiType { get; }

    void SetFadeEnabled(bool active);

    void Show(UiShowReason showReason, UiGlobalRegion region);

    void Hide();
}
