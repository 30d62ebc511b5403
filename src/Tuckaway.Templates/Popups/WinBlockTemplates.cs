/*
 * Builds the two cards of the win screen, for the play pass and for the clover hunt. Stars and
 * Badge both go through Card, which supplies the background, the emblem, the description and the
 * alert, and add their own bar, prize and tag as content. The finished component goes back to the
 * caller through block, next to the object that it sits on. Positions derive from the constants
 * and the card's width, so a card can be made wider without touching its parts.
 */
namespace Tuckaway.Templates.Popups;

/// <summary>The win screen's two cards, which show what the level did for the play pass and for the clover hunt.</summary>
public static class WinBlockTemplates
{
    private const float CardHeight = 224;
    private const float TagHeight = 66;
    private const float TagWidth = 290;
    private const float Margin = 24;
    private const float EmblemSide = 150;
    private const float PrizeSide = 124;
    /// <summary>
    /// Where the description and the bar begin: 150 for the emblem plus a margin of 24 on both
    /// sides of it, 198 in all.
    /// </summary>
    private const float TextLeft = EmblemSide + (2 * Margin);

    /// <summary>
    /// The button is put on the whole block, not on the coloured card, so the strip above the card
    /// with the upper half of the timer answers taps too. The component gets that button, and also
    /// the prize's picture, which can therefore be changed from the gift.
    /// </summary>
    public static SceneObject Stars(float width, out WinPopupStarsUI block) =>
        Card(width, Colors.Butter, Icon.Star, out var description, out var alert,
                Progress(width, Colors.Gold, out var bar, out var count),
                Prize(Icon.Gift, out var reward),
                Bars.TimerPill(TagWidth, TagHeight, out var timer).OnTopEdge())
            .Clickable(new Button(), out var button)
            .With(
                new WinPopupStarsUI
                {
                    DescriptionText = description,
                    ProgressText = count,
                    StarsOverlayButton = button,
                    RewardIcon = reward,
                    Timer = timer,
                    Notificator = alert,
                    CurrentGoalProgressBar = bar,
                },
                out block);

    /// <summary>
    /// Unlike Stars, this hands its component no button and no prize: the puzzle piece stays as it
    /// is, and its out value is dropped. The tag shows a state and a tick where the other card has
    /// a timer.
    /// </summary>
    public static SceneObject Badge(float width, out WinPopupBadgeUI block) =>
        Card(width, Colors.Mint, Icon.Clover, out var description, out var alert,
                Progress(width, Colors.Green, out var bar, out var count),
                Prize(Icon.PuzzlePiece, out _),
                StateTag(out var state, out var found).OnTopEdge())
            .Clicking()
            .With(
                new WinPopupBadgeUI
                {
                    DescriptionText = description,
                    StateText = state,
                    PuzzleProgressBar = bar,
                    ProgressText = count,
                    FoundIcon = found,
                    Notificator = alert,
                },
                out block);

    /// <summary>The block is taller than its card, so that the tag over the card's edge has room and takes taps too.</summary>
    private static SceneObject Card(
        float width,
        Color color,
        Icon emblem,
        out Label description,
        out SceneObject alert,
        params IEnumerable<SceneObject> content) =>
        Node("Block",
                Surface(Plate.Card with { Fill = color },
                        Picture(emblem, EmblemSide).At(Anchor.Left, Margin, 4),
                        BoxedText("", TextStyles.Inked(48), out description, TextAlign.Left)
                            .Sized(width - TextLeft - PrizeSide - Margin, 60)
                            .At(Anchor.Left, TextLeft, 36))
                    .Holding(content)
                    .Holding(AlertDot().CenteredOn(Anchor.TopRight, -16, -6).Hidden().As(out alert))
                    .AlongBottom(CardHeight))
            .Sized(width, CardHeight + (TagHeight / 2));

    /// <summary>
    /// The tick is 96 units in a tag 66 high, and its centre is 24 in from the left end, so it juts
    /// out 24 units there and stands above the tag as well.
    /// </summary>
    private static SceneObject StateTag(out Label state, out Image foundMark) =>
        Surface(new Plate(Colors.Cream, (TagHeight / 2) - 6) { Lip = 7 },
                BoxedText("", TextStyles.Inked(36), out state).Filling(new Edges(Left: 20, Right: 20, Bottom: 6)),
                Picture(Icon.Check, 96, out foundMark).CenteredOn(Anchor.Left, 24, 8))
            .Sized(TagWidth, TagHeight);

    /// <summary>
    /// Expects the card as its parent, since it centres the tag on the parent's top edge. The
    /// offset is -70 - 290 / 2 = -215, which leaves 70 units between the tag's right end and the
    /// card's. Half of the tag's 66 units rise above the card, and these are the 33 that Card adds
    /// to the block's height.
    /// </summary>
    private static SceneObject OnTopEdge(this SceneObject tag) => tag.CenteredOn(Anchor.TopRight, -70 - (TagWidth / 2));

    /// <summary>
    /// For a card 900 wide the bar is 900 - 198 - 124 - 48 = 530 long and ends 24 units before the
    /// prize. The description above it is 554 wide and runs right up to the prize. The offsets of
    /// -38 and 36 put the two on either side of the card's middle, with 12 units between them.
    /// </summary>
    private static SceneObject Progress(float cardWidth, Color color, out RectSizeProgressBar bar, out Label count) =>
        Bars.Bar(color, cardWidth - TextLeft - PrizeSide - (2 * Margin), 64, out bar, out count).At(Anchor.Left, TextLeft, -38);

    private static SceneObject Prize(Icon icon, out Image picture) =>
        Picture(icon, PrizeSide, out picture).At(Anchor.Right, -Margin, -10);
}
