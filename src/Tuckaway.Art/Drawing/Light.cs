namespace Tuckaway.Art.Drawing;

/// <summary>How light changes a colour. The sun stands at the upper left.</summary>
public static class Light
{
    private static readonly SKColor Sunlight = new(0xFFFFF8E0);
    private static readonly SKColor CoolShade = new(0xFF8E92C0);
    private static readonly SKColor WarmShade = new(0xFFC08C94);

    public static SKColor Mix(this SKColor from, SKColor to, double amount) =>
        new(Between(from.Red, to.Red, amount), Between(from.Green, to.Green, amount), Between(from.Blue, to.Blue, amount),
            from.Alpha);

    public static SKColor Times(this SKColor color, SKColor filter) => new(
        (byte)(color.Red * filter.Red / 255),
        (byte)(color.Green * filter.Green / 255),
        (byte)(color.Blue * filter.Blue / 255),
        color.Alpha);

    public static SKColor Lit(this SKColor color, double amount = 0.25) => color.Mix(Sunlight, amount);

    /// <summary>Warm colours darken toward rose and cool ones toward violet, so that shade is never grey.</summary>
    public static SKColor Shaded(this SKColor color, double amount = 0.5)
    {
        var warmth = Math.Clamp((color.Red - color.Blue) / 90.0, 0, 1);
        return color.Mix(color.Times(CoolShade.Mix(WarmShade, warmth)), amount);
    }

    public static SKColor Faded(this SKColor color, double opacity) => color.WithAlpha((byte)(255 * opacity));

    private static byte Between(byte from, byte to, double amount) => (byte)Math.Clamp(from + (to - from) * amount, 0, 255);
}
