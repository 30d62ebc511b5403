/*
 * Plays the star-reward screen in a whole running game. Each test builds a TestGame, earns stars,
 * opens the screen and lets EventPlay.Playback pass, the time in which new stars are counted up on
 * it. Then it taps, drags or leaves, and checks the texts, the wallet or the reward flags. Order
 * matters: stars earned before the screen opens are what the playback has to show, and claim
 * buttons come only after it. AssertSelectorOn is the shared check that the marker rests on the
 * row of the current level.
 */
namespace Tuckaway.Game.Tests.EventScreens;

// The first tiers take 3, 3, 4 and 4 stars.
public sealed class PlayPassScreenTests
{
    /// <summary>
    /// Enough to complete all goals: with it the last row can be claimed and the selector is
    /// switched off.
    /// </summary>
    private const int EveryStar = 1000;

    /// <summary>
    /// The numbers are stars, the texts seen in turn, the final level and the sounds. Five stars
    /// fill the first tier (3/3) and leave 2 of 3 in the second. Seven fill two tiers, 3 + 3, and
    /// leave 1 of 4, yet the second tier is not counted through: the text goes from 3/3 straight to
    /// 0/4, with one sound.
    /// </summary>
    [Theory]
    [InlineData(2, "0/3 1/3 2/3", 1, 0)]
    [InlineData(5, "0/3 1/3 2/3 3/3 0/3 1/3 2/3", 2, 1)]
    [InlineData(7, "0/3 1/3 2/3 3/3 0/4 1/4", 3, 1)]
    public void New_stars_are_counted_up_once_and_then_the_screen_stands_still(int stars, string counts, int level, int levelUps)
    {
        using var game = TestGame.InLobby().EarnStars(stars).OpenPlayPass();
        var screen = game.The<PlayPassUI>();
        var sounds = 0;
        // Subscribed after the screen opened, so the count holds only voices started from here on.
        game.Host.App.Audio.VoiceStarted += _ => sounds++;

        Assert.Equal(counts.Split(' '), game.Watch(screen.CurrentProgressText, EventPlay.Playback));
        Assert.Equal($"{level}", screen.LevelNumberText.Text);
        Assert.Equal(levelUps, sounds);
        AssertSelectorOn(game, level);
        game.AssertStandsStill();

        // The playback has been seen, so a second look must show the final text from its first
        // frame.
        game.Tap(screen.CloseButton).OpenPlayPass();
        Assert.Equal([counts.Split(' ')[^1]], game.Watch(screen.CurrentProgressText, EventPlay.Playback));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(810, 1080)]
    public void Each_reward_of_a_row_is_offered_after_its_playback_and_paid_once(int width, int height)
    {
        using var game = TestGame.InLobby(setup: new GameSetup { ScreenSize = new Vector2(width, height) }).EarnStars(3).OpenPlayPass();
        var (free, premium) = (game.Row(1).CommonRewardUI, game.Row(1).PremiumRewardUI);
        var (coins, hints) = (game.Wallet.Coins, game.Wallet.Hints);
        // Three stars have completed the first tier, but the button stays hidden until the
        // playback has shown it.
        Assert.False(free.ClaimButton.Object.Active);

        // However often the button is pressed, the wallet may grow by 25 coins once, and the
        // premium reward beside it must stay unclaimed.
        game.Run(EventPlay.Playback).Hammer(free.ClaimButton);
        Assert.Equal((coins + 25, hints), (game.Wallet.Coins, game.Wallet.Hints));
        Assert.Equal((true, false), (free.CheckMark.Active, premium.CheckMark.Active));
        Assert.Equal(["+25"], game.WatchToasts(3));

        game.Hammer(premium.ClaimButton);
        Assert.Equal(["+1"], game.WatchToasts(3));

        // Both payments must survive a restart, and with both rewards of the only completed row
        // taken, no cell may offer a button.
        game.Restart().OpenPlayPass().Run(1);
        Assert.Equal((coins + 25, hints + 1), (game.Wallet.Coins, game.Wallet.Hints));
        Assert.DoesNotContain(game.All<PlayPassRewardUI>(), cell => cell.ClaimButton.Object.Active);
    }

    [Fact]
    public void Each_kind_of_reward_says_what_it_gives()
    {
        using var game = TestGame.InLobby();
        var daily = App.Catalog.Instantiate("DailyReward").Get<DailyRewardContentUI>()!;
        // This object is instantiated by hand from the catalog, so its dependencies have to be
        // injected before its label is read.
        game.Get<Resolver>().Inject(daily);

        PlayPassRewardUI[] cells = [game.Row(20).CommonRewardUI, game.Row(20).PremiumRewardUI, game.Row(25).PremiumRewardUI];
        // The order of the cells fixes the order of the expected texts; the daily label is
        // appended last.
        var labels = cells.SelectMany(cell => cell.Content.GetInTree<Label>()).Append(daily.DailyRewards).ToList();

        Assert.Equal(["100", "+1h 30m ", "5", "50 every day!"], labels.Select(label => label.Text));
        Assert.NotEqual(labels[0].Color, labels[1].Color);
    }

    [Fact]
    public void A_drag_that_starts_on_a_claim_button_scrolls_and_claims_nothing()
    {
        using var game = TestGame.InLobby().EarnStars(3).OpenPlayPass().Run(EventPlay.Playback);
        var claim = game.Row(1).CommonRewardUI.ClaimButton.Object;
        var start = claim.WorldRect.Center;

        game.Host.Drag(start, start + new Vector2(0, 60), restFrames: 30);

        // The content has to follow most of the 60 units of the drag, at least 40, and may pass
        // them by no more than 1.
        Assert.InRange(claim.WorldRect.Center.Y - start.Y, 40, 61);
        Assert.DoesNotContain(game.Pass.Rewards, reward => reward.RewardGot);
    }

    [Theory]
    [InlineData(450, 1000)]
    [InlineData(589, 1000)]
    [InlineData(800, 1000)]
    public void The_last_reward_can_be_wheeled_clear_of_the_bottom_bar(int width, int height)
    {
        using var game = TestGame.InLobby(setup: new GameSetup { ScreenSize = new Vector2(width, height) });
        game.EarnStars(EveryStar).OpenPlayPass().Run(20);
        // Wheels to the top first, since the list may rest near the last rows once all tiers are
        // complete.
        game.Host.Wheel(Screen.Size / 2, 100);
        game.Run(2);
        game.Tap(game.Row(1).CommonRewardUI.ClaimButton);

        game.Host.Wheel(Screen.Size / 2, -100);
        // The proof is a real tap: if the bottom bar covered the button, the last reward would
        // stay unclaimed.
        game.Run(2).Tap(game.Row(game.Pass.Goals.Count).CommonRewardUI.ClaimButton);

        Assert.True(game.Pass.Goals[0].Reward.RewardGot);
        Assert.True(game.Pass.Goals[^1].Reward.RewardGot);
    }

    [Fact]
    public void The_selector_comes_back_when_a_completed_season_restarts()
    {
        using var game = TestGame.InLobby().EarnStars(EveryStar).OpenPlayPass().Run(20);
        // With no tier left to fill there is no row for the selector to mark.
        Assert.False(game.The<PlayPassItemSelectorUI>().Object.Active);

        // The season runs out while its screen is open, and the screen has to close by itself.
        game.Time.Advance(TimeSpan.FromDays(29));
        game.Run(2);
        Assert.False(game.IsShown<PlayPassUI>());
        game.StartMission(1).GoToLobby().WaitForLoad().OpenPlayPass().Run(1);

        AssertSelectorOn(game, level: 1);
        Assert.Equal("0/3", game.The<PlayPassUI>().CurrentProgressText.Text);
        // A new season must be running: 27 whole days are left although 29 have passed since the
        // start.
        Assert.StartsWith("27d", game.The<PlayPassUI>().Timer.TimerText.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void The_hidden_screen_neither_sounds_nor_uses_up_the_playback()
    {
        // The first look, at no stars, creates the state that the hidden screen keeps: 0/3 already
        // seen.
        using var game = TestGame.InLobby().OpenPlayPass().Run(1);
        game.Tap(game.The<PlayPassUI>().CloseButton).Run(1);
        var sounds = 0;
        game.Host.App.Audio.VoiceStarted += _ => sounds++;

        game.EarnStars(3).Run(EventPlay.Playback);

        Assert.Equal(0, sounds);
        // All three stars are still counted from 0/3, then the second tier begins at 0/3, so the
        // time spent hidden consumed nothing.
        Assert.Equal(["0/3", "1/3", "2/3", "3/3", "0/3"], game.OpenPlayPass().Watch(game.The<PlayPassUI>().CurrentProgressText, 3));
    }

    [Fact]
    public void Leaving_at_any_moment_of_the_playback_loses_nothing()
    {
        using var game = TestGame.InLobby().EarnStars(7);
        var screen = game.The<PlayPassUI>();
        // Makes 34 visits of 0 to 4.95 seconds, so that the screen is left at many different
        // points of its playback.
        for (var stay = 0f; stay < 5; stay += 0.15f)
        {
            game.OpenPlayPass().Run(stay).Tap(screen.CloseButton);
        }

        game.OpenPlayPass().Run(EventPlay.Playback);

        AssertSelectorOn(game, level: 3);
        // Seven stars complete two tiers with two rewards each, hence four buttons.
        Assert.Equal(4, game.All<PlayPassRewardUI>().Count(cell => cell.ClaimButton.Object.Active));
        // A playback that was cut off must not leave the list unable to scroll.
        Assert.True(screen.RewardsCollectionUI.ScrollRect.Vertical);
    }

    [Fact]
    public void From_the_win_screen_it_pays_with_a_toast_and_starts_the_next_level()
    {
        using var game = TestGame.InMission(index: 1).Win();
        var screen = game.The<PlayPassUI>();
        game.Tap(game.The<WinPopupStarsUI>().StarsOverlayButton).Run(EventPlay.Playback);

        Assert.Equal(["+25"], game.Tap(game.Row(1).CommonRewardUI.ClaimButton).WatchToasts(3));

        game.Tap(screen.CloseButton).Tap(game.The<WinPopupStarsUI>().StarsOverlayButton).Tap(screen.PlayButton).Run(0.5f).WaitForLoad();
        Assert.False(game.IsShown<PlayPassUI>());
        Assert.False(game.IsShown<WinPopupUI>());
        // Finding an object shows that the next level is really playable, not just that the popups
        // are gone.
        game.Find();
    }

    /// <summary>
    /// Checks that the selector is active, all its images are completely filled and its height
    /// matches the row within half a unit, so one still being animated or left on another row
    /// fails.
    /// </summary>
    private static void AssertSelectorOn(TestGame game, int level)
    {
        var selector = game.The<PlayPassItemSelectorUI>();
        Assert.True(selector.Object.IsActiveInScene);
        Assert.All(selector.AnimatedImages, image => Assert.Equal(1, image.FillAmount));
        Assert.Equal(game.Row(level).Object.WorldPosition.Y, selector.Object.WorldPosition.Y, tolerance: 0.5f);
    }
}
