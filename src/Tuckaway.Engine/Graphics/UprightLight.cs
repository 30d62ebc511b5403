using SkiaSharp;

namespace Tuckaway.Engine.Graphics;

/// <summary>
/// A light's copy as paint, lying upright at its place on the canvas, for shapes that turn over it. It is made again only when
/// the copy or its place changes, which a turn alone does not. The light fades out before its edge, so it is clamped there:
/// leaving what lies beyond the edge clear costs three times as much to fill.
/// </summary>
internal sealed class UprightLight : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions PixelForPixel = new(SKFilterMode.Nearest);

    private SKShader? shader;
    private (SKImage Light, SKPoint Corner, SKSizeI Size) made;

    /// <summary>The paint of <paramref name="light"/> stretched over <paramref name="size"/> pixels from <paramref name="corner"/>.</summary>
    public SKShader Of(SKImage light, SKPoint corner, SKSizeI size)
    {
        if (shader is null || made != (light, corner, size))
        {
            shader?.Dispose();
            var exact = light.Width == size.Width && light.Height == size.Height;
            var placing = SKMatrix.CreateScaleTranslation(
                (float)size.Width / light.Width, (float)size.Height / light.Height, corner.X, corner.Y);
            shader = light.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, exact ? PixelForPixel : Smooth, placing);
            made = (light, corner, size);
        }

        return shader;
    }

    public void Dispose()
    {
        shader?.Dispose();
        shader = null;
    }
}
