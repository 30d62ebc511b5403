using System.Globalization;
using Tuckaway.Templates.Theme;

namespace Tuckaway.Game.Tests.Framework;

/// <summary>Timers, bars, grids and scrolling, each alone on a stage.</summary>
public sealed class WidgetTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public WidgetTests() => TextStyles.LoadFonts(Path.Combine(AppContext.BaseDirectory, "content", "fonts"));

    private static CancellationToken Token => TestContext.Current.CancellationToken;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("1.02:03:04", "1.02:03:04", "02:03:04", "1d 2h", "1d 2h 3m")]
    [InlineData("01:00:01", "01:00:01", "01:00:01", "1h 0m", "1h 0m 1s")]
    [InlineData("00:59:59.5", "00:59:59.5000000", "59:59", "59m 59s", "59m 59s")]
    [InlineData("00:00:07", "00:00:07", "00:07", "7s", "7s")]
    public void Each_timer_words_a_time_its_own_way(string time, string plain, string classic, string two, string three)
    {
        TimerDisplayerUI[] timers =
        [
            new TimerDisplayerUI { TimerText = NewLabel() },
            new ClassicTimerDisplayerUI { TimerText = NewLabel() },
            new TwoDimensionsTimerDisplayerUI { TimerText = NewLabel() },
            new ThreeDimentionsTimerDisplayerUI { TimerText = NewLabel() },
        ];

        Array.ForEach(timers, timer => timer.Setup(() => TimeSpan.Parse(time, CultureInfo.InvariantCulture)));

        Assert.Equal([plain, classic, two, three], timers.Select(timer => timer.TimerText.Text));
    }

    [Fact]
    public void A_timer_refreshes_when_its_smallest_unit_changes_and_only_while_it_is_shown()
    {
        var end = Clock.UtcNow + new TimeSpan(2, 10, 40);
        var timer = OnStage(new TwoDimensionsTimerDisplayerUI { TimerText = NewLabel() });
        timer.Setup(() => end - Clock.UtcNow);

        host.Run(40.5f);
        Assert.Equal("2h 10m", timer.TimerText.Text);
        host.Run(1);
        Assert.Equal("2h 9m", timer.TimerText.Text);

        timer.Object.Active = false;
        host.Run(130);
        Assert.Equal(("2h 9m", 0), (timer.TimerText.Text, host.App.WaitingTasks));
        timer.Object.Active = true;
        Assert.Equal("2h 7m", timer.TimerText.Text);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.01f, 20)]
    [InlineData(0.5f, 150)]
    [InlineData(7, 300)]
    public void A_bar_is_empty_or_between_its_minimum_and_its_track(float percent, float width)
    {
        var track = Elements.Node("Track", Elements.Node("Bar").AlongLeft(0).As(out var fill)).Sized(300, 40);

        new RectSizeProgressBar { RectTransform = fill, BackGroundRectTransform = track, MinimalWidth = 20 }.Set(percent);

        Assert.Equal(new Vector2(width, 40), fill.Size);
    }

    [Fact]
    public void A_grid_shares_its_parents_width_among_square_cells()
    {
        var parent = host.Add(Elements.Node("Page").Sized(1000, 500));
        var grid = OnStage(new GridLayout { Columns = 3, Padding = new Edges(Left: 30, Right: 70) });
        var responsive = OnStage(new ResponsiveGridLayout { LayoutGroup = grid, ParentRect = parent });
        Assert.False(responsive.Inited);

        host.Step();

        Assert.Equal((true, new Vector2(300)), (responsive.Inited, grid.CellSize));
    }

    [Fact]
    public void A_grid_keeps_its_cells_square_and_filling_when_its_parent_is_resized()
    {
        var parent = host.Add(Elements.Node("Page").Sized(1000, 500));
        var grid = OnStage(new GridLayout { Columns = 3, Padding = new Edges(Left: 30, Right: 70) });
        OnStage(new ResponsiveGridLayout { LayoutGroup = grid, ParentRect = parent });
        host.Step();

        parent.Resize(new Vector2(700, 500));
        host.Step(2);

        Assert.Equal(new Vector2(200), grid.CellSize);
    }

    [Theory]
    [InlineData(Axis.Horizontal, 0, 50)]
    [InlineData(Axis.Horizontal, 5, 150)]
    [InlineData(Axis.Horizontal, 9, 250)]
    [InlineData(Axis.Vertical, 0, 50)]
    [InlineData(Axis.Vertical, 5, 150)]
    [InlineData(Axis.Vertical, 9, 250)]
    public void A_scroll_centres_a_child_as_far_as_it_can_and_where_it_was_foretold(Axis axis, int index, float fromStart)
    {
        var view = Strip(axis, cells: 10);
        var child = view.Content.Children[index];
        view.ScrollTo(view.Content.Children[3], Token);
        host.Step(2);
        var foretold = view.GetPositionForElementAfterScrolling(child);

        var scroll = view.ScrollToAnimated(child, Token, axis == Axis.Horizontal, axis == Axis.Vertical, 0.3f);
        host.Run(0.2f);
        Assert.False(view.Horizontal || view.Vertical);
        host.Run(0.2f);

        var viewport = view.Viewport.WorldRect;
        Assert.True(scroll.IsCompletedSuccessfully && (view.Horizontal || view.Vertical));
        var fromTopLeft = new Vector2(child.WorldPosition.X - viewport.Min.X, viewport.Max.Y - child.WorldPosition.Y);
        Assert.Equal(fromStart, fromTopLeft[(int)axis], 0.01f);
        Assert.Equal(0, Vector2.Distance(foretold, child.WorldPosition), 0.01f);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void Content_that_fits_its_viewport_stays_where_it_is(int cells)
    {
        var view = Strip(Axis.Horizontal, cells);
        var child = view.Content.Children[1];
        var before = child.WorldPosition;

        view.ScrollTo(child, Token);
        view.ScrollToAnimated(child, Token, horizontal: true, vertical: true, 0.1f).Forget();
        host.Run(0.3f);

        Assert.Equal((before, before), (child.WorldPosition, view.GetPositionForElementAfterScrolling(child)));
    }

    [Fact]
    public void A_scroll_that_replaces_another_keeps_the_player_out_until_it_ends()
    {
        var view = Strip(Axis.Horizontal, cells: 10);
        using var slot = new CancellationSlot();
        view.ScrollToAnimated(view.Content.Children[9], slot.Restart(Token), horizontal: true, vertical: false).Forget();
        host.Run(0.5f);

        view.ScrollToAnimated(view.Content.Children[0], slot.Restart(Token), horizontal: true, vertical: false, scrollTime: 0).Forget();
        host.Run(0.9f);
        Assert.False(view.Horizontal);
        host.Run(0.2f);

        Assert.Equal((true, 0), (view.Horizontal, view.HorizontalPosition));
    }

    private static Label NewLabel() => new() { Style = TextStyles.Body };

    private T OnStage<T>(T component)
        where T : Component => host.Add(new SceneObject()).Add(component);

    /// <summary>Cells of 100 units behind a viewport of 300.</summary>
    private ScrollView Strip(Axis axis, int cells)
    {
        var content = Elements.Node("Content", Enumerable.Range(0, cells).Select(_ => Elements.Gap(100)))
            .Sized(300)
            .At(Anchor.TopLeft)
            .With(new StackLayout { Axis = axis, FitsContent = true });
        var viewport = host.Add(Elements.Node("Viewport", content).Sized(300));
        var sideways = axis == Axis.Horizontal;
        var view = viewport.Add(new ScrollView { Content = content, Viewport = viewport, Horizontal = sideways, Vertical = !sideways });
        host.Step();
        return view;
    }
}
