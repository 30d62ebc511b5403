namespace Tuckaway.Game.GameServiceSystems.LocalPush;

/// <summary>A platform's way to schedule notifications and to get the permission for them. Fire times are local.</summary>
public abstract class LocalPushNotificationAggregator
{
    public event Action? OnPermissionGranted;

    public abstract bool HasPermission { get; }

    public abstract bool PermissionDenied { get; }

    public abstract void CheckPermission();

    /// <summary>Asks for what can be asked for at start-up, without waiting for the player to get to know the game.</summary>
    public abstract void CheckEarlyPermission();

    public abstract void CancelNotification(int notificationId);

    public abstract void SendNotification(string title, string text, string channelId, int notificationId, DateTime fireTime);

    public abstract void RegisterChannel(string channelID);

    public abstract void UpdateNotification(string title, string text, string channelId, int notificationId, DateTime fireTime);

    protected void RaisePermissionGranted() => OnPermissionGranted?.Invoke();
}
