namespace Tuckaway.Game.Lobby.UI.PlayPass;

/// <summary>The reward toast: slides in, holds and slides out for each reward paid, strictly one after another.</summary>
public sealed class PlayPassRewardGotNotificationUI : Component, IUiElement, IInjectable
{
    // The reward on screen stays at the head until it has slid out.
    private readonly Queue<(GameEventReward Reward, int Multiplier)> queue = [];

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

    public void Construct(UIInjector injector) => injector.RegisterWhileAlive(this);

    public void AddRewardToDisplay(GameEventReward reward, int multiplier)
    {
        var type = reward.Data.RewardType;
        if (type is not (GameEventRewardType.Hints or GameEventRewardType.Coins or GameEventRewardType.InfiniteLives))
        {
            return;
        }

        queue.Enqueue((reward, multiplier));
        if (queue.Count == 1)
        {
            ShowQueue().Forget();
        }
    }

    private async Task ShowQueue()
    {
        while (queue.TryPeek(out var next))
        {
            await ShowNextReward(next.Reward, next.Multiplier);
            queue.Dequeue();
        }
    }

    private async Task ShowNextReward(GameEventReward reward, int multiplier)
    {
        Icon.Sprite = reward.ContentData.LobbyIcon;
        Text.Text = "+" + reward.Data.ParamsData?.ToStringMultipleTimes(multiplier);

        Place(ShowPosition, away: 1);
        await Tween.Over(ShowTimer, Lifetime, t => Place(ShowPosition, 1 - Mathx.Clamp01(ShowAnimationCurve.Evaluate(t))));
        await Hold();
        Place(HidePosition, away: 0);
        await Tween.Over(HideTimer, Lifetime, t => Place(HidePosition, Mathx.Clamp01(HideAnimationCurve.Evaluate(t))));
    }

    /// <summary>A reward that arrives during the hold ends it; those that were waiting before it do not.</summary>
    private FrameWait Hold()
    {
        var (waiting, end) = (queue.Count, Clock.GameTime + DisplayTimer);
        return Wait.Until(() => queue.Count > waiting || Clock.GameTime >= end, Lifetime);
    }

    private void Place(Vector2 farEnd, float away)
    {
        AnimatedTransform.LocalPosition = farEnd * away;
        CanvasGroup.Alpha = 1 - away;
    }
}
