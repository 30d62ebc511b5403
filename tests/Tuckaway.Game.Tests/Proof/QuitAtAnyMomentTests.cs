/*
 * Cuts scripted journeys short at a chosen frame, ends the game there, boots it again and compares
 * the Standing before with the one after. Each test first runs the journey whole to measure its
 * length, then calls PlayUntil for every frame of a long run or for a small sample. This rests on
 * a journey taking the same frames each time it is played. After a quit the whole settled standing
 * must come back, after a kill only the levels won.
 */
using Tuckaway.Game.Tests.EventScreens;

namespace Tuckaway.Game.Tests.Proof;

/// <summary>The player closes the game at a frame of a journey and starts it again: what stood at that frame stands again.</summary>
public sealed class QuitAtAnyMomentTests
{
    private const int Mission = 2;

    /// <summary>
    /// The first part of a journey sets the scene and is not counted in frames, the second is the
    /// part that gets cut. The setups stop just short of the event: one object is left to find, or
    /// four of the five lives are gone, so that a single Miss loses the level.
    /// </summary>
    private static readonly Dictionary<string, Journey> Journeys = new()
    {
        ["win -> next"] = new(() => AllButOneFound(TestGame.InMission(Mission)), WinAndGoOn),
        ["win -> next, a coloring level"] = new(() => AllButOneFound(TestGame.InMission(TestGame.ColoringMission - 1)), WinAndGoOn),
        ["lose -> retry"] = new(
            () => TestGame.InMission(Mission).Find(3).Miss(4),
            game => game.Miss(1).Run(1).Tap(game.The<LosePopup>().RetryButton).Run(0.5f)
                .Tap(game.The<ConfirmationPopup>().ConfirmButton).WaitForLoad().Find(1)),
        ["leave"] = new(
            () => TestGame.InMission(Mission).Find(2).Miss(1),
            game => game.Pause().Tap(game.The<SettingsPausePopup>().HomeButton).Run(0.5f)
                .Tap(game.The<ConfirmationPopup>().ConfirmButton).WaitForLoad()),
        ["a claim"] = new(
            () => TestGame.InLobby(won: EventPlay.BothEventsStarted).EarnStars(3).OpenPlayPass(),
            game => game.Run(EventPlay.Playback).Tap(game.Row(1).CommonRewardUI.ClaimButton).Run(1)
                .Tap(game.Row(1).PremiumRewardUI.ClaimButton).Run(3).Tap(game.The<PlayPassUI>().CloseButton).Run(1)),
    };

    public static TheoryData<string> JourneyNames => [.. Journeys.Keys];

    [Theory]
    [MemberData(nameof(JourneyNames))]
    public void Closing_at_any_frame_keeps_the_progress_of_that_frame_and_nothing_more(string name)
    {
        var journey = Journeys[name];
        var (length, _) = MeasureWithBookings(journey);
        // The second argument of Range is a count, so length + 1 takes in both frame 0 and the
        // frame at which the journey ends.
        var frames = LongRun.IsOn ? Enumerable.Range(0, length + 1) : Sample(length, new Random(LongRun.Seed));
        var tried = 0;

        foreach (var frame in frames)
        {
            var (played, before) = PlayUntil(journey, frame);
            // A using declaration cannot take a tuple apart, so the game is handed to a variable
            // of its own, which disposes of it at the end of each round.
            using var game = played;
            var atQuit = Standing.Of(game);
            // Coins may differ only by what newly claimed rewards pay. In a journey that claims
            // nothing the sum is 0, so the coins must not have moved.
            Assert.True(atQuit.Coins - before.Coins == Standing.CoinsPaidSince(before, game), $"{name} at frame {frame} paid wrong: {atQuit}");
            game.Quit().Boot();
            // The boot may land in a resumed level. Standing reports a level as fresh until it is
            // prepared, so the comparison has to wait for that.
            if (!game.IsInLobby)
            {
                game.RunUntil(() => game.Gameplay.LevelPrepared).Run(0.5f);
            }

            // Both sides are settled, because a level with all objects found at the quit counts as
            // won after the boot.
            Assert.True(atQuit.Settled() == Standing.Of(game).Settled(), $"{name} at frame {frame}:\n{atQuit}\n{Standing.Of(game)}");
            tried++;
        }

        LongRun.Report($"{name}: closed at {tried} of {length + 1} frames");
    }

    [Theory]
    [MemberData(nameof(JourneyNames))]
    public void Killing_at_any_frame_keeps_every_win_booked_by_then(string name)
    {
        var journey = Journeys[name];
        var (length, booked) = MeasureWithBookings(journey);
        // The sample could miss the frames in which a win is booked, so these are added. Distinct
        // below drops those that were in the list already.
        var frames = LongRun.IsOn ? Enumerable.Range(0, length + 1) : Sample(length, new Random(LongRun.Seed)).Concat(booked);
        var tried = 0;

        foreach (var frame in frames.Distinct())
        {
            using var game = PlayUntil(journey, frame).Game;
            var atKill = Standing.Of(game);
            game.Kill().Boot();

            // A kill saves nothing: what the game wrote by then is all there is, and a booked win must be among it.
            Assert.True(atKill.Won == Standing.Of(game).Won, $"{name} killed at frame {frame}:\n{atKill}\n{Standing.Of(game)}");
            tried++;
        }

        LongRun.Report($"{name}: killed at {tried} of {length + 1} frames");
    }

    private static void WinAndGoOn(TestGame game) =>
        game.Find(1).RunUntil(game.IsShown<WinPopupUI>).Run(3).Tap(game.The<WinPopupUI>().NextButton).WaitForLoad().Find(1);

    private static TestGame AllButOneFound(TestGame game) => game.Find(game.Gameplay.RemainingItemsIds.Count - 1);

    // Plays the journey up to a frame counted from its start, with how the player stood before it.
    private static (TestGame Game, Standing Before) PlayUntil(Journey journey, int frame)
    {
        var game = journey.Start();
        var before = Standing.Of(game);
        // The limit is an absolute frame of the host: with the host at 500 and frame 120 the
        // journey is cut at 620.
        game.Host.LastFrame = game.Host.Frame + frame;
        try
        {
            journey.Go(game);
        }
        catch (LastFrameReached)
        {
        }
        catch
        {
            // Nobody receives the game when the journey fails for another reason, so it is
            // disposed of here. LastFrameReached is the expected end and is swallowed above.
            game.Dispose();
            throw;
        }

        // Without this the limit would still stand for the frames that the caller steps after the
        // next boot.
        game.Host.LastFrame = null;
        return (game, before);
    }

    // The frames, counted from the start, in which the journey books a win.
    private static (int Length, List<int> Booked) MeasureWithBookings(Journey journey)
    {
        using var game = journey.Start();
        var start = game.Host.Frame;
        List<int> booked = [];
        // Frames are noted relative to the start, the same scale that PlayUntil takes.
        using (game.Get<ISubscriber<StarsCollectedMessage>>().Subscribe(_ => booked.Add(game.Host.Frame - start)))
        {
            journey.Go(game);
        }

        return (game.Host.Frame - start, booked);
    }

    // The first and last frames, and one between that the seed picks.
    private static IEnumerable<int> Sample(int length, Random random) => new[] { 0, random.Next(1, length), length };

    private sealed record Journey(Func<TestGame> Start, Action<TestGame> Go);
}
