using Tuckaway.Game.Tests.EventScreens;

namespace Tuckaway.Game.Tests.Popups;

/// <summary>A popup opened over another hides it, so that nothing of the one beneath shows around it.</summary>
public sealed class StackedPopupTests
{
    private const float ToSettle = 1.5f;

    // Each opens the lower popup and then the upper one, as play opens them where it can.
    private static readonly Dictionary<string, Func<TestGame, TestGame>> Openings = new()
    {
        ["tutor over puzzle"] = game => game.OpenPuzzle().Run(ToSettle).Tap(game.The<PuzzleUIPopup>().InfoButton),
        ["well done over puzzle"] = game => game.EarnBadges(15).OpenPuzzle().RunUntil(game.IsShown<PuzzleWellDonePopup>),
        ["tutor over well done"] = game => game.EarnBadges(15).OpenPuzzle().RunUntil(game.IsShown<PuzzleWellDonePopup>).Show<BadgeTutorPopup>(),
        ["tutor over puzzle in a level"] = game => game.StartMission(EventPlay.BothEventsStarted).Show<PuzzleUIPopup>().Show<BadgeTutorPopup>(),
        ["well done over puzzle in a level"] = game =>
            game.EarnBadges(15).StartMission(EventPlay.BothEventsStarted).Show<PuzzleUIPopup>().RunUntil(game.IsShown<PuzzleWellDonePopup>),
        ["question over loss"] = game => game.InLevel().Lose().Press<LosePopup>("Retry"),
        ["notice over loss"] = game => game.InLevel().Lose().Offline().Press<LosePopup>("Continue").Forgive(),
    };

    public static TheoryData<string, DeviceUIType> Pairs { get; } =
        new(Openings.Keys.SelectMany(pair => new[] { (pair, DeviceUIType.Phone), (pair, DeviceUIType.Tablet) }));

    [Theory]
    [MemberData(nameof(Pairs))]
    public void The_upper_popup_covers_the_lower_one_or_stands_exactly_over_it(string pair, DeviceUIType device)
    {
        using var game = TestGame.InLobby(EventPlay.BothEventsStarted, GameSetup.On(device));
        Openings[pair](game).Run(ToSettle);

        var shown = game.All<PopupBase>().Where(popup => popup.Object.IsActiveInScene).OrderBy(LayerOf).ToList();
        Assert.True(shown.Count >= 2, $"Only {string.Join(", ", shown.Select(popup => popup.UiId))} shown.");
        var peeking =
            from lower in shown
            from upper in shown.Where(upper => LayerOf(upper) > LayerOf(lower))
            let covers = CoversOf(upper)
            from piece in PiecesOf(lower).Where(piece => !covers.Any(cover => Holds(cover, piece.WorldRect)))
            select $"{piece.ToString()[(lower.Object.ToString().Length + 1)..]} of {lower.UiId} around {upper.UiId}";

        Assert.Empty(peeking.Distinct());
    }

    private static int LayerOf(PopupBase popup) => popup.Object.GetInParents<UiLayer>()!.Order;

    // The panel, and what stands out of it: its banner and its buttons.
    private static List<Rect> CoversOf(PopupBase popup)
    {
        var panel = popup.Object.Children.Single(child => child.Name == "Panel");
        return [panel.WorldRect, .. panel.Children.Where(part => part.Active && part.Name != "Shadow" && part.Get<Image>() is not null)
            .Select(part => part.WorldRect)];
    }

    // What a popup draws, but the dimming of the screen and the soft shadows.
    private static IEnumerable<SceneObject> PiecesOf(PopupBase popup) =>
        popup.Object.GetInTree<Visual>(includeInactive: false)
            .Where(visual => visual is Image or Label && visual.Object.IsActiveInScene)
            .Select(visual => visual.Object)
            .Where(piece => piece.Name is not ("Fade" or "Shadow") && piece.WorldRect.Size != Vector2.Zero);

    private static bool Holds(Rect cover, Rect piece, float slack = 0.5f) =>
        piece.Min.X >= cover.Min.X - slack && piece.Min.Y >= cover.Min.Y - slack
        && piece.Max.X <= cover.Max.X + slack && piece.Max.Y <= cover.Max.Y + slack;
}

/// <summary>The short ways into each pair of popups.</summary>
internal static class StackedPlay
{
    extension(TestGame game)
    {
        public TestGame InLevel() => game.StartMission(EventPlay.BothEventsStarted);

        public TestGame Offline()
        {
            game.Services.Device.IsInternetReachable = false;
            return game;
        }

        /// <summary>Takes the error that a video which cannot be shown logs.</summary>
        public TestGame Forgive()
        {
            Assert.NotEmpty(game.Host.TakeErrors());
            return game;
        }

        /// <summary>Shows a popup as the code that opens it would, where a test cannot get there by play.</summary>
        public TestGame Show<T>()
            where T : IShowHideUi
        {
            game.Get<CommandRunner>().ShowUi<T>(UiShowReason.pressed_open_button, UiGlobalRegion.badge_event);
            return game.Run(0.4f);
        }
    }
}
