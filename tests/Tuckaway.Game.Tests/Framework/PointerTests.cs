/*
 * Sends taps, drags and finger moves into a headless host and checks what arrives. Stack lays
 * overlays above a Listener that notes each event it hears, so a test can tell what was handed
 * down. PinchWith and MoveFirstFinger drive the pinch handler one host step at a time, since its
 * delta is the change between steps. The two message channels let a test open and close popups
 * without any UI.
 */
using Tuckaway.Templates.Theme;

namespace Tuckaway.Game.Tests.Framework;

/// <summary>Events handed on to what lies beneath, and the measuring of a pinch.</summary>
public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = HeadlessOptions.Tablet / 2;

    private readonly HeadlessHost host = new();
    private readonly MessageChannel<UiShownMessage> shown = new();
    private readonly MessageChannel<UiClosedMessage> closed = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Stacked_overlays_hand_a_tap_down_without_going_round_for_ever()
    {
        // With two overlays, one could hand the event back to the other; the test would then never
        // end.
        var beneath = Stack(new PassComponentsController(), new PassComponentsController());

        host.Tap(Middle);

        // Distinct allows an event to be heard more than once, as each overlay may pass it on, but
        // the order of first hearing must hold.
        Assert.Equal(["down", "up", "click"], beneath.Heard.Distinct());
    }

    [Fact]
    public void A_drag_is_handed_down_whole()
    {
        // Only the pointer events are switched off, so the drag events must pass by default.
        var beneath = Stack(new PassComponentsController { PointerDown = false, PointerUp = false, PointerClick = false });

        host.Drag(Middle, Middle + new Vector2(120, 0));

        Assert.Equal(["begin", "drag", "end"], beneath.Heard.Distinct());
        Assert.Equal(120, beneath.Dragged.X, 0.01f);
    }

    /// <summary>
    /// With clicks off, press and release still go through. With PrewarmSetup on, nothing does,
    /// although press and release were not switched off.
    /// </summary>
    [Theory]
    [InlineData(false, "down up")]
    [InlineData(true, "")]
    public void What_an_overlay_was_not_set_up_to_pass_stays_with_it(bool prewarmed, string heard)
    {
        var beneath = Stack(new PassComponentsController { PointerClick = false, PrewarmSetup = prewarmed });

        host.Tap(Middle);

        Assert.Equal(heard, string.Join(' ', beneath.Heard));
    }

    /// <summary>
    /// The fingers start 100 apart. Moving the first by 10 makes 110 and a delta of 10, and by -30
    /// makes 70 and a delta of -30. One finger or three give 0.
    /// </summary>
    [Theory]
    [InlineData(2, 10, 10)]
    [InlineData(2, -30, -30)]
    [InlineData(2, 0, 0)]
    [InlineData(1, 10, 0)]
    [InlineData(3, 10, 0)]
    public void A_pinch_is_the_way_that_exactly_two_fingers_moved_apart(int fingers, float moved, float delta)
    {
        var pinch = PinchWith(fingers);

        Assert.Equal(delta, MoveFirstFinger(pinch, moved), 0.001f);
    }

    [Fact]
    public void There_is_no_pinch_while_the_pause_popup_is_open()
    {
        var pinch = PinchWith(fingers: 2);

        shown.Publish(new UiShownMessage { Type = typeof(SettingsPausePopup) });
        // Closing another popup must not lift the block.
        closed.Publish(new UiClosedMessage { Type = typeof(ConfirmationPopup) });
        Assert.Equal(0, MoveFirstFinger(pinch, 10));

        closed.Publish(new UiClosedMessage { Type = typeof(SettingsPausePopup) });
        // The finger went to 10 while blocked and now goes to 25, so the delta is 15 and not 25:
        // the distance is followed during the block, and the pinch does not jump afterwards.
        Assert.Equal(15, MoveFirstFinger(pinch, 25));
    }

    private Listener Stack(params PassComponentsController[] overlays)
    {
        host.Add(Elements.Node("Canvas", Sheet().With(new Listener(), out var beneath))
            .Holding(overlays.Select(overlay => Sheet().With(overlay)))
            .With(new Canvas { Matches = Axis.Vertical, ReferenceLength = 1920 }));
        // Lets the new objects settle in the scene before a pointer event is sent.
        host.Step();
        return beneath;

        static SceneObject Sheet() => Elements.Node("Sheet").Filling().CatchingPointers();
    }

    private PinchTouchesHandler PinchWith(int fingers)
    {
        var pinch = host.Add(new SceneObject()).Add(new PinchTouchesHandler());
        pinch.Construct(new UIInjector(), shown, closed);
        // Puts the fingers in a row to the left of the middle, 100 apart, so that moving finger 0
        // to the right widens the distance to finger 1 by the same amount.
        for (var finger = 0; finger < fingers; finger++)
        {
            host.App.Input.Press(finger, Middle - new Vector2(100 * finger, 0));
        }

        // The handler needs one step with the fingers down to have a distance to compare the first
        // move with.
        host.Step();
        return pinch;
    }

    /// <summary>
    /// The target is measured from the middle and not from the finger's last place, so successive
    /// calls do not add up.
    /// </summary>
    private float MoveFirstFinger(PinchTouchesHandler pinch, float right)
    {
        host.App.Input.Move(0, Middle + new Vector2(right, 0));
        host.Step();
        return pinch.PinchDelta;
    }

    private sealed class Listener
        : Component, IPointerDownListener, IPointerUpListener, IPointerClickListener, IBeginDragListener, IDragListener, IEndDragListener
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// The sum of all deltas, to be compared with the whole way of the drag.
        /// </summary>
        public Vector2 Dragged { get; private set; }

        public void OnPointerDown(PointerEvent pointer) => Heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => Heard.Add("up");

        public void OnPointerClick(PointerEvent pointer) => Heard.Add("click");

        public void OnBeginDrag(PointerEvent pointer) => Heard.Add("begin");

        public void OnEndDrag(PointerEvent pointer) => Heard.Add("end");

        public void OnDrag(PointerEvent pointer)
        {
            Heard.Add("drag");
            Dragged += pointer.Delta;
        }
    }
}
