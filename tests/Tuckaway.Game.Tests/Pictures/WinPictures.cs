using SkiaSharp;

namespace Tuckaway.Game.Tests.Pictures;

/// <summary>
/// Frames of the win screen from the last find until its confetti has fallen, on both layouts, to compare its look by. Only
/// runs when asked for, by <c>tools/pictures.sh win FOLDER</c>.
/// </summary>
public sealed class WinPictures
{
    public static TheoryData<string> Layouts => ["tablet", "phone"];

    [Theory(Explicit = true)]
    [MemberData(nameof(Layouts))]
    public void Take(string layout)
    {
        var folder = Environment.GetEnvironmentVariable("TUCKAWAY_PICTURES") ?? AppContext.BaseDirectory;
        using var game = TestGame.InMission(1, layout == "phone" ? GameSetup.Phone : GameSetup.Tablet);
        game.Find(int.MaxValue).RunUntil(game.IsShown<WinPopupUI>);

        // The panel opens at 1.3 s and the stars land at 1.8, 2.3 and 2.8 s; the confetti flies from 3.3 s.
        float[] moments = [0.6f, 1.35f, 1.5f, 1.9f, 2.4f, 2.9f, 3.1f, 3.45f, 3.8f, 5f, 7f];
        var shown = 0f;
        foreach (var moment in moments)
        {
            game.Run(moment - shown);
            shown = moment;
            using var frame = game.Host.Screenshot();
            using var file = File.Create(Path.Combine(folder, $"win-{layout}-{moment:F2}.png"));
            frame.Encode(file, SKEncodedImageFormat.Png, 100);
        }
    }
}
