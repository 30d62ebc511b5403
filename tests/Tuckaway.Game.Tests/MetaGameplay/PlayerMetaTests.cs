/*
 * Checks the wallet: what spending leaves, and how infinite lives add up, run out and stand up to
 * a changed clock. Each test starts from a new wallet of 200 coins and one hint, acts through
 * Wallet, and uses restarts to see what was saved. The clock is moved either with the game running
 * or between quitting and booting.
 */
using static Tuckaway.Game.Infrastructure.MessageBus.MessageBusMessages.CoinsChangedMessage;

namespace Tuckaway.Game.Tests.MetaGameplay;

/// <summary>Coins, hints and infinite lives, across restarts.</summary>
public sealed class PlayerMetaTests
{
    [Fact]
    public void Spending_is_announced_and_kept()
    {
        using var game = TestGame.InLobby();
        var messages = game.Record<CoinsChangedMessage>();

        game.Wallet.ChangeCoins(-150, CoinsChangedCategory.use_hint, SoftCurrencyChangeScreen.gameplay);
        game.Restart();

        // Only the spending is announced; loading the balance at the restart must not send a
        // second message.
        Assert.Equal(-150, Assert.Single(messages).CoinsValue);
        Assert.Equal((50, 1), (game.Wallet.Coins, game.Wallet.Hints));
    }

    [Fact]
    public void Infinite_lives_add_up_run_on_while_the_game_is_closed_and_start_afresh_once_over()
    {
        using var game = TestGame.InLobby();
        game.Wallet.AddInfiniteLivesDurationTimer(TimeSpan.FromHours(1));
        game.Time.Advance(TimeSpan.FromMinutes(30));
        // Thirty minutes are left of the first hour, so the second brings it to ninety. The hour
        // closed then leaves thirty, and the tolerance admits 29 to 30 for the time the restart
        // takes.
        game.Wallet.AddInfiniteLivesDurationTimer(TimeSpan.FromHours(1));

        game.Restart(closedFor: TimeSpan.FromHours(1));
        Assert.Equal(29.5, game.Wallet.LivesController.TimeLeft.TotalMinutes, tolerance: 0.5);

        var changes = 0;
        // Subscribed after the restart, so it counts only the end of the lives, which must be
        // announced once.
        game.Wallet.OnInfiniteLivesChanged += () => changes++;
        game.Time.Advance(TimeSpan.FromHours(5));
        game.Run(1);
        Assert.Equal((1, false), (changes, game.Wallet.LivesController.HasInfiniteLives));

        game.Wallet.AddInfiniteLivesDurationTimer(TimeSpan.FromHours(1));
        // Exactly one hour: the hours gone by since the old lives ended aren't deducted from the
        // new grant.
        Assert.Equal(TimeSpan.FromHours(1), game.Wallet.LivesController.TimeLeft);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clock_set_back_a_week_gives_infinite_lives_no_time_beyond_what_was_granted(bool whileClosed)
    {
        using var game = TestGame.InLobby();
        game.Wallet.AddInfiniteLivesDurationTimer(TimeSpan.FromHours(1));
        // Leaves 15 of the 60 minutes; a week's step back must neither refill the hour nor add to
        // it.
        game.LetTimePass(TimeSpan.FromMinutes(45));

        var week = TimeSpan.FromDays(7);
        if (whileClosed)
        {
            game.Quit().SetClock(-week).Boot();
        }
        else
        {
            game.SetClock(-week).Run(0.1f);
        }

        // Closed, the game keeps the time it had seen, so what was left holds across the restart.
        Assert.InRange(game.Wallet.LivesController.TimeLeft, TimeSpan.FromMinutes(14), TimeSpan.FromMinutes(15));
        Assert.False(game.LetTimePass(TimeSpan.FromMinutes(15)).Wallet.LivesController.HasInfiniteLives);
        // With infinite lives over, a miss costs a life again, which the text shows as 4.
        Assert.Equal("4", game.StartMission(0).Miss(1).LivesText);
    }

    [Fact]
    public void Infinite_lives_that_ran_out_under_a_clock_set_forward_stay_over_when_it_is_set_back()
    {
        using var game = TestGame.InLobby();
        game.Wallet.AddInfiniteLivesDurationTimer(TimeSpan.FromHours(1));

        // The short run lets the game see the later time before the clock goes back; without it,
        // the lives would never have run out.
        game.SetClock(TimeSpan.FromDays(1)).Run(0.1f);
        Assert.False(game.Wallet.LivesController.HasInfiniteLives);

        game.SetClock(-TimeSpan.FromDays(1)).Run(0.1f);
        Assert.False(game.Wallet.LivesController.HasInfiniteLives);
        // The restart shows that the end of the lives was saved and isn't worked out afresh from
        // the earlier clock.
        Assert.False(game.Restart().Wallet.LivesController.HasInfiniteLives);
    }
}
