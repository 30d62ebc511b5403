namespace Tuckaway.Templates.Level;

/// <summary>The two panels that show what a coloring level hides, and how many of them are found.</summary>
public static class ColoringPanels
{
    private const float IconSize = 150;

    public static SceneObject ForHud() =>
        Node("Coloring", DropShadow(drop: 8), Surface(ObjectsPanels.Tray), Tally().At(Anchor.Center, y: 6))
            .Sized(500, ObjectsPanels.TrayHeight)
            .CatchingPointers();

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
