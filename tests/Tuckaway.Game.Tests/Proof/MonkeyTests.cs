/*
 * Plays random input against a new player's game and asserts after each frame that it can still go
 * on and owes nothing. Each pass lets the monkey act, steps the host by one frame, then updates
 * the counters. The counters covered, locked and stranded hold the length in frames of an unbroken
 * bad state, and the test fails once one of them amounts to LongestWait. Failure messages carry
 * the frame, the seed and the last deed, which is what is needed to play the same run again.
 */
namespace Tuckaway.Game.Tests.Proof;

/// <summary>Random fingers, focus changes and jumps of the clock over the lobby and the levels, with the rules checked every frame.</summary>
public sealed class MonkeyTests
{
    // Longer than any load, fade or popup animation of the game.
    private const float LongestWait = 20;

    [Theory]
    [InlineData(DeviceUIType.Tablet)]
    [InlineData(DeviceUIType.Phone)]
    public void Nothing_a_monkey_does_leaves_the_game_stuck_or_in_debt(DeviceUIType device)
    {
        var seed = LongRun.Seed + (int)device;
        var frames = LongRun.Pick(brief: 2_000, full: 200_000);
        // Loads that take their time give the fingers more moments to land in.
        var slowness = new Random(seed);
        using var game = TestGame.NewPlayer(GameSetup.On(device) with
        {
            Seed = seed,
            Latency = _ => slowness.NextSingle() * 0.3f,
        });
        // A generator apart from the one for latency, so the number of loads does not shift the
        // monkey's own sequence of draws.
        var monkey = new Monkey(game, new Random(seed));
        var (covered, locked, stranded) = (0, 0, 0);
        var (levels, lobbies, wasInLobby) = (0, 0, true);

        for (var frame = 0; frame < frames; frame++)
        {
            monkey.Act();
            game.Host.Step();

            var where = $"at frame {frame} of seed {seed}, after {monkey.LastDeed}";
            covered = game.Get<LoadingScreen>().LoadingInProgress ? covered + 1 : 0;
            locked = EventSystem.Current.Enabled ? 0 : locked + 1;
            Assert.True(covered * HeadlessHost.FrameTime < LongestWait, $"The curtain stays down {where}.");
            Assert.True(locked * HeadlessHost.FrameTime < LongestWait, $"Input stays blocked {where}.");
            Assert.True(game.Wallet is { Coins: >= 0, Hints: >= 0 }, $"The purse is in debt {where}.");
            // The list pattern asks for exactly one level in the scene, so frames with none or
            // with two are passed over.
            if (!game.IsInLobby && game.All<HiddenObjectLevel>() is [_])
            {
                Assert.True(game.Gameplay.AvailableLives >= 0, $"The lives are negative {where}.");
            }

            // Probed on each 60th frame, hence the step of 60 that keeps stranded in frames. A
            // probe that meets a curtain or blocked input is skipped and leaves stranded as it
            // was. Errors are collected here too, so the frame in their message is that of the
            // probe.
            if (frame % 60 == 0 && covered == 0 && locked == 0)
            {
                stranded = Monkey.HasAWayOn(game) ? 0 : stranded + 60;
                Assert.True(stranded * HeadlessHost.FrameTime < LongestWait, $"Nothing can be tapped {where}.");
                Assert.Empty(game.Host.TakeErrors().Select(error => $"{error} {where}"));
            }

            if (frame % 20_000 == 0 && LongRun.IsOn)
            {
                var shown = game.All<HidableUiBase>().Where(ui => ui.Object.IsActiveInScene).Select(ui => ui.GetType().Name);
                LongRun.Report($"{frame}: {string.Join(", ", shown)}; {game.Locations.CompletedLocationsAmount} won");
            }

            // Frames under the curtain are ignored, so a change is counted once, when the new
            // place is in view.
            if (covered == 0 && game.IsInLobby != wasInLobby)
            {
                wasInLobby = game.IsInLobby;
                (levels, lobbies) = wasInLobby ? (levels, lobbies + 1) : (levels + 1, lobbies);
            }
        }

        LongRun.Report(
            $"{device}: {frames} frames, {monkey.Deeds} deeds, {monkey.Switches} switches away, {monkey.Restarts} restarts, "
            + $"{levels} levels entered, {lobbies} returns to the lobby, "
            + $"{game.Locations.CompletedLocationsAmount} levels won, {game.Wallet.Coins} coins, {game.Wallet.Hints} hints");
        game.Restart();
        Assert.True(game.Wallet is { Coins: >= 0, Hints: >= 0 });
    }
}
