namespace Tuckaway.Art.People;

/// <summary>The outline of what a figure wears.</summary>
public enum Cut
{
    Shirt,
    Dress,

    /// <summary>To the knees, over trousers: a coat or a tunic.</summary>
    Coat,

    /// <summary>To the ankles.</summary>
    Robe,

    /// <summary>Bare arms, legs and feet.</summary>
    Swimsuit,
}
