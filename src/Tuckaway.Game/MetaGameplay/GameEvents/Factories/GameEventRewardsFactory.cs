namespace Tuckaway.Game.MetaGameplay.GameEvents.Factories;

/// <summary>Builds the rewards of events.</summary>
public sealed class GameEventRewardsFactory(Resolver resolver, CommandRunner commandRunner, GlobalDataContainer globalData)
{
    public GameEventReward CreateReward(GameEventRewardData definition, GameEvent owner)
    {
        // The content reader refuses a reward whose type has no content.
        var content = globalData.GameEvents.ContentDataBase.GetContent(definition.RewardType)!;
        GameEventReward reward = owner is StarsPlayPassEvent
            ? new PlayPassEventReward(definition, content, commandRunner)
            : new CommonGameEventReward(definition, content, commandRunner, owner);
        resolver.Inject(reward);
        return reward;
    }
}
