namespace Tuckaway.Game.Gameplay.UI.Flight;

/// <summary>The copy of a found object that flies in an arc to its cell. Shares are of the whole flight, 0 to 1.</summary>
public sealed class HiddenObjectAnimatedItem : Component
{
    private const float RiseOfScreenHeight = 0.1f;
    private const float LowerArcAbove = 0.6f;
    private const float WidestOfScreen = 0.5f;
    private const float TallestOfScreen = 0.4f;

    // Beyond the landing, so that the object is still plain to see when it arrives.
    private const float FullyFadedPercent = 1.3f;

    // The light behind the copy comes up as it takes off and dies away on the cell, in seconds.
    private const float GlowRise = 0.3f;
    private const float GlowFall = 0.3f;

    private Color startColor;

    public required SceneObject RectTransform { get; init; }

    /// <summary>Fired at take-off and at landing.</summary>
    public required InvokeCircleParticlesEmmiter InvokeParticles { get; init; }

    public required ParticleSystem FollowParticles { get; init; }

    public required Image Image { get; init; }

    /// <summary>The light behind the copy. It keeps its size, so that it is drawn pixel for pixel.</summary>
    public required Image Glow { get; init; }

    public float FlyAnimationTime { get; init; } = 2;

    /// <summary>The top of the arc, and the end of the growing.</summary>
    public float MaxHeightCorrectionPercent { get; init; } = 0.3f;

    /// <summary>From here the copy shrinks to the size of the cell's icon.</summary>
    public float StartHidingScalePercent { get; init; } = 0.7f;

    public required Curve FlyXAnimationCurve { get; init; }

    public required Curve FlyYUpAnimationCurve { get; init; }

    /// <summary>The height over the fall run backwards: 1 at the top, 0 on the cell.</summary>
    public required Curve FlyYDownAnimationCurve { get; init; }

    /// <summary>From here the copy fades.</summary>
    public float StartHidingPercent { get; init; } = 0.8f;

    public float IncreaseSizePercent { get; init; } = 0.2f;

    /// <summary>Until here an object too large for the screen shrinks to half.</summary>
    public float CorrectionSizePercent { get; init; } = 0.1f;

    public void StartAnimation(Sprite sprite, Vector2 canvasPosition, Vector2 size, HiddenObjectItemUI itemUI)
    {
        Image.Object.SizeDelta = size;
        Image.Sprite = sprite;
        RectTransform.LocalPosition = canvasPosition;
        startColor = Image.Color;
        Glow.Color = Glow.Color.WithAlpha(0);
        MoveToItemUI(size, itemUI).Forget();
    }

    private static float Progress(float percent, float from, float to) => Mathx.Clamp01((percent - from) / (to - from));

    private static float Squared(float value) => value * value;

    private async Task MoveToItemUI(Vector2 size, HiddenObjectItemUI cell)
    {
        using var flight = CancellationTokenSource.CreateLinkedTokenSource(Lifetime, cell.Lifetime);
        try
        {
            InvokeParticles.EmitParticles();
            FollowParticles.Play();
            await Fly(size, cell, flight.Token);

            Fade(FullyFadedPercent);
            FollowParticles.Stop();
            InvokeParticles.EmitParticles();
            cell.UpdateStateAnimated();
            await Tween.Over(GlowFall, flight.Token, percent => Glow.Color = Glow.Color.WithAlpha(1 - percent));

            // The particles belong to the copy, which stays, unseen, until they have gone.
            await Wait.Until(() => InvokeParticles.Particles.Count + FollowParticles.Count == 0, flight.Token);
        }
        finally
        {
            Object.Destroy();
        }
    }

    private Task Fly(Vector2 size, HiddenObjectItemUI cell, CancellationToken token)
    {
        var start = RectTransform.WorldPosition;
        var headroom = start.Y > LowerArcAbove * Screen.Height ? (Screen.Height - start.Y) / (LowerArcAbove * Screen.Height) : 1;
        var top = start.Y + (RiseOfScreenHeight * Screen.Height * headroom);
        var arc = new Arc(start.Y, top, cell.Object.WorldPosition.Y, MaxHeightCorrectionPercent * headroom);
        var aim = cell.PositionToMove.X;

        var tooLarge = size.X > WidestOfScreen * Screen.Width || size.Y > TallestOfScreen * Screen.Height;
        var corrected = tooLarge ? size / 2 : size;
        var finished = size.Length() < cell.IconSize.Length() ? size : cell.IconSize;
        var sizes = new Sizes(size, corrected, corrected * (1 + IncreaseSizePercent), finished);

        return Tween.Over(FlyAnimationTime, token, percent =>
        {
            // Another find may scroll the strip or close a gap meanwhile, so the aim passes over to where the cell really is.
            var targetX = float.Lerp(aim, cell.Object.WorldPosition.X, percent);
            var x = float.Lerp(start.X, targetX, Mathx.Clamp01(FlyXAnimationCurve.Evaluate(percent)));
            RectTransform.WorldPosition = new Vector2(x, HeightAt(percent, arc));
            Image.Object.SizeDelta = SizeAt(percent, sizes);
            Fade(percent);
            Glow.Color = Glow.Color.WithAlpha(Progress(percent * FlyAnimationTime, 0, GlowRise));
        });
    }

    private float HeightAt(float percent, Arc arc) => percent < arc.TopPercent
        ? float.Lerp(arc.Start, arc.Top, Mathx.Clamp01(FlyYUpAnimationCurve.Evaluate(Progress(percent, 0, arc.TopPercent))))
        : float.Lerp(arc.End, arc.Top, Mathx.Clamp01(FlyYDownAnimationCurve.Evaluate(1 - Progress(percent, arc.TopPercent, 1))));

    private Vector2 SizeAt(float percent, Sizes sizes)
    {
        if (percent <= CorrectionSizePercent)
        {
            return Vector2.Lerp(sizes.Start, sizes.Corrected, Progress(percent, 0, CorrectionSizePercent));
        }

        if (percent < MaxHeightCorrectionPercent)
        {
            return Vector2.Lerp(sizes.Corrected, sizes.Increased, Progress(percent, 0, MaxHeightCorrectionPercent));
        }

        return percent > StartHidingScalePercent
            ? Vector2.Lerp(sizes.Increased, sizes.Finished, Squared(Progress(percent, StartHidingScalePercent, 1)))
            : Image.Object.SizeDelta;
    }

    private void Fade(float percent) =>
        Image.Color = startColor.WithAlpha(startColor.A * (1 - Squared(Progress(percent, StartHidingPercent, FullyFadedPercent))));

    private readonly record struct Arc(float Start, float Top, float End, float TopPercent);

    private readonly record struct Sizes(Vector2 Start, Vector2 Corrected, Vector2 Increased, Vector2 Finished);
}
