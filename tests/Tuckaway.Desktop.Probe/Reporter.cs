/*
 * Turns the engine's callbacks into lines on standard output, which a test reads to learn what
 * arrived and in what order. Pointer, scroll, focus and quit events print as they come, while the
 * screen size and the number of touches are polled each frame and print only on a change.
 */
namespace Tuckaway.Desktop.Probe;

/// <summary>Prints a line for everything that the engine tells it.</summary>
internal sealed class Reporter : Component,
    IPointerDownListener, IPointerUpListener, IPointerClickListener, IDragListener, IEndDragListener, IScrollListener
{
    /// <summary>
    /// Starts at zero, so the first frame with a real size reports it.
    /// </summary>
    private Vector2 screenSize;
    private Vector2 dragged;
    private int touches;

    public void OnPointerDown(PointerEvent pointer) => Report("down", pointer.Position);

    public void OnPointerUp(PointerEvent pointer) => Report("up", pointer.Position);

    public void OnPointerClick(PointerEvent pointer) => Console.WriteLine("click");

    /// <summary>
    /// Only sums up the movement; the total is printed and reset when the drag ends. One sum serves
    /// all pointers.
    /// </summary>
    public void OnDrag(PointerEvent pointer) => dragged += pointer.Delta;

    public void OnEndDrag(PointerEvent pointer)
    {
        Report("dragged", dragged);
        dragged = Vector2.Zero;
    }

    public void OnScroll(PointerEvent pointer) => Report($"wheel {pointer.Scroll.Y} at", pointer.Position);

    protected override void OnFrame()
    {
        if (screenSize != Screen.Size)
        {
            screenSize = Screen.Size;
            Report("screen", screenSize);
        }

        // `touches` still holds the last frame's count here, so the line prints once as the second
        // finger lands, not in each frame that both stay down.
        if (touches < 2 && EventSystem.Current.Touches.Count == 2)
        {
            Console.WriteLine("two touches");
        }

        touches = EventSystem.Current.Touches.Count;
    }

    protected override void OnFocusChanged(bool hasFocus) => Console.WriteLine(hasFocus ? "focus gained" : "focus lost");

    protected override void OnQuit()
    {
        Console.WriteLine("quit");
        // Leaves a mark that shows whether a preference set this late is still stored.
        App.Current.Preferences.SetInt("SavedOnQuit", 1);
    }

    /// <summary>
    /// Rounds to whole units, so expected lines need no fractions.
    /// </summary>
    private static void Report(string what, Vector2 value) => Console.WriteLine($"{what} {value.X:0} {value.Y:0}");
}
