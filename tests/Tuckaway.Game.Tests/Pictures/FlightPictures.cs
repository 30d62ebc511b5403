using SkiaSharp;

namespace Tuckaway.Game.Tests.Pictures;

/// <summary>
/// Frames of three found objects in flight at once, on both layouts: whole, and those around the first copy side by side and
/// twice their size, to judge and compare their look by. Only runs when asked for, by <c>tools/pictures.sh flights FOLDER</c>.
/// </summary>
public sealed class FlightPictures
{
    private const int Crop = 300;

    public static TheoryData<string> Layouts => ["tablet", "phone"];

    [Theory(Explicit = true)]
    [MemberData(nameof(Layouts))]
    public void Take(string layout)
    {
        var folder = Environment.GetEnvironmentVariable("TUCKAWAY_PICTURES") ?? AppContext.BaseDirectory;
        using var game = TestGame.InMission(1, layout == "phone" ? GameSetup.Phone : GameSetup.Tablet);
        game.Run(1).Find(3);
        var copy = game.The<HiddenObjectsAnimationHandler>().ContentTransform.GetInTree<HiddenObjectAnimatedItem>()[0];
        float[] moments = [0.1f, 0.3f, 0.6f, 1.0f, 1.4f, 1.8f, 2.05f, 2.2f];
        float[] whole = [0.3f, 0.6f, 1.0f, 1.4f];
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
            if (whole.Contains(moments[i]))
            {
                Write(full, $"flight-{layout}-{moments[i]:F2}.png");
            }

            using var image = SKImage.FromBitmap(full);
            var left = Math.Clamp(centre.X - (Crop / 2), 0, full.Width - Crop);
            var top = Math.Clamp(full.Height - centre.Y - (Crop / 2), 0, full.Height - Crop);
            var to = SKRect.Create(i % 4 * Crop * 2, i / 4 * Crop * 2, Crop * 2, Crop * 2);
            canvas.DrawImage(image, SKRect.Create(left, top, Crop, Crop), to, new SKSamplingOptions(SKFilterMode.Nearest));
        }

        Write(sheet, $"flight-{layout}.png");

        void Write(SKBitmap picture, string name)
        {
            using var file = File.Create(Path.Combine(folder, name));
            picture.Encode(file, SKEncodedImageFormat.Png, 100);
        }
    }
}
