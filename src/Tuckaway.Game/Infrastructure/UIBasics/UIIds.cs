/*
 * Groups the id strings by kind of element. A UI class returns one from UiId, as LoaderUI does,
 * and HidableUiBase puts it into the shown and closed messages. Changing a value therefore changes
 * what is reported, while renaming a constant does not.
 */
namespace Tuckaway.Game.Infrastructure.UIBasics;

/// <summary>The ids under which analytics reports the screens and popups.</summary>
public static class UIIds
{
    public static class Screens
    {
        public const string LOADER = "loader";
        public const string LOBBY = "lobby";
        public const string PLAY_PASS = "play_pass";
        public const string WIN = "win";
    }

    public static class Popups
    {
        public const string SETTINGS = "settings";
        public const string WELL_DONE = "well_done";
        public const string BADGE_EVENT_PUZZLE = "badge_event_puzzle";
        public const string PLAY_PASS_DAILY_REWARD = "play_pass_daily_reward";
        public const string SETTINGS_PAUSE = "settings_pause";
        public const string TAP_TO_CONTINUE = "tap_to_continue";
        public const string NOTIFICATION = "notification";
        public const string LOSE = "lose";
        public const string CONFIRMATION = "confirmation";
        /// <summary>
        /// Written unlike its neighbours; the string goes out exactly as it stands.
        /// </summary>
        public const string BADGE_TUTOR = "badgeTutor";
    }
}
