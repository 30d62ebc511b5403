namespace Tuckaway.Game.Gameplay.UI.Popups;

/// <summary>Opens the badge tutor at a tap on its object.</summary>
public sealed class BadgeTutorialButton : Component, IInjectable, IPointerClickListener
{
    private CommandRunner commandRunner = null!;

    public void Construct(CommandRunner commandRunner) => this.commandRunner = commandRunner;

    public void OnPointerClick(PointerEvent pointer) =>
        commandRunner.ShowUi<BadgeTutorPopup>(UiShowReason.pressed_open_button, UiGlobalRegion.game);
}
