/*
 * Keeps the channels registered and the latest notification for each id, so that tests can check
 * what is scheduled.
 */
namespace Tuckaway.Game.Tests.Support;

/// <summary>A notification centre whose schedule can be read.</summary>
public sealed class FakeNotifications : INotificationCenter
{
    public List<NotificationChannel> Channels { get; } = [];

    public Dictionary<int, Notification> Scheduled { get; } = [];

    public void RegisterChannel(NotificationChannel channel) => Channels.Add(channel);

    /// <summary>
    /// A second notification with the same id replaces the first; the channel is not kept.
    /// </summary>
    public void Send(Notification notification, string channelId, int id) => Scheduled[id] = notification;

    public void Update(int id, Notification notification, string channelId) => Scheduled[id] = notification;

    public void Cancel(int id) => Scheduled.Remove(id);
}
