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

        Assert.Equal(-150, Assert.Single(messages).CoinsValue);
        Assert.Equal((50, 1), (game.Wallet.Coins, game.Wallet.Hints));
    }

    [Fact]
    public void Infinite_lives_add_up_run_on_while_the_game_is_closed_and_start_afresh_once_over()
    {
        using var game = TestGame.InLobby();
        game.Wallet.AddInfiniteLivesDurationTimer(TimeSpan.FromHours(1));
        game.Time.Advance(TimeSpan.FromMinutes(30));
        game.Wallet.AddInfiniteLivesDurationTimer(TimeSpan.FromHours(1));

        game.Restart(closedFor: TimeSpan.FromHours(1));
        Assert.Equal(29.5, game.Wallet.LivesController.TimeLeft.TotalMinutes, tolerance: 0.5);

        var changes = 0;
        game.Wallet.OnInfiniteLivesChanged += () => changes++;
        game.Time.Advance(TimeSpan.FromHours(5));
        game.Run(1);
        Assert.Equal((1, false), (changes, game.Wallet.LivesController.HasInfiniteLives));

        game.Wallet.AddInfiniteLivesDurationTimer(TimeSpan.FromHours(1));
        Assert.Equal(TimeSpan.FromHours(1), game.Wallet.LivesController.TimeLeft);
    }
}
