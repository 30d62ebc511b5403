namespace Tuckaway.Game.Tests.Support;

// Reads and works the popups as a player does: by what they say.
public sealed partial class TestGame
{
    private const float SecondsToOpen = 0.4f;

    /// <summary>The lettering that is showing in an element, in the order of its tree.</summary>
    public List<string> TextsOf<T>()
        where T : Component => [.. ShownLabels<T>().Select(label => label.Text)];

    /// <summary>Taps the lettering of an element, and lets whatever that opens come to rest.</summary>
    public TestGame Press<T>(string text)
        where T : Component => Tap(Assert.Single(ShownLabels<T>(), label => label.Text == text)).Run(SecondsToOpen);

    public TestGame Pause() => Tap(The<ShowSettingsPauseButton>()).Run(SecondsToOpen);

    public TestGame Lose() => Miss(Gameplay.AvailableLives).Run(SecondsToOpen);

    public TestGame SwitchAwayAndBack()
    {
        Host.App.SetFocus(false);
        Host.Step();
        Host.App.SetFocus(true);
        return Run(SecondsToOpen);
    }

    /// <summary>The names of the clips that start from now on.</summary>
    public List<string> ListenToSounds()
    {
        List<string> clips = [];
        Host.App.Audio.VoiceStarted += voice => clips.Add(voice.Clip.Name);
        return clips;
    }

    private IEnumerable<Label> ShownLabels<T>()
        where T : Component => The<T>().Object.GetInTree<Label>().Where(label => label.Object.IsActiveInScene);
}
