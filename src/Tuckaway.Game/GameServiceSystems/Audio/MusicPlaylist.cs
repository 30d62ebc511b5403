namespace Tuckaway.Game.GameServiceSystems.Audio;

/// <summary>Plays a container's clips one after another for ever, cross-fading between two sources.</summary>
/// <remarks>
/// Its fades are entries stepped by one loop rather than a task each, so that the frame in which a track ends allocates
/// nothing, though nothing else moves in it.
/// </remarks>
internal sealed class MusicPlaylist
{
    private readonly AudioSource musicSource;
    private readonly AudioSource additionalMusicSource;
    private readonly IAudioSettings audioSettings;
    private readonly CancellationSlot onBreakNextMusicPlay = new();
    private readonly List<VolumeFade> fades = new(capacity: 8);
    private readonly Func<bool> trackEnded;
    private readonly Func<bool> anyFade;
    private bool fading;
    private bool additionalMusicSourcePlayed;

    public MusicPlaylist(AudioSource musicSource, AudioSource additionalMusicSource, IAudioSettings audioSettings)
    {
        this.musicSource = musicSource;
        this.additionalMusicSource = additionalMusicSource;
        this.audioSettings = audioSettings;
        trackEnded = () => !MusicAudioSource.IsPlaying;
        anyFade = () => fades.Count > 0;
    }

    public ISoundContainer? CurrentMusic { get; private set; }

    private AudioSource MusicAudioSource => additionalMusicSourcePlayed ? additionalMusicSource : musicSource;

    public void Play(ISoundContainer music)
    {
        if (CurrentMusic is null)
        {
            WatchMusic(onBreakNextMusicPlay.Restart(MusicAudioSource.Lifetime)).Forget();
        }

        PlayNextClip(music);
    }

    public void Stop()
    {
        onBreakNextMusicPlay.Cancel();
        Fade(MusicAudioSource, 0, thenStop: true);
        CurrentMusic = null;
    }

    private async Task WatchMusic(CancellationToken token)
    {
        // The runtime makes a delegate for a kind of task the first time one resumes. Let that be now, and not when the first
        // track ends, in a frame in which nothing else happens.
        await Wait.NextFrame(token);
        while (true)
        {
            await Wait.Until(trackEnded, token);
            PlayNextClip(CurrentMusic!);
        }
    }

    private void PlayNextClip(ISoundContainer music)
    {
        CurrentMusic = music;
        if (!music.TryToGetNextSound(out var clip))
        {
            return;
        }

        Fade(MusicAudioSource, 0, thenStop: true);
        additionalMusicSourcePlayed = !additionalMusicSourcePlayed;
        MusicAudioSource.Clip = clip;
        MusicAudioSource.Pitch = music.Pitch;
        MusicAudioSource.Volume = 0;
        MusicAudioSource.Play();
        Fade(MusicAudioSource, music.Volume, thenStop: false);
    }

    /// <summary>From the next frame on, moves the volume once a frame; a fade that takes no time never moves it.</summary>
    private void Fade(AudioSource source, float target, bool thenStop)
    {
        var seconds = audioSettings.MusicLerpingTimer;
        if (seconds <= 0)
        {
            if (thenStop)
            {
                source.Stop();
            }

            return;
        }

        fades.Add(new VolumeFade(source, source.Volume, target, seconds, thenStop, Clock.Frame));
        if (!fading)
        {
            fading = true;
            StepFades(musicSource.Lifetime).Forget();
        }
    }

    private async Task StepFades(CancellationToken token)
    {
        while (true)
        {
            await (fades.Count > 0 ? Wait.NextFrame(token) : Wait.Until(anyFade, token));

            // In the order they began, as their own tasks would have run, so that the last one begun has the last word.
            for (var i = 0; i < fades.Count; i++)
            {
                var fade = fades[i];
                if (fade.Begun == Clock.Frame || fade.Source.IsDestroyed)
                {
                    continue;
                }

                fade.Remaining -= Clock.Delta;
                var share = Mathx.Clamp01(1 - (fade.Remaining / fade.Seconds));
                fade.Source.Volume = float.Lerp(fade.Start, fade.Target, share);
                fades[i] = fade;
                if (fade.Remaining <= 0)
                {
                    fades.RemoveAt(i--);
                    if (fade.ThenStop)
                    {
                        fade.Source.Stop();
                    }
                }
            }

            fades.RemoveAll(static fade => fade.Source.IsDestroyed);
        }
    }

    private record struct VolumeFade(AudioSource Source, float Start, float Target, float Seconds, bool ThenStop, long Begun)
    {
        public float Remaining { get; set; } = Seconds;
    }
}
