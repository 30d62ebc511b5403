namespace Tuckaway.Game.Gameplay.LocationConfig;

/// <summary>How a layer is blended with what lies beneath it.</summary>
public enum PhotoshopMaterialType
{
    Unknown = 0,
    Standard = 1,
    Solid = 2,
    Add = 3,
    Multiply = 4,
}
