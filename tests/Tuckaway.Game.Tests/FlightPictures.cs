using SkiaSharp;

namespace Tuckaway.Game.Tests;

/// <summary>
/// Frames of a found object in flight, side by side and twice their size, to judge its look by. Only runs when asked for:
/// <c>TUCKAWAY_PICTURES=folder dotnet test --project tests/Tuckaway.Game.Tests --explicit only --filter-class '*.FlightPictures'</c>.
/// </summary>
public sealed class FlightPictures
{
    private const int Crop = 300;

    [Fact(Explicit = true)]
    public void Take()
    {
        var folder = Environment.GetEnvironmentVariable("TUCKAWAY_PICTURES") ?? AppContext.BaseDirectory;
        using var game = TestGame.InMission(1);
        game.Run(1).Find();
        var copy = game.The<HiddenObjectsAnimationHandler>().ContentTransform.GetInTree<HiddenObjectAnimatedItem>().Single();
        float[] moments = [0.1f, 0.3f, 0.6f, 1.0f, 1.4f, 1.8f, 2.05f, 2.2f];
        using var sheet = new SKBitmap(Crop * 2 * 4, Crop * 2 * 2);
        using var canvas = new SKCanvas(sheet);
        var shown = 0f;
        var centre = Vector2.Zero;
        for (var i = 0; i < moments.Length; i++)
        {
            game.Run(moments[i] - shown);
            shown = moments[i];
            centre = copy.IsDestroyed ? centre : copy.Object.WorldPosition;
            using var full = game.Host.Screenshot();
            using var image = SKImage.FromBitmap(full);
            var left = Math.Clamp(centre.X - (Crop / 2), 0, full.Width - Crop);
            var top = Math.Clamp(full.Height - centre.Y - (Crop / 2), 0, full.Height - Crop);
            var to = SKRect.Create(i % 4 * Crop * 2, i / 4 * Crop * 2, Crop * 2, Crop * 2);
            canvas.DrawImage(image, SKRect.Create(left, top, Crop, Crop), to, new SKSamplingOptions(SKFilterMode.Nearest));
        }

        using var file = File.Create(Path.Combine(folder, "flight.png"));
        sheet.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
