/*
 * Puts the texts of a payload on screen and hands the player's answer to that payload's delegates.
 * The buttons are hooked up once in OnCreated, and their handlers read the stored question at the
 * tap, so one popup can serve one question after another.
 */
namespace Tuckaway.Game.Gameplay.UI.Popups;

/// <summary>Asks the player a question that comes with its two answers.</summary>
public sealed class ConfirmationPopup : PopupBase, IShowHideUiWithPayload<IUiPayload>
{
    private ConfirmationPopupPayload? question;

    public required Label Title { get; init; }

    public required Label Description { get; init; }

    public required IReadOnlyList<Button> CloseButtons { get; init; }

    public required Button ConfirmButton { get; init; }

    public override string UiId => UIIds.Popups.CONFIRMATION;

    public void Construct(UIInjector injector) => injector.RegisterWhileAlive(this);

    public void SetPayload(IUiPayload? payload)
    {
        // A payload of another type, or null, leaves the earlier question and its texts in place.
        if (payload is ConfirmationPopupPayload asked)
        {
            question = asked;
            Title.Text = asked.Title;
            Description.Text = asked.Description;
        }
    }

    protected override void OnCreated()
    {
        ConfirmButton.Clicked += Confirm;
        foreach (var button in CloseButtons)
        {
            button.Clicked += Decline;
        }
    }

    private void Confirm()
    {
        question?.ConfirmAction?.Invoke();
        // BeforeLosingProgress passes false here, so its confirmed question stays open.
        if (question is { IsCloseOnConfirm: true })
        {
            Close("accept");
        }
    }

    private void Decline()
    {
        question?.DeclineAction?.Invoke();
        Close("declined");
    }
}
