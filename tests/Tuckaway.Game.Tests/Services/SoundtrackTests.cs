/*
 * Checks the real soundtrack by playing a level. One test follows the order, group and pitch of
 * the voices started; the other measures loudness in the mixed output, where Listen records
 * stretches of play and LoudestMoment reduces each to a level in decibels.
 */
namespace Tuckaway.Game.Tests.Services;

public sealed class SoundtrackTests
{
    [Fact]
    public void A_played_level_is_heard_sound_by_sound_while_the_music_moves_on_to_its_next_track()
    {
        using var game = TestGame.InMission(TestGame.PlainMission);
        List<(string Clip, string? Group, float Pitch)> heard = [];
        // Listening starts once the mission is running, so the track already playing is not
        // recorded and only the next one appears.
        game.Host.App.Audio.VoiceStarted += voice => heard.Add((voice.Clip.Name, voice.Group?.Name, voice.Pitch));

        game.Miss().Tap(game.The<UseHintButton>()).Run(3).Win().GoToLobby().Run(60);

        Assert.Equal(
            ["miss_click", "click", "hint_appear", "item_arpeggio", "level_win", "music_2"],
            heard.Select(sound => sound.Clip).Distinct());
        Assert.All(heard, sound => Assert.Equal(sound.Clip == "music_2" ? "Music" : "Sounds", sound.Group));
        // Successive finds raise the pitch step by step; the first five are checked.
        Assert.Equal(
            [1, 1.25f, 1.5f, 2, 2.5f],
            heard.Where(sound => sound.Clip == "item_arpeggio").Take(5).Select(sound => sound.Pitch));
    }

    [Fact]
    public void In_the_mix_the_music_sits_well_under_every_sound_and_nothing_comes_near_the_ceiling()
    {
        using var game = TestGame.InMission(TestGame.PlainMission);
        var mixed = new List<float>();

        // From here on only the mix moves the voices on, as a device's pull does.
        game.Host.App.Audio.HasDevice = true;
        // The first two of the twelve seconds are cut off, so that the fade-in does not count
        // towards the music's level.
        var music = Listen(12)[^(10 * AudioClip.SampleRate * AudioOutput.Channels)..];
        List<float[]> sounds = [Listen(0.5f, () => game.Miss()), Listen(1.8f, () => game.Tap(game.The<UseHintButton>()))];
        while (game.Gameplay.RemainingItemsIds.Count > 0)
        {
            sounds.Add(Listen(0.4f, () => game.Find(1)));
        }

        // Waiting for the popup steps the game without mixing, so voices started meanwhile do not
        // move on and are still heard in the recording that follows.
        sounds.Add(Listen(3.4f, () => game.RunUntil(game.IsShown<WinPopupUI>)));

        var musicLevel = LoudestMoment(music);
        Assert.InRange(musicLevel, -32, -18);
        // Each recording also contains the music, so this compares sound and music together with
        // the music alone.
        Assert.All(sounds, sound => Assert.InRange(LoudestMoment(sound) - musicLevel, 6, 20));

        // The output's limiter holds every peak at 0.95, so staying clear of that says it never had to step in.
        Assert.InRange(mixed.Max(Math.Abs), 0.1f, 0.9f);

        float[] Listen(float seconds, Action? first = null)
        {
            first?.Invoke();
            // Taken after the action, so the result holds only what is mixed from here on, while
            // the shared list keeps everything for the peak check.
            var from = mixed.Count;
            var frame = new float[(int)(AudioClip.SampleRate * HeadlessHost.FrameTime) * AudioOutput.Channels];
            for (var step = 0; step < seconds / HeadlessHost.FrameTime; step++)
            {
                game.Host.Step();
                game.Host.App.Audio.Mix(frame);
                mixed.AddRange(frame);
            }

            return [.. mixed.Skip(from)];
        }
    }

    /// <summary>The level of the loudest 50 ms, in decibels below full scale.</summary>
    private static double LoudestMoment(float[] stereo)
    {
        // A twentieth of a second, counted in samples of all channels. The window moves by a fifth
        // of its length, 10 ms, so a short peak is not split between two windows.
        var window = AudioClip.SampleRate / 20 * AudioOutput.Channels;
        var loudest = 0.0;
        for (var start = 0; start + window <= stereo.Length; start += window / 5)
        {
            var power = 0.0;
            foreach (var sample in stereo.AsSpan(start, window))
            {
                power += sample * sample;
            }

            loudest = Math.Max(loudest, power / window);
        }

        // The mean square is a power, hence the factor 10: a steady 0.1 gives 0.01, or -20 dB.
        // Silence, or input shorter than one window, gives negative infinity.
        return 10 * Math.Log10(loudest);
    }
}
