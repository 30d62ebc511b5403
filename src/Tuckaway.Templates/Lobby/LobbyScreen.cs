/*
 * Assembles the lobby from three bands stacked downwards: the top bar, the events strip with its
 * page dots, and the mission selection, which takes the rest of the height. Each band gives its
 * objects back through out variables, and Create passes them to one LobbyUI on the root. The strip
 * and the dots are built without events: EventsUI receives the empty page container, the scroller
 * and a template dot to work with. The bands are placed by shared height constants, so a new
 * height moves everything below it.
 */
namespace Tuckaway.Templates.Lobby;

/// <summary>The front page: the top bar, the events strip and the mission selection over the lobby's backdrop.</summary>
internal static class LobbyScreen
{
    private const float TopBarHeight = 210;
    private const float DotsHeight = 56;
    private const float Margin = 36;
    private const float CounterWidth = 270;
    private const float SettingsSize = 116;

    public static SceneObject Create()
    {
        // The missions start at 210 + 250 + 56 = 516 units from the top, just where the row of
        // dots ends.
        const float missionsTop = TopBarHeight + EventCard.Height + DotsHeight;
        return Node("Lobby",
                TopBar().AlongTop(TopBarHeight).As(out var topBar),
                EventsStrip(out var cards, out var dots),
                MissionSelection.Create().AlongTop(0, missionsTop).As(out var missions))
            .Filling()
            .OnLayer(Layer.Screen)
            .As(out var screen)
            .With(new LobbyUI
            {
                ParentUI = screen,
                TopBarUI = topBar,
                EventUIContent = cards,
                EventPaginationUI = dots,
                SelectMissionUI = missions,
            });
    }

    /// <summary>
    /// The timer displayer has to be added before InfiniteLivesUI, because the latter is given the
    /// displayer that the former call returns in timer. The coin counter needs no such step, as
    /// CoinsUI takes its label directly.
    /// </summary>
    private static SceneObject TopBar() =>
        Node("TopBar",
                Wordmark(),
                Column(spacing: 16, CounterWidth,
                        Counter(Icon.Coin, CounterWidth, 76, out var coins, out _).With(new CoinsUI { CoinsAmountText = coins }),
                        Counter(Icon.InfiniteHeart, CounterWidth, 76, out var timeLeft, out _)
                            .With(new TwoDimensionsTimerDisplayerUI { TimerText = timeLeft }, out var timer)
                            .With(new InfiniteLivesUI { TimerDisplayerUI = timer }))
                    .At(Anchor.Left, Margin),
                RoundButton(Icon.Gear, ButtonStyle.Plain, out var settings, SettingsSize).At(Anchor.Right, -Margin))
            .With(new TopBarControlls { SettingsButton = settings });

    /// <summary>In the middle of a tablet; a phone has room for it only between the counters and the button.</summary>
    private static SceneObject Wordmark()
    {
        // The left inset clears the counters and a margin on both sides of them: 270 + 2 * 36 =
        // 342.
        const float left = CounterWidth + (2 * Margin);
        // Using 342 on both sides centres the name on a tablet. On a phone the right inset clears
        // just the settings button, 116 + 2 * 36 = 188, which gives the name 154 more units but
        // moves it off centre.
        var right = UIFactoryAdaptor.CurrentUIType == DeviceUIType.Tablet ? left : SettingsSize + (2 * Margin);
        return BoxedText("Tuckaway", TextStyles.Chunky(112) with { Color = Colors.Gold, Drop = 0.1f }, out _)
            .Filling(new Edges(Left: left, Right: right))
            .Turned(2);
    }

    // The strip needs no mask: its other pages lie beyond the edges of the screen.
    private static SceneObject EventsStrip(out SceneObject strip, out SceneObject dots) =>
        Node("Events",
                Node("Cards", Node("Pages").At(Anchor.TopLeft).With(new Occlusion(), out var occlusion).As(out var pages))
                    .AlongTop(EventCard.Height, TopBarHeight)
                    .CatchingPointers()
                    .As(out strip),
                Node("Dots", Row(spacing: 0, DotsHeight).With(new ToggleGroup(), out var group))
                    .AlongTop(DotsHeight, TopBarHeight + EventCard.Height)
                    .As(out dots))
            .Filling()
            .With(new EventsUI
            {
                HorizontalScrollSnap = strip.Add(new SnapScroller { Viewport = strip, Content = pages, Pagination = group }),
                ToggleTemplate = Dot(),
                ToggleGroup = group,
                EventsPaginatorTransform = group.Object,
                ContentTransform = pages,
                Occlusion = occlusion,
            });

    /// <summary>
    /// Ends in Add, which returns the toggle, where With would return the object, since EventsUI
    /// wants a Toggle as its template. The lit mark is 32 wide and comes after the plain one of 24,
    /// so it covers that one completely when shown. The cell of 56 gives a finger more room than
    /// the dot itself.
    /// </summary>
    private static Toggle Dot() =>
        Node("Dot",
                Surface(new Plate(Colors.Cream, 11) { Edge = 4 }).Sized(24),
                Surface(new Plate(Colors.Gold, 15) { Edge = 5 }).Sized(32).As(out var lit))
            .Sized(DotsHeight)
            .CatchingPointers()
            .Add(new Toggle { OnMark = lit });
}
