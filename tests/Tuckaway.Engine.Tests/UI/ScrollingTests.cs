/*
 * Drives a vertical list nested in a sideways pager with simulated drags, taps and the wheel. The
 * constructor builds one shared scene: two pages, the first holding the list, whose content is one
 * large button. Each test acts on it, runs the host until motion has ended, and reads the
 * normalised positions, where 1 is the list's top and 0 its end.
 */
namespace Tuckaway.Engine.Tests.UI;

public sealed class ScrollingTests : EngineTest
{
    private readonly SnapScroller pages;
    private readonly ScrollView list;

    public ScrollingTests()
    {
        var view = Box(Ui, 0, 0, 1000, 1000, new HitArea(), new Mask());
        pages = view.Add(new SnapScroller { Viewport = view, Content = Box(view, 0, 0, 0, 0) });
        var page = Make(new HitArea(), new DragHandOver { Outer = pages });
        pages.AddPage(page);
        pages.AddPage(new SceneObject());
        // The content is 3000 tall in a view of 1000 and starts at -2000, so its top edge meets
        // the view's and 2000 units can scroll.
        list = page.Add(new ScrollView { Viewport = page, Content = Box(page, 0, -2000, 1000, 3000), Vertical = true });
        Box(list.Content, 0, 0, 1000, 3000, new HitArea(), new Button()).Get<Button>()!.Clicked += () => Calls.Add("click");
        Host.Step();
    }

    [Fact]
    public void Content_follows_a_drag_which_cancels_the_click_of_the_button_in_it()
    {
        Host.Drag(new Vector2(500, 200), new Vector2(500, 700), restFrames: 30);
        Host.Run(1);

        // 500 of 2000 units gives 1 - 0.25. The 30 resting frames take away the speed, so no glide
        // adds to it.
        Assert.Equal(0.75f, list.VerticalPosition, 0.001f);
        Assert.Empty(Calls);

        Host.Tap(new Vector2(500));
        Assert.Equal(["click"], Calls);
    }

    [Theory]
    [InlineData(200, 0.1f, 0.85f)]
    [InlineData(-400, 1, 1)]
    public void Content_glides_on_or_springs_back_and_then_the_screen_rests(float way, float least, float most)
    {
        Host.DrawsFrames = true;
        Host.Drag(new Vector2(500), new Vector2(500, 500 + way));
        Host.Run(3);
        Host.App.Update(HeadlessHost.FrameTime);

        // A drag of 200 alone would stop at 0.9, so 0.85 or less proves a glide. The drag of -400
        // pulls past the top and must return to 1.
        Assert.InRange(list.VerticalPosition, least - 0.001f, most + 0.001f);
        Assert.False(Host.App.NeedsDrawing);
    }

    [Theory]
    [InlineData(400, 30, 1)]
    [InlineData(120, 0, 1)]
    [InlineData(120, 30, 0)]
    public void A_sideways_drag_on_the_list_turns_the_page_when_it_is_long_or_quick(float way, int restFrames, int page)
    {
        Host.Drag(new Vector2(800, 500), new Vector2(800 - way, 520), restFrames: restFrames);
        Host.Run(1);

        Assert.Equal(page, pages.CurrentPage);
        Assert.Equal(page, pages.HorizontalPosition, 0.001f);
        // The drag also drifts 20 units upwards, which would move the list to 0.99 if it followed.
        Assert.Equal(1, list.VerticalPosition, 0.001f);
    }

    [Fact]
    public void The_wheel_scrolls_the_nearest_view_and_stops_at_its_end()
    {
        Host.Wheel(new Vector2(500), -50);
        Host.Run(1);

        Assert.Equal(0, list.VerticalPosition, 0.001f);
        Assert.Equal(0, pages.CurrentPage);
    }
}
