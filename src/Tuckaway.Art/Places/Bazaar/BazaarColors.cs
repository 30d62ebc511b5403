/*
 * Holds the bazaar's own colours as fixed values, with two lists to pick from that also draw on
 * the shared palette.
 */
namespace Tuckaway.Art.Places.Bazaar;

/// <summary>The bazaar's clays, glazes and dyes.</summary>
internal static class BazaarColors
{
    public static readonly SKColor Ochre = new(0xFFEDB765);
    public static readonly SKColor Adobe = new(0xFFE8A071);
    public static readonly SKColor Sandstone = new(0xFFF2CF98);
    public static readonly SKColor Dune = new(0xFFF9D486);
    public static readonly SKColor Turquoise = new(0xFF3DBDBB);
    public static readonly SKColor Cobalt = new(0xFF4173C4);
    public static readonly SKColor Saffron = new(0xFFF9AE2E);
    public static readonly SKColor Madder = new(0xFFCB4048);
    public static readonly SKColor Magenta = new(0xFFD2569A);

    /// <summary>
    /// Must stay below the single colours: static fields are set in textual order, so higher up it
    /// would copy unset ones.
    /// </summary>
    public static readonly SKColor[] Dyes = [Madder, Saffron, Cobalt, Turquoise, Magenta, Plum, Orange, Pine];
    /// <summary>
    /// Turquoise is listed twice, which gives it two chances in five under an even pick.
    /// </summary>
    public static readonly SKColor[] Glazes = [Turquoise, Turquoise, Cobalt, Teal, Gold];
}
