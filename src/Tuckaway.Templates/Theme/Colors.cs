using SkiaSharp;
using Tuckaway.Art.Drawing;

namespace Tuckaway.Templates.Theme;

/// <summary>The interface's colours, from the palette that the pictures are drawn in.</summary>
public static class Colors
{
    public static readonly Color Ink = From(Palette.Ink);
    public static readonly Color SoftInk = From(Palette.Bark);
    public static readonly Color Shadow = From(Palette.Shadow);
    public static readonly Color White = From(Palette.White);
    public static readonly Color Cream = From(Palette.Cream);
    public static readonly Color Parchment = From(Palette.Paving);
    public static readonly Color Butter = From(Palette.Butter);
    public static readonly Color Gold = From(Palette.Gold);
    public static readonly Color Orange = From(Palette.Orange);
    public static readonly Color Red = From(Palette.Red);
    public static readonly Color Rose = From(Palette.Rose);
    public static readonly Color Lilac = From(Palette.Lilac);
    public static readonly Color Plum = From(Palette.Plum);
    public static readonly Color Navy = From(Palette.Navy);
    public static readonly Color Blue = From(Palette.Blue);
    public static readonly Color Sky = From(Palette.Sky);
    public static readonly Color Teal = From(Palette.Teal);
    public static readonly Color Mint = From(Palette.Mint);
    public static readonly Color Green = From(Palette.Green);
    public static readonly Color Wood = From(Palette.Wood);
    public static readonly Color Cocoa = From(Palette.Cocoa);

    /// <summary>What dims the screen behind a popup.</summary>
    public static readonly Color Dusk = Color.FromRgb(0x2A1E3F);

    /// <summary>What fills a window beside the game when the window is not the game's shape.</summary>
    public static readonly Color WindowBars = Dusk;

    public static Color From(SKColor color) => Color.FromRgb((uint)color).WithAlpha(color.Alpha / 255f);

    public static Color Lighter(this Color color, float amount = 0.25f) => From(color.ToSkia().Lit(amount));

    /// <summary>Pale colours darken towards wood; shaded as the pictures are, they would turn grey.</summary>
    public static Color Darker(this Color color, float amount = 0.5f) =>
        color is { R: > 0.9f, G: > 0.8f } ? Color.Lerp(color, Wood, amount) : From(color.ToSkia().Shaded(amount));
}
