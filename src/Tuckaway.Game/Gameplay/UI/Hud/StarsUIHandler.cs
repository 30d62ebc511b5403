namespace Tuckaway.Game.Gameplay.UI.Hud;

/// <summary>The stars earned in the level, and the bar that fills towards the next.</summary>
public sealed class StarsUIHandler : Component, IInjectable, IResettableUi
{
    private const float EmptyUpTo = 0.05f;

    private readonly Following following = new();
    private readonly CancellationSlot barMove = new();
    private StarsProgressionOnLevelController starsController = null!;
    private float currentPercent;

    public required SceneObject ProgressBarRect { get; init; }

    /// <summary>As wide as the full bar.</summary>
    public required SceneObject ProgressBarBackRect { get; init; }

    /// <summary>In the order in which they are earned.</summary>
    public required IReadOnlyList<SceneObject> Stars { get; init; }

    /// <summary>One for each star.</summary>
    public required IReadOnlyList<AnimationPlayer> StarsAnimations { get; init; }

    public float ProgressBarChangeTimer { get; init; } = 1;

    /// <summary>Any narrower, and the fill's round ends would not fit.</summary>
    public float MinWidth { get; init; } = 42.106f;

    // A level can earn more stars than the bar has.
    private float TargetPercent => Math.Min(starsController.CurrentPercent, 1);

    public void Construct(StarsProgressionOnLevelController starsController)
    {
        this.starsController = starsController;
        following.Replace(() => starsController.OnStateChanged += Redraw, () => starsController.OnStateChanged -= Redraw);
        JumpTo(TargetPercent);
    }

    public void ResetUI() => JumpTo(0);

    protected override void OnCreated() => Own(following);

    private void JumpTo(float percent)
    {
        barMove.Cancel();
        currentPercent = percent;
        DrawStars();
        SetFillWidth(ProgressBarBackRect.Size.X * percent);
    }

    private void Redraw()
    {
        DrawStars();
        var from = currentPercent;
        var to = TargetPercent;
        Tween.Over(ProgressBarChangeTimer, barMove.Restart(Lifetime), t =>
        {
            currentPercent = float.Lerp(from, to, t);
            SetFillWidth(currentPercent <= EmptyUpTo ? 0 : Math.Max(MinWidth, ProgressBarBackRect.Size.X * currentPercent));
        }).Forget();
    }

    private void DrawStars()
    {
        for (var i = 0; i < Stars.Count; i++)
        {
            var earned = i < starsController.CurrentCollectedStars;
            var isNew = earned && !Stars[i].Active;
            Stars[i].Active = earned;
            if (isNew)
            {
                StarsAnimations[i].Play(StarsAnimations[i].Clip.Name);
            }
        }
    }

    private void SetFillWidth(float width) => ProgressBarRect.Resize(ProgressBarRect.Size with { X = width });
}
