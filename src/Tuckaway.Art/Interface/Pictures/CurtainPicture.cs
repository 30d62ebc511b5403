/*
 * Tiles the area with faint emblems in staggered rows, cell by cell from the top left. The scale
 * follows the shorter side, so a longer area shows more rows or columns, not larger emblems. A
 * cell's emblem follows from its row and column, its lean from the pen's dice.
 */
using Tuckaway.Art.Interface.Symbols;

namespace Tuckaway.Art.Interface.Pictures;

/// <summary>Wallpaper of the game's emblems, tone on tone.</summary>
internal sealed class CurtainPicture : IPicture
{
    private const float ShortSide = 810;
    private const float Spacing = 162;
    private const float RowSpacing = 144;

    private static readonly SKColor Tone = White.Faded(0.15);

    private static readonly string[] Emblems =
    [
        // A magnifier, a house, a key, a sailboat, a heart and a cat. Holes are wound against their outlines.
        "M-10-44A34 34 0 1 0 7 19L30 43A9 9 0 0 0 43 30L19 7A34 34 0 0 0-10-44ZM-10-32A22 22 0 0 1-10 12A22 22 0 0 1-10-32Z",
        "M0-42L44-2H32V38H10V18C10 5-10 5-10 18V38H-32V-2H-44Z",
        "M-4-6A22 22 0 1 0-4 6H20V20H29V12H35V22H46V-6ZM-25-9A9 9 0 0 1-25 9A9 9 0 0 1-25-9Z",
        "M-3-46V14H-38Q-28-20-3-46ZM4-34Q28-14 34 14H4ZM-44 21H44Q38 40 24 40H-24Q-38 40-44 21Z",
        Hearts.Outline,
        "M-36-38L-13-22Q0-25 13-22L36-38V-6C50 46-50 46-36-6Z" +
            "M-16-2A5 5 0 0 0-16 8A5 5 0 0 0-16-2ZM16-2A5 5 0 0 0 16 8A5 5 0 0 0 16-2Z",
    ];

    public SKColor[] Wash { get; } = [Water, Water.Mix(Teal, 0.45), Teal];

    public float ScaleFor(SKSize area) => Math.Min(area.Width, area.Height) / ShortSide;

    public void Draw(Pen pen, SKSize size)
    {
        // Stops once a row has reached the bottom edge: a height of 810 gives rows 0 to 6, the
        // last at 864.
        for (var row = 0; (row - 1) * RowSpacing < size.Height; row++)
        {
            for (var column = 0; (column - 1) * Spacing < size.Width; column++)
            {
                using var cell = pen.At((column + row % 2 / 2.0) * Spacing, row * RowSpacing);
                pen.Twinkle(Spacing / 2, 0, 9, Tone);
                // Integer division starts the rows 0, 2, 5 and 7 emblems along, so that neighbours
                // differ.
                using (pen.At(0, 0, scale: 0.8, turn: pen.Dice.Jitter(20)))
                    pen.Patch(Emblems[(column + row * 5 / 2) % Emblems.Length], Tone);
            }
        }
    }
}
