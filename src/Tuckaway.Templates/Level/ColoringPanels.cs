namespace Tuckaway.Templates.Level;

/// <summary>The two panels that show what a coloring level hides, and how many of them are found.</summary>
public static class ColoringPanels
{
    private const float IconSize = 150;
    private const float Spacing = HiddenObjectsPanelUI.CellSpacing;
    private const float CountWidth = 260;
    private static readonly float Inset = ObjectsPanels.Tray.Edge + Spacing;

    /// <summary>The kind in a cell and the count in a well, on the classic strip's tray: both kinds of level wear one HUD.</summary>
    public static SceneObject ForHud() =>
        Node("Coloring",
                DropShadow(drop: 8),
                Surface(ObjectsPanels.Tray).OutOfLayout(),
                ObjectCell.Showing(out var icon),
                ObjectsPanels.Divider(),
                Surface(Plate.Well, BoxedText("", TextStyles.Inked(72), out var amount).Filling(new Edges(14, 6, 14, 0)))
                    .Sized(CountWidth, ObjectCell.Size))
            .Sized(0, ObjectsPanels.TrayHeight)
            .CatchingPointers()
            .As(out var panel)
            .With(new StackLayout
            {
                Axis = Axis.Horizontal,
                Spacing = Spacing,
                Padding = new Edges(Left: Inset, Right: Inset, Bottom: ObjectsPanels.Tray.Lip),
                FitsContent = true,
            })
            .With(new CollectedItemsAmountUI { Amount = amount })
            .With(new ColoredLevelUIPanel { Icon = icon, GroupTransform = panel });

    /// <summary>Shown on coloring levels only. The pause popup must hold it on all levels: set-up waits for a second panel.</summary>
    public static SceneObject ForPause(float width) =>
        Surface(Plate.Well, Tally())
            .Sized(width, IconSize + 60)
            .With(new ShownOnGameplayType { GameplayType = GameplayType.coloring });

    private static SceneObject Tally() =>
        Row(spacing: 26, height: IconSize,
                Picture(sprite: null, IconSize, out var icon).Hidden(),
                BoxedText("", TextStyles.Inked(76), out var amount).Sized(250, IconSize))
            .As(out var row)
            .With(new CollectedItemsAmountUI { Amount = amount })
            .With(new ColoredLevelUIPanel { Icon = icon, GroupTransform = row });
}
