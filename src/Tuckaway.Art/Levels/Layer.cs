namespace Tuckaway.Art.Levels;

/// <summary>An image and the rectangle of the picture that it fills, in picture units with y down.</summary>
public sealed record Layer(SKImage Image, SKRect Area) : IDisposable
{
    public void Paint(SKCanvas canvas, SKPaint? paint = null) =>
        canvas.DrawImage(Image, Area, new SKSamplingOptions(SKFilterMode.Linear), paint);

    public void Dispose() => Image.Dispose();
}
