/*
 * Builds the settings popup around the shared row of switches, with the app's name and an empty
 * version label at its foot. SettingsPopup gets three equal ways to close: the cross, Done and a
 * button filling the area behind the panel. That button must stay before the panel in the tree, or
 * it would lie over the panel and take its taps.
 */
namespace Tuckaway.Templates.Lobby;

/// <summary>The lobby's settings popup.</summary>
internal static class SettingsPanel
{
    public static SceneObject Create() =>
        Popup(Layer.Settings, out var fade,
                Node("Outside").Filling().Clickable(new Button(), out var outside),
                TitledPanel(width: 800, "Settings", out _,
                        Switches.SettingsRow(),
                        TextButton("Done", ButtonStyle.Primary, out var done, width: 440),
                        Row(spacing: 14, height: 56,
                            Picture(Icon.AppIcon, 56),
                            Text("Tuckaway", TextStyles.Caption),
                            Text("", TextStyles.Caption, out var version)))
                    .WithCloseButton(out var close))
            .With(new SettingsPopup { Fade = fade, Version = version, CloseButtons = [close, done, outside] });
}
