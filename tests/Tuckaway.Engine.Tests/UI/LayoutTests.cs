namespace Tuckaway.Engine.Tests.UI;

public sealed class LayoutTests : EngineTest
{
    [Fact]
    public void A_row_skips_inactive_and_ignoring_children_and_accepts_a_negative_width()
    {
        var row = Box(Ui, 0, 0, 0, 100, new StackLayout { Axis = Axis.Horizontal, Spacing = 20, Padding = Edges.All(10), FitsContent = true });
        Box(row, 0, 0, 100, 50);
        Box(row, 0, 0, 100, 50).Active = false;
        Box(row, 0, 0, 100, 50).IgnoresLayout = true;
        Box(row, 0, 0, -20, 50);
        var last = Box(row, 0, 0, 100, 50);

        Host.Step();

        Assert.Equal(new Rect(new Vector2(130, 25), new Vector2(100, 50)), last.WorldRect);
        Assert.Equal(240, row.Size.X);
    }

    [Fact]
    public void A_grid_fills_rows_from_the_top_and_grows_to_hold_them()
    {
        var grid = Box(Ui, 0, 0, 300, 0, new GridLayout { Columns = 3, CellSize = new Vector2(100), Padding = new Edges(Bottom: 70) });
        var cells = Enumerable.Range(0, 5).Select(_ => Box(grid, 0, 0, 1, 1)).ToArray();

        Layout.Settle(grid);

        Assert.Equal(270, grid.Size.Y);
        Assert.Equal(new Rect(new Vector2(100, 70), new Vector2(100)), cells[4].WorldRect);
    }

    [Fact]
    public void A_canvas_keeps_its_units_when_the_screen_changes()
    {
        var box = Box(Ui, 100, 200, 300, 400);

        Host.App.Resize(500, 800);
        Host.Step();

        Assert.Equal(new Vector2(1000, 1600), Ui.Size);
        Assert.Equal(new Rect(new Vector2(50, 100), new Vector2(150, 200)), box.WorldRect);
    }
}
