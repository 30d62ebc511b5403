/*
 * Checks the mixing of sounds sample by sample, without a sound device. Mix writes interleaved
 * stereo and moves the voices on, so each call of Listen hears the stretch after the last one and
 * returns its left channel. Tone and Level make clips whose mixed result can be worked out
 * exactly, while Wave and LoadFile take the way through a file. One test mixes on a second thread
 * while the first one plays and stops voices.
 */
namespace Tuckaway.Engine.Tests.Audio;

public sealed class AudioOutputTests
{
    private const int Rate = AudioClip.SampleRate;

    private readonly AudioOutput output = new();
    private readonly AudioMixer mixer = new(("Music", "MusicVolume"), ("Sounds", "SoundVolume"));

    [Theory]
    [InlineData(1f)]
    [InlineData(0.7f)]
    [InlineData(1.335f)]
    [InlineData(8f)]
    public void A_pitched_loop_is_a_clean_tone_across_its_seam(float pitch)
    {
        // A tenth of a second holds 100 whole waves, so the end of the clip runs on into its
        // start. Tone peaks at half of full scale, which at volume 0.5 gives the 0.25 expected
        // below.
        output.Play(Tone(hertz: 1000, seconds: 0.1f), volume: 0.5f, pitch: pitch, loop: true);

        var heard = Listen(0.5f);

        // Straight lines between samples would be off by 6e-4.
        var errors = heard.Select((sample, i) => Math.Abs(sample - 0.25 * Math.Sin(Math.Tau * 1000 * pitch * i / Rate)));
        Assert.InRange(errors.Max(), 0, 1e-4);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sound_takes_its_time_by_the_device_or_else_by_the_frame_clock(bool hasDevice)
    {
        output.HasDevice = hasDevice;
        // One second at double pitch lasts half a second, so it still plays after 0.49 and is over
        // after 0.51. A volume of 0 must not end it early.
        var voice = output.Play(Tone(440, seconds: 1), volume: 0, pitch: 2);

        Pass(0.49f);
        Assert.True(voice.IsPlaying);
        Pass(0.02f);
        Assert.False(voice.IsPlaying);

        void Pass(float seconds)
        {
            // The frame clock is advanced in both cases. If it moved the voice on beside a device,
            // the two together would end it within the first 0.49 seconds.
            output.Advance(seconds);
            if (hasDevice)
            {
                Listen(seconds);
            }
        }
    }

    [Fact]
    public void A_group_is_attenuated_and_silenced_on_its_own()
    {
        output.Play(Level(0.4f), loop: true, group: mixer.FindGroup("Music"));
        output.Play(Level(0.1f), loop: true, group: mixer.FindGroup("Sounds"));

        mixer.SetDecibels("MusicVolume", -20);
        // -20 decibels is a tenth, so 0.4 * 0.1 + 0.1 = 0.14. The last sample is taken, by which
        // time a glide to the new volume is over.
        Assert.Equal(0.14f, Listen(0.1f)[^1], 0.001f);
        mixer.SetDecibels("MusicVolume", -80);
        Assert.Equal(0.1f, Listen(0.1f)[^1], 0.001f);
        mixer.SetDecibels("SoundVolume", -80);
        // Exactly 0, though -80 decibels as a factor would leave a ten-thousandth: that level
        // counts as off.
        Assert.Equal(0, Listen(0.1f)[^1]);
    }

    [Fact]
    public void Neither_a_jump_in_volume_nor_a_stop_clicks()
    {
        var voice = output.Play(Level(0.9f), volume: 0, loop: true);

        // The three stretches are joined in one list, so that the steps where one call of Mix
        // meets the next are checked too.
        var heard = Listen(0.1f).ToList();
        voice.Volume = 1;
        heard.AddRange(Listen(0.1f));
        voice.Stop();
        heard.AddRange(Listen(0.1f));

        Assert.Equal(0.9f, heard.Max(), 0.001f);
        Assert.Equal(0, heard[^1]);
        // With steps of at most 0.005 the way from 0 to 0.9 takes 180 samples or more, where a
        // bare jump would be a single step of 0.9.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.005f);
    }

    [Fact]
    public void A_pile_of_sounds_is_turned_down_and_keeps_its_shape()
    {
        for (var i = 0; i < 8; i++)
        {
            output.Play(Tone(440, seconds: 1));
        }

        var heard = Listen(0.5f);

        Assert.InRange(heard.Max(Math.Abs), 0.9f, 0.99f);
        // Eight tones of 0.5 add up to 4, far above full scale. A sine's mean power is the root of
        // a half of its peak, about 0.707, while cut-off tops would push that share towards 1.
        Assert.Equal(Math.Sqrt(0.5), Math.Sqrt(heard.Average(sample => sample * sample)) / heard.Max(), 0.02);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void A_file_plays_sample_for_sample_without_allocating_whether_held_or_streamed(int seconds)
    {
        // Left climbs and right falls, with different periods, so swapped channels or a slip by
        // one sample would show.
        var samples = Enumerable.Range(0, seconds * Rate * 2).Select(i => (short)(i % 2 == 0 ? i % 9973 : -i % 7919)).ToArray();
        var clip = LoadFile(Wave(samples));

        // Whatever the process meets first, a class's statics or a string, is allocated by the thread that meets it, and tests
        // of other classes run beside this one. So one voice plays to its end and past it before another is measured.
        output.Play(clip);
        output.Mix(new float[samples.Length + 1000]);

        output.Play(clip);
        var heard = new float[samples.Length];
        // The start of the voice is mixed before the count is taken, so only the steady run has to
        // do without allocating.
        output.Mix(heard.AsSpan(0, 1000));

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        output.Mix(heard.AsSpan(1000));

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(samples, heard.Select(sample => (short)MathF.Round(sample * 32768)).ToArray());
    }

    [Fact]
    public void A_voice_kept_past_its_end_does_not_reach_the_sound_played_after_it()
    {
        var ended = output.Play(Level(0.2f));
        Listen(0.01f);
        var next = output.Play(Level(0.3f), loop: true);

        // The channel that the ended voice ran on may carry the new loop by now. Were the old
        // voice still tied to it, these two calls would silence the loop.
        ended.Stop();
        ended.Volume = 0;

        Assert.False(ended.IsPlaying);
        Assert.True(next.IsPlaying);
        Assert.Equal(0.3f, Listen(0.01f)[^1], 0.001f);
    }

    [Fact]
    public void Sounds_played_while_another_thread_mixes_are_each_heard_once_and_whole()
    {
        // At a pitch of 1 a steady level comes out exactly, frame for frame, so the sum of all that is heard is exact too.
        var levels = Enumerable.Range(1, 40).Select(i => (Sum: 8 * i * (60 + (7 * i)), Clip: new AudioClip("level", [.. Enumerable.Repeat((short)(8 * i), 60 + (7 * i))]))).ToArray();
        var hush = new AudioClip("hush", new short[300]);
        var random = new Random(7);
        var (expected, heard, done) = (0.0, 0.0, false);
        Exception? failure = null;
        output.HasDevice = true;
        var device = new Thread(() =>
        {
            // 96 frames of left and right a block, so the mixing thread comes round often and
            // meets the other's calls at many different moments.
            var block = new float[2 * 96];
            try
            {
                while (!Volatile.Read(ref done))
                {
                    output.Mix(block);
                    for (var i = 0; i < block.Length; i += 2)
                    {
                        heard += block[i];
                    }
                }
            }
            catch (Exception exception)
            {
                // Kept and checked after the join, since an exception that leaves a thread
                // unhandled would end the whole test run.
                failure = exception;
            }
        });
        device.Start();

        // Silent loops, which end as soon as they are stopped, are stopped at any moment, and the voices of sounds that have
        // ended are told again and again to stop and fall silent, while the channels they ran on are lent to new sounds.
        List<AudioVoice> playing = [];
        List<AudioVoice> ended = [];
        for (var round = 0; round < 3000; round++)
        {
            var (sum, clip) = levels[random.Next(levels.Length)];
            playing.Add(output.Play(clip));
            // A level of 8 * i held for 60 + 7 * i frames adds their product: i = 1 gives 8 * 67 =
            // 536. These are whole multiples of 1/32768, which a double adds up without rounding.
            expected += sum / 32768.0;
            var loop = output.Play(hush, volume: 0, loop: true);
            Thread.SpinWait(random.Next(3000));
            loop.Stop();
            ended.Add(loop);
            ended.AddRange(playing.Where(voice => !voice.IsPlaying));
            playing.RemoveAll(voice => !voice.IsPlaying);
            // Only the last hundred old voices are kept, so a round does not grow longer with the
            // rounds before it.
            ended.RemoveRange(0, Math.Max(0, ended.Count - 100));
            foreach (var voice in ended)
            {
                voice.Stop();
                voice.Volume = 0;
                voice.Pitch = 3;
            }

            // A dozen levels of at most 320 / 32768 add up to about 0.12, far below where a pile
            // of sounds is turned down, which would spoil the exact sum. The wait ends if the
            // mixing thread has died.
            while (playing.Count(voice => voice.IsPlaying) > 12 && device.IsAlive)
            {
                Thread.Yield();
            }
        }

        SpinWait.SpinUntil(() => !playing.Exists(voice => voice.IsPlaying), TimeSpan.FromSeconds(10));
        Volatile.Write(ref done, true);
        // Joining also makes what that thread wrote to heard and failure visible here.
        device.Join();
        Assert.Null(failure);
        Assert.DoesNotContain(playing, voice => voice.IsPlaying);
        Assert.Equal(expected, heard);
    }

    [Fact]
    public void A_file_that_is_cut_short_or_of_another_format_is_refused()
    {
        var whole = Wave(new short[100]);

        // In turn: nothing, a cut within the format, a last sample short of one byte, another
        // rate, and plain text.
        Assert.All(
            [[], whole[..30], whole[..^1], Wave(new short[100], rate: 48000), "not a sound at all"u8.ToArray()],
            (byte[] bytes) => Assert.Throws<InvalidDataException>(() => LoadFile(bytes)));
    }

    private static AudioClip Tone(int hertz, float seconds) => new(
        "tone",
        [.. Enumerable.Range(0, (int)(seconds * Rate))
            .Select(i => (short)Math.Round(16384 * Math.Sin(Math.Tau * hertz * i / Rate)))]);

    private static AudioClip Level(float level) => new("level", [.. Enumerable.Repeat((short)(level * 32768), 100)]);

    /// <summary>
    /// Stereo, 16 bits, uncompressed. The "note" chunk is unknown and has an odd length of 1 with a
    /// byte of padding after it, so a reader has to step over 2 bytes to find "data". The 46 counts
    /// "WAVE" and its chunks without the samples: 4 + 24 + 10 + 8.
    /// </summary>
    private static byte[] Wave(short[] stereo, int rate = Rate) =>
    [
        .. "RIFF"u8, .. BitConverter.GetBytes(46 + stereo.Length * 2), .. "WAVE"u8,
        .. "fmt "u8, 16, 0, 0, 0, 1, 0, 2, 0, .. BitConverter.GetBytes(rate), .. BitConverter.GetBytes(rate * 4), 4, 0, 16, 0,
        .. "note"u8, 1, 0, 0, 0, 7, 0,
        .. "data"u8, .. BitConverter.GetBytes(stereo.Length * 2), .. stereo.SelectMany(BitConverter.GetBytes),
    ];

    private static AudioClip LoadFile(byte[] bytes)
    {
        var path = Path.GetTempFileName();
        try
        {
            File.WriteAllBytes(path, bytes);
            return AudioClip.Load(path);
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>The left channel of the next stretch of output.</summary>
    private float[] Listen(float seconds)
    {
        var buffer = new float[(int)(seconds * Rate) * 2];
        output.Mix(buffer);
        return [.. buffer.Where((_, i) => i % 2 == 0)];
    }
}
