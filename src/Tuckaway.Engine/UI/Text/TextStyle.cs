namespace Tuckaway.Engine.UI.Text;

/// <summary>How lettering looks. Every length but the size is a share of the size.</summary>
public sealed record TextStyle
{
    public required Typeface Typeface { get; init; }

    public required float Size { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>A stroke in the letters' own colour, which fattens and rounds them.</summary>
    public float Weight { get; init; }

    /// <summary>A stroke behind the letters.</summary>
    public float Outline { get; init; }

    /// <summary>How far the outline is repeated below the letters.</summary>
    public float Drop { get; init; }

    public Color OutlineColor { get; init; }

    public float LetterSpacing { get; init; }

    public float LineHeight { get; init; } = 1.25f;
}
