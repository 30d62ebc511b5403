/*
 * Drives the pointer input of a headless host and checks which objects hear of it, in what order
 * and in which frame. Listeners write each call they get into the test's shared list of calls,
 * which the tests filter or take as text. Input is either queued by hand and delivered by stepping
 * the host, or sent through the host's own tap, drag and wheel helpers.
 */
namespace Tuckaway.Engine.Tests.Input;

public sealed class EventSystemTests : EngineTest
{
    private static readonly Vector2 Middle = new(500);

    private EventSystem Input => Host.App.Input;

    /// <summary>
    /// Each tap is followed by switching off the object that should have won it, so the next tap
    /// falls to the one beneath. The last entry, Ui, only makes room for a fourth tap, which
    /// reaches the picture.
    /// </summary>
    [Fact]
    public void The_top_layer_wins_then_the_rest_of_the_ui_then_the_last_collider()
    {
        Host.Add(Make(new Camera()));
        Host.Add(Make(new Collider { Size = new Vector2(10) }, new Listener("picture", Calls)));
        var hidden = Host.Add(Make(new Collider { Size = Vector2.One }, new Listener("object", Calls)));
        // The popup comes before the hud among its siblings, so it wins by its layer's order and
        // not by its place. It has no hit area itself: its child is hit, and the click goes up to
        // the popup's listener.
        var popup = Box(Ui, 0, 0, 1000, 1000, new UiLayer { Order = 2 }, new Listener("popup", Calls));
        Box(popup, 400, 400, 200, 200, new HitArea());
        var hud = Box(Ui, 0, 0, 1000, 1000, new HitArea(), new Listener("hud", Calls));

        foreach (var top in (SceneObject[])[popup, hud, hidden, Ui])
        {
            Host.Tap(Middle);
            top.Active = false;
        }

        Assert.Equal(["popup.click", "hud.click", "object.click", "picture.click"], Calls.Where(call => call.EndsWith("click")));
    }

    /// <summary>
    /// The faded group is added last and covers the same area, so it would take the tap if its
    /// alpha did not count.
    /// </summary>
    [Theory]
    [InlineData(false, "beneath.click")]
    [InlineData(true, "faded.click")]
    public void A_group_faded_out_lets_pointers_through_unless_it_must_catch_them(bool catches, string clicked)
    {
        Box(Ui, 0, 0, 1000, 1000, new HitArea(), new Listener("beneath", Calls));
        Box(Ui, 0, 0, 1000, 1000, new CanvasGroup { Alpha = 0, CatchesPointersFadedOut = catches }, new HitArea(), new Listener("faded", Calls));

        Host.Tap(Middle);

        Assert.Equal([clicked], Calls.Where(call => call.EndsWith("click")));
    }

    [Fact]
    public void A_drag_within_one_frame_still_arrives_whole_and_one_event_a_frame()
    {
        var listener = new Listener("a", Calls);
        Box(Ui, 0, 0, 1000, 1000, new HitArea(), listener);

        // All three are queued before a frame runs, so nothing has been delivered when the first
        // step begins.
        Input.Press(0, Middle);
        Input.Move(0, new Vector2(600, 500));
        Input.Release(0, new Vector2(700, 480));
        // The query is lazy: the host steps only as the assertion below reads it, so Dragged has
        // to be checked after that.
        var frames = Enumerable.Range(0, 3).Select(_ =>
        {
            Host.Step();
            return TakeCalls();
        });

        Assert.Equal(["a.down a.begin", "a.drag", "a.up a.click a.end"], frames);
        // Only one drag is delivered, and its delta must carry the whole way from (500, 500) to
        // (700, 480).
        Assert.Equal(new Vector2(200, -20), listener.Dragged);
    }

    [Fact]
    public void A_drag_stays_with_its_object_outside_the_window_and_a_wobble_is_no_drag()
    {
        var listener = new Listener("a", Calls);
        Box(Ui, 450, 450, 100, 100, new HitArea(), listener);

        // Four units each way stay below the distance that begins a drag, so the press ends as a
        // click and adds nothing to Dragged. The second drag runs from 500 to -300, hence exactly
        // -800, and ends without a click as it is let go away from the object.
        Host.Drag(Middle, Middle + new Vector2(4));
        Assert.Equal("a.down a.up a.click", TakeCalls());

        Host.Drag(Middle, new Vector2(-300, 500));
        Assert.Equal(new Vector2(-800, 0), listener.Dragged);
        Assert.EndsWith("a.drag a.up a.end", TakeCalls());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_press_that_is_taken_away_ends_without_a_click(bool byLock)
    {
        Box(Ui, 0, 0, 1000, 1000, new HitArea(), new Listener("a", Calls));
        Input.Press(0, Middle);
        Host.Step();

        // One argument picks one of two causes: true locks the input and keeps the focus, false
        // leaves the input enabled and takes the focus away. The step after it must send the up,
        // and the release that comes later must add nothing.
        Input.Enabled = !byLock;
        Host.App.SetFocus(byLock);
        Host.Step();
        Input.Enabled = true;
        Input.Release(0, Middle);
        Host.Step();

        Assert.Equal("a.down a.up", TakeCalls());
    }

    [Fact]
    public void The_wheel_over_the_world_is_a_pinch_unless_input_is_locked()
    {
        Host.Add(Make(new Camera(), new Collider { Size = new Vector2(10) }));

        Host.Wheel(Middle, 1);
        // Position less Delta is where a touch was a frame ago. Turning the wheel by 1 must put
        // the two touches further apart than they were, as fingers that spread do.
        var (first, second) = (Input.Touches[0], Input.Touches[1]);
        var before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        Assert.True(Vector2.Distance(first.Position, second.Position) > before);

        Input.Enabled = false;
        Host.Wheel(Middle, 1);
        Assert.Empty(Input.Touches);
    }

    private sealed class Listener(string name, List<string> calls)
        : Component, IPointerDownListener, IPointerUpListener, IPointerClickListener, IBeginDragListener, IDragListener, IEndDragListener
    {
        /// <summary>
        /// The sum of all drag deltas, so a test can check the whole way without knowing how many
        /// drags carried it.
        /// </summary>
        public Vector2 Dragged { get; private set; }

        public void OnPointerDown(PointerEvent pointer) => calls.Add($"{name}.down");

        public void OnPointerUp(PointerEvent pointer) => calls.Add($"{name}.up");

        public void OnPointerClick(PointerEvent pointer) => calls.Add($"{name}.click");

        public void OnBeginDrag(PointerEvent pointer) => calls.Add($"{name}.begin");

        public void OnEndDrag(PointerEvent pointer) => calls.Add($"{name}.end");

        public void OnDrag(PointerEvent pointer)
        {
            calls.Add($"{name}.drag");
            Dragged += pointer.Delta;
        }
    }
}
