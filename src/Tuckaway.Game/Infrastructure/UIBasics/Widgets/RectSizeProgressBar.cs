/*
 * Computes the bar's size from its track on every Set, so a resized track takes effect with the
 * next call. An axis that is switched off takes the track's full length.
 */
namespace Tuckaway.Game.Infrastructure.UIBasics.Widgets;

/// <summary>A bar that grows along its track, so that both of its ends keep their shape.</summary>
public sealed class RectSizeProgressBar : ProgressBar
{
    public required SceneObject RectTransform { get; init; }

    public required SceneObject BackGroundRectTransform { get; init; }

    public bool HorizontalDimension { get; init; } = true;

    public bool VerticalDimension { get; init; }

    public float MinimalWidth { get; init; }

    public float MinimalHeight { get; init; }

    public override void Set(float percent)
    {
        base.Set(percent);
        var track = BackGroundRectTransform.Size;
        RectTransform.Resize(new Vector2(
            HorizontalDimension ? Filled(track.X, MinimalWidth) : track.X,
            VerticalDimension ? Filled(track.Y, MinimalHeight) : track.Y));
    }

    /// <summary>
    /// Zero collapses the axis, but any share above it gets at least the minimum: on a track of 200
    /// with a minimum of 20, 0.05 gives 20 and 0.5 gives 100.
    /// </summary>
    private float Filled(float length, float minimum) => CurrentPercent > 0 ? Math.Max(minimum, length * CurrentPercent) : 0;
}
