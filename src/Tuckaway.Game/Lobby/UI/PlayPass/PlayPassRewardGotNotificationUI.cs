namespace Tuckaway.Game.Lobby.UI.PlayPass;

/// <summary>
/// The reward toast: slides in, holds and slides out for each reward paid, strictly one after another. While others wait,
/// a toast does not hold and slides faster, so that a burst of any length is over within <see cref="QueueTimer"/>.
/// </summary>
public sealed class PlayPassRewardGotNotificationUI : Component, IUiElement, IInjectable
{
    // The reward on screen stays at the head until it has slid out.
    private readonly Queue<(GameEventReward Reward, int Multiplier, double PaidAt)> queue = [];
    private LoadingScreen curtain = null!;
    private double inViewSince;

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

    public required Curve ShowAnimationCurve { get; init; }

    public required Curve HideAnimationCurve { get; init; }

    /// <summary>Seconds after its payment by which a waiting toast comes into view, however many wait before it.</summary>
    public required float QueueTimer { get; init; }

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
        await Tween.Over(ShowTimer * Pace(), Lifetime, t => Place(ShowPosition, 1 - Mathx.Clamp01(ShowAnimationCurve.Evaluate(t))));
        if (!OthersWait)
        {
            await Hold();
        }

        Place(HidePosition, away: 0);
        await Tween.Over(HideTimer * Pace(), Lifetime, t => Place(HidePosition, Mathx.Clamp01(HideAnimationCurve.Evaluate(t))));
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

    private bool OthersWait => queue.Count > 1;

    /// <summary>A reward that arrives during the hold ends it.</summary>
    private FrameWait Hold()
    {
        var end = Clock.GameTime + DisplayTimer;
        return Wait.Until(() => OthersWait || Clock.GameTime >= end, Lifetime);
    }

    /// <summary>
    /// The share of its authored length that a slide takes: all of it while the toast is alone, and less while others wait,
    /// as far as each of them must pass in its turn to be in view before its time is up.
    /// </summary>
    private float Pace()
    {
        var slides = ShowTimer + HideTimer;
        var share = slides;
        var ahead = 0;
        foreach (var (_, _, paidAt) in queue)
        {
            if (ahead > 0)
            {
                share = Math.Min(share, (float)(Math.Max(paidAt, inViewSince) + QueueTimer - Clock.GameTime) / ahead);
            }

            ahead++;
        }

        return Math.Max(share, 0.001f) / slides;
    }

    private void Place(Vector2 farEnd, float away)
    {
        AnimatedTransform.LocalPosition = farEnd * away;
        CanvasGroup.Alpha = 1 - away;
    }
}
