/*
 * Asks for the permissions that the running Android version needs and passes notifications on to
 * the notification center. The two check methods decide whether to ask, NeededPermissions decides
 * what to ask for, and the callbacks bring the answer back. A grant is raised as an event, while a
 * denial is stored in the preferences and stops later requests. Sending and updating depend on
 * HasPermission alone, not on that stored denial.
 */
namespace Tuckaway.Game.GameServiceSystems.LocalPush;

/// <summary>Notifications by Android's rules. Any other system counts as an Android too old to need a permission.</summary>
public sealed class AndroidLocalPushNotificationsAggregator : LocalPushNotificationAggregator, IDisposable
{
    public const string PUSH_NOTIFICATION_PERMISSION_ID = "android.permission.POST_NOTIFICATIONS";
    public const string SCHEDULE_EXACT_ALARM_PERMISSION_ID = "android.permission.SCHEDULE_EXACT_ALARM";
    public const string USE_EXACT_ALARM_PERMISSION_ID = "android.permission.USE_EXACT_ALARM";
    public const string PERMISSION_DENIED_KEY = "local_push_notification_permission_dinied";
    public const int PUSH_NOTIFICATION_MINIMUM_ANDROID_API_LEVEL = 33;
    public const int SCHEDULE_EXACT_ALARM_ANDROID_API_LEVEL = 31;

    private const int BadgeNumber = 1;

    /// <summary>
    /// One object serves every request, so its handlers are attached once in the constructor and
    /// stay until Dispose.
    /// </summary>
    private readonly PermissionCallbacks permissionCallbacks = new();
    private readonly INotificationCenter center;
    private readonly IPermissions permissions;
    private readonly Preferences preferences;

    public AndroidLocalPushNotificationsAggregator(INotificationCenter center, IPermissions permissions, Preferences preferences)
    {
        this.center = center;
        this.permissions = permissions;
        this.preferences = preferences;
        permissionCallbacks.Granted += HandleGranted;
        permissionCallbacks.Denied += HandleDenied;
        permissionCallbacks.DeniedAndDontAskAgain += HandleDenied;
    }

    /// <summary>
    /// Looks at the posting permission only; the exact alarm permissions are requested but do not
    /// decide this.
    /// </summary>
    public override bool HasPermission => !PostingNeedsPermission || permissions.IsGranted(PUSH_NOTIFICATION_PERMISSION_ID);

    public override bool PermissionDenied => preferences.GetInt(PERMISSION_DENIED_KEY) > 0;

    private static bool PostingNeedsPermission =>
        AndroidVersionChecker.IsAndroidVersionAtLeast(PUSH_NOTIFICATION_MINIMUM_ANDROID_API_LEVEL);

    public override void CheckPermission()
    {
        Log.Info($"CHECK local push permissions {PermissionDenied} {AndroidVersionChecker.ReadAndroidVersion()} ");
        if (!PermissionDenied)
        {
            RequestPermissions();
        }
    }

    public override void CheckEarlyPermission()
    {
        Log.Info($"CHECK early local push permissions {PermissionDenied} {AndroidVersionChecker.ReadAndroidVersion()} ");
        // Asks only where posting needs no permission. On level 31 or 32 that requests the exact
        // alarm, below 31 there is nothing to request, and from 33 on the request is left to
        // CheckPermission.
        if (!PermissionDenied && !PostingNeedsPermission)
        {
            RequestPermissions();
        }
    }

    public override void CancelNotification(int notificationId)
    {
        Log.Info($"CANCEL notification {notificationId}");
        center.Cancel(notificationId);
    }

    public override void SendNotification(string title, string text, string channelId, int notificationId, DateTime fireTime)
    {
        Log.Info(FormattableString.Invariant($"SEND NOTIFICATION {HasPermission} {text} {fireTime}"));
        // Without the permission the notification is dropped, not kept for later, so it has to be
        // sent again after a grant.
        if (HasPermission)
        {
            center.Send(new Notification(title, text, fireTime, BadgeNumber), channelId, notificationId);
        }
    }

    public override void RegisterChannel(string channelID) => center.RegisterChannel(new NotificationChannel(
        channelID, "Default Channel", "Generic notifications", NotificationChannel.DefaultImportance, CanShowBadge: true));

    public override void UpdateNotification(string title, string text, string channelId, int notificationId, DateTime fireTime)
    {
        Log.Info(FormattableString.Invariant($"UPDATE NOTIFICATION {HasPermission} {text} {fireTime}"));
        if (HasPermission)
        {
            center.Update(notificationId, new Notification(title, text, fireTime, BadgeNumber), channelId);
        }
    }

    public void Dispose()
    {
        permissionCallbacks.Granted -= HandleGranted;
        permissionCallbacks.Denied -= HandleDenied;
        permissionCallbacks.DeniedAndDontAskAgain -= HandleDenied;
    }

    private static string[] NeededPermissions()
    {
        // The newest case is tested first, since level 33 also passes the test for 31. Level 34
        // gives two permissions, level 32 one and level 30 none.
        if (PostingNeedsPermission)
        {
            return [USE_EXACT_ALARM_PERMISSION_ID, PUSH_NOTIFICATION_PERMISSION_ID];
        }

        return AndroidVersionChecker.IsAndroidVersionAtLeast(SCHEDULE_EXACT_ALARM_ANDROID_API_LEVEL)
            ? [SCHEDULE_EXACT_ALARM_PERMISSION_ID]
            : [];
    }

    private void RequestPermissions()
    {
        var needed = NeededPermissions();
        Log.Info($"REQUEST PERMISSION AMOUNT {needed.Length}");
        // With nothing to ask for, no callback is set off, so no grant is raised either.
        if (needed.Length > 0)
        {
            permissions.Request(needed, permissionCallbacks);
        }
    }

    /// <summary>
    /// Raised whichever permission was granted, so a listener that means to post should read
    /// HasPermission.
    /// </summary>
    private void HandleGranted(string permission) => RaisePermissionGranted();

    /// <summary>
    /// Denial of any one requested permission sets the flag. It outlasts the session, and nothing
    /// in this class clears it, even after a later grant.
    /// </summary>
    private void HandleDenied(string permission) => preferences.SetInt(PERMISSION_DENIED_KEY, 1);
}
