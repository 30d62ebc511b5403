namespace Tuckaway.Game.MetaGameplay.GameEvents.Conditions;

/// <summary>Holds once a certain level has been won.</summary>
public sealed class LevelCompleteGameEventCondition(LevelCompletedEventConditionData data, LocationsManager locationsManager)
    : GameEventStartCondition<LevelCompletedEventConditionData>(data)
{
    public override bool IsConditionComplete => locationsManager.IsLocationComplete(Data.LocationIndex, Data.TagData);
}
