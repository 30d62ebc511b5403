/*
 * Looks up the registered elements of the payload's type and hides those that implement
 * IShowHideUi; other elements, or a lookup that gives null, are passed over without an error.
 */
namespace Tuckaway.Game.Infrastructure.CommandRunning.Commands;

/// <summary>Hides every live element of a class.</summary>
public sealed class HideUiCommand : IPayloadCommand<HandleUiElementPayload>
{
    private UIInjector uiInjector = null!;

    public CommandType Type => CommandType.HideUI;

    public void Construct(UIInjector uiInjector) => this.uiInjector = uiInjector;

    public void Execute(HandleUiElementPayload payload)
    {
        foreach (var ui in uiInjector.GetUIs(payload.UiType)?.OfType<IShowHideUi>() ?? [])
        {
            ui.Hide();
        }
    }
}
