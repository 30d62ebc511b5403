/*
 * Builds one row of three on/off buttons, for music, sound and vibration. SettingsRow makes each
 * through Switch, then hands the three to one SettingsSwitches component on the row; they are
 * created anew on every call.
 */
namespace Tuckaway.Templates.Theme;

/// <summary>The switches that both settings popups show.</summary>
public static class Switches
{
    private const float Side = 180;
    private const float Cell = 220;

    /// <summary>Music, sound and vibration side by side, each over its name.</summary>
    public static SceneObject SettingsRow() =>
        Row(spacing: 24, height: 250,
                Switch("Music", Icon.Music, Icon.MusicOff, out var music),
                Switch("Sound", Icon.Sound, Icon.SoundOff, out var sound),
                Switch("Vibration", Icon.Vibration, Icon.VibrationOff, out var vibration))
            .With(new SettingsSwitches { MusicButton = music, SoundButton = sound, VibroButton = vibration });

    /// <summary>
    /// ButtonBody comes first in the chain because the ToggableButton needs the face, depth and
    /// picture that it gives out. The picture is made with the on icon.
    /// </summary>
    private static SceneObject Switch(string name, Icon on, Icon off, out ToggableButton button) =>
        Column(spacing: 14, Cell,
            ButtonBody(ButtonStyle.Switch, Side, Side, radius: 48, out var face, out var depth,
                    Picture(on, Side * 0.64f, out var picture))
                .Clickable(
                    new ToggableButton
                    {
                        Image = picture,
                        ToggleOnSprite = Sprites.Of(on),
                        ToggleOffSprite = Sprites.Of(off),
                        Face = face.Object,
                        PressDepth = depth,
                    },
                    out button),
            Text(name, TextStyles.Inked(38)));
}
