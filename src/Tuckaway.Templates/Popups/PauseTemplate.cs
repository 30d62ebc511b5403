/*
 * Builds the pause popup from panels that other templates also supply: the objects to find, the
 * colouring panel and the settings switches. Both level panels are built every time, without a
 * choice between them here. Resume and the cross go into CloseButtons and so act alike, while the
 * home button is passed separately because it leads out of the level.
 */
using Tuckaway.Templates.Level;

namespace Tuckaway.Templates.Popups;

/// <summary>The pause popup: what the level asks for, the settings, and the ways back and out.</summary>
public static class PauseTemplate
{
    /// <summary>
    /// The level panels are given this less the padding on both sides, so they follow when it
    /// changes.
    /// </summary>
    private const float Width = 920;

    public static SceneObject Create() =>
        Popup(Layer.Pause, out var fade,
                TitledPanel(Width, "Paused", out _,
                        ObjectsPanels.Grid(Width - (2 * Padding)),
                        ColoringPanels.ForPause(Width - (2 * Padding)),
                        Switches.SettingsRow(),
                        Row(spacing: 32, Height,
                            HomeButton(out var home),
                            TextButton(Icon.Play, "Resume", ButtonStyle.Primary, out var resume, width: 480)))
                    .WithCloseButton(out var close))
            .With(new SettingsPausePopup { Fade = fade, HomeButton = home, CloseButtons = [resume, close] });
}
