/*
 * Holds the fixed colours as 0xAARRGGBB, so Gold is red 247, green 194, blue 79. All have full
 * alpha, and Mark.IsOpaque relies on that to count a fill as hiding what lies behind it. Pen
 * applies shade, dusk and fading to a colour when it draws, so the values here are those of plain
 * daylight.
 */
namespace Tuckaway.Art.Drawing;

/// <summary>The named colours that everything is drawn in.</summary>
public static class Palette
{
    /// <summary>
    /// Pen compares colours with this one by value: a patch of it survives in line art, and the
    /// shade of a face does not darken it. Another entry with the same number would be treated as
    /// ink too.
    /// </summary>
    public static readonly SKColor Ink = new(0xFF4A2F2A);
    /// <summary>
    /// Opaque here; Pen.Shade and Pen.SoftShade fade it to the opacity they are given, 0.2 by
    /// default.
    /// </summary>
    public static readonly SKColor Shadow = new(0xFF47356B);
    /// <summary>
    /// Slightly warm, unlike the SKColors.White that Pen fills with in line art.
    /// </summary>
    public static readonly SKColor White = new(0xFFFFFCF4);
    public static readonly SKColor Cream = new(0xFFFFF3DA);
    public static readonly SKColor Butter = new(0xFFFBE09A);
    public static readonly SKColor Sand = new(0xFFF7E0A8);
    public static readonly SKColor Paving = new(0xFFEBD7B4);
    public static readonly SKColor Stone = new(0xFFDCC9AE);
    public static readonly SKColor Yellow = new(0xFFFFDB4D);
    public static readonly SKColor Gold = new(0xFFF7C24F);
    public static readonly SKColor Orange = new(0xFFEE8F3F);
    public static readonly SKColor Terracotta = new(0xFFD9714E);
    public static readonly SKColor Red = new(0xFFE2574C);
    public static readonly SKColor Wine = new(0xFFA8434F);
    public static readonly SKColor Coral = new(0xFFF4A081);
    public static readonly SKColor Pink = new(0xFFF7C0BA);
    public static readonly SKColor Rose = new(0xFFEC8AA0);
    public static readonly SKColor Lilac = new(0xFFC9B1DD);
    public static readonly SKColor Plum = new(0xFF9A68A0);
    public static readonly SKColor Navy = new(0xFF41598A);
    public static readonly SKColor Blue = new(0xFF5B8FC9);
    public static readonly SKColor Sky = new(0xFFB5DDEA);
    public static readonly SKColor Glass = new(0xFF7FB3CF);
    public static readonly SKColor Water = new(0xFF66C2C8);
    public static readonly SKColor Teal = new(0xFF3FA39B);
    public static readonly SKColor Mint = new(0xFFB4DFC4);
    public static readonly SKColor Lime = new(0xFFAED272);
    public static readonly SKColor Green = new(0xFF72B05A);
    public static readonly SKColor Pine = new(0xFF44875F);
    public static readonly SKColor Wood = new(0xFFD39C62);
    public static readonly SKColor Bark = new(0xFF94603F);
    public static readonly SKColor Cocoa = new(0xFF5B3A2E);
    public static readonly SKColor Silver = new(0xFFDDE3EA);
    public static readonly SKColor Grey = new(0xFFB4B3B8);
    public static readonly SKColor Slate = new(0xFF7486A6);
    public static readonly SKColor Coal = new(0xFF554A55);
    public static readonly SKColor Lamplight = new(0xFFFFDF8A);
}
