/*
 * Builds the interface over a running level, in a classic and a coloring variant. Both go through
 * Shared, which lays out lives, stars, pause, hint button and miss marker; they differ in what
 * they put into the bottom row, and the classic one adds the flight of found objects. The builders
 * of single parts take their texts, pictures and buttons out as variables and wire them into the
 * components that drive them.
 */
using Tuckaway.Templates.Shell;

namespace Tuckaway.Templates.Level;

/// <summary>What lies over a level's picture: only in its top 12% and bottom 20%, where nothing is hidden.</summary>
public static class Hud
{
    private const float Margin = 24;
    /// <summary>
    /// The middle line of the top row, measured down from the top edge. The lives counter is 92
    /// high and hung by its top, so it adds 46 to bring its own middle there.
    /// </summary>
    private const float TopRow = -100;
    /// <summary>
    /// Sizes the hint button and also the room that the classic strip leaves for it on the right:
    /// 176 + 2 * 24 = 224.
    /// </summary>
    private const float HintSize = 176;

    /// <summary>The HUD's canvas is always equally high, and as wide as the window's shape makes it.</summary>
    private static float Width => UiRoot.Height * Screen.Width / Screen.Height;

    /// <summary>
    /// The tag is 82 high and starts 62 above the row, so its lowest 20 units overlap the strip.
    /// </summary>
    public static SceneObject Classic() =>
        Shared(
                ObjectsPanels.Strip().Filling(new Edges(Left: Margin, Right: HintSize + (2 * Margin))),
                FoundTag().At(Anchor.TopLeft, x: Margin + 24, y: 62))
            .Holding(FoundObjectFlight.Create());

    public static SceneObject Coloring() => Shared(ColoringPanels.ForHud().At(Anchor.Left, x: Margin));

    /// <summary>
    /// The stars get the width that lives and pause leave, up to 540: a HUD 1000 wide gives them
    /// 440, and from 1100 on they grow no more.
    /// </summary>
    private static SceneObject Shared(params IEnumerable<SceneObject> bottomRow) =>
        Node("HUD",
                MissMarker(),
                Lives().At(Anchor.TopLeft, Margin, TopRow + 46),
                StarsBar.Create(Math.Min(Width - 560, 540)).CenteredOn(Anchor.Top, x: 24, y: TopRow + 3),
                PauseButton().CenteredOn(Anchor.TopRight, -Margin - 62, TopRow),
                Node("Bottom row", bottomRow)
                    .Holding(HintButton().At(Anchor.Right, -Margin, 14))
                    .AlongBottom(ObjectsPanels.TrayHeight, Margin))
            .Filling()
            .OnLayer(Layer.Screen)
            .With(new ShowTapToContinue());

    private static SceneObject Lives() =>
        Counter(Icon.Heart, 206, 92, out var amount, out var heart)
            .CatchingPointers()
            .With(new AvailableLivesUI
            {
                HeartTransform = heart.Object,
                AmountHeartsText = amount,
                PumpAnimationTimer = 0.4f,
                PumpAnimation = Motions.Pump,
            });

    private static SceneObject PauseButton() =>
        RoundButton(Icon.Pause, ButtonStyle.Secondary, out var button, size: 124)
            .With(new ShowSettingsPauseButton { ShowUiButton = button });

    private static SceneObject FoundTag() =>
        Surface(new Plate(Colors.Teal, 36) { Lip = 8, Gloss = 5 },
                BoxedText("", TextStyles.Chunky(46), out var amount).Filling(new Edges(18, 0, 18, 8)))
            .Sized(204, 82)
            .CatchingPointers()
            .With(new CollectedItemsAmountUI { Amount = amount });

    /// <summary>
    /// All three tags sit on the same spot and none starts out hidden, so it is up to HintsUI,
    /// which gets them all, to keep one showing.
    /// </summary>
    private static SceneObject HintButton() =>
        RoundButton(Icon.Magnifier, ButtonStyle.Reward, out var button, HintSize)
            .Holding(
                PriceTag(Colors.Green, 96, Text("", TextStyles.Chunky(40), out var owned)).As(out var ownedTag),
                PriceTag(Colors.Cream, 168, Picture(Icon.Coin, 46), Text("", TextStyles.Inked(38), out var price))
                    .As(out var priceTag),
                PriceTag(Colors.Cream, 168, Picture(Icon.Video, 48), Text("Free", TextStyles.Inked(34))).As(out var videoTag))
            .With(new UseHintButton { Button = button })
            .With(new HintsUI
            {
                ExistedHintsPanel = ownedTag,
                ExistedHintsText = owned,
                CostPanel = priceTag,
                CostPriceText = price,
                AdsPricePanel = videoTag,
            });

    private static SceneObject PriceTag(Color color, float width, params IEnumerable<SceneObject> content) =>
        Surface(new Plate(color, 31) { Edge = 5 }, Row(spacing: 6, height: 62, content))
            .Sized(width, 62)
            .CenteredOn(Anchor.Bottom, y: 6)
            .CatchingPointers();

    /// <summary>
    /// Only the cross is hidden, not the node that carries the component.
    /// </summary>
    private static SceneObject MissMarker() =>
        Node("Miss marker", Picture(Icon.Miss, 120, out var cross).Hidden())
            .With(new MissingTouchUI { RectTransform = cross.Object, Image = cross, BlinkTimer = 0.2f, BlinkDelay = 0.3f });
}
