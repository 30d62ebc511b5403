namespace Tuckaway.Engine.UI;

/// <summary>What an image does when its rectangle has another shape than its sprite.</summary>
public enum ImageFit
{
    /// <summary>Fills the rectangle. A sprite with a border stretches only its middle.</summary>
    Stretch,

    /// <summary>Keeps its shape and fits inside.</summary>
    Contain,

    /// <summary>Keeps its shape, fills the rectangle and loses what sticks out.</summary>
    Cover,
}
