namespace Tuckaway.Game.Infrastructure.UIBasics.Widgets;

/// <summary>A bar that uncovers more of its image.</summary>
public sealed class FillAmountProgressBar : ProgressBar
{
    public required Image ProgressImage { get; init; }

    public override void Set(float percent)
    {
        base.Set(percent);
        ProgressImage.FillAmount = CurrentPercent;
    }
}
