namespace Tuckaway.Art.Buildings;

/// <summary>What a roof is covered with.</summary>
public enum Roofing
{
    Scales,
    Slates,
    Thatch,

    /// <summary>Tiles that show only along the eaves, under a thick white blanket.</summary>
    Snow,
}
