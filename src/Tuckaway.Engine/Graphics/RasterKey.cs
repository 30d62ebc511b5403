namespace Tuckaway.Engine.Graphics;

/// <summary>A sprite at one size in pixels, with the effects that are too slow to apply in every frame.</summary>
internal readonly record struct RasterKey(int Width, int Height, bool Greyed = false, bool Crops = false, int CornerRadius = 0)
{
    public bool IsPlain => !Greyed && !Crops && CornerRadius == 0;

    public static RasterKey Of(Vector2 pixels) => new(Whole(pixels.X), Whole(pixels.Y));

    public RasterKey Scaled(float factor) =>
        this with { Width = Whole(Width * factor), Height = Whole(Height * factor), CornerRadius = (int)(CornerRadius * factor) };

    public bool CanStandInFor(RasterKey wanted) =>
        Greyed == wanted.Greyed
        && Crops == wanted.Crops
        && (CornerRadius == 0) == (wanted.CornerRadius == 0)
        && IsClose(Width, wanted.Width)
        && IsClose(Height, wanted.Height);

    private static int Whole(float pixels) => Math.Max(1, (int)MathF.Round(pixels));

    private static bool IsClose(int have, int wanted) => have >= wanted * 0.7f && have <= wanted * 2.5f;
}
