namespace Tuckaway.Game.Gameplay.UI.Popups;

/// <summary>Explains what the badge is and what it is collected for.</summary>
public sealed class BadgeTutorPopup : PopupBase
{
    public required IReadOnlyList<Button> CloseButtons { get; init; }

    public override string UiId => UIIds.Popups.BADGE_TUTOR;

    public void Construct(UIInjector injector) => injector.RegisterWhileAlive(this);

    protected override void OnCreated() => CloseOnClick(CloseButtons);
}
