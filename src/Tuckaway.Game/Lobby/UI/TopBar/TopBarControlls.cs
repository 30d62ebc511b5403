/*
 * Shows the settings popup when the button is clicked. The handler reads commandRunner only at the
 * click, so it may be attached before Construct has run.
 */
namespace Tuckaway.Game.Lobby.UI.TopBar;

/// <summary>Opens the settings from the lobby's top bar.</summary>
public sealed class TopBarControlls : Component, IInjectable
{
    private CommandRunner commandRunner = null!;

    public required Button SettingsButton { get; init; }

    public void Construct(CommandRunner commandRunner) => this.commandRunner = commandRunner;

    protected override void OnCreated() =>
        SettingsButton.Clicked += () => commandRunner.ShowUi<SettingsPopup>(UiShowReason.pressed_open_button, UiGlobalRegion.lobby);
}
