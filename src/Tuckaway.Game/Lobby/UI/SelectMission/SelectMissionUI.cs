/*
 * Fills the mission selection at run time. Once the first frame comes, Build asks the factory for
 * a page and a toggle for each location tag, waits for the toggles, arranges the scroller and
 * opens the page of the player's current tag. After that a toggle turned on moves the scroller,
 * and a page change scrolls the strip to the matching toggle. The toggles and groupNames lists
 * grow together, and their index doubles as the page number. Construct has to run before the first
 * frame, since Build reads what it stores.
 */
namespace Tuckaway.Game.Lobby.UI.SelectMission;

/// <summary>The mission selection: a page for each location tag, under a strip of toggles that names them.</summary>
public sealed class SelectMissionUI : Component, IInjectable
{
    private const float TogglePadding = 84;

    private readonly List<Toggle> toggles = [];
    private readonly List<string> groupNames = [];
    private LocationsDataBase locations = null!;
    private MissionSelector missionSelector = null!;
    private SelectMissionUIFactory factory = null!;

    public required SnapScroller ScrollSnap { get; init; }

    /// <summary>Takes over the sideways drags that start on a page.</summary>
    public required ScrollView ContentScroll { get; init; }

    public required ToggleGroup PaginationToggleGroup { get; init; }

    public required ScrollView PaginationScroll { get; init; }

    public required SceneObject CollectionContent { get; init; }

    public void Construct(GlobalDataContainer globalData, MissionSelector missionSelector, SelectMissionUIFactory factory)
    {
        locations = globalData.Locations;
        this.missionSelector = missionSelector;
        this.factory = factory;
    }

    protected override void OnCreated() => ScrollSnap.PageChanged += HandleOnPageChanged;

    protected override void OnFirstFrame() => Build().Forget();

    // The catalog delivers in the order of asking, so a page and its toggle get the same index.
    private async Task Build()
    {
        List<Task> arrivingToggles = [];
        foreach (var tag in locations.LocationTags)
        {
            InstantiateNewCollection(tag).Forget();
            arrivingToggles.Add(InstantiateNewToggle(tag.TagName));
        }

        // Waiting for the toggles alone is enough: each page was asked for before its toggle, so
        // it has come by then.
        await Task.WhenAll(arrivingToggles);
        // The component may be destroyed during the wait; this stops before the scroller is
        // touched.
        Lifetime.ThrowIfCancellationRequested();

        ScrollSnap.Arrange();
        PaginationToggleGroup.Select(ScrollSnap.CurrentPage);
        // IndexOf gives -1 for a tag that has no toggle, and the scroller then stays where it is.
        if (groupNames.IndexOf(missionSelector.CurrentLocationTagName) is >= 0 and var startingPage)
        {
            ScrollSnap.StartAtPage(startingPage);
        }
    }

    private async Task InstantiateNewCollection(LocationTagData tag)
    {
        if (await factory.InstantiateNewSelectMissionPage(tag, CollectionContent, ContentScroll) is { IsDestroyed: false } page)
        {
            ScrollSnap.AddPage(page.Object);
        }
    }

    private async Task InstantiateNewToggle(string name)
    {
        if (await factory.InstantiatePaginationToggle(PaginationScroll.Content) is not { IsDestroyed: false } toggle)
        {
            return;
        }

        var index = toggles.Count;
        toggles.Add(toggle);
        groupNames.Add(name);

        var label = toggle.Object.GetInTree<Label>()[0];
        label.Text = name;
        // The layout has to settle on the new text first, or the width read next would be the old
        // one. A label 200 wide gives a toggle of 284.
        Layout.Settle(label.Object);
        toggle.Object.Resize(toggle.Object.Size with { X = label.Object.Size.X + TogglePadding });

        PaginationToggleGroup.Register(toggle);
        toggle.ValueChanged += on => HandleToggled(on, index);
    }

    private void HandleOnPageChanged(int pageIndex)
    {
        // Pages can arrive before their toggles, so a change to a page without one yet is ignored.
        if (pageIndex < toggles.Count)
        {
            PaginationScroll.ScrollTo(toggles[pageIndex].Object, Lifetime);
        }
    }

    private void HandleToggled(bool on, int index)
    {
        if (on && index != ScrollSnap.CurrentPage)
        {
            ScrollSnap.GoToPage(index);
        }
    }
}
