/*
 * Checks when local reminders are scheduled, when permission for them is asked, and how their
 * wording is chosen. The tests script the device's API level, start a game, and read the
 * permission requests and scheduled notifications recorded by its fake services. Below level 33
 * reminders are scheduled at start-up whatever the answer; from 33 on they wait for the player's
 * grant. MinutesAhead turns the schedule into ids with minutes from now.
 */
using static Tuckaway.Game.GameServiceSystems.LocalPush.AndroidLocalPushNotificationsAggregator;

namespace Tuckaway.Game.Tests.Services;

public sealed class ReminderTests
{
    /// <summary>
    /// Only level 31 asks for a permission here, yet all three rows expect the same reminders:
    /// after two hours, one day and five days.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(30, null)]
    [InlineData(31, "android.permission.SCHEDULE_EXACT_ALARM")]
    public void Before_api_level_33_three_different_reminders_are_scheduled_at_start_up(int apiLevel, string? asksFor)
    {
        using var game = TestGame.InLobby(setup: Android(apiLevel));

        Assert.Equal(asksFor, game.Services.Device.PermissionRequests.SelectMany(request => request.Permissions).SingleOrDefault());
        Assert.Equal("channelId", Assert.Single(game.Services.Notifications.Channels).Id);
        Assert.Equal([(10000, 120), (10001, 1440), (10002, 7200)], MinutesAhead(game));
        Assert.Distinct(game.Services.Notifications.Scheduled.Values.Select(reminder => reminder.Title));
    }

    /// <summary>
    /// A failing read counts as level 0, so the reminders are scheduled without asking, even with
    /// four wins behind the player.
    /// </summary>
    [Fact]
    public void An_api_level_that_cannot_be_read_is_logged_and_read_as_0()
    {
        var unreadable = new GameSetup { ScriptServices = services => services.Device.ApiLevelFailure = new InvalidOperationException("no bridge") };
        using var game = TestGame.InLobby(won: 4, unreadable);
        game.Get<LocalPushNotificationsService>().CheckPermission();

        Assert.Empty(game.Services.Device.PermissionRequests);
        Assert.Equal([(10000, 120), (10001, 1440), (10002, 7200)], MinutesAhead(game));
        Assert.Contains("CHECK early local push permissions False 0 ", game.Host.LogLines);
        var errors = game.Host.TakeErrors();
        Assert.NotEmpty(errors);
        Assert.All(errors, error => Assert.Equal("Error checking Android version: no bridge", error));
    }

    [Fact]
    public void From_api_level_33_the_fourth_win_asks_and_a_grant_schedules_once()
    {
        // Mission indexes start at 0, so winning index 3 is the fourth win.
        using var game = TestGame.InMission(index: 3, Android(33));
        var device = game.Services.Device;
        Assert.Empty(device.PermissionRequests);

        var (permissions, answer) = Assert.Single(game.Win().Services.Device.PermissionRequests);
        Assert.Equal(["android.permission.USE_EXACT_ALARM", "android.permission.POST_NOTIFICATIONS"], permissions);
        // The alarm permission alone must schedule nothing; the reminders wait for the
        // notification permission.
        answer.Grant(USE_EXACT_ALARM_PERMISSION_ID);
        Assert.Empty(game.Services.Notifications.Scheduled);

        device.GrantedPermissions.Add(PUSH_NOTIFICATION_PERMISSION_ID);
        answer.Grant(PUSH_NOTIFICATION_PERMISSION_ID);
        // The copy is needed: without it, the last assertion would compare the live collection
        // with itself.
        var scheduled = game.Services.Notifications.Scheduled.ToList();
        answer.Grant(PUSH_NOTIFICATION_PERMISSION_ID);

        Assert.Equal(3, scheduled.Count);
        Assert.Equal(scheduled, game.Services.Notifications.Scheduled);
    }

    /// <summary>
    /// At level 31 the reminders survive a denial, while at 33 there are none. The restart shows
    /// that the denial is remembered between runs.
    /// </summary>
    [Theory]
    [InlineData(31, false, 3)]
    [InlineData(33, false, 0)]
    [InlineData(33, true, 0)]
    public void After_a_denial_the_player_is_never_asked_again(int apiLevel, bool dontAskAgain, int reminders)
    {
        using var game = TestGame.InLobby(won: 4, Android(apiLevel));
        game.Get<LocalPushNotificationsService>().CheckPermission();
        var (permissions, answer) = Assert.Single(game.Services.Device.PermissionRequests);

        (dontAskAgain ? answer.DenyAndDontAskAgain : (Action<string>)answer.Deny)(permissions[^1]);
        game.Restart().Get<LocalPushNotificationsService>().CheckPermission();

        Assert.Empty(game.Services.Device.PermissionRequests);
        Assert.Equal(reminders, game.Services.Notifications.Scheduled.Count);
    }

    [Fact]
    public void Play_pushes_the_reminders_on_every_five_minutes_with_their_words_kept()
    {
        using var game = TestGame.InLobby();
        var words = game.Services.Notifications.Scheduled.Values.Select(reminder => (reminder.Title, reminder.Text)).ToList();

        // 7200 frames of 0.1 s are twelve minutes. The reminders are pushed on at five and ten
        // minutes, so two minutes have passed since the last push and 120 reads 118; without any
        // push it would read 108.
        game.Host.Step(frames: 12 * 600, frameTime: 0.1f);

        Assert.Equal([(10000, 118), (10001, 1438), (10002, 7198)], MinutesAhead(game));
        Assert.Equal(words, game.Services.Notifications.Scheduled.Values.Select(reminder => (reminder.Title, reminder.Text)));
    }

    [Fact]
    public void All_thirteen_wordings_come_up_and_none_within_two_picks_of_itself()
    {
        using var host = new HeadlessHost();

        // The list fixes the picks. Left lazy, the query would draw new random wordings for each
        // assertion.
        var picks = Enumerable.Range(0, 300)
            .Select(pick => LocalPushNotificationsContent.GetRandomNotificationContent(host.App.Preferences, out _))
            .ToList();

        Assert.Equal(13, picks.Distinct().Count());
        Assert.All(Enumerable.Range(0, picks.Count - 2), first => Assert.Distinct(picks.GetRange(first, 3)));
    }

    private static GameSetup Android(int apiLevel) => new() { ScriptServices = services => services.Device.ApiLevel = apiLevel };

    /// <summary>
    /// Fire times are local, so they are compared with the local clock. Rounding absorbs the
    /// seconds spent starting the game.
    /// </summary>
    private static IEnumerable<(int Id, int Minutes)> MinutesAhead(TestGame game) => game.Services.Notifications.Scheduled
        .Select(entry => (entry.Key, (int)Math.Round((entry.Value.FireTime - Clock.LocalNow.DateTime).TotalMinutes)));
}
