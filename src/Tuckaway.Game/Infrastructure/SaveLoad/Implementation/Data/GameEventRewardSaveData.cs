namespace Tuckaway.Game.Infrastructure.SaveLoad.Implementation.Data;

/// <summary>Whether a reward has been paid.</summary>
public sealed class GameEventRewardSaveData
{
    public string RewardId = "";
    public bool RewardGot;
}
