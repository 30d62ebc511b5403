namespace Tuckaway.Game.Gameplay.LocationConfig;

/// <summary>Whether a group of layers is scenery or an object to find.</summary>
public enum PhotoshopGroupType
{
    Unknown = 0,
    Element = 1,
    Item = 2,
}
