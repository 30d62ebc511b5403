/*
 * Finds the registered elements of the payload's type and shows those that implement IShowHideUi,
 * skipping the rest.
 */
namespace Tuckaway.Game.Infrastructure.CommandRunning.Commands;

/// <summary>Shows every live element of a class.</summary>
public sealed class ShowUiCommand : IPayloadCommand<ShowUiElementPayload>
{
    private UIInjector uiInjector = null!;

    public CommandType Type => CommandType.ShowUI;

    public void Construct(UIInjector uiInjector) => this.uiInjector = uiInjector;

    public void Execute(ShowUiElementPayload payload)
    {
        foreach (var ui in uiInjector.GetUIs(payload.Type)?.OfType<IShowHideUi>() ?? [])
        {
            // Set on every call, so a fade disabled for one showing does not stay off for the
            // next.
            ui.SetFadeEnabled(!payload.DisableFade);
            ui.Show(payload.Reason, payload.Region);
        }
    }
}
