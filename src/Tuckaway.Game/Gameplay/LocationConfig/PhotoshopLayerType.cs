namespace Tuckaway.Game.Gameplay.LocationConfig;

/// <summary>The part that a layer plays in its group.</summary>
public enum PhotoshopLayerType
{
    Unknown = 0,
    Shadow = 1,
    Image = 2,
    Mask = 3,
    Cover = 4,
}
