namespace Tuckaway.Game.Lobby.UI.PlayPass;

/// <summary>
/// The reward toast: slides in, holds and slides out for each reward paid, strictly one after another. When those waiting
/// could not all come into view within <see cref="QueueTimer"/> at the authored pace, the holds shorten, then the slides.
/// </summary>
public sealed class PlayPassRewardGotNotificationUI : Component, IUiElement, IInjectable
{
    // The reward on screen stays at the head until it has slid out.
    private readonly Queue<(GameEventReward Reward, int Multiplier, double PaidAt)> queue = [];
    private LoadingScreen curtain = null!;
    private double inViewSince;
    private int added;

    public required SceneObject AnimatedTransform { get; init; }

    public required Image Icon { get; init; }

    public required Label Text { get; init; }

    public required CanvasGroup CanvasGroup { get; init; }

    /// <summary>The local position that the toast slides in from; it holds at the origin.</summary>
    public required Vector2 ShowPosition { get; init; }

    /// <summary>The local position that the toast slides out to.</summary>
    public required Vector2 HidePosition { get; init; }

    public required float ShowTimer { get; init; }

    public required float HideTimer { get; init; }

    public required float DisplayTimer { get; init; }

    /// <summary>Seconds that a toast holds at the least when others wait: time to look up at it and read its amount.</summary>
    public required float ReadTimer { get; init; }

    public required Curve ShowAnimationCurve { get; init; }

    public required Curve HideAnimationCurve { get; init; }

    /// <summary>
    /// Seconds after its payment by which a waiting toast comes into view, however many wait before it, as far as the shortest
    /// holds and slides allow.
    /// </summary>
    public required float QueueTimer { get; init; }

    /// <summary>The least share of its length that a slide keeps, so that a toast is seen to go and the next to come.</summary>
    public required float ShortestSlides { get; init; }

    public void Construct(UIInjector injector, LoadingScreen curtain)
    {
        this.curtain = curtain;
        injector.RegisterWhileAlive(this);
    }

    public void AddRewardToDisplay(GameEventReward reward, int multiplier)
    {
        var type = reward.Data.RewardType;
        if (type is not (GameEventRewardType.Hints or GameEventRewardType.Coins or GameEventRewardType.InfiniteLives))
        {
            return;
        }

        added++;
        queue.Enqueue((reward, multiplier, Clock.GameTime));
        if (queue.Count == 1)
        {
            ShowQueue().Forget();
        }
    }

    private async Task ShowQueue()
    {
        while (queue.TryPeek(out var next))
        {
            await AfterTheCurtain();
            await ShowNextReward(next.Reward, next.Multiplier);
            queue.Dequeue();
        }
    }

    private async Task ShowNextReward(GameEventReward reward, int multiplier)
    {
        Icon.Sprite = reward.ContentData.LobbyIcon;
        Text.Text = "+" + reward.Data.ParamsData?.ToStringMultipleTimes(multiplier);

        Place(ShowPosition, away: 1);
        var slideIn = ShowTimer * Pace(ToastStage.SlideIn).Slides;
        await Tween.Over(slideIn, Lifetime, t => Place(ShowPosition, 1 - Mathx.Clamp01(ShowAnimationCurve.Evaluate(t))));
        await Hold(Pace(ToastStage.Hold).Hold);
        Place(HidePosition, away: 0);
        var slideOut = HideTimer * Pace(ToastStage.SlideOut).Slides;
        await Tween.Over(slideOut, Lifetime, t => Place(HidePosition, Mathx.Clamp01(HideAnimationCurve.Evaluate(t))));
    }

    /// <summary>A toast under the loading curtain would pass unseen, so the time of those waiting counts from its lifting.</summary>
    private async Task AfterTheCurtain()
    {
        if (curtain.LoadingInProgress)
        {
            await Wait.Until(() => !curtain.LoadingInProgress, Lifetime);
            inViewSince = Clock.GameTime;
        }
    }

    /// <summary>A reward added during the hold ends it at once; those added before it began do not.</summary>
    private FrameWait Hold(float seconds)
    {
        var (before, end) = (added, Clock.GameTime + seconds);
        return Wait.Until(() => added != before || Clock.GameTime >= end, Lifetime);
    }

    private (float Hold, float Slides) Pace(ToastStage stage)
    {
        var pace = new ToastPace(stage, this);
        var place = 0;
        foreach (var (_, _, paidAt) in queue)
        {
            pace.Fit(place++, Math.Max(paidAt, inViewSince) + QueueTimer - Clock.GameTime);
        }

        return pace.Settle();
    }

    private void Place(Vector2 farEnd, float away)
    {
        AnimatedTransform.LocalPosition = farEnd * away;
        CanvasGroup.Alpha = 1 - away;
    }
}
