/*
 * Checks which analytics events the game sends, in what order, with which keys and with what
 * chosen values. The first test reads the file that the game writes, by way of ReadLines, while
 * the others ask the test services for the events recorded under a name. Tests that send the end
 * of a level by hand let the game run a little before they look for the event. AssertHas compares
 * only the keys listed in the expected JSON, so an event may carry more.
 */
using System.Text.Json.Nodes;

namespace Tuckaway.Game.Tests.Services;

public sealed class AnalyticsTests
{
    /// <summary>
    /// Keys are listed in the order in which they are written. The test compares them as one joined
    /// string, so a changed order fails as a missing key does.
    /// </summary>
    private const string Level = "level_number level_name location level_type login_action game_mode";
    private const string Remaining = "remaining_items_count remaining_items_ids";
    /// <summary>
    /// These keys end every line of the product outlet, while the firebase line has none.
    /// </summary>
    private const string Global = "playtime level_count subscription badge_balance soft_balance hint_show_balance available_event";

    [Fact]
    public void A_played_level_is_written_to_the_file_name_by_name_and_key_by_key()
    {
        using var game = TestGame.InLobby(won: 4, new GameSetup { ScriptServices = services => services.WritesAnalyticsFile = true });
        // The events of the boot are counted here and cut off later, which leaves only those of
        // the level.
        var linesOfTheBoot = ReadLines(game).Count;

        game.StartMission(4).Miss().Run(1);
        // The two hints are paid for differently: the first yields a hint_currency event, the
        // second a soft_currency event, as the expected list shows.
        for (var hint = 0; hint < 2; hint++)
        {
            game.Await(game.Command<UseHintCommand>().ExecuteAsync()).Run(3);
        }

        // Spreading the fingers from 100 to 200 causes the one zoom_use event, which has to come
        // after the hints and before the first find.
        game.Host.Pinch(Screen.Size / 2, 100, 200);
        var lines = ReadLines(game.Run(1).Win())[linesOfTheBoot..];

        const string Hint = $"hint_use: {Level} hint_name time {Remaining} item_id coordinates missclicks value";
        const string Find = $"find_item: {Level} time item_count {Remaining} item_id hint_name badge_item coordinates";
        string[] expected =
        [
            $"level_start: {Level}",
            $"missclick: {Level} time {Remaining} coordinates",
            "hint_currency: category hint_name value",
            Hint,
            "soft_currency: category item_id value screen",
            Hint,
            $"zoom_use: {Level} time {Remaining}",
            .. Enumerable.Repeat(Find, 15),
            "battle_pass: action pass_type reward",
            "open_window: window_id",
            $"level_finish: {Level} result time progress {Remaining} badge_item missclicks stars revive event_status hint_show_use",
        ];
        var product = Array.ConvertAll(expected, line => $"product {line} {Global}");
        // The milestone goes out just before level_finish, the last line. It has no parameters, so
        // its expected text ends with the blank after the colon.
        Assert.Equal(
            [.. product[..^1], "firebase level_5_completed: ", product[^1]],
            lines.Select(line => $"{line.Outlet} {line.Name}: {string.Join(' ', line.Parameters.Select(pair => pair.Key))}"));

        AssertHas(Named("level_start")[0], """
            { "level_number": 5, "location": "Traveling", "level_type": "common", "login_action": "lobby", "game_mode": "classic",
              "level_count": 1, "subscription": "none", "available_event": "star_seeker_event, clover_hunt_event" }
            """);
        // The balance is the one after the payment: 200 coins less 100 leave 100.
        AssertHas(Named("soft_currency")[0], """{ "category": "use_hint", "value": -100, "screen": 1, "soft_balance": 100 }""");
        AssertHas(Named("level_finish")[0], """{ "result": "win", "progress": 100, "missclicks": 1, "hint_show_use": 2 }""");
        // The object just found is no longer counted as remaining, so 15 finds run from 14 down to
        // 0.
        Assert.Equal(Enumerable.Range(0, 15).Reverse(), Named("find_item").Select(find => (int)find["remaining_items_count"]!));

        List<JsonObject> Named(string name) => [.. lines.Where(line => line.Name == name).Select(line => line.Parameters)];
    }

    [Theory]
    [InlineData(TestGame.MainTag, LevelFinishedResult.win, "level_5_completed")]
    [InlineData(TestGame.MainTag, LevelFinishedResult.lose, "level_5_completed")]
    [InlineData(TestGame.MainTag, LevelFinishedResult.leave, "level_5_completed")]
    [InlineData("Nightfall", LevelFinishedResult.win, null)]
    [InlineData("Nightfall", LevelFinishedResult.lose, null)]
    public void Every_end_of_a_level_on_the_main_line_is_a_milestone(string tag, LevelFinishedResult result, string? milestone)
    {
        // Index 4 is the fifth level, hence level_5 in the milestone. The event is sent by hand,
        // so each result can be tried without playing up to it.
        using var game = TestGame.InMission(index: 4, tag: tag);

        game.Gameplay.SendLevelFinished(result);
        game.Run(0.1f);

        Assert.Single(game.Services.Analytics.Named("level_finish"));
        Assert.Equal(milestone is null ? [] : [milestone], game.Services.Analytics.FirebaseEvents.Select(sent => sent.Name));
    }

    [Theory]
    [InlineData(-7)]
    [InlineData(7)]
    public void A_levels_duration_is_the_time_it_was_played_whatever_is_done_to_the_clock(int days)
    {
        using var game = TestGame.InMission(index: 4);
        // 30 and 20 seconds are played around a jump of the clock by a week. A duration taken from
        // the clock would be off by 604,800 seconds, while the range asks for 50 and leaves 5 for
        // the frames in between.
        game.LetTimePass(TimeSpan.FromSeconds(30)).SetClock(TimeSpan.FromDays(days)).LetTimePass(TimeSpan.FromSeconds(20));

        game.Gameplay.SendLevelFinished(LevelFinishedResult.leave);
        game.Host.Step(2);

        Assert.InRange((int)Assert.Single(game.Services.Analytics.Named("level_finish"))["time"]!, 50, 55);
    }

    [Fact]
    public void A_resumed_level_keeps_its_counters_and_play_time_adds_up_over_runs()
    {
        using var game = TestGame.InLobby();
        game.StartMission(1);
        game.Await(game.Command<UseHintCommand>().ExecuteAsync()).Run(30);
        // Taken before the restart, because GameTime then counts the new run alone. The expected
        // playtime is the sum of both runs, cut to whole seconds only after adding.
        var played = Clock.GameTime;

        // The level is resumed, not started again, so level_count stays 1, the hint used before
        // the restart still counts, and login_action names the restart.
        game.Restart().Gameplay.SendLevelFinished(LevelFinishedResult.leave);
        game.Host.Step(2);

        AssertHas(Assert.Single(game.Services.Analytics.Named("level_finish")), $$"""
            { "login_action": "restart_application", "level_count": 1, "hint_show_use": 1, "event_status": "0/3",
              "available_event": "star_seeker_event", "playtime": {{(int)(played + Clock.GameTime)}} }
            """);
    }

    [Fact]
    public void The_service_is_activated_with_the_hosts_key_and_the_device_is_described_once()
    {
        using var game = TestGame.NewPlayer();

        Assert.Equal("test-key", game.Services.Analytics.Configuration?.ApiKey);
        // Compared as text, so the order of the fields matters too. Only the beginning is checked,
        // and whatever follows the density is left open.
        Assert.StartsWith(
            """{"ram":4096,"gpu_name":"Test graphics","cpu_name":"Test processor","cpu_cores":4,"cpu_freq":2000,"""
            + """
            "resolution":"1080x1920","density":400,
            """,
            Assert.Single(game.Services.Analytics.Named("tech_data")).ToJsonString());
        // The second run must not describe the device again.
        Assert.Empty(game.Restart().Services.Analytics.Named("tech_data"));
    }

    // Read while the game runs: a line must not wait for the quit.
    private static List<(string Outlet, string Name, JsonObject Parameters)> ReadLines(TestGame game)
    {
        // The game still holds the file open for writing, so the reader has to allow that with
        // FileShare.ReadWrite or the opening could fail.
        using var file = new StreamReader(
            File.Open(game.PathOf("analytics.jsonl"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return
        [
            .. file.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => JsonNode.Parse(line)!)
                .Select(line => ((string)line["outlet"]!, (string)line["name"]!, line["parameters"]!.AsObject())),
        ];
    }

    /// <summary>
    /// Values are compared by their JSON text, so 5 and "5" differ. A key that is missing gives
    /// null and fails.
    /// </summary>
    private static void AssertHas(JsonObject parameters, string expectedJson) => Assert.All(
        JsonNode.Parse(expectedJson)!.AsObject(),
        expected => Assert.Equal(expected.Value!.ToJsonString(), parameters[expected.Key]?.ToJsonString()));
}
