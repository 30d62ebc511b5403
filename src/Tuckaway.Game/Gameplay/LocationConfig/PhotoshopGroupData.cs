namespace Tuckaway.Game.Gameplay.LocationConfig;

/// <summary>The layers that make up one element or one item of a layered picture.</summary>
public sealed record PhotoshopGroupData
{
    public PhotoshopGroupType GroupType { get; init; }

    public string Name { get; init; } = "";

    public string ID { get; init; } = "";

    public int Variant { get; init; }

    public PhotoshopLayersData Layers { get; init; } = new();
}
