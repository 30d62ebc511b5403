namespace Tuckaway.Game.Gameplay.UI.ObjectsPanel;

/// <summary>The strip of cells that shows the objects of a classic level: those to find first, the found ones last.</summary>
public sealed partial class HiddenObjectsPanelUI : Component, IUiElement, IInjectable, IResettableUi
{
    private const int LeadingChildren = 2;

    private readonly List<HiddenObjectItemUI> itemsUI = [];
    private readonly CancellationSlot level = new();
    private HiddenObjectGameplay gameplay = null!;
    private HiddenObjectsUIFactory factory = null!;
    private IDisposable? onLevelPrepared;
    private IDisposable? onClicked;
    private Vector2 initialScrollViewportAnchoredPosition;
    private Vector2 initialScrollViewportSizeDelta;

    public enum HiddenObjectsPanelId
    {
        None = 0,

        /// <summary>The panel that found objects fly to.</summary>
        Main = 1,
    }

    public HiddenObjectsPanelId PanelId { get; init; }

    /// <summary>The badge's own cell, which stands beside the scrolling area.</summary>
    public HiddenObjectItemUI? BadgeUi { get; init; }

    /// <summary>The parent of the cells. Its first two children are the template's own and keep their places.</summary>
    public required SceneObject ContentTransform { get; init; }

    /// <summary>Inactive, in the content; a copy holds the place that a found cell leaves.</summary>
    public required SceneObject EmptyCellTemplate { get; init; }

    /// <summary>The scrolling area, authored with room for the badge's cell on its left.</summary>
    public SceneObject? ScrollableViewPortRect { get; init; }

    /// <summary>Keeps the cells from sliding under the badge's cell.</summary>
    public required Mask Mask2D { get; init; }

    public FakeBadgeItemUI? FakeBadgeItemUI { get; init; }

    /// <summary>Seconds in which a gap closes, after a pause twice as long.</summary>
    public float ResizeEmptyCellRectTime { get; init; } = 0.5f;

    public bool IsLeftSideAlignmentOnComplete { get; init; }

    /// <summary>Cells wait for their object to land before they show it as found.</summary>
    public bool IsAnimatedMovement { get; init; } = true;

    public required ScrollView ScrollRect { get; init; }

    public void Construct(
        UIInjector uiInjector,
        HiddenObjectGameplay gameplay,
        HiddenObjectsUIFactory factory,
        AsynchronousOperationsBatchesManager batchesManager,
        ISubscriber<LevelPreparedMessage> preparedLevels,
        ISubscriber<HiddenObjectClickedMessage> clicks)
    {
        this.gameplay = gameplay;
        this.factory = factory;
        var token = level.Restart(gameplay.Lifetime);
        onLevelPrepared ??= Own(preparedLevels.Subscribe(_ => OrderCells(level.Token).Forget()));
        if (PanelId == HiddenObjectsPanelId.Main)
        {
            onClicked ??= Own(clicks.Subscribe(ScrollToTappedCell));
        }

        if (gameplay.LevelPrepared)
        {
            OrderCellsAfterLoad(batchesManager, token).Forget();
        }

        uiInjector.RegisterWhileAlive(this);
        itemsUI.Clear();

        // The badge's cell outlives its level, and may still be in the middle of that level's landing.
        BadgeUi?.SetVisible(false);
    }

    /// <summary>Makes the object's cell, or links the badge's.</summary>
    public void CreateNewUI(string id, Sprite icon)
    {
        if (!gameplay.HiddenObjectStates.TryGetValue(id, out var state))
        {
            return;
        }

        if (!state.IsBadge)
        {
            CreateCell(state, icon, level.Token).Forget();
        }
        else if (BadgeUi is not null)
        {
            BadgeUi.IsAnimatedMovement = true;
            BadgeUi.LinkState(state, icon: null, this);
            BadgeUi.OnMoveStarted -= HandleBadgeMove;
            BadgeUi.OnMoveStarted += HandleBadgeMove;
        }
    }

    public HiddenObjectItemUI? GetItem(string id) => BadgeUi?.ID == id ? BadgeUi : itemsUI.Find(cell => cell.ID == id);

    /// <summary>The cell that the strip shows first; none while there are no cells.</summary>
    public HiddenObjectItemUI? GetFirstItem() => itemsUI.MinBy(cell => cell.Object.SiblingIndex);

    /// <summary>The cell factory is shared, so this releases the cells of every panel.</summary>
    public void ResetUI()
    {
        level.Cancel();
        factory.ReleaseInstances();
        itemsUI.Clear();
        UpdateBadgeStateInstant();
    }

    protected override void OnCreated()
    {
        Own(level);
        if (ScrollableViewPortRect is { } area)
        {
            initialScrollViewportAnchoredPosition = area.AnchoredPosition;
            initialScrollViewportSizeDelta = area.SizeDelta;
        }
    }

    private async Task CreateCell(HiddenObjectState state, Sprite icon, CancellationToken token)
    {
        var cell = await factory.CreateUIForHiddenObjectItemPanel(
            ContentTransform, state, icon, this, IsLeftSideAlignmentOnComplete, IsAnimatedMovement);
        if (cell is null || token.IsCancellationRequested)
        {
            return;
        }

        if (IsAnimatedMovement)
        {
            cell.OnMoveStarted += HandleCellMove;
        }

        itemsUI.Add(cell);
    }

    private async Task OrderCellsAfterLoad(AsynchronousOperationsBatchesManager batchesManager, CancellationToken token)
    {
        await batchesManager.WaitToCompleteBatch(AsynchronousBatchKey.LoadResourcesOperation, token);
        await Wait.NextFrame(token);
        await OrderCells(token);
    }

    private async Task OrderCells(CancellationToken token)
    {
        // The pause popup's panel is there on coloring levels too, which never make a cell.
        if (gameplay.CurrentGameplayType == GameplayType.coloring)
        {
            return;
        }

        await Wait.Until(() => itemsUI.Count >= gameplay.TotalHiddenObjects, token);

        var position = LeadingChildren;
        foreach (var pair in gameplay.FixedIconsOrder.Order)
        {
            var cell = itemsUI.Find(cell => cell.ID == pair.Id);
            if (cell is not { Found: true })
            {
                cell?.Object.SiblingIndex = position;
                position++;
            }
        }

        foreach (var cell in itemsUI.Where(cell => cell.Found))
        {
            cell.Object.MoveToLastSibling();
        }

        FakeBadgeItemUI?.Object.MoveToLastSibling();
        UpdateBadgeStateInstant();
        ScrollRect.HorizontalPosition = 0;
    }

    private void UpdateBadgeStateInstant()
    {
        if (BadgeUi is null || FakeBadgeItemUI is null)
        {
            return;
        }

        var showBadge = gameplay.HasBadgeOnLevel && !gameplay.BadgeCollected;
        BadgeUi.SetVisible(showBadge);
        FakeBadgeItemUI.Object.Active = gameplay.HasBadgeOnLevel && gameplay.BadgeCollected;
        if (gameplay.BadgeCollected)
        {
            FakeBadgeItemUI.SetFoundItems(gameplay.HiddenObjectsFound);
        }

        WidenViewport(showBadge ? 0 : 1);
        Mask2D.Enabled = showBadge;
    }

    /// <summary>At 0 the scrolling area is as authored; at 1 it also covers the place of the badge's cell.</summary>
    private void WidenViewport(float share)
    {
        var gained = new Vector2(initialScrollViewportAnchoredPosition.X * share, 0);
        ScrollableViewPortRect?.AnchoredPosition = initialScrollViewportAnchoredPosition - gained;
        ScrollableViewPortRect?.SizeDelta = initialScrollViewportSizeDelta + gained;
    }
}
