namespace Tuckaway.Game.Lobby.UI.PlayPass;

/// <summary>One cell of a row: a reward, with its claim button once it is earned and its check mark once it is claimed.</summary>
public sealed class PlayPassRewardUI : Component
{
    private GameEventReward? reward;
    private GameEventGoal? goal;
    private StarsPlayPassEvent gameEvent = null!;

    public required SceneObject Content { get; init; }

    public required Button ClaimButton { get; init; }

    public required SceneObject CheckMark { get; init; }

    public required bool IsPremiumReward { get; init; }

    private bool IsEarned => goal is { IsGoalComplete: true, ProgressNotSeen: false };

    public void Setup(PlayPassUIFactory factory, GameEventReward reward, GameEventGoal goal, StarsPlayPassEvent gameEvent)
    {
        this.reward = reward;
        this.goal = goal;
        this.gameEvent = gameEvent;
        reward.OnStateChanged += UpdateUI;
        AtDestruction(() => reward.OnStateChanged -= UpdateUI);
        factory.CreateRewardContent(reward, Content, IsPremiumReward);
        UpdateUI();
    }

    public void UpdateUI()
    {
        ClaimButton.Object.Active = IsEarned && reward is { RewardGot: false };
        CheckMark.Active = IsEarned && reward is { RewardGot: true };
    }

    protected override void OnCreated() => ClaimButton.Clicked += Claim;

    private void Claim()
    {
        // A reward pays whenever it is asked to, claimed or not.
        if (IsEarned && reward is { RewardGot: false })
        {
            reward.GetReward(1);
            gameEvent.InvokeStateChanged();
        }
    }
}
