namespace Tuckaway.Game.Gameplay.UI.Popups;

/// <summary>A question for the player, and what each answer does.</summary>
public sealed record ConfirmationPopupPayload(
    string Title,
    string Description,
    bool IsCloseOnConfirm,
    Action? ConfirmAction,
    Action? DeclineAction) : IUiPayload
{
    /// <summary>Asks before a level is given up. The popup stays open on a yes, until the next scene covers it.</summary>
    public static ConfirmationPopupPayload BeforeLosingProgress(string title, Action confirm, Action? decline = null) =>
        new(title, "Are you sure? \nAll progress will be lost.", IsCloseOnConfirm: false, confirm, decline);
}
