namespace Tuckaway.Game.Utils;

/// <summary>Scrolls a view so that a child of its content is in the middle, as far as the content's ends allow.</summary>
public static class ScrollRectExtensions
{
    public const float DEFAULT_SCROLL_TIME = 1;

    /// <summary>Jumps there in the next frame, when the layout has placed the child.</summary>
    public static void ScrollTo(this ScrollView view, SceneObject? child, CancellationToken token = default)
    {
        if (view.Enabled && child is { IsDestroyed: false })
        {
            JumpInNextFrame(view, child, token).Forget();
        }
    }

    /// <summary>The player cannot scroll along the animated axes meanwhile. A cancellation ends the scroll silently.</summary>
    public static async Task ScrollToAnimated(
        this ScrollView view,
        SceneObject? target,
        CancellationToken token,
        bool horizontal,
        bool vertical,
        float scrollTime = DEFAULT_SCROLL_TIME)
    {
        if (target is not { IsDestroyed: false })
        {
            return;
        }

        await Wait.NextFrame();
        if (token.IsCancellationRequested || target.IsDestroyed)
        {
            return;
        }

        view.Horizontal &= !horizontal;
        view.Vertical &= !vertical;
        try
        {
            var start = view.Fractions();
            var end = view.FractionsFor(target);
            var seconds = scrollTime > 0 ? scrollTime : DEFAULT_SCROLL_TIME;
            await Tween.Over(seconds, token, t => view.MoveTo(Vector2.Lerp(start, end, t), horizontal, vertical));
        }
        catch (OperationCanceledException)
        {
            // The view stays where the scroll had brought it.
        }
        finally
        {
            view.Horizontal |= horizontal;
            view.Vertical |= vertical;
        }
    }

    /// <summary>Where in the world the target will be once the view has scrolled to it.</summary>
    public static Vector2 GetPositionForElementAfterScrolling(this ScrollView view, SceneObject target)
    {
        var way = (view.FractionsFor(target) - view.Fractions()) * Vector2.Max(view.Overflow(), Vector2.Zero);

        // Scrolling right moves the content left, and scrolling down moves it up.
        return view.Viewport.ToWorld(view.Viewport.ToLocal(target.WorldPosition) + new Vector2(-way.X, way.Y));
    }

    private static async Task JumpInNextFrame(ScrollView view, SceneObject child, CancellationToken token)
    {
        await Wait.NextFrame(token);
        view.MoveTo(view.FractionsFor(child), view.Horizontal, view.Vertical);
    }

    private static Vector2 Overflow(this ScrollView view) => view.Content.Size - view.Viewport.Size;

    /// <summary>How far the view has scrolled right and down, from 0 to 1.</summary>
    private static Vector2 Fractions(this ScrollView view) => new(view.HorizontalPosition, 1 - view.VerticalPosition);

    /// <summary>Along an axis with nothing to scroll, the position stays.</summary>
    private static Vector2 FractionsFor(this ScrollView view, SceneObject child)
    {
        var way = Vector2.Abs(child.AnchoredPosition) - (view.Viewport.Size / 2);
        var overflow = view.Overflow();
        return new Vector2(
            overflow.X > 0 ? Mathx.Clamp01(way.X / overflow.X) : view.Fractions().X,
            overflow.Y > 0 ? Mathx.Clamp01(way.Y / overflow.Y) : view.Fractions().Y);
    }

    private static void MoveTo(this ScrollView view, Vector2 fractions, bool horizontal, bool vertical)
    {
        if (horizontal)
        {
            view.HorizontalPosition = fractions.X;
        }

        if (vertical)
        {
            view.VerticalPosition = 1 - fractions.Y;
        }
    }
}
