namespace Tuckaway.Game.Gameplay.UI.Popups;

/// <summary>Takes the first tap of a player who comes back to the game, so that it is not a miss.</summary>
public sealed class TapToContinuePopup : PopupBase
{
    public required Button CloseButton { get; init; }

    public override string UiId => UIIds.Popups.TAP_TO_CONTINUE;

    public void Construct(UIInjector uiInjector) => uiInjector.RegisterWhileAlive(this);

    protected override void OnCreated() => CloseButton.Clicked += DefaultClose;
}
