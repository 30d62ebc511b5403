/*
 * Holds a colour as four floats, read from hex digits and turned into Skia's bytes for drawing.
 * Nothing limits the channels on construction or in Lerp; ToSkia clamps them on the way out.
 */
using System.Globalization;
using SkiaSharp;

namespace Tuckaway.Engine.Graphics;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White { get; } = new(1, 1, 1);

    /// <summary>
    /// White rather than black, so that a Lerp from White to it changes only the alpha.
    /// </summary>
    public static Color Clear { get; } = new(1, 1, 1, 0);

    /// <summary>An opaque colour from <c>0xRRGGBB</c>.</summary>
    public static Color FromRgb(uint rgb) => new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f);

    /// <summary>Reads "#RGB", "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(string text, out Color color)
    {
        // The accepted forms become eight digits, RRGGBBAA: "#F80" gives FF8800FF.
        var digits = text switch
        {
            ['#', var r, var g, var b] => $"{r}{r}{g}{g}{b}{b}FF",
            ['#', .. { Length: 6 } rgb] => rgb + "FF",
            ['#', .. { Length: 8 } all] => all,
            _ => "",
        };
        var parsed = uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgba);
        // After a failed parse rgba is 0, so the caller gets transparent black, not Clear.
        color = FromRgb(rgba >> 8).WithAlpha((byte)rgba / 255f);
        return parsed;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// Adding a half before the cast rounds to the nearest level: 0.5 gives 127.5 + 0.5 = 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)((Mathx.Clamp01(channel) * 255) + 0.5f);
}
