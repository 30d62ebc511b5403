using SkiaSharp;
using Tuckaway.Art.Interface;

namespace Tuckaway.Templates;

/// <summary>The picture by which the system shows the game.</summary>
public static class AppIcon
{
    /// <summary>Fills a square bitmap with the icon.</summary>
    public static void Paint(SKBitmap bitmap)
    {
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(bitmap.Width / Icons.Size);
        Icons.Draw(canvas, Icon.AppIcon);
    }
}
