namespace Tuckaway.Game.MetaGameplay.GameEvents.Rewards;

/// <summary>A reward of an event, and whether it has been claimed.</summary>
public class GameEventReward(GameEventRewardData data, RewardContentData contentData, CommandRunner commandRunner)
{
    public event Action? OnStateChanged;

    public GameEventRewardData Data { get; } = data;

    public RewardContentData ContentData { get; } = contentData;

    public string Id => Data.Id;

    public bool RewardGot { get; internal set; }

    /// <summary>Pays the reward, claimed or not: callers look at <see cref="RewardGot"/> first.</summary>
    public virtual void GetReward(int multiplier)
    {
        commandRunner.Require<GetPlayPassRewardCommand>().Execute(new GameEventRewardPayload(this, multiplier));
        RewardGot = true;
        Log.Info($"Get reward {Id}");
        InvokeGetRewardAnalytics(multiplier);
        OnStateChanged?.Invoke();
    }

    public string ToAnalyticsString(int multiplier) => Data.ParamsData?.ToAnalyticsString(multiplier) ?? "";

    public GameEventRewardSaveData GetSave() => new() { RewardId = Id, RewardGot = RewardGot };

    protected virtual void InvokeGetRewardAnalytics(int multiplier)
    {
    }
}
