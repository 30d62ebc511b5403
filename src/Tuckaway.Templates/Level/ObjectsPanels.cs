namespace Tuckaway.Templates.Level;

/// <summary>The two panels that list a classic level's objects: the HUD's strip and the pause popup's grid.</summary>
public static class ObjectsPanels
{
    public const float TrayHeight = 216;

    private const float Spacing = HiddenObjectsPanelUI.CellSpacing;
    private const float DividerWidth = 6;
    private const int GridColumns = 5;
    private const int GridRows = HiddenObjectGameplay.ACTIVE_OBJECTS_AMOUNT / GridColumns;

    public static Plate Tray { get; } = Plate.Panel with { Radius = 44, Edge = 7, Lip = 12 };

    /// <summary>The scrolling strip that found objects fly to.</summary>
    public static SceneObject Strip() =>
        Node("Objects",
                DropShadow(drop: 8),
                Surface(Tray).CatchingPointers(),
                Node("Inside",
                        Node("Scrolling area",
                                Divider().At(Anchor.Left, -DividerWidth),
                                Node("Viewport", StripContent(out var gap, out var badgeRest).As(out var content))
                                    .Filling()
                                    .With(new Mask(), out var mask))
                            .FillingFrom(ObjectCell.Size + (2 * Spacing))
                            .As(out var area),
                        ObjectCell.Badge(out var badge).CenteredOn(Anchor.Left, Spacing + (ObjectCell.Size / 2)))
                    .Filling(new Edges(Left: Tray.Edge, Right: Tray.Edge, Bottom: Tray.Lip))
                    .With(new Mask()))
            .With(new ScrollView { Content = content, Viewport = mask.Object, Horizontal = true }, out var scroll)
            .With(new HiddenObjectsPanelUI
            {
                PanelId = HiddenObjectsPanelUI.HiddenObjectsPanelId.Main,
                BadgeUi = badge,
                FakeBadgeItemUI = badgeRest,
                ContentTransform = content,
                EmptyCellTemplate = gap,
                ScrollableViewPortRect = area,
                Mask2D = mask,
                ScrollRect = scroll,
                ResizeEmptyCellRectTime = 0.22f,
            });

    /// <summary>
    /// Every object at a glance, shown on classic levels only. The pause popup must hold it on all levels: set-up waits for a
    /// second panel, and only a panel in a popup is reset between levels, which is what releases the old cells.
    /// </summary>
    public static SceneObject Grid(float width)
    {
        var natural = (new Vector2(GridColumns, GridRows) * (ObjectCell.Size + Spacing)) + new Vector2(Spacing);
        var content = Content(out var gap)
            .Sized(natural.X, natural.Y)
            .At(Anchor.TopLeft)
            .With(new GridLayout
            {
                Columns = GridColumns,
                CellSize = new Vector2(ObjectCell.Size),
                Spacing = new Vector2(Spacing),
                Padding = Edges.All(Spacing),
            });
        var viewport = Node("Viewport", content).Sized(natural.X, natural.Y).With(new Mask(), out var mask);
        viewport.Scale = width / natural.X;

        return Surface(Plate.Well, viewport)
            .Sized(width, natural.Y * viewport.Scale)
            .With(new ScrollView { Content = content, Viewport = viewport }, out var scroll)
            .With(new ShownOnGameplayType { GameplayType = GameplayType.classic })
            .With(new HiddenObjectsPanelUI
            {
                ContentTransform = content,
                EmptyCellTemplate = gap,
                Mask2D = mask,
                ScrollRect = scroll,
                IsAnimatedMovement = false,
            });
    }

    private static SceneObject StripContent(out SceneObject gap, out FakeBadgeItemUI badgeRest) =>
        Content(out gap)
            .Holding(ObjectCell.BadgeRest(out badgeRest))
            .AlongLeft(0)
            .With(new StackLayout
            {
                Axis = Axis.Horizontal,
                Spacing = Spacing,
                Padding = new Edges(Left: Spacing, Right: Spacing),
                FitsContent = true,
            });

    /// <summary>
    /// The line between the badge's cell and the others. The strip's stands just outside the scrolling area, so that it leaves
    /// the tray when the area takes over the badge's place.
    /// </summary>
    public static SceneObject Divider() => Surface(Plate.Flat(Colors.Wood, DividerWidth / 2)).Sized(DividerWidth, ObjectCell.Size + 16);

    /// <summary>A panel puts its first cell in third place, so the content starts with two children that take no room.</summary>
    private static SceneObject Content(out SceneObject gap) =>
        Node("Content", Node("Start").Hidden(), Node("Gap").Sized(ObjectCell.Size).Hidden().As(out gap));

    /// <summary>Hung by its left edge, which the panel moves when it takes over the badge's place.</summary>
    private static SceneObject FillingFrom(this SceneObject node, float left)
    {
        node.Filling(new Edges(Left: left));
        node.Pivot = Anchor.Left;
        node.AnchoredPosition = new Vector2(left, 0);
        return node;
    }
}
