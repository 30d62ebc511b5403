/*
 * Asks the probe to play a sound, once with no audio device and once with SDL's disk driver, which
 * writes the samples to a file.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Tuckaway.Desktop.Tests.Support;

namespace Tuckaway.Desktop.Tests;

public sealed class SoundTests : DesktopTest
{
    [Fact]
    public void With_no_audio_device_the_game_runs_and_a_sound_takes_its_time()
    {
        var probe = OpenProbe();
        var watch = Stopwatch.StartNew();

        probe.WriteLine("sound");

        Assert.Equal("sound ended", probe.ReadLine());
        // The watch starts before the request, so a sound that ended at once for want of a device
        // would fail here.
        Assert.True(watch.Elapsed.TotalSeconds > 0.45);
        Assert.Contains("[WRN] No audio device", ReadData("game.log"));
        Assert.Empty(probe.ErrorLines);
    }

    [Fact]
    public void The_device_gets_every_sample_of_a_sound()
    {
        var recording = Path.Combine(Folder, "sound.raw");
        var probe = OpenProbe("software", ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording));

        probe.WriteLine("sound");
        Assert.Equal("sound ended", probe.ReadLine());
        var length = new FileInfo(recording).Length;
        // The end may be reported while samples are still queued; 32768 more bytes let the tail
        // reach the file.
        ChildProcess.WaitUntil(() => new FileInfo(recording).Length > length + 32768);
        probe.Signal("TERM");
        probe.Finish();

        // Trim removes silence only at the two ends, so a gap inside the sound would still fail.
        var sound = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).Trim(0f);
        Assert.Equal(Enumerable.Repeat(0.25f, 44100), sound.ToArray());
    }
}
