/*
 * Shows the cup described by its payload and, once hidden, runs the action that came with it,
 * which lets the opener carry on.
 */
namespace Tuckaway.Game.Lobby.UI.Puzzle;

/// <summary>Presents a cup that the player has just won.</summary>
public sealed class PuzzleWellDonePopup : PopupBase, IShowHideUiWithPayload<IUiPayload>
{
    public override string UiId => UIIds.Popups.WELL_DONE;

    public required Image IconImage { get; init; }

    public required Label DescriptionText { get; init; }

    public IReadOnlyList<Button> CloseButtons { get; init; } = [];

    public Action? OnCloseAction { get; private set; }

    public SceneObject CupTransform => IconImage.Object;

    public void Construct(UIInjector injector) => injector.RegisterWhileAlive(this);

    public void SetPayload(IUiPayload payload)
    {
        if (payload is PuzzleWellDonePopupPayload(var cup, var onClose))
        {
            IconImage.Sprite = cup.IconForWelldone;
            DescriptionText.Text = $"You have reached\n the {cup.DescriptionForWelldone} cup!";
            OnCloseAction = onClose;
        }
    }

    public override void Hide()
    {
        base.Hide();
        // Cleared before the call, so a second Hide runs nothing and an action set during the call
        // is not wiped out.
        var onClose = OnCloseAction;
        OnCloseAction = null;
        onClose?.Invoke();
    }

    protected override void OnCreated()
    {
        foreach (var button in CloseButtons)
        {
            button.Clicked += Hide;
        }
    }
}
