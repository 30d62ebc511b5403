/*
 * Opens SettingsPausePopup at each click of its button; the handler reads commandRunner only then,
 * so Construct has to run before the first click.
 */
namespace Tuckaway.Game.Gameplay.UI.Popups;

/// <summary>Opens the pause popup.</summary>
public sealed class ShowSettingsPauseButton : Component, IInjectable
{
    private CommandRunner commandRunner = null!;

    public required Button ShowUiButton { get; init; }

    public void Construct(CommandRunner commandRunner) => this.commandRunner = commandRunner;

    protected override void OnCreated() =>
        ShowUiButton.Clicked += () => commandRunner.ShowUi<SettingsPausePopup>(UiShowReason.pressed_open_button, UiGlobalRegion.game);
}
