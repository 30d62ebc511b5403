namespace Tuckaway.Engine.Platform;

/// <summary>A local notification, whose fire time is a local date and time.</summary>
public sealed record Notification(string Title, string Text, DateTime FireTime, int BadgeNumber);
