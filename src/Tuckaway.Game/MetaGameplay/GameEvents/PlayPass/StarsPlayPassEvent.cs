using static Tuckaway.Game.Infrastructure.MessageBus.MessageBusMessages.PlayPassUpdateMessage;

namespace Tuckaway.Game.MetaGameplay.GameEvents.PlayPass;

/// <summary>The play pass: a season of tiers filled with stars, each with a free and a premium reward, and daily rewards.</summary>
public sealed class StarsPlayPassEvent(
    StarsPlayPassEventData eventData,
    CommandRunner commandRunner,
    PeriodClock clock,
    IPublisher<PlayPassUpdateMessage> battlePassUpdatedPublisher)
    : GameEvent(eventData, commandRunner, clock)
{
    private readonly List<GameEventReward> premiumRewards = [];
    private readonly List<GameEventReward> dailyRewards = [];

    /// <summary>Whole days since the season started; -1 before the first season, so that no day's reward is due.</summary>
    public int CurrentElapsedDay => EventStarted ? ElapsedEventTime.Days : -1;

    public int DailyRewardsAmount => dailyRewards.Count;

    private IEnumerable<GameEventReward> DueDailyRewards => dailyRewards.Take(CurrentElapsedDay + 1);

    public GameEventReward GetPremiumReward(int index) => premiumRewards[index];

    public GameEventReward GetDailyReward(int index) => dailyRewards[index];

    public int GetRewardMultiplierByAds(int index) => eventData.AdRewardMultiplier[index];

    /// <summary>Claims the reward of today and those of the days that were missed.</summary>
    public void GetDailyReward() => Claim(DueDailyRewards);

    /// <summary>Claims all that the player has earned, so that nothing is lost with the season.</summary>
    public void ClaimEverythingDue()
    {
        GetDailyReward();
        Claim(Goals.Where(goal => goal.IsGoalComplete).SelectMany(goal => new[] { goal.Reward, PremiumRewardOf(goal) }));
    }

    /// <summary>Offers the daily rewards when any is waiting.</summary>
    public void CheckDailyRewardsState()
    {
        if (DueDailyRewards.Any(reward => !reward.RewardGot))
        {
            CommandRunner.ShowUi<PlayPassDailyRewardUI>(UiShowReason.application_start, UiGlobalRegion.lobby);
        }
    }

    public override GameEventReward GetRewardInfo(GameEventGoal goal) =>
        goal.Reward.RewardGot ? PremiumRewardOf(goal) : goal.Reward;

    public override void CreateRewards(GameEventRewardsFactory factory)
    {
        base.CreateRewards(factory);
        premiumRewards.AddRange(eventData.PremiumPlayPassRewards.Select(definition => AddReward(factory, definition)));
        dailyRewards.AddRange(eventData.DailyRewards.Select(definition => AddReward(factory, definition)));
    }

    public override void StartEvent()
    {
        base.StartEvent();
        battlePassUpdatedPublisher.Publish(new PlayPassUpdateMessage(PlayPassActionType.appear, null, 1));
    }

    public override void InvokeOpenUI()
    {
        if (EventInProgress)
        {
            CommandRunner.ShowUi<PlayPassUI>(UiShowReason.pressed_open_button, UiGlobalRegion.lobby);
        }
    }

    protected override bool HasUnclaimedReward(GameEventGoal goal) => !goal.Reward.RewardGot || !PremiumRewardOf(goal).RewardGot;

    private static void Claim(IEnumerable<GameEventReward> rewards)
    {
        foreach (var reward in rewards.Where(reward => !reward.RewardGot))
        {
            reward.GetReward(multiplier: 1);
        }
    }

    private GameEventReward PremiumRewardOf(GameEventGoal goal) => premiumRewards[Goals.IndexOf(goal)];
}
