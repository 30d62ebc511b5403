namespace Tuckaway.Game.Gameplay.LocationConfig;

/// <summary>The layout of a level that is imported from a layered picture.</summary>
public sealed record PhotoshopHogData
{
    public string Name { get; init; } = "";

    /// <summary>In pixels.</summary>
    public int Width { get; init; }

    /// <summary>In pixels.</summary>
    public int Height { get; init; }

    public PhotoshopGroups Groups { get; init; } = new();
}
