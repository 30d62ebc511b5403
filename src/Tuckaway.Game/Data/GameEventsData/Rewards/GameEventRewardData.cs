namespace Tuckaway.Game.Data.GameEventsData.Rewards;

/// <summary>A reward's definition. Whether it was claimed is saved under its id.</summary>
public sealed class GameEventRewardData(string id, GameEventRewardType rewardType, GameEventRewardParamsData? paramsData)
{
    private GameEventRewardType previousRewardType = rewardType;

    public string Id { get; } = id;

    public GameEventRewardType RewardType { get; set; } = rewardType;

    /// <summary>The amounts; none for the rewards that pay nothing, such as cups.</summary>
    public GameEventRewardParamsData? ParamsData { get; private set; } = paramsData;

    /// <summary>For authoring tools: after an edit of the type, gives the reward zeroed amounts of the matching kind.</summary>
    public void HandleChangedGameEventType()
    {
        if (RewardType == previousRewardType)
        {
            return;
        }

        ParamsData = RewardType switch
        {
            GameEventRewardType.Hints => new HintsRewardParamsData(),
            GameEventRewardType.InfiniteLives => new InfiniteLivesRewardParamsData(),
            GameEventRewardType.Coins => new CoinsRewardParamsData(),
            _ => null,
        };
        previousRewardType = RewardType;
    }
}
