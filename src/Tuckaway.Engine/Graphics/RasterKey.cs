using SkiaSharp;

namespace Tuckaway.Engine.Graphics;

/// <summary>A sprite at one size in pixels, with the effects that are too slow to apply in every frame.</summary>
/// <param name="Tint">The opaque colour that the pixels are multiplied by, as <c>0xAARRGGBB</c>; 0 for none.</param>
internal readonly record struct RasterKey(
    int Width, int Height, bool Greyed = false, bool Crops = false, int CornerRadius = 0, uint Tint = 0)
{
    public bool IsPlain => !Greyed && !Crops && CornerRadius == 0 && Tint == 0;

    public static RasterKey Of(Vector2 pixels) => new(Whole(pixels.X), Whole(pixels.Y));

    /// <summary>The tint of a colour, whose alpha is left to the drawing; white has none.</summary>
    public static uint TintOf(Color color) => color.WithAlpha(1).ToSkia() is var tint && tint == SKColors.White ? 0 : (uint)tint;

    public RasterKey Scaled(float factor) =>
        this with { Width = Whole(Width * factor), Height = Whole(Height * factor), CornerRadius = (int)(CornerRadius * factor) };

    public bool CanStandInFor(RasterKey wanted) =>
        Greyed == wanted.Greyed
        && Tint == wanted.Tint
        && Crops == wanted.Crops
        && (CornerRadius == 0) == (wanted.CornerRadius == 0)
        && IsClose(Width, wanted.Width)
        && IsClose(Height, wanted.Height);

    public bool CanShrinkTo(RasterKey wanted) =>
        Greyed == wanted.Greyed
        && Tint == wanted.Tint
        && Crops == wanted.Crops
        && (CornerRadius == 0) == (wanted.CornerRadius == 0)
        && Width >= wanted.Width
        && Height >= wanted.Height;

    private static int Whole(float pixels) => Math.Max(1, (int)MathF.Round(pixels));

    // Things that land overshoot by up to half their size again; they borrow the copy they come to rest at for those frames.
    private static bool IsClose(int have, int wanted) => have >= wanted * 0.65f && have <= wanted * 2.5f;
}
