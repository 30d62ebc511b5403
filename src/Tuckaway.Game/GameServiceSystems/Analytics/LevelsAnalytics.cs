namespace Tuckaway.Game.GameServiceSystems.Analytics;

/// <summary>What kind of mission is being played and how it was entered. The enums' names are the reported texts.</summary>
public sealed class LevelsAnalytics
{
    /// <summary>The kind of level.</summary>
    public enum LevelTypeEnum
    {
        common = 0,
        daily = 1,
    }

    /// <summary>The rules it is played by.</summary>
    public enum GameModeEnum
    {
        classic = 0,
        pair = 1,
    }

    /// <summary>The way into it.</summary>
    public enum LevelLoginActionEnum
    {
        lobby = 0,
        play_pass_window = 1,
        badge_event_window = 2,
        win_popup = 3,
        lose_popup_restart = 4,
        restart_application = 5,
        first_start = 6,
    }

    public LevelTypeEnum LevelType { get; set; }

    public GameModeEnum GameMode { get; set; }

    public LevelLoginActionEnum LoginAction { get; set; }
}
