namespace Tuckaway.Game.GameServiceSystems.Audio;

/// <summary>Plays a container's clips one after another for ever, cross-fading between two sources.</summary>
internal sealed class MusicPlaylist(AudioSource musicSource, AudioSource additionalMusicSource, IAudioSettings audioSettings)
{
    private readonly CancellationSlot onBreakNextMusicPlay = new();
    private bool additionalMusicSourcePlayed;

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
        FadeOut(MusicAudioSource).Forget();
        CurrentMusic = null;
    }

    private async Task WatchMusic(CancellationToken token)
    {
        while (true)
        {
            await Wait.Until(() => !MusicAudioSource.IsPlaying, token);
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

        FadeOut(MusicAudioSource).Forget();
        additionalMusicSourcePlayed = !additionalMusicSourcePlayed;
        MusicAudioSource.Clip = clip;
        MusicAudioSource.Pitch = music.Pitch;
        MusicAudioSource.Volume = 0;
        MusicAudioSource.Play();
        Fade(MusicAudioSource, music.Volume).Forget();
    }

    private async Task FadeOut(AudioSource source)
    {
        await Fade(source, 0);
        source.Stop();
    }

    private Task Fade(AudioSource source, float target)
    {
        var start = source.Volume;
        return Tween.Over(audioSettings.MusicLerpingTimer, source.Lifetime, t => source.Volume = float.Lerp(start, target, t));
    }
}
