using SkiaSharp;

namespace Tuckaway.Game.Tests.Pictures;

/// <summary>Takes the README's pictures from the running game. Only runs when asked for, by <c>tools/screenshots.sh</c>.</summary>
public sealed class ReadmePictures
{
    private const int Mission = 12;

    [Fact(Explicit = true)]
    public void Take()
    {
        var folder = Environment.GetEnvironmentVariable("TUCKAWAY_PICTURES") ?? AppContext.BaseDirectory;
        using var game = TestGame.InMission(Mission);

        game.Find(4).Run(5).Find().Run(0.8f);
        Save("level");

        game.Find(int.MaxValue).RunUntil(game.IsShown<WinPopupUI>).Run(4);
        Save("win");

        game.GoToLobby().Run(1);
        Save("lobby");

        // Half the window's size keeps the README light and is still sharp enough to judge the art by.
        void Save(string name)
        {
            using var full = game.Host.Screenshot();
            using var half = full.Resize(new SKImageInfo(full.Width / 2, full.Height / 2), new SKSamplingOptions(SKCubicResampler.Mitchell));
            using var file = File.Create(Path.Combine(folder, $"{name}.jpg"));
            half.Encode(file, SKEncodedImageFormat.Jpeg, 85);
        }
    }
}
