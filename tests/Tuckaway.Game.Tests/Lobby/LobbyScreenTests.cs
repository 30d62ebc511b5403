/*
 * Checks the lobby around its level pages: the bottom tabs, the event cards, the top bar, the
 * settings and the drawing at rest. Each test starts a TestGame in the lobby, acts through the
 * LobbyPlay helpers, and reads the state of the controls. AssertAt ties the selected tab to the
 * screen that is shown, so most steps that navigate end in it. Swipes and taps run the game for a
 * while themselves, which gives animations time before the checks.
 */
using static Tuckaway.Game.Lobby.UI.BottomBar.BottomBarButtons;

namespace Tuckaway.Game.Tests.Lobby;

public sealed class LobbyScreenTests
{
    /// <summary>
    /// The middle number is the count of levels won. With none won the play pass has not started,
    /// which is why its own tab is the one refused in the last row.
    /// </summary>
    [Theory]
    [InlineData(REWARDS_BUTTON_INDEX, 1, HOME_BUTTON_INDEX)]
    [InlineData(STORY_BUTTON_INDEX, 1, PLAY_PASS_BUTTON_INDEX)]
    [InlineData(PLAY_PASS_BUTTON_INDEX, 0, HOME_BUTTON_INDEX)]
    public void A_tab_that_has_nothing_to_show_yet_says_so_and_leaves_the_screen_as_it_was(
        BottomBarButtons tab, int won, BottomBarButtons shown)
    {
        using var game = TestGame.InLobby(won).TapTab(shown).TapTab(tab);

        var bubble = game.Bar.CommingSoonBubble.Object;
        Assert.Equal(1, bubble.Scale);
        // The bubble has to stand over the refused tab, not over the one that stays selected.
        Assert.Equal(game.Bar.Buttons[(int)tab].Object.WorldPosition.X, bubble.WorldPosition.X, tolerance: 0.1f);
        AssertAt(game, shown);
    }

    [Fact]
    public void A_pass_that_has_not_started_cannot_be_shown()
    {
        using var game = TestGame.InLobby(won: 0);

        // Asks for the screen by command, past the tab, so the refusal has to come from further in
        // than the button.
        game.Get<CommandRunner>().ShowUi<PlayPassUI>(UiShowReason.pressed_open_button, UiGlobalRegion.game);

        AssertAtHome(game);
    }

    [Theory]
    [InlineData(DeviceUIType.Phone)]
    [InlineData(DeviceUIType.Tablet)]
    public void The_selected_tab_follows_the_screen_however_that_is_opened_and_closed(DeviceUIType device)
    {
        using var game = TestGame.InLobby(setup: GameSetup.On(device));

        AssertAtPass(game.TapTab(PLAY_PASS_BUTTON_INDEX));
        AssertAtHome(game.TapTab(HOME_BUTTON_INDEX));
        // The second ShownCard is evaluated after the swipe has run, so the tap goes to the card
        // that has just moved into the middle.
        AssertAtPass(game.Swipe(game.ShownCard).Tap(game.ShownCard));
        AssertAtHome(game.Tap(game.The<PlayPassUI>().CloseButton));
        AssertAtHome(game.Swipe(game.ShownCard, -1));
        Assert.Same(game.All<EventItemUI>()[0], game.ShownCard);
    }

    [Fact]
    public void A_season_that_ends_closes_its_screen_and_locks_its_tab_and_card()
    {
        using var game = TestGame.InLobby();
        // The swipe leaves the pass card in the middle, so ShownCard means that card again once
        // the screen has closed.
        game.Swipe(game.ShownCard).TapTab(PLAY_PASS_BUTTON_INDEX);

        // Moving the clock closes nothing by itself; the two seconds of running let the game
        // notice the end of the season.
        game.Time.Advance(TimeSpan.FromDays(60));
        AssertAtHome(game.Run(2));

        AssertAtHome(game.TapTab(PLAY_PASS_BUTTON_INDEX));
        Assert.True(game.ShownCard.LockeCover.Active);
        // An ended season differs from one still to be earned: the cover is on, but neither an
        // unlock condition nor a timer is offered.
        Assert.False(game.ShownCard.DescriptionToUnlock.Object.Active);
        Assert.False(game.ShownCard.TimerUi.Object.Active);
    }

    [Fact]
    public void The_pass_card_and_tab_follow_the_stars()
    {
        using var game = TestGame.InLobby();
        var goals = game.Pass.Goals;
        var card = game.Tap(game.The<EventsUI>().EventsPaginatorTransform.GetInTree<Toggle>()[1]).Run(1).ShownCard;
        Assert.Equal($"0/{goals[0].TargetAmount}", card.ProgressText.Text);
        Assert.Matches(@"^\d+d \d+h$", card.TimerUi.TimerText.Text);
        Assert.False(card.RewardsNotification.Active || game.Bar.PlayPassNotificator.Active);

        // One star more than the first goal needs, so that goal is full and the extra star shows
        // as 1 on the next goal.
        game.EarnStars(goals[0].TargetAmount + 1);

        Assert.Equal($"1/{goals[1].TargetAmount}", card.ProgressText.Text);
        Assert.True(card.RewardsNotification.Active && game.Bar.PlayPassNotificator.Active);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void The_hunt_card_opens_the_puzzle_once_the_hunt_has_started(int won, bool started)
    {
        using var game = TestGame.InLobby(won);

        game.Tap(game.ShownCard);

        Assert.Equal(started, game.IsShown<PuzzleUIPopup>());
        Assert.Equal(started, game.ShownCard.ProgressBar.Object.Active);
        Assert.Equal(!started, game.ShownCard.DescriptionToUnlock.Object.Active);
        // The text is compared in both rows, even where its object is inactive because the hunt
        // has started.
        Assert.Equal("Complete 3 level to unlock", game.ShownCard.DescriptionToUnlock.Text);
    }

    [Fact]
    public void The_top_bar_follows_the_coins_and_the_infinite_lives()
    {
        using var game = TestGame.InLobby();
        var meta = game.Wallet;
        Assert.False(game.IsShown<InfiniteLivesUI>());

        meta.SetCoins(0);
        meta.AddInfiniteLivesDurationTimer(TimeSpan.FromHours(26));
        Assert.Equal("0", game.The<CoinsUI>().CoinsAmountText.Text);
        // 26 hours are shown as one day and two hours; the text is right before any frame has run,
        // while the display itself is checked after a second.
        Assert.Equal("1d 2h", game.The<InfiniteLivesUI>().TimerDisplayerUI.TimerText.Text);
        Assert.True(game.Run(1).IsShown<InfiniteLivesUI>());

        // The whole duration passes at once, and a short run is enough for the display to go.
        game.Time.Advance(TimeSpan.FromHours(26));
        Assert.False(game.Run(0.1f).IsShown<InfiniteLivesUI>());
    }

    [Fact]
    public void The_settings_switch_the_music_and_keep_taps_from_the_lobby()
    {
        using var game = TestGame.InLobby();
        var settings = game.The<SettingsPopup>();
        game.Tap(game.The<TopBarControlls>().SettingsButton).Run(0.5f);
        Assert.Equal(App.Version, settings.Version.Text);

        game.Tap(game.The<SettingsSwitches>().MusicButton);
        Assert.False(game.Get<IAudioSettings>().MusicEnabled);
        Assert.True(game.IsShown<SettingsPopup>());

        // With the popup open, the tap on the tab only closes it: the lobby stays on its home tab
        // and the pass does not open.
        AssertAtHome(game.TapTab(PLAY_PASS_BUTTON_INDEX));
        Assert.False(game.IsShown<SettingsPopup>());
    }

    [Fact]
    public void A_lobby_at_rest_is_not_drawn_again()
    {
        using var game = TestGame.InLobby(won: 20);
        // The swipe and the refused tab set animations going, and two seconds let them end before
        // the screenshot. Anything still changing in the following five seconds would ask for
        // drawing again.
        game.Swipe(game.ShownPage).TapTab(STORY_BUTTON_INDEX).Run(2).Host.Screenshot().Dispose();

        Assert.False(game.Run(5).Host.App.NeedsDrawing);
    }

    private static void AssertAtHome(TestGame game) => AssertAt(game, HOME_BUTTON_INDEX);

    private static void AssertAtPass(TestGame game) => AssertAt(game, PLAY_PASS_BUTTON_INDEX);

    /// <summary>
    /// Exactly one button may be selected. The lobby must be shown for the home tab alone and the
    /// pass for its own tab alone, so a screen left open behind another one fails as well.
    /// </summary>
    private static void AssertAt(TestGame game, BottomBarButtons tab)
    {
        Assert.Same(game.Bar.Buttons[(int)tab], Assert.Single(game.Bar.Buttons, button => button.Selected));
        Assert.Equal(tab == HOME_BUTTON_INDEX, game.IsShown<LobbyUI>());
        Assert.Equal(tab == PLAY_PASS_BUTTON_INDEX, game.IsShown<PlayPassUI>());
    }
}
