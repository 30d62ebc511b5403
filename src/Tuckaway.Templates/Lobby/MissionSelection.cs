/*
 * Builds the mission browser in pieces: Create makes the shelf and an empty pager, Page makes one
 * scrolling grid, and Tag makes one toggle for the shelf. Pages and tags are templates of their
 * own, and SelectMissionUI on the root receives the containers for them. The pager's SnapScroller
 * shares the shelf's ToggleGroup as its pagination, which ties the tags to the pages. A page holds
 * no tiles, just the key of the tile's template.
 */
namespace Tuckaway.Templates.Lobby;

/// <summary>A shelf of tags, and under it their pages of tiles.</summary>
internal static class MissionSelection
{
    private const float ShelfHeight = 124;
    private const float TagHeight = 84;

    // Tiles slide away behind the shelf's lower edge.
    private const float Tuck = 6;

    /// <summary>Calms the backdrop where only slivers of it show between the tiles.</summary>
    private static readonly Color Haze = Color.Lerp(Colors.Teal, Colors.Blue, 0.5f).WithAlpha(0.6f);

    /// <summary>
    /// The shelf comes after the pager so that it covers the pager's top 6 units; the pager begins
    /// at 124 - 6 = 118. The order inside the SelectMissionUI initializer matters as well:
    /// ScrollSnap adds the SnapScroller to the pager, and ContentScroll then looks the same one up
    /// with Get. Swapped, Get would run before the scroller had been added.
    /// </summary>
    public static SceneObject Create() =>
        Node("Missions",
                Node("Pager", Node("Pages").At(Anchor.TopLeft).As(out var pages))
                    .Filling(new Edges(Top: ShelfHeight - Tuck))
                    .With(new Image { Color = Haze })
                    .As(out var pager),
                Shelf(out var shelf, out var tags).AlongTop(ShelfHeight))
            .With(new SelectMissionUI
            {
                ScrollSnap = pager.Add(new SnapScroller { Viewport = pager, Content = pages, Pagination = tags }),
                ContentScroll = pager.Get<SnapScroller>()!,
                PaginationToggleGroup = tags,
                PaginationScroll = shelf,
                CollectionContent = pages,
            });

    /// <summary>
    /// The page is its own viewport and mask, and the grid's object is the content that moves
    /// inside it. The grid, the scroll view and the drag hand-over are also given to
    /// SelectMissionGroupUI, so they must be the very ones on these nodes. ResponsiveGridLayout
    /// measures against the page rather than against the scrolled content.
    /// </summary>
    public static SceneObject Page(string tileKey, int columns, float margin) =>
        Node("Page",
                Node("Tiles")
                    .AlongTop(0)
                    .With(new GridLayout { Columns = columns, Padding = new Edges(margin, 20, margin) }, out var grid)
                    .With(new Occlusion(), out var occlusion))
            .CatchingPointers()
            .With(new Mask())
            .With(new DragHandOver(), out var handOver)
            .As(out var page)
            .With(new ScrollView { Viewport = page, Content = grid.Object, Vertical = true }, out var scroll)
            .With(new ResponsiveGridLayout { LayoutGroup = grid, ParentRect = page }, out var squares)
            .With(new SelectMissionGroupUI
            {
                ConflictManager = handOver,
                ScrollRect = scroll,
                Occlusion = occlusion,
                ContentTransform = grid.Object,
                LocationUIItemAsset = tileKey,
                LayoutGroup = grid,
                ResponsiveGridLayout = squares,
            });

    /// <summary>
    /// The lit plate lies over the well and under the name, so the name stays readable in both
    /// states, and ToggleColoredText swaps its colour to suit. The width of 0 and the empty name
    /// are starting values that this method does not settle.
    /// </summary>
    public static SceneObject Tag() =>
        Node("Tag",
                Surface(Plate.Well with { Recess = 5 }),
                Surface(new Plate(Colors.Blue, 32) { Edge = 5, Lip = 8, Gloss = 5 }).As(out var lit),
                Text("", TextStyles.Inked(40), out var name).CenteredOn(Anchor.Center, y: 2))
            .Sized(0, TagHeight)
            .CatchingPointers()
            .With(new Toggle { OnMark = lit }, out var toggle)
            .With(new SoundUIPointerClickHandler())
            .With(new ToggleColoredText { Toggle = toggle, Text = name, IsOnColor = Colors.White, IsOffColor = Colors.SoftInk });

    private static SceneObject Shelf(out ScrollView scroll, out ToggleGroup tags)
    {
        // Kept in a variable because the scroll view below needs row.Object as its content, which
        // is read after With has put the layout on the Tags node.
        var row = new StackLayout
        {
            Axis = Axis.Horizontal,
            Spacing = 12,
            Padding = new Edges(Left: 16, Right: 16, Bottom: 8),
            FitsContent = true,
            FillsParent = true,
        };
        // The cream plate runs 20 units past both sides, which puts its rounded ends outside the
        // shelf.
        return Node("Shelf",
                Surface(new Plate(Colors.Cream, 8) { Lip = 8 }).Filling(new Edges(Left: -20, Right: -20)),
                Node("Tags").AlongLeft(0).With(row).With(new ToggleGroup(), out tags),
                ShadeBelow())
            .CatchingPointers()
            .As(out var shelf)
            .With(new ScrollView { Viewport = shelf, Content = row.Object, Horizontal = true }, out scroll);
    }
}
