namespace Tuckaway.Art.Buildings;

/// <summary>The shape of a house's roof.</summary>
public enum RoofForm
{
    /// <summary>The ridge runs along the front, with dormers.</summary>
    Eaves,

    /// <summary>The gable faces the front.</summary>
    Gable,

    SteppedGable,
    BellGable,
    Hipped,

    /// <summary>Flat, behind a parapet, and lived on.</summary>
    Terrace,
}
