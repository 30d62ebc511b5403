/*
 * Creates its rows asynchronously after Setup, then shows progress either at once, through
 * UpdateUI, or as a playback, through UpdateAnimated. Until the rows exist, the plain updates find
 * nothing to change, while the playback waits for them. The playback marks the event's progress as
 * seen only as its last step, so one that is cut short leaves that mark unset.
 */
namespace Tuckaway.Game.Lobby.UI.PlayPass;

/// <summary>The reward track: a row for each goal of the season, and a selector on the current one.</summary>
public sealed class PlayPassRewardsCollectionUI : Component
{
    private const float ScrollBackTime = 0.3f;

    /// <summary>
    /// Empty until Build has finished. Rows stand in the order of the event's goals, and goal
    /// indexes are used to look them up.
    /// </summary>
    private List<PlayPassRewardItemUI> items = [];
    private StarsPlayPassEvent gameEvent = null!;

    public required SceneObject Content { get; init; }

    /// <summary>A child of <see cref="Content"/> that ignores its layout.</summary>
    public required SceneObject Selector { get; init; }

    public required ScrollView ScrollRect { get; init; }

    public required PlayPassItemSelectorUI SelectorUI { get; init; }

    public required Occlusion Occlusion { get; init; }

    public void Setup(StarsPlayPassEvent playPassEvent, PlayPassUIFactory factory)
    {
        gameEvent = playPassEvent;
        Build(factory).Forget();
    }

    public void UpdateUI()
    {
        SetSelectorPosition(gameEvent.LastSeenGoalIndex);
        UpdateItems();
    }

    public void UpdateItems() => items.ForEach(row => row.UpdateUI());

    public void SetSelectorPosition(int goalIndex)
    {
        Selector.Active = !gameEvent.IsEventCompleted;
        if (Selector.Active)
        {
            MoveSelector(goalIndex).Forget();
        }
    }

    public void ScrollToLastSeen()
    {
        // No row is found while the track is still being built or when the index is out of range,
        // and then nothing scrolls.
        if (Row(gameEvent.LastSeenGoalIndex) is { } row)
        {
            ScrollRect.ScrollTo(row, Lifetime);
        }
    }

    /// <summary>Walks from the last seen row to the current one, for as long as <paramref name="watched"/> lasts.</summary>
    public async Task UpdateAnimated(CancellationToken watched)
    {
        if (items.Count == 0)
        {
            await Wait.Until(() => items.Count > 0, watched);
        }

        SetSelectorPosition(gameEvent.LastSeenGoalIndex);
        await ScrollToRow(gameEvent.LastSeenGoalIndex, ScrollBackTime, watched);
        watched.ThrowIfCancellationRequested();

        // Read once, before the rows play, so that the selector is shown again exactly when it was
        // hidden.
        var changesRow = gameEvent.LastSeenGoalIndex != gameEvent.CurrentGoalIndex;
        if (changesRow)
        {
            await SelectorUI.HideAnimation();
            // The hiding runs on the selector's own lifetime and does not stop with the token, so
            // the token is checked here before the playback goes on.
            watched.ThrowIfCancellationRequested();
        }

        // Not awaited: the track scrolls to the current goal while the rows fill.
        ScrollToRow(gameEvent.Goals.IndexOf(gameEvent.CurrentGoal), ScrollRectExtensions.DEFAULT_SCROLL_TIME, watched).Forget();
        // Rows play one after another from the first level. Those without unseen progress return
        // at once, so only changed rows take time.
        foreach (var row in items)
        {
            await row.UpdateUIAnimated(watched);
        }

        SetSelectorPosition(gameEvent.CurrentGoalIndex);
        if (changesRow)
        {
            SelectorUI.ShowAnimation();
        }

        gameEvent.SeeProgress();
    }

    protected override void OnEnabled()
    {
        // The screen may have been left while the selector was between two rows.
        SelectorUI.ShowAnimation();
        // Rows may have moved while the track was disabled, so occlusion is marked dirty a frame
        // after enabling.
        RefreshOcclusion().Forget();
    }

    private SceneObject? Row(int goalIndex) => items.ElementAtOrDefault(goalIndex)?.RectTransform;

    private async Task Build(PlayPassUIFactory factory)
    {
        // Rows are created side by side and may finish in any order, but the results come back in
        // goal order. UpdateSiblingIndex then puts the objects themselves in that order.
        var rows = await Task.WhenAll(gameEvent.Goals.Select(CreateRow));
        // The track may have been destroyed during the wait.
        Lifetime.ThrowIfCancellationRequested();

        items = [.. rows.OfType<PlayPassRewardItemUI>()];
        items.ForEach(row => row.UpdateSiblingIndex());
        Occlusion.Init();
        // Comes after the rows have taken their sibling indexes, so that the selector does not
        // hold a place among them.
        Selector.MoveToLastSibling();

        // The screen is built hidden, and hidden objects are not laid out by themselves.
        Layout.Settle(Content);
        SetSelectorPosition(gameEvent.LastSeenGoalIndex);

        async Task<PlayPassRewardItemUI?> CreateRow(GameEventGoal goal, int index)
        {
            var row = await factory.CreateNewRewardItemUI(Content);
            // Premium rewards are matched to goals by index.
            row?.Setup(factory, gameEvent, goal, gameEvent.GetPremiumReward(index));
            return row;
        }
    }

    /// <summary>
    /// Needs an index that has a row, unlike Row, which gives null for any other.
    /// </summary>
    private Task ScrollToRow(int goalIndex, float seconds, CancellationToken token) =>
        ScrollRect.ScrollToAnimated(items[goalIndex].RectTransform, token, horizontal: false, vertical: true, seconds);

    private async Task MoveSelector(int goalIndex)
    {
        // Gives the layout a frame to place the rows before a position is read. Only the height is
        // taken over, so the selector keeps its horizontal place.
        await Wait.NextFrame(Lifetime);
        if (Row(goalIndex) is { } row)
        {
            Selector.WorldPosition = Selector.WorldPosition with { Y = row.WorldPosition.Y };
        }
    }

    private async Task RefreshOcclusion()
    {
        await Wait.NextFrame(Lifetime);
        Occlusion.SetDirty();
    }
}
