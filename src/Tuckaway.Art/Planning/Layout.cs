namespace Tuckaway.Art.Planning;

/// <summary>
/// A map of zones as it appears in the picture: 17 staggered rows of letters, of 7 and 6 by turns, a letter to a cell.
/// The world's axes run along its diagonals, and the outermost letters go on beyond the picture.
/// </summary>
public sealed class Layout
{
    private const int LastRow = 16;
    private const int LastColumn = 12;
    private const int Margin = 4;

    private readonly string[] rows;

    public Layout(string map)
        : this(map.Replace(" ", "").Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
    {
        if (rows.Length != LastRow + 1 || rows.Where((row, index) => row.Length != 7 - index % 2).Any())
            throw new ArgumentException($"A layout has 17 rows, of 7 and 6 letters by turns:\n{map}", nameof(map));
    }

    private Layout(string[] rows) => this.rows = rows;

    /// <summary>Every cell of the picture and of a margin around it, row by row.</summary>
    internal static IReadOnlyList<Cell> Cells { get; } =
    [
        .. from row in Enumerable.Range(-Margin, LastRow + 1 + 2 * Margin)
           from column in Enumerable.Range(-Margin, LastColumn + 1 + 2 * Margin)
           where (row + column) % 2 == 0
           select Cell.At(row, column),
    ];

    internal char this[Cell cell] => rows[Fold(cell.Row, LastRow)][Fold(cell.Column, LastColumn) / 2];

    /// <summary>Whether some of what stands on the cell can show in the picture.</summary>
    internal static bool IsInView(Cell cell) => cell.Row is >= 0 and <= LastRow + 1 && cell.Column is >= 0 and <= LastColumn;

    internal Layout Mirrored() => new([.. rows.Select(row => string.Concat(row.Reverse()))]);

    // Steps of two keep to the rows and columns that have a letter.
    private static int Fold(int index, int last) => index < 0 ? index & 1 : index > last ? last - (index & 1) : index;
}
