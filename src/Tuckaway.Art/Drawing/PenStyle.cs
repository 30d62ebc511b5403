namespace Tuckaway.Art.Drawing;

/// <summary>What holds for a whole drawing: the line, the light, and whether there is colour at all.</summary>
public sealed record PenStyle
{
    public static readonly PenStyle Daylight = new();

    /// <summary>Multiplies the width of every ink line.</summary>
    public double InkWeight { get; init; } = 1;

    /// <summary>1 is the hand-drawn line of the levels, 0 a ruler's.</summary>
    public double Wobble { get; init; } = 1;

    /// <summary>Ink on white paper: fills are white, and tones and shadows are left out.</summary>
    public bool LineArt { get; init; }

    /// <summary>The evening light that multiplies every colour that does not shine itself; null by day.</summary>
    public SKColor? Dusk { get; init; }

    /// <summary>Things that the drawing must leave out. See <see cref="Pen.Shows"/>.</summary>
    public IReadOnlyCollection<string> Forbidden { get; init; } = [];
}
