namespace Tuckaway.Game.Gameplay.LocationConfig;

/// <summary>The layers of one group.</summary>
public sealed record PhotoshopLayersData
{
    public List<PhotoshopLayerData> LayersList { get; init; } = [];
}
