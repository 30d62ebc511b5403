namespace Tuckaway.Game.Gameplay.LocationConfig;

/// <summary>The groups of layers of a layered picture.</summary>
public sealed record PhotoshopGroups
{
    public List<PhotoshopGroupData> GroupsList { get; init; } = [];
}
