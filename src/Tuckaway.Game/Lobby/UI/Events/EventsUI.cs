/*
 * Builds the strip once, on the first frame, so an event that finishes later keeps its page. For
 * each event CreateCard adds a page and CreateToggle a dot with the same number, which scrolls to
 * that page when it is turned on. The first dot is selected after all of them are registered.
 */
namespace Tuckaway.Game.Lobby.UI.Events;

/// <summary>The lobby's strip of game events: a page with a card, and a dot below it, for each that is not finished.</summary>
public sealed class EventsUI : Component, IInjectable
{
    private GameEventsManager eventsManager = null!;

    public required SnapScroller HorizontalScrollSnap { get; init; }

    public required Toggle ToggleTemplate { get; init; }

    public required ToggleGroup ToggleGroup { get; init; }

    public required SceneObject EventsPaginatorTransform { get; init; }

    public required SceneObject ContentTransform { get; init; }

    public required Occlusion Occlusion { get; init; }

    public void Construct(GameEventsManager eventsManager) => this.eventsManager = eventsManager;

    protected override void OnFirstFrame()
    {
        // Numbered after the filter, so pages have no gaps: if the second of three events is
        // finished, the others become pages 0 and 1.
        foreach (var (page, gameEvent) in eventsManager.GameEvents.Where(gameEvent => !gameEvent.EventFinished).Index())
        {
            TakeHeightOf(CreateCard(gameEvent)).Forget();
            CreateToggle(page);
        }

        Occlusion.Init();
        ToggleGroup.Select(0);
    }

    private EventItemUI CreateCard(GameEvent gameEvent)
    {
        var onTablet = UIFactoryAdaptor.CurrentUIType == DeviceUIType.Tablet;
        var page = App.Catalog.Instantiate(onTablet ? gameEvent.Data.UiTemplateTablet : gameEvent.Data.UiTemplate);
        page.SetParent(ContentTransform);
        HorizontalScrollSnap.AddPage(page);

        // Each template must carry an EventItemUI on its root object.
        var card = page.Get<EventItemUI>()!;
        card.Setup(gameEvent);
        return card;
    }

    private void CreateToggle(int page)
    {
        var toggle = ToggleTemplate.Object.Copy(EventsPaginatorTransform).Get<Toggle>()!;
        ToggleGroup.Register(toggle);
        toggle.ValueChanged += on =>
        {
            // A dot that goes off, or whose page is already current, starts no scroll.
            if (on && page != HorizontalScrollSnap.CurrentPage)
            {
                HorizontalScrollSnap.GoToPage(page);
            }
        };
    }

    private async Task TakeHeightOf(EventItemUI card)
    {
        // Waits a frame so that the layout can size the card. Every card writes the same strip
        // height, so the last one to resume decides it.
        await Wait.NextFrame(Lifetime);
        HorizontalScrollSnap.Object.SizeDelta = new Vector2(0, card.BackgroundRectTransform.Size.Y);
    }
}
