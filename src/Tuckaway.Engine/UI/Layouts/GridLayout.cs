/*
 * Counts the children that take part, puts each in its cell, then sets the object's height from
 * the number of rows.
 */
namespace Tuckaway.Engine.UI.Layouts;

/// <summary>Lays children out in equal cells, row by row from the top, and makes its object as tall as the rows.</summary>
public sealed class GridLayout : Component, ILayout
{
    public required int Columns { get; init; }

    public Vector2 CellSize { get; set => Change(ref field, value); }

    public Vector2 Spacing { get; init; }

    public Edges Padding { get; set => Change(ref field, value); }

    public void Arrange()
    {
        var pitch = CellSize + Spacing;
        // Spare width is halved to centre the grid: three cells of 100 with gaps of 10 need 320,
        // so 350 of inner width starts them 15 in.
        var spare = Object.Size.X - Padding.Horizontal - ((pitch.X * Columns) - Spacing.X);
        var first = new Vector2(Padding.Left + (spare / 2), Padding.Top);
        var count = 0;
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Layout.TakesPart(Object.Children[i]))
            {
                var (row, column) = Math.DivRem(count++, Columns);
                Layout.Place(Object.Children[i], first + (pitch * new Vector2(column, row)), CellSize);
            }
        }

        // Rounds up: 7 children in 3 columns make 3 rows.
        var rows = (count + Columns - 1) / Columns;
        Object.Resize(Object.Size with { Y = Math.Max(0, (rows * pitch.Y) - Spacing.Y) + Padding.Vertical });
    }
}
