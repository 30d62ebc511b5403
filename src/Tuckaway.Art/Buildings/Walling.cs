namespace Tuckaway.Art.Buildings;

/// <summary>What a wall is made of.</summary>
public enum Walling
{
    Plaster,
    Brick,
    Boards,
    HalfTimber,

    /// <summary>Large blocks of stone.</summary>
    Ashlar,
}
