namespace Tuckaway.Art.Places.Castle;

/// <summary>The castle fair's stone, and the tinctures of its heraldry.</summary>
internal static class CastleColors
{
    public static readonly SKColor Limestone = new(0xFFEEE0C6);
    public static readonly SKColor Ragstone = new(0xFFD6C7B2);
    public static readonly SKColor Flint = new(0xFFB9B4BE);
    public static readonly SKColor Slates = new(0xFF5D74A8);
    public static readonly SKColor Earth = new(0xFFE9C98E);
    public static readonly SKColor Straw = new(0xFFF3D37A);
    public static readonly SKColor Steel = new(0xFFC9D2DE);
    public static readonly SKColor Moss = new(0xFF8DB35E);

    /// <summary>The colours that a banner, a tabard or a pavilion is dyed in.</summary>
    public static readonly SKColor[] Tinctures = [Red, Blue, Gold, Pine, Plum, Teal, Wine, Navy];

    /// <summary>A tincture's partner: metal on colour, as the heralds ask.</summary>
    public static SKColor Metal(SKColor tincture) => tincture == Gold ? White : Gold;
}
