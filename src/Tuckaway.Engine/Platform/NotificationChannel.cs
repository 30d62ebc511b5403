namespace Tuckaway.Engine.Platform;

/// <summary>A kind of notification, as the device's settings show it to the player.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance, bool CanShowBadge)
{
    public const int DefaultImportance = 3;
}
