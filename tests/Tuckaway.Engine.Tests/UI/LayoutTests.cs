/*
 * Builds small trees of boxes under a canvas, lets the layouts settle, and compares the resulting
 * rectangles with sums worked out by hand. Most tests settle by stepping the host, while the grid
 * test settles its one object directly. The two private layouts at the end pass a width down from
 * parent to child to grid.
 */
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

        // Left edge: 10 padding + 100 + 20 - 20 + 20 = 130. The row adds the last 100 and 10 to
        // reach 240.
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
        // Five cells in three columns make two rows: 200 + 70 = 270. Cell 4 is second in the lower
        // row, resting on the bottom padding, since Y grows upwards.
        Assert.Equal(new Rect(new Vector2(100, 70), new Vector2(100)), cells[4].WorldRect);
    }

    [Fact]
    public void A_canvas_keeps_its_units_when_the_screen_changes()
    {
        var box = Box(Ui, 100, 200, 300, 400);

        Host.App.Resize(500, 800);
        Host.Step();

        Assert.Equal(new Vector2(1000, 1600), Ui.Size);
        // The canvas is twice the screen's 500 by 800, so world measures are half the box's own.
        Assert.Equal(new Rect(new Vector2(50, 100), new Vector2(150, 200)), box.WorldRect);
    }

    [Fact]
    public void A_size_that_a_layout_works_out_from_one_settled_in_the_same_pass_is_settled_by_the_next_frame()
    {
        // As a pager gives its page a width, from which the page sizes its grid's cells.
        var pager = Box(Ui, 0, 0, 600, 100);
        var page = Box(pager, 0, 0, 1, 1);
        var grid = Box(page, 0, 0, 0, 0, new GridLayout { Columns = 2 });
        var cells = Enumerable.Range(0, 2).Select(_ => Box(grid, 0, 0, 1, 1)).ToArray();
        page.Add(new HalvesWidth { Grid = grid.Get<GridLayout>()! });
        pager.Add(new GivesWidth { Child = page });
        Host.Step(2);

        pager.Resize(new Vector2(800, 100));
        // The second frame lets the grid use a cell size that was set after it had been arranged.
        Host.Step(2);

        Assert.Equal((400, 800), (cells[0].WorldRect.Width, cells[1].WorldRect.Max.X));
    }

    private sealed class GivesWidth : Component, ILayout
    {
        public required SceneObject Child { get; init; }

        public void Arrange() => Child.Resize(Object.Size);
    }

    private sealed class HalvesWidth : Component, ILayout
    {
        public required GridLayout Grid { get; init; }

        public void Arrange()
        {
            // An 800-wide page gives an 800-wide grid with cells of 400.
            Grid.Object.Resize(Object.Size);
            Grid.CellSize = new Vector2(Object.Size.X / 2);
        }
    }
}
