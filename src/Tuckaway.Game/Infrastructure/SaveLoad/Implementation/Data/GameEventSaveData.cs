namespace Tuckaway.Game.Infrastructure.SaveLoad.Implementation.Data;

/// <summary>The state of one game event.</summary>
public sealed class GameEventSaveData : IGameEventSaveData
{
    public bool Started;
    public bool Finished;
    public DateTime StartedDateTime;
    public int CurrentGoalIndex;
    public int LastSeenGoalIndex;
    public List<GameEventGoalSaveData> goals = [];
    public List<GameEventRewardSaveData> rewards = [];

    public string EventId { get; set; } = "";
}
