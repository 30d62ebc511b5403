/*
 * Draws a random wording and records its index in the preferences, so that later calls can avoid
 * it. Three keys form a ring with one gap: the gap shows where the next index goes, and filling it
 * opens the next gap by erasing the oldest index. That leaves two remembered picks, so three calls
 * in a row give three different wordings.
 */
namespace Tuckaway.Game.GameServiceSystems.Localization;

/// <summary>The reminders' wordings. A pick differs from the two before it, across runs too.</summary>
public static class LocalPushNotificationsContent
{
    public const string LAST_INDEX_1 = "LOCAL_PUSH_INDEX_1";
    public const string LAST_INDEX_2 = "LOCAL_PUSH_INDEX_2";
    public const string LAST_INDEX_3 = "LOCAL_PUSH_INDEX_3";

    private const int NoPick = -1;

    // A ring in which the slot for the next pick is kept empty.
    private static readonly string[] RecentPickKeys = [LAST_INDEX_1, LAST_INDEX_2, LAST_INDEX_3];

    private static readonly (string Title, string Text)[] Notifications =
    [
        ("Let's find!🔎", "🎯 Ready for a challenge? Find hidden treasures! 💎"),
        ("Take a break! 🛋️", "🌟 Your mission starts now! Seek and find! 🔑"),
        ("Ready to go? 🚀", "🕵️\u200D Explore the world! Uncover all secrets! 📜"),
        ("Are you excited? 🎉", "📦 Time to reveal secrets! Find all items! 🌟"),
        ("Almost there! 🏃\u200D", "🚨 Urgent mission! Seek and find! 📍"),
        ("What's next? ➡", "🌟 Adventure awaits! 🌎 Seek and discover! 🎒🗺️"),
        ("Feeling lucky? 🍀", "🧩 Puzzle time! 🎯 Can you find them all? 🚀💫"),
        ("Just guessing!", "📦 Hidden treasures need finding! 💎 Are you up for it? 🗝️🌟"),
        ("Time for coffee ☕", "🗝️ Time to unlock secrets! 🔐 Search and find! 🌍✨"),
        ("Stay focused! 🧠", "🕵️\u200D Secret mission alert! 🚨 Don’t leave us hanging! 🎮"),
        ("What’s the plan? 📋", "🐌 Slow day? 🕹️ Speed up with some gameplay! 🏎️"),
        ("Keep smiling! 😊", "📞 The game called… ☎️ It misses you! 💔"),
        ("Let's celebrate! 🎊", "🎨 Color your day! 🌈 With some game time! 🎮"),
    ];

    /// <summary>Gives the text of a random notification, and its title.</summary>
    public static string GetRandomNotificationContent(Preferences preferences, out string title)
    {
        var recent = Array.ConvertAll(RecentPickKeys, key => preferences.GetInt(key, NoPick));
        int index;
        do
        {
            // At most three of the thirteen indexes can be excluded, so a redraw can succeed. An
            // empty slot holds -1, which Next cannot return.
            index = App.Random.Next(Notifications.Length);
        }
        while (recent.Contains(index));

        // Starting empty, the picks go to slots 0, 1, 2 and 0 again. When slot 2 is filled slot 0
        // is erased, so the fourth call finds recent[0] empty, writes there and erases slot 1.
        var slot = recent[0] == NoPick ? 0 : recent[1] == NoPick ? 1 : 2;
        preferences.SetInt(RecentPickKeys[slot], index);
        preferences.SetInt(RecentPickKeys[(slot + 1) % RecentPickKeys.Length], NoPick);

        title = Notifications[index].Title;
        return Notifications[index].Text;
    }
}
