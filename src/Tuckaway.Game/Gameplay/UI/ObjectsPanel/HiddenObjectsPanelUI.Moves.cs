/*
 * Closes the gap that a found cell leaves, sends a found badge to its resting place, and scrolls
 * the strip. HandleCellMove and HandleBadgeMove start these tasks without awaiting them and pass
 * each move to CountMove, which tracks them all in movingObjectsAmount. Once that count is back at
 * zero and a pause has passed, the strip may scroll back to its start. The moves run on
 * level.Token, so cancelling it stops them.
 */
namespace Tuckaway.Game.Gameplay.UI.ObjectsPanel;

// What the strip does after a find. All of it ends with the level, and takes its copies away.
public sealed partial class HiddenObjectsPanelUI
{
    /// <summary>A closed gap takes back the space that the strip puts beside it, so that nothing jumps when it goes.</summary>
    public const float CellSpacing = 20;

    private const float ScrollToCellTime = 0.15f;
    private const float ScrollBackTime = 0.3f;
    private const float ScrollBackDelay = 1;

    /// <summary>
    /// Shared by the scroll to a tapped cell and the scroll back, so that a new one takes over from
    /// the one before.
    /// </summary>
    private readonly CancellationSlot automaticScroll = new();
    private int movingObjectsAmount;

    private void ScrollToTappedCell(HiddenObjectClickedMessage click)
    {
        if (!click.IsBadge && GetItem(click.Id) is { } cell)
        {
            ScrollTo(cell, ScrollToCellTime);
        }
    }

    private void ScrollTo(HiddenObjectItemUI cell, float seconds)
    {
        var token = automaticScroll.Restart(level.Token);
        ScrollRect.ScrollToAnimated(cell.Object, token, horizontal: true, vertical: false, seconds).Forget();
    }

    private void HandleCellMove(int siblingIndex, SceneObject movementTransform, HiddenObjectItemUI cell)
    {
        var token = level.Token;
        // Runs up to its first wait at once, so the gap stands at the old index before the cell
        // moves itself to the end.
        AnimateEmptyCell(siblingIndex, token).Forget();
        CountMove(WaitForArrival(), token).Forget();

        // A gliding copy is destroyed on arrival; a cell that moves without a copy passes its own
        // part, and then IsMoveEnds ends the wait.
        async Task WaitForArrival() => await Wait.Until(() => movementTransform.IsDestroyed || cell.IsMoveEnds, token);
    }

    private void HandleBadgeMove(int siblingIndex, SceneObject movementTransform, HiddenObjectItemUI badge)
    {
        var token = level.Token;
        if (FakeBadgeItemUI is null || token.IsCancellationRequested)
        {
            return;
        }

        Mask2D.Enabled = false;
        FakeBadgeItemUI.Object.Active = true;
        // Copied first, because SetVisible(false) deactivates the very part that is copied.
        var copy = badge.InstantiateMovementTransform(ContentTransform);
        badge.SetVisible(false);
        AnimateWideScrollableViewport(token).Forget();
        CountMove(FakeBadgeItemUI.StartAnimation(copy, token), token).Forget();
    }

    /// <summary>Only the end of the last of several moves may scroll the strip back.</summary>
    private async Task CountMove(Task move, CancellationToken token)
    {
        movingObjectsAmount++;
        try
        {
            await move;
        }
        finally
        {
            movingObjectsAmount--;
        }

        // When two moves overlap, the first to end leaves 1 and returns, and the second leaves 0
        // and waits. A move begun during that wait raises the count again, so the check is left to
        // it.
        if (movingObjectsAmount > 0)
        {
            return;
        }

        await Wait.Seconds(ScrollBackDelay, token);
        if (movingObjectsAmount <= 0)
        {
            CheckFoundObjectsDisplayed();
        }
    }

    private async Task AnimateEmptyCell(int siblingIndex, CancellationToken token)
    {
        var gap = EmptyCellTemplate.Copy(EmptyCellTemplate.Parent!);
        gap.Active = true;
        gap.SiblingIndex = siblingIndex;
        var size = gap.SizeDelta;
        try
        {
            // From a width of 100 the gap is 40 wide halfway and -20 at the end, which cancels the
            // spacing.
            await Resize(t => gap.SizeDelta = size with { X = float.Lerp(size.X, -CellSpacing, t) }, token);
        }
        finally
        {
            gap.Destroy();
        }
    }

    private Task AnimateWideScrollableViewport(CancellationToken token) => Resize(WidenViewport, token);

    private async Task Resize(Action<float> step, CancellationToken token)
    {
        await Wait.Seconds(2 * ResizeEmptyCellRectTime, token);
        await Tween.Over(ResizeEmptyCellRectTime, token, step);
        await Wait.NextFrame(token);
    }

    /// <summary>Scrolls back to the start when nothing that is still to be found is in full view.</summary>
    private void CheckFoundObjectsDisplayed()
    {
        var wanted = itemsUI.FindAll(cell => !cell.Found);
        // A cell that is cut off at the edge, or inactive, does not count as in view.
        var anyInView = wanted.Exists(cell => cell.Object.Active && UIHelpers.FullIsInRect(cell.Object, ScrollRect.Viewport));
        if (wanted.Count > 0 && !anyInView)
        {
            ScrollTo(GetFirstItem()!, ScrollBackTime);
        }
    }
}
