namespace Tuckaway.Engine.Platform;

/// <summary>The device's schedule of local notifications.</summary>
public interface INotificationCenter
{
    void RegisterChannel(NotificationChannel channel);

    void Send(Notification notification, string channelId, int id);

    /// <summary>Gives the notification of that id a new content and fire time.</summary>
    void Update(int id, Notification notification, string channelId);

    void Cancel(int id);
}
