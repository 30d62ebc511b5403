/*
 * Shows the title and description of a NotificationPopupPayload and closes with "accept" when
 * OkButton is clicked.
 */
namespace Tuckaway.Game.Gameplay.UI.Popups;

/// <summary>Tells the player something, with one button to go on.</summary>
public sealed class NotificationPopup : PopupBase, IShowHideUiWithPayload<IUiPayload>
{
    public required Label Title { get; init; }

    public required Label Description { get; init; }

    public required Button OkButton { get; init; }

    public override string UiId => UIIds.Popups.NOTIFICATION;

    public void Construct(UIInjector injector) => injector.RegisterWhileAlive(this);

    public void SetPayload(IUiPayload? payload)
    {
        // Null or a payload of another type changes nothing, so the labels keep the texts they had
        // before.
        if (payload is NotificationPopupPayload notification)
        {
            Title.Text = notification.Title;
            Description.Text = notification.Description;
        }
    }

    protected override void OnCreated() => OkButton.Clicked += () => Close("accept");
}
