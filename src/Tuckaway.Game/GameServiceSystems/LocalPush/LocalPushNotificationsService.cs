/*
 * Init builds the platform aggregator and has to run before CheckPermission, PushNotifications or
 * UpdateNotification, which use it. Scheduling happens in PushNotifications, reached directly from
 * Init or through OnPermissionGranted when the permission comes later; notificationsScheduled lets
 * only the first permitted call through. That call also starts KeepPostponing, which moves the
 * fire times on until Dispose cancels its token.
 */
namespace Tuckaway.Game.GameServiceSystems.LocalPush;

/// <summary>Keeps three reminders scheduled and pushes them on during play, so that they fire only after an absence.</summary>
public sealed class LocalPushNotificationsService(
    LocationsManager locationsManager,
    GlobalDataContainer dataContainer,
    INotificationCenter center,
    IPermissions permissions,
    Preferences preferences) : IDisposable
{
    public const int MINIMAL_LEVEL_INDEX_COMPLETE = 3;
    public const int LOCAL_PUSH_ID_1 = 10000;
    public const int LOCAL_PUSH_ID_2 = 10001;
    public const int LOCAL_PUSH_ID_3 = 10002;
    /// <summary>
    /// The timers are hours, counted from the moment a fire time is read: 2 hours, 1 day and 5
    /// days.
    /// </summary>
    public const int LOCAL_PUSH_1_TIMER = 2;
    public const int LOCAL_PUSH_2_TIMER = 24;
    public const int LOCAL_PUSH_3_TIMER = 120;
    public const string CHANNEL_ID = "channelId";

    /// <summary>In minutes of play.</summary>
    public const float UpdateNotificationInterval = 5;

    private readonly Reminder[] reminders =
    [
        new(LOCAL_PUSH_ID_1, LOCAL_PUSH_1_TIMER),
        new(LOCAL_PUSH_ID_2, LOCAL_PUSH_2_TIMER),
        new(LOCAL_PUSH_ID_3, LOCAL_PUSH_3_TIMER),
    ];

    private readonly LocationTagData defaultLocationTag = dataContainer.Locations.DefaultLocationGroup.Tag;
    private readonly CancellationTokenSource onDestroyCancellation = new();
    private LocalPushNotificationAggregator aggregator = null!;
    private bool notificationsScheduled;

    public void Init()
    {
        aggregator = new AndroidLocalPushNotificationsAggregator(center, permissions, preferences);
        // Subscribed before either permission request below, so that a grant raised during one of
        // them is not missed.
        aggregator.OnPermissionGranted += PushNotifications;
        aggregator.RegisterChannel(CHANNEL_ID);
        foreach (var reminder in reminders)
        {
            // The ids are the same in each run, so this removes what an earlier run may have left
            // pending, even when this run has no permission to schedule anew.
            aggregator.CancelNotification(reminder.Id);
        }

        aggregator.CheckEarlyPermission();
        CheckPermission();
        PushNotifications();
    }

    /// <summary>Asks for the permission once the player is a few levels in, and never after a denial.</summary>
    public void CheckPermission()
    {
        if (aggregator is { HasPermission: false, PermissionDenied: false }
            && locationsManager.IsLocationComplete(MINIMAL_LEVEL_INDEX_COMPLETE, defaultLocationTag))
        {
            aggregator.CheckPermission();
        }
    }

    /// <summary>Schedules the reminders, once in a run.</summary>
    public void PushNotifications()
    {
        if (!aggregator.HasPermission || notificationsScheduled)
        {
            return;
        }

        // Set before the work starts: a second grant would otherwise pick new texts and start a
        // second postponing loop.
        notificationsScheduled = true;
        foreach (var reminder in reminders)
        {
            reminder.Text = LocalPushNotificationsContent.GetRandomNotificationContent(preferences, out var title);
            reminder.Title = title;
            aggregator.SendNotification(reminder.Title, reminder.Text, CHANNEL_ID, reminder.Id, reminder.FireTime);
        }

        KeepPostponing(onDestroyCancellation.Token).Forget();
    }

    public void UpdateNotification(string title, string text, int notificationId, DateTime fireTime) =>
        aggregator.UpdateNotification(title, text, CHANNEL_ID, notificationId, fireTime);

    public void Dispose() => onDestroyCancellation.Cancel();

    private async Task KeepPostponing(CancellationToken token)
    {
        while (true)
        {
            // 5 times 60 gives a wait of 300 seconds. The loop has no exit of its own and relies
            // on the token to end it.
            await Wait.Seconds(UpdateNotificationInterval * TimeSpan.SecondsPerMinute, token);
            foreach (var reminder in reminders)
            {
                UpdateNotification(reminder.Title, reminder.Text, reminder.Id, reminder.FireTime);
            }
        }
    }

    private sealed class Reminder(int id, int hoursAhead)
    {
        public int Id => id;

        public string Title { get; set; } = "";

        public string Text { get; set; } = "";

        /// <summary>
        /// Computed at each read, which is what makes postponing work: the first reminder gives
        /// 16:00 when read at 14:00, and 16:05 five minutes later.
        /// </summary>
        public DateTime FireTime => Clock.LocalNow.DateTime.AddHours(hoursAhead);
    }
}
