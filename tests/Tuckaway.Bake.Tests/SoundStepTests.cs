/*
 * Bakes the sounds once for the whole class, reads each WAV file into recordings, one per channel,
 * and measures those instead of listening. The theories take their clip names from the same two
 * lists that decide which files are read.
 */
using Tuckaway.Bake.Sounds;

namespace Tuckaway.Bake.Tests;

public sealed class SoundStepTests
{
    private static readonly string[] Music = ["music_1", "music_2", "music_3"];
    private static readonly string[] Effects = ["level_win", "miss_click", "hint_appear", "click", "item_arpeggio"];
    /// <summary>
    /// Must stay below the two name lists, which `BakeClips` reads while the static fields are
    /// being set.
    /// </summary>
    private static readonly Dictionary<string, Recording[]> Clips = BakeClips();

    public static TheoryData<string> MusicNames => [.. Music];

    public static TheoryData<string> EffectNames => [.. Effects];

    [Theory]
    [MemberData(nameof(MusicNames))]
    [MemberData(nameof(EffectNames))]
    public void A_clip_has_headroom_and_starts_and_ends_in_silence(string name) => Assert.All(Clips[name], channel =>
    {
        Assert.InRange(channel.Peak, 0.1, 0.75);
        Assert.InRange(channel.PeakOf(..4), 0, 0.002);
        Assert.InRange(channel.PeakOf(^40..), 0, 0.0002);
    });

    [Theory]
    [MemberData(nameof(MusicNames))]
    public void A_piece_plays_for_about_a_minute_without_a_gap_or_a_jolt(string name) => Assert.All(Clips[name], channel =>
    {
        Assert.InRange(channel.Seconds, 55, 75);
        // Compares the loudest twentieth of a second with the quietest whole second, the last four
        // chunks left out for the fade. A silent second would measure minus infinity and so fail.
        Assert.InRange(channel.Loudest - channel.Quietest, 0, 20);
    });

    [Theory]
    [MemberData(nameof(EffectNames))]
    public void An_effect_answers_at_once_and_stands_clear_of_the_loudest_music(string name)
    {
        var effect = Assert.Single(Clips[name]);
        var loudestMusic = Music.SelectMany(piece => Clips[piece]).Max(channel => channel.Loudest);

        // The first hundredth of a second, 441 samples, must already be audible.
        Assert.InRange(effect.PeakOf(..(Recording.SampleRate / 100)), 0.05, 1);
        Assert.InRange(effect.Loudest - loudestMusic, 3, 15);
    }

    [Fact]
    public void The_find_sound_neither_aliases_nor_turns_shrill_at_the_top_of_a_streak()
    {
        const double HighestPitch = 2.5;
        var arpeggio = Assert.Single(Clips["item_arpeggio"]);

        // Playing a clip 2.5 times faster raises each frequency as much. What lies above 22050 /
        // 2.5 = 8820 Hz would then pass half the sample rate and fold back as false tones.
        Assert.InRange(arpeggio.ShareAbove(Recording.SampleRate / 2.0 / HighestPitch), double.MinValue, -70);
        // Likewise, what lies above 3000 / 2.5 = 1200 Hz ends up above 3000 Hz at the highest
        // pitch.
        Assert.InRange(arpeggio.ShareAbove(3000 / HighestPitch), double.MinValue, -15);
    }

    private static Dictionary<string, Recording[]> BakeClips()
    {
        using var folder = new ScratchFolder();
        new SoundStep().Run(folder.Root, folder.Root);
        // `ToDictionary` reads the files at once, which it must, as the folder is deleted on
        // return.
        return Music.Concat(Effects).ToDictionary(name => name, name => Recording.ReadChannels(folder.PathOf($"{name}.wav")));
    }
}
