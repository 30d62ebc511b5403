/*
 * Holds the reminders as one list in memory, read from the file at first use and written back
 * whole after each change. Send and Cancel edit the list by id and then call Save, so an edit that
 * skips Save would last only until the game closes.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using Tuckaway.Engine.Platform;
using Tuckaway.Engine.Storage;

namespace Tuckaway.Desktop.Services;

/// <summary>Keeps the schedule of notifications in reminders.json. Nothing is delivered while the game is closed.</summary>
internal sealed class LocalReminders : INotificationCenter
{
    public const string FileName = "reminders.json";

    // The wordings are kept as they read, emoji and all, for whoever opens the file.
    private static readonly JsonSerializerOptions Format = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        WriteIndented = true,
    };

    private readonly DurableFile file;
    private List<Reminder>? schedule;

    public LocalReminders(DataFolder folder) => file = folder.File(FileName);

    /// <summary>
    /// A null from the read starts an empty list; later calls reuse the loaded one.
    /// </summary>
    private List<Reminder> Schedule => schedule ??= file.Read(Parse) ?? [];

    public void RegisterChannel(NotificationChannel channel)
    {
        // The schedule is one list, whatever the channel.
    }

    public void Send(Notification notification, string channelId, int id)
    {
        // Dropping the old entry first keeps ids unique, which is also what lets Update simply
        // call Send.
        Schedule.RemoveAll(reminder => reminder.Id == id);
        // Stored in UTC: 18:00 local time at UTC+2 becomes 16:00.
        Schedule.Add(new Reminder(id, notification.Title, notification.Text, notification.FireTime.ToUniversalTime()));
        Schedule.Sort((one, other) => one.Id.CompareTo(other.Id));
        Save();
    }

    public void Update(int id, Notification notification, string channelId) => Send(notification, channelId, id);

    public void Cancel(int id)
    {
        // An unknown id changes nothing, so the file is not rewritten.
        if (Schedule.RemoveAll(reminder => reminder.Id == id) > 0)
        {
            Save();
        }
    }

    /// <summary>
    /// Both a bare null and a list such as [null] deserialize without an error, so they are
    /// rejected here.
    /// </summary>
    private static List<Reminder> Parse(byte[] bytes) =>
        JsonSerializer.Deserialize<List<Reminder>>(bytes, Format) is { } reminders && reminders.TrueForAll(one => one is not null)
            ? reminders
            : throw new JsonException("It is not a list of reminders.");

    private void Save() => file.Write(Parse, _ => JsonSerializer.SerializeToUtf8Bytes(Schedule, Format));

    private sealed record Reminder(int Id, string Title, string Text, DateTime FireTime);
}
