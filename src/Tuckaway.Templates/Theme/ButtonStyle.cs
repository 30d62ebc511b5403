namespace Tuckaway.Templates.Theme;

/// <summary>A button's colour, by what pressing it means.</summary>
public sealed record ButtonStyle(Color Color)
{
    /// <summary>The way on.</summary>
    public static ButtonStyle Primary { get; } = new(Colors.Green);

    public static ButtonStyle Secondary { get; } = new(Colors.Blue);

    /// <summary>Something to gain.</summary>
    public static ButtonStyle Reward { get; } = new(Colors.Orange);

    /// <summary>Closing, leaving, giving up.</summary>
    public static ButtonStyle Leave { get; } = new(Colors.Red);

    /// <summary>A light ground for a coloured icon.</summary>
    public static ButtonStyle Plain { get; } = new(Colors.Cream);

    public static ButtonStyle Switch { get; } = new(Colors.Sky);
}
