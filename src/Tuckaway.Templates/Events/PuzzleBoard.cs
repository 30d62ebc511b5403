/*
 * Builds the puzzle picture with a grid of jigsaw pieces over it, framed by two rims. Create makes
 * the blocks first, hangs them on the painting, and also returns them through its out parameter.
 * The shared Cut decides the grid, the shapes of the pieces and the size of the board, so these
 * stay in step.
 */
using Tuckaway.Art.Interface;

namespace Tuckaway.Templates.Events;

/// <summary>The puzzle picture in its frame, under one jigsaw piece for each puzzle.</summary>
internal static class PuzzleBoard
{
    private const float Frame = 22;

    private static readonly Jigsaw Cut = new(Columns: 3, Rows: 4, Side: 228);
    private static readonly Sprite Painting = Sprites.Backdrop(Backdrops.DrawPuzzle);

    public static SceneObject Create(out IReadOnlyList<PuzzleBlockUI> blocks)
    {
        // Index 7 gives column 1 and row 2, counted row by row from the top left. The query is run
        // into a list here since the blocks are read again below; a lazy one would build new
        // blocks at each reading.
        blocks = [.. Enumerable.Range(0, Cut.Columns * Cut.Rows).Select(index => Block(index % Cut.Columns, index / Cut.Columns))];
        return Node("Board",
                Node("Painting", blocks.Select(block => block.Object)).Filling(Frame).With(new Image { Sprite = Painting }),
                Rim(Colors.Ink, inset: 0, width: Frame + 4),
                Rim(Colors.Wood, inset: 5, width: Frame - 7))
            .Sized(Cut.Size.X + (2 * Frame), Cut.Size.Y + (2 * Frame));
    }

    /// <summary>
    /// The ink rim covers 0 to 26 and the wood 5 to 20 from the board's edge, so ink shows on both
    /// sides of the wood and hides the painting's edge at 22. Taking the inset off the radius keeps
    /// the corners parallel.
    /// </summary>
    private static SceneObject Rim(Color color, float inset, float width) =>
        Surface(new Plate(Color.Clear, 44 - inset) { Edge = width, EdgeColor = color }).Filling(inset);

    private static PuzzleBlockUI Block(int column, int row)
    {
        var locked = Cut.Piece(column, row, (column + row) % 2 == 0 ? Colors.Teal : Colors.Teal.Lighter(0.14f));
        // The piece's sprite is 228 + 2 * 54.72 = 337.44 wide, so the image is let out by Reach on
        // each side; its knobs then lie over the neighbours while the blocks stay 228 apart. y
        // counts upwards, hence the minus before row.
        Node("Block",
                Node("Piece").Filling(-Cut.Reach).With(new Image { Sprite = locked }, out var background),
                Picture(Icon.Lock, 84, out var padlock),
                Node("InProgress",
                        Picture(Icon.Clover, 80).CenteredOn(Anchor.Center, y: 28),
                        Text("", TextStyles.Chunky(44), out var counter).CenteredOn(Anchor.Center, y: -36))
                    .As(out var mark))
            .Sized(Cut.Side)
            .At(Anchor.TopLeft, column * Cut.Side, -row * Cut.Side)
            .With(new CanvasGroup(), out var group)
            .With(
                new PuzzleBlockUI
                {
                    ScaleLockAnimationCurve = Motions.Vanish,
                    ScaleProgressAnimationCurve = Motions.Appear,
                    HideLockTimer = 0.4f,
                    BetweenInProgressDelay = 0.1f,
                    UnhideCurrentProgressTimer = 0.4f,
                    HideTextTimer = 0.3f,
                    BetweenDelay = 0.1f,
                    HideCanvasGroupTimer = 0.6f,
                    CanvasGroup = group,
                    UnlockingSprite = Cut.Piece(column, row, Colors.Butter),
                    LockedBackgroundSprite = locked,
                    Background = background,
                    LockIcon = padlock,
                    CurrentProgressText = counter,
                    InProgressIconSceneObject = mark,
                },
                out var block);
        return block;
    }
}
