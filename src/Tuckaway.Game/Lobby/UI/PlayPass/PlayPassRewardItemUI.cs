namespace Tuckaway.Game.Lobby.UI.PlayPass;

/// <summary>One row of the reward track: a goal's level, the progress seen of it, and its free and premium rewards.</summary>
public sealed class PlayPassRewardItemUI : Component
{
    private GameEventGoal goal = null!;

    public required PlayPassRewardUI CommonRewardUI { get; init; }

    public required PlayPassRewardUI PremiumRewardUI { get; init; }

    public required ProgressBar GoalProgress { get; init; }

    public required Label LevelText { get; init; }

    public required float AnimationTime { get; init; }

    public SceneObject RectTransform => Object;

    public int LevelIndex { get; private set; }

    public void Setup(PlayPassUIFactory factory, StarsPlayPassEvent gameEvent, GameEventGoal goal, GameEventReward premiumReward)
    {
        this.goal = goal;
        CommonRewardUI.Setup(factory, goal.Reward, goal, gameEvent);
        PremiumRewardUI.Setup(factory, premiumReward, goal, gameEvent);
        LevelIndex = gameEvent.Goals.IndexOf(goal);
        UpdateUI();
    }

    public void UpdateUI()
    {
        LevelText.Text = $"{LevelIndex + 1}";
        GoalProgress.Set(goal.SeenPercent);
        CommonRewardUI.UpdateUI();
        PremiumRewardUI.UpdateUI();
    }

    /// <summary>Fills the bar with the unseen progress. It counts as seen only if <paramref name="watched"/> lasts.</summary>
    public async Task UpdateUIAnimated(CancellationToken watched)
    {
        if (!goal.ProgressNotSeen)
        {
            return;
        }

        GoalProgress.Set(goal.SeenPercent);
        await Tween.Over(AnimationTime, watched, t => GoalProgress.Set(float.Lerp(goal.SeenPercent, goal.CurrentPercentComplete, t)));
        goal.SeeProgress();
        UpdateUI();
        await Wait.NextFrame(Lifetime);
    }

    public void UpdateSiblingIndex() => Object.SiblingIndex = LevelIndex;
}
