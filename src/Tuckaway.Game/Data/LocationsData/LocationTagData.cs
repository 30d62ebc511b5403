namespace Tuckaway.Game.Data.LocationsData;

/// <summary>Names a group of locations. Tags are compared by identity.</summary>
public sealed class LocationTagData
{
    public required string TagName { get; init; }

    public override string ToString() => TagName;
}
