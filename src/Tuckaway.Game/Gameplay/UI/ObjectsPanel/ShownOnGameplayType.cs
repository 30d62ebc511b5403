namespace Tuckaway.Game.Gameplay.UI.ObjectsPanel;

/// <summary>Shows its object only on levels of one kind, for the templates that serve both.</summary>
public sealed class ShownOnGameplayType : Component, IInjectable
{
    public required GameplayType GameplayType { get; init; }

    public void Construct(MissionSelector missionSelector) =>
        Object.Active = missionSelector.CurrentLocationData.GameplayType == GameplayType;
}
