using Tuckaway.Bake.Sounds.Pieces;
using Tuckaway.Bake.Sounds.Synthesis;

namespace Tuckaway.Bake.Sounds;

/// <summary>Synthesises the music and the sounds.</summary>
public sealed class SoundStep : IBakeStep
{
    private static readonly (string Name, Func<Track> Record)[] Clips =
    [
        ("music_1", () => HarbourStroll.Piece.Record()),
        ("music_2", () => LanternWaltz.Piece.Record()),
        ("music_3", () => MorningMeadow.Piece.Record()),
        ("level_win", SoundEffects.LevelWin),
        ("miss_click", SoundEffects.MissClick),
        ("hint_appear", SoundEffects.HintAppear),
        ("click", SoundEffects.Click),
        ("item_arpeggio", SoundEffects.ItemArpeggio),
    ];

    public string Name => "sounds";

    public void Run(DirectoryInfo content, DirectoryInfo output)
    {
        // Written from this thread, so that a full disk is reported as itself and not wrapped by the parallel query.
        foreach (var (name, track) in Clips.AsParallel().Select(clip => (clip.Name, clip.Record())).ToList())
        {
            WaveFile.Write(track, Path.Combine(output.FullName, $"{name}.wav"));
        }
    }
}
