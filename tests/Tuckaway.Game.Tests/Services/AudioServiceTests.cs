/*
 * Checks the audio service through the voices it starts on a headless host. The constructor fills
 * the asset catalog with synthetic clips, subscribes to the host's started voices and only then
 * builds the service. The tests ask for music or sounds, advance the host's time with Run or Step,
 * and read clip, volume, pitch and playing state from the shared voice list, which is in starting
 * order. xUnit builds a new instance for each test case and disposes it afterwards, so the list
 * and settings start fresh.
 */
using static Tuckaway.Game.GameServiceSystems.Audio.AudioMixerProvider;

namespace Tuckaway.Game.Tests.Services;

public sealed class AudioServiceTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the host already exists when the
    /// constructor fills the catalog.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly List<AudioVoice> voices = [];
    private readonly PreferencesAudioSettings settings;
    private readonly AudioService audio;

    /// <summary>
    /// Assets are added and the voice listener attached before the service is built, because
    /// building it already reads sounds from the catalog.
    /// </summary>
    public AudioServiceTests()
    {
        App.Catalog.AddAsset(
            AUDIO_MIXER_KEY,
            () => new AudioMixer((AUDIO_MIXER_MUSIC_KEY, MUSIC_VOLUME_KEY), (AUDIO_MIXER_SOUNDS_KEY, SOUND_VOLUME_KEY)));
        App.Catalog.AddAsset(
            "Tunes", () => new SoundContainer { Key = "Tunes", AudioClips = Clips("tune", 3, seconds: 5), Randomize = false });
        App.Catalog.AddAsset("Theme", () => new SoundContainer { Key = "Theme", AudioClips = Clips("theme", 1, seconds: 5) });
        App.Catalog.AddAsset("Tap", () => new SoundContainer { Key = "Tap", AudioClips = Clips("tap", 1, seconds: 1) });
        host.App.Audio.VoiceStarted += voices.Add;
        settings = new PreferencesAudioSettings(host.App.Preferences);
        audio = new AudioService(new AudioDatabase(), settings);
    }

    /// <summary>
    /// At 1 s the volume is 0.5, which puts the fade-in at two seconds. A repeated request must not
    /// restart the fade, and an unknown key must leave the current music alone. The clips last 5 s,
    /// so by 18 s tracks have started at 0, 5, 10 and 15 s, the fourth being the first clip again.
    /// </summary>
    [Fact]
    public void Music_fades_in_and_goes_round_its_playlist_however_often_it_is_asked_for()
    {
        audio.PlayMusic("Tunes");
        host.Run(1);
        audio.PlayMusic("Tunes");
        audio.PlayMusic("Unknown");
        Assert.Equal(0.5, Assert.Single(voices).Volume, tolerance: 0.02);

        host.Run(17);

        Assert.Equal(["tune0", "tune1", "tune2", "tune0"], voices.Select(voice => voice.Clip.Name));
        Assert.Equal(1, Assert.Single(voices, voice => voice.IsPlaying).Volume);
    }

    [Fact]
    public void The_short_sounds_are_read_as_the_service_starts_and_not_in_the_frame_that_first_plays_one()
    {
        // The factories note their key when they run, so this list shows when, and in which order,
        // the service reads its sounds.
        List<string> read = [];
        foreach (var key in SoundsKeys.Sounds)
        {
            App.Catalog.AddAsset(key, () =>
            {
                read.Add(key);
                return new SoundContainer { Key = key, AudioClips = Clips(key, 1, seconds: 1) };
            });
        }

        using var service = new AudioService(new AudioDatabase(), settings);
        Assert.Equal(SoundsKeys.Sounds, read);

        // The list must stay unchanged after this play: a second read would add the key again.
        service.PlaySoundOneShot(SoundsKeys.LEVEL_WIN);
        host.Step();
        Assert.Equal(SoundsKeys.Sounds, read);
        Assert.Contains(voices, voice => voice.Clip.Name == SoundsKeys.LEVEL_WIN + "0");
    }

    /// <summary>
    /// One factory throws while the service is being built. The constructor must still return, and
    /// another sound must still play.
    /// </summary>
    [Fact]
    public void A_sound_that_cannot_be_read_does_not_keep_the_audio_from_starting()
    {
        App.Catalog.AddAsset(SoundsKeys.LEVEL_WIN, () => throw new InvalidDataException("level_win.wav is not a whole WAV file"));
        App.Catalog.AddAsset(
            SoundsKeys.CLICK, () => new SoundContainer { Key = SoundsKeys.CLICK, AudioClips = Clips("click", 1, seconds: 1) });

        using var service = new AudioService(new AudioDatabase(), settings);
        service.PlaySoundOneShot(SoundsKeys.CLICK);
        host.Step();

        Assert.Contains(voices, voice => voice.Clip.Name == "click0");
    }

    [Fact]
    public void Music_allocates_nothing_after_its_first_frame_and_sounds_nothing_once_their_pool_has_grown()
    {
        var started = 0;
        // The recording listener is swapped for a counter, because a growing list would itself
        // allocate inside the measured stretch.
        host.App.Audio.VoiceStarted -= voices.Add;
        host.App.Audio.VoiceStarted += _ => started++;
        audio.PlayMusic("Tunes");
        // The first frame is left out of the measurement, since the promise covers only what comes
        // after it.
        host.Step();

        // Eleven seconds of 5 s tracks contain two track changes, near 5 s and 10 s, hence two
        // starts.
        Assert.Equal((0, 2), Measure(() => host.Run(11)));

        // This unmeasured round lets the pool grow to the two overlapping taps, so the measured
        // round can reuse its sources.
        PlayTaps(seconds: 5);
        // Eleven seconds at two taps a second make 22 starts; the other two are track changes of
        // the music, which is still playing.
        Assert.Equal((0, 2 + 22), Measure(() => PlayTaps(seconds: 11)));

        (long Allocated, int Started) Measure(Action play)
        {
            // What earlier tests left to their finalizers is finished first: finished meanwhile, it made this thread allocate.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            started = 0;
            var before = GC.GetAllocatedBytesForCurrentThread();
            play();
            return (GC.GetAllocatedBytesForCurrentThread() - before, started);
        }

        // Each tap lasts a second, so two are always heard at once.
        void PlayTaps(int seconds)
        {
            for (var half = 0; half < 2 * seconds; half++)
            {
                if (half % 2 == 0)
                {
                    audio.PlaySoundOneShot("Tap");
                }
                else
                {
                    audio.PlaySoundOneShot("Tap", pitchDelta: 0.25f);
                }

                host.Run(0.5f);
            }
        }
    }

    /// <summary>
    /// The 2.1 s run completes the first fade-in. Half a second into the two-second cross-fade a
    /// quarter has passed, so the old music is at 0.75 and the new at 0.25. The 10 s after the stop
    /// outlast a 5 s clip, so a playlist that carried on would show up as a third voice.
    /// </summary>
    [Fact]
    public void Other_music_cross_fades_and_stopped_music_stays_stopped()
    {
        audio.PlayMusic("Tunes");
        host.Run(2.1f);
        audio.PlayMusic("Theme");
        host.Run(0.5f);
        Assert.Equal([0.75, 0.25], voices.Select(voice => Math.Round(voice.Volume, 2)));

        host.Run(2);
        Assert.Equal([false, true], voices.Select(voice => voice.IsPlaying));

        audio.StopMusic();
        host.Run(10);
        Assert.Equal([false, false], voices.Select(voice => voice.IsPlaying));
    }

    /// <summary>
    /// The second tap comes 0.05 s after the first and is dropped; the third comes after 0.12 s and
    /// is heard. The offset is added to the normal pitch of 1, giving 1.5, and the dropped tap
    /// leaves no voice behind.
    /// </summary>
    [Fact]
    public void A_sound_is_dropped_during_its_cool_down_and_takes_a_pitch_offset()
    {
        audio.PlaySoundOneShot("Tap");
        host.Run(0.05f);
        audio.PlaySoundOneShot("Tap", pitchDelta: 0.25f);
        host.Run(0.07f);
        audio.PlaySoundOneShot("Tap", pitchDelta: 0.5f);

        Assert.Equal([1, 1.5f], voices.Select(voice => voice.Pitch));
    }

    [Fact]
    public void The_pool_grows_only_while_sounds_overlap_and_a_reused_source_does_not_loop()
    {
        // With no delay, the four requests of a burst are not held back by a cool-down.
        var sound = new SoundContainer { Key = "Burst", AudioClips = Clips("burst", 1, seconds: 1), Delay = 0 };
        // A loop is played and stopped first, so that a source which has looped is there for the
        // one-shots to reuse.
        audio.PlaySoundLooped(sound);
        audio.StopPlayedLoopedSound(sound);

        for (var i = 1; i <= 20; i++)
        {
            audio.PlaySoundOneShot(sound);
            // Sounds come in bursts of four with no time between them, then 1.1 s lets the 1 s
            // clips end before the next burst.
            host.Run(i % 4 == 0 ? 1.1f : 0);
        }

        // The loop and the 20 one-shots make 21 voices. All must have ended, which a reused source
        // that still looped would prevent.
        Assert.Equal(21, voices.Count(voice => !voice.IsPlaying));
        Assert.Equal(6, host.App.Stage.Root.GetInTree<AudioSource>().Count);
    }

    /// <summary>
    /// Each 3 s run outlasts the 1 s clip, so a voice still playing after it must be looping. Had
    /// the first loop been kept, a single stop by key could leave it sounding.
    /// </summary>
    [Fact]
    public void A_second_loop_of_a_key_replaces_the_first_so_that_one_stop_silences_it()
    {
        audio.PlaySoundLooped("Tap");
        host.Run(3);
        audio.PlaySoundLooped("Tap");
        host.Run(3);
        Assert.Equal([false, true], voices.Select(voice => voice.IsPlaying));

        audio.StopPlayedLoopedSound("Tap");
        Assert.DoesNotContain(voices, voice => voice.IsPlaying);
    }

    /// <summary>
    /// Music and tap each hold a steady 0.25, so the level is 0.25 times the number of groups
    /// switched on. The switches are set after both voices have started, so they must act on sound
    /// already playing.
    /// </summary>
    [Theory]
    [InlineData(true, true, 0.5)]
    [InlineData(false, true, 0.25)]
    [InlineData(true, false, 0.25)]
    [InlineData(false, false, 0)]
    public void Each_switch_silences_its_own_group(bool music, bool sound, double level)
    {
        audio.PlayMusic("Tunes");
        host.Run(2.1f);
        audio.PlaySoundOneShot("Tap");

        (settings.MusicEnabled, settings.SoundEnabled) = (music, sound);
        // The buffer covers at most half a second, so the 1 s tap is still sounding at the last
        // sample, which is the one checked.
        var mixed = new float[AudioClip.SampleRate / 2];
        host.App.Audio.Mix(mixed);

        Assert.Equal(level, mixed[^1], tolerance: 0.001);
        Assert.Equal([music, sound], voices.Select(voice => voice.Group!.Mixer.GetDecibels(VolumeParameterOf(voice)) == 0));

        static string VolumeParameterOf(AudioVoice voice) => voice.Group!.Name == "Music" ? "MusicVolume" : "SoundVolume";
    }

    /// <summary>
    /// Avoiding the last two of three clips would leave one choice and so a fixed rotation. With
    /// three clips repeats are therefore expected, and with four none may occur within any three
    /// picks in a row.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void Only_among_four_or_more_clips_are_the_last_two_avoided(int count, bool repeats)
    {
        var sound = new SoundContainer { Key = "Steps", AudioClips = Clips("step", count, seconds: 1), Delay = 0 };

        // A refused pick becomes null, so two refusals close together would count as a repeat.
        var picks = Enumerable.Range(0, 100).Select(_ => sound.TryToGetNextSound(out var clip) ? clip : null).ToList();

        // The 98 starting points, 0 to 97, cover every run of three among the 100 picks.
        Assert.Equal(repeats, Enumerable.Range(0, 98).Any(first => picks.GetRange(first, 3).Distinct().Count() < 3));
    }

    public void Dispose() => host.Dispose();

    // Each holds a steady quarter of full scale, so that a mix's level tells how many are heard.
    private static AudioClip[] Clips(string name, int count, int seconds) =>
    [
        .. Enumerable.Range(0, count)
            .Select(index => new AudioClip($"{name}{index}", [.. Enumerable.Repeat((short)8192, seconds * AudioClip.SampleRate)])),
    ];
}
