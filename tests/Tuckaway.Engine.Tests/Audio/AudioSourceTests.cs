/*
 * Checks an AudioSource in a running scene, where without a sound device the host's frames measure
 * a sound's time. The constructor collects the voices as they start, since the source shows only
 * whether it plays.
 */
namespace Tuckaway.Engine.Tests.Audio;

public sealed class AudioSourceTests : EngineTest
{
    private static readonly AudioClip OneSecond = new("second", new short[AudioClip.SampleRate]);

    private readonly AudioSource source = new();
    private readonly List<AudioVoice> voices = [];

    public AudioSourceTests()
    {
        Host.Add(Make(source));
        Host.App.Audio.VoiceStarted += voices.Add;
    }

    [Fact]
    public void A_one_shot_takes_its_time_by_the_frames_and_never_loops()
    {
        // At double pitch the second lasts half of one: still heard at 0.45, over at 0.55.
        source.Pitch = 2;
        source.PlayOneShot(OneSecond);
        // Set after the start, this must not reach the one-shot already playing.
        source.Loop = true;

        Host.Run(0.45f);
        Assert.True(source.IsPlaying);
        Host.Run(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_loop_follows_its_source_is_replaced_by_a_new_start_and_ends_with_it()
    {
        source.Clip = OneSecond;
        source.Loop = true;
        source.Play();
        // The second start has to end the first voice, or two would be found playing below.
        source.Play();
        source.Volume = 0.25f;

        Host.Run(3);
        Assert.Equal(0.25f, Assert.Single(voices, voice => voice.IsPlaying).Volume);

        source.DestroyNow();
        Assert.DoesNotContain(voices, voice => voice.IsPlaying);
    }

    [Fact]
    public void Changing_track_and_playing_sounds_allocate_nothing_from_the_second_time_on()
    {
        var blip = new AudioClip("blip", new short[AudioClip.SampleRate / 10]);
        // The list would allocate as it grows, and that would be counted.
        Host.App.Audio.VoiceStarted -= voices.Add;
        source.Clip = OneSecond;
        source.Loop = true;

        // The first round meets the code for the first time, and whatever statics it has.
        var allocated = Enumerable.Range(0, 4).Select(_ => NextTrackWithSounds()).ToList();

        Assert.Equal([0, 0, 0], allocated[1..]);
        Assert.True(source.IsPlaying);

        long NextTrackWithSounds()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            source.Play();
            source.PlayOneShot(blip);
            source.PlayOneShot(blip);
            Host.Run(0.5f);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
