/*
 * Walks a running test game through clock changes and checks that coins, season, lives, timers and
 * autosaves come out as if time had only moved forward. The theory picks a walk by name from a
 * dictionary, brings a game to one common starting point, notes the time and season start, runs
 * the walk and compares the result with the figures stored beside it. A second test does the same
 * near the end of the calendar. Both finish with shared assertions, the autosave one last because
 * it lets four minutes pass and so changes the time left.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Tuckaway.Game.Tests.MetaGameplay;

/// <summary>
/// The wall clock set wrong and right, forward and back, while the game runs and while it is closed: what is paid, when the
/// season started, what is left of infinite lives, what the timers show and when the game saves by itself.
/// </summary>
public sealed partial class ClockTests
{
    /// <summary>
    /// 200 coins in a new wallet plus the four daily rewards of 50 claimed before the walk starts,
    /// so 400.
    /// </summary>
    private const int CoinsAtStart = 200 + (4 * 50);
    /// <summary>
    /// The daily rewards run for fourteen days; with four claimed, ten of 50 coins are still due
    /// when the season ends, so 500.
    /// </summary>
    private const int DueAtTheSeasonsEnd = 10 * 50;
    /// <summary>
    /// Serves both as the file's name and as the name of the JSON property that holds its records,
    /// which is why ChangeRecord needs only one argument for the two.
    /// </summary>
    private const string Common = SaveFileNames.SAVE_LOAD_COMMON_KEY;

    private static readonly TimeSpan Season = TimeSpan.FromDays(28);
    private static readonly TimeSpan Week = TimeSpan.FromDays(7);
    private static readonly TimeSpan Year = TimeSpan.FromDays(365);
    private static readonly TimeSpan Granted = TimeSpan.FromHours(1);
    /// <summary>
    /// The hour in Granted less the ten minutes that the test lets pass before the walk. Expected
    /// lives below are written as this value minus the time the walk really spends, without the
    /// clock jumps.
    /// </summary>
    private static readonly TimeSpan LivesAtStart = TimeSpan.FromMinutes(50);

    // Each path sets out three days into a season, with the four daily rewards due claimed and 50 of 60 minutes of infinite
    // lives left. A new season is told as its start after the wall clock at the outset.
    private static readonly Dictionary<string, Path> Paths = new()
    {
        ["a week back while running, for five seconds"] = new(
            game => game.SetClock(-Week).LetTimePass(Seconds(5)).SetClock(Week).LetTimePass(Seconds(5)),
            LivesAtStart - Seconds(10)),
        ["a week back while running"] = new(game => game.SetClock(-Week).LetTimePass(Minutes(1)), LivesAtStart - Minutes(1)),
        ["a week back while closed, then set right"] = new(
            game => Closed(game, -Week).LetTimePass(Minutes(1)).SetClock(Week).LetTimePass(Seconds(1)),
            LivesAtStart - Minutes(1)),
        ["a year forward and back, three times"] = new(
            game =>
            {
                // Only the first trip may end the season and pay the 500 coins. The later trips
                // reach about the same moment again, a year after the outset, so they must neither
                // pay again nor start another season.
                for (var trip = 0; trip < 3; trip++)
                {
                    Closed(Closed(game, Year), -Year);
                }
            },
            TimeSpan.Zero,
            Paid: DueAtTheSeasonsEnd,
            NewSeason: Year),
        ["a year back while closed, set right while running"] = new(
            game => Closed(game, -Year).LetTimePass(Minutes(5)).SetClock(Year).LetTimePass(Seconds(1)),
            LivesAtStart - Minutes(5)),
        ["a year back while closed, set right while closed"] = new(
            game => Closed(Closed(game, -Year).LetTimePass(Minutes(5)), Year),
            LivesAtStart - Minutes(5)),
        ["five hours behind at the start, set right while running"] = new(
            game => Closed(game, -Hours(5)).LetTimePass(Minutes(2)).SetClock(Hours(5)).LetTimePass(Seconds(1)),
            LivesAtStart - Minutes(2)),
        ["three hours back and forward while running"] = new(
            game => game.SetClock(-Hours(3)).LetTimePass(Minutes(1)).SetClock(Hours(3)).LetTimePass(Seconds(1)),
            LivesAtStart - Minutes(1)),
        ["three hours forward and back while running"] = new(
            game => game.SetClock(Hours(3)).LetTimePass(Seconds(1)).SetClock(-Hours(3)).LetTimePass(Seconds(1)),
            TimeSpan.Zero),
        ["a minute back every five seconds for two minutes, then set right"] = new(
            game =>
            {
                // Every step puts the clock back 60 seconds and lets 5 pass, so the wall clock
                // falls further behind throughout the loop. After 24 steps two minutes have really
                // passed, and those two minutes are all that lives may lose.
                for (var step = 0; step < 24; step++)
                {
                    game.SetClock(-Minutes(1)).LetTimePass(Seconds(5));
                }

                // Takes back the 24 single minutes in one jump, which must not be charged to the
                // lives as time passed.
                game.SetClock(Minutes(24)).LetTimePass(Seconds(1));
            },
            LivesAtStart - Minutes(2)),
        ["a save without the game's time, the clock behind its starts, then set right"] = new(
            game =>
            {
                // The record can be edited only after quitting, since the files are read at the
                // next boot and a later save would write over the change.
                game.Quit();
                ChangeRecord(game, Common, nameof(PlayerMetaSaveData), record => record.Remove("LastSeenTime"));
                // With LastSeenTime gone and the clock a week early, the lives' start lies in the
                // future. The time left must still not exceed the hour that was granted.
                Assert.True(game.SetClock(-Week).Boot().Wallet.LivesController.TimeLeft <= Granted);
                game.SetClock(Week).LetTimePass(Seconds(1));
            },
            LivesAtStart),
        ["the game's time from the older copy, the events newer, the clock behind them, then set right"] = new(
            game =>
            {
                // Keeps the common save as it stands at the outset, with 400 coins, to be put back
                // later as the backup copy.
                var older = File.ReadAllText(game.Quit().PathOf(Common));
                // Thirty days carry the season, already three days old, past its 28, so the boot
                // that follows ends it and a new one starts.
                game.Time.Advance(TimeSpan.FromDays(30));
                game.Boot().Quit();
                File.WriteAllText(game.PathOf($"{Common}.bak"), older);
                // A word where a number belongs makes the newer record unreadable, so that the
                // game falls back to the .bak text. The wallet then comes from the older copy,
                // which is why no Paid is expected although a season has ended.
                ChangeRecord(game, Common, nameof(PlayerMetaSaveData), record => record["Coins"] = "many");
                game.SetClock(-TimeSpan.FromDays(30)).Boot().LetTimePass(Minutes(1)).SetClock(TimeSpan.FromDays(30)).Restart();
            },
            TimeSpan.Zero,
            NewSeason: TimeSpan.FromDays(30)),
        ["lives granted while the game's time is ahead of the wall clock"] = new(
            game =>
            {
                // The first fifty minutes use up the old lives. The new hour is then granted with
                // the wall clock a week behind the time the game has already seen.
                Closed(game.LetTimePass(LivesAtStart), -Week).Wallet.AddInfiniteLivesDurationTimer(Granted);
                // Ten of the sixty granted minutes pass, so fifty are left, which equals
                // LivesAtStart. Neither the restart nor the week's jump forward may use up more.
                game.LetTimePass(Minutes(10)).Restart().SetClock(Week).LetTimePass(Seconds(1));
            },
            LivesAtStart),
        ["a day back while running"] = new(game => game.SetClock(-TimeSpan.FromDays(1)).LetTimePass(Minutes(1)), LivesAtStart - Minutes(1)),
    };

    /// <summary>
    /// The theory receives names only and looks the walk up itself, so a test case is identified by
    /// a plain string and not by a delegate.
    /// </summary>
    public static TheoryData<string> PathNames => [.. Paths.Keys];

    [Theory]
    [MemberData(nameof(PathNames))]
    public void A_clock_set_wrong_and_right_pays_each_reward_once_and_keeps_the_season_the_lives_and_the_saves(string path)
    {
        // Deconstructs in the order of the record's parameters. Inside this class Path means the
        // nested record and not System.IO.Path.
        var (walk, lives, paid, newSeason) = Paths[path];
        using var game = TestGame.InLobby();
        // Three days after the season's start, the rewards of days 0 to 3 are due, and one call
        // claims all four.
        game.Restart(closedFor: TimeSpan.FromDays(3)).Pass.GetDailyReward();
        game.Wallet.AddInfiniteLivesDurationTimer(Granted);
        game.LetTimePass(Minutes(10));
        // Must be read before the walk, because the expected season start is measured from this
        // moment or compared with this value.
        var (outset, seasonStart) = (game.Time.GetUtcNow().UtcDateTime, game.Pass.StartedTime);

        walk(game);

        Assert.Equal((CoinsAtStart + paid, 1), (game.Wallet.Coins, game.Wallet.Hints));
        // A season that goes on keeps its four claimed rewards, while a new one starts with none.
        Assert.Equal(newSeason is null ? 4 : 0, game.Pass.Rewards.Count(reward => reward.RewardGot));
        if (newSeason is { } after)
        {
            // The new season may start up to a minute late, as the walks spend some seconds on
            // booting and running.
            Assert.InRange(game.Pass.StartedTime, outset + after, outset + after + Minutes(1));
        }
        else
        {
            Assert.Equal(seasonStart, game.Pass.StartedTime);
        }

        // Starting and quitting take a few seconds of their own.
        var livesLeft = game.Wallet.LivesController;
        // Time left may go below zero once lives are over, so it is raised to zero first. With an
        // expected value of zero the range then admits nothing but zero.
        Assert.InRange(TimeSpan.FromTicks(Math.Max(0, livesLeft.TimeLeft.Ticks)), lives - Minutes(1), lives);
        // Guards the upper bound without the clamp: a clock behind the lives' start would
        // otherwise show more time than was granted.
        Assert.InRange(livesLeft.TimeLeft, TimeSpan.MinValue, livesLeft.Duration);
        AssertTimersShowNoMoreThanTheSeasonHolds(game);
        AssertSavesEveryTwoMinutes(game);
    }

    [Fact]
    public void A_clock_days_from_the_last_time_it_can_show_ends_the_season_once_and_the_game_plays_on()
    {
        using var game = TestGame.InLobby();
        var right = game.Time.GetUtcNow();

        // Moves to ten days before the last DateTimeOffset, where a season of 28 days no longer
        // fits: start plus length would lie beyond the largest value.
        Closed(game, DateTimeOffset.MaxValue.AddDays(-10) - right).Wallet.AddInfiniteLivesDurationTimer(Granted);
        Assert.Equal(Granted, game.Wallet.LivesController.TimeLeft);
        AssertTimersShowNoMoreThanTheSeasonHolds(game);
        // Read after the season's end has been paid, so the comparison below shows that going back
        // pays nothing more.
        var coins = game.Wallet.Coins;

        // The difference is taken from the current time, so it also undoes the seconds that have
        // passed since the jump.
        Closed(game, right - game.Time.GetUtcNow());

        Assert.Equal(coins, game.Wallet.Coins);
        Assert.InRange(game.Wallet.LivesController.TimeLeft, Granted - Minutes(1), Granted);
        AssertTimersShowNoMoreThanTheSeasonHolds(game);
        AssertSavesEveryTwoMinutes(game);
    }

    private static void AssertTimersShowNoMoreThanTheSeasonHolds(TestGame game)
    {
        var pass = game.Pass;
        Assert.InRange(pass.EventTimeLeft, TimeSpan.Zero, Season);
        // Opens the window directly, whether or not a reward is due; the short run that follows
        // lets its timer text be filled in.
        game.Get<CommandRunner>().ShowUi<PlayPassDailyRewardUI>(UiShowReason.application_start, UiGlobalRegion.lobby);
        var shown = Shown(game.Run(0.1f).The<PlayPassDailyRewardUI>().Timer);
        // The daily rewards cover fewer days than the season, so their timer has a tighter limit:
        // fourteen days less the elapsed time, for example eleven after three days.
        Assert.InRange(shown, TimeSpan.Zero, TimeSpan.FromDays(pass.DailyRewardsAmount) - pass.ElapsedEventTime);
    }

    private static void AssertSavesEveryTwoMinutes(TestGame game)
    {
        // Counted beforehand, so saves made by earlier boots and quits don't matter. Eight steps
        // of 30 seconds make four minutes, hence exactly two more.
        var saves = Saves(game);
        for (var step = 0; step < 8; step++)
        {
            game.LetTimePass(Seconds(30));
        }

        Assert.Equal(saves + 2, Saves(game));
    }

    private static int Saves(TestGame game) => game.Host.LogLines.Count(line => line == "Save");

    /// <summary>
    /// The clock moves between quitting and booting, so the game meets the jump only at start-up
    /// and never while running.
    /// </summary>
    private static TestGame Closed(TestGame game, TimeSpan by) => game.Quit().SetClock(by).Boot();

    private static void ChangeRecord(TestGame game, string file, string type, Action<JsonObject> change)
    {
        // Expects a root property named like the file that holds an array of records. Single
        // throws unless exactly one record has the type, so a mistyped name fails the test instead
        // of changing nothing. Call it only while the game is closed.
        var content = JsonNode.Parse(File.ReadAllText(game.PathOf(file)))!;
        change(content[file]!.AsArray().OfType<JsonObject>().Single(record => (string?)record["$type"] == type));
        File.WriteAllText(game.PathOf(file), content.ToJsonString());
    }

    // The two largest units that a timer shows, such as "13d 2h" or "5m 3s".
    private static TimeSpan Shown(TimerDisplayerUI timer) =>
        Unit().Matches(timer.TimerText.Text).Aggregate(TimeSpan.Zero, (sum, unit) => sum + (int.Parse(unit.Groups[1].Value, CultureInfo.InvariantCulture) * unit.Groups[2].Value switch
        {
            "d" => TimeSpan.FromDays(1),
            "h" => TimeSpan.FromHours(1),
            "m" => TimeSpan.FromMinutes(1),
            _ => TimeSpan.FromSeconds(1),
        }));

    private static TimeSpan Seconds(int seconds) => TimeSpan.FromSeconds(seconds);

    private static TimeSpan Minutes(int minutes) => TimeSpan.FromMinutes(minutes);

    private static TimeSpan Hours(int hours) => TimeSpan.FromHours(hours);

    /// <summary>
    /// Group 1 is the number and group 2 the unit's letter. "13d 2h" gives two matches, which Shown
    /// adds up to 13 days and 2 hours; its switch binds tighter than the multiplication, so each
    /// number is multiplied by its own unit.
    /// </summary>
    [GeneratedRegex(@"(\d+)([dhms])")]
    private static partial Regex Unit();

    /// <param name="Lives">What is left of infinite lives at the end.</param>
    /// <param name="Paid">Coins paid on the way.</param>
    /// <param name="NewSeason">When the season that runs at the end started, after the outset; none when it is the same.</param>
    private sealed record Path(Action<TestGame> Walk, TimeSpan Lives, int Paid = 0, TimeSpan? NewSeason = null);
}
