/*
 * Finds the registered elements of the payload's type and acts on those that can be used as
 * IShowHideUiWithPayload<IUiPayload>, skipping the rest.
 */
namespace Tuckaway.Game.Infrastructure.CommandRunning.Commands;

/// <summary>Hands a payload to every live element of a class, and shows it.</summary>
public sealed class ShowUIWithPayloadCommand : IPayloadCommand<ShowUiElementWithPayloadPayload>
{
    private UIInjector uiInjector = null!;

    public CommandType Type => CommandType.ShowUIWithPayload;

    public void Construct(UIInjector uiInjector) => this.uiInjector = uiInjector;

    public void Execute(ShowUiElementWithPayloadPayload payload)
    {
        foreach (var ui in uiInjector.GetUIs(payload.UiType)?.OfType<IShowHideUiWithPayload<IUiPayload>>() ?? [])
        {
            // Set before Show, so that the element already has its content when it appears.
            ui.SetPayload(payload.Payload);
            ui.Show(payload.Reason, payload.Region);
        }
    }
}
