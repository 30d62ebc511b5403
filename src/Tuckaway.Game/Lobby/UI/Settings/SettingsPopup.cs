/*
 * Writes the version and hooks up the close buttons once, on creation; Construct registers the
 * popup with the injector so that objects below it can be served while it lives.
 */
namespace Tuckaway.Game.Lobby.UI.Settings;

/// <summary>The lobby's settings: the game's version beside a <see cref="SettingsSwitches"/>.</summary>
public sealed class SettingsPopup : PopupBase
{
    public override string UiId => UIIds.Popups.SETTINGS;

    public required IReadOnlyList<Button> CloseButtons { get; init; }

    public required Label Version { get; init; }

    public void Construct(UIInjector injector) => injector.RegisterWhileAlive(this);

    protected override void OnCreated()
    {
        Version.Text = App.Version;
        CloseOnClick(CloseButtons);
    }
}
