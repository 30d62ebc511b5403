namespace Tuckaway.Art.Drawing;

/// <summary>Makes images in the platform's colour type, premultiplied, without copying their pixels.</summary>
public static class Raster
{
    public static SKImage Of(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            paint(canvas);
        }

        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>An image of <paramref name="area"/>, which <paramref name="paint"/> addresses in its own units.</summary>
    public static SKImage Of(SKRect area, double scale, Action<SKCanvas> paint) =>
        Of(Pixels(area.Width, scale), Pixels(area.Height, scale), canvas =>
        {
            canvas.Scale((float)scale);
            canvas.Translate(-area.Left, -area.Top);
            paint(canvas);
        });

    public static int Pixels(double length, double scale) => Math.Max(1, (int)Math.Round(length * scale));
}
