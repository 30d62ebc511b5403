/*
 * Builds the daily reward popup as a tree of nodes and connects its parts to the component that
 * runs it. Create lays out the sum, an empty grid, a timer and a button, catching each part in an
 * out variable for PlayPassDailyRewardUI. Day builds one cell, kept under a hidden node as the
 * template for the grid's days.
 */
namespace Tuckaway.Templates.Events;

/// <summary>The calendar of daily rewards, with the sum that is due and the button that claims it.</summary>
internal static class DailyRewardPopup
{
    private const float Width = 1000;
    /// <summary>
    /// The panel's width less the padding on both sides. The seven columns take 7 * 116 + 6 * 10 =
    /// 872 of it, so a wider cell or gap has to be checked against this.
    /// </summary>
    private const float Inside = Width - (2 * Padding);
    /// <summary>
    /// Shared by the cell's base, reward and check mark plates, so that their corners match.
    /// </summary>
    private const float DayRadius = 26;

    public static SceneObject Create() =>
        Popup(Layer.DailyReward, out var fade,
                TitledPanel(Width, "Daily Reward", out _,
                    Node("Due",
                            Surface(Plate.Well),
                            Row(24, 240,
                                Picture(Icon.CoinChest, 220),
                                Text("", TextStyles.Chunky(120) with { Color = Colors.Gold }, out var due)))
                        .Sized(Inside, 260),
                    Node("Days")
                        .Sized(Inside, 0)
                        .With(new GridLayout { Columns = 7, CellSize = new Vector2(116, 160), Spacing = new Vector2(10, 16) })
                        .As(out var days),
                    Row(20, 76, Text("Ends in", TextStyles.Body), TimerPill(320, 76, out var timer)),
                    TextButton("Claim", ButtonStyle.Primary, out var claim)),
                Node("Originals", Day(out var day)).Hidden())
            .With(new PlayPassDailyRewardUI
            {
                Fade = fade,
                AmountToClaim = due,
                RewardsContent = days,
                DailyRewardTemplate = day,
                Timer = timer,
                ClaimButton = claim,
            });

    /// <summary>
    /// The number, amount, reward plate and check mark are all built here and handed to the item
    /// component, and the texts start empty. In a cell 160 high, the number's box keeps 160 - 54 -
    /// 12 = 94, which leaves the top for the "Day" caption.
    /// </summary>
    private static SceneObject Day(out PlayPassDailyRewardItemUI day) =>
        Node("Day",
                Surface(new Plate(Colors.White, DayRadius) { Edge = 5, Lip = 8 }),
                BoxedText("", TextStyles.Inked(56), out var number)
                    .Filling(new Edges(Top: 54, Bottom: 12))
                    .Holding(Text("Day", TextStyles.Caption).CenteredOn(Anchor.Top, y: 8)),
                Surface(new Plate(Colors.Gold, DayRadius) { Edge = 5, Lip = 8, Gloss = 6 },
                        Picture(Icon.CoinPile, 88).At(Anchor.Top, y: -14))
                    .As(out var icon),
                BoxedText("", TextStyles.Chunky(42), out var amount).AlongBottom(50, gap: 16, sideMargin: 12),
                Surface(new Plate(Colors.Mint, DayRadius) { Edge = 5, Lip = 8 },
                        EventParts.CheckMark(76).CenteredOn(Anchor.Center, y: 4).Playing(Motions.PopIn))
                    .As(out var checkMark))
            .With(
                new PlayPassDailyRewardItemUI { CheckMark = checkMark, AmountText = amount, DayNumber = number, Icon = icon },
                out day);
}
