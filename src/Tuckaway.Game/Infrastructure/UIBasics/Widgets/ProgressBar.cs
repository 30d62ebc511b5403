namespace Tuckaway.Game.Infrastructure.UIBasics.Widgets;

/// <summary>Shows a share between 0 and 1.</summary>
public class ProgressBar : Component
{
    public float CurrentPercent { get; private set; }

    public virtual void Set(float percent) => CurrentPercent = Mathx.Clamp01(percent);
}
