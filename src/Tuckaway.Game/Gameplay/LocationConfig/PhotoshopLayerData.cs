namespace Tuckaway.Game.Gameplay.LocationConfig;

/// <summary>One layer of a layered picture: its kind, place, size and material.</summary>
public sealed record PhotoshopLayerData
{
    public PhotoshopLayerType LayerType { get; init; }

    public string Name { get; init; } = "";

    public double X { get; init; }

    public double Y { get; init; }

    public double Top { get; init; }

    public double Left { get; init; }

    public double Width { get; init; }

    public double Height { get; init; }

    public PhotoshopMaterialType MaterialType { get; init; }

    public string MaterialName { get; init; } = "";
}
