/*
 * Builds the lobby's event cards from a ground colour, an emblem and a bar colour. PlayPass and
 * BadgeHunt fix those three values, while ForPhone and ForTablet pass their own margins and title
 * sizes to the one Build method, so a change in Build reaches all four cards. Build catches the
 * parts that change through out variables and hands them to an EventItemUI on the outer node. The
 * labels start empty and the prize has no picture, so a card shows its event's details once they
 * are set through that component.
 */
namespace Tuckaway.Templates.Lobby;

/// <summary>An event's card in the lobby: its emblem, its title and time, and a bar that leads to the next prize.</summary>
internal sealed record EventCard(Color Ground, Icon Emblem, Color BarColor)
{
    /// <summary>
    /// Public because LobbyScreen sizes the events strip by it and starts the dots and the missions
    /// below it.
    /// </summary>
    public const float Height = 250;

    private const float Radius = 48;
    private const float Lip = 14;
    private const float EmblemSize = 176;
    private const float PrizeSize = 150;
    private const float BarHeight = 68;
    private const float TimerWidth = 250;

    public static EventCard PlayPass { get; } = new(Colors.Plum, Icon.Ticket, Colors.Gold);

    public static EventCard BadgeHunt { get; } = new(Colors.Teal, Icon.Clover, Colors.Green);

    public SceneObject ForPhone() => Build(margin: 30, inset: 24, titleSize: 56);

    public SceneObject ForTablet() => Build(margin: 48, inset: 48, titleSize: 68);

    /// <summary>
    /// The emblem and the prize get columns as wide as themselves plus an inset on both sides. On a
    /// phone left is 176 + 2 * 24 = 224 and right is 150 + 2 * 24 = 198; on a tablet they are 272
    /// and 246. The bar's right inset on a phone is 198 - 24 + 16 = 190, which ends it 16 units
    /// short of the prize, whose near edge is 24 + 150 = 174 from the card's side.
    /// </summary>
    private SceneObject Build(float margin, float inset, float titleSize)
    {
        var left = EmblemSize + (2 * inset);
        var right = PrizeSize + (2 * inset);
        // Later children lie over earlier ones. The cover therefore dims the emblem, the bar and
        // the prize, while the padlock, the titles, the timer and the alert stay bright above it.
        return Node("EventCard",
                Node("Card",
                        DropShadow(drop: 8),
                        Surface(new Plate(Ground, Radius) { Edge = 7, Lip = Lip, Gloss = 8 }, out var background)
                            .Clickable(new Button(), out var open),
                        Sunburst(Ground.Lighter(0.55f), 226).CenteredOn(Anchor.Left, left / 2, Lip / 2),
                        Picture(Emblem, EmblemSize, out var emblem).CenteredOn(Anchor.Left, left / 2, Lip / 2),
                        Band(BarHeight, gap: 48, left, right - inset + 16, Bars.Bar(BarColor, 0, BarHeight, out var bar, out var count)),
                        Prize(out var prize, out var shine).CenteredOn(Anchor.Right, -right / 2, -8),
                        // The cover lies beside the button rather than in it, so a locked card keeps taps from it.
                        Surface(Plate.Flat(Colors.Dusk.WithAlpha(0.4f), Radius)).CatchingPointers().As(out var cover),
                        Picture(Icon.Lock, 104).CenteredOn(Anchor.Left, (left / 2) + 44, -36).As(out var padlock),
                        Band(height: 80, gap: 128, left + 6, right, Line(titleSize, out var title)),
                        Band(height: 80, gap: 42, left + 6, right, Line(titleSize * 0.68f, out var unlock)),
                        Bars.TimerPill(TimerWidth, 58, out var timer).At(Anchor.TopRight, -inset - 10, 20),
                        AlertDot().CenteredOn(Anchor.Right, -inset - PrizeSize + 12, 46).As(out var alert))
                    .AlongTop(Height, sideMargin: margin))
            .With(new EventItemUI
            {
                Icon = emblem,
                PrizeIcon = prize,
                Background = background,
                LockedIcon = padlock,
                LockeCover = cover,
                OpenEventButton = open,
                Title = title,
                DescriptionToUnlock = unlock,
                TimerUi = timer,
                ProgressBar = bar,
                ProgressText = count,
                Shine = shine,
                RewardsNotification = alert,
            });
    }

    /// <summary>
    /// A radius of half the side makes the plate round. The rays hold the sparkle, so shine stands
    /// for both of them together, apart from the prize's picture, which comes later and lies on
    /// top.
    /// </summary>
    private static SceneObject Prize(out Image icon, out SceneObject shine) =>
        Surface(new Plate(Colors.Cream, PrizeSize / 2),
                Sunburst(Colors.Gold, PrizeSize - 12)
                    .Holding(Picture(Icon.Sparkle, 56).CenteredOn(Anchor.TopRight, -6, -20))
                    .As(out shine),
                Picture(null, PrizeSize * 0.7f, out icon))
            .Sized(PrizeSize);

    private static SceneObject Sunburst(Color color, float size) => Picture(Icon.Rays, size, color);

    private static SceneObject Line(float size, out Label label) => BoxedText("", TextStyles.Chunky(size), out label, TextAlign.Left);

    /// <summary>Stretches its content between the emblem and the prize, <paramref name="gap"/> above the card's bottom.</summary>
    private static SceneObject Band(float height, float gap, float left, float right, SceneObject content) =>
        Node("Band", content.Filling(new Edges(Left: left, Right: right))).AlongBottom(height, gap);
}
